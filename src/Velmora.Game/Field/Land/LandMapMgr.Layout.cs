/*
 * Builds the landscape from back to front: sky and sun, the mountains, the clouds, the sea, and
 * last the land with all that stands on it. Sweep, Centre and OnFrame shift whole layers by their
 * X, so whatever has to stay in place on the ground must be a child of mainLandRT. Sky and clouds
 * belong to no layer and keep out of that shift.
 */
namespace Velmora.Game.Field.Land;

public sealed partial class LandMapMgr
{
    // What grows where: the foot of each plant, and its size. Those beyond 320 show only during the sweep.
    private static readonly (string Kind, float X, float Y, float Scale)[] Plants =
    [
        ("pine", -144, 202, 0.85f), ("tree", -170, 180, 0.8f), ("pine", -212, 160, 0.7f),
        ("tree", 146, 200, 0.85f), ("pine", 174, 176, 0.85f), ("tree", 216, 160, 0.65f),
        ("bamboo", -310, 106, 0.9f), ("tree", 304, 106, 0.9f), ("tree", 104, 106, 0.9f),
        ("pine", 106, 48, 0.85f), ("pine", -312, 33, 0.8f), ("bamboo", 308, 32, 0.8f),
        ("tree", -310, -222, 0.9f), ("pine", -306, -282, 0.85f), ("pine", 308, -222, 0.9f), ("tree", 306, -284, 0.85f),
        ("bamboo", -282, -334, 0.7f), ("tree", -188, -334, 0.7f), ("pine", 292, -334, 0.65f),
        ("pine", 380, 88, 1), ("tree", 368, -82, 1), ("bamboo", 408, -112, 1), ("tree", 392, -267, 1),
    ];

    /// <summary>
    /// Nearest, farthest and middle layer. After the tutorial OnFrame derives the other two from
    /// mainLandRT: at an X of 30 the sea stands at 20 and the mountains at 6.
    /// </summary>
    private readonly Node mainLandRT, subLand1RT, subLand2RT;
    /// <summary>
    /// Drift reads each X when the scene starts and brings the clouds back to it, so the positions
    /// given in the constructor are where every round begins and ends.
    /// </summary>
    private readonly Node Kumo1Area, Kumo2Area, Kumo3Area;

    public LandMapMgr()
    {
        AddAll(
            sora = new Image("land_sky") { Y = 398 },
            new Image("land_sun") { At = (196, 400) },
            subLand2RT = new Node { Children = [yama = new Image("land_mountains") { Y = 323 }, new Image("land_fuji_snow") { At = (194, 357) }] },
            Kumo3Area = Clouds("cloud_3", (500, 366), -620),
            Kumo2Area = Clouds("cloud_2", (100, 296), 640),
            Kumo1Area = Clouds("cloud_1", (-400, 424), 700),
            subLand1RT = new Node
            {
                Children =
                [
                    umi = new Image("land_sea") { Y = 190.5f },
                    new Image("boat") { X = 270, Motion = Motions.Bob(218, 1.5f, 3.1f) },
                    new Image("boat", 28) { X = -268, Motion = Motions.Bob(228, 1, 2.6f) },
                ],
            },
            mainLandRT = new Node
            {
                Children =
                [
                    jimen2 = new Image("land_hill") { Y = 193 },
                    jimen1 = new Image("land_plain") { Y = -92 },
                    new Image("land_roads") { Y = -92 },
                    .. Plants.Select(Plant),
                    new HonjyoView(),
                ],
            });

        // Comes first because the next line needs its villages and its name area. The names are
        // added after the crops, to lie over them.
        var villages = mainLandRT.Add(new ColoniesMgr());
        mainLandRT.AddAll(new AutoMiniCropsArea(villages.allColonies), new CropsMgr(), villages.coloniesNameArea);
    }

    /// <summary>
    /// KoyomiMakiView tints this image and the four below when the season turns; sun, snow, boats
    /// and roads keep their colours.
    /// </summary>
    public Image sora { get; }

    public Image yama { get; }

    public Image umi { get; }

    /// <summary>The plain.</summary>
    public Image jimen1 { get; }

    /// <summary>The castle's hill.</summary>
    public Image jimen2 { get; }

    /// <summary>
    /// The second cloud is a child of the same node, so one tween moves both. Its X counts from
    /// that node: for cloud_3, 500 - 620 puts it at -120 before any zoom.
    /// </summary>
    private static Node Clouds(string sprite, Vec2 at, float secondCloudX) => new()
    {
        At = at,
        Children = [new Image(sprite), new Image(sprite, 50) { At = (secondCloudX, 14) }],
    };

    /// <summary>
    /// Turns the foot into a centre. The first pine, with its foot at 202 and scale 0.85, is 61.2
    /// high and centred at 228.35, so its picture reaches about 4 below the foot.
    /// </summary>
    private Node Plant((string Kind, float X, float Y, float Scale) plant)
    {
        var (height, centre) = (72 * plant.Scale, new Vec2(plant.X, plant.Y + 31 * plant.Scale));
        if (plant.Kind != "tree")
            return new Image(plant.Kind, height) { At = centre };

        // Only trees are split into trunk and crown, so that ChangeKiColor can tint the crowns by
        // month and leave trunks, pines and bamboo as they are.
        kiList.Add(new Image("tree_crown", height));
        // The crown has no position of its own and the same height as the trunk, so the two
        // pictures must be drawn to match when centred on each other.
        return new Image("tree_trunk", height) { At = centre, Children = [kiList[^1]] };
    }
}
