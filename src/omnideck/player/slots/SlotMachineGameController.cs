/*
 * Runs a spin from the click to the last winning line. OnClickSpin either offers tickets for an
 * advertisement or asks SlotMachineServer for a result, which is fixed before a reel moves; the
 * routines only reveal it. AnimSpin plays lever, lights and reels, then AnimWins goes through the
 * lines. AnimOffer grants tickets and ends by calling OnClickSpin again. Both outer routines hold
 * _isBusy through SetBusy, which keeps a second spin out, and UnrevealedMoney carries the win
 * until it has been shown.
 */
namespace Omnideck.Player.Slots;

/// <summary>The slot machine's panel and its flow: a pull, the reels, each winning line in turn, and the offer when no ticket is left.</summary>
public sealed class SlotMachineGameController : ModalPanel
{
    private const float ResultPause = 0.25f;
    private const float SwellTime = 1;
    private const float ShrinkTime = 0.25f;
    private const float AdvertisementTime = 1;
    private const float TrayChipsPerSecond = 30;
    private const float SideX = 532;

    private readonly SlotMachineCabinet _machine;
    private readonly SlotMachinePayTable _payTable = new();
    private bool _isBusy;

    public SlotMachineGameController()
        : base("Pay table", 1440, 780)
    {
        _machine = new SlotMachineCabinet(OnClickSpin);
        Title.Position = Title.Position with { X = -SideX };
        Box.At(0, -48).With(_payTable.At(-SideX, -Header / 2), SideNotes().At(SideX + 36, -Header / 2), _machine.At(0, 56));
    }

    /// <summary>From the pull until the last winning line has been shown.</summary>
    public bool IsSpinning => _isBusy;

    public static void Open() => Utility.SharedPanel<SlotMachineGameController>(ResourceDefine.SLOT_MACHINE_PATH).Show();

    public override void Show()
    {
        // The ticket count may have changed while the panel was hidden, so it is read again at
        // each showing.
        UpdateSpinLeft();
        base.Show();
    }

    public void OnClickSpin()
    {
        if (_isBusy)
        {
            return;
        }

        if (SlotMachineServer.GetTicketCount() == 0)
        {
            // Nothing is locked while the question is open; AnimOffer sets the busy flag once the
            // callback starts it.
            DialogManager.Show("Not enough spin, watch ads to receive some?", GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG, () => StartRoutine(AnimOffer()));
            return;
        }

        var user = UserController.GetInstance();
        // Read before the request, because the request itself changes the user's money. With 5,000
        // before and 15,000 after, 10,000 is marked as unrevealed until AnimWins has shown it.
        var before = user.Money;
        var spin = SlotMachineServer.RequestStartGame();
        user.UnrevealedMoney = user.Money - before;
        StartRoutine(AnimSpin(spin));
    }

    /// <summary>A developer's demonstration of two winning lines, which uses no ticket and pays nothing.</summary>
    public void OnClickTest() => StartRoutine(AnimSpin(new SlotMachineSpin(
        [.. Enumerable.Range(0, 3).Select(_ => Run.Random.GetItems(Enum.GetValues<SlotMachineSlotItemType>()[..^1], 3))],
        new Dictionary<SlotMachineLineType, SlotMachineLineWinType>
        {
            [SlotMachineLineType.LINE_2] = SlotMachineLineWinType.ANY_THREE_STAR,
            [SlotMachineLineType.LINE_4] = SlotMachineLineWinType.THREE_3_BELL,
        },
        new Dictionary<SlotMachineLineType, long> { [SlotMachineLineType.LINE_2] = 10_000, [SlotMachineLineType.LINE_4] = 10_000 })));

    protected override void Start() => Listen(MessengerDefine.OnSlotMachineFinishCountReceiveTicket, UpdateSpinLeft);

    /// <summary>If the table goes in the middle of a spin, the next one shows the win.</summary>
    protected override void OnDestroy() => UserController.GetInstance().UnrevealedMoney = 0;

    private static void OnClickRules() => Utility.SharedPanel<SlotMachineRulePanel>().Show();

    private static Node SideNotes()
    {
        // The index in LineRows is cast to the line type, so the order of the rows must match the
        // values of SlotMachineLineType, or a diagram gets another line's color.
        var diagrams = SlotMachineServer.LineRows.Select((rows, line) =>
            new Sprite(SlotEffectArt.Diagram(rows, SlotMachineSpriteHolder.GetColorOfLine((SlotMachineLineType)line))));
        return Grid.Column(
            24,
            new Panel(244, 340, Styles.Well).With(
                new Label("Winning lines", Styles.Caption).At(0, 134),
                new Grid(2, new Vector2(28)).With(diagrams).Arrange().At(0, -26)),
            new Panel(244, 208, Styles.Well).With(
                new Label($"+{GameSetting.SLOT_MACHINE_DAILY_TICKET}", Styles.Amount with { Size = 52 }).At(0, 52),
                new Label("free tickets in", Styles.Body).At(0, -4),
                new SlotMachineTimeCounterText(Styles.Body with { Size = 34, Weight = Weight.Bold }) { MaxWidth = 220 }.At(0, -54)),
            new TextButton("How to play", OnClickRules, width: 244));
    }

    private IEnumerable<Wait> AnimSpin(SlotMachineSpin spin)
    {
        SetBusy(true);
        InitBeforeSpin();
        yield return StartRoutine(_machine.Puller.AnimatePullLevelStupidVersion());
        // Not waited for: the chase runs beside the reels, and starts only when the lever is back
        // up.
        _machine.Lights.Chase();
        yield return StartRoutine(_machine.Roller.AnimSpin(spin.Reels));
        yield return Wait.Seconds(ResultPause);
        if (spin.Wins.Count > 0)
        {
            yield return StartRoutine(AnimWins(spin));
        }

        SetBusy(false);
    }

    private IEnumerable<Wait> AnimWins(SlotMachineSpin spin)
    {
        var (counter, total) = (_machine.MoneyWinText, 0L);
        // Sorted by line, so the show doesn't depend on the order of the dictionary. Each key in
        // Wins is also looked up in Lines, so a paid line needs its result there.
        foreach (var (line, win) in spin.Wins.OrderBy(win => win.Key))
        {
            _payTable.Light(spin.Lines[line]);
            yield return StartRoutine(_machine.LineEffect.AnimLineWin(line, spin.Lines[line], win));
            // The counter shows the running sum, not the single win: two lines of 10,000 show
            // 10,000 and then 20,000.
            counter.UpdateMoneyValue(total += win, playSound: true);
            _machine.Tray.PerSecond = TrayChipsPerSecond;
            // This wait also sets how long the tray throws chips: about 30 of them, at 30 a second
            // for one second.
            yield return counter.ScaleTo(2, SwellTime).Eased(Ease.OutBack);
            _machine.Tray.PerSecond = 0;
            // Not waited for, so the next line starts while the counter shrinks. It is back at its
            // size long before the next swell.
            counter.ScaleTo(1, ShrinkTime);
        }

        AnalManager.GetInstance().LogSpinSlotMachine(total);
        // Cleared before the broadcast, so that a listener which reads it finds nothing held back
        // any more.
        UserController.GetInstance().UnrevealedMoney = 0;
        Run.Bus.Broadcast(MessengerDefine.OnUserMoneyChange);
    }

    private IEnumerable<Wait> AnimOffer()
    {
        SetBusy(true);
        AdsManager.GetInstancce().ForceShowInterstitialAds();
        yield return Wait.Seconds(AdvertisementTime);
        AnalManager.GetInstance().LogWatchAdsReceiveSpinSlotMachine();
        SlotMachineServer.IncreaseTicket(GameSetting.SLOT_MACHINE_ADS_TICKET, isFree: false);
        UpdateSpinLeft();
        yield return DialogManager.Show("Received 3 spin").Answered;

        // The spin would go unseen behind the advertisement.
        yield return Wait.Until(() => Run.Stage.SceneServices.Find<AdvertisementPanel>() is not { Active: true });
        // Must come before OnClickSpin, which returns at once while the busy flag is set.
        SetBusy(false);
        OnClickSpin();
    }

    /// <summary>
    /// Clears what the last spin left on view: its line show, its sum and its lit rows, which all
    /// stay until the next spin. The ticket count is read after the request was made, so it already
    /// reflects this spin.
    /// </summary>
    private void InitBeforeSpin()
    {
        _machine.LineEffect.Dismiss();
        _machine.MoneyWinText.UpdateMoneyValue(0);
        _payTable.Dim();
        UpdateSpinLeft();
    }

    private void UpdateSpinLeft() => _machine.ShowTickets(SlotMachineServer.GetTicketCount());

    /// <summary>
    /// Locks or frees the close button, the lever and the spin button along with the flag. Each
    /// routine that sets it must clear it at its end, or the panel stays locked.
    /// </summary>
    private void SetBusy(bool isBusy)
    {
        (_isBusy, CloseButton.Clickable) = (isBusy, !isBusy);
        _machine.AllowSpin(!isBusy);
    }
}
