namespace Velmora.Game.Battle;

/// <summary>The chance of winning, on a roundel between the two armies.</summary>
public sealed class WinRateView : Node
{
    private static readonly Rgba Poor = Rgba.Hex(0xff8a7a);
    private static readonly Rgba Good = Rgba.Hex(0xa8e88a);

    public WinRateView() => AddAll(
        new Image("roundel", 132),
        new Label(Style.OnDark with { Size = 18 }, Legend("勝率", "Win rate", "勝率")) { Y = 32, Size = (84, 0) },
        rateText = new Label(Style.OnDark with { Size = 50 }) { Y = -5 },
        new Label(Style.OnDark with { Size = 19 }, "%") { Y = -42 });

    public Label rateText { get; }

    /// <param name="rate">None when there is nobody to lead the army.</param>
    public void Show(int? rate)
    {
        rateText.Text = rate?.ToString() ?? " - ";
        rateText.Colour = rate switch { < 30 => Poor, > 90 => Good, _ => Palette.GoldLight };
        this.PopIn();
    }
}
