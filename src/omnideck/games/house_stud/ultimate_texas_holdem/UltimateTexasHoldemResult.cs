namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>A settled hand. Each win is what that bet won on top of coming back.</summary>
public sealed record UltimateTexasHoldemResult(CardHand UserHand, CardHand DealerHand, bool IsFold)
{
    /// <summary>A fold is a loss, whatever the cards.</summary>
    public CardHandComparerResult Outcome => IsFold ? CardHandComparerResult.Lose : CardHandComparer.ComparePokerRank(UserHand, DealerHand);

    public bool IsDealerQualifed => DealerHand.HandRank >= CardHandRank.ONE_PAIR_RANK;

    public long AnteWin { get; init; }

    public long BlindWin { get; init; }

    public long PlayWin { get; init; }

    public long TripBetWin { get; init; }

    /// <summary>All that the ante, the blind and the play bet bring back, stakes included.</summary>
    public long MainBetsBack { get; init; }

    /// <summary>What the banner of a win shows: the winnings of the ante and the play bet. The blind and trips have labels of their own.</summary>
    public long ShownWin => AnteWin.Plus(PlayWin);
}
