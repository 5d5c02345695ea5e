namespace Omnideck.Autoplay.Rules;

/// <summary>Caribbean blackjack by its rules page: two hands, a plain comparison in which two busted hands push, and a poker side bet.</summary>
public static class CaribbeanBlackjackRules
{
    /// <summary>The two hands are dealt a card each in turn, the left first.</summary>
    public static Verdict? Judge(RoundView round) => TwentyOne.Judge(
        round,
        startingPots: [1, 2],
        Returns,
        (stake, firstFour, dealer) => SideBetReturns(stake, [dealer[0], .. firstFour]),
        awardsJackpot: (_, _, _) => true);

    /// <summary>A blackjack's 3 to 2 loses its odd half chip.</summary>
    public static decimal Returns(TwentyOneHand hand, IReadOnlyList<int> dealer) => TwentyOne.Compare(hand, dealer) switch
    {
        > 0 when hand.IsBlackjack => hand.Stake + TwentyOne.BlackjackWin(hand.Stake, roundsUp: false),
        var lead => (lead + 1m) * hand.Stake,
    };

    /// <summary>The poker hand of the player's first four cards and the dealer's up card; a pair below tens pushes.</summary>
    public static decimal SideBetReturns(long stake, IReadOnlyList<int> fiveCards) => PokerOdds(fiveCards) is { } odds ? stake * (odds + 1m) : 0;

    public static int? PokerOdds(IReadOnlyList<int> cards)
    {
        var ranks = cards.Select(card => new Card(card).RankNumber).ToList();
        var counts = ranks.GroupBy(rank => rank).Select(group => (Rank: group.Key, Count: group.Count())).OrderByDescending(group => group.Count).ThenByDescending(group => group.Rank).ToList();
        var isFlush = cards.Select(card => new Card(card).Suit).Distinct().Count() == 1;
        var distinct = ranks.Distinct().Order().ToList();
        var isWheel = distinct is [2, 3, 4, 5, 14];
        var isStraight = distinct.Count == 5 && (distinct[4] - distinct[0] == 4 || isWheel);
        return (isFlush, isStraight, counts) switch
        {
            (true, true, _) when distinct[0] == 10 => 250,
            (true, true, _) => 150,
            (_, _, [(_, 4), ..]) => 50,
            (_, _, [(_, 3), (_, 2)]) => 25,
            (true, _, _) => 7,
            (_, true, _) => 4,
            (_, _, [(_, 3), ..]) => 3,
            (_, _, [(_, 2), (_, 2), ..]) => 2,
            (_, _, [( >= 10, 2), ..]) => 1,
            (_, _, [(_, 2), ..]) => 0,
            _ => null,
        };
    }
}
