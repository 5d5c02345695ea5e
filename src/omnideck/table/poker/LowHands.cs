namespace Omnideck.Table.Poker;

/// <summary>Lows of eight or better. A low's value spells its ranks from the lowest up: A-2-3-4-8 is 12348.</summary>
public static class LowHands
{
    private const int HighestLowCard = 8;

    /// <summary>A card's rank with the ace as 1.</summary>
    public static int LowRank(int cardID) => new Card(cardID).Rank + 1;

    /// <summary>The low that five cards make, lowest card first; null unless they are five different ranks up to the eight.</summary>
    public static CardHand? GetLowHand(IReadOnlyList<int> listCardID)
    {
        if (listCardID.Max() / 4 >= HighestLowCard || listCardID.DistinctBy(LowRank).Count() < CardHand.HAND_LIMIT)
        {
            return null;
        }

        int[] ascending = [.. listCardID.Order()];
        return new CardHand(ascending) { HandRankLow = ascending.Aggregate(0, (value, id) => (10 * value) + LowRank(id)) };
    }

    /// <summary>Above 0 if the first is the better low, 0 if they are level. The highest cards decide first, and any low beats none.</summary>
    public static int Compare(CardHand? first, CardHand? second) => HighestFirst(second).CompareTo(HighestFirst(first));

    private static int HighestFirst(CardHand? low) => low?.IDs.Reverse().Aggregate(0, (value, id) => (10 * value) + LowRank(id)) ?? int.MaxValue;
}
