namespace Velmora.Engine.Hosting;

/// <summary>One looping music source and one source of overlapping effects. Clips are named as their scores are.</summary>
public interface IAudioOutput
{
    float MusicVolume { get; set; }

    /// <summary>The volume of all effects, those still sounding included.</summary>
    float EffectVolume { get; set; }

    /// <summary>Starts a piece from its beginning, in place of the one playing.</summary>
    void PlayMusic(string clip);

    void PlayEffect(string clip);
}
