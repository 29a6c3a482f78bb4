/*
 * Builds the celebration and plays its unveiling. The constructor makes a backdrop in area, the
 * plaque, petals and medals in area2, and a flash after both, and leaves the whole view inactive
 * until OnClearEvent wakes it. There both areas stay off until the flash is full; then clearTalk
 * sets the texts and runs Unveil, which tints the light, refills the medals and times the
 * animation while the talk goes on beside it.
 */
namespace Velmora.Game.Windows.Titles;

public sealed partial class GameClearView
{
    /// <summary>
    /// Shared by the glow, rays, sparkles and plaque, so that the light stays centred behind the
    /// plaque when it is moved.
    /// </summary>
    private const float PlaqueY = 156;

    private readonly Node area, area2, plaque;
    private readonly Block allFlashImg;
    private readonly Image rays, halo;
    private readonly Grid medals;

    public GameClearView()
    {
        var petals = Weather.Drifting(("petal", 34, (-26, -62), 80));
        (petals.Active, petals.Zoom) = (true, 1.4f);
        Active = false;
        AddAll(
            Panel.Guard(),
            area = new Block(Palette.Night)
            {
                Size = GameSession.CanvasSize,
                Children =
                [
                    halo = new Image("glow", 1500) { Y = PlaqueY, Alpha = 0.55f },
                    rays = new Image("rays", 1600) { Y = PlaqueY, Alpha = 0.5f, Motion = Motions.Spin(50) },
                    Cloud((-270, 452), 64, 9),
                    Cloud((286, 404), 56, 11),
                    Cloud((-286, -128), 60, 12),
                    Cloud((276, -150), 70, 10),
                    Cloud((-190, -546), 84, 13),
                    Cloud((200, -530), 76, 8),
                ],
            },
            area2 = new Node
            {
                Children =
                [
                    new Sparkles((640, 800), 36, 44) { Y = PlaqueY },
                    plaque = new Image("clear_art")
                    {
                        Y = PlaqueY,
                        Children =
                        [
                            new Image("glow") { Size = (520, 170), Tint = Palette.Gold.Faded(0.3f), Motion = Motions.Glimmer(0.4f, 2.6f) },
                            clearTMP = new Label(Style.Proclamation with { Size = 116, LineHeight = 1.1f }) { Size = (490, 0) },
                        ],
                    },
                    petals,
                    Panel.Lacquer(400, 92, (0, 508),
                    [
                        new Label(Style.OnDark with { Size = 19 }, Legend("天下の称号を獲得", "A title is yours", "獲得天下稱號")) { Y = 23, Size = (360, 0) },
                        newTitleText = new Label(Style.OnDark with { Size = 36, Colour = Palette.GoldLight }) { Y = -12, Size = (360, 0) },
                    ]),
                    medals = new Grid((114, 0)) { Y = -216 },
                ],
            },
            allFlashImg = Panel.Flash());
    }

    /// <summary>The title's four characters.</summary>
    public Label clearTMP { get; }

    public Label newTitleText { get; }

    /// <summary>
    /// Sways sideways about its place, by 18 times the wave. The motion sets X afresh from the
    /// starting point each time, so no drift builds up, and the differing periods keep the clouds
    /// out of step.
    /// </summary>
    private static Image Cloud(Vec2 at, float height, float period) =>
        new("gold_cloud", height) { At = at, Motion = (cloud, t) => cloud.X = at.X + 18 * Motions.Wave(t, period) };

    private static Image Medal(GameTitle title, bool isLit) => new("roundel", 84)
    {
        Children = [new Image(title.Icon, 58) { Tint = isLit ? Rgba.White : Palette.Muted.Faded(0.45f) }],
    };

    // As the flash clears the plaque settles, the characters are stamped on it, and the title's medal joins those won before.
    private IEnumerable<Wait> Unveil(GameTitle won)
    {
        rays.Tint = halo.Tint = won.Colour;
        // The view is used again for later titles, so the medals of the last celebration must go
        // first.
        medals.DestroyChildren();
        // One medal for each title, kept by title so that the won one can be found below. It
        // starts dim even if the save already holds it, because CheckGameClear grants the title
        // before the celebration is played.
        var places = GameTitle.All.ToDictionary(
            title => title,
            title => medals.Add(Medal(title, title != won && title.IsHeld(SaveDataManager.saveData))));

        (plaque.Zoom, clearTMP.Zoom, clearTMP.Alpha) = (0.8f, 1.3f, 0);
        // Not waited for: the plaque takes 1.4 seconds to settle, while the characters start after
        // 1 and land at 1.3.
        plaque.ScaleTo(1, 1.4f, Ease.OutCubic);
        yield return Wait.Seconds(1);

        // Fade and shrink run together for 0.3 seconds; only the shrink is waited for, and the
        // bursts follow as it lands.
        clearTMP.FadeTo(1, 0.3f);
        yield return clearTMP.ScaleTo(1, 0.3f, Ease.InCubic);

        plaque.AddAll(new Burst(reach: 220, count: 14) { X = -130 }, new Burst(reach: 220, count: 14) { X = 130 });
        yield return Wait.Seconds(0.6f);

        // The lit medal is laid on the dim one as its child, so it takes its place in the grid
        // without moving the others. It appears 1.9 seconds into the unveiling.
        var medal = places[won].Add(new Node
        {
            Children =
            [
                new Image("rays", 230) { Tint = Palette.GoldLight, Motion = Motions.Spin(-14) },
                new Image("glow", 190) { Tint = won.Colour },
                new Node { Motion = Motions.Breathe(0.04f, 1.8f), Children = [Medal(won, isLit: true)] },
                new Burst(),
            ],
        });
        medal.Zoom = 0.3f;
        medal.ScaleTo(1.3f, 0.5f, Ease.OutBack);
    }
}
