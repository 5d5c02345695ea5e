namespace Omnideck.Autoplay.Rules;

/// <summary>Blackjack by its rules page: what each of the player's hands returns against the dealer's.</summary>
public static class BlackjackRules
{
    /// <summary>A round that is surrendered, or that ends when the dealer finds a blackjack under an ace, wins nothing from the jackpot.</summary>
    public static Verdict? Judge(RoundView round) => TwentyOne.Judge(
        round,
        startingPots: [0],
        Returns,
        (stake, firstTwo, dealer) => TwentyOne.MatchTheDealerReturns(stake, firstTwo, dealer[0]),
        awardsJackpot: (held, dealer, isSurrender) => !isSurrender && !(new Card(dealer[0]).Rank == 0 && TwentyOne.IsBlackjack(dealer) && !TwentyOne.IsBlackjack(held)),
        handsAreRounds: false);

    /// <summary>A surrender returns half the bet, rounded up; a busted hand loses, even beside a busted dealer.</summary>
    public static decimal Returns(TwentyOneHand hand, IReadOnlyList<int> dealer) => hand switch
    {
        { IsSurrendered: true } => Math.Ceiling(hand.Stake / 2m),
        { IsBust: true } => 0,
        { IsBlackjack: true } when !TwentyOne.IsBlackjack(dealer) => hand.Stake + TwentyOne.BlackjackWin(hand.Stake, roundsUp: true),
        _ => Even(hand, dealer),
    };

    /// <summary>Paid 1 to 1, returned on a tie.</summary>
    public static decimal Even(TwentyOneHand hand, IReadOnlyList<int> dealer) => (TwentyOne.Compare(hand, dealer) + 1m) * hand.Stake;
}
