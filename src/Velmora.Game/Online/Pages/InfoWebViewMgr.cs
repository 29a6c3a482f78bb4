namespace Velmora.Game.Online.Pages;

public sealed class InfoWebViewMgr : SingletonBehaviour<InfoWebViewMgr>
{
    public void ShowBushouDetail(string bushoCode, string bushoName, Rgba bgColor, string wiki) { }

    public void ShowVisitorDetail(string itemCode, string itemName, Rgba bgColor, string wiki) { }

    public void ShowTreasureDetail(string itemCode, string itemName, Rgba bgColor, string wiki) { }

    public void ShowUrl(string path) { }
}
