/*
 * Builds its three visions once, on creation, each through Raise, which wraps the given picture in
 * glow, cloud, caption and sparkles. The number of children already present staggers them, so the
 * order of the calls is the order of appearance.
 */
namespace Velmora.Game.Windows.Tutorial;

/// <summary>A vision of what the villages may yield: a great samurai, a treasure and a master, rising over the field on clouds.</summary>
public sealed class HeartsHint : Node
{
    private const int FamousSamurai = 1;
    private const int FamousTreasure = 60;

    protected override void OnCreate()
    {
        // The treasure must exist in the data: a null here would throw as soon as Img is read.
        var treasure = DataMgr.Ins.CharaAtras["kahou_" + DataMgr.Ins.TreasureIdToTreasureData(FamousTreasure)!.Img];
        Raise((0, 150), Figure(DataMgr.Ins.SamuraiListDataById(FamousSamurai)!), Legend("名将の心", "Samurai", "名將之心"));
        Raise((-176, -70), new Image { Size = (150, 150), Sprite = treasure }, Legend("名物の心", "Treasures", "名物之心"));
        Raise((176, -70), Figure(SubCharaMaster.GetSubChara(SubChara.RIKYU)), Legend("名人の心", "Masters", "名人之心"));
    }

    private static BushouView Figure(SamuraiListData person)
    {
        var figure = new BushouView(180);
        figure.InitBushou(person);
        return figure;
    }

    private void Raise(Vec2 at, Node find, string caption)
    {
        // Children.Count is read before the vision is added, so it is 0, 1 and 2, and Bob gets
        // 2.2, 2.5 and 2.8, which keeps the three out of step.
        var vision = Add(new Node
        {
            At = at,
            Zoom = 0,
            Motion = Motions.Bob(at.Y, 5, 2.2f + 0.3f * Children.Count),
            Children =
            [
                new Image("glow", 330),
                new Image("rays", 290) { Tint = Palette.GoldLight, Motion = Motions.Spin(30) },
                new Image("gold_cloud", 56) { Y = -78 },
                find,
                Panel.Lacquer(170, 46, (0, -116),
                [
                    new Label(Style.OnDark with { Colour = Palette.GoldLight }, caption) { Size = (140, 0) },
                ]),
                new Sparkles((200, 200), 5, 28),
            ],
        });
        // The vision now counts itself, so the delays are 0.3, 0.6 and 0.9 seconds. The burst
        // waits for the tween to start, as until then the vision has no size.
        vision.ScaleTo(1, 0.5f, Ease.OutBack).After(0.3f * Children.Count).OnStart(() => vision.Add(new Burst(reach: 120)));
    }
}
