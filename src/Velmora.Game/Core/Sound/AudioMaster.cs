/*
 * Maps each sound to the name of its clip, in one table for music and one for effects. SoundMgr
 * looks in Music for PlayBGM and in Effects for PlayFX, and logs an error when the sound is not in
 * the table it searched. A new OTO value therefore needs an entry in the table that matches the
 * method it is played with.
 */
namespace Velmora.Game.Core.Sound;

/// <summary>Which clip, a score in content/sound, each sound plays.</summary>
public static class AudioMaster
{
    public static IReadOnlyDictionary<OTO, string> Music { get; } = new Dictionary<OTO, string>
    {
        [OTO.BGM_FIELD] = "BgmField",
        [OTO.BGM_OPENING] = "BgmOpen",
        [OTO.BGM_VISITOR] = "BgmVisit",
        [OTO.BGM_BATTLE] = "BgmBattle",
    };

    /// <summary>
    /// The season sounds belong here, so they play through PlayFX. A clip's name can't be derived
    /// from its key: FX_GET plays "Fx_get_rare" and KISETSU_FUYU plays "KisetsuHuyu".
    /// </summary>
    public static IReadOnlyDictionary<OTO, string> Effects { get; } = new Dictionary<OTO, string>
    {
        [OTO.KISETSU_HARU] = "KisetsuHaru",
        [OTO.KISETSU_NATSU] = "KisetsuNatsu",
        [OTO.KISETSU_AKI] = "KisetsuAki",
        [OTO.KISETSU_FUYU] = "KisetsuHuyu",
        [OTO.FX_YES] = "Fx_yes",
        [OTO.FX_NO] = "Fx_no",
        [OTO.FX_NEXT] = "Fx_next",
        [OTO.FX_DON] = "Fx_don",
        [OTO.FX_EQUIP] = "Fx_equip",
        [OTO.FX_GET] = "Fx_get_rare",
        [OTO.FX_LVUP] = "Fx_lvup",
        [OTO.FX_NEW_FINDOUT] = "Fx_new_findout",
        [OTO.FX_PRESENT] = "Fx_present",
        [OTO.FX_KIRARIN] = "Fx_kirarin",
        [OTO.FX_NAISEI_PUT] = "Fx_naisei_put",
        [OTO.FX_NAISEI_PUTCANCEL] = "Fx_naisei_putcancel",
        [OTO.FX_NAISEI_POST] = "Fx_naisei_post",
        [OTO.FX_EXP_UP] = "Fx_expup",
        [OTO.FX_BOOST] = "Fx_boost",
        [OTO.FX_BOOST_SUPER] = "Fx_boost_super",
        [OTO.FX_FAAA] = "Fx_faaaaa",
        [OTO.FX_CANCEL] = "Fx_cancel",
        [OTO.FX_NYOKI] = "Fx_nyoki",
        [OTO.FX_DOWN] = "Fx_down",
        [OTO.FX_PAY] = "Fx_pay",
        [OTO.FX_BAKUHATSU] = "Fx_bakuhatsu",
        [OTO.FX_KAMINARI] = "Fx_kaminari",
        [OTO.FX_BadBaiin] = "Fx_badbaiin",
        [OTO.FX_HighPoi] = "Fx_high_poi",
        [OTO.FX_HighPyoi] = "Fx_high_pyoi",
        [OTO.FX_Pin] = "Fx_pin",
        [OTO.FX_Bonsho] = "Fx_bonsho",
        [OTO.FX_MINITALK] = "Fx_minitalk1",
        [OTO.FX_Taiko_Up] = "Fx_taikoUp",
    };
}
