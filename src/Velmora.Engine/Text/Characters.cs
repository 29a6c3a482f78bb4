using System.Globalization;
using System.Text;

namespace Velmora.Engine.Text;

/// <summary>Characters as a reader counts them: a flag, a keycap or a family joined into one emoji is one, as is a letter with its accent.</summary>
public static class Characters
{
    /// <summary>Where each character of a text begins, and the text's end.</summary>
    public static IEnumerable<int> Boundaries(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    /// <summary>
    /// The first characters of a text from elsewhere, on one line: without line breaks, controls or invisible marks, which could hide
    /// what follows or turn it round, but with the joiners of an emoji sequence, which make it one picture.
    /// </summary>
    public static string Excerpt(string text, int most)
    {
        var kept = new StringBuilder();
        var characters = StringInfo.GetTextElementEnumerator(text);
        for (var count = 0; count < most && characters.MoveNext();)
        {
            var character = characters.GetTextElement();
            var isEmoji = Emoji.IsSequence(character);
            var length = kept.Length;
            foreach (var part in character.EnumerateRunes())
            {
                if (IsVisible(part) || (isEmoji && Emoji.IsJoiner(part)))
                    kept.Append(part);
            }

            count += kept.Length > length ? 1 : 0;
        }

        return kept.ToString();
    }

    private static bool IsVisible(Rune part) => Rune.GetUnicodeCategory(part)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
