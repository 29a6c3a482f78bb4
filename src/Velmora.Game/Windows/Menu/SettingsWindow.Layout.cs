/*
 * Lays out the settings page as a column of equal rows on a paper panel, with the erase row set
 * apart below a rule and in its own colour. The constructor only makes the buttons and keeps them
 * in properties; OnStart gives them their actions.
 */
namespace Velmora.Game.Windows.Menu;

public sealed partial class SettingsWindow
{
    private static readonly Vec2 RowSize = (420, 66);

    /// <summary>
    /// The upper five rows step down by 84, from 270 to -66; at a height of 66 that leaves gaps of
    /// 18.
    /// </summary>
    public SettingsWindow() => winArea.Add(Panel.Paper(540, 760, (0, 60),
    [
        menuBtn = Row(Buttons.Indigo, Legend("国の状況", "Your Realm", "國家狀況"), 270, "icon_castle"),
        reviewBtn = Row(Buttons.Indigo, Legend("評価する", "Rate the game", "評價遊戲"), 186, "icon_review"),
        helpBtn = Row(Buttons.Indigo, Legend("遊び方", "How to play", "遊戲說明"), 102, "icon_help"),
        otherAppsBtn = Row(Buttons.Indigo, Legend("他の遊戯", "Our other games", "其他遊戲"), 18, "icon_apps"),
        inquiryBtn = Row(Buttons.Indigo, Legend("お問い合わせ", "Send feedback", "意見回饋"), -66, "icon_mail"),
        Panel.Rule(440, -128),
        GameDataDeleteBtn = Row(Buttons.Plum, Legend("データを消去", "Erase all data", "刪除資料"), -188, "icon_erase"),
        okBtn = Buttons.Close((0, -290)),
        new Label(Style.Caption, "Ver. " + GameSession.Version) { At = (196, -340) },
        Panel.Title(Legend("設定", "Settings", "設定"), 374),
    ]));

    /// <summary>Back to the house's profile.</summary>
    public Button menuBtn { get; }

    public Button reviewBtn { get; }

    public Button helpBtn { get; }

    public Button otherAppsBtn { get; }

    public Button inquiryBtn { get; }

    public Button GameDataDeleteBtn { get; }

    public Button okBtn { get; }

    /// <summary>
    /// The colour is chosen by passing the factory method itself, which must take these same four
    /// parameters.
    /// </summary>
    private static Button Row(Func<string, Vec2, Vec2?, string?, Button> make, string text, float y, string icon) => make(text, (0, y), RowSize, icon);
}
