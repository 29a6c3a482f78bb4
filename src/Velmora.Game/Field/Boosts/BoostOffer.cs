/*
 * Holds the fixed texts, colours and speakers with which each boost is offered, and looks them up
 * by type. ShowBoostClock takes the colour and title for the clock; OnClickBoost takes the speaker
 * and Promise for the first line, then SendOff with the emotion once the player agrees. What the
 * boost really does, and who announces it afterwards, is decided in BoostClockView.OnDoneReward,
 * so a change to an effect may need its Promise changed here too.
 */
using static Velmora.Game.Field.Boosts.BoostClockView;

namespace Velmora.Game.Field.Boosts;

/// <summary>How a boost is presented: the clock's light and title, and the advisor who explains it.</summary>
/// <param name="Promise">What the boost will do.</param>
/// <param name="SendOff">Said, with the emotion, once the player has agreed.</param>
public sealed record BoostOffer(Rgba Colour, LangData Title, SubChara Speaker, Emo Emotion, LangData Promise, LangData SendOff)
{
    /// <summary>
    /// Each text is given in Japanese, English and Chinese, in that order. The speaker here only
    /// makes the offer: for SPEEDUP that is SHINNO, while ShortenJobs lets OKAMI bring the news. A
    /// new boost needs an entry here and a case in OnDoneReward. Keys are set through the indexer,
    /// so a repeated one would silently replace the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<BoostType, BoostOffer> Offers = new()
    {
        [BoostType.HOSAKU] = new(
            new(105, 255, 10), new("五穀豊穣", "Crop", "五穀豊穣"), SubChara.MIKO, Emo.HOT,
            new("一定の時間、連続で収穫ができる\n「五穀豊穣」…",
                "Harvesting can be done continuously for a certain amount of time",
                "收穫可以連續進行一定的時間"),
            new("夢のような大豊作です…", "It's a dream come true, a bumper crop..", "夢想成真，大豐收..")),
        [BoostType.MEISU] = new(
            new(255, 49, 38), new("不老長寿", "Life", "長生不老"), SubChara.MIKO, Emo.HOT,
            new("全家臣の命数が少し増える\n「不老長寿」…",
                "The number of lives of all vassals increases slightly…",
                "所有附庸的生命數量略有增加……"),
            new("永遠にお達者で…", "Be forever adept…", "永遠熟練…")),
        [BoostType.ZAORIKU] = new(
            new(255, 255, 255), new("名将の心", "Samurai", "名將の心"), SubChara.MIKO, Emo.HOT,
            new("名将の心の玉手箱がもらえます… 希少な名将しか出ません…",
                "You will receive a ball of the heart of a rare samurai... Only rare great generals are available...",
                "您將收到一個大將軍的心球......只有稀有的大將軍可用......"),
            new("名将の玉手箱です…", "It's a famous samurai's jewelry box.…", "是名將的首飾盒……")),
        [BoostType.TRUE_ZAORIKU] = new(
            new(236, 0, 255), new("盆踊り", "Kabuki", "苯教舞"), SubChara.OKUNI, Emo.HOT,
            new("旅立った者へ踊りを供養します　命数の尽きた者が蘇るでしょう",
                "I offer our dances to those who have departed. Those whose lives have run out will be resurrected.",
                "我把我們的舞蹈獻給那些離開的人。那些生命耗盡的人將會復活。"),
            new("おどって　おどって　どっこい　どっこい　よいよいよいよい…",
                "I'm going to dance, I'm going to dance, I'm going to dance, I'm going to dance, I'm going to dance...",
                "我要跳舞，我要跳舞，我要跳舞，我要跳舞，我要跳舞，我要跳舞……")),
        [BoostType.KAMIKAZE] = new(
            new(0, 236, 255), new("御威光", "Glory", "威嚴"), SubChara.SHOGUN, Emo.SURPRISE,
            new("将軍の剣は民の為に振るう… 「武力」属性の者が合戦で力を発揮するであろう",
                "The general's sword will be wielded for the good of his people... those with the attribute of force will show their strength in battle.",
                "將軍之劍，為民謀利……具有武力的人，將在戰鬥中大顯身手。"),
            new("足利の威光もまだまだ…", "Ashikaga's prestige is not yet complete...", "足利的威望還沒有完成……")),
        [BoostType.HUKUNOKAMI] = new(
            new(251, 255, 0), new("喫茶去", "Tea Time", "喫茶去"), SubChara.HECHIKAN, Emo.HOT,
            new("ただただもてなし、ただただ客になる。まあ、茶を一杯いかがですか？",
                "Just be hospitable, just be a guest. Well, how about a cup of tea?",
                "待客就好，做客就好。嗯，來杯茶怎麼樣？"),
            new("自然自適自在…これ道なり。これ生なり。",
                "Nature is free and self-sufficient...This is the way. This is life.",
                "自然是自由自給的……這就是方式，這就是生活。")),
        [BoostType.SPEEDUP] = new(
            new(111, 191, 111), new("行幸", "Emperor", "皇帝"), SubChara.SHINNO, Emo.NORMAL,
            new("行幸を仰ぎたいと申されるか？ お力により開発の時間が短くなるやも…",
                "Do you wish to ask for the visit of the Lord? Your help may shorten the time of development.…",
                "你想求主的眷顧嗎？你的幫助可能會縮短開發時間...."),
            new("言上してみよう…", "Let's talk about it...", "讓我們來談談它...")),
    };

    /// <summary>
    /// A type without an entry is offered as the bumper crop, matching the default case of
    /// OnDoneReward, so offer and effect still agree. The fallback is an ordinary argument,
    /// evaluated on every call, so the HOSAKU entry must stay: without it this would throw even for
    /// types that have their own.
    /// </summary>
    public static BoostOffer Of(BoostType type) => Offers.GetValueOrDefault(type, Offers[BoostType.HOSAKU]);
}
