/*
 * Draws one vassal in the list and decides what a tap on him does. Fill sets the figure, its
 * motion and the tint for the living and the dead alike, so nothing of an earlier record stays in
 * a cell that is filled again.
 */
namespace Velmora.Game.Windows.Books;

public sealed class BushouListCellView : BookCell<KashinData>
{
    private static readonly Rgba Mourning = new(155, 155, 155);

    public BushouListCellView() => bushouView = stand.Add(new BushouView(124));

    public BushouView bushouView { get; }

    protected override bool IsNew(KashinData record) => record.isNew;

    protected override void Fill(KashinData record)
    {
        var samurai = DataMgr.Ins.KashinDataToSamuraiListData(record);
        bushouView.InitBushou(samurai);
        if (record.IsAlive)
            bushouView.AnimStay();
        else
            bushouView.AnimStop();

        cellImg.Tint = record.IsAlive ? Rgba.White : Mourning;
        Present(samurai.Number, samurai.FullName, samurai.Rare);
    }

    protected override void OnTap(KashinData record)
    {
        // Without a list window the pattern fails too, and the tap opens his page.
        if (WindowMgr.Ins.bushouListWindow is { isEquipMode: true } list)
            list.Offer(record);
        else
            OpenPage(WindowType.BUSHOU);
    }
}
