namespace Velmora.Game.Field.Boosts;

/// <summary>The clock that is let down over the field now and then, to offer a boost for watching an advert.</summary>
public sealed partial class BoostClockView : SingletonBehaviour<BoostClockView>
{
    private const float HiddenY = 220;
    private const float ShownY = -240;

    private BoostType boostType;

    public enum BoostType
    {
        /// <summary>A bumper crop from farms and markets.</summary>
        HOSAKU,

        /// <summary>More lives for every vassal.</summary>
        MEISU,

        /// <summary>A rare jade box.</summary>
        ZAORIKU,

        /// <summary>The Bon dance, which revives dead vassals.</summary>
        TRUE_ZAORIKU,

        /// <summary>A bonus in the next battle.</summary>
        KAMIKAZE,

        /// <summary>Influence for the villages that yield no money.</summary>
        HUKUNOKAMI,

        /// <summary>Shorter jobs.</summary>
        SPEEDUP,
    }

    public enum BoostState
    {
        NONE,

        /// <summary>The clock is sliding out, or its offer is being talked over.</summary>
        BUSY,
        HIDE_CLOCK,
        SHOW_CLOCK,

        /// <summary>A bumper crop is running.</summary>
        BOOST_ACTIVE,
    }

    public BoostState boostState { get; set; }

    public void Init()
    {
        (boostRT.Y, boostRT.Active, flareArea.Active) = (HiddenY, false, false);
        boostBtn.Tapped = OnClickBoost;
        boostState = BoostState.HIDE_CLOCK;
    }

    public void ShowBoostClock(BoostType type)
    {
        var offer = BoostOffer.Of(boostType = type);
        flashImg1.Tint = flashImg2.Tint = offer.Colour;
        boostTitle.Text = offer.Title.Legend;
        boostState = BoostState.SHOW_CLOCK;
        (boostRT.Y, boostRT.Active) = (HiddenY, true);
        boostRT.MoveTo((0, ShownY), 3.5f);
    }

    public void HideBoostClock()
    {
        boostState = BoostState.BUSY;
        boostRT.MoveTo((0, HiddenY), 1).Then(() => (boostState, boostRT.Active) = (BoostState.HIDE_CLOCK, false));
        ShowBumperCrop(false);
    }

    public void OnClickBoost()
    {
        if (boostState != BoostState.SHOW_CLOCK)
            return;

        SoundMgr.Ins.Play_PUSH_BTN();
        boostState = BoostState.BUSY;
        var offer = BoostOffer.Of(boostType);
        Talk.Box.TalkStart(
            Talk.Next(offer.Promise.ToString()).By(offer.Speaker),
            Talk.Ask(LangMaster.GetWord("（広告動画が再生され視聴後に実行されます。よろしいですか？）"), Talk.Box.OnStepNext, OnCloseReward),
            Talk.Then(offer.SendOff.ToString(), Accept).With(offer.Emotion));

        void Accept()
        {
            OnCloseReward();
            rewardedAds.UserChoseToWatchAd();
        }
    }

    public void OnCloseReward()
    {
        HideBoostClock();
        Talk.Box.CloseTalk();
    }

    public void OnErrorReward() =>
        Talk.Box.TalkStart(Talk.Close(LangMaster.GetWord("何らかの問題が発生したようです…。ご迷惑をお掛けしお詫び申し上げます…")).By(SubChara.MIKO));

    private void ShowBumperCrop(bool isOn)
    {
        ColoniesMgr.Ins.BoostViews(ColonyType.NOSON, isOn);
        ColoniesMgr.Ins.BoostViews(ColonyType.MACHI, isOn);
        flareArea.Active = isOn;
    }
}
