namespace Omnideck.Games.HouseStud.LetItRide;

/// <summary>The flow of a hand of Let it ride.</summary>
public sealed class LetItRideGameController : PayTableScene
{
    /// <summary>A win is laid out this long before its banner.</summary>
    private const float ChipsBeforeBanner = 0.5f;

    /// <summary>Every result stands this long under its banner, and a win at odds of 3 to 1 or longer longer still.</summary>
    private const float ResultStands = 0.95f;

    private const int LongOdds = 3;
    private const float LongOddsStand = 0.5f;

    /// <summary>The amount of a win stays this long for every time beyond even money that the hand pays, but no longer than the most.</summary>
    private const float StayPerTime = 0.095f;

    private const float LongestStay = 2;

    public LetItRideGameController(HouseTable table)
        : base(table) => Server = new LetItRideServer(Purse);

    protected override LetItRideServer Server { get; }

    protected override long AdReward => LetItRideServer.AdReward;

    protected override bool ShowsBalanceWithSweep => true;

    /// <summary>The bet that may be taken back now.</summary>
    private BetSpot Spot => Table.WholeAnteSpots[Street];

    protected override void OnDeal(long ante)
    {
        Server.HandleStartGame(ante);
        StartRoutine(AnimStartGame());
    }

    protected override void OfferStreet()
    {
        Trail.MoveToPos(Spot);
        Buttons.Offer(new Choice("Take back", OnClickWithDraw), Choice.Forward("Let it ride", NextStreet));
    }

    protected override ResultPace PaceOf(PayTableResult result)
    {
        var stay = Math.Min(LongestStay, (result.Multiplier - 1) * StayPerTime);
        return result.Multiplier <= 0 ? new(0, 0, ResultStands)
            : new(ChipsBeforeBanner, stay, ResultStands + (result.Multiplier >= LongOdds ? stay + LongOddsStand : 0));
    }

    private void OnClickWithDraw()
    {
        Server.RequestWithdraw();
        Chips.Return(Spot);
        NextStreet();
    }
}
