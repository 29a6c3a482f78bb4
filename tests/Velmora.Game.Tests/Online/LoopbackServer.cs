using Microsoft.AspNetCore.Builder;
using Velmora.Backend;
using Velmora.Server;

namespace Velmora.Game.Tests.Online;

/// <summary>A real ranking server with an empty database. It notes the calls that it gets, and can spoil their answers.</summary>
internal sealed class LoopbackServer : IAsyncDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velmora-").FullName;
    private WebApplication app = null!;

    public System.Collections.Concurrent.ConcurrentQueue<string> Calls { get; } = [];

    /// <summary>Calls whose address holds this text are carried out, but their answer is lost.</summary>
    public string? Loses { get; set; }

    /// <summary>Calls whose address holds this text are never answered.</summary>
    public string? HangsOn { get; set; }

    public GameOptions Options => new() { Settings = new() { Backend = Settings } };

    public BackendSettings Settings => new() { Url = app.Urls.Single(), Timeout = TimeSpan.FromMinutes(1) };

    public static async Task<LoopbackServer> StartAsync()
    {
        var server = new LoopbackServer();
        server.app = await RankingServer.BuildAsync(
            ["--urls=http://127.0.0.1:0", "--Logging:LogLevel:Default=None", $"--Server:SqliteFile={server.folder}/rankings.db"],
            new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 4, 1, 9, 0, 0, TimeSpan.Zero)));
        server.app.Use(async (context, next) =>
        {
            var call = $"{context.Request.Method} {context.Request.Path}{context.Request.QueryString}";
            server.Calls.Enqueue(call);
            if (server.HangsOn is { } hung && call.Contains(hung))
                await Task.Delay(Timeout.Infinite, context.RequestAborted);

            if (server.Loses is { } lost && call.Contains(lost))
                context.Response.Body = Stream.Null;

            await next(context);
        });
        await server.app.StartAsync();
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }
}
