/*
 * Registers high card flush as a game entry made of the layout's builder, a painted emblem and the
 * rules text.
 */
namespace Omnideck.Games.HousePoker.HighCardFlush;

/// <summary>Seven cards each, and the longest suit wins.</summary>
public static class HighCardFlushGame
{
    public static GameEntry Entry { get; } =
        new(GameType.HIGH_CARD_FLUSH, HighCardFlushLayout.Build, new Emblem(Palette.HousePokerFelt, PaintEmblem), Rules);

    /// <summary>
    /// Only the flush bet's table is read from HighCardFlushServer. The raise limits, the dealer's
    /// qualifying hand and the payouts are spelled out here, so a change to MaxRaise or
    /// RequestRaise has to be repeated in this text.
    /// </summary>
    private static string Rules => $"""
        Hold more cards of one suit than the dealer. Between equally long flushes the highest card decides, then the next, with the ace high.

        # How to play
        - Place an ante, and choose whether to add a flush bet of the same size.
        - You and the dealer get seven cards each. Fold and lose the ante, or raise.
        - You may raise one ante with any hand, two with four cards of a suit, and three with five or more.
        - The dealer needs four cards of a suit, or three and a nine or higher anywhere in the hand.
        - If the dealer falls short, the ante wins 1 to 1 and the raise is returned.
        - Otherwise the better flush wins both at 1 to 1, and a tie returns them.

        # Flush bet
        It is paid at once, on your cards alone.

        {HighCardFlushServer.FlushBet.Rules}
        """;

    /// <summary>A stair of hearts.</summary>
    private static void PaintEmblem(Pen pen)
    {
        // The index sets the stair: each card lies 26 further right and 9 less in y, from (-78,
        // 36) for the two to (78, -18) for the ace.
        foreach (var (step, id) in Card.Parse("2h 5h 7h 9h Jh Kh Ah").Index())
        {
            pen.Draw(new CardFace(id), -78 + (26 * step), 36 - (9 * step), 0.42f);
        }

        pen.Suit((int)CardSuit.Hearts, -88, -34, 38, Palette.GoldLeaf, angle: -12);
    }
}
