/*
 * Leads the table through betting, dealing, showdown and clearing, then back to betting. A click
 * on Deal has the server decide and settle the whole round at once; the routines after it only
 * play out the finished round and result. The flag for betting separates the two phases, and a
 * count of allowed cards makes the dealing pause or run on. EndRound comes before betting opens
 * again, which closes the circle.
 */
namespace Omnideck.Games.Banked.Baccarat;

/// <summary>The flow of a round of baccarat.</summary>
public class BaccaratGameController : BaseGameScene
{
    /// <summary>With this many chips or fewer the player is offered a refill instead of a wager.</summary>
    private const long OutOfChips = 5;

    /// <summary>A wager is at most this fraction of the chips.</summary>
    private const long WagerDivisor = 12;

    private const float IntroPause = 0.2f;
    private const float DealDelay = 0.5f;
    private const float TurnPause = 0.25f;
    private const float PointPause = 0.45f;
    private const float ShowdownPause = 1;
    private const float BannerPause = 0.5f;
    private const float ResultPause = 0.95f;
    private const float LossPause = 0.25f;

    /// <summary>From the chips' going home to the cards' going to the pile.</summary>
    private const float SweepPause = 0.25f;

    /// <summary>How long the banner and the points stand once the cards have begun to go, and the pause before the next wager.</summary>
    private const float ClearedPause = 1;
    private const float ControlsPause = 0.2f;

    private readonly BaccaratCardController _cards;
    private readonly BaccarartChipController _chips;
    private readonly BaccaratButtonController _controls = new();
    private readonly GameResultPanel _banner = new(0, BaccaratLayout.BannerY);
    /// <summary>
    /// Stays 0 until the first deal, and the controls then propose the middle of the range instead.
    /// </summary>
    private long _lastBetMoney;
    /// <summary>
    /// How many more cards may be dealt before the player has to click; each card uses up one.
    /// </summary>
    private int _drawCommandCount;
    /// <summary>
    /// True from OpenBetting until a deal is accepted. It is also true while the player is out of
    /// chips, so that a refill brings up the wager controls through OnUserMoneyChange.
    /// </summary>
    private bool _isBetting;

    public BaccaratGameController(BaccaratCardController cards, BaccarartChipController chips)
        : base(GameType.BACCARAT, new FeltArt(Palette.BankedFelt))
    {
        (_cards, _chips) = (cards, chips);
        this.With(cards, chips, _controls, _banner);
    }

    public override bool IsAtRest => _isBetting;

    protected override long AdReward => Server.AdReward;

    /// <summary>
    /// Made on first use, so the constructor does not call the virtual MakeServer before a derived
    /// class is ready.
    /// </summary>
    private BaccaratServer Server => field ??= MakeServer();

    protected virtual BaccaratServer MakeServer() => new(Purse);

    protected override IEnumerable<Wait> AnimFirstStart()
    {
        yield return Wait.Seconds(IntroPause);
        OpenBetting();
    }

    protected override void OnUserMoneyChange()
    {
        base.OnUserMoneyChange();
        // A new balance changes the highest wager, so the range is set again. During a round the
        // controls must stay hidden.
        if (_isBetting)
        {
            ShowWagerControls();
        }
    }

    private void OpenBetting()
    {
        _isBetting = true;
        if (Purse.Balance > OutOfChips)
        {
            ShowWagerControls();
        }
        else
        {
            DialogManager.ShowNotEnoughMoney();
        }
    }

    private void ShowWagerControls()
    {
        // Whole-number division: 1,200 chips allow 100, but 6 chips would allow 0, so the limit is
        // held at 1 or more.
        _controls.AnimateFirstStart(1, Math.Max(1, Purse.Balance / WagerDivisor), _lastBetMoney);
        Buttons.OfferAfter(DealDelay, Choice.Forward("Deal", OnClickDeal));
    }

    private void OnClickDeal()
    {
        var (wager, isTieBet) = (_controls.GetCurrentWagerAmount(), _controls.IsTieBet());
        // Checks the full stake, tie bet included. If it is not covered, betting goes on and the
        // controls are offered again.
        if (!Purse.Require(BaccaratServer.StakeOf(wager, isTieBet)))
        {
            ShowWagerControls();
            return;
        }

        (_lastBetMoney, _isBetting) = (wager, false);
        _controls.HideAll();
        // Arguments are evaluated in order, so the round is requested before its result, and both
        // before anything is animated. Betting is already marked as over, so a balance change
        // caused here does not bring back the controls.
        StartRoutine(AnimStartGame(Server.RequestStartGame(wager, isTieBet), Server.RequestEndgame()));
    }

    private void OnClickDraw() => _drawCommandCount++;

    private IEnumerable<Wait> AnimStartGame(BaccaratRound round, BaccaratResult result)
    {
        ExpectStatistics(() =>
        {
            // The tie is tested first because it too can return money and would otherwise be
            // counted as a win.
            if (result.IsTie)
            {
                GameResultPanel.CountBaccaratTie();
            }
            else if (result.WinMoney > 0)
            {
                GameResultPanel.CountWin(Game, result.WinMoney);
            }
            else
            {
                GameResultPanel.CountLose(Game);
            }
        });
        // Four lets both opening hands run and pauses before any third card; six covers the
        // longest round, three cards a side; one deals the first card at once and asks before each
        // later one.
        _drawCommandCount = _controls.DrawOption switch { DrawOption.PauseAfterDeal => 4, DrawOption.Automatic => 6, _ => 1 };
        yield return _chips.AddChipBet(round.BetMoney, round.IsTieBet);
        for (var count = 1; count <= 3; count++)
        {
            foreach (var (hand, cards) in new[] { (_cards.Player, round.UserCards), (_cards.Banker, round.BankerCards) })
            {
                // A side that stood is passed over: with two cards for the player and three for
                // the banker the order is player, banker, player, banker, banker.
                if (count <= cards.Count)
                {
                    // The points come from the cards shown so far, so the caption does not give
                    // away a later card.
                    yield return StartRoutine(AnimDealCard(hand, cards[count - 1], BaccaratServer.GetPointOfHand(cards.Take(count))));
                }
            }
        }

        yield return Wait.Seconds(ShowdownPause);
        yield return StartRoutine(AnimEndGame(result));
        EndRound();
        OpenBetting();
    }

    private IEnumerable<Wait> AnimDealCard(BaccaratHand hand, int cardID, int point)
    {
        // With nothing left in the count, the routine holds here until a click on the button adds
        // one, which the line after the wait uses up.
        if (_drawCommandCount < 1)
        {
            Buttons.Offer(Choice.Forward("Draw card", OnClickDraw));
            yield return Wait.Until(() => _drawCommandCount > 0);
        }

        _drawCommandCount--;
        yield return hand.Row.Deal(_cards, cardID);
        yield return Wait.Seconds(TurnPause);
        hand.Points.ShowBaccaratHankRank(point);
        yield return Wait.Seconds(PointPause);
    }

    private IEnumerable<Wait> AnimEndGame(BaccaratResult result)
    {
        if (result.IsTie)
        {
            _banner.ShowBaccaratTie(result.WinMoney, result.IsTieWin);
        }
        else if (result.WinMoney > 0)
        {
            _cards.Player.Row.Highlight(inPlayersFrame: true);
            // The player's win loses the tie bet, so those chips leave before the winnings are
            // laid out.
            yield return _chips.MoveChipTieToDealer();
            _banner.ShowWin(Game, result.WinMoney);
        }
        else
        {
            _cards.Banker.Row.Highlight(inPlayersFrame: false);
            _banner.ShowLose(Game);
        }

        yield return Wait.Seconds(BannerPause);
        if (result.WinMoney <= 0)
        {
            // The dealer's sweep carries on while the table is cleared.
            _chips.MoveAllChipToDealer();
            yield return Wait.Seconds(LossPause);
        }
        else
        {
            // A tie without the tie bet only hands back the wager. There are no winnings to lay
            // out, so it passes on after a frame.
            yield return result.IsTie && !result.IsTieWin ? Wait.Frame : _chips.AnimAddChipWin(result.IsTieWin);
            yield return Wait.Seconds(ResultPause);
            _chips.MoveAllChipToUser(isWinChip: true);
            yield return Wait.Seconds(SweepPause);
        }

        // The money was settled when the player clicked Deal; it is revealed only now, so the
        // balance does not betray the result early.
        Purse.Reveal();
        // Started here but awaited at the end, so the banner and points are cleared while the
        // cards travel, and the next round cannot open before they have arrived.
        var sweep = _cards.Reset();
        yield return Wait.Seconds(ClearedPause);
        _banner.HideAllImmediately();
        _cards.DismissPoints();
        yield return Wait.Seconds(ControlsPause);
        yield return sweep;
    }
}
