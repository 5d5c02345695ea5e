namespace Omnideck.Games.HouseStud.MisStud;

/// <summary>The flow of a hand of Mississippi stud.</summary>
public sealed class MisStudGameController : PayTableScene
{
    public MisStudGameController(HouseTable table)
        : base(table) => Server = new MisStudServer(Purse);

    public required IReadOnlyList<BetSpot> StreetSpots { private get; init; }

    protected override MisStudServer Server { get; }

    protected override long AdReward => MisStudServer.AdReward;

    protected override void OnDeal(long ante)
    {
        Server.RequestStartGame(ante);
        StartRoutine(AnimStartGame());
    }

    protected override void OfferStreet()
    {
        Trail.MoveToPos(StreetSpots[Street]);
        Buttons.Offer(Choice.Fold(() => StartRoutine(AnimFoldAndRestart())), Bet(1), Bet(2), Bet(3) with { Kind = ButtonKind.Forward });
    }

    private Choice Bet(int count) => new($"Bet {count}x", () => OnClickBetStreet(count)) { Stake = Server.Ante * count };

    private void OnClickBetStreet(int count)
    {
        Server.RequestBetStreet(count);
        Chips.BetAntes(StreetSpots[Street], Server.Ante, count);
        NextStreet();
    }
}
