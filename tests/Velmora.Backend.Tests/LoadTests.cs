/*
 * Runs ranking servers on a shared database and checks what holds under load: limits per account
 * and address, waiting for scarce connections, and how fresh a cached ranking is. A TestBackend
 * starts the servers and gives clients, a clock that the tests advance, and direct queries.
 * StatusesAsync and StatusAsync turn calls into statuses to count, while PutRecordAsync sends a
 * raw request from a chosen address. Many expected counts include what earlier steps spent of the
 * minute's allowances, so the order of steps matters.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json;
using static System.Net.HttpStatusCode;
using static Velmora.Backend.Tests.Hosting;
using static Velmora.Backend.Tests.TestBackend;

namespace Velmora.Backend.Tests;

/// <summary>Servers that many players share, some of them greedy.</summary>
public class LoadTests
{
    /// <summary>
    /// Sends 200 finds at once through two servers that may hold two connections each, so most must
    /// queue for one. A call that failed instead of waiting would throw out of WhenAll.
    /// </summary>
    [Theory, On(PostgresServer)]
    public async Task Servers_on_one_PostgreSQL_wait_for_their_few_connections_and_fail_no_call(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        IBackendClient[] servers =
        [
            await backend.StartAsync("--Server:PostgresConnections=2"),
            await backend.StartAsync("--Server:PostgresConnections=2"),
        ];
        var session = await servers[0].SignUpAsync("oda", Password);
        await servers[0].SaveRecordAsync(session, new() { Name = "oda", Finds = 7 });

        var finds = await Task.WhenAll(servers.SelectMany(server => Enumerable.Range(0, 100).Select(_ => server.FindRecordAsync("oda"))));

        Assert.All(finds, record => Assert.Equal(7, record?.Finds));
        // Two servers with two connections each make 4: both pools filled up and neither went
        // beyond its setting. The query leaves out its own connection, which bears the same
        // application name.
        Assert.Equal(
            "{DapperRow, connections = '4'}",
            await backend.QueryAsync(
                """
                SELECT count(*) AS connections FROM pg_stat_activity
                WHERE application_name = current_setting('application_name') AND pid <> pg_backend_pid()
                """));
    }

    /// <summary>
    /// Follows one minute's allowances at the default limits: 300 entries and 300 records for the
    /// address, 30 failures for it, and 30 records for an account. The sign-ups take 120 entries
    /// and the first saves 120 records, which leaves room for everyone's second turn only if the
    /// abusers in between spend little of either.
    /// </summary>
    [Theory, On(SqliteServer), On(PostgresServer)]
    public async Task Players_behind_one_address_are_served_while_one_floods_records_and_another_fails_to_log_in(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var (here, elsewhere) = (await backend.StartAsync(), await backend.StartAsync());
        var names = Enumerable.Range(0, 120).Select(n => $"player-{n}").ToList();
        var sessions = await Task.WhenAll(names.Select(name => here.SignUpAsync(name, Password)));
        await Task.WhenAll(names.Select((name, n) => elsewhere.SaveRecordAsync(sessions[n], new() { Name = name })));

        var flood = await StatusesAsync(100, () => here.SaveRecordAsync(sessions[0], new() { Name = names[0], Finds = 1 }));
        // One of the account's 30 records went through the other server, so 29 are left here. The
        // account is checked before the address, so the 71 refusals cost the address nothing, and
        // its records stand at 149.
        Assert.Equal((29, 71), (flood.GetValueOrDefault(OK), flood.GetValueOrDefault(TooManyRequests)));
        // The first came through the other server; this one asked the database no more often than the limit.
        Assert.Equal("{DapperRow, tries = '31'}", await backend.QueryAsync("SELECT tries FROM attempts WHERE source = 'record by player-0'"));

        var guesses = await StatusesAsync(200, () => elsewhere.LogInAsync(names[1], "a wrong guess"));
        // The first 30 wrong passwords use up the address's failures and hand their entries back.
        // The next one finds no failures left, keeps its entry and puts the name on the refused
        // list, and those after it are turned away unchecked.
        Assert.Equal((30, 170), (guesses.GetValueOrDefault(Unauthorized), guesses.GetValueOrDefault(TooManyRequests)));
        var forged = await StatusesAsync(50, () => elsewhere.SaveRecordAsync(new Session("forged"), new() { Name = names[1] }));
        // An unknown token would be Unauthorized, but with the address's failures spent, counting
        // one more turns the answer into TooManyRequests.
        Assert.Equal(50, forged.GetValueOrDefault(TooManyRequests));

        var again = await Task.WhenAll(names.Select(async (name, n) =>
        {
            // Even players return through one server and odd ones through the other. Player 1
            // therefore meets the server that remembers the failed name, and player 0 is refused
            // by the account's count, which the servers share.
            var client = n % 2 == 0 ? here : elsewhere;
            await client.SaveRecordAsync(await client.LogInAsync(name, Password), new() { Name = name, Finds = 2 });
        }).Select(StatusAsync));
        // The name guessed at is refused from there for the rest of the minute, unchecked, and the greedy account still.
        Assert.Equal((TooManyRequests, TooManyRequests), (again[0], again[1]));
        // The 118 others bring the address to 267 records and about 240 entries, both under 300.
        Assert.All(again[2..], status => Assert.Equal(OK, status));
    }

    [Theory, On(SqliteServer), On(PostgresServer)]
    public async Task Records_are_limited_per_account_and_then_per_address_on_all_servers(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        // Three sign-ups just fit the three entries, which are counted apart from records.
        string[] limits = ["--Server:RecordsPerMinute=2", "--Server:AddressPerMinute=3"];
        var first = await backend.StartAsync(limits);
        var second = await backend.StartServerAsync(limits);
        var sessions = new Dictionary<string, Session>();
        foreach (var name in new[] { "oda", "mori", "date" })
            sessions[name] = await first.SignUpAsync(name, Password);

        await first.SaveRecordAsync(sessions["oda"], new() { Name = "oda" });
        await first.SaveRecordAsync(sessions["oda"], new() { Name = "oda" });
        (string From, string Name, HttpStatusCode Status)[] writes =
        [
            ("127.0.0.1", "oda", TooManyRequests),
            ("127.0.0.2", "oda", TooManyRequests),
            ("127.0.0.1", "mori", NoContent),
            ("127.0.0.2", "mori", NoContent),
            ("127.0.0.1", "date", TooManyRequests),
            ("127.0.0.2", "date", NoContent),
        ];
        // One at a time, since each result depends on the writes before it. The address and name
        // are compared too, so that a failed assertion tells which write it was.
        foreach (var (from, name, status) in writes)
            Assert.Equal((from, name, status), (from, name, await PutRecordAsync(second, from, sessions[name], name)));

        // The counts belong to a minute, so the next one admits oda again.
        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        await first.SaveRecordAsync(sessions["oda"], new() { Name = "oda", Finds = 3 });
        Assert.Equal(3, (await first.FindRecordAsync("oda"))?.Finds);
    }

    [Theory, On(PostgresServer)]
    public async Task A_database_that_refuses_connections_for_a_moment_costs_no_call(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        // The role may have only two connections, as many as the server's pool, so two held by the
        // test shut the server out completely.
        var owner = await backend.CreateRoleAsync(connections: 2);
        var server = await backend.StartAsync($"--Server:Postgres={owner}", "--Server:PostgresConnections=2");
        var session = await server.SignUpAsync("oda", Password);
        await server.SaveRecordAsync(session, new() { Name = "oda", Finds = 7 });

        // Ended by an administrator, then refused for too many clients: the ways of a database that restarts or is full.
        await backend.QueryAsync($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE usename = '{backend.Role}'");
        var held = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => backend.ConnectAsync(owner)));
        // The list starts the calls once and keeps them; a lazy sequence would send them again at
        // each pass. The saves write the same 7 finds, so a find reads 7 whichever comes first.
        var calls = Enumerable.Range(0, 20).Select(n => n % 2 == 0 ? server.FindRecordAsync("oda") : SaveAsync()).ToList();
        // Real time, not the test's clock: after a second of refused connections no call may have
        // ended, neither with a result nor with an error.
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.DoesNotContain(calls, call => call.IsCompleted);
        foreach (var connection in held)
            await connection.CloseAsync();
        Assert.All(await Task.WhenAll(calls), (record, n) => Assert.Equal(n % 2 == 0 ? 7 : null, record?.Finds));

        // The pooled connections are dead again, but this time nothing blocks new ones, so a
        // single call must get past the broken connection unnoticed.
        await backend.QueryAsync($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE usename = '{backend.Role}'");
        Assert.Equal(7, (await server.FindRecordAsync("oda"))?.Finds);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            // The server starts while connections are free, because it opens its database as it is
            // built. With a connection timeout of one second it soon gives up waiting, and plain
            // HTTP lets the test see the Retry-After header.
            BaseAddress = new Uri(await backend.StartServerAsync($"--Server:Postgres={owner};Timeout=1", "--Server:PostgresConnections=2")),
        };
        await backend.QueryAsync($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE usename = '{backend.Role}'");
        await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => backend.ConnectAsync(owner)));
        using var refused = await http.GetAsync("records?name=oda");
        Assert.Equal(ServiceUnavailable, refused.StatusCode);
        Assert.NotNull(refused.Headers.RetryAfter);

        async Task<PlayerRecord?> SaveAsync()
        {
            await server.SaveRecordAsync(session, new() { Name = "oda", Finds = 7 });
            return null;
        }
    }

    [Theory, On(SqliteServer), On(PostgresServer)]
    public async Task A_ranking_answer_is_the_rows_encoded_and_shows_a_record_at_once_here_and_within_a_second_elsewhere(
        Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var (here, elsewhere) = (await backend.StartAsync(), await backend.StartAsync());
        foreach (var (name, finds) in new[] { ("oda", 5), ("mori", 9), ("date", 1) })
        {
            var session = await here.SignUpAsync(name, Password);
            // Quotes, angle brackets, kanji and a line separator are characters that JSON encoders
            // may escape differently, so the byte comparison below would show a second way of
            // encoding.
            await here.SaveRecordAsync(session, new() { Name = name, Finds = finds, HouseName = "織田 \"<&>\" 家\u2028" });
        }

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var url = await backend.StartServerAsync();
        var all = await http.GetByteArrayAsync($"{url}/rankings?key={Ranking.Finds}&limit=300");
        var rows = JsonSerializer.Deserialize(all, WireJson.Default.IReadOnlyListPlayerRecord)!;
        Assert.Equal("mori oda date", string.Join(' ', rows.Select(row => row.Name)));
        // With three rows, 1 and 2 cut the kept answer short after a row, while 3 and 300 return
        // it whole.
        foreach (var limit in new[] { 1, 2, 3, 300 })
        {
            var expected = JsonSerializer.SerializeToUtf8Bytes(rows.Take(limit).ToList(), WireJson.Default.IReadOnlyListPlayerRecord);
            Assert.Equal(expected, await http.GetByteArrayAsync($"{url}/rankings?key={Ranking.Finds}&limit={limit}"));
        }

        // Besides checking the 9, this fills the caches of both servers; otherwise the second
        // would have nothing old to show after the save.
        Assert.Equal((9, 9), (await TopFindsAsync(here), await TopFindsAsync(elsewhere)));
        await here.SaveRecordAsync(await here.LogInAsync("date", Password), new() { Name = "date", Finds = 12 });
        Assert.Equal(12, await TopFindsAsync(here));
        // The save made only the first server's answers stale, so this one still gives its kept 9.
        Assert.Equal(9, await TopFindsAsync(elsewhere));
        // An answer is fresh while it is younger than a second, so at exactly one second it is
        // fetched anew.
        backend.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(12, await TopFindsAsync(elsewhere));

        static async Task<int> TopFindsAsync(IBackendClient server) => (await server.TopRecordsAsync(Ranking.Finds, 1)).Single().Finds;
    }

    /// <summary>How many of the calls, all made at once, end in each status.</summary>
    private static async Task<Dictionary<HttpStatusCode, int>> StatusesAsync(int count, Func<Task> call)
    {
        // WhenAll runs through the whole sequence first, so the calls are under way together. A
        // status that no call ended in is absent from the result, which is why callers read it
        // with GetValueOrDefault.
        var statuses = await Task.WhenAll(Enumerable.Range(0, count).Select(_ => StatusAsync(call())));
        return statuses.GroupBy(status => status).ToDictionary(group => group.Key, group => group.Count());
    }

    /// <summary>
    /// OK stands for a call that did not throw, whatever success status the server sent; a save is
    /// answered with NoContent, as PutRecordAsync shows.
    /// </summary>
    private static async Task<HttpStatusCode> StatusAsync(Task call)
    {
        try
        {
            await call;
            return OK;
        }
        catch (BackendException failure)
        {
            return failure.Status;
        }
    }

    /// <summary>Sends a record from one of the loopback addresses, as a player behind it would.</summary>
    private static async Task<HttpStatusCode> PutRecordAsync(string url, string from, Session session, string name)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                // Binding before connecting fixes the address that the server sees as the
                // sender's; port 0 leaves the port to the system.
                socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                // The stream owns the socket, so disposing of the HTTP client closes it.
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        using var http = new HttpClient(handler);
        http.DefaultRequestHeaders.Authorization = new("Bearer", session.Token);
        using var response = await http.PutAsJsonAsync($"{url}/record", new PlayerRecord { Name = name }, WireJson.Default.PlayerRecord);
        return response.StatusCode;
    }
}
