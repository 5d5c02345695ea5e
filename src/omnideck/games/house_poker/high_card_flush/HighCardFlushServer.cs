/*
 * Deals and settles a hand of high card flush against the player's purse. RequestStartGame takes
 * the stakes, ranks both hands and pays the flush bet; RequestRaise then takes the raise and
 * credits the outcome, using the ante and hands kept from the start. A fold needs no call, as the
 * ante has already been taken.
 */
namespace Omnideck.Games.HousePoker.HighCardFlush;

/// <summary>How a raised hand ended.</summary>
/// <param name="Credited">All that went back to the player, stakes included.</param>
public sealed record HighCardFlushResult(bool IsDealerQualified, CardHandComparerResult Result, long Credited);

/// <summary>The house of high card flush.</summary>
public sealed class HighCardFlushServer(Purse purse)
{
    private const int QualifyingLength = 3;

    private long _currentBetMoney;

    public static PayScale FlushBet { get; } = new("FLUSH BET", length => $"{length} card flush", (7, 300), (6, 75), (5, 5), (4, 2));

    public HighCardFlushCardHand UserHand { get; private set; } = new([], []);

    public HighCardFlushCardHand DealerHand { get; private set; } = new([], []);

    /// <summary>In antes.</summary>
    public int MaxRaise => UserHand.HighestFlush.Count switch { >= 5 => 3, 4 => 2, _ => 1 };

    /// <summary>Deals, and settles the flush bet at once.</summary>
    /// <returns>What came back for the flush bet, stake included.</returns>
    public long RequestStartGame(long ante, long flushBet)
    {
        _currentBetMoney = ante;
        purse.Take(ante + flushBet);
        // Each pair gives its first card to the player and its second to the dealer, so the 14
        // cards make two hands of seven.
        var pairs = CardUtils.GenerateRandomDeck().Draw(2 * HighCardFlushCardHand.HAND_LIMIT).Chunk(2).ToList();
        UserHand = HighCardFlushHandRanker.CalculateHandRank(pairs.Select(pair => pair[0]));
        DealerHand = HighCardFlushHandRanker.CalculateHandRank(pairs.Select(pair => pair[1]));

        // The added 1 is the returned stake: a flush bet of 10 on five cards, at odds of 5, brings
        // back 60. Without a flush bet the product is 0.
        var flushWin = FlushBet.OddsOf(UserHand.HighestFlush.Count) is > 0 and var odds ? flushBet.Times(odds + 1) : 0;
        purse.Credit(flushWin);
        return flushWin;
    }

    public HighCardFlushResult RequestRaise(int raiseCount)
    {
        purse.Take(_currentBetMoney.Times(raiseCount));
        var length = DealerHand.HighestFlush.Count;
        var isQualified = length > QualifyingLength || (length == QualifyingLength && HighCardFlushHandRanker.IsNineHigh(DealerHand));
        // The hands are compared even if the dealer falls short, so a caller must look at
        // IsDealerQualified before Result.
        var result = HighCardFlushHandRanker.CompareHand(UserHand, DealerHand);
        var staked = 1 + raiseCount;
        // With an ante of 10 and a double raise, 3 antes are staked: an unqualified dealer gives
        // back 40, a win 60, a tie 30 and a loss nothing.
        var credited = _currentBetMoney.Times(result switch
        {
            _ when !isQualified => staked + 1,
            CardHandComparerResult.Win => 2 * staked,
            CardHandComparerResult.Draw => staked,
            _ => 0,
        });
        purse.Credit(credited);
        return new HighCardFlushResult(isQualified, result, credited);
    }
}
