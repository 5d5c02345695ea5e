/*
 * Plays rounds and compares what player.json holds, what the top bar says and what the log tells
 * when saving works, fails or loses its folder. Saves are written in the background, so a test
 * steps the table or spins in real time until the file or the notice catches up, and fails with a
 * message if it does not. Several tests prepare the data folder before opening the table, because
 * the run meets that state from its start.
 */
using System.Globalization;
using System.Text.Json;

namespace Omnideck.Tests.App;

public sealed class SavingTests : TableTest
{
    /// <summary>Whatever ends the program, a kill included, takes nothing that was decided a second before.</summary>
    [Fact]
    public void EveryChangeOfTheBalanceAndEveryRoundCountedIsOnTheDiskWithinASecond()
    {
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder });
        // A sinceChange of -1 means that no change has been seen yet, so nothing is checked before
        // the first one.
        var (balance, hands, sinceChange, checks) = (table.Balance, StoredRounds(), -1, 0);
        table.Stepped += _ =>
        {
            // A change sets the count to 0, and each quiet step adds one. The disk is checked when
            // the count reaches StepsPerSecond and, as it then grows past it, only once. A new
            // change within the second starts the count again.
            if (table.Balance != balance || StatController.Quintara.GetRound() != hands)
            {
                (balance, hands, sinceChange) = (table.Balance, StatController.Quintara.GetRound(), 0);
            }
            else if (sinceChange >= 0 && ++sinceChange == Clock.StepsPerSecond)
            {
                // The frames stand still meanwhile: only the save that was asked for in that second can bring it.
                Assert.True(
                    SpinWait.SpinUntil(() => Stored() == (balance, hands), TimeSpan.FromSeconds(10)),
                    $"After a second the disk held {Stored()}, not {(balance, hands)}.");
                checks++;
            }
        };

        // A fold is counted by the table, a showdown as its banner tells it.
        foreach (var (hand, presses) in new[] { (1, "10, Deal, Fold"), (2, "10, Deal, Bet, Check, Check") })
        {
            // The deck is stacked so that both rounds run as planned. The last 1.5 seconds outlast
            // the one-second count, so the final change is checked too.
            table.Stack("Ks Kh 9s 4d 2c 7d Qh 5s Jc").Click(presses).WaitUntil(() => StatController.Quintara.GetRound() == hand).Wait(1.5f);
        }

        // Without this, a handler that never reached its check would let the test pass.
        Assert.True(checks >= 4, $"Only {checks} changes were checked.");

        long StoredRounds() => StatController.Quintara.GetRound();

        (long, long)? Stored()
        {
            try
            {
                using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Folder, "player.json")));
                var values = file.RootElement;
                // A file with no round count yet stands for zero rounds, whereas a missing balance
                // throws and makes the result null.
                var rounds = values.TryGetProperty("StatReportQuintara_totalRound", out var counted) ? counted.GetInt64() : 0;
                return (long.Parse(values.GetProperty("UserMoney").GetString() ?? "", CultureInfo.InvariantCulture), rounds);
            }
            catch (Exception error) when (error is FileNotFoundException or KeyNotFoundException)
            {
                // Not saved yet, or caught between the moves that replace it.
                return null;
            }
        }
    }

    [SkippableTheory]
    [InlineData("replaced", "The data folder was replaced", "Your progress is saved in {0}", ".old")]
    [InlineData("moved", "The data folder was moved", "Your progress is saved in {0}", ".old")]
    [InlineData("deleted", "The data folder is made again", "All is saved in {0}; a moved copy is older", "")]
    public void TheTopBarTellsWhereProgressGoesWhenTheDataFolderIsMovedOrDeleted(string how, string title, string detail, string suffix)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux tells here which folder a path leads to.");
        var folder = Path.Combine(Folder, "data");
        var table = Open(new DriverOptions(GameType.HORSE_RACE) { DataFolder = folder, Balance = 1000, Log = TextWriter.Null });
        table.Press("Deal, Bet, OK");
        var saved = Path.Combine(folder, "player.json");
        // Waits for the first save to be on the disk, so that there is progress in the folder when
        // it is moved or deleted.
        AwaitInRealTime(table, () => File.Exists(saved) && File.ReadAllText(saved).Contains($"\"UserMoney\": \"{table.Balance}\"", StringComparison.Ordinal), "The round was never saved.");
        if (how == "deleted")
        {
            DeleteWhileWritten(folder);
        }
        else
        {
            Directory.Move(folder, $"{folder}.old");
        }

        if (how == "replaced")
        {
            // Puts an empty folder where the old one was; the game must leave it empty and go on
            // saving in the moved one.
            Directory.CreateDirectory(folder);
        }

        // Another round changes the balance and so asks for a save after the folder has gone.
        table.Press("Deal, Bet, OK");
        // Cuts the expected text around its place; 3 is the length of "{0}". "All is saved in {0};
        // a moved copy is older" gives "All is saved in " and "; a moved copy is older".
        var (before, after) = (detail[..detail.IndexOf("{0}", StringComparison.Ordinal)], detail[(detail.IndexOf("{0}", StringComparison.Ordinal) + 3)..]);
        AwaitInRealTime(
            table,
            () => table.Texts.Any(text => text.StartsWith(before, StringComparison.Ordinal) && text.EndsWith(after, StringComparison.Ordinal)
                && $"{folder}{suffix}".EndsWith(text[before.Length..^after.Length].TrimStart('…'), StringComparison.Ordinal)),
            "The top bar never told where progress goes.");
        Assert.Contains(title, table.Texts);
        // A missing folder counts as empty, which is how the moved case passes: nothing may make
        // the folder again there.
        string[] left = Directory.Exists(folder) ? [.. Directory.EnumerateFileSystemEntries(folder).Select(entry => Path.GetFileName(entry) ?? "")] : [];
        if (how == "deleted")
        {
            Assert.Contains("player.json.lock", left);
        }
        else
        {
            Assert.Empty(left);
        }
    }

    /// <summary>A long place is cut from its start, never shrunk below the size that text may have.</summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Vietnamese")]
    public void EveryNoticeFitsTheTopBarAtItsOwnSizeAndALongPlaceKeepsItsLastNames(string language)
    {
        var table = Open(new DriverOptions(GameType.HORSE_RACE) { Balance = 1000 });
        table.Run.Localization.Language = language;
        var folder = Path.Combine(Path.GetTempPath(), "a-folder-with-a-name-long-enough-to-fill-the-bar", "omnideck", "data.old");
        var notice = new SaveTroubleNotice();
        foreach (var told in new[]
        {
            SaveTroubleNotice.NotSaved, SaveTroubleNotice.CloudFileHeld, SaveTroubleNotice.ServerRefuses, SaveTroubleNotice.ServerAway,
            SaveTroubleNotice.SavedIn(folder, isReplaced: true), SaveTroubleNotice.SavedIn(folder, isReplaced: false),
            SaveTroubleNotice.SavedIn(Path.Combine(folder, "player.json.kept-1"), isReplaced: true), SaveTroubleNotice.FolderMadeAgain(folder),
            SaveTroubleNotice.CloudFileRenewed(Path.Combine(folder, "cloud.db")), SaveTroubleNotice.SavedIn("/data", isReplaced: true),
        })
        {
            notice.Tell(told);
            var labels = notice.FindAll<Label>().ToList();
            Assert.All(labels, label => Assert.True(
                label.Style.Size >= 18 && label.Size.Y == label.Style.LineHeight, $"In {language}, \"{label.Text}\" is shrunk to fit."));
            if (told.Place is { } place)
            {
                var shown = labels.Select(label => label.Text).Single(text => text.Contains(Path.DirectorySeparatorChar));
                // A control character that no text contains marks where the place goes, which
                // tells how many characters follow it in this language. After "; a moved copy is
                // older" that is 23, and they are cut from the end of the shown text.
                var around = table.Run.Localization.Format(told.Detail, "\u0001");
                var tail = shown[shown.IndexOf(Path.DirectorySeparatorChar)..^(around.Length - around.IndexOf('\u0001') - 1)];
                // The tail starts with a separator, so being longer than the file name means that
                // the whole last name is there: "/data.old" has 9 characters against 8.
                Assert.True(place.EndsWith(tail, StringComparison.Ordinal) && tail.Length > Path.GetFileName(place).Length, $"\"{shown}\" does not name the end of {place}.");
            }
        }
    }

    [Fact]
    public void TheTopBarTellsOfSavesThatFailForAsLongAsTheyDoWhilePlayGoesOn()
    {
        // A directory under the name that a save writes first makes saving fail until it is
        // deleted.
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
        // The notice takes the place of the game's title, which comes back below once saving
        // works.
        Assert.DoesNotContain("HORSE RACE", table.Texts);
        foreach (var language in new[] { "Vietnamese", "English" })
        {
            table.Run.Localization.Language = language;
            Assert.All(table.All<SaveTroubleNotice>().Single().FindAll<Label>(), label => Assert.True(
                label.Style.Size >= 18 && label.Size.Y == label.Style.LineHeight,
                $"In {language}, \"{label.Text}\" is shrunk to fit."));
        }

        // The second round has to finish although nothing can be saved.
        Assert.Equal(2, table.Press("Deal, Bet, OK").Rounds);

        Directory.Delete(blocked);
        // The round after the block is gone asks for the save that ends the notice.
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

    /// <summary>A balance that cannot be read is told once and kept aside once: the balance used is written, and the next start reads it without a word.</summary>
    [Fact]
    public void ABalanceThatCannotBeReadIsSetRightOnce()
    {
        File.WriteAllText(Path.Combine(Folder, "player.json"), """{ "UserMoney": "abc" }""");
        var errors = new StringWriter();
        Open(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, Log = errors }).Dispose();
        // Exactly one line may name the file, and it tells the balance used instead of "abc".
        Assert.Contains("so 2345 is used", Assert.Single(AboutTheFile(errors)), StringComparison.Ordinal);

        var again = new StringWriter();
        var next = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, Log = again });
        Assert.Equal(2345, next.Balance);
        // Disposed of before the log is read, so that anything said while closing counts as well.
        next.Dispose();
        Assert.Empty(AboutTheFile(again));
        // Still a single damaged copy after two starts, so the second found nothing to set aside.
        Assert.Single(Directory.GetFiles(Folder, "player.json.damaged-*"));

        static string[] AboutTheFile(StringWriter log) => [.. log.ToString().Split('\n').Where(line => line.Contains("player.json", StringComparison.Ordinal))];
    }
}
