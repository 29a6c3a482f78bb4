using System.Data.Common;
using Dapper;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Npgsql;
using Velmora.Server;

namespace Velmora.Backend.Tests;

/// <summary>An empty backend of one test's own: a folder or a PostgreSQL schema, and real servers on loopback.</summary>
internal sealed class TestBackend(Hosting hosting) : IAsyncDisposable
{
    public const string Password = "open-the-castle-gate";

    public static readonly string? Postgres = Environment.GetEnvironmentVariable("VELMORA_TEST_POSTGRES");

    private readonly string schema = $"test_{Guid.NewGuid():N}";
    private readonly List<WebApplication> servers = [];
    private readonly List<NpgsqlConnection> connections = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    public FakeTimeProvider Clock { get; } = new();

    public IReadOnlyList<WebApplication> Servers => servers;

    /// <summary>The PostgreSQL role of <see cref="CreateRoleAsync"/>.</summary>
    public string Role => $"{schema}_owner";

    public string SqliteFile => Path.Combine(Folder, "rankings.db");

    // The application name tells this test's connections from those of the tests beside it.
    private string PostgresSchema => $"{Postgres};Search Path={schema};Application Name={schema}";

    /// <summary>A client of a newly started backend; all of them share the one database.</summary>
    public async Task<IBackendClient> StartAsync(params string[] args) =>
        new BackendSettings { Url = hosting == Hosting.Embedded ? null : await StartServerAsync(args), Timeout = TimeSpan.FromMinutes(1) }
            .CreateClient(Folder, Clock);

    public async Task<string> StartServerAsync(params string[] args)
    {
        var postgres = hosting == Hosting.PostgresServer;
        if (postgres)
            await QueryAsync($"CREATE SCHEMA IF NOT EXISTS {schema}");
        var server = await RankingServer.BuildAsync(
            [
                "--urls=http://127.0.0.1:0",
                "--Logging:LogLevel:Default=Warning",
                $"--Server:SqliteFile={SqliteFile}",
                $"--Server:Postgres={(postgres ? PostgresSchema : "")}",
                .. args,
            ],
            Clock);
        servers.Add(server);
        await server.StartAsync();
        return server.Urls.Single();
    }

    /// <summary>A role of this test's own that may hold only a few connections at once, and its connection string.</summary>
    public async Task<string> CreateRoleAsync(int connections)
    {
        var password = Guid.NewGuid().ToString("N");
        await QueryAsync(
            $"""
            CREATE SCHEMA IF NOT EXISTS {schema};
            CREATE ROLE {Role} LOGIN PASSWORD '{password}' CONNECTION LIMIT {connections};
            GRANT ALL ON SCHEMA {schema} TO {Role}
            """);
        return new NpgsqlConnectionStringBuilder(PostgresSchema) { Username = Role, Password = password, Database = "postgres" }.ConnectionString;
    }

    /// <summary>An open connection outside any pool, closed when the test ends if not before.</summary>
    public async Task<NpgsqlConnection> ConnectAsync(string connectionString)
    {
        var connection = new NpgsqlConnection($"{connectionString};Pooling=false");
        connections.Add(connection);
        await connection.OpenAsync();
        return connection;
    }

    /// <summary>Goes behind the store's back and gives the rows as text.</summary>
    public async Task<string> QueryAsync(string sql)
    {
        await using DbConnection connection = hosting == Hosting.PostgresServer
            ? new NpgsqlConnection($"{PostgresSchema};Pooling=false")
            : new SqliteConnection($"Data Source={SqliteFile};Pooling=false");
        return string.Join('\n', await connection.QueryAsync<object>(sql));
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var server in servers)
        {
            await server.StopAsync();
            await server.DisposeAsync();
        }

        foreach (var connection in connections)
            await connection.DisposeAsync();
        if (hosting == Hosting.PostgresServer)
        {
            await QueryAsync(
                $"""
                DROP SCHEMA IF EXISTS {schema} CASCADE;
                SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE usename = '{Role}';
                DROP ROLE IF EXISTS {Role}
                """);
        }

        Directory.Delete(Folder, recursive: true);
    }
}
