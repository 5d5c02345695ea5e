namespace Omnideck.Autoplay.Rules;

/// <summary>High card flush: seven cards a side, each worth its longest suit; the flush bet is paid on the player's cards alone.</summary>
public static class HighCardFlushRules
{
    private const int Nine = 9;

    /// <summary>What the round gives back for an ante, a flush bet, and a raise of some antes; no raise is a fold.</summary>
    public static decimal Returns(IReadOnlyList<int> player, IReadOnlyList<int> dealer, decimal ante, decimal flushBet, int raisedAntes)
    {
        var (mine, house) = (Flush(player), Flush(dealer));
        var side = FlushBetPays(mine.Length) is var pays and > 0 ? flushBet * (pays + 1) : 0;
        var raise = raisedAntes * ante;
        var main = raisedAntes == 0 ? 0
            : !Qualifies(dealer) ? 2 * ante + raise
            : Compare(mine, house) switch { > 0 => 2 * (ante + raise), 0 => ante + raise, _ => 0 };
        return side + main;
    }

    /// <summary>The most antes a raise may be, by the longest suit.</summary>
    public static int MostRaise(IReadOnlyList<int> player) => Flush(player).Length switch { >= 5 => 3, 4 => 2, _ => 1 };

    /// <summary>Four cards of a suit, or three with a nine or better anywhere among the seven.</summary>
    public static bool Qualifies(IReadOnlyList<int> dealer) =>
        Flush(dealer).Length is var length && (length >= 4 || (length == 3 && dealer.Any(card => Poker.RankOf(card) >= Nine)));

    public static int FlushBetPays(int length) => length switch { 7 => 300, 6 => 75, 5 => 5, 4 => 2, _ => 0 };

    /// <summary>The ranks of the longest suit, highest first; of two as long, the higher.</summary>
    public static int[] Flush(IReadOnlyList<int> cards) => cards.GroupBy(Poker.SuitOf)
        .Select(suit => suit.Select(Poker.RankOf).OrderDescending().ToArray())
        .Aggregate((best, next) => Compare(next, best) > 0 ? next : best);

    private static int Compare(int[] mine, int[] theirs) => mine.Length != theirs.Length
        ? mine.Length.CompareTo(theirs.Length)
        : mine.Zip(theirs, (a, b) => a.CompareTo(b)).FirstOrDefault(lead => lead != 0);
}
