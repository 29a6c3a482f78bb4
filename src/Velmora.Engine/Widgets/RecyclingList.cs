namespace Velmora.Engine.Widgets;

/// <summary>
/// A scrolling grid of any length that makes only the cells in view and a few rows beyond it, whose pictures are made ahead,
/// and refills them as they scroll out of reach.
/// </summary>
/// <param name="pitch">The room of one cell.</param>
/// <param name="fillCell">Shows the entry of that index in a cell.</param>
public class RecyclingList<TCell>(Vec2 size, Vec2 pitch, int columns, Func<TCell> makeCell, Action<TCell, int> fillCell)
    : ScrollView(size, lookahead: RowsAhead * pitch.Y)
    where TCell : Node
{
    // Rows placed beyond each edge of the view. A fling passes more than a row in a frame.
    private const int RowsAhead = 2;

    private readonly Dictionary<int, TCell> placed = [];
    private readonly Stack<TCell> spare = [];

    /// <summary>Takes effect for the cells already in view only with <see cref="RefillCells"/>.</summary>
    public int TotalCount
    {
        get;
        set
        {
            field = value;
            ContentLength = (value + columns - 1) / columns * pitch.Y;
        }
    }

    /// <summary>The cells in view, and those just out of it, by the index of their entry.</summary>
    public IReadOnlyDictionary<int, TCell> Cells => placed;

    /// <summary>Whether any of the row that holds the entry of that index shows.</summary>
    public bool IsInView(int index)
    {
        var top = index / columns * pitch.Y;
        return top < Offset + ViewLength && top + pitch.Y > Offset;
    }

    /// <summary>Fills the cells anew, with the given entry as near the top as the list's end allows.</summary>
    public void RefillCells(int startIndex = 0)
    {
        ReleaseOutside(0, 0);
        JumpTo(startIndex / columns * pitch.Y);
    }

    protected override void OnScrolled()
    {
        var first = Math.Max(0, (int)(Offset / pitch.Y) - RowsAhead) * columns;
        var end = Math.Min(TotalCount, ((int)MathF.Ceiling((Offset + ViewLength) / pitch.Y) + RowsAhead) * columns);
        ReleaseOutside(first, end);
        for (var index = first; index < end; index++)
        {
            if (placed.ContainsKey(index))
                continue;

            var cell = placed[index] = spare.Count > 0 ? spare.Pop() : Content.Add(makeCell());
            var (row, column) = Math.DivRem(index, columns);
            cell.At = pitch * (column - (columns - 1) / 2f, -row - 0.5f);
            cell.Active = true;
            fillCell(cell, index);
        }
    }

    private void ReleaseOutside(int first, int end)
    {
        foreach (var (index, cell) in placed)
        {
            if (index >= first && index < end)
                continue;

            cell.Active = false;
            spare.Push(cell);
            placed.Remove(index);
        }
    }
}
