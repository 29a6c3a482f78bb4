namespace Velmora.Game.Online.Pages;

public sealed partial class InfoWebViewMgr
{
    private const float Width = 600;
    private const float TextWidth = 520;
    private const float Gap = 14;

    private readonly ScrollView pageView;
    private readonly Label titleText;

    public InfoWebViewMgr()
    {
        AddAll(
            Panel.Guard(),
            new Block(Palette.Night) { Size = GameSession.CanvasSize, Alpha = 0.55f },
            bgImg = Panel.Pill(Width + 16, 1030, Rgba.White, (0, -22)),
            Panel.Paper(Width, 900, (0, -40),
            [
                pageView = new ScrollView((Width - 40, 820)) { Y = 10 },
            ]),
            Panel.Lacquer(Width - 60, 70, (0, 456),
            [
                titleText = new Label(Style.OnDark with { Size = 28, Colour = Palette.GoldLight, Tags = false }) { Size = (Width - 110, 0) },
            ]),
            CloseBtn = Buttons.Close((0, -478)));
    }

    public Button CloseBtn { get; }

    /// <summary>The coloured panel behind the page.</summary>
    public Image bgImg { get; }

    /// <summary>The texts on the page, top to bottom.</summary>
    public IEnumerable<string> ShownTexts => pageView.Content.Children.OfType<Label>().Select(label => label.Text);

    private void ShowPage(HtmlPage page)
    {
        Page = page;
        titleText.Text = page.Title;
        Fill(page.Content.Where(block => block.Text != page.Title || block.kind != PageBlock.Kind.Heading));
    }

    private void ShowNote(string note)
    {
        titleText.Text = "";
        Fill([new PageBlock(PageBlock.Kind.Paragraph, note)]);
    }

    private void Fill(IEnumerable<PageBlock> blocks)
    {
        pageView.Content.DestroyChildren();
        var top = -Gap;
        foreach (var block in blocks)
        {
            var (style, indent, text) = block.kind switch
            {
                PageBlock.Kind.Heading => (Style.Heading with { Size = block.Level <= 1 ? 34 : 28, Wraps = true, Align = Align.Left }, 0, block.Text),
                PageBlock.Kind.Item => (Style.Body with { Size = 23 }, 26, Tr("・", "• ", "・") + block.Text),
                _ => (Style.Body with { Size = 23 }, 0, block.Text),
            };
            var label = pageView.Content.Add(new Label(style with { Tags = false, MinSize = style.Size }, text) { Size = (TextWidth - indent, 0) });
            var height = label.Layout.Size.Y;
            label.At = (indent / 2f, top - height / 2);
            top -= height + (block.kind == PageBlock.Kind.Item ? Gap / 2 : Gap);
        }

        pageView.ContentLength = -top;
        pageView.JumpTo(0);
    }
}
