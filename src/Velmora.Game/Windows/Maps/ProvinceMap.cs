using System.Globalization;

namespace Velmora.Game.Windows.Maps;

/// <summary>
/// The provinces with their names, in a frame of any size. The map scrolls sideways by drag and wheel; what a low frame cuts off
/// is reached by dragging up and down. The provinces are made when they are first shown or asked for.
/// </summary>
public sealed class ProvinceMap : ScrollView
{
    private const float LandHeight = 590;

    // Any smaller, and the names would run into each other.
    private const float LeastScale = 0.85f;

    private static readonly Vec2 SheetSize = (1900, 620);
    private static readonly TextStyle NameStyle = new(20, Palette.Ink) { Outline = Palette.PaperLight, OutlineWidth = 2.5f };

    private readonly float scale;
    private readonly Node sheet, land, names, flag, arrow;
    private KuniView[]? provinces;

    public ProvinceMap(Vec2 size) : base(size, Axis.Horizontal)
    {
        scale = MathF.Max(LeastScale, size.Y / LandHeight);
        ContentLength = SheetSize.X * scale;
        sheet = Content.Add(new Node { X = ContentLength / 2 });
        sheet.AddAll(land = new Node(), arrow = new Node { Active = false }, flag = new Node { Active = false }, names = new Node());
        Add(new Image("frame_picture") { Size = size + (2, 2) });
    }

    public Action<KuniView>? Tapped { get; set; }

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<KuniView> Provinces => provinces ??= Build();

    /// <summary>The province on which the flag stands.</summary>
    public KuniView? Home
    {
        get;
        set => (field, flag.Active, flag.At) = (value, value != null, value?.Seat ?? flag.At);
    }

    /// <summary>The province at which the arrow points.</summary>
    public KuniView? Selected
    {
        get;
        set
        {
            field?.IsLit = false;
            value?.IsLit = true;
            (field, arrow.Active, arrow.At) = (value, value != null, value?.Seat ?? arrow.At);
            arrow.Y += 24;
            arrow.MoveTo(arrow.At - (0, 24), 0.3f, Ease.OutBounce);
        }
    }

    public KuniView this[int kuniId] => Provinces[kuniId - 1];

    public void PaintAll(KuniView.State state)
    {
        foreach (var province in Provinces)
            province.SetColor(state);
    }

    /// <summary>Brings a province as near the middle as the sheet's edges allow; at once if no time is given.</summary>
    public void CentreOn(KuniView province, float seconds = 0)
    {
        var (offset, height) = (sheet.X + province.Seat.X - ViewLength / 2, WithinSheet(-province.Seat.Y));
        sheet.StopTweens();
        if (seconds > 0)
        {
            ScrollTo(offset, seconds);
            sheet.MoveTo((sheet.X, height), seconds);
        }
        else
        {
            JumpTo(offset);
            sheet.Y = height;
        }
    }

    protected override void OnShow() => provinces ??= Build();

    protected override void OnDragged(Vec2 delta)
    {
        base.OnDragged(delta);
        sheet.StopTweens();
        sheet.Y = WithinSheet(sheet.Y + delta.Y);
    }

    // Capitals would be too wide for the small provinces.
    private static Label NameOf(KuniView province) => LangMgr.Ins.Langage == LangMgr.Lang.EN
        ? new(NameStyle with { Size = 17 }, CultureInfo.InvariantCulture.TextInfo.ToTitleCase(province.Data.en.ToLowerInvariant()))
        {
            At = province.Seat,
        }
        : new(NameStyle, province.Data.kanji) { At = province.Seat };

    private float WithinSheet(float height)
    {
        var spare = (SheetSize.Y * scale - Size.Y) / 2;
        return Math.Clamp(height, -spare, spare);
    }

    private Vec2 Place(float fromLeft, float fromTop) => new Vec2(fromLeft - SheetSize.X / 2, SheetSize.Y / 2 - fromTop) * scale;

    private KuniView[] Build()
    {
        KuniView[] views = [.. ProvinceShape.ReadAll().OrderBy(shape => shape.id).Select(Province)];
        land.AddAll([Layer("map_sea"), .. views, Layer("map_routes")]);
        names.AddAll(views.Select(NameOf));
        flag.Add(new Image("home_flag", 48) { At = (12, 28), Motion = Motions.Sway(3, 2) });
        arrow.Add(new Image("arrow_pointer", 44) { X = -7, Motion = Motions.Bob(34, 4, 0.9f) });
        return views;

        Image Layer(string sprite) => new(sprite) { Size = SheetSize * scale };
    }

    private KuniView Province(ProvinceShape shape) =>
        new(KuniMaster.GetKuniData(shape.id), new Vec2(shape.width, shape.height) * scale, province => Tapped?.Invoke(province))
        {
            At = Place(shape.left + shape.width / 2f, shape.top + shape.height / 2f),
            Seat = Place(shape.labelx, shape.labely),
        };
}
