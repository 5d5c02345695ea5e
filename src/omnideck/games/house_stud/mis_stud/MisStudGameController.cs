namespace Omnideck.Games.HouseStud.MisStud;

/// <summary>The flow of a hand of Mississippi stud.</summary>
public sealed class MisStudGameController : PayTableScene
{
    /// <summary>A push or a loss stands this long under its banner.</summary>
    private const float NoWinStands = 0.5f;

    /// <summary>A win waits a tenth of a second for each ante that comes back, both before its banner and under it, but no longer than this.</summary>
    private const float LongestWinWait = 4;

    private const float WaitPerAnte = 0.1f;

    /// <summary>Half a second for the last card to settle, and two seconds more before the hand is lit.</summary>
    private const float LastCardSettles = 0.5f + 2;

    public MisStudGameController(HouseTable table)
        : base(table) => Server = new MisStudServer(Purse);

    public required IReadOnlyList<BetSpot> StreetSpots { private get; init; }

    protected override MisStudServer Server { get; }

    protected override long AdReward => MisStudServer.AdReward;

    protected override float LastCardPause => LastCardSettles;

    protected override float CaptionPause => 0.5f;

    protected override float RowPause => 1.25f;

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

    protected override ResultPace PaceOf(PayTableResult result)
    {
        var wait = Math.Min(LongestWinWait, result.Credited * WaitPerAnte / Server.Ante);
        return result.Multiplier > 0 ? new(wait, wait / 2, wait) : new(0, 0, NoWinStands);
    }

    private Choice Bet(int count) => new($"Bet {count}x", () => OnClickBetStreet(count)) { Stake = Server.Ante * count };

    private void OnClickBetStreet(int count)
    {
        Server.RequestBetStreet(count);
        Chips.BetAntes(StreetSpots[Street], Server.Ante, count);
        NextStreet();
    }
}
