using System.Collections.Concurrent;
using System.Diagnostics;

namespace Omnideck.Online.Cloud;

/// <summary>Works a <see cref="SqlTree"/> off the caller's thread, one request after another, connecting again after a failure.</summary>
public abstract class SqlCloudDatabase : ICloudDatabase
{
    /// <summary>How long the program's end waits for a database that does not answer.</summary>
    private static readonly TimeSpan _patienceAtExit = TimeSpan.FromSeconds(3);

    /// <summary>How often adds that the disk or the file refused are tried again while nothing else tries them.</summary>
    private static readonly TimeSpan _owedRetry = TimeSpan.FromSeconds(1);

    /// <summary>Unlike the default scheduler, it never lets whoever awaits a request go on here and hold up the next one.</summary>
    private readonly TaskScheduler _worker = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;
    private readonly Lock _gate = new();
    private readonly ConcurrentDictionary<Watcher, bool> _watchers = [];
    private readonly CloudPath _root;
    private readonly IReadOnlyDictionary<string, object> _seed;
    private readonly Action<string>? _report;

    /// <summary>Adds by node that the disk or the file would not take, to be made once they do. Touched on the database's thread only.</summary>
    private readonly Dictionary<CloudPath, long> _owed = [];
    private SqlTree? _tree;
    private (long Time, CloudDatabaseException Error)? _lastRefusal;
    private bool _isRefreshDue;
    private bool _isClosed;
    private bool _isLost;
    private volatile bool _cannotWrite;
    private bool _isRetryDue;

    /// <summary>The root is given <paramref name="seed"/> if the database has nothing under it yet.</summary>
    /// <param name="report">Told, on the database's own thread, why the database cannot be used: once, until it works again.</param>
    private protected SqlCloudDatabase(CloudPath root, IReadOnlyDictionary<string, object> seed, Action<string>? report) =>
        (_root, _seed, _report) = (root, seed, report);

    public Task Idle { get; private set; } = Task.CompletedTask;

    public bool CannotWrite => _cannotWrite;

    public Task<object?> Read(CloudPath path) => Enqueue(tree => tree.Read(path));

    public Task Write(CloudPath path, object? value) => Change(path, tree =>
    {
        tree.Write(path, value);
        return true;
    });

    public Task<long?> Add(CloudPath path, long amount, bool absentIsZero) => Change(path, tree => tree.Add(path, amount, absentIsZero));

    public void AddKept(CloudPath path, long amount)
    {
        Then(() => _owed[path] = _owed.GetValueOrDefault(path) + amount);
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
        // The last chance for adds that are owed; if the disk still refuses them, that has been told.
        Settle(path: null);
        Then(() =>
        {
            _isClosed = true;
            if (_tree is { } tree)
            {
                Close(tree);
            }
        }).Wait(_patienceAtExit);
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a connection and makes sure that the table exists.</summary>
    private protected abstract SqlTree Connect();

    /// <summary>Whether the failure lies in the line to the database rather than in the database, its file or its settings.</summary>
    private protected abstract bool IsOutOfReach(Exception error);

    /// <summary>Whether a change failed because the disk or the file would not take it, such as a full disk or a read-only file.</summary>
    private protected virtual bool IsRefusedByTheDisk(Exception error) => false;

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

    /// <summary>Makes every add that is owed, together, or keeps them all where the disk or the file still refuses.</summary>
    /// <param name="path">Where the newest of them lies; null when they may lie anywhere.</param>
    private void Settle(CloudPath? path)
    {
        Enqueue(tree =>
        {
            if (_owed.Count == 0)
            {
                return false;
            }

            var isKept = false;
            try
            {
                tree.InTransaction(() =>
                {
                    foreach (var (owedPath, amount) in _owed)
                    {
                        tree.Add(owedPath, amount, absentIsZero: false);
                    }

                    return true;
                });
            }
            catch (Exception error) when (IsRefusedByTheDisk(error) && !_isClosed)
            {
                isKept = true;
                RetryOwed();
                throw;
            }
            finally
            {
                // Made, or lost to a failure of another kind as any change is; kept only for a disk that may take them later.
                if (!isKept)
                {
                    _owed.Clear();
                }
            }

            NoteWritten();
            return true;
        });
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
                var result = request(_tree = _tree is { } open ? InPlace(open) : Open(askedAt));
                if (isChange)
                {
                    NoteWritten();
                }

                answer.SetResult(result);
            }
            catch (Exception error)
            {
                var fault = FaultOf(error);

                // A change that the database refused has been rolled back, and troubles nobody else.
                if (!_isClosed && (_tree is not { } tree || !Survives(tree, error)))
                {
                    Disconnect(fault);
                }
                else if (!_isClosed && IsRefusedByTheDisk(error) && !_cannotWrite)
                {
                    // A refusal of the disk's is no refused change: it is told once, until a change gets through again.
                    _cannotWrite = true;
                    Report($"The cloud database cannot be written: {fault.Message}");
                }

                answer.SetException(fault);
            }
        });
        return answer.Task;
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

            _isLost = false;
            return _tree = tree;
        }
        catch (Exception error)
        {
            var fault = FaultOf(error);
            _lastRefusal = (Stopwatch.GetTimestamp(), fault);
            throw fault;
        }
    }

    private CloudDatabaseException FaultOf(Exception error) => error as CloudDatabaseException ?? new CloudDatabaseException(error.Message, IsOutOfReach(error), error);

    private void Disconnect(CloudDatabaseException error)
    {
        var broken = _tree;
        _tree = null;
        if (!_isLost)
        {
            _isLost = true;
            Report($"The cloud database cannot be {(error.IsOutOfReach ? "reached" : "read")}: {error.Message}");
        }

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
