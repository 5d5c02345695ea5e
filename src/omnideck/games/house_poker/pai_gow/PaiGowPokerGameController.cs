namespace Omnideck.Games.HousePoker.PaiGow;

/// <summary>The flow of a round of Pai Gow poker.</summary>
public sealed class PaiGowPokerGameController : BaseGameScene
{
    public const float RoundTime = 25;

    private const float IntroPause = 0.2f;
    private const float DealerHandPause = 1;
    /// <summary>A win stands longer than the second a loss or a push does, so that its amount is read before the sweep.</summary>
    private const float ResultPause = 2;

    private const float PlainResultPause = 1;

    /// <summary>The next wager is offered, and the label shows the balance, this long after the cards begin to go.</summary>
    private const float SweepPause = 1.3f;

    /// <summary>With fewer chips a visit opens on a refill.</summary>
    private const int EntryChips = 6;

    // The largest wager is a third of the chips, and straight after a refill a twelfth.
    private const int WagersInBalance = 3;
    private const int WagersInRefill = 12;

    private readonly PaiGowPokerServer _server;
    private bool _isWagering;

    public PaiGowPokerGameController()
        : base(GameType.PAI_GOW_POKER, new FeltArt(Palette.HousePokerFelt)) => _server = new PaiGowPokerServer(Purse);

    public required PaiGowPokerCardController Cards { private get; init; }

    public required BaseChipController Chips { private get; init; }

    public required BetSpot Spot { private get; init; }

    public required WagerPanel WagerPanel { private get; init; }

    public required CountdownBar Countdown { private get; init; }

    public required GameResultPanel Banner { private get; init; }

    public override bool IsAtRest => _isWagering;

    protected override long AdReward => (2 * _server.Wager) + GameSetting.DEFAULT_ADS_MONEY;

    protected override void Awake()
    {
        Listen<PaiGowPokerCard, PaiGowPokerCard>(MessengerDefine.OnPaiGowChangeCard, (_, _) => Cards.ShowHandRankUser());
        Listen(MessengerDefine.RequestGetMoneyAfterWatchAds, OnRefill);
    }

    protected override IEnumerable<Wait> AnimFirstStart()
    {
        yield return Wait.Seconds(IntroPause);
        OfferWager(WagersInBalance, leastChips: EntryChips);
    }

    private void OnRefill()
    {
        if (_isWagering)
        {
            OfferWager(WagersInRefill);
        }
    }

    /// <summary>Short of chips, it opens the out-of-chips dialog instead, whose refill comes back here.</summary>
    private void OfferWager(int wagersInBalance, int leastChips = WagersInBalance)
    {
        _isWagering = true;
        if (Purse.Require(leastChips))
        {
            var max = Math.Clamp(Purse.Balance / wagersInBalance, 1, int.MaxValue);
            WagerPanel.Show(1, max, Math.Max((1 + max) / 2, (long)Math.Round(WagerPanel.LastShareOf(max) ?? 0)));
            Buttons.Offer(Choice.Forward("Deal", () => StartRoutine(AnimStartGame((int)WagerPanel.Wager))));
        }
    }

    private IEnumerable<Wait> AnimStartGame(int wager)
    {
        (_isWagering, WagerPanel.Active) = (false, false);
        var seven = _server.RequestStartGame(wager);
        ExpectLossIfLeft();
        yield return Chips.Bet(Spot, wager);
        yield return StartRoutine(Cards.AnimStartGame(PaiGowSplit.AsDealt(seven)));
        Cards.ShowHandRankUser();
        Cards.StartSetting();
        Countdown.CountDown(RoundTime, Settle);
        OfferFinish();
    }

    private void OfferFinish() => Buttons.Offer(Choice.Forward("Finish", OnClickFinish));

    private void OnClickFinish()
    {
        if (Cards.UserSplit.IsFoul)
        {
            DialogManager.Show("Your 5 cards hand must outrank your 2 cards hand", GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG);
            OfferFinish();
        }
        else
        {
            Settle();
        }
    }

    /// <summary>When the time runs out, the hands are played as they lie, even if they are foul.</summary>
    private void Settle()
    {
        Buttons.HideAll();
        Countdown.Dismiss();
        Cards.StopSetting();
        var (dealer, credited) = _server.RequestEndGame(Cards.UserSplit);
        var staked = _server.Wager;
        ExpectStatistics(() => GameResultPanel.CountResult(Game, credited, staked));
        StartRoutine(AnimEndGame(dealer, credited));
    }

    private IEnumerable<Wait> AnimEndGame(PaiGowSplit dealer, long credited)
    {
        yield return StartRoutine(Cards.AnimShowDealerCard(dealer));
        yield return Wait.Seconds(DealerHandPause);
        var isWin = credited > _server.Wager;
        Banner.ShowResult(Game, credited, _server.Wager);
        if (isWin)
        {
            yield return Chips.Pay(Spot, credited - _server.Wager);
        }

        yield return Wait.Seconds(isWin ? ResultPause : PlainResultPause);
        Banner.HideAll();
        Cards.AnimMoveCardToPot();
        _ = credited == 0 ? Chips.Collect(Spot) : Chips.Return(Spot, isWinChip: isWin);
        yield return Wait.Seconds(SweepPause);
        EndRound();
        OfferWager(WagersInBalance);
    }
}
