using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Online.Pages;

/// <summary>The addresses of the maker's information pages.</summary>
public static class PageAddress
{
    public const string DetailPath = "/app_tobaret/kashin/detail.php";

    public const string HelpPath = "/app_tobaret/help.php";

    public const string TermsPath = "/terms.html";

    /// <summary>Where the detail pages begin, in the player's language; English and Chinese go through the translation proxy.</summary>
    public static string DetailBase(LinkSettings links, LangMgr.Lang language) => language switch
    {
        LangMgr.Lang.EN => links.TranslationProxy + DetailPath + "?_x_tr_sl=ja&_x_tr_tl=en&_x_tr_hl=en&",
        LangMgr.Lang.CT => links.TranslationProxy + DetailPath + "?_x_tr_sl=ja&_x_tr_tl=zh-TW&_x_tr_hl=zh-TW&",
        _ => links.Site + DetailPath + "?",
    };

    /// <param name="key">"kashin=", "visitor=" or "treasure=".</param>
    /// <param name="wiki">"no" for an entry that has no encyclopaedia article; otherwise the article's name, if it differs.</param>
    public static string Detail(string detailBase, string key, string code, string name, string? wiki) =>
        detailBase + key + code + "&ttl=" + Uri.EscapeDataString(name) + wiki switch
        {
            "no" => "&notwiki",
            null or "" => "",
            _ => "&otherwiki=" + Uri.EscapeDataString(wiki),
        };

    /// <summary>The help page, which is the Japanese one in every language.</summary>
    public static string Help(LinkSettings links) => links.Site + HelpPath;

    public static string Terms(LinkSettings links) => links.Site + TermsPath;

    /// <summary>The maker's other games.</summary>
    public static string OtherApps(LinkSettings links) => links.Site + "/?tq=android";

    /// <summary>Whether an address may be loaded or handed to the browser at all.</summary>
    public static bool TryRead(string address, [NotNullWhen(true)] out Uri? uri)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https")
            return true;

        uri = null;
        return false;
    }
}
