/*
 * Plays hands against the local jackpot database and the data folder while disk space, locks,
 * files or whole folders are taken away, and checks that bets and balances survive and that the
 * log or the window says what happened. Tests wait for a shown jackpot or a saved balance before
 * they interfere, so that the state at that moment is known. Totals double as a count of hands:
 * the pool starts at 10_000 and each hand adds 2. Where a test starts a second game on the same
 * files, the first is disposed of before.
 */
using System.Diagnostics;
using Omnideck.Online.Cloud;

namespace Omnideck.Tests.Player;

/// <summary>The local cloud database on a small disk of its own, which the test fills and empties; the player's file stays where it was.</summary>
public sealed class CloudDiskTests : CloudTest
{
    /// <summary>
    /// Stacking the same cards before each deal makes the hands alike, and a folded hand adds 2 to
    /// the pool, so three of them take 10_000 to 10_006.
    /// </summary>
    private const string Cards = "9s 4d Kc Kd 2c 7d Qh 5s Jc";

    [SkippableFact]
    public void JackpotBetsThatAFullDiskRefusesAreToldOnceKeptAndWrittenOnceThereIsRoom()
    {
        var disk = Directory.CreateDirectory(Path.Combine(Folder, "disk")).FullName;
        // The mount is made inside the condition, so the test goes on only with the disk in place;
        // on another system, or without the right to mount, it is skipped.
        Skip.IfNot(OperatingSystem.IsLinux() && Command.Succeeds("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", disk), "No small disk can be mounted here to fill.");
        var errors = new StringWriter();
        // The link has to exist before the game opens, so that the database created through it
        // lands on the small disk.
        File.CreateSymbolicLink(Path.Combine(Folder, "cloud.db"), Path.Combine(disk, "cloud.db"));
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, Log = errors });
        try
        {
            // The wait lets the database be set up and its starting value stored while there is
            // still room; on a disk filled earlier, the 10_000 read back below might not be there.
            AwaitJackpot(table, "10.000");
            var zeros = Path.Combine(disk, "zeros");
            Fill(zeros);
            bool IsTold() => table.All<SaveTroubleNotice>().Any();

            for (var hand = 0; hand < 3; hand++)
            {
                table.Stack(Cards).Press("10, Deal, Fold");
            }

            AwaitInRealTime(table, IsTold, "The window never told that the jackpot's bets are not saved.");
            // The three bets are not in the file yet, so the 6 found once the disk has room must
            // come from what the game kept aside.
            Assert.Equal(10_000L, Stored("Jackpot/Current/Overall"));
            // A second message would fail this too, so three refused bets may give one line
            // between them.
            var refusal = Assert.Single(Told(errors));
            Assert.StartsWith("The cloud database cannot be written: ", refusal);
            Assert.Contains("full", refusal, StringComparison.OrdinalIgnoreCase);

            File.Delete(zeros);
            AwaitInRealTime(table, () => !IsTold(), "The notice never went.");
            // Three hands at 2 each, added once: 10_000 + 6 overall and 6 for this game alone. A
            // bet written twice would make it 8 or more.
            Assert.Equal([10_006L, 6L], [Stored("Jackpot/Current/Overall"), Stored("Jackpot/Current/Quintara")]);
            Assert.Equal([refusal, "The cloud database is written again."], Told(errors));
        }
        finally
        {
            // The game goes before the mount, since a file system with open files cannot be
            // unmounted. Both stand in the finally block so that a failed assertion gets here as
            // well.
            table.Dispose();
            Command.Succeeds("umount", disk);
        }
    }

    [SkippableFact]
    public void ACloudFileRemovedDuringPlayIsWrittenAgainAndToldInTheWindow()
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        var errors = new StringWriter();
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, Log = errors });
        AwaitJackpot(table, "10.000");
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitJackpot(table, "10.002");
        // SQLite's journal files go with the database, as they can hold writes of their own.
        // File.Delete passes over a name that is not there, so it does not matter whether the last
        // two exist.
        Array.ForEach(["cloud.db", "cloud.db-wal", "cloud.db-shm"], name => File.Delete(Path.Combine(Folder, name)));

        for (var hand = 0; hand < 3; hand++)
        {
            table.Stack(Cards).Press("10, Deal, Fold");
        }

        AwaitInRealTime(table, () => table.Texts.Contains("The jackpot file was taken away"), "The window never told that the jackpot's file was written again.");
        // Disposing ends the game's own writes, so the log is complete and the test can open the
        // new file by itself.
        table.Dispose();

        var told = Assert.Single(errors.ToString().Split('\n'), line => line.Contains("while the game ran", StringComparison.Ordinal));
        Assert.Equal($"{Path.Combine(Folder, "cloud.db")} was removed while the game ran; what the game held is written to a new one.", told);
        using var next = new SqliteCloudDatabase(Path.Combine(Folder, "cloud.db"), CloudPath.Root(ServerDataKey.Production), new Dictionary<string, object>());
        // One hand before the removal and three after it make 4 × 2 = 8. The first bet was written
        // to the deleted file, so 10_006 here would mean that it was lost with it.
        Assert.Equal(10_008L, next.Read(CloudPath.Root(ServerDataKey.Production).Child(["Jackpot", "Current", "Overall"])).Result);
    }

    [SkippableFact]
    public void TheJackpotOfADataFolderDeletedDuringPlayIsKeptBesideWhatTheNewFolderHolds()
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        var folder = Path.Combine(Folder, "data");
        var errors = new StringWriter();
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = folder, Log = errors });
        AwaitJackpot(table, "10.000");
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitJackpot(table, "10.002");
        DeleteWhileWritten(folder);
        Directory.CreateDirectory(folder);
        var theirs = Path.Combine(folder, "cloud.db");
        // Plain text and not a database, so a write by the game to this file would show when it is
        // read back below.
        File.WriteAllText(theirs, "the new folder's own");

        for (var hand = 0; hand < 2; hand++)
        {
            table.Stack(Cards).Press("10, Deal, Fold");
        }

        // The last two hands are not waited for, so Dispose must bring their bets to the file
        // before it returns: the kept database is opened straight after.
        table.Dispose();
        var kept = Path.Combine(folder, "cloud.db.kept-1");
        var told = Assert.Single(errors.ToString().Split('\n'), line => line.Contains("the jackpot", StringComparison.Ordinal));
        Assert.Equal($"The data folder {folder} was replaced while the game ran, and the one in use is gone: the jackpot and accounts are saved as {kept}, beside the new one's own.", told);
        Assert.Equal("the new folder's own", File.ReadAllText(theirs));
        using var next = new SqliteCloudDatabase(kept, CloudPath.Root(ServerDataKey.Production), new Dictionary<string, object>());
        // One hand before the deletion and two after it make 3 × 2 = 6, so the kept file has the
        // bets from the lost folder as well as the new ones.
        Assert.Equal(10_006L, next.Read(CloudPath.Root(ServerDataKey.Production).Child(["Jackpot", "Current", "Overall"])).Result);
    }

    /// <summary>Another program's write transaction on the file, which outlasts the wait for it, taken during play or before the start.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JackpotBetsThatAFileHeldByAnotherProgramKeepsOutAreToldAsSuchAndWrittenOnceItIsFree(bool isHeldAtTheStart)
    {
        var table = OpenOn(endpoint: "", Folder);
        AwaitJackpot(table, "10.000");
        // For the held start, the first game serves only to create the database. It is closed here
        // so that the lock is in place before the second one opens.
        if (isHeldAtTheStart)
        {
            table.Dispose();
        }

        // Pooling is off so that leaving the block really closes the connection, which a pool
        // could keep open. Closing it rolls back the unfinished transaction and frees the file.
        using (var holder = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(Folder, "cloud.db")};Pooling=False"))
        {
            holder.Open();
            using var begin = holder.CreateCommand();
            // IMMEDIATE takes the write lock at once, with nothing written; a plain BEGIN would
            // take no lock until a later statement, and would keep nobody out.
            begin.CommandText = "BEGIN IMMEDIATE";
            begin.ExecuteNonQuery();

            // At the start its own requests find the file held; a hand on top would only wait for each of them in turn.
            table = isHeldAtTheStart ? OpenOn(endpoint: "", Folder) : table.Stack(Cards).Press("10, Deal, Fold");
            AwaitInRealTime(table, () => table.Texts.Contains("The jackpot file is in use"), "The window never told that the jackpot file is held.");
            // A held jackpot file must not be told as trouble with the player's own progress,
            // which is saved in a file of its own.
            Assert.DoesNotContain("Your progress is not being saved", table.Texts);
        }

        // The two cases differ by one hand: played under the lock during play, 10_000 + 2, and not
        // played at all for the held start.
        AwaitJackpot(table, isHeldAtTheStart ? "10.000" : "10.002");
        AwaitInRealTime(table, () => !table.All<SaveTroubleNotice>().Any(), "The notice never went.");
        table.Dispose();
    }

    [SkippableFact]
    public void BetsKeptForAServerThatIsAwayGoWithTheDataFolderWhereverItIsMoved()
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        var folder = Path.Combine(Folder, "data");
        var table = OpenOn(DeadEndpoint, folder);
        table.Stack(Cards).Press("10, Deal, Fold");
        // The folder is moved only once the first hand is saved in it, so that there is something
        // for the second hand to add to.
        AwaitSaved(folder, table.Balance);
        Directory.Move(folder, $"{folder}.old");
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitSaved($"{folder}.old", table.Balance);
        table.Dispose();

        var kept = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine($"{folder}.old", CloudDataConnector.KeptFile)))!;
        // Two hands at 2 each are owed, one played before the move and one after it, so the sum
        // must go on in the moved folder and not start afresh.
        Assert.Equal(4L, (long)kept[0]!["owed"]!["Production/Jackpot/Current/Overall"]!);
        Assert.False(Directory.Exists(folder));
    }

    /// <summary>
    /// A person's own mv, rm and cp under a running game, with nothing or a copy left at the folder's path: every hand is saved
    /// all the same, in the folder that the next start finds it in, and the one line says where.
    /// </summary>
    [SkippableTheory]
    [InlineData("moved aside", ".old", 3, "The data folder {data} was moved while the game ran: your progress is saved in {data}.old instead.")]
    [InlineData(
        "deleted",
        "",
        3,
        "The data folder {data} was deleted, or moved to another disk, while the game ran; it is made again, and what the game holds is saved in it."
            + " A copy taken elsewhere holds only what was saved before it went.")]
    [InlineData(
        "replaced by its copy",
        ".old",
        3,
        "The data folder {data} was replaced while the game ran, and nothing is saved there: your progress is saved in {data}.old instead.")]
    [InlineData(
        "replaced by its copy, whose jackpot file then goes",
        ".old",
        4,
        "The data folder {data} was replaced while the game ran, and nothing is saved there: your progress is saved in {data}.old instead."
            + "|{data}.old/cloud.db was removed while the game ran; what the game held is written to a new one.")]
    public void EveryHandIsSavedWhereverTheDataFolderGoes(string how, string keptIn, int hands, string told)
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        // `keptIn` is added to this path to give the folder where saves are expected, and the
        // deleted case expects the old path itself. `hands` counts all hands of the run, the one
        // before the interference included, and `told` holds the expected lines joined by '|'.
        var folder = Path.Combine(Folder, "data");
        var (moved, errors) = ($"{folder}.old", new StringWriter());
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = folder, Log = errors });
        AwaitJackpot(table, "10.000");
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitJackpot(table, "10.002");
        // Both files must hold the first hand before the folder is touched: the jackpot wait
        // covers cloud.db and this one player.json. The copy's contents, checked at the end, rest
        // on it.
        AwaitSaved(folder, table.Balance);
        string? copied = null;
        switch (how)
        {
            case "moved aside":
                Directory.Move(folder, moved);
                break;
            case "deleted":
                DeleteWhileWritten(folder);
                break;
            default:
                // Copied first, so that no save comes between the two moves and finds nothing at the folder's path.
                CopyWhileWritten(folder, $"{folder}.copy");
                Directory.Move(folder, moved);
                Directory.Move($"{folder}.copy", folder);
                // Remembered right after the swap, to show further down that the game has not
                // written to the folder now standing at its old path.
                copied = File.ReadAllText(Path.Combine(folder, "player.json"));
                if (how.EndsWith("goes", StringComparison.Ordinal))
                {
                    // This hand shows that the game still follows the moved folder, and makes the
                    // total 4 instead of 3. Only then do the database files go, so the bets up to
                    // here have to be written out again.
                    table.Stack(Cards).Press("10, Deal, Fold");
                    AwaitJackpot(table, "10.004");
                    Array.ForEach(Directory.GetFiles(moved, "cloud.db*"), File.Delete);
                }

                break;
        }

        for (var hand = 0; hand < 2; hand++)
        {
            table.Stack(Cards).Press("10, Deal, Fold");
        }

        var balance = table.Balance;
        AwaitSaved(folder + keptIn, balance);
        // Tried while the game still runs, because the lock to be found is the one that it holds.
        if (how == "deleted")
        {
            // The folder made again is locked as the first one was.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new SettingsStore(folder, new Log(TextWriter.Null, verbose: false))).Message);
        }

        table.Dispose();

        // Asked after Dispose, so that trouble with a last save counts too; the whole log is shown
        // if this fails.
        Assert.False(table.Run.Settings.CannotSave, errors.ToString());
        // The path is filled in first and the text split after, so the parts must match the logged
        // lines one for one, in the same order and with none left over.
        Assert.Equal(told.Replace("{data}", folder, StringComparison.Ordinal).Split('|'), errors.ToString().Split('\n').Where(line => line.Contains("while the game ran", StringComparison.Ordinal)));
        // Only the folder moved aside leaves nothing at the old path: a deleted one is made again
        // there, and a replaced one has its copy there.
        Assert.Equal(how != "moved aside", Directory.Exists(folder));
        if (copied is not null)
        {
            // The copy at the old path is another program's to take, and is left as it was made.
            Assert.Equal((copied, 10_002L), (File.ReadAllText(Path.Combine(folder, "player.json")), PoolIn(Path.Combine(folder, "cloud.db"))));
        }

        var next = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = folder + keptIn, Log = TextWriter.Null });
        // Good for a single digit only: 3 hands give 10.006 and 4 give 10.008, while 5 would ask
        // for "10.0010".
        AwaitJackpot(next, $"10.00{2 * hands}");
        Assert.Equal((balance, hands), (next.Balance, (int)StatController.Quintara.GetRound()));
    }

    /// <summary>
    /// Moves, renames back, a move to another disk and deletions, one after another under a running game: every hand is saved in the
    /// folder that the game holds, or in the one made again at its path once it is gone, and each line says what became of it.
    /// </summary>
    [SkippableTheory]
    [InlineData(
        "mv data data.old, hand, rm data.old, hand",
        "data",
        "The data folder {data} was moved while the game ran: your progress is saved in {data}.old instead."
            + "|The data folder {data}.old was deleted, or moved to another disk, while the game ran; it is made again at {data}, and what the game holds is saved in it."
            + " A copy taken elsewhere holds only what was saved before it went.")]
    [InlineData(
        "mv data data.old, hand, mv data.old data.older, hand",
        "data.older",
        "The data folder {data} was moved while the game ran: your progress is saved in {data}.old instead."
            + "|The data folder {data}.old was moved again while the game ran: your progress is saved in {data}.older instead.")]
    [InlineData(
        "mv data data.old, hand, mv data.old {disk}, hand",
        "data",
        "The data folder {data} was moved while the game ran: your progress is saved in {data}.old instead."
            + "|The data folder {data}.old was deleted, or moved to another disk, while the game ran; it is made again at {data}, and what the game holds is saved in it."
            + " A copy taken elsewhere holds only what was saved before it went.")]
    [InlineData(
        "mv data data.old, hand, mv data.old data.older, hand, rm data.older/cloud.db, hand",
        "data.older",
        "The data folder {data} was moved while the game ran: your progress is saved in {data}.old instead."
            + "|The data folder {data}.old was moved again while the game ran: your progress is saved in {data}.older instead."
            + "|{data}.older/cloud.db was removed while the game ran; what the game held is written to a new one.")]
    [InlineData(
        "mv data data.old, hand, mv data.old data, hand, rm data/cloud.db, hand",
        "data",
        "The data folder {data} was moved while the game ran: your progress is saved in {data}.old instead."
            + "|The data folder {data}.old is back at {data}: your progress is saved there again."
            + "|{data}/cloud.db was removed while the game ran; what the game held is written to a new one.")]
    [InlineData(
        "mv data data.old, hand, mv data.old data, hand, mv data data.old, hand, rm data.old, hand",
        "data",
        "The data folder {data} was moved while the game ran: your progress is saved in {data}.old instead."
            + "|The data folder {data}.old is back at {data}: your progress is saved there again."
            + "|The data folder {data} was moved while the game ran: your progress is saved in {data}.old instead."
            + "|The data folder {data}.old was deleted, or moved to another disk, while the game ran; it is made again at {data}, and what the game holds is saved in it."
            + " A copy taken elsewhere holds only what was saved before it went.")]
    public void EveryHandIsKeptWhateverIsDoneToTheFolderAgainAndAgain(string steps, string endsIn, string told)
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        var disk = Path.Combine("/dev/shm", Path.GetFileName(Folder));
        // Devices are compared because a move within one file system is a mere rename, while one
        // between disks copies the folder and deletes the first. Runs without a {disk} step do not
        // need the second disk and go on.
        Skip.If(steps.Contains("{disk}", StringComparison.Ordinal) && UnixFile.At("/dev/shm")?.Device == UnixFile.At(Folder)?.Device, "No other disk is at hand.");
        // Turns a name from the steps into a path: "data.old" is placed under Folder, while
        // "{disk}" becomes a rooted path and is taken as it stands.
        string At(string name) => name.Replace("{disk}", disk, StringComparison.Ordinal) is var path && Path.IsPathRooted(path) ? path : Path.Combine(Folder, path);
        // `hands` starts at 1 for the hand played before the steps begin.
        var (errors, hands) = (new StringWriter(), 1);
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = At("data"), Log = errors });
        AwaitJackpot(table, "10.000");
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitJackpot(table, "10.002");
        AwaitSaved(At("data"), table.Balance);
        // `heldIn` is the folder where the game is expected to save at this point. A rename sets
        // it to the new name, while a deletion or a move to another disk sets it back to data,
        // where the game makes the folder again.
        var (events, heldIn) = (0, At("data"));
        try
        {
            foreach (var step in steps.Split(", "))
            {
                // The narrower patterns stand before the general ones with the same verb: "rm
                // data/cloud.db" must delete just the database files, and a move to {disk} must
                // not be run as a plain rename.
                switch (step.Split(' '))
                {
                    case ["hand"]:
                        // Each hand asks the folder where it is, and a jackpot shown is a bet that the database has taken.
                        events = AnalyticsLines(heldIn);
                        table.Stack(Cards).Press("10, Deal, Fold");
                        // The count goes up before it is used and is padded to two digits: the
                        // first hand among the steps waits for 10.004, and the fifth hand of the
                        // longest run for 10.010.
                        AwaitJackpot(table, $"10.0{2 * ++hands:00}");
                        AwaitSaved(heldIn, table.Balance);
                        // More lines than before the hand show that the event log follows the
                        // folder too, and not only the balance and the pool.
                        Assert.True(AnalyticsLines(heldIn) > events, $"No event of the hand reached {heldIn}.");
                        break;
                    case ["mv", var from, "{disk}"]:
                        // As mv does it from one disk to another, but its removal tries again where a save's draft comes in meanwhile.
                        CopyWhileWritten(At(from), disk);
                        DeleteWhileWritten(At(from));
                        heldIn = At("data");
                        break;
                    case ["mv", var from, var to]:
                        Run("mv", At(from), At(to));
                        heldIn = At(to);
                        break;
                    case ["rm", var gone] when gone.EndsWith("cloud.db", StringComparison.Ordinal):
                        Array.ForEach(Directory.GetFiles(Path.GetDirectoryName(At(gone))!, "cloud.db*"), File.Delete);
                        break;
                    case ["rm", var gone]:
                        DeleteWhileWritten(At(gone));
                        heldIn = At("data");
                        break;
                }
            }

            var balance = table.Balance;
            if (At(endsIn) != At("data"))
            {
                const string Detail = "Your progress is saved in ";
                // A long path may be shortened at its front, to "…/data.older" for instance, so
                // what follows the ellipsis is matched against the end of the full path.
                AwaitInRealTime(
                    table,
                    () => table.Texts.Any(text => text.StartsWith(Detail, StringComparison.Ordinal) && At(endsIn).EndsWith(text[Detail.Length..].TrimStart('…'), StringComparison.Ordinal)),
                    "The top bar never said where the progress is saved.");
            }

            table.Dispose();
            // The message for a folder that is back at its old path does not contain "while the
            // game ran", so it is picked by its own words. The lines must come in the order of the
            // steps.
            Assert.Equal(told.Replace("{data}", At("data"), StringComparison.Ordinal).Split('|'), errors.ToString().Split('\n').Where(line => line.Contains("while the game ran", StringComparison.Ordinal) || line.Contains(" is back at ", StringComparison.Ordinal)));
            Assert.False(table.Run.Settings.CannotSave, errors.ToString());
            var next = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = At(endsIn), Log = TextWriter.Null });
            AwaitJackpot(next, $"10.0{2 * hands:00}");
            Assert.Equal((balance, hands), (next.Balance, (int)StatController.Quintara.GetRound()));
        }
        finally
        {
            // The copy on the other disk lies outside Folder, so it is removed here, after a
            // failed assertion as well. Runs without that step have nothing there.
            if (Directory.Exists(disk))
            {
                Directory.Delete(disk, recursive: true);
            }
        }
    }

    /// <summary>A file put where the deleted folder stood: nothing can be saved meanwhile, which is told once, and once it is gone every hand is.</summary>
    [SkippableFact]
    public void AFilePutInPlaceOfTheDeletedFolderIsToldOnceAndTheFolderIsMadeAgainOnceItGoes()
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        var (folder, errors) = (Path.Combine(Folder, "data"), new StringWriter());
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = folder, Log = errors });
        AwaitJackpot(table, "10.000");
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitJackpot(table, "10.002");
        AwaitSaved(folder, table.Balance);
        DeleteWhileWritten(folder);
        // A directory cannot be made where a file of the same name stands, so making the folder
        // again fails for as long as this file is there.
        File.WriteAllText(folder, "in the way");
        table.Stack(Cards).Press("10, Deal, Fold").Stack(Cards).Press("10, Deal, Fold");
        AwaitInRealTime(table, () => table.Run.Settings.CannotSave, "Saving never failed.");
        // Leaves time for further attempts at saving, so that a message told a second time would
        // be in the text taken next.
        table.Wait(2);
        var meanwhile = errors.ToString();

        File.Delete(folder);
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitSaved(folder, table.Balance);
        var balance = table.Balance;
        table.Dispose();

        // Told by the save or the database, whichever comes first, and the order sorted. A save caught half way by the removal, before
        // the folder itself has gone, fails on its own draft and says so.
        Assert.Equal(
            [
                $"The cloud database cannot be written: Could not find a part of the path '{folder}/cloud.db.new'. The jackpot's bets and awards are kept until it takes them.",
                $"The data folder {folder} was deleted while the game ran, and cannot be made again: a file stands at its path. Move it out of the way, and nothing is saved until it is.",
            ],
            meanwhile.Split('\n')
                .Where(line => line.Contains(folder, StringComparison.Ordinal) && !line.StartsWith($"Your progress cannot be saved: Could not find file '{folder}/player.json", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal));
        // The log only grows, so what lies past the length of the earlier text was written after
        // that text was taken, and one line there may name the folder.
        Assert.Equal(
            [$"The data folder {folder} is made again, and what the game holds is saved in it."],
            errors.ToString()[meanwhile.Length..].Split('\n').Where(line => line.Contains(folder, StringComparison.Ordinal)));
        var next = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = folder, Log = TextWriter.Null });
        // One hand before the deletion, two while the file was in the way and one after it make 4
        // × 2 = 8, so the bets of the blocked time are in the pool too.
        AwaitJackpot(next, "10.008");
        Assert.Equal((balance, 4), (next.Balance, (int)StatController.Quintara.GetRound()));
    }

    /// <summary>
    /// A missing file counts as 0 lines, so that the first event in a folder made again is seen as
    /// growth and does not raise an error.
    /// </summary>
    private static int AnalyticsLines(string folder) => File.Exists(Path.Combine(folder, "analytics.jsonl")) ? File.ReadAllLines(Path.Combine(folder, "analytics.jsonl")).Length : 0;

    /// <summary>
    /// Searches the raw text of player.json, opened anew on each try, for up to 30 seconds. The
    /// closing quote belongs to the search, so a balance of 99 is not found in "990". A missing
    /// file or folder is an IOException and leads to another try, while other exceptions end the
    /// test. The match depends on the exact spacing and quoting with which the file is written.
    /// </summary>
    private static void AwaitSaved(string folder, long balance)
    {
        var file = Path.Combine(folder, "player.json");
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    try
                    {
                        return File.ReadAllText(file).Contains($"\"UserMoney\": \"{balance}\"", StringComparison.Ordinal);
                    }
                    catch (IOException)
                    {
                        // Not there yet, or caught between the moves that replace it.
                        return false;
                    }
                },
                TimeSpan.FromSeconds(30)),
            $"{file} never held the balance {balance}.");
    }

    /// <summary>
    /// Opens the file as a database separate from the game's and reads the overall pool. A missing
    /// file gives null, which then fails the caller's comparison with 10_002 and shows the
    /// difference.
    /// </summary>
    private static long? PoolIn(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        using var database = new SqliteCloudDatabase(file, CloudPath.Root(ServerDataKey.Production), new Dictionary<string, object>());
        return (long?)database.Read(CloudPath.Root(ServerDataKey.Production).Child(["Jackpot", "Current", "Overall"])).Result;
    }

    /// <summary>
    /// Waits for the command to end, so that the next step finds its work done, and fails the test
    /// on an exit code other than 0.
    /// </summary>
    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>What the database has told, among the debug lines.</summary>
    private static string[] Told(StringWriter errors) =>
        [.. errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.StartsWith("The cloud database", StringComparison.Ordinal))];

    /// <summary>
    /// Writes blocks of 4096 bytes until the system refuses one, which is the expected way out of
    /// the loop. Each block is flushed so that it reaches the disk and does not wait in the
    /// stream's buffer. The file is left in place, and the caller deletes it to make room again.
    /// </summary>
    private static void Fill(string file)
    {
        using var zeros = File.Create(file);
        try
        {
            while (true)
            {
                zeros.Write(new byte[4096]);
                zeros.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }
}
