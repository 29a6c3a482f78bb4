/*
 * Builds the item's nodes from its CropData. Look chooses a picture and a caption, and the
 * constructor puts the picture with its halo into contentArea, which the harvest lifts and hides
 * as one. The labels stand outside it, so that ApplyEffect can float them up once the picture is
 * gone.
 */
namespace Velmora.Game.Field.Crops;

public sealed partial class CropItemView
{
    private const int RareBoxFrom = 7;

    private readonly Node contentArea, newArea;

    public CropItemView(CropData crData)
    {
        cropData = crData;
        (Size, TakesPointer, WaitsForPictures) = ((88, 92), true, true);

        var (picture, caption) = Look(crData);
        // The Id varies the bob from item to item; Ids that are 8 apart, such as 3 and 11, move
        // alike.
        picture.Motion = Motions.Bob(4, 3, 1.3f + Motions.Scatter(crData.Id % 8) / 3);
        AddAll(
            contentArea = new Node
            {
                Children = [new Image("crop_halo", 124) { Motion = Motions.Glimmer(0.8f) }, picture],
            },
            newArea = Panel.NewMark((32, 42)),
            kanjiTmp = new Label(Style.Outlined with { Size = 18, Wraps = true, LineHeight = 1, FromTop = true }, caption) { Y = -34, Size = (128, 0) },
            pointTmp = new Label(Style.Outlined with { Size = 32, Colour = Util.ColorUp }) { Active = false });
        newArea.Active = crData.isNewDiscovery;
    }

    /// <summary>The name under the picture, or a master's gift once it has been harvested.</summary>
    public Label kanjiTmp { get; }

    public Label pointTmp { get; }

    /// <summary>
    /// The order of the arms matters: a master's figure wins over whatever his crop's kind would
    /// show. A newly discovered vassal stays hidden in a box, the rare one from Rare 7 up, while a
    /// known one shows himself.
    /// </summary>
    private static (Node Picture, string Caption) Look(CropData crop) => crop switch
    {
        { visitorId: not 0, visitorData: { } master } => Figure(MasterVisit.Figure(master)),
        { visitorId: not 0 } or { typeState: CropType.Kashin, isNewDiscovery: false } => Figure(crop.samuraiData!),
        { typeState: CropType.Kashin } => JadeBox(isRare: crop.cropSamuraiData!.Rare >= RareBoxFrom),
        { typeState: CropType.Tamatebako_Normal } => JadeBox(isRare: false),
        { typeState: CropType.Tamatebako_Rare } => JadeBox(isRare: true),
        { typeState: CropType.Treasure } => (new Image("kahou_" + crop.TreasureListData!.Img, 72), crop.TreasureListData.Ja),
        _ => (new Image(crop.imgPath, 88), ""),
    };

    private static (Node, string) JadeBox(bool isRare) =>
        (new Image(isRare ? "tamatebako_crop_r" : "tamatebako_crop_n", 84), LangMaster.GetWord("名将の心"));

    /// <summary>
    /// The wrapping node takes the bob that the constructor sets, which leaves the figure's own
    /// Motion untouched.
    /// </summary>
    private static (Node, string) Figure(SamuraiListData samurai)
    {
        var figure = new BushouView(100);
        figure.InitBushou(samurai);
        return (new Node { Children = [figure] }, samurai.FullName);
    }
}
