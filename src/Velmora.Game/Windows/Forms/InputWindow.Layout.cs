/*
 * Builds the text form once, in the constructor: a heading, a line of detail, the input field with
 * a suffix laid over it, and the OK button. Each node that changes later is stored in a field or
 * property while the tree is being built, so the other half of the class can fill it for every
 * request.
 */
namespace Velmora.Game.Windows.Forms;

public sealed partial class InputWindow
{
    private readonly Label titleText;
    private readonly Node fieldArea;

    public InputWindow() => winArea.Add(Panel.Paper(560, 590, (0, 90),
    [
        new Showcase(516, 290, [new Image("shiro", 300) { Y = 26 }]) { Y = 128 },
        Panel.Lacquer(320, 58, (0, 292),
        [
            titleText = new Label(Style.OnDark with { Size = 28, Colour = Palette.GoldLight }) { Size = (280, 0) },
        ]),
        detailText = new Label(Style.Caption with { Size = 22 }) { Y = -48, Size = (480, 0) },
        fieldArea = new Node
        {
            Y = -122,
            Children =
            [
                Panel.Card(380, 92, children: [inputField = new InputField((356, 84), Style.Name with { Size = 52 })]),
                Panel.Outline(384, 96, Palette.Indigo),
                okurimojiText = new Label(Style.Name with { Size = 52 }) { X = 228 },
            ],
        },
        okBtn = Buttons.Vermilion(Legend("決定", "OK", "確定"), (0, -228), (220, 66)),
    ]));

    public Label detailText { get; }

    public Label okurimojiText { get; }

    public InputField inputField { get; }

    public Button okBtn { get; }
}
