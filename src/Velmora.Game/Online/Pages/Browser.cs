namespace Velmora.Game.Online.Pages;

/// <summary>Opens an address outside the game. One that is still on its ".invalid" default opens in the page view instead.</summary>
public static class Browser
{
    public static void Open(string url)
    {
        if (!PageAddress.TryRead(url, out var uri))
            Log.Error("Not a web address: " + url);
        else if (LocalSite.Answers(uri))
            InfoWebViewMgr.Ins.ShowUrl(uri.AbsoluteUri);
        else
            GameSession.Current.Platform.OpenUrl(uri.AbsoluteUri);
    }
}
