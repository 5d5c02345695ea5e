/*
 * Takes a round from open betting to payment and back. OnClickStart closes the betting, stores the
 * stakes and has the server throw and credit the purse, all before any animation starts.
 * AnimResult then replays that result: the shaker, the sweep over the areas, the lost chips, the
 * payment, and at last betting opens again. Whether betting is open also decides who owns the
 * stakes, which OnDestroy relies on.
 */
namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>The flow of a round of sic bo. It is settled at Start; all that follows only shows it.</summary>
public sealed class SicboGameController : BaseGameScene
{
    /// <summary>A player who arrives with less is offered chips at once.</summary>
    private const long LeastChips = 14;
    private const float WonAreaPause = 0.795f;
    private const float LitAreaPause = 0.345f;
    private const float DarkAreaPause = 0.125f;
    private const float SweepPause = 1.5f;
    private const float CollectPause = 1;
    private const float PayGap = 0.75f;
    private const float PaidPause = 1.35f;
    private const float ReturnGap = 0.15f;
    private const float ReturnPause = 0.3f;
    private const float WinPause = 0.95f;

    private readonly SicboTable _table;
    private readonly SicboServer _server;
    private readonly SicboBetting _betting;

    public SicboGameController(SicboTable table)
        : base(GameType.SICBO, new FeltArt(Palette.DiceAndRaceFelt, TableShape.Board))
    {
        (_table, _server) = (table, new SicboServer(Purse));
        _betting = Add(new SicboBetting(table, Purse, OnClickStart));
    }

    /// <summary>
    /// False while stakes lie on the board and while a result is being shown. It is also false as
    /// long as _betting is null, so the base constructor may read it.
    /// </summary>
    public override bool IsAtRest => _betting is { IsOpen: true, Total: 0 };

    protected override long AdReward => SicboServer.AdReward;

    /// <summary>A developer's demonstration of the shaker, with no bet and no payment.</summary>
    public void OnClickTest() => _table.Shaker.DoShakeEffect(SicboServer.Throw());

    protected override IEnumerable<Wait> AnimFirstStart()
    {
        // The seed is stored before betting opens, so that even a first visit has a bet to repeat.
        SicboLastBet.SeedOnFirstRun();
        yield return _betting.AnimIntro();
        _betting.Open();
        Purse.Require(LeastChips);
    }

    protected override void OnUserMoneyChange()
    {
        base.OnUserMoneyChange();
        // A changed balance changes which bets the player can still pay for.
        _betting.ShowWhatIsAffordable();
    }

    protected override void OnDestroy()
    {
        // Stakes leave the purse as they are placed, so open ones are given back. After Start the
        // round is already credited, and a refund would pay on top of it.
        if (_betting.IsOpen)
        {
            Purse.Give(_betting.Total);
        }

        base.OnDestroy();
    }

    private void OnClickStart()
    {
        AnalManager.GetInstance().LogStartGame();
        if (_betting.Total == 0)
        {
            DialogManager.Show("Please place your bet first", GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG);
            return;
        }

        // Closing comes before the server is asked, so from here on OnDestroy no longer refunds.
        // The same stakes are stored, reported and settled.
        var stakes = _betting.Close();
        SicboLastBet.Store(stakes);
        MyPlayerDataSaver.SetBool(PlayerPrefKey.DidPlayNewGame, true);
        StatController.Sicbo.ReportRound();
        StatController.Sicbo.ReportBiggestBet(stakes.Values.Total());
        var result = _server.RequestStartGame(stakes);
        // The biggest win is wrapped for later and not reported here. AnimPay calls TellStatistics
        // once the winning chips are on their way back, so the report does not run ahead of the
        // dice.
        ExpectStatistics(() => StatController.Sicbo.ReportBiggestWin(result.Credited));
        StartRoutine(AnimResult(result));
    }

    private IEnumerable<Wait> AnimResult(SicboResult result)
    {
        // Only areas with a winning stake count as won. An area that matches the dice without a
        // stake is cleared with the rest below.
        var won = _table.Board.Areas.Where(area => result.ListResult.ContainsKey(area.BetSlotType)).ToList();
        yield return _table.Shaker.DoShakeEffect(result.ListDice);
        yield return StartRoutine(AnimSweep(result));
        foreach (var area in _table.Board.Areas.Except(won))
        {
            area.ClearBet();
            _table.Chips.MoveChipInSlotToDealer(area);
            // One area is cleared per frame, which spreads the work and lets the chips leave in a
            // quick ripple.
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(CollectPause);
        if (won.Count > 0)
        {
            yield return StartRoutine(AnimPay(won, result));
        }

        SoundManager.PlayStartGameSound();
        _table.Shaker.HideResultPanel();
        // Betting opens last, because from then on a press on Start can begin the next round.
        EndRound();
        _betting.Open();
    }

    private IEnumerable<Wait> AnimSweep(SicboResult result)
    {
        foreach (var area in _table.Board.Areas)
        {
            // Tested first because every area in ListResult is also in ListSlotWin. In the other
            // order a paid area would get the weaker effect for areas without a bet.
            if (result.ListResult.ContainsKey(area.BetSlotType))
            {
                area.DoHightLightWinEffect();
                SoundManager.PlayMyTurnSound();
                yield return Wait.Seconds(WonAreaPause);
            }
            else if (result.ListSlotWin.Contains(area.BetSlotType))
            {
                area.DoHightLightNotBetNotWinEffect();
                yield return Wait.Seconds(LitAreaPause);
            }
            else
            {
                area.DoBlackoutEffect();
                yield return Wait.Seconds(DarkAreaPause);
            }
        }

        yield return Wait.Seconds(SweepPause);
    }

    private IEnumerable<Wait> AnimPay(List<SicboBetSlotUIItem> won, SicboResult result)
    {
        foreach (var area in won)
        {
            // The win leaves out the stake, so the text adds them: 5 on a chosen double wins 55
            // and shows 60. BetMoney is still needed here, which is why won areas are cleared only
            // at the end.
            var win = result.ListResult[area.BetSlotType];
            _table.Chips.AddChipsFromDealerToSlot(area, win);
            area.UpdateMoneyText(area.BetMoney.Plus(win));
            yield return Wait.Seconds(PayGap);
        }

        yield return Wait.Seconds(PaidPause);
        foreach (var area in won)
        {
            // The paid chips were added to the heap of the stake, so both go back to the player
            // together.
            _table.Chips.MoveChipInSlotToUser(area, isChipWin: true);
            yield return Wait.Seconds(ReturnGap);
        }

        yield return Wait.Seconds(ReturnPause);
        TellStatistics();
        // Credited includes the stakes, so the label equals the sum of the amounts shown on the
        // won areas.
        _table.WinLabel.AnimWinMoney(result.Credited);
        yield return Wait.Seconds(WinPause);
        foreach (var area in won)
        {
            area.ClearBet();
            yield return Wait.Seconds(ReturnGap);
        }
    }
}
