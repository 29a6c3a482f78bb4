namespace Velmora.Game.Core;

/// <summary>Outside addresses. The defaults lie under the reserved domain ".invalid", which the game answers itself.</summary>
public sealed class LinkSettings
{
    /// <summary>The maker's site, without a closing slash: information pages, help, terms, the share link, other apps.</summary>
    public string Site { get; set; } = "https://www.velmora.invalid";

    /// <summary>Serves the site's information pages in English and Chinese.</summary>
    public string TranslationProxy { get; set; } = "https://translate.velmora.invalid";

    /// <summary>The social network that takes share posts.</summary>
    public string Share { get; set; } = "https://share.velmora.invalid";

    public string Store { get; set; } = "https://store.velmora.invalid/velmora-haze";

    public string Feedback { get; set; } = "https://feedback.velmora.invalid/form";

    public string Promotion { get; set; } = "https://promotion.velmora.invalid/ja";

    public string PromotionEnglish { get; set; } = "https://promotion.velmora.invalid/en";

    public string PromotionChinese { get; set; } = "https://promotion.velmora.invalid/zh-tw";

    internal void Validate()
    {
        foreach (var address in (string[])[Site, TranslationProxy, Share, Store, Feedback, Promotion, PromotionEnglish, PromotionChinese])
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                throw new FormatException($"The link \"{address}\" is no http or https address.");
        }
    }
}
