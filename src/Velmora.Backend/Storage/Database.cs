using System.Data.Common;
using System.Diagnostics;
using System.Net.Sockets;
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

    // The database's ways of saying that it cannot take a connection just now: too many clients, or shutting down or
    // starting up. Each comes before a call's statement runs, so trying the call again does it no more than once.
    private static readonly HashSet<string> Refusals =
    [
        PostgresErrorCodes.TooManyConnections,
        PostgresErrorCodes.AdminShutdown,
        PostgresErrorCodes.CrashShutdown,
        PostgresErrorCodes.CannotConnectNow,
    ];

    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(1);

    private readonly DbDataSource source;
    private readonly TimeSpan patience;

    private Database(DbDataSource source, TimeSpan patience) => (this.source, this.patience) = (source, patience);

    public static Task<Database> OpenSqliteAsync(string file)
    {
        var path = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Unpooled, so that nothing holds the file between calls.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        return OpenAsync(
            new Database(SqliteFactory.Instance.CreateDataSource(settings.ToString()), TimeSpan.Zero), "PRAGMA journal_mode = WAL;");
    }

    /// <summary>
    /// Holds at most <paramref name="maxConnections"/> open, so that several servers fit in the database's own limit.
    /// A call beyond them waits for one to come free, and a call that the database refuses a connection is tried again,
    /// each for as long as the connection string's <c>Timeout</c>.
    /// </summary>
    public static Task<Database> OpenPostgresAsync(string connectionString, int maxConnections)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString) { MaxPoolSize = maxConnections };
        var database = new Database(NpgsqlDataSource.Create(settings), TimeSpan.FromSeconds(settings.Timeout));

        // Servers that start together would collide while making the tables; the lock makes them take turns.
        return OpenAsync(database, "SELECT pg_advisory_xact_lock(hashtext('velmora schema'));");
    }

    /// <summary>Where the records are, for the log: no password.</summary>
    public static string Describe(string connectionString)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString);
        return $"PostgreSQL database {settings.Database ?? settings.Username} on {settings.Host}:{settings.Port}";
    }

    public void Dispose() => source.Dispose();

    internal Task ExecuteAsync(string sql, object? parameters = null) =>
        RunAsync(async connection => await connection.ExecuteAsync(sql, parameters));

    internal Task<List<T>> QueryAsync<T>(string sql, object parameters) =>
        RunAsync(async connection => (await connection.QueryAsync<T>(sql, parameters)).AsList());

    private static async Task<Database> OpenAsync(Database database, string preamble)
    {
        await database.ExecuteAsync(preamble + Schema);
        return database;
    }

    private async Task<T> RunAsync<T>(Func<DbConnection, Task<T>> work)
    {
        var started = Stopwatch.GetTimestamp();
        for (var pause = FirstPause; ; pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LongestPause.Ticks)))
        {
            try
            {
                await using var connection = await source.OpenConnectionAsync();
                return await work(connection);
            }
            catch (Exception fault) when (IsRefusal(fault) && Stopwatch.GetElapsedTime(started) + pause < patience)
            {
                // After a restart every connection kept open is dead: drop them all rather than meet each in turn.
                if (fault is PostgresException { SqlState: not PostgresErrorCodes.TooManyConnections })
                    ((NpgsqlDataSource)source).Clear();
                await Task.Delay(pause);
            }
        }
    }

    // A server that cannot be reached at all while it restarts fails to open, and nothing has run.
    private static bool IsRefusal(Exception fault) =>
        fault is PostgresException refusal ? Refusals.Contains(refusal.SqlState) : fault is NpgsqlException { InnerException: SocketException };
}
