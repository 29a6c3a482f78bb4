/*
 * Shows the icon of one of three attributes, looked up by name in the UI atlas.
 */
namespace Velmora.Game.Core.Views;

public sealed class ZokuseiIconView : Image
{
    public ZokuseiIconView(float size) => Size = (size, size);

    public void Init(Zokusei.ZokuseiType zokusei)
    {
        var name = zokusei switch
        {
            Zokusei.ZokuseiType.BU => "icon_bu",
            Zokusei.ZokuseiType.CHI => "icon_chi",
            Zokusei.ZokuseiType.FURYU => "icon_fuu",
            _ => null,
        };
        // Any other attribute leaves the previous sprite in place, which matters when an icon is
        // reused.
        if (name != null)
            Sprite = DataMgr.Ins.UIAtras[name];
    }
}
