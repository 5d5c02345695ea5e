using System.Text.Json;

namespace Omnideck.Engine.Storage;

/// <summary>A file that one program at a time may use, that is replaced whole or not at all, and that keeps its last good copy.</summary>
internal sealed class SaveFile : IDisposable
{
    private readonly string _path;
    private readonly Log _log;
    private readonly FileStream? _lock;
    private Task _writing = Task.CompletedTask;
    private Func<byte[]>? _pending;
    private bool _mustNotOverwrite;
    private bool _hasComplained;

    public SaveFile(string path, Log log)
    {
        (_path, _log) = (path, log);
        var folder = Path.GetDirectoryName(path) ?? ".";
        try
        {
            Directory.CreateDirectory(folder);
            _lock = new FileStream($"{path}.lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsLockedByAnother(error))
        {
            throw new StartupException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Complain(error);
        }
    }

    private string Backup => $"{_path}.bak";

    /// <summary>Reads the file, or failing that its last good copy; null when there is neither.</summary>
    public T? Load<T>(Func<byte[], T> parse)
        where T : class
    {
        if (TryRead(_path, parse) is { } current)
        {
            return current;
        }

        var backup = TryRead(Backup, parse);
        if (File.Exists(_path))
        {
            var outcome = backup is null ? "starting afresh" : "using the last good copy";
            _log.Error($"{_path} is damaged{SetAside()}; {outcome}.");
        }

        return backup;
    }

    /// <summary>Writes in the background. Of several writes that are waiting, only the newest is made.</summary>
    public void Write(Func<byte[]> content)
    {
        if (!_mustNotOverwrite && Interlocked.Exchange(ref _pending, content) is null)
        {
            _writing = _writing.ContinueWith(_ => WritePending(), TaskScheduler.Default);
        }
    }

    public void Dispose()
    {
        using (_lock)
        {
            _writing.Wait();
        }
    }

    private static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The sharing violation of Linux, of macOS and of Windows.</summary>
    private static bool IsLockedByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static T? TryRead<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        try
        {
            return File.Exists(path) ? parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsDiskTrouble(error))
        {
            return null;
        }
    }

    private string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{_path}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(_path, aside);
            return $" and was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            _mustNotOverwrite = true;
            return " and cannot be moved, so nothing will be saved";
        }
    }

    private void WritePending()
    {
        // Taken before anything can fail: a write that comes in meanwhile then has a turn of its own, and is never lost to this one's failure.
        if (Interlocked.Exchange(ref _pending, null) is not { } content)
        {
            return;
        }

        var draft = $"{_path}.new";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create))
            {
                stream.Write(content());
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(_path))
            {
                File.Replace(draft, _path, Backup);
            }
            else
            {
                File.Move(draft, _path);
            }
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Complain(error);
        }
    }

    private void Complain(Exception error)
    {
        if (!_hasComplained)
        {
            _hasComplained = true;
            _log.Error($"Your progress cannot be saved: {error.Message}");
        }
    }
}
