namespace Velmora.Game.Online.Adverts;

public sealed class AdsMgr : SingletonBehaviour<AdsMgr>
{
    public void ShowAds() { }

    public void DestroyAd() { }
}
