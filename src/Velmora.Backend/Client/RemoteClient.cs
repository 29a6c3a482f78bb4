/*
 * Turns each client call into one HTTP request to the ranking server and its answer into a
 * session, records or nothing. SendAsync does this for all of them under BackgroundCall: it adds
 * the session's token and the JSON body where there is one, then hands the answer's bytes to a
 * reader from Answers. The HTTP client is made by the first call that needs it and shared by the
 * later ones. Unlike a bare wait, the deadline's token also reaches the request itself and cancels
 * it.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Velmora.Backend.Client;

/// <summary>The store behind a ranking server.</summary>
internal sealed class RemoteClient(string url, TimeSpan timeout) : IBackendClient
{
    /// <summary>
    /// Made lazily so that a bad address fails inside a call, as a BackendException, and not in the
    /// constructor. Lazy keeps that exception, so later calls fail in the same way.
    /// </summary>
    private readonly Lazy<HttpClient> http = new(() => Connect(url));

    public Task<Session> SignUpAsync(string name, string password) =>
        SendAsync(HttpMethod.Post, "accounts", Answers.ReadSession, body: new Credentials(name, password));

    public Task<Session> LogInAsync(string name, string password) =>
        SendAsync(HttpMethod.Post, "sessions", Answers.ReadSession, body: new Credentials(name, password));

    public Task DeleteAccountAsync(Session session) => SendAsync(HttpMethod.Delete, "account", Answers.ReadNothing, session);

    /// <summary>
    /// The limit of 1 keeps SingleOrDefault from throwing if the server sends several rows; an
    /// empty list gives null.
    /// </summary>
    public Task<PlayerRecord?> FindRecordAsync(string name) => SendAsync(
        HttpMethod.Get, $"records?name={Uri.EscapeDataString(name)}", json => Answers.ReadRecords(json, 1).SingleOrDefault());

    public Task SaveRecordAsync(Session session, PlayerRecord record) =>
        SendAsync(HttpMethod.Put, "record", Answers.ReadNothing, session, record with { });

    public Task<IReadOnlyList<PlayerRecord>> TopRecordsAsync(string key, int limit) => SendAsync(
        HttpMethod.Get, $"rankings?key={Uri.EscapeDataString(key)}&limit={limit}", json => Answers.ReadRecords(json, limit));

    public void Dispose()
    {
        // Reading Value unasked would connect just to dispose, or throw the stored exception of a
        // bad address.
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    private static HttpClient Connect(string url)
    {
        // Relative paths need the closing slash: with a base path of /game, "accounts" would
        // otherwise resolve to /accounts and not /game/accounts.
        if (!Uri.TryCreate(url.Trim().TrimEnd('/') + '/', UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw BackendException.BadInput("The ranking server's address is not a web address.");
        if (address.Scheme == "http" && !address.IsLoopback)
            throw BackendException.BadInput("A ranking server on another computer needs an https address.");

        // A redirect, or a proxy in front of plain http, would carry the password somewhere else.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback, UseCookies = false };
        // The cap is 300 × 16,384 = 4,915,200 bytes; a longer answer makes the request fail
        // instead of filling memory.
        return new HttpClient(handler) { BaseAddress = address, MaxResponseContentBufferSize = Limits.ResponseBytes };
    }

    private Task<T> SendAsync<T>(HttpMethod method, string path, Func<byte[], T> read, Session? session = null, object? body = null) =>
        BackgroundCall.RunAsync(
            async deadline =>
            {
                using var request = new HttpRequestMessage(method, path);
                if (session is not null)
                    request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session.Token);
                // The body is declared as object, so its runtime type picks the JSON metadata. A
                // new kind of body must be known to WireJson too.
                if (body is not null)
                    request.Content = JsonContent.Create(body, WireJson.Default.GetTypeInfo(body.GetType())!);

                using var response = await http.Value.SendAsync(request, deadline);
                var answer = await response.Content.ReadAsByteArrayAsync(deadline);
                // Redirects are not followed, so a 302 also ends up here as a refusal.
                if (!response.IsSuccessStatusCode)
                    throw Answers.ReadRefusal(response.StatusCode, answer);
                // Malformed JSON gives a JsonException, and a root that is not an array an
                // InvalidOperationException. Left to BackgroundCall, both would be reported as a
                // server that cannot be reached.
                try
                {
                    return read(answer);
                }
                catch (Exception cause) when (cause is JsonException or InvalidOperationException)
                {
                    throw BackendException.Unavailable("The ranking server's answer cannot be read.", cause);
                }
            },
            timeout,
            "The ranking server cannot be reached.");
}
