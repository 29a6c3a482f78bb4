namespace Velmora.Game.Theme;

/// <summary>The framed sunburst on a sheet of paper before which a vassal, a master or a treasure is presented.</summary>
public sealed class Showcase : Node
{
    private const int RareAbove = 8;

    private readonly Node rareEffect;

    public Showcase(float width, float height, Node[] children)
    {
        Size = (width, height);
        var reach = Size.Length;
        AddAll(
            new Node
            {
                Size = Size - (2, 2),
                Clips = true,
                Children =
                [
                    Backdrop = new Block(Palette.Gold) { Size = Size },
                    new Image("rays", reach) { Alpha = 0.5f, Motion = Motions.Spin(60) },
                    new Image("glow", height) { Alpha = 0.8f },
                    new Image("gold_cloud", 50) { At = (width / 2 - 70, height / 2 - 84) },
                    new Image("gold_cloud", 50) { At = (70 - width / 2, 70 - height / 2) },
                    .. children,
                    rareEffect = new Sparkles(Size) { Active = false },
                ],
            },
            new Image("frame_picture") { Size = Size },
            Badge = new RareBadgeView(88) { At = (60 - width / 2, height / 2 - 38), Active = false },
            Number = new Label(Style.Outlined with { Align = Align.Right }) { At = (width / 2 - 18, 26 - height / 2) });
    }

    public Block Backdrop { get; }

    public RareBadgeView Badge { get; }

    /// <summary>The catalogue number in the corner.</summary>
    public Label Number { get; }

    /// <summary>Shows the badge, takes its colour for the backdrop, and sparkles for the highest rarities.</summary>
    public void ShowRarity(int rarity)
    {
        Badge.Active = true;
        Badge.InitView(rarity);
        Backdrop.Colour = Badge.Colour;
        rareEffect.Active = rarity > RareAbove;
    }

    public void ShowNumber(int number) => Number.Text = $"No. {number}";
}
