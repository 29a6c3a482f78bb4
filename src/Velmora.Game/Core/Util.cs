namespace Velmora.Game.Core;

public static class Util
{
    private const string KanjiDigits = "〇一二三四五六七八九";

    // As many steps as a float has between 0 and 1 at its coarsest.
    private const int RealSteps = 1 << 24;

    public static Rgba ColorUp => new(255, 235, 0);

    public static Rgba ColorDown => new(112, 168, 233);

    /// <summary>A random integer from <paramref name="minVal"/> up to, but without, <paramref name="maxVal"/>.</summary>
    public static int GetRand(int maxVal, int minVal) => maxVal > minVal ? GameSession.Current.Random.Next(minVal, maxVal) : minVal;

    /// <summary>A random real; both bounds can come up.</summary>
    public static float GetRand(float maxVal, float minVal)
    {
        var t = Between(0, RealSteps) / (float)RealSteps;
        return Math.Clamp(minVal * (1 - t) + maxVal * t, minVal, maxVal);
    }

    /// <summary>A random integer; both bounds can come up.</summary>
    public static int Between(int lowest, int highest) => GetRand(highest + 1, lowest);

    /// <summary>True with a chance of <paramref name="oddsNum"/> per cent.</summary>
    public static bool GetRandomSuccess(int oddsNum) => GetRand(100, 0) < oddsNum;

    /// <summary>A sum that stops at the ends of an int rather than wrapping round, for the counters that reach the save.</summary>
    public static int Add(int value, int more) => (int)Math.Clamp((long)value + more, int.MinValue, int.MaxValue);

    /// <summary>The English ordinal: 1st, 2nd, 3rd, 11th, 21st.</summary>
    public static string Ordinal(int num) => num + (num / 10 % 10 == 1 ? "th" : (num % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" });

    /// <summary>Opens a social network's post with a line of the game, signed with the player's house and the date.</summary>
    public static void PostTwitter(string moji)
    {
        var (house, calendar) = (SaveDataManager.saveData.countryData, TimerMgr.Ins.koyomiMakiView);
        var signature = $"{KuniMaster.GetKuniData(house.KuniId).kanji} {house.IeName}{LangMaster.GetWord("家")}";
        var tail = Tr("】 #velmorahaze #ヴェルモラ ", "】 #velmorahaze ", "】 #velmorahaze #維爾莫拉 ");
        var post = $"{moji} 【{signature} {calendar.YearText} {calendar.currentMonthTMP.Text}{tail}{ConfigMaster.GetStoreURL()}";
        Browser.Open(GameSession.Current.Settings.Links.Share + "/intent/tweet?text=" + Uri.EscapeDataString(post));
    }

    /// <summary>A number in kanji numerals, across or one character a line. From 1000 on it is "a thousand and some".</summary>
    public static string NumToKansuji(int num, bool isTategaki)
    {
        var separator = isTategaki ? "\n" : "";
        return num switch
        {
            >= 1000 => $"千{separator}某{separator}",
            <= 0 => "",
            _ => Place(num / 100, '百') + Place(num / 10 % 10, '十') + (num % 10 > 0 ? KanjiDigits[num % 10] : ""),
        };

        string Place(int digit, char place) => digit == 0 ? "" : $"{(digit > 1 ? KanjiDigits[digit] : "")}{separator}{place}{separator}";
    }
}
