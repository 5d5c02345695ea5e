using Omnideck.Table.Poker;

namespace Omnideck.Games.Omaha;

/// <summary>The best hands of exactly two hole cards and three of the board.</summary>
public static class OmahaPokerHandRanker
{
    private const int FromHole = 2;
    private const int FromBoard = 3;

    /// <summary>An empty hand before the flop.</summary>
    public static CardHand GetHand(IReadOnlyList<int> listHoleCard, IReadOnlyList<int> listComCard) =>
        CardHandRanker.FindHighestHandRankInListHandRank(Sets(listHoleCard, listComCard).Select(CardHandRanker.CalculateHandRankFromListCardID));

    /// <summary>The value of the best hand, without the work of weighing kickers.</summary>
    public static int GetHandRank(IReadOnlyList<int> listHoleCard, IReadOnlyList<int> listComCard) =>
        Sets(listHoleCard, listComCard).Max(set => CardHandRanker.ValueOf(set));

    /// <summary>Null if no set qualifies.</summary>
    public static CardHand? GetLowHand(IReadOnlyList<int> listHoleCard, IReadOnlyList<int> listComCard) =>
        Sets(listHoleCard, listComCard).Select(LowHands.GetLowHand).Aggregate((CardHand?)null, (best, low) => LowHands.Compare(low, best) > 0 ? low : best);

    private static IEnumerable<int[]> Sets(IReadOnlyList<int> hole, IReadOnlyList<int> board) =>
        from pair in CardHandRanker.Choose(hole, FromHole)
        from triple in CardHandRanker.Choose(board, FromBoard)
        select (int[])[.. pair, .. triple];
}
