namespace Omnideck.Tests.Games;

public sealed class LastBetTests : TableTest
{
    [Theory]
    [InlineData(GameType.THREE_CARD_POKER, "10, OK, No pair plus, Fold", 44)]
    [InlineData(GameType.BONUS_SIX, "10, OK, No insurance, Fold", 44)]
    [InlineData(GameType.BOSTON_5, "10, OK, No bonus, Fold", 44)]
    [InlineData(GameType.RED_DOG, "10, Deal, No raise", 44)]
    [InlineData(GameType.HIGH_CARD_FLUSH, "10, OK, No flush bet, Fold", 10)]
    [InlineData(GameType.WAR, "10, Deal", 10)]
    public void EveryTableRepeatsItsAnteButOnlySomeStoreIt(GameType game, string round, long stored)
    {
        var table = Open(game).Stack("2s 9h Kd").Press(round).Click("Last bet");

        Assert.Equal(10, table.All<AnteBuilder>().Single().Ante);
        Assert.Equal(stored, UserController.GetInstance().LastBet);
    }
}
