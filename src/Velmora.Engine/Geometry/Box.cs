using System.Runtime.CompilerServices;

namespace Velmora.Engine.Geometry;

/// <summary>An upright rectangle, from its least corner to its greatest.</summary>
public readonly record struct Box(Vec2 Min, Vec2 Max)
{
    // What the painter asks of every picture's box in every frame is written out where it is asked, as Vec2's arithmetic is.
    public Vec2 Size
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Max - Min;
    }

    public Vec2 Centre => (Min + Max) / 2;

    public bool IsEmpty
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Max.X <= Min.X || Max.Y <= Min.Y;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Box Around(Vec2 centre, Vec2 size)
    {
        var half = new Vec2(MathF.Abs(size.X), MathF.Abs(size.Y)) / 2;
        return new(centre - half, centre + half);
    }

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Cuts what of this box lies outside a box within it into four parts, some of them perhaps empty: the bands across
    /// the whole width beyond the inner box's least and greatest y, and the pieces beside it.
    /// </summary>
    public void Outside(Box inner, Span<Box> parts)
    {
        parts[0] = new(Min, (Max.X, inner.Min.Y));
        parts[1] = new((Min.X, inner.Max.Y), Max);
        parts[2] = new((Min.X, inner.Min.Y), (inner.Min.X, inner.Max.Y));
        parts[3] = new((inner.Max.X, inner.Min.Y), (Max.X, inner.Max.Y));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Box Intersect(Box other) => new(
        (MathF.Max(Min.X, other.Min.X), MathF.Max(Min.Y, other.Min.Y)),
        (MathF.Min(Max.X, other.Max.X), MathF.Min(Max.Y, other.Max.Y)));
}
