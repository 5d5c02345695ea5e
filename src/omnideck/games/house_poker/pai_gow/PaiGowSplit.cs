namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>Seven cards set into a hand of five and a hand of two.</summary>
public sealed record PaiGowSplit(IReadOnlyList<int> Five, IReadOnlyList<int> Two)
{
    public CardHand FiveHand => CardHandRanker.CalculatePaiGowHandRankFromListCardID(Five);

    public CardHand TwoHand => CardHandRanker.CalculatePaiGowHandRankFromListCardID(Two);

    /// <summary>Whether the two cards outrank the five, which the rules forbid.</summary>
    public bool IsFoul
    {
        get
        {
            var (five, two) = (FiveHand, TwoHand);
            return five.HandRank == two.HandRank
                ? CardHandComparer.CompareHandRankPair(five, two) == CardHandComparerResult.Lose
                : five.HandRank < two.HandRank;
        }
    }

    public static PaiGowSplit AsDealt(int[] seven) => new(seven[..CardHand.HAND_LIMIT], seven[CardHand.HAND_LIMIT..]);
}
