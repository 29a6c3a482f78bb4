/*
 * Lays out the player's own standing: the court rank on a plaque, a plate for each of three
 * rankings, the place needed for the next rank, and the player's cell at the foot. The constructor
 * builds the whole tree in one expression and keeps the labels whose text changes in fields,
 * properties and rankTexts. Those labels start without text.
 */
using static Velmora.Game.Online.Rankings.SocialWindow;

namespace Velmora.Game.Online.Rankings;

public sealed partial class MyRankView
{
    /// <summary>
    /// Filled by PlacePlate while the constructor runs, which works because field initialisers come
    /// before the constructor's body.
    /// </summary>
    private readonly Dictionary<OrderState, Label> rankTexts = [];
    private readonly Label kaniYomiText;
    private readonly Node plaque, sparkles;

    public MyRankView() => AddAll(
        new Showcase(564, 450,
        [
            new Image("court_palace") { Y = -55 },
            plaque = Panel.Lacquer(280, 140, (0, 136),
            [
                new Label(Style.OnDark with { Size = 18 }, Legend("当家の官位", "Our court rank", "本家官位")) { Y = 46, Size = (240, 0) },
                kaniText = new Label(Style.Proclamation) { Y = 1, Size = (240, 0) },
                kaniYomiText = new Label(Style.OnDark with { Size = 18 }) { Y = -46, Size = (240, 0) },
            ]),
            sparkles = new Sparkles((564, 450), 22) { Active = false },
        ])
        {
            Y = 152,
        },
        PlacePlate(OrderState.FIND, -190),
        PlacePlate(OrderState.SHIHAI, 0),
        PlacePlate(OrderState.MONEY, 190),
        Panel.Plate(564, 84, (0, -236),
        [
            new Image("tamatebako_crop_r", 66) { X = -232 },
            new Label(Style.Small with { Size = 22, Align = Align.Left }, Legend("次の官位に要る序列", "Place needed for the next rank", "晉升所需名次"))
            {
                At = (-20, 15),
                Size = (330, 0),
            },
            new Label(Style.Caption with { Align = Align.Left }, Legend("いずれかの番付で届けば昇進", "Reach it in any one ranking", "任一排行達到即可晉升"))
            {
                At = (-20, -17),
                Size = (330, 0),
            },
            kaniNextText = new Label(Style.Name with { Colour = Palette.Vermilion, Align = Align.Right }) { X = 212, Size = (104, 0) },
        ]),
        mySocialCell = new SocialCell { Y = -338 });

    public SocialCell mySocialCell { get; }

    public Label kaniText { get; }

    public Label kaniNextText { get; }

    /// <summary>
    /// Throws KeyNotFoundException for an order that was given no plate.
    /// </summary>
    public Label RankText(OrderState order) => rankTexts[order];

    /// <summary>
    /// The phrase is written whole for each language, since the words around the ranking's name
    /// differ.
    /// </summary>
    private static string Caption(LangData ranking) => Legend($"{ranking.JP}の序列", $"{ranking.EN} ranking", $"{ranking.CT}名次");

    /// <summary>
    /// Besides building the plate, stores its number label under the order, so a second call for
    /// the same order would replace the label that RankText returns.
    /// </summary>
    private Image PlacePlate(OrderState order, float x) => Panel.Plate(184, 100, (x, -135),
    [
        new Label(Style.Caption with { Size = 20, Align = Align.Left }, Caption(OrderLook.Of(order).Name)) { Y = 30, Size = (156, 0) },
        new Image(OrderLook.Of(order).Icon, 48) { At = (-56, -16) },
        rankTexts[order] = new Label(Style.Name) { At = (28, -14), Size = (100, 0) },
    ]);
}
