using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Velmora.Backend.Storage;

/// <summary>A SQLite or PostgreSQL database with its tables in place. Once it is open, the same SQL serves both.</summary>
public sealed class Database : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (name TEXT PRIMARY KEY, password_hash TEXT);
        CREATE TABLE IF NOT EXISTS sessions (token_hash TEXT PRIMARY KEY, name TEXT NOT NULL, expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_expiry ON sessions (expires);
        CREATE TABLE IF NOT EXISTS attempts (minute BIGINT, source TEXT, tries INTEGER NOT NULL, PRIMARY KEY (minute, source));
        CREATE TABLE IF NOT EXISTS TOBARET (
            name TEXT PRIMARY KEY,
            max_money INTEGER NOT NULL,
            finds INTEGER NOT NULL,
            conquests INTEGER NOT NULL,
            body TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS records_by_max_money ON TOBARET (max_money DESC, name);
        CREATE INDEX IF NOT EXISTS records_by_finds ON TOBARET (finds DESC, name);
        CREATE INDEX IF NOT EXISTS records_by_conquests ON TOBARET (conquests DESC, name);
        """;

    private readonly DbDataSource source;

    private Database(DbDataSource source) => this.source = source;

    public static Task<Database> OpenSqliteAsync(string file)
    {
        var path = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Unpooled, so that nothing holds the file between calls.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        return OpenAsync(SqliteFactory.Instance.CreateDataSource(settings.ToString()), "PRAGMA journal_mode = WAL;");
    }

    /// <summary>
    /// Holds at most <paramref name="maxConnections"/> open, so that several servers fit in the database's own limit.
    /// A call beyond them waits for one to come free, for as long as the connection string's <c>Timeout</c>.
    /// </summary>
    public static Task<Database> OpenPostgresAsync(string connectionString, int maxConnections)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString) { MaxPoolSize = maxConnections };

        // Servers that start together would collide while making the tables; the lock makes them take turns.
        return OpenAsync(NpgsqlDataSource.Create(settings), "SELECT pg_advisory_xact_lock(hashtext('velmora schema'));");
    }

    public void Dispose() => source.Dispose();

    internal async Task ExecuteAsync(string sql, object? parameters = null)
    {
        await using var connection = await source.OpenConnectionAsync();
        await connection.ExecuteAsync(sql, parameters);
    }

    internal async Task<List<T>> QueryAsync<T>(string sql, object parameters)
    {
        await using var connection = await source.OpenConnectionAsync();
        return (await connection.QueryAsync<T>(sql, parameters)).AsList();
    }

    private static async Task<Database> OpenAsync(DbDataSource source, string preamble)
    {
        var database = new Database(source);
        await database.ExecuteAsync(preamble + Schema);
        return database;
    }
}
