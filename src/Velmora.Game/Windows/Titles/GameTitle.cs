using static Velmora.Game.Windows.Titles.GameClearView;

namespace Velmora.Game.Windows.Titles;

/// <summary>One of the five titles by which the game is cleared.</summary>
public sealed class GameTitle
{
    /// <summary>What each title adds to the production bonus, in per cent.</summary>
    public const int Reward = 50;

    private const int GreatOnes = 5;

    private delegate ref bool Flag(SaveData save);

    /// <summary>In the order in which they are tested.</summary>
    public static IReadOnlyList<GameTitle> All { get; } =
    [
        new(ClearType.MONEY, "天下布富", "title_money", Rgba.Hex(0xffc23c))
        {
            SavedFlag = save => ref save.isGameClear_Kokudaka,
            IsEarned = save => save.Money > 10_000_000,
            Announcement = "天下一の石高に達したことにより、「天下布富」この心が上様に与えられました…",
            Praise = new("天下で最も富を集めし者「天下布富」…生産が50%上昇します…",
                "The richest person in the country, Ruler of Wealth... production will increase by 50%...",
                "天下布富 - 全國首富，財富統治者......產量將增加50％......"),
            Condition = new("これは国の石高が一千万石に達すると得られる「天下」にございます…",
                "This is in the title, which is obtained when a country's stone value reaches 10 million K...",
                "這是當一個國家的石頭價值達到1000萬石時獲得......"),
        },
        new(ClearType.MAP, "天下布武", "title_map", Rgba.Hex(0xff7458))
        {
            SavedFlag = save => ref save.isGameClear_Map,
            IsEarned = save => save.ConqueredCount >= 52,
            Announcement = "天下の国々を収めたことにより、「天下布武」この心が上様に与えられました…",
            Praise = new("武を以て天下を治めし者「天下布武」…生産が50%上昇します…",
                "The Ruler of Forces, who rules the country with his military might... production will increase by 50%...",
                "天下布武 - 以武力統治國家的武力統治者......產量將增加50％......"),
            Condition = new("天下の国々を全て征伐すると得られる「天下」にございます…",
                "This is in the title that you get when you conquer all the countries...",
                "這是您征服所有國家時獲得的標題..."),
        },
        new(ClearType.VISITOR, "天下布心", "title_visitor", Rgba.Hex(0x9fe07a))
        {
            SavedFlag = save => ref save.isGameClear_Visitor,
            IsEarned = save => save.Masters.Count(master => master.visitorId is 52 or (>= 57 and <= 60)) >= GreatOnes,
            Announcement = "天下最高の名人の心を手中にしたことにより、「天下布心」この心が上様に与えられました…",
            Praise = new("天下の心を知りし者「天下布心」…生産が50%上昇します…",
                "The Ruler of Heart, the one who knows the heart of the world... production will increase by 50%...",
                "天下布心 - 心之主宰，知天下之心……產量將增加50%……"),
            Condition = new("天下最高の名人五人の心を知ると得られる「天下」にございます…",
                "This is in the title that can be obtained by knowing the hearts and minds of the five best masters under heaven...",
                "這就是在知曉天下五強者的心意後才能獲得的稱號……"),
        },
        new(ClearType.KAHOU, "天下布物", "title_kahou", Rgba.Hex(0xe0a8ff))
        {
            SavedFlag = save => ref save.isGameClear_Kahou,
            IsEarned = save => save.kahouList.Count(treasure => treasure.baseTreasureId is >= 59 and <= 63) >= GreatOnes,
            Announcement = "天下最高の名物の心を手中にしたことにより、「天下布物」この心が上様に与えられました…",
            Praise = new("天下の名物を手中に収めし者「天下布物」…生産が50%上昇します…",
                "The Ruler of specialties, the one who has the best products under the heaven... production will increase by 50%...",
                "天下布物 - 特產的統治者，擁有天下最好的產品的人......產量將增加50％......"),
            Condition = new("天下最高の名物五つを手に入れると得られる「天下」にございます…",
                "This is in the title that you get when you get the five best specialties under heaven...",
                "當您獲得天下五種最佳特產時，您將獲得此標題..."),
        },
        new(ClearType.BUSHO, "天下布将", "title_busho", Rgba.Hex(0x7cc8ff))
        {
            SavedFlag = save => ref save.isGameClear_Busho,
            IsEarned = save => save.kashinList.Count(vassal => vassal.BaseSamuraiId is 1 or 2 or 3 or 5 or 300) >= GreatOnes,
            Announcement = "天下最高の名将の心を手中にしたことにより、天下の将を束ねし者「天下布将」この心が上様に与えられました…",
            Praise = new("天下の名将を束ねし者「天下布将」…生産が50%上昇します…",
                "The Ruler of Samurai, the one who unites the great generals of the world... production will increase by 50%...",
                "天下布将 - 統領天下名將之人......產量將增加50％......"),
            Condition = new("天下最高の名将五人を家臣にすると得られる「天下」にございます…",
                "This is obtained by making five of the best generals under heaven your vassals...",
                "將天下最優秀的五位將軍封為附庸而獲得……"),
        },
    ];

    private GameTitle(ClearType kind, string motto, string icon, Rgba colour) => (Kind, Motto, Icon, Colour) = (kind, motto, icon, colour);

    public ClearType Kind { get; }

    /// <summary>The title's four characters, the same in every language.</summary>
    public string Motto { get; }

    /// <summary>What it is called in the player's language.</summary>
    public string Name => LangMaster.GetWord(Motto);

    /// <summary>The sprite of its medal.</summary>
    public string Icon { get; }

    /// <summary>A light colour, for use on a dark ground.</summary>
    public Rgba Colour { get; }

    /// <summary>Whether a game meets the title's condition just now.</summary>
    public Func<SaveData, bool> IsEarned { get; private init; } = null!;

    /// <summary>The phrase with which the shrine maiden announces it.</summary>
    public string Announcement { get; private init; } = "";

    /// <summary>What the house's profile says of a title that it holds.</summary>
    public LangData Praise { get; private init; }

    /// <summary>What the house's profile says it takes to earn the title.</summary>
    public LangData Condition { get; private init; }

    private Flag SavedFlag { get; init; } = null!;

    public static GameTitle Of(ClearType kind) => All.First(title => title.Kind == kind);

    public bool IsHeld(SaveData save) => SavedFlag(save);

    /// <summary>The title and its reward are given in one step, so that no save holds the one without the other.</summary>
    public void Grant(SaveData save)
    {
        SavedFlag(save) = true;
        save.seisanBonus = Util.Add(save.seisanBonus, Reward);
    }
}
