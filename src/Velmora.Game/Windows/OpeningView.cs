/*
 * Runs the title screen from its first frame to its removal. OnStart dresses the field for the
 * title, fades the area in and attaches the taps. A language tap stores the choice and reloads the
 * stage, while the start tap runs OpenGame, which swaps title for game behind a full flash and
 * then destroys this node.
 */
namespace Velmora.Game.Windows;

/// <summary>The title screen, laid over the field until the player starts.</summary>
public sealed partial class OpeningView : Node
{
    protected override void OnStart()
    {
        // The language in use gets a grey button without a tap; any language but EN and CT counts
        // as Japanese here.
        var current = LangMgr.Ins.Langage switch { LangMgr.Lang.EN => EnBtn, LangMgr.Lang.CT => CtBtn, _ => JpBtn };
        JpBtn.Tapped = () => OnClickLang(LangMgr.Lang.JP);
        EnBtn.Tapped = () => OnClickLang(LangMgr.Lang.EN);
        CtBtn.Tapped = () => OnClickLang(LangMgr.Lang.CT);
        (current.Tapped, current.Background().Tint) = (null, new Rgba(128, 128, 128));

        TimerMgr.Ins.currentKisetsu = 0;
        TimerMgr.Ins.koyomiMakiView.UpdateView();
        LandMapMgr.Ins.ChangeKiColor(4);
        Delay(0.2f, EffectMgr.Ins.kisetsuSakura.Play);
        HeaderMgr.Ins.sideMenu.Active = false;
        LandMapMgr.Ins.Sweep(14);
        SoundMgr.Ins.PlayBGM(OTO.BGM_OPENING, 0.1f);

        area.Alpha = 0;
        area.FadeTo(1, 1).After(0.3f);
        Log.Info("OpeningView Start");
        (StartBtn.Tapped, StartBtn.Motion) = (OnPushStart, Motions.Breathe(0.025f, 2));
        termsBtn.OnPush(() => Browser.Open(PageAddress.Terms(GameSession.Current.Settings.Links)));
    }

    /// <summary>
    /// The choice must be stored and flushed before the reload, since the new scene takes its
    /// language from what is kept.
    /// </summary>
    private void OnClickLang(LangMgr.Lang lang)
    {
        SoundMgr.Ins.PlayFX(OTO.FX_NO, 1);
        DisableButtons();
        GameSession.Current.Preferences.SetString(LangMgr.PreferenceKey, lang.ToString());
        GameSession.Current.Preferences.Flush();
        AdsMgr.Ins.DestroyAd();
        Stage.Reload();
    }

    private void OnPushStart()
    {
        DisableButtons();
        SoundMgr.Ins.PlayFX(OTO.FX_YES, 1);
        LandMapMgr.Ins.StopSweep();
        // The fade-in lasts until 1.3 seconds after the start, so an early tap may find it still
        // running.
        area.StopTweens();
        Run(OpenGame());
    }

    private IEnumerable<Wait> OpenGame()
    {
        // Waits until the flash covers the screen, so that the move of the map and the loss of the
        // title are not seen.
        yield return allFlashImg.FadeTo(1, 0.5f);

        LandMapMgr.Ins.Centre();
        area.Active = false;
        GameController.Ins.OnGameOpened();

        // The title's blossoms must not fall on the snow of a saved winter.
        EffectMgr.Ins.kisetsuSakura.Active &= TimerMgr.Ins.currentKisetsu == 0;
        HeaderMgr.Ins.sideMenu.Active = SaveDataManager.saveData.isTutrialEnd;
        yield return allFlashImg.FadeTo(0, 0.5f);

        // Comes after the flash has cleared, with a further second to spare; the area has been
        // inactive since the swap.
        Delay(1, Destroy);
    }

    /// <summary>
    /// Both ways off the title call this first, so a second tap cannot start another reload or a
    /// second OpenGame.
    /// </summary>
    private void DisableButtons() => StartBtn.Tapped = JpBtn.Tapped = EnBtn.Tapped = CtBtn.Tapped = termsBtn.Tapped = null;
}
