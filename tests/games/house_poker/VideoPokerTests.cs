/*
 * Checks how chips, credits and the stored bet move through a round of video poker, by pressing
 * buttons over a stacked deck and reading balance, meters and dialogs. Buying credits leaves the
 * balance alone; Deal takes the bet and Draw adds the pay, at 10 chips a credit, or one in the
 * single edition. One test asks the server directly instead.
 */
using Omnideck.Games.HousePoker.VideoPoker;

namespace Omnideck.Tests.Games.HousePoker;

public sealed class VideoPokerTests : TableTest
{
    private const string HoldAll = "Card 1, Card 2, Card 3, Card 4, Card 5";
    private const string Royal = "As Ks Qs Js 10s";

    /// <summary>
    /// Holding all five cards carries the stacked hand through the draw. Bet one goes round from
    /// five credits to one, so "Bet max, Bet one" stakes 1. "HAND: 1" moves on to three hands,
    /// where two pair nets 3 * (2 - 1) = 3 credits, or 30 chips.
    /// </summary>
    [Theory]
    [InlineData(Royal, "Bet max", 4000 - 5)]
    [InlineData(Royal, "Bet one, Bet one, Bet one", 1000 - 4)]
    [InlineData("9s Ks Qs Js 10s", "Bet max, Bet one", 50 - 1)]
    [InlineData("9s 9h 9d 9c 2s", "", 25 - 1)]
    [InlineData("9s 9h 9d 2c 2s", "", 9 - 1)]
    [InlineData("2s Ks Qs Js 10s", "", 6 - 1)]
    [InlineData("9h Ks Qs Js 10s", "", 4 - 1)]
    [InlineData("9s 9h 9d 3c 2s", "", 3 - 1)]
    [InlineData("3s 3h 9d 2c 2s", "HAND: 1", 3 * (2 - 1))]
    [InlineData("Js Jh 9d 3c 2s", "", 1 - 1)]
    [InlineData("10s 10h 9d 3c 2s", "", -1)]
    public void PaysCreditsAtTheirPrice(string cards, string bet, long credits) =>
        Assert.Equal(10 * credits, Open(GameType.VIDEO_POKER).Stack(cards).Press($"Buy, {bet}, Deal, {HoldAll}, Draw").BalanceChange);

    [Fact]
    public void EveryHandKeepsTheHeldCardsAndAWinningRoundOfFiveIsSummedUp()
    {
        // After the deal comes one replacement for each of five hands. Card 5, pressed twice, is
        // let go: Jh and Jd make jacks, 4d only a pair of fours, which loses and stays out of the
        // pair count.
        var table = Open(GameType.VIDEO_POKER).Stack("Js 4h 9d 3c 2s  Jh  4d  Kc  Jd  5c");
        table.Click("Buy, HAND: 1, HAND: 3, Bet one, Deal, Card 1, Card 2, Card 3, Card 4, Card 5, Card 5, Draw");
        table.WaitUntil(() => table.All<DialogItem>().Any());
        Assert.Equal("Jacks or Better: 2\nTotal Win: 4", table.All<DialogItem>().Single().Message);
        var stats = StatController.VideoPoker;
        Assert.Equal((5, 2, 3, 2), (stats.GetRound(), stats.GetWin(), stats.GetLose(), stats.GetHandCount(PokerHandType.OnePair)));

        // The next bet stands ready behind the summary, and its OK counts the win into the credits.
        table.Wait(1.5f);
        Assert.Single(table.All<DialogItem>());
        Assert.Contains("Deal", table.All<Control>().Select(control => control.Caption));
        var credits = table.All<VideoPokerMeters>().Single().Credits;
        var before = credits.Amount;
        table.Press("");
        Assert.Equal(before + 4, credits.Amount);
        Assert.Contains("Deal", table.Choices);
    }

    [Fact]
    public void TheBetAndThePayAreStoredAsTheyHappenAndOnlyOnce()
    {
        var table = Open(GameType.VIDEO_POKER).Stack(Royal).Click("Buy, Deal");
        Assert.Equal(-10, table.BalanceChange);
        // The point is found beforehand so that both clicks land with no wait between; only one
        // may pay, -10 + 2500 = 2490.
        var draw = table.Click(HoldAll).Reach("Draw").Point;
        table.Run.Pointer.Click(draw);
        table.Run.Pointer.Click(draw);
        Assert.Equal(2490, table.BalanceChange);
        Assert.Empty(table.Choices);
    }

    /// <summary>
    /// At 10 chips a credit the new chips stay out of the credits, 117 - 1 + 250 = 366; in the
    /// single edition they join them.
    /// </summary>
    [Theory]
    [InlineData(false, 117 - 1 + 250, 2490)]
    [InlineData(true, 2345 - 1 + 250 + 1000, 249)]
    public void ChipsThatArriveMidRoundAreKeptOnce(bool isSingleEdition, long credits, long won)
    {
        var table = Open(new DriverOptions(GameType.VIDEO_POKER) { IsSingleEdition = isSingleEdition }).Stack(Royal);
        table.Click($"{(isSingleEdition ? "" : "Buy")}, Deal, {HoldAll}, Draw").Wait(1);
        UserController.GetInstance().Money += 1000;
        table.Run.Bus.Broadcast(MessengerDefine.OnUserMoneyChange);
        table.Press("");
        Assert.Equal((won + 1000, credits), (table.BalanceChange, table.All<VideoPokerMeters>().Single().Credits.Amount));
        Assert.Equal(table.Balance, table.Scene?.ShownChips);
    }

    [Fact]
    public void ARenewedDeckNeverPutsACardTwiceIntoAHand()
    {
        Open(GameType.VIDEO_POKER);
        var server = new VideoPokerServer(new Purse());
        // Nothing is stacked, so it takes many rounds on one server to run across a repeat.
        for (var round = 0; round < 100; round++)
        {
            Assert.Distinct(server.RequestStartGame(new VideoPokerBet(HandIndex: 3, Credits: 1)));
            Assert.All(server.RequestDeal([0, 3]), result => Assert.Distinct(result.Hand.IDs));
        }
    }

    [Fact]
    public void ABetThatTheCreditsDoNotCoverIsRefusedAndLeadsToTheRebuy()
    {
        // At 2 credits each, five hands use up all 10 credits; the next step is refused and index
        // 2, five hands, stays stored.
        var table = Open(GameType.VIDEO_POKER).Click("Price, Price 100, Credits=10, Buy, Bet one, HAND: 1, HAND: 3, HAND: 5");
        Assert.Equal("Not enough credit, please rebuy!", table.All<DialogItem>().Single().Message);
        Assert.Equal(new VideoPokerBet(HandIndex: 2, Credits: 2), VideoPokerBet.Load());
        var meters = table.Click("OK, Credits=20, Buy").Wait(1).All<VideoPokerMeters>().Single();
        Assert.Equal((20, 10, 2345), (meters.Credits.Amount, meters.Price.Amount, table.Scene?.ShownChips));
    }

    /// <summary>
    /// Three chips cover one credit in the single edition, so only Bet max runs short there.
    /// </summary>
    [Theory]
    [InlineData(false, 10, "OK", "You have received 7868 chip")]
    [InlineData(false, 0, "OK", "You have received 5216 chip")]
    [InlineData(true, 0, "Bet max, OK", "You have received 2608 credits")]
    public void ARefillsMessageNamesWhatWasAdded(bool isSingleEdition, int refills, string presses, string message)
    {
        var table = Open(new DriverOptions(GameType.VIDEO_POKER)
        {
            Balance = 3,
            IsSingleEdition = isSingleEdition,
            Prepare = () => UserController.GetInstance().TimeRefillMoney = refills,
        });
        Assert.Contains(message, table.Click(presses).Texts);
    }
}
