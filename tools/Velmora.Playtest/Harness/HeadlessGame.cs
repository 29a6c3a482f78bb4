using Microsoft.Extensions.Time.Testing;

namespace Velmora.Playtest.Harness;

/// <summary>The real game without a window: a stepped clock, seeded chance and a data folder of its own.</summary>
public sealed partial class HeadlessGame : GameDriver
{
    private readonly GameOptions options;
    private readonly Random random;
    private readonly string temporaryFolder;
    private Darkroom? darkroom;
    private string? unreportedError;

    /// <summary>A first start, at the title screen.</summary>
    public HeadlessGame(GameOptions? options = null)
    {
        this.options = options ??= new GameOptions();
        FrameSeconds = options.FrameSeconds;
        Clock = options.Clock ?? new(new DateTimeOffset(2026, 4, 1, 9, 0, 0, TimeSpan.Zero));
        random = options.Random ?? new Random(options.Seed);
        temporaryFolder = Directory.CreateTempSubdirectory("velmora-").FullName;
        Platform = new HeadlessPlatform(
            Directory.CreateDirectory(Path.Combine(temporaryFolder, options.DataFolder)).FullName,
            options.Language switch { LangMgr.Lang.JP => "Japanese", LangMgr.Lang.CT => "ChineseTraditional", _ => "English" });
        options.Furnish?.Invoke(Platform.DataDirectory);
        Launch();
    }

    public HeadlessPlatform Platform { get; }

    /// <summary>Why the game did not start, which the page in its place shows; none while it plays.</summary>
    public StartupException? Refusal { get; private set; }

    /// <summary>The date. It moves on with the frames, and can be set forward.</summary>
    public FakeTimeProvider Clock { get; }

    public List<string> LoggedErrors { get; } = [];

    /// <summary>
    /// A game in play whose tutorial, first-time scenes and login bonus of the day are over, with the tutorial's three vassals.
    /// </summary>
    /// <param name="prepare">Changes the save before it is written, loaded again and started.</param>
    public static HeadlessGame Established(Action<SaveData>? prepare = null, GameOptions? options = null)
    {
        var game = new HeadlessGame(options);
        var save = game.Save;
        (save.isTutrialEnd, save.gameHelpStep) = (true, SaveData.GameHelpStepState.TUTRIAL_END);
        save.isFirstGetKashin = save.isFirstTreasure = save.isFirstVisitor = save.isFirstClearGuide = save.isFirstOpenSocialWindow = true;
        (save.lastLoginDate2, save.loginDaysCount) = (20260401, 1);
        (save.countryData.IeName, save.countryData.KuniId, save.countryData.KamonId) = (Tr("霞", "Kasumi", "霞"), 22, 5);
        save.AddVassals(10, 23, 44);
        prepare?.Invoke(save);

        GameController.Ins.IsGameStart = true;
        SaveDataManager.Save();
        game.Restart();
        game.PressStart();
        return game;
    }

    public override void Step(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        try
        {
            Stage.Step(seconds);
        }
        catch (StartupException refusal)
        {
            Refuse(refusal);
        }

        // What the step handed to workers comes back in the next step, as on a machine whose workers are never slow.
        Stage.AwaitWorkBeside();
        Stage.Settle();
        if (options.FailsOnLoggedError && Interlocked.Exchange(ref unreportedError, null) is { } error)
            throw new PlaytestException("The game logged an error: " + error);
    }

    /// <summary>Leaves the game as closing its window would, and starts it again on the same data folder.</summary>
    public void Restart()
    {
        Close();
        Launch();
    }

    public void Screenshot(string path) => (darkroom ??= new Darkroom()).Photograph(Stage, path);

    public override void Dispose()
    {
        Close();
        Directory.Delete(temporaryFolder, recursive: true);
    }

    // As the desktop program starts: nothing that the start would write reaches the disk until it has gone through.
    private void Launch()
    {
        Refusal = null;
        Session = new GameSession(Platform, options.Settings, Clock, random) { Aids = options.Aids };
        if (options.Language == LangMgr.Lang.NONE)
            Session.Preferences.SetString(LangMgr.PreferenceKey, GameOptions.UnknownLanguage);

        Session.Stage.Logger.Written += (type, message) =>
        {
            if (type == LogType.Error)
                LoggedErrors.Add(unreportedError = message);
        };
        Session.HoldWrites();
        MainScene.Load(Session);
        Step();
        if (Refusal != null)
            return;

        try
        {
            Session.ReleaseWrites();
        }
        catch (StartupException refusal)
        {
            Refuse(refusal);
        }
    }

    private void Refuse(StartupException refusal)
    {
        Refusal = refusal;
        RefusalScene.Load(Session, refusal.Message);
    }

    private void Close()
    {
        darkroom?.Dispose();
        darkroom = null;
        Session.Dispose();
    }
}
