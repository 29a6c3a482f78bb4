namespace Velmora.Game.Windows.Books;

/// <summary>The list of one picture book: a cell for each of the save's records, in the order that the player has chosen.</summary>
public abstract partial class BookWindow<TRecord> : Window where TRecord : class
{
    /// <summary>With fewer entries than this, the pages have no previous and next buttons.</summary>
    private const int FewestToWalk = 3;

    public BookOrder orderState { get; private set; }

    /// <summary>The entries as they are listed.</summary>
    public IReadOnlyList<TRecord> orderList { get; private set; } = [];

    public bool CanWalk => Records.Count() >= FewestToWalk;

    /// <summary>The book's entries, in the save's order.</summary>
    protected abstract IEnumerable<TRecord> Records { get; }

    /// <summary>The number of entries in a complete book.</summary>
    protected abstract int MaxItemCount { get; }

    /// <summary>The list is open to have an entry chosen: it awards no prize and its tabs lead nowhere.</summary>
    protected virtual bool IsChoosing => false;

    /// <param name="isFillAgain">Returns to the top. Otherwise the cells stay where they are, and only their new marks change.</param>
    public void ShowWindow(bool isOpenAnim, bool isFillAgain)
    {
        Enter(isOpenAnim);
        orderList = Sorted(orderState);
        (kahouCountText.Text, kahouCountMaxText.Text) = ($"{orderList.Count}", $"/ {MaxItemCount}");
        emptyNote.Active = orderList.Count == 0;
        winListMenuArea.Show(orderList.Count, IsChoosing);
        winListMenuArea.ShowOrder(orderState);

        cellList.TotalCount = orderList.Count;
        if (isFillAgain)
            cellList.RefillCells();
        else
            UpdateNewIcons();

        HeaderMgr.Ins.UpadateZukanNewCount();
    }

    public void UpdateNewIcons()
    {
        foreach (var cell in cellList.Cells.Values)
            cell.UpdateNew();
    }

    /// <summary>The entry one step on (1) or back (-1), round the ends. A walk never runs backwards through the catalogue.</summary>
    public TRecord Neighbour(TRecord record, int step)
    {
        var walk = Sorted(orderState == BookOrder.NEW ? BookOrder.NEW : BookOrder.NUMBER);
        return walk[(walk.IndexOf(record) + step + walk.Count) % walk.Count];
    }

    /// <summary>The record's place in the order of finding.</summary>
    protected abstract int GetNumber(TRecord record);

    protected abstract int CatalogueNumber(TRecord record);

    protected abstract BookCell<TRecord> MakeCell();

    protected virtual void Leave()
    {
        Close();
        HeaderMgr.Ins.UpadateZukanNewCount();
    }

    protected override void OnCreate()
    {
        foreach (var (book, tab) in Tabs)
            tab.Add(HeaderMgr.Ins.MakeBookNotice(book, (70, 26)));
    }

    private List<TRecord> Sorted(BookOrder order) => order switch
    {
        BookOrder.NEW => [.. Records.OrderByDescending(GetNumber)],
        BookOrder.NUMBER => [.. Records.OrderBy(CatalogueNumber)],
        _ => [.. Records.OrderByDescending(CatalogueNumber)],
    };

    private void Enter(bool isOpenAnim)
    {
        Window[] books = [WindowMgr.Ins.bushouListWindow, WindowMgr.Ins.kahouListWindow, WindowMgr.Ins.visitorListWindow];
        if (Array.Find(books, book => book != this && book.Active) is { } previous)
        {
            TakePlaceOf(previous);
        }
        else if (isOpenAnim)
        {
            winArea.X = 1200;
            winArea.MoveTo(Vec2.Zero, 0.5f, Ease.OutCubic);
        }
    }

    // A change of tab must look like one window turning a leaf: nothing slides, and the field stays as dim as it was.
    private void TakePlaceOf(Window previous)
    {
        previous.Active = false;
        foreach (var layer in Children)
        {
            layer.StopTweens();
            (layer.At, layer.Alpha) = (Vec2.Zero, 1);
        }
    }

    private void Sort(BookOrder order)
    {
        orderState = order;
        ShowWindow(isOpenAnim: false, isFillAgain: true);
    }

    private void TurnTo(WindowType book)
    {
        if (IsChoosing)
            return;

        SoundMgr.Ins.Play_PUSH_BTN();
        WindowMgr.Ins.OpenWindow(book);
    }
}
