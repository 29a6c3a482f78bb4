namespace Velmora.Playtest.Harness;

/// <summary>Shorthands for preparing the cached rankings.</summary>
public static class RankingSetup
{
    public const string MyName = "5f0c2a9e-77d1-4b1e-9c35-0d6a41e8b2f7";

    private static readonly string[] Houses =
        ["武田", "Uesugi", "長宗我部", "Moonriver", "島津", "Date", "龍造寺", "🌸桜", "Hojo", "真田", "Ironwood", "毛利", "Akizuki"];

    /// <summary>A made-up house that is the stronger the higher its place.</summary>
    public static SocialUserData Rival(int place) => new()
    {
        UUID = $"{(uint)place * 2654435761:x8}-{place:x4}",
        KAMEI = Houses[place % Houses.Length],
        KUNI_ID = place % 9 == 0 ? 22 : place * 7 % 40 + 1,
        KAMON_ID = place * 11 % CountryData.KamonCount + 1,
        LAST_UPDATE_TIME_STR = $"2026/3/{31 - place % 12}",
        KOKUDAKA = 5000,
        MAX_KOKUDAKA = 2_000_000_000 / (place * place + 1),
        ALL_FIND_NUM = 420 - place,
        GASSEN_ALL_NUM = 310 - place,
        GASSEN_CLEAR_NUM = (310 - place) / 53,
        GASSEN_NUM = (310 - place) % 53,
        IS_C_MONEY = place < 5,
        IS_C_BUSHO = place < 3,
        IS_C_KAHOU = place < 4 || place % 7 == 0,
        IS_C_VIS = place < 9,
        IS_C_MAP = place < 40,
        IKAI_LV = Math.Max(1, 19 - place),
    };

    /// <summary>Three lists of made-up houses, with the player at the given places; a place beyond a list leaves him out of it.</summary>
    public static SocialUserDataList Lists(SaveData save, int money, int finds, int conquests, int length = 300)
    {
        save.TAVN_UUID = MyName;
        return new() { listA = List(money), listB = List(finds), listC = List(conquests) };

        List<SocialUserData> List(int mine) => [.. Enumerable.Range(1, length).Select(place => place == mine ? Me(place) : Rival(place))];

        SocialUserData Me(int place)
        {
            var (row, house) = (Rival(place), save.countryData);
            (row.UUID, row.IS_ME, row.IKAI_LV) = (MyName, true, save.myIkaiLv);
            (row.KAMEI, row.KUNI_ID, row.KAMON_ID) = (house.IeName, house.KuniId, house.KamonId);
            return row;
        }
    }

    public static void Cache(this HeadlessGame game, SocialUserDataList lists) =>
        game.Session.Preferences.SetString(UserAuthMgr.CACHE_NAME, RecordJson.Write(lists));

    /// <summary>Opens the ranking window from the field and waits until its list has appeared.</summary>
    public static SocialWindow OpenRankings(this HeadlessGame game)
    {
        game.TapWhenReady(game.Header.rankingBtn);
        game.Run(1.2f);
        return game.Windows.socialWindow;
    }
}
