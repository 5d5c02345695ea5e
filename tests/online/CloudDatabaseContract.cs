/*
 * Sets out what a cloud database must do as tests in an abstract class, which a subclass runs
 * against its own database by overriding Connect. Each test works below a Root of its own that
 * starts out holding Seed, and clients connected within one test share that data. The SQLite
 * subclass does this with a file in a temporary folder, and adds tests for files that are damaged,
 * taken away, locked or unreadable. Those also cover the adds made with AddKept, which wait in
 * memory or in a kept file until the database takes them.
 */
using Omnideck.Online.Cloud;

namespace Omnideck.Tests.Online;

/// <summary>What every cloud database must do.</summary>
public abstract class CloudDatabaseContract
{
    /// <summary>
    /// Many expected sums start from this Pool of 10. Values are long because integers are read
    /// back as long, and comparing boxed values of different types would fail.
    /// </summary>
    protected static readonly Dictionary<string, object> Seed = new() { ["Pool"] = 10L, ["Name"] = "seed" };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the random name keeps tests apart
    /// even in a database they share.
    /// </summary>
    protected CloudPath Root { get; } = CloudPath.Root($"Test{Guid.NewGuid():N}");

    /// <summary>How long a test waits for what the database's own thread brings about.</summary>
    protected static TimeSpan Patience { get; } = TimeSpan.FromSeconds(45);

    [SkippableFact]
    public async Task IsSeededOnceAndKeepsWhatWasWrittenJustBeforeTheEnd()
    {
        using (var first = Connect())
        {
            // Neither task is awaited, so Dispose has to carry out what is still queued. Writing
            // null removes the node.
            _ = first.Add(Root.Child("Pool"), 5, absentIsZero: false);
            _ = first.Write(Root.Child("Name"), null);
        }

        using var second = Connect();
        // The pool is 10 + 5, and Name stays absent: a root that already holds data is not seeded
        // again, not even where a part is missing.
        Assert.Equal(new Dictionary<string, object> { ["Pool"] = 15L }, await second.Read(Root));
    }

    [SkippableFact]
    public async Task AWriteReplacesItsNodeAndAllBelowButNoNeighbour()
    {
        using var database = Connect();
        await database.Write(Root.Child("A"), new Dictionary<string, object> { ["x"] = 1, ["y"] = new Dictionary<string, object> { ["z"] = true } });
        // The names try the edges of a search by path text: '-' sorts before '/' and '0' right
        // after it, so a range or prefix drawn too wide would take these neighbours with A. The
        // lower-case a does the same for a comparison that ignores case.
        await database.Write(Root.Child("A-"), "before");
        await database.Write(Root.Child("A0"), "after");
        await database.Write(Root.Child("a", "x"), "other case");
        Assert.Equal(true, await database.Read(Root.Child("A", "y", "z")));

        // The number is beyond 32 bits, and as a leaf it must replace the whole branch that A was.
        await database.Write(Root.Child("A"), 5_000_000_000);
        Assert.Null(await database.Read(Root.Child("A", "x")));

        // The other way round, a write below a leaf turns the leaf into a branch, and the number
        // is gone.
        await database.Write(Root.Child("A", "x"), "leaf");
        Assert.Equal(new Dictionary<string, object> { ["x"] = "leaf" }, await database.Read(Root.Child("A")));
        Assert.Equal(["before", "after"], [await database.Read(Root.Child("A-")), await database.Read(Root.Child("A0"))]);
        Assert.Equal("other case", await database.Read(Root.Child("a", "x")));
    }

    /// <summary>
    /// Null is the answer when nothing was added, because the node holds text or because it is
    /// absent and absentIsZero is false. The refused add to Count must come before the accepted
    /// one, which creates the node.
    /// </summary>
    [SkippableFact]
    public async Task AnAddTouchesOnlyIntegers()
    {
        using var database = Connect();

        Assert.Null(await database.Add(Root.Child("Name"), 1, absentIsZero: true));
        Assert.Null(await database.Add(Root.Child("Count"), 1, absentIsZero: false));
        Assert.Equal(1, await database.Add(Root.Child("Count"), 1, absentIsZero: true));
        Assert.Equal("seed", await database.Read(Root.Child("Name")));
    }

    [SkippableFact]
    public async Task ConcurrentAddsLoseNoChip()
    {
        var clients = Enumerable.Range(0, 8).Select(_ => Connect()).ToList();

        await Task.WhenAll(clients.SelectMany(client => Enumerable.Range(0, 1000).Select(_ => client.Add(Root.Child("Pool"), 2, absentIsZero: false))));

        // 8 clients x 1000 adds x 2 chips, on top of the seeded 10.
        Assert.Equal(16_010L, await clients[0].Read(Root.Child("Pool")));
        clients.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// Every write replaces the whole root, Pool included. If an add could run between the removal
    /// of the old nodes and the arrival of the new ones, it would find no Pool and answer null. The
    /// sums themselves depend on how the two clients interleave, so only null is ruled out.
    /// </summary>
    [SkippableFact]
    public async Task WritesAndAddsFromTwoClientsNeverCollide()
    {
        using var writer = Connect();
        using var adder = Connect();

        // ToList starts all the writes at once; left lazy, they would not begin until the adds
        // were done.
        var writes = Enumerable.Range(0, 100).Select(_ => writer.Write(Root, Seed)).ToList();
        var sums = await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => adder.Add(Root.Child("Pool"), 1, absentIsZero: false)));

        await Task.WhenAll(writes);
        Assert.DoesNotContain(null, sums);
    }

    /// <summary>
    /// The names hold path separators, a text that already looks escaped, quotes, SQL, and an
    /// accented letter in both its composed and decomposed form. All are written before any is
    /// read, so two names that fell on the same node would leave one value for both and fail the
    /// comparison.
    /// </summary>
    [SkippableFact]
    public async Task AnyNameRoundTripsAndStaysDistinct()
    {
        string[] names =
            ["", " ", "a", "A", "a/b", "a.b", "a%002Fb", "a_b", "O'Hara \"\\", "'; DROP TABLE cloud_node; --", "@p0", "\u00e9", "e\u0301", "Cứu trợ 王 🂡"];
        using var database = Connect();
        CloudPath Key(string name) => Root.Child("Names", CloudPath.Encode(name));

        await Task.WhenAll(names.Select(name => database.Write(Key(name), name)));

        Assert.Equal(names, await Task.WhenAll(names.Select(name => database.Read(Key(name)))));
    }

    [SkippableFact]
    public async Task AWatcherHearsTheValueAndEachChangeUntilItStops()
    {
        using var database = Connect();
        List<object?> heard = [];
        // Values and errors go into the same list, so an unexpected error would fail the test as
        // well. The watcher hears 10 at the start and 12 after the add, nothing for the write to
        // Name beside it, and nothing of the 14 that comes after its disposal.
        using (database.Watch(Root.Child("Pool"), heard.Add, error => heard.Add(error)))
        {
            await database.Add(Root.Child("Pool"), 2, absentIsZero: false);
            await database.Write(Root.Child("Name"), "other");
        }

        await database.Add(Root.Child("Pool"), 2, absentIsZero: false);
        Assert.Equal([10L, 12L], heard);
    }

    [SkippableFact]
    public async Task AFailedChangeLeavesNothingAndTroublesNoWatcher()
    {
        using var database = Connect();
        List<object?> heard = [];
        database.Watch(Root.Child("Pool"), heard.Add, error => heard.Add(error));

        // The cloud tree holds no fractions, so the second part of each change is refused after the first was made.
        await Assert.ThrowsAsync<CloudDatabaseException>(() => database.Write(Root, new Dictionary<string, object> { ["Pool"] = 11L, ["Name"] = 0.5 }));
        await Assert.ThrowsAsync<CloudDatabaseException>(() => database.Together(tree =>
        {
            tree.Add(Root.Child("Pool"), 1, absentIsZero: false);
            tree.Write(Root.Child("Name"), 0.5);
            return true;
        }));
        // Idle lets any notice still on its way arrive, so an 11 from either failed change would
        // be in the list by the time it is checked.
        await database.Idle;
        Assert.Equal(Seed, await database.Read(Root));

        await database.Together(tree => tree.Add(Root.Child("Pool"), 2, absentIsZero: false));
        await database.Idle;
        Assert.Equal([10L, 12L], heard);
    }

    /// <summary>
    /// The pool of 10 is raised to 5000, left alone at its upper bound, then lowered to 4000. Text
    /// stays as it is, and an absent node is not created.
    /// </summary>
    [SkippableFact]
    public async Task AClampMovesOnlyWhatLiesOutsideItsBounds()
    {
        using var database = Connect();
        async Task<object?> Clamped(string word, long least, long most)
        {
            await database.Clamp(Root.Child(word), least, most);
            return await database.Read(Root.Child(word));
        }

        Assert.Equal(
            [5000L, 5000L, 4000L, "seed", null],
            [await Clamped("Pool", 5000, long.MaxValue), await Clamped("Pool", 0, 5000), await Clamped("Pool", long.MinValue, 4000), await Clamped("Name", 0, 1), await Clamped("None", 0, 1)]);
    }

    [SkippableFact]
    public async Task ClampsBesideConcurrentAddsLoseNoChip()
    {
        var clients = Enumerable.Range(0, 4).Select(_ => Connect()).ToList();
        // This first clamp makes the result certain. From 5000 the pool only grows, so no refill
        // has anything left to do and the end is 5000 + 3 x 500 x 2 = 8000. A clamp that wrote
        // back a value read earlier would wipe out the bets made in between.
        await clients[0].Clamp(Root.Child("Pool"), 5000, long.MaxValue);

        // As devices do that each saw the pool run low, and refill it while the others' bets come in.
        var refills = Enumerable.Range(0, 100).Select(_ => clients[0].Clamp(Root.Child("Pool"), 5000, long.MaxValue));
        var bets = clients.Skip(1).SelectMany(client => Enumerable.Range(0, 500).Select(_ => client.Add(Root.Child("Pool"), 2, absentIsZero: false)));
        // Both sequences are lazy, so the calls start only here, as they are spread into the list.
        await Task.WhenAll([.. refills, .. bets]);

        Assert.Equal(8000L, await clients[0].Read(Root.Child("Pool")));
        clients.ForEach(client => client.Dispose());
    }

    /// <summary>
    /// Each call opens one more client on the same data, seeded with Seed if Root is still empty.
    /// The caller disposes of it.
    /// </summary>
    protected abstract ICloudDatabase Connect();

    /// <summary>Waits, within bounds, for something that the database's own thread brings about.</summary>
    protected static async Task AwaitInTime(Func<Task<bool>> isDone, IEnumerable<string>? reports = null)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!await isDone())
        {
            Assert.True(watch.Elapsed < Patience, $"It never came about.{string.Concat((reports ?? []).Select(report => $"\n{report}"))}");
            await Task.Delay(100);
        }
    }
}

/// <summary>
/// Each test has its own temporary folder, deleted with all it holds when the test ends. The
/// property File hides the system class of that name, so file operations are written out as
/// System.IO.File.
/// </summary>
public sealed class SqliteCloudDatabaseTests : CloudDatabaseContract, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("omnideck-test-");
    private readonly List<string> _reports = [];

    private string File => Path.Combine(_folder.FullName, "cloud.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("not a database")]
    [InlineData("a damaged page")]
    public async Task ADamagedFileIsSetAsideForANewOne(string damage)
    {
        if (damage == "a damaged page")
        {
            using (var database = Connect())
            {
                // 500 nodes make the file large enough to have a fourth page to damage.
                await database.Write(Root.Child("Names"), Enumerable.Range(0, 500).ToDictionary(number => $"n{number}", object (number) => $"{number}"));
            }

            using var file = System.IO.File.OpenWrite(File);
            // Skips three pages of 4096 bytes, SQLite's default size, and overwrites the fourth.
            // The header stays whole, so the file still looks like a database, unlike the run of x
            // in the other case.
            file.Position = 3 * 4096;
            file.Write(new byte[4096].Select(_ => (byte)'x').ToArray());
        }
        else
        {
            await System.IO.File.WriteAllTextAsync(File, new string('x', 9000));
        }

        var damaged = await System.IO.File.ReadAllBytesAsync(File);
        using (var database = Connect())
        {
            Assert.Equal(Seed, await database.Read(Root));
        }

        // The damaged file must be kept byte for byte, under a name of its own.
        Assert.Equal(damaged, await System.IO.File.ReadAllBytesAsync(File + ".damaged-1"));
        Assert.Equal([$"{File} is damaged and was set aside as cloud.db.damaged-1; starting afresh."], _reports);
    }

    /// <summary>SQLite would go on writing to the file it has open, which nobody would read again.</summary>
    [SkippableTheory]
    [InlineData("removed", 17L, "{0} was removed while the game ran; what the game held is written to a new one.")]
    [InlineData("removed alone", 17L, "{0} was removed while the game ran; what the game held is written to a new one.")]
    [InlineData("replaced", 17L, "{0} was replaced while the game ran; the new one is kept as cloud.db.replaced-1, and what the game held is written in its place.")]
    [InlineData("replaced with its folder", 15L, null)]
    public async Task AFileTakenAwayIsWrittenAnewFromTheOpenDatabase(string how, long leftAtItsPlace, string? told)
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        var folder = Path.Combine(_folder.FullName, "data");
        var file = Path.Combine(folder, "cloud.db");
        Directory.CreateDirectory(folder);
        // Prepares a complete second database with a pool of 10, which the "replaced" case moves
        // over the first.
        using (var other = new SqliteCloudDatabase(File, Root, Seed))
        {
            await other.Read(Root);
        }

        var database = new SqliteCloudDatabase(file, Root, Seed, _reports.Add) { WhichFile = UnixFile.Which };
        var pool = Root.Child("Pool");
        Assert.Equal(15L, await database.Add(pool, 5, absentIsZero: false));
        // The -wal and -shm files stand beside the database while it is open. "removed alone"
        // deletes only the main file and leaves them behind.
        string[] files = how == "removed alone" ? [file] : [file, $"{file}-wal", $"{file}-shm"];
        switch (how)
        {
            case "replaced":
                System.IO.File.Move(File, file, overwrite: true);
                break;
            case "replaced with its folder":
                // The open database goes with the renamed folder, while a copy with a pool of 15
                // takes its old place. The later adds therefore reach 17 in the .old folder, the
                // copy stays at 15, and nothing is reported.
                Directory.Move(folder, $"{folder}.old");
                using (var copy = System.Diagnostics.Process.Start("cp", ["-a", $"{folder}.old", folder]))
                {
                    await copy.WaitForExitAsync();
                }

                break;
            default:
                Array.ForEach(files, System.IO.File.Delete);
                break;
        }

        // The sums go on from the 15 that the open database held, not from the 10 of the file that
        // may now be in its place.
        Assert.Equal(16L, await database.Add(pool, 1, absentIsZero: false));
        Assert.Equal(17L, await database.Add(pool, 1, absentIsZero: false));
        database.Dispose();

        Assert.Equal(told is null ? [] : [string.Format(told, file)], _reports);
        Assert.Equal(leftAtItsPlace, await PoolIn(file));
        if (how is "replaced" or "replaced with its folder")
        {
            Assert.Equal(how == "replaced" ? 10L : 17L, await PoolIn(how == "replaced" ? $"{file}.replaced-1" : Path.Combine($"{folder}.old", "cloud.db")));
        }
    }

    [Fact]
    public async Task AFileThatCannotBeOpenedIsToldOnceAndLeftAlone()
    {
        // A directory under the file's name makes SQLite fail with error 14, which means it cannot
        // open the file.
        Directory.CreateDirectory(File);
        using var database = Connect();
        List<string> heard = [];
        database.Watch(Root, _ => heard.Add("value"), heard.Add);

        var errors = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Assert.ThrowsAsync<CloudDatabaseException>(() => database.Read(Root))));
        // The pause puts the last request well after the first failure, to show that it is refused
        // too, without a second report or a second call to the watcher.
        await Task.Delay(100);
        var late = await Assert.ThrowsAsync<CloudDatabaseException>(() => database.Add(Root.Child("Pool"), 1, absentIsZero: false));

        Assert.All([.. errors, late], error => Assert.False(error.IsOutOfReach));
        Assert.StartsWith("The cloud database cannot be read: SQLite Error 14", Assert.Single(_reports));
        Assert.Single(heard);
        // The directory must still have its name: what cannot be opened is not set aside as a
        // damaged file would be.
        Assert.Equal(["cloud.db"], _folder.GetFileSystemInfos().Select(entry => entry.Name));
    }

    /// <summary>Another program's write transaction outlasts the wait for it, during play and again at the end.</summary>
    [Fact]
    public async Task AddsThatAFileHeldByAnotherWriterKeepsOutAreToldOnceKeptAndWrittenOnceItIsFree()
    {
        var (pool, kept) = (Root.Child("Pool"), Path.Combine(_folder.FullName, "cloud-kept.json"));
        // Reports come from the database's own thread while the test is reading them, which a
        // plain List does not allow.
        var reports = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var cloud = new SqliteCloudDatabase(File, Root, Seed, reports.Enqueue, keptFile: kept);
        Assert.Equal(10L, await cloud.Read(pool));

        using (HoldTheFile())
        {
            cloud.AddKept(pool, 2);
            cloud.AddKept(pool, 2);
            // The first report comes when the wait for the lock has run out. Until then
            // CannotWrite need not be true. Reading still works, and shows 10 without the two kept
            // adds.
            await AwaitInTime(() => Task.FromResult(!reports.IsEmpty));
            Assert.Equal(10L, await cloud.Read(pool));
            Assert.True(cloud.CannotWrite);
        }

        await AwaitInTime(async () => await cloud.Read(pool) is 14L);
        // Has to be checked before the file is held again, since the second hold may bring reports
        // of its own.
        var told = Assert.Single(reports, report => report != "The cloud database is written again.");
        Assert.StartsWith("The cloud database cannot be written: SQLite Error 5: 'database is locked'", told);
        Assert.EndsWith(". The jackpot's bets and awards are kept until it takes them.", told);
        Assert.Equal("The cloud database is written again.", reports.Last());

        using (HoldTheFile())
        {
            cloud.AddKept(pool, 2);
            // Disposing while the lock is held leaves the last add nowhere to go but the kept
            // file. The next start adds it to the 14 and removes the file.
            cloud.Dispose();
        }

        Assert.Contains(reports, report => report.Contains($"kept in {kept}", StringComparison.Ordinal));
        using (var next = new SqliteCloudDatabase(File, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(async () => await next.Read(pool) is 16L);
        }

        Assert.False(System.IO.File.Exists(kept));
        Assert.Equal(16L, await PoolIn(File));
    }

    /// <summary>
    /// The file holds its changes in one process, and a commit that fails has made nothing, so no answer can be lost on the way. A batch
    /// can still be on its way as the program ends, and the next start finds it in the kept file, in doubt.
    /// </summary>
    [Theory]
    [InlineData(7, 11L)]
    [InlineData(6, 13L)]
    public async Task AKeptBatchInDoubtIsAddedOnlyIfTheFileHasNotMadeIt(long lastMade, long pool)
    {
        var kept = Path.Combine(_folder.FullName, "cloud-kept.json");
        using (var first = Connect())
        {
            // This run leaves a pool of 11 and the cloud_ledger table that the insert below needs.
            // AddKept returns nothing to await, so Idle is awaited instead.
            first.AddKept(Root.Child("Pool"), 1);
            await first.Idle;
        }

        // Without pooling, disposing of the connection really closes the file instead of keeping
        // it open for reuse.
        using (var file = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={File};Pooling=False"))
        {
            file.Open();
            using var made = file.CreateCommand();
            made.CommandText = $"INSERT INTO cloud_ledger (writer, settled, at) VALUES ('earlier', {lastMade}, {DateTimeOffset.UtcNow.ToUnixTimeSeconds()})";
            made.ExecuteNonQuery();
        }

        // The same 2 chips stand under owed and under unsure, since the batch in doubt is part of
        // what is owed. If the ledger says that batch 7 was settled, they are dropped and the pool
        // stays 11; if it stops at 6, they are added once, giving 13 and not 15.
        var owed = $"{{\"{Root.Child("Pool")}\":2}}";
        await System.IO.File.WriteAllTextAsync(kept, $"[{{\"file\":\"cloud.db\",\"owed\":{owed},\"unsure\":{{\"writer\":\"earlier\",\"batch\":7,\"owed\":{owed}}}}}]");
        using (var next = new SqliteCloudDatabase(File, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(() => Task.FromResult(!System.IO.File.Exists(kept)));
            Assert.Equal(pool, await next.Read(Root.Child("Pool")));
        }
    }

    /// <summary>
    /// A data folder that the user may not enter for now, as after chmod 000 on it, hides the file from a look but not from the open
    /// connection: nothing was taken away, and every add is made. Root may look anywhere, so the look is refused here as a user's would be.
    /// </summary>
    [SkippableFact]
    public async Task AFolderThatMayNotBeLookedIntoTakesEveryAddThroughTheOpenFile()
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        // isShut is set by the test and read on whichever thread makes the look, hence the
        // Volatile calls.
        var (pool, kept, isShut) = (Root.Child("Pool"), Path.Combine(_folder.FullName, "cloud-kept.json"), false);
        object? Which(string path) => Volatile.Read(ref isShut) && path.StartsWith(_folder.FullName + "/", StringComparison.Ordinal)
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : UnixFile.Which!(path);
        var cloud = new SqliteCloudDatabase(File, Root, Seed, _reports.Add, keptFile: kept) { WhichFile = Which };
        Assert.Equal(11L, await cloud.Add(pool, 1, absentIsZero: false));

        Volatile.Write(ref isShut, true);
        cloud.AddKept(pool, 2);
        // The answer of 16 is 11 + 2 + 3, so the kept add was made before this one. With the 4
        // still to come the file ends at 20.
        Assert.Equal(16L, await cloud.Add(pool, 3, absentIsZero: false));
        cloud.AddKept(pool, 4);
        cloud.Dispose();
        Volatile.Write(ref isShut, false);

        Assert.Empty(_reports);
        Assert.False(System.IO.File.Exists(kept));
        Assert.Equal(20L, await PoolIn(File));
    }

    /// <summary>
    /// The end cannot write the kept file, and the file is held from the start: what the file held is still there and is told so, and
    /// only the adds made since are told as lost.
    /// </summary>
    [Theory]
    [InlineData(0, "The jackpot's bets and awards that the cloud database has not taken are still kept in {0}, as they were at the start, and written once it takes them; the file cannot be written: ")]
    [InlineData(2, "Of the jackpot's bets and awards that the cloud database has not taken, those kept in {0} at the start are still kept there, and written once it takes them; the rest cannot be kept, so they are lost: ")]
    public async Task AnEndThatCannotWriteTheKeptFileSaysWhatItStillHolds(long addedMeanwhile, string told)
    {
        var (pool, kept) = (Root.Child("Pool"), Path.Combine(_folder.FullName, "cloud-kept.json"));
        // Opened and closed at once, only to create the file with its seed before it is held.
        using (Connect())
        {
        }

        await System.IO.File.WriteAllTextAsync(kept, $"[{{\"file\":\"cloud.db\",\"writer\":\"earlier\",\"owed\":{{\"{pool}\":4}}}}]");
        // A directory under the name of the draft keeps the kept file from being written anew,
        // while the old one can still be read.
        Directory.CreateDirectory($"{kept}.new");
        var reports = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using (HoldTheFile())
        {
            var cloud = new SqliteCloudDatabase(File, Root, Seed, reports.Enqueue, keptFile: kept);
            if (addedMeanwhile > 0)
            {
                cloud.AddKept(pool, addedMeanwhile);
            }

            cloud.Dispose();
            await cloud.Idle;
        }

        Assert.StartsWith(string.Format(told, kept), Assert.Single(reports, report => report.Contains(kept, StringComparison.Ordinal)));
        Directory.Delete($"{kept}.new");
        using (var next = new SqliteCloudDatabase(File, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(() => Task.FromResult(!System.IO.File.Exists(kept)));
        }

        // 10 + 4 in both cases: the adds kept at the start survive, and the 2 made meanwhile are
        // lost, as the report said.
        Assert.Equal(14L, await PoolIn(File));
    }

    /// <summary>An entry of an earlier version has no writer to be looked up by, and is given one in the file before it goes, or waits.</summary>
    [Fact]
    public async Task AKeptEntryOfAnEarlierVersionWaitsWhileTheFileCannotBeWritten()
    {
        var (pool, kept) = (Root.Child("Pool"), Path.Combine(_folder.FullName, "cloud-kept.json"));
        var (reports, text) = (new System.Collections.Concurrent.ConcurrentQueue<string>(), $"{{\"{Root.Child("Pool")}\":2}}");
        await System.IO.File.WriteAllTextAsync(kept, text);
        var draft = Directory.CreateDirectory($"{kept}.new");
        using (var cloud = new SqliteCloudDatabase(File, Root, Seed, reports.Enqueue, keptFile: kept))
        {
            cloud.AddKept(pool, 3);
            // 13 is 10 + 3: new adds go through, but the 2 of the old entry are held back. They
            // join only at the next start, once the draft's name is free, and make it 15.
            await AwaitInTime(async () => await cloud.Read(pool) is 13L);
        }

        Assert.StartsWith($"The jackpot's bets and awards kept in {kept} cannot be taken up, since the file cannot be written: ", Assert.Single(reports));
        Assert.Equal(text, await System.IO.File.ReadAllTextAsync(kept));
        draft.Delete();
        using (var next = new SqliteCloudDatabase(File, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(async () => await next.Read(pool) is 15L);
        }

        Assert.False(System.IO.File.Exists(kept));
    }

    /// <summary>
    /// No kept file and no WhichFile are given, so tests that need either construct the database
    /// themselves. All clients of a test share one list of reports.
    /// </summary>
    protected override ICloudDatabase Connect() => new SqliteCloudDatabase(File, Root, Seed, _reports.Add);

    /// <summary>Holds the file's write lock, as another program's open write transaction does, until disposed of.</summary>
    private Microsoft.Data.Sqlite.SqliteConnection HoldTheFile()
    {
        var holder = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={File};Pooling=False");
        holder.Open();
        using var begin = holder.CreateCommand();
        // IMMEDIATE takes the write lock at once, where a plain BEGIN would wait for the first
        // write. Nothing is written, so disposing of the connection just ends the transaction and
        // frees the file.
        begin.CommandText = "BEGIN IMMEDIATE";
        begin.ExecuteNonQuery();
        return holder;
    }

    /// <summary>
    /// Reads through a new database on the given file, so the answer is what the file holds and not
    /// what an earlier client had in memory.
    /// </summary>
    private async Task<object?> PoolIn(string file)
    {
        using var database = new SqliteCloudDatabase(file, Root, Seed);
        return await database.Read(Root.Child("Pool"));
    }
}
