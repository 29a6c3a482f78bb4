using System.Buffers.Binary;
using System.Net.Sockets;

namespace Velmora.Game.Online.Time;

/// <summary>One exchange of the Simple Network Time Protocol (RFC 4330).</summary>
internal static class Sntp
{
    private const int PacketBytes = 48;
    private const int TransmitTimeAt = 40;
    private const byte ClientOfVersion1 = 0x0B;

    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <returns>The server's time; none if it cannot be reached, stays silent or answers with too little.</returns>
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
            await socket.SendAsync(request, deadline.Token);
            return await socket.ReceiveAsync(reply, deadline.Token) >= PacketBytes ? TransmitTime(reply) : null;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    private static DateTimeOffset TransmitTime(byte[] reply)
    {
        // Seconds, as a fixed-point number with 32 bits on either side of the point.
        var stamp = BinaryPrimitives.ReadUInt64BigEndian(reply.AsSpan(TransmitTimeAt));
        return Epoch.AddTicks((long)(((UInt128)stamp * TimeSpan.TicksPerSecond) >> 32));
    }
}
