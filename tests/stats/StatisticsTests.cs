/*
 * Checks the play statistics from the reporters' counters through to the pages and charts that
 * show them. The tests feed figures straight into the reporters of StatController, or play a round
 * from stacked cards, then open the panel by its button captions and read the drawn texts back.
 * Each test opens its table before it touches a reporter. The waits after the clicks matter,
 * because figures are revealed over time and a chart far down the page only once it is scrolled
 * into view.
 */
using Omnideck.Stats.Charts;

namespace Omnideck.Tests.Stats;

public sealed class StatisticsTests : TableTest
{
    [Fact]
    public void EveryReportersFiguresSurviveARestartUnderTheirKeys()
    {
        // Both openings share this DataFolder, and the using block closes the first before the
        // second starts, so the second has saved figures to read.
        var options = new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, IsSingleEdition = true };
        using (Open(options))
        {
            StatController.BanLuck.ReportFiveDragon();
            StatController.VideoPoker.ReportHand(PokerHandType.OnePair);
            StatController.HighCardFlush.ReportHighFlush(2);
            StatController.RedDog.ReportBiggestWin(123_456_789_012);
            // The smaller win comes second to show that it does not replace the larger. The large
            // amounts here and for Sicbo exceed 2,147,483,647, the top of an int, so a figure cut
            // to 32 bits would fail.
            StatController.RedDog.ReportBiggestWin(5);
            StatController.Sicbo.ReportBiggestBet(5_000_000_000);
        }

        Open(options);
        // The literal keys pin the saved format: a reporter that changed one would no longer find
        // the figures stored before. They need not match the member names, as BanLuck stores under
        // BanBan and ReportHighFlush(2) counts under highFlush3.
        string[] keys = ["StatReportBanBan_totalFiveDragon", "StatReporterVideoPoker_totalJacksOrBetter", "StatReportHighCardFlush_highFlush3"];
        Assert.All(keys, key => Assert.Equal(1, MyPlayerDataSaver.GetInt(key, 0)));
        Assert.Equal((123_456_789_012, 5_000_000_000), (StatController.RedDog.GetBiggestWin(), StatController.Sicbo.GetBiggestBet()));
    }

    /// <summary>A result takes seconds to tell. A player who leaves before it is told keeps the round in the statistics, counted once.</summary>
    [Theory]
    [InlineData(GameType.QUINTARA, "Ks Kh 9s 4d 2c 7d Qh 5s Jc", "10, Deal, Bet, Check, Check", 1, 0)]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, "9s 4d 2c 7d Qh 5s Jc Kc Kd", "10, OK, Trips=1, Bet trips, Check, Check, Fold", 0, 0)]
    [InlineData(GameType.HIGH_CARD_FLUSH, "Kh 8c 8h 7c 2h 2c 3h 6s 4s 7s 5d 8d 6c 2d", "10, OK, No flush bet, Raise 2x", 1, 0)]
    [InlineData(GameType.SPANISH21, "9c 9d 8s 6s 7s", "10, OK, No bet, Hit", 1, 0)]
    [InlineData(GameType.BACCARAT, "4s 5s Kh 7h", "Wager=10, Deal", 1, 0)]
    public void ARoundLeftWhileItsResultIsToldIsCountedOnce(GameType game, string cards, string presses, int wins, int folds)
    {
        var table = Open(game).Stack(cards).Click(presses).Wait(0.5f);
        // The case rests on this check: with the banner already up, the round would not have been
        // left before its result was told.
        Assert.DoesNotContain(table.All<GameResultPanel>(), banner => banner.IsShowing);
        // Leaving needs a different game to go to, so Quintara switches to War and the others to
        // Quintara.
        table.SwitchTo(game == GameType.QUINTARA ? GameType.WAR : GameType.QUINTARA).Wait(1);

        var reporter = StatController.Of(game)!;
        // A round count of 2 would mean that both the banner and the leaving had counted the
        // round, and 0 that neither had.
        Assert.Equal((1, wins, folds), (reporter.GetRound(), reporter.GetWin(), reporter.GetFold()));
        if (game == GameType.QUINTARA)
        {
            Assert.Contains("Hands: |1/1|100.0%|Wins: |1/1|100.0%", string.Join('|', table.Click("Statistics, Quintara").Wait(2).Texts));
        }
    }

    /// <summary>A win, a loss and a draw, each shown once, count what their game leaves to the banner, with a round beside each unless the game counts rounds itself.</summary>
    [Theory]
    [InlineData(GameType.QUINTARA, 3, 1, 1, 1, 40)]
    [InlineData(GameType.BLACKJACK, 3, 1, 1, 1, 40)]
    [InlineData(GameType.HIGH_CARD_FLUSH, 0, 1, 1, 1, 40)]
    [InlineData(GameType.LET_IT_RIDE, 2, 1, 1, 0, 40)]
    [InlineData(GameType.BACCARAT, 2, 1, 1, 0, 40)]
    [InlineData(GameType.HORSE_RACE, 1, 1, 0, 0, 40)]
    [InlineData(GameType.HIGH_LOW, 0, 0, 0, 0, 40)]
    [InlineData(GameType.SICBO, 0, 0, 0, 0, 0)]
    [InlineData(GameType.SPANISH21, 0, 0, 0, 0, 0)]
    [InlineData(GameType.VIDEO_POKER, 0, 0, 0, 0, 0)]
    public void TheBannerCountsWhatItsGameLeavesToIt(GameType game, int rounds, int wins, int losses, int draws, long biggestWin)
    {
        Open();
        // Count is called directly, so what is read below comes from the banner's share alone.
        // Quintara gets 3 rounds, one for each result; Let It Ride gets 2, as its draw adds
        // neither a draw nor a round; High Low gets only the biggest win of 40, and Sicbo nothing.
        GameResultPanel.Count(game, CardHandComparerResult.Win, 40);
        GameResultPanel.Count(game, CardHandComparerResult.Lose, 0);
        GameResultPanel.Count(game, CardHandComparerResult.Draw, 0);

        var reporter = StatController.Of(game)!;
        Assert.Equal((rounds, wins, losses, draws, biggestWin), (reporter.GetRound(), reporter.GetWin(), reporter.GetLose(), reporter.GetDraw(), reporter.GetBiggestWin()));
    }

    [Fact]
    public void AHandsNameWrapsBeforeItReachesItsCards()
    {
        Open();
        var row = StatInfoItem.ShowCards("a name too long to stand beside five cards in a narrow column", [0, 1, 2, 3, 4], width: 630);

        var name = row.Children.OfType<Label>().Single();
        // A card's position is its middle, so half its scaled width is taken off to find its left
        // edge; the smallest of these is where the cards begin.
        var cardsStart = row.Children.OfType<Sprite>().Min(card => card.Position.X - (card.Size.X * card.Scale.X / 2));
        // The label's position is its left edge, so adding its width gives the right edge, which
        // may touch the first card but not pass it.
        Assert.InRange(name.Position.X + name.Size.X, name.Position.X, cardsStart);
    }

    [Fact]
    public void TheSlicesShareOutExactlyTheTotal()
    {
        Open();
        // Sicbo's rounds stay out of the total pie: 50 of them still leave it without a slice.
        Play(StatController.Sicbo, 50);
        Assert.Empty(StatisticWinLosePieChart.Slices(WinLosePieType.TOTAL));

        // Six games that the pies name lead by far; every other totalled game has one hand.
        var named = StatController.Charted.Intersect(StatController.Totalled).Take(6).ToList();
        Array.ForEach([.. StatController.Totalled], reporter => Play(reporter, 1));
        foreach (var (index, reporter) in named.Index())
        {
            // With the one round already played, the six games reach 61, 51, 41, 31, 21 and 11.
            Play(reporter, 10 * (named.Count - index));
        }

        var slices = StatisticWinLosePieChart.Slices(WinLosePieType.TOTAL);
        // Only five games keep a slice of their own. The sixth, with 11, joins the remaining
        // totalled games at 1 each, so the last slice is 11 plus their number.
        var other = 11 + (StatController.Totalled.Count - named.Count);
        Assert.Equal([61, 51, 41, 31, 21, other], slices.Select(slice => slice.Value));
        // Percent is a fraction of 1, not of 100, and the tolerance allows for floating-point
        // rounding.
        Assert.Equal(1, slices.Sum(slice => slice.Percent), 1e-9);
    }

    [Fact]
    public void APageEndsOnItsExactFigures()
    {
        var table = Open();
        Play(StatController.UltimateTexasHoldem, 3);
        Play(StatController.Blackjack, 6);
        StatController.UltimateTexasHoldem.ReportDraw();
        StatController.Sicbo.ReportBiggestWin(123_456_789_012_345);

        var page = string.Join('|', table.Click("Statistics, Ultimate Texas Hold'em").Wait(2).Texts);
        // Hands are measured against all games, 3 of 3 + 6, while wins, losses and pushes are
        // measured against this game's own 3 rounds. ReportDraw adds no round, or the page would
        // show 4.
        Assert.Contains("Hands: |3/9|33.3%|Wins: |0/3|0.0%|Losses: |0/3|0.0%|Push: |1/3|33.3%", page);
        // A page writes the amount in full, unlike the charts, which shorten 2,500,000,000,000 to
        // 2.5T.
        Assert.Contains("123456789012345", table.Click("Sic Bo").Wait(2).Texts);
    }

    [Fact]
    public void EachChartIsRevealedWhenItScrollsIntoView()
    {
        var table = Open();
        Play(StatController.Blackjack, 1);
        StatController.Blackjack.ReportWin();
        StatController.Blackjack.ReportLose();
        StatController.Blackjack.ReportBiggestWin(2_500_000_000_000);

        Assert.DoesNotContain("2.5T", table.Click("Statistics, All Game").Wait(3).Texts);
        // The wheel acts on what lies under the pointer, so the pointer is put over the page
        // before it is scrolled far down.
        table.Run.Pointer.Move(new Vector2(200, 0));
        table.Run.Pointer.Wheel(-99);
        Assert.Contains("2.5T", table.Wait(3).Texts);
        // One round, one win and one loss give the three ones; the rest are the six bars of the
        // biggest wins, largest first.
        Assert.Equal(["1", "1", "1", "2.5T", "0", "0", "0", "0", "0"], table.All<MoneyRunAnimation>().Select(label => label.Text));
    }

    [Fact]
    public void TheBiggestWinsGiveEveryGameABarOneAt0TooUnlessAllAre0()
    {
        var table = Open();
        // Opens the page from the table, scrolls down to the chart and waits for its figures to
        // finish. It starts from the Statistics button, so the panel has to be closed before it is
        // called again.
        StatisticBiggestWinChart Chart()
        {
            table.Click("Statistics, All Game").Wait(3);
            table.Run.Pointer.Move(new Vector2(200, 0));
            table.Run.Pointer.Wheel(-99);
            return table.Wait(3).All<StatisticBiggestWinChart>().Single();
        }

        Assert.False(Chart().HaveData);
        table.Click("Close").Wait(1);
        StatController.Blackjack.ReportBiggestWin(300);
        StatController.Baccarat.ReportBiggestWin(600);

        var chart = Chart();
        // Once any game has a win, the games without one get a bar at 0. Baccarat's 600 leads
        // although it was reported last, so the order comes from the amounts.
        Assert.Equal(["600", "300", "0", "0", "0", "0"], chart.FindAll<MoneyRunAnimation>().Select(label => label.Text));
        Assert.Equal(["Baccarat", "Blackjack"], chart.FindAll<Label>().Select(label => label.Text).Where(text => text is "Baccarat" or "Blackjack"));
    }

    [Fact]
    public void AReopenedPageLaysItsFiguresOutWhereTheyWere()
    {
        var table = Open();
        Play(StatController.Blackjack, 3);
        Play(StatController.Baccarat, 2);
        StatController.Blackjack.ReportWin();
        StatController.Baccarat.ReportLose();
        StatController.Blackjack.ReportBiggestWin(2_500_000_000_000);

        List<(string, Vector2)> Figures()
        {
            table.Click("Statistics, All Game").Wait(3);
            table.Run.Pointer.Move(new Vector2(200, 0));
            table.Run.Pointer.Wheel(-99);
            // ToList takes the texts and positions while the page is still open; a lazy query
            // would read them only after Close.
            var figures = table.Wait(3).All<MoneyRunAnimation>().Select(label => (label.Text, label.WorldPosition)).ToList();
            table.Click("Close").Wait(1);
            return figures;
        }

        // Each call opens and closes the panel, so this compares two separate openings, text and
        // position alike.
        Assert.Equal(Figures(), Figures());
    }

    [Fact]
    public void ThePanelReopensOnThePageLastUsedUntilTheTableIsLeft()
    {
        var table = Open();
        // Each call carries on from where the last one left the panel, so the order of the checks
        // below matters.
        bool ShowsRules(string presses) => table.Click(presses).Wait(2).All<RulesView>().Any();

        Assert.False(ShowsRules("Statistics"));
        Assert.True(ShowsRules("Rules, Close, Statistics"));
        Assert.False(ShowsRules("Statistics, Close, Statistics"));
        // This leaves the panel closed with Rules as its last page, which the switch of tables
        // must then forget.
        Assert.False(ShowsRules("Rules, Close"));

        table.SwitchTo(GameType.WAR);
        Assert.False(ShowsRules("Statistics"));
    }

    /// <summary>The legend names each game followed by a colon, in the same colours at every opening, and the largest bar leaves a seventh of its track free.</summary>
    [Fact]
    public void TheChartsKeepTheirLegendColoursAndScale()
    {
        var table = Open();
        Play(StatController.Blackjack, 3);
        Play(StatController.Baccarat, 2);
        StatController.Blackjack.ReportBiggestWin(600);
        StatController.Baccarat.ReportBiggestWin(300);

        (List<(string, Color)> Legend, float Longest) Look()
        {
            table.Click("Statistics, All Game").Wait(3);
            var hands = table.All<StatisticWinLosePieChart>().First();
            // Labels and tinted sprites are paired by their order in the chart; white sprites are
            // passed over because they carry no legend colour.
            var legend = hands.FindAll<Label>().Select(label => label.Text).Where(text => text.EndsWith(':'))
                .Zip(hands.FindAll<Sprite>().Where(sprite => sprite.Tint != Color.White).Select(sprite => sprite.Tint)).ToList();
            table.Run.Pointer.Move(new Vector2(200, 0));
            table.Run.Pointer.Wheel(-99);
            var bars = table.Wait(3).All<StatisticBiggestWinChart>().Single();
            // The chart is left out of its own search, or its full width would be taken for the
            // longest bar.
            var longest = bars.FindAll<Panel>().Where(panel => panel != bars).Max(panel => panel.Size.X);
            table.Click("Close").Wait(1);
            return (legend, longest);
        }

        var (legend, longest) = Look();
        Assert.Equal(["Blackjack:", "Baccarat:"], legend.Select(row => row.Item1));
        Assert.NotEqual(legend[0].Item2, legend[1].Item2);
        // On a track 500 wide, six sevenths is about 428.57, the length of Blackjack's 600.
        Assert.Equal(500f / 7 * 6, longest, 0.01f);
        Assert.Equal(legend, Look().Legend);
    }

    /// <summary>A page's title is the panel's own, which may not be the name that the list shows.</summary>
    [Theory]
    [InlineData(GameType.CARIBEAN_POKER, false, "Carribean Stud")]
    [InlineData(GameType.STUD5, true, "Five Card Stud (HongKong Poker)")]
    [InlineData(GameType.OMAHA_POKER, true, "Omaha Poker")]
    public void APageIsTitledAsThePanelNamesIt(GameType game, bool isSingleEdition, string title)
    {
        var table = Open(new DriverOptions(game) { IsSingleEdition = isSingleEdition });

        // A single edition reaches its page through Menu, where the full edition has Statistics.
        Assert.Contains(title, table.Click(isSingleEdition ? "Menu" : "Statistics").Wait(2).Texts);
    }

    [Theory]
    [InlineData("Hi-Lo, Play now", GameType.HIGH_LOW)]
    [InlineData("Blackjack, Rules, Video Poker, Play now", GameType.VIDEO_POKER)]
    public void PlayNowStartsTheChosenGameButNeverRestartsTheOneBeingPlayed(string presses, GameType game)
    {
        var table = Open();
        var scene = table.Scene;
        Assert.Contains("You are currently playing this game", table.Click("Statistics, Play now").Wait(1).Texts);
        // The same scene object shows that the game was not restarted, which comparing only the
        // game's type would miss.
        Assert.Same(scene, table.Scene);

        // OK dismisses the notice first. In the second row the game picked last is the one
        // started, even with Rules opened in between.
        Assert.Equal(game, table.Click($"OK, {presses}").Wait(1).Scene?.Game);
    }

    [Fact]
    public void ASingleEditionsResetClearsItsOwnFiguresAtOnce()
    {
        var table = Open(new DriverOptions(GameType.BLACKJACK) { IsSingleEdition = true });
        Play(StatController.Blackjack, 4);
        Play(StatController.Spanish21, 2);
        StatController.Blackjack.ReportBusted();
        Assert.Contains("Busted: |1/4|25.0%", string.Join('|', table.Click("Menu").Wait(2).Texts));

        // The panel is not reopened after Reset, so the open page itself must change. With no
        // rounds the share reads 0%, without a decimal.
        Assert.Contains("Busted: |0/0|0%", string.Join('|', table.Click("Reset").Wait(2).Texts));
        Assert.Equal(2, StatController.Spanish21.GetRound());
    }

    /// <summary>
    /// The array only sets how often ReportRound runs, so 0 does nothing. It adds rounds alone;
    /// wins, losses and draws are reported separately.
    /// </summary>
    private static void Play(BaseStatReporter reporter, int rounds) => Array.ForEach(new int[rounds], _ => reporter.ReportRound());
}
