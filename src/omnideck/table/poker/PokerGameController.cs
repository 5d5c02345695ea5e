using Omnideck.Table.Poker.Views;

namespace Omnideck.Table.Poker;

/// <summary>The flow of a table of computer players. This part is the table between hands, and the way into and out of one.</summary>
public abstract partial class PokerGameController : BaseGameScene
{
    private const long ChipsPerRewardStep = 100;
    private const int RewardSteps = 20;

    /// <summary>Owns every routine of a hand, so that abandoning it leaves nothing to fire.</summary>
    private readonly Node _hand = new();

    private readonly PokerSettingPanel _settingPanel;
    private readonly Label _stakesPrint = FeltPrint.Text("", 0, -102, 18);

    /// <summary>A bar of its own, since every action clears the other.</summary>
    private readonly ActionBar _restart;

    protected PokerGameController(GameType game, PokerSettingPanel settingPanel, PokerCardController cards, int firstAvatar)
        : base(game, new FeltArt(Palette.SeatedPokerFelt, TableShape.Oval))
    {
        (_settingPanel, Cards, _restart) = (settingPanel, cards, new ActionBar(Purse));
        Seats = new Stud5SeatController(Timings, firstAvatar);
        Pot = new Stud5PotController(Timings);
        RaisePanel = new Stud5RaisePanelController(Timings, OnClickCancelRaise);
        settingPanel.StartClicked += OnStartGameClick;
        this.With(_hand, PokerLayout.BettingLine(), _stakesPrint, Cards, Seats, Pot, RaisePanel, _restart, settingPanel);
    }

    public abstract PokerServer Server { get; }

    public override bool IsAtRest => _settingPanel.IsOpen;

    protected PokerTimings Timings { get; } = new();

    protected PokerCardController Cards { get; }

    protected Stud5SeatController Seats { get; }

    protected Stud5PotController Pot { get; }

    protected Stud5RaisePanelController RaisePanel { get; }

    protected override long AdReward => RewardOf(RewardSteps);

    /// <summary>What the felt says of this hand's stakes and options.</summary>
    protected abstract IEnumerable<string> Stakes { get; }

    protected virtual string AnalyticsNote => "";

    private BaseStatReporterPoker? Reporter => StatController.Of(Game) as BaseStatReporterPoker;

    protected override IEnumerable<Wait> AnimFirstStart()
    {
        Server.RehearseDecisions();
        OpenSettings();
        yield break;
    }

    /// <summary>Chips that arrive during a hand stay off the table until the next.</summary>
    protected override void OnUserMoneyChange()
    {
        base.OnUserMoneyChange();
        if (IsAtRest)
        {
            _settingPanel.Init(Purse.Balance);
        }
    }

    /// <summary>Runs one step of the hand.</summary>
    protected Wait Play(IEnumerable<Wait> steps) => _hand.StartRoutine(steps);

    /// <summary>Takes away whatever a game has added to the table during the hand.</summary>
    protected virtual void OnClearTable()
    {
    }

    private static long RewardOf(int steps) => (ChipsPerRewardStep * steps) + GameSetting.DEFAULT_ADS_MONEY;

    private void OfferRefill() => DialogManager.Show("Not Enough Money, watch ads to receive some?", GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG, () =>
    {
        AdsManager.GetInstancce().CheckAndShowInterstitialAdsNotEnoughMoney();
        Purse.Gift(RewardOf(Run.Random.Next(1, RewardSteps)));
        OnUserMoneyChange();
    });

    private void OnStartGameClick()
    {
        if (Purse.Balance < Server.EntryStakes * _settingPanel.Stake)
        {
            OfferRefill();
            return;
        }

        _settingPanel.Dimiss();
        Server.RequestStartGame(_settingPanel.GetOptions());
        AnalManager.GetInstance().LogStartGame(AnalyticsNote);
        Reporter?.ReportRound();
        SoundManager.PlaySoundEffect(AudioName.START_GAME);
        _stakesPrint.Text = string.Join("  ·  ", Stakes.Select(text => Run.Localization[text]));
        Play(AnimHand());
    }

    private void OnClickRestartNow()
    {
        _hand.StopMotions();
        IsComputerThinking = false;
        Server.RequestStopGame();
        Play(AnimCloseTable());
    }

    private IEnumerable<Wait> AnimCloseTable()
    {
        _restart.HideAll();
        ReportOutcome();
        Pot.Dismiss();
        Seats.HideBlackMask();
        OnClearTable();
        yield return Wait.All(Cards.MoveAllCardToPot(), Seats.DismissAllSeat());

        EndRound();
        (_stakesPrint.Text, _stakesPrint.Alpha) = ("", 1);
        OpenSettings();
    }

    /// <summary>The stake is fitted afresh to the chips, which may have changed during the hand.</summary>
    private void OpenSettings()
    {
        if (!_settingPanel.Init(Purse.Balance) || Purse.Balance < Server.EntryStakes * _settingPanel.Stake)
        {
            OfferRefill();
        }

        _settingPanel.Show();
    }

    /// <summary>Any share of a pot is a win, and a fold is a loss.</summary>
    private void ReportOutcome()
    {
        if (Server.UserWinnings > 0)
        {
            Reporter?.ReportWin();
            Reporter?.ReportBiggestWin(Server.UserWinnings);
        }
        else
        {
            Reporter?.ReportLose();
        }

        if (Server.User.IsPlaying && Server.HandOf(Server.User, Server.Round).HandRank >= CardHandRank.ROYAL_FLUSH_RANK)
        {
            Reporter?.ReportRoyalFlush();
        }
    }
}
