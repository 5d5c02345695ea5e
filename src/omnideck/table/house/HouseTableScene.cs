namespace Omnideck.Table.House;

/// <summary>All that the house tables share, so that a game need only say what happens between Deal and the next bet.</summary>
public abstract class HouseTableScene : BaseGameScene
{
    private const float IntroPause = 0.25f;

    /// <summary>How long a result stands before the table is cleared.</summary>
    private const float ResultPause = 2;

    /// <summary>How long the result stays after the sweep has begun, at the tables that keep it through the sweep.</summary>
    private const float SweptResultPause = 1;

    private readonly NotQualifiedNotice _notQualified = new();
    private readonly AnimatedTextItem _notQualifiedCaption = new() { Layer = SortingLayer.InGameUI };
    private PokerJackpotType _jackpotOwed = PokerJackpotType.None;

    protected HouseTableScene(HouseTable table)
        : base(table.Game, new FeltArt(table.Felt))
    {
        Table = table;
        Betting = new AnteBuilder(table, Purse, Buttons, OnDeal, DealStakeOf);
        this.With(Trail, table.Cards, table.Chips, Betting, table.Banner, _notQualified.At(table.Banner.Position), _notQualifiedCaption)
            .With(new TotalBetPanel(table.Chips).At(-610, table.Jackpot is null ? 326 : 194))
            .With(new Node?[] { table.Jackpot, table.PayTable }.OfType<Node>());
    }

    public override bool IsAtRest => Betting is { IsOpen: true, Ante: 0 };

    protected HouseTable Table { get; }

    protected AnteBuilder Betting { get; }

    protected BaseTrailController Trail { get; } = new();

    protected GameResultPanel Banner => Table.Banner;

    /// <summary>Whether the chip label waits for the next bet, rather than showing the balance as a cleared table's cards begin to go.</summary>
    protected virtual bool RevealsAfterResult => false;

    /// <summary>What every round of the table takes for its jackpot, beside the stakes.</summary>
    private long JackpotStake => Table.Jackpot is null ? 0 : JackpotController.JackPotBetPrice;

    /// <summary>The ante is placed, covered and reserved, and the picker is dead. Nothing has been taken yet.</summary>
    protected abstract void OnDeal(long ante);

    /// <summary>The least that a round with this ante takes as it begins: its stakes and the jackpot bet, and more where every way on asks for more.</summary>
    protected virtual long DealStakeOf(long ante) => ante.Times(Table.AntesStaked).Plus(JackpotStake);

    /// <summary>The most that a side bet beside this ante may take: the ante, or what the balance leaves beside the stakes and the jackpot bet.</summary>
    protected long SideBetRoom(long ante) => Math.Min(ante, Purse.Balance - Purse.Reserved - JackpotStake);

    protected override IEnumerable<Wait> AnimFirstStart()
    {
        yield return Wait.Seconds(IntroPause);
        yield return Betting.InitListChipBet();
        OpenBetting();
    }

    protected override void OnUserMoneyChange()
    {
        base.OnUserMoneyChange();
        Betting.ShowWhatIsAffordable();
    }

    /// <summary>Called once the server has taken the stakes: logs the round and takes the jackpot bet, which the stakes' check has covered.</summary>
    protected void BeginRound()
    {
        AnalManager.GetInstance().LogStartGame();
        Table.Jackpot?.BetJackpot(Purse);
    }

    /// <summary>Notes a poker hand's award the moment that the cards decide it, so that leaving before it is shown cannot lose it.</summary>
    protected void OweJackpot(PokerJackpotType type) => _jackpotOwed = type;

    /// <summary>Pays and shows the award that is owed, if there is one.</summary>
    protected Wait AnimWinJackpot()
    {
        (var type, _jackpotOwed) = (_jackpotOwed, PokerJackpotType.None);
        return Table.Jackpot is QuintaraJackpotController jackpot ? jackpot.AnimWinJackpot(type, Purse, Table.Chips) : Wait.Frame;
    }

    protected override void OnDestroy()
    {
        if (_jackpotOwed != PokerJackpotType.None && Table.Jackpot is QuintaraJackpotController jackpot)
        {
            jackpot.DoReward(jackpot.GetJackpotWinMoney(_jackpotOwed), Purse);
        }

        base.OnDestroy();
    }

    protected Wait ShowNotQualified() => _notQualified.Show();

    /// <summary>Types "Dealer not qualified" in the place of the dealer's caption, where it stays until the table is cleared.</summary>
    protected void ShowNotQualified(HandRankItem dealerCaption)
    {
        dealerCaption.Dissmiss();
        _notQualifiedCaption.WorldPosition = dealerCaption.Parent is { } row ? Vector2.Transform(dealerCaption.EndPos, row.WorldMatrix) : dealerCaption.EndPos;
        _notQualifiedCaption.ShowNotQualified(NotQualifiedNotice.TypingSpeed);
    }

    /// <param name="amountStays">How long the amount of a win stays.</param>
    protected void ShowResult(long credited, long staked, float amountStays = GameResultPanel.AmountStays) => Banner.ShowResult(Game, credited, staked, amountStays);

    /// <summary>Notes how the round just decided will count, as <see cref="ShowResult"/> tells it.</summary>
    protected void ExpectResult(long credited, long staked) => ExpectStatistics(() => GameResultPanel.CountResult(Game, credited, staked));

    /// <summary>Notes how the round just decided will count, as the banner that shows <paramref name="result"/> tells it.</summary>
    protected void ExpectResult(CardHandComparerResult result, long winMoney) => ExpectStatistics(() => GameResultPanel.Count(Game, result, winMoney));

    /// <summary>Counts a fold as a lost round, unless the round's count was noted before, and gives the dealer the stakes.</summary>
    protected Wait Forfeit()
    {
        if (!TellStatistics())
        {
            CountFold(Game);
        }

        return Table.Chips.MoveAllChipToDealer();
    }

    protected static void CountFold(GameType game)
    {
        var reporter = StatController.Of(game);
        reporter?.ReportFold();
        reporter?.ReportLose();
        reporter?.ReportRound();
    }

    /// <summary>Takes away the cards, captions, banner and lights, gives the player any chips still there, and shows the balance.</summary>
    /// <param name="handStays">
    /// How long the captions and the lit row of the pay table stay once the cards have begun to go, at a table where the hand is still
    /// read after its banner has gone; the table is clear, and the label shows the balance, once this wait is over.
    /// </param>
    /// <param name="showsBalanceAtOnce">Whether the label shows the balance as the cards begin to go, rather than once the hand has gone.</param>
    protected Wait ClearTable(bool isWin = false, float handStays = 0, bool showsBalanceAtOnce = false)
    {
        if (handStays > 0)
        {
            return StartRoutine(AnimClearUnderHand(isWin, handStays, showsBalanceAtOnce));
        }

        HideResult(atOnce: false);
        if (!RevealsAfterResult)
        {
            Purse.Reveal();
        }

        return Sweep(isWin);
    }

    protected void NextRound()
    {
        EndRound();
        OpenBetting();
    }

    /// <summary>Lets the result stand for a moment, then clears the table for the next hand.</summary>
    protected void EndHand(bool isWin, float pause = ResultPause) => StartRoutine(AnimRestart(isWin, pause));

    protected virtual void OpenBetting()
    {
        Trail.MoveToPos(Table.WholeAnteSpots[0]);
        Betting.Open();
    }

    private IEnumerable<Wait> AnimRestart(bool isWin, float pause)
    {
        yield return Wait.Seconds(pause);
        if (Table.KeepsResultThroughSweep)
        {
            yield return StartRoutine(AnimSweepUnderResult(isWin, SweptResultPause, fades: false, Table.ShowsBalanceAfterResult));
        }
        else
        {
            yield return ClearTable(isWin);
        }

        NextRound();
    }

    /// <summary>Takes away the cards and gives the player any chips still there while the result stands, and the result a moment after.</summary>
    /// <param name="stays">How long the result stands once the cards have begun to go; the table is clear when it has gone, though the cards may still fly.</param>
    /// <param name="fades">Whether the banner then fades, rather than going at once.</param>
    /// <param name="showsBalanceAfter">Whether the label shows the balance only as the result goes, rather than as the cards begin to go.</param>
    protected IEnumerable<Wait> AnimSweepUnderResult(bool isWin, float stays, bool fades, bool showsBalanceAfter = false)
    {
        if (!showsBalanceAfter)
        {
            Purse.Reveal();
        }

        Sweep(isWin);
        yield return Wait.Seconds(stays);
        HideResult(atOnce: !fades);
        Purse.Reveal();
    }

    private IEnumerable<Wait> AnimClearUnderHand(bool isWin, float stays, bool showsBalanceAtOnce)
    {
        HideResult(atOnce: false, keepsHand: true);
        if (showsBalanceAtOnce)
        {
            Purse.Reveal();
        }

        Sweep(isWin);
        yield return Wait.Seconds(stays);
        HideHand();
        Purse.Reveal();
    }

    private Wait Sweep(bool isWin) => Wait.All(Table.Cards.MoveAllCardToPot(), Table.Chips.MoveAllChipToUser(isWin));

    /// <param name="keepsHand">Whether the captions and the lit row stay for now.</param>
    private void HideResult(bool atOnce, bool keepsHand = false)
    {
        if (!keepsHand)
        {
            HideHand();
        }

        Trail.Dissmiss();
        if (atOnce)
        {
            Banner.HideAllImmediately();
        }
        else
        {
            Banner.HideAll();
        }
    }

    /// <summary>Takes away what names the hand: its captions, the dealer's notice and the lit row of the pay table.</summary>
    private void HideHand()
    {
        foreach (var caption in FindAll<HandRankItem>())
        {
            caption.Dissmiss();
        }

        _notQualifiedCaption.Dissmiss();
        Table.PayTable?.ResetHightLight();
    }
}
