/*
 * Draws what a village yields: money, a samurai, a treasure or a visiting master. Where a find is
 * possible, GetTosenLv first turns the village's level and influence into a rarity, and a
 * candidate is then picked near or below it. FortCrop and HarvestCrop give a crop at every call,
 * while CraftCrop and SanctuaryCrop return null when no candidate is left. Drawing changes state:
 * forts share _preBukeIsBusho, and VisitorCrop records a meeting, so a crop must not be drawn just
 * to look at it.
 */
using static Velmora.Game.Core.Saving.CropData;

namespace Velmora.Game.Rules;

public static partial class CropConfigMaster
{
    private const int FirstVisitorId = 1;

    /// <summary>Troop money or a samurai, but never two samurai in a row, even from different forts.</summary>
    private static CropData FortCrop(ColonyData fort)
    {
        // Level 1 needs a draw of 72 or more; level 30 adds 11, so 62 is enough.
        var findsSamurai = Util.Between(0, 99) + fort.lv / 3 + 1 >= 73 && !_preBukeIsBusho;
        if (findsSamurai)
        {
            var rarity = ColonyConfigMaster.GetTosenLv(fort, fort.influVal);
            if (GachaMaster.DrawNearest(ColonyType.BUKE, rarity, rarity) is { } samurai)
            {
                // Set only once a samurai has really been drawn. If none is found, the fort pays
                // money instead and the flag is cleared below.
                _preBukeIsBusho = true;
                return SamuraiCrop(samurai);
            }
        }

        _preBukeIsBusho = false;
        // The raises compound: two of 50 per cent turn 1000 into 2250, not 2000.
        var troops = ColonyConfigMaster.GetCurrentColonyLvData(fort).Hei.Plus(Save.seisanBonus).Plus(fort.influVal);
        return MoneyCrop(troops, ConfigMaster.GetHeiryokuImgPath(troops));
    }

    private static CropData HarvestCrop(ColonyData village)
    {
        var isMarket = village.type == ColonyType.MACHI;
        var kokudaka = ColonyConfigMaster.GetCurrentColonyLvData(village).Kokudaka;
        var amount = (isMarket ? (int)(kokudaka * 0.5f) : kokudaka).Plus(village.influVal).Plus(Save.seisanBonus);
        // Must be chosen before the boost cuts the amount: a rice crop of 10000 keeps the picture
        // kane06 though it then pays only some 500 to 3000.
        var picture = isMarket ? ConfigMaster.GetKinImgPath(amount) : ConfigMaster.GetKomeImgPath(amount);

        // A bumper harvest brings a crop every day, so each is smaller than it looks.
        if (BoostClockView.Ins.boostState == BoostClockView.BoostState.BOOST_ACTIVE)
            amount = (int)(Util.GetRand(0.3f, 0.05f) * amount);

        return MoneyCrop(amount, picture);
    }

    private static CropData? CraftCrop(ColonyData village)
    {
        // The same rarity serves as both bounds, so the search aims at that one and takes the
        // nearest when it has no treasure.
        var rarity = ColonyConfigMaster.GetTosenLv(village, village.influVal);
        return Finds.Treasures(village.type).InOrNearest(row => row.Rarity, rarity, rarity).RandomAt() is { } treasure
            ? TreasureCrop(treasure, treasure.Point.Plus(Save.seisanBonus).Plus(village.influVal))
            : null;
    }

    /// <summary>A samurai, a treasure or a master. Influence favours samurai, and a house about to die out is sure of one.</summary>
    private static CropData? SanctuaryCrop(ColonyData village)
    {
        // The flag is only read here, so this master comes at every call until it is set
        // elsewhere.
        if (!Save.isFirstVisitor && DataMgr.Ins.VisitorListDataById(FirstVisitorId) is { } first)
            return VisitorCrop(first);

        var (kind, influence) = (village.type, village.influVal);
        var level = ColonyConfigMaster.GetTosenLv(village, influence);
        var luck = Util.Between(0, 99);
        // The threshold below is 78 without influence and falls as influence grows, so 100 passes
        // it.
        if (Save.LivingVassals.Count() < 2)
            luck = 100;

        // With an influence of 100 this is 68: luck above 68 seeks a samurai, 48 to 68 a treasure,
        // and the rest a master.
        var samuraiAbove = 78 - influence / 10;
        if (luck > samuraiAbove)
        {
            var isRare = Util.Between(0, 99) > 75 - influence / 13;
            // When this pool is empty the draw goes on to a master, not to a treasure, since the
            // treasure branch is an else.
            if ((isRare ? GachaMaster.GetRareGachaData(kind) : GachaMaster.GetNormalGachaData(kind)) is { } samurai)
                return SamuraiCrop(samurai);
        }
        else if (luck > (int)(samuraiAbove * 0.7f) && Finds.Treasures(kind).Where(row => row.Rarity <= level).RandomAt() is { } treasure)
        {
            return TreasureCrop(treasure, treasure.Point);
        }

        return DrawMaster(kind, level) is { } master ? VisitorCrop(master) : null;
    }

    private static VisitorListData? DrawMaster(ColonyType kind, int level)
    {
        // A master not yet met has no record and stays in the draw; only those whose isChakaiEnd
        // is set are left out.
        var master = Finds.Masters(kind)
            .Where(row => Save.FindVisitor(row.Id) is not { isChakaiEnd: true })
            .InOrNearest(row => row.Lv, level - 1, level)
            .Shuffled()
            .FirstOrDefault();
        // Logs an empty draw as well as a master outside the two wanted levels, but the latter is
        // still returned.
        if (master == null || master.Lv < level - 1 || master.Lv > level)
            Log.Error("cant find visitor");

        return master;
    }

    /// <summary>The meeting counts from now, whether or not the crop is ever harvested.</summary>
    private static CropData VisitorCrop(VisitorListData master)
    {
        // Comes first because the meeting count it returns decides isNewDiscovery below.
        var met = MyCountryMgr.Ins.GetActiveVisitorData(master);
        var (effect, amount) = EffectOf(master);
        // Once set, the mark stays, and DrawMaster then passes this master over.
        met.isChakaiEnd |= effect == cropType.Chaki;
        return new CropData
        {
            typeState = effect,
            pointVal = amount,
            visitorId = master.Id,
            visitorData = master,
            visitorMoji = master.Word1,
            samuraiData = DataMgr.Ins.VisitorToSamuraiListData(master),
            isNewDiscovery = met.meetNum == 1,
        };
    }

    /// <summary>
    /// Influence over all villages is a third of what a single kind gets. Divisions cut, so a
    /// "jyumyou" master of level 7 gives 3. An unknown job gives a crop worth 0.
    /// </summary>
    private static (cropType Effect, int Amount) EffectOf(VisitorListData master) => master.Job switch
    {
        "all" => (cropType.Inful_All, ColonyConfigMaster.GetVisitorInfluVal(master) / 3),
        "machi" => (cropType.Inful_Machi, ColonyConfigMaster.GetVisitorInfluVal(master)),
        "noson" => (cropType.Inful_Noson, ColonyConfigMaster.GetVisitorInfluVal(master)),
        "buke" => (cropType.Inful_Buke, ColonyConfigMaster.GetVisitorInfluVal(master)),
        "tera" => (cropType.Inful_Tera, ColonyConfigMaster.GetVisitorInfluVal(master)),
        "kobo" => (cropType.Inful_Kobo, ColonyConfigMaster.GetVisitorInfluVal(master)),
        "hp" => (cropType.HP, Util.Between(0, 9) + master.Lv * 10),
        "jyumyou" => (cropType.JYUMYOU, master.Lv / 3 + 1),
        "cha" => (cropType.Chaki, 0),
        _ => (cropType.Inful_Noson, 0),
    };

    /// <summary>The amount raised by a percentage. The factor is rounded first, so 10 per cent of 1500 is 149.</summary>
    private static int Plus(this int amount, int percent) => Util.Add(amount, (int)(percent * 0.01f * amount));
}
