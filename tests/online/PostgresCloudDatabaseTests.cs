using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading.Channels;
using Omnideck.Online.Cloud;

namespace Omnideck.Tests.Online;

public sealed class PostgresCloudDatabaseTests : CloudDatabaseContract, IDisposable
{
    private readonly TestPostgres _server = new();

    public void Dispose() => _server.Dispose();

    [SkippableFact]
    public async Task RequestsToASilentServerFailTogetherAndWatchersCatchUpAfterwards()
    {
        using var relay = new Relay(_server.Endpoint);
        using var other = Connect();
        using var database = new PostgresCloudDatabase(relay.Endpoint, Root, Seed);
        var heard = Channel.CreateUnbounded<object?>();
        database.Watch(Root.Child("Pool"), value => heard.Writer.TryWrite(value), _ => heard.Writer.TryWrite("lost"));
        Task<object?> Next() => heard.Reader.ReadAsync().AsTask().WaitAsync(Patience);
        Assert.Equal(10L, await Next());

        relay.Set(Line.Silent);
        var adds = Enumerable.Range(0, 50).Select(_ => database.Add(Root.Child("Pool"), 100, absentIsZero: false)).ToList();
        await database.Idle.WaitAsync(Patience);
        await other.Add(Root.Child("Pool"), 2, absentIsZero: false);
        relay.Set(Line.Open);

        Assert.All(adds, add => Assert.True(add.IsFaulted));
        Assert.Equal(["lost", 12L], [await Next(), await Next()]);
    }

    [SkippableFact]
    public void ASilentServerDoesNotHoldUpTheEnd()
    {
        using var relay = new Relay(_server.Endpoint);
        relay.Set(Line.Silent);
        var watch = Stopwatch.StartNew();
        using (var database = new PostgresCloudDatabase(relay.Endpoint, Root, Seed))
        {
            database.Write(Root, 1);
        }

        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 6);
    }

    [SkippableTheory]
    [InlineData("disk full")]
    [InlineData("read-only")]
    public async Task AddsThatTheServerRefusesAreToldOnceKeptAndWrittenOnceItTakesThem(string refusal)
    {
        using (var first = Connect())
        {
            await first.Read(Root);
        }

        var database = (string)new Npgsql.NpgsqlConnectionStringBuilder(_server.Endpoint).Database!;
        (string Refuse, string Take) sql = refusal == "disk full"
            ? ("""
                CREATE FUNCTION refuse() RETURNS trigger LANGUAGE plpgsql AS $$
                    BEGIN RAISE EXCEPTION 'could not extend file: No space left on device' USING ERRCODE = 'disk_full'; END $$;
                CREATE TRIGGER refuse BEFORE INSERT OR UPDATE OR DELETE ON cloud_node EXECUTE FUNCTION refuse()
                """, "DROP TRIGGER refuse ON cloud_node")
            : ($"ALTER DATABASE {database} SET default_transaction_read_only = on", $"ALTER DATABASE {database} RESET default_transaction_read_only");
        _server.Run(sql.Refuse);
        var reports = new ConcurrentQueue<string>();
        using var cloud = new PostgresCloudDatabase(_server.Endpoint, Root, Seed, reports.Enqueue);
        var pool = Root.Child("Pool");

        for (var bet = 0; bet < 4; bet++)
        {
            cloud.AddKept(pool, -1);
        }

        await cloud.Idle.WaitAsync(Patience);
        Assert.Equal(10L, await cloud.Read(pool));
        Assert.True(cloud.CannotWrite);
        var told = Assert.Single(reports);
        Assert.StartsWith("The cloud database cannot be written: ", told);

        _server.Run(sql.Take);
        await AwaitInTime(async () => await cloud.Read(pool) is 6L);
        Assert.False(cloud.CannotWrite);
        Assert.Equal([told, "The cloud database is written again."], reports);
    }

    [SkippableTheory]
    [InlineData(Line.Cut)]
    [InlineData(Line.Silent)]
    public async Task AddsMadeWhileTheServerIsAwayAreToldKeptPastTheEndAndWrittenOnceItIsBack(Line away)
    {
        var kept = KeptFile();
        using var relay = new Relay(_server.Endpoint);
        using var other = Connect();
        var pool = Root.Child("Pool");
        var reports = new ConcurrentQueue<string>();
        var cloud = await OpenBehind(relay, kept, reports.Enqueue);

        relay.Set(away);
        var unanswered = Stopwatch.StartNew();
        cloud.AddKept(pool, -1);
        cloud.AddKept(pool, -2);
        await AwaitInTime(() => Task.FromResult(!reports.IsEmpty));
        Assert.InRange(unanswered.Elapsed.TotalSeconds, 0, 8);
        relay.Set(Line.Open);
        await AwaitInTime(async () => await other.Read(pool) is 7L);
        Assert.Equal(2, reports.Count);
        Assert.StartsWith("The cloud database cannot be reached: ", reports.First());
        Assert.Equal("The cloud database is reached again.", reports.Last());

        // Away at the end, for as long as the end waits.
        relay.Set(away);
        cloud.AddKept(pool, -4);
        var watch = Stopwatch.StartNew();
        cloud.Dispose();
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 6);
        Assert.Contains(reports, report => report.Contains($"kept in {kept}", StringComparison.Ordinal));

        relay.Set(Line.Open);
        using (new PostgresCloudDatabase(relay.Endpoint, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(async () => await other.Read(pool) is 3L);
        }

        Assert.False(File.Exists(kept));
        Assert.Equal(3L, await other.Read(pool));
    }

    [SkippableFact]
    public async Task KeptAddsNameTheirDatabaseAndARunOnAnotherLeavesThemForIt()
    {
        var kept = Path.Combine(Path.GetTempPath(), $"kept-{Guid.NewGuid():N}.json");
        using var relay = new Relay(_server.Endpoint);
        using var elsewhere = new TestPostgres();
        using var other = Connect();
        var pool = Root.Child("Pool");
        var cloud = new PostgresCloudDatabase($"{relay.Endpoint};Password=hunter2", Root, Seed, keptFile: kept);
        Assert.Equal(10L, await cloud.Read(pool));
        relay.Set(Line.Cut);
        cloud.AddKept(pool, -3);
        cloud.Dispose();

        var text = File.ReadAllText(kept);
        var address = new Npgsql.NpgsqlConnectionStringBuilder(relay.Endpoint);
        var entry = Assert.Single(System.Text.Json.Nodes.JsonNode.Parse(text)!.AsArray())!;
        Assert.Equal($"{address.Host} {address.Port} {address.Database}", $"{entry["host"]} {entry["port"]} {entry["database"]}");
        Assert.DoesNotContain("hunter2", text);

        // A run on another database takes none of them, says so, and leaves the file as it was, though its own adds are written.
        var reports = new ConcurrentQueue<string>();
        using (var another = new PostgresCloudDatabase(elsewhere.Endpoint, Root, Seed, reports.Enqueue, kept))
        {
            another.AddKept(pool, -1);
            await AwaitInTime(async () => await another.Read(pool) is 9L);
        }

        Assert.Equal(
            $"{kept} keeps jackpot bets and awards for the database {address.Database} at {address.Host}:{address.Port}, not for this run's database; they are left there for it.",
            Assert.Single(reports));
        Assert.Equal(text, File.ReadAllText(kept));

        relay.Set(Line.Open);
        using (new PostgresCloudDatabase(relay.Endpoint, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(async () => await other.Read(pool) is 7L);
        }

        Assert.False(File.Exists(kept));

        // A file of the earlier form names no database, and goes to the one that the run names.
        File.WriteAllText(kept, $"{{\"{pool.Text}\":-2}}");
        using (new PostgresCloudDatabase(_server.Endpoint, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(async () => await other.Read(pool) is 5L);
        }

        Assert.False(File.Exists(kept));
    }

    /// <summary>Two hands' bets of 2, the first of whose commit reaches the server though its answer is lost: the pool must move by 4, not 6.</summary>
    [SkippableTheory]
    [InlineData("back for the next hand")]
    [InlineData("lost again, and away at the end")]
    public async Task ABatchWhoseAnswerIsLostIsMadeOnce(string how)
    {
        var (kept, pool, reports) = (KeptFile(), Root.Child("Pool"), new ConcurrentQueue<string>());
        using var relay = new Relay(_server.Endpoint);
        using var other = Connect();
        var cloud = await OpenBehind(relay, kept, reports.Enqueue);
        bool IsLost(int times) => reports.Count(report => report.StartsWith("The cloud database cannot be reached: ", StringComparison.Ordinal)) == times;

        relay.LoseTheAnswerToTheNextCommit();
        cloud.AddKept(pool, 2);
        await AwaitInTime(() => Task.FromResult(IsLost(1)), reports);
        Assert.Equal(12L, await other.Read(pool));

        if (how == "back for the next hand")
        {
            cloud.AddKept(pool, 2);
            await cloud.Idle.WaitAsync(Patience);
            Assert.Equal(14L, await other.Read(pool));
        }
        else
        {
            // Back first, so that the commit to lose is the bet's. Then cut for good, so that nothing can look the batch up before the end.
            Assert.Equal(12L, await cloud.Read(pool));
            relay.LoseTheAnswerToTheNextCommit(then: Line.Cut);
            cloud.AddKept(pool, 2);
            await AwaitInTime(() => Task.FromResult(IsLost(2)), reports);
            Assert.Equal(14L, await other.Read(pool));
            cloud.Dispose();
            Assert.Contains(reports, report => report.Contains($"kept in {kept}", StringComparison.Ordinal));

            relay.Set(Line.Open);
            cloud = new PostgresCloudDatabase(relay.Endpoint, Root, Seed, reports.Enqueue, kept);
            await AwaitInTime(() => Task.FromResult(!File.Exists(kept)));
        }

        cloud.Dispose();
        Assert.False(File.Exists(kept));
        Assert.Equal(14L, await other.Read(pool));
    }

    /// <summary>
    /// A start sends the bets that the last run kept, the commit reaches the server but its answer is lost, and the end cannot write the
    /// kept file, which a folder standing at its draft's name keeps out, from the start or from just after the batch went: what the file
    /// still holds has been added, and the next start must not add it again.
    /// </summary>
    [SkippableTheory]
    [InlineData("after the batch")]
    [InlineData("from the start")]
    public async Task KeptBetsWhoseBatchIsInDoubtAreAddedOnceThoughTheEndCannotKeepThem(string draftStands)
    {
        var (kept, pool, reports) = (KeptFile(), Root.Child("Pool"), new ConcurrentQueue<string>());
        using var relay = new Relay(_server.Endpoint);
        using var other = Connect();
        var first = await OpenBehind(relay, kept);
        relay.Set(Line.Cut);
        first.AddKept(pool, 2);
        first.Dispose();
        Assert.True(File.Exists(kept));
        var draft = new DirectoryInfo($"{kept}.new");
        if (draftStands == "from the start")
        {
            draft.Create();
        }

        // The start's seeding commits first, and then the batch of what was kept.
        relay.Set(Line.Open);
        relay.LoseTheAnswerToTheNextCommit(then: Line.Cut, passed: 1);
        var second = new PostgresCloudDatabase(relay.Endpoint, Root, Seed, reports.Enqueue, kept);
        await AwaitInTime(() => Task.FromResult(reports.Any(report => report.StartsWith("The cloud database cannot be reached: ", StringComparison.Ordinal))), reports);
        Assert.Equal((1, 12L), (relay.CommitsLost, await other.Read(pool)));
        draft.Create();
        second.Dispose();
        Assert.Contains(reports, report => report.StartsWith($"The jackpot's bets and awards that the cloud database has not taken are still kept in {kept}, as they were at the start", StringComparison.Ordinal));
        draft.Delete();

        relay.Set(Line.Open);
        using (new PostgresCloudDatabase(relay.Endpoint, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(() => Task.FromResult(!File.Exists(kept)));
        }

        Assert.Equal(12L, await other.Read(pool));
    }

    /// <summary>
    /// A run ends with a batch in doubt, whose number the server still holds when every row is older than 90 days, as a program whose
    /// clock is set that far ahead sees them, and another program has written since: the next start finds the batch made all the same.
    /// </summary>
    [SkippableFact]
    public async Task ABatchInDoubtIsLookedUpHoweverOldItsWritersRow()
    {
        var (kept, pool, reports) = (KeptFile(), Root.Child("Pool"), new ConcurrentQueue<string>());
        using var relay = new Relay(_server.Endpoint);
        using var other = Connect();
        var first = await OpenBehind(relay, kept, reports.Enqueue);
        relay.LoseTheAnswerToTheNextCommit(then: Line.Cut);
        first.AddKept(pool, 2);
        await AwaitInTime(() => Task.FromResult(reports.Any(report => report.StartsWith("The cloud database cannot be reached: ", StringComparison.Ordinal))), reports);
        Assert.Equal(12L, await other.Read(pool));
        first.Dispose();
        Assert.Contains("\"unsure\"", File.ReadAllText(kept));

        _server.Run($"UPDATE cloud_ledger SET at = at - {91 * 86_400}");
        using (var later = Connect())
        {
            later.AddKept(pool, 1);
            await later.Idle.WaitAsync(Patience);
        }

        relay.Set(Line.Open);
        using (new PostgresCloudDatabase(relay.Endpoint, Root, Seed, keptFile: kept))
        {
            await AwaitInTime(() => Task.FromResult(!File.Exists(kept)));
        }

        Assert.Equal(13L, await other.Read(pool));
    }

    /// <summary>Rows of however long ago stay, since a kept file may name one of their batches; a run that ends with none in doubt leaves none.</summary>
    [SkippableFact]
    public async Task TheDatabaseForgetsOnlyTheBatchesThatNoKeptFileCanName()
    {
        using (var first = Connect())
        {
            first.AddKept(Root.Child("Pool"), 1);
            await first.Idle;
        }

        Assert.Empty(_server.Column("SELECT writer FROM cloud_ledger"));
        var old = DateTimeOffset.UtcNow.AddDays(-365).ToUnixTimeSeconds();
        _server.Run($"INSERT INTO cloud_ledger (writer, settled, at) VALUES ('gone', 7, {old}), ('lately', 3, {old + (300 * 86_400)})");
        using (var second = Connect())
        {
            second.AddKept(Root.Child("Pool"), 1);
            await second.Idle;
            Assert.Equal(12L, await second.Read(Root.Child("Pool")));
            Assert.Equal(3, _server.Column("SELECT writer FROM cloud_ledger").Count);
        }

        Assert.Equal(["gone", "lately"], _server.Column("SELECT writer FROM cloud_ledger ORDER BY writer"));
    }

    /// <summary>A mistyped user name, and a user that the database's owner has given no rights.</summary>
    [SkippableTheory]
    [InlineData("no such role", "28000")]
    [InlineData("no rights", "42501")]
    public async Task KeptBetsOutliveAStartThatCannotUseTheDatabase(string how, string state)
    {
        var kept = KeptFile();
        using var relay = new Relay(_server.Endpoint);
        using var other = Connect();
        var pool = Root.Child("Pool");
        var cloud = await OpenBehind(relay, kept);
        relay.Set(Line.Cut);
        cloud.AddKept(pool, 2);
        cloud.AddKept(pool, 2);
        cloud.Dispose();
        var text = File.ReadAllText(kept);
        relay.Set(Line.Open);

        var role = $"nobody_{Guid.NewGuid():N}";
        if (how == "no rights")
        {
            _server.Run($"CREATE ROLE {role} LOGIN");
        }

        try
        {
            var reports = new ConcurrentQueue<string>();
            using (var refused = new PostgresCloudDatabase($"{relay.Endpoint};Username={role}", Root, Seed, reports.Enqueue, kept))
            {
                await Assert.ThrowsAsync<CloudDatabaseException>(() => refused.Read(pool));
                refused.AddKept(pool, 2);
                await Task.Delay(TimeSpan.FromSeconds(1.5));
                await refused.Idle.WaitAsync(Patience);
            }

            var told = reports.First();
            Assert.StartsWith($"The cloud database cannot be read: {state}: ", told);
            Assert.EndsWith(". The jackpot's bets and awards are kept until it takes them.", told);
            Assert.Equal(10L, await other.Read(pool));
            Assert.NotEqual(text, File.ReadAllText(kept));

            using (new PostgresCloudDatabase(relay.Endpoint, Root, Seed, keptFile: kept))
            {
                await AwaitInTime(async () => await other.Read(pool) is 16L);
            }

            Assert.False(File.Exists(kept));
        }
        finally
        {
            if (how == "no rights")
            {
                _server.Run($"DROP ROLE {role}");
            }
        }
    }

    [Theory]
    [InlineData("postgres://me:hunter2@localhost/db?sslmode=require", false)]
    [InlineData("Host=127.0.0.1;Password=pass;hunter2=x", false)]
    [InlineData("Host=127.0.0.1;Port=hunter2", false)]
    [InlineData("Host=127.0.0.1;Port=1;Password=hunter2", true)]
    public async Task AnEndpointThatFailsIsToldOnceAndNeverQuoted(string endpoint, bool isOutOfReach)
    {
        var reports = Channel.CreateUnbounded<string>();
        using var database = new PostgresCloudDatabase(endpoint, Root, Seed, message => reports.Writer.TryWrite(message));

        var errors = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Assert.ThrowsAsync<CloudDatabaseException>(() => database.Read(Root))));

        // Meanwhile the listener has tried again too.
        await Task.Delay(TimeSpan.FromSeconds(1.5));
        Assert.All(errors, error => Assert.Equal(isOutOfReach, error.IsOutOfReach));
        Assert.All(errors, error => Assert.DoesNotContain("hunter2", error.ToString()));
        Assert.True(reports.Reader.TryRead(out var report));
        Assert.StartsWith($"The cloud database cannot be {(isOutOfReach ? "reached" : "read")}: ", report);
        Assert.DoesNotContain("hunter2", report);
        Assert.False(reports.Reader.TryRead(out _));
    }

    [SkippableTheory]
    [InlineData("nul \0 byte")]
    [InlineData("lone surrogate")]
    [InlineData("600 ideographs")]
    public async Task TextTheServerRefusesFailsOnlyItsOwnChange(string name)
    {
        // Made here, since a theory's data would not keep a lone surrogate; the ideographs make a key longer than an index entry may be, even once compressed.
        name = name switch
        {
            "lone surrogate" => "lone \ud800 surrogate",
            "600 ideographs" => string.Concat(Enumerable.Range(0, 600).Select(number => (char)(0x4E00 + (number * 37)))),
            _ => name,
        };
        var reports = new List<string>();
        using var database = new PostgresCloudDatabase(_server.Endpoint, Root, Seed, reports.Add);
        List<object?> heard = [];
        database.Watch(Root.Child("Pool"), heard.Add, error => heard.Add(error));

        var refused = database.Together(tree =>
        {
            tree.Add(Root.Child("Pool"), 1, absentIsZero: false);
            tree.Write(Root.Child("Names", CloudPath.Encode(name)), name);
            return true;
        });

        await Assert.ThrowsAsync<CloudDatabaseException>(() => refused);
        await database.Add(Root.Child("Pool"), 2, absentIsZero: false);
        await database.Idle;
        Assert.Equal([10L, 12L], heard);
        Assert.Null(await database.Read(Root.Child("Names")));
        Assert.Empty(reports);
    }

    private static string KeptFile() => Path.Combine(Path.GetTempPath(), $"kept-{Guid.NewGuid():N}.json");

    /// <summary>A database on the far side of <paramref name="relay"/>, with a kept file, once it has read the seeded pool.</summary>
    private async Task<PostgresCloudDatabase> OpenBehind(Relay relay, string kept, Action<string>? report = null)
    {
        var cloud = new PostgresCloudDatabase(relay.Endpoint, Root, Seed, report, kept);
        Assert.Equal(10L, await cloud.Read(Root.Child("Pool")));
        return cloud;
    }

    protected override ICloudDatabase Connect() => new PostgresCloudDatabase(_server.Endpoint, Root, Seed);
}
