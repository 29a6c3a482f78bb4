using Velmora.Engine.Audio;

namespace Velmora.Desktop;

/// <summary>Plays the clips through streams that SDL mixes. Without an audio device it stays silent and renders nothing.</summary>
internal sealed unsafe class SdlAudio(string soundDirectory) : IAudioOutput, IDisposable
{
    private const int Voices = 16;
    private const int BytesAhead = Clip.SampleRate * Clip.Channels * sizeof(short);

    // Leaves room for a loud effect over loud music.
    private const float MasterGain = 0.8f;

    private readonly SDL_AudioStream*[] effects = new SDL_AudioStream*[Voices];
    private SDL_AudioStream* music;
    private SDL_AudioDeviceID device;
    private ClipShelf? shelf;
    private string? piece;
    private int position;
    private long frames;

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

    public void PlayMusic(string clip)
    {
        (piece, position) = (clip, 0);
        if (music != null)
            SDL_ClearAudioStream(music);
    }

    public void PlayEffect(string clip)
    {
        if (shelf == null)
            return;

        // A silent voice if there is one, or else the one nearest to its end.
        var voice = effects[0];
        foreach (var other in effects)
            voice = SDL_GetAudioStreamQueued(other) < SDL_GetAudioStreamQueued(voice) ? other : voice;

        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, EffectVolume);
        var queued = 0;
        while (Queue(voice, clip, queued) is > 0 and var length)
            queued += length;

        SDL_FlushAudioStream(voice);
    }

    /// <summary>Once a frame: applies the volumes and keeps a second of the music queued, round and round.</summary>
    public void Feed()
    {
        // Finding a device can take a while, so it waits until the first picture is up.
        if (++frames == 2)
            Open();

        if (shelf == null)
            return;

        SDL_SetAudioStreamGain(music, MusicVolume);
        foreach (var voice in effects)
            SDL_SetAudioStreamGain(voice, EffectVolume);

        while (piece != null && SDL_GetAudioStreamQueued(music) is >= 0 and < BytesAhead)
        {
            var length = Queue(music, piece, position);
            if (length == 0 && position == 0)
                break;

            position = length == 0 ? 0 : position + length;
        }
    }

    public void Dispose()
    {
        if (device != 0)
            SDL_CloseAudioDevice(device);

        shelf?.Dispose();
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = Clip.Channels, freq = Clip.SampleRate };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || (device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)) == 0)
            return;

        SDL_SetAudioDeviceGain(device, MasterGain);
        shelf = new ClipShelf(soundDirectory, piece);
        SDL_BindAudioStream(device, music = SDL_CreateAudioStream(&format, null));
        for (var i = 0; i < Voices; i++)
            SDL_BindAudioStream(device, effects[i] = SDL_CreateAudioStream(&format, null));
    }

    /// <returns>How many bytes of the clip were queued.</returns>
    private int Queue(SDL_AudioStream* stream, string clip, int from)
    {
        var samples = shelf!.Read(clip, from);
        fixed (byte* data = samples)
            return samples.Length > 0 && SDL_PutAudioStreamData(stream, (nint)data, samples.Length) ? samples.Length : 0;
    }
}
