using Velmora.Backend.Client;

namespace Velmora.Backend;

/// <summary>The <c>Backend</c> section of the game's settings.</summary>
public sealed class BackendSettings
{
    /// <summary>The ranking server's address. Without one the records stay on this computer.</summary>
    public string? Url { get; set; }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Opens nothing and cannot fail: a bad address or folder shows in the first call.</summary>
    public IBackendClient CreateClient(string dataFolder, TimeProvider clock) =>
        string.IsNullOrWhiteSpace(Url) ? new EmbeddedClient(dataFolder, clock, Timeout) : new RemoteClient(Url, Timeout);
}
