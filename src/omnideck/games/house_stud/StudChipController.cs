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

    /// <summary>Where a table that pays at long odds lays one stack each of what a win brings beyond even money, as far as they go.</summary>
    public IReadOnlyList<Vector2> ExtraWinPlaces { get; init; } = [];

    /// <summary>Lays a bet of some antes as a row of that many stacks.</summary>
    public void BetAntes(BetSpot spot, long ante, int count)
    {
        _antePlaces[spot] = [.. Enumerable.Range(0, count).Select(index => spot.Position + new Vector2((index - ((count - 1) / 2f)) * AnteStep, 0))];
        BetStacks(spot, ante, _antePlaces[spot], AnteGap);
    }

    /// <summary>Pays each spot what it has won, and leaves the chips to be looked at for a moment.</summary>
    public Wait AddChipWin(params IEnumerable<(BetSpot Spot, long Winnings)> wins) => StartRoutine(AnimAddChipWin([.. wins.Where(win => win.Winnings > 0)]));

    /// <summary>The places beside each stack of a bet, from the left.</summary>
    protected IReadOnlyList<Vector2> BesideStacks(BetSpot spot) => [.. _antePlaces.GetValueOrDefault(spot, [spot.Position]).Select(place => place + _behindStake)];

    /// <summary>Lays even money beside every stack of a bet at once, and labels the bet with all that it has won.</summary>
    protected Wait PayBeside(BetSpot spot, long winnings)
    {
        var places = BesideStacks(spot);
        return Wait.All(places.Select(place => Pay(spot, Math.Min(winnings, spot.Amount) / places.Count, place, winnings)));
    }

    /// <summary>Lays a stack on each extra place in turn, as a part of what <paramref name="spot"/> has won.</summary>
    /// <param name="stacks">How many there would be, were there places enough.</param>
    /// <param name="untilLanded">Whether to end when the last stack has landed, and not when it is on its way.</param>
    protected IEnumerable<Wait> PayExtra(BetSpot spot, long each, long stacks, float gap, bool untilLanded = true)
    {
        var landed = Wait.Frame;
        for (var index = 0; index < stacks && index < ExtraWinPlaces.Count; index++)
        {
            landed = Pay(spot, each, ExtraWinPlaces[index], spot.Winnings);
            yield return Wait.Seconds(gap);
        }

        yield return untilLanded ? landed : Wait.Frame;
    }

    private IEnumerable<Wait> AnimAddChipWin(List<(BetSpot Spot, long Winnings)> wins)
    {
        foreach (var (spot, winnings) in wins)
        {
            var stacks = BesideStacks(spot);
            PayStacks(spot, Math.Min(winnings, spot.Amount) / stacks.Count, stacks);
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
