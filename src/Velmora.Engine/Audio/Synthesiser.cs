/*
 * Renders each note alone into a reused buffer, adds it to a stereo Mix, then adds the room and
 * sets the level. The score must have at least one note.
 */
namespace Velmora.Engine.Audio;

/// <summary>Turns scores into sound. The same score always gives the same samples, and several may render at once.</summary>
public static class Synthesiser
{
    public static Clip Render(Score score)
    {
        var seconds = score.LoopSeconds ?? score.Notes.Max(note => note.Start + note.Instrument.Duration(note)) + score.RoomSeconds;
        var mix = new Mix(Clip.Frames(seconds), loops: score.LoopSeconds is not null);
        var scratch = new float[Clip.Frames(score.Notes.Max(note => note.Instrument.Duration(note)))];

        foreach (var (seed, note) in score.Notes.Index())
        {
            var voice = scratch.AsSpan(0, Clip.Frames(note.Instrument.Duration(note)));
            // The buffer still holds the previous note.
            voice.Clear();
            // Seeding by the note's index makes its noise the same at every rendering.
            note.Instrument.Play(note, voice, new Noise(seed));
            mix.Add(voice, Clip.Frames(note.Start), note.Force * note.Gain, note.Pan);
        }

        if (score.Room > 0)
            mix.AddRoom(score.Room, score.RoomSeconds);
        return mix.ToClip(score.Level);
    }
}
