/*
 * Assembles the ranking server without starting it. BuildAsync layers the configuration, reads the
 * settings from it, opens the database they choose, and hands that one database to the stores and
 * the doorkeeper that the mapped calls share. The caller runs and disposes of the application it
 * gets back.
 */
using Microsoft.Extensions.DependencyInjection.Extensions;
using Velmora.Backend;
using Velmora.Backend.Storage;

namespace Velmora.Server;

public static class RankingServer
{
    /// <exception cref="SettingsException">A setting is wrong.</exception>
    public static async Task<WebApplication> BuildAsync(string[] args, TimeProvider clock)
    {
        var builder = WebApplication.CreateBuilder(args);
        // Sources added later win, so the arguments go in again after the VELMORA_ variables and
        // override them.
        builder.Configuration.AddEnvironmentVariables("VELMORA_").AddCommandLine(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning).AddSimpleConsole(console => console.SingleLine = true);
        builder.Services.Replace(ServiceDescriptor.Singleton<ILoggerFactory>(services =>
            new OneTraceAMinute(ActivatorUtilities.CreateInstance<LoggerFactory>(services), clock)));
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = Limits.RequestBytes;

            // As much as Kestrel buffers of a connection anyway, so that a long address reaches the refusal that names it.
            kestrel.Limits.MaxRequestLineSize = (int)kestrel.Limits.MaxRequestBufferSize!.Value;
        });

        // Read before the database opens, so that a wrong setting throws with nothing to close.
        var settings = ServerSettings.Read(builder.Configuration);
        var database = await (settings.UsesPostgres
            ? Database.OpenPostgresAsync(settings.Postgres!, settings.PostgresConnections)
            : Database.OpenSqliteAsync(settings.SqliteFile!));

        var app = builder.Build();
        app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(RankingServer)).LogInformation(
            "The rankings are kept in {Place}",
            settings.UsesPostgres ? Database.Describe(settings.Postgres!) : $"the SQLite file {Path.GetFullPath(settings.SqliteFile!)}");
        // Registered for stopped, not stopping, so that calls still finishing at shutdown keep
        // their database.
        app.Lifetime.ApplicationStopped.Register(database.Dispose);
        // Ahead of the calls, so that it catches what they throw.
        app.UseMiddleware<RefusalMiddleware>();
        var accounts = new AccountStore(database, clock);
        var records = new RecordStore(database, clock);
        app.MapCalls(accounts, records, new RankingCache(records, clock), new Doorkeeper(database, clock, settings, accounts));
        return app;
    }
}
