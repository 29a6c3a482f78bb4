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

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    public FakeTimeProvider Clock { get; } = new();

    public IReadOnlyList<WebApplication> Servers => servers;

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

        if (hosting == Hosting.PostgresServer)
            await QueryAsync($"DROP SCHEMA IF EXISTS {schema} CASCADE");
        Directory.Delete(Folder, recursive: true);
    }
}
