using Velmora.Engine.Drawing;

namespace Velmora.Engine.Tests.Drawing;

public sealed class TextureRoomTests
{
    [Fact]
    public void Places_on_a_sheet_never_overlap_and_what_is_given_back_is_given_out_again()
    {
        var sheet = new TextureSheet(256, new Nothing());
        var random = new Random(7);
        var taken = new List<(int X, int Y, int Width, int Height)>();
        for (var round = 0; round < 4000; round++)
        {
            if (taken.Count > 0 && random.Next(3) == 0)
            {
                var gone = taken[random.Next(taken.Count)];
                taken.Remove(gone);
                sheet.GiveBack((gone.X, gone.Y), gone.Width, gone.Height);
                continue;
            }

            var (width, height) = (random.Next(1, 60), random.Next(1, 40));
            if (sheet.Take(width, height) is not { } corner)
                continue;

            var place = (corner.X, corner.Y, width, height);
            Assert.InRange(corner.X, 0, 256 - width);
            Assert.InRange(corner.Y, 0, 256 - height);
            Assert.DoesNotContain(taken, other => other.X < place.X + width && place.X < other.X + other.Width && other.Y < place.Y + height && place.Y < other.Y + other.Height);
            taken.Add(place);
        }

        Assert.Equal(taken.Count, sheet.Count);
        foreach (var gone in taken)
            sheet.GiveBack((gone.X, gone.Y), gone.Width, gone.Height);

        // Emptied, the sheet takes a picture as large as itself.
        Assert.Equal(0, sheet.Use);
        Assert.Equal((0, 0), sheet.Take(256, 256));
        Assert.Null(sheet.Take(1, 1));
    }

    [Fact]
    public void Shelves_emptied_side_by_side_are_joined_and_cut_again_for_pictures_of_another_height()
    {
        var sheet = new TextureSheet(64, new Nothing());
        foreach (var y in new[] { 0, 16, 32, 48 })
            Assert.Equal((0, y), sheet.Take(64, 16));

        sheet.GiveBack((0, 16), 64, 16);
        sheet.GiveBack((0, 32), 64, 16);

        // The two emptied shelves hold one picture nearly twice as tall as either.
        Assert.Equal((0, 16), sheet.Take(64, 30));
        sheet.GiveBack((0, 16), 64, 30);

        // Short pictures cut the joined shelf, and what they leave takes one of the old height: the sheet is full again.
        Assert.Equal((0, 16), sheet.Take(64, 8));
        Assert.Equal((0, 24), sheet.Take(64, 8));
        Assert.Equal((0, 32), sheet.Take(64, 16));
        Assert.Null(sheet.Take(1, 1));
    }

    [Fact]
    public void A_full_sheet_puts_a_short_picture_on_a_tall_shelf_with_room_rather_than_refuse_it()
    {
        var sheet = new TextureSheet(64, new Nothing());
        Assert.Equal((0, 0), sheet.Take(32, 48));
        Assert.Equal((0, 48), sheet.Take(64, 16));

        // While there is room at the bottom, short pictures start shelves of their own.
        sheet.GiveBack((0, 48), 64, 16);
        Assert.Equal((0, 48), sheet.Take(64, 8));
        Assert.Equal((0, 56), sheet.Take(64, 8));

        // With none, one goes beside the tall picture, and one too tall for any shelf is refused.
        Assert.Equal((32, 0), sheet.Take(16, 8));
        Assert.Null(sheet.Take(8, 50));
    }

    [Theory]
    [InlineData("""<rect width="100" height="60"/>""", 0, 0, 100, 60)]
    [InlineData("""<rect x="10" y="5" width="80" height="50"/>""", 10, 5, 90, 55)]
    [InlineData("""<rect width="100" height="60" rx="12"/>""", 5, 3, 95, 57)]
    [InlineData("""<circle cx="50" cy="30" r="4"/>""", 0, 0, 0, 0)]
    [InlineData("""<rect width="100" height="60" fill-opacity="0.9"/>""", 0, 0, 0, 0)]
    [InlineData("""<path fill-rule="evenodd" d="M0 0H100V60H0Z M70 20H80V40H70Z"/>""", 0, 0, 70, 60)]
    public void The_opaque_core_is_the_wholly_opaque_rectangle_about_a_picture_s_middle(string shapes, int left, int top, int right, int bottom)
    {
        using var pixels = new Sprite("shape", $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="60">{shapes}</svg>""").Rasterise(100, 60);
        var core = OpaqueCore.Find(pixels.GetPixelSpan(), 100, 60);

        if (right == 0)
        {
            Assert.True(core.IsEmpty);
            return;
        }

        // Smoothing along a curve moves the edge by a pixel or so.
        Assert.InRange(core.Min.X, left - 1, left + 1);
        Assert.InRange(core.Min.Y, top - 1, top + 1);
        Assert.InRange(core.Max.X, right - 1, right + 1);
        Assert.InRange(core.Max.Y, bottom - 1, bottom + 1);
        for (var y = (int)core.Min.Y; y < core.Max.Y; y++)
        {
            for (var x = (int)core.Min.X; x < core.Max.X; x++)
                Assert.Equal(255, pixels.GetPixel(x, y).Alpha);
        }
    }

    private sealed class Nothing : IDisposable
    {
        public void Dispose() { }
    }
}
