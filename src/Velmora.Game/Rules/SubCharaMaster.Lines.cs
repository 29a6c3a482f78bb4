/*
 * Holds the chatter of the villagers and advisors in three languages, one table for each group of
 * speakers. Reading a table calls Lines, which keeps the text of the language in force and returns
 * a fresh array. SayOneOf then draws one line from it, after DoDailyWords and Gossip have chosen
 * the speaker. A new line therefore changes the odds only inside its own table, not how often that
 * speaker comes up.
 */
namespace Velmora.Game.Rules;

public static partial class SubCharaMaster
{
    /// <summary>
    /// Built anew on each read, so a change of language shows at the next draw without any cache to
    /// clear. The arguments go in the order Japanese, English, Chinese. Gossip uses this table for
    /// draws of 85 and up.
    /// </summary>
    public static string[] Noson => Lines(
        new("ここの土はええ土じゃ。何を植えてもよう育つ。", "Fine soil, this. Whatever we plant, up it comes.", "這裡的土真好，種什麼都長得旺。"),
        new("米の一粒一粒に、八十八の手間がかかっとりますだ。", "There are eighty-eight chores in every grain of rice.", "每一粒米，都費了八十八道工夫哪。"),
        new("殿さまに腹いっぱい食べてもらわにゃあ。", "We'll see that our lord never goes hungry.", "可得讓大人吃得飽飽的。"),
        new("夏の草取りは、抜いても抜いても終わらんわい。", "Summer weeding! Pull one, and two more grow.", "夏天的雜草，怎麼拔也拔不完。"),
        new("今年は虫がつかんとええがのう…", "I do hope the locusts spare us this year...", "但願今年別鬧蟲害才好……"),
        new("そろそろひと雨、来てくれんかのう。", "A good shower of rain would be welcome about now.", "差不多該下場雨了吧。"));

    /// <summary>
    /// Gossip reaches this table for draws from 69 to 84, without asking whether such a village is
    /// open, so a line should make sense to a player who has none.
    /// </summary>
    public static string[] Kobo => Lines(
        new("上様の御用を承るとは、職人冥利に尽きまさあ。", "To work for your lordship is the honour of a craftsman's life.", "能為主公效力，是做工匠的最大榮幸。"),
        new("こいつは良い出来だ。手放すのが惜しいくらいで。", "This one came out well. I hardly like to part with it.", "這件做得真好，都捨不得出手了。"),
        new("誰も見たことのない値打ちを、この手で生み出してえ。", "I want these hands to make a beauty nobody has prized before.", "我想用這雙手，造出前所未見的價值。"),
        new("", "Make a good thing, then a better one. That is the whole craft.", "做出好東西，再做出更好的，這就是手藝。"),
        new("次の窯出しが楽しみで、夜も眠れねえや。", "I can't sleep for wondering how the next firing will turn out.", "一想到下次開窯，就期待得睡不著。"),
        new("茶の宗匠いわく、飾らぬものほど難しい、と。", "The tea master says the plainest things are the hardest to make.", "茶道宗師說，越是樸素的東西越難做。"));

    /// <summary>
    /// Spoken only while at least one town is open, so these lines may take a working market for
    /// granted. The Japanese keeps to a merchant's dialect, which a new line should follow.
    /// </summary>
    public static string[] Machi => Lines(
        new("商いは、国を潤す雨みたいなもんでっせ。", "Trade is the rain that makes a country green.", "買賣啊，就像滋潤國土的雨水。"),
        new("ええ品がぎょうさん届きましたで！", "Fine goods just in, and plenty of them!", "上好的貨色剛到了一大批！"),
        new("安心して商いできるのも、上様のおかげですわ。", "It's thanks to you, my lord, that we can trade in peace.", "能安心做生意，全是托主公的福。"),
        new("都では今、この柄がえらい流行ってまっせ。", "This pattern is all the rage in the capital.", "這花樣如今在京城可流行了。"),
        new("商いの元手は、銭やのうて信用だす。", "A merchant's true capital is not coin but trust.", "做生意的本錢不是銀子，是信用。"));

    /// <summary>
    /// Gossip tests for an open church before it reads this table. The Japanese is written in
    /// katakana with spaces between the words, unlike the other tables; a new line needs the same
    /// form to sound like the same speaker.
    /// </summary>
    public static string[] Kyokai => Lines(
        new("フキョウノ オユルシ、カンシャ シマス。", "We thank you for your leave to preach.", "感謝您准許我們傳教。"),
        new("アナタノ テキヲモ、アイシナサイ。", "Love even those who take up arms against you.", "連你的仇敵，也要去愛。"),
        new("オブリガード！ キョウモ アリガトウ ゴザイマス。", "Obrigado! Thank you for another day.", "Obrigado！今天也謝謝您。"),
        new("ヨロコビモ カナシミモ、ワケアイマショウ。", "Let us share our joys, and our sorrows too.", "喜樂與悲傷，都讓我們一同分擔吧。"),
        new("デウスノ マエデハ、ミナ キョウダイ デス。", "Before God, we are all brothers.", "在天主面前，人人都是兄弟。"));

    /// <summary>
    /// Hints on play, spoken by MIKO from DoDailyWords and not through Gossip. They put rules of
    /// the game into words, such as lives running out or treasures raising ability, so a change to
    /// one of those rules has to be carried into the text here by hand, in all three languages.
    /// </summary>
    public static string[] DailyWords => Lines(
        new("家臣は命数が尽きると、この世を去ってしまいます…", "When a vassal's lives run out, he leaves this world...", "家臣的命數一旦耗盡，便會離開人世……"),
        new("名物を褒美に与えると、家臣の能力が上がります…", "Reward a vassal with a treasure and his ability will rise...", "把名物賞給家臣，能提升他的能力……"),
        new("石高が増えてきたら、合戦を仕掛けてみましょう…", "Once your income has grown, try your fortune in battle...", "石高增加之後，不妨發動合戰……"),
        new("領国が増えると、新しい建物を建てられます…", "Rule more provinces and you can raise new buildings...", "領國增加後，就能興建新的建築……"),
        new("名物、名人、名将…　たくさんの心をお集めください…", "Treasures, masters, samurai... gather all the hearts you can...", "名物、名人、名將……請多多收集他們的心……"),
        new("土地と特性の合う家臣は、短い時間で大きく開発します…", "A vassal whose attribute suits the land does more in less time...", "特性與土地相合的家臣，開發得又快又好……"),
        new("能力の低い家臣ほど仕事が早く、土地を好調にします…", "Humbler vassals work faster, and do more to make the land thrive...", "能力越低的家臣做事越快，也越能讓土地興旺……"),
        new("「武力」の家臣は、合戦でひときわ強うございます…", "Vassals of Force fight far better than the rest in battle...", "「武力」特性的家臣，在合戰中格外勇猛……"),
        new("国が大きくなれば、南蛮人やキリシタンとの縁も生まれましょう…", "As the realm grows, Europeans and Christians will come calling...", "國勢壯大之後，也會與南蠻人和天主教徒結緣……"));

    /// <summary>
    /// Gossip passes these with isShared set, so the line drawn is also handed on as the tweet
    /// text. Each one has to make sense by itself, away from the speech bubble.
    /// </summary>
    public static string[] RikyuWords => Lines(
        new("湯を沸かし、茶を点て、飲む。それだけのことが難しい。", "Boil the water, whisk the tea, drink. How hard that is!", "燒水、點茶、飲下。僅此而已，卻最是難。"),
        new("今日の一服は、二度とは点てられませぬ。", "Today's bowl of tea can never be made again.", "今日這一碗茶，再也點不出第二回。"),
        new("花は一輪あれば、野のすべてが見えまする。", "In a single flower you may see the whole meadow.", "只需一朵花，便能看見整片原野。"),
        new("夏は涼しげに、冬は暖かに。秘伝はそれのみ。", "Cool in summer, warm in winter. There is no other secret.", "夏求涼爽，冬求溫暖，祕訣僅此而已。"),
        new("欠けた茶碗にこそ、景色がございます。", "It is the chipped bowl that has a story to tell.", "正是殘缺的茶碗，才別有景致。"),
        new("にじり口では、天下人も頭を下げまする。", "At the tea room's low door, even a conqueror bows.", "進茶室的矮門，天下霸主也得低頭。"),
        new("掃き清めた庭には、落ち葉を二、三枚。", "Sweep the garden clean, then let a few leaves fall.", "庭院掃淨之後，再留三兩片落葉。"),
        new("晴れた日にも、傘の用意を。", "Have an umbrella ready, even on a fine day.", "縱是晴天，也要備好雨傘。"),
        new("道具の数より、客を思う心の深さ。", "Count not your utensils, but your care for the guest.", "茶具再多，不如待客之心深厚。"),
        new("十まで習うたら、また一に戻りなされ。", "When you have learned up to ten, go back to one.", "學到了十，就再回到一吧。"),
        new("釜の音に松風を聞く。それで足りまする。", "Hear the wind in the pines in the kettle's song. It is enough.", "在茶釜聲中聽見松風，便已足夠。"));

    /// <summary>
    /// Spoken by TAKUAN and shared as a tweet in the same way as RikyuWords. With more lines than
    /// that table, each single line here turns up less often, though both speakers have a band of
    /// 16 draws in Gossip.
    /// </summary>
    public static string[] OshoWords => Lines(
        new("心をどこにも置かねば、心はどこにでもある。", "Put the mind nowhere, and it is everywhere.", "心不停在任何一處，便無處不在。"),
        new("敵の太刀に心を留めれば、その太刀に斬られる。", "Let your mind rest on his sword, and that sword will cut you.", "心若停在敵人的刀上，便會被那把刀所斬。"),
        new("一枚の葉を見つめれば、残りの葉は見えぬ。", "Stare at one leaf and you lose the tree.", "只盯著一片葉子，就看不見其餘的葉子。"),
        new("心は水のごとくあれ。凍れば手も洗えぬ。", "Keep the mind like water. Frozen, it will not even wash your hands.", "心要如水。結了冰，連手也洗不得。"),
        new("石を打てば火が出る。その間に思案はない。", "Strike the flint and the spark is there. No thought comes between.", "擊石即出火，其間容不下半點思量。"),
        new("動かぬ心とは、止まった心のことではない。", "An unshaken mind is not a mind that has stopped.", "不動之心，並非停滯之心。"),
        new("達人の剣は、初心の剣によう似ておる。", "The master's stroke is much like the beginner's.", "高手的劍，與初學者的劍十分相似。"),
        new("抜かずに済む刀こそ、天下の名刀。", "The finest sword is the one that need not be drawn.", "不必出鞘的刀，才是天下名刀。"),
        new("水に浮かぶ瓢箪は、押しても押さえきれぬ。", "Press a gourd on the water and it bobs up elsewhere.", "浮在水上的葫蘆，怎麼按也按不住。"),
        new("水を語っても、喉は潤わぬ。", "Talk of water all day; your throat stays dry.", "把水說得再透，也解不了渴。"),
        new("勝とうと思う心が、まず己を負かす。", "The wish to win is the first to defeat you.", "求勝之心，最先打敗的是自己。"),
        new("昨日を断ち、明日を断ち、今を生きなされ。", "Cut away yesterday, cut away tomorrow, and live now.", "斬斷昨日，斬斷明日，活在當下吧。"),
        new("人を斬る剣を、人を活かす剣となされよ。", "Turn the sword that takes life into one that gives it.", "把殺人之劍，化為活人之劍吧。"),
        new("百年の栄華も、覚めてみれば一夜の夢。", "A hundred years of glory, and on waking: one night's dream.", "百年榮華，醒來不過一夜之夢。"));

    // A line that a language lacks is left out of its table. A loop, not a query: a query over lines, which are values,
    // would be compiled on its first use, in a month's chatter.
    private static string[] Lines(params LangData[] lines)
    {
        // The number of lines given is the most that can be kept, so the list never has to grow.
        var said = new List<string>(lines.Length);
        foreach (var line in lines)
        {
            // ToString picks the language in force, and the pattern turns away both null and empty
            // text. A line without English is thus missing from the table in English but present
            // in Japanese, so a table's length can differ by language and no code should rely on a
            // line's index.
            if (line.ToString() is { Length: > 0 } text)
                said.Add(text);
        }

        // Copies just the lines kept, so the array has no gaps for a random draw to hit. Each
        // table needs at least one line in every language, since SayOneOf expects a draw to
        // succeed.
        return [.. said];
    }
}
