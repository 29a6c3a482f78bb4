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
        Assert.Equal(
            "{DapperRow, connections = '4'}",
            await backend.QueryAsync(
                """
                SELECT count(*) AS connections FROM pg_stat_activity
                WHERE application_name = current_setting('application_name') AND pid <> pg_backend_pid()
                """));
    }

    [Theory, On(SqliteServer), On(PostgresServer)]
    public async Task Records_are_limited_per_account_and_per_address_on_all_servers(Hosting hosting)
    {
        await using var backend = new TestBackend(hosting);
        var first = await backend.StartAsync("--Server:RecordsPerMinute=2");
        var second = await backend.StartServerAsync("--Server:RecordsPerMinute=2");
        var oda = await first.SignUpAsync("oda", Password);
        var mori = await first.SignUpAsync("mori", Password);

        await first.SaveRecordAsync(oda, new() { Name = "oda" });
        await first.SaveRecordAsync(oda, new() { Name = "oda" });
        (string From, Session Session, string Name, HttpStatusCode Status)[] writes =
        [
            ("127.0.0.1", oda, "oda", TooManyRequests),
            ("127.0.0.2", oda, "oda", TooManyRequests),
            ("127.0.0.2", mori, "mori", NoContent),
            ("127.0.0.1", mori, "mori", TooManyRequests),
        ];
        foreach (var (from, session, name, status) in writes)
            Assert.Equal((from, name, status), (from, name, await PutRecordAsync(second, from, session, name)));

        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        await first.SaveRecordAsync(oda, new() { Name = "oda", Finds = 3 });
        Assert.Equal(3, (await first.FindRecordAsync("oda"))?.Finds);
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
            await here.SaveRecordAsync(session, new() { Name = name, Finds = finds, HouseName = "織田 \"<&>\" 家\u2028" });
        }

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var url = await backend.StartServerAsync();
        var all = await http.GetByteArrayAsync($"{url}/rankings?key={Ranking.Finds}&limit=300");
        var rows = JsonSerializer.Deserialize(all, WireJson.Default.IReadOnlyListPlayerRecord)!;
        Assert.Equal("mori oda date", string.Join(' ', rows.Select(row => row.Name)));
        foreach (var limit in new[] { 1, 2, 3, 300 })
        {
            var expected = JsonSerializer.SerializeToUtf8Bytes(rows.Take(limit).ToList(), WireJson.Default.IReadOnlyListPlayerRecord);
            Assert.Equal(expected, await http.GetByteArrayAsync($"{url}/rankings?key={Ranking.Finds}&limit={limit}"));
        }

        Assert.Equal((9, 9), (await TopFindsAsync(here), await TopFindsAsync(elsewhere)));
        await here.SaveRecordAsync(await here.LogInAsync("date", Password), new() { Name = "date", Finds = 12 });
        Assert.Equal(12, await TopFindsAsync(here));
        Assert.Equal(9, await TopFindsAsync(elsewhere));
        backend.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(12, await TopFindsAsync(elsewhere));

        static async Task<int> TopFindsAsync(IBackendClient server) => (await server.TopRecordsAsync(Ranking.Finds, 1)).Single().Finds;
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
                socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        using var http = new HttpClient(handler);
        http.DefaultRequestHeaders.Authorization = new("Bearer", session.Token);
        using var response = await http.PutAsJsonAsync($"{url}/record", new PlayerRecord { Name = name }, WireJson.Default.PlayerRecord);
        return response.StatusCode;
    }
}
