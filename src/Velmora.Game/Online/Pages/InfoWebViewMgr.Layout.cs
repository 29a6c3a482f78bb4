/*
 * Builds the frame of the page view once and refills its scrolling content for each page or note.
 * Load calls ShowPage or ShowNote, and both hand their blocks to Fill, which stacks a label for
 * each block and then lets FitSheet size the frame to the result. Positions are centres and y
 * grows upwards, so the running edge "top" starts at -Gap and falls, and -top is the length used
 * so far.
 */
namespace Velmora.Game.Online.Pages;

public sealed partial class InfoWebViewMgr
{
    private const float Width = 600;
    private const float TextWidth = 520;
    private const float Gap = 14;
    private const float Padding = 12;

    private const float SheetY = -40;
    private const float TallestView = 820;
    private const float LowestView = 260;

    private readonly ScrollView pageView;
    private readonly Image paper, titleBar;
    private readonly Label titleText;

    public InfoWebViewMgr()
    {
        AddAll(
            Panel.Guard(),
            new Block(Palette.Night) { Size = GameSession.CanvasSize, Alpha = 0.55f },
            bgImg = Panel.Pill(Width + 16, 0, Rgba.White),
            paper = Panel.Paper(Width, 0, (0, SheetY),
            [
                pageView = new ScrollView((Width - 40, TallestView)) { Y = 10 },
            ]),
            titleBar = Panel.Lacquer(Width - 60, 70, children:
            [
                titleText = new Label(Style.OnDark with { Size = 28, Colour = Palette.GoldLight, Tags = false }) { Size = (Width - 110, 0) },
            ]),
            CloseBtn = Buttons.Close(default));
        // Must follow AddAll, whose arguments assign the fields that FitSheet resizes.
        FitSheet(TallestView);
    }

    public Button CloseBtn { get; }

    /// <summary>The coloured panel behind the page.</summary>
    public Image bgImg { get; }

    /// <summary>The texts on the page, top to bottom.</summary>
    public IEnumerable<string> ShownTexts => pageView.Content.Children.OfType<Label>().Select(label => label.Text);

    /// <summary>
    /// Drops a heading that equals the title, since the title bar already shows it; a paragraph
    /// with the same words stays.
    /// </summary>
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
        // Plates and rules go into a node added ahead of the labels, so that they lie behind the
        // text.
        var backs = pageView.Content.Add(new Node());
        var top = -Gap;
        float? listTop = null;
        foreach (var block in blocks)
        {
            var isItem = block.kind == PageBlock.Kind.Item;
            // Both values come from the old top: a list that begins at -14 keeps -14 as listTop
            // and starts its first item at -26.
            if (isItem && listTop == null)
                (listTop, top) = (top, top - Padding);
            else if (!isItem && listTop != null)
                EndList();

            var (style, indent, text) = block.kind switch
            {
                PageBlock.Kind.Heading => (Style.Heading with { Size = block.Level <= 1 ? 34 : 28, Align = Align.Left }, 0, block.Text),
                PageBlock.Kind.Item => (Style.Body with { Size = 23 }, 34, Tr("・", "• ", "・") + block.Text),
                PageBlock.Kind.Quote => (Style.Body with { Size = 23, Align = Align.Centre, Colour = Palette.Indigo }, 40, block.Text),
                _ => (Style.Body with { Size = 23 }, 0, block.Text),
            };

            // Pages are read as they come: the text never shrinks, and tags in it are shown as written.
            var fixedStyle = style with { Wraps = true, Tags = false, MinSize = style.Size };
            var label = pageView.Content.Add(new Label(fixedStyle, text) { Size = (TextWidth - indent, 0) });
            var height = label.Layout.Size.Y;
            // With top at -14 and a height of 30, a paragraph is centred at -29 and the next block
            // starts at -58. An item moves right by half its indent, which keeps its right edge in
            // line with the paragraphs.
            label.At = (block.kind == PageBlock.Kind.Item ? indent / 2f : 0, top - height / 2 - (block.kind == PageBlock.Kind.Quote ? Padding : 0));
            top -= height + (isItem ? Gap / 2 : Gap);
            switch (block.kind)
            {
                case PageBlock.Kind.Heading:
                    backs.Add(Panel.Rule(TextWidth, top + Gap - 6));
                    top -= 4;
                    break;
                case PageBlock.Kind.Quote:
                    // Centres the card on its quote: from a top of -14 and a height of 30, both
                    // lie at -41.
                    backs.Add(Panel.Card(TextWidth, height + 2 * Padding, (0, top + Gap + (height + 2 * Padding) / 2 - 2 * Padding)));
                    top -= 2 * Padding;
                    break;
            }
        }

        // A list that ends the page has no later block to close it.
        if (listTop != null)
            EndList();

        FitSheet(Math.Clamp(-top, LowestView, TallestView));
        pageView.ContentLength = -top;
        pageView.JumpTo(0);

        // The items of a list lie together on one plate.
        void EndList()
        {
            // Takes back the half gap after the last item and adds the padding. One item of height
            // 30 in a list from -14 leaves top at -63, so the plate ends at -68 and the next block
            // starts at -82.
            var bottom = top + Gap / 2 - Padding;
            backs.Add(Panel.Plate(TextWidth + 10, listTop.Value - bottom, (0, (listTop.Value + bottom) / 2)));
            (top, listTop) = (bottom - Gap, null);
        }
    }

    // A short page gets a short sheet, which stays in the middle of the screen.
    private void FitSheet(float viewHeight)
    {
        // The paper keeps its centre at SheetY while the bar and the button follow its edges: a
        // view of 820 gives a sheet of 900, the bar at 456 and the button at -478.
        var sheetHeight = viewHeight + 80;
        pageView.Size = (Width - 40, viewHeight);
        paper.Size = (Width, sheetHeight);
        (bgImg.Size, bgImg.Y) = ((Width + 16, sheetHeight + 130), SheetY + 18);
        titleBar.Y = SheetY + sheetHeight / 2 + 46;
        CloseBtn.Y = SheetY - sheetHeight / 2 + 12;
    }
}
