namespace Velmora.Game.Windows;

/// <summary>Dims the field behind a window and keeps the pointer off it.</summary>
public sealed class MenuGardView : Block
{
    // Far larger than the canvas, so that it covers the field wherever its window slides.
    public MenuGardView() : base(Palette.Night.Faded(0.66f)) => (Size, TakesPointer) = ((4000, 2000), true);

    protected override void OnShow()
    {
        Alpha = 0.3f;
        this.FadeTo(1, 0.15f);
    }
}
