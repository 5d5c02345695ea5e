using Omnideck.Online.Cloud;
using Omnideck.Player.Accounts;
using static Omnideck.Player.Cloud.ServerDataKey;

namespace Omnideck.Player.Cloud;

/// <summary>The run's database, and the root under which the app keeps its tree.</summary>
public sealed class CloudDataConnector : IDisposable
{
    public const long FirstJackpot = JackpotController.JackPotBetPrice * JackpotController.Floor;
    public const long JackpotCeiling = long.MaxValue / 100;

    /// <summary>Where the jackpot's bets and awards that the database has not taken by the end wait for the next run.</summary>
    public const string KeptFile = "cloud-kept.json";

    private readonly Run _run = Run.Current;
    private readonly CloudPath _rootRef;

    public CloudDataConnector(bool isTestServer)
    {
        _rootRef = CloudPath.Root(isTestServer ? Test : Production);
        var (log, kept) = (_run.Log, Path.Combine(_run.DataFolder, KeptFile));
        Database = BuildSettings.Current.DatabaseEndpoint is { Length: > 0 } endpoint
            ? new PostgresCloudDatabase(endpoint, _rootRef, Seed(), log.Error, kept) { DataFolderNow = FolderNow, InDataFolderNow = FileNow }
            : new SqliteCloudDatabase(Path.Combine(_run.DataFolder, "cloud.db"), _rootRef, Seed(), log.Error, Seed(JackpotController.Floor), kept)
            {
                WhichFile = UnixFile.Which,
                DataFolderNow = FolderNow,
                InDataFolderNow = FileNow,
            };
    }

    public ICloudDatabase Database { get; }

    public CloudPath GetRef(params IEnumerable<string> words) => _rootRef.Child(words);

    /// <summary>Hands the node's value, now and after every change, to the main thread until the result is disposed of.</summary>
    public IDisposable RequestSubcribeData(string[] words, Action<object?> callback)
    {
        var subscription = new Subscription();
        subscription.Watch = Database.Watch(
            GetRef(words),
            value => _run.Post(() => (subscription.Watch is null ? null : callback)?.Invoke(value)),
            // The database itself has written why, once for all its watchers.
            error => _run.Log.Debug($"A watch of the cloud database has lost it: {error}"));
        return subscription;
    }

    public void Dispose() => Database.Dispose();

    private string? FolderNow() => _run.Settings.DataFolder.Now;

    private string FileNow(string name) => _run.Settings.DataFolder.PathOf(name);

    /// <summary>The jackpot branch of a new database. An absent counter is never added to, so each must be there.</summary>
    private static Dictionary<string, object> JackpotSeed(long first)
    {
        string[] empty = [Spanih21, Quintara, LetItRide, MisStud, CaribbeanStud, UltimateTexasHoldem, CaribbeanBlackjack];
        var counters = empty.ToDictionary(key => key, object (_) => 0L);
        counters[Overall] = counters[Blackjack] = first;
        return new() { [Current] = counters, [Config] = new Dictionary<string, object> { [Max] = JackpotCeiling } };
    }

    /// <param name="firstJackpot">A new installation's pool; one that replaces a damaged file starts at the floor, having lost what it held.</param>
    private static Dictionary<string, object> Seed(long firstJackpot = FirstJackpot) => new()
    {
        [Jackpot] = JackpotSeed(firstJackpot),
        [User] = new Dictionary<string, object>
        {
            [Config] = new Dictionary<string, object> { [UserPhoto] = AvatarList.Branch(version: 1, ImageDownloader.BuiltInUrls) },
        },
    };

    /// <summary>Also silences values that were on their way when it ended.</summary>
    private sealed class Subscription : IDisposable
    {
        public IDisposable? Watch { get; set; }

        public void Dispose()
        {
            Watch?.Dispose();
            Watch = null;
        }
    }
}
