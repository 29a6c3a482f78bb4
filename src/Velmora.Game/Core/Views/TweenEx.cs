namespace Velmora.Game.Core.Views;

public static class TweenEx
{
    /// <summary>Counts an integer into a label, in place of any count running there.</summary>
    public static Tween DOTextInt(
        this Label text, int initialValue, int finalValue, float duration, Func<int, string>? convertor = null, Ease ease = Ease.OutQuad)
    {
        convertor ??= value => value.ToString();
        return text.Tween(duration, t => text.Text = convertor((int)Math.Round(double.Lerp(initialValue, finalValue, t))), ease, nameof(text.Text));
    }
}
