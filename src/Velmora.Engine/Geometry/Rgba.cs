namespace Velmora.Engine.Geometry;

/// <summary>An 8-bit colour with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White => new(255, 255, 255);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => default;

    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));

    /// <summary>This colour under a tint, as a picture is drawn in one: each channel multiplied by the tint's.</summary>
    public Rgba Tinted(Rgba tint) => new(Scale(R, tint.R), Scale(G, tint.G), Scale(B, tint.B), Scale(A, tint.A));

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Rgba Faded(float alpha) => this with { A = Mix(0, A, alpha) };

    private static byte Scale(byte value, byte by) => (byte)((value * by + 127) / 255);

    private static byte Mix(byte from, byte to, float t) => (byte)Math.Clamp(MathF.Round(float.Lerp(from, to, t)), 0, 255);
}
