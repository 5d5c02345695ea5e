namespace Omnideck.Tests.App;

public sealed class SavingTests : TableTest
{
    [Fact]
    public void TheTopBarTellsOfSavesThatFailForAsLongAsTheyDoWhilePlayGoesOn()
    {
        var blocked = Path.Combine(Folder, "player.json.new");
        Directory.CreateDirectory(blocked);
        var table = Open(new DriverOptions(GameType.HORSE_RACE) { DataFolder = Folder, Balance = 1000 });
        bool IsTold() => table.All<SaveTroubleNotice>().Any();
        Assert.False(IsTold());

        // Saves are written in the background.
        void AwaitNotice(bool isTold) => AwaitInRealTime(table, () => IsTold() == isTold, $"The notice never {(isTold ? "came" : "went")}.");

        table.Press("Deal, Bet, OK");
        AwaitNotice(isTold: true);
        Assert.Contains("Your progress is not being saved", table.Texts);
        Assert.DoesNotContain("HORSE RACE", table.Texts);
        foreach (var language in new[] { "Vietnamese", "English" })
        {
            table.Run.Localization.Language = language;
            Assert.All(table.All<SaveTroubleNotice>().Single().FindAll<Label>(), label => Assert.True(
                label.Style.Size >= 18 && label.Size.Y == label.Style.LineHeight,
                $"In {language}, \"{label.Text}\" is shrunk to fit."));
        }

        Assert.Equal(2, table.Press("Deal, Bet, OK").Rounds);

        Directory.Delete(blocked);
        table.Press("Deal, Bet, OK");
        AwaitNotice(isTold: false);
        Assert.Contains("HORSE RACE", table.Texts);

        // The first save to get through takes the notice away; the round's last one may still be on its way.
        bool HoldsTheBalance()
        {
            try
            {
                return File.ReadAllText(Path.Combine(Folder, "player.json")).Contains($"\"UserMoney\": \"{table.Balance}\"", StringComparison.Ordinal);
            }
            catch (FileNotFoundException)
            {
                // Caught between the moves that replace it.
                return false;
            }
        }

        AwaitInRealTime(table, HoldsTheBalance, "The balance was never saved.");
    }
}
