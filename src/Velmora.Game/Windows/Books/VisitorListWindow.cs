/*
 * Supplies what the general book needs in order to list masters: the records, the full number, two
 * numbers for each record and the cell that draws it. MEIJIN is the list type by which
 * WinListMenuArea picks the masters' prizes.
 */
using static Velmora.Game.Windows.Books.WinListMenuArea;

namespace Velmora.Game.Windows.Books;

/// <summary>The book of the masters whom the player has received.</summary>
public sealed class VisitorListWindow() : BookWindow<ActiveVisitorData>(ListType.MEIJIN, Legend(
    "名人の心はまだありません。\n村を訪れた名人をお迎えください。",
    "No masters yet.\nWelcome those who visit your villages.",
    "尚未獲得名人之心。\n請迎接來訪村落的名人。"))
{
    protected override IEnumerable<ActiveVisitorData> Records => SaveDataManager.saveData.Masters;

    /// <summary>
    /// Counts the whole table, including masters not yet received.
    /// </summary>
    protected override int MaxItemCount => DataMgr.Ins.visitorList.dataArray.Length;

    protected override int GetNumber(ActiveVisitorData record) => record.getNumber;

    protected override int CatalogueNumber(ActiveVisitorData record) => record.orderNumber;

    protected override BookCell<ActiveVisitorData> MakeCell() => new VisitorListCellView();
}
