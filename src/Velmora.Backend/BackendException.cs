using System.Net;

namespace Velmora.Backend;

/// <summary>A refused or failed call. The message is one plain sentence, fit to show to the player.</summary>
public sealed class BackendException(HttpStatusCode status, string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The kind of failure, in HTTP's terms whether or not a server was involved.</summary>
    public HttpStatusCode Status { get; } = status;

    public static BackendException BadInput(string reason) => new(HttpStatusCode.BadRequest, reason);

    public static BackendException Unavailable(string reason, Exception? cause = null) =>
        new(HttpStatusCode.ServiceUnavailable, reason, cause);
}
