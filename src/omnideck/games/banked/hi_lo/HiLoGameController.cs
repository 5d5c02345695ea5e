/*
 * Runs a round by asking HiLoServer for each outcome and then playing it out in routines. OnDeal
 * leads through AnimStartGame to OfferGuess, which unlocks the buttons; a right guess comes back
 * to OfferGuess, while a wrong one or a collect ends in AnimEndGame and NextRound. The server has
 * already moved on when an animation starts, so its pot and card are the new ones throughout. The
 * streak is counted here, not in the server.
 */
namespace Omnideck.Games.Banked.HiLo;

/// <summary>The flow of a round of hi-lo: guess after guess, until one is wrong or the pot is collected.</summary>
public sealed class HiLoGameController : HouseTableScene
{
    private const float HigherTyping = 0.75f;
    private const float LowerTyping = 0.45f;
    private const float AnswerPause = 0.75f;
    private const float PilePause = 0.5f;
    private const float AmountTime = 1;
    private const float CollectPause = 2.15f;

    /// <summary>How long the banner stands, and the next bet waits, once the cards have begun to go.</summary>
    private const float SweepPause = 1.15f;

    private readonly HiLoServer _server;
    private readonly HiLoButtonController _guesses;
    /// <summary>
    /// Right guesses in this round; Collect is offered only while it is above zero.
    /// </summary>
    private int _currentStreak;
    /// <summary>
    /// A running total for OnClickTest alone, apart from the real pot.
    /// </summary>
    private long _currentTestAllBetMoney;

    /// <summary>
    /// The required properties are set only after this constructor has run, so nothing in it may
    /// use them.
    /// </summary>
    public HiLoGameController(HouseTable table)
        : base(table) => (_server, _guesses) = (new HiLoServer(Purse), Add(new HiLoButtonController(OnClickGuess, OnClickCollect)));

    public required HiLoCardController Cards { private get; init; }

    public required HiLoChipController Chips { private get; init; }

    public required HiLoPayoutPanel Factors { private get; init; }

    public required HiLoPayoutTable PayTable { private get; init; }

    public required HiLoScorePanel Score { private get; init; }

    public required AnimatedTextItem HighText { private get; init; }

    public required AnimatedTextItem LowText { private get; init; }

    protected override long AdReward => _server.AdReward;

    private static StatReporterHighLow Stats => StatController.HighLow;

    /// <summary>A developer's demonstration of a growing pile of winnings, which pays nothing.</summary>
    public void OnClickTest(long testBetMoney) => Chips.AnimAddChipWin(testBetMoney, _currentTestAllBetMoney += testBetMoney);

    protected override void OnDeal(long ante)
    {
        _currentStreak = 0;
        StartRoutine(AnimStartGame(_server.RequestDeal(ante)));
        BeginRound();
    }

    private void OnClickGuess(bool isHigh)
    {
        // The outcome and the new pot are settled here, before a card turns; the routines only
        // show them.
        var guess = _server.RequestHiLo(isHigh);
        Stats.ReportRound();
        StartRoutine(guess.IsRight ? AnimWinBet(guess) : AnimLoseGame(guess));
    }

    private void OnClickCollect() => StartRoutine(AnimCollect(_server.RequestCollect()));

    private IEnumerable<Wait> AnimStartGame(IReadOnlyList<int> listFaceUpCard)
    {
        Trail.Dissmiss();
        yield return Cards.AnimStartGame(listFaceUpCard);
        OfferGuess();
    }

    private IEnumerable<Wait> AnimWinBet(HiLoGuess guess)
    {
        Stats.ReportWin();
        _currentStreak++;
        yield return Cards.AnimDealListCardFaceDown(guess.ListDealCard);
        yield return TypeAnswer(guess.IsHigh);
        yield return Wait.Seconds(AnswerPause);
        // The stake still lies on its spot, so the pile is the pot without it. Bet 100 on a seven:
        // the pot becomes 170, the payout 70 and the pile 70; a further x1.3 makes them 221, 51
        // and 121.
        yield return Chips.AnimAddChipWin(guess.WinMoney, _server.GetCurrentBetMoney() - Chips.TotalBet);
        ShowScore();
        yield return Wait.Seconds(PilePause);
        // The old factors go before the cards move, since they belong to the previous face-up
        // card.
        ClearGuess();
        _guesses.SetInGameButtonActive(isActive: false, isShowCollect: false);
        yield return Cards.AnimNextCard(guess.ListDealCardAfterAK);
        OfferGuess();
    }

    private IEnumerable<Wait> AnimLoseGame(HiLoGuess guess)
    {
        Stats.ReportLose();
        // Shows the deciding card alone; discards drawn before it are passed over.
        yield return Cards.AnimDealListCardFaceDown([guess.ListDealCard[^1]]);
        yield return TypeAnswer(guess.IsHigh);
        // IsHigh tells where the revealed card lay, so after a wrong guess this is the button that
        // was not pressed.
        yield return _guesses.AnimDoLightingEffect(guess.IsHigh);
        _guesses.HideAll();
        Chips.MoveAllChipToDealer();
        yield return StartRoutine(AnimEndGame());
    }

    /// <summary>
    /// The amount is passed in because collecting has already set the server's pot to zero.
    /// </summary>
    private IEnumerable<Wait> AnimCollect(long collected)
    {
        Chips.MoveAllChipToUser(isWinChip: true);
        Banner.ShowWin(Game, collected, AmountTime);
        yield return Wait.Seconds(CollectPause);
        yield return StartRoutine(AnimEndGame());
    }

    private IEnumerable<Wait> AnimEndGame()
    {
        Stats.ReportHighestStreak(_currentStreak);
        ClearGuess();
        yield return StartRoutine(AnimSweepUnderResult(isWin: false, SweepPause, fades: true));
        Score.Dismiss();
        // Waits for the sweep, because the list is only forgotten here and its chips are not
        // removed.
        Chips.ResetBet();
        NextRound();
    }

    private void OfferGuess()
    {
        // After an ace or a king this is already the replacement's value, so the factors fit the
        // card that now lies face up.
        var point = _server.GetCurrentCardValue();
        Factors.Show(HiLoServer.GetPayOutHigh(point), HiLoServer.GetPayOutLow(point));
        PayTable.ShowHightLight(point);
        ShowScore();
        _guesses.ShowPot(_server.GetCurrentBetMoney());
        _guesses.SetInGameButtonActive(isActive: true, isShowCollect: _currentStreak > 0);
    }

    private void ShowScore() => Score.Show(_server.GetCurrentBetMoney(), _currentStreak, Stats.GetHighestStreak());

    private Wait TypeAnswer(bool isHigh) => isHigh ? HighText.ShowCustomTextAnim1("Higher", HigherTyping) : LowText.ShowCustomTextAnim1("Lower", LowerTyping);

    private void ClearGuess()
    {
        Factors.Dismiss();
        PayTable.ResetHightLight();
        HighText.Dissmiss();
        LowText.Dissmiss();
    }
}
