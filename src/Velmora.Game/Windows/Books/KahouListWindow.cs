using static Velmora.Game.Windows.Books.WinListMenuArea;

namespace Velmora.Game.Windows.Books;

/// <summary>The book of the treasures that the player owns.</summary>
public sealed class KahouListWindow() : BookWindow<KahouData>(ListType.KAHOU, Legend(
    "名物の心はまだありません。\n村々を育て、名物を見つけましょう。",
    "No treasures yet.\nDevelop your villages, and some will turn up.",
    "尚未獲得名物之心。\n發展村落，尋找名物吧。"))
{
    protected override IEnumerable<KahouData> Records => SaveDataManager.saveData.kahouList;

    protected override int MaxItemCount => DataMgr.Ins.TreasureBaseDataList.dataArray.Length;

    /// <summary>Redraws the cells where they stand, after a treasure has changed hands.</summary>
    public void UpdateHolders()
    {
        foreach (var cell in cellList.Cells.Values)
            cell.InitCell(cell.currentData!);
    }

    protected override int GetNumber(KahouData record) => record.getNumber;

    protected override int CatalogueNumber(KahouData record) => record.orderNumber;

    protected override BookCell<KahouData> MakeCell() => new KahouListCellView();
}
