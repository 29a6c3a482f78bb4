/*
 * Runs the ranking server until it stops, or exits with 2 on a wrong setting.
 */
using Velmora.Server;

WebApplication server;
try
{
    server = await RankingServer.BuildAsync(args, TimeProvider.System);
}
catch (SettingsException wrong)
{
    await Console.Error.WriteLineAsync(wrong.Message);
    return 2;
}

await using (server)
    await server.RunAsync();
return 0;
