/*
 * Describes war to the rest of the program: its rules text, its table builder and its pictures.
 * Entry bundles these, and its emblem lays the Swords over two kings. WarLayout prints the same
 * swords on both sides of the felt.
 */
namespace Omnideck.Games.Banked.War;

/// <summary>War: one card each, and the higher one wins.</summary>
public static class WarGame
{
    /// <summary>
    /// The payouts are typed by hand and must agree with WarServer. With an ante of 100, a won war
    /// returns 300 of the 200 staked, and a tied war returns 400.
    /// </summary>
    private const string Rules = """
        You and the dealer get one card each from a fresh deck, and the higher card wins. Aces are high and suits do not count.

        # How to play
        - Place an ante and deal. The tie bet, if you switch it on, stakes as much again that the first two cards tie.
        - On a tie, surrender and get half of your ante back, or go to war by raising one more ante.
        - In a war you each get one new card, and those two decide.
        - While you build the ante, your chip count sets aside enough for the tie bet and the raise. Only what you stake is taken.
        - Unless the first two cards tie, the round is settled the moment you deal, so leaving while they are turned changes nothing. Leaving at a tie forfeits the ante.

        # What it pays
        | Result | Ante | Raise
        | Higher first card | 1 to 1 | none
        | War won | returned | 1 to 1
        | War tied | 1 to 1 | 1 to 1
        | War lost | lost | lost
        | Surrender | half returned | none

        The tie bet pays 8 to 1 at once, whatever you choose next.
        """;

    /// <summary>
    /// One sword is painted twice at opposite angles, so the two cross, with the second on top.
    /// </summary>
    public static Picture Swords { get; } = new Painting(110, 130, pen =>
    {
        PaintSword(pen, -32);
        PaintSword(pen, 32);
    });

    public static GameEntry Entry { get; } = new(GameType.WAR, WarLayout.Build, new Emblem(Palette.BankedFelt, PaintEmblem), Rules);

    private static void PaintEmblem(Pen pen)
    {
        // Zip pairs -1 with the king of spades and 1 with the king of hearts; the sign mirrors
        // both the offset and the tilt.
        foreach (var (side, id) in ((int[])[-1, 1]).Zip(Card.Parse("Ks Kh")))
        {
            pen.Draw(new CardFace(id), side * 74, 4, 0.46f, side * 10);
        }

        pen.Draw(Swords);
    }

    private static void PaintSword(Pen pen, float angle)
    {
        const string Blade = "M0-62L7-48V26H-7V-48Z";
        // Everything inside the block is drawn upright in the sword's own coordinates, and the pen
        // turns it.
        using (pen.At(0, 2, angle: angle))
        {
            pen.Blur(Shape.Path(Blade), Color.Black.Faded(0.7f), 3);
            pen.Fill(Blade, Palette.Ivory);
            // Covers only the right half of the blade, from its middle line outwards, to set one
            // face off from the other.
            pen.Fill("M0-62L7-48V26H0Z", Palette.Mist);
            pen.Fill(Shape.Box(7, 22, 2, 0, 40), Palette.Ebony);
            pen.Fill(Shape.Box(34, 7, 3.5f, 0, 28), Palette.GoldLeaf);
            pen.Fill(Shape.Circle(6, 0, 53), Palette.GoldLeaf);
        }
    }
}
