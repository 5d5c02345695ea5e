/*
 * Plays a round of war, asking WarServer for cards and money before each animation starts. OnDeal
 * settles at once unless the first cards tie; a tie pays any tie bet and then offers surrender or
 * war. A decided round or a war ends in AnimEndGame, while a surrender clears the table without a
 * result banner.
 */
namespace Omnideck.Games.Banked.War;

/// <summary>The flow of a round of war.</summary>
public sealed class WarGameController : HouseTableScene
{
    /// <summary>From the cards' showing to the chips' settling, and from that to the banner.</summary>
    private const float ComparePause = 0.1f;
    private const float BannerPause = 0.5f;
    private const float TieWinPause = 1;
    /// <summary>How long the result stands before the chips and cards go; the chip label tells it once they have.</summary>
    private const float ResultPause = 0.95f;

    private readonly WarServer _server;

    public WarGameController(HouseTable table)
        : base(table) => _server = new WarServer(Purse);

    public required WarCardController Cards { private get; init; }

    protected override bool RevealsAfterResult => true;

    public required WarChipController Chips { private get; init; }

    public required TieBetSwitch TieBet { private get; init; }

    protected override void OpenBetting()
    {
        base.OpenBetting();
        // The switch starts hidden and goes away during play, so it is brought back whenever
        // betting opens.
        TieBet.Active = true;
    }

    protected override void OnDeal(long ante)
    {
        // The ante and the tie bet must both be covered before anything is staked; if not, betting
        // reopens with the ante kept.
        if (!Purse.Require(WarServer.StakeOf(ante, TieBet.IsOn)))
        {
            Betting.Open(keepsAnte: true);
            return;
        }

        (TieBet.Active, Purse.Reserved) = (false, 0);
        Trail.Dissmiss();
        Chips.AddChipBetTie(TieBet.IsOn ? ante : 0);
        var cards = _server.RequestStartGame(ante, TieBet.IsOn);
        BeginRound();
        // The arguments are evaluated before the routine starts, so the server has settled before
        // a card moves. On a tie, an ante of 100 with a tie bet gets 900 back here.
        StartRoutine(cards.Lead == 0 ? AnimTie(cards, _server.RequestTie()) : AnimFirstCardsDecide(cards, RequestEndGame(_server.BetMoney)));
    }

    /// <param name="staked">The ante and any war bet: a tie bet has been settled by the time the result is shown.</param>
    private WarResult RequestEndGame(long staked)
    {
        var result = _server.RequestEndGame();
        ExpectResult(result.WinMoney, staked);
        return result;
    }

    /// <summary>
    /// C# evaluates arguments from left to right, and this relies on it: RequestWar must draw the
    /// new cards before RequestEndGame compares them, or the old tie would be settled as a tied
    /// war.
    /// </summary>
    private void OnClickWar() => StartRoutine(AnimWar(_server.RequestWar(), RequestEndGame(_server.BetMoney.Times(2))));

    private void OnClickSurrender() => StartRoutine(AnimSurrender(_server.RequestSurrender()));

    private IEnumerable<Wait> AnimFirstCardsDecide(WarCards cards, WarResult result)
    {
        yield return Cards.HandleStartGame(cards);
        // Reached only when the first cards differ, so the tie bet has lost. It has to go before
        // AnimEndGame counts the chips as the stake.
        Chips.MoveTieBetToDealer();
        yield return StartRoutine(AnimEndGame(result));
    }

    private IEnumerable<Wait> AnimTie(WarCards cards, long tieWinMoney)
    {
        yield return Cards.HandleStartGame(cards);
        // Zero means that no tie bet was made, so there are no chips to pay or return.
        if (tieWinMoney > 0)
        {
            yield return Chips.HandleChipWinTieBeforeWar();
            yield return Wait.Seconds(TieWinPause);
            Purse.Reveal();
            yield return Chips.ReturnTieBet();
        }

        Trail.MoveToPos(Chips.War);
        Buttons.Offer(Choice.Fold(OnClickSurrender, "Surrender"), Choice.Forward("War", OnClickWar, _server.BetMoney));
    }

    private IEnumerable<Wait> AnimWar(WarCards cards, WarResult result)
    {
        Trail.Dissmiss();
        yield return Chips.Bet(Chips.War, _server.BetMoney);
        yield return Cards.AnimTie(cards);
        yield return StartRoutine(AnimEndGame(result));
    }

    private IEnumerable<Wait> AnimSurrender(long returned)
    {
        Trail.Dissmiss();
        yield return Chips.AnimSurrender(returned);
        yield return ClearTable();
        NextRound();
    }

    private IEnumerable<Wait> AnimEndGame(WarResult result)
    {
        yield return Wait.Seconds(ComparePause);
        // The stake is read before AnimEndGame moves any chips.
        var staked = Chips.TotalBet;
        Chips.AnimEndGame(result.Type);
        yield return Wait.Seconds(BannerPause);
        ShowResult(result.WinMoney, staked);
        // WinMoney includes the stakes and is 0 only for a loss; any other ending returns more
        // than was staked, so above 0 means a win.
        EndHand(isWin: result.WinMoney > 0, ResultPause);
    }
}
