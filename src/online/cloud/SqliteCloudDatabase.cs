using Microsoft.Data.Sqlite;

namespace Omnideck.Online.Cloud;

/// <summary>The cloud tree in a local file, for a player who shares it with nobody. A damaged file is set aside for a new one.</summary>
/// <param name="seedAfterDamage">What the new file that takes a damaged one's place starts with; the seed if none.</param>
/// <param name="keptFile">Where adds that the file has not taken by the end are kept for the next run, if anywhere.</param>
public sealed class SqliteCloudDatabase(
    string file,
    CloudPath root,
    IReadOnlyDictionary<string, object> seed,
    Action<string>? report = null,
    IReadOnlyDictionary<string, object>? seedAfterDamage = null,
    string? keptFile = null)
    : SqlCloudDatabase(root, seed, report, keptFile, CloudLedger.Owner.Local(Path.GetFileName(file)))
{
    private const int LockedSeconds = 5;
    private const int Busy = 5;
    private const int Locked = 6;
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    /// <summary>How long the window tells that the file was written anew.</summary>
    private const long RenewalToldMilliseconds = 10_000;

    /// <summary>The files beside it that belong to it: the journal of changes not yet in the file, and the index of that journal.</summary>
    private static readonly string[] _companions = ["-wal", "-shm"];

    /// <summary>Connections whose file was taken away or moved. Closing one would delete its journal by name, which may now be another file's.</summary>
    private readonly List<SqlTree> _leftOpen = [];
    private bool _hasSetAside;

    /// <summary>Which files the connection has open (the file, then its journal and index), and the folder it was opened in.</summary>
    private (object? File, object?[] Companions, object? Folder) _opened;

    /// <summary>The folder has been replaced by another, and nothing tells where it went: the open files went with it, and the names belong to the new one's.</summary>
    private bool _isAway;
    private long _renewedAt;

    /// <summary>
    /// Tells which file a path leads to: equal values for one file, null when nothing is there; it throws an
    /// <see cref="UnauthorizedAccessException"/> where the path may not be looked at. Without it, a file removed or replaced while the
    /// database is open goes unnoticed.
    /// </summary>
    public Func<string, object?>? WhichFile { get; init; }

    /// <summary>The file, for a short while after it was written anew from the open database because it had been removed or replaced.</summary>
    public string? RenewedLately => Interlocked.Read(ref _renewedAt) is not 0 and var at && Environment.TickCount64 - at < RenewalToldMilliseconds ? file : null;

    private protected override IReadOnlyDictionary<string, object> SeedOfNewRoot => _hasSetAside && seedAfterDamage is { } restart ? restart : base.SeedOfNewRoot;

    /// <summary>Whether another program holds the file for its own writing, for longer than a change waits for it, or than the start waited.</summary>
    public bool IsHeldByAnother => (CannotWrite ? Refusal : LostTo?.InnerException) is SqliteException { SqliteErrorCode: Busy or Locked };

    private protected override SqlTree Connect()
    {
        try
        {
            return Open();
        }
        catch (Exception error) when (IsDamage(error))
        {
            SetAside();
            return Open();
        }
    }

    private protected override bool IsOutOfReach(Exception error) => false;

    private protected override bool IsRefusedByTheDisk(Exception error) =>
        error is SqliteException { SqliteErrorCode: Busy or Locked or ReadOnly or InputOutput or Full or CannotOpen } or IOException or UnauthorizedAccessException;

    private protected override string LedgerTable =>
        "CREATE TABLE IF NOT EXISTS cloud_ledger (writer TEXT PRIMARY KEY, settled INTEGER NOT NULL, at INTEGER NOT NULL) STRICT";

    /// <summary>A damaged file is let go, so that the next request finds it and sets it aside.</summary>
    private protected override bool Survives(SqlTree tree, Exception error) => base.Survives(tree, error) && !IsDamage(error);

    /// <summary>
    /// SQLite goes on writing to a file that was removed or replaced, where nobody will ever read it; before that, what it holds
    /// is written to a new file in its place. Moved with its folder, it is followed and watched there; with a folder that was
    /// deleted, it is written into the folder made again in its place, or kept beside what a new folder holds. Where nothing tells
    /// where the data folder is now, a folder that another took the place of is taken to have been moved aside, with the file in
    /// it, which is not watched from then on.
    /// </summary>
    private protected override SqlTree InPlace(SqlTree tree)
    {
        try
        {
            return Renewed(tree);
        }
        catch (CannotTellException)
        {
            // As in a data folder that the user may not enter for now: that says nothing of the open file, which still takes every change.
            return tree;
        }
    }

    /// <summary>The connection to go on with, once a file taken away has been written anew, as <see cref="InPlace"/> tells.</summary>
    /// <exception cref="CannotTellException">A path that tells where the file is may not be looked at, and nothing has been done.</exception>
    private SqlTree Renewed(SqlTree tree)
    {
        if (WhichFile is not { } whichFile || _isAway || _opened.File is null)
        {
            return tree;
        }

        object? Which(string path)
        {
            try
            {
                return whichFile(path);
            }
            catch (UnauthorizedAccessException error)
            {
                throw new CannotTellException(error);
            }
        }

        if (Equals(Which(file), _opened.File))
        {
            return tree;
        }

        var isInAnotherFolder = false;
        if (!Equals(Which(FolderOf(file)), _opened.Folder))
        {
            if (DataFolderNow is null)
            {
                if (Which(FolderOf(file)) is not null)
                {
                    _isAway = true;
                    _leftOpen.Add(tree);
                }

                return tree;
            }

            if (DataFolderNow() is not { } now)
            {
                return KeptBeside(tree);
            }

            if (Which(now) is not { } folder)
            {
                // Nothing stands at the folder's path yet: the next request looks again.
                return tree;
            }

            file = Path.Combine(now, Path.GetFileName(file));
            isInAnotherFolder = !Equals(folder, _opened.Folder);
            if (!isInAnotherFolder && Equals(Which(file), _opened.File))
            {
                // Moved with its folder: the connection still knows the old names, which may now be another file's.
                _leftOpen.Add(tree);
                return tree;
            }
        }

        var draft = $"{file}.new";
        File.Delete(draft);
        CopyInto(tree, draft);

        var replacement = Which(file) is null ? null : NextAside("replaced");
        if (replacement is not null)
        {
            File.Move(file, replacement);
        }

        // A journal left beside the name is the removed file's or the replacement's; one of those would be read into the new file.
        foreach (var (companion, opened) in _companions.Zip(_opened.Companions).Where(pair => File.Exists(file + pair.First)))
        {
            if (replacement is not null && !Equals(Which(file + companion), opened))
            {
                File.Move(file + companion, replacement + companion);
            }
            else
            {
                File.Delete(file + companion);
            }
        }

        File.Move(draft, file);
        _leftOpen.Add(tree);
        var renewed = Open();
        if (isInAnotherFolder && replacement is null)
        {
            // The folder that it was deleted with has been made again, which has been told.
            return renewed;
        }

        Interlocked.Exchange(ref _renewedAt, Environment.TickCount64);
        Report(replacement is null
            ? $"{file} was removed while the game ran; what the game held is written to a new one."
            : $"{file} was replaced while the game ran; the new one is kept as {Path.GetFileName(replacement)}, and what the game held is written in its place.");
        return renewed;
    }

    /// <summary>Writes what the database holds, whose folder was deleted, beside the new folder's own files, and goes on in that copy.</summary>
    private SqlTree KeptBeside(SqlTree tree)
    {
        var kept = NextAside("kept");
        CopyInto(tree, kept);

        _leftOpen.Add(tree);
        var folder = FolderOf(file);
        file = kept;
        var renewed = Open();
        Report($"The data folder {folder} was replaced while the game ran, and the one in use is gone: the jackpot and accounts are saved as {kept}, beside the new one's own.");
        return renewed;
    }

    private protected override void Close(SqlTree tree)
    {
        try
        {
            tree = InPlace(tree);
        }
        catch (Exception error) when (IsRefusedByTheDisk(error))
        {
            Report($"{file} was taken away, and what the game held cannot be written to a new one: {error.Message}");
            return;
        }

        if (!_leftOpen.Contains(tree))
        {
            tree.Dispose();
        }
    }

    /// <summary>Writes what the open database holds to a new file, or leaves nothing of it where that fails.</summary>
    private static void CopyInto(SqlTree tree, string copy)
    {
        try
        {
            tree.Execute("VACUUM INTO @p0", copy);
        }
        catch
        {
            File.Delete(copy);
            throw;
        }
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";

    private static bool IsDamage(Exception error) => error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase } or InvalidDataException;

    private SqlTree Open()
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = LockedSeconds };
        var tree = SqlTree.Open(new SqliteConnection(settings.ToString()), beginChange: null, tree =>
        {
            tree.Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS cloud_node (path TEXT PRIMARY KEY, whole INTEGER, words TEXT, flag INTEGER) STRICT;
                """);

            // Damage that the first pages do not show would otherwise fail requests one by one.
            if (tree.Scalar("PRAGMA quick_check") is not "ok")
            {
                throw new InvalidDataException("The file does not pass its check.");
            }
        });
        _opened = WhichFile is { } which ? (which(file), [.. _companions.Select(companion => which(file + companion))], which(FolderOf(file))) : default;
        return tree;
    }

    /// <summary>A path that tells where the file is may not be looked at.</summary>
    private sealed class CannotTellException(Exception error) : Exception(error.Message, error);

    private string NextAside(string why) => Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.{why}-{number}").First(name => !Path.Exists(name));

    private void SetAside()
    {
        var aside = NextAside("damaged");
        try
        {
            File.Move(file, aside);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"{file} is damaged and cannot be set aside: {error.Message}", error);
        }

        // The journal goes with the file it belongs to, where it would be found if the file were opened again.
        foreach (var companion in _companions.Where(companion => File.Exists(file + companion)))
        {
            File.Move(file + companion, aside + companion);
        }

        _hasSetAside = true;
        Report($"{file} is damaged and was set aside as {Path.GetFileName(aside)}; starting afresh.");
    }
}
