namespace Velmora.Engine.Drawing;

/// <summary>
/// Finds a rectangle of a picture, about its middle, that is wholly opaque: a panel's body inside its rounded corners, say.
/// Whatever is drawn beneath such a rectangle cannot be seen, and need not be drawn.
/// </summary>
internal static class OpaqueCore
{
    private const int Smallest = 8;

    // A row may narrow this much from the middle row's run before it ends the rectangle, as rows do at a rounded corner.
    private const float Narrowing = 0.04f;

    /// <param name="pixels">Rows of premultiplied BGRA, without padding.</param>
    /// <returns>The rectangle in pixels, or an empty box.</returns>
    public static Box Find(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (width < Smallest || height < Smallest)
            return default;

        var (x, y) = (width / 2, height / 2);
        if (!IsOpaque(pixels, width, x, y))
            return default;

        var (left, right) = Run(pixels, width, x, y);
        var slack = (int)((right - left) * Narrowing) + 1;
        var (leastLeft, leastRight) = (left + slack, right - slack);
        var (top, bottom) = (y, y + 1);
        while (top > 0 && Covers(pixels, width, x, top - 1, leastLeft, leastRight, ref left, ref right))
            top--;

        while (bottom < height && Covers(pixels, width, x, bottom, leastLeft, leastRight, ref left, ref right))
            bottom++;

        return right - left >= Smallest && bottom - top >= Smallest ? new Box((left, top), (right, bottom)) : default;
    }

    // Whether the row's opaque run through the middle reaches at least from one given column to the other; if so the
    // rectangle narrows to what the row holds.
    private static bool Covers(ReadOnlySpan<byte> pixels, int width, int x, int y, int leastLeft, int leastRight, ref int left, ref int right)
    {
        if (!IsOpaque(pixels, width, x, y))
            return false;

        var (rowLeft, rowRight) = Run(pixels, width, x, y);
        if (rowLeft > leastLeft || rowRight < leastRight)
            return false;

        (left, right) = (Math.Max(left, rowLeft), Math.Min(right, rowRight));
        return true;
    }

    // The opaque pixels either side of a column in a row, the end being one past the last.
    private static (int Left, int Right) Run(ReadOnlySpan<byte> pixels, int width, int x, int y)
    {
        var (left, right) = (x, x + 1);
        while (left > 0 && IsOpaque(pixels, width, left - 1, y))
            left--;

        while (right < width && IsOpaque(pixels, width, right, y))
            right++;

        return (left, right);
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels, int width, int x, int y) => pixels[4 * (y * width + x) + 3] == 255;
}
