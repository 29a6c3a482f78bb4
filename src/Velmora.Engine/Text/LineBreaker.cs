using System.Text;

namespace Velmora.Engine.Text;

/// <summary>Breaks English between words, and Japanese and Chinese between any two characters that punctuation allows.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        "、。，．・‧·：；？！‼⁇⁈⁉…‥ー〜～」』）］｝】〕〗〙〉》〟”’»％々〻ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ,.:;?!)]}%♪";

    private const string NeverLast = "「『（［｛【〔〖〘〈《〝“‘«([{";

    // A paragraph whose last line would hold fewer letters than this takes more words or characters down with it.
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
        var wrapped = new List<int>();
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

            lines.Add(start..TrimEnd(letters, start, next));
            wrapped.Add(lines.Count);
            (start, width, i) = (next, 0, next - 1);
        }

        lines.Add(start..letters.Count);
        foreach (var line in wrapped)
            AvoidShortLastLine(lines, line, letters, advances, maxWidth);

        return lines;
    }

    /// <summary>Moves the break before a paragraph's last line back to an earlier chance, if the longer last line still fits.</summary>
    private static void AvoidShortLastLine(List<Range> lines, int line, List<Letter> letters, ReadOnlySpan<float> advances, float maxWidth)
    {
        var (start, end) = (lines[line].Start.Value, lines[line].End.Value);
        var isLast = line == lines.Count - 1 || end >= letters.Count || letters[end].Rune.Value == '\n';
        var shown = Shown(letters, start, end);
        if (!isLast || shown == 0 || shown >= ShortestLastLine)
            return;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += advances[i];

        var above = lines[line - 1].Start.Value;
        for (var chance = start - 1; chance > above + 1; chance--)
        {
            width += advances[chance];
            if (width > maxWidth)
                return;

            if (CanBreakBetween(letters[chance - 1].Rune, letters[chance].Rune) && Shown(letters, chance, end) >= ShortestLastLine)
            {
                (lines[line - 1], lines[line]) = (above..TrimEnd(letters, above, chance), chance..end);
                return;
            }
        }
    }

    private static int Shown(List<Letter> letters, int start, int end)
    {
        var shown = 0;
        for (var i = start; i < end; i++)
            shown += Rune.IsWhiteSpace(letters[i].Rune) ? 0 : 1;

        return shown;
    }

    private static int TrimEnd(List<Letter> letters, int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(letters[end - 1].Rune))
            end--;

        return end;
    }

    private static bool CanBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !Has(NeverFirst, after) && !Has(NeverLast, before)
        && (Rune.IsWhiteSpace(before) || before.Value is '-' or '…' || IsWide(before) || IsWide(after));

    private static bool Has(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    private static bool IsWide(Rune rune) => rune.Value >= 0x2e80;
}
