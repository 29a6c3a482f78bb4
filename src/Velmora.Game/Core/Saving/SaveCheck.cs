namespace Velmora.Game.Core.Saving;

/// <summary>Tells whether a save that parses can also be played with this game's content.</summary>
internal static class SaveCheck
{
    /// <exception cref="InvalidDataException">The save cannot be played.</exception>
    public static SaveData Playable(SaveData save)
    {
        var data = DataMgr.Ins;

        // A house that has chosen nothing yet stands where a new game's does.
        var house = save.countryData;
        house.KuniId = house.KuniId == 0 ? 1 : house.KuniId;
        house.KamonId = house.KamonId == 0 ? 1 : house.KamonId;

        Require(IsProvinceOrNone(house.KuniId), "home province");
        Require(house.KamonId is >= 1 and <= CountryData.KamonCount, "crest");
        Require(IsProvinceOrNone(save.mySocialUserData?.KUNI_ID ?? 0), "ranking row");
        Require(KaniDataList.GetKani(save.myIkaiLv) != null, "court rank");
        Require(save.coloniesList.Count == SaveData.ColonyCount, "number of villages");
        RequireAll(save.coloniesList, "village", IsVillage);

        // A slot's id is its place in the list, and the crops that it publishes carry that id.
        for (var slot = 1; slot <= SaveData.ColonyCount; slot++)
        {
            var village = save.coloniesList[slot - 1];
            village.Id = village.Id == 0 ? slot : village.Id;
            Require(village.Id == slot, "village slot");
        }

        Require(IsCropOrNone(save.honjyoData.haveCropData), "castle crop");
        RequireAll(save.honjyoData.cropStockList, "waiting crop", IsCropOrNone);
        RequireAll(save.kashinList, "vassal", v => data.SamuraiListDataById(v.BaseSamuraiId) != null && IsTreasureOrNone(v.KahouId));
        RequireAll(save.kahouList, "treasure", t => data.KahouDataToTreasureData(t) != null && IsSamuraiOrNone(t.EquippedKashinId));
        RequireAll(save.aVisitorList, "master", master => data.VisitorListDataById(master.visitorId) != null);
        RequireAll(save.aMissionGunjiList, "battle record", mission => IsProvinceOrNone(mission.kuniId));

        // Health and lives are kept in bounds by their setters, which a file's values have not been through.
        foreach (var vassal in save.kashinList)
            (vassal.hp, vassal.meisu) = (vassal.hp, vassal.meisu);

        return save;
    }

    private static bool IsVillage(ColonyData village) =>
        village.lv >= 1
        && Enum.IsDefined(village.type)
        && IsSamuraiOrNone(village.colonyWorkingData.workingKashinId)
        && IsCropOrNone(village.haveCropData);

    private static bool IsCropOrNone(CropData? crop) =>
        crop == null
        || (Enum.IsDefined(crop.typeState)
            && IsSamuraiOrNone(crop.samuraiData?.Id ?? 0)
            && IsSamuraiOrNone(crop.cropSamuraiData?.Id ?? 0)
            && IsTreasureOrNone(crop.TreasureListData?.Id ?? 0)
            && IsMasterOrNone(crop.visitorId)
            && IsMasterOrNone(crop.visitorData?.Id ?? 0));

    private static bool IsProvinceOrNone(int id) => id >= 0 && id <= KuniMaster.GetKuniCount();

    private static bool IsSamuraiOrNone(int id) => id == 0 || DataMgr.Ins.SamuraiListDataById(id) != null;

    private static bool IsTreasureOrNone(int id) => id == 0 || DataMgr.Ins.TreasureIdToTreasureData(id) != null;

    private static bool IsMasterOrNone(int id) => id == 0 || DataMgr.Ins.VisitorListDataById(id) != null;

    private static void RequireAll<T>(List<T> records, string what, Func<T, bool> isSound) =>
        Require(records.TrueForAll(record => record != null && isSound(record)), what);

    private static void Require(bool isSound, string what)
    {
        if (!isSound)
            throw new InvalidDataException($"It holds an impossible {what}.");
    }
}
