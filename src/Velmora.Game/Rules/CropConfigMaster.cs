using static Velmora.Game.Core.Saving.CropData;

namespace Velmora.Game.Rules;

/// <summary>Decides what the villages yield, and makes the crops of bonuses and prizes.</summary>
public static partial class CropConfigMaster
{
    private static SaveData Save => SaveDataManager.saveData;

    private static bool _preBukeIsBusho
    {
        get => GameSession.Current.LastFortCropWasSamurai;
        set => GameSession.Current.LastFortCropWasSamurai = value;
    }

    // Past the largest number the count begins again, so that each crop still has a number of its own.
    public static int GetCropIdAndAdd() => Save.cropCount = Save.cropCount < int.MaxValue ? Save.cropCount + 1 : 1;

    /// <summary>The crop that a village publishes now. It uses up the village's influence.</summary>
    public static CropData GetCropData(ColonyData colonyData)
    {
        var id = GetCropIdAndAdd();
        var crop = colonyData.type switch
        {
            ColonyType.BUKE => FortCrop(colonyData),
            ColonyType.NOSON or ColonyType.MACHI => HarvestCrop(colonyData),

            // Should a sheet hold nothing at all for the kind, the village still yields something.
            ColonyType.KOBO => CraftCrop(colonyData) ?? HarvestCrop(colonyData),
            ColonyType.TERA or ColonyType.KYOKAI or ColonyType.JINJYA => SanctuaryCrop(colonyData) ?? HarvestCrop(colonyData),
            _ => new CropData(),
        };
        crop.Id = id;
        crop.colonyId = colonyData.Id;
        if (crop.typeState != cropType.None)
            colonyData.influVal = 0;

        return crop;
    }

    public static CropData GetBonusCropData(LoginBonusData loginBonusData)
    {
        var amount = loginBonusData.bonusAmount;
        return Numbered(loginBonusData.bonusType switch
        {
            LoginBonusData.BonusType.GACHA_NORMAL => new CropData { typeState = cropType.Tamatebako_Normal },
            LoginBonusData.BonusType.GACHA_RARE => new CropData { typeState = cropType.Tamatebako_Rare },
            LoginBonusData.BonusType.MONEY => MoneyCrop(amount, ConfigMaster.GetKomeImgPath(amount)),
            _ => new CropData(),
        });
    }

    public static CropData GetBonusCropData(KokoroBonusData prize)
    {
        var type = prize.bonusType switch
        {
            KokoroBonusData.BonusType.GACHA_RARE => LoginBonusData.BonusType.GACHA_RARE,
            KokoroBonusData.BonusType.MONEY => LoginBonusData.BonusType.MONEY,
            _ => LoginBonusData.BonusType.GACHA_NORMAL,
        };
        return GetBonusCropData(new LoginBonusData(prize.count, type, prize.amount));
    }

    /// <summary>The gift that comes with a new court rank.</summary>
    public static CropData GetKaniCropData() => Numbered(new CropData { typeState = cropType.Tamatebako_Rare });

    /// <summary>The crop by which a defeated leader joins.</summary>
    public static CropData GetKashinCropData(SamuraiListData samurai) => Numbered(SamuraiCrop(samurai));

    /// <summary>The crop by which a tea master's gift arrives.</summary>
    public static CropData GetTreasureCropData(TreasureListData treasure) => Numbered(TreasureCrop(treasure, treasure.Point));

    /// <summary>How many vassals a master's gift of life reaches.</summary>
    public static int GetSeisanBoxNinzu(CropData cropData) => (cropData.visitorData?.Lv ?? 0) switch
    {
        < 3 => 1,
        < 5 => 2,
        5 => 5,
        _ => 3,
    };

    private static CropData Numbered(CropData crop)
    {
        crop.Id = GetCropIdAndAdd();
        return crop;
    }

    private static CropData MoneyCrop(int amount, string picture) =>
        new() { typeState = cropType.Money, pointVal = amount, imgPath = picture };

    private static CropData SamuraiCrop(SamuraiListData samurai) => new()
    {
        typeState = cropType.Kashin,
        samuraiData = samurai,
        cropSamuraiData = samurai,
        isNewDiscovery = Save.FindVassal(samurai.Id) == null,
    };

    private static CropData TreasureCrop(TreasureListData treasure, int worth) => new()
    {
        typeState = cropType.Treasure,
        TreasureListData = treasure,
        pointVal = worth,
        isNewDiscovery = Save.FindTreasure(treasure.Id) == null,
    };
}
