using System.Net;

namespace Velmora.Backend.Tests;

internal static class Fails
{
    /// <summary>Asserts that a call fails with the status, and gives its message.</summary>
    public static async Task<string> With(HttpStatusCode status, Task call)
    {
        var failure = await Assert.ThrowsAsync<BackendException>(() => call);
        Assert.Equal(status, failure.Status);
        return failure.Message;
    }
}
