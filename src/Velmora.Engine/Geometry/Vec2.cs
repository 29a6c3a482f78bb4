using System.Runtime.CompilerServices;

namespace Velmora.Engine.Geometry;

/// <summary>A point, an offset or a size. A pair of numbers converts to one: <c>At = (-200, 310)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;

    public static Vec2 One => new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    // The arithmetic is written out wherever it is used: the painter does it many times over for every picture in every
    // frame, and in its longer methods the compiler would otherwise leave it as calls.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;

    public Vec2 Rotated(float degrees)
    {
        if (degrees == 0)
            return this;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##})");
}
