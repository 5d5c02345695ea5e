namespace Omnideck.Table.Poker;

/// <summary>Chips that belong to one player: a share of a pot, or a bet that comes back.</summary>
public sealed record Stud5PotPlayer(int ID, long Stack);

/// <summary>A main or side pot: the chips of exactly those players who paid into it.</summary>
public sealed class Stud5Pot(IEnumerable<int> ids)
{
    private readonly List<Stud5PotPlayer> _players = [.. ids.Select(id => new Stud5PotPlayer(id, 0))];

    public IReadOnlyList<Stud5PotPlayer> Players => _players;

    public long Total => _players.Sum(player => player.Stack);

    public bool ContainAllPlayerInThisPot(IReadOnlyCollection<int> listPlayerID) => _players.TrueForAll(player => listPlayerID.Contains(player.ID));

    public void UpdateStackOfPlayer(int id, long stackChange)
    {
        if (_players.FindIndex(player => player.ID == id) is >= 0 and var index)
        {
            _players[index] = new Stud5PotPlayer(id, _players[index].Stack + stackChange);
        }
    }
}
