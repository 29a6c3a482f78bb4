namespace Velmora.Engine.Drawing;

/// <summary>
/// The square tiles of a large picture that hold nothing at all. A rectangle costs its whole area to draw however little of
/// it shows, and without a graphics card that cost is most of a frame; a picture of roads across a field, or of mountains
/// under an empty sky, is drawn pixel for pixel as the runs of its tiles that hold something.
/// </summary>
internal sealed class ClearTiles
{
    public const int Side = 32;

    // Fewer tiles than this hide too little to be worth the extra rectangles.
    private const int LeastTiles = 16;

    private readonly bool[] clear;

    private ClearTiles(bool[] clear, int columns, int rows) => (this.clear, Columns, Rows) = (clear, columns, rows);

    public int Columns { get; }

    public int Rows { get; }

    /// <param name="pixels">Rows of premultiplied BGRA, without padding.</param>
    /// <returns>The picture's clear tiles, or null where it is too small to have any worth leaving out, or has none.</returns>
    public static ClearTiles? Find(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        if (columns * rows < LeastTiles)
            return null;

        var clear = new bool[columns * rows];
        Array.Fill(clear, true);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(4 * y * width, 4 * width);
            for (var column = 0; column < columns; column++)
            {
                ref var isClear = ref clear[y / Side * columns + column];
                if (isClear && !IsClear(row[(4 * column * Side)..Math.Min(row.Length, 4 * (column + 1) * Side)]))
                    isClear = false;
            }
        }

        return Array.IndexOf(clear, true) < 0 ? null : new ClearTiles(clear, columns, rows);
    }

    public bool IsClear(int column, int row) => clear[row * Columns + column];

    // Premultiplied: a clear pixel is all zero, so a run of them is clear where its bytes are.
    private static bool IsClear(ReadOnlySpan<byte> pixels) => !pixels.ContainsAnyExcept((byte)0);
}
