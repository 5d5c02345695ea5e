namespace Omnideck.Tests.Table;

public sealed class FeltTests : TableTest
{
    [Fact]
    public void OnlyThePrintUnderTheBannerFadesAndItComesBack()
    {
        var table = Open(GameType.WAR).Stack("Ks 2h").Click("10, Deal");
        int Faded() => table.All<FeltLines>().Count(lines => lines.Alpha == 0);

        table.WaitUntil(() => Faded() > 0);
        Assert.True(table.All<GameResultPanel>().Single().IsShowing);
        Assert.Equal(1, Faded());

        table.WaitUntil(() => table.All<FeltLines>().All(lines => lines.Alpha == 1));
        Assert.False(table.All<GameResultPanel>().Single().IsShowing);
    }
}
