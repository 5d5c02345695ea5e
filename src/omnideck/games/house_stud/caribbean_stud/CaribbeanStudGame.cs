/*
 * Registers Caribbean stud as one static GameEntry that ties the game type to its table, its
 * emblem and its rules text. The layout's Build and PaintEmblem are handed over as methods, so
 * creating the entry neither lays the table nor draws anything. The rules are a constant, so the
 * entry does not depend on the order of static initialisation.
 */
namespace Omnideck.Games.HouseStud.CaribbeanStud;

/// <summary>Five cards against the dealer's five, with one decision.</summary>
public static class CaribbeanStudGame
{
    /// <summary>
    /// The odds here are typed by hand, while the panel on the table asks PokerStudServer for them,
    /// so a change of odds must be made here too. The jackpot awards are spliced in and must stay a
    /// constant for this to compile.
    /// </summary>
    private const string Rules = $"""
        Beat the dealer's five cards with your own five. Nobody draws.

        # How to play
        - Place an ante and deal. You see your five cards and one of the dealer's.
        - Fold and lose the ante, or bet twice the ante.
        - The dealer qualifies with an ace and a king, or with a pair or better. If not, the ante wins 1 to 1 and the bet comes back.
        - Against a dealer who qualifies, the better hand wins: the ante pays 1 to 1 and the bet pays by your hand. A tie returns both.

        # What it pays
        | Winning hand | The bet pays
        | Royal Flush | 100 to 1
        | Straight Flush | 50 to 1
        | Four of a Kind | 20 to 1
        | Full House | 7 to 1
        | Flush | 5 to 1
        | Straight | 4 to 1
        | Three of a Kind | 3 to 1
        | Two Pair | 2 to 1
        | One Pair or High Card | 1 to 1

        # Jackpot
        Every deal puts 2 chips into the jackpot. Your five cards can win from it, even if you then fold.

        {QuintaraJackpotController.Awards}
        """;

    public static GameEntry Entry { get; } = new(GameType.CARIBEAN_POKER, CaribbeanStudLayout.Build, new Emblem(Palette.StudFelt, PaintEmblem), Rules);

    /// <summary>A palm on an island at sunset, and the ace and king that the dealer needs.</summary>
    private static void PaintEmblem(Pen pen)
    {
        pen.Fill(Shape.Circle(42, -48, 10), Ink.Vertical(Palette.PaleGold, Color.Hex(0xe8703a)));
        // Later fills cover earlier ones, so the order runs from sea to island to trunk.
        pen.Fill("M-118 38Q-98 30-78 38T-38 38T2 38T42 38T82 38T122 38V62H-118Z", Ink.Vertical(Color.Hex(0x2bb5c4), Color.Hex(0x0d5f7a)));
        pen.Fill("M-106 52Q-66 22-22 52Z", Color.Hex(0xf0d79a));
        pen.Fill("M-74 42Q-74 4-58-24L-53-22Q-65 6-63 42Z", Color.Hex(0x4a2a14));
        foreach (var angle in (float[])[-105, -58, -12])
        {
            foreach (var side in (float[])[1, -1])
            {
                // Moves to the top of the trunk before mirroring, so both halves of the crown
                // spring from that point and share its tilt. The angles -105, -58 and -12 become
                // -60, -13 and 33, each drawn once per side, which makes six fronds.
                using (pen.At(-55, -24, angle: 12))
                using (pen.Stretch(side, 1))
                using (pen.At(0, 0, angle: angle + 45))
                {
                    pen.Fill("M0 0Q20-20 42 2Q22-4 0 0Z", Color.Hex(0x06351f));
                }
            }
        }

        pen.Fan(Card.Parse("As Kh"), x: 58, y: 0, scale: 0.48f, gap: 28, turn: 12);
    }
}
