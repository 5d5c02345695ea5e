namespace Omnideck.Games.HouseStud.CaribbeanStud;

/// <summary>The ante and the bet, which is two antes and lies as one on each of two spots.</summary>
public sealed class PokerStudChipController(BetSpot ante, BetSpot[] bet) : StudChipController([ante, .. bet])
{
    private const float SpotGap = 0.2f;
    private const float ExtraGap = 0.1f;
    private const float Linger = 1;

    public BetSpot Ante => ante;

    public BetSpot FirstBetSpot => bet[0];

    public Wait AddChipFlop(long money) => Wait.All(bet.Select(spot => Bet(spot, money / bet.Length)));

    /// <summary>Even money beside the ante and beside each half of the bet, then one stack of an ante for every ante that the bet wins beyond even money, as far as there are places.</summary>
    public Wait AddChipWin(PokerStudResultResponse result) => StartRoutine(AnimAddChipWin(result.AnteWinMoney, result.FlopWinAdditionMoney));

    private IEnumerable<Wait> AnimAddChipWin(long anteWin, long betWin)
    {
        PayBeside(ante, anteWin);
        foreach (var spot in bet)
        {
            yield return Wait.Seconds(SpotGap);
            PayBeside(spot, betWin / bet.Length);
        }

        var extra = betWin - bet.Select(spot => spot.Amount).Total();
        var stacks = extra > 0 ? extra / ante.Amount : 0;
        if (stacks > 0)
        {
            yield return StartRoutine(PayExtra(bet[0], extra / stacks, stacks, ExtraGap, untilLanded: false));
        }

        yield return Wait.Seconds(Linger);
    }
}
