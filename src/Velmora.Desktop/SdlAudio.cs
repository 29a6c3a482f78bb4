using Velmora.Engine.Audio;

namespace Velmora.Desktop;

/// <summary>Plays the clips through streams that SDL mixes. Without an audio device it stays silent and renders nothing.</summary>
internal sealed unsafe class SdlAudio(string soundDirectory) : IAudioOutput, IDisposable
{
    private const int Voices = 16;
    private const int SamplesAhead = Clip.SampleRate * Clip.Channels;

    private readonly SDL_AudioStream*[] effects = new SDL_AudioStream*[Voices];
    private SDL_AudioStream* music;
    private SDL_AudioDeviceID device;
    private ClipShelf? shelf;
    private string? piece;
    private int position;

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    public bool IsPaused
    {
        set
        {
            if (device != 0)
                _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
        }
    }

    /// <summary>Finding a device can take a while, so this waits until the first picture is up.</summary>
    public void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = Clip.Channels, freq = Clip.SampleRate };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || (device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)) == 0)
            return;

        shelf = new ClipShelf(soundDirectory, piece);
        SDL_BindAudioStream(device, music = SDL_CreateAudioStream(&format, null));
        for (var i = 0; i < Voices; i++)
            SDL_BindAudioStream(device, effects[i] = SDL_CreateAudioStream(&format, null));
    }

    public void PlayMusic(string clip)
    {
        (piece, position) = (clip, 0);
        if (music != null)
            SDL_ClearAudioStream(music);
    }

    public void PlayEffect(string clip)
    {
        if (shelf?.Find(clip) is not { } effect)
            return;

        // A silent voice if there is one, or else the one nearest to its end.
        var voice = effects[0];
        foreach (var other in effects)
            voice = SDL_GetAudioStreamQueued(other) < SDL_GetAudioStreamQueued(voice) ? other : voice;

        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, EffectVolume);
        Put(voice, effect.Samples);
        SDL_FlushAudioStream(voice);
    }

    /// <summary>Once a frame: applies the volumes and keeps a second of the music queued, round and round.</summary>
    public void Feed()
    {
        if (shelf == null)
            return;

        SDL_SetAudioStreamGain(music, MusicVolume);
        foreach (var voice in effects)
            SDL_SetAudioStreamGain(voice, EffectVolume);

        if (piece == null || shelf.Find(piece) is not { } loop || SDL_GetAudioStreamQueued(music) >= SamplesAhead * sizeof(short))
            return;

        var length = Math.Min(SamplesAhead, loop.Samples.Length - position);
        Put(music, loop.Samples.AsSpan(position, length));
        position = (position + length) % loop.Samples.Length;
    }

    public void Dispose()
    {
        if (device != 0)
            SDL_CloseAudioDevice(device);
    }

    private static void Put(SDL_AudioStream* stream, ReadOnlySpan<short> samples)
    {
        fixed (short* data = samples)
            SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(short));
    }
}
