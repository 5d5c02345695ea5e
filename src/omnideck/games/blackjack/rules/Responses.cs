namespace Omnideck.Games.Blackjack.Rules;

/// <summary>What the player may do with a hand.</summary>
public enum BlackjackAction
{
    Split,
    Hit,
    Stand,
    Double,
    Surrender,
}

/// <summary>The opening cards, and how the side bet has fared on them.</summary>
/// <param name="Hands">By pot.</param>
public sealed record BlackjackDealCardResponse(IReadOnlyDictionary<int, BlackjackHandRank> Hands, BlackjackHandRank DealerHandRank, SideBet SideBet)
{
    public bool IsDealerHaveAce => BlackjackHandRanker.IsAceCard(DealerHandRank.Cards[0]);

    public bool IsDealerHaveTen => BlackjackHandRanker.GetPointOfCard(DealerHandRank.Cards[0]) == BlackjackHandRanker.Ten;

    public bool IsAllBlackjack => Hands.Values.All(hand => hand.IsBlackjack);
}

/// <summary>The dealer's look under an ace. The stake is 0 if insurance was declined.</summary>
public sealed record BlackjackInsurranceResponse(long Stake, long WinMoneyInsurrance, BlackjackHandRank DealerHand)
{
    public long Credited => DealerHand.IsBlackjack ? Stake.Plus(WinMoneyInsurrance) : 0;
}

/// <summary>A hand that has just been given its last card so far.</summary>
public sealed record BlackjackHitResponse(int Pot, BlackjackHandRank Rank);

/// <summary>A pot and the two hands that it has become.</summary>
public sealed record BlackjackSplitResponse(int Pot, IReadOnlyList<BlackjackHitResponse> Halves)
{
    public static BlackjackSplitResponse Of(PotHand pair, IEnumerable<PotHand> halves) =>
        new(pair.Pot, [.. halves.Select(half => new BlackjackHitResponse(half.Pot, half.Rank))]);
}

/// <summary>One settled hand.</summary>
/// <param name="PotWinMoney">What it won beyond its stake.</param>
public sealed record BlackjackPotResult(int Pot, BlackjackResult CompareResult, long PotBetMoney, long PotWinMoney)
{
    public bool IsSurrender { get; init; }

    /// <summary>Lost by busting, whatever the dealer holds.</summary>
    public bool IsBust { get; init; }

    public bool IsBlackjack { get; init; }

    /// <summary>Won by being 21, whatever the dealer draws.</summary>
    public bool Is21 { get; init; }

    public bool IsSuperBonus { get; init; }

    public long Credited => IsSurrender || CompareResult == BlackjackResult.LOSE ? 0 : PotBetMoney.Plus(PotWinMoney);
}

/// <summary>A settled round.</summary>
/// <param name="UserCards">The cards of all the player's hands, for the ace jackpot.</param>
public sealed record BlackjackResultResponse(IReadOnlyList<BlackjackPotResult> Results, BlackjackHandRank DealerHandRank, IReadOnlyList<int> UserCards)
{
    /// <summary>Judges every hand and credits what comes back.</summary>
    public static BlackjackResultResponse Settle(Purse purse, IReadOnlyList<PotHand> hands, Dealer dealer, Func<PotHand, BlackjackPotResult> judge)
    {
        var round = new BlackjackResultResponse([.. hands.Select(judge)], dealer.Rank, [.. hands.SelectMany(hand => hand.Rank.Cards)]);
        purse.Credit(round.Results.Select(result => result.Credited).Total());
        return round;
    }
}
