/*
 * Builds the title screen in two layers: the area with the title art, the start button, the
 * languages and the terms, and a flash beside it. The constructor sets no taps; OnStart attaches
 * them, and DisableButtons takes them away again once a choice is made. Captions go through Legend
 * as the screen is built, so a change of language needs the scene to be built anew.
 */
namespace Velmora.Game.Windows;

public sealed partial class OpeningView
{
    private readonly Node area;
    /// <summary>
    /// A sibling of the area and not its child, so that it goes on showing when OpenGame switches
    /// the area off beneath it.
    /// </summary>
    private readonly Block allFlashImg;

    public OpeningView() => AddAll(
        area = new Node
        {
            Children =
            [
                Panel.Guard(),
                new Image("bar_header") { Y = 524 },
                new Label(Style.OnDark with { Colour = Palette.GoldLight }, Legend("村を育て、心を集め、天下を取れ", "Raise villages. Gather hearts. Unite the realm.", "興村落、集人心、取天下"))
                {
                    Y = 528,
                    Size = (600, 0),
                },
                new Image("title_art")
                {
                    Y = 190,
                    Children =
                    [
                        new Label(Style.Proclamation with { Size = 62 }, Legend("ヴェルモラ", "Velmora Haze", "維爾莫拉")) { Y = -106, Size = (430, 0) },
                        new Label(Style.OnDark with { Size = 22 }, Legend("VELMORA  HAZE", "A Scroll of the Warring Provinces", "VELMORA  HAZE")) { Y = -154 },
                        // Over the helmet and the banners, clear of the name.
                        new Sparkles((560, 250), 8) { Y = 95 },
                    ],
                },
                StartBtn = Buttons.Gold(Legend("はじめる", "Start", "開始"), (0, -200), (300, 84)),
                new Label(Style.OnDark with { Size = 19, Colour = Palette.Gold }, "言語 / Language / 語言") { Y = -372 },
                JpBtn = Buttons.Indigo("日本語", (-196, -436)),
                EnBtn = Buttons.Indigo("English", (0, -436)),
                CtBtn = Buttons.Indigo("繁體中文", (196, -436)),
                termsBtn = Buttons.Plum(Legend("利用規約", "Terms", "使用條款"), (-230, -538), (150, 44)),
                new Label(Style.OnDark with { Size = 18, Align = Align.Right }, "Ver. " + GameSession.Version) { At = (304, -538) },
            ],
        },
        allFlashImg = Panel.Flash());

    public Button StartBtn { get; }

    /// <summary>
    /// The language names are written out and do not go through Legend, so that each reads the same
    /// whatever language is set.
    /// </summary>
    public Button JpBtn { get; }

    public Button EnBtn { get; }

    public Button CtBtn { get; }

    public Button termsBtn { get; }
}
