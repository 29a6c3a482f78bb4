/*
 * Builds the node tree of the boost clock, the crop's light and the advert player. The clock hangs
 * in nested nodes: an outer one fixes its place on the canvas, boostRT slides it up and down, and
 * a pendulum inside swings it. Init, ShowBoostClock and HideBoostClock work on the nodes kept
 * here.
 */
namespace Velmora.Game.Field.Boosts;

public sealed partial class BoostClockView
{
    private const float CordLength = 240;

    /// <summary>
    /// Its Y is relative to the outer node at 540: the shown position of -240 puts the clock at
    /// 300, the hidden one of 220 at 760.
    /// </summary>
    private readonly Node boostRT;
    /// <summary>
    /// ShowBoostClock tints this and flashImg2 in the offer's colour.
    /// </summary>
    private readonly Image flashImg1;
    private readonly Image flashImg2;

    public BoostClockView()
    {
        flareArea = Add(new Node
        {
            Y = 74,
            Size = (GameSession.CanvasWidth, 812),
            Clips = true,
            Children =
            [
                new Image("rays", 1100) { Y = 330, Tint = Palette.GoldLight.Faded(0.7f), Motion = Motions.Spin(40) },
                new Image("glow", 620) { Y = 380, Tint = Palette.GoldLight.Faded(0.7f), Motion = Motions.Glimmer(0.6f, 2) },
                new Sparkles((GameSession.CanvasWidth, 760), count: 22),
            ],
        });

        // The button's Y cancels the pendulum's, so the clock rests at boostRT's origin while
        // turning about a point CordLength above it.
        boostBtn = new Button
        {
            Name = "Boost clock",
            Y = -CordLength,
            Size = (112, 140),
            Content =
            [
                flashImg1 = new Image("glow", 190) { Y = 4, Motion = Motions.Glimmer(0.55f, 1.1f) },
                flashImg2 = new Image("rays", 190) { Y = 4, Alpha = 0.7f, Motion = Motions.Spin(9) },
                new Image("boost_clock", 108) { Y = 14 },
                Panel.Lacquer(124, 40, (0, -54),
                [
                    boostTitle = new Label(Style.OnDark with { Size = 21, Colour = Palette.GoldLight }) { Size = (104, 0) },
                ]),
            ],
        };

        // The clock swings about the top of its cord, which the header hides.
        var pendulum = new Node
        {
            Y = CordLength,
            Motion = Motions.Sway(1.2f, 2.6f),
            Children = [new Image("boost_cord") { Y = -88 }, boostBtn],
        };
        // Sliding and swaying act on separate nodes, so neither disturbs the other.
        boostRT = new Node { Children = [pendulum] };
        AddAll(new Node { At = (184, 540), Children = [boostRT] }, rewardedAds = new RewardedAdsScript());
    }

    public Button boostBtn { get; }

    public Label boostTitle { get; }

    /// <summary>The light that lies on the field during a bumper crop.</summary>
    public Node flareArea { get; }

    public RewardedAdsScript rewardedAds { get; }
}
