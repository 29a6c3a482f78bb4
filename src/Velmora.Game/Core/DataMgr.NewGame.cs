namespace Velmora.Game.Core;

public sealed partial class DataMgr
{
    /// <summary>Fills a fresh save with a house yet to be named and its first three villages.</summary>
    public void InitFirstData()
    {
        var save = SaveDataManager.saveData;
        save.countryData = new CountryData { KuniId = 1, KamonId = 1 };
        save.Rank = 1;
        save.coloniesList = [.. Enumerable.Range(1, SaveData.ColonyCount).Select(FirstColony)];
    }

    private static ColonyData FirstColony(int id) => id switch
    {
        4 => new() { Id = id, type = ColonyType.KOBO, isOpened = true },
        6 => new() { Id = id, type = ColonyType.TERA, isOpened = true },
        10 => new() { Id = id, type = ColonyType.NOSON, isOpened = true, isForTutrial = true },
        _ => new() { Id = id, buildOrder = 1 },
    };
}
