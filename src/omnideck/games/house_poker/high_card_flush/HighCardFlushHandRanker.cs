namespace Omnideck.Games.HousePoker.HighCardFlush;

/// <summary>Ranks hands by their longest suit, and equally long suits from the top card down.</summary>
public static class HighCardFlushHandRanker
{
    private const int Nine = 9;

    public static HighCardFlushCardHand CalculateHandRank(IEnumerable<int> cardIDs)
    {
        int[] ids = [.. cardIDs.Take(HighCardFlushCardHand.HAND_LIMIT)];
        var best = ids.GroupBy(CardUtils.GetCardSuit).MaxBy(StrengthOf) ?? Enumerable.Empty<int>();
        return new HighCardFlushCardHand(ids, [.. best.OrderByDescending(CardUtils.GetCardRankNumber)]);
    }

    public static CardHandComparerResult CompareHand(HighCardFlushCardHand hand0, HighCardFlushCardHand hand1) =>
        StrengthOf(hand0.HighestFlush).CompareTo(StrengthOf(hand1.HighestFlush)) switch
        {
            > 0 => CardHandComparerResult.Win,
            < 0 => CardHandComparerResult.Lose,
            _ => CardHandComparerResult.Draw,
        };

    /// <summary>By the rule of this house any of the seven cards counts, not only those of the flush.</summary>
    public static bool IsNineHigh(HighCardFlushCardHand hand) => hand.IDs.Any(id => CardUtils.GetCardRankNumber(id) >= Nine);

    /// <summary>With a bit for each rank, a higher card outweighs all lower ones together.</summary>
    private static (int Length, int Ranks) StrengthOf(IEnumerable<int> suit) => (suit.Count(), suit.Sum(id => 1 << CardUtils.GetCardRankNumber(id)));
}
