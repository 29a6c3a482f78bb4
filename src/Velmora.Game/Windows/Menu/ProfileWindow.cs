using static Velmora.Game.Windows.Titles.GameClearView;

namespace Velmora.Game.Windows.Menu;

/// <summary>The state of the house: its name and rank, its wealth and people, and the five titles of the realm.</summary>
public sealed partial class ProfileWindow : Window
{
    private const int StarsShown = 5;

    public static readonly Rgba activeBtnColor = Palette.Gold;
    public static readonly Rgba hideBtnColor = Rgba.Hex(0xd8c79d);

    /// <summary>The titles in the order of their buttons.</summary>
    private static readonly GameTitle[] Shown =
        [.. new[] { ClearType.MONEY, ClearType.BUSHO, ClearType.KAHOU, ClearType.VISITOR, ClearType.MAP }.Select(GameTitle.Of)];

    /// <summary>The five title buttons, in the order shown.</summary>
    public IReadOnlyList<Button> TitleButtons => [.. titleButtons.Children.Cast<Button>()];

    private static SaveData Save => SaveDataManager.saveData;

    /// <summary>Fills the page from the save as it is now, and on a house's first visit explains the titles.</summary>
    public void ShowWindow()
    {
        tenkaWaku.Active = false;
        if (!Save.isFirstClearGuide)
        {
            Save.isFirstClearGuide = true;
            Talk.Box.TalkStart(
                Talk.Then(LangMaster.GetWord("この画面では国の状況を確認できます…"), () =>
                {
                    tenkaWaku.Active = true;
                    Talk.Box.OnStepNext();
                }).By(SubChara.MIKO),
                Talk.Next(LangMaster.GetWord("そして、これらの「天下」のいずれかを手中にすれば…")),
                Talk.Next(LangMaster.GetWord("乱世を終わらせることができます…。タップするとそれぞれの内容を確認できます…。")),
                Talk.Then(LangMaster.GetWord("上様、天下を手にお入れくださいませ…"), () =>
                {
                    tenkaWaku.Active = false;
                    Talk.Box.CloseTalk();
                }));
        }

        var house = Save.countryData;
        MainKamonImg.Sprite = DataMgr.Ins.UIAtras["kamon_" + house.KamonId];
        namaeTxt.Text = NameLine();
        keikanenTxt.Text = Tr(Util.NumToKansuji(Save.GameYear, isTategaki: false) + "年目", Util.Ordinal(Save.GameYear) + " year", Util.NumToKansuji(Save.GameYear, isTategaki: false) + "年目") + "\u3000";

        kokudakaTxt.Text = $"{Save.Money}";
        bushoTxt.Text = $"{Save.kashinList.Count}";
        kahouTxt.Text = $"{Save.kahouList.Count}";
        ijinTxt.Text = $"{Save.aVisitorList.Count}";
        seisanBonusTxt.Text = $"{Save.seisanBonus} <size=20>%</size>";
        shihaiTxt.Text = $"{Save.RuledCount}<size=20> / 53</size>";

        foreach (var (button, title) in TitleButtons.Zip(Shown))
            SetBtn(button, title);

        // The plate holds a few stars; more are counted beside the star of its icon, small enough for every count that a save keeps.
        var campaigns = Math.Max(Save.gassenCompCount, 0);
        tenakaStarText.Text = campaigns <= StarsShown ? new string('★', campaigns) : $"<size=22>{campaigns}</size>";
    }

    protected override void OnStart()
    {
        okBtn.OnPush(Close);

        // The menu stays open, now on its other page.
        settingBtn.OnPush(() =>
        {
            WindowMgr.Ins.settingsWindow.Show();
            Active = false;
        });
    }

    private static string NameLine()
    {
        var house = Save.countryData;
        var province = KuniMaster.GetKuniData(house.KuniId).kanji;
        var name = province + "\u3000" + house.IeName + LangMaster.GetWord("家");
        return Save.myIkaiLv > 0 && KaniDataList.GetKani(Save.myIkaiLv) is { } rank ? rank.kanji + "\u3000" + name : name;
    }

    private static void SetBtn(Button button, GameTitle title)
    {
        var isEarned = title.IsHeld(Save);
        button.Background().Tint = isEarned ? activeBtnColor : hideBtnColor;
        ((Image)button.Face.Children.Single(child => child.Name == "icon")).Tint = isEarned ? Rgba.White : Rgba.Black;
        button.OnPush(() =>
        {
            if (isEarned)
            {
                Talk.Box.TalkStart(Talk.Then(title.Praise, Talk.Box.CloseTalk));
                return;
            }

            Talk.Box.TalkStart(
                Talk.Next(title.Condition).By(SubChara.MIKO),
                Talk.Then(LangMaster.GetWord("いつの日か上様がこの天下の称号を手中にされると信じております…"), Talk.Box.CloseTalk));
        });
    }
}
