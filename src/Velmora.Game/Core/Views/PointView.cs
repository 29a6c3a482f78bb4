namespace Velmora.Game.Core.Views;

/// <summary>A number that counts to each new value, with the sound of getting or paying.</summary>
public sealed class PointView : Node
{
    private Tween? currentTweener;
    private int pointValue;

    public PointView(TextStyle style, float width) => valueText = Add(new Label(style) { Size = (width, 0) });

    public Label valueText { get; }

    public void InitValue(int val)
    {
        currentTweener?.Stop();
        pointValue = val;
        valueText.Text = val.ToString();
    }

    /// <param name="type">The sound of a gain: 0 the get sound, 1 the boost sound, any other none.</param>
    public void CountUp(int val, float durationF, float delayF, int type)
    {
        currentTweener = valueText.DOTextInt(pointValue, val, durationF, ease: Ease.OutSine).After(delayF);
        if (val > pointValue)
        {
            valueText.ScaleTo(1.2f, durationF * 0.25f, Ease.OutCubic).After(durationF * 0.5f)
                .Then(() => valueText.ScaleTo(1, durationF / 3, Ease.InCubic));
            if (type is 0 or 1)
                SoundMgr.Ins.PlayFX(type == 0 ? OTO.FX_GET : OTO.FX_BOOST, 1);
        }
        else
        {
            SoundMgr.Ins.PlayFX(OTO.FX_PAY, 1);
        }

        pointValue = val;
    }
}
