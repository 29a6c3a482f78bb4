namespace Velmora.Engine.Widgets;

/// <summary>Sets its active children out in rows of equal cells, centred on its own position. One row unless told otherwise.</summary>
public class Grid(Vec2 pitch, int columns = int.MaxValue) : Node
{
    /// <summary>A row that is not full keeps to the left instead of the middle.</summary>
    public bool FillsFromLeft { get; set; }

    /// <summary>Happens by itself every frame; call it when a child's place is needed sooner.</summary>
    public void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].Active ? 1 : 0;

        var rows = (count - 1) / columns + 1;
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (!Children[i].Active)
                continue;

            var (row, column) = Math.DivRem(placed++, columns);
            var inRow = FillsFromLeft ? columns : Math.Min(columns, count - row * columns);
            Children[i].At = pitch * (column - (inRow - 1) / 2f, (rows - 1) / 2f - row);
        }
    }

    protected override void OnFrame(float seconds) => Arrange();
}
