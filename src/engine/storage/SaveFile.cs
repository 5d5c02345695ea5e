using System.Text.Json;

namespace Omnideck.Engine.Storage;

/// <summary>A file that one program at a time may use, that is replaced whole or not at all, and that keeps its last good copy.</summary>
internal sealed class SaveFile : IDisposable
{
    /// <summary>How long the window tells that the folder was made again.</summary>
    private const long MadeAgainToldMilliseconds = 10_000;

    private readonly Log _log;
    private readonly Lock _following = new();
    private FileStream _lock;
    private FolderLock.Held? _folderLock;
    private string _path;
    private volatile string? _elsewhere;
    private volatile string? _left;
    private bool _isGone;
    private bool _isClosed;
    private long _madeAgainAt;
    private Task _writing = Task.CompletedTask;
    private Func<byte[]>? _pending;
    private byte[] _asRead = [];
    private bool _mustNotOverwrite;
    private bool _hasKeptACopy;
    private volatile bool _isFailing;

    /// <exception cref="StartupException">Another program uses the file, or it cannot be made sure that none does.</exception>
    public SaveFile(string path, Log log)
    {
        (_path, _log) = (path, log);
        var folder = Path.GetDirectoryName(path) ?? ".";
        var lockPath = $"{path}.lock";
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            var why = UnixFile.LinkToNothing(folder) is { } link ? $"{link}," : $"{error.Message} Make it yours,";
            throw new StartupException($"Cannot make the data folder {folder}: {why} or choose another with --data-dir, and start again.");
        }

        try
        {
            (_lock, _folderLock) = TakeLocks(folder);
        }
        catch (IOException error) when (IsLockedByAnother(error))
        {
            throw new StartupException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // Without the lock a second window could play on the same folder, and the one closed last would undo the other's hands.
            throw new StartupException($"Cannot lock the data folder with {lockPath}: {error.Message} {Remedy(lockPath, "Make it yours, or remove it")}, and start again.");
        }
    }

    /// <summary>Whether the last attempt to save failed, or saving has been given up to spare a damaged file.</summary>
    public bool IsFailing => _isFailing;

    /// <summary>Where the saves go since the data folder was moved, or another put in its place; null while it is where it was.</summary>
    public string? Elsewhere => _elsewhere;

    /// <summary>Whether another folder stands at the path that the data folder was moved or deleted from, which the saves leave alone.</summary>
    public bool IsReplaced => _left is { } path && Path.Exists(path);

    /// <summary>The data folder, for a short while after it was made again because it had been deleted.</summary>
    public string? MadeAgainLately => Interlocked.Read(ref _madeAgainAt) is not 0 and var at && Environment.TickCount64 - at < MadeAgainToldMilliseconds
        ? Path.GetDirectoryName(_path) ?? "."
        : null;

    /// <summary>Where the folder that this program locked is now; null once it has been deleted with another put in its place.</summary>
    public string? Folder
    {
        get
        {
            lock (_following)
            {
                FollowTheFolder();
                return _isGone ? null : Path.GetDirectoryName(_path) ?? ".";
            }
        }
    }

    private string Backup => $"{_path}.bak";

    /// <summary>Reads the file, or failing that its last good copy; null when there is neither.</summary>
    /// <exception cref="StartupException">A file is there but cannot be read, which is no sign of damage.</exception>
    public T? Load<T>(Func<byte[], T> parse)
        where T : class
    {
        if (TryRead(_path, parse) is { } current)
        {
            return current;
        }

        var backup = TryRead(Backup, parse);

        // A damaged last good copy is set aside too, or the next saves would replace it.
        string[] damaged = [.. new[] { _path }.Concat(backup is null ? [Backup] : []).Where(Path.Exists)];
        if (damaged.Length > 0)
        {
            var outcome = backup is null ? "starting afresh" : "using the last good copy";
            _log.Error($"{string.Join(", and ", damaged.Select(file => $"{file} is damaged{SetAside(file)}"))}; {outcome}.");
        }

        return backup;
    }

    /// <summary>Keeps a copy of what was read, as a damaged file is kept, before any save can overwrite it; once a run.</summary>
    public void KeepACopy(string reason)
    {
        if (_hasKeptACopy)
        {
            return;
        }

        _hasKeptACopy = true;
        var aside = NextAside(_path, "damaged");
        try
        {
            File.WriteAllBytes(aside, _asRead);
            _log.Error($"{reason}; {_path} was kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            (_mustNotOverwrite, _isFailing) = (true, true);
            _log.Error($"{reason}, and {_path} cannot be kept aside ({error.Message}), so nothing will be saved.");
        }
    }

    /// <summary>Writes in the background. Of several writes that are waiting, only the newest is made.</summary>
    public void Write(Func<byte[]> content)
    {
        if (!_mustNotOverwrite && Interlocked.Exchange(ref _pending, content) is null)
        {
            _writing = _writing.ContinueWith(_ => WritePending(isLast: false), TaskScheduler.Default);
        }
    }

    /// <summary>Makes the last write, after those on their way, and lets the folder go.</summary>
    /// <returns>Whether what was written last is on the disk; if not, standard error has been told in one line.</returns>
    public bool Close(Func<byte[]> content)
    {
        using (this)
        {
            Interlocked.Exchange(ref _pending, content);
            _writing.Wait();
            if (_mustNotOverwrite)
            {
                _log.Error($"Nothing was saved as the game ended, so that {_path} stays as it was read.");
                return false;
            }

            WritePending(isLast: true);
            return !_isFailing;
        }
    }

    public void Dispose()
    {
        try
        {
            _writing.Wait();
        }
        finally
        {
            // The locks are the ones taken last, and no folder is made again once they are let go.
            lock (_following)
            {
                _isClosed = true;
                _folderLock?.Dispose();
                _lock.Dispose();
            }
        }
    }

    /// <summary>
    /// Keeps the saves in the folder that this program locked, wherever it is moved. Moved aside with another put in its place, as
    /// restoring a backup does, its path leads to a folder that another program may be using: nothing is written over that one.
    /// Deleted with nothing put in its place, it is made again, so that what the game holds is not lost with it.
    /// </summary>
    private void FollowTheFolder()
    {
        var folder = Path.GetDirectoryName(_path) ?? ".";
        if (_folderLock is null || _isClosed || _elsewhere is { Length: > 0 } || _folderLock.IsAt(folder))
        {
            return;
        }

        var name = Path.GetFileName(_path);
        var isReplaced = Path.Exists(folder);
        if (_folderLock.WhereNow() is { } moved)
        {
            (_path, _elsewhere, _left) = (Path.Combine(moved, name), moved, folder);
            _log.Error(isReplaced
                ? $"The data folder {folder} was replaced while the game ran, and nothing is saved there: your progress is saved in {moved} instead."
                : $"The data folder {folder} was moved while the game ran: your progress is saved in {moved} instead.");
        }
        else if (isReplaced || !MakeAgain(folder))
        {
            // The folder in use has been deleted: the progress is kept beside the new folder's own file, which it leaves alone.
            _path = NextAside(Path.Combine(folder, name), "kept");
            (_elsewhere, _isGone, _left) = (_path, true, folder);
            _log.Error($"The data folder {folder} was replaced while the game ran, and the one in use is gone: your progress is saved as {_path}, beside the new one's own.");
        }
    }

    /// <summary>Makes a deleted data folder again and locks it, unless another program has meanwhile made and locked it.</summary>
    /// <returns>Whether the folder is this program's again; where it cannot be made now, the save that follows fails and says why, and the next one tries again.</returns>
    private bool MakeAgain(string folder)
    {
        (FileStream, FolderLock.Held?) locks;
        try
        {
            Directory.CreateDirectory(folder);
            locks = TakeLocks(folder);
        }
        catch (IOException error) when (IsLockedByAnother(error))
        {
            return false;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            return true;
        }

        _folderLock?.Dispose();
        _lock.Dispose();
        (_lock, _folderLock) = locks;
        Interlocked.Exchange(ref _madeAgainAt, Environment.TickCount64);
        _log.Error($"The data folder {folder} was deleted while the game ran; it is made again, and what the game holds is saved in it.");
        return true;
    }

    /// <summary>Takes the lock file beside the file, and then the folder itself.</summary>
    /// <exception cref="IOException">Another program holds either, as <see cref="IsLockedByAnother"/> tells, or the disk refuses.</exception>
    private (FileStream File, FolderLock.Held? Folder) TakeLocks(string folder)
    {
        var file = new FileStream($"{_path}.lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The sharing violation of Linux, of macOS and of Windows.</summary>
    private static bool IsLockedByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private T? TryRead<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        byte[] content;
        try
        {
            if (!Path.Exists(path))
            {
                return null;
            }

            // Reading a pipe would wait for a writer for ever.
            if (UnixFile.At(path) is { Kind: UnixFile.Kind.Other })
            {
                throw new StartupException($"Cannot read {path}: it is a pipe or a device, not a file. Move it out of the way, and start again.");
            }

            // Read, it fails as a file that is not there would, which says nothing of the link.
            if (UnixFile.LinkToNothing(path) is { } link)
            {
                throw new StartupException($"Cannot read {path}: {link}, and start again.");
            }

            content = File.ReadAllBytes(path);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // Setting it aside and starting afresh would lose progress that is only out of reach.
            throw new StartupException($"Cannot read {path}: {error.Message} {Remedy(path, "Give your user the right to read it")}, and start again.");
        }

        try
        {
            var parsed = parse(content);
            _asRead = content;
            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A draft cut short by a full disk would hold on to the room that the next save needs.</summary>
    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // What stands in the draft's place is left as it is.
        }
    }

    private static string Remedy(string path, string forAFile) => Directory.Exists(path) ? "It is a folder: move it out of the way" : forAFile;

    /// <summary>The first free name beside a file for a copy of it, as in player.json.damaged-1.</summary>
    private static string NextAside(string path, string why) => Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{why}-{number}").First(name => !Path.Exists(name));

    private string SetAside(string path)
    {
        var aside = NextAside(path, "damaged");
        try
        {
            File.Move(path, aside);
            return $" and was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            (_mustNotOverwrite, _isFailing) = (true, true);
            return " and cannot be moved, so nothing will be saved";
        }
    }

    /// <param name="isLast">The write as the program ends, whose failure is told whether or not the ones before it failed.</param>
    private void WritePending(bool isLast)
    {
        // Taken before anything can fail: a write that comes in meanwhile then has a turn of its own, and is never lost to this one's failure.
        if (Interlocked.Exchange(ref _pending, null) is not { } content)
        {
            return;
        }

        string file;
        lock (_following)
        {
            FollowTheFolder();

            // Through the locked folder itself where it holds the file, so that a folder moved or replaced in the middle of a save
            // takes the whole of it, and the one put in its place none.
            file = (_isGone ? null : _folderLock?.Within(Path.GetFileName(_path))) ?? _path;
        }

        var draft = $"{file}.new";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create))
            {
                stream.Write(content());
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(file))
            {
                File.Replace(draft, file, $"{file}.bak");
            }
            else
            {
                File.Move(draft, file);
            }

            if (_isFailing)
            {
                _isFailing = false;
                _log.Error("Your progress is saved again.");
            }
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // Told once for each spell of failures, with the folder's own name; the window shows it for as long as it lasts.
            var why = error.Message.Replace(Path.GetDirectoryName(file) ?? file, Path.GetDirectoryName(_path) ?? _path, StringComparison.Ordinal);
            if (isLast)
            {
                _log.Error($"Your progress could not be saved as the game ended: {why}");
            }
            else if (!_isFailing)
            {
                _log.Error($"Your progress cannot be saved: {why}");
            }

            _isFailing = true;

            Discard(draft);
        }
    }
}
