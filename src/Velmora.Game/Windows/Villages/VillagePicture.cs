/*
 * Draws a building amid scenery that is built once in the constructor and coloured by Show. The
 * scenery has fixed coordinates and is zoomed as a whole, which lets the large detail window and
 * the small offer cells share one layout. Season and month are read only in Show, so the colours
 * stay as they were until it is called again.
 */
namespace Velmora.Game.Windows.Villages;

/// <summary>A framed picture of a building on its own little landscape, in the colours of the present season.</summary>
public sealed class VillagePicture : Node
{
    // The landscape is laid out for this height, and is zoomed to the picture's.
    private const float FullHeight = 320;

    /// <summary>
    /// The parts that take a tint from the season; the sun, pines and clouds keep their own
    /// colours.
    /// </summary>
    private readonly Image sky, mountains, plain;
    /// <summary>
    /// Filled by Tree while the landscape is being built, so that Show can recolour the crowns
    /// without searching the node tree.
    /// </summary>
    private readonly List<Image> crowns = [];

    public VillagePicture(float width, float height)
    {
        Size = (width, height);
        // Only the height sets the zoom: a picture 160 high shows everything at half size. The
        // width does not stretch the scenery but decides how much of it is visible.
        var landscape = new Node
        {
            Zoom = height / FullHeight,
            Children =
            [
                sky = new Image("land_sky", 240) { Y = 70 },
                new Image("land_sun", 64) { At = (-150, 84) },
                mountains = new Image("land_mountains") { At = (-20, 12) },
                new Image("land_fuji_snow") { At = (174, 46) },
                new Image("cloud_1", 40) { Y = 104, Motion = (cloud, t) => cloud.X = 40 + 50 * Motions.Wave(t, 40) },
                plain = new Image("land_plain", 400) { Y = -226 },
                new Image("pine", 84) { At = (-178, -14) },
                Tree((-232, -36), 104),
                Tree((186, -16), 80),
                new Image("pine", 110) { At = (236, -42) },
                Building = new Image { Size = (345, 299), Y = 6 },
                new Image("bamboo", 96) { At = (-250, -122) },
                new Image("gold_cloud", 40) { At = (246, -132) },
            ],
        };
        // The clipping node is smaller by 1 on each side, which keeps the cut edge of the scenery
        // under the frame.
        AddAll(new Node { Size = Size - (2, 2), Clips = true, Children = [landscape] }, new Image("frame_picture") { Size = Size });
    }

    public Image Building { get; }

    public void Show(string building)
    {
        var season = Season.All[TimerMgr.Ins.currentKisetsu];
        (sky.Tint, mountains.Tint, plain.Tint) = (season.Sky, season.Mountains, season.Plain);
        foreach (var crown in crowns)
            crown.Tint = LandMapMgr.KiColor(TimerMgr.Ins.GetCurrentMonthNum());

        // The name is a key into the building atlas, not a file to load.
        Building.Sprite = DataMgr.Ins.TatemonoAtras[building];
    }

    private Image Tree(Vec2 at, float height)
    {
        // The crown is a child of its trunk and moves with it, yet is listed separately because
        // only the crown changes colour with the month.
        crowns.Add(new Image("tree_crown", height));
        return new Image("tree_trunk", height) { At = at, Children = [crowns[^1]] };
    }
}
