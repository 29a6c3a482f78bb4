/*
 * Turns the words of one part into notes in a shared list. Play takes the words in order:
 * settings, dynamics and jumps change fields that later notes read, while Sound splits a note word
 * into voices and passes each through Frequency and Add. Beat is the part's place, counted from
 * the start of the score. A word that cannot be read raises a FormatException.
 */
using System.Text.RegularExpressions;
using static Velmora.Engine.Audio.ScoreParser;

namespace Velmora.Engine.Audio;

/// <summary>Follows one part word by word, keeping its place and manner, and writes down the notes it plays.</summary>
internal sealed partial class Player(Instrument instrument, double beatSeconds, double beatsInBar, List<Note> notes)
{
    /// <summary>The beats by which rounded lengths, such as a triplet's, may miss a bar line.</summary>
    public const double Tolerance = 0.01;

    private const double TremoloSeconds = 0.085;

    private static readonly Dictionary<string, double> Dynamics = new()
    {
        ["pp"] = 0.25,
        ["p"] = 0.4,
        ["mp"] = 0.55,
        ["mf"] = 0.75,
        ["f"] = 1,
    };

    private double beats = 1;
    private double force = Dynamics["mf"];
    private double gain = 1;
    private double pan;
    private double shift;
    private double ring;
    private double strum;
    private double loose;
    private (double From, double To) bend = (0, 1);
    /// <summary>
    /// Seeded with the number of notes already written, so the same score is loosened in the same
    /// way each time.
    /// </summary>
    private Noise chance = new(notes.Count);

    public double Beat { get; private set; }

    /// <summary>
    /// The word must not be empty, as its first character is read.
    /// </summary>
    public void Play(string word)
    {
        if (word == "|")
            CheckBarLine();
        else if (word[0] == '@')
            Beat = Number(word[1..], 0, 1000);
        else if (Dynamics.TryGetValue(word, out var dynamic))
            force = dynamic;
        else if (word.Split('=') is [var setting, var value])
            Set(setting, value);
        else
            Sound(word);
    }

    private void CheckBarLine()
    {
        // The signed distance to the nearest bar line allows for falling short as well as over: in
        // bars of 4, beat 7.995 gives -0.005, where % would give 3.995.
        if (Math.Abs(Math.IEEERemainder(Beat, beatsInBar)) > Tolerance)
            throw new FormatException(FormattableString.Invariant($"the bar line falls {Beat % beatsInBar:0.##} beats into a bar"));
    }

    private void Set(string setting, string value) => _ = setting switch
    {
        "gain" => gain = Number(value, 0, 10),
        "pan" => pan = Number(value, -1, 1),
        "shift" => shift = Number(value, -24, 24),
        "ring" => ring = Number(value, 0, 16),
        "strum" => strum = Number(value, 0, 1),
        "loose" => loose = Number(value, 0, 0.1),
        "hold" => bend.From = Number(value, 0, 1),
        "reach" => bend.To = Number(value, 0, 1),
        _ => throw new FormatException($"there is no setting '{setting}'"),
    };

    private void Sound(string word)
    {
        var match = NoteSyntax().Match(word);
        if (!match.Success)
            throw new FormatException($"'{word}' is not a note");
        // A length stays in force until another is given, so in "C4:2 D4" both notes last two
        // beats.
        if (match.Groups["beats"].Success)
            beats = Number(match.Groups["beats"].Value, 0.001, 1000);

        var start = Beat * beatSeconds;
        // Moves on by the written length alone, before the test for a rest, so a rest takes up
        // time and neither ring nor strum delays the next note.
        Beat += beats;
        if (match.Groups["chord"].Value == "-")
            return;

        var mark = match.Groups["mark"].Value;
        foreach (var voice in match.Groups["chord"].Value.Split('+'))
        {
            double[] pitches = [.. voice.Split('>').Select(Frequency)];
            if (mark == "~")
                AddTremolo(pitches, start);
            else
                Add(pitches, start, Math.Max(beats, ring) * beatSeconds, mark switch { "!" => 1.3, "?" => 0.6, _ => 1 });
            start += strum;
        }
    }

    private void AddTremolo(double[] pitches, double start)
    {
        // Rounds down: a note of 0.5 seconds gets 5 strokes 0.1 seconds apart, each sounding for
        // 0.2 so that it overlaps the next.
        var strokes = Math.Max(2, (int)(beats * beatSeconds / TremoloSeconds));
        var interval = beats * beatSeconds / strokes;
        for (var i = 0; i < strokes; i++)
        {
            var swell = 0.4 + 0.3 * i / strokes;
            Add(pitches, start + i * interval, 2 * interval, i % 2 == 0 ? swell : 0.8 * swell);
        }
    }

    private void Add(double[] pitches, double start, double seconds, double stress)
    {
        if (loose > 0)
        {
            // Only ever later, so a note at beat 0 cannot start before the sound does.
            start += loose * Math.Abs(chance.Next());
            stress *= 1 + 0.1 * chance.Next();
        }

        // The bend is timed by the written length, so a long ring does not slow it.
        var written = beats * beatSeconds;
        notes.Add(new Note(instrument, start, seconds, pitches, force * stress, gain, pan)
        {
            Bend = (bend.From * written, bend.To * written),
        });
    }

    private double Frequency(string name)
    {
        var match = PitchSyntax().Match(name);
        if (!match.Success)
            throw new FormatException($"'{name}' is not a pitch");

        // The index counts semitones above C, the dots holding the places of the sharps. Bb3 gives
        // 11 - 1 = 10, then 10 - 9 - 12 = -11 semitones from A4, about 233 Hz.
        var step = "C.D.EF.G.A.B".IndexOf(name[0]) + match.Groups["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var semitonesFromA4 = step - 9 + 12 * (name[^1] - '4') + shift;
        var hertz = 440 * Math.Pow(2, semitonesFromA4 / 12);
        return hertz is >= Instrument.LowestPitch and <= Instrument.HighestPitch
            ? hertz
            : throw new FormatException($"'{name}' is out of range");
    }

    [GeneratedRegex("^(?<chord>[^:!?~]+)(?<mark>[!?~])?(:(?<beats>.+))?$")]
    private static partial Regex NoteSyntax();

    [GeneratedRegex("^[A-G](?<accidental>[#b])?[0-9]$")]
    private static partial Regex PitchSyntax();
}
