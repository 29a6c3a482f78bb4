/*
 * Builds one paper sheet when the node is created, with the wheel at the top and a plate for each
 * attribute below. A single table drives both: each entry puts an icon on the wheel and adds the
 * plate that pairs it with its villages, so the two cannot disagree.
 */
using static Velmora.Game.Rules.Zokusei;

namespace Velmora.Game.Windows.Tutorial;

/// <summary>The three attributes on their wheel, and the villages that each one suits.</summary>
public sealed class AttributeChart : Node
{
    private static readonly (ZokuseiType Type, Vec2 Socket, string[] Villages)[] Attributes =
    [
        (ZokuseiType.BU, (-100, -70), ["toride", "jinjya"]),
        (ZokuseiType.CHI, (0, 80), ["noson", "machi"]),
        (ZokuseiType.FURYU, (100, -70), ["kobo", "tera", "kyokai"]),
    ];

    protected override void OnCreate()
    {
        var wheel = new Image("zokusei_wheel") { Y = 146 };
        var sheet = Add(Panel.Paper(580, 690, (0, 100), [wheel, Panel.Title(Legend("三種の特性", "The Three Attributes", "三種特性"), 342, 380)]));
        // The index spaces things out: the icons grow after 0.3, 0.5 and 0.7 seconds, and the
        // plates sit at heights -64, -168 and -272.
        foreach (var (i, (type, socket, villages)) in Attributes.Index())
        {
            var attribute = new Zokusei(type);
            wheel.Add(new Image(attribute.iconPath, 84) { At = socket, Zoom = 0 }).ScaleTo(1, 0.4f, Ease.OutBack).After(0.3f + 0.2f * i);
            sheet.Add(Panel.Plate(532, 98, (0, -64 - 104 * i),
            [
                new Image(attribute.iconPath, 56) { X = -224 },
                new Label(Style.Heading with { Align = Align.Left }, attribute.typeName) { X = -136, Size = (100, 0) },
                new Image("arrow_right", 30) { X = -66 },
                .. villages.Select((sprite, n) => new Image(sprite, 112) { At = (8 + 102 * n, 14) }),
            ]));
        }
    }
}
