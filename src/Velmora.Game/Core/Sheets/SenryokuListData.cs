/*
 * Gives CsvTable a settable property for each column it must find in SenryokuList.csv; a blank
 * number cell becomes 0 and a blank text stays empty.
 */
namespace Velmora.Game.Core.Sheets;

/// <summary>One entry of the strength list.</summary>
public sealed record SenryokuListData : ISheetRow
{
    /// <summary>
    /// Number columns must stay int, since CsvTable passes the setter a boxed int.
    /// </summary>
    public int Id { get; set; }

    public string Yomi { get; set; } = "";

    public string Kanji { get; set; } = "";

    public int Point { get; set; }

    public int Bu { get; set; }

    public int Chi { get; set; }

    public int Furyu { get; set; }

    public int Rare { get; set; }

    public int Treasure { get; set; }

    public int Weapon { get; set; }

    public int Helmet { get; set; }

    public int Face { get; set; }

    public int Body { get; set; }

    public string Memo { get; set; } = "";
}
