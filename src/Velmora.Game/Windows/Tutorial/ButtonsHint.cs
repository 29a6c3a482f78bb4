/*
 * Lays out a card with one row for each button, under an arrow, and lets the card pop in when the
 * node is shown; the OK button has no action of its own here, as TutrialMgr attaches one when it
 * brings up the hint.
 */
namespace Velmora.Game.Windows.Tutorial;

/// <summary>Says what lies behind the header's two buttons.</summary>
public sealed class ButtonsHint : Node
{
    private readonly Node card;

    public ButtonsHint() => AddAll(
        new Image("arrow_pointer") { X = 243, Rotation = 180, Motion = Motions.Bob(451, 8, 0.9f) },
        card = Panel.Paper(592, 420, (0, 186),
        [
            Row(118, "icon_book", Palette.Indigo, Legend("絵巻", "Books", "繪卷"),
                Legend("集めた名将・名物・名人の「心」を眺められます。", "Browse the samurai, treasures and masters whose hearts you hold.", "可以欣賞收集到的名將、名物與名人之「心」。")),
            Row(-28, "icon_battle", Palette.Vermilion, Legend("合戦", "Battle", "合戰"),
                Legend("領国を確かめ、隣の国へ攻め込めます。", "Survey your provinces, and march on their neighbours.", "可以查看領國，並進攻鄰國。")),
            stepMissionOkBtn = Buttons.Vermilion("OK", (0, -150)),
        ]));

    public Button stepMissionOkBtn { get; }

    protected override void OnShow() => card.PopIn();

    /// <summary>
    /// Both rows share this layout. The colour tints the round frame and the name alike, which ties
    /// the icon to its heading.
    /// </summary>
    private static Image Row(float y, string icon, Rgba colour, string name, string text) => Panel.Plate(544, 134, (0, y),
    [
        new Image("frame_round") { X = -206, Size = (106, 106), Tint = colour, Children = [new Image(icon, 80)] },
        new Label(Style.Heading with { Align = Align.Left, Colour = colour }, name) { At = (60, 36), Size = (390, 0) },
        new Label(Style.Body, text) { At = (60, -22), Size = (390, 64) },
    ]);
}
