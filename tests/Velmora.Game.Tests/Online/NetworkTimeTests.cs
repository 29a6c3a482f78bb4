using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Velmora.Game.Tests.Online;

public sealed class NetworkTimeTests : IDisposable
{
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 30_000 } };

    public void Dispose() => server.Dispose();

    [Fact]
    public void OnlyTheAskedServersTimeIsTakenAndItRunsOn()
    {
        using var game = Start(timeout: 60);
        IPEndPoint? asker = null;
        Assert.Equal([0x0B, .. new byte[47]], server.Receive(ref asker));
        Assert.NotEqual(123, asker.Port);

        using var stranger = new UdpClient();
        stranger.Send(Reply(1), asker);
        server.Send(Reply(3_900_000_000), asker);
        var time = game.Find<NtpTimeMgr>();
        game.AwaitOutside(() => !time.IsWaiting);
        var sent = new DateTime(1900, 1, 1).AddSeconds(3_900_000_000.5);
        Assert.Equal(sent, time.Date);

        var lines = new List<string>();
        game.Stage.Logger.Written += (_, line) => lines.Add(line);
        game.Run(20);
        Assert.Equal(sent.AddSeconds(20), time.Date);
        Assert.Equal(2, lines.Count(line => line.StartsWith("Receive date : ")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShortReplyOrNoneSetsNoTime(bool replies)
    {
        using var game = Start(timeout: replies ? 60 : 0.2);
        IPEndPoint? asker = null;
        if (replies)
        {
            server.Receive(ref asker);
            server.Send(Reply(3_900_000_000).AsSpan(..47), asker);
        }

        game.AwaitOutside(() => !NtpTimeMgr.Ins.IsWaiting);
        Assert.Equal(1, NtpTimeMgr.Ins.Date.Year);
    }

    [Fact]
    public void WithoutAHostNothingIsAsked()
    {
        using var game = new HeadlessGame();
        Assert.False(game.Find<NtpTimeMgr>().IsWaiting);
    }

    private static byte[] Reply(uint seconds)
    {
        var reply = new byte[48];
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), ((ulong)seconds << 32) | (1u << 31));
        return reply;
    }

    private HeadlessGame Start(double timeout)
    {
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var settings = new GameSettings { TimeServer = { Host = "127.0.0.1", Port = port, Timeout = TimeSpan.FromSeconds(timeout) } };
        return new HeadlessGame(new GameOptions { Settings = settings });
    }
}
