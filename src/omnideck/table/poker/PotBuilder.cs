namespace Omnideck.Table.Poker;

/// <summary>The pots of one hand, main pot first.</summary>
public sealed class PotBuilder(IReadOnlyList<Stud5Player> players)
{
    private readonly List<Stud5Pot> _listPot = [new(players.Select(player => player.ID))];

    public IReadOnlyList<Stud5Pot> Pots => _listPot;

    public long Total => _listPot.Sum(pot => pot.Total);

    /// <summary>Slices the round's bets at each amount put in, each slice for the pot of those who paid it.</summary>
    /// <returns>The part of a bet that nobody matched, which is back in its owner's stack.</returns>
    public Stud5PotPlayer? CalculatePotEndRound()
    {
        var bettors = players.Where(player => player.RoundBet > 0).ToList();
        while (bettors.Count > 1)
        {
            var (level, pot) = (bettors.Min(player => player.RoundBet), PotOf(bettors.ConvertAll(player => player.ID)));
            foreach (var player in bettors)
            {
                pot.UpdateStackOfPlayer(player.ID, level);
                player.RoundBet -= level;
            }

            bettors.RemoveAll(player => player.RoundBet == 0);
        }

        if (bettors is not [var unmatched])
        {
            return null;
        }

        var returned = new Stud5PotPlayer(unmatched.ID, unmatched.RoundBet);
        (unmatched.MoneyLeft, unmatched.RoundBet) = (unmatched.MoneyLeft + returned.Stack, 0);
        return returned;
    }

    private Stud5Pot PotOf(List<int> ids)
    {
        if (!_listPot[^1].ContainAllPlayerInThisPot(ids))
        {
            _listPot.Add(new Stud5Pot(ids));
        }

        return _listPot[^1];
    }
}
