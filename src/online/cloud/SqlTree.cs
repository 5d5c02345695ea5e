using System.Data;
using System.Data.Common;

namespace Omnideck.Online.Cloud;

/// <summary>The cloud tree as an SQL table with one row for each leaf.</summary>
/// <param name="beginChange">SQL that opens every transaction.</param>
internal sealed class SqlTree(DbConnection connection, string? beginChange) : ICloudChanges, IDisposable
{
    /// <summary>A node and all below it: the separator's successor bounds the paths that start with it.</summary>
    private const string Subtree = "(path = @p0 OR (path > @p0 || '/' AND path < @p0 || '0'))";

    private DbTransaction? _transaction;

    /// <summary>Opens the connection and lets <paramref name="prepare"/> make the table.</summary>
    /// <param name="patience">
    /// How long the opening may take before it fails with a <see cref="TimeoutException"/>; none for a local file.
    /// A driver's own limit on a blocking opening is not trusted with this: against a line that stays silent it was seen to wait for the server's answer with no limit at all.
    /// </param>
    public static SqlTree Open(DbConnection connection, string? beginChange, Action<SqlTree> prepare, TimeSpan? patience = null)
    {
        var tree = new SqlTree(connection, beginChange);
        try
        {
            if (patience is { } limit)
            {
                OpenWithin(connection, limit);
            }
            else
            {
                connection.Open();
            }

            prepare(tree);
            return tree;
        }
        catch
        {
            tree.Dispose();
            throw;
        }
    }

    /// <summary>False once the line to the database is broken; a statement that the database refused leaves it open.</summary>
    public bool IsOpen => connection.State == ConnectionState.Open;

    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = _transaction = connection.BeginTransaction();
        try
        {
            if (beginChange is not null)
            {
                Execute(beginChange);
            }

            var result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _transaction = null;
        }
    }

    public bool Holds(CloudPath path)
    {
        using var command = Command($"SELECT 1 FROM cloud_node WHERE {Subtree} LIMIT 1", path.Text);
        return command.ExecuteScalar() is not null;
    }

    public object? Read(CloudPath path)
    {
        Dictionary<string, object> map = [];
        using var command = Command($"SELECT path, whole, words, flag FROM cloud_node WHERE {Subtree} ORDER BY path", path.Text);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            object value = !rows.IsDBNull(1) ? rows.GetInt64(1) : !rows.IsDBNull(2) ? rows.GetString(2) : rows.GetBoolean(3);
            if (rows.GetString(0) == path.Text)
            {
                return value;
            }

            Plant(map, rows.GetString(0)[(path.Text.Length + 1)..].Split(CloudPath.Separator), value);
        }

        return map.Count > 0 ? map : null;
    }

    public void Write(CloudPath path, object? value)
    {
        Execute($"DELETE FROM cloud_node WHERE {Subtree}", path.Text);
        if (value is null)
        {
            return;
        }

        // A leaf cannot have children, so one above the new value gives way.
        foreach (var ancestor in path.Ancestors())
        {
            Execute("DELETE FROM cloud_node WHERE path = @p0", ancestor);
        }

        Insert(path, value);
    }

    public long? Add(CloudPath path, long amount, bool absentIsZero)
    {
        if (absentIsZero)
        {
            Execute($"INSERT INTO cloud_node (path, whole) SELECT @p0, 0 WHERE NOT EXISTS (SELECT 1 FROM cloud_node WHERE {Subtree}) ON CONFLICT DO NOTHING", path.Text);
        }

        using var command = Command("UPDATE cloud_node SET whole = whole + @p1 WHERE path = @p0 AND whole IS NOT NULL RETURNING whole", path.Text, amount);
        return command.ExecuteScalar() as long?;
    }

    public void Clamp(CloudPath path, long least, long most) => Execute(
        "UPDATE cloud_node SET whole = CASE WHEN whole < @p1 THEN @p1 ELSE @p2 END WHERE path = @p0 AND (whole < @p1 OR whole > @p2)",
        path.Text,
        least,
        most);

    /// <summary>The number of the last batch of adds that the writer made, or 0 where it made none that is remembered.</summary>
    public long LastBatch(string writer)
    {
        using var command = Command("SELECT settled FROM cloud_ledger WHERE writer = @p0", writer);
        return command.ExecuteScalar() is long number ? number : 0;
    }

    /// <summary>Remembers the writer's batch, in the transaction that makes it.</summary>
    public void NoteBatch(string writer, long number, DateTimeOffset now) =>
        Execute(
            "INSERT INTO cloud_ledger (writer, settled, at) VALUES (@p0, @p1, @p2) ON CONFLICT (writer) DO UPDATE SET settled = excluded.settled, at = excluded.at",
            writer,
            number,
            now.ToUnixTimeSeconds());

    /// <summary>Forgets the writer's batches.</summary>
    public void Forget(string writer) => Execute("DELETE FROM cloud_ledger WHERE writer = @p0", writer);

    public object? Scalar(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();

    private static void OpenWithin(DbConnection connection, TimeSpan patience)
    {
        using var deadline = new CancellationTokenSource(patience);
        try
        {
            // Off the caller's scheduler, which may run one task at a time and would wait for itself.
            Task.Run(() => connection.OpenAsync(deadline.Token)).GetAwaiter().GetResult();
        }
        catch (Exception error) when (deadline.IsCancellationRequested && error is not TimeoutException)
        {
            throw new TimeoutException("The operation has timed out.", error);
        }
    }

    private static void Plant(Dictionary<string, object> map, ReadOnlySpan<string> words, object value)
    {
        foreach (var word in words[..^1])
        {
            var branch = map.GetValueOrDefault(word) as Dictionary<string, object> ?? [];
            map[word] = branch;
            map = branch;
        }

        map[words[^1]] = value;
    }

    private void Insert(CloudPath path, object value)
    {
        if (value is IReadOnlyDictionary<string, object> map)
        {
            foreach (var (word, child) in map)
            {
                Insert(path.Child(word), child);
            }

            return;
        }

        var column = value switch
        {
            int or long => "whole",
            string => "words",
            bool => "flag",
            _ => throw new ArgumentException($"The cloud tree cannot hold a {value.GetType().Name}."),
        };
        Execute($"INSERT INTO cloud_node (path, {column}) VALUES (@p0, @p1)", path.Text, value);
    }

    private DbCommand Command(string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        (command.CommandText, command.Transaction) = (sql, _transaction);
        foreach (var (index, value) in values.Index())
        {
            var parameter = command.CreateParameter();
            (parameter.ParameterName, parameter.Value) = ($"@p{index}", value);
            command.Parameters.Add(parameter);
        }

        return command;
    }
}
