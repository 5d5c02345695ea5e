namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The bet spots of each round. A bet of two antes lies as one on each of two spots.</summary>
public sealed class ChipController(BetSpot ante, BetSpot[] flop, BetSpot turn, BetSpot river) : StudChipController([ante, .. flop, turn, river])
{
    /// <summary>By <see cref="QuintaraRound"/>.</summary>
    private readonly BetSpot[][] _spots = [[ante], flop, [turn], [river]];

    public BetSpot Ante => SpotOf(QuintaraRound.Entry);

    public BetSpot SpotOf(QuintaraRound round) => _spots[(int)round][0];

    public void AddChipBet(QuintaraRound round, long money) => Array.ForEach(_spots[(int)round], spot => Bet(spot, money / _spots[(int)round].Length));

    /// <summary>Shares out what the bet of each round has won among its spots.</summary>
    public IEnumerable<(BetSpot Spot, long Winnings)> WinsOf(IReadOnlyList<long> listWinMoney) =>
        _spots.Zip(listWinMoney, (spots, won) => spots.Select(spot => (spot, won / spots.Length))).SelectMany(wins => wins);
}
