using System.Text;

namespace Velmora.Engine.Text;

/// <summary>Breaks English between words, and Japanese and Chinese between any two characters that punctuation allows.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！…‥ー〜～」』）】〕〉》”’％々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヶ,.:;?!)]%♪";
    private const string NeverLast = "「『（【〔〈《“‘([";

    // A wrapped Japanese or Chinese paragraph ends with at least this many characters on its last line.
    private const int ShortestLastLine = 3;

    // Japanese that would break this close after an ideographic space breaks at the space, which parts phrases as a comma
    // would; katakana written in words, as a foreigner's speech is, breaks at the blank before a word of up to the longer reach.
    private const int PhraseReach = 3;
    private const int WordReach = 8;
    private const char IdeographicSpace = '\u3000';

    /// <summary>The letters of each line, without the line feed or the blanks at which it was broken.</summary>
    public static List<Range> Break(List<Letter> letters, ReadOnlySpan<float> advances, float maxWidth)
    {
        var lines = new List<Range>();
        var (start, lastChance, lastPhrase, width) = (0, 0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var rune = letters[i].Rune;
            if (rune.Value == '\n')
            {
                lines.Add(start..i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && CanBreakBetween(letters[i - 1].Rune, rune))
                lastChance = i;

            if (i > start && Rune.IsWhiteSpace(letters[i - 1].Rune) && lastChance == i)
                lastPhrase = i;

            width += advances[i];
            if (width <= maxWidth || i == start || Rune.IsWhiteSpace(rune))
                continue;

            // A word longer than the line is cut where it overflows.
            var next = lastChance > start ? lastChance : i;
            if (lastPhrase > start && next - lastPhrase <= (letters[lastPhrase - 1].Rune.Value == IdeographicSpace ? PhraseReach : WordReach))
                next = lastPhrase;

            var end = next;
            while (end > start && Rune.IsWhiteSpace(letters[end - 1].Rune))
                end--;

            lines.Add(start..end);
            (start, width, i) = (next, 0, next - 1);
        }

        lines.Add(start..letters.Count);
        for (var line = 1; line < lines.Count; line++)
            KeepCompany(lines, line, letters, advances, maxWidth);

        return lines;
    }

    // A character or two left alone under a long line, as "う。", reads as a slip: the line above gives up a little to it.
    private static void KeepCompany(List<Range> lines, int line, List<Letter> letters, ReadOnlySpan<float> advances, float maxWidth)
    {
        var (above, last) = (lines[line - 1], lines[line]);
        var (start, end) = (last.Start.Value, last.End.Value);
        var endsParagraph = end == letters.Count || letters[end].Rune.Value == '\n';
        if (!endsParagraph || start != above.End.Value || end - start >= ShortestLastLine || !letters[start..end].TrueForAll(IsCjk))
            return;

        var width = 0f;
        for (var i = end - 1; i >= start; i--)
            width += advances[i];

        for (var i = start - 1; i > above.Start.Value && (width += advances[i]) <= maxWidth; i--)
        {
            if (end - i >= ShortestLastLine && CanBreakBetween(letters[i - 1].Rune, letters[i].Rune))
            {
                (lines[line - 1], lines[line]) = (above.Start..i, i..end);
                return;
            }
        }
    }

    private static bool IsCjk(Letter letter) => IsWide(letter.Rune) || Has(NeverFirst, letter.Rune);

    private static bool CanBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !Has(NeverFirst, after) && !Has(NeverLast, before)
        && (Rune.IsWhiteSpace(before) || before.Value is '-' or '…' || IsWide(before) || IsWide(after));

    private static bool Has(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    private static bool IsWide(Rune rune) => rune.Value >= 0x2e80;
}
