namespace Velmora.Engine.Audio;

/// <summary>A piece of music or an effect, read from the notation that content/sound/README.md describes.</summary>
public sealed class Score
{
    internal Score()
    {
    }

    /// <summary>The length of the loop, or null for a sound that plays once.</summary>
    public double? LoopSeconds { get; internal set; }

    /// <summary>How loud the loudest moment is, in decibels below full scale.</summary>
    internal double Level { get; set; } = -20;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    internal double Room { get; set; }

    /// <summary>The seconds the room takes to fall silent.</summary>
    internal double RoomSeconds { get; set; } = 0.6;

    internal List<Note> Notes { get; } = [];

    /// <exception cref="ScoreException">The file is not a valid score.</exception>
    public static Score Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    /// <exception cref="ScoreException">The text is not a valid score.</exception>
    public static Score Parse(string text, string fileName = "score") => new ScoreParser(fileName).Parse(text);
}
