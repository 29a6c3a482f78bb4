/*
 * One button in the grid of NewColonyWindow, showing the picture, favoured ability, title and
 * price of a kind of village. The constructor only lays out the nodes for a given size; InitCell
 * must follow to load the data, and the properties that read buildData rely on it. The window
 * attaches the click handler and switches the frame of the chosen cell.
 */
namespace Velmora.Game.Windows.Villages;

/// <summary>The offer of one kind of village, at a price that is drawn when the offer is made.</summary>
public sealed class NewColonyCellView : Node
{
    /// <summary>
    /// Strip below the picture for title and price. The picture is 78 lower than the cell and
    /// raised by 31, which leaves 8 free above it and these 70 beneath.
    /// </summary>
    private const float FootHeight = 70;

    private readonly VillagePicture sampleImage;
    private readonly ZokuseiIconView zokuseiIcon;
    private readonly Label ttlText;

    public NewColonyCellView(float width, float height)
    {
        // Coordinates start at the centre of the cell, so the lower edge is at minus half the
        // height.
        var (inner, bottom) = (width - 16, -height / 2);
        // Made beforehand because the button needs the same node twice: as its Highlight and as
        // part of its Content.
        var highlight = Panel.Outline(width, height, Palette.Gold);
        cellBtn = Add(new Button
        {
            Size = (width, height),
            Highlight = highlight,
            Content =
            [
                Panel.Card(width, height),
                sampleImage = new VillagePicture(inner, height - FootHeight - 8) { Y = FootHeight / 2 - 4 },
                zokuseiIcon = new ZokuseiIconView(34) { At = (30 - width / 2, height / 2 - 30) },
                ttlText = new Label(Style.Value with { Size = 25 }) { Y = bottom + 53, Size = (inner, 0) },
                Panel.Pill(148, 28, Palette.PaperShade, (0, bottom + 22),
                [
                    new Image("icon_koku", 26) { X = -54 },
                    costText = new Label(Style.Value with { Size = 22, Align = Align.Right }) { X = 13, Size = (98, 0) },
                ]),
                highlight,
                activeWakuArea = new Node
                {
                    Active = false,
                    Children =
                    [
                        Panel.Outline(width + 8, height + 8, Palette.Vermilion),
                        Panel.Outline(width + 2, height + 2, Palette.Vermilion),
                        new Sparkles(sampleImage.Size * 0.8f, 6, 28) { At = sampleImage.At },
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// Null until InitCell has run, so reading the type or the affordability earlier throws.
    /// </summary>
    public ColonyDescriptionData buildData { get; private set; } = null!;

    public ColonyType cellColonyType => buildData.type;

    public Button cellBtn { get; }

    public Label costText { get; }

    /// <summary>The frame of the chosen offer.</summary>
    public Node activeWakuArea { get; }

    /// <summary>
    /// Compares with the money at the moment of reading, so the answer can change while the cell is
    /// on show.
    /// </summary>
    public bool IsAffordable => SaveDataManager.saveData.Money >= buildData.cost;

    public void InitCell(ColonyType type)
    {
        buildData = ColonyConfigMaster.GetColonyDescriptionData(type);
        sampleImage.Show(buildData.imgPath);
        // The lookup wants a village rather than a type, so a throwaway one carrying just the type
        // is passed.
        zokuseiIcon.Init(ColonyConfigMaster.GetColonyZokuseiType(new ColonyData { type = type }));
        (ttlText.Text, costText.Text) = (buildData.title, $"{buildData.cost}");
        // The colour is set once here and does not follow later changes in money.
        costText.Colour = IsAffordable ? Palette.Ink : Palette.Vermilion;
    }
}
