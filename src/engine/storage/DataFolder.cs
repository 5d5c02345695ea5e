namespace Omnideck.Engine.Storage;

/// <summary>
/// The data folder, held rather than named: every file in it is opened through the folder itself, wherever and however often it is
/// moved, and its path is read from what is held whenever a line or a notice needs it. Deleted with nothing in its place, it is made
/// again at its starting path; deleted with another folder put there, its files are kept beside that one's own and leave them alone.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The error of Linux and of macOS for a disk that is mounted to be read only.</summary>
    private const int ReadOnlyDisk = 30;

    /// <summary>How long the window tells that the folder was made again.</summary>
    private const long MadeAgainToldMilliseconds = 10_000;

    private readonly Log _log;
    private readonly string _lockName;
    private readonly Lock _following = new();

    /// <summary>The names that the files of a deleted folder took beside the new one's own, each chosen once for the run.</summary>
    private readonly Dictionary<string, string> _keptBeside = new(StringComparer.Ordinal);
    private FileStream _lock;
    private FolderLock.Held? _held;

    /// <summary>Where the held folder was last seen.</summary>
    private string _at;
    private bool _isGone;
    private bool _isClosed;
    private bool _cannotMakeAgain;
    private long _madeAgainAt;

    /// <param name="lockName">The lock file kept in the folder beside the folder's own lock, which older versions look for.</param>
    /// <exception cref="StartupException">Another program uses the folder, or it cannot be made sure that none does.</exception>
    public DataFolder(string path, string lockName, Log log)
    {
        (Start, _at, _lockName, _log) = (path, path, lockName, log);
        var lockPath = Path.Combine(path, lockName);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            throw new StartupException($"Cannot make the data folder {path}: {WhyNot(path, error)} or choose another with --data-dir, and start again.");
        }

        try
        {
            (_lock, _held) = TakeLocks(path);
        }
        catch (IOException error) when (IsLockedByAnother(error))
        {
            throw new StartupException($"The game is already running with the data folder {path}.");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // Without the lock a second window could play on the same folder, and the one closed last would undo the other's hands.
            var remedy = Directory.Exists(lockPath) ? "It is a folder: move it out of the way" : "Make it yours, or remove it";
            throw new StartupException($"Cannot lock the data folder with {lockPath}: {error.Message} {remedy}, and start again.");
        }
    }

    /// <summary>The path that the folder was given at the start, where it is made again if it is deleted.</summary>
    public string Start { get; }

    /// <summary>Where the held folder is now; null once it has been deleted with another put in its place.</summary>
    public string? Now
    {
        get
        {
            lock (_following)
            {
                Follow();
                return _isGone ? null : _at;
            }
        }
    }

    /// <summary>Whether the held folder has been deleted with another put in its place, beside whose files its own are kept.</summary>
    public bool IsGone
    {
        get
        {
            lock (_following)
            {
                Follow();
                return _isGone;
            }
        }
    }

    /// <summary>Where the folder is since it was moved from its starting path; null while it is there, or once it is gone.</summary>
    public string? Elsewhere => Now is { } now && !IsStart(now) ? now : null;

    /// <summary>Whether another folder stands at the starting path, which is left alone, while the held one is elsewhere.</summary>
    public bool IsReplaced => Elsewhere is not null && Directory.Exists(Start);

    /// <summary>Whether the folder was deleted and cannot be made again yet, which has been told, with why.</summary>
    public bool CannotBeMadeAgain => Volatile.Read(ref _cannotMakeAgain);

    /// <summary>The folder, for a short while after it was made again because it had been deleted.</summary>
    public string? MadeAgainLately => Interlocked.Read(ref _madeAgainAt) is not 0 and var at && Environment.TickCount64 - at < MadeAgainToldMilliseconds ? Start : null;

    /// <summary>The path of a file in the folder as it stands now, for lines and notices; beside the new folder's own once the held one is gone.</summary>
    public string PathOf(string name)
    {
        lock (_following)
        {
            Follow();
            return _isGone ? KeptBeside(name) : Path.Combine(_at, name);
        }
    }

    /// <summary>
    /// A path that opens a file in the held folder itself (on Linux, through the folder's handle), so that a folder moved or replaced
    /// between the question and the open still takes the file, and the one put in its place none.
    /// </summary>
    public string OpenPath(string name)
    {
        lock (_following)
        {
            Follow();
            return _isGone ? KeptBeside(name) : _held?.Within(name) ?? Path.Combine(_at, name);
        }
    }

    /// <summary>Lets the folder go. No folder is made again once the locks are let go.</summary>
    public void Dispose()
    {
        lock (_following)
        {
            _isClosed = true;
            _held?.Dispose();
            _lock.Dispose();
        }
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The sharing violation of Linux, of macOS and of Windows.</summary>
    private static bool IsLockedByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>Why a folder cannot be made, in words that go on to say what to do.</summary>
    private static string WhyNot(string path, Exception error) => (UnixFile.LinkToNothing(path) ?? UnixFile.LinkInACircle(path)) is { } link ? $"{link},"
        : File.Exists(path) ? "a file stands at its path. Move it out of the way,"
        : error.HResult == ReadOnlyDisk ? $"{error.Message} The disk takes no writes,"
        : $"{error.Message} Make it yours,";

    /// <summary>The first free name beside a file for a copy of it, as in player.json.kept-1 or player.json.damaged-1.</summary>
    internal static string NextAside(string path, string why) => Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{why}-{number}").First(name => !Path.Exists(name));

    private bool IsStart(string path) => string.Equals(Path.GetFullPath(path), Path.GetFullPath(Start), StringComparison.Ordinal);

    private string KeptBeside(string name)
    {
        if (!_keptBeside.TryGetValue(name, out var kept))
        {
            _keptBeside[name] = kept = NextAside(Path.Combine(Start, name), "kept");
        }

        return kept;
    }

    /// <summary>Reads where the held folder is now; one that was deleted is made again, or given up for one that stands in its place.</summary>
    private void Follow()
    {
        if (_held is null || _isClosed || _isGone || (_held.IsAt(_at) && !_cannotMakeAgain))
        {
            return;
        }

        if (_held.WhereNow() is { } now)
        {
            Moved(now);
            return;
        }

        if (Directory.Exists(Start) || !MakeAgain())
        {
            // The folder in use has been deleted: its files are kept beside the new folder's own, which they leave alone.
            _isGone = true;
            var deleted = IsStart(_at) ? $"The data folder {Start} was replaced while the game ran, and the one in use is gone"
                : $"The data folder {_at} was deleted while the game ran, and another stands at {Start}";
            _log.Error($"{deleted}: your progress is saved as {KeptBeside("player.json")}, beside the new one's own.");
        }
    }

    private void Moved(string now)
    {
        var was = _at;
        _at = now;
        if (IsStart(now))
        {
            _log.Error($"The data folder {was} is back at {Start}: your progress is saved there again.");
        }
        else if (!IsStart(was))
        {
            _log.Error($"The data folder {was} was moved again while the game ran: your progress is saved in {now} instead.");
        }
        else
        {
            _log.Error(Directory.Exists(Start)
                ? $"The data folder {Start} was replaced while the game ran, and nothing is saved there: your progress is saved in {now} instead."
                : $"The data folder {Start} was moved while the game ran: your progress is saved in {now} instead.");
        }
    }

    /// <summary>Makes the deleted data folder again at its starting path and locks it, unless another program has meanwhile made and locked it.</summary>
    /// <returns>
    /// Whether the folder is this program's again. Where it cannot be made now, that is told once, the saves fail meanwhile, and
    /// each later use tries again.
    /// </returns>
    private bool MakeAgain()
    {
        (FileStream, FolderLock.Held?) locks;
        try
        {
            Directory.CreateDirectory(Start);
            locks = TakeLocks(Start);
        }
        catch (IOException error) when (IsLockedByAnother(error))
        {
            return false;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            if (!_cannotMakeAgain)
            {
                _cannotMakeAgain = true;
                _log.Error($"The data folder {_at} was deleted while the game ran, and cannot be made again: {WhyNot(Start, error)} and nothing is saved until it is.");
            }

            return true;
        }

        var (deleted, wasCannot) = (_at, _cannotMakeAgain);
        _held?.Dispose();
        _lock.Dispose();
        (_lock, _held, _at, _cannotMakeAgain) = (locks.Item1, locks.Item2, Start, false);
        Interlocked.Exchange(ref _madeAgainAt, Environment.TickCount64);

        // A folder moved to another disk is copied there and deleted here, and the copy holds only what was saved before it went.
        var where = IsStart(deleted) ? "" : $" at {Start}";
        _log.Error(wasCannot
            ? $"The data folder {Start} is made again, and what the game holds is saved in it."
            : $"The data folder {deleted} was deleted, or moved to another disk, while the game ran; it is made again{where}, and what the game holds is saved in it. A copy taken elsewhere holds only what was saved before it went.");
        return true;
    }

    /// <summary>Takes the lock file in the folder, and then the folder itself.</summary>
    /// <exception cref="IOException">Another program holds either, as <see cref="IsLockedByAnother"/> tells, or the disk refuses.</exception>
    private (FileStream File, FolderLock.Held? Folder) TakeLocks(string folder)
    {
        var file = new FileStream(Path.Combine(folder, _lockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        try
        {
            // Held while the lock file is free: that was deleted or replaced under the program that uses the folder.
            return (file, FolderLock.Take(folder));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
