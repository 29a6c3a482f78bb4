namespace Velmora.Game.Online.Pages;

public static class Browser
{
    public static void Open(string url) => GameSession.Current.Platform.OpenUrl(url);
}
