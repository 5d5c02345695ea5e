namespace Omnideck.Games.HouseStud.MisStud;

/// <summary>The ante and up to three antes on each street. A win lays an ante beside every stack, then the odds beyond even money once.</summary>
public sealed class MisStudChipController(BetSpot ante, BetSpot[] streets) : PayTableChipController([ante, .. streets])
{
    private const float AnteGap = 0.15f;
    private const float StreetGap = 0.12f;
    private const float ExtraGap = 0.1f;

    /// <summary>Above these odds an extra stack stands for a share of the whole win, and no longer for one ante.</summary>
    private const int ExtraStacksOfOneAnte = 9;

    protected override IEnumerable<Wait> AnimPayAtOdds(int multiplier)
    {
        PayBeside(ante, ante.Amount.Times(multiplier));
        yield return Wait.Seconds(AnteGap);
        foreach (var street in streets.Where(street => street.Amount > 0))
        {
            foreach (var place in BesideStacks(street))
            {
                Pay(street, ante.Amount, place, street.Amount.Times(multiplier));
                yield return Wait.Seconds(StreetGap);
            }
        }

        var each = multiplier > ExtraStacksOfOneAnte ? TotalBet.Times(multiplier) / ExtraStacksOfOneAnte : ante.Amount;
        yield return StartRoutine(PayExtra(ante, each, multiplier - 1, ExtraGap));
    }
}
