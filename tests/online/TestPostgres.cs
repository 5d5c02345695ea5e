using Npgsql;

namespace Omnideck.Tests.Online;

/// <summary>An empty database on the server that <c>TEST_POSTGRES</c> names. Without one a test is skipped, except in CI, where it fails.</summary>
public sealed class TestPostgres : IDisposable
{
    private static readonly string? _server = Environment.GetEnvironmentVariable("TEST_POSTGRES");

    private readonly string _name = $"test_{Guid.NewGuid():N}";
    private bool _exists;

    public string Endpoint
    {
        get
        {
            Assert.False(_server is null && Environment.GetEnvironmentVariable("CI") == "true", "CI must provide TEST_POSTGRES.");
            Skip.If(_server is null, "Run under .ci/with-postgres.");
            if (!_exists)
            {
                Execute($"CREATE DATABASE {_name}");
                _exists = true;
            }

            return $"{_server};Database={_name}";
        }
    }

    /// <summary>Runs SQL on the test's own database in a session that may write even where the database takes no writes.</summary>
    public void Run(string sql)
    {
        using var source = NpgsqlDataSource.Create($"{Endpoint};Options=-c default_transaction_read_only=off");
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of what the query finds on the test's own database, as text.</summary>
    public List<string> Column(string sql)
    {
        using var source = NpgsqlDataSource.Create(Endpoint);
        using var command = source.CreateCommand(sql);
        using var rows = command.ExecuteReader();
        List<string> column = [];
        while (rows.Read())
        {
            column.Add($"{rows.GetValue(0)}");
        }

        return column;
    }

    public void Dispose()
    {
        if (_exists)
        {
            Execute($"DROP DATABASE {_name} WITH (FORCE)");
        }
    }

    private static void Execute(string sql)
    {
        using var source = NpgsqlDataSource.Create(_server ?? "");
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }
}
