/*
 * Shows a village's attribute icon, title and level on one pill, which starts inactive and is
 * refilled through UpdatePlate when the slot's view turns it on.
 */
namespace Velmora.Game.Field.Villages;

/// <summary>A village's level, kind and favoured attribute.</summary>
public sealed class ColonyNamePlateView : Node
{
    private readonly ZokuseiIconView iconsRT;
    private readonly Label nameTxt;

    public ColonyNamePlateView()
    {
        Active = false;
        Add(Panel.Pill(150, 30, Palette.Ink, children:
        [
            iconsRT = new ZokuseiIconView(34) { X = -60 },
            nameTxt = new Label(Style.OnDark with { Size = 18 }) { X = -12, Size = (58, 0) },
            new Label(Style.OnDark with { Size = 17, Colour = Palette.Gold }, "Lv") { X = 32 },
            lvTxt = new Label(Style.OnDark with { Size = 19, Colour = Palette.GoldLight }) { X = 55, Size = (26, 0) },
        ]));
    }

    public Label lvTxt { get; }

    public void UpdatePlate(ColonyData record)
    {
        // Only the text is capped: a record at level 120 would read 99 here and keep its 120.
        lvTxt.Text = Math.Min(record.lv, ColonyWorkPlaceView.TopLevel).ToString();
        nameTxt.Text = ColonyConfigMaster.GetColonyDescriptionData(record.type).title;
        iconsRT.Init(ColonyConfigMaster.GetColonyZokuseiType(record));
    }

    /// <summary>
    /// The shrink waits in Then, so the two quarter-second tweens follow each other.
    /// </summary>
    public void DoIconStrong() => iconsRT.ScaleTo(1.6f, 0.25f).Then(() => iconsRT.ScaleTo(1, 0.25f));
}
