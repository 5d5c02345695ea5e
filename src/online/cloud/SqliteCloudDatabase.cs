using Microsoft.Data.Sqlite;

namespace Omnideck.Online.Cloud;

/// <summary>The cloud tree in a local file, for a player who shares it with nobody.</summary>
public sealed class SqliteCloudDatabase(string file, CloudPath root, IReadOnlyDictionary<string, object> seed) : SqlCloudDatabase(root, seed)
{
    private const int LockedSeconds = 5;

    private protected override SqlTree Connect()
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = LockedSeconds };
        return SqlTree.Open(new SqliteConnection(settings.ToString()), beginChange: null, tree => tree.Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS cloud_node (path TEXT PRIMARY KEY, whole INTEGER, words TEXT, flag INTEGER) STRICT;
            """));
    }
}
