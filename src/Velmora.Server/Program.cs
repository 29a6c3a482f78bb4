using Velmora.Server;

await using var server = await RankingServer.BuildAsync(args, TimeProvider.System);
await server.RunAsync();
