/*
 * Plays the short introductions in which a master explains what a heart of his kind is for. Each
 * public method builds its steps in the language in force and hands them to PlayScene, which
 * queues the scene instead of showing it at once. Nothing here remembers whether a scene has
 * played, so the caller must make sure that the heart is the first.
 */
namespace Velmora.Game.Rules;

// The three masters who come by when the player gains the first heart of each kind.
public static partial class SubCharaMaster
{
    /// <summary>
    /// Shared by the three scenes. It keeps all the languages and is turned into text only when a
    /// scene is built, so this static field does not fix the language at start-up.
    /// </summary>
    private static readonly LangData PrizesInTheBook = new(
        "集めた心の数に応じて褒美が届きます。「絵巻」でお確かめを。",
        "Prizes come as your hearts grow in number. You will find them in the picture books.",
        "收集的心越多，就會有獎賞送到。請在「繪卷」中查看。");

    /// <summary>
    /// The order of the steps is the order of speech. PlayScene marks the first and the last, so a
    /// step can be added or moved without touching those marks.
    /// </summary>
    public static void DoFirstGetKashin() => PlayScene(
        SubChara.NOBUTSUNA,
        Step("名将の「心」を手にされましたな。", "So, you have won the heart of a samurai.", "您得到名將之「心」了呢。"),
        Step("名将の心とは、乱世を生きた武士の志。それを得た主に、その者は仕えまする。", "A samurai's heart is all that he lives and fights for. Whoever holds it, he will serve.", "名將之心，乃亂世武士的志向。得其心者，便得其效命。"),
        Talk.Next(PrizesInTheBook.ToString()),
        Step("されど人の命には限りがある。働きや歳月で命数が尽きれば、家臣は世を去りまする。", "But no life is endless. When toil and the years have used up a vassal's lives, he dies.", "然而人壽有限。命數因操勞與歲月而耗盡，家臣便會辭世。"),
        Step("新たな家臣は、村々や合戦の中で見いだされよ。", "Seek new vassals in your villages, and on the field of battle.", "新的家臣，就到各村與合戰之中去尋覓吧。"),
        Step("申し遅れた。それがしは上泉信綱。武の極みを求めて旅する者にござる。", "Forgive me: I am Kamiizumi Nobutsuna, a wanderer in search of the ultimate martial way.", "忘了自報姓名。在下上泉信綱，是追求武道極致的旅人。"),
        Step("太刀は水面の月のごとし。斬れども斬れず、ただ映るのみ…", "The sword is the moon on the water. Cut as you will, it only shines...", "劍如水中之月。斬之不斷，唯映照而已……"),
        Step("では、いずれまた。御免。", "Until we meet again. Farewell.", "那麼，後會有期。告辭。"));

    /// <summary>
    /// With(Emo.HOT) applies to its own step only; PlayScene changes the first and last steps and
    /// leaves this one as it is.
    /// </summary>
    public static void DoFirstMeijin() => PlayScene(
        SubChara.OKUNI,
        Step("まあ、名人の「心」を手にされましたね。おめでとうございます。", "Oh, you have won the heart of a master. Congratulations!", "哎呀，您得到名人之「心」了呢。恭喜您。"),
        Step("名人は己の道をゆく人。家臣にはなりませんが、訪れるたび国に恵みをもたらします。", "Masters follow a way of their own. They will not be your vassals, but each visit blesses your land.", "名人只走自己的道路。他們不會成為家臣，但每次來訪都會帶來恩惠。"),
        Talk.Next(PrizesInTheBook.ToString()),
        Step("わたくしは出雲の阿国。神々に舞を捧げる巫女にございます。", "I am Okuni of Izumo, a shrine maiden who dances for the gods.", "我是出雲的阿國，是向眾神獻舞的巫女。"),
        Step("いつかわたくしの踊りも、ぜひ見にいらしてくださいな！", "Do come and see me dance one day!", "改天也請務必來看我跳舞喔！").With(Emo.HOT),
        Step("それでは、ごきげんよう。", "And now, fare you well.", "那麼，祝您安好。"));

    public static void DoFirstKahou() => PlayScene(
        SubChara.RIKYU,
        Step("名物の「心」を手にされましたな。まことに結構。", "You have won the heart of a treasure. Most excellent.", "您得到名物之「心」了呢。實在可喜。"),
        Step("名物のひとつひとつには、作り手の心が宿っておりまする。", "In every treasure lives the heart of the one who made it.", "每一件名物之中，都寄宿著製作者的心。"),
        Step("褒美として家臣に与えれば、その者の能力が上がりましょう。", "Give one to a vassal as a reward, and his ability will rise.", "若賞賜給家臣，便能提升他的能力。"),
        Talk.Next(PrizesInTheBook.ToString()),
        Step("わたくしは千利休。美の極みを求める、ただの茶人にございます。", "I am Sen no Rikyu, a mere man of tea in search of the ultimate beauty.", "我是千利休，不過是個追求美之極致的茶人。"),
        Step("茶の湯とは、一碗に心を尽くすこと。ただそれのみ…", "The way of tea is to put your whole heart into one bowl. Nothing more...", "所謂茶道，就是在一碗茶中竭盡心意。僅此而已……"),
        Step("では、いずれ一服差し上げましょう。", "One day I shall make you a bowl. Farewell.", "那麼，改日再為您奉上一碗茶。"));

    private static Talk Step(string jp, string en, string ct) => Talk.Next(Tr(jp, en, ct));

    /// <summary>
    /// The texts are already chosen when this is called, but the body waits for its turn in the
    /// queue. At least one step is needed, because the first and last are indexed without a check.
    /// </summary>
    private static void PlayScene(SubChara speaker, params Talk[] steps) => EventQueue.Ins.Enqueue(() =>
    {
        // Runs inside the queued action, so it closes the windows open when the scene starts, not
        // those open when the heart was gained.
        WindowMgr.Ins.CloseAllWindow();
        UIMgr.Ins.AllGard.Active = false;
        // Only the first step is given the speaker. The params array belongs to this call, so
        // writing to it disturbs no other scene.
        steps[0] = steps[0].By(speaker);
        // Done after the speaker is set, and on a copy of the step as it then stands, so a scene
        // of a single step would carry both marks.
        steps[^1] = steps[^1] with { last = Talk.Last.OK_CLOSE };
        Talk.Box.TalkStart(steps);
    });
}
