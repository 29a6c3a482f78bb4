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
}
