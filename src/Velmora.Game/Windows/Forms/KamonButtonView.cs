namespace Velmora.Game.Windows.Forms;

/// <summary>One crest of the grid from which the house chooses its own.</summary>
public sealed class KamonButtonView : Button
{
    private const float Diameter = 74;

    public KamonButtonView(int kamonId)
    {
        (kamonBtnCount, Size) = (kamonId, (Diameter, Diameter));
        Face.AddAll(
            Panel.Crest(Diameter, out var crest),
            wakuImg = Panel.Outline(Diameter + 8, Diameter + 8, Palette.Vermilion));
        (kamonImg, crest.Sprite, wakuImg.Active) = (crest, DataMgr.Ins.UIAtras["kamon_" + kamonId], false);
    }

    /// <summary>The crest's id.</summary>
    public int kamonBtnCount { get; }

    public Image kamonImg { get; }

    /// <summary>The frame round the chosen crest.</summary>
    public Node wakuImg { get; }
}
