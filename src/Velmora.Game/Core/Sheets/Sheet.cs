namespace Velmora.Game.Core.Sheets;

/// <summary>The rows of one file in the content's "sheets" folder.</summary>
public abstract class Sheet<TRow>(string contentDirectory, string name) where TRow : ISheetRow, new()
{
    public TRow[] dataArray { get; } = CsvTable.Read<TRow>(Path.Combine(contentDirectory, "sheets", name + ".csv"));
}
