namespace Velmora.Game.Core.Saving;

/// <summary>
/// Brings a save that parses within what this game and its content can play: each number into the range that play can give it,
/// each id into its table. A record that cannot be mended so, a vassal of a samurai whom the sheet lacks for one, is let go,
/// with whatever pointed at it; the rest of the game is kept.
/// </summary>
internal sealed class SaveCheck
{
    private readonly DataMgr data = DataMgr.Ins;
    private int mended, dropped;

    public static SaveRepair Repair(SaveData save)
    {
        var check = new SaveCheck();
        check.Game(save);
        check.House(save.countryData);
        check.Records(save);
        check.Villages(save);
        check.Castle(save.honjyoData);
        return new SaveRepair(check.mended, check.dropped);
    }

    private void Game(SaveData save)
    {
        Keep(ref save.currentZukanId, 1, 3);
        Keep(ref save.loginDaysCount);
        Keep(ref save.lastLoginDate2);
        Keep(ref save.TotalTimeSec);
        Keep(ref save.GameDay);
        Keep(ref save.GameYear, 1);
        Keep(ref save.boostCount);
        save.Rank = save.Rank == 0 ? 1 : save.Rank;
        Keep(ref save.Rank, 1, ConfigMaster.TopRank);
        Keep(ref save.Money, 0, SaveDataManager.MoneyCap);
        Keep(ref save.MaxMoney, 0, SaveDataManager.MoneyCap);
        Keep(ref save.seisanBonus);
        Keep(ref save.newBuildStock);
        Keep(ref save.cropCount);
        Keep(ref save.gameHelpStep);
        Keep(ref save.newZukanCount);
        Keep(ref save.gassenCompCount);
        Keep(ref save.lastBushoPrizePoint);
        Keep(ref save.lastKahouPrizePoint);
        Keep(ref save.lastMeijinPrizePoint);
        Keep(ref save.myIkaiLv, 0, KaniDataList.TopLv);
        Keep(ref save.is_boost_seiji_count);
        if (save.mySocialUserData is { } ranking)
            Keep(ref ranking.KUNI_ID, 0, KuniMaster.GetKuniCount());
    }

    private void House(CountryData house)
    {
        // A house that has chosen nothing yet stands where a new game's does.
        house.KuniId = house.KuniId == 0 ? 1 : house.KuniId;
        house.KamonId = house.KamonId == 0 ? 1 : house.KamonId;
        Keep(ref house.KuniId, 1, KuniMaster.GetKuniCount());
        Keep(ref house.KamonId, 1, CountryData.KamonCount);
    }

    // The vassals come first: the treasures and the villages point at them.
    private void Records(SaveData save)
    {
        Drop(save.kashinList, vassal => vassal.BaseSamuraiId, id => data.SamuraiListDataById(id) != null);
        foreach (var vassal in save.kashinList)
        {
            KeepId(ref vassal.KahouId, id => data.TreasureIdToTreasureData(id) != null);
            Keep(ref vassal.workState);
            Keep(ref vassal.encounter, 1);
            Keep(ref vassal.powPlus);
            Keep(ref vassal.getNumber);

            // Through the setters, which keep health and lives within their bounds.
            var (hp, meisu) = (vassal.hp, vassal.meisu);
            (vassal.hp, vassal.meisu) = (hp, meisu);
            Mend(hp, vassal.hp);
            Mend(meisu, vassal.meisu);
        }

        Drop(save.kahouList, treasure => treasure.baseTreasureId, id => data.TreasureIdToTreasureData(id) != null);
        foreach (var treasure in save.kahouList)
        {
            KeepId(ref treasure.EquippedKashinId, id => save.FindVassal(id) != null);
            Keep(ref treasure.getCount);
        }

        Drop(save.aVisitorList, master => master.visitorId, id => data.VisitorListDataById(id) != null);
        foreach (var master in save.aVisitorList)
            Keep(ref master.meetNum);

        Drop(save.aMissionGunjiList, mission => mission.kuniId, id => id >= 1 && id <= KuniMaster.GetKuniCount());
        foreach (var mission in save.aMissionGunjiList)
        {
            Keep(ref mission.missionState);
            Keep(ref mission.damage);
        }
    }

    private void Villages(SaveData save)
    {
        // A slot that is missing, or of no kind that the game knows, comes back as a bare one in its place.
        var villages = save.coloniesList;
        for (var i = 0; i < villages.Count; i++)
        {
            if (villages[i] == null || !Enum.IsDefined(villages[i].type))
                (villages[i], dropped) = (new ColonyData { Id = i + 1 }, dropped + 1);
        }

        if (villages.Count > SaveData.ColonyCount)
        {
            dropped += villages.Count - SaveData.ColonyCount;
            villages.RemoveRange(SaveData.ColonyCount, villages.Count - SaveData.ColonyCount);
        }

        for (; villages.Count < SaveData.ColonyCount; mended++)
            villages.Add(new ColonyData { Id = villages.Count + 1 });

        for (var slot = 1; slot <= SaveData.ColonyCount; slot++)
            Village(villages[slot - 1], slot, save);
    }

    private void Village(ColonyData village, int slot, SaveData save)
    {
        // A slot's id is its place in the list, and the crops that it publishes carry that id.
        village.Id = village.Id == 0 ? slot : village.Id;
        Keep(ref village.Id, slot, slot);
        Keep(ref village.lv, 1, ColonyData.MaxLv);

        // Experience past the level's end is levelled off by the next job; below its start it would empty the gauge.
        Keep(ref village.exp, ColonyConfigMaster.GetColonyLvData(village).PreExp);

        var job = village.colonyWorkingData;
        Keep(ref job.timeSecF);
        if (job.workingKashinId != 0 && save.FindVassal(job.workingKashinId) == null)
            (job.workingKashinId, job.timeSecF, mended) = (0, 0, mended + 1);

        village.haveCropData = Crop(village.haveCropData);
    }

    private void Castle(HonjyoData castle)
    {
        Keep(ref castle.honjyoId, HonjyoData.CastleId, HonjyoData.CastleId);
        castle.haveCropData = Crop(castle.haveCropData);
        dropped += castle.cropStockList.RemoveAll(crop => crop == null || !IsSound(crop));
        foreach (var crop in castle.cropStockList)
            Keep(ref crop.pointVal);
    }

    private CropData? Crop(CropData? crop)
    {
        if (crop == null || CropData.IsEmpty(crop))
            return crop;

        if (!IsSound(crop))
        {
            dropped++;
            return null;
        }

        Keep(ref crop.pointVal);
        return crop;
    }

    private bool IsSound(CropData crop) =>
        Enum.IsDefined(crop.typeState)
        && IsSamuraiOrNone(crop.samuraiData?.Id ?? 0)
        && IsSamuraiOrNone(crop.cropSamuraiData?.Id ?? 0)
        && IsTreasureOrNone(crop.TreasureListData?.Id ?? 0)
        && IsTreasureOrNone(crop.visitorTreasureId)
        && IsMasterOrNone(crop.visitorId)
        && IsMasterOrNone(crop.visitorData?.Id ?? 0);

    private bool IsSamuraiOrNone(int id) => id == 0 || data.SamuraiListDataById(id) != null;

    private bool IsTreasureOrNone(int id) => id == 0 || data.TreasureIdToTreasureData(id) != null;

    private bool IsMasterOrNone(int id) => id == 0 || data.VisitorListDataById(id) != null;

    /// <summary>Lets go of the records that are missing, that name no row of their table, or that repeat one before them.</summary>
    private void Drop<T>(List<T> records, Func<T, int> idOf, Func<int, bool> isKnown)
        where T : class
    {
        var seen = new HashSet<int>();
        dropped += records.RemoveAll(record => record == null || !isKnown(idOf(record)) || !seen.Add(idOf(record)));
    }

    private void KeepId(ref int id, Func<int, bool> isKnown)
    {
        if (id != 0 && !isKnown(id))
            (id, mended) = (0, mended + 1);
    }

    private void Keep(ref int value, int least = 0, int most = int.MaxValue) => value = Mend(value, Math.Clamp(value, least, most));

    private void Keep(ref float value)
    {
        if (!(value >= 0 && float.IsFinite(value)))
            (value, mended) = (0, mended + 1);
    }

    private void Keep<T>(ref T value)
        where T : struct, Enum
    {
        if (!Enum.IsDefined(value))
            (value, mended) = (default, mended + 1);
    }

    private int Mend(int value, int kept)
    {
        if (kept != value)
            mended++;

        return kept;
    }
}
