/*
 * Describes hi-lo as a playable game: Entry ties the game type to the table builder, the emblem
 * painter and the rules text.
 */
namespace Omnideck.Games.Banked.HiLo;

/// <summary>Hi-lo: a streak of guesses that multiplies the pot.</summary>
public static class HiLoGame
{
    /// <summary>
    /// The figures repeat the factors in HiLoServer and must change with them: a seven is five
    /// steps from either end of the range, where the factor is 1.7.
    /// </summary>
    private const string Rules = """
        Guess whether the hidden card is higher or lower than the face-up one. Every right guess multiplies your pot; one wrong guess loses it.

        # How to play
        - Place a bet and deal. The bet is your pot, and the face-up card is always a two to a queen.
        - Choose Higher or Lower. Aces are low and kings are high. A card of the same rank is discarded, so there is never a tie.
        - After a right guess the revealed card is the new face-up card. An ace or a king counts for the guess, and is then replaced.
        - Guess again, or collect the pot in whole chips. It is not yours until you do: leaving the table gives it up.

        One deck is dealt down to its last card before a new one is opened.

        # What it pays
        The pay table shows both factors for every face-up card: x1.7 either way on a seven, from x1.1 for the safest guess up to x10.7 for the boldest.
        """;

    /// <summary>
    /// Build is handed over as a method, so creating the entry does not yet build a table.
    /// </summary>
    public static GameEntry Entry { get; } = new(GameType.HIGH_LOW, HiLoLayout.Build, new Emblem(Palette.BankedFelt, PaintEmblem), Rules);

    private static void PaintEmblem(Pen pen)
    {
        pen.Fan([-1, .. Card.Parse("7h")], y: 2, gap: 26, turn: 10);
        pen.Draw(HiLoArrows.Up, -84, -12);
        pen.Draw(HiLoArrows.Down, 84, 12);
    }
}
