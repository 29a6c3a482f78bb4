/*
 * Covers the path from an address to what the player sees: how PageAddress builds it, which pages
 * the game supplies itself, how pages from a web server are loaded and reduced to text, and which
 * addresses are passed to the platform's browser. Most tests drive InfoWebViewMgr in a headless
 * game and read its Page and ShownTexts. OpenedUrls on the platform shows what left the game.
 * Calls into game code go through game.In.
 */
using Velmora.Game.Tests.Books;

namespace Velmora.Game.Tests.Online;

public sealed class PageViewTests
{
    /// <summary>
    /// The id that has to come back as "kashin=1" in the page's address.
    /// </summary>
    private const int Nobunaga = 1;

    /// <summary>
    /// Only the exact text "no" means that there is no article. "No" and "no " are passed on as
    /// article names, and an empty one adds nothing.
    /// </summary>
    [Theory]
    [InlineData("no", "&notwiki")]
    [InlineData("No", "&otherwiki=No")]
    [InlineData("no ", "&otherwiki=no%20")]
    [InlineData("", "")]
    [InlineData("織田 信長", "&otherwiki=%E7%B9%94%E7%94%B0%20%E4%BF%A1%E9%95%B7")]
    public void DetailAddressesCarryTheNameAndTheArticleAsSingleQueryValues(string wiki, string ending)
    {
        var links = new LinkSettings { Site = "https://site.example", TranslationProxy = "https://proxy.example" };
        var japanese = PageAddress.DetailBase(links, LangMgr.Lang.JP);
        // The ampersand in the name must become %26, or the query would split there and the title
        // would end at "A ".
        Assert.Equal(
            "https://site.example/app_tobaret/kashin/detail.php?kashin=12&ttl=A%20%26%20B%E5%AE%B6" + ending,
            PageAddress.Detail(japanese, "kashin=", "12", "A & B家", wiki));
        // Through the proxy the translation values come first, so the game's own key follows an
        // ampersand instead of the question mark. A null article adds nothing, like an empty one.
        Assert.Equal(
            "https://proxy.example/app_tobaret/kashin/detail.php?_x_tr_sl=ja&_x_tr_tl=en&_x_tr_hl=en&treasure=3&ttl=Whisk",
            PageAddress.Detail(PageAddress.DetailBase(links, LangMgr.Lang.EN), "treasure=", "3", "Whisk", null));
        // Chinese asks for zh-TW, both as the target and as the proxy's own language.
        Assert.StartsWith("https://proxy.example/app_tobaret/kashin/detail.php?_x_tr_sl=ja&_x_tr_tl=zh-TW&_x_tr_hl=zh-TW&visitor=", PageAddress.Detail(PageAddress.DetailBase(links, LangMgr.Lang.CT), "visitor=", "3", "x", null));
        Assert.Equal("https://site.example/app_tobaret/help.php", PageAddress.Help(links));
    }

    [Theory]
    [InlineData(LangMgr.Lang.EN, "He shattered the Imagawa")]
    [InlineData(LangMgr.Lang.CT, "於桶狹間大破今川")]
    [InlineData(LangMgr.Lang.JP, "桶狭間で今川を破り")]
    public void AVassalsInformationPageIsTheGamesOwnWhileTheSiteIsOnItsDefault(LangMgr.Lang language, string story)
    {
        using var game = HeadlessGame.Established(
            save =>
            {
                save.ClaimAllPrizes();
                save.AddVassals(Nobunaga);
            },
            new GameOptions { Language = language });
        var book = game.OpenVassals();
        game.Tap(book.CellOf(game.Save.FindVassal(Nobunaga)).cellBtn);
        var view = game.Find<InfoWebViewMgr>();
        game.TapWhenReady(game.Windows.bushouDetailWindow.detailBtn);

        Assert.True(view.IsShown);
        Assert.Contains("detail.php?", view.Address);
        Assert.Contains("kashin=1&ttl=", view.Address);
        // The name is read inside game.In, so that it comes from this game's data and in its
        // language.
        Assert.Equal(game.In(() => DataMgr.Ins.SamuraiListDataById(Nobunaga)!.FullName), view.Page!.Title);
        Assert.Contains(view.ShownTexts, text => text.StartsWith(story, StringComparison.Ordinal));
        // The page has a web address, yet nothing may reach the browser.
        Assert.Empty(game.Platform.OpenedUrls);

        // Cleared so that the one effect counted below is that of closing the page.
        game.Platform.Effects.Clear();
        game.Tap(view.CloseBtn);
        Assert.False(view.IsShown);
        Assert.True(game.Windows.bushouDetailWindow.IsShown);
        Assert.Single(game.Platform.Effects);
    }

    [Theory]
    [InlineData(LangMgr.Lang.JP, "遊び方", "利用規約")]
    [InlineData(LangMgr.Lang.EN, "How to Play", "Terms of Use")]
    [InlineData(LangMgr.Lang.CT, "遊戲說明", "使用條款")]
    public void TheHelpAndTheTermsAreTheGamesOwnInEachLanguage(LangMgr.Lang language, string help, string terms)
    {
        using var game = HeadlessGame.Established(options: new GameOptions { Language = language });
        var (view, links) = (game.Find<InfoWebViewMgr>(), game.Session.Settings.Links);
        foreach (var (address, title) in new[] { (PageAddress.Help(links), help), (links.Site + "/terms.html", terms) })
        {
            // In takes a function with a result, so the lambda returns the view although nobody
            // uses it.
            game.In(() =>
            {
                view.ShowUrl(address);
                return view;
            });
            Assert.Equal(title, view.Page!.Title);
            // A right title over a nearly empty page would otherwise pass.
            Assert.True(view.Page.Content.Count > 5);
        }
    }

    [Fact]
    public void APageFromARealServerShowsItsTextAndNeverItsScript()
    {
        // The help page has scripts in its head and body, a line break inside a paragraph, and
        // text loose in nested boxes. Each must leave its mark, or none, in the exact list of
        // texts at the end.
        using var server = new PageServer(new()
        {
            ["/app_tobaret/help.php"] = ("200 OK", "text/html; charset=utf-8", """
                <html><head><title>Help</title><script>document.title = "hacked"</script></head>
                <body><h1>Help</h1><p>Drag a vassal
                onto a village.</p><script>alert("x")</script><ul><li>One</li><li>Two <b>bold</b></li></ul>
                <div>Loose <i>words</i><div>in a box</div></div></body></html>
                """),
            ["/big"] = ("200 OK", "text/html", new string('x', 5000)),
            ["/picture"] = ("200 OK", "image/png", "png"),
            [PageServer.BreaksOff] = ("200 OK", "text/html", "<p>The first half</p>"),
        });
        using var game = HeadlessGame.Established(options: new GameOptions { Settings = new() { Links = new() { Site = server.Url } } });
        var view = game.Find<InfoWebViewMgr>();
        // The 5000 characters of "/big" exceed the 4000 allowed, while the help page fits. Four
        // seconds is shorter than the ten that the test waits, so the hanging path ends by the
        // loader's own limit.
        game.In(() => view.Loader = new PageLoader { TimeLimit = TimeSpan.FromSeconds(4), SizeLimit = 4000 });

        (string Path, string Shown)[] pages =
        [
            ("/app_tobaret/help.php", "Drag a vassal onto a village."),
            ("/big", "The page is too large to open."),
            ("/picture", "This page cannot be shown here."),
            ("/missing", "The page is not there (404)."),
            (PageServer.Hangs, "The page did not arrive in time."),
            (PageServer.BreaksOff, "The page broke off before it was complete."),
        ];
        foreach (var (path, shown) in pages)
        {
            game.In(() =>
            {
                view.ShowUrl(server.Url + path);
                return view;
            });
            // The loading text must replace the previous page at once. Otherwise the wait below
            // would end on the text left from the page before.
            Assert.Equal(["Loading…"], view.ShownTexts);
            game.AwaitOutside(() => !view.ShownTexts.SequenceEqual(["Loading…"]), limit: 10);
            Assert.Contains(shown, view.ShownTexts);
        }

        game.In(() =>
        {
            view.ShowUrl(server.Url + "/app_tobaret/help.php");
            return view;
        });
        // Page is null while loading, so the wait ends when the finished page is there.
        game.AwaitOutside(() => view.Page != null, limit: 10);
        Assert.Equal("Help", view.Page!.Title);
        // The whole list is compared, so script text or a second "Help" from the heading would
        // fail it. The line break inside the paragraph has become a space, and the inner box
        // stands on its own line.
        Assert.Equal(["Drag a vassal onto a village.", "• One", "• Two bold", "Loose words", "in a box"], view.ShownTexts);
    }

    [Fact]
    public void BrowserAddressesOnTheirDefaultsOpenInThePageViewAndOnlyWebAddressesEverLeave()
    {
        // Lets an error be logged for a refused address without failing the game.
        using var game = HeadlessGame.Established(options: new GameOptions { FailsOnLoggedError = false });
        var view = game.Find<InfoWebViewMgr>();
        var links = game.Session.Settings.Links;

        // The default store address leads to a page of the game that only says there is no such
        // page.
        Open(links.Store);
        Assert.Contains("This build of the game has no such page.", view.ShownTexts);
        Assert.Equal("Store", view.Page!.Title);

        Open(PageAddress.OtherApps(links));
        Assert.Equal("Other apps", view.Page!.Title);

        // Escaped because a bare # would start the fragment and cut the tag off the shared text.
        Open(links.Share + "/intent/tweet?text=" + Uri.EscapeDataString("I conquered Owari! #velmora"));
        Assert.Contains("I conquered Owari! #velmora", view.ShownTexts);

        Open(links.Site + "/terms.html");
        Assert.Equal("Terms of Use", view.Page!.Title);
        Assert.Empty(game.Platform.OpenedUrls);

        // Closed first, so that the last check proves that none of the four addresses opened a
        // page.
        game.Tap(view.CloseBtn);
        foreach (var address in (string[])["file:///etc/passwd", "javascript:alert(1)", "ftp://example.com/", "https://example.com/a b"])
            Open(address);

        // The file, script and FTP addresses are dropped. The web address goes out once, with its
        // space escaped.
        Assert.Equal(["https://example.com/a%20b"], game.Platform.OpenedUrls);
        Assert.False(view.IsShown);

        // The zero only gives In the result that it needs.
        void Open(string address) => game.In(() =>
        {
            Browser.Open(address);
            return 0;
        });
    }
}
