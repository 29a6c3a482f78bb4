/*
 * Builds the card of one ranking row. The constructor creates every node once, and the rest of the
 * class then changes only texts, sprites, tint, badge positions and visibility, so that a recycled
 * cell can take another row without being rebuilt.
 */
namespace Velmora.Game.Online.Rankings;

public sealed partial class SocialCell
{
    /// <summary>
    /// Left edge of the name, province and id texts. Line turns it into a centre.
    /// </summary>
    private const float TextLeft = -138;
    private const float FirstBadgeX = -4;
    /// <summary>
    /// Badges are 28 wide, so this pitch leaves 1 between neighbours.
    /// </summary>
    private const float BadgePitch = 29;

    private static readonly Rgba normalColor = Palette.PaperLight;
    private static readonly Rgba myColor = Palette.GoldLight;
    /// <summary>
    /// The order must match the flags that InitCell passes to ShowTitles, since badge and flag are
    /// paired by index alone.
    /// </summary>
    private static readonly string[] Titles = ["title_money", "title_busho", "title_kahou", "title_visitor", "title_map"];

    private readonly Image bgImage, kamonImage, placeIcon, kaniPlate;
    private readonly Image[] titleBadges;
    private readonly Label idText, updateText, unitText;
    private readonly Node myMark;

    public SocialCell()
    {
        var right = Style.Caption with { Size = 17, Align = Align.Right };
        Add(bgImage = Panel.Card(556, 95, children:
        [
            myMark = Panel.Outline(556, 95, Palette.Vermilion),
            placeIcon = new Image { X = -240, Size = (70, 70) },
            placeText = new Label(Style.Value) { At = (-240, 3), Size = (58, 0) },
            Panel.Crest(60, out kamonImage, (-176, 0)),
            kameiText = Line(Style.Value with { Size = 26 }, TextLeft, 26, 200),
            kaniPlate = Panel.Pill(72, 26, Palette.Indigo, (102, 27),
            [
                kaniText = new Label(Style.OnDark with { Size = 17, Colour = Palette.GoldLight }) { Size = (60, 0) },
            ]),
            kuniText = Line(Style.Small with { Colour = Palette.Indigo }, TextLeft, -3, 116),
            .. titleBadges = [.. Titles.Select(title => new Image(title, 28) { Y = -3 })],
            idText = Line(Style.Caption with { Size = 17 }, TextLeft, -29, 108),
            updateText = Line(Style.Caption with { Size = 17 }, -22, -29, 166),
            starText = new Label(right with { Colour = Palette.Vermilion }) { At = (208, 31), Size = (112, 0) },
            valueText = new Label(Style.Heading with { Size = 36, Align = Align.Right }) { At = (206, 3), Size = (116, 0) },
            unitText = new Label(right) { At = (208, -28), Size = (112, 0) },
        ]));
    }

    public Label placeText { get; }

    public Label kameiText { get; }

    public Label kuniText { get; }

    public Label kaniText { get; }

    /// <summary>Finds, money or conquests.</summary>
    public Label valueText { get; }

    public Label starText { get; }

    /// <summary>
    /// Labels are placed by their centre, so half the width is added to the left edge: -138 with a
    /// width of 200 gives -38. Tags are off because these lines carry names and ids from other
    /// players' rows.
    /// </summary>
    private static Label Line(TextStyle style, float left, float y, float width) =>
        new(style with { Align = Align.Left, Tags = false }) { At = (left + width / 2, y), Size = (width, 0) };
}
