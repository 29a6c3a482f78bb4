namespace Velmora.Game.Online.Adverts;

/// <summary>The strip at the foot of the screen: our own banner, until a network's has loaded.</summary>
public sealed class AdsMgr : SingletonBehaviour<AdsMgr>
{
    public AdsMgr()
    {
        var highlight = new Block(Rgba.White.Faded(0.12f)) { Size = AdvertSdk.AnchoredBannerSize };
        halvikAdBnr = Add(new Button
        {
            At = AdvertSdk.Bottom,
            Size = AdvertSdk.AnchoredBannerSize,
            Active = false,
            Highlight = highlight,
            Content =
            [
                new Image("house_banner"),
                new Label(Style.OnDark with { Size = 22 }, Legend("戦国の物語、ほかにもございます", "More tales from our workshop", "本工房還有更多戰國故事"))
                {
                    X = -8,
                    Size = (350, 0),
                },
                new Image("arrow_right", 22) { X = 184 },
                highlight,
            ],
        });
    }

    /// <summary>The in-house banner, which leads to our other games.</summary>
    public Button halvikAdBnr { get; }

    public BannerView? bannerView { get; private set; }

    public void ShowAds()
    {
        halvikAdBnr.Active = true;
        InitAds();
    }

    public void InitAds()
    {
        Log.Info("InitAds");
        AdvertSdk.Initialize();
        bannerView = Add(new BannerView(GameSession.Current.Settings.Adverts.BannerUnitId)
        {
            At = AdvertSdk.Bottom,
            Size = AdvertSdk.AnchoredBannerSize,
            Loaded = () => Stage.Post(this, OnBannerLoaded),
            Opening = () => Stage.Post(this, () => Log.Info("HandleAdOpened event received")),
            Closed = () => Stage.Post(this, () => Log.Info("HandleAdClosed event received")),
        });
        bannerView.LoadAd();
    }

    public void DestroyAd()
    {
        bannerView?.Destroy();
        Active = false;
    }

    // A talk's buttons reach over the strip. The banner steps back for them, and returns too slowly for a double click to hit it.
    protected override void OnFrame(float seconds)
    {
        halvikAdBnr.Alpha = Math.Clamp(halvikAdBnr.Alpha + (Talk.Box.Active ? -6 : 1.5f) * seconds, 0.2f, 1);
        halvikAdBnr.Tapped = halvikAdBnr.Alpha < 1 ? null : OpenPromotion;
    }

    private static void OpenPromotion()
    {
        var links = GameSession.Current.Settings.Links;
        Browser.Open(Tr(links.Promotion, links.PromotionEnglish, links.PromotionChinese));
    }

    private void OnBannerLoaded()
    {
        Log.Info("HandleAdLoaded event received");
        halvikAdBnr.Active = false;
    }
}
