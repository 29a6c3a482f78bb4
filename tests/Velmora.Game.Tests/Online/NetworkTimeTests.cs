/*
 * Plays an NTP server on a loopback UDP socket and checks which datagrams the game takes as the
 * time. Start points a headless game at the socket, Receive collects its request and return
 * address, and Reply or Spoilt builds what is sent back. The tests then wait for IsWaiting to turn
 * false and compare Date. A game must be started before Receive is called, because Receive blocks
 * until a request comes in.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Velmora.Game.Tests.Online;

public sealed class NetworkTimeTests : IDisposable
{
    /// <summary>
    /// Counted from the start of 1900, as NTP does, which puts the moment in August 2023. The value
    /// has to stay within 32 bits, the width of the seconds field.
    /// </summary>
    private const uint Seconds = 3_900_000_000;

    /// <summary>
    /// The extra half second equals the fraction that Reply writes, 2^31 parts of 2^32, so a client
    /// that drops fractions fails.
    /// </summary>
    private static readonly DateTime Sent = new DateTime(1900, 1, 1).AddSeconds(Seconds + 0.5);

    /// <summary>
    /// Port 0 lets the system pick a free port. The receive timeout turns a request that never
    /// comes into an exception after 30 seconds instead of a hang.
    /// </summary>
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 30_000 } };

    public void Dispose() => server.Dispose();

    [Fact]
    public void OnlyTheAskedServersTimeIsTakenAndItRunsOn()
    {
        using var game = Start(timeout: 60);
        var (request, asker) = Receive();
        // 0x0B is 00 001 011 in bits: no leap warning, version 1, mode 3 for a client. All else
        // before the transmit time at byte 40 is zero.
        Assert.Equal([0x0B, .. new byte[39]], request[..40]);
        Assert.NotEqual(0ul, BinaryPrimitives.ReadUInt64BigEndian(request.AsSpan(40)));
        Assert.NotEqual(123, asker.Port);

        using var stranger = new UdpClient();
        // The stranger's answer matches the request in full, so only its sending port gives it
        // away. If taken, it would set the clock to one second into 1900.
        stranger.Send(Reply(request, 1), asker);
        server.Send(Reply(request), asker);
        var time = game.Find<NtpTimeMgr>();
        game.AwaitOutside(() => !time.IsWaiting);
        Assert.Equal(Sent, time.Date);

        var lines = new List<string>();
        // Attached after the reply has come in, so only lines written during the 20 seconds are
        // counted.
        game.Stage.Logger.Written += (_, line) => lines.Add(line);
        game.Run(20);
        Assert.Equal(Sent.AddSeconds(20), time.Date);
        Assert.Equal(2, lines.Count(line => line.StartsWith("Receive date : ")));
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("all zeros")]
    [InlineData("too short")]
    [InlineData("the request itself")]
    [InlineData("broadcast mode")]
    [InlineData("an unsynchronised clock")]
    [InlineData("version 0")]
    [InlineData("version 5")]
    [InlineData("stratum 0")]
    [InlineData("stratum 16")]
    [InlineData("no transmit time")]
    [InlineData("another request's answer")]
    public void WhatAnswersNotTheRequestIsPassedOverForTheAnswer(string wrong)
    {
        using var game = Start(timeout: 60);
        var (request, asker) = Receive();
        // The wrong answer goes first from the right socket, so Date can equal Sent only if the
        // game keeps listening after it.
        server.Send(Spoilt(request, wrong), asker);
        server.Send(Reply(request), asker);

        game.AwaitOutside(() => !NtpTimeMgr.Ins.IsWaiting);
        Assert.Equal(Sent, NtpTimeMgr.Ins.Date);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABadReplyOrNoneSetsNoTime(bool replies)
    {
        using var game = Start(timeout: 0.3);
        if (replies)
        {
            var (request, asker) = Receive();
            server.Send(Spoilt(request, "all zeros"), asker);
        }

        game.AwaitOutside(() => !NtpTimeMgr.Ins.IsWaiting);
        // Year 1 is that of a default DateTime, while an accepted reply of zeros would give 1900.
        Assert.Equal(1, NtpTimeMgr.Ins.Date.Year);
    }

    [Fact]
    public void WithoutAHostNothingIsAsked()
    {
        using var game = new HeadlessGame();
        Assert.False(game.Find<NtpTimeMgr>().IsWaiting);
    }

    /// <summary>An answer wrong in one way, and with a time that shows if it is taken.</summary>
    private static byte[] Spoilt(byte[] request, string wrong)
    {
        var reply = Reply(request, seconds: 1);
        switch (wrong)
        {
            case "random bytes":
                new Random(7).NextBytes(reply);
                break;
            case "all zeros":
                Array.Clear(reply);
                break;
            case "too short":
                // One byte less than the 48 of an NTP header.
                return reply[..47];
            case "the request itself":
                return request;
            case "broadcast mode":
                // 0x25 keeps version 4 but sets mode 5, broadcast, instead of mode 4, server.
                reply[0] = 0x25;
                break;
            case "an unsynchronised clock":
                reply[0] |= 0b11 << 6;
                break;
            case "version 0":
            case "version 5":
                // The version sits in bits 3 to 5 and comes from the last character of the case:
                // for 5, 0x24 becomes 0x04, then 0x2C.
                reply[0] = (byte)(reply[0] & ~0b111000 | (wrong[^1] - '0') << 3);
                break;
            case "stratum 0":
            case "stratum 16":
                // For "stratum 0" the slice is a space and a zero, which byte.Parse accepts.
                reply[1] = byte.Parse(wrong[^2..]);
                break;
            case "no transmit time":
                Array.Clear(reply, 40, 8);
                break;
            case "another request's answer":
                // Flips the lowest bit of the echoed time, so the answer no longer belongs to this
                // request.
                reply[31] ^= 1;
                break;
        }

        return reply;
    }

    /// <summary>A stratum 2 server's answer to the request.</summary>
    private static byte[] Reply(byte[] request, uint seconds = Seconds)
    {
        var reply = new byte[48];
        (reply[0], reply[1]) = (0x24, 2);
        // The client's transmit time returns as the originate time, which ties an answer to its
        // request.
        request.AsSpan(40, 8).CopyTo(reply.AsSpan(24));
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), ((ulong)seconds << 32) | (1u << 31));
        return reply;
    }

    private (byte[] Request, IPEndPoint Asker) Receive()
    {
        IPEndPoint? asker = null;
        var request = server.Receive(ref asker);
        return (request, asker);
    }

    private HeadlessGame Start(double timeout)
    {
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var settings = new GameSettings { TimeServer = { Host = "127.0.0.1", Port = port, Timeout = TimeSpan.FromSeconds(timeout) } };
        return new HeadlessGame(new GameOptions { Settings = settings });
    }
}
