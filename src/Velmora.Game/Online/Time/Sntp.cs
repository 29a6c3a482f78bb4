using System.Buffers.Binary;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Velmora.Game.Online.Time;

/// <summary>One exchange of the Simple Network Time Protocol (RFC 4330).</summary>
internal static class Sntp
{
    private const int PacketBytes = 48;
    private const int OriginateTimeAt = 24;
    private const int TransmitTimeAt = 40;
    private const int StampBytes = 8;
    private const byte ClientOfVersion1 = 0x0B;
    private const int ServerMode = 4;
    private const int Unsynchronised = 3;

    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <returns>The server's time; none if it cannot be reached, or sends nothing in time that answers the request.</returns>
    public static async Task<DateTimeOffset?> Request(TimeServerSettings server, CancellationToken stop)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stop);
        deadline.CancelAfter(server.Timeout);
        try
        {
            // A connected socket gets an ephemeral port, and hears no one but its peer.
            using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            await socket.ConnectAsync(server.Host!, server.Port, deadline.Token);
            var (request, reply) = (new byte[PacketBytes], new byte[1024]);
            request[0] = ClientOfVersion1;

            // A true answer carries our transmit time back as its originate time. Random, it also tells no one our clock.
            RandomNumberGenerator.Fill(request.AsSpan(TransmitTimeAt));
            request[^1] |= 1;
            await socket.SendAsync(request, deadline.Token);

            // Anything else is ignored, as if it had not come.
            while (true)
            {
                var length = await socket.ReceiveAsync(reply, deadline.Token);
                if (Answers(reply.AsSpan(0, length), request))
                    return TransmitTime(reply);
            }
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    private static bool Answers(ReadOnlySpan<byte> reply, byte[] request) =>
        reply.Length >= PacketBytes
        && (reply[0] & 0b111) == ServerMode
        && reply[0] >> 6 != Unsynchronised
        && (reply[0] >> 3 & 0b111) is >= 1 and <= 4
        && reply[1] is >= 1 and <= 15
        && BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimeAt..]) != 0
        && reply.Slice(OriginateTimeAt, StampBytes).SequenceEqual(request.AsSpan(TransmitTimeAt));

    private static DateTimeOffset TransmitTime(byte[] reply)
    {
        // Seconds, as a fixed-point number with 32 bits on either side of the point.
        var stamp = BinaryPrimitives.ReadUInt64BigEndian(reply.AsSpan(TransmitTimeAt));
        return Epoch.AddTicks((long)(((UInt128)stamp * TimeSpan.TicksPerSecond) >> 32));
    }
}
