/*
 * Pairs a fill with a text colour for each state of a hand and applies them to a Pill. Of picks
 * the look of a settled result, and Open is left for hands still being played.
 */
using Omnideck.Games.Blackjack.Rules;

namespace Omnideck.Games.Blackjack.Views;

/// <summary>The colours in which a caption tells how a hand stands.</summary>
public sealed record OutcomeLook(Ink Fill, Color Text)
{
    public static OutcomeLook Open { get; } = new(Styles.Pill.Fill, Palette.Gold);

    public static OutcomeLook Won { get; } = new(Palette.GoldLeaf, Palette.Ebony);

    public static OutcomeLook Lost { get; } = new(Styles.RedButton.Fill, Palette.Ivory);

    public static OutcomeLook Even { get; } = new(Styles.PlainButton.Fill, Palette.Ivory);

    public static OutcomeLook Of(BlackjackResult result) => result switch
    {
        BlackjackResult.WIN => Won,
        BlackjackResult.LOSE => Lost,
        _ => Even,
    };

    /// <summary>
    /// Rebuilds the pill's style from Styles.Pill, but keeps the label's own style apart from its
    /// ink.
    /// </summary>
    public void Put(Pill pill, string text) =>
        (pill.Active, pill.Label.Text, pill.Style, pill.Label.Style) = (true, text, Styles.Pill with { Fill = Fill }, pill.Label.Style with { Ink = Text });
}
