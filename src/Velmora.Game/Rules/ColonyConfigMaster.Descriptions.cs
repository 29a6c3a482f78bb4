/*
 * Gives each kind of village its texts, its sprite name and a building cost. Texts and sprites
 * come from one table keyed by type, so a new kind needs a row there to be shown.
 * GetColonyDescriptionData joins a row to a cost set by the player's rank, and GetColonyImagePath
 * adds a suffix for the village's level to the row's picture. A type without a row is logged and
 * not thrown.
 */
namespace Velmora.Game.Rules;

public static partial class ColonyConfigMaster
{
    /// <summary>
    /// Must stay above the table: static fields are initialised in the order they are written, and
    /// both the rows and Sanctuary read this one.
    /// </summary>
    private static readonly LangData irregular = new("不定期", "Irregular", "不規則");

    private static readonly Dictionary<ColonyType, Kind> kinds = new()
    {
        [ColonyType.BUKE] = new("toride", new("支城", "Fort", "堡"), irregular, new(
            "不定期に兵士か名将を発見。LV上昇と好調で良い名将の確率が上昇します。",
            "Discover soldiers or masters on an irregular basis.",
            "不定期發現士兵或名人。增加 LV 並增加成為好名人的機會。")),
        [ColonyType.NOSON] = new("noson", new("農村", "Rural", "農村"), new("秋", "Autumn", "秋天"), new(
            "秋にはお米を生産。LV上昇と好調で生産量が上昇します。",
            "Rice is produced in the fall.",
            "大米在秋季生產。由於 LV 的上升和有利的條件，產量將增加。")),
        [ColonyType.KOBO] = new("kobo", new("職人村", "Studio", "工匠村"), irregular, new(
            "不定期に名物を生産。LV上昇と好調で良い名物の確率が上昇します。",
            "Produces specialties on an irregular basis.",
            "不定期生產特產。LV增加，好特產的概率增加。")),
        [ColonyType.MACHI] = new("machi", new("市場", "Market", "市場"), irregular, new(
            "年に二回程度、矢銭を納入。LV上昇と好調で生産量が上昇します。",
            "Delivery of coins about twice a year.",
            "大約每年兩次交付硬幣。由於 LV 上升和強勁的表現，產量將增加。")),
        [ColonyType.TERA] = Sanctuary("tera", new("寺院", "Temple", "寺廟")),
        [ColonyType.KYOKAI] = Sanctuary("kyokai", new("南蛮寺", "Church", "教會")),
        [ColonyType.JINJYA] = Sanctuary("jinjya", new("神社", "Shrine", "神社")),
    };

    /// <summary>Describes a kind of village. A small part of the cost is drawn anew at every call.</summary>
    public static ColonyDescriptionData GetColonyDescriptionData(ColonyType type)
    {
        // The switch binds tighter than the plus, so the draw is added at every rank. A rank
        // outside 1 to 7 pays the highest price.
        var cost = Util.Between(13, 111) + Save.Rank switch
        {
            1 => 0,
            2 => 1980,
            3 => 9500,
            4 => 32000,
            5 => 86000,
            6 => 158000,
            7 => 381432,
            _ => 1561432,
        };
        if (kinds.TryGetValue(type, out var kind))
            return new(type, kind.Title.Legend, kind.Season.Legend, kind.Info.Legend, kind.Picture, cost);

        Log.Error(type.ToString());
        return new(type, "", "", "", "", cost);
    }

    /// <summary>The sprite of a village, which grows with its level.</summary>
    public static string GetColonyImagePath(ColonyData _data)
    {
        if (!kinds.TryGetValue(_data.type, out var kind))
            Log.Error("Error undefined colony type");

        // The level picks only the suffix: a NOSON village at level 25 gives "noson-03". Without a
        // row the picture is null, which joins as nothing and leaves the suffix alone.
        return kind?.Picture + _data.lv switch
        {
            < 10 => "",
            < 20 => "-02",
            < 40 => "-03",
            < 60 => "-04",
            _ => "-05",
        };
    }

    /// <summary>
    /// The copy differs from the shared season in its English text only, which is in lower case
    /// here.
    /// </summary>
    private static Kind Sanctuary(string picture, LangData title) => new(picture, title, irregular with { EN = "irregular" }, new(
        "不定期に名人等を発見。LV上昇と好調で良い名人が訪れます。",
        "I found masters etc. irregularly.",
        "我不定期地找名人等。好的名人來訪，LV上升，狀態良好。"));

    private sealed record Kind(string Picture, LangData Title, LangData Season, LangData Info);
}
