namespace Velmora.Game.Online.Pages;

/// <summary>
/// The page view: the information pages of the books, the help page and whatever the game would show in a browser. It reads an
/// HTML page's headings, paragraphs and lists, and runs no script. Addresses under ".invalid" are answered by the game itself.
/// It stands in for leaving the game: while it shows, the clock stands still and no waiting event starts, whatever window or talk
/// lies beneath it.
/// </summary>
public sealed partial class InfoWebViewMgr : SingletonBehaviour<InfoWebViewMgr>
{
    private static readonly Rgba HelpColour = new(255, 207, 0);

    private string urlStr = "";

    // Counts the loads, so that a page that arrives after another was asked for, or after closing, is dropped.
    private int loadNumber;

    /// <summary>The address of the page shown or being loaded.</summary>
    public string Address { get; private set; } = "";

    /// <summary>The page shown; none while it loads or when it could not be had.</summary>
    public HtmlPage? Page { get; private set; }

    public PageLoader Loader { get; set; } = new();

    public void ShowBushouDetail(string bushoCode, string bushoName, Rgba bgColor, string wiki) =>
        ShowDetail("kashin=", bushoCode, bushoName, bgColor, wiki);

    public void ShowVisitorDetail(string itemCode, string itemName, Rgba bgColor, string wiki) =>
        ShowDetail("visitor=", itemCode, itemName, bgColor, wiki);

    public void ShowTreasureDetail(string itemCode, string itemName, Rgba bgColor, string wiki) =>
        ShowDetail("treasure=", itemCode, itemName, bgColor, wiki);

    /// <summary>Opens a whole address, such as the help page's.</summary>
    public void ShowUrl(string path)
    {
        bgImg.Tint = HelpColour;
        Load(path);
    }

    public void Close()
    {
        SoundMgr.Ins.Play_PUSH_BTN();
        loadNumber++;
        (Address, Page, Active) = ("", null, false);
        pageView.Content.DestroyChildren();
    }

    protected override void OnStart()
    {
        EventQueue.Ins.AddInterlude(() => Active);
        At = Vec2.Zero;
        CloseBtn.Tapped = Close;
        Active = false;
        urlStr = PageAddress.DetailBase(GameSession.Current.Settings.Links, LangMgr.Ins.Langage);
    }

    private void ShowDetail(string key, string code, string name, Rgba bgColor, string wiki)
    {
        bgImg.Tint = bgColor;
        Load(PageAddress.Detail(urlStr, key, code, name, wiki));
    }

    private void Load(string address)
    {
        BringToFront();
        (Active, Address, Page) = (true, address, null);
        var number = ++loadNumber;
        if (!PageAddress.TryRead(address, out var uri))
        {
            Log.Error("Not a web address: " + address);
            ShowNote(Tr("このアドレスは開けません。", "This address cannot be opened.", "無法開啟此網址。"));
            return;
        }

        if (LocalSite.Answers(uri))
        {
            ShowPage(LocalSite.PageFor(uri));
            return;
        }

        ShowNote(Tr("読み込み中…", "Loading…", "載入中…"));
        var loading = Task.Run(() => Loader.LoadAsync(uri));
        loading.ContinueWith(done => Stage.Post(this, () =>
        {
            if (number != loadNumber)
                return;

            var (page, failure) = done.Result;
            Log.Info($"CallOnLoaded[{address}]");
            if (page != null)
                ShowPage(page);
            else
                ShowNote(failure!);
        }), TaskScheduler.Default);
    }
}
