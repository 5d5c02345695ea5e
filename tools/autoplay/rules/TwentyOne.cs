namespace Omnideck.Autoplay.Rules;

/// <summary>One of the player's hands of twenty-one as it lies on the felt when the round ends.</summary>
/// <param name="Stake">All that lies on it, its doubles included.</param>
public sealed record TwentyOneHand(IReadOnlyList<int> Cards, long Stake, bool IsSplit = false, bool IsDoubled = false, bool IsSurrendered = false)
{
    public int Point => TwentyOne.Count(Cards);

    public bool IsBust => Point > TwentyOne.Most;

    /// <summary>21 on a split hand is no blackjack.</summary>
    public bool IsBlackjack => !IsSplit && TwentyOne.IsBlackjack(Cards);
}

/// <summary>How the twenty-one tables count a hand, and the bets that they share.</summary>
public static class TwentyOne
{
    public const int Most = 21;

    /// <summary>Every deal puts this into the ace jackpot.</summary>
    public const long JackpotBet = 2;

    /// <summary>
    /// A round at one of the tables that share a felt: each hand by the table's own rules, then insurance, the side bet and the ace
    /// jackpot. Null where the felt did not show enough to decide it.
    /// </summary>
    /// <param name="handsAreRounds">Whether the statistics count each hand as a round of its own, or the round as one.</param>
    public static Verdict? Judge(RoundView round, int[] startingPots, Func<TwentyOneHand, IReadOnlyList<int>, decimal> returns, Func<long, int[], int[], decimal> sideBet, Func<int[], int[], bool, bool> awardsJackpot, bool handsAreRounds = true)
    {
        var (hands, dealer) = TwentyOneTable.Read(round, startingPots);
        if (!round.IsOver || hands.Count == 0 || hands.Any(hand => hand.Hand.Cards.Count < 2) || dealer.Length == 0)
        {
            return null;
        }

        // The hole card stays down where it cannot change the round: a surrender, busted hands, a player's blackjack over none.
        int[] firstCards = [.. startingPots.SelectMany(pot => TwentyOneTable.FirstTwo(hands, pot))];
        var (insurance, side) = (round.Stake("INSURANCE"), round.Stake(startingPots is [0] ? "MATCH" : "POKER"));
        var sideReturns = side > 0 ? sideBet(side, firstCards, dealer) : 0;
        var staked = hands.Sum(hand => (decimal)hand.Hand.Stake) + insurance + side;
        var returned = hands.Sum(hand => returns(hand.Hand, dealer)) + InsuranceReturns(insurance, dealer) + sideReturns;
        int[] held = [.. hands.SelectMany(hand => hand.Hand.Cards)];
        var award = awardsJackpot(held, dealer, hands.Any(hand => hand.Hand.IsSurrendered)) ? AceJackpot(held, round.Jackpot) : 0;
        var verdict = Verdict.Of(MoneyMath.Bounded(staked), MoneyMath.Bounded(returned)) with
        {
            JackpotBet = JackpotBet,
            JackpotAward = award,
            Counts = Counts(hands.ConvertAll(hand => (hand.Hand, returns(hand.Hand, dealer))), IsBlackjack(TwentyOneTable.FirstTwo(hands, startingPots[0])), dealer.Length > 1, handsAreRounds),
        };

        // The side bet is settled on the deal, before insurance, splits and doubles are taken. A surrender hands back no more than
        // its hand took, so it is the same whenever it comes.
        var opening = TwentyOneTable.OpeningStakes(round, startingPots) + side;
        return verdict.InSteps((opening + JackpotBet, sideReturns), (staked - opening, returned - sideReturns + award));
    }

    /// <summary>
    /// The statistics of a round: the opening hand's blackjack, each busted and surrendered hand, and where each hand is a round, its
    /// outcome; a hand surrendered alone is a round only while the dealer's cards stay hidden.
    /// </summary>
    private static Dictionary<string, int> Counts(List<(TwentyOneHand Hand, decimal Returned)> hands, bool opensWithBlackjack, bool showsDealer, bool handsAreRounds)
    {
        var counts = new Dictionary<string, int>
        {
            ["totalBlackjack"] = opensWithBlackjack ? 1 : 0,
            ["totalBusted"] = hands.Count(hand => hand.Hand.IsBust),
            ["totalSurrender"] = hands.Count(hand => hand.Hand.IsSurrendered),
        };
        if (handsAreRounds)
        {
            var played = hands.Where(hand => !hand.Hand.IsSurrendered).ToList();
            counts["totalRound"] = played.Count + (hands is [{ Hand.IsSurrendered: true }] && !showsDealer ? 1 : 0);
            counts["totalWin"] = played.Count(hand => hand.Returned > hand.Hand.Stake);
            counts["totalDraw"] = played.Count(hand => hand.Returned == hand.Hand.Stake);
            counts["totalLose"] = played.Count(hand => hand.Returned < hand.Hand.Stake);
        }
        else
        {
            // The round is won where more hands won than lost, side bets aside; a surrendered round is neither won nor lost.
            var lead = hands.Count(hand => hand.Returned > hand.Hand.Stake) - hands.Count(hand => hand.Returned < hand.Hand.Stake);
            var isSurrender = hands.Any(hand => hand.Hand.IsSurrendered);
            (counts["totalRound"], counts["totalWin"], counts["totalLose"], counts["totalDraw"]) =
                (1, !isSurrender && lead > 0 ? 1 : 0, !isSurrender && lead < 0 ? 1 : 0, !isSurrender && lead == 0 ? 1 : 0);
        }

        return counts;
    }

    /// <summary>Court cards count 10, and an ace 1 or 11.</summary>
    public static int Count(IReadOnlyList<int> cards)
    {
        var hard = cards.Sum(ValueOf);
        return cards.Any(card => ValueOf(card) == 1) && hard + 10 <= Most ? hard + 10 : hard;
    }

    public static bool IsBlackjack(IReadOnlyList<int> cards) => cards.Count == 2 && Count(cards) == Most;

    /// <summary>From the player's side: 1 for a win, 0 for a push, -1 for a loss. A blackjack beats any 21, and all busted hands are equal.</summary>
    public static int Compare(TwentyOneHand hand, IReadOnlyList<int> dealer) =>
        Math.Sign(StrengthOf(hand.IsBlackjack, hand.Point).CompareTo(StrengthOf(IsBlackjack(dealer), Count(dealer))));

    /// <summary>Insurance costs half a bet, and on a dealer's blackjack returns its stake and twice as much again.</summary>
    public static decimal InsuranceReturns(long stake, IReadOnlyList<int> dealer) => IsBlackjack(dealer) ? 3m * stake : 0;

    /// <summary>Match the Dealer: the player's first two cards against the rank of the dealer's up card; a suited match is the very same card.</summary>
    public static decimal MatchTheDealerReturns(long stake, IReadOnlyList<int> firstTwo, int upCard)
    {
        var ranks = firstTwo.Count(card => new Card(card).Rank == new Card(upCard).Rank);
        var suited = firstTwo.Count(card => card == upCard);
        int? odds = (ranks, suited) switch
        {
            (1, 0) => 4,
            (2, 0) => 8,
            (1, 1) => 9,
            (2, 1) => 13,
            (2, 2) => 18,
            _ => null,
        };
        return odds is { } pays ? stake * (pays + 1m) : 0;
    }

    /// <summary>What the aces of all the player's hands win from the jackpot, the whole of it for four of one suit.</summary>
    public static long AceJackpot(IEnumerable<int> cards, long pool)
    {
        var aces = cards.Where(card => ValueOf(card) == 1).Take(4).ToList();
        var isSuited = aces.Select(card => new Card(card).Suit).Distinct().Count() == 1;
        return (aces.Count, isSuited) switch
        {
            (4, true) => pool,
            (3, true) => 5000,
            (4, false) => 3000,
            (3, false) => 500,
            (2, true) => 200,
            (2, false) => 50,
            _ => 0,
        };
    }

    /// <summary>The 3 to 2 of a blackjack, rounded up to a whole chip where the table pays it so.</summary>
    public static decimal BlackjackWin(long stake, bool roundsUp) => roundsUp ? Math.Ceiling(1.5m * stake) : Math.Floor(1.5m * stake);

    private static int ValueOf(int card) => Math.Min(new Card(card).Rank + 1, 10);

    private static int StrengthOf(bool isBlackjack, int point) => isBlackjack ? Most + 1 : point > Most ? -1 : point;
}
