/*
 * Checks how a SpriteStack lays sprites over one another, by drawing a stack at one pixel per unit
 * and reading single pixels back.
 */
using SkiaSharp;
using Velmora.Engine.Drawing;

namespace Velmora.Engine.Tests.Drawing;

public class SpriteStackTests
{
    [Fact]
    public void Layers_lie_in_order_each_shifted_up_or_sideways_and_the_picture_grows_to_hold_them()
    {
        var red = Square("red", "#f00", 16);
        var blue = Square("blue", "#00f", 8);

        // Boxes of 8 units: the blue quarter, 2 right and 2 up, rises out of the red box.
        var stack = new SpriteStack((8, 8), (red, Vec2.Zero), (null, (0, 0)), (blue, (2, 2)));
        // Room is added on both sides, so the middle stays put: 8 + 2 × 2 = 12. Red then fills 2
        // to 10 both ways, and blue 4 to 8 across and 0 to 4 down.
        Assert.Equal(new Vec2(12, 12), stack.Size);

        using var pixels = stack.Rasterise(12, 12);
        Assert.Equal(0, pixels.GetPixel(1, 1).Alpha);
        Assert.Equal(SKColors.Red, pixels.GetPixel(3, 3));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(5, 1));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(7, 3));
        Assert.Equal(SKColors.Red, pixels.GetPixel(9, 9));
        Assert.Equal(0, pixels.GetPixel(11, 11).Alpha);
    }

    private static Sprite Square(string name, string colour, int side) => new(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><rect width="{side}" height="{side}" fill="{colour}"/></svg>
        """);
}
