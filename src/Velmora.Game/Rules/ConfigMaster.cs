namespace Velmora.Game.Rules;

/// <summary>The game's small fixed rules. Here and in the other rules, reals are single precision and are cut, not rounded.</summary>
public static partial class ConfigMaster
{
    /// <summary>The numbers of ruled provinces at which the player reaches ranks 2 to 8.</summary>
    private static readonly int[] rankUpCounts = [2, 4, 8, 15, 23, 35, 48];

    public static int TopRank => rankUpCounts.Length + 1;

    /// <summary>The amounts from which a money crop shows its second picture, its third, and so on.</summary>
    private static readonly int[] moneyPictureSteps = [500, 1500, 3000, 6000, 10000];

    private static SaveData Save => SaveDataManager.saveData;

    /// <summary>The power that a treasure adds to its holder.</summary>
    public static int GetKahouBonus(TreasureListData treasureListData) => treasureListData.Rarity * 2 + 3;

    /// <summary>The years of life with which a samurai enters service.</summary>
    public static int GetBushoBaseMeisu(SamuraiListData sData) => Math.Max((int)(sData.Life * 0.23f), 8);

    /// <summary>The years that a vassal gains when he is found again.</summary>
    public static int GetBushoAddMeisu(SamuraiListData sData) => GetBushoBaseMeisu(sData);

    public static int GetMiniCropAmount(bool isRare)
    {
        var (least, most) = Save.Rank switch
        {
            1 => (30, 119),
            2 => (50, 179),
            3 => (110, 349),
            4 => (320, 679),
            5 => (490, 979),
            6 => (690, 1409),
            7 => (1190, 2219),
            8 => (1890, 3599),
            _ => (90, 119),
        };
        return Util.Between(least, most) * (isRare ? 10 : 1);
    }

    /// <summary>The link that ends every share post.</summary>
    public static string GetStoreURL() => GameSession.Current.Settings.Links.Site + "/s/?tobaret";

    public static string GetKomeImgPath(int resultPoint) => $"kane0{MoneyPicture(resultPoint)}";

    /// <summary>Every picture that <see cref="GetKomeImgPath"/>, <see cref="GetKinImgPath"/> and <see cref="GetHeiryokuImgPath"/> name.</summary>
    public static IEnumerable<string> MoneyPictures => moneyPictureSteps.Prepend(0)
        .SelectMany(amount => new[] { GetKomeImgPath(amount), GetKinImgPath(amount), GetHeiryokuImgPath(amount) })
        .Distinct();

    public static string GetKinImgPath(int resultPoint) => $"kin0{MoneyPicture(resultPoint)}";

    public static string GetHeiryokuImgPath(int resultPoint) => $"hei_0{Math.Min(MoneyPicture(resultPoint), 4)}";

    /// <summary>The name of a master's effect.</summary>
    public static string GetVisitorSKillName(VisitorListData vData) => vData.Job switch
    {
        "all" => Tr("全土活性", "Country", "全土活力"),
        "machi" => Tr("市場活性", "Market", "市場活力"),
        "noson" => Tr("農村豊作", "Rural", "農村豊作"),
        "buke" => Tr("支城活発", "Fort", "堡活力"),
        "hp" => Tr("休み回復", "Rest", "名將回復"),
        "tera" => Tr("寺社活性", "Temples", "寺社活力"),
        "kobo" => Tr("職人活力", "Studio", "工匠活力"),
        "jyumyou" => Tr("命数回復", "Life", "命数回復"),
        "cha" => Tr("茶人の心", "Tea", "茶人の心"),
        _ => "?",
    };

    // The two below are loops, not queries: a query over numbers is compiled on its first use, which falls on a month's end.

    /// <summary>The number of ruled provinces at which the rank rises next; 0 when no rise is left.</summary>
    public static int GetNextRankUpCount()
    {
        foreach (var count in rankUpCounts)
        {
            if (count > Save.RuledCount)
                return count;
        }

        return 0;
    }

    private static int MoneyPicture(int amount)
    {
        var picture = 1;
        foreach (var step in moneyPictureSteps)
            picture += amount >= step ? 1 : 0;

        return picture;
    }
}
