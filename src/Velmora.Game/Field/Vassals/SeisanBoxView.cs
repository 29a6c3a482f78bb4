/*
 * Pages through the living vassals and keeps one cell for each vassal shown. Init connects the
 * buttons, and ShowWindow activates the order button, which UpdateBox takes as the sign that the
 * box is in use. A change of page or order goes through TurnTo to UpdateBox, which destroys the
 * cells and builds new ones in sorted order, while CheckBoxCells refreshes the present cells in
 * place. The dragged figure sets dragState, which the cells and DestroyCells read.
 */
namespace Velmora.Game.Field.Vassals;

/// <summary>The strip below the field that shows the living vassals, five to a page.</summary>
public sealed partial class SeisanBoxView : SingletonBehaviour<SeisanBoxView>
{
    public const int BoxLineBushoCount = 5;

    private const int RevivalStayDays = 300;

    public enum DragState
    {
        NORMAL,
        DRAG,
    }

    public enum OrderState
    {
        NEW,
        NUMBER,
        NUMBER_TOP,
    }

    public DragState dragState { get; set; }

    public OrderState orderState { get; private set; } = OrderState.NUMBER;

    public int pagingNum { get; private set; } = 1;

    /// <summary>The cells of the shown page.</summary>
    public List<SeisanBoxCellView> seisanBoxCellViewList { get; private set; } = [];

    /// <summary>The vassal's cell, if it is on the shown page.</summary>
    public SeisanBoxCellView? CellOf(KashinData vassal) => seisanBoxCellViewList.Find(cell => cell.kashinData == vassal);

    public void Clear()
    {
        DestroyCells();
        // With the order button inactive, UpdateBox does nothing until ShowWindow is called.
        leftBtn.Active = rightBtn.Active = orderBtn.Active = currentPagingText.Active = false;
        flashImg.Alpha = 0;
    }

    public void Init()
    {
        ShowWindow();
        leftBtn.OnPush(() => TurnTo(pagingNum - 1));
        rightBtn.OnPush(() => TurnTo(pagingNum + 1));
        orderBtn.OnPush(() =>
        {
            // Steps through the enum in its declared order and wraps after NUMBER_TOP, so a new
            // order must be declared before that member or the wrap must change. The list starts
            // again at page 1, since another order puts other vassals on each page.
            orderState = orderState == OrderState.NUMBER_TOP ? OrderState.NEW : orderState + 1;
            TurnTo(1);
        });
    }

    public void ShowWindow()
    {
        // Must come before UpdateBox, which returns at once while this button is inactive.
        orderBtn.Active = true;
        UpdateBox();
    }

    /// <summary>Rebuilds the shown page.</summary>
    /// <param name="newSamuraiId">A vassal who has just joined, and whose cell shows him arriving.</param>
    public void UpdateBox(int newSamuraiId = 0)
    {
        // The tutorial's first talk closes before the box has been presented.
        if (!orderBtn.Active)
            return;

        DestroyCells();
        // Until the tutorial ends, each rebuild returns to the NEW order, whatever the order
        // button has chosen.
        if (!SaveDataManager.saveData.isTutrialEnd)
            orderState = OrderState.NEW;

        var living = LivingInOrder();
        // Rounds up: five vassals give one page and six give two. With none, -1 / 5 is 0 in whole
        // numbers, which still gives one page.
        var pages = (living.Count - 1) / BoxLineBushoCount + 1;
        (leftBtn.Active, rightBtn.Active) = (pagingNum > 1, pagingNum < pages);
        (currentPagingText.Active, currentPagingText.Text) = (pages > 1, $"{pagingNum} / {pages}");
        contentArea.FillsFromLeft = pages > 1;
        workingMemberText.Text = living.Count.ToString();
        updateOrderBtnName();

        // Page 2 skips the first five vassals and takes up to five more.
        foreach (var vassal in living.Skip((pagingNum - 1) * BoxLineBushoCount).Take(BoxLineBushoCount))
        {
            var cell = contentArea.Add(new SeisanBoxCellView(KashinAndSamuraiData.Of(vassal)));
            seisanBoxCellViewList.Add(cell);
            Refresh(cell, isArriving: vassal.BaseSamuraiId == newSamuraiId);
        }

        contentArea.Arrange();
    }

    public void CheckBoxCells()
    {
        // Nobody is arriving here, so the look is brought up to date without a landing, which
        // could cost a life.
        foreach (var cell in seisanBoxCellViewList)
            Refresh(cell, isArriving: false);
    }

    public void CheckNoKashin()
    {
        // Acts only when the last living vassal is gone; after any other death it changes nothing.
        if (SaveDataManager.saveData.LivingVassals.Any())
            return;

        TimerMgr.Ins.DoBoost(BoostClockView.BoostType.TRUE_ZAORIKU, RevivalStayDays);
        SubFukidashiView.Ins.SetTalk(
            Tr("家臣がいなくなってしまいました…", "You lost my retainer..", "附庸不見了.."), SubChara.NINJA, SubFukidashiView.TalkType.CROP);
    }

    /// <summary>
    /// The fade out waits for the fade in to end, as both drive the same alpha.
    /// </summary>
    public void FlashBoard() => flashImg.FadeTo(1, 0.4f).Then(() => flashImg.FadeTo(0, 0.7f));

    private static void Refresh(SeisanBoxCellView cell, bool isArriving)
    {
        // He is at work if a built village names him as its worker; his own workState is not
        // asked. This goes before isArriving, so a vassal at work never plays a landing.
        if (ColoniesMgr.Ins.IsAtWork(cell.kashinData))
            cell.BusyKaihatsu();
        else
            cell.ActiveMode(isArriving);
    }

    private List<KashinData> LivingInOrder()
    {
        var living = SaveDataManager.saveData.LivingVassals;
        // Both sorts by Number are stable, so vassals of equal Number keep their order from
        // LivingVassals in either direction.
        return orderState switch
        {
            OrderState.NUMBER => [.. living.OrderBy(vassal => vassal.SamuraiData().Number)],
            OrderState.NUMBER_TOP => [.. living.OrderByDescending(vassal => vassal.SamuraiData().Number)],
            _ => [.. living.OrderByDescending(vassal => vassal.getNumber)],
        };
    }

    private void DestroyCells()
    {
        // The dragged figure belongs to one of these cells, so the drag must end before they are
        // destroyed.
        if (dragState == DragState.DRAG)
            Stage.Pointer.CancelDrag();

        contentArea.DestroyChildren();
        // A new list rather than an emptied one, so a loop still walking the old list is not
        // broken by a rebuild.
        seisanBoxCellViewList = [];
    }

    private void TurnTo(int page)
    {
        pagingNum = page;
        UpdateBox();
    }

    /// <summary>
    /// The caption names the order now in force, not the one the next push brings.
    /// </summary>
    private void updateOrderBtnName() => orderBtn.Caption().Text = orderState switch
    {
        OrderState.NEW => Legend("新着", "New", "新着"),
        OrderState.NUMBER => Legend("等級▼", "Rare▼", "等級▼"),
        _ => Legend("等級△", "Rare△", "等級△"),
    };
}
