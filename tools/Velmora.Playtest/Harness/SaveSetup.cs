/*
 * Extension methods here change a SaveData in memory, and the static builders at the end make
 * crops that Grow can then lay on a village. Deserve and BuildAll are put together from the
 * smaller methods, so a change to Conquer or Build reaches them too. Several steps look up master
 * data through DataMgr.Ins or MyCountryMgr.Ins, so the game that owns the save must be the current
 * one. Writing the save to disk is left to the caller.
 */
namespace Velmora.Playtest.Harness;

/// <summary>Shorthands for preparing a save.</summary>
public static class SaveSetup
{
    public static void AddVassals(this SaveData save, params IEnumerable<int> samuraiIds)
    {
        // The filter runs lazily, so each id is checked only after the earlier ones have been
        // added.
        foreach (var id in samuraiIds.Where(id => save.FindVassal(id) == null))
            save.kashinList.Add(new KashinData(id));
    }

    public static void AddTreasures(this SaveData save, params IEnumerable<int> treasureIds)
    {
        // An unknown id throws at row.Id. The count is read before the add, so the first treasure
        // in an empty list gets number 1.
        foreach (var row in treasureIds.Select(id => DataMgr.Ins.TreasureIdToTreasureData(id)!))
            save.kahouList.Add(new KahouData { baseTreasureId = row.Id, orderNumber = row.Number, getNumber = save.kahouList.Count + 1 });
    }

    /// <summary>Masters who have been received, and so are in the book.</summary>
    public static void AddMasters(this SaveData save, params IEnumerable<int> visitorIds)
    {
        // The mark is set through the current game's MyCountryMgr, not through the save argument.
        foreach (var id in visitorIds)
            MyCountryMgr.Ins.GetActiveVisitorData(DataMgr.Ins.VisitorListDataById(id)!).isSuccess = true;
    }

    public static void Conquer(this SaveData save, params IEnumerable<int> provinceIds)
    {
        // The home province gets no mission: with home 22, the range 1 to 53 adds 52 entries.
        foreach (var id in provinceIds.Where(id => id != save.countryData.KuniId))
            save.aMissionGunjiList.Add(new ActiveGunjiMissionData { kuniId = id, missionState = ActiveGunjiMissionData.MissionState.CLEAR });
    }

    public static ColonyData Build(this SaveData save, int slot, ColonyType kind, int level = 1)
    {
        // Slots count from 1, so slot 1 is index 0 and slot 0 throws.
        var village = save.coloniesList[slot - 1];
        (village.isOpened, village.type, village.lv) = (true, kind, level);
        // Must follow the line above, since the level's data is looked up from the village itself.
        village.exp = ColonyConfigMaster.GetColonyLvData(village).PreExp;
        return village;
    }

    /// <summary>Ten villages of all seven kinds, from the given level upwards.</summary>
    public static void BuildAll(this SaveData save, int level = 1, int levelStep = 0)
    {
        ColonyType[] kinds =
        [
            ColonyType.BUKE, ColonyType.MACHI, ColonyType.NOSON, ColonyType.KOBO, ColonyType.KYOKAI,
            ColonyType.TERA, ColonyType.JINJYA, ColonyType.MACHI, ColonyType.BUKE, ColonyType.NOSON,
        ];
        // With level 3 and step 2, slot 1 gets level 3 and slot 10 gets 3 + 9 * 2 = 21.
        for (var i = 0; i < kinds.Length; i++)
            save.Build(i + 1, kinds[i], level + i * levelStep);
    }

    /// <summary>Meets a title's condition, with nothing to spare.</summary>
    public static void Deserve(this SaveData save, GameClearView.ClearType title)
    {
        // A title without a case leaves the save as it was.
        switch (title)
        {
            case GameClearView.ClearType.MONEY:
                save.Money = 10_000_001;
                break;
            case GameClearView.ClearType.MAP:
                save.Conquer(Enumerable.Range(1, 53));
                break;
            case GameClearView.ClearType.VISITOR:
                save.AddMasters(52, 57, 58, 59, 60);
                break;
            case GameClearView.ClearType.KAHOU:
                save.AddTreasures(59, 60, 61, 62, 63);
                break;
            case GameClearView.ClearType.BUSHO:
                save.AddVassals(1, 2, 3, 5, 300);
                break;
        }
    }

    /// <summary>Lays a crop on a slot.</summary>
    public static CropData Grow(this SaveData save, int slot, CropData crop)
    {
        (crop.Id, crop.colonyId) = (++save.cropCount, slot);
        // Replaces the slot's crop, and the id a builder gave it. Slot 3 is stored as colonyId 3
        // but lies at index 2.
        return save.coloniesList[slot - 1].haveCropData = crop;
    }

    // Each crop is numbered, as every crop of play is: one without a number is none.
    public static CropData Money(int amount) =>
        new() { Id = CropConfigMaster.GetCropIdAndAdd(), typeState = CropType.Money, pointVal = amount, imgPath = ConfigMaster.GetKomeImgPath(amount) };

    public static CropData Samurai(int id) => CropConfigMaster.GetKashinCropData(DataMgr.Ins.SamuraiListDataById(id)!);

    public static CropData Treasure(int id) => CropConfigMaster.GetTreasureCropData(DataMgr.Ins.TreasureIdToTreasureData(id)!);

    /// <summary>A master's visit with the given effect, counted as a meeting.</summary>
    public static CropData Visit(int visitorId, CropType effect, int amount)
    {
        var row = DataMgr.Ins.VisitorListDataById(visitorId)!;
        // The visit is a new discovery only if meetNum is exactly 1 when this runs.
        return new()
        {
            Id = CropConfigMaster.GetCropIdAndAdd(),
            typeState = effect,
            pointVal = amount,
            visitorId = visitorId,
            visitorData = row,
            visitorMoji = row.Word1,
            samuraiData = DataMgr.Ins.VisitorToSamuraiListData(row),
            isNewDiscovery = MyCountryMgr.Ins.GetActiveVisitorData(row).meetNum == 1,
        };
    }
}
