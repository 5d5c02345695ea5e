/*
 * Checks a settings store that keeps its values in `player.json` inside a folder it holds for
 * itself. Saves go through a `.new` draft and leave the previous file as `.bak`, while damaged
 * files are renamed and told in the log. The tests prepare these files by hand, open the store,
 * and then read the disk and `_errors`. Disposing a store writes what was set, whereas `Save` may
 * return before the file is written, so tests that keep a store open poll for the result.
 */
using System.Diagnostics;

namespace Omnideck.Tests.Engine;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has a folder and a log of its
    /// own.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("omnideck-test-").FullName;
    private readonly StringWriter _errors = new();

    private string FilePath => Path.Combine(_folder, "player.json");

    /// <summary>
    /// Counts line ends, so it relies on each logged message ending in one newline and holding no
    /// other.
    /// </summary>
    private int ErrorLines => _errors.ToString().Count(character => character == '\n');

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void EachKeyKeepsItsKindAndStrangeValuesSurvive()
    {
        File.WriteAllText(FilePath, """{ "strange": [1, null], "huge": 99999999999 }""");
        using (var store = Open())
        {
            store.Set("int", 3);
            store.Set("float", 3f);
            store.Set("text", "3 \"ệ\"");
        }

        using var again = Open();
        Assert.Equal((3, 3f, "3 \"ệ\""), (again.Get("int", 0), again.Get("float", 0f), again.Get("text", "")));
        // A value asked for as another kind gives the fallback: 3f is not read as an `int`, nor 3
        // as text. `huge` is above 2,147,483,647 and falls back too, and none of this counts as an
        // error.
        Assert.Equal((-1, "none", -1, -1), (again.Get("float", -1), again.Get("int", "none"), again.Get("text", -1), again.Get("huge", -1)));
        Assert.Contains("[1, null]", File.ReadAllText(FilePath));
        using var written = System.Text.Json.JsonDocument.Parse(File.ReadAllText(FilePath));
        Assert.Equal(["float", "huge", "int", "strange", "text"], written.RootElement.EnumerateObject().Select(entry => entry.Name));
        Assert.Equal(0, ErrorLines);
    }

    [Fact]
    public void OnlyAValueThatDiffersIsAChangeToSave()
    {
        using var store = Open();
        // A `long` is kept as text, so `"5"` after `5L` is no change, while the `int` 5 is a
        // number and thus is one. Negative zero counts as different from zero, although `0f ==
        // -0f` holds in C#.
        Assert.Equal([true, false, true, true, false, true, false], [
            store.Set("float", 0f), store.Set("float", 0f), store.Set("float", -0f),
            store.Set("chips", 5L), store.Set("chips", "5"), store.Set("chips", 5), store.Set("chips", 5)]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"chips\": 3")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        // The second save moves the 1 into the `.bak` file and puts the 2 in the main one, which
        // is why damage to the main file brings back 1.
        Store(1);
        Store(2);
        File.WriteAllText(FilePath, damage);

        using (var store = Open())
        {
            Assert.Equal(1, store.Get("chips", 0));
        }

        Assert.Equal(damage, File.ReadAllText($"{FilePath}.damaged-1"));
        Assert.Equal(1, ErrorLines);
    }

    /// <summary>Saves replace the last good copy, so a damaged one is set aside before the first of them.</summary>
    [Theory]
    [InlineData("{ \"chips\": 3")]
    [InlineData(null)]
    public void ADamagedLastGoodCopyIsSetAsideToo(string? damage)
    {
        Store(1);
        Store(2);
        // Well-formed JSON, but not an object, so it counts as damaged.
        File.WriteAllText($"{FilePath}.bak", "[1]");
        if (damage is null)
        {
            File.Delete(FilePath);
        }
        else
        {
            File.WriteAllText(FilePath, damage);
        }

        using (var store = Open())
        {
            Assert.Equal(0, store.Get("chips", 0));
            foreach (var chips in new[] { 3, 4, 5 })
            {
                store.Set("chips", chips);
                store.Save();
            }
        }

        Assert.Equal("[1]", File.ReadAllText($"{FilePath}.bak.damaged-1"));
        Assert.Equal(damage, damage is null ? null : File.ReadAllText($"{FilePath}.damaged-1"));
        var line = Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"{FilePath}.bak is damaged and was set aside as player.json.bak.damaged-1", line);
        Assert.Equal(damage is not null, line.Contains($"{FilePath} is damaged and was set aside as player.json.damaged-1", StringComparison.Ordinal));
        Assert.EndsWith("; starting afresh.", line);
        Assert.Contains("\"chips\": 5", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ASaveThatWasCutShortLeavesTheOldFile()
    {
        Store(1);
        // A leftover draft is not read, so the main file still gives 1 and nothing is logged.
        File.WriteAllText($"{FilePath}.new", "{ \"chi");

        using var store = Open();
        Assert.Equal((1, 0), (store.Get("chips", 0), ErrorLines));
    }

    [Theory]
    [InlineData(".new")]
    [InlineData(".bak")]
    public void ADiskThatRefusesIsToldOnceForAsLongAsItLastsAndHarmsNothing(string blocked)
    {
        Store(1);
        Store(2);
        // `File.Delete` accepts a missing file, and the folder put in its place blocks the draft
        // or the backup.
        File.Delete($"{FilePath}{blocked}");
        Directory.CreateDirectory($"{FilePath}{blocked}");
        using (var store = Open())
        {
            Assert.False(store.CannotSave);
            foreach (var chips in new[] { 3, 4 })
            {
                store.Set("chips", chips);
                store.Save();
                // Saving happens in the background, so the state is polled. In the second round it
                // is already set by the first.
                Assert.True(SpinWait.SpinUntil(() => store.CannotSave, TimeSpan.FromSeconds(10)));
            }

            Assert.Contains("\"chips\": 2", File.ReadAllText(FilePath));
            Directory.Delete($"{FilePath}{blocked}");
            store.Set("chips", 5);
            store.Save();
            Assert.True(SpinWait.SpinUntil(() => !store.CannotSave, TimeSpan.FromSeconds(10)));
        }

        // Two failed saves, a recovery and the close leave just two lines.
        Assert.Equal(2, ErrorLines);
        Assert.Contains("\"chips\": 5", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFolderServesOneProgramAtATime()
    {
        using var first = Open();

        Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderInUseStaysRefusedWhenItsLockFileIsTakenAway(bool isReplaced)
    {
        var lockFile = $"{FilePath}.lock";
        using (var first = Open())
        {
            File.Delete(lockFile);
            if (isReplaced)
            {
                File.WriteAllText(lockFile, "");
            }

            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
            // Asked twice because a refused attempt could itself leave behind a lock file that
            // lets the next one in.
            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
        }

        using var next = Open();
    }

    /// <summary>Restoring a backup or a sync tool can put another folder in the data folder's place while a program uses it.</summary>
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderPutInTheDataFoldersPlaceIsLeftToTheProgramThatTakesIt(bool isOldOneDeleted)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux tells here which folder a path leads to.");
        var folder = Path.Combine(_folder, "data");
        var moved = $"{folder}.old";
        var first = new SettingsStore(folder, new Log(_errors, verbose: false));
        first.Set("chips", 1);
        first.Save();
        // The folder may be moved only once the first save is on disk, or the copy would lack the
        // file.
        Assert.True(SpinWait.SpinUntil(() => ChipsIn(Path.Combine(folder, "player.json")) == 1, TimeSpan.FromSeconds(10)));
        Directory.Move(folder, moved);
        using (var copy = Process.Start("cp", ["-a", moved, folder]))
        {
            copy.WaitForExit();
        }

        if (isOldOneDeleted)
        {
            Directory.Delete(moved, recursive: true);
        }

        // The first store is still open here. Its hold goes with the moved folder and not with the
        // path, so the second store can take the copy.
        using (var second = new SettingsStore(folder, new Log(_errors, verbose: false)))
        {
            second.Set("chips", 2);
        }

        first.Set("chips", 3);
        first.Save();
        first.Dispose();

        Assert.Equal(2, ChipsIn(Path.Combine(folder, "player.json")));
        // With the moved folder gone, the first store puts its 3 beside the second's file as
        // `player.json.kept-1`; otherwise it goes on writing in the moved folder. Either way the
        // second's 2 stays.
        var firstsOwn = isOldOneDeleted ? Path.Combine(folder, "player.json.kept-1") : Path.Combine(moved, "player.json");
        Assert.Equal(3, ChipsIn(firstsOwn));
        var told = Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"The data folder {folder} was replaced while the game ran", told);
        Assert.Contains(isOldOneDeleted ? firstsOwn : moved, told);
        Assert.False(first.CannotSave);
        Assert.Equal(isOldOneDeleted ? firstsOwn : moved, first.SavedElsewhere);
        Assert.Equal(isOldOneDeleted ? null : moved, first.Folder);
    }

    /// <summary>A save on its way as the folder is swapped for a copy lands whole in the folder that was moved, and leaves the copy as it was made.</summary>
    [SkippableFact]
    public void ASaveOnItsWayAsTheFolderIsSwappedLandsInTheMovedFolder()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux tells here which folder a path leads to.");
        // The outcome depends on timing, so the swap is tried ten times, each with folders of its
        // own.
        for (var trial = 0; trial < 10; trial++)
        {
            var folder = Path.Combine(_folder, $"data-{trial}");
            var (moved, copy) = ($"{folder}.old", $"{folder}.copy");
            var store = new SettingsStore(folder, new Log(_errors, verbose: false));
            store.Set("chips", 0);
            store.Save();
            Assert.True(SpinWait.SpinUntil(() => ChipsIn(Path.Combine(folder, "player.json")) == 0, TimeSpan.FromSeconds(10)));
            Process.Start("cp", ["-a", folder, copy]).WaitForExit();
            var copied = File.ReadAllText(Path.Combine(copy, "player.json"));

            // Saves follow each other without a pause, so that one is nearly always on its way.
            using var stop = new CancellationTokenSource();
            var saving = Task.Run(() =>
            {
                for (var chips = 1; !stop.IsCancellationRequested; chips++)
                {
                    store.Set("chips", chips);
                    store.Save();
                    Thread.Sleep(1);
                }
            });
            Thread.Sleep(20);
            Directory.Move(folder, moved);
            Directory.Move(copy, folder);
            // Leaves time for saves that begin after the swap, besides one it may have
            // interrupted.
            Thread.Sleep(100);
            stop.Cancel();
            // The loop must have ended before -1 is set, or a later count could replace it. As the
            // loop counts up from 1, a -1 on disk can only come from the closing save.
            saving.Wait();
            store.Set("chips", -1);
            store.Dispose();

            Assert.Equal(copied, File.ReadAllText(Path.Combine(folder, "player.json")));
            Assert.False(File.Exists(Path.Combine(folder, "player.json.new")), $"A draft was left in the copy at trial {trial}.");
            Assert.Equal(-1, ChipsIn(Path.Combine(moved, "player.json")));
        }

        Assert.DoesNotContain("cannot be saved", _errors.ToString(), StringComparison.Ordinal);
    }

    /// <summary>A folder in the file's place fails as a file does that belongs to another user, for root too.</summary>
    [Theory]
    [InlineData("player.json.lock", "Cannot lock the data folder")]
    [InlineData("player.json", "Cannot read")]
    [InlineData("player.json.bak", "Cannot read")]
    public void AFileThatCannotBeOpenedStopsTheStartAndIsLeftAlone(string name, string complaint)
    {
        Store(1);
        // With the main file damaged, the store has to turn to the `.bak` file, which makes that
        // case fail in reading too.
        File.WriteAllText(FilePath, "{ damaged");
        var blocked = Path.Combine(_folder, name);
        File.Delete(blocked);
        Directory.CreateDirectory(blocked);
        var before = Listing();

        var refusal = Assert.Throws<StartupException>(Open).Message;

        Assert.StartsWith(complaint, refusal);
        Assert.Contains(blocked, refusal);
        Assert.Contains("move it out of the way", refusal);
        Assert.Equal(before, Listing());
        Assert.Equal(0, ErrorLines);
        Directory.Delete(blocked);
        // The refused start must not keep its hold on the folder, or this open would fail.
        using var store = Open();
    }

    /// <summary>
    /// Text is read as a whole number if it fits a `long`, and spaces around it are allowed. A
    /// plain number is read when it is beyond `int`, such as 5000000000, while 9000 is an `int` and
    /// gives the fallback of 7 without complaint. Rows with a `complaint` expect the file to be set
    /// aside unchanged.
    /// </summary>
    [Theory]
    [InlineData("\"-34567\"", -34567)]
    [InlineData("5000000000", 5_000_000_000)]
    [InlineData("-9223372036854775808", long.MinValue)]
    [InlineData("\" 987654 \"", 987_654)]
    [InlineData("9000", 7)]
    [InlineData("\"9223372036854775808\"", 7, "\"9223372036854775808\"")]
    [InlineData("9223372036854775808", 7, "9223372036854775808")]
    [InlineData("\"12,345\"", 7, "\"12,345\"")]
    [InlineData("12.5", 7, "1.25e1")]
    [InlineData("true", 7, "true")]
    public void AWholeNumberIsReadAsTextOrAsNumberAndAnythingElseKeepsTheFileAside(string stored, long read, string? complaint = null)
    {
        var content = $$"""{ "chips": {{stored}}, "name": "Ann" }""";
        File.WriteAllText(FilePath, content);
        using (var store = Open())
        {
            Assert.Equal(read, store.Get("chips", 7L));
            // A second read gives the same answer and may not log again, as one line is expected
            // below.
            Assert.Equal(read, store.Get("chips", 7L));
            store.Set("name", "Bo");
        }

        var aside = $"{FilePath}.damaged-1";
        Assert.Equal(complaint is not null, File.Exists(aside));
        if (complaint is not null)
        {
            Assert.Equal(content, File.ReadAllText(aside));
            Assert.Equal(1, ErrorLines);
            Assert.Contains($"chips holds {complaint}", _errors.ToString());
        }

        Assert.Contains("\"Bo\"", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// `Faulty` throws while the run is being disposed. The exception reaches the caller, but the
    /// settings are written and the folder is released all the same, as the open below shows.
    /// </summary>
    [Fact]
    public void AFailureWhileClosingDoesNotStopTheSave()
    {
        var run = new Run(new RunOptions(_folder));
        run.Settings.Set("chips", 5);
        run.Stage.Root.Add(new Faulty());

        Assert.Throws<NotSupportedException>(run.Dispose);

        using var store = Open();
        Assert.Equal(5, store.Get("chips", 0));
    }

    private SettingsStore Open() => new(_folder, new Log(_errors, verbose: false));

    /// <summary>
    /// Sorted, since the file system promises no order, and with contents, so that a rewritten file
    /// shows as well as a renamed one.
    /// </summary>
    private string Listing() => string.Join('|', Directory.EnumerateFileSystemEntries(_folder).Order().Select(path => $"{path}:{(File.Exists(path) ? File.ReadAllText(path) : "folder")}"));

    /// <summary>
    /// Gives null while the file is missing, unreadable or incomplete, so that callers can poll it.
    /// A JSON object without `chips` throws instead.
    /// </summary>
    private static long? ChipsIn(string file)
    {
        try
        {
            using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(file));
            return json.RootElement.GetProperty("chips").GetInt64();
        }
        catch (Exception error) when (error is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Relies on disposal to write the value and release the folder, so calls can follow one
    /// another.
    /// </summary>
    private void Store(int chips)
    {
        using var store = Open();
        store.Set("chips", chips);
    }

    private sealed class Faulty : Node
    {
        protected override void OnDestroy() => throw new NotSupportedException();
    }
}
