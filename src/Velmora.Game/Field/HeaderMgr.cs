namespace Velmora.Game.Field;

/// <summary>The bar above the field, with the money and the ways into the books and the battle, and what hangs below it.</summary>
public sealed partial class HeaderMgr : SingletonBehaviour<HeaderMgr>
{
    private readonly List<(Node Mark, WinListMenuArea.ListType Book)> bookNotices = [];

    public void Init()
    {
        Log.Info("HeaderMgr Init");
        SilentUpdateMoney();
    }

    public void GetMoneyAnim() => myMoneyPointView.CountUp(SaveDataManager.saveData.Money, 0.4f, 0, 0);

    public void SilentUpdateMoney() => myMoneyPointView.InitValue(SaveDataManager.saveData.Money);

    /// <summary>Shows the notice marks of the books in which a heart prize is waiting.</summary>
    public void UpadateZukanNewCount()
    {
        var due = Array.FindAll(Enum.GetValues<WinListMenuArea.ListType>(), WinListMenuArea.IsPrizeCheck);
        zukanNotice.Active = due.Length > 0;
        foreach (var (mark, book) in bookNotices)
            mark.Active = due.Contains(book);
    }

    /// <summary>A mark for a book's tab, which the header keeps shown exactly while a prize waits in that book.</summary>
    public Node MakeBookNotice(WinListMenuArea.ListType book, Vec2 at)
    {
        bookNotices.Add((Notice(at), book));
        return bookNotices[^1].Mark;
    }

    protected override void OnStart()
    {
        zukanBtn.OnPush(() => WindowMgr.Ins.OpenWindow(WindowType.ZUKAN));
        gunjiBtn.OnPush(() => WindowMgr.Ins.OpenWindow(WindowType.MISSION_GUNJI));
        rankingBtn.OnPush(() => WindowMgr.Ins.OpenWindow(WindowType.SOCIAL));
        settingsBtn.OnPush(() => WindowMgr.Ins.OpenWindow(WindowType.SETTINGS));
    }
}
