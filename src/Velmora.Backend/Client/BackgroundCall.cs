using System.Net;

namespace Velmora.Backend.Client;

/// <summary>Keeps the promise of <see cref="IBackendClient"/>: off the caller's thread, in bounded time, one kind of failure.</summary>
internal static class BackgroundCall
{
    public static async Task<T> RunAsync<T>(Func<CancellationToken, Task<T>> work, TimeSpan timeout, string failure)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            var token = deadline.Token;
            return await Task.Run(() => work(token)).WaitAsync(token).ConfigureAwait(false);
        }
        catch (OperationCanceledException cause)
        {
            throw new BackendException(HttpStatusCode.GatewayTimeout, "The request timed out.", cause);
        }
        catch (Exception cause) when (cause is not BackendException)
        {
            throw BackendException.Unavailable(failure, cause);
        }
    }
}
