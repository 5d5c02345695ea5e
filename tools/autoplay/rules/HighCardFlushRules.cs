namespace Omnideck.Autoplay.Rules;

/// <summary>
/// High card flush: seven cards a side, each worth its longest suit, the higher of two as long. An ante, a flush bet if the player
/// chose one, paid on the player's cards at once from four of a suit; then a fold or a raise of one ante, two with four of a suit,
/// three with five. A dealer qualifies with four of a suit, or three and a nine or better among all seven; one who does not pays the
/// ante and hands the raise back, otherwise the longer suit, then the higher cards, take ante and raise at even money.
/// </summary>
public static class HighCardFlushRules
{
    private const float Player = -162;
    private const float Dealer = 286;
    private const int Nine = 9;

    public static Verdict? Judge(RoundView round)
    {
        var (ante, flushBet) = (round.Stake("ANTE"), round.Stake("FLUSH BET"));
        var raise = round.Stake("RAISE") + round.Stake("4+ CARDS") + round.Stake("5+ CARDS");
        var (player, dealer) = (round.Row(Player), round.Row(Dealer));
        if (!round.IsOver || ante <= 0 || player.Count != 7 || (raise > 0 && dealer.Count != 7))
        {
            return null;
        }

        var staked = ante + flushBet + raise;
        var returned = MoneyMath.Bounded(Returns(player, raise > 0 ? dealer : null, ante, flushBet, raise));
        var counts = new Dictionary<string, int> { [$"highFlush{Math.Max(3, Flush(player).Count)}"] = 1 };
        var side = FlushBetReturns(player, flushBet);
        return new Verdict(staked, returned, raise > 0 ? Showdown(player, dealer) : Outcome.Fold) { Counts = counts }
            .InSteps((staked - raise, side), (raise, returned - side));
    }

    /// <summary>What the round gives back; a dealer's hand of null is a fold, which keeps only the flush bet.</summary>
    public static decimal Returns(IReadOnlyList<Card> player, IReadOnlyList<Card>? dealer, decimal ante, decimal flushBet, decimal raise)
    {
        var mine = Flush(player);
        var side = FlushBetReturns(player, flushBet);
        var main = dealer is null ? 0
            : !Qualifies(dealer) ? (2 * ante) + raise
            : Compare(mine, Flush(dealer)) switch { > 0 => 2 * (ante + raise), 0 => ante + raise, _ => 0 };
        return side + main;
    }

    /// <summary>How the table counts a raised hand: by the hands alone, a dealer who does not qualify being beaten.</summary>
    public static Outcome Showdown(IReadOnlyList<Card> player, IReadOnlyList<Card> dealer) =>
        !Qualifies(dealer) ? Outcome.Win : Compare(Flush(player), Flush(dealer)) switch { > 0 => Outcome.Win, 0 => Outcome.Draw, _ => Outcome.Loss };

    /// <summary>The most antes a raise may be, by the longest suit.</summary>
    public static int MostRaise(IReadOnlyList<Card> player) => Flush(player).Count switch { >= 5 => 3, 4 => 2, _ => 1 };

    public static bool Qualifies(IReadOnlyList<Card> dealer) =>
        Flush(dealer).Count is var length && (length >= 4 || (length == 3 && dealer.Any(card => Cards.Rank(card) >= Nine)));

    /// <summary>The flush bet, paid on the player's cards at once, before the raise is taken.</summary>
    public static decimal FlushBetReturns(IReadOnlyList<Card> player, decimal flushBet) =>
        FlushBetPays(Flush(player).Count) is var pays and > 0 ? flushBet * (pays + 1) : 0;

    public static int FlushBetPays(int length) => length switch { 7 => 300, 6 => 75, 5 => 5, 4 => 2, _ => 0 };

    /// <summary>The ranks of the longest suit, highest first; of two as long, the higher.</summary>
    public static IReadOnlyList<int> Flush(IReadOnlyList<Card> cards) => cards.GroupBy(Cards.Suit)
        .Select(suit => (IReadOnlyList<int>)[.. suit.Select(Cards.Rank).OrderDescending()])
        .Aggregate((best, next) => Compare(next, best) > 0 ? next : best);

    private static int Compare(IReadOnlyList<int> mine, IReadOnlyList<int> theirs) => mine.Count != theirs.Count
        ? mine.Count.CompareTo(theirs.Count)
        : mine.Zip(theirs, (a, b) => a.CompareTo(b)).FirstOrDefault(lead => lead != 0);
}
