/*
 * Answers HTTP over a bare TCP socket, which lets a test have replies that stall or stop short.
 * The constructor starts an accept loop and hands each connection to its own Answer task, so a
 * stalled path does not hold up the others. Dispose cancels the token that the loop and the
 * stalled answers share.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Tests.Online;

/// <summary>A real web server on the loopback interface that answers each path with a fixed reply.</summary>
internal sealed class PageServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public PageServer(Dictionary<string, (string Status, string Type, string Body)> replies)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                _ = Task.Run(() => Answer(client, replies));
            }
        });
    }

    /// <summary>A path that is never answered.</summary>
    public const string Hangs = "/hangs";

    /// <summary>A path whose answer breaks off halfway.</summary>
    public const string BreaksOff = "/breaks-off";

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task Answer(TcpClient client, Dictionary<string, (string Status, string Type, string Body)> replies)
    {
        using var _ = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream, Encoding.ASCII);
        // "GET /big?a=1 HTTP/1.1" gives "/big". A connection closed before its first line gives an
        // empty path.
        var path = (await reader.ReadLineAsync())?.Split(' ')[1].Split('?')[0] ?? "";
        // Reads past the headers up to the blank line that ends them, or to the end of the stream.
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        // The wait lasts until Dispose, and the empty continuation keeps its cancellation from
        // being thrown here.
        if (path == Hangs)
            await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(static _ => { });

        var (status, type, body) = replies.GetValueOrDefault(path, ("404 Not Found", "text/plain", "none"));
        var bytes = Encoding.UTF8.GetBytes(body);
        // Announces twice what is sent: 21 bytes go out as 42, so the client sees the connection
        // close too early.
        var length = path == BreaksOff ? bytes.Length * 2 : bytes.Length;
        var head = $"HTTP/1.1 {status}\r\nContent-Type: {type}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(bytes);
    }
}
