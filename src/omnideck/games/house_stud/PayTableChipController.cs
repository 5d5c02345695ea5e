namespace Omnideck.Games.HouseStud;

/// <summary>The chips of a table at which every bet that stands is paid at the same odds, by a pay table.</summary>
public abstract class PayTableChipController(params IEnumerable<BetSpot> spots) : StudChipController(spots)
{
    /// <summary>Lays out what the bets have won at these odds, to 1; nothing when they lost or pushed.</summary>
    public Wait PayAtOdds(int multiplier) => multiplier > 0 ? StartRoutine(AnimPayAtOdds(multiplier)) : Wait.Frame;

    protected abstract IEnumerable<Wait> AnimPayAtOdds(int multiplier);
}
