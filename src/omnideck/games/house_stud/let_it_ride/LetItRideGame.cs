/*
 * Offers Let it ride as a single entry that ties its game type to its table, emblem and rules. The
 * table and the emblem are handed over as methods, so neither is built or painted until the
 * entry's user calls them.
 */
namespace Omnideck.Games.HouseStud.LetItRide;

/// <summary>Five cards against a pay table, with two chances to take a bet back.</summary>
public static class LetItRideGame
{
    /// <summary>
    /// The odds are typed by hand, so a change in LetItRideServer.MultiplierOf must be repeated
    /// here. As a constant, the text can only take in Awards while that is a constant string too.
    /// </summary>
    private const string Rules = $"""
        Make a pair of tens or better from your three cards and the two community cards. The dealer has no hand.

        # How to play
        - Place three equal bets and deal. You see your three cards.
        - Take back bet 1, or let it ride. The first community card is turned.
        - Take back bet 2, or let it ride. The second community card is turned.
        - The $ bet always rides. Every bet that is still on the table is paid by your hand, or lost.

        # What it pays
        | Hand | Each bet pays
        | Royal Flush | 1000 to 1
        | Straight Flush | 200 to 1
        | Four of a Kind | 50 to 1
        | Full House | 11 to 1
        | Flush | 8 to 1
        | Straight | 5 to 1
        | Three of a Kind | 3 to 1
        | Two Pair | 2 to 1
        | Pair of tens or better | 1 to 1

        # Jackpot
        Every deal puts 2 chips into the jackpot. Your final five cards can win from it, however many bets you take back.

        {QuintaraJackpotController.Awards}
        """;

    public static GameEntry Entry { get; } = new(GameType.LET_IT_RIDE, LetItRideLayout.Build, new Emblem(Palette.StudFelt, PaintEmblem), Rules);

    /// <summary>A pair of tens over the three bets.</summary>
    private static void PaintEmblem(Pen pen)
    {
        pen.Fan(Card.Parse("10s 10h"), y: -14, scale: 0.44f, gap: 34, turn: 14);
        foreach (var (mark, x, y) in ((string, float, float)[])[("1", -78, 14), ("2", 0, 32), ("$", 78, 14)])
        {
            // The copy swaps the chip's printed value for the mark, so 5 and OneThousand only
            // choose the look, and the $ bet stands apart from the two others.
            pen.Draw(ChipArt.Flat(mark == "$" ? GameSetting.OneThousand : 5) with { Value = mark }, x, y, 0.68f);
        }
    }
}
