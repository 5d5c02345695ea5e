using Omnideck.Table.Poker;

namespace Omnideck.Games.Omaha;

/// <summary>The best hands of exactly two hole cards and three of the board.</summary>
public static class OmahaPokerHandRanker
{
    private const int FromHole = 2;
    private const int FromBoard = 3;

    /// <summary>How many sets of five are ranked in one frame.</summary>
    private const int SetsPerFrame = 3;

    /// <summary>An empty hand before the flop.</summary>
    public static CardHand GetHand(IReadOnlyList<int> listHoleCard, IReadOnlyList<int> listComCard) =>
        CardHandRanker.FindHighestHandRankInListHandRank(Sets(listHoleCard, listComCard).Select(CardHandRanker.CalculateHandRankFromListCardID));

    /// <summary>The value of the best hand, without the work of weighing kickers.</summary>
    public static int GetHandRank(IReadOnlyList<int> listHoleCard, IReadOnlyList<int> listComCard) =>
        Sets(listHoleCard, listComCard).Max(set => CardHandRanker.ValueOf(set));

    /// <summary>Null if no set qualifies.</summary>
    public static CardHand? GetLowHand(IReadOnlyList<int> listHoleCard, IReadOnlyList<int> listComCard) =>
        Sets(listHoleCard, listComCard).Select(LowHands.GetLowHand).Aggregate((CardHand?)null, BetterLow);

    /// <summary>
    /// Ranks the sets a few at a time, one frame after another, and at the end hands over the best high hand, as
    /// <see cref="GetHand"/> finds it, and the best low, if lows count and there is one. A full board has sixty sets,
    /// which would be too many for one frame.
    /// </summary>
    public static IEnumerable<Wait> Evaluate(IReadOnlyList<int> listHoleCard, IReadOnlyList<int> listComCard, bool isHighLow, Action<CardHand, CardHand?> done)
    {
        yield return Wait.Frame;
        var sets = Sets(listHoleCard, listComCard).ToArray();
        yield return Wait.Frame;
        var (highs, low) = (new List<CardHand>(sets.Length), (CardHand?)null);
        foreach (var chunk in sets.Chunk(SetsPerFrame))
        {
            foreach (var set in chunk)
            {
                highs.Add(CardHandRanker.CalculateHandRankFromListCardID(set));
                low = isHighLow ? BetterLow(low, LowHands.GetLowHand(set)) : null;
            }

            yield return Wait.Frame;
        }

        done(CardHandRanker.FindHighestHandRankInListHandRank(highs), low);
    }

    private static CardHand? BetterLow(CardHand? best, CardHand? low) => LowHands.Compare(low, best) > 0 ? low : best;

    private static IEnumerable<int[]> Sets(IReadOnlyList<int> hole, IReadOnlyList<int> board) =>
        from pair in CardHandRanker.Choose(hole, FromHole)
        from triple in CardHandRanker.Choose(board, FromBoard)
        select (int[])[.. pair, .. triple];
}
