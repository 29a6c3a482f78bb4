using System.Collections;
using static Velmora.Game.Core.Saving.CropData;

namespace Velmora.Game.Core.Saving;

/// <summary>
/// Brings a save that parses within what this game and its content can play: each number into the range that play can give it,
/// each id into its table, each crop into its own slot with the rows that its kind needs. A record that cannot be mended so, a
/// vassal of a samurai whom the sheet lacks for one, is let go, with whatever pointed at it; the rest of the game is kept.
/// </summary>
internal sealed partial class SaveCheck
{
    private readonly DataMgr data = DataMgr.Ins;
    private int mended, dropped;

    /// <param name="reshaped">The values that reading had to bring within their types, or leave out.</param>
    public static SaveRepair Repair(SaveData save, int reshaped = 0)
    {
        var check = new SaveCheck { mended = reshaped };
        Defaults(save);
        check.Tutorial(save);
        check.Numbers(save);
        check.Records(save);
        check.Villages(save);
        check.Castle(save.honjyoData);
        check.Account(save);
        return new SaveRepair(check.mended, check.dropped);
    }

    // What has not been chosen yet stands where a new game's does, and is not a fault.
    private static void Defaults(SaveData save)
    {
        save.Rank = save.Rank == 0 ? 1 : save.Rank;
        var house = save.countryData;
        house.KuniId = house.KuniId == 0 ? 1 : house.KuniId;
        house.KamonId = house.KamonId == 0 ? 1 : house.KamonId;
        for (var slot = 1; slot <= save.coloniesList.Count; slot++)
        {
            if (save.coloniesList[slot - 1] is { Id: 0 } village)
                village.Id = slot;
        }
    }

    // Nothing is saved before the tutorial's end but a new game: a save that holds play has ended it.
    private void Tutorial(SaveData save)
    {
        if (!save.isTutrialEnd && (save.GameDay > 0 || save.loginDaysCount > 0 || save.kashinList.Count > 0))
            (save.isTutrialEnd, mended) = (true, mended + 1);

        // The tutorial's end leaves its look behind; with it, the field would stay without its buttons.
        if (save.isTutrialEnd && save.gameHelpStep == SaveData.GameHelpStepState.FIRST)
            (save.gameHelpStep, mended) = (SaveData.GameHelpStepState.TUTRIAL_END, mended + 1);
    }

    /// <summary>Every number of the save and of the records in it, by its rule; the rows of the sheets inside crops are the crops' part.</summary>
    private void Numbers(object record)
    {
        var type = record.GetType();
        foreach (var member in RecordJson.MembersOf(type))
        {
            var value = member.Get!(record);
            if (IsNumber(member.PropertyType))
            {
                if (Rules.TryGetValue((type, member.Name), out var rule) && rule.Fit(value!) is var fitted && !fitted.Equals(value))
                {
                    member.Set!(record, fitted);
                    mended++;
                }
            }
            else if (member.PropertyType.IsAssignableTo(typeof(ISheetRow)) || value is string or null)
            {
                continue;
            }
            else if (value is IList list)
            {
                foreach (var item in list)
                {
                    if (item != null)
                        Numbers(item);
                }
            }
            else
            {
                Numbers(value);
            }
        }
    }

    // The vassals come first: the treasures and the villages point at them.
    private void Records(SaveData save)
    {
        Drop(save.kashinList, vassal => vassal.BaseSamuraiId, id => data.SamuraiListDataById(id) != null);
        foreach (var vassal in save.kashinList)
            KeepId(ref vassal.KahouId, id => data.TreasureIdToTreasureData(id) != null);

        Drop(save.kahouList, treasure => treasure.baseTreasureId, id => data.TreasureIdToTreasureData(id) != null);
        foreach (var treasure in save.kahouList)
            KeepId(ref treasure.EquippedKashinId, id => save.FindVassal(id) != null);

        Drop(save.aVisitorList, master => master.visitorId, id => data.VisitorListDataById(id) != null);

        // The home is ruled from the start: it is never fought for.
        var home = save.countryData.KuniId;
        Drop(save.aMissionGunjiList, mission => mission.kuniId, id => id >= 1 && id <= KuniMaster.GetKuniCount() && id != home);
    }

    private void Villages(SaveData save)
    {
        // A slot that is missing, or of no kind that a village can be, comes back as a bare one in its place.
        var villages = save.coloniesList;
        for (var i = 0; i < villages.Count; i++)
        {
            if (villages[i] is not { } village || !Enum.IsDefined(village.type) || (village.isOpened && village.type is ColonyType.NONE or ColonyType.SHIRO))
                (villages[i], dropped) = (new ColonyData { Id = i + 1 }, dropped + 1);
        }

        if (villages.Count > SaveData.ColonyCount)
        {
            dropped += villages.Count - SaveData.ColonyCount;
            villages.RemoveRange(SaveData.ColonyCount, villages.Count - SaveData.ColonyCount);
        }

        for (; villages.Count < SaveData.ColonyCount; mended++)
            villages.Add(new ColonyData { Id = villages.Count + 1 });

        var atWork = new HashSet<int>();
        for (var slot = 1; slot <= SaveData.ColonyCount; slot++)
            Village(villages[slot - 1], slot, save, atWork);

        Slots(villages);
    }

    private void Village(ColonyData village, int slot, SaveData save, HashSet<int> atWork)
    {
        // A slot's id is its place in the list, and the crops that it publishes carry that id.
        village.Id = Mend(village.Id, slot);

        // Experience past the level's end is levelled off by the next job; below its start it would empty the gauge.
        village.exp = Mend(village.exp, Math.Max(village.exp, ColonyConfigMaster.GetColonyLvData(village).PreExp));

        // A vassal works in one village at a time, and is at work while he does; where no village stands, nobody works.
        var job = village.colonyWorkingData;
        if (job.workingKashinId != 0)
        {
            if (village.isOpened && save.FindVassal(job.workingKashinId) is { } worker && atWork.Add(worker.BaseSamuraiId))
                worker.workState = Mend(worker.workState, KashinData.WorkState.SEISAN);
            else
                (job.workingKashinId, job.timeSecF, mended) = (0, 0, mended + 1);
        }

        if (village.haveCropData is { typeState: not cropType.None } crop && !IsSound(crop))
            (village.haveCropData, dropped) = (null, dropped + 1);
    }

    /// <summary>
    /// Puts each village's crop in the slot that it names, where the harvest looks for it; one that would take another's place is let go.
    /// A crop that names no village is its holder's.
    /// </summary>
    private void Slots(List<ColonyData> villages)
    {
        var astray = new List<CropData>();
        foreach (var village in villages)
        {
            if (village.haveCropData is not { } crop || CropData.IsEmpty(crop) || crop.colonyId == village.Id)
                continue;

            if (crop.colonyId is >= 1 and <= SaveData.ColonyCount)
                (astray, village.haveCropData) = ([.. astray, crop], null);
            else
                (crop.colonyId, mended) = (village.Id, mended + 1);
        }

        foreach (var crop in astray)
        {
            var home = villages[crop.colonyId - 1];
            if (home.isOpened && CropData.IsEmpty(home.haveCropData))
                (home.haveCropData, mended) = (crop, mended + 1);
            else
                dropped++;
        }
    }

    private void Castle(HonjyoData castle)
    {
        if (castle.haveCropData is { typeState: not cropType.None } shown)
        {
            if (!IsSound(shown))
                (castle.haveCropData, dropped) = (null, dropped + 1);
            else
                shown.colonyId = Mend(shown.colonyId, HonjyoData.CastleId);
        }

        // The castle takes no crop of kind None into its queue.
        dropped += castle.cropStockList.RemoveAll(crop => crop == null || crop.typeState == cropType.None || !IsSound(crop));
    }

    /// <summary>
    /// Lets go of an account that the rankings could never take again: a name that they refuse, or a password that no pass phrase
    /// deciphers. The next sync makes a new one, as for a new game. A password of another pass phrase is kept, and only reported.
    /// </summary>
    private void Account(SaveData save)
    {
        if ((save.TAVN_UUID != "" && !Backend.Limits.IsName(save.TAVN_UUID)) || (save.TAVN_PASS != "" && !StringCipher.IsWellFormed(save.TAVN_PASS)))
            (save.TAVN_ACCOUNT_SUCCESS, save.TAVN_UUID, save.TAVN_PASS, dropped) = (false, "", "", dropped + 1);
    }

    /// <summary>
    /// Whether a crop of a kind has its number and names the rows that its kind needs, and only rows that the sheets hold. Those
    /// rows are the sheets' own again, as while it was in play, so that no column of a copy can be out of bounds. One without its
    /// number is none to the field, which must not lay it.
    /// </summary>
    private bool IsSound(CropData crop)
    {
        if (crop.Id == 0)
            return false;

        var isVisit = crop.typeState is (>= cropType.Inful_All and <= cropType.HP) or cropType.JYUMYOU or cropType.Chaki;
        if (isVisit != (crop.visitorId != 0))
            return false;

        if (isVisit)
        {
            if (data.VisitorListDataById(crop.visitorId) is not { } master || crop.visitorData?.Id != master.Id)
                return false;

            // The figure that the crop keeps is made for it, not a sheet's row: the field draws the master from his own row.
            crop.visitorData = Row(crop.visitorData, master);
        }
        else if (!IsSheetRowOrNone(ref crop.samuraiData, data.SamuraiListDataById) || !IsSheetRowOrNone(ref crop.visitorData, data.VisitorListDataById))
        {
            return false;
        }

        if (!IsSheetRowOrNone(ref crop.cropSamuraiData, data.SamuraiListDataById) || !IsSheetRowOrNone(ref crop.TreasureListData, data.TreasureIdToTreasureData))
            return false;

        switch (crop.typeState)
        {
            case cropType.Kashin:
                return crop.cropSamuraiData is { Id: not 0 } samurai && crop.samuraiData?.Id == samurai.Id;
            case cropType.Treasure:
                return crop.TreasureListData is { Id: not 0 };
            case cropType.Chaki:
                return data.TreasureIdToTreasureData(crop.visitorData!.Getkahouid) != null;
            case cropType.Money when !ConfigMaster.MoneyPictures.Contains(crop.imgPath):
                (crop.imgPath, mended) = (ConfigMaster.GetKomeImgPath(crop.pointVal), mended + 1);
                return true;
            default:
                return true;
        }
    }

    private bool IsSheetRowOrNone<T>(ref T? row, Func<int, T?> byId)
        where T : class, ISheetRow
    {
        var id = row == null ? 0 : RowId(row);
        if (id == 0)
            return true;

        if (byId(id) is not { } sheetRow)
            return false;

        row = Row(row, sheetRow);
        return true;
    }

    private static int RowId(ISheetRow row) => row switch
    {
        SamuraiListData samurai => samurai.Id,
        TreasureListData treasure => treasure.Id,
        VisitorListData master => master.Id,
        _ => 0,
    };

    private T Row<T>(T? copy, T sheetRow)
        where T : class
    {
        if (copy == null || RecordJson.Write(copy) != RecordJson.Write(sheetRow))
            mended++;

        return sheetRow;
    }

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

    private T Mend<T>(T value, T kept)
    {
        if (!EqualityComparer<T>.Default.Equals(kept, value))
            mended++;

        return kept;
    }
}
