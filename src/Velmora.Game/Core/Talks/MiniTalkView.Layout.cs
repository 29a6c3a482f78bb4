/*
 * Builds the talk box's nodes once, in the constructor, and sizes the name plate. The other half
 * of the class fills in texts, switches nodes on and off and sets what the buttons do. Both halves
 * share FirstLineY, LineHeight and LinesShown, so the text window and its scrolling stay in step.
 */
namespace Velmora.Game.Core.Talks;

public sealed partial class MiniTalkView
{
    /// <summary>Whatever a talk asks the player to use must lie above this height.</summary>
    public const float Top = -282;

    /// <summary>
    /// The box is 228 high, so its upper edge lies at -404 + 114 = -290, just below Top. Moving or
    /// enlarging the box means checking Top as well.
    /// </summary>
    private const float BoxY = -404;

    // The name plate grows to the right for a long name, as far as the answer buttons allow.
    private const float NamePlateLeft = -300;
    private const float NamePlatePadding = 14;
    /// <summary>
    /// At its widest the plate ends at -300 + 280 = -20, short of the no button, whose left edge is
    /// at 56 - 70 = -14.
    /// </summary>
    private static readonly (float Least, float Most) NamePlateWidths = (172, 280);

    private readonly Node allGardArea, box, yesNoArea, meijinVeil, meijinNoKokoro;
    private readonly Showcase meijinShowcase;
    private readonly BushouView meijinFigure;

    /// <summary>
    /// Starts inactive, so that TalkStart's Active = true is what first shows the box.
    /// </summary>
    public MiniTalkView()
    {
        // LineHeight is in units of the layout, while the style takes a multiple of the font size:
        // 39 / 26 = 1.5.
        var speech = Style.Body with { Size = 26, LineHeight = LineHeight / 26, FromTop = true };
        Active = false;
        AddAll(
            allGardArea = Panel.Guard(),
            meijinVeil = new MenuGardView { TakesPointer = false },
            meijinNoKokoro = Panel.Paper(500, 520, (0, 40),
            [
                meijinShowcase = new Showcase(460, 440, [meijinFigure = new BushouView(380) { Y = -6 }]) { Y = -20 },
                Panel.Title(Legend("名人の心", "A Master's Heart", "名人之心"), 246),
                meijinBtn = Buttons.Detail((40, -262)),
                shareBtn = Buttons.Share((176, -262)),
            ]),
            box = Panel.Paper(616, 228, (0, BoxY),
            [
                bushouView = new BushouView(190) { At = (-214, 26) },
                Panel.Pill(120, 26, Palette.Ink, (-214, -62),
                [
                    katagakiNameText = new Label(Style.OnDark with { Size = 17, Colour = Palette.GoldLight }) { Size = (108, 0) },
                ]),
                Panel.Pill(NamePlateWidths.Least, 34, Palette.Indigo, (NamePlateLeft + NamePlateWidths.Least / 2, -90),
                [
                    bushouNameText = new Label(Style.OnDark with { Size = 21 }) { Size = (NamePlateWidths.Least - NamePlatePadding, 0) },
                ]),
                new Node
                {
                    At = (86, 14),
                    Size = (412, LineHeight * LinesShown),
                    Clips = true,
                    Children =
                    [
                        new Node
                        {
                            // Cancels out talkText's own offset: 78 + 20 = 98 here and FirstLineY
                            // = -20 there put the text's start at 78, the upper edge of the
                            // 156-high window.
                            Y = LineHeight * LinesShown / 2 - FirstLineY,
                            Children = [talkText = new Label(speech) { Size = (404, 0) }],
                        },
                    ],
                },
                areaOkBtn = Buttons.Vermilion("OK", (216, -104), (140, 62)),
                yesNoArea = new Node
                {
                    Y = -104,
                    Children =
                    [
                        noBtn = Buttons.Indigo(Legend("いいえ", "No", "否"), (56, 0), (140, 62)),
                        yesBtn = Buttons.Vermilion(Legend("はい", "Yes", "是"), (216, 0), (140, 62)),
                    ],
                },
            ]));
    }

    public BushouView bushouView { get; }

    /// <summary>
    /// Must run after the name is set, since it measures that text. The plate is placed by its
    /// centre, so X moves by half the width to hold the left edge at -300: a name 200 wide gives a
    /// plate of 228 centred at -186.
    /// </summary>
    private void FitNamePlate()
    {
        var plate = bushouNameText.Parent!;
        var natural = new TextLayout(bushouNameText.Text, bushouNameText.Style, Vec2.Zero, Stage.Typefaces).Size.X;
        var width = Math.Clamp(natural + NamePlatePadding * 2, NamePlateWidths.Least, NamePlateWidths.Most);
        (plate.Size, plate.X) = (plate.Size with { X = width }, NamePlateLeft + width / 2);
        bushouNameText.Size = (width - NamePlatePadding, 0);
    }

    public Label bushouNameText { get; }

    /// <summary>The speaker's title, above the name.</summary>
    public Label katagakiNameText { get; }

    public Label talkText { get; }

    /// <summary>
    /// Lies on the same spot as yesBtn, so a step may show only one of the two; ClearStep hides
    /// both first.
    /// </summary>
    public Button areaOkBtn { get; }

    public Button yesBtn { get; }

    public Button noBtn { get; }

    public Button meijinBtn { get; }

    public Button shareBtn { get; }
}
