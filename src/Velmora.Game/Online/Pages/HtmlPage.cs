using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Velmora.Game.Online.Pages;

/// <summary>The readable part of an HTML page: its title, headings, paragraphs and list items. Scripts are never run.</summary>
public sealed class HtmlPage
{
    private static readonly string[] Blocks = ["H1", "H2", "H3", "H4", "H5", "H6", "P", "LI", "BLOCKQUOTE", "PRE", "DT", "DD"];
    private static readonly string[] Inline =
    [
        "A", "ABBR", "B", "BDI", "BDO", "BR", "CITE", "CODE", "DATA", "DFN", "EM", "FONT", "I", "IMG", "KBD", "LABEL", "MARK", "Q",
        "RUBY", "RP", "RT", "S", "SAMP", "SMALL", "SPAN", "STRONG", "SUB", "SUP", "TIME", "U", "VAR", "WBR",
    ];

    private static readonly string[] Unread = ["SCRIPT", "STYLE", "TEMPLATE", "NOSCRIPT", "HEAD", "SVG", "IFRAME", "OBJECT"];

    private HtmlPage(string title, IReadOnlyList<PageBlock> content) => (Title, Content) = (title, content);

    public string Title { get; }

    public IReadOnlyList<PageBlock> Content { get; }

    public static HtmlPage Parse(string html)
    {
        var document = new HtmlParser(new HtmlParserOptions { IsScripting = false }).ParseDocument(html);
        var content = new List<PageBlock>();
        if (document.Body != null)
            Read(document.Body, content);

        var title = Squeeze(document.Title ?? "");
        return new(title != "" ? title : content.FirstOrDefault(block => block.kind == PageBlock.Kind.Heading)?.Text ?? "", content);
    }

    /// <summary>A page of plain text, a paragraph to each block of lines.</summary>
    public static HtmlPage FromText(string text) => new("", [.. text.Replace("\r", "").Split("\n\n")
        .Select(Squeeze).Where(paragraph => paragraph != "").Select(paragraph => new PageBlock(PageBlock.Kind.Paragraph, paragraph))]);

    private static void Read(IElement element, List<PageBlock> content)
    {
        // Text that stands in a container between its blocks is read as a paragraph of its own.
        var loose = new StringBuilder();
        foreach (var node in element.ChildNodes)
        {
            if (node is not IElement child || Inline.Contains(child.TagName))
            {
                loose.Append(TextOf(node));
                continue;
            }

            Add(content, PageBlock.Kind.Paragraph, loose.ToString());
            loose.Clear();
            if (Unread.Contains(child.TagName))
                continue;

            if (!Blocks.Contains(child.TagName))
            {
                Read(child, content);
                continue;
            }

            var kind = child.TagName switch
            {
                ['H', _] => PageBlock.Kind.Heading,
                "LI" or "DD" => PageBlock.Kind.Item,
                "BLOCKQUOTE" => PageBlock.Kind.Quote,
                _ => PageBlock.Kind.Paragraph,
            };
            Add(content, kind, TextOf(child), kind == PageBlock.Kind.Heading ? child.TagName[1] - '0' : 0);

            // A list inside an item is read as items of its own.
            foreach (var list in child.Children.Where(inner => inner.TagName is "UL" or "OL"))
                Read(list, content);
        }

        Add(content, PageBlock.Kind.Paragraph, loose.ToString());
    }

    private static void Add(List<PageBlock> content, PageBlock.Kind kind, string text, int level = 0)
    {
        text = Squeeze(text);
        if (text != "")
            content.Add(new PageBlock(kind, text, level));
    }

    private static string TextOf(INode node) => node switch
    {
        IText text => text.Data.Replace('\n', ' '),
        IElement { TagName: "BR" } => "\n",
        IElement element when Unread.Contains(element.TagName) || element.TagName is "UL" or "OL" => "",
        _ => string.Concat(node.ChildNodes.Select(TextOf)),
    };

    // Blanks run together as a browser runs them; the line breaks that the page asks for stay.
    private static string Squeeze(string text) => string.Join('\n', text.Split('\n')
        .Select(line => string.Join(' ', line.Split((char[])[' ', '\t', '\r', '\f'], StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line != ""));
}
