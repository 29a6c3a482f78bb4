using System.Data.Common;
using Microsoft.AspNetCore.WebUtilities;
using Velmora.Backend;

namespace Velmora.Server;

/// <summary>Gives every failed request a status and a reason.</summary>
internal sealed class RefusalMiddleware(RequestDelegate next, ILogger<RefusalMiddleware> log, TimeProvider clock)
{
    private readonly FailureLog failures = new(log, clock);

    public async Task InvokeAsync(HttpContext context)
    {
        var response = context.Response;
        string? reason = null;
        try
        {
            await next(context);
        }
        catch (BackendException refusal)
        {
            (response.StatusCode, reason) = ((int)refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException fault)
        {
            response.StatusCode = fault.StatusCode;
        }
        catch (DbException fault)
        {
            failures.Tell(context.Request, fault);
            (response.StatusCode, reason) = (StatusCodes.Status503ServiceUnavailable, "The rankings are unavailable just now.");
        }
        catch (Exception fault) when (!context.RequestAborted.IsCancellationRequested)
        {
            failures.Tell(context.Request, fault);
            response.StatusCode = StatusCodes.Status500InternalServerError;
        }

        if (response.StatusCode >= StatusCodes.Status400BadRequest)
        {
            reason ??= ReasonPhrases.GetReasonPhrase(response.StatusCode) + ".";
            await response.WriteAsJsonAsync(new Refusal(reason), WireJson.Default.Refusal);
        }
    }
}
