/*
 * Builds one Score from its text, line by line. Read sorts each line: phrases are stored, a part
 * line starts a new Player, and other lines go to the current player or, while there is none, to
 * ReadHeading. Headings must therefore come before the first part. Parse adds the line number to
 * any FormatException raised on the way. The fields gather state, so an instance serves for one
 * text.
 */
using System.Globalization;

namespace Velmora.Engine.Audio;

/// <summary>Reads a score's statements, unfolds its phrases and hands the words of each part to a <see cref="Player"/>.</summary>
internal sealed class ScoreParser(string fileName)
{
    private readonly Score score = new();
    private readonly Dictionary<string, string[]> phrases = [];
    private double beatSeconds = 1;
    private double beatsInBar = 4;
    private double? loopBeats;
    private Player? player;

    public Score Parse(string text)
    {
        var lines = text.TrimEnd().Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                // A null separator splits on white space, which also drops the carriage return of
                // a Windows line end. Only a word that begins with # starts a comment, so C#4 is
                // kept.
                Read([.. lines[i].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')]);
            }
            catch (FormatException fault)
            {
                throw new ScoreException(fileName, i + 1, fault.Message);
            }
        }

        // Synthesiser takes the maximum over the notes, which would throw on an empty list.
        if (score.Notes.Count == 0)
            throw new ScoreException(fileName, lines.Length, "the score has no notes");
        // Worked out after the last line, so tempo and loop may come in either order. Without a
        // loop the product is null.
        score.LoopSeconds = loopBeats * beatSeconds;
        return score;
    }

    /// <summary>
    /// NaN parses as a number but fails both comparisons, so it is refused too.
    /// </summary>
    public static double Number(string word, double least, double most) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException(FormattableString.Invariant($"'{word}' is not a number from {least} to {most}"));

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["phrase", var name, .. var body]:
                // The body is unfolded before the name is added, so a phrase can use only those
                // above it and never itself.
                if (!phrases.TryAdd(name, [.. body.SelectMany(Unfold)]))
                    throw new FormatException($"there is already a phrase '{name}'");
                break;
            case ["part", var instrument, .. var rest]:
                player = new Player(Orchestra.Find(instrument), beatSeconds, beatsInBar, score.Notes);
                Read(rest);
                break;
            case var _ when player is not null:
                foreach (var word in words.SelectMany(Unfold))
                    player.Play(word);
                // Checked once a line, where the part has got to rather than where its notes fall
                // silent. Without a loop the comparison with null is false.
                if (player.Beat > loopBeats + Player.Tolerance)
                    throw new FormatException("the part runs past the end of the loop");
                break;
            default:
                ReadHeading(words);
                break;
        }
    }

    private void ReadHeading(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsPerMinute]:
                beatSeconds = 60 / Number(beatsPerMinute, 20, 600);
                break;
            case ["bar", var beats]:
                beatsInBar = Number(beats, 1, 16);
                break;
            case ["loop", var beats]:
                loopBeats = Number(beats, 1, 1000);
                break;
            case ["level", var decibels]:
                score.Level = Number(decibels, -60, 0);
                break;
            case ["room", var amount, var seconds]:
                (score.Room, score.RoomSeconds) = (Number(amount, 0, 1), Number(seconds, 0.1, 5));
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not a heading, a phrase or a part");
        }
    }

    private IEnumerable<string> Unfold(string word)
    {
        // "$riff*2" becomes "$riff" twice, and each is then looked up. Stored phrases are already
        // unfolded, so their words need no second pass.
        if (word.Split('*') is [{ Length: > 0 } repeated, var times])
            return Enumerable.Repeat(repeated, (int)Number(times, 1, 256)).SelectMany(Unfold);
        if (word[0] != '$')
            return [word];
        return phrases.GetValueOrDefault(word[1..]) ?? throw new FormatException($"there is no phrase '{word[1..]}' above");
    }
}
