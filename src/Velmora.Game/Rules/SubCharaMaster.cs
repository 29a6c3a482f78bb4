/*
 * Gives each advisor or villager a portrait and picks what is said as a month begins. DoDailyWords
 * draws a number to choose between a hint on expansion, a hint on play, gossip and silence; Gossip
 * draws again to choose the speaker. SayOneOf then takes a line from that speaker's table and
 * sends it to the speech bubble. DoNenchuGyouji stands apart, with fixed words for two months.
 */
namespace Velmora.Game.Rules;

/// <summary>The advisors and villagers: how they look, and what they say when a month begins.</summary>
public static partial class SubCharaMaster
{
    public enum SubChara
    {
        NONE,
        NINJA,
        MIKO,
        RIKYU,
        TAKUAN,
        NOBUTSUNA,
        OKUNI,
        NOSON,
        KOBO,
        MACHI,
        BUKE,
        KYOKAI,
        SHOGUN,
        HECHIKAN,
        OKAMI,
        SHINNO,
    }

    /// <summary>
    /// The Master rows come from the visitor sheet by id, while the Portrait rows are put together
    /// here from picture numbers. NONE and NINJA have no case of their own and get the last row,
    /// Genzo the ninja.
    /// </summary>
    public static SamuraiListData GetSubChara(SubChara type) => type switch
    {
        SubChara.MIKO => Portrait(13, 5, 21, Tr("真理", "Mari", "真理"), Tr("巫女", "Priestess", "巫女")),
        SubChara.RIKYU => Master(57),
        SubChara.TAKUAN => Master(49),
        SubChara.NOBUTSUNA => Master(51),
        SubChara.OKUNI => Master(52),
        SubChara.NOSON => Portrait(0, 32, 2),
        SubChara.KOBO => Portrait(0, 35, 14),
        SubChara.MACHI => Portrait(108, 7, 1),
        SubChara.BUKE => Portrait(0, 4, 20, Tr("蘭丸", "Ranmaru", "蘭丸"), Tr("武士", "Samurai", "武士")),
        SubChara.KYOKAI => Portrait(14, 10, 17),
        SubChara.SHOGUN => Master(58),
        SubChara.HECHIKAN => Master(59),
        SubChara.OKAMI => Master(60),
        SubChara.SHINNO => Master(42),
        _ => Portrait(11, 1, 5, Tr("源蔵", "Genzo", "源藏"), Tr("忍", "Ninja", "忍")),
    };

    /// <summary>The chatter of an odd month.</summary>
    public static void DoDailyWords()
    {
        // The bands are tested from the top down, so each needs only its lower bound. A draw below
        // 21 says nothing.
        var draw = Util.GetRand(100, 0);
        var nextRankAt = ConfigMaster.GetNextRankUpCount();
        // A zero means there is no count to announce. The draw then falls to the next band: 90
        // gives a line of DailyWords instead.
        if (draw >= 86 && nextRankAt != 0)
        {
            SubFukidashiView.Ins.SetTalk(
                Tr(
                    $"領国が{nextRankAt}国になると土地の新規開発ができます…",
                    $"When the territory reaches {nextRankAt} countries, new land development is possible...",
                    $"當領土到達{nextRankAt}國，新的土地開發是可能的......"),
                SubChara.MIKO);
        }
        else if (draw >= 71)
        {
            SayOneOf(DailyWords, SubChara.MIKO);
        }
        else if (draw >= 21)
        {
            // A second draw is needed because the first is known to lie between 21 and 70 here;
            // reusing it would never reach the farmers' band at 85.
            Gossip(Util.GetRand(100, 0));
        }
    }

    /// <summary>An invitation to write a verse, in the fourth month and the tenth.</summary>
    public static void DoNenchuGyouji(int tsuki)
    {
        // Months other than 4 and 10 pass through both tests and say nothing.
        if (tsuki == 4)
        {
            SubFukidashiView.Ins.SetTalk(
                Tr("春の歌会が行われています…　上様、自由に一句をどうぞ……", "Spring song party is being held. Please feel free to say something.", "正在舉行春歌晚會...請隨意說..."),
                SubChara.MIKO,
                tweetStr: Tr(" 〜歌会にて…", "~ at the poetry.", "~ 在詩歌中......"));
        }
        else if (tsuki == 10)
        {
            SubFukidashiView.Ins.SetTalk(
                Tr("良い日ですな…　上様、自由に一句いかがでございましょう……", "It's a good day ... Please feel free to say something ...", "今天是個好日子...請隨便說點什麼..."),
                SubChara.RIKYU,
                tweetStr: Tr(" 〜とある日に…", "~ one day ...", "..."));
        }
    }

    /// <summary>
    /// A draw from 21 to 36 with no town open falls through to the church, so 30 can still bring a
    /// church line. If no church is open either, nobody speaks.
    /// </summary>
    private static void Gossip(int draw)
    {
        if (draw >= 85)
            SayOneOf(Noson, SubChara.NOSON);
        else if (draw >= 69)
            SayOneOf(Kobo, SubChara.KOBO);
        else if (draw >= 53)
            SayOneOf(RikyuWords, SubChara.RIKYU, isShared: true);
        else if (draw >= 37)
            SayOneOf(OshoWords, SubChara.TAKUAN, isShared: true);
        else if (draw >= 21 && ColoniesMgr.Ins.Opened(ColonyType.MACHI).Any())
            SayOneOf(Machi, SubChara.MACHI);
        else if (ColoniesMgr.Ins.Opened(ColonyType.KYOKAI).Any())
            SayOneOf(Kyokai, SubChara.KYOKAI);
    }

    private static void SayOneOf(string[] lines, SubChara speaker, bool isShared = false)
    {
        // The table must hold a line in the language in force; the mark only silences the compiler
        // and does not check this.
        var line = lines.RandomAt()!;
        SubFukidashiView.Ins.SetTalk(line, speaker, tweetStr: isShared ? line : "");
    }

    private static SamuraiListData Master(int visitorId) => DataMgr.Ins.VisitorNumToSamuraiData(visitorId);

    /// <summary>
    /// Makes a new object on each call, not a row of the samurai sheet, and fills only these
    /// fields. Villagers leave out name and title, which then stay empty.
    /// </summary>
    private static SamuraiListData Portrait(int helmet, int face, int body, string name = "", string title = "") =>
        new() { Helmet = helmet, Face = face, Body = body, Mei = name, Job = title };
}
