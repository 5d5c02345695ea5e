namespace Omnideck.Table.Poker;

/// <summary>Shares out the pots to the last chip.</summary>
public static class PotSplitter
{
    /// <summary>One line for each winner's high money and one for the low, in the order in which they first win.</summary>
    /// <param name="splitsTies">False where the lowest seat takes a tied pot.</param>
    public static List<PotResult> Split(IEnumerable<Stud5Pot> pots, IReadOnlyList<Stud5Player> players, bool splitsTies) =>
    [
        .. from contest in Contests(pots, players)
           from share in Award(contest.Money, contest.Contenders, splitsTies)
           where share.Money > 0
           group share.Money by (share.WinPlayerID, share.IsLow) into won
           select new PotResult(won.Key.WinPlayerID, won.Sum(), won.Key.IsLow),
    ];

    /// <summary>A pot joins the one before it if the same players contest both, or if all of its own have folded.</summary>
    private static List<(long Money, List<Stud5Player> Contenders)> Contests(IEnumerable<Stud5Pot> pots, IReadOnlyList<Stud5Player> players)
    {
        List<(long Money, List<Stud5Player> Contenders)> contests = [];
        foreach (var pot in pots)
        {
            var contenders = pot.Players.Select(share => players[share.ID]).Where(player => player.IsPlaying).ToList();
            if (contests is [.., var last] && (contenders.Count == 0 || contenders.SequenceEqual(last.Contenders)))
            {
                contests[^1] = (last.Money + pot.Total, last.Contenders);
            }
            else
            {
                contests.Add((pot.Total, contenders));
            }
        }

        return contests;
    }

    private static IEnumerable<PotResult> Award(long money, List<Stud5Player> contenders, bool splitsTies)
    {
        var high = contenders.FindAll(player =>
            contenders.TrueForAll(other => CardHandComparer.ComparePokerRank(player.Hand, other.Hand) != CardHandComparerResult.Lose));
        var low = contenders.FindAll(player =>
            player.LowHand is not null && contenders.TrueForAll(other => LowHands.Compare(player.LowHand, other.LowHand) >= 0));

        // The odd chip of a halving stays with the high hand.
        var lowMoney = low.Count > 0 ? money / 2 : 0;
        return [.. Share(money - lowMoney, splitsTies ? high : high[..1], isLow: false), .. Share(lowMoney, low, isLow: true)];
    }

    /// <summary>Shares round down, and what is left goes one chip each in seat order.</summary>
    private static IEnumerable<PotResult> Share(long money, List<Stud5Player> winners, bool isLow) =>
        winners.Select((winner, place) => new PotResult(winner.ID, (money / winners.Count) + (place < money % winners.Count ? 1 : 0), isLow));
}
