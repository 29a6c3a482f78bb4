using System.Collections.Concurrent;

namespace Velmora.Game.Core.Views;

/// <summary>A samurai as a paper doll of five layers that breathes, talks and shows feelings.</summary>
public sealed class BushouView : Node
{
    private const float animTime = 0.7f;
    private const float FrameHeight = 200;

    private readonly Image treasureImg;
    private readonly Doll doll;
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
            doll = new Doll(Unit) { Size = Size },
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
        treasureImg.Sprite = treasure == null ? null : atlas["kahou_" + treasure.Img];
        doll.Look = new Look(Layer("weapon_", sData.Weapon), Layer("body_", sData.Body), Layer("face_", sData.Face), Layer("helmet_", sData.Helmet));

        Sprite? Layer(string prefix, int number) => number == 0 ? null : atlas[prefix + number];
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
        doll.IsBreathing = IsBobbing;
        if (IsBobbing)
        {
            poseTime = (poseTime + seconds) % (2 * animTime);
            doll.Stance = poseTime < animTime ? Stance.WeaponRaised : Stance.HeadRaised;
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

    /// <summary>Breathing, the weapon and the head rise by turns; until the first breath, neither has.</summary>
    private enum Stance
    {
        Still,
        WeaponRaised,
        HeadRaised,
    }

    private readonly record struct Look(Sprite? Weapon, Sprite? Body, Sprite? Face, Sprite? Helmet);

    /// <summary>
    /// The weapon, body, face and helmet, drawn as one picture for each pose. The pictures are shared by every figure of
    /// the same look, so that a book's cells, recycled as it scrolls, find theirs already made.
    /// </summary>
    private sealed class Doll(float unit) : Node
    {
        private static readonly ConcurrentDictionary<(Look, Stance), SpriteStack> pictures = new();

        public Look Look { get; set; }

        public Stance Stance { get; set; }

        public bool IsBreathing { get; set; }

        protected override void Draw(Painter painter)
        {
            var picture = Picture(Stance);
            painter.Draw(picture, Box.Around(Vec2.Zero, picture.Size * unit), Rgba.White);

            // While he breathes, the pose of his next breath is made as this one shows.
            if (IsBreathing)
            {
                var next = Picture(Stance == Stance.WeaponRaised ? Stance.HeadRaised : Stance.WeaponRaised);
                painter.DrawSoon(next, Box.Around(Vec2.Zero, next.Size * unit));
            }
        }

        private SpriteStack Picture(Stance stance) => pictures.GetOrAdd((Look, stance), static key => Stack(key.Item1, key.Item2));

        private static SpriteStack Stack(Look look, Stance stance)
        {
            var weapon = stance == Stance.WeaponRaised ? new Vec2(-2, 8) : Vec2.Zero;
            var head = stance == Stance.HeadRaised ? new Vec2(0, 2.5f) : Vec2.Zero;
            return new SpriteStack((160, FrameHeight), (look.Weapon, weapon), (look.Body, Vec2.Zero), (look.Face, head), (look.Helmet, head));
        }
    }
}
