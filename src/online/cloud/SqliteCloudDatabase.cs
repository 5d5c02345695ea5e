using Microsoft.Data.Sqlite;

namespace Omnideck.Online.Cloud;

/// <summary>The cloud tree in a local file, for a player who shares it with nobody. A damaged file is set aside for a new one.</summary>
/// <param name="seedAfterDamage">What the new file that takes a damaged one's place starts with; the seed if none.</param>
public sealed class SqliteCloudDatabase(
    string file, CloudPath root, IReadOnlyDictionary<string, object> seed, Action<string>? report = null, IReadOnlyDictionary<string, object>? seedAfterDamage = null)
    : SqlCloudDatabase(root, seed, report)
{
    private const int LockedSeconds = 5;
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    /// <summary>The files beside it that belong to it: the journal of changes not yet in the file, and the index of that journal.</summary>
    private static readonly string[] _companions = ["-wal", "-shm"];

    private bool _hasSetAside;

    private protected override IReadOnlyDictionary<string, object> SeedOfNewRoot => _hasSetAside && seedAfterDamage is { } restart ? restart : base.SeedOfNewRoot;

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
        error is SqliteException { SqliteErrorCode: ReadOnly or InputOutput or Full or CannotOpen } or IOException or UnauthorizedAccessException;

    /// <summary>A damaged file is let go, so that the next request finds it and sets it aside.</summary>
    private protected override bool Survives(SqlTree tree, Exception error) => base.Survives(tree, error) && !IsDamage(error);

    private static bool IsDamage(Exception error) => error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase } or InvalidDataException;

    private SqlTree Open()
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = LockedSeconds };
        return SqlTree.Open(new SqliteConnection(settings.ToString()), beginChange: null, tree =>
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
    }

    private void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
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
