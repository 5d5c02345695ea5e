namespace Omnideck.Tests.Table;

/// <summary>The rules that every table keeps, shown on the title game.</summary>
public sealed class TableRuleTests : TableTest
{
    private const string Winner = "Ks Kh 9s 4d 2c 7d Qh 5s Jc";

    [Fact]
    public void APressCountsOnceAndThePickerDiesWithTheDeal()
    {
        var table = Open().Stack(Winner).Click("10");
        var (deal, chip) = (table.Reach("Deal"), table.Reach("25"));
        Array.ForEach([deal, deal, chip], offer => table.Run.Pointer.Click(offer.Point));
        var bet = table.Reach("Bet");
        Array.ForEach([bet, bet], offer => table.Run.Pointer.Click(offer.Point));

        Assert.Equal(-32, table.BalanceChange);
    }

    /// <summary>A quarter second of felt, then nine chips a tenth and 0.15 s apart: the picker is live after 1.7 s.</summary>
    [Fact]
    public void ThePickerComesInChipByChipAndGoesLiveWithTheLast()
    {
        var table = Open();
        Assert.DoesNotContain("1", table.Wait(1.65f).Choices);
        Assert.Contains("1", table.Wait(0.1f).Choices);
    }

    [Fact]
    public void ALaterOfferCancelsADelayedOne()
    {
        var table = Open().Wait(2);
        var buttons = table.All<ActionBar>().Single();
        buttons.OfferAfter(1, new Choice("Stale", () => { }));
        buttons.Offer(new Choice("Fresh", () => { }));

        Assert.Equal("Fresh", Assert.Single(table.Wait(2).All<ActionBar>().Single().Children).Name);
    }

    [Fact]
    public void TheLabelKeepsAResultSecretEvenWhenARefillArrives()
    {
        const long Refill = 10 + (3 * 2608);
        var table = Open().Stack(Winner).Click("10").Wait(0.1f);
        Assert.Equal((2345, 2335), (table.Balance, table.Scene?.ShownChips));

        table.Click("Deal, Bet, Check, Check, Chips, OK").Wait(1);
        Assert.Equal((2363 + Refill, 2313 + Refill), (table.Balance, table.Scene?.ShownChips));
        Assert.Empty(table.Choices);
        Assert.Equal(2363 + Refill, table.Press("").Scene?.ShownChips);
    }

    /// <summary>A stored last bet may be as large as a long, and stands in for the stake before the first deal.</summary>
    [Theory]
    [InlineData(GameType.LET_IT_RIDE)]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM)]
    [InlineData(GameType.RED_DOG)]
    public void AnAdvertisementsRefillStopsAtTheCapWhateverTheLastBet(GameType game)
    {
        var table = Open(game, balance: 100);
        UserController.GetInstance().LastBet = long.MaxValue;
        table.Run.Bus.Broadcast(MessengerDefine.WatchAdsReceiveMoney);

        Assert.Equal(MoneyMath.Cap, table.Balance);
    }

    [Fact]
    public void AShortBalanceOpensTheDialogAndLeavesTheChoiceOpenButTheJackpotMayOverdraw()
    {
        var table = Open(balance: 10).Stack(Winner).Click("10, Deal");
        Assert.Equal(-2, table.Balance);

        table.Click("Bet, OK").Wait(1);
        Assert.Equal(["Fold", "Bet"], table.Choices.Reverse());
        Assert.Equal(10, table.All<BaseChipController>().Single().TotalBet);
    }

    [Fact]
    public void ASweepTakesOnlyWhatLayThereWhenItBegan()
    {
        var table = Open().Click("25, 25, Clear, 5, 1").Wait(3);

        Assert.Equal([5, 1], table.All<ChipItem>().Select(chip => chip.Money));

        var cards = table.All<BaseCardController>().Single();
        cards.Deal(1, default);
        cards.MoveAllCardToPot();
        var next = cards.Deal(2, default);
        table.Wait(3);
        Assert.Same(next, Assert.Single(cards.CardsInPlay));
    }

    [Theory]
    [InlineData(99, new long[] { 25, 25, 25, 10, 10, 1 })]
    [InlineData(2_000_000, new long[] { 1_000_000, 1_000_000 })]
    [InlineData(-5, new long[0])]
    public void AStackShowsItsSixLargestChips(long money, long[] chips) => Assert.Equal(chips, BaseChipController.Split(money));

    /// <summary>
    /// The banner comes in for a second, then the amount rises and stays for the time asked and three quarters of a second more, and fades
    /// over 0.85 s: with the usual 2.5 s it shows from 1 s to 5.1 s, unless the table clears the banner before that.
    /// </summary>
    [Fact]
    public void TheAmountOfAWinShowsFromASecondAfterTheBannerUntilFiveAndATenth()
    {
        var table = Open(GameType.BLACKJACK).Stack("Ks 9h 10c 8d").Click("10, OK, No bet, Stand");
        Assert.Equal(1, AmountSpan(table, "+20").Shown, 0.02f);

        table.Press("");
        table.All<GameResultPanel>().Single().ShowWin(GameType.WAR, 12_345);
        var (shown, gone) = AmountSpan(table, "+12.345");
        Assert.Equal(1, shown, 0.02f);
        Assert.Equal(5.1f, gone, 0.02f);
    }

    /// <summary>When, after the banner is called, its amount is first and last seen.</summary>
    private static (float Shown, float Gone) AmountSpan(Driver table, string amount)
    {
        var banner = table.All<GameResultPanel>().Single();
        var called = table.WaitUntil(() => banner.IsShowing).Run.Clock.Frame;
        var shown = table.WaitUntil(Seen).Run.Clock.Frame;
        var gone = table.WaitUntil(() => !Seen()).Run.Clock.Frame;
        return ((shown - called) / (float)Clock.StepsPerSecond, (gone - called) / (float)Clock.StepsPerSecond);

        bool Seen() => table.All<Label>().Any(label => label.Text == amount && label.Lineage().Aggregate(1f, (alpha, node) => alpha * node.Alpha) > 0);
    }

    [Fact]
    public void AnOlderFadeNeverHidesANewerResultOrCaption()
    {
        var table = Open();
        var banner = table.All<GameResultPanel>().Single();
        var caption = table.Run.Stage.Root.FindAll<HandRankItem>().First();
        banner.ShowWin(GameType.WAR, 1);
        caption.ShowCustom("Old", lifeTime: 4);
        var rest = AmountPlace(table.Wait(3));
        banner.HideAll();
        banner.ShowWin(GameType.WAR, 12_345);
        caption.ShowCustom("New");

        Assert.Superset(new HashSet<string> { "+12.345", "win", "New" }, table.Wait(3).Texts.ToHashSet());
        Assert.Equal(rest, AmountPlace(table));

        static Vector2 AmountPlace(Driver table) => table.All<Label>().Single(label => label.Text.StartsWith('+')).WorldPosition;
    }

    [Fact]
    public void UntilThePoolIsKnownItsFloorPaysTheShares()
    {
        Open();
        var jackpot = new QuintaraJackpotController(GameType.QUINTARA);

        Assert.Equal((500, 5000), (jackpot.GetJackpotWinMoney(PokerJackpotType.StraightFlush), jackpot.GetJackpotWinMoney(PokerJackpotType.RoyalFlush)));
        Assert.Equal("You have Straight Flush and won 500 chip from jackpot!", jackpot.GetDescription(PokerJackpotType.StraightFlush));
    }

    [Theory]
    [InlineData(4999, 5000)]
    [InlineData(long.MaxValue / 10, long.MaxValue / 100)]
    public void ThePoolIsKeptBetweenItsFloorAndCeiling(long set, long kept)
    {
        var table = Open().Wait(2);
        ServerDataManager.SetData(set, JackpotController.CounterOf(ServerDataKey.Overall));
        table.Wait(2);

        var pool = ServerDataManager.RequestGetData(JackpotController.CounterOf(ServerDataKey.Overall));
        table.Step();
        Assert.Equal(kept, ServerDataManager.GetLong(pool));
    }
}
