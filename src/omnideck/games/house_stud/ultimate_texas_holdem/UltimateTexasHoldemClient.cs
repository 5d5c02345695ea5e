namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The flow of a hand of ultimate Texas hold'em. This part runs from the trips bet to the play bet or the fold.</summary>
public sealed partial class UltimateTexasHoldemClient : HouseStudScene<UltimateTexasHoldemChipController>
{
    private const float HandPause = 0.5f;
    private const float ButtonsFade = 0.5f;

    private readonly UltimateTexasHoldemServer _server;

    public UltimateTexasHoldemClient(HouseTable table)
        : base(table) => _server = new UltimateTexasHoldemServer(Purse);

    public required WagerPanel TripsPanel { private get; init; }

    /// <summary>The screen that lies over the table while the trips bet is chosen.</summary>
    public required Node TripsMask { private get; init; }

    protected override long AdReward => UltimateTexasHoldemServer.AdReward;

    private bool IsChoosingTrips => TripsMask.Active;

    protected override void Awake() => Listen<long>(MessengerDefine.ChipBetClick, OnChipBetClick);

    /// <summary>The ante and the blind are placed; the trips bet is still to be chosen, and the chips stay live.</summary>
    protected override void OnDeal(long ante)
    {
        var most = SideBetRoom(ante);
        TripsMask.Active = true;
        Betting.Show();
        if (most > 0)
        {
            TripsPanel.Show(1, most, (most + 1) / 2);
            Trail.MoveToPos(Chips.Trips);
        }

        Buttons.Offer(
            new Choice("No trips", () => StartRoutine(HandleStartGame(ante, trips: 0))),
            Choice.Forward("Bet trips", () => StartRoutine(HandleStartGame(ante, TripsPanel.Wager))) with { IsEnabled = most > 0 });
    }

    /// <summary>A chip that the balance covers goes onto the ante, as the picker sees to, and takes the table back to the building of the ante.</summary>
    private void OnChipBetClick(long amount)
    {
        if (IsChoosingTrips && Betting.Ante.Plus(amount).Times(Table.AntesStaked) <= Purse.Balance)
        {
            CloseTrips();
            Trail.MoveToPos(Chips.Ante);
        }
    }

    private void CloseTrips()
    {
        TripsPanel.Close();
        TripsMask.Active = false;
    }

    private IEnumerable<Wait> HandleStartGame(long ante, long trips)
    {
        CloseTrips();
        Betting.Dissmiss();
        _server.RequestStartGame(ante, trips);
        BeginRound();
        Trail.MoveToPos(Chips.Play);
        yield return Chips.Bet(Chips.Trips, trips);
        yield return Cards.AnimateDeal(_server.UserCards, _server.DealerCards, _server.CommunityCards);
        Buttons.OfferAfter(0, ButtonsFade, new Choice("Check", () => StartRoutine(HandleTurnRound())), Play("Bet 3x", 3) with { Kind = ButtonKind.Plain }, Play("Bet 4x", 4));
    }

    private IEnumerable<Wait> HandleTurnRound()
    {
        yield return Cards.ShowBoard(UltimateTexasHoldemServer.FlopCards);
        Cards.ShowHighestCardPlayer(_server.RequestCheckFlop());
        Buttons.OfferAfter(HandPause, ButtonsFade, new Choice("Check", () => StartRoutine(HandleRiverRound())), Play("Bet 2x", 2));
    }

    private IEnumerable<Wait> HandleRiverRound()
    {
        yield return Cards.ShowBoard();
        Cards.ShowHighestCardPlayer(_server.RequestCheckTurn());
        Buttons.OfferAfter(HandPause, ButtonsFade, Choice.Fold(() => StartRoutine(HandleEndGame(_server.RequestFold()))), Play("Call", 1));
    }

    private Choice Play(string caption, int betCount) => Choice.Forward(caption, () => OnClickBetFlop(betCount), _server.Ante * betCount);

    private void OnClickBetFlop(int betCount)
    {
        Chips.BetAntes(Chips.Play, _server.Ante, betCount);
        StartRoutine(HandleEndGame(_server.RequestBetFlop(betCount)));
    }
}
