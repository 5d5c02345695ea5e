using System.Collections.Concurrent;
using System.Data.Common;
using System.Diagnostics;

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

    /// <summary>The adds that the database has not taken yet. The end reads it whatever the database's thread is doing.</summary>
    private readonly CloudLedger _ledger;
    private SqlTree? _tree;
    private (long Time, CloudDatabaseException Error)? _lastRefusal;
    private bool _isRefreshDue;
    private bool _isClosed;

    /// <summary>Why the database was last lost, until it is back. Locked, since a request that hangs is told from elsewhere.</summary>
    private CloudDatabaseException? _lostTo;
    private volatile bool _cannotWrite;
    private bool _isRetryDue;

    /// <summary>The root is given <paramref name="seed"/> if the database has nothing under it yet.</summary>
    /// <param name="report">
    /// Told why the database cannot be used, once, until it works again: on the database's own thread, or on a timer's while a request goes unanswered.
    /// </param>
    /// <param name="keptFile">Where the adds that the database has not taken by the end are kept for the next run, if anywhere.</param>
    /// <param name="owner">Which database the kept adds are for: a run on another takes none of them, and leaves them for it.</param>
    private protected SqlCloudDatabase(
        CloudPath root, IReadOnlyDictionary<string, object> seed, Action<string>? report, string? keptFile, CloudLedger.Owner? owner)
    {
        (_root, _seed, _report) = (root, seed, report);
        _ledger = new CloudLedger(keptFile is null ? null : () => InDataFolder(keptFile), Path.GetFileName(keptFile ?? ""), owner, Report);
        if (keptFile is not null)
        {
            Then(_ledger.TakeUp);
            Settle(path: null);
        }
    }

    public Task Idle { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Where the data folder that holds the kept file, and a local database's own, is now: the one it was at the start, wherever it was
    /// moved, or the one made again in place of a deleted one; null once it has been deleted with another put in its place.
    /// </summary>
    public Func<string?>? DataFolderNow { get; init; }

    /// <summary>
    /// Where a file of the data folder, by name, is now: in the folder wherever it went, or beside the new one's own once it is gone
    /// with another put in its place, so that each folder's kept file stays its own. Without it, the kept file stays at its path.
    /// </summary>
    public Func<string, string>? InDataFolderNow { get; init; }

    public bool CannotWrite => _cannotWrite;

    /// <summary>What the disk or the file last refused a change with, while <see cref="CannotWrite"/>.</summary>
    private protected Exception? Refusal { get; private set; }

    public bool IsAway => Volatile.Read(ref _lostTo) is { IsOutOfReach: true };

    /// <summary>Why the database was lost, until it is back.</summary>
    private protected CloudDatabaseException? LostTo => Volatile.Read(ref _lostTo);

    /// <summary>Whether the database answers but turns every request away, as for a user it does not know or a right it does not give.</summary>
    public bool IsRefused => Volatile.Read(ref _lostTo) is { IsOutOfReach: false };

    public Task<object?> Read(CloudPath path) => Enqueue(tree => tree.Read(path));

    public Task Write(CloudPath path, object? value) => Change(path, tree =>
    {
        tree.Write(path, value);
        return true;
    });

    public Task<long?> Add(CloudPath path, long amount, bool absentIsZero) => Change(path, tree => tree.Add(path, amount, absentIsZero));

    public void AddKept(CloudPath path, long amount)
    {
        _ledger.Owe(path, amount);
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
                Forget(tree);
                Close(tree);
            }
        }).Wait(_patienceAtExit);
        _ledger.Keep();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Lets the database forget this run's batches where nothing can ask after them again. The others it remembers for good, since a
    /// kept file may name one in doubt however long after.
    /// </summary>
    private void Forget(SqlTree tree)
    {
        if (_ledger.Forgets())
        {
            try
            {
                tree.Forget(_ledger.Writer);
            }
            catch (Exception error) when (error is DbException or InvalidOperationException or TimeoutException)
            {
                // A row that stays costs a few bytes, and nobody will ask after it.
            }
        }
    }

    /// <summary>Opens a connection and makes sure that the table exists.</summary>
    private protected abstract SqlTree Connect();

    /// <summary>Whether the failure lies in the line to the database rather than in the database, its file or its settings.</summary>
    private protected abstract bool IsOutOfReach(Exception error);

    /// <summary>
    /// Whether a change failed because the disk or the file would not take it for now, such as a full disk, a read-only file, or a
    /// file that another program holds for its own writing.
    /// </summary>
    private protected virtual bool IsRefusedByTheDisk(Exception error) => false;

    /// <summary>SQL that makes the table of the writers' last batches where it is not there yet, as the first thing a batch does.</summary>
    private protected abstract string LedgerTable { get; }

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
    /// Makes every add that is owed, together, or keeps them all, whatever the failure, to be tried again. A batch that may have
    /// been made though its answer was lost is looked up first, so that nothing is added twice.
    /// </summary>
    /// <param name="path">Where the newest of them lies; null when they may lie anywhere.</param>
    private void Settle(CloudPath? path)
    {
        var settled = Enqueue(tree =>
        {
            if (!_ledger.IsOwing)
            {
                return false;
            }

            CloudLedger.Batch? batch = null;
            try
            {
                tree.InTransaction(() =>
                {
                    tree.Execute(LedgerTable);

                    // A change that was still under way has ended by now, since changes take turns, and it is either there or not.
                    // A kept entry's own batch in doubt goes first, since what it made is owed by the entry no more.
                    if (_ledger.Unsure is { } unsure)
                    {
                        _ledger.Resolve(unsure, tree.LastBatch(unsure.Writer) >= unsure.Number);
                    }

                    foreach (var kept in _ledger.Kept)
                    {
                        _ledger.Resolve(kept, tree.LastBatch(kept.Writer) >= kept.Number);
                    }

                    if ((batch = _ledger.Next()) is null)
                    {
                        return false;
                    }

                    foreach (var (owedPath, amount) in batch.Amounts)
                    {
                        tree.Add(owedPath, amount, absentIsZero: false);
                    }

                    foreach (var made in batch.Carries.Append(batch))
                    {
                        tree.NoteBatch(made.Writer, made.Number, DateTimeOffset.UtcNow);
                    }

                    return true;
                });
            }
            catch
            {
                if (batch is not null)
                {
                    _ledger.Failed(batch);
                }

                throw;
            }

            if (batch is not null)
            {
                _ledger.Written(batch);
                NoteWritten();
            }

            return batch is not null;
        });
        settled.ContinueWith(
            done =>
            {
                if (_isClosed || done.Exception?.InnerException is not CloudDatabaseException error)
                {
                    return;
                }

                // A refusal that the database's thread let pass as one change's own, such as a missing right, stands for every batch.
                if (!_cannotWrite && Volatile.Read(ref _lostTo) is null)
                {
                    (Refusal, _cannotWrite) = (error.InnerException, true);
                    Report(Kept($"The cloud database cannot be written: {error.Message}"));
                }

                RetryOwed();
            },
            TaskContinuationOptions.ExecuteSynchronously);
        RefreshWatchersOf(path);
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
            Refusal = error;
            if (!_cannotWrite)
            {
                _cannotWrite = true;
                Report(Kept($"The cloud database cannot be written: {fault.Message}"));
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
                Report(Kept($"The cloud database cannot be {(fault.IsOutOfReach ? "reached" : "read")}: {fault.Message}"));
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

    /// <summary>The kept file, in the data folder wherever it went.</summary>
    private string InDataFolder(string keptFile) => InDataFolderNow?.Invoke(Path.GetFileName(keptFile)) ?? keptFile;

    /// <summary>Whatever fails, no jackpot bet or award is let go until the database has taken it.</summary>
    private static string Kept(string failure) => $"{failure.TrimEnd('.')}. The jackpot's bets and awards are kept until it takes them.";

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
