namespace Velmora.Game.Field.Villages;

/// <summary>A slot's building, with the marks of its influence, of a boost and of a plot that can be built on.</summary>
public sealed class HouseImgView : Node
{
    private const float BuildingCentre = 47;

    // The percent sign's tag states its size beside a number of 36; the whole text is drawn smaller than that.
    private const float InfluenceZoom = 0.68f;

    private readonly Image BaseShadowImg;
    private readonly Node upArrowImgArea, downArrowImgArea, newDevArea;

    public HouseImgView(Node signs)
    {
        Y = BuildingCentre;
        AddAll(
            BaseShadowImg = new Image("ground_shade", 54) { Y = 4 - BuildingCentre, Tint = Rgba.Clear },
            boostArea = new Image("glow", 190) { Active = false, Tint = Palette.GoldLight, Children = [new Sparkles((150, 130), 6, 26)] },
            HouseImg = new Image { Size = (150, 130) },
            newDevArea = new Image("build_plot")
            {
                Y = 10 - BuildingCentre,
                Children =
                [
                    selectedDevArea = new Image("glow", 150) { Y = 20, Tint = Palette.GoldLight },
                    new Image("hoe") { Y = 26, Motion = Motions.Sway(12, 1.2f) },
                ],
            });
        signs.AddAll(
            upArrowImgArea = new Image("arrow_up", 26) { X = 8, Motion = Motions.Bob(88, 2) },
            downArrowImgArea = new Image("arrow_down", 26) { At = (8, 88) },
            powValTMP = new Label(Style.Outlined with { Size = 36, MinSize = 26, Align = Align.Left, OutlineWidth = 4 })
            {
                At = (52, 87),
                Size = (88, 0),
                Zoom = InfluenceZoom,
            });
    }

    public Image HouseImg { get; }

    public Label powValTMP { get; }

    /// <summary>Lights the plot that the player has chosen to build on.</summary>
    public Node selectedDevArea { get; }

    public Node boostArea { get; }

    public void SetImg(ColonyData record) => HouseImg.Sprite = DataMgr.Ins.TatemonoAtras[ColonyConfigMaster.GetColonyImagePath(record)];

    public void NoMode()
    {
        HouseImg.Active = BaseShadowImg.Active = newDevArea.Active = boostArea.Active = false;
        ShowInflu(0);
    }

    public void ActiveMode() => (HouseImg.Active, BaseShadowImg.Active, newDevArea.Active) = (true, true, false);

    public void BuildSelectMode()
    {
        NoMode();
        (newDevArea.Active, selectedDevArea.Active) = (true, false);
    }

    /// <summary>A falling influence shows its arrow and shadow, but no number.</summary>
    public void ShowInflu(int influVal)
    {
        (upArrowImgArea.Active, downArrowImgArea.Active, powValTMP.Active) = (influVal > 0, influVal < 0, influVal > 0);
        BaseShadowImg.Tint = influVal switch { > 0 => new(255, 245, 0, 72), < 0 => new(55, 55, 55, 72), _ => new(255, 255, 255, 0) };
        powValTMP.StopTweens();
        powValTMP.Colour = influVal < 0 ? Util.ColorDown : Util.ColorUp;
        powValTMP.Text = Percent(influVal);
    }

    public void CountInflu(int from, int to)
    {
        (powValTMP.Active, powValTMP.Text) = (true, Percent(from));
        powValTMP.DOTextInt(from, to, 1, Percent);
        Add(new Burst("arrow_up", 64, 6));
    }

    private static string Percent(int value) => value + "<size=26>%</size>";
}
