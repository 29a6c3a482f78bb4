/*
 * Checks how text is broken into lines, styled, shrunk, drawn and edited. Layout turns a text, a
 * style and a room into a TextLayout, whose lines, glyphs and size are read directly or painted
 * through TextArtwork and judged by pixels. The later tests put an InputField on the stage and
 * drive it with Commit, Compose and Press. Lengths and limits count UTF-16 units, while breaking,
 * showing and deleting treat a joined sequence, such as a flag of four units, as one character.
 */
namespace Velmora.Engine.Tests.Text;

/// <summary>
/// Width alone does not settle a line break. At 100 units five characters fit, but in あいうえお。かき the
/// full stop may not begin a line, so お goes down with it. An opening bracket may not end a line
/// either. A paragraph's end is not left with one or two characters when the line above can spare
/// some: あいうえおか breaks after う and not after お. Where no break is allowed, as in a row of full
/// stops, the width decides.
/// </summary>
public sealed class TextTests : StageTest
{
    private static readonly TextStyle Plain = new(20, Rgba.Black);

    // At this size a full-width character is 20 units wide.
    [Theory]
    [InlineData("the quick brown fox", 105, "the quick|brown fox")]
    [InlineData("あいうえお。かき", 100, "あいうえ|お。かき")]
    [InlineData("あいうえ「お」か", 100, "あいうえ|「お」か")]
    [InlineData("天下布武之志，在此", 120, "天下布武之|志，在此")]
    [InlineData("一\n\n二", 100, "一||二")]
    [InlineData("。。。。。", 60, "。。。|。。")]
    [InlineData("あいうえおかき。", 140, "あいうえお|かき。")]
    [InlineData("あいうえおかき。\nくけ", 140, "あいうえお|かき。|くけ")]
    [InlineData("あいうえおかきくけこさし", 100, "あいうえお|かきくけ|こさし")]
    [InlineData("あいうえおかきくけこう。", 100, "あいうえお|かきくけ|こう。")]
    [InlineData("あいうえおか\nき", 100, "あいう|えおか|き")]
    [InlineData("あいう　えおかき", 100, "あいう|えおかき")]
    [InlineData("アイ ウエオカ", 100, "アイ|ウエオカ")]
    [InlineData("あいうえ👨‍👩‍👧おかき", 90, "あいうえ|👨‍👩‍👧おかき")]
    [InlineData("あいうえ🇯🇵🇯🇵", 110, "あいう|え🇯🇵🇯🇵")]
    public void Lines_break_where_the_language_allows(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Layout(text, Plain with { Wraps = true }, (width, 0)).Lines));

    /// <summary>
    /// With tags on, あ, い at size 40 and う make 20 + 40 + 20 = 80. Closing tags without an opening
    /// one vanish, while an unknown tag or an unreadable size stays in the text as typed.
    /// </summary>
    [Theory]
    [InlineData("あ<size=40>い</size>う", true, "あいう", 80)]
    [InlineData("<color=red>★</color>あ", true, "★あ", 40)]
    [InlineData("</size></color>あ", true, "あ", 20)]
    [InlineData("<size=18>>300</size>", true, ">300", null)]
    [InlineData("<b>あ<size=x>", true, "<b>あ<size=x>", null)]
    [InlineData("<size=99>あ", false, "<size=99>あ", null)]
    public void Tags_are_obeyed_unless_they_are_off_or_unknown(string text, bool tags, string shown, int? width)
    {
        var layout = Layout(text, Plain with { Tags = tags }, Vec2.Zero);
        Assert.Equal(shown, layout.Lines.Single());
        // A null width compares the size with itself, so such cases check the shown text only.
        Assert.Equal(width ?? layout.Size.X, layout.Size.X, 0.5);
    }

    /// <summary>
    /// Ten characters of 20 units want 200. Down to 120 the line is made to fit its room exactly;
    /// in 60 it stops at 105.4, wider than the room, and says so.
    /// </summary>
    [Theory]
    [InlineData(200, 200, false)]
    [InlineData(180, 180, false)]
    [InlineData(120, 120, false)]
    [InlineData(60, 105.4, true)]
    public void A_long_text_shrinks_then_condenses_then_owns_up(float room, double width, bool overflows)
    {
        var layout = Layout("あいうえおかきくけこ", Plain, (room, 0));
        Assert.Equal(width, layout.Size.X, 0.5);
        Assert.Equal(overflows, layout.Overflows);
    }

    [Fact]
    public void Each_glyph_keeps_its_own_colour_and_the_typed_part_alone_is_painted()
    {
        var style = Plain with { Size = 40, Tags = true, OutlineWidth = 2, Outline = Rgba.White };
        var layout = Layout("<color=red>あい</color>うえ", style, (400, 0));
        var (width, height) = ((int)layout.Size.X + 40, (int)layout.Size.Y + 40);
        using var whole = new TextArtwork(layout, int.MaxValue).Rasterise(width, height);
        // The second argument is how far the text has been typed: up to the end of い, so that う
        // and え are still to come.
        using var typed = new TextArtwork(layout, layout.Glyphs[1].End).Rasterise(width, height);

        // Ink in each quarter of the width, by colour: red, dark, and the white of the outline.
        int[,] Count(SkiaSharp.SKBitmap bitmap)
        {
            var counts = new int[4, 3];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var pixel = bitmap.GetPixel(x, y);
                    // Half-transparent pixels at the edges mix colours, so they are left out, as
                    // is any colour that is clearly none of the three.
                    var kind = pixel.Alpha < 250 ? -1 : pixel.Red > 200 && pixel.Green < 80 ? 0 : pixel.Red < 80 ? 1 : pixel.Green > 230 ? 2 : -1;
                    if (kind >= 0)
                        counts[x * 4 / width, kind]++;
                }
            }

            return counts;
        }

        var (all, half) = (Count(whole), Count(typed));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var isRed = quarter < 2;
            Assert.True(all[quarter, isRed ? 0 : 1] > 50 && all[quarter, isRed ? 1 : 0] == 0, $"quarter {quarter}");
            Assert.True(all[quarter, 2] > 50);
            // The untyped half must lack its outline as well as its fill, hence the white is
            // counted too.
            Assert.Equal(isRed, half[quarter, 0] + half[quarter, 2] > 0);
        }
    }

    [Fact]
    public void Labels_that_show_the_same_text_in_the_same_style_and_room_share_its_layout()
    {
        var style = new TextStyle(20, Rgba.White);
        var (first, second) = (Add(new Label(style, "Oda Nobunaga") { Size = (200, 30) }), Add(new Label(style, "Oda Nobunaga") { Size = (200, 30) }));
        Assert.Same(first.Layout, second.Layout);

        // Any difference is laid out anew: the text, the style, the room.
        second.Text = "Oda Nobunaga ";
        Assert.NotSame(first.Layout, second.Layout);
        second.Text = first.Text;
        second.Style = style with { Size = 19 };
        Assert.NotSame(first.Layout, second.Layout);
        second.Style = style;
        second.Size = (150, 30);
        Assert.NotSame(first.Layout, second.Layout);
        second.Size = first.Size;
        Assert.Same(first.Layout, second.Layout);
    }

    [Fact]
    public void A_typeface_that_is_not_installed_is_made_up_for_and_a_character_that_none_has_is_reported()
    {
        // The helper is not used here, since it would bring the stage's own typefaces. The Latin
        // letters and 霞 are drawn by some other face and so are not reported.
        var layout = new TextLayout("Haze 霞 \U0010FFFD", Plain, Vec2.Zero, Typefaces.Of("No Such Face", "ja"));
        Assert.Equal(["\U0010FFFD"], layout.MissingGlyphs);
    }

    // A name typed through an input method may hold emoji; they must come out in their colours at the sizes the game uses.
    [Theory]
    [InlineData("霞🏯家", 20)]
    [InlineData("霞🐱家", 52)]
    [InlineData("🇯🇵", 20)]
    [InlineData("🏳\uFE0F\u200D🌈", 52)]
    public void An_emoji_is_drawn_in_colour(string text, float size)
    {
        var layout = Layout(text, Plain with { Size = size, OutlineWidth = 2, Outline = Rgba.White }, Vec2.Zero);
        Assert.Empty(layout.MissingGlyphs);

        var (width, height) = ((int)layout.Size.X + 40, (int)layout.Size.Y + 40);
        using var picture = new TextArtwork(layout, int.MaxValue).Rasterise(width, height);
        // Each channel is cut to four steps, so that near shades count as one: (200, 100, 30)
        // becomes (3, 1, 0). Triples of equal steps are greys and are dropped, which takes out the
        // black ink and the white outline and leaves the emoji's own colours.
        var colours = Enumerable.Range(0, width * height).Select(i => picture.GetPixel(i % width, i / width))
            .Where(pixel => pixel.Alpha > 200)
            .Select(pixel => (pixel.Red / 64, pixel.Green / 64, pixel.Blue / 64))
            .Where(colour => colour.Item1 != colour.Item2 || colour.Item2 != colour.Item3)
            .Distinct();
        Assert.True(colours.Count() >= 4, $"only {colours.Count()} colours besides greys");
    }

    // Each shown character with the face that draws it (the colour emoji face, the game's typeface, or the system's fallback for
    // text) and how many glyphs it takes: a sequence that the colour face holds whole is one glyph.
    [Theory]
    [InlineData("🐱", "colour 1")]
    [InlineData("😀", "colour 1")]
    [InlineData("🌸🍵", "colour 1, colour 1")]
    [InlineData("🇯🇵", "colour 1")]
    [InlineData("👨‍👩‍👧", "colour 1")]
    [InlineData("👍🏽", "colour 1")]
    [InlineData("1\uFE0F\u20E3#\uFE0F\u20E3", "colour 1, colour 1")]
    [InlineData("❤\uFE0F❤", "colour 1, fallback 1")]
    [InlineData("☀\uFE0F☀☀\uFE0E", "colour 1, typeface 1, typeface 1, fallback 1")]
    [InlineData("☺♥", "fallback 1, typeface 1")]
    [InlineData("🐱家A", "colour 1, typeface 1, typeface 1")]
    public void A_character_whose_default_look_is_emoji_or_that_asks_for_it_is_drawn_whole_by_the_colour_face(string text, string drawn)
    {
        var layout = Layout(text, Plain, Vec2.Zero);
        var faces = layout.Glyphs.Select(placed => placed.Glyph.Face.FamilyName switch
        {
            "Noto Color Emoji" => "colour",
            "LXGW WenKai" => "typeface",
            _ => "fallback",
        } + $" {placed.Glyph.Parts.Length}");
        Assert.Equal(drawn, string.Join(", ", faces));
    }

    // A talk types its text out by units of the source; a flag halfway typed must not show as a letter.
    [Fact]
    public void A_sequence_shows_whole_or_not_at_all()
    {
        var layout = Layout("あ🇯🇵い", Plain, Vec2.Zero);
        // The flag takes units 1 to 4 of the source. Typed up to 2 or 3 it is incomplete, and the
        // width stays at the 20 of あ; at 5 it is whole.
        Assert.All(new[] { 1, 2, 3 }, length => Assert.Equal(20, layout.WidthUpTo(length), 0.01));
        Assert.True(layout.WidthUpTo(5) > 40);
    }

    [Fact]
    public void A_composition_shows_in_place_but_only_committed_text_is_filtered_and_limited()
    {
        var field = Add(new InputField((300, 40), Plain) { CharacterLimit = 4, EditFilter = text => text.Replace(" ", "") });
        var shown = field.Descendants<Label>().Single();
        field.Commit("織 田");
        field.Press(Key.Left);
        field.Compose("のぶ ながこう", 2);
        // While a composition is open, Backspace must leave the committed text alone.
        field.Press(Key.Backspace);
        Run(Frame);
        // The composition stands at the caret between 織 and 田, with its space and beyond the limit
        // of 4, while Text still holds only what was committed.
        Assert.Equal(("織田", "織のぶ ながこう田"), (field.Text, shown.Text));
        // The caret follows 織 and the first two characters of the composition: 3 × 20 = 60.
        Assert.Equal(shown.TextBox.Min.X + 60, field.CaretAt.X, 0.5);

        // Committing replaces the composition. The filter takes out the space, and with two of
        // four units used there is room for 信長 but not for 公.
        field.Commit("信 長公");
        Run(Frame);
        Assert.Equal(("織信長田", "織信長田"), (field.Text, shown.Text));
    }

    [Fact]
    public void Editing_never_splits_a_character()
    {
        var field = Add(new InputField((300, 40), Plain) { CharacterLimit = 4 });
        field.Commit("a\n𠮷𠮷");
        // The line break is dropped. The letter takes one unit and 𠮷 two; a second 𠮷 would make 5,
        // and half of it is not taken.
        Assert.Equal("a𠮷", field.Text);

        // Right and Delete at the end, and Backspace at the start, do nothing. The first Backspace
        // removes both units of 𠮷, and the last Delete the letter.
        foreach (var key in (Key[])[Key.Right, Key.Delete, Key.Backspace, Key.Home, Key.Backspace, Key.Delete])
            field.Press(key);

        Assert.Equal("", field.Text);
    }

    // The house name's limit counts UTF-16 units; a sequence that would not fit whole is left out.
    [Theory]
    [InlineData(4, "🇯🇵🇺🇸", "🇯🇵")]
    [InlineData(3, "家🇯🇵", "家")]
    [InlineData(8, "👨‍👩‍👧家", "👨‍👩‍👧")]
    [InlineData(4, "家1️⃣家", "家1️⃣")]
    [InlineData(4, "🐱家家家", "🐱家家")]
    [InlineData(3, "家👍🏽", "家")]
    [InlineData(6, "👨 ‍👩‍👧", "👨")]
    public void The_limit_takes_a_sequence_whole_or_not_at_all(int limit, string typed, string kept)
    {
        var field = Add(new InputField((300, 40), Plain) { CharacterLimit = limit });
        // Each part is a commit of its own, so a sequence can grow across commits: 👨 takes 2
        // units, and the rest would join it into one of 8, over the limit of 6, so the rest is
        // refused.
        foreach (var part in typed.Split(' '))
            field.Commit(part);

        Assert.Equal(kept, field.Text);
    }

    // Steps are text to commit or keys to press; the caret and deleting take a sequence as one character.
    [Theory]
    [InlineData("🇯🇵👨‍👩‍👧1️⃣ Left Backspace", "🇯🇵1️⃣")]
    [InlineData("🇯🇵👨‍👩‍👧1️⃣ Home Delete Right Backspace", "1️⃣")]
    [InlineData("家👍🏽 Backspace 🐱 Left Left Delete", "🐱")]
    [InlineData("🇯🇵 Home 🇺 End 家", "🇯🇵家")]
    [InlineData("🇯家🇵 Left Backspace 🐱", "🐱🇯🇵")]
    public void Editing_takes_a_sequence_as_one_character(string steps, string text)
    {
        var field = Add(new InputField((300, 40), Plain));
        foreach (var step in steps.Split(' '))
        {
            // A step that names a Key is pressed, anything else is typed. Enum.TryParse reads
            // plain numbers too, so a step of digits alone would count as a key.
            if (Enum.TryParse<Key>(step, out var key))
                field.Press(key);
            else
                field.Commit(step);
        }

        // Edits may also join what was apart. Once 家 is deleted from between 🇯 and 🇵 they become
        // one flag, the caret cannot stay inside it, and 🐱 lands in front. A lone 🇺 typed before a
        // flag would pair with its first half, so it is refused.
        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void A_covered_field_does_not_have_the_keyboard()
    {
        var field = Add(new InputField((300, 40), Plain));
        // The field has the focus as soon as it is added, without a tap; a node laid over the
        // whole stage that takes the pointer then takes it away.
        Assert.Same(field, Stage.Focus);
        Add(new Node { Size = (400, 400), TakesPointer = true });
        Assert.Null(Stage.Focus);
    }

    /// <summary>
    /// A side of 0 in the box sets no limit: with Vec2.Zero the text keeps its full size on
    /// unbroken lines.
    /// </summary>
    private TextLayout Layout(string text, TextStyle style, Vec2 box) => new(text, style, box, Stage.Typefaces);
}
