using System.Diagnostics;
using System.Threading.Channels;
using Omnideck.Online.Cloud;

namespace Omnideck.Tests.Online;

public sealed class PostgresCloudDatabaseTests : CloudDatabaseContract, IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(45);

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
        Task<object?> Next() => heard.Reader.ReadAsync().AsTask().WaitAsync(_patience);
        Assert.Equal(10L, await Next());

        relay.Set(Line.Silent);
        var adds = Enumerable.Range(0, 50).Select(_ => database.Add(Root.Child("Pool"), 100, absentIsZero: false)).ToList();
        await database.Idle.WaitAsync(_patience);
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

    protected override ICloudDatabase Connect() => new PostgresCloudDatabase(_server.Endpoint, Root, Seed);
}
