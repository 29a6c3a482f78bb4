using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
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
