/*
 * Shows both factors of the current face-up card on two plaques, which stay hidden until Show
 * fills them in and again after Dismiss.
 */
using System.Globalization;

namespace Omnideck.Games.Banked.HiLo;

/// <summary>What each guess would multiply the pot by.</summary>
public sealed class HiLoPayoutPanel : Node
{
    private readonly Label _highText = new("", Styles.Amount with { Size = 38 });
    private readonly Label _lowText = new("", Styles.Amount with { Size = 38 });

    public HiLoPayoutPanel() => this.Hidden().With(Plaque("Higher", HiLoArrows.Up, _highText).At(0, 57), Plaque("Lower", HiLoArrows.Down, _lowText).At(0, -57));

    /// <summary>
    /// Drops trailing zeros and writes a point in every culture: 1.15 gives x1.15 and 1.70 gives
    /// x1.7. The pay table uses it too.
    /// </summary>
    public static string Format(decimal factor) => factor.ToString("x0.##", CultureInfo.InvariantCulture);

    public void Show(decimal high, decimal low) => (_highText.Text, _lowText.Text, Active) = (Format(high), Format(low), true);

    public void Dismiss() => Active = false;

    private static Panel Plaque(string caption, Picture arrow, Label factor) =>
        new Panel(220, 104, Styles.Plaque).With(new Sprite(arrow).At(-68, 0), new Label(caption, Styles.Body).At(32, 25), factor.At(32, -17));
}
