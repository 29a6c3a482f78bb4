/*
 * Gives rule tests a loaded game whose static managers can be called directly, with no frames run
 * in between. The constructor builds the platform, the session and the scene in that order and
 * then fills in the first data; tests change Save and script Random before calling a rule.
 * Changing the language loads the scene again, and Dispose removes the folder with everything
 * written to it.
 */
using Velmora.Game.Core.Developer;

namespace Velmora.Game.Tests;

/// <summary>A new game on the fixture sheets whose scene is never stepped, in a temporary folder of its own.</summary>
internal sealed class RuleBench : IDisposable
{
    private readonly HeadlessPlatform platform;

    /// <param name="contentDirectory">The content to play with, in place of <see cref="FixtureContent"/>.</param>
    public RuleBench(string systemLanguage = "Japanese", string? contentDirectory = null)
    {
        // DataDirectory already exists here, because property initializers run before the
        // constructor body.
        platform = new HeadlessPlatform(DataDirectory, systemLanguage);
        if (contentDirectory == null)
            FixtureContent.WriteTo(contentDirectory = Path.Combine(DataDirectory, "content"));

        var settings = new GameSettings { ContentDirectory = contentDirectory, ArtDirectory = new GameSettings().ArtDirectory };
        Session = new GameSession(platform, settings, TimeProvider.System, Random) { Aids = DevelopmentAids.Log };
        // Subscribed before the scene loads, so that errors logged during loading are collected
        // too.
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

    public string ReportedTrouble => platform.ErrorText;

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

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
        // The language is read while a scene is set up, so the new preference needs a fresh load.
        LoadScene();
    }

    /// <summary>Gets past the opening screen and the tutorial, so that the game saves.</summary>
    public void OpenGame() => GameController.Ins.IsGameStart = Save.isTutrialEnd = true;

    public void Dispose()
    {
        // The session closes first, so that it no longer uses the folder when it is deleted.
        Session.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    private void LoadScene()
    {
        MainScene.Load(Session);
        LangMgr.Ins.InitLang();
    }
}
