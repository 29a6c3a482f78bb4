/*
 * Lays out one card of a book's list and lets it be refilled. InitCell stores the record, has the
 * subclass fill the card through Fill, and then sets the new mark; subclasses pass number, name
 * and rarity to Present. A tap goes to OnTap with the record held at that moment, so refilling
 * needs no new handler.
 */
namespace Velmora.Game.Windows.Books;

/// <summary>One card of a book's list. It is refilled with another record whenever it scrolls out of view.</summary>
public abstract class BookCell<TRecord> : Node where TRecord : class
{
    private const float Width = 136;
    private const float Height = 176;

    private readonly RareBadgeView rareBadgeView;

    protected BookCell()
    {
        var highlight = Panel.Outline(Width + 4, Height + 4, Palette.Gold);
        var nameStyle = Style.Small with { Size = 21, Wraps = true, LineHeight = 1 };
        Add(cellBtn = new Button
        {
            Size = (Width, Height),
            Highlight = highlight,
            Tapped = () => OnTap(currentData!),
            Content =
            [
                cellImg = new CardBack(Width, Height),
                highlight,
                stand = new Node { Y = 17 },
                rareBadgeView = new RareBadgeView(50) { At = (-38, 69) },
                numberText = new Label(Style.Outlined with { Size = 18, Align = Align.Right, OutlineWidth = 2.5f }) { At = (60, 70) },
                nameText = new Label(nameStyle) { Y = -64, Size = (Width - 10, 38) },
                newIconArea = Panel.NewMark((36, -30)),
            ],
        });
        // The motion overwrites Y, so it is given the mark's own height to swing round: from -32
        // to -28.
        newIconArea.Motion = Motions.Bob(newIconArea.Y, 2, 1.1f);
    }

    public TRecord? currentData { get; private set; }

    public Button cellBtn { get; }

    public CardBack cellImg { get; }

    public Label numberText { get; }

    public Label nameText { get; }

    public Node newIconArea { get; }

    /// <summary>The middle of the card's picture.</summary>
    protected Node stand { get; }

    public void InitCell(TRecord record)
    {
        // Stored before the rest, because UpdateNew reads it back.
        currentData = record;
        Fill(record);
        UpdateNew();
    }

    /// <summary>
    /// Needs a record, so InitCell must have run first.
    /// </summary>
    public void UpdateNew() => newIconArea.Active = IsNew(currentData!);

    protected abstract bool IsNew(TRecord record);

    protected abstract void Fill(TRecord record);

    protected abstract void OnTap(TRecord record);

    protected void Present(int number, string name, int rarity)
    {
        (numberText.Text, nameText.Text) = ($"{number}", name);
        // The badge must know the rarity before its colour is read for the wash below. The card's
        // Tint must be set before Present too, since any tint but white gives a muted wash.
        rareBadgeView.InitView(rarity);
        cellImg.WashTint = cellImg.Tint == Rgba.White ? Rgba.Lerp(Palette.Paper, rareBadgeView.Colour, 0.45f) : Palette.Muted;
    }

    /// <summary>Opens the record's page, on which it ceases to be new.</summary>
    protected void OpenPage(WindowType page)
    {
        SoundMgr.Ins.Play_PUSH_BTN();
        WindowMgr.Ins.OpenWindow(page, currentData!);
        // Asked again after opening, since the page may have changed whether the record is new.
        UpdateNew();
    }
}
