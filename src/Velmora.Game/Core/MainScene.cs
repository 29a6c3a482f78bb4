using Velmora.Game.Core.Developer;

namespace Velmora.Game.Core;

/// <summary>The game's one scene. It is built anew when the language changes and when the data is erased.</summary>
public static class MainScene
{
    public static void Load(GameSession session) => session.Stage.Load(Build);

    // Back to front, which is also the order in which the nodes start: the controller loads the save before anything reads it.
    private static void Build(Node scene)
    {
        // First of all, so that a shipped build logs nothing from the start.
        scene.Add(new DebugMgr());

        // Layouts ask for the language as they are made.
        var language = scene.Add(new LangMgr()).Langage;
        scene.Stage.Typefaces = Typefaces.Of(Style.Typeface, language switch { LangMgr.Lang.EN => "en", LangMgr.Lang.CT => "zh-Hant", _ => "ja" });
        scene.Add(new DataMgr());
        scene.Add(new SoundMgr());
        scene.Add(new GameController());
        scene.Add(new TimerMgr());
        scene.Add(new MyCountryMgr());
        scene.Add(new UserAuthMgr());
        scene.Add(new NtpTimeMgr());

        scene.Add(new LandMapMgr());
        var effects = scene.Add(new EffectMgr());
        scene.Add(new BoostClockView());
        scene.Add(new HeaderMgr());
        scene.Add(new SubFukidashiView());
        scene.Add(new SeisanBoxView());
        scene.Add(new AdsMgr());
        scene.Add(effects.RunArea);
        scene.Add(new TutrialMgr());

        var windows = scene.Add(new WindowMgr());
        scene.Add(new UIMgr());
        scene.Add(windows.gameClearView);
        scene.Add(new OpeningView());
        scene.Add(new InfoWebViewMgr());
        scene.Add(new AdvertInterlude());

        // Above every guard and overlay, so that a talk can always be answered.
        scene.Add(windows.miniTalkView);
        scene.Add(new EventQueue());
    }
}
