namespace Velmora.Playtest.Harness;

/// <summary>A machine without screen or speaker that notes what it is asked to do.</summary>
public sealed class HeadlessPlatform(string dataDirectory, string systemLanguage) : IPlatform, IAudioOutput
{
    private readonly StringWriter errors = new();

    public string DataDirectory => dataDirectory;

    public string SystemLanguage => systemLanguage;

    public IAudioOutput Audio => this;

    public TextWriter Errors => field ??= TextWriter.Synchronized(errors);

    public string ErrorText => errors.ToString();

    public float MusicVolume { get; set; }

    public float EffectVolume { get; set; }

    /// <summary>The piece that is playing.</summary>
    public string? Music { get; private set; }

    /// <summary>The effects played, oldest first; only the latest thousand or so are kept.</summary>
    public List<(string Clip, float Volume)> Effects { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void PlayMusic(string clip) => Music = clip;

    public void PlayEffect(string clip)
    {
        if (Effects.Count >= 2000)
            Effects.RemoveRange(0, 1000);

        Effects.Add((clip, EffectVolume));
    }

    public bool Played(OTO effect) => Effects.Exists(played => played.Clip == AudioMaster.Effects[effect]);
}
