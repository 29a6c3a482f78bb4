using System.Data.Common;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;
using Velmora.Backend;

namespace Velmora.Server;

/// <summary>Gives every failed request a status and a reason, and logs each failure of the server's own in one line.</summary>
internal sealed class RefusalMiddleware(RequestDelegate next, ILogger<RefusalMiddleware> log)
{
    // Long enough for any address the game asks for many times over; Kestrel's own bound is far above it, so that this one
    // answers with its reason.
    private const int AddressBytes = 8 * 1024;

    private const string RetryAfterSeconds = "10";

    public async Task InvokeAsync(HttpContext context)
    {
        var response = context.Response;
        string? reason = null;
        try
        {
            if (context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Length > AddressBytes)
                throw new BackendException(HttpStatusCode.RequestUriTooLong, $"The address is longer than {AddressBytes} bytes.");
            await next(context);
        }
        catch (BackendException refusal)
        {
            (response.StatusCode, reason) = ((int)refusal.Status, refusal.Message);
        }
        catch (DbException fault)
        {
            Tell(context, fault);
            (response.StatusCode, reason) = (StatusCodes.Status503ServiceUnavailable, "The rankings are unavailable just now.");
            response.Headers.RetryAfter = RetryAfterSeconds;
        }
        catch (Exception fault) when (IsAbandoned(context, fault))
        {
            // Nobody is left to answer, and it is no fault of ours.
            log.LogDebug("{Method} {Path} was abandoned by its client: {Reason}", context.Request.Method, context.Request.Path, fault.Message);
            context.Abort();
            return;
        }
        catch (BadHttpRequestException fault)
        {
            response.StatusCode = fault.StatusCode;
        }
        catch (Exception fault)
        {
            Tell(context, fault);
            response.StatusCode = StatusCodes.Status500InternalServerError;
        }

        if (response.StatusCode >= StatusCodes.Status400BadRequest)
        {
            reason ??= ReasonPhrases.GetReasonPhrase(response.StatusCode) + ".";
            await response.WriteAsJsonAsync(new Refusal(reason), WireJson.Default.Refusal);
        }
    }

    private static bool IsAbandoned(HttpContext context, Exception fault) =>
        context.RequestAborted.IsCancellationRequested || fault is ConnectionResetException;

    private void Tell(HttpContext context, Exception fault) =>
        log.LogError(
            fault,
            "{Method} {Path} failed: {Reason}",
            context.Request.Method,
            context.Request.Path,
            string.Join(" ", fault.Message.Split('\r', '\n', StringSplitOptions.RemoveEmptyEntries)));
}
