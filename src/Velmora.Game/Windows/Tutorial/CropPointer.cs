/*
 * Places itself over the first crop when it is shown and loops a tapping hand there, while each
 * frame hides or shows the whole pointer by that crop's state.
 */
namespace Velmora.Game.Windows.Tutorial;

/// <summary>An arrow over the farm's crop, and a hand that taps it, until it has been touched.</summary>
public sealed class CropPointer : Node
{
    private readonly Hand hand;
    private CropItemView? crop;

    public CropPointer() => AddAll(new Image("arrow_pointer") { Motion = Motions.Bob(104, 8, 0.9f) }, hand = new Hand());

    protected override void OnShow()
    {
        // At least one crop must exist by now, or the index throws; TutrialMgr publishes the crops
        // before it shows this lesson.
        crop = CropsMgr.Ins.cropItemList[0];
        WorldAt = crop.WorldAt + (0, 16);
        Run(Demonstrate());
    }

    protected override void OnFrame(float seconds) => Alpha = crop is { isProcessing: true } ? 0 : 1;

    private IEnumerable<Wait> Demonstrate()
    {
        Vec2 aside = (36, -60);
        hand.At = aside;
        while (true)
        {
            yield return hand.MoveTo((8, -12), 0.4f, Ease.InOutSine);
            yield return hand.Press();
            yield return hand.Release();
            yield return hand.MoveTo(aside, 0.45f, Ease.InOutSine);
        }
    }
}
