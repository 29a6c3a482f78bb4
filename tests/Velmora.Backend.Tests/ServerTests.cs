/*
 * Runs real ranking servers on loopback and checks what they do at the HTTP level: shared limits,
 * refused settings, malformed or wrongly typed requests, log output and response size. Each test
 * builds its own TestBackend, whose disposal stops the servers and removes their data. Where the
 * ordinary client is too well behaved, a test sends raw requests through the HttpClient from
 * OdasHttpAsync, or through bare sockets. Limits and log intervals follow the fake backend.Clock,
 * which moves only when a test advances it. Log checks attach a LogLines after the server has
 * started and before the calls they judge.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Velmora.Server;
using static System.Net.HttpStatusCode;
using static Velmora.Backend.Tests.Hosting;
using static Velmora.Backend.Tests.TestBackend;

namespace Velmora.Backend.Tests;

public class ServerTests
{
    /// <summary>
    /// With an allowance of 2 a minute, the sign-up and the correct log-in spend it, although they
    /// go to different servers. The wrong log-in and the conflicting sign-up in between cost
    /// nothing, or the correct log-in would already get TooManyRequests.
    /// </summary>
    [Theory, On(SqliteServer), On(PostgresServer)]
    public async Task Servers_on_one_database_share_sessions_and_an_addresss_allowance_which_no_failure_spends(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var first = await backend.StartAsync("--Server:AddressPerMinute=2");
        var second = await backend.StartAsync("--Server:AddressPerMinute=2");

        var session = await first.SignUpAsync("oda", Password);
        await Fails.With(Unauthorized, second.LogInAsync("oda", "a wrong guess"));
        await Fails.With(Conflict, second.SignUpAsync("oda", "a wrong guess"));
        await second.LogInAsync("oda", Password);
        await Fails.With(TooManyRequests, first.SignUpAsync("mori", Password));
        // The session was issued by the first server, so this works only if the second finds it in
        // the shared database. It also shows that saving still works once the address has used up
        // its allowance.
        await second.SaveRecordAsync(session, new() { Name = "oda" });

        // The fake clock has stood still until now, so the calls above all fall within one minute
        // however slowly the test runs.
        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        await second.LogInAsync("oda", Password);
    }

    [Theory]
    [InlineData("--Server:PostgresConnections=0", "Server:PostgresConnections is a whole number from 1 up.")]
    [InlineData("--Server:FailuresPerMinute=-1", "Server:FailuresPerMinute is a whole number from 1 up.")]
    [InlineData("--Server:AddressPerMinute=many", "'Server:AddressPerMinute'")]
    [InlineData("--Server:AttemptsPerMinute=30", "Server:AttemptsPerMinute is not a setting of the ranking server.")]
    public async Task A_wrong_setting_is_refused_at_start_in_one_line_that_names_it(string setting, string line)
    {
        await using var backend = new TestBackend(SqliteServer);
        // The setting goes last on the command line, after the valid ones that StartServerAsync
        // supplies. The exception has to come out of starting the server, before any request is
        // made.
        var refusal = await Assert.ThrowsAsync<SettingsException>(() => backend.StartServerAsync(setting));
        Assert.Contains(line, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory, On(SqliteServer), On(PostgresServer)]
    public async Task Malformed_requests_get_a_reason_and_change_nothing(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        using var http = await OdasHttpAsync(backend);
        // Ten thousand digits make the address itself too long, so the expected answer is
        // RequestUriTooLong and not the BadRequest that other bad limits get.
        var longAddress = "rankings?key=32_FIND&limit=" + new string('9', 10_000);
        (string Method, string Path, string Body, HttpStatusCode Status)[] requests =
        [
            ("POST", "accounts", "", BadRequest),
            ("POST", "accounts", """{"name":"mori"}""", BadRequest),
            ("POST", "sessions", """{"name":null,"password":null}""", BadRequest),
            ("PUT", "record", "null", BadRequest),
            ("PUT", "record", """{"GAME_UUID":"oda","32_FIND":"7"}""", BadRequest),
            ("PUT", "record", """{"GAME_UUID":"oda","32_FIND":2147483648}""", BadRequest),
            ("PUT", "record", """{"GAME_UUID":"oda","10_KAMEI":"\ud800"}""", BadRequest),
            ("PUT", "record", """{"GAME_UUID":"oda","99_EXTRA":1}""", BadRequest),
            ("PUT", "record", """{"GAME_UUID":"mori","GAME_UUID":"oda"}""", BadRequest),
            ("PUT", "record", """{"GAME_UUID":"oda"}""" + new string(' ', Limits.RequestBytes), RequestEntityTooLarge),
            ("GET", "rankings?key=32_FIND&limit=many", "", BadRequest),
            ("GET", "rankings?key=32_FIND&limit=1.5", "", BadRequest),
            ("GET", "rankings?key=32_FIND&limit=%2B7", "", BadRequest),
            ("GET", longAddress, "", RequestUriTooLong),
            ("GET", "records", "", BadRequest),
            ("DELETE", "record", "", MethodNotAllowed),
        ];

        foreach (var (method, path, body, status) in requests)
        {
            using var response = await http.SendAsync(new(new HttpMethod(method), path) { Content = Json(body) });
            // Path and body are part of both tuples only so that a failed assertion shows which
            // request it was.
            Assert.Equal((path, body, status), (path, body, response.StatusCode));
            var reason = (await response.Content.ReadFromJsonAsync<Refusal>())!.Reason;
            Assert.NotEmpty(reason);
            // Status alone would not tell a refused limit from another bad request, so the wording
            // of the reason is checked as well.
            if (path.StartsWith("rankings", StringComparison.Ordinal))
                Assert.Matches(status == BadRequest ? "^The limit is a whole number" : "^The address is longer", reason);
        }

        // An empty ranking shows that none of the refused PUT requests stored a record for oda.
        Assert.Equal("[]", await http.GetStringAsync("rankings?key=32_FIND"));
    }

    [Fact]
    public async Task A_body_that_is_not_sent_as_json_is_refused_unread()
    {
        await using var backend = new TestBackend(SqliteServer);
        using var http = await OdasHttpAsync(backend);
        // Both bodies are valid and would be accepted as JSON, which leaves the content type as
        // the only ground for refusal.
        var (record, credentials) = ("""{"GAME_UUID":"oda","32_FIND":7}""", $$"""{"name":"oda","password":"{{Password}}"}""");
        (string Path, string Body, string? Type)[] requests =
        [
            ("record", record, "text/plain"),
            ("record", record, null),
            ("record", record, "application/json; charset=utf-16"),
            ("record", record, "application/problem+json"),
            ("sessions", credentials, "application/x-www-form-urlencoded"),
        ];

        foreach (var (path, body, type) in requests)
        {
            var content = new StringContent(body);
            // StringContent sets text/plain by itself, so null has to be assigned to send the body
            // with no content type.
            content.Headers.ContentType = type is null ? null : MediaTypeHeaderValue.Parse(type);
            using var response = await http.SendAsync(new(path == "record" ? HttpMethod.Put : HttpMethod.Post, path) { Content = content });
            Assert.Equal((type, UnsupportedMediaType), (type, response.StatusCode));
            Assert.Contains("application/json", (await response.Content.ReadFromJsonAsync<Refusal>())!.Reason);
        }

        Assert.Equal("[]", await http.GetStringAsync("rankings?key=32_FIND"));
        // The same record now passes, with odd casing in the media type and charset, which shows
        // that both are compared without regard to case.
        using var accepted = await http.PutAsync("record", new StringContent(record, MediaTypeHeaderValue.Parse("Application/JSON; charset=UTF-8")));
        Assert.Equal(NoContent, accepted.StatusCode);
    }

    [Fact]
    public async Task A_failing_database_is_told_once_a_call_with_one_trace_a_minute()
    {
        await using var backend = new TestBackend(SqliteServer);
        // No token is set, since reading a ranking needs no session.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(await backend.StartServerAsync()) };
        var log = new LogLines();
        // A logger factory passes a late provider on to loggers it has already made, so this works
        // on a running server.
        backend.Servers.Single().Services.GetRequiredService<ILoggerFactory>().AddProvider(log);
        // The file is overwritten after the server has started, so that start succeeds and the
        // requests fail.
        await File.WriteAllTextAsync(backend.SqliteFile, "This is not a database.");

        // Forty calls run at once at one instant of the fake clock, so they also race for the
        // single trace allowed in that minute.
        var burst = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Status()));
        backend.Clock.Advance(TimeSpan.FromSeconds(59));
        var later = await Status();
        backend.Clock.Advance(TimeSpan.FromSeconds(1));
        var aMinuteOn = await Status();

        Assert.All([.. burst, later, aMinuteOn], status => Assert.Equal(ServiceUnavailable, status));
        // 40 in the burst, one at 59 seconds and one at 60 seconds make 42 lines.
        Assert.Equal(42, log.Lines.Count);
        Assert.All(log.Lines, entry => Assert.Matches("^GET /rankings failed: .*not a database[^\n]*$", entry.Line));
        // One trace comes from the burst and one from the call at 60 seconds. The call at 59
        // seconds is still within the first minute and gets a line without a trace.
        Assert.Equal(2, log.Lines.Count(entry => entry.Trace != null));

        async Task<HttpStatusCode> Status()
        {
            using var response = await http.GetAsync("rankings?key=32_FIND");
            return response.StatusCode;
        }
    }

    [Fact]
    public async Task Uploads_that_their_client_resets_or_abandons_leave_no_failure_line()
    {
        await using var backend = new TestBackend(SqliteServer);
        using var http = await OdasHttpAsync(backend);
        var log = new LogLines();
        // OdasHttpAsync starts two servers, and its client talks to the one started last.
        backend.Servers[^1].Services.GetRequiredService<ILoggerFactory>().AddProvider(log);
        var head = $"PUT /record HTTP/1.1\r\nHost: here\r\nContent-Type: application/json\r\nAuthorization: {http.DefaultRequestHeaders.Authorization}";
        var uploads = await Task.WhenAll(Enumerable.Range(0, 20).Select(async _ =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(http.BaseAddress!.Host, http.BaseAddress.Port);
            // The header promises 9000 bytes but only 19 follow, which keeps the server waiting in
            // the middle of the body.
            await socket.SendAsync(Encoding.ASCII.GetBytes($"{head}\r\nContent-Length: 9000\r\n\r\n{{\"GAME_UUID\":\"oda\","));
            return socket;
        }));

        // Once the server waits for the rest of each body, half the clients reset, and half only close their side.
        await Task.Delay(150);
        foreach (var (socket, i) in uploads.Select((socket, i) => (socket, i)))
        {
            // Closing with a timeout of zero drops the connection with a reset. Shutting down the
            // send side ends the stream in good order but short of the promised length, so the
            // server meets both kinds of broken upload, ten of each.
            if (i % 2 == 0)
                socket.Close(0);
            else
                socket.Shutdown(SocketShutdown.Send);
        }

        // A complete upload must still succeed after the broken ones.
        using var accepted = await http.PutAsync("record", Json("""{"GAME_UUID":"oda","32_FIND":7}"""));
        Assert.Equal(NoContent, accepted.StatusCode);
        // Log lines may arrive after the clients have gone, so the check waits to avoid passing
        // too early.
        await Task.Delay(200);
        foreach (var socket in uploads)
            socket.Dispose();
        Assert.Empty(log.Lines);
    }

    [Fact]
    public async Task The_largest_record_fits_its_share_of_a_ranking()
    {
        await using var backend = new TestBackend(SqliteServer);
        var client = await backend.StartAsync();
        var record = new PlayerRecord();
        // Reflection fills string and int properties alike, so a property added to PlayerRecord
        // later is measured too. Properties of other types keep their defaults.
        foreach (var key in typeof(PlayerRecord).GetProperties())
        {
            if (key.PropertyType == typeof(string))
                key.SetValue(record, new string('織', Limits.TextLength));
            else if (key.PropertyType == typeof(int))
                key.SetValue(record, int.MaxValue);
        }

        // These properties have narrower rules than plain text or numbers, so the filler would be
        // refused. "False" is used because it is one character longer than "True".
        var (number, title) = ($"{int.MaxValue}", "False");
        record = record with
        {
            Name = new string('a', Limits.NameLength),
            LastLoginDay = number,
            LoginDays = number,
            KuniId = Limits.Provinces,
            KamonId = Limits.Crests,
            ClearedMoney = title,
            ClearedMap = title,
            ClearedVassals = title,
            ClearedTreasures = title,
            ClearedVisitors = title,
            CourtRank = Limits.CourtRanks,
        };
        await client.SaveRecordAsync(await client.SignUpAsync(record.Name, Password), record);

        // The share is the response limit divided by the row limit, so a full ranking of records
        // this large stays within one response.
        Assert.InRange((await backend.QueryAsync("SELECT body FROM TOBARET")).Length, 1, Limits.ResponseBytes / Limits.Rows);
    }

    /// <summary>
    /// A null encoding makes StringContent use UTF-8.
    /// </summary>
    private static StringContent Json(string body) => new(body, null, "application/json");

    /// <summary>A plain HTTP client of a server on the backend, logged in as oda.</summary>
    private static async Task<HttpClient> OdasHttpAsync(TestBackend backend)
    {
        // The account is made on one server and the token used on a second, which works because
        // both share the database. The caller disposes the HttpClient, while the backend stops the
        // servers.
        var session = await (await backend.StartAsync()).SignUpAsync("oda", Password);
        // Switching the proxy off keeps a proxy set on the machine from catching loopback calls.
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(await backend.StartServerAsync()) };
        http.DefaultRequestHeaders.Authorization = new("Bearer", session.Token);
        return http;
    }
}
