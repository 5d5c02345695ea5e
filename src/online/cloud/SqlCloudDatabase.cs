using System.Collections.Concurrent;

namespace Omnideck.Online.Cloud;

/// <summary>Works a <see cref="SqlTree"/> off the caller's thread, one request after another, connecting again after a failure.</summary>
public abstract class SqlCloudDatabase : ICloudDatabase
{
    /// <summary>How long the program's end waits for a database that does not answer.</summary>
    private static readonly TimeSpan _patienceAtExit = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();
    private readonly ConcurrentDictionary<Watcher, bool> _watchers = [];
    private readonly CloudPath _root;
    private readonly IReadOnlyDictionary<string, object> _seed;
    private SqlTree? _tree;

    /// <summary>The root is given <paramref name="seed"/> if the database has nothing under it yet.</summary>
    private protected SqlCloudDatabase(CloudPath root, IReadOnlyDictionary<string, object> seed) => (_root, _seed) = (root, seed);

    public Task Idle { get; private set; } = Task.CompletedTask;

    public Task<object?> Read(CloudPath path) => Enqueue(tree => tree.Read(path));

    public Task Write(CloudPath path, object? value) => Change(path, tree =>
    {
        tree.Write(path, value);
        return true;
    });

    public Task<long?> Add(CloudPath path, long amount, bool absentIsZero) => Change(path, tree => tree.Add(path, amount, absentIsZero));

    public IDisposable Watch(CloudPath path, Action<object?> changed, Action<string> failed)
    {
        var watcher = new Watcher(this, path, changed);
        _watchers[watcher] = true;
        Enqueue(watcher.Refresh).ContinueWith(
            first => failed(first.Exception?.GetBaseException().Message ?? ""),
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
        return watcher;
    }

    public void Dispose()
    {
        if (Idle.Wait(_patienceAtExit))
        {
            _tree?.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a connection and makes sure that the table exists.</summary>
    private protected abstract SqlTree Connect();

    private Task<T> Change<T>(CloudPath path, Func<SqlTree, T> change) => Enqueue(tree =>
    {
        var result = tree.InTransaction(() => change(tree));
        foreach (var watcher in _watchers.Keys.Where(watcher => watcher.Path.Overlaps(path)))
        {
            watcher.Refresh(tree);
        }

        return result;
    });

    private Task<T> Enqueue<T>(Func<SqlTree, T> request)
    {
        var answer = new TaskCompletionSource<T>();
        lock (_gate)
        {
            Idle = Idle.ContinueWith(_ => CarryOut(request, answer), TaskScheduler.Default);
        }

        return answer.Task;
    }

    private void CarryOut<T>(Func<SqlTree, T> request, TaskCompletionSource<T> answer)
    {
        try
        {
            if (_tree is null)
            {
                _tree = Connect();
                Seed(_tree);
            }

            answer.SetResult(request(_tree));
        }
        catch (Exception error)
        {
            answer.SetException(error);
            var broken = _tree;
            _tree = null;
            broken?.Dispose();
        }
    }

    private void Seed(SqlTree tree) => tree.InTransaction(() =>
    {
        var isNew = tree.Read(_root) is null;
        if (isNew)
        {
            tree.Write(_root, _seed);
        }

        return isNew;
    });

    private sealed class Watcher(SqlCloudDatabase database, CloudPath path, Action<object?> changed) : IDisposable
    {
        private object? _last = new();

        public CloudPath Path => path;

        public object? Refresh(SqlTree tree)
        {
            var value = tree.Read(path);
            if (!Equals(value, _last))
            {
                changed(_last = value);
            }

            return value;
        }

        public void Dispose() => database._watchers.TryRemove(this, out _);
    }
}
