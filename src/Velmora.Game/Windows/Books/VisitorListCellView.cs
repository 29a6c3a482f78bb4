/*
 * Draws one master in his book and opens his page on a tap. Unlike a vassal's cell it has no look
 * for the dead and no give mode.
 */
namespace Velmora.Game.Windows.Books;

public sealed class VisitorListCellView : BookCell<ActiveVisitorData>
{
    private readonly BushouView bushouView;

    public VisitorListCellView() => bushouView = stand.Add(new BushouView(124));

    protected override bool IsNew(ActiveVisitorData record) => record.isNew;

    protected override void Fill(ActiveVisitorData record)
    {
        var master = DataMgr.Ins.VisitorListDataById(record.visitorId)!;
        // BushouView takes samurai data, so the master is converted first.
        bushouView.InitBushou(DataMgr.Ins.VisitorToSamuraiListData(master));
        Present(master.Number, master.FullName, master.Lv);
    }

    protected override void OnTap(ActiveVisitorData record) => OpenPage(WindowType.VISITOR);
}
