/*
 * Builds a lacquered panel with a treasure's picture, name and power bonus. Show writes these
 * three but leaves Active alone, so its caller must also switch the plate on.
 */
namespace Velmora.Game.Windows.Books;

/// <summary>Keeps in sight the treasure for which a vassal is being chosen.</summary>
public sealed class GiftPlate : Node
{
    private readonly Image kahouImage;
    private readonly Label nameText, bonusText;

    public GiftPlate()
    {
        // The labels copy this style and change only their size or colour.
        var line = Style.OnDark with { Align = Align.Left };
        // Hidden from the start, since the picture, name and bonus are blank until Show has run.
        Active = false;
        Add(Panel.Lacquer(584, 180, children:
        [
            new Image("glow", 170) { X = -190, Tint = Palette.Gold },
            kahouImage = new Image { X = -190, Size = (136, 136), Motion = Motions.Bob(0, 4, 2.4f) },
            new Label(line with { Size = 20, Colour = Palette.Gold }, LangMaster.GetWord("家臣に褒美")) { At = (84, 50), Size = (360, 0) },
            nameText = new Label(line with { Size = 36 }) { At = (84, 6), Size = (360, 0) },
            bonusText = new Label(line with { Colour = Palette.GoldLight }) { At = (84, -44), Size = (360, 0) },
        ]));
    }

    public void Show(TreasureListData treasure)
    {
        kahouImage.Sprite = DataMgr.Ins.CharaAtras["kahou_" + treasure.Img];
        nameText.Text = treasure.Ja;
        bonusText.Text = $"{Tr("能力", "Power", "能力")} + {ConfigMaster.GetKahouBonus(treasure)}";
    }
}
