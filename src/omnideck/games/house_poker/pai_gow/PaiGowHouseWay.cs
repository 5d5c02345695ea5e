namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>How the dealer sets seven cards: the strongest five, with no regard for the other two.</summary>
public static class PaiGowHouseWay
{
    private const int Four = CardHand.HAND_LIMIT - 1;

    /// <summary>The fours that the joker joins, in order of preference.</summary>
    private static readonly Predicate<int[]>[] _draws =
    [
        four => CardUtils.CountContainsCardRank(Card.Ace, four) == Four,
        four => CardUtils.IsSameSuit(four) && IsRun(four),
        CardUtils.IsSameSuit,
        IsRun,
    ];

    public static PaiGowSplit GetListDealerCardHand(IReadOnlyList<int> list7Cards)
    {
        var five = FiveWithJoker(list7Cards) ?? CardHandRanker.CalculateHandRankFromListCardID(list7Cards).IDs;
        return new PaiGowSplit(five, [.. list7Cards.Except(five)]);
    }

    private static int[]? FiveWithJoker(IReadOnlyList<int> seven)
    {
        if (!seven.Contains(Card.JOKER_CARD_ID))
        {
            return null;
        }

        var fours = CardHandRanker.Choose([.. seven.Where(id => id != Card.JOKER_CARD_ID)], Four).ToList();
        return _draws.Select(fours.Find).FirstOrDefault(four => four is not null) is { } draw ? [.. draw, Card.JOKER_CARD_ID] : null;
    }

    /// <summary>Four ranks in a row, with the ace low only.</summary>
    private static bool IsRun(int[] four)
    {
        var ranks = four.Select(id => new Card(id).Rank).Order().ToList();
        return ranks.SequenceEqual(Enumerable.Range(ranks[0], Four));
    }
}
