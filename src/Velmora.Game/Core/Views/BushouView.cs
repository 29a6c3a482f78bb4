namespace Velmora.Game.Core.Views;

/// <summary>A samurai as a paper doll of five layers that breathes, talks and shows feelings.</summary>
public sealed class BushouView : Node
{
    private const float animTime = 0.7f;
    private const float FrameHeight = 200;

    private readonly Image treasureImg, weaponImg, helmetImg, faceImg, bodyImg;
    private readonly Image emoSupriseImg, emoTalkImg, emoHotImg, emoCryImg;
    private float poseTime;
    private float emoTimeLeft;
    private float talkTime;
    private float talkAutoEndTime;

    /// <param name="height">Of the whole frame, from the soles to the tip of the tallest helmet.</param>
    public BushouView(float height)
    {
        Unit = height / FrameHeight;
        Size = new Vec2(160, FrameHeight) * Unit;
        AddAll(
            new Image("figure_shadow", 24 * Unit) { Y = -90 * Unit },
            weaponImg = new Image { Size = Size },
            bodyImg = new Image { Size = Size },
            faceImg = new Image { Size = Size },
            helmetImg = new Image { Size = Size },
            treasureImg = new Image { Size = new Vec2(56, 56) * Unit, At = new Vec2(42, -46) * Unit },
            emoTalkImg = Mark("emo_talk", (62, 8)),
            emoSupriseImg = Mark("emo_surprise", (56, 62)),
            emoHotImg = Mark("emo_hot", (56, 62)),
            emoCryImg = Mark("emo_cry", (56, 62)));

        Image Mark(string sprite, Vec2 at) => new(sprite, 50 * Unit) { At = at * Unit, Active = false };
    }

    public enum Emo
    {
        NORMAL,
        TALK,
        SURPRISE,
        HOT,
        CRY,
    }

    public SamuraiListData? samuraiListData { get; private set; }

    public Emo emoState { get; private set; }

    public Emo talkState { get; private set; }

    public bool IsBobbing { get; private set; }

    /// <summary>Canvas units to one unit of the layers' frame.</summary>
    public float Unit { get; }

    public void InitBushou(SamuraiListData sData)
    {
        samuraiListData = sData;
        emoSupriseImg.Active = emoTalkImg.Active = emoHotImg.Active = false;

        var atlas = DataMgr.Ins.CharaAtras;
        var treasure = sData.Kahou == 0 ? null : DataMgr.Ins.TreasureIdToTreasureData(sData.Kahou);
        treasureImg.Sprite = atlas[treasure == null ? "_empty" : "kahou_" + treasure.Img];
        weaponImg.Sprite = Layer("weapon_", sData.Weapon);
        helmetImg.Sprite = Layer("helmet_", sData.Helmet);
        faceImg.Sprite = Layer("face_", sData.Face);
        bodyImg.Sprite = Layer("body_", sData.Body);

        Sprite? Layer(string prefix, int number) => atlas[number == 0 ? "_empty" : prefix + number];
    }

    public void AnimStay() => (IsBobbing, poseTime) = (true, 0);

    public void AnimStop() => IsBobbing = false;

    public void StartTalk(float EndTime) => (talkState, talkTime, talkAutoEndTime) = (Emo.TALK, 0, EndTime);

    public void StopTalk() => (talkState, talkTime) = (Emo.NORMAL, 0);

    public void StartEmo(Emo emotion, float EndTime) => (emoState, emoTimeLeft) = (emotion, EndTime);

    public void StopEmo() => emoState = Emo.NORMAL;

    protected override void OnShow() => AnimStay();

    protected override void OnHide()
    {
        AnimStop();
        StopTalk();
        StopEmo();
        ShowIcons();
    }

    protected override void OnFrame(float seconds)
    {
        if (IsBobbing)
        {
            poseTime = (poseTime + seconds) % (2 * animTime);
            var firstBeat = poseTime < animTime;
            weaponImg.At = firstBeat ? new Vec2(-2, 8) * Unit : Vec2.Zero;
            faceImg.Y = helmetImg.Y = firstBeat ? 0 : 2.5f * Unit;
        }

        if (talkState != Emo.NORMAL && (talkTime += seconds) > talkAutoEndTime)
            StopTalk();

        if (emoState != Emo.NORMAL && (emoTimeLeft -= seconds) < 0)
            StopEmo();

        ShowIcons();
    }

    private void ShowIcons()
    {
        emoTalkImg.Active = talkState == Emo.TALK && talkTime % 0.3f > 0.15f;
        if (emoState == Emo.TALK)
            return;

        emoSupriseImg.Active = emoState == Emo.SURPRISE;
        emoHotImg.Active = emoState == Emo.HOT;
        emoCryImg.Active = emoState == Emo.CRY;
    }
}
