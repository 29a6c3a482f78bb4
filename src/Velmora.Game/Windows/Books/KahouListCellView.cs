/*
 * Draws one treasure in its book, with a small figure of the holder if there is one, and opens its
 * page on a tap.
 */
namespace Velmora.Game.Windows.Books;

public sealed class KahouListCellView : BookCell<KahouData>
{
    private readonly Image kahouImage;

    public KahouListCellView() => stand.AddAll(
        kahouImage = new Image { Size = (100, 100), Y = -4 },
        bushouView = new BushouView(68) { At = (-39, -26) });

    /// <summary>The holder's figure.</summary>
    public BushouView bushouView { get; }

    protected override bool IsNew(KahouData record) => record.isNew;

    protected override void Fill(KahouData record)
    {
        var treasure = DataMgr.Ins.KahouDataToTreasureData(record)!;
        Present(treasure.Number, treasure.Ja, treasure.Rarity);
        kahouImage.Sprite = DataMgr.Ins.CharaAtras["kahou_" + treasure.Img];
        // Set both ways, because a cell is filled again after its treasure is taken back and must
        // then lose the figure.
        bushouView.Active = record.EquippedKashinId != 0;
        if (!bushouView.Active)
            return;

        // The id is the holder's BaseSamuraiId, so it finds his samurai data without his saved
        // record.
        bushouView.InitBushou(DataMgr.Ins.SamuraiListDataById(record.EquippedKashinId)!);
        bushouView.AnimStop();
    }

    protected override void OnTap(KahouData record) => OpenPage(WindowType.KAHOU);
}
