using Omnideck.Online.Cloud;

namespace Omnideck.Tests.Online;

/// <summary>What every cloud database must do.</summary>
public abstract class CloudDatabaseContract
{
    protected static readonly Dictionary<string, object> Seed = new() { ["Pool"] = 10L, ["Name"] = "seed" };

    protected CloudPath Root { get; } = CloudPath.Root($"Test{Guid.NewGuid():N}");

    [SkippableFact]
    public async Task IsSeededOnceAndKeepsWhatWasWrittenJustBeforeTheEnd()
    {
        using (var first = Connect())
        {
            _ = first.Add(Root.Child("Pool"), 5, absentIsZero: false);
            _ = first.Write(Root.Child("Name"), null);
        }

        using var second = Connect();
        Assert.Equal(new Dictionary<string, object> { ["Pool"] = 15L }, await second.Read(Root));
    }

    [SkippableFact]
    public async Task AWriteReplacesItsNodeAndAllBelowButNoNeighbour()
    {
        using var database = Connect();
        await database.Write(Root.Child("A"), new Dictionary<string, object> { ["x"] = 1, ["y"] = new Dictionary<string, object> { ["z"] = true } });
        await database.Write(Root.Child("A-"), "before");
        await database.Write(Root.Child("A0"), "after");
        await database.Write(Root.Child("a", "x"), "other case");
        Assert.Equal(true, await database.Read(Root.Child("A", "y", "z")));

        await database.Write(Root.Child("A"), 5_000_000_000);
        Assert.Null(await database.Read(Root.Child("A", "x")));

        await database.Write(Root.Child("A", "x"), "leaf");
        Assert.Equal(new Dictionary<string, object> { ["x"] = "leaf" }, await database.Read(Root.Child("A")));
        Assert.Equal(["before", "after"], [await database.Read(Root.Child("A-")), await database.Read(Root.Child("A0"))]);
        Assert.Equal("other case", await database.Read(Root.Child("a", "x")));
    }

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

        Assert.Equal(16_010L, await clients[0].Read(Root.Child("Pool")));
        clients.ForEach(client => client.Dispose());
    }

    [SkippableFact]
    public async Task WritesAndAddsFromTwoClientsNeverCollide()
    {
        using var writer = Connect();
        using var adder = Connect();

        var writes = Enumerable.Range(0, 100).Select(_ => writer.Write(Root, Seed)).ToList();
        var sums = await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => adder.Add(Root.Child("Pool"), 1, absentIsZero: false)));

        await Task.WhenAll(writes);
        Assert.DoesNotContain(null, sums);
    }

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
        using (database.Watch(Root.Child("Pool"), heard.Add, error => heard.Add(error)))
        {
            await database.Add(Root.Child("Pool"), 2, absentIsZero: false);
            await database.Write(Root.Child("Name"), "other");
        }

        await database.Add(Root.Child("Pool"), 2, absentIsZero: false);
        Assert.Equal([10L, 12L], heard);
    }

    protected abstract ICloudDatabase Connect();
}

public sealed class SqliteCloudDatabaseTests : CloudDatabaseContract, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("omnideck-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    protected override ICloudDatabase Connect() => new SqliteCloudDatabase(Path.Combine(_folder.FullName, "cloud.db"), Root, Seed);
}
