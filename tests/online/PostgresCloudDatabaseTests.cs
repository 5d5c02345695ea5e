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
    [InlineData("postgres://me:hunter2@localhost/db?sslmode=require")]
    [InlineData("Host=127.0.0.1;Password=pass;hunter2=x")]
    [InlineData("Host=127.0.0.1;Port=hunter2")]
    [InlineData("Host=127.0.0.1;Port=1;Password=hunter2")]
    public async Task NoErrorQuotesTheEndpoint(string endpoint)
    {
        using var database = new PostgresCloudDatabase(endpoint, Root, Seed);

        var error = await Assert.ThrowsAnyAsync<Exception>(() => database.Read(Root));

        Assert.DoesNotContain("hunter2", error.ToString());
    }

    protected override ICloudDatabase Connect() => new PostgresCloudDatabase(_server.Endpoint, Root, Seed);
}
