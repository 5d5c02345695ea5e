/*
 * Checks the print on the cloth in two ways. A round of War is played until the banner covers a
 * line of print, which must fade alone and return once the banner has gone. The other test asks
 * FeltArt, for several table shapes, whether a small square lies wholly on the cloth, with points
 * on either side of the rail.
 */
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
        // Exactly one: print that the banner does not cover must keep its alpha.
        Assert.Equal(1, Faded());

        table.WaitUntil(() => table.All<FeltLines>().All(lines => lines.Alpha == 1));
        Assert.False(table.All<GameResultPanel>().Single().IsShowing);
    }

    /// <summary>A square of 10 round a point is on the cloth only if it is all inside the rail.</summary>
    [Theory]
    [InlineData(TableShape.House, 0, -295, true)]
    [InlineData(TableShape.House, 0, -312, false)]
    [InlineData(TableShape.House, -760, -60, true)]
    [InlineData(TableShape.House, -760, -140, false)]
    [InlineData(TableShape.House, 0, 400, true)]
    [InlineData(TableShape.Oval, 0, -235, true)]
    [InlineData(TableShape.Oval, 0, -250, false)]
    [InlineData(TableShape.Oval, 640, 10, true)]
    [InlineData(TableShape.Oval, 660, 10, false)]
    [InlineData(TableShape.Oval, 600, 230, false)]
    [InlineData(TableShape.Board, 0, -305, true)]
    [InlineData(TableShape.Board, 0, -318, false)]
    [InlineData(TableShape.None, 0, -440, true)]
    public void TheClothEndsAtTheRail(TableShape shape, float x, float y, bool holds) =>
        Assert.Equal(holds, new FeltArt(Palette.BankedFelt, shape).Holds(new Rect(new Vector2(x - 5, y - 5), new Vector2(x + 5, y + 5))));
}
