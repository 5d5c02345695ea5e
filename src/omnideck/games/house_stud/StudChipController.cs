namespace Omnideck.Games.HouseStud;

/// <summary>The family's chips. Even money is laid beside a bet; what it wins beyond that is piled up apart.</summary>
public class StudChipController(params IEnumerable<BetSpot> spots) : BaseChipController(spots)
{
    private const int PileRows = 2;
    private const float PayGap = 0.15f;
    private const float Linger = 1;

    /// <summary>The middle of the pile's front row.</summary>
    public Vector2 AdditionalWinPos { get; init; }

    /// <summary>Pays each spot what it has won, and leaves the chips to be looked at for a moment.</summary>
    public Wait AddChipWin(params IEnumerable<(BetSpot Spot, long Winnings)> wins) => StartRoutine(AnimAddChipWin([.. wins.Where(win => win.Winnings > 0)]));

    private IEnumerable<Wait> AnimAddChipWin(List<(BetSpot Spot, long Winnings)> wins)
    {
        foreach (var (spot, winnings) in wins)
        {
            Pay(spot, Math.Min(winnings, spot.Amount));
            yield return Wait.Seconds(PayGap);
        }

        var longOdds = wins.FindAll(win => win.Winnings > win.Spot.Amount);
        var piled = 0;
        foreach (var (spot, winnings) in longOdds)
        {
            // Stacks the size of the bet while the pile has room for them, and larger ones when it has not.
            for (var stacks = Math.Clamp((winnings / spot.Amount) - 1, 1, StackPlaces.PileColumns * PileRows / longOdds.Count); stacks > 0; stacks--)
            {
                Pay(spot, (winnings - spot.Winnings) / stacks, AdditionalWinPos + StackPlaces.InPile(piled++));
                yield return Wait.Seconds(PayGap);
            }
        }

        yield return Wait.Seconds(Linger);
    }
}
