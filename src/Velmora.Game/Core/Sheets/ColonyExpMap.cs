namespace Velmora.Game.Core.Sheets;

/// <summary>The village levels. The level rules find a level by its place, so the rows run from level 1 to the last, one a level.</summary>
public sealed class ColonyExpMap : Sheet<ColonyExpMapData>
{
    /// <exception cref="StartupException">The file is missing or malformed, or a level is missing or out of place.</exception>
    public ColonyExpMap(string contentDirectory)
        : base(contentDirectory, nameof(ColonyExpMap))
    {
        var misplaced = Enumerable.Range(0, ColonyData.MaxLv).FirstOrDefault(i => dataArray.ElementAtOrDefault(i)?.Lv != i + 1, -1);
        if (misplaced >= 0 || dataArray.Length > ColonyData.MaxLv)
        {
            var line = (misplaced >= 0 ? misplaced : ColonyData.MaxLv) + 2;
            throw new StartupException($"{FilePath}, line {line}: the levels must run from 1 to {ColonyData.MaxLv}, one a row.");
        }
    }
}
