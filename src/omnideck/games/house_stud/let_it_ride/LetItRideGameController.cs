namespace Omnideck.Games.HouseStud.LetItRide;

/// <summary>The flow of a hand of Let it ride.</summary>
public sealed class LetItRideGameController : PayTableScene
{
    public LetItRideGameController(HouseTable table)
        : base(table) => Server = new LetItRideServer(Purse);

    protected override LetItRideServer Server { get; }

    protected override long AdReward => LetItRideServer.AdReward;

    /// <summary>The bet that may be taken back now.</summary>
    private BetSpot Spot => Table.AnteSpots[Street];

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

    private void OnClickWithDraw()
    {
        Server.RequestWithdraw();
        Chips.Return(Spot);
        NextStreet();
    }
}
