/*
 * Checks the slot machine's rules without its window: what a line of three symbols pays, and how a
 * spin spends tickets and adds up its lines. Symbols queued in Luck fix the outcome of the spin.
 */
using static Omnideck.Player.Slots.SlotMachineSlotItemType;

namespace Omnideck.Tests.Player;

public sealed class SlotMachineServerTests : TableTest
{
    [Theory]
    [InlineData(LOGO, LOGO, LOGO, 5000)]
    [InlineData(THREE_STAR, THREE_STAR, THREE_STAR, 100)]
    [InlineData(APPLE, THREE_STAR, APPLE, 10)]
    [InlineData(APPLE, SEVEN, APPLE, 2)]
    [InlineData(APPLE, APPLE, APPLE, 20)]
    [InlineData(ONE_STAR, TWO_STAR, ONE_STAR, 0)]
    public void ALinePaysItsBestResult(SlotMachineSlotItemType a, SlotMachineSlotItemType b, SlotMachineSlotItemType c, int factor) =>
        Assert.Equal(factor, SlotMachineServer.GetWinAwardFactorOfLine(SlotMachineServer.GetWinOfLine(a, b, c)));

    [Fact]
    public void ASpinSpendsAFreeTicketFirstAndPaysEveryLine()
    {
        var table = Open();
        SlotMachineServer.IncreaseTicket(5, isFree: false);
        SlotMachineServer.IncreaseTicket(2, isFree: true);
        var tickets = SlotMachineServer.GetTicketCount();
        Array.ForEach([BELL, APPLE, SEVEN, MONEY, BELL, CLOVER, SEVEN, APPLE, BELL], Luck.Current.Symbols.Enqueue);

        SlotMachineServer.RequestStartGame();

        // The queue fills reel by reel, so the middle row reads apple, bell, apple and pays 200,
        // and the falling diagonal of three bells pays 50,000.
        Assert.Equal((50_200, tickets - 1), (table.BalanceChange, SlotMachineServer.GetTicketCount()));
        // All 5 of these tickets remain, so the one spent was a free one.
        Assert.Equal(5, MyPlayerDataSaver.GetInt("SlotMachineTicketCount_adsTicketCount", 0));
    }
}
