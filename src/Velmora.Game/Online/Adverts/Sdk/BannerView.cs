namespace Velmora.Game.Online.Adverts.Sdk;

/// <summary>The place of a network banner. With no network to fill it, every load fails.</summary>
public sealed class BannerView(string unitId) : Node
{
    public Action? Loaded { get; init; }

    public Action<string>? FailedToLoad { get; init; }

    public Action? Opening { get; init; }

    public Action? Closed { get; init; }

    public void LoadAd() => AdvertSdk.Raise(() => FailedToLoad?.Invoke($"No network serves the unit \"{unitId}\"."));
}
