/*
 * Builds a treasure's page once, with its holder's figure beside it and the buttons at its foot.
 * The main button, bushoBtn, serves a treasure with or without a holder: Fill and ShowHolder
 * change its words and action, while LayOutHolder moves it and shows or hides the two controls
 * that need a holder.
 */
namespace Velmora.Game.Windows.Books;

public sealed partial class KahouDetailWindow
{
    /// <summary>
    /// Shared by both foot buttons to keep them in one row.
    /// </summary>
    private const float HolderY = -276;

    private readonly Image kahouImage;
    private readonly BushouView bushouView;
    private readonly Label genreNameText, typeTxt, noryokuValTxt, priceText, KahouDetailText;

    public KahouDetailWindow()
    {
        stand.AddAll(
            new Image("figure_shadow", 40) { Y = -142 },
            kahouImage = new Image { Size = (280, 280), Motion = Motions.Bob(10, 6, 2.4f) },
            bushoBtn2 = new Button { At = (-200, -96), Size = (120, 160), Content = [bushouView = new BushouView(160)] });
        showcase.Add(Panel.Pill(150, 34, Palette.Ink, (182, 150),
        [
            genreNameText = new Label(Style.OnDark with { Size = 20 }) { Size = (130, 0) },
        ]));
        sheet.AddAll(
            Panel.Stat(Legend("能力", "Power", "能力"), out noryokuValTxt, (-192, -120), 136),
            Panel.Stat(Legend("価値", "Value", "價值"), out priceText, (-44, -120), 144),
            Panel.Stat(Legend("分類", "Type", "分類"), out typeTxt, (148, -120), 224),
            KahouDetailText = new Label(Style.Body with { Size = 20, LineHeight = 1.2f }) { Y = -199, Size = (508, 74) },
            bushoBtn = Buttons.Gold(LangMaster.GetWord("家臣に褒美"), (0, HolderY), (336, 62), "icon_vassal"),
            removeEquipBtn = Buttons.Plum(Legend("返納", "Take back", "歸還"), (172, HolderY)));
    }

    /// <summary>Leads to the holder or, if there is none, to the choice of one.</summary>
    public Button bushoBtn { get; }

    /// <summary>The holder's figure.</summary>
    public Button bushoBtn2 { get; }

    public Button removeEquipBtn { get; }

    /// <summary>
    /// The caption inside bushoBtn, so writing to it rewords the button.
    /// </summary>
    public Label syojiBushoText => bushoBtn.Caption();

    private void LayOutHolder(bool isHeld)
    {
        removeEquipBtn.Active = bushoBtn2.Active = isHeld;
        // Makes room for removeEquipBtn at 172: centred on -92 with a width of 336, the button
        // ends at 76.
        bushoBtn.X = isHeld ? -92 : 0;
    }
}
