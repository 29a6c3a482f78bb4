namespace Velmora.Server;

/// <summary>The <c>Server</c> section of the settings.</summary>
internal sealed class ServerSettings
{
    private const string Section = "Server";

    /// <summary>A PostgreSQL connection string. Without one the server uses <see cref="SqliteFile"/>.</summary>
    public string? Postgres { get; set; }

    /// <summary>The most connections that this server holds open to PostgreSQL.</summary>
    public int PostgresConnections { get; set; } = 20;

    /// <summary>Without one, <c>rankings.db</c> in a data folder of the server's own.</summary>
    public string? SqliteFile { get; set; }

    /// <summary>Sign-ups and log-ins allowed from one address, and records with a valid token, each.</summary>
    public int AddressPerMinute { get; set; } = 300;

    /// <summary>Tries refused from one address: a wrong password, a taken name, bad input, or a missing or wrong token.</summary>
    public int FailuresPerMinute { get; set; } = 30;

    /// <summary>Records allowed for one account.</summary>
    public int RecordsPerMinute { get; set; } = 30;

    public bool UsesPostgres => !string.IsNullOrWhiteSpace(Postgres);

    /// <summary>The settings, or a <see cref="SettingsException"/> that names the first one that is wrong.</summary>
    public static ServerSettings Read(IConfiguration configuration)
    {
        var section = configuration.GetSection(Section);
        var properties = typeof(ServerSettings).GetProperties().Where(property => property.CanWrite).ToList();
        foreach (var key in section.GetChildren().Select(child => child.Key))
        {
            if (!properties.Exists(property => property.Name.Equals(key, StringComparison.OrdinalIgnoreCase)))
                throw new SettingsException($"{Section}:{key} is not a setting of the ranking server.");
        }

        ServerSettings settings;
        try
        {
            settings = section.Get<ServerSettings>() ?? new ServerSettings();
        }
        catch (InvalidOperationException fault)
        {
            throw new SettingsException(fault.Message);
        }

        foreach (var property in properties.Where(property => property.PropertyType == typeof(int)))
        {
            if (property.GetValue(settings) is < 1)
                throw new SettingsException($"{Section}:{property.Name} is a whole number from 1 up.");
        }

        if (!settings.UsesPostgres && string.IsNullOrWhiteSpace(settings.SqliteFile))
            settings.SqliteFile = DefaultSqliteFile();
        return settings;
    }

    // The platform's place for an application's data, apart from the game's own, which keeps a rankings.db of its own too.
    private static string DefaultSqliteFile()
    {
        var data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(data))
            throw new SettingsException($"This system names no folder for an application's data: set {Section}:{nameof(SqliteFile)}.");
        return Path.Combine(data, "VelmoraHazeServer", "rankings.db");
    }
}
