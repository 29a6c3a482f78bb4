namespace Velmora.Game.Online.Pages;

public sealed class InfoWebViewMgr : SingletonBehaviour<InfoWebViewMgr>
{
    public void ShowUrl(string path) { }
}
