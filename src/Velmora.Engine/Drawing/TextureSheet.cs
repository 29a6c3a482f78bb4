namespace Velmora.Engine.Drawing;

/// <summary>
/// Room on one large square texture that many small pictures share, so that the renderer can draw a run of them at one go.
/// The room is cut into shelves, each as tall as the pictures on it; a place given back is given out again, and shelves
/// emptied side by side are joined, to be cut again for pictures of another height.
/// </summary>
internal sealed class TextureSheet(int side, IDisposable texture) : IDisposable
{
    private readonly List<Shelf> shelves = [];

    // The first row that no shelf holds yet.
    private int top;
    private long used;

    public IDisposable Texture => texture;

    /// <summary>How many places are given out.</summary>
    public int Count { get; private set; }

    /// <summary>The share of the sheet that the places given out cover, from 0 to 1.</summary>
    public float Use => (float)used / side / side;

    /// <returns>The top left corner of a free place of that size, or null when there is no room.</returns>
    public (int X, int Y)? Take(int width, int height)
    {
        if (width > side || height > side)
            return null;

        var tall = ShelfHeight(height);
        var shelf = ShelfWithRoom(tall, width, tallest: tall + Math.Max(4, tall / 4)) ?? EmptiedShelfCutTo(tall) ?? NewShelf(tall)
            ?? ShelfWithRoom(tall, width, tallest: side);
        if (shelf == null)
            return null;

        Count++;
        used += (long)width * height;
        return (shelf.Take(width), shelf.Y);
    }

    public void GiveBack((int X, int Y) corner, int width, int height)
    {
        var row = 0;
        while (row < shelves.Count && shelves[row].Y != corner.Y)
            row++;

        if (row == shelves.Count)
            throw new ArgumentException($"No place was given out at {corner}.");

        shelves[row].GiveBack(corner.X, width);
        Count--;
        used -= (long)width * height;
        if (shelves[row].IsEmpty)
            JoinEmptiedShelvesAround(row);

        // Empty shelves at the bottom go back to the open room, to be cut again at any height.
        while (shelves.Count > 0 && shelves[^1].IsEmpty)
        {
            top = shelves[^1].Y;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    public void Dispose() => texture.Dispose();

    // Heights are rounded to a few steps, so that pictures of nearly one height start shelves of one height.
    private static int ShelfHeight(int height) => (height + 3) / 4 * 4;

    // Pictures are drawn so often that finding them a place must not make garbage: hence loops.
    // The lowest shelf with room up to a given height. A picture takes a shelf up to a quarter taller than itself while
    // there is other room; once there is none, any shelf tall enough will do. Otherwise a sheet whose shelves were cut for
    // the pictures of the windows visited began a new sheet for a handful of the field's, and kept it.
    private Shelf? ShelfWithRoom(int height, int width, int tallest)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            var fits = shelf.Height >= height && shelf.Height <= tallest;
            if (fits && (best == null || shelf.Height < best.Height) && shelf.Fits(width))
                best = shelf;
        }

        return best;
    }

    // The shortest emptied shelf that is tall enough, cut to the picture's height; what is left of it stays an emptied shelf.
    // Without the cutting, a sheet whose shelves were once cut for a window's pictures had no room for the field's next
    // ones, and a new sheet was begun for a handful of them.
    private Shelf? EmptiedShelfCutTo(int height)
    {
        var row = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].IsEmpty && shelves[i].Height >= height && (row < 0 || shelves[i].Height < shelves[row].Height))
                row = i;
        }

        if (row < 0)
            return null;

        var (y, rest) = (shelves[row].Y, shelves[row].Height - height);
        if (rest > 0)
        {
            shelves[row] = new Shelf(y, height, side);
            shelves.Insert(row + 1, new Shelf(y + height, rest, side));
        }

        return shelves[row];
    }

    // Emptied shelves next to one another become one, to be cut again at any height.
    private void JoinEmptiedShelvesAround(int row)
    {
        var (first, last) = (row, row);
        while (first > 0 && shelves[first - 1].IsEmpty)
            first--;

        while (last + 1 < shelves.Count && shelves[last + 1].IsEmpty)
            last++;

        if (first == last)
            return;

        var y = shelves[first].Y;
        var height = shelves[last].Y + shelves[last].Height - y;
        shelves.RemoveRange(first + 1, last - first);
        shelves[first] = new Shelf(y, height, side);
    }

    private Shelf? NewShelf(int height)
    {
        if (top + height > side)
            return null;

        var shelf = new Shelf(top, height, side);
        shelves.Add(shelf);
        top += height;
        return shelf;
    }

    private sealed class Shelf(int y, int height, int width)
    {
        // Free stretches of the shelf, left to right, none touching another.
        private readonly List<(int X, int Width)> free = [(0, width)];

        public int Y => y;

        public int Height => height;

        public bool IsEmpty => free is [(0, var all)] && all == width;

        public bool Fits(int wanted) => FirstFitting(wanted) >= 0;

        public int Take(int wanted)
        {
            var i = FirstFitting(wanted);
            var (x, room) = free[i];
            if (room == wanted)
                free.RemoveAt(i);
            else
                free[i] = (x + wanted, room - wanted);

            return x;
        }

        public void GiveBack(int x, int returned)
        {
            var i = 0;
            while (i < free.Count && free[i].X < x)
                i++;

            free.Insert(i, (x, returned));
            if (i + 1 < free.Count && x + returned == free[i + 1].X)
            {
                free[i] = (x, returned + free[i + 1].Width);
                free.RemoveAt(i + 1);
            }

            if (i > 0 && free[i - 1].X + free[i - 1].Width == x)
            {
                free[i - 1] = (free[i - 1].X, free[i - 1].Width + free[i].Width);
                free.RemoveAt(i);
            }
        }

        private int FirstFitting(int wanted)
        {
            for (var i = 0; i < free.Count; i++)
            {
                if (free[i].Width >= wanted)
                    return i;
            }

            return -1;
        }
    }
}
