namespace Omnideck.Autoplay.Rules;

/// <summary>Spanish 21 by its rules page: every 21 of the player wins, with a bonus unless it was doubled, and a blackjack beats the dealer's.</summary>
public static class Spanish21Rules
{
    private const long HighBet = 25;

    public static Verdict? Judge(RoundView round) => TwentyOne.Judge(
        round,
        startingPots: [0],
        Returns,
        (stake, firstTwo, dealer) => TwentyOne.MatchTheDealerReturns(stake, firstTwo, dealer[0]),
        awardsJackpot: (_, _, _) => true);

    public static decimal Returns(TwentyOneHand hand, IReadOnlyList<int> dealer) => hand switch
    {
        // Half of the stake, odd chip to the house, even after a double.
        { IsSurrendered: true } => Math.Floor(hand.Stake / 2m),
        { IsBlackjack: true } => hand.Stake + TwentyOne.BlackjackWin(hand.Stake, roundsUp: true),
        { IsBust: true } => 0,
        { Point: TwentyOne.Most, IsDoubled: true } => 2m * hand.Stake,
        { Point: TwentyOne.Most } when IsSuperBonus(hand, dealer[0]) => hand.Stake + Math.Max(hand.Stake < HighBet ? 1000 : 5000, 10m * hand.Stake),
        { Point: TwentyOne.Most } => hand.Stake + Math.Floor(hand.Stake * BonusOf(hand.Cards)),
        _ => BlackjackRules.Even(hand, dealer),
    };

    /// <summary>Three sevens against the dealer's seven, neither split nor doubled.</summary>
    private static bool IsSuperBonus(TwentyOneHand hand, int upCard) =>
        !hand.IsSplit && !hand.IsDoubled && hand.Cards.Append(upCard).Count(card => new Card(card).RankNumber == 7) == 4;

    /// <summary>What a 21 pays to 1, by its cards.</summary>
    private static decimal BonusOf(IReadOnlyList<int> cards) => cards.Count switch
    {
        >= 7 => 3,
        6 => 2,
        5 => 1.5m,
        3 when IsSixSevenEight(cards) => cards.All(card => new Card(card).Suit == CardSuit.Spades) ? 3
            : cards.Select(card => new Card(card).Suit).Distinct().Count() == 1 ? 2
            : 1.5m,
        _ => 1,
    };

    private static bool IsSixSevenEight(IReadOnlyList<int> cards)
    {
        var ranks = cards.Select(card => new Card(card).RankNumber).Order().ToArray();
        return ranks is [6, 7, 8] or [7, 7, 7];
    }
}
