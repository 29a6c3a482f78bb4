namespace Velmora.Game.Tests;

/// <summary>A new game with just enough of a scene for the rules, in a temporary folder of its own.</summary>
internal sealed class RuleBench : IPlatform, IDisposable
{
    private readonly StringWriter errors = new();

    /// <param name="contentDirectory">The content to play with, in place of <see cref="FixtureContent"/>.</param>
    public RuleBench(string systemLanguage = "Japanese", string? contentDirectory = null)
    {
        SystemLanguage = systemLanguage;
        Errors = TextWriter.Synchronized(errors);
        if (contentDirectory == null)
            FixtureContent.WriteTo(contentDirectory = Path.Combine(DataDirectory, "content"));

        Session = new GameSession(this, new GameSettings { ContentDirectory = contentDirectory }, TimeProvider.System, Random);
        Session.Stage.Logger.Written += (type, message) =>
        {
            if (type == LogType.Error)
                LoggedErrors.Add(message);
        };
        LoadScene();
        DataMgr.Ins.InitFirstData();
    }

    public GameSession Session { get; }

    public ScriptedRandom Random { get; } = new();

    public SaveData Save => SaveDataManager.saveData;

    public List<string> LoggedErrors { get; } = [];

    public string ReportedTrouble => errors.ToString();

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    public string SystemLanguage { get; }

    public TextWriter Errors { get; }

    IAudioOutput IPlatform.Audio => throw new NotSupportedException("The rules make no sound.");

    public static ColonyData Village(ColonyType type, int lv = 1, int influence = 0) =>
        new() { Id = 3, type = type, lv = lv, influVal = influence, isOpened = true };

    public KashinData Hire(int samuraiId)
    {
        Save.kashinList.Add(new KashinData(samuraiId));
        return Save.kashinList[^1];
    }

    public void ChooseLanguage(string name)
    {
        Session.Preferences.SetString(LangMgr.PreferenceKey, name);
        LoadScene();
    }

    /// <summary>Gets past the opening screen and the tutorial, so that the game saves.</summary>
    public void OpenGame() => GameController.Ins.IsGameStart = Save.isTutrialEnd = true;

    public void Dispose()
    {
        Session.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    void IPlatform.OpenUrl(string url) => throw new NotSupportedException("The rules open no address.");

    private void LoadScene()
    {
        // The managers are switched off: the rules reach them, but they start no game of their own.
        Session.Stage.Load(scene => scene.Add(new Node { Active = false })
            .AddAll(new LangMgr(), new DataMgr(), new GameController(), new MyCountryMgr(), new BoostClockView()));
        LangMgr.Ins.InitLang();
    }
}
