/*
 * Paints one arrow shape in two colours, for the payout plaques and the game's emblem.
 */
namespace Omnideck.Games.Banked.HiLo;

/// <summary>The signs of the two guesses.</summary>
public static class HiLoArrows
{
    public static Picture Up { get; } = Arrow(Palette.Green, 1);

    public static Picture Down { get; } = Arrow(Palette.Ice, -1);

    private static Painting Arrow(Color color, float direction) => new(48, 60, pen =>
    {
        // A direction of -1 mirrors the upward path, so that it points down.
        using (pen.Stretch(1, direction))
        {
            pen.Fill("M0-29L23-1H10V29H-10V-1H-23Z", Ink.Vertical(color.Lighter(0.3f), color.Darker(0.2f)));
        }
    });
}
