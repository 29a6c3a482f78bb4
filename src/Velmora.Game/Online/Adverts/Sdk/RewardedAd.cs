namespace Velmora.Game.Online.Adverts.Sdk;

/// <summary>An advert that earns a reward when it is watched to the end. Each load is good for one showing.</summary>
public sealed class RewardedAd(string unitId)
{
    public Action? Loaded { get; init; }

    public Action? Opening { get; init; }

    public Action<string>? FailedToShow { get; init; }

    /// <summary>Takes the reward's amount and type. Comes after the advert has gone, just before <see cref="Closed"/>.</summary>
    public Action<int, string>? EarnedReward { get; init; }

    public Action? Closed { get; init; }

    public bool IsLoaded { get; private set; }

    public void LoadAd()
    {
        IsLoaded = !string.IsNullOrWhiteSpace(unitId);
        if (IsLoaded)
            AdvertSdk.Raise(Loaded);
    }

    public void Show()
    {
        if (!IsLoaded || AdvertInterlude.Ins.Active)
        {
            AdvertSdk.Raise(() => FailedToShow?.Invoke("The advert is not ready."));
            return;
        }

        IsLoaded = false;
        AdvertSdk.Raise(Opening);
        AdvertInterlude.Ins.Play(wasWatched => AdvertSdk.Raise(() =>
        {
            if (wasWatched)
                EarnedReward?.Invoke(1, "boost");

            Closed?.Invoke();
        }));
    }
}
