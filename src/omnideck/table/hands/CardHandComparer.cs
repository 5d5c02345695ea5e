namespace Omnideck.Table.Hands;

/// <summary>From the first hand's side.</summary>
public enum CardHandComparerResult
{
    Win,
    Lose,
    Draw,
}

/// <summary>Decides between two ranked hands of five cards, or of three.</summary>
public static class CardHandComparer
{
    /// <summary>The higher value wins; between equal values the second pair and the kickers decide.</summary>
    public static CardHandComparerResult ComparePokerRank(CardHand rank0, CardHand rank1) =>
        rank0.HandRank != rank1.HandRank ? ResultOf(rank0.HandRank - rank1.HandRank) : Compare(SetsFirst(rank0), SetsFirst(rank1));

    /// <summary>Compares from the highest card down, for as long as both hands have cards.</summary>
    public static CardHandComparerResult CompareHandRankPair(CardHand rank0, CardHand rank1) => Compare(Ranks(rank0).OrderDescending(), Ranks(rank1).OrderDescending());

    /// <summary>Takes every card of a rank out of both hands, to leave what decides between them.</summary>
    public static void RemoveDuplicateCard(CardHand rank0, CardHand rank1, int cardRankNumber)
    {
        rank0.RemoveRank(cardRankNumber);
        rank1.RemoveRank(cardRankNumber);
    }

    public static void RemoveDuplicateHighestCard(CardHand rank0, CardHand rank1) => RemoveDuplicateCard(rank0, rank1, Ranks(rank0).DefaultIfEmpty().Max());

    private static IEnumerable<int> Ranks(CardHand hand) => hand.IDs.Select(CardUtils.GetCardRankNumber);

    private static IEnumerable<int> SetsFirst(CardHand hand) =>
        Ranks(hand).CountBy(rank => rank).OrderByDescending(set => (set.Value, set.Key)).Select(set => set.Key);

    private static CardHandComparerResult Compare(IEnumerable<int> ranks0, IEnumerable<int> ranks1) =>
        ResultOf(ranks0.Zip(ranks1, (first, second) => first - second).FirstOrDefault(lead => lead != 0));

    private static CardHandComparerResult ResultOf(int lead) =>
        lead > 0 ? CardHandComparerResult.Win : lead < 0 ? CardHandComparerResult.Lose : CardHandComparerResult.Draw;
}
