/*
 * Fetches one address and gives back either a parsed page or a message for the player, with the
 * other half of the pair null; InfoWebViewMgr relies on that when it shows the failure. LoadAsync
 * checks the status and the media type before ReadAsync takes in the body, so a refused page costs
 * little more than its headers. One cancellation token, started with the call, limits the request
 * and the reading together.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Velmora.Game.Online.Pages;

/// <summary>Fetches a page from the network, on a worker, within a time and a size.</summary>
public sealed class PageLoader
{
    /// <summary>
    /// Shared by all loaders. Its own timeout is off so that TimeLimit alone decides, even when set
    /// above the client's usual limit.
    /// </summary>
    private static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// In bytes, before decoding: 2 &lt;&lt; 20 is 2,097,152.
    /// </summary>
    public int SizeLimit { get; init; } = 2 << 20;

    /// <summary>The page, or why there is none, in the player's language. Never throws.</summary>
    public async Task<(HtmlPage? Page, string? Failure)> LoadAsync(Uri address)
    {
        using var cancel = new CancellationTokenSource(TimeLimit);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.Accept.ParseAdd("text/html, text/plain;q=0.8");
            // Returns once the headers are in; otherwise the client would buffer the whole body
            // before the size could be checked.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            if (!response.IsSuccessStatusCode)
                return (null, Tr($"ページが見つかりません（{(int)response.StatusCode}）。", $"The page is not there ({(int)response.StatusCode}).", $"找不到頁面（{(int)response.StatusCode}）。"));

            var type = response.Content.Headers.ContentType;
            // A response that names no type is let through and read as HTML.
            if (type?.MediaType is not (null or "text/html" or "application/xhtml+xml" or "text/plain"))
                return (null, Tr("このページは表示できません。", "This page cannot be shown here.", "此頁面無法顯示。"));

            var text = await ReadAsync(response.Content, type, cancel.Token);
            if (text == null)
                return (null, Tr("ページが大きすぎて開けません。", "The page is too large to open.", "頁面過大，無法開啟。"));

            return (type?.MediaType == "text/plain" ? HtmlPage.FromText(text) : HtmlPage.Parse(text), null);
        }
        catch (OperationCanceledException)
        {
            // The token is cancelled by nothing but the time limit, so a cancellation here means
            // that time ran out.
            return (null, Tr("ページが時間内に届きませんでした。", "The page did not arrive in time.", "頁面未能及時送達。"));
        }
        catch (HttpRequestException)
        {
            return (null, Tr("ページにつながりません。", "The page cannot be reached.", "無法連上頁面。"));
        }
        catch (IOException)
        {
            return (null, Tr("ページが途中で途切れました。", "The page broke off before it was complete.", "頁面在傳送途中中斷了。"));
        }
    }

    // None when the page is larger than allowed.
    private async Task<string?> ReadAsync(HttpContent content, MediaTypeHeaderValue? type, CancellationToken cancel)
    {
        // A missing length compares as false, so such a body goes on to the counted read below.
        if (content.Headers.ContentLength > SizeLimit)
            return null;

        await using var stream = await content.ReadAsStreamAsync(cancel);
        // The spare byte tells a full page from one too large: with a limit of 10, a body of 10
        // bytes ends at 10 and passes, while a longer one reaches 11 and is refused.
        var (buffer, length) = (new byte[SizeLimit + 1], 0);
        int read;
        while (length <= SizeLimit && (read = await stream.ReadAsync(buffer.AsMemory(length), cancel)) > 0)
            length += read;

        return length > SizeLimit ? null : EncodingOf(type).GetString(buffer, 0, length);
    }

    private static Encoding EncodingOf(MediaTypeHeaderValue? type)
    {
        try
        {
            // The name may arrive in quotes, which GetEncoding would not accept. An unknown name
            // throws ArgumentException and falls back to UTF-8.
            return type?.CharSet is { Length: > 0 } name ? Encoding.GetEncoding(name.Trim('"')) : Encoding.UTF8;
        }
        catch (ArgumentException)
        {
            return Encoding.UTF8;
        }
    }
}
