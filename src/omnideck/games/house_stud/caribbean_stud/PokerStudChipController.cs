namespace Omnideck.Games.HouseStud.CaribbeanStud;

/// <summary>The ante and the bet, which is two antes and lies as one on each of two spots.</summary>
public sealed class PokerStudChipController(BetSpot ante, BetSpot[] bet) : StudChipController([ante, .. bet])
{
    public BetSpot Ante => ante;

    public BetSpot FirstBetSpot => bet[0];

    public Wait AddChipFlop(long money) => Wait.All(bet.Select(spot => Bet(spot, money / bet.Length)));

    public IEnumerable<(BetSpot Spot, long Winnings)> WinsOf(PokerStudResultResponse result) =>
        bet.Select(spot => (spot, result.FlopWinAdditionMoney / bet.Length)).Prepend((ante, result.AnteWinMoney));
}
