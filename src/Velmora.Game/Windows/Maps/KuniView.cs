namespace Velmora.Game.Windows.Maps;

/// <summary>One province of a map. Only its own pixels take a tap.</summary>
public sealed class KuniView : Image, ITapHandler
{
    public static readonly Rgba defaultColor = Rgba.Hex(0xa2c34a);
    public static readonly Rgba myHomeColor = Rgba.Hex(0x388fe0);
    public static readonly Rgba enemyColor = Rgba.Hex(0xc34a5a);
    public static readonly Rgba emptyColor = Rgba.Hex(0xdcdcdc);

    private readonly Action<KuniView> tapped;
    private readonly Image sheen;

    public KuniView(KuniData data, Vec2 size, Action<KuniView> tapped) : base("kuni_" + data.id)
    {
        (Data, Size, this.tapped) = (data, size, tapped);
        (Tint, TakesPointer, HitsOpaqueOnly) = (defaultColor, true, true);
        sheen = Add(new Image { Size = size, Sprite = Sprite, Alpha = 0 });
    }

    public enum State
    {
        HOME,
        DEPENDENCY,
        ENEMY,
        DEFAULT,
        EMPTY,
    }

    public KuniData Data { get; }

    /// <summary>Where the name stands on the sheet: always well inside the province, as the middle of its box need not be.</summary>
    public Vec2 Seat { get; init; }

    /// <summary>The province pulses with light.</summary>
    public bool IsLit { get; set; }

    public void SetColor(State colorState) => Tint = colorState switch
    {
        State.HOME or State.DEPENDENCY => myHomeColor,
        State.ENEMY => enemyColor,
        State.DEFAULT => defaultColor,
        State.EMPTY => emptyColor,
        _ => Tint,
    };

    void ITapHandler.OnTap() => tapped(this);

    protected override void OnFrame(float seconds) =>
        sheen.Alpha = IsLit ? 0.18f + 0.16f * Motions.Wave((float)(Stage.RealTime % 1.2), 1.2f) : Stage.Pointer.Hovered == this ? 0.25f : 0;
}
