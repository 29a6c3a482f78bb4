namespace Velmora.Game.Online.Adverts;

/// <summary>Keeps one rewarded advert loaded, shows it for the boost clock and reports the outcome on the main loop.</summary>
public sealed class RewardedAdsScript : Node
{
    private readonly RewardedAd rewardedAd;

    public RewardedAdsScript() => rewardedAd = new RewardedAd(GameSession.Current.Settings.Adverts.RewardedUnitId)
    {
        Loaded = () => Stage.Post(this, () => Log.Info("HandleRewardedAdLoaded event received")),
        Opening = () => Stage.Post(this, () => Log.Info("HandleRewardedAdOpening event received")),
        FailedToShow = message => Stage.Post(this, () => OnFailedToShow(message)),
        EarnedReward = (amount, type) => Stage.Post(this, () => OnEarnedReward(amount, type)),
        Closed = () => Stage.Post(this, OnClosed),
    };

    /// <summary>From the request until the outcome has reached the game.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsLoaded() => rewardedAd.IsLoaded;

    public void CreateAndLoadRewardedAd() => rewardedAd.LoadAd();

    public void UserChoseToWatchAd()
    {
        if (!IsLoaded())
        {
            BoostClockView.Ins.OnErrorReward();
            return;
        }

        IsPlaying = true;
        rewardedAd.Show();
    }

    protected override void OnStart()
    {
        EventQueue.Ins.AddInterlude(() => IsPlaying);
        CreateAndLoadRewardedAd();
    }

    // A harvest begun just before the offer can have opened a talk meanwhile, and replacing that one would strand it.
    private static void Report(Action outcome)
    {
        if (Talk.Box.Active)
            EventQueue.Ins.Enqueue(outcome);
        else
            outcome();
    }

    private void OnFailedToShow(string message)
    {
        Log.Info("HandleRewardedAdFailedToShow event received with message: " + message);
        IsPlaying = false;
        Report(BoostClockView.Ins.OnErrorReward);
    }

    private static void OnEarnedReward(int amount, string type)
    {
        Log.Info($"HandleRewardedAdRewarded event received for {amount} {type}");
        Report(BoostClockView.Ins.OnDoneReward);
    }

    private void OnClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        IsPlaying = false;
        CreateAndLoadRewardedAd();
    }
}
