namespace Omnideck.Games.HouseStud.UltimateTexasHoldem;

/// <summary>The flow of a hand of ultimate Texas hold'em. This part runs from the trips bet to the play bet or the fold.</summary>
public sealed partial class UltimateTexasHoldemClient : HouseStudScene<UltimateTexasHoldemChipController>
{
    private const float HandPause = 0.5f;

    private readonly UltimateTexasHoldemServer _server;

    public UltimateTexasHoldemClient(HouseTable table)
        : base(table) => _server = new UltimateTexasHoldemServer(Purse);

    public required WagerPanel TripsPanel { private get; init; }

    protected override long AdReward => UltimateTexasHoldemServer.AdReward;

    /// <summary>The ante and the blind are placed; the trips bet is still to be chosen.</summary>
    protected override void OnDeal(long ante)
    {
        var most = Math.Min(ante, Purse.Balance - Purse.Reserved);
        if (most > 0)
        {
            TripsPanel.Show(1, most, (most + 1) / 2);
            Trail.MoveToPos(Chips.Trips);
        }

        Buttons.Offer(
            new Choice("Back", OnClickBack),
            new Choice("No trips", () => StartRoutine(HandleStartGame(ante, trips: 0))),
            Choice.Forward("Bet trips", () => StartRoutine(HandleStartGame(ante, TripsPanel.Wager))) with { IsEnabled = most > 0 });
    }

    private void OnClickBack()
    {
        TripsPanel.Close();
        Trail.MoveToPos(Chips.Ante);
        Betting.Open(keepsAnte: true);
    }

    private IEnumerable<Wait> HandleStartGame(long ante, long trips)
    {
        TripsPanel.Close();
        _server.RequestStartGame(ante, trips);
        BeginRound();
        Trail.MoveToPos(Chips.Play);
        yield return Chips.Bet(Chips.Trips, trips);
        yield return Cards.AnimateDeal(_server.UserCards, _server.DealerCards, _server.CommunityCards);
        Buttons.Offer(new Choice("Check", () => StartRoutine(HandleTurnRound())), Play("Bet 3x", 3) with { Kind = ButtonKind.Plain }, Play("Bet 4x", 4));
    }

    private IEnumerable<Wait> HandleTurnRound()
    {
        yield return Cards.ShowBoard(UltimateTexasHoldemServer.FlopCards);
        Cards.ShowHighestCardPlayer(_server.RequestCheckFlop());
        Buttons.OfferAfter(HandPause, new Choice("Check", () => StartRoutine(HandleRiverRound())), Play("Bet 2x", 2));
    }

    private IEnumerable<Wait> HandleRiverRound()
    {
        yield return Cards.ShowBoard();
        Cards.ShowHighestCardPlayer(_server.RequestCheckTurn());
        Buttons.OfferAfter(HandPause, Choice.Fold(() => StartRoutine(HandleEndGame(_server.RequestFold()))), Play("Call", 1));
    }

    private Choice Play(string caption, int betCount) => Choice.Forward(caption, () => OnClickBetFlop(betCount), _server.Ante * betCount);

    private void OnClickBetFlop(int betCount)
    {
        Chips.BetAntes(Chips.Play, _server.Ante, betCount);
        StartRoutine(HandleEndGame(_server.RequestBetFlop(betCount)));
    }
}
