/*
 * Opens tables with no chips, presses Last bet for a remembered bet of 42 and checks what is
 * credited: CARIBEAN_POKER gives 2608 plus twice 42, LET_IT_RIDE 2608 plus 42 once.
 */
namespace Omnideck.Tests.Games.HouseStud;

public sealed class AdvertisementRewardTests : TableTest
{
    [Theory]
    [InlineData(GameType.CARIBEAN_POKER, 2608 + 84)]
    [InlineData(GameType.LET_IT_RIDE, 2608 + 42)]
    [InlineData(GameType.MIS_STUD, 2608 + 126)]
    [InlineData(GameType.THREE_CARD_HOLDEM, 2608 + 100)]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM, 5216 + 84)]
    public void EachTableHasItsOwn(GameType game, long reward)
    {
        var table = Open(game, balance: 0);
        (UserController.GetInstance().TimeRefillMoney, UserController.GetInstance().LastBet) = (0, 42);

        Assert.Equal(reward, table.Press("Last bet").BalanceChange);
    }
}
