/*
 * Draws one cell of the login reward strip. The constructor stacks every possible picture, frame
 * and mark, and Init then switches on those that fit the day and its reward. The state of a day
 * comes from comparing it with loginDaysCount in the save data, so that count must be up to date
 * before Init is called. The window also reads Picture and itemNameText from today's cell to show
 * the reward large.
 */
using static Velmora.Game.Rules.LoginBonusData.BonusType;

namespace Velmora.Game.Windows.Login;

/// <summary>One day of the login rewards.</summary>
public sealed class LoginBonusItemView : Node
{
    private const float Width = 176;
    private const float Height = 180;

    private readonly Image itemRareArea, itemNormalArea, itemMoneyArea5;
    private readonly Node gotGardArea;

    public LoginBonusItemView()
    {
        // Word order depends on the language: in English the number stands to the right of "Day"
        // and is aligned left, otherwise it stands to the left of its counter and is aligned
        // right. Both thus grow away from the word.
        var isEnglish = LangMgr.Ins.HasEnglishLegends;
        var heading = Style.OnDark with { Size = 22, Align = isEnglish ? Align.Left : Align.Right };
        AddAll(
            Panel.Card(Width, Height),
            rareImgFrame = new Node
            {
                Children =
                [
                    Panel.Outline(Width - 8, Height - 8, Palette.Gold),
                    new Image("rays", 150) { Tint = Palette.Gold, Motion = Motions.Spin(30) },
                ],
            },
            itemNormalArea = new Image("tamatebako_crop_n", 100),
            itemRareArea = new Image("tamatebako_crop_r", 100),
            itemMoneyArea5 = new Image("kane05", 100),
            Panel.Pill(120, 30, Palette.Indigo, (0, 66),
            [
                dayText = new Label(heading) { X = isEnglish ? 30 : -28, Size = (46, 0) },
                new Label(Style.OnDark with { Size = 19 }, Legend("日目", "Day", "日")) { X = isEnglish ? -18 : 18 },
            ]),
            Panel.Plate(Width - 18, 32, (0, -65), [itemNameText = new Label(Style.Value with { Size = 22 }) { Size = (Width - 30, 0) }]),
            gotGardArea = new Image("frame_round")
            {
                Size = (Width, Height),
                Tint = Palette.Night.Faded(0.5f),
                Children = [new Image("icon_check", 80)],
            },
            activeImgFrame = new Node
            {
                Children =
                [
                    Panel.Outline(Width + 4, Height + 4, Palette.Vermilion),
                    Panel.Pill(72, 28, Palette.Vermilion, (-54, -32), [new Label(Style.OnDark with { Size = 19 }, Legend("本日", "Today", "今天"))]),
                ],
            });
    }

    public Label dayText { get; }

    public Label itemNameText { get; }

    /// <summary>Marks today.</summary>
    public Node activeImgFrame { get; }

    public Node rareImgFrame { get; }

    /// <summary>The picture of this day's kind of reward.</summary>
    public Image Picture => itemRareArea.Active ? itemRareArea : itemNormalArea.Active ? itemNormalArea : itemMoneyArea5;

    public void Init(LoginBonusData loginBonusData)
    {
        var (day, kind, amount) = loginBonusData;
        // With a count of 3, day 2 is dimmed and ticked, day 3 has the frame for today, and day 4
        // has neither mark.
        var today = SaveDataManager.saveData.loginDaysCount;
        dayText.Text = day.ToString();
        (activeImgFrame.Active, gotGardArea.Active) = (day == today, day < today);
        (itemMoneyArea5.Active, itemNormalArea.Active) = (kind == MONEY, kind == GACHA_NORMAL);
        // The rare box and its gold frame with turning rays go on and off together.
        itemRareArea.Active = rareImgFrame.Active = kind == GACHA_RARE;
        // Money shows its amount with the unit; both kinds of box share one name, so only picture
        // and frame tell them apart.
        itemNameText.Text = kind == MONEY ? amount + LangMaster.GetWord("石") : LangMaster.GetWord("名将の心");
    }
}
