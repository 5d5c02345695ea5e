/*
 * Drives whole tables through presses and waits, then reads the balance, the choices on offer and
 * the texts on screen. Open gives a running table, Stack fixes the next cards, and Click or Press
 * plays them, so each sum can be worked out beforehand. Where a rule is about time, the test waits
 * to just before and just after the moment. Some tests go past the buttons and call the banner,
 * the chips, the ledger or the jackpot counter directly.
 */
namespace Omnideck.Tests.Table;

/// <summary>The rules that every table keeps, shown on the title game.</summary>
public sealed class TableRuleTests : TableTest
{
    /// <summary>
    /// The player's two cards come first, then the dealer's two, then the five of the board. The
    /// kings win, and with an ante of 10 and one bet of 20 the balance ends 18 higher.
    /// </summary>
    private const string Winner = "Ks Kh 9s 4d 2c 7d Qh 5s Jc";

    /// <summary>
    /// The deal takes 12, the ante of 10 and the jackpot bet of 2, and the bet takes 20, which
    /// makes 32. A second deal, a second bet or the late chip of 25 would change that sum.
    /// </summary>
    [Fact]
    public void APressCountsOnceAndThePickerDiesWithTheDeal()
    {
        var table = Open().Stack(Winner).Click("10");
        var (deal, chip) = (table.Reach("Deal"), table.Reach("25"));
        // The clicks go to points noted beforehand, so the repeated ones are made even if the
        // choice has already gone.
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
        // The waits add up, so this looks at 1.75 s, and the two checks enclose the 1.7 s by 0.05
        // s on each side.
        Assert.Contains("1", table.Wait(0.1f).Choices);
    }

    [Fact]
    public void ALaterOfferCancelsADelayedOne()
    {
        var table = Open().Wait(2);
        var buttons = table.All<ActionBar>().Single();
        buttons.OfferAfter(1, new Choice("Stale", () => { }));
        buttons.Offer(new Choice("Fresh", () => { }));

        // Two seconds is longer than the delay of one, so a stale offer that was still pending
        // would have shown itself by now.
        Assert.Equal("Fresh", Assert.Single(table.Wait(2).All<ActionBar>().Single().Children).Name);
    }

    [Fact]
    public void TheLabelKeepsAResultSecretEvenWhenARefillArrives()
    {
        const long Refill = 10 + (3 * 2608);
        var table = Open().Stack(Winner).Click("10").Wait(0.1f);
        // The picked chip of 10 has left the label but not yet the balance, which is only charged
        // at the deal.
        Assert.Equal((2345, 2335), (table.Balance, table.Scene?.ShownChips));

        table.Click("Deal, Bet, Check, Check, Chips, OK").Wait(1);
        // The stakes of 32 and the refill are on the label, since 2345 - 32 = 2313, but the 50
        // that the hand pays back is not. Showing it would give the result away before the table
        // does.
        Assert.Equal((2363 + Refill, 2313 + Refill), (table.Balance, table.Scene?.ShownChips));
        Assert.Empty(table.Choices);
        // Once the table has moved on, the label catches up with the balance.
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
        // The largest long makes any unchecked multiplication or addition in the refill wrap
        // round, which would leave the balance somewhere other than at the cap.
        UserController.GetInstance().LastBet = long.MaxValue;
        table.Run.Bus.Broadcast(MessengerDefine.WatchAdsReceiveMoney);

        Assert.Equal(MoneyMath.Cap, table.Balance);
    }

    [Fact]
    public void AShortBalanceOpensTheDialogAndLeavesTheChoiceOpen()
    {
        // 12 covers just the ante and the jackpot bet, so nothing is left for the bet of 20.
        var table = Open(balance: 12).Stack(Winner).Click("10, Deal");
        Assert.Equal(0, table.Balance);

        table.Click("Bet, OK").Wait(1);
        Assert.Equal(["Fold", "Bet"], table.Choices.Reverse());
        // The refused bet must not lie on the table: only the ante counts here, as the jackpot bet
        // is no part of TotalBet.
        Assert.Equal(10, table.All<BaseChipController>().Single().TotalBet);
    }

    /// <summary>
    /// Every table with a jackpot or a side bet, with an ante of 10: what the balance must cover, and what is taken as the last press begins the round.
    /// A press in brackets comes only where a side bet could still be afforded.
    /// </summary>
    [Theory]
    [InlineData(GameType.QUINTARA, "", "10, Deal", 12, 12)]
    [InlineData(GameType.CARIBEAN_POKER, "", "10, Deal", 12, 12)]
    [InlineData(GameType.MIS_STUD, "", "10, Deal", 12, 12)]
    [InlineData(GameType.LET_IT_RIDE, "", "10, Deal", 32, 32)]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, "", "10, OK, No trips", 22, 22)]
    [InlineData(GameType.THREE_CARD_POKER, "", "10, OK, No pair plus", 12, 12)]
    [InlineData(GameType.THREE_CARD_POKER, "", "10, OK, Pair plus", 22, 22)]
    [InlineData(GameType.BONUS_SIX, "", "10, OK, No insurance", 15, 10)]
    [InlineData(GameType.BONUS_SIX, "", "10, OK, Insure", 15, 15)]
    [InlineData(GameType.BOSTON_5, "", "10, OK, No bonus", 30, 30)]
    [InlineData(GameType.BOSTON_5, "", "10, OK, Bonus", 40, 40)]
    [InlineData(GameType.HIGH_CARD_FLUSH, "", "10, OK, No flush bet", 10, 10)]
    [InlineData(GameType.HIGH_CARD_FLUSH, "", "10, OK, Flush bet", 20, 20)]
    [InlineData(GameType.BLACKJACK, "9c 9d Ks 6h", "10, OK, [No bet]", 12, 12)]
    [InlineData(GameType.SPANISH21, "9c 9d Ks 6h", "10, OK, [No bet]", 12, 12)]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, "9c 9d Ks 6h 7c 8d", "10, OK, [No bet]", 22, 22)]
    [InlineData(GameType.WAR, "2s 9h", "10, Tie bet, Deal", 20, 20)]
    public void AStakeIsTakenWithItsJackpotBetAndSideBetOnlyIfTheBalanceCoversThemAll(GameType game, string cards, string presses, long need, long taken)
    {
        // One chip too few, exactly enough and one too many, each at a new table, so that no
        // balance or dialog carries over.
        foreach (var balance in (long[])[need - 1, need, need + 1])
        {
            using var table = new Driver(new DriverOptions(game) { Balance = balance });
            table.WaitUntil(() => table.Scene is not null).Stack(cards);
            // With no refills left, a refusal shows the text that IsRefused looks for.
            UserController.GetInstance().TimeRefillMoney = 0;
            // FirstOrDefault makes the presses as it goes and stops at the first one refused, so
            // later presses are not made. It gives null if the whole list went through.
            var refused = presses.Split(", ").FirstOrDefault(press => Press(table, press) && IsRefused(table));

            var isCovered = balance >= need;
            // The starting balance stands on both sides only so that a failure tells which of the
            // three it was. Bonus Six shows why need and taken differ: it wants 15 covered for a
            // possible insurance, but takes 10 when that is declined.
            Assert.Equal((balance, isCovered ? balance - taken : balance), (balance, table.Balance));
            Assert.Equal((balance, !isCovered), (balance, refused is not null));
        }

        // Returns false for a bracketed press that is not on offer, and the caller then skips the
        // check for a refusal. Blackjack with 12 has nothing left for a side bet, so its "No bet"
        // may never come.
        static bool Press(Driver table, string press)
        {
            var isOffered = press[0] != '[' || table.Wait(1).Choices.Contains(press.Trim('[', ']'));
            if (isOffered)
            {
                table.Click(press.Trim('[', ']')).Wait(0.02f);
            }

            return isOffered;
        }

        static bool IsRefused(Driver table) => table.Texts.Any(text => text.Contains("You have run out of money refill time", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GameType.BLACKJACK, 12, "Wager")]
    [InlineData(GameType.CARIBBEAN_BLACKJACK, 22, "Wager")]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, 22, "Trips")]
    public void ASideBetOnASliderReachesOnlyAsFarAsTheBalanceLeavesBesideTheStakesAndTheJackpot(GameType game, long stakes, string slider)
    {
        const long Left = 5;
        var table = Open(game, stakes + Left).Click("10, OK").Wait(1);

        // Blackjack starts with 12 + 5 = 17: the ante of 10 and the jackpot bet of 2 are set
        // aside, and the slider ends at 5.
        Assert.Equal(Left, (long)table.All<Slider>().Single(control => control.Name == slider).Max);
    }

    /// <summary>A balance below zero that the player began with is his own; one that the play takes there, or lower, is a bet that was not covered.</summary>
    [Theory]
    [InlineData(100, 0, 0)]
    [InlineData(100, -1, 1)]
    [InlineData(-500, -500, 0)]
    [InlineData(-500, -400, 0)]
    [InlineData(-500, -501, 1)]
    public void ASoakCountsABalanceTakenBelowZeroAsAMismatch(long start, long then, int mismatches)
    {
        var table = Open(GameType.WAR, start).Wait(1);
        var auditor = new Auditor(table);
        // The ledger is told the same change that the balance then makes, so the two agree and
        // only the fall below zero can be counted.
        ChipLedger.Balance(then - table.Balance);
        UserController.GetInstance().Money = then;
        table.Run.Bus.Broadcast(MessengerDefine.OnUserMoneyChange);
        table.Wait(1);

        Assert.Equal(mismatches, auditor.Mismatches);
    }

    [Fact]
    public void ASweepTakesOnlyWhatLayThereWhenItBegan()
    {
        var table = Open().Click("25, 25, Clear, 5, 1").Wait(3);

        // The 5 and the 1 are laid while the two chips of 25 may still be on their way out, and
        // the sweep must not take them along.
        Assert.Equal([5, 1], table.All<ChipItem>().Select(chip => chip.Money));

        var cards = table.All<BaseCardController>().Single();
        cards.Deal(1, default);
        cards.MoveAllCardToPot();
        // No frame runs between the sweep and this deal, so the new card is in play before the
        // sweep can end. Clearing everything at its end would lose it.
        var next = cards.Deal(2, default);
        table.Wait(3);
        Assert.Same(next, Assert.Single(cards.CardsInPlay));
    }

    /// <summary>
    /// 99 would take nine chips, 25 three times, 10 twice and 1 four times, and the last three are
    /// left out. An amount below zero gives no chips.
    /// </summary>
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
        // Calling the banner directly leaves out the table's own clearing, so the full time can be
        // measured: 1 + 2.5 + 0.75 + 0.85 = 5.1 s.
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
        // Frames are counted and not seconds, and the cast keeps the division from dropping the
        // fraction.
        return ((shown - called) / (float)Clock.StepsPerSecond, (gone - called) / (float)Clock.StepsPerSecond);

        // A label is seen only if no node above it is fully clear, hence the product of the alphas
        // along its lineage. A label taken off the table counts as gone too.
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
        // After three seconds the first amount has finished rising, so this is its resting place.
        // Neither the banner nor the caption, with its life of 4 s, has run out yet.
        var rest = AmountPlace(table.Wait(3));
        banner.HideAll();
        banner.ShowWin(GameType.WAR, 12_345);
        caption.ShowCustom("New");

        // Six seconds after the first showing, the old fades would be over, while the new banner
        // is only three seconds old and must still be visible.
        Assert.Superset(new HashSet<string> { "+12.345", "win", "New" }, table.Wait(3).Texts.ToHashSet());
        // A second showing must rise to the same place and not start from where the first one
        // stopped.
        Assert.Equal(rest, AmountPlace(table));

        static Vector2 AmountPlace(Driver table) => table.All<Label>().Single(label => label.Text.StartsWith('+')).WorldPosition;
    }

    [Fact]
    public void UntilThePoolIsKnownItsFloorPaysTheShares()
    {
        Open();
        var jackpot = new QuintaraJackpotController(GameType.QUINTARA);

        // The floor is 5000: a royal flush wins all of it and a straight flush a tenth.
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
        // The answer to the request is read only after the table has run another step.
        table.Step();
        Assert.Equal(kept, ServerDataManager.GetLong(pool));
    }
}
