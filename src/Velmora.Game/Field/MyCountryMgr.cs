/*
 * Enters vassals, treasures and masters in the save, or updates the record when the id is already
 * known, so that each id has one record. A new vassal or treasure also opens its window.
 * GetAndSaveSamurai calls Save itself, while the treasure and master methods only change the data.
 * The class also takes years from the living vassals and sets the crest in the header.
 */
namespace Velmora.Game.Field;

/// <summary>The keeper of the player's collection: every vassal, treasure and master enters the save through it.</summary>
public sealed class MyCountryMgr : SingletonBehaviour<MyCountryMgr>
{
    private static SaveData Save => SaveDataManager.saveData;

    /// <summary>Takes a samurai into service. One who already serves, even a dead one, gains health and years instead.</summary>
    public KashinData GetAndSaveSamurai(SamuraiListData samurai)
    {
        var vassal = Save.FindVassal(samurai.Id) is { } known ? MeetAgain(known, samurai) : Enlist(samurai);
        SaveDataManager.Save();
        return vassal;
    }

    /// <returns>Whether the treasure is new.</returns>
    public bool GetAndSaveTreasure(TreasureListData treasure)
    {
        if (Save.FindTreasure(treasure.Id) is { } owned)
        {
            owned.getCount = Util.Add(owned.getCount, 1);
            return false;
        }

        // The count is read before the new record is added, so getNumber starts at 1: after four
        // treasures the next one gets 5.
        var found = new KahouData
        {
            baseTreasureId = treasure.Id,
            orderNumber = treasure.Number,
            getNumber = Save.kahouList.Count + 1,
            isNew = true,
        };
        Save.kahouList.Add(found);
        WindowMgr.Ins.OpenWindow(WindowType.GET_KAHOU, found);
        return true;
    }

    /// <summary>Counts a meeting with a master.</summary>
    public ActiveVisitorData GetActiveVisitorData(VisitorListData master)
    {
        var met = Save.FindVisitor(master.Id);
        if (met == null)
        {
            // The new record is not yet counted here; it goes on to the same increment as a known
            // one, so a first meeting is counted too.
            met = new ActiveVisitorData { visitorId = master.Id, orderNumber = master.Number, getNumber = Save.Masters.Count() + 1 };
            Save.aVisitorList.Add(met);
        }

        met.meetNum = Util.Add(met.meetNum, 1);
        return met;
    }

    /// <summary>The new year may take a year from each vassal, the more likely the larger the household.</summary>
    public void MinusAllMeisu()
    {
        // Copied to a list, so that a loss within the loop changes neither the household's size,
        // on which the chance rests, nor the sequence being walked.
        var living = Save.LivingVassals.ToList();
        // Five living vassals give a chance of 35, six to twelve give 50, and thirteen give 65.
        var chance = living.Count switch
        {
            < 2 => 10,
            < 6 => 35,
            <= 12 => 50,
            _ => 65,
        };
        foreach (var vassal in living)
        {
            if (!Util.GetRandomSuccess(chance))
                continue;

            vassal.MeisuDown(1);
            // The cell only displays the loss and reads from the record whether he still lives, so
            // the record must change first. A vassal on another page has no cell, and for him only
            // the record changes.
            SeisanBoxView.Ins.CellOf(vassal)?.MeisuDown(1);
        }
    }

    public void UpdateKamon() => HeaderMgr.Ins.headerKamonImg.Sprite = DataMgr.Ins.UIAtras["kamon_" + Save.countryData.KamonId];

    protected override void OnStart()
    {
        if (Save.isTutrialEnd)
            UpdateKamon();
    }

    private static KashinData Enlist(SamuraiListData samurai)
    {
        var vassal = new KashinData(samurai.Id) { isNew = true, meisu = ConfigMaster.GetBushoBaseMeisu(samurai) };
        Save.kashinList.Add(vassal);
        WindowMgr.Ins.OpenWindow(WindowType.GET_BUSHO, vassal);
        return vassal;
    }

    private static KashinData MeetAgain(KashinData vassal, SamuraiListData samurai)
    {
        // Read before health and years are restored, since these can make him count as living
        // again. Only then is the box rebuilt, because it holds no cell for a dead vassal.
        var wasDead = !vassal.IsAlive;
        vassal.isNew = false;
        vassal.hp = KashinData.MaxHp;
        vassal.encounter = Util.Add(vassal.encounter, 1);
        vassal.meisu += ConfigMaster.GetBushoAddMeisu(samurai);
        SubFukidashiView.Ins.SetTalk(samurai.FullName + LangMaster.GetWord("が再び上様の家臣に加わりました。"), SubChara.NINJA, SubFukidashiView.TalkType.CROP);
        if (wasDead)
            SeisanBoxView.Ins.UpdateBox();

        return vassal;
    }
}
