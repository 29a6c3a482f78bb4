/*
 * Checks how a backend client treats addresses, answers and files that it cannot rely on. ClientOf
 * makes a client for a URL, and ServeAsync starts a small local web server whose one handler plays
 * the misbehaving side. The last test uses the embedded store of a TestBackend instead and damages
 * or locks its file. Failures are expected as a BackendException with a status or a message.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using static System.Net.HttpStatusCode;
using static Velmora.Backend.Tests.TestBackend;

namespace Velmora.Backend.Tests;

public class ClientTests
{
    [Theory]
    [InlineData("http://rankings.invalid", "https")]
    [InlineData("http://localhost@rankings.invalid", "https")]
    [InlineData("http://127.0.0.1.rankings.invalid", "https")]
    [InlineData("rankings.invalid", "not a web address")]
    public async Task No_password_goes_to_an_unsafe_address(string url, string reason) =>
        Assert.Contains(reason, await Fails.With(BadRequest, ClientOf(url).LogInAsync("oda", Password)));

    [Fact]
    public async Task A_redirect_is_not_followed()
    {
        var requests = 0;
        await using var server = await ServeAsync(context =>
        {
            // The handler answers any path, so a client that followed the redirect would come back
            // here and make the count 2.
            requests++;
            return Results.Redirect("/elsewhere", preserveMethod: true).ExecuteAsync(context);
        });

        await Fails.With(TemporaryRedirect, ClientOf(server.Urls.Single()).LogInAsync("oda", Password));
        Assert.Equal(1, requests);
    }

    [Fact]
    public async Task A_server_that_hangs_times_out_and_one_that_is_down_is_reported()
    {
        await using var server = await ServeAsync(async context =>
        {
            // The answer begins and then stalls, so the time limit has to cover reading the body,
            // not just waiting for the headers.
            await context.Response.WriteAsync("[");
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        });
        var url = server.Urls.Single();

        await Fails.With(GatewayTimeout, ClientOf(url, seconds: 0.3).FindRecordAsync("oda"));
        await server.StopAsync();
        await Fails.With(ServiceUnavailable, ClientOf(url).FindRecordAsync("oda"));
    }

    [Fact]
    public async Task Bad_values_in_a_row_count_as_missing()
    {
        // The null and the 7 are no rows and do not count towards the limit of 2, or the row
        // without a name would be cut off. Inside a row, a value of the wrong type, out of range
        // or too long leaves its property at the default, which for CourtRank is 1.
        await using var server = await ServeAsync(context => context.Response.WriteAsync($$"""
            [null, 7,
             {"GAME_UUID":"oda", "32_FIND":9, "11_KUNI":"x", "30_MONEY":1e99, "00_H_FLG":[], "10_KAMEI":{}, "01_LANG":"\ud800",
              "02_OS":"{{new string('a', 201)}}", "updatedAt":"soon", "99_EXTRA":1},
             {"GAME_UUID":null, "50_IKAI":4},
             {"GAME_UUID":"beyond the limit"}]
            """));

        var rows = await ClientOf(server.Urls.Single()).TopRecordsAsync(Ranking.Finds, 2);

        Assert.Equal([new() { Name = "oda", Finds = 9, CourtRank = 1 }, new() { Name = "", CourtRank = 4 }], rows);
    }

    /// <summary>
    /// In the padded case the body is "[]" plus ResponseBytes spaces, two bytes over the limit but
    /// still valid JSON, so only its size can fail it. A reason with markup in it gives way to the
    /// general message, while a plain one is shown as it came.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>Welcome</html>", 0, "The ranking server's answer cannot be read.")]
    [InlineData(200, "{}", 0, "The ranking server's answer cannot be read.")]
    [InlineData(200, "[]", Limits.ResponseBytes, "The ranking server cannot be reached.")]
    [InlineData(502, "<html>Bad gateway</html>", 0, "The ranking server answered with error 502.")]
    [InlineData(400, """{"reason":"<size=900>No"}""", 0, "The ranking server answered with error 400.")]
    [InlineData(429, """{"reason":"Not so fast."}""", 0, "Not so fast.")]
    public async Task A_bad_answer_becomes_a_message_fit_to_show(int status, string body, int padding, string message)
    {
        await using var server = await ServeAsync(Results.Text(body + new string(' ', padding), statusCode: status).ExecuteAsync);
        var client = ClientOf(server.Urls.Single());

        // A read and a save must both turn the same answer into the same message.
        foreach (var call in new[] { client.TopRecordsAsync(Ranking.Finds, 300), client.SaveRecordAsync(new("token"), new()) })
            Assert.Equal(message, (await Assert.ThrowsAsync<BackendException>(() => call)).Message);
    }

    [Fact]
    public async Task The_embedded_store_opens_late_and_survives_a_damaged_or_locked_file()
    {
        await using var backend = new TestBackend(Hosting.Embedded);
        var client = await backend.StartAsync();
        Assert.False(File.Exists(backend.SqliteFile));

        // Starting made no file, so this text is what the first call finds. Once it is deleted the
        // later call must succeed, which shows that a failed opening is not remembered.
        await File.WriteAllTextAsync(backend.SqliteFile, "This is not a database.");
        await Fails.With(ServiceUnavailable, client.FindRecordAsync("oda"));
        File.Delete(backend.SqliteFile);

        Task<PlayerRecord?> waiting;
        // Without pooling, disposing of the connection really closes it, which ends the exclusive
        // transaction and lets the waiting call go on.
        await using (var other = new SqliteConnection($"Data Source={backend.SqliteFile};Pooling=false"))
        {
            other.Open();
            new SqliteCommand("BEGIN EXCLUSIVE", other).ExecuteNonQuery();
            waiting = client.FindRecordAsync("oda");
            Assert.False(waiting.IsCompleted);
        }

        Assert.Null(await waiting);
    }

    /// <summary>
    /// The long default keeps the time limit out of tests that do not set one.
    /// </summary>
    private static IBackendClient ClientOf(string url, double seconds = 60) =>
        new BackendSettings { Url = url, Timeout = TimeSpan.FromSeconds(seconds) }.CreateClient("", TimeProvider.System);

    private static async Task<WebApplication> ServeAsync(RequestDelegate answer)
    {
        // Port 0 takes any free port, so the real address is in Urls only after the start.
        var server = WebApplication.Create(["--urls=http://127.0.0.1:0", "--Logging:LogLevel:Default=None"]);
        server.Run(answer);
        await server.StartAsync();
        return server;
    }
}
