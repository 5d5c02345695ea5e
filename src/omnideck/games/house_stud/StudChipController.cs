namespace Omnideck.Games.HouseStud;

/// <summary>The family's chips. Even money is laid beside a bet; what it wins beyond that is piled up apart.</summary>
public class StudChipController(params IEnumerable<BetSpot> spots) : BaseChipController(spots)
{
    private const int PileRows = 2;
    private const float AnteStep = 52;
    private const float AnteGap = 0.1f;
    private const float PayGap = 0.15f;
    private const float Linger = 1;

    private static readonly Vector2 _behindStake = new(-20, 40);

    /// <summary>Where the stacks last lay on the spots that are bet by the ante.</summary>
    private readonly Dictionary<BetSpot, Vector2[]> _antePlaces = [];

    /// <summary>The middle of the pile's front row.</summary>
    public Vector2 AdditionalWinPos { get; init; }

    /// <summary>Lays a bet of some antes as a row of that many stacks.</summary>
    public void BetAntes(BetSpot spot, long ante, int count)
    {
        _antePlaces[spot] = [.. Enumerable.Range(0, count).Select(index => spot.Position + new Vector2((index - ((count - 1) / 2f)) * AnteStep, 0))];
        BetStacks(spot, ante, _antePlaces[spot], AnteGap);
    }

    /// <summary>Pays each spot what it has won, and leaves the chips to be looked at for a moment.</summary>
    public Wait AddChipWin(params IEnumerable<(BetSpot Spot, long Winnings)> wins) => StartRoutine(AnimAddChipWin([.. wins.Where(win => win.Winnings > 0)]));

    private IEnumerable<Wait> AnimAddChipWin(List<(BetSpot Spot, long Winnings)> wins)
    {
        foreach (var (spot, winnings) in wins)
        {
            var stacks = _antePlaces.GetValueOrDefault(spot, [spot.Position]);
            PayStacks(spot, Math.Min(winnings, spot.Amount) / stacks.Length, stacks.Select(place => place + _behindStake));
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
