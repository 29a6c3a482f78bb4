/*
 * Maps the HTTP routes onto the stores. A request passes through helpers that take out the
 * caller's address, the bearer token and the JSON body, and the doorkeeper turns address and
 * session into the owner that a store call needs. Bad bodies are reported by throwing
 * BackendException, so the handlers hold only the path of success.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Net.Http.Headers;
using Velmora.Backend;
using Velmora.Backend.Storage;

namespace Velmora.Server;

/// <summary>The HTTP calls. They only unpack requests: the stores do the checking.</summary>
internal static class Calls
{
    public static void MapCalls(
        this WebApplication app, AccountStore accounts, RecordStore records, RankingCache rankings, Doorkeeper doorkeeper)
    {
        var json = WireJson.Default;

        // Signing up and logging in differ only in the store method handed to EnterAsync.
        app.MapPost("/accounts", (HttpRequest request) => EnterAsync(request, accounts.SignUpAsync));
        app.MapPost("/sessions", (HttpRequest request) => EnterAsync(request, accounts.LogInAsync));

        app.MapDelete("/account", async (HttpRequest request) =>
        {
            await accounts.DeleteAsync(await doorkeeper.OwnerOfAsync(AddressOf(request), SessionOf(request)));
            return Results.NoContent();
        });

        app.MapPut("/record", async (HttpRequest request) =>
        {
            // The doorkeeper comes before the body is read, so a caller it rejects with an
            // exception costs no parsing.
            var owner = await doorkeeper.AdmitRecordAsync(AddressOf(request), SessionOf(request));
            await records.SaveAsAsync(owner, await ReadAsync(request, json.PlayerRecord));
            // Must follow the save: forgotten earlier, the rankings could be cached again from the
            // old records while the save was still running.
            rankings.Forget();
            return Results.NoContent();
        });

        app.MapGet("/records", async (string name = "") => Results.Json(await records.FindAsync(name), json));

        // The limit is read here rather than bound, so that a wrong one is refused with its reason like any other input.
        app.MapGet("/rankings", async (string key = "", string? limit = null) =>
            Results.Bytes(await rankings.GetAsync(key, RecordStore.ParseLimit(limit)), "application/json; charset=utf-8"));

        // Does not call the store itself but gives the doorkeeper the method to run, together with
        // the address and the credentials.
        async Task<IResult> EnterAsync(HttpRequest request, Func<Credentials, Task<Session>> enter)
        {
            var credentials = await ReadAsync(request, json.Credentials);
            return Results.Json(await doorkeeper.EnterAsync(AddressOf(request), credentials, enter), json);
        }
    }

    /// <summary>
    /// A connection may have no remote IP address; such callers all count under the single address
    /// None.
    /// </summary>
    private static IPAddress AddressOf(HttpRequest request) => request.HttpContext.Connection.RemoteIpAddress ?? IPAddress.None;

    /// <summary>
    /// Expects exactly two parts parted by one space: "Bearer abc" gives abc. A missing header,
    /// another scheme, a lower-case "bearer" or a third part gives an empty token.
    /// </summary>
    private static Session SessionOf(HttpRequest request) =>
        new(request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "");

    /// <summary>
    /// Returns a value that is not null or throws: an unsupported media type for a wrong content
    /// type, bad input for a body that cannot be used.
    /// </summary>
    private static async Task<T> ReadAsync<T>(HttpRequest request, JsonTypeInfo<T> type)
    {
        if (!IsJson(request.GetTypedHeaders().ContentType))
            throw new BackendException(HttpStatusCode.UnsupportedMediaType, "The body is sent as application/json, in UTF-8.");
        try
        {
            // The JSON literal null parses without an error, so it is turned away here.
            return await JsonSerializer.DeserializeAsync(request.Body, type) ?? throw BackendException.BadInput("The body is null.");
        }
        catch (JsonException fault)
        {
            throw BackendException.BadInput($"The body is malformed, or has a missing, unknown or wrongly typed key, at {fault.Path}.");
        }
    }

    /// <summary>
    /// The charset may be left out, but if named it must be utf-8 in any letter case;
    /// "application/json; charset=utf-16" is refused.
    /// </summary>
    private static bool IsJson(MediaTypeHeaderValue? type) =>
        type is not null
        && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)
        && (!type.Charset.HasValue || type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase));
}
