namespace Omnideck.Table;

/// <summary>What every game's scene has and does: felt, top bar, purse, action bar, refills, and the opening and closing of a visit.</summary>
public abstract class BaseGameScene : Node
{
    private const float NewsDelay = 0.1f;
    private const float StartSoundDelay = 0.71f;
    private const float ScreenViewDelay = 3;

    private readonly UserMoneyPanel _userMoneyPanel = new(Styles.Amount with { Align = Align.Right });
    private readonly Node _sharedPanels;
    private Action? _untoldStatistics;
    private bool _isUndecided;

    protected BaseGameScene(GameType game, FeltArt felt)
    {
        UserController.GetInstance().UpdateMoney();
        (Game, Felt, Purse) = (game, felt, new Purse());
        Buttons = new ActionBar(Purse);
        _userMoneyPanel.SetMoney(Purse.Shown);
        Attach(new EveryFrame(KeepChipLabel));
        _sharedPanels = new Node { Name = GameSetting.FUNCTION_CANVAS_NAME, Layer = SortingLayer.TopUI, Order = ModalPanel.SortingOrder, IgnoresTimeScale = true };
        this.With(
            new Sprite(felt) { Layer = SortingLayer.Backdrop },
            Buttons,
            new TopBarController(game, _userMoneyPanel),
            _sharedPanels);
    }

    public GameType Game { get; }

    /// <summary>The table that the game is played on, and its rail.</summary>
    public FeltArt Felt { get; }

    /// <summary>Whether a panel that all tables share, such as the rules or the statistics, lies over the table.</summary>
    public bool IsCovered => _sharedPanels.Children.OfType<ModalPanel>().Any(panel => panel.IsOpen);

    /// <summary>The game time of this step that counts against a player's clock at the table of <paramref name="node"/>: none while a shared panel covers it.</summary>
    public static float ClockDelta(Node node) => node.Lineage().OfType<BaseGameScene>().FirstOrDefault()?.IsCovered == true ? 0 : node.Run.Clock.Delta;

    public int RoundsPlayed { get; private set; }

    /// <summary>True between rounds while no bet is placed: then <see cref="ShownChips"/> must be the stored balance.</summary>
    public abstract bool IsAtRest { get; }

    /// <summary>All the chips that the table shows as the player's.</summary>
    public virtual long ShownChips => _userMoneyPanel.Amount;

    protected Purse Purse { get; }

    protected ActionBar Buttons { get; }

    /// <summary>What the player gets for an advertisement once the day's refills are used up.</summary>
    protected virtual long AdReward => GameSetting.DEFAULT_ADS_MONEY;

    /// <summary>The table's introduction, which ends with the first choice on offer.</summary>
    protected abstract IEnumerable<Wait> AnimFirstStart();

    protected override void Start()
    {
        AnalManager.GetInstance().LogSessionStart();
        AnalManager.GetInstance().LogRoundStart();
        AdsManager.GetInstancce().Init(this);
        SoundManager.GetInstance();
        AddCommonListeners();
        ScheduleVisitSteps(Game);
        StartRoutine(AnimFirstStart());
    }

    protected override void OnDestroy()
    {
        TellStatistics();
        AnalManager.GetInstance().LogSessionEnd();
    }

    /// <summary>Writes the statistics of the decided round that the table has not told yet, if there are any.</summary>
    /// <returns>Whether there were.</returns>
    public bool TellStatistics()
    {
        (var untold, _untoldStatistics, _isUndecided) = (_untoldStatistics, null, false);
        untold?.Invoke();
        return untold is not null;
    }

    /// <summary>
    /// Notes the statistics of a round the moment it is decided. They are written when the table tells the result,
    /// or when it is left first, so that a round is counted once and never before the player has seen how it ended.
    /// </summary>
    protected void ExpectStatistics(Action record)
    {
        if (!_isUndecided)
        {
            TellStatistics();
        }

        (_untoldStatistics, _isUndecided) = (record, false);
    }

    /// <summary>
    /// Notes how a round whose stakes are taken counts if the table is left before it is decided, since leaving forfeits them:
    /// the round's decision takes its place.
    /// </summary>
    protected void ExpectLossIfLeft()
    {
        ExpectStatistics(() => GameResultPanel.CountLose(Game));
        _isUndecided = true;
    }

    /// <summary>Chips have arrived from outside the round: a refill, a reward or a slot win.</summary>
    protected virtual void OnUserMoneyChange() => Purse.Refresh();

    /// <summary>Every round ends here, however it ends.</summary>
    protected void EndRound()
    {
        TellStatistics();
        RoundsPlayed++;
        Purse.Reveal();
        AnalManager.GetInstance().LogRoundEnd();
    }

    private static void OnSlotMachineFinishCountReceiveTicket() => SlotMachineServer.IncreaseTicket(GameSetting.SLOT_MACHINE_DAILY_TICKET, isFree: true);

    private void AddCommonListeners()
    {
        Listen(MessengerDefine.OnUserMoneyChange, OnUserMoneyChange);
        Listen(MessengerDefine.RequestGetMoneyAfterWatchAds, OnUserMoneyChange);
        Listen(MessengerDefine.WatchAdsReceiveMoney, OnWatchAdsReceiveMoney);
        Listen(MessengerDefine.OnSlotMachineFinishCountReceiveTicket, OnSlotMachineFinishCountReceiveTicket);
        Listen(MessengerDefine.OnReceiveNewGamePlayed, () => Utility.SharedPanel<StatPanelController>().ShowRule());
    }

    private void KeepChipLabel()
    {
        if (_userMoneyPanel.Amount != Purse.Shown)
        {
            _userMoneyPanel.UpdateMoneyValue(Purse.Shown);
        }
    }

    private void OnWatchAdsReceiveMoney()
    {
        AdsManager.GetInstancce().CheckAndShowInterstitialAdsNotEnoughMoney();
        ChipLedger.Gift(AdReward);
        UserController.GetInstance().Money = Purse.Balance.Plus(AdReward);
        Run.Bus.Broadcast(MessengerDefine.RequestGetMoneyAfterWatchAds);
    }

    /// <summary>
    /// The three steps of a visit are owned by the run, not the table: a visit shorter than they take still has them.
    /// They know only which game was opened, and whatever they show goes to the table of the moment.
    /// </summary>
    private static void ScheduleVisitSteps(GameType game)
    {
        var run = Run.Current.Stage.Root;
        run.AfterRealTime(NewsDelay, () => ShowNews(game));
        run.AfterRealTime(StartSoundDelay, () => Greet(game));
        run.AfterRealTime(ScreenViewDelay, AnalManager.GetInstance().LogScreen);
    }

    private static void ShowNews(GameType game)
    {
        if (Utility.IsOmnideckApp())
        {
            ChangeLogManager.CheckAndShow();
            CheckPlayNewGame(game);
        }
    }

    private static void Greet(GameType game)
    {
        SoundManager.PlayStartGameSound();
        if (Utility.IsOmnideckApp() && game != GameType.QUINTARA)
        {
            UserController.GetInstance().SetDidPlayOtherGame();
        }
    }

    /// <summary>The award is marked as given and credited together, so that quitting at the dialog neither repeats nor loses it.</summary>
    private static void CheckPlayNewGame(GameType game)
    {
        var user = UserController.GetInstance();
        if (game != GameSetting.NewestGame || user.DidReceiveNewGameAward)
        {
            return;
        }

        user.DidReceiveNewGameAward = true;
        ChipLedger.Gift(GameSetting.CHIP_AWARD_PLAY_NEW_GAME);
        user.Money += GameSetting.CHIP_AWARD_PLAY_NEW_GAME;
        Run.Current.Bus.Broadcast(MessengerDefine.OnReceiveNewGamePlayed);
        Run.Current.Bus.Broadcast(MessengerDefine.OnUserMoneyChange);
        DialogManager.Show(
            Utility.Localize("You've received {0} chips for playing new game", GameSetting.CHIP_AWARD_PLAY_NEW_GAME),
            GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG);
    }
}
