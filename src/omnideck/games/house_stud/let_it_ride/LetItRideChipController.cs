namespace Omnideck.Games.HouseStud.LetItRide;

/// <summary>Three equal bets, of which the last always rides. A win lays one bet beside each bet that rode, and the odds beyond it once for them all.</summary>
public sealed class LetItRideChipController(BetSpot[] spots) : PayTableChipController([.. spots])
{
    private const float PayGap = 0.15f;

    protected override IEnumerable<Wait> AnimPayAtOdds(int multiplier)
    {
        var riding = spots.Where(spot => spot.Amount > 0).ToList();
        riding.ForEach(spot => PayBeside(spot, spot.Amount.Times(multiplier)));
        yield return Wait.Seconds(PayGap);

        // One stack of a bet for each further time that the hand pays.
        yield return StartRoutine(PayExtra(spots[^1], spots[^1].Amount, multiplier - 1, PayGap));
    }
}
