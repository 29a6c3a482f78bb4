/*
 * Rasterises collages of sprites, framed sprites and text, and checks the resulting pixels. Boxes
 * are placed from the collage's middle with y up, while pixels count from the top left with y
 * down, so each expected position is converted from one to the other.
 */
using SkiaSharp;
using Velmora.Engine.Drawing;
using Velmora.Engine.Text;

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

        // Two pixels to a unit: a point (x, y) lands at pixel (60 + 2x, 40 - 2y). The frame's
        // border of 10 units is 20 pixels wide, and the square covers 90 to 110 across and 10 to
        // 30 down.
        using var pixels = collage.Rasterise(120, 80);
        Assert.Equal(SKColors.Black, pixels.GetPixel(15, 15));
        Assert.Equal(SKColors.Black, pixels.GetPixel(60, 15));
        // The tint turns white to red and leaves black as it is. Were the frame stretched whole,
        // its left border would be 40 pixels wide and this pixel black.
        Assert.Equal(SKColors.Red, pixels.GetPixel(25, 25));
        Assert.Equal(SKColors.Red, pixels.GetPixel(94, 54));
        Assert.Equal(SKColors.Black, pixels.GetPixel(105, 60));

        // Half as opaque, the square lies over the top right corner of the frame, and lets its black through.
        var over = pixels.GetPixel(100, 20);
        Assert.Equal((0, 0), (over.Red, over.Green));
        // Half of 255 is about 128, with 8 either way for rounding.
        Assert.InRange(over.Blue, 120, 136);
    }

    [Fact]
    public void A_text_lies_in_its_box_in_its_own_colour()
    {
        var word = new TextLayout("HH", new TextStyle(30, new Rgba(0, 0, 255)), Vec2.Zero, Typefaces.Of("LXGW WenKai", "en")).ToPicture();
        // At one pixel to a unit, x = 50 from the middle of a width of 200 puts the word's centre
        // at pixel 150.
        var collage = new Collage((200, 60), new Collage.Piece(word, Box.Around((50, 0), word.Size), Rgba.White));

        using var pixels = collage.Rasterise(200, 60);
        // Only fully opaque pixels are kept, as the soft edges of the letters are partly clear.
        var inked = Enumerable.Range(0, 200).SelectMany(x => Enumerable.Range(0, 60).Select(y => (x, y, colour: pixels.GetPixel(x, y))))
            .Where(pixel => pixel.colour.Alpha == 255).ToList();

        Assert.NotEmpty(inked);
        Assert.All(inked, pixel => Assert.Equal((0, 0, 255), (pixel.colour.Red, pixel.colour.Green, pixel.colour.Blue)));
        // Ink must lie on both sides of the centre, and within the word's width.
        Assert.InRange(inked.Min(pixel => pixel.x), 150 - word.Size.X / 2, 150);
        Assert.InRange(inked.Max(pixel => pixel.x), 150, 150 + word.Size.X / 2);
    }

    [Fact]
    public void A_frame_too_low_for_a_middle_shows_no_seam_where_its_halves_meet()
    {
        // Slices of 31 at top and bottom need 62 units, more than the 43.5 of the box below, so no
        // middle is left between them.
        var pill = new Sprite("pill", """
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" data-slice="31"><rect width="64" height="64" rx="31"/></svg>
            """);

        // Set off from the middle of a taller picture, as a pill is under a word that reaches past it, at many sizes.
        var collage = new Collage((90, 47.3f), new Collage.Piece(pill, Box.Around(Vec2.Zero, (84, 43.5f)), Rgba.White));
        // Each height puts the meeting line at another fraction of a pixel, where a gap could show
        // as a row not fully opaque.
        for (var pixelsHigh = 30; pixelsHigh <= 60; pixelsHigh++)
        {
            using var pixels = collage.Rasterise(2 * pixelsHigh, pixelsHigh);
            // The picture is 3.8 units taller than the pill, 1.9 at each end. At 60 pixels high
            // that is 2.4 pixels, so 3 rows are skipped. The column tested is the middle one, the
            // width being twice the height.
            var rim = (int)MathF.Ceiling(pixelsHigh * 1.9f / 47.3f);
            for (var y = rim; y < pixelsHigh - rim; y++)
                Assert.True(pixels.GetPixel(pixelsHigh, y).Alpha == 255, $"a seam at row {y} of {pixelsHigh}");
        }
    }
}
