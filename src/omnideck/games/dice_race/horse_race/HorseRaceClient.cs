/*
 * Drives a round as a chain of routines and button callbacks: Deal leads to AnimStartGame, Bet to
 * OnClickStartBet, the panel's confirmation to AnimRace, and that to AnimEndGame, which offers
 * Deal again. The deal, with its whole race, is passed along the chain, so every step plays out
 * the same drawn cards. The purse is charged and credited at the start of AnimRace, and
 * Purse.Reveal follows only near the end. The table's controllers do the showing, while this class
 * keeps their order and pauses.
 */
namespace Omnideck.Games.DiceRace.HorseRace;

/// <summary>The flow of a horse race. The bets are settled as soon as they are confirmed; the race only shows how.</summary>
public sealed class HorseRaceClient : BaseGameScene
{
    private const int SpeedMarks = 4;
    private const float TimeSavedPerMark = 0.4f;
    private const float PanelPause = 0.3f;
    private const float BetGap = 0.5f;
    private const float GatePause = 0.8f;
    private const float FinishPause = 2;
    private const float ChipsPause = 0.8f;
    private const float ResultPause = 2;
    private const float ChipsHomePause = 1;
    private const float ClearPause = 0.5f;

    private readonly HorseRaceTable _table;
    private readonly HorseRaceServer _server;
    private readonly HorseRaceChooseHorsePanel _chooseHorsePanel;
    private readonly HorseRaceButtonController _pauseButtons = new();
    private readonly SpeedPanelController _speedPanel = new(GameType.HORSE_RACE, SpeedMarks) { Layer = SortingLayer.InGameUI };
    /// <summary>
    /// True from the press of Deal until the table has been cleared; IsAtRest is its opposite.
    /// </summary>
    private bool _isRoundOn;

    public HorseRaceClient(HorseRaceTable table)
        : base(GameType.HORSE_RACE, new FeltArt(Palette.DiceAndRaceFelt, TableShape.Board))
    {
        (_table, _server, _chooseHorsePanel) = (table, new HorseRaceServer(Purse), new HorseRaceChooseHorsePanel(Purse));
        _speedPanel.Show(SpeedPanelController.NormalLevel);
        _speedPanel.Changed += () => table.Cards.SetSpeed(_speedPanel.TimeFactor(TimeSavedPerMark));
        // Show ran before the handler was attached, so the opening speed has to be passed on by
        // hand.
        table.Cards.SetSpeed(_speedPanel.TimeFactor(TimeSavedPerMark));
        this.With(_speedPanel.At(-686, -400), _pauseButtons, _chooseHorsePanel);
    }

    public override bool IsAtRest => !_isRoundOn;

    protected override long AdReward => HorseRaceServer.AdReward;

    /// <summary>
    /// The first Deal button waits for the runners' entrance; each later one comes from
    /// AnimEndGame.
    /// </summary>
    protected override IEnumerable<Wait> AnimFirstStart()
    {
        yield return _table.Cards.AnimFirstStart();
        OfferDeal();
    }

    protected override void OnUserMoneyChange()
    {
        base.OnUserMoneyChange();
        // A changed balance moves the upper limit of the bet sliders, so they have to be set
        // again.
        _chooseHorsePanel.ReUpdateBetMoney();
    }

    /// <summary>
    /// The request sits inside the callback, so the cards are drawn when the button is pressed and
    /// not when it is offered.
    /// </summary>
    private void OfferDeal() => Buttons.Offer(Choice.Forward("Deal", () => StartRoutine(AnimStartGame(HorseRaceServer.RequestStartGame()))));

    private IEnumerable<Wait> AnimStartGame(HorseRaceDeal deal)
    {
        _isRoundOn = true;
        yield return _table.Cards.AnimStartGame(deal.ListCardBet);
        // Not awaited, so Bet can be pressed while the badges are still being counted; it has to
        // follow the deal, which fills StartCards.
        _table.Icons.AnimStartGame(_table.Cards.StartCards);
        _chooseHorsePanel.UpdatePanel(deal);
        Buttons.Offer(Choice.Forward("Bet", () => OnClickStartBet(deal)));
    }

    private void OnClickStartBet(HorseRaceDeal deal)
    {
        // The count may still be running at this point, and would otherwise go on behind the bet
        // panel.
        _table.Icons.StopAnimStartGame();
        _table.Cards.ResetHightLight();
        _table.Track.ShowOdds(deal);
        _chooseHorsePanel.Show(bets => StartRoutine(AnimRace(deal, bets)));
    }

    private IEnumerable<Wait> AnimRace(HorseRaceDeal deal, IReadOnlyList<HorseRaceBet> bets)
    {
        // Stakes are taken first, because a winning credit includes the stake: 100 at 3 to 1 takes
        // 100 and then credits 400, a gain of 300.
        _server.RequestBet(bets);
        var results = _server.RequestResult(deal, bets);
        ExpectStatistics(() => Record(results));
        yield return Wait.Seconds(PanelPause);
        foreach (var bet in bets)
        {
            _table.Chips.AddChipBet(bet.Suit, bet.Amount);
            yield return Wait.Seconds(BetGap);
        }

        yield return _table.Cards.AnimMoveStartCardToTrap();
        _table.Track.AnimShowLine();
        yield return Wait.Seconds(GatePause);
        _pauseButtons.ShowIngameButton();
        // The list ends with the winner's eighth card, so the loop needs no check for a finish. It
        // holds from 8 cards to 29, which is seven of each suit and one more.
        foreach (var card in deal.ListCardRace)
        {
            yield return _table.Cards.AnimDealCardRace(card);
        }

        _pauseButtons.Dismiss();
        StartRoutine(AnimEndGame(results, deal.WinningSuit));
    }

    private IEnumerable<Wait> AnimEndGame(List<HorseRaceResult> results, CardSuit winCardSuit)
    {
        _table.Cards.ShowWinLose(winCardSuit);
        _table.Track.ShowWinnerHorse(winCardSuit);
        yield return Wait.Seconds(FinishPause);
        foreach (var lost in results.Where(result => result.WinMoney == 0))
        {
            _table.Chips.MoveChipBetAtSuitToDealer(lost.SuitCard);
            yield return Wait.Seconds(ChipsPause);
        }

        // At most one result can match, since the panel gives a suit no more than one bet and only
        // the winning suit has a rate above 0.
        var won = results.Find(result => result.WinMoney > 0);
        if (won is null)
        {
            _table.Banner.ShowLose(Game);
        }
        else
        {
            yield return _table.Chips.AddChipWinAtSuit(won.SuitCard, won.PayoutRate, won.WinMoney);
            yield return Wait.Seconds(ChipsPause);
            _table.Banner.ShowWin(Game, won.WinMoney, timeDelayFade: 1);
        }

        yield return Wait.Seconds(ResultPause);
        _table.Banner.HideAll();
        // Both animations start here and run on while the balance is revealed and the track reset;
        // the later yield on home waits for whatever is left of them.
        var home = Wait.All(_table.Cards.AnimEndGame(), _table.Chips.ReturnAll());

        // The chip label tells the winnings once they are on their way home.
        yield return Wait.Seconds(ChipsHomePause);
        Purse.Reveal();
        _table.Track.Reset();
        yield return Wait.Seconds(ClearPause);
        yield return home;
        _isRoundOn = false;
        EndRound();
        OfferDeal();
    }

    /// <summary>Each losing bet counts as a loss, and a race that no bet won as a round; a winning bet counts as its banner does.</summary>
    private void Record(List<HorseRaceResult> results)
    {
        // With bets on three suits, one of them the winner, this reports two losses and the win is
        // counted below; with no winner it reports three losses and then one round.
        foreach (var _ in results.Where(result => result.WinMoney == 0))
        {
            StatController.HorseRace.ReportLose();
        }

        if (results.Find(result => result.WinMoney > 0) is { } won)
        {
            GameResultPanel.CountWin(Game, won.WinMoney);
        }
        else
        {
            StatController.HorseRace.ReportRound();
        }
    }
}
