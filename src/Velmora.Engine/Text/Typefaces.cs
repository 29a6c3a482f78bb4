using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Velmora.Engine.Text;

/// <summary>A preferred typeface and, character by character, the system's fallbacks for one language.</summary>
public sealed class Typefaces
{
    private const float MeasuringSize = 100;

    // The language that fontconfig's colour emoji faces claim.
    private const string EmojiLanguage = "und-zsye";

    private static readonly ConcurrentDictionary<(string, string), Typefaces> known = new();

    private readonly ConcurrentDictionary<(Rune, bool), Glyph> glyphs = new();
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

    /// <param name="asEmoji">The character is followed by U+FE0F, which asks for it as a colour emoji.</param>
    internal Glyph Find(Rune character, bool asEmoji = false) =>
        glyphs.GetOrAdd((character, asEmoji), static (key, self) => self.Measure(key.Item1, key.Item2), this);

    private Glyph Measure(Rune character, bool asEmoji)
    {
        var text = character.ToString();
        using var first = new SKFont(preferred.Value ?? SKTypeface.Default);
        var face = (asEmoji ? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [EmojiLanguage], character.Value) : null)
            ?? (preferred.Value != null && first.ContainsGlyph(character.Value)
                ? preferred.Value
                : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character.Value));

        using var font = new SKFont(face ?? first.Typeface, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var advance = font.MeasureText(text) / MeasuringSize;
        return new Glyph(text, face ?? first.Typeface, font.GetGlyph(character.Value), advance, face == null && !Rune.IsWhiteSpace(character));
    }
}

/// <summary>How one character is drawn: its face, the glyph's number in that face, and the advance at size 1.</summary>
internal sealed record Glyph(string Text, SKTypeface Face, ushort Id, float Advance, bool IsMissing);
