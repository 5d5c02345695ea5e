/*
 * Runs the horse race, in which seven open cards set what each suit pays and the first suit to
 * draw eight cards wins. A helper stacks the open cards and then eight of the winner's suit, so
 * most tests know the result in advance and check the balance, the statistics or the picture
 * during the race. One test asks the server directly for many random deals. The balance is settled
 * before the race has been shown, so chips on screen and balance differ until the end.
 */
using Omnideck.Games.DiceRace.HorseRace;

namespace Omnideck.Tests.Games.DiceRace;

public sealed class HorseRaceTests : TableTest
{
    // Hearts pay 7, spades 3, diamonds 2 and clubs 1.
    private const string Start = "2h 3h 4h 5h 2s 3s 2d";
    private const string ThreeBets = "Multi bet, Spades amount=100, Hearts amount=200, Clubs amount=300";

    /// <summary>
    /// The preset bet is 500 on spades, so "Amount more" makes it 600 and wins 1800. With three
    /// bets and hearts winning, 200 × 7 - 100 - 300 = 1000. Bets cannot exceed the balance of 1000:
    /// of 600, 900 and 500 only 1000 is staked, and it is lost although diamonds win. In the last
    /// case five clubs lie open, so that deal is dropped and the next seven cards are used.
    /// </summary>
    [Theory]
    [InlineData(Start, 'c', "Clubs", 500)]
    [InlineData(Start, 'd', "Diamonds", 1000)]
    [InlineData(Start, 's', "Amount more", 1800)]
    [InlineData("2h 3h 4h 2c 2s 3s 2d", 'h', "Hearts", 2500)]
    [InlineData(Start, 'h', "Hearts, Amount=1", 7)]
    [InlineData(Start, 'h', "Clubs", -500)]
    [InlineData(Start, 'h', ThreeBets, 1000)]
    [InlineData(Start, 'd', ThreeBets, -600)]
    [InlineData(Start, 'd', "Multi bet, Spades amount=600, Hearts amount=900, Diamonds amount=500", -1000)]
    [InlineData(Start, 'c', "Multi bet, OK, Clubs amount=10", 10)]
    [InlineData($"2c 3c 4c 5c 6c 2s 3s {Start}", 'c', "Clubs", 500)]
    public void Settles(string start, char winner, string presses, long change) =>
        Assert.Equal(change, Race(start, winner).Press($"Deal, Bet, {presses}, OK").BalanceChange);

    [Fact]
    public void EveryDealLeavesEachSuitAChanceAndEndsOnTheWinnersEighthCard()
    {
        Open(GameType.HORSE_RACE);
        foreach (var deal in Enumerable.Range(0, 500).Select(_ => HorseRaceServer.RequestStartGame()))
        {
            // The union drops repeated ids, so the count fits only if no card occurs twice among
            // the open and the drawn ones.
            Assert.Equal(7 + deal.ListCardRace.Count, deal.ListCardBet.Union(deal.ListCardRace).Count(id => id > 3));
            Assert.All(deal.ListCardBet.CountBy(CardUtils.GetCardSuit), suit => Assert.InRange(suit.Value, 1, 4));
            // Exactly one suit may have more than seven cards, and it must be the winning suit
            // with eight.
            Assert.Equal(KeyValuePair.Create(deal.WinningSuit, 8), Assert.Single(deal.ListCardRace.CountBy(CardUtils.GetCardSuit), suit => suit.Value > 7));
        }
    }

    [Theory]
    [InlineData('h', 1, 2, 1400)]
    [InlineData('d', 0, 3, 0)]
    public void ARaceIsOneRoundAndALossForEachLosingBet(char winner, int wins, int losses, long biggestWin)
    {
        Race(Start, winner).Press($"Deal, Bet, {ThreeBets}, OK");

        var stats = StatController.HorseRace;
        // The three bets make one race. If hearts win, that is one win and two lost bets, and the
        // biggest win is 200 × 7 = 1400, without the stake or the lost bets taken off.
        Assert.Equal((1, wins, losses, biggestWin), (stats.GetRound(), stats.GetWin(), stats.GetLose(), stats.GetBiggestWin()));
    }

    [Fact]
    public void TheStatisticsPageCountsLostBetsApartFromTheRaces()
    {
        var table = Race(Start, 'h').Press($"Deal, Bet, {ThreeBets}, OK");

        var page = string.Join('|', table.Click("Statistics").Wait(2).Texts);
        Assert.Contains("Wins: |1/1|100.0%|Lost bets: |2|Push: |0/1|0.0%", page);
    }

    [Fact]
    public void AShortBalanceDoesNotInheritTheLastMultiBet()
    {
        // Staking 995 and losing leaves 5 chips, too few to repeat that bet. The multi bet must
        // therefore open empty, so that OK asks for a bet.
        var table = Race(Start, 'h').Press("Deal, Bet, Multi bet, Spades amount=995, OK");
        UserController.GetInstance().TimeRefillMoney = 0;
        table.Click("Deal, Bet, Multi bet, OK").Wait(1);

        Assert.Contains("Please place your bet!", table.Texts);
        Assert.Equal(5 + 2608 + (3 * GameSetting.DEFAULT_BET_MONEY), table.Balance);
    }

    [Fact]
    public void OkOffersChipsToABalanceTooDeepForTheLeastBet()
    {
        var table = Open(GameType.HORSE_RACE, -34_567).Click("Deal, Bet").Wait(1);
        var refills = UserController.GetInstance().TimeRefillMoney;
        // One refill may not lift so deep a debt above zero, so OK is pressed until it does. The
        // range check ends the loop with a failure if the presses outnumber the refills there
        // were.
        for (var press = 0; table.Balance < 1; press++)
        {
            Assert.InRange(press, 0, refills);
            table.Click("OK").Wait(0.5f);
            Assert.DoesNotContain("Please place your bet!", table.Texts);
            table.Click("OK").Wait(0.5f);
        }

        Assert.InRange(UserController.GetInstance().TimeRefillMoney, 1, refills - 1);
        Assert.Equal(1, table.Press("OK").Rounds);
    }

    [Fact]
    public void OkCountsOnceAndTheWinIsSafeButSecretDuringTheRace()
    {
        var table = Race(Start, 's').Click("Deal, Bet").Wait(1);
        var ok = table.Reach("OK").Point;
        // Both clicks land before the table takes another step. Had the second counted, another
        // 500 would be staked.
        table.Run.Pointer.Click(ok);
        table.Run.Pointer.Click(ok);
        table.Wait(8);

        // The balance already holds the result, 1000 - 500 + 2000, while the chips shown are only
        // less the stake, so they do not give the winner away.
        Assert.Equal((2500L, (long?)500), (table.Balance, table.Scene?.ShownChips));
    }

    [Fact]
    public void APauseHoldsTheRaceButNotThePanels()
    {
        // Opening and closing the games panel works during the pause, and after a minute no horse
        // has moved.
        var table = Race(Start, 's').Click("Deal, Bet, OK, Pause").Click("Games").Wait(1).Click("Close").Wait(60);

        Assert.Equal(["Resume"], table.Choices);
        Assert.All(table.All<Runner>(), runner => Assert.Equal(0, runner.Steps));
        Assert.Equal(1, table.Press("Resume").Rounds);
    }

    [Fact]
    public void EachCardReachesItsLaneBeforeTheHorseGallopsAndTheLogCountsThem()
    {
        var log = new StringWriter();
        var table = Race(Start, 's', log).Click("Deal, Bet, OK");
        var runner = table.All<Runner>().Single(runner => runner.Suit == CardSuit.Spades);
        // From the first step to the eighth there are seven intervals, so the time is compared
        // with seven times that of one card.
        var first = table.WaitUntil(() => runner.Steps == 1).Run.Clock.Frame;
        var last = table.WaitUntil(() => runner.Steps == 8).Run.Clock.Frame;

        // A card flies to the docker, is read, flies to its lane and is galloped after: 2.1 seconds at the normal speed, and a step or two.
        Assert.InRange((last - first) / (float)Clock.StepsPerSecond, 7 * 2.1f, 7 * 2.15f);
        table.Wait(2).Click("Speed");
        string[] lines = [.. log.ToString().Split(Environment.NewLine)];
        Assert.Equal(["change speed to 1", "change speed to 0.6"], lines.Where(line => line.StartsWith("change speed to ", StringComparison.Ordinal)));
        Assert.Equal([.. Enumerable.Range(1, 8).Select(count => $"Count card of Suit Spades {count}")], lines.Where(line => line.StartsWith("Count card of Suit ", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheFinishLineAppearsWithTheFirstRaceAndThenStays()
    {
        var table = Race(Start, 'c').Click("Deal, Bet").Wait(2);
        var line = table.All<Sprite>().Single(sprite => sprite.Picture == TrackArt.FinishLine);
        // The same sprite is followed throughout: invisible while bets are placed, fully visible
        // once a horse has moved, and still so after the round.
        Assert.Equal(0, line.Alpha);

        table.Click("Clubs, OK").WaitUntil(() => table.All<Runner>().Any(runner => runner.Steps > 0)).Wait(2);
        Assert.Equal(1, line.Alpha);
        Assert.Equal((1, 1f), (table.Press("").Wait(2).Rounds, line.Alpha));
    }

    [Fact]
    public void TheWinningsOfTheHighestPayoutCoverNothingPrinted()
    {
        var table = Race(Start, 'h').Click($"Deal, Bet, {ThreeBets}, OK");
        table.WaitUntil(() => table.All<GameResultPanel>().Any(banner => banner.IsShowing)).Wait(1.5f);

        Node[] printed =
        [
            .. table.All<HorseRaceLineTrack>().SelectMany(lane => lane.FindAll<Label>()).Where(label => label.ActiveInHierarchy),
            .. table.All<Sprite>().Where(sprite => sprite.Picture is SuitBadge),
            .. table.All<CardView>(),
        ];
        var chips = table.All<ChipItem>().ToList();
        // Seven stacks for the payout of 7 and one for each of the three bets stand at ten
        // different places. This is the widest spread, so the overlap check below covers the
        // tightest case.
        Assert.Equal(7 + 3, chips.Select(chip => chip.WorldPosition.X).Distinct().Count());
        Assert.All(chips, chip => Assert.All(printed, item => Assert.True(WorldRect(chip).Intersect(WorldRect(item)).IsEmpty, $"A chip covers {item}")));

        // Takes the node's own bounds into world units by its scale and position. Rotation is left
        // out.
        static Rect WorldRect(Node node) => new(node.WorldPosition + (node.Bounds.Min * node.WorldScale), node.WorldPosition + (node.Bounds.Max * node.WorldScale));
    }

    /// <summary>
    /// The eight cards of the winner follow directly, so the race takes eight draws and no other
    /// horse moves. They start at six to stay apart from the low cards that the tests lay open.
    /// </summary>
    private Driver Race(string start, char winner, TextWriter? log = null) =>
        Open(new DriverOptions(GameType.HORSE_RACE) { Balance = 1000, Log = log }).Stack(start).Stack(string.Join(' ', "6789TJQK".Select(rank => $"{rank}{winner}")));
}
