namespace Velmora.Game.Core.Sheets;

/// <summary>The rows of one file in the content's "sheets" folder.</summary>
public abstract class Sheet<TRow>(string contentDirectory, string name) where TRow : ISheetRow, new()
{
    public TRow[] dataArray { get; } = CsvTable.Read<TRow>(PathOf(contentDirectory, name));

    protected string FilePath { get; } = PathOf(contentDirectory, name);

    private static string PathOf(string contentDirectory, string name) => Path.Combine(contentDirectory, "sheets", name + ".csv");
}
