namespace Omnideck.Games.HouseStud.Quintara;

/// <summary>The five bet spots. The flop bet is two antes, and lies as one on each of two spots.</summary>
public sealed class ChipController(BetSpot ante, BetSpot flop0, BetSpot flop1, BetSpot turn, BetSpot river) : BaseChipController(ante, flop0, flop1, turn, river)
{
    private const float PayGap = 0.2f;

    /// <summary>By <see cref="QuintaraRound"/>.</summary>
    private readonly BetSpot[][] _spots = [[ante], [flop0, flop1], [turn], [river]];

    public BetSpot Ante => SpotOf(QuintaraRound.Entry);

    public BetSpot SpotOf(QuintaraRound round) => _spots[(int)round][0];

    public void AddChipBet(QuintaraRound round, long money) => Array.ForEach(_spots[(int)round], spot => Bet(spot, money / _spots[(int)round].Length));

    /// <param name="listWinMoney">What the bet of each round has won.</param>
    public Wait AddChipWin(IReadOnlyList<long> listWinMoney) => StartRoutine(AnimAddChipWin(listWinMoney));

    private IEnumerable<Wait> AnimAddChipWin(IReadOnlyList<long> listWinMoney)
    {
        foreach (var (spots, won) in _spots.Zip(listWinMoney))
        {
            foreach (var spot in spots)
            {
                Pay(spot, won / spots.Length);
                yield return Wait.Seconds(PayGap);
            }
        }
    }
}
