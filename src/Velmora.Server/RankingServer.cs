using Velmora.Backend;
using Velmora.Backend.Storage;

namespace Velmora.Server;

public static class RankingServer
{
    public static async Task<WebApplication> BuildAsync(string[] args, TimeProvider clock)
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.Configuration.AddEnvironmentVariables("VELMORA_").AddCommandLine(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning).AddSimpleConsole(console => console.SingleLine = true);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Limits.RequestBytes);

        var settings = builder.Configuration.GetSection("Server").Get<ServerSettings>() ?? new ServerSettings();
        var database = await (string.IsNullOrWhiteSpace(settings.Postgres)
            ? Database.OpenSqliteAsync(settings.SqliteFile)
            : Database.OpenPostgresAsync(settings.Postgres, settings.PostgresConnections));

        var app = builder.Build();
        app.Lifetime.ApplicationStopped.Register(database.Dispose);
        app.UseMiddleware<RefusalMiddleware>(clock);
        var writes = new RateLimiter(database, clock, settings.RecordsPerMinute, "record ");
        var records = new RecordStore(database, clock, writes);
        app.MapCalls(
            new AccountStore(database, clock),
            records,
            new RankingCache(records, clock),
            new RateLimiter(database, clock, settings.AttemptsPerMinute),
            writes);
        return app;
    }
}
