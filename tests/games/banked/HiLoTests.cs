/*
 * Checks the higher-or-lower game: payouts, statistics, the cap on a streak, the size of the
 * refill, the pause before the next bet and the stacking of chips. The first stacked card is the
 * base, and each guess is decided by a later one. Most tests play through the table, while the cap
 * and refill test calls HiLoServer directly.
 */
using Omnideck.Games.Banked.HiLo;

namespace Omnideck.Tests.Games.Banked;

public sealed class HiLoTests : TableTest
{
    /// <summary>
    /// An ace or king is passed over as a base, and a card equal to the base decides nothing. In
    /// the row "As Kd 7s 7h 7d 8c" the base is therefore 7 and the 8 wins, so 10 gains 7.
    /// </summary>
    [Theory]
    [InlineData("8s 9h", "100, Deal, Higher, Collect", 110)]
    [InlineData("8s 3h", "100, Deal, Lower, Collect", 50)]
    [InlineData("8s 3h", "100, Deal, Higher", -100)]
    [InlineData("2s Qh Kd 5c", "10, Deal, Higher, Higher, Collect", 107)]
    [InlineData("2s Ah 2d Kd 9c 3c", "10, Deal, Lower, Lower, Collect", 129)]
    [InlineData("As Kd 7s 7h 7d 8c", "10, Deal, Higher, Collect", 7)]
    [InlineData("7s Ah 9c", "10, Deal, Higher", -10)]
    [InlineData("2s 3h 4c", "5, 1, 1, Deal, Higher, Higher, Collect", 1)]
    [InlineData("8s 9h", "1T, 1, Deal, Higher, Collect", 1_100_000_000_001)]
    public void Settles(string cards, string presses, long change) =>
        Assert.Equal(change, Open(GameType.HIGH_LOW, balance: 2 * GameSetting.OneTrillion).Stack(cards).Press(presses).BalanceChange);

    [Fact]
    public void EveryGuessIsARoundAndTheStreakIsKept()
    {
        // Two right guesses, a wrong one and a right one in the second deal count as four rounds
        // with a best streak of two. The biggest win of 21 includes the stake of 10.
        var table = Open(GameType.HIGH_LOW).Stack("2s 5h 9c 10d 8s 9h").Press("10, Deal");
        Assert.DoesNotContain("Collect", table.Choices);

        table.Press("Higher, Higher, Lower").Press("Last bet, Deal, Higher, Collect");
        var stats = StatController.HighLow;
        Assert.Equal((4, 3, 1, 2, 21L), (stats.GetRound(), stats.GetWin(), stats.GetLose(), stats.GetHighestStreak(), stats.GetBiggestWin()));
    }

    [Fact]
    public void AnEndlessStreakStopsAtTheCapAndALostPotSizesTheRefill()
    {
        var table = Open(GameType.HIGH_LOW).Stack("Qs");
        var server = new HiLoServer(new Purse());
        server.RequestDeal(1);
        // Each turn starts from a queen: the king wins, 2 becomes the base, the ace wins below it
        // and the queen is the base again. That makes 40 right guesses in a row.
        for (var streak = 0; streak < 20; streak++)
        {
            table.Stack("Ks 2s As Qs");
            Assert.True(server.RequestHiLo(isReqHigh: true).IsRight && server.RequestHiLo(isReqHigh: false).IsRight);
        }

        Assert.Equal(MoneyMath.Cap, server.RequestCollect());
        Assert.Equal((2 * 44) + 2608, server.AdReward);

        // The 9 turns the stake of 100 into a pot of 210 and the 2 loses it. The refill doubles
        // that lost pot, not the stake.
        table.Stack("8s 9s 2s");
        server.RequestDeal(100);
        server.RequestHiLo(isReqHigh: true);
        server.RequestHiLo(isReqHigh: true);
        Assert.Equal((2 * 210) + 2608, server.AdReward);
    }

    /// <summary>Once the cards begin to go, after a wrong guess or a collect, the next bet waits 1.15 s, and a banner stands until then.</summary>
    [Theory]
    [InlineData("8s 3h", "100, Deal, Higher", false)]
    [InlineData("8s 9h", "100, Deal, Higher, Collect", true)]
    public void TheNextBetComesAMomentAfterTheCardsBeginToGo(string cards, string presses, bool hasBanner)
    {
        const float Pause = 1.15f;
        const float Slack = 2.5f / Clock.StepsPerSecond;
        var table = Open(GameType.HIGH_LOW).Stack(cards).Click(presses);
        table.WaitUntil(() => table.All<CardView>().Any(card => card.IsLeaving));

        Assert.Equal(Pause, table.SecondsTo(() => table.Choices.Contains("Last bet"))[0], Slack);
        Assert.Equal(hasBanner, table.All<GameResultPanel>().Single().IsShowing);
    }

    [Fact]
    public void APileUsesTheSmallestChipsThatFit() =>
        Assert.Equal([[100, 100, 100, 100, 100, 100], [100, 100, 100, 100]], HiLoChipController.SplitPile(1000, places: 2));
}
