/*
 * Writes one row of the game's data as a small HTML document, which LocalSite then parses with
 * HtmlPage. Each factory looks its row up by id and gives null when there is none, and LocalSite
 * answers that with its substitute page. The constructor writes the title; Facts, Quote and Story
 * append to the same StringBuilder and return the entry, so the order of the chained calls is the
 * order on the page. Text from the sheets goes through Encode before it enters the markup.
 */
using System.Net;
using System.Text;

namespace Velmora.Game.Online.Pages;

/// <summary>The information page of a samurai, a master or a treasure, written from the game's own sheets.</summary>
internal sealed class EntryPage
{
    private readonly StringBuilder html = new();

    private EntryPage(string name, string reading)
    {
        // The name goes in twice: InfoWebViewMgr shows the title on its bar and drops the heading
        // that repeats it.
        html.Append($"<title>{Encode(name)}</title><h1>{Encode(name)}</h1>");
        if (reading != "")
            html.Append($"<p>{Encode(reading)}</p>");
    }

    public static string? OfSamurai(int id)
    {
        if (DataMgr.Ins.SamuraiListDataById(id) is not { } row)
            return null;

        // The last year is the year of birth plus Life: 1534 and 48 give "1534 – 1582". The grade
        // is held within 1 to 12, so a 0 in the sheet reads as 1.
        return new EntryPage(row.FullName, row.Yomisei + row.Yomimei)
            .Facts(
                (Tr("生国", "Home province", "出身"), KuniMaster.GetKuniData(row.Kuniid)?.kanji),
                (Tr("生没年", "Lived", "生卒年"), $"{row.Birth} – {row.Birth + row.Life}"),
                (Tr("属性", "Attribute", "屬性"), new Zokusei(row).typeName),
                (Tr("等級", "Grade", "等級"), RareBadgeView.GetRareStr(Math.Clamp(row.Rare, 1, 12))),
                (Tr("能力", "Power", "能力"), $"{row.Power}"))
            .Story(PageTexts.Story("Samurai", id, row.Detail))
            .ToString();
    }

    public static string? OfMaster(int id)
    {
        if (DataMgr.Ins.VisitorListDataById(id) is not { } row)
            return null;

        return new EntryPage(row.FullName, row.Yomisei + row.Yomimei)
            .Facts(
                (Tr("生業", "Calling", "職業"), row.Jobname),
                (Tr("効果", "Effect", "效果"), ConfigMaster.GetVisitorSKillName(row)),
                (Tr("等級", "Grade", "等級"), RareBadgeView.GetRareStr(Math.Clamp(row.Lv, 1, 12))))
            .Quote(row.Word1)
            .Story(PageTexts.Story("Visitor", id, row.Story))
            .ToString();
    }

    public static string? OfTreasure(int id)
    {
        if (DataMgr.Ins.KahouIdToTreasureData(id) is not { } row)
            return null;

        // The explanation goes in as the sheet has it, without the translations that
        // PageTexts.Story finds for the other two kinds.
        return new EntryPage(row.Ja, row.Yomi)
            .Facts(
                (Tr("種類", "Kind", "種類"), row.Setname != "" ? row.Setname : row.Typememo),
                (Tr("等級", "Grade", "等級"), RareBadgeView.GetRareStr(Math.Clamp(row.Rarity, 1, 12))),
                (Tr("価値", "Worth", "價值"), $"{row.Point}"),
                (Tr("持たせると", "When held", "持有時"), Tr("能力", "Power", "能力") + $" + {ConfigMaster.GetKahouBonus(row)}"))
            .Story(row.Explanation)
            .ToString();
    }

    public override string ToString() => html.ToString();

    private static string Encode(string text) => WebUtility.HtmlEncode(text);

    private EntryPage Facts(params (string Caption, string? Value)[] facts)
    {
        html.Append("<ul>");
        // A fact with no value loses its caption too, so an unknown home province leaves no bare
        // line.
        foreach (var (caption, value) in facts.Where(fact => !string.IsNullOrEmpty(fact.Value)))
            html.Append($"<li>{Encode(caption)}: {Encode(value!)}</li>");

        html.Append("</ul>");
        return this;
    }

    private EntryPage Quote(string words)
    {
        html.Append($"<blockquote>{Encode(Tr($"「{words}」", $"“{words}”", $"「{words}」"))}</blockquote>");
        return this;
    }

    private EntryPage Story(string story)
    {
        // PageTexts.Story gives an empty text where it has no translation; the heading is then
        // left out as well.
        if (story != "")
            html.Append($"<h2>{Tr("由来", "Story", "故事")}</h2><p>{Encode(story)}</p>");

        return this;
    }
}
