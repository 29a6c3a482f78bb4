using SkiaSharp;
using Velmora.Engine.Drawing;

namespace Velmora.Engine.Tests.Drawing;

public class CollageTests
{
    [Fact]
    public void Pieces_lie_in_their_boxes_y_up_in_their_own_colours_and_a_frame_keeps_its_corners()
    {
        // A black frame of 10 units round a white middle, and a blue square.
        var frame = new Sprite("frame", """
            <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="10">
              <rect width="30" height="30" fill="#000"/><rect x="10" y="10" width="10" height="10" fill="#fff"/>
            </svg>
            """);
        var square = new Sprite("square", """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="#00f"/></svg>""");

        var collage = new Collage(
            (60, 40),
            new(frame, Box.Around(Vec2.Zero, (60, 40)), new Rgba(255, 0, 0)),
            new(square, Box.Around((20, 10), (10, 10)), Rgba.White.Faded(0.5f)));

        using var pixels = collage.Rasterise(120, 80);
        Assert.Equal(SKColors.Black, pixels.GetPixel(15, 15));
        Assert.Equal(SKColors.Black, pixels.GetPixel(60, 15));
        Assert.Equal(SKColors.Red, pixels.GetPixel(25, 25));
        Assert.Equal(SKColors.Red, pixels.GetPixel(94, 54));
        Assert.Equal(SKColors.Black, pixels.GetPixel(105, 60));

        // Half as opaque, the square lies over the top right corner of the frame, and lets its black through.
        var over = pixels.GetPixel(100, 20);
        Assert.Equal((0, 0), (over.Red, over.Green));
        Assert.InRange(over.Blue, 120, 136);
    }
}
