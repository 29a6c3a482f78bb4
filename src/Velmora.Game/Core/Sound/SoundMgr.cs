namespace Velmora.Game.Core.Sound;

/// <summary>All of the game's sound: one looping piece of music, and effects that overlap.</summary>
public sealed class SoundMgr : SingletonBehaviour<SoundMgr>
{
    private readonly IAudioOutput output = GameSession.Current.Platform.Audio;
    private string? musicClip;

    public enum OTO
    {
        BGM_FIELD,
        BGM_OPENING,
        BGM_VISITOR,
        BGM_BATTLE,
        KISETSU_HARU,
        KISETSU_NATSU,
        KISETSU_AKI,
        KISETSU_FUYU,
        FX_YES,
        FX_NO,
        FX_NEXT,
        FX_DON,
        FX_EQUIP,
        FX_GET,
        FX_LVUP,
        FX_NEW_FINDOUT,
        FX_PRESENT,
        FX_KIRARIN,
        FX_NAISEI_PUT,
        FX_NAISEI_PUTCANCEL,
        FX_NAISEI_POST,
        FX_EXP_UP,
        FX_BOOST,
        FX_BOOST_SUPER,
        FX_FAAA,
        FX_CANCEL,
        FX_NYOKI,
        FX_DOWN,
        FX_PAY,
        FX_BAKUHATSU,
        FX_KAMINARI,
        FX_BadBaiin,
        FX_HighPoi,
        FX_HighPyoi,
        FX_Pin,
        FX_Bonsho,
        FX_MINITALK,
        FX_Taiko_Up,
    }

    /// <summary>Starts a piece from its beginning, even if it is the one playing.</summary>
    public void PlayBGM(OTO type, float vol)
    {
        if (AudioMaster.Music.TryGetValue(type, out var clip))
        {
            this.StopTweens();
            musicClip = clip;
        }
        else
        {
            StopBgm();
            Log.Error("No BGM clip !" + type);
        }

        output.MusicVolume = vol;
        if (musicClip != null)
            output.PlayMusic(musicClip);
    }

    /// <summary>The volume is that of all effects, so it also changes those still sounding.</summary>
    public void PlayFX(OTO type, float vol)
    {
        output.EffectVolume = vol;
        if (AudioMaster.Effects.TryGetValue(type, out var clip))
            output.PlayEffect(clip);
        else
            Log.Error("No FX clip !" + type);
    }

    public void Play_PUSH_BTN() => PlayFX(OTO.FX_NEXT, 1);

    public void StopBgm()
    {
        var from = output.MusicVolume;
        this.Tween(0.5f, t => output.MusicVolume = from * (1 - t), Ease.OutQuad);
    }
}
