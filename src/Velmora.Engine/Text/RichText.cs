/*
 * Turns source text into a flat list of letters, each with its size, colour and end, which
 * TextLayout measures and places. Parse walks the text once, taking a tag or a rune at a time.
 * Open sizes and colours lie on separate stacks, so the two kinds of tag may overlap without
 * nesting.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Engine.Text;

/// <summary>One character with the size and colour that the tags round it give. <paramref name="End"/> is its end in the source.</summary>
internal readonly record struct Letter(Rune Rune, float Size, Rgba Colour, int End);

/// <summary>Reads the tags &lt;size=20&gt; and &lt;color=red&gt; or &lt;color=#rrggbb&gt;. Anything else is text.</summary>
internal static partial class RichText
{
    public static List<Letter> Parse(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var sizes = new Stack<float>([style.Size]);
        var colours = new Stack<Rgba>([style.Colour]);
        for (var i = 0; i < text.Length;)
        {
            // The pattern's \G ties the match to i, so a '<' that begins no known tag is read as a
            // letter.
            if (style.Tags && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                // The style's own value stays at the bottom of each stack, so a surplus closing
                // tag is swallowed without effect.
                if (tag.Groups["size"].Success)
                    sizes.Push(float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture));
                else if (tag.Groups["colour"].Success)
                    colours.Push(Colour(tag.Groups["colour"].Value));
                else if (tag.Value == "</size>" && sizes.Count > 1)
                    sizes.Pop();
                else if (tag.Value == "</color>" && colours.Count > 1)
                    colours.Pop();

                i += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            // Ends count the tags too: in "<size=20>A</size>B", A ends at 10 and B at 18.
            i += length;
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add(new Letter(rune, sizes.Peek(), colours.Peek(), i));
        }

        return letters;
    }

    /// <summary>
    /// Tag's pattern admits only red or # with six hex digits, so the parse cannot fail.
    /// </summary>
    private static Rgba Colour(string name) =>
        Rgba.Hex(name == "red" ? 0xe8302a : uint.Parse(name.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"\G<(?:size=(?<size>[0-9]{1,3})|color=(?<colour>red|#[0-9a-fA-F]{6})|/size|/color)>")]
    private static partial Regex Tag();
}
