using Npgsql;

namespace Omnideck.Online.Cloud;

/// <summary>The cloud tree on a PostgreSQL server that several devices share. A second connection listens for their changes.</summary>
public sealed class PostgresCloudDatabase : SqlCloudDatabase
{
    /// <summary>How long a connection or a command may take. Everything queued behind it waits too.</summary>
    private const int PatienceSeconds = 4;

    /// <summary>
    /// Changes take turns, as they do in SQLite: a write deletes and inserts rows, and an add running beside it would find none.
    /// The notification goes out when the change is committed.
    /// </summary>
    private const string BeginChange = "SELECT pg_advisory_xact_lock(hashtext('cloud_node')); NOTIFY cloud_node";

    private static readonly TimeSpan _heartbeat = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan _retryPause = TimeSpan.FromSeconds(1);

    private readonly string _endpoint;
    private readonly CancellationTokenSource _closing = new();

    /// <param name="endpoint">A connection string. It may hold a password, so no message ever quotes it.</param>
    /// <param name="keptFile">Where adds that the server has not taken by the end are kept for the next run, if anywhere.</param>
    public PostgresCloudDatabase(
        string endpoint, CloudPath root, IReadOnlyDictionary<string, object> seed, Action<string>? report = null, string? keptFile = null)
        : base(root, seed, report, keptFile, OwnerOf(endpoint))
    {
        _endpoint = endpoint;
        Task.Run(() => KeepListening(_closing.Token));
    }

    public override void Dispose()
    {
        _closing.CancelAsync();
        base.Dispose();
    }

    private protected override SqlTree Connect() => SqlTree.Open(
        NewConnection(),
        BeginChange,
        tree =>
        {
            // A client that vanishes in the middle of a change must not keep the others waiting for their turn.
            tree.Execute("SET idle_in_transaction_session_timeout = '3s'");

            // Subtrees are ranges of paths, which only byte order keeps together. A table that is there is not made again,
            // so that a database that takes no writes can still be read.
            if (tree.Scalar("SELECT to_regclass('cloud_node') IS NULL") is true)
            {
                tree.InTransaction(() => tree.Execute("""
                    CREATE TABLE IF NOT EXISTS cloud_node (path text COLLATE "C" PRIMARY KEY, whole bigint, words text, flag boolean)
                    """));
            }
        },
        TimeSpan.FromSeconds(PatienceSeconds));

    private protected override TimeSpan? Patience => TimeSpan.FromSeconds(PatienceSeconds);

    /// <summary>Made by the first batch that needs it, since the set-up writes nothing to a table that is there. Only the owner could make it again.</summary>
    private protected override string LedgerTable => """
        DO $$ BEGIN
            IF to_regclass('cloud_ledger') IS NULL THEN
                CREATE TABLE cloud_ledger (writer text PRIMARY KEY, settled bigint NOT NULL, at bigint NOT NULL);
            END IF;
        END $$
        """;

    /// <summary>A server that is away, or busy for now; a refusal of the server's own, such as a wrong password, is not.</summary>
    private protected override bool IsOutOfReach(Exception error) => error is NpgsqlException { IsTransient: true } or TimeoutException;

    /// <summary>A server out of room, or a database or server that takes no writes, such as a standby; reading goes on.</summary>
    private protected override bool IsRefusedByTheDisk(Exception error) =>
        error is PostgresException { SqlState: PostgresErrorCodes.DiskFull or PostgresErrorCodes.OutOfMemory or PostgresErrorCodes.ReadOnlySqlTransaction };

    /// <summary>A session keeps the read-only default that its database had when it began, so only a new one sees it lifted.</summary>
    private protected override bool Survives(SqlTree tree, Exception error) =>
        base.Survives(tree, error) && error is not PostgresException { SqlState: PostgresErrorCodes.ReadOnlySqlTransaction };

    /// <summary>The host, port and database that the endpoint names, as the server would take them; null for an endpoint that it would not.</summary>
    private static CloudLedger.Owner? OwnerOf(string endpoint)
    {
        try
        {
            var settings = new NpgsqlConnectionStringBuilder(endpoint);
            return CloudLedger.Owner.Server(settings.Host ?? "", settings.Port, settings.Database ?? settings.Username ?? "");
        }
        catch (Exception error) when (error is ArgumentException or FormatException or KeyNotFoundException)
        {
            return null;
        }
    }

    private NpgsqlConnection NewConnection()
    {
        try
        {
            return new NpgsqlConnection(new NpgsqlConnectionStringBuilder(_endpoint)
            {
                Pooling = false,
                Timeout = PatienceSeconds,
                CommandTimeout = PatienceSeconds,

                // A server that did not answer a command will not confirm its cancellation either.
                CancellationTimeout = -1,
            }.ToString());
        }
        catch (Exception error) when (error is ArgumentException or FormatException or KeyNotFoundException)
        {
            throw new FormatException("The database endpoint is not a PostgreSQL connection string.");
        }
    }

    private async Task KeepListening(CancellationToken closing)
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await Listen(closing);
            }
            catch (Exception) when (!closing.IsCancellationRequested)
            {
                // Whatever is wrong, the requests' own connection meets it too and tells the watchers.
                CheckConnection();
                await Task.Delay(_retryPause, closing);
            }
        }
    }

    private async Task Listen(CancellationToken closing)
    {
        await using var connection = NewConnection();
        await using var listen = new NpgsqlCommand("LISTEN cloud_node", connection);
        connection.Notification += (_, _) => CatchUp();
        await connection.OpenAsync(closing);
        await listen.ExecuteNonQueryAsync(closing);
        CatchUp();
        while (true)
        {
            // A broken line is as quiet as a quiet server, until something is sent down it.
            if (!await connection.WaitAsync(_heartbeat, closing))
            {
                await listen.ExecuteNonQueryAsync(closing);
                CheckConnection();
            }
        }
    }
}
