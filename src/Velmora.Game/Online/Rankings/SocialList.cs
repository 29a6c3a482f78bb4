/*
 * Shows ranking rows in recycled cells. Fill empties the list, stores the new rows and starts
 * FadeIn, which sets the count and scrolls only after the delay; FillCell then reads the stored
 * rows as cells come into view.
 */
using static Velmora.Game.Online.Rankings.SocialWindow;

namespace Velmora.Game.Online.Rankings;

/// <summary>A scrolling ranking, which fades in a moment after it is given its rows.</summary>
public sealed class SocialList : Node
{
    private const float FillDelay = 0.5f;
    private const float FadeSeconds = 0.6f;

    private IReadOnlyList<SocialUserData> shownRows = [];
    private OrderState shownOrder;
    private Sequence? filling;

    public SocialList(float height) => AddAll(
        Panel.Plate(572, height + 4),
        Rows = new RecyclingList<SocialCell>((572, height), (572, 100), 1, () => new SocialCell(), FillCell));

    public RecyclingList<SocialCell> Rows { get; }

    public void Fill(IReadOnlyList<SocialUserData> rows, OrderState order, int firstRow)
    {
        // Stops a fill still waiting, so that quick changes of view leave only the latest one
        // running.
        Clear();
        (shownRows, shownOrder) = (rows, order);
        filling = Run(FadeIn(firstRow));
    }

    public void Clear()
    {
        filling?.Stop();
        // A fade still under way would raise the alpha again after it is set to 0.
        Rows.StopTweens();
        (Rows.TotalCount, Rows.Alpha) = (0, 0);
    }

    /// <summary>
    /// The place is simply the position in the list, so rows must arrive filtered and in order.
    /// </summary>
    private void FillCell(SocialCell cell, int index) => cell.InitCell(shownRows[index], index + 1, shownOrder);

    private IEnumerable<Wait> FadeIn(int firstRow)
    {
        yield return Wait.Seconds(FillDelay);
        Rows.TotalCount = shownRows.Count;
        Rows.RefillCells(firstRow);
        Rows.FadeTo(1, FadeSeconds);
    }
}
