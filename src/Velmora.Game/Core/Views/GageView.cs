/*
 * Draws a horizontal bar from two pills of adjustable width that share one left edge. InitGage
 * sets the scale, puts both pills at the current value and hides the brighter one; AnimGage then
 * shows that one and stretches it to a later value, leaving the front pill alone. InitGage has to
 * come first, as AnimGage divides by the maximum it stores.
 */
namespace Velmora.Game.Core.Views;

/// <summary>A bar, with a second, brighter one behind it that can be animated ahead of it.</summary>
public sealed class GageView : Node
{
    private const float baseMinX = 16;

    private readonly float baseX;
    private readonly Image gageFlashT;
    private readonly Image gageT;
    private float maxValue;

    public GageView(float baseX = 350, float height = 16)
    {
        this.baseX = baseX;
        AddAll(
            Panel.Pill(baseX + 6, height + 6, Palette.Ink),
            gageFlashT = Panel.Pill(baseMinX, height, Palette.GoldLight),
            gageT = Panel.Pill(baseMinX, height, Palette.Leaf));
    }

    public float BarWidth => gageT.Size.X;

    public void InitGage(int currentVal, int maxVal, bool isAnimLoop)
    {
        maxValue = maxVal;
        // A tween still running would go on overwriting the width set below.
        gageFlashT.StopTweens();
        SetWidth(gageT, WidthAt(currentVal / maxValue));
        // BarWidth reads the front pill, so that pill has to be sized first.
        SetWidth(gageFlashT, BarWidth);
        gageFlashT.Active = false;
        gageT.Active = !isAnimLoop;
    }

    /// <returns>Whether the value fills the bar.</returns>
    public bool AnimGage(int nextVal, float animSec)
    {
        // The field is a float, so this keeps the fraction that two ints would lose.
        var ratio = nextVal / maxValue;
        var (from, to) = (gageFlashT.Size.X, WidthAt(ratio));
        gageFlashT.Active = true;
        // The time shrinks with the target: with animSec 2, a ratio of 0.5 takes 1 second.
        gageFlashT.Tween(
            animSec * Math.Clamp(ratio, 0, 1),
            t => SetWidth(gageFlashT, float.Lerp(from, to, t)),
            ratio > 1 ? Ease.Linear : Ease.OutQuad,
            nameof(Size));
        return ratio >= 1;
    }

    private float WidthAt(float ratio) => baseMinX + (baseX - baseMinX) * Math.Clamp(ratio, 0, 1);

    /// <summary>
    /// Bars are placed by their centre, so X moves with the width to hold the left edge at -baseX /
    /// 2: at baseX 350 and half full, width 183 gives X -83.5, and -83.5 - 91.5 = -175.
    /// </summary>
    private void SetWidth(Image bar, float width) => (bar.Size, bar.X) = (bar.Size with { X = width }, (width - baseX) / 2);
}
