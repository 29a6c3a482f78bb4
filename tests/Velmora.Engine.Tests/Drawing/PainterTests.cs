namespace Velmora.Engine.Tests.Drawing;

public sealed class PainterTests : StageTest
{
    private static readonly Sprite Dot = new("dot", """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10"><circle r="5"/></svg>""");

    private static readonly Sprite Framed = new("frame", """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="10"><rect width="30" height="30"/></svg>""");

    private static readonly Sprite Panel = new("panel", """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><rect width="40" height="40"/></svg>""");

    private static readonly Viewport Square = new((400, 400), (400, 400));

    // Ten pixels to a unit, for pictures that fill textures.
    private static readonly Viewport TenPixelsAUnit = new((4000, 4000), (400, 400));

    private readonly Recorder recorder = new();

    [Fact]
    public void A_picture_is_rasterised_once_at_the_window_s_real_scale_however_it_moves()
    {
        using var painter = new Painter(recorder);
        var image = Add(new Image { Sprite = Dot });
        var wideWindow = new Viewport((1000, 800), (400, 400));
        for (image.Y = 0; image.Y <= 100; image.Y += 10)
            painter.Paint(Stage, wideWindow);

        Assert.Equal(1, recorder.Uploads);
        Assert.Equal(new Vec2(40, 20), recorder.Drawn[^1].Source.Size);
        Assert.Equal(Box.Around((500, 200), (40, 20)), recorder.Drawn[^1].Target);
        Assert.Equal(new Vec2(0, 100), wideWindow.ToCanvas((500, 200)));

        painter.Paint(Stage, Square);
        Assert.Equal(2, recorder.Uploads);
        Assert.Equal(new Vec2(20, 10), recorder.Drawn[^1].Source.Size);
        Assert.Single(recorder.Live);
    }

    [Fact]
    public void What_a_list_scrolls_moves_by_whole_pixels_and_keeps_its_layout_while_a_loose_picture_glides()
    {
        using var painter = new Painter(recorder);
        var list = Add(new ScrollView((200, 300)) { ContentLength = 1000 });

        // Corners halfway between pixels at rest.
        list.Content.Add(new Image { Sprite = Dot, Y = -50.5f });
        list.Content.Add(new Image { Sprite = Dot, X = 40.5f, Y = -71 });
        var loose = Add(new Image { Sprite = Dot, X = 150 });
        var gaps = new HashSet<Vec2>();
        var gliding = 0;
        for (var offset = 0f; offset < 6; offset += 0.37f)
        {
            (list.Offset, loose.Y) = (offset, offset);
            recorder.Drawn.Clear();
            painter.Paint(Stage, Square);
            var (first, second, free) = (recorder.Drawn[0].Target.Min, recorder.Drawn[1].Target.Min, recorder.Drawn[2].Target.Min);
            Assert.True(float.IsInteger(first.X) && float.IsInteger(first.Y) && float.IsInteger(second.X) && float.IsInteger(second.Y));
            gaps.Add(second - first);
            gliding += float.IsInteger(free.Y) ? 0 : 1;
        }

        Assert.Single(gaps);
        Assert.True(gliding > 10);
    }

    [Fact]
    public void A_changing_text_uses_again_the_room_that_its_old_pictures_leave()
    {
        using var painter = new Painter(recorder);
        var label = Add(new Label(new TextStyle(60, Rgba.Black)));

        // Several times what one texture holds, were nothing given back.
        for (var i = 0; i < 1000; i++)
        {
            label.Text = new string('W', 1 + i % 7) + i;
            painter.Paint(Stage, Square);
        }

        Assert.Single(recorder.Live);
        Assert.Equal(1000, recorder.Uploads);
    }

    [Fact]
    public void Pictures_that_share_a_texture_are_each_drawn_from_their_own_pixels()
    {
        using var painter = new Painter(recorder);
        var bars = Enumerable.Range(1, 40).Select(i => new Sprite($"bar{i}", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{3 + i % 13}" height="{2 + i / 5}"><rect width="99" height="99" fill="rgb({i * 6},{200 - i},90)"/><rect width="1" height="1"/></svg>
            """)).ToList();
        for (var i = 0; i < bars.Count; i++)
            Add(new Image { Sprite = bars[i], X = i % 8 * 40 - 160, Y = i / 8 * 40 - 100 });

        painter.Paint(Stage, Square);

        Assert.Equal(40, recorder.Drawn.Count);
        Assert.Single(recorder.Drawn.Select(draw => draw.Texture).Distinct());
        foreach (var ((texture, source, _, _), bar) in recorder.Drawn.Zip(bars))
        {
            var (width, height) = ((int)source.Size.X, (int)source.Size.Y);
            using var expected = bar.Rasterise(width, height);

            // The ring round a picture repeats its edge, so that a stretched picture blends with nothing of its neighbours'.
            for (var y = -1; y <= height; y++)
            {
                for (var x = -1; x <= width; x++)
                    Assert.Equal(expected.GetPixel(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1)), texture.Pixel((int)source.Min.X + x, (int)source.Min.Y + y));
            }
        }
    }

    [Fact]
    public void A_sparse_texture_s_pictures_move_to_another_once_it_has_room_and_never_before()
    {
        using var painter = new Painter(recorder);

        // Each band is rasterised at 1022 x 250 pixels, two to a shelf as wide as the texture.
        var bands = Enumerable.Range(0, 16).Select(i => Add(new Image
        {
            Sprite = Blank($"band{i}", 102.2f, 25),
            X = i % 4 * 100 - 150,
            Y = 187.5f - i / 4 * 25,
        })).ToList();
        for (var i = 0; i < 3; i++)
        {
            Add(new Image { Sprite = Blank($"post{i}", 3, 4), X = i * 10, Y = 50 });
        }

        // The bands fill one texture; the posts, on a second, have nowhere else to go.
        for (var frame = 0; frame < 600; frame++)
            painter.Paint(Stage, TenPixelsAUnit);

        Assert.Equal((2, 19), (recorder.Live.Count, recorder.Uploads));

        // The last bands put away, the bottom of the first texture is free again.
        bands[^4..].ForEach(band => band.Active = false);
        for (var frame = 0; frame < 1200; frame++)
            painter.Paint(Stage, TenPixelsAUnit);

        Assert.Equal((1, 22), (recorder.Live.Count, recorder.Uploads));
    }

    [Fact]
    public void A_picture_that_finds_no_shelf_on_a_sheet_cut_for_others_gets_a_texture_of_its_own_and_no_new_sheet()
    {
        using var painter = new Painter(recorder);
        var strips = FillASheetWithStrips(painter);
        Assert.Single(recorder.Live);
        LetAllButOneStripAShelfGo(painter, strips);

        // A taller picture: no shelf is tall enough, and the sheet is too little used for a second one to be begun.
        Add(new Image { Sprite = Blank("tall", 50, 20) });
        painter.Paint(Stage, TenPixelsAUnit);

        Assert.Equal([2048, 500], recorder.Live.Select(texture => texture.Width));
    }

    [Fact]
    public void A_sheet_begun_for_a_picture_that_finds_no_room_is_let_go_once_the_others_are_little_used()
    {
        using var painter = new Painter(recorder);

        // A full sheet of strips, and a taller picture that has to begin a second sheet.
        var strips = FillASheetWithStrips(painter);
        Add(new Image { Sprite = Blank("tall", 50, 20) });
        painter.Paint(Stage, TenPixelsAUnit);
        Assert.Equal([2048, 2048], recorder.Live.Select(texture => texture.Width));

        // The tall picture still finds no shelf on the first sheet, but that is too little used now for a second to be
        // kept for it: it is made again on a texture of its own.
        LetAllButOneStripAShelfGo(painter, strips);

        Assert.Equal([2048, 500], recorder.Live.Select(texture => texture.Width));
    }

    [Fact]
    public void A_large_picture_drawn_pixel_for_pixel_leaves_out_its_clear_tiles_and_a_gliding_one_is_drawn_whole()
    {
        // Empty but for a block in the last quarter of its width, and a dot in the corner of its first tile.
        var roads = new Sprite("roads", """
            <svg xmlns="http://www.w3.org/2000/svg" width="256" height="128"><rect x="200" y="8" width="40" height="100"/><rect width="1" height="1"/></svg>
            """);
        using var painter = new Painter(recorder);
        var image = Add(new Image { Sprite = roads });
        painter.Paint(Stage, Square);

        Assert.Single(recorder.Drawn.Select(draw => draw.Source.Min - draw.Target.Min).Distinct());
        Assert.All(recorder.Drawn, draw => Assert.Equal(draw.Source.Size, draw.Target.Size));
        Assert.Equal(
            [new Box((72, 136), (104, 168)), new Box((264, 136), (328, 264))],
            recorder.Drawn.Select(draw => draw.Target).Order(Comparer<Box>.Create((a, b) => (a.Min.Y, a.Min.X).CompareTo((b.Min.Y, b.Min.X)))));

        image.X = 0.25f;
        recorder.Drawn.Clear();
        painter.Paint(Stage, Square);
        Assert.Equal(new Vec2(256, 128), recorder.Drawn.Single().Target.Size);
    }

    [Fact]
    public void What_an_opaque_panel_hides_is_not_drawn_and_what_it_half_hides_is_drawn_round_it()
    {
        using var painter = new Painter(recorder);
        Add(new Image { Sprite = Panel, Size = (300, 200), Y = -50 });
        Add(new Image { Sprite = Dot, X = 10, Y = 60 });
        var panel = Add(new Image { Sprite = Panel, Size = (200, 200), Y = 50 });

        painter.Paint(Stage, Square);

        // The panel covers the middle of the ground's lower half, or upper half, as y runs.
        var top = recorder.Drawn[^1].Target;
        Assert.Equal(new Vec2(200, 200), top.Size);
        var ground = recorder.Drawn.Where(draw => draw.Target != top).ToList();
        Assert.DoesNotContain(recorder.Drawn, draw => draw.Source.Size == new Vec2(20, 10));
        Assert.Equal(300 * 200 - 200 * 100, ground.Sum(draw => draw.Target.Size.X * draw.Target.Size.Y));
        Assert.All(ground, draw => Assert.True(draw.Target.Intersect(top).IsEmpty));
        Assert.All(ground, draw => Assert.Equal(draw.Target.Size, draw.Source.Size));
        Assert.Single(ground.Select(draw => draw.Source.Min - draw.Target.Min).Distinct());

        // Through a fading panel everything is seen, and drawn whole.
        panel.Alpha = 0.5f;
        recorder.Drawn.Clear();
        painter.Paint(Stage, Square);
        Assert.Equal(3, recorder.Drawn.Count);
    }

    [Fact]
    public void What_a_column_of_opaque_cards_hides_of_the_list_behind_is_left_out_card_by_card()
    {
        using var painter = new Painter(recorder);
        var ground = Add(new Image { Sprite = Panel, Size = (300, 300) });
        Node[] cards = [.. new[] { -100, 0, 100 }.Select(y => Add(new Image { Sprite = Panel, Size = (200, 60), Y = y }))];

        painter.Paint(Stage, Square);

        // Each card hides less than a quarter of the ground, and the ground shows only round and between them.
        var shown = recorder.Drawn.Where(draw => draw.Target.Size != new Vec2(200, 60)).ToList();
        Assert.Equal(300 * 300 - 3 * 200 * 60, shown.Sum(draw => draw.Target.Size.X * draw.Target.Size.Y));
        Assert.All(shown, draw => Assert.All(cards, card => Assert.True(draw.Target.Intersect(Square.ToPixels(card.WorldBox)).IsEmpty)));
        Assert.InRange(shown.Count, 4, 12);
        var reach = new Box((shown.Min(draw => draw.Target.Min.X), shown.Min(draw => draw.Target.Min.Y)), (shown.Max(draw => draw.Target.Max.X), shown.Max(draw => draw.Target.Max.Y)));
        Assert.Equal(Square.ToPixels(ground.WorldBox), reach);
    }

    [Fact]
    public void What_is_lifted_is_drawn_last_and_what_cannot_be_seen_not_at_all()
    {
        using var painter = new Painter(recorder);
        Add(new Image { Sprite = Dot, X = 1, Lifted = true });
        Add(new Image { Sprite = Dot, X = 2 });
        Add(new Image { Sprite = Dot, X = 300 });
        Add(new Node { Alpha = 0, Children = [new Image { Sprite = Dot }] });
        Add(new Node { Size = (10, 10), Clips = true, Children = [new Image { Sprite = Dot, X = 50 }] });
        painter.Paint(Stage, Square);
        Assert.Equal([202, 201], recorder.Drawn.Select(draw => draw.Target.Centre.X));
    }

    [Fact]
    public void A_frame_is_handed_over_a_window_s_worth_of_pixels_at_a_time()
    {
        using var painter = new Painter(recorder);
        var veil = new Sprite("veil", """<svg xmlns="http://www.w3.org/2000/svg" width="400" height="400"><rect width="400" height="400" fill-opacity="0.5"/></svg>""");
        for (var i = 0; i < 3; i++)
            Add(new Image { Sprite = Dot, X = i * 30 });

        // Each veil, half clear, hides nothing, and covers the whole window.
        for (var i = 0; i < 3; i++)
            Add(new Image { Sprite = veil });

        Add(new Image { Sprite = Dot });
        painter.Paint(Stage, Square);

        // Flushed before each picture that follows a window's worth, and never after the last.
        Assert.Equal(7, recorder.Drawn.Count);
        Assert.Equal([4, 5, 6], recorder.FlushedAfter);
    }

    [Fact]
    public void Composing_puts_up_the_frame_s_pictures_so_that_handing_it_over_only_draws()
    {
        using var painter = new Painter(recorder);
        Add(new Image { Sprite = Dot });
        painter.Compose(Stage, Square);
        Assert.Equal(1, recorder.Uploads);
        Assert.Empty(recorder.Drawn);

        painter.Submit();
        Assert.Equal(1, recorder.Uploads);
        Assert.Single(recorder.Drawn);
    }

    [Fact]
    public void Pictures_drawn_pixel_for_pixel_are_not_interpolated_unless_a_few_lie_among_interpolated_ones()
    {
        using var painter = new Painter(recorder);
        var veil = new Sprite("veil", """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200"><rect width="200" height="200" fill-opacity="0.5"/></svg>""");
        Image Dot(float x, float scale = 1) => Add(new Image { Sprite = PainterTests.Dot, X = x, Y = 150, Scale = (scale, scale) });

        Dot(-150);
        painter.Paint(Stage, Square);
        Assert.Equal([false], recorder.Smoothed);

        // A dot between stretched ones goes with them; the veil and the dot after it are too large a stretch to.
        Dot(-100, 1.5f);
        Dot(-50);
        Dot(0, 1.5f);
        Add(new Image { Sprite = veil, Y = -80 });
        Dot(100);
        recorder.Smoothed.Clear();
        painter.Paint(Stage, Square);
        Assert.Equal([true, true, true, true, false, false], recorder.Smoothed);
    }

    [Fact]
    public void A_frame_that_keeps_its_size_is_drawn_whole_and_one_that_grows_in_nine_pieces()
    {
        using var painter = new Painter(recorder);
        var panel = Add(new Image { Sprite = Framed, Size = (120, 60) });

        // In nine pieces, the frame's middle, all of one colour, is filled with it in the frame's tint.
        int Paint()
        {
            recorder.Drawn.Clear();
            recorder.Filled.Clear();
            painter.Paint(Stage, Square);
            return recorder.Drawn.Count + recorder.Filled.Count;
        }

        panel.Tint = new Rgba(255, 255, 255, 128);
        Assert.Equal([9, 1, 1], [Paint(), Paint(), Paint()]);
        Assert.Equal(new Vec2(120, 60), recorder.Drawn.Single().Source.Size);
        Assert.Equal(Box.Around((200, 200), (120, 60)), recorder.Drawn.Single().Target);

        for (var step = 1; step <= 5; step++)
        {
            panel.Size = (120 + step * 7, 60);
            Assert.Equal(9, Paint());
            var (middle, colour) = recorder.Filled.Single();
            Assert.Equal((new Vec2(100 + step * 7, 40), new Rgba(0, 0, 0, 128)), (middle.Size, colour));
        }

        panel.Scale = (1.2f, 1.2f);
        Assert.Equal([9, 9], [Paint(), Paint()]);
    }

    [Fact]
    public void A_list_makes_the_pictures_just_beyond_its_view_ahead_so_that_they_come_into_it_made()
    {
        using var painter = new Painter(recorder);
        var list = Add(new ScrollView((200, 100), lookahead: 50) { ContentLength = 1000 });

        // The view runs from 0 to -100 down the content: a dot and a frame lie within reach below it, a larger dot beyond.
        list.Content.Add(new Image { Sprite = Dot, Y = -130 });
        list.Content.Add(new Image { Sprite = Framed, Size = (60, 30), Y = -130, X = 50 });
        list.Content.Add(new Image { Sprite = Dot, Y = -300, Zoom = 2 });

        // Made on workers, each goes up once it is ready. The frame, steady in size, is made whole as well as in pieces.
        (int, int)[] made = [(22, 12), (32, 32), (62, 32)];
        for (var frame = 0; frame < 20 || recorder.Uploaded.Count < made.Length; frame++)
        {
            Assert.True(frame < 1000, "The pictures within reach were never made.");
            painter.Paint(Stage, Square);
            Assert.Empty(recorder.Drawn);
            Thread.Sleep(1);
        }

        Assert.Equal(made, recorder.Uploaded.Order());

        list.Offset = 60;
        painter.Paint(Stage, Square);
        Assert.Equal(2, recorder.Drawn.Count);
        Assert.Equal(made.Length, recorder.Uploaded.Count);
    }

    [Fact]
    public void What_waits_for_its_pictures_comes_into_sight_once_workers_have_made_them_and_each_time_it_comes_back()
    {
        using var painter = new Painter(recorder);
        Add(new Image { Sprite = Panel, X = -100 });
        var picture = new Image { Sprite = Dot };
        var bubble = Add(new Node { WaitsForPictures = true, Children = [picture, new Image { Sprite = Framed, Size = (60, 30), Y = 50 }] });

        // How many frames the bubble stays out of sight; in the frame it comes in, nothing is made.
        int Wait()
        {
            for (var frame = 0; ; frame++)
            {
                Assert.True(frame < 1000, "The waiting pictures were never made.");
                recorder.Drawn.Clear();
                var uploads = recorder.Uploads;
                painter.Paint(Stage, Square);
                if (recorder.Drawn.Count > 1)
                {
                    Assert.Equal(uploads, recorder.Uploads);
                    Assert.False(painter.IsWaitingForPictures);
                    return frame;
                }

                Assert.Single(recorder.Drawn);
                Assert.True(painter.IsWaitingForPictures);
                Thread.Sleep(1);
            }
        }

        Assert.InRange(Wait(), 1, 999);
        Assert.Equal(3, recorder.Drawn.Count);

        // In sight, it takes a new picture at once; out of sight and back, it comes at once with what is made already.
        picture.Sprite = Circle(4);
        recorder.Drawn.Clear();
        painter.Paint(Stage, Square);
        Assert.Equal(3, recorder.Drawn.Count);
        bubble.Active = false;
        painter.Paint(Stage, Square);
        bubble.Active = true;
        Assert.Equal(0, Wait());

        // Out of sight, it takes a new picture, and waits for it again.
        bubble.Active = false;
        painter.Paint(Stage, Square);
        picture.Sprite = Circle(3);
        bubble.Active = true;
        Assert.InRange(Wait(), 1, 999);

        // A picture that changes in every frame is waited for a few frames only.
        bubble.Active = false;
        painter.Paint(Stage, Square);
        bubble.Active = true;
        recorder.Drawn.Clear();
        for (var frame = 0; recorder.Drawn.Count < 3; frame++)
        {
            Assert.InRange(frame, 0, 8);
            picture.Sprite = Circle(10 + frame);
            recorder.Drawn.Clear();
            painter.Paint(Stage, Square);
        }
    }

    [Fact]
    public void The_backdrop_is_tiled_over_what_the_canvas_leaves_of_the_window_and_nowhere_else()
    {
        using var painter = new Painter(recorder);

        // The square canvas in a window twice as wide leaves a band of 200 pixels either side.
        painter.Paint(Stage, new Viewport((800, 400), (400, 400)), Panel);
        Assert.All(recorder.Drawn, draw => Assert.True(draw.Clip.Max.X <= 200 || draw.Clip.Min.X >= 600));
        Assert.Equal(2 * 200 * 400, recorder.Drawn.Sum(draw => Area(draw.Target.Intersect(draw.Clip))));

        // Filled but for the pixel that rounding leaves, the window needs no tiles.
        recorder.Drawn.Clear();
        painter.Paint(Stage, new Viewport((400, 399), (400, 400)), Panel);
        Assert.Empty(recorder.Drawn);

        static float Area(Box box) => box.IsEmpty ? 0 : box.Size.X * box.Size.Y;
    }

    /// <summary>Three strips of 600 x 125 pixels to a shelf, sixteen shelves: the sheet is full.</summary>
    private List<Image> FillASheetWithStrips(Painter painter)
    {
        var strips = Enumerable.Range(0, 48).Select(i => Add(new Image { Sprite = Blank($"strip{i}", 60, 12.5f), Y = i * 0.1f })).ToList();
        painter.Paint(Stage, TenPixelsAUnit);
        return strips;
    }

    /// <summary>Puts away all but one strip of each shelf, and paints until their pictures have gone.</summary>
    private void LetAllButOneStripAShelfGo(Painter painter, List<Image> strips)
    {
        strips.Where((_, i) => i % 3 != 0).ToList().ForEach(strip => strip.Active = false);
        for (var frame = 0; frame < 1000; frame++)
            painter.Paint(Stage, TenPixelsAUnit);
    }

    /// <summary>A picture of that size, nearly all clear.</summary>
    private static Sprite Blank(string name, float width, float height) => new(name, FormattableString.Invariant(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"><rect width="1" height="1"/></svg>"""));

    /// <summary>A black disc about the picture's corner.</summary>
    private static Sprite Circle(int radius) =>
        new("circle", $"""<svg xmlns="http://www.w3.org/2000/svg" width="{2 * radius}" height="{2 * radius}"><circle r="{radius}"/></svg>""");

    /// <summary>Keeps textures as plain pixels, and notes every rectangle drawn.</summary>
    private sealed class Recorder : IRenderer
    {
        private Box clip;

        public List<Texture> Live { get; } = [];

        public List<(Texture Texture, Box Source, Box Target, Box Clip)> Drawn { get; } = [];

        /// <summary>How many pictures have been handed over.</summary>
        public int Uploads => Uploaded.Count;

        /// <summary>The size of each picture handed over, its frame included.</summary>
        public List<(int Width, int Height)> Uploaded { get; } = [];

        public IDisposable CreateTexture(int width, int height, ReadOnlySpan<byte> pixels)
        {
            var texture = new Texture(Live, width, height);
            if (!pixels.IsEmpty)
                Update(texture, 0, 0, width, height, pixels);

            Live.Add(texture);
            return texture;
        }

        public void Update(IDisposable texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
            var into = (Texture)texture;
            for (var row = 0; row < height; row++)
                pixels.Slice(4 * row * width, 4 * width).CopyTo(into.Pixels.AsSpan(4 * ((y + row) * into.Width + x)));

            Uploaded.Add((width, height));
        }

        public void Draw(IDisposable texture, Box source, Box target, Rgba tint, bool smooth, float clockwise, bool mirrored)
        {
            Drawn.Add(((Texture)texture, source, target, clip));
            Smoothed.Add(smooth);
        }

        /// <summary>For each rectangle drawn, whether it was interpolated.</summary>
        public List<bool> Smoothed { get; } = [];

        public List<(Box Target, Rgba Colour)> Filled { get; } = [];

        public void Fill(Box target, Rgba colour) => Filled.Add((target, colour));

        public void Clip(Box area) => clip = area;

        /// <summary>For each flush, how many rectangles had been drawn.</summary>
        public List<int> FlushedAfter { get; } = [];

        public void Flush() => FlushedAfter.Add(Drawn.Count);

        public sealed class Texture(List<Texture> live, int width, int height) : IDisposable
        {
            public int Width => width;

            public byte[] Pixels { get; } = new byte[4 * width * height];

            public SkiaSharp.SKColor Pixel(int x, int y)
            {
                var at = 4 * (y * width + x);
                return new SkiaSharp.SKColor(Pixels[at + 2], Pixels[at + 1], Pixels[at], Pixels[at + 3]);
            }

            public void Dispose() => live.Remove(this);
        }
    }
}
