/*
 * Runs a round as two coroutines with the player's choice between them. Deal checks the credits,
 * asks the server for the cards and starts AnimStartGame, which ends by offering Draw; that starts
 * AnimGamePlay, which settles all hands with the server and then plays them back one by one. The
 * server's results are complete before the playback, so _unshownWin holds the winnings back from
 * the credit meter until RevealCredits. _bet changes only between rounds, through ChangeBet.
 */
namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>The flow of video poker. This part is a round: bet, deal, hold and draw.</summary>
public sealed partial class VideoPokerClient : BaseGameScene
{
    private const float IntroPause = 0.2f;
    private const float ResetPause = 0.15f;
    private const float FoldPause = 0.3f;
    private const float LastHandPause = 1;
    private const float SummaryPause = 1;
    private const float EntryPause = 0.1f;

    // These follow the speed that the player has chosen.
    private const float DrawnPause = 0.5f;
    private const float LostPause = 1;
    private const float LitPause = 0.4f;
    private const float ResultBoxPause = 1.05f;
    private const float AmountPause = 0.5f;
    private const float WonPause = 2;

    /// <summary>With more hands than this, a winning round ends on a summary.</summary>
    private const int HandsAtAGlance = 3;
    private const int SummaryFontSize = 45;

    private readonly VideoPokerServer _server;
    private readonly Label _holdHint = new("Click the cards that you want to hold", Styles.Body with { Size = 24, Ink = Palette.PaleGold });
    private VideoPokerBet _bet = VideoPokerBet.Load();
    private bool _isPlaying;

    public VideoPokerClient()
        : base(GameType.VIDEO_POKER, new FeltArt(Palette.HousePokerFelt, TableShape.None)) => _server = new VideoPokerServer(Purse);

    public required VideoPokerCardController Cards { private get; init; }

    public required VideoPokerMiscController PayTables { private get; init; }

    public required VideoPokerMeters Meters { private get; init; }

    public required WinLabel WinLabel { private get; init; }

    public required SpeedPanelController SpeedPanel { private get; init; }

    /// <summary>
    /// Stays false while the player is choosing cards to hold, not just during animations.
    /// </summary>
    public override bool IsAtRest => !_isPlaying;

    protected override void Awake()
    {
        Add(_holdHint.At(0, ActionBar.Corner.Y).Hidden());
        SpeedPanel.Changed += OnSpeedPanelValueChanged;
        PayTables.SeePaysChanged += isOn => Cards.ShowOtherHands(!isOn);
        // Applies the speed already set on the panel, which the handler would otherwise learn only
        // at the next change.
        OnSpeedPanelValueChanged();
        ShowBet();
        InitCredits();
    }

    protected override IEnumerable<Wait> AnimFirstStart()
    {
        yield return Wait.Seconds(IntroPause);
        RebuyPanel?.Show();
        ShowEntryButton();
    }

    /// <summary>
    /// Losing hands have a null Pay and match no row, so they are not listed. Two pairs and a flush
    /// among ten hands give "Flush: 1", then "Two Pair: 2", then the total.
    /// </summary>
    private static string Summary(List<VideoPokerHandResult> results) => string.Join('\n',
    [
        .. from pay in VideoPokerPay.All
           let count = results.Count(result => result.Pay == pay)
           where count > 0
           select $"{Utility.Localize(pay.Name)}: {count}",
        Utility.Localize("Total Win: {0}", results.Sum(result => result.WinCredit)),
    ]);

    private void OnSpeedPanelValueChanged() => Cards.Speed = SpeedPanel.TimeFactor(savedPerMark: 0.4f);

    /// <summary>
    /// Stretches with the chosen speed: at a factor of 2, LostPause lasts 2 seconds. Pauses that
    /// use Wait.Seconds directly keep their length.
    /// </summary>
    private Wait Pause(float seconds) => Wait.Seconds(seconds * Cards.Speed);

    /// <summary>
    /// The HAND caption is fixed when the buttons are built, so they must be offered again after a
    /// bet changes.
    /// </summary>
    private void ShowEntryButton() => Buttons.Offer(
        RebuyPanel is null ? null : new Choice("Rebuy", OnClickShowRebuyButton),
        new Choice($"HAND: {_bet.HandCount}", () => ChangeBet(_bet.NextHandCount())),
        new Choice("Bet one", () => ChangeBet(_bet.NextCredits())),
        new Choice("Bet max", () => ChangeBet(_bet with { Credits = VideoPokerPay.MaxBet })),
        Choice.Forward("Deal", OnDealClick));

    /// <summary>
    /// Tests the cost of the new bet before adopting it, so one that is out of reach leaves the old
    /// bet in place and unsaved. Going from 3 to 5 hands at 2 credits needs 10.
    /// </summary>
    private void ChangeBet(VideoPokerBet bet)
    {
        if (RequireCredits(bet.Cost))
        {
            _bet = bet;
            bet.Store();
            ShowBet();
        }

        ShowEntryButton();
    }

    private void ShowBet()
    {
        Cards.SetHandController(_bet.HandCount);
        PayTables.UpdatePayTable(_bet);
        Meters.Bet.SetMoney(_bet.Credits);
    }

    private void OnDealClick()
    {
        if (RequireCredits(_bet.Cost))
        {
            // The request is an argument, so the server has answered before the routine begins,
            // and ShowCredits there reads the total after it.
            StartRoutine(AnimStartGame(_server.RequestStartGame(_bet)));
        }
        else
        {
            ShowEntryButton();
        }
    }

    private IEnumerable<Wait> AnimStartGame(IReadOnlyList<int> listCard)
    {
        _isPlaying = true;
        ShowCredits();
        WinLabel.Dismiss();
        Meters.Win.SetMoney(0);
        // Must come before the deal: Fill skips held positions, so holds left from the last round
        // would leave those cards undealt.
        Cards.Reset();
        yield return Wait.Seconds(ResetPause);
        yield return Cards.AnimStartGame(listCard);
        yield return Pause(DrawnPause);
        Cards.SetTouchAtHand(true);
        _holdHint.Active = true;
        Buttons.Offer(Choice.Forward("Draw", () => StartRoutine(AnimGamePlay())));
    }

    private IEnumerable<Wait> AnimGamePlay()
    {
        Cards.SetTouchAtHand(false);
        _holdHint.Active = false;
        // The holds are only read here and stay set, because Fill consults them for each hand to
        // decide which positions to turn up.
        var results = _server.RequestDeal(Cards.GetListHoldingCard());
        // Set before anything redraws the credits: with a total of 120 and 20 just won, the meter
        // shows 100 until the win is revealed.
        _unshownWin = results.Sum(result => result.WinCredit);
        Cards.FoldUnHoldCard();
        yield return Wait.Seconds(FoldPause);
        foreach (var (index, result) in results.Index())
        {
            yield return StartRoutine(AnimHand(index, result));
        }

        yield return Wait.Seconds(LastHandPause);
        if (results.Count > HandsAtAGlance && _unshownWin > 0)
        {
            // The credits count up when the summary is answered, which the next bet need not wait for.
            DialogManager.Show(Summary(results), callback: () => RevealCredits(isWinMoney: true), fontSize: SummaryFontSize);
            yield return Wait.Seconds(SummaryPause);
        }
        else
        {
            RevealCredits(isWinMoney: false);
        }

        // Cleared ahead of EndRound, so IsAtRest is already true when that runs.
        _isPlaying = false;
        MyPlayerDataSaver.Save();
        EndRound();
        yield return Wait.Seconds(EntryPause);
        ShowEntryButton();
    }

    private void RevealCredits(bool isWinMoney)
    {
        // Has to be zero first, since ShowCredits subtracts it.
        _unshownWin = 0;
        ShowCredits(isWinMoney);
    }

    private IEnumerable<Wait> AnimHand(int index, VideoPokerHandResult result)
    {
        yield return Cards.Fill(index, result.Hand.IDs);
        yield return Pause(DrawnPause);
        if (result.Pay is null)
        {
            // With no winners to match, every card of the hand is darkened.
            yield return Cards.Light(index, []);
            yield return Pause(LostPause);
            yield break;
        }

        yield return Cards.Light(index, CardHandRanker.GetHighestCards(result.Hand));
        yield return Pause(LitPause);
        Cards.ShowHandResult(index, result.Pay, result.WinCredit);
        yield return Pause(ResultBoxPause);
        SoundManager.PlayCashSound();
        WinLabel.Show($"{result.WinCredit}");
        yield return Pause(AmountPause);
        // Adds to the win meter, which the deal set to 0, so it gathers the round's total while
        // WinLabel names this hand's win alone.
        Meters.Win.Inc(result.WinCredit);
        yield return Pause(WonPause);
    }
}
