namespace Velmora.Game.Windows.Maps;

/// <summary>Where a province's picture and its name lie on the map sheet, measured from the sheet's top left corner.</summary>
public sealed class ProvinceShape
{
    public int id;
    public int left, top, width, height;
    public int labelx, labely;

    public static ProvinceShape[] ReadAll() =>
        CsvTable.Read<ProvinceShape>(Path.Combine(GameSession.Current.Settings.ArtDirectory, "map", "provinces.csv"));
}
