namespace Velmora.Engine.Tests.Drawing;

public sealed class PainterTests : StageTest
{
    private static readonly Sprite Dot = new("dot", """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10"><circle r="5"/></svg>""");

    private static readonly Sprite Framed = new("frame", """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="10"><rect width="30" height="30"/></svg>""");

    private readonly Recorder recorder = new();

    [Fact]
    public void A_picture_is_rasterised_once_at_the_window_s_real_scale_however_it_moves()
    {
        using var painter = new Painter(recorder);
        var image = Add(new Image { Sprite = Dot });
        var wideWindow = new Viewport((1000, 800), (400, 400));
        for (image.Y = 0; image.Y <= 100; image.Y += 10)
            painter.Paint(Stage, wideWindow);

        Assert.Equal([new Vec2(40, 20)], recorder.Live);
        Assert.Equal(Box.Around((500, 200), (40, 20)), recorder.Drawn[^1]);
        Assert.Equal(new Vec2(0, 100), wideWindow.ToCanvas((500, 200)));

        painter.Paint(Stage, new Viewport((400, 400), (400, 400)));
        Assert.Equal([new Vec2(20, 10)], recorder.Live);
    }

    [Fact]
    public void A_changing_text_leaves_no_textures_behind()
    {
        using var painter = new Painter(recorder);
        var label = Add(new Label(new TextStyle(20, Rgba.Black)));
        for (var i = 0; i < 100; i++)
        {
            label.Text = $"{i}";
            painter.Paint(Stage, new Viewport((400, 400), (400, 400)));
        }

        Assert.InRange(recorder.Live.Count, 1, 3);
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
        painter.Paint(Stage, new Viewport((400, 400), (400, 400)));
        Assert.Equal([202, 201], recorder.Drawn.Select(box => box.Centre.X));
    }

    [Fact]
    public void A_frame_that_keeps_its_size_is_drawn_whole_and_one_that_grows_in_nine_pieces()
    {
        using var painter = new Painter(recorder);
        var panel = Add(new Image { Sprite = Framed, Size = (120, 60) });
        var window = new Viewport((400, 400), (400, 400));

        int Paint()
        {
            recorder.Drawn.Clear();
            painter.Paint(Stage, window);
            return recorder.Drawn.Count;
        }

        Assert.Equal([9, 1, 1], [Paint(), Paint(), Paint()]);
        Assert.Contains(new Vec2(120, 60), recorder.Live);
        Assert.Equal(Box.Around((200, 200), (120, 60)), recorder.Drawn.Single());

        for (var step = 1; step <= 5; step++)
        {
            panel.Size = (120 + step * 7, 60);
            Assert.Equal(9, Paint());
        }

        panel.Scale = (1.2f, 1.2f);
        Assert.Equal([9, 9], [Paint(), Paint()]);
    }

    private sealed class Recorder : IRenderer
    {
        public List<Vec2> Live { get; } = [];

        public List<Box> Drawn { get; } = [];

        public IDisposable CreateTexture(int width, int height, ReadOnlySpan<byte> pixels)
        {
            Live.Add((width, height));
            return new Texture(Live, (width, height));
        }

        public void Draw(IDisposable texture, Box source, Box target, Rgba tint, float clockwise, bool mirrored) => Drawn.Add(target);

        public void Fill(Box target, Rgba colour) { }

        public void Clip(Box area) { }

        private sealed class Texture(List<Vec2> live, Vec2 size) : IDisposable
        {
            public void Dispose() => live.Remove(size);
        }
    }
}
