namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The four bets, each of which is settled on its own.</summary>
public sealed class UltimateTexasHoldemChipController(BetSpot trips, BetSpot ante, BetSpot blind, BetSpot play) : StudChipController([trips, ante, blind, play])
{
    private const float SweepGap = 0.25f;

    public BetSpot Trips => trips;

    public BetSpot Ante => ante;

    public BetSpot Blind => blind;

    public BetSpot Play => play;

    /// <summary>Hands back the ante and then the blind.</summary>
    public Wait MoveAllChipToUserExceptTripBet(bool isChipWin) => StartRoutine(InTurn([ante, blind], spot => Return(spot, isChipWin)));

    public Wait MoveAllChipToDealerExceptTripBet() => StartRoutine(InTurn([ante, blind, play], Collect));

    private static IEnumerable<Wait> InTurn(BetSpot[] spots, Func<BetSpot, Wait> sweep)
    {
        foreach (var spot in spots)
        {
            sweep(spot);
            yield return Wait.Seconds(SweepGap);
        }
    }
}
