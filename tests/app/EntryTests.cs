namespace Omnideck.Tests.App;

/// <summary>A window's first frame shows the first table, so the run is entered before it is drawn.</summary>
public sealed class EntryTests : TableTest
{
    [Theory]
    [InlineData(GameType.QUINTARA, false)]
    [InlineData(GameType.SICBO, false)]
    [InlineData(GameType.BLACKJACK, true)]
    public void EnteringTheRunLeavesItAtTheFirstTable(GameType game, bool isSingleEdition)
    {
        using var driver = new Driver(new DriverOptions(game) { IsSingleEdition = isSingleEdition });

        Shell.Enter(driver.Run);

        Assert.IsAssignableFrom<BaseGameScene>(driver.Run.Stage.Scene);
        Assert.Equal(GameNames.Of(game).Scene, driver.Run.Stage.SceneName);
    }
}
