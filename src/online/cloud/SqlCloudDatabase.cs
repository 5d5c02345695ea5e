using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Omnideck.Online.Cloud;

/// <summary>Works a <see cref="SqlTree"/> off the caller's thread, one request after another, connecting again after a failure.</summary>
public abstract class SqlCloudDatabase : ICloudDatabase
{
    /// <summary>How long the program's end waits for a database that does not answer.</summary>
    private static readonly TimeSpan _patienceAtExit = TimeSpan.FromSeconds(3);

    /// <summary>How often adds that the database did not take are tried again while nothing else tries them.</summary>
    private static readonly TimeSpan _owedRetry = TimeSpan.FromSeconds(1);

    /// <summary>Unlike the default scheduler, it never lets whoever awaits a request go on here and hold up the next one.</summary>
    private readonly TaskScheduler _worker = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;
    private readonly Lock _gate = new();
    private readonly Lock _lossGate = new();
    private readonly ConcurrentDictionary<Watcher, bool> _watchers = [];
    private readonly CloudPath _root;
    private readonly IReadOnlyDictionary<string, object> _seed;
    private readonly Action<string>? _report;
    private readonly string? _keptFile;
    private readonly Address? _keptFor;

    /// <summary>What the kept file holds for other databases, left as it was read.</summary>
    private readonly List<JsonNode> _keptForOthers = [];

    /// <summary>Adds by node that the database did not take, to be made once it does. Locked, since the end reads it whatever the database's thread is doing.</summary>
    private readonly Dictionary<CloudPath, long> _owed = [];
    private SqlTree? _tree;
    private (long Time, CloudDatabaseException Error)? _lastRefusal;
    private bool _isRefreshDue;
    private bool _isClosed;

    /// <summary>Why the database was last lost, until it is back. Locked, since a request that hangs is told from elsewhere.</summary>
    private CloudDatabaseException? _lostTo;
    private volatile bool _cannotWrite;
    private bool _isRetryDue;

    /// <summary>Whether the kept file holds adds of this database's, taken up at the start, that it must let go once they are written.</summary>
    private bool _isKeptInFile;

    /// <summary>The root is given <paramref name="seed"/> if the database has nothing under it yet.</summary>
    /// <param name="report">
    /// Told why the database cannot be used, once, until it works again: on the database's own thread, or on a timer's while a request goes unanswered.
    /// </param>
    /// <param name="keptFile">Where the adds that the database has not taken by the end are kept for the next run, if anywhere.</param>
    /// <param name="keptFor">Which database the kept adds are for: a run on another takes none of them, and leaves them for it.</param>
    private protected SqlCloudDatabase(
        CloudPath root, IReadOnlyDictionary<string, object> seed, Action<string>? report, string? keptFile = null, Address? keptFor = null)
    {
        (_root, _seed, _report, _keptFile, _keptFor) = (root, seed, report, keptFile, keptFor);
        if (keptFile is not null)
        {
            Then(TakeKept);
            Settle(path: null);
        }
    }

    public Task Idle { get; private set; } = Task.CompletedTask;

    public bool CannotWrite => _cannotWrite;

    public bool IsAway => Volatile.Read(ref _lostTo) is { IsOutOfReach: true };

    public Task<object?> Read(CloudPath path) => Enqueue(tree => tree.Read(path));

    public Task Write(CloudPath path, object? value) => Change(path, tree =>
    {
        tree.Write(path, value);
        return true;
    });

    public Task<long?> Add(CloudPath path, long amount, bool absentIsZero) => Change(path, tree => tree.Add(path, amount, absentIsZero));

    public void AddKept(CloudPath path, long amount)
    {
        lock (_owed)
        {
            _owed[path] = _owed.GetValueOrDefault(path) + amount;
        }

        Settle(path);
    }

    public Task Clamp(CloudPath path, long least, long most) => Change(path, tree =>
    {
        tree.Clamp(path, least, most);
        return true;
    });

    public Task<T> Together<T>(Func<ICloudChanges, T> changes) => Change(path: null, changes);

    public IDisposable Watch(CloudPath path, Action<object?> changed, Action<string> failed)
    {
        var watcher = new Watcher(this, path, changed, failed);
        _watchers[watcher] = true;
        EnqueueRefresh();
        return watcher;
    }

    public virtual void Dispose()
    {
        // The last chance for adds that are owed; if the database still refuses them, that has been told.
        Settle(path: null);
        Then(() =>
        {
            _isClosed = true;
            if (_tree is { } tree)
            {
                Close(tree);
            }
        }).Wait(_patienceAtExit);
        Keep();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a connection and makes sure that the table exists.</summary>
    private protected abstract SqlTree Connect();

    /// <summary>Whether the failure lies in the line to the database rather than in the database, its file or its settings.</summary>
    private protected abstract bool IsOutOfReach(Exception error);

    /// <summary>Whether a change failed because the disk or the file would not take it, such as a full disk or a read-only file.</summary>
    private protected virtual bool IsRefusedByTheDisk(Exception error) => false;

    /// <summary>How long a request may go unanswered before the database is told as out of reach, though the request still waits; none for a local file.</summary>
    private protected virtual TimeSpan? Patience => null;

    /// <summary>The connection to serve the next request: this one, or one that takes its place when its file was taken away.</summary>
    private protected virtual SqlTree InPlace(SqlTree tree) => tree;

    /// <summary>Closes the connection as the database is closed.</summary>
    private protected virtual void Close(SqlTree tree) => tree.Dispose();

    /// <summary>Whether the connection can serve the next request after this one failed on it.</summary>
    private protected virtual bool Survives(SqlTree tree, Exception error) => tree.IsOpen;

    private protected void Report(string message) => _report?.Invoke(message);

    /// <summary>Someone else may have changed the tree. A burst of such news costs one reading.</summary>
    private protected void CatchUp()
    {
        if (!Interlocked.Exchange(ref _isRefreshDue, true))
        {
            Then(() => Volatile.Write(ref _isRefreshDue, false));
            EnqueueRefresh();
        }
    }

    /// <summary>Finds out about a dead connection before a request has to, and replaces one that was lost.</summary>
    private protected void CheckConnection() => Enqueue(tree => tree.Execute("SELECT 1"));

    /// <param name="path">Where the change lies; null when it may lie anywhere.</param>
    private Task<T> Change<T>(CloudPath? path, Func<SqlTree, T> change)
    {
        var answer = Enqueue(tree => tree.InTransaction(() => change(tree)), isChange: true);
        RefreshWatchersOf(path);

        return answer;
    }

    /// <summary>
    /// Makes every add that is owed, together, or keeps them all where the database refuses them or is out of reach, to be tried
    /// again; a failure of another kind loses them, as it does any change.
    /// </summary>
    /// <param name="path">Where the newest of them lies; null when they may lie anywhere.</param>
    private void Settle(CloudPath? path)
    {
        var settled = Enqueue(tree =>
        {
            Dictionary<CloudPath, long> owed;
            lock (_owed)
            {
                owed = new(_owed);
            }

            if (owed.Count == 0)
            {
                return false;
            }

            tree.InTransaction(() =>
            {
                foreach (var (owedPath, amount) in owed)
                {
                    tree.Add(owedPath, amount, absentIsZero: false);
                }

                return true;
            });
            Forget(owed);
            NoteWritten();
            return true;
        });
        settled.ContinueWith(
            done =>
            {
                if (_isClosed || done.Exception?.InnerException is not CloudDatabaseException error)
                {
                    return;
                }

                if (error.IsOutOfReach || (error.InnerException is { } cause && IsRefusedByTheDisk(cause)))
                {
                    RetryOwed();
                }
                else
                {
                    Forget(null);
                }
            },
            TaskContinuationOptions.ExecuteSynchronously);
        RefreshWatchersOf(path);
    }

    /// <summary>Takes what has been written off what is owed, or everything when <paramref name="written"/> is null.</summary>
    private void Forget(Dictionary<CloudPath, long>? written)
    {
        lock (_owed)
        {
            foreach (var (path, amount) in written ?? new(_owed))
            {
                if ((_owed[path] -= amount) == 0)
                {
                    _owed.Remove(path);
                }
            }

            if (_owed.Count == 0 && _isKeptInFile)
            {
                try
                {
                    StoreKept();
                    _isKeptInFile = false;
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    Report($"{_keptFile} cannot be removed, and what it kept is written already: {error.Message}");
                }
            }
        }
    }

    /// <summary>Takes up the adds that an earlier run kept.</summary>
    private void TakeKept()
    {
        try
        {
            if (!File.Exists(_keptFile))
            {
                return;
            }

            // A file of an earlier version holds the adds alone, and says nothing of their database.
            var kept = JsonNode.Parse(File.ReadAllText(_keptFile));
            JsonNode?[] entries = kept is JsonArray list ? [.. list] : [new JsonObject { [OwedKey] = kept?.DeepClone() }];
            var ours = new Dictionary<CloudPath, long>();
            foreach (var entry in entries)
            {
                if (Address.Of(entry) is { } theirs && theirs != _keptFor)
                {
                    _keptForOthers.Add(entry!.DeepClone());
                    Report($"{_keptFile} keeps jackpot bets and awards for {theirs}, not for this run's database; they are left there for it.");
                    continue;
                }

                foreach (var (text, amount) in entry?[OwedKey]?.Deserialize<Dictionary<string, long>>() ?? [])
                {
                    var words = text.Split(CloudPath.Separator);
                    var path = CloudPath.Root(words[0]).Child(words[1..]);
                    ours[path] = ours.GetValueOrDefault(path) + amount;
                }
            }

            lock (_owed)
            {
                foreach (var (path, amount) in ours)
                {
                    _owed[path] = _owed.GetValueOrDefault(path) + amount;
                }

                _isKeptInFile = ours.Count > 0;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException or InvalidOperationException)
        {
            Report($"The jackpot's bets and awards kept in {_keptFile} cannot be read, so they are lost: {error.Message}");
        }
    }

    /// <summary>Keeps for the next run the adds that the database has not taken, where there is a file for them.</summary>
    private void Keep()
    {
        if (_keptFile is null)
        {
            return;
        }

        lock (_owed)
        {
            if (_owed.Count == 0)
            {
                return;
            }

            try
            {
                StoreKept();
                Report($"The cloud database has not taken all the jackpot's bets and awards; they are kept in {_keptFile} and written once it takes them.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Report($"The jackpot's bets and awards that the cloud database has not taken cannot be kept, so they are lost: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Writes to the kept file what is owed, beside what it holds for other databases; with neither, removes it. Called with
    /// <see cref="_owed"/> locked.
    /// </summary>
    private void StoreKept()
    {
        var entries = new JsonArray([.. _keptForOthers.Select(entry => entry.DeepClone())]);
        if (_owed.Count > 0)
        {
            var owed = new JsonObject(_owed.Select(owed => KeyValuePair.Create(owed.Key.Text, (JsonNode?)owed.Value)));
            entries.Add(_keptFor is { } address ? address.Entry(owed) : new JsonObject { [OwedKey] = owed });
        }

        if (entries.Count == 0)
        {
            File.Delete(_keptFile!);
            return;
        }

        var temporary = _keptFile + ".new";
        File.WriteAllText(temporary, entries.ToJsonString());
        File.Move(temporary, _keptFile!, overwrite: true);
    }

    /// <summary>Tries the owed adds again in a while, unless a try is already due.</summary>
    private void RetryOwed()
    {
        if (!_isRetryDue)
        {
            _isRetryDue = true;
            Task.Delay(_owedRetry).ContinueWith(_ => Then(() => _isRetryDue = false).ContinueWith(_ => Settle(path: null), TaskScheduler.Default), TaskScheduler.Default);
        }
    }

    private void NoteWritten()
    {
        if (_cannotWrite)
        {
            _cannotWrite = false;
            Report("The cloud database is written again.");
        }
    }

    /// <param name="path">Where a change lies; null when it may lie anywhere.</param>
    private void RefreshWatchersOf(CloudPath? path)
    {
        if (_watchers.Any(entry => path is not { } changed || entry.Key.Path.Overlaps(changed)))
        {
            EnqueueRefresh();
        }
    }

    private void EnqueueRefresh() => Enqueue(tree =>
    {
        Refresh(tree);
        return true;
    });

    private Task Then(Action work)
    {
        lock (_gate)
        {
            return Idle = Idle.ContinueWith(_ => work(), _worker);
        }
    }

    private Task<T> Enqueue<T>(Func<SqlTree, T> request, bool isChange = false)
    {
        var (answer, askedAt) = (new TaskCompletionSource<T>(), Stopwatch.GetTimestamp());
        Then(() =>
        {
            try
            {
                ObjectDisposedException.ThrowIf(_isClosed, this);

                // A driver's limit on a command was seen to be counted anew for each of a batch's statements.
                using var unanswered = Patience is { } patience
                    ? new Timer(_ => TellLost(new TimeoutException($"It has not answered for {patience.TotalSeconds:0} s.")), null, patience, Timeout.InfiniteTimeSpan)
                    : null;
                var result = request(_tree = _tree is { } open ? InPlace(open) : Open(askedAt));
                unanswered?.Dispose();
                TellBack();
                if (isChange)
                {
                    NoteWritten();
                }

                answer.SetResult(result);
            }
            catch (Exception error)
            {
                var fault = FaultOf(error);
                if (!_isClosed)
                {
                    Meet(error, fault);
                }

                answer.SetException(fault);
            }
        });
        return answer.Task;
    }

    /// <summary>Deals with the failure of a request while the database is open.</summary>
    private void Meet(Exception error, CloudDatabaseException fault)
    {
        if (_tree is { } tree && IsRefusedByTheDisk(error))
        {
            // A refusal of the disk's is no refused change: it is told once, until a change gets through again.
            if (!_cannotWrite)
            {
                _cannotWrite = true;
                Report($"The cloud database cannot be written: {fault.Message}");
            }

            // The driver may have let go of a connection that a refusal came down, and a refusal may be the session's own:
            // the next request finds out on a new connection whether it still stands.
            if (!Survives(tree, error))
            {
                _tree = null;
                tree.Dispose();
            }
        }
        else if (_tree is not { } open || !Survives(open, error))
        {
            Disconnect(fault);
        }

        // Otherwise a change that the database refused has been rolled back, and troubles nobody else.
    }

    private SqlTree Open(long askedAt)
    {
        // Requests that queued behind a failed attempt share its fate, so that their time-outs do not add up.
        if (_lastRefusal is { } refusal && askedAt <= refusal.Time)
        {
            throw new CloudDatabaseException(refusal.Error.Message, refusal.Error.IsOutOfReach, refusal.Error);
        }

        try
        {
            var tree = Connect();
            try
            {
                Seed(tree);
                Refresh(tree);
            }
            catch
            {
                tree.Dispose();
                throw;
            }

            TellBack();
            return _tree = tree;
        }
        catch (Exception error)
        {
            var fault = FaultOf(error);
            _lastRefusal = (Stopwatch.GetTimestamp(), fault);
            throw fault;
        }
    }

    /// <summary>Tells, once until it is back, why the database is lost.</summary>
    private void TellLost(Exception error)
    {
        lock (_lossGate)
        {
            if (_lostTo is null)
            {
                var fault = _lostTo = FaultOf(error);
                Report($"The cloud database cannot be {(fault.IsOutOfReach ? "reached" : "read")}: {fault.Message}");
            }
        }
    }

    /// <summary>A request has been answered, so a database that was out of reach is back.</summary>
    private void TellBack()
    {
        lock (_lossGate)
        {
            if (_lostTo is { IsOutOfReach: true })
            {
                Report("The cloud database is reached again.");
            }

            _lostTo = null;
        }
    }

    private CloudDatabaseException FaultOf(Exception error) => error as CloudDatabaseException ?? new CloudDatabaseException(error.Message, IsOutOfReach(error), error);

    private void Disconnect(CloudDatabaseException error)
    {
        var broken = _tree;
        _tree = null;
        TellLost(error);

        foreach (var watcher in _watchers.Keys)
        {
            watcher.Fail(error.Message);
        }

        broken?.Dispose();
    }

    /// <summary>What a root that holds nothing yet is given.</summary>
    private protected virtual IReadOnlyDictionary<string, object> SeedOfNewRoot => _seed;

    private void Seed(SqlTree tree) => tree.InTransaction(() =>
    {
        var isNew = !tree.Holds(_root);
        if (isNew)
        {
            tree.Write(_root, SeedOfNewRoot);
        }

        return isNew;
    });

    private void Refresh(SqlTree tree)
    {
        foreach (var watcher in _watchers.Keys)
        {
            watcher.Tell(tree.Read(watcher.Path));
        }
    }

    private const string OwedKey = "owed";

    /// <summary>A database on a server, as the kept file names it: never with a password or the rest of the settings that reach it.</summary>
    private protected sealed record Address(string Host, int Port, string Database)
    {
        public override string ToString() => $"the database {Database} at {Host}:{Port}";

        /// <summary>The database that a kept file's entry names; null where it names none.</summary>
        public static Address? Of(JsonNode? entry) =>
            entry?["host"]?.GetValue<string>() is { } host ? new(host, entry["port"]?.GetValue<int>() ?? 0, entry["database"]?.GetValue<string>() ?? "") : null;

        public JsonObject Entry(JsonObject owed) => new() { ["host"] = Host, ["port"] = Port, ["database"] = Database, [OwedKey] = owed };
    }

    private sealed class Watcher(SqlCloudDatabase database, CloudPath path, Action<object?> changed, Action<string> failed) : IDisposable
    {
        private static readonly object _failure = new();

        private object? _last = new();

        public CloudPath Path => path;

        public void Tell(object? value)
        {
            if (!AreSame(value, _last))
            {
                changed(_last = value);
            }
        }

        public void Fail(string message)
        {
            if (_last != _failure)
            {
                _last = _failure;
                failed(message);
            }
        }

        public void Dispose() => database._watchers.TryRemove(this, out _);

        private static bool AreSame(object? one, object? other) => one is Dictionary<string, object> map && other is Dictionary<string, object> otherMap
            ? map.Count == otherMap.Count && map.All(child => AreSame(child.Value, otherMap.GetValueOrDefault(child.Key)))
            : Equals(one, other);
    }
}
