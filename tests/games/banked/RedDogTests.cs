/*
 * Checks red dog's payouts and its refill through a driven table. The first two cards set the
 * ends, and the third wins only strictly between them, paying more the closer they are.
 */
namespace Omnideck.Tests.Games.Banked;

public sealed class RedDogTests : TableTest
{
    [Theory]
    [InlineData("Ks Kh Kd", "", 110)]
    [InlineData("Ks Kh 2d", "", 0)]
    [InlineData("Ks Ah", "", 0)]
    [InlineData("4s 6h 5d", "No raise", 50)]
    [InlineData("7s 4h 5d", "Raise", 80)]
    [InlineData("4s 8h 7d", "No raise", 20)]
    [InlineData("4s 9h 5d", "No raise", 10)]
    [InlineData("As 2h Kd", "Raise", 20)]
    [InlineData("4s 6h 4d", "No raise", -10)]
    [InlineData("4s 6h 6d", "Raise", -20)]
    public void ShowsEveryCardAndPaysWhatTheChipsSay(string cards, string choice, long change)
    {
        // A raise doubles the stake: 7 and 4 with a 5 between pay 80 on 20. Neighbouring ranks
        // such as king and ace return the bet without a choice.
        var table = Open(GameType.RED_DOG).Stack(cards).Click($"10, Deal, {choice}");
        table.WaitUntil(() => table.All<GameResultPanel>().Single().IsShowing);

        var row = table.All<CardView>().Where(card => !card.IsCardBack).OrderBy(card => card.Position.X);
        Assert.Equal(Card.Parse(cards), row.Select(card => card.ID));
        Assert.Equal(Math.Max(0, change), table.All<BetSpot>().Sum(spot => spot.Winnings));
        Assert.Equal(change, table.Press("").BalanceChange);
    }

    [Fact]
    public void TheRefillAfterAnAdvertisementCoversARaiseThatWasRefused()
    {
        var table = Open(GameType.RED_DOG, balance: 10).Stack("4s 9h 2d");
        UserController.GetInstance().TimeRefillMoney = 0;

        Assert.Equal(0, table.Click("10, Deal, Raise").Balance);
        // The refill adds 2608 and twice the ante of 10, then the raise takes 10, leaving 2618;
        // the 2d loses, so nothing comes back.
        Assert.Equal(2608 + 20 - 10, table.Press("OK, Raise").Balance);
    }
}
