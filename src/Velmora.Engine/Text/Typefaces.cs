using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velmora.Engine.Text;

/// <summary>A preferred typeface and, character by character, the system's fallbacks for one language.</summary>
public sealed class Typefaces
{
    private const float MeasuringSize = 100;

    // The language that fontconfig's colour emoji faces claim.
    private const string EmojiLanguage = "und-zsye";

    private static readonly ConcurrentDictionary<(string, string), Typefaces> known = new();

    // The system's colour emoji face and its shaper, which picks the one picture that the face holds for a whole sequence.
    private static readonly Lazy<SKShaper?> emojiShaper = new(() =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [EmojiLanguage], 0x1F600) is { } face ? new SKShaper(face) : null);

    private static readonly ConcurrentDictionary<string, Glyph?> sequences = new();
    private static readonly Lock shaping = new();

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();
    private readonly Lazy<SKTypeface?> preferred;
    private readonly string language;

    private Typefaces(string family, string language)
    {
        this.language = language;
        preferred = new(() => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold));
    }

    /// <param name="language">A language tag such as "ja", which steers the choice of fallbacks.</param>
    public static Typefaces Of(string family, string language) => known.GetOrAdd((family, language), _ => new Typefaces(family, language));

    /// <summary>Opens the preferred typeface now, on any thread, so that the first text need not wait for it.</summary>
    public void Prepare() => Find(new Rune('A'));

    internal Glyph Find(Rune character) => glyphs.GetOrAdd(character, static (character, self) => self.Measure(character), this);

    /// <summary>An emoji sequence drawn as the colour face draws it, or none when there is no such face or it lacks a part.</summary>
    internal static Glyph? FindEmoji(string sequence) => sequences.GetOrAdd(sequence, Shape);

    private Glyph Measure(Rune character)
    {
        var text = character.ToString();
        using var first = new SKFont(preferred.Value ?? SKTypeface.Default);
        var face = preferred.Value != null && first.ContainsGlyph(character.Value)
            ? preferred.Value
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character.Value);

        using var font = new SKFont(face ?? first.Typeface, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var advance = font.MeasureText(text) / MeasuringSize;
        return new Glyph(text, face ?? first.Typeface, [new GlyphPart(font.GetGlyph(character.Value), Vec2.Zero)], advance,
            face == null && !Rune.IsWhiteSpace(character));
    }

    private static Glyph? Shape(string sequence)
    {
        if (emojiShaper.Value is not { } shaper)
            return null;

        SKShaper.Result shaped;
        using (var font = new SKFont(shaper.Typeface, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None })
        {
            lock (shaping)
                shaped = shaper.Shape(sequence, font);
        }

        if (shaped.Codepoints.Length == 0 || shaped.Codepoints.Contains(0u))
            return null;

        var parts = shaped.Codepoints.Select((id, i) => new GlyphPart((ushort)id, new Vec2(shaped.Points[i].X, shaped.Points[i].Y) / MeasuringSize));
        return new Glyph(sequence, shaper.Typeface, [.. parts], shaped.Width / MeasuringSize, IsMissing: false);
    }
}

/// <summary>
/// How one character, or one emoji sequence, is drawn: its face, its glyphs in that face with where each stands from the start, and
/// the advance, at size 1.
/// </summary>
internal sealed record Glyph(string Text, SKTypeface Face, GlyphPart[] Parts, float Advance, bool IsMissing);

internal readonly record struct GlyphPart(ushort Id, Vec2 At);
