namespace Velmora.Server;

/// <summary>The <c>Server</c> section of the settings.</summary>
internal sealed class ServerSettings
{
    /// <summary>A PostgreSQL connection string. Without one the server uses <see cref="SqliteFile"/>.</summary>
    public string? Postgres { get; set; }

    /// <summary>The most connections that this server holds open to PostgreSQL.</summary>
    public int PostgresConnections { get; set; } = 20;

    public string SqliteFile { get; set; } = "rankings.db";

    /// <summary>Sign-ups and log-ins allowed from one address.</summary>
    public int AttemptsPerMinute { get; set; } = 30;

    /// <summary>Records allowed from one address, and for one account.</summary>
    public int RecordsPerMinute { get; set; } = 30;
}
