/*
 * Builds the card once with empty places for the house, which Present fills each time a choice is
 * to be confirmed. The player may choose over again, so Present replaces the texts, the crest and
 * the portraits of the round before. The two buttons get their actions from TutrialMgr.
 */
namespace Velmora.Game.Windows.Tutorial;

/// <summary>The new house with its crest, province and first vassals, to be accepted or chosen over again.</summary>
public sealed class HouseSummary : Node
{
    private readonly Image crest;
    private readonly Grid retinue;

    public HouseSummary()
    {
        Add(Panel.Paper(592, 676, (0, 24),
        [
            new Showcase(548, 310,
            [
                Panel.Crest(110, out crest, (0, 88)),
                retinue = new Grid((130, 0)) { Y = -56 },
                new Sparkles((548, 310), 8),
            ]) { Y = 161 },
            Panel.Stat(Legend("家名", "House", "家名"), out var house, (-158, -46), 232),
            Panel.Stat(Legend("本国", "Home province", "本國"), out var province, (-158, -122), 232),
            Panel.Plate(306, 142, (121, -84),
            [
                new Label(Style.Caption with { Align = Align.Left }, Legend("家臣", "Vassals", "家臣")) { Size = (284, 0), Y = 56 },
                kashinListText = new Label(Style.Value with { Size = 24, Align = Align.Right, LineHeight = 1.15f, FromTop = true })
                {
                    Size = (284, 0),
                    Y = 46,
                },
            ]),
            new Label(Style.Value, Legend("この家で旗揚げしますか？", "Raise your banner with this house?", "要以此家舉旗嗎？")) { Y = -196, Size = (520, 0) },
            backBtn = Buttons.Indigo(Legend("選び直す", "Choose again", "重新選擇"), (-136, -272), (240, 66)),
            nextBtn = Buttons.Vermilion(Legend("旗揚げ", "Begin", "舉旗"), (136, -272), (240, 66)),
        ]));
        (kameiText, hongokuText) = (house, province);
        // The name is what the player typed, so Tags is turned off for this label; the with
        // expression makes a copy and leaves the style it came from as it was.
        kameiText.Style = kameiText.Style with { Tags = false };
    }

    public Label kameiText { get; }

    public Label hongokuText { get; }

    public Label kashinListText { get; }

    public Button nextBtn { get; }

    public Button backBtn { get; }

    public void Present(CountryData house, IReadOnlyList<KashinData> vassals)
    {
        kameiText.Text = house.IeName + Tr("家", "", "家");
        hongokuText.Text = KuniMaster.GetKuniData(house.KuniId).kanji;
        kashinListText.Text = string.Concat(vassals.Select(vassal => vassal.SamuraiData().FullName + "\n"));
        crest.Sprite = DataMgr.Ins.UIAtras["kamon_" + house.KamonId];
        // Portraits from an earlier choice would otherwise stand beside the new ones.
        retinue.DestroyChildren();
        foreach (var vassal in vassals)
            retinue.Add(new BushouView(184)).InitBushou(vassal.SamuraiData());

        // The number of portraits varies with the province, so the grid is arranged after the last
        // one is in.
        retinue.Arrange();
        // PopIn is also what brings the summary into view, as neither Present nor its caller sets
        // Active to true.
        this.PopIn().Then(() => crest.Add(new Burst(reach: 130, count: 12)));
    }
}
