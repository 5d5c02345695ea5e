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

    [Theory]
    [InlineData(GameType.RED_DOG, "10, Deal, No raise", 25)]
    [InlineData(GameType.WAR, "10, Deal", 10)]
    public void AfterClearRedDogRepeatsTheClearedBetAndOthersTheLastDealt(GameType game, string round, long ante)
    {
        var table = Open(game).Stack("2s 9h Kd").Press(round).Click("25, Clear, Last bet");

        Assert.Equal(ante, table.All<AnteBuilder>().Single().Ante);
    }

    [Theory]
    [InlineData(GameType.RED_DOG, 1, 0.5f)]
    [InlineData(GameType.WAR, 2, 1)]
    [InlineData(GameType.CARIBEAN_POKER, 0, 0)]
    public void TheButtonsComeBackAfterClearAndLastBetInTheTablesOwnTime(GameType game, float afterClear, float afterLastBet)
    {
        var table = Open(game).Click("10, Clear");
        Assert.InRange(SecondsUntil(table, "Last bet"), afterClear, afterClear + 0.1f);
        Assert.InRange(SecondsUntil(table.Click("Last bet"), "Deal"), afterLastBet, afterLastBet + 0.1f);

        static float SecondsUntil(Driver table, string choice)
        {
            var start = table.Run.Clock.Frame;
            return (table.WaitUntil(() => table.Choices.Contains(choice)).Run.Clock.Frame - start) / (float)Clock.StepsPerSecond;
        }
    }
}
