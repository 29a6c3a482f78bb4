/*
 * Turns an address under the reserved domain into a page without a request. Callers ask Answers
 * first and then PageFor, which picks the HTML by path and passes it through the same parser as a
 * page from the network. Detail addresses lead to EntryPage and the help and terms to PageTexts;
 * whatever is left gets a notice built by Missing.
 */
using System.Net;
using System.Web;

namespace Velmora.Game.Online.Pages;

/// <summary>
/// Answers, without the network, the addresses that lie under the reserved domain ".invalid": the game's own defaults for the
/// maker's site. Its pages come from the game's content, in the player's language.
/// </summary>
public static class LocalSite
{
    /// <summary>
    /// The leading dot counts: "maker.invalid" is answered here, "maker.invalid.com" is not.
    /// </summary>
    public static bool Answers(Uri address) => address.Host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);

    public static HtmlPage PageFor(Uri address)
    {
        var links = GameSession.Current.Settings.Links;
        var query = HttpUtility.ParseQueryString(address.Query);
        // The fixed paths are compared whole and without the host, so a detail address that goes
        // through the translation proxy is matched too. The share link is compared as a prefix,
        // because the post follows it in the query.
        var html = address.AbsolutePath switch
        {
            PageAddress.DetailPath => Detail(query),
            PageAddress.HelpPath => PageTexts.Document("help"),
            PageAddress.TermsPath => PageTexts.Document("terms"),
            _ when address.AbsoluteUri.StartsWith(links.Share, StringComparison.Ordinal) => Missing(Tr("投稿", "Post", "貼文"), query["text"]),
            _ => Missing(NameOf(address.AbsoluteUri, links), null),
        };
        return HtmlPage.Parse(html);
    }

    private static string Detail(System.Collections.Specialized.NameValueCollection query)
    {
        // The first key that holds a whole number decides: "kashin=12" asks for samurai 12, while
        // "kashin=x&visitor=3" falls through to master 3. A number without a row also ends in
        // null, and the notice then carries the name that PageAddress.Detail put in "ttl".
        var page = (query["kashin"], query["visitor"], query["treasure"]) switch
        {
            ({ } id, _, _) when int.TryParse(id, out var samurai) => EntryPage.OfSamurai(samurai),
            (_, { } id, _) when int.TryParse(id, out var visitor) => EntryPage.OfMaster(visitor),
            (_, _, { } id) when int.TryParse(id, out var treasure) => EntryPage.OfTreasure(treasure),
            _ => null,
        };
        return page ?? Missing(query["ttl"] ?? "", null);
    }

    private static string NameOf(string address, LinkSettings links)
    {
        (string Link, string Name)[] known =
        [
            (links.Store, Tr("ストア", "Store", "商店")),
            (links.Feedback, Tr("ご意見・ご要望", "Feedback", "意見回饋")),
            (links.Promotion, Tr("おすすめのゲーム", "More games", "推薦遊戲")),
            (links.PromotionEnglish, Tr("おすすめのゲーム", "More games", "推薦遊戲")),
            (links.PromotionChinese, Tr("おすすめのゲーム", "More games", "推薦遊戲")),
            (PageAddress.OtherApps(links), Tr("ほかのアプリ", "Other apps", "其他應用程式")),
        ];
        // Find gives a default pair when no link fits; its Name is null, which brings in the
        // general word.
        return Array.Find(known, entry => address.StartsWith(entry.Link, StringComparison.Ordinal)).Name ?? Tr("ページ", "Page", "頁面");
    }

    /// <summary>A page that this build does not have, with what was meant to go to it.</summary>
    private static string Missing(string title, string? post) =>
        $"<title>{WebUtility.HtmlEncode(title)}</title><h1>{WebUtility.HtmlEncode(title)}</h1>"
        + (post != null ? $"<blockquote>{WebUtility.HtmlEncode(post)}</blockquote>" : "")
        + $"<p>{Tr("このページは、この版のゲームにはありません。", "This build of the game has no such page.", "此版本的遊戲沒有這個頁面。")}</p>";
}
