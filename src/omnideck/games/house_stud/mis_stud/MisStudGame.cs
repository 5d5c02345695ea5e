/*
 * Offers Mississippi stud as a single entry that ties its game type to its table builder, emblem
 * and rules. The emblem is painted in layers from back to front, so the order of the drawing calls
 * decides what hides what.
 */
namespace Omnideck.Games.HouseStud.MisStud;

/// <summary>Five cards against a pay table, bought one street at a time.</summary>
public static class MisStudGame
{
    /// <summary>
    /// These odds are a handwritten copy of MisStudServer.MultiplierOf, and the two must be changed
    /// together.
    /// </summary>
    private const string Rules = $"""
        Make the best poker hand you can from your two cards and the three community cards. The dealer has no hand.

        # How to play
        - Place an ante and deal. You see your two cards.
        - Before each community card is turned, bet 1, 2 or 3 times the ante, or fold and lose all that you have bet.
        - After the third card, the ante and all three street bets are paid by your hand. Anything below a pair of sixes loses.

        # What it pays
        | Hand | Each bet pays
        | Royal Flush | 500 to 1
        | Straight Flush | 100 to 1
        | Four of a Kind | 40 to 1
        | Full House | 10 to 1
        | Flush | 6 to 1
        | Straight | 4 to 1
        | Three of a Kind | 3 to 1
        | Two Pair | 2 to 1
        | Pair of jacks or better | 1 to 1
        | Pair of sixes to tens | returned

        # Jackpot
        Every deal puts 2 chips into the jackpot. Your five cards can win from it, unless you fold.

        {QuintaraJackpotController.Awards}
        """;

    public static GameEntry Entry { get; } = new(GameType.MIS_STUD, MisStudLayout.Build, new Emblem(Palette.StudFelt, PaintEmblem), Rules);

    /// <summary>A paddle steamer with suits for smoke.</summary>
    private static void PaintEmblem(Pen pen)
    {
        // The funnels come first because the decks painted next cover their feet.
        foreach (var (suit, x) in ((int, float)[])[(3, -48), (0, -24)])
        {
            pen.Fill(Shape.Box(9, 36, 0, x, -16), Palette.Ebony);
            pen.Fill(Shape.Box(15, 5, 2, x, -34), Palette.GoldLeaf);
            pen.Suit(suit, x + 8, -48, 17, Palette.Ivory.Faded(0.85f), angle: 18);
        }

        // The heights fit together: a deck is 19 tall, so the upper one, centred on -3, ends at
        // 6.5, just where the lower one, centred on 16, begins.
        foreach (var (windows, y) in ((int, float)[])[(7, -3), (9, 16)])
        {
            pen.Fill(Shape.Box((windows * 14) + 6, 19, 0, -14, y), Palette.Ivory);
            pen.Fill(Shape.Box((windows * 14) + 18, 4, 2, -14, y - 9), Palette.Red);
            for (var window = 0; window < windows; window++)
            {
                // Windows are spread evenly about the deck's centre at -14. With seven of them the
                // offsets run from -3 to 3, which puts the first at -56 and the last at 28.
                // Dividing by 2f keeps an even number centred as well.
                pen.Fill(Shape.Box(7, 9, 3, -14 + (14 * (window - ((windows - 1) / 2f))), y + 1), Palette.Navy);
            }
        }

        pen.Fill("M-100 24H64V44H-82Z", Palette.Wine);
        pen.Fill(Shape.Circle(27, 70, 20), Palette.Red);
        pen.Stroke(Shape.Circle(26, 70, 20), Palette.GoldLeaf, 3);
        // Moves the origin to the middle of the wheel for the star alone; leaving the block ends
        // the shift, so the water below is drawn in the emblem's own coordinates.
        using (pen.At(70, 20))
        {
            pen.Fill(Shape.Star(10, 26, 6), Palette.GoldLeaf);
        }

        // Water goes on last to cover the bottom of the hull and the wheel. Each T mirrors the
        // curve before it, so crests and troughs alternate every 30 units.
        pen.Fill("M-118 42Q-103 35-88 42T-58 42T-28 42T2 42T32 42T62 42T92 42T122 42V62H-118Z", Ink.Vertical(Color.Hex(0x3d8fc9), Palette.Navy));
    }
}
