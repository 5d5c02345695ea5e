using System.Text.Json;

namespace Omnideck.Engine.Storage;

/// <summary>A file in the data folder that is replaced whole or not at all, and that keeps its last good copy.</summary>
internal sealed class SaveFile : IDisposable
{
    private readonly DataFolder _folder;
    private readonly string _name;
    private readonly Log _log;
    private Task _writing = Task.CompletedTask;
    private Func<byte[]>? _pending;
    private byte[] _asRead = [];
    private bool _mustNotOverwrite;
    private bool _hasKeptACopy;
    private volatile bool _isFailing;

    /// <param name="name">The file's name in the data folder, which it follows wherever the folder goes.</param>
    public SaveFile(DataFolder folder, string name, Log log) => (_folder, _name, _log) = (folder, name, log);

    /// <summary>Whether the last attempt to save failed, or saving has been given up to spare a damaged file.</summary>
    public bool IsFailing => _isFailing;

    /// <summary>Where the saves go since the data folder was moved, or another put in its place; null while it is where it was.</summary>
    public string? Elsewhere => _folder.IsGone ? _folder.PathOf(_name) : _folder.Elsewhere;

    /// <summary>Whether another folder stands at the path that the data folder was moved or deleted from, which the saves leave alone.</summary>
    public bool IsReplaced => _folder.IsGone || _folder.IsReplaced;

    /// <summary>The file where it stands now, for lines.</summary>
    private string Here => _folder.PathOf(_name);

    private string Backup => $"{Here}.bak";

    /// <summary>Reads the file, or failing that its last good copy; null when there is neither.</summary>
    /// <exception cref="StartupException">A file is there but cannot be read, which is no sign of damage.</exception>
    public T? Load<T>(Func<byte[], T> parse)
        where T : class
    {
        if (TryRead(Here, parse) is { } current)
        {
            return current;
        }

        var backup = TryRead(Backup, parse);

        // A damaged last good copy is set aside too, or the next saves would replace it.
        string[] damaged = [.. new[] { Here }.Concat(backup is null ? [Backup] : []).Where(Path.Exists)];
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
        var file = Here;
        var aside = DataFolder.NextAside(file, "damaged");
        try
        {
            File.WriteAllBytes(aside, _asRead);
            _log.Error($"{reason}; {file} was kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            (_mustNotOverwrite, _isFailing) = (true, true);
            _log.Error($"{reason}, and {file} cannot be kept aside ({error.Message}), so nothing will be saved.");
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
                _log.Error($"Nothing was saved as the game ended, so that {Here} stays as it was read.");
                return false;
            }

            WritePending(isLast: true);
            return !_isFailing;
        }
    }

    /// <summary>Waits for the writes on their way; the folder is let go by its owner.</summary>
    public void Dispose() => _writing.Wait();

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private T? TryRead<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        byte[] content;
        try
        {
            if (UnixFile.LinkInACircle(path) is { } circle)
            {
                throw new StartupException($"Cannot read {path}: {circle}, and start again.");
            }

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

    private string SetAside(string path)
    {
        var aside = DataFolder.NextAside(path, "damaged");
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

        // Through the held folder itself, so that a folder moved or replaced in the middle of a save takes the whole of it, and the
        // one put in its place none.
        var file = _folder.OpenPath(_name);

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
            // Told once for each spell of failures, with the folder's own name, unless the folder has told why; the window shows it for
            // as long as it lasts.
            var here = Here;
            var why = error.Message.Replace(Path.GetDirectoryName(file) ?? file, Path.GetDirectoryName(here) ?? here, StringComparison.Ordinal);
            if (isLast)
            {
                _log.Error($"Your progress could not be saved as the game ended: {why}");
            }
            else if (!_isFailing && !_folder.CannotBeMadeAgain)
            {
                _log.Error($"Your progress cannot be saved: {why}");
            }

            _isFailing = true;

            Discard(draft);
        }
    }
}
