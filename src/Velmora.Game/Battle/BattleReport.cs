/*
 * Carries the facts of a finished battle and turns them into the lines of talk that follow it.
 * GassenWindow picks WinTalks for a victory and NoWinTalks for a defeat or draw, and passes in
 * what should happen after the last line. The private methods build single sentences from the
 * losses, the leader's fate and the gains.
 */
using static Velmora.Game.Battle.GassenResultData;

namespace Velmora.Game.Battle;

/// <summary>What came of a battle, and how the ninja tells it.</summary>
public sealed record BattleReport(Invasion Invasion, GassenResultData Result, Leader Leader, int LivesLost)
{
    /// <summary>The troops left to the province.</summary>
    public int lastTekihei { get; init; }

    /// <summary>The points of production bonus won.</summary>
    public int Bonus { get; init; }

    /// <summary>
    /// Adds a line to Gains and also decides in GassenWindow.AfterWin whether the player goes back
    /// to the map or leaves for the new land.
    /// </summary>
    public bool isRankUp { get; init; }

    private string Foe => Invasion.EnemyLeader.FullName;

    /// <summary>
    /// The callback is attached to the last talk alone, the beaten leader's oath, so the spoils are
    /// handed over after the player has gone through the whole report.
    /// </summary>
    public Talk[] WinTalks(Talk.BtnAction then)
    {
        var (province, loss) = (Invasion.Province.kanji, Result.myDamage);
        return
        [
            Talk.Next(Tr($"上様、{Foe}軍を見事撃破！", $"Successfully defeated {Foe}'s army！", $"成功擊敗 {Foe}的軍隊！") + "\n" + WinnersLife())
                .By(SubChara.NINJA),
            Talk.Next(Tr(
                $"敵方は壊滅\n我が方の損害は {loss}\n{province}を領国としました。",
                $"The enemy is destroyed.\nThe damage on our side is {loss}\nYou have made {province} your fiefdom.",
                $"敵人被摧毀。\n我們這邊的傷害是 {loss}\n 你讓 {province}成為你的領地。")),
            Talk.Next(Gains()),
            Talk.Then(Oath(), then).By(Invasion.EnemyLeader),
        ];
    }

    /// <summary>
    /// Serves both remaining outcomes: the opening news differs, while the casualties and the
    /// leader's fate are told the same way.
    /// </summary>
    public Talk[] NoWinTalks(Talk.BtnAction then)
    {
        var news = Result.state == GassenResult.DRAW
            ? Tr("上様、合戦は一進一退が続き、引き分けに終わりました。", "The battle went back and forth and ended in a draw.", "戰鬥不斷進行，最終以平局告終。")
            : Tr(
                "上様、敵方の勢い強く、合戦は敗北、我が方に大きな損害がでました。",
                "The battle was lost due to the strong momentum of the enemy, and our side suffered heavy losses.",
                "敵人氣勢強大，戰敗，我們損失慘重。");
        var losses = Tr(
            $"敵方の損害は {Result.enemyDamage}\n我が方の損害は {Result.myDamage}。",
            $"Enemy damage is {Result.enemyDamage}\nOur loss is {Result.myDamage}. ",
            $"敵人傷害為 {Result.enemyDamage}\n我的傷害是 {Result.myDamage}。 ");
        return [Talk.Next(news).By(SubChara.NINJA), Talk.Then(losses + LosersLife(), then)];
    }

    private string WinnersLife() => LifeLine(Tr($"の命数が {LivesLost} 減り", $"'s life was reduced by {LivesLost}", $"的壽命減少了 {LivesLost}"));

    private string LosersLife() => LifeLine(Tr($"の命数が{LivesLost}減り", $"'s life was reduced by {LivesLost}", $"的壽命減少了{LivesLost}"));

    /// <summary>
    /// Joins name, loss and ending without separators, so each piece brings its own spacing. With
    /// one life lost, English gives the name plus "'s life was reduced by 1", then "." or " and
    /// died in battle." IsAlive is read when the talk is built, so the loss must already have been
    /// applied to the vassal.
    /// </summary>
    private string LifeLine(string loss) => Leader.Samurai.FullName + loss + (Leader.Vassal.IsAlive
        ? Tr("ました。", ".", "。")
        : Tr("、討ち死にいたしました…！", " and died in battle.", "，他死於戰爭。"));

    private string Gains() =>
        Tr($"生産力が{Bonus}%上昇！", $"Productivity increased by {Bonus}%!", $"生產力提高了{Bonus}%!")
        + (isRankUp ? Tr("\n新規土地開発が開放", "\nNew land development opens up", "\n新土地開發開啟") : "")
        + Tr($"\n{Foe}が家臣に加わりました。", $"\n{Foe} joined the vassalage.", $"\n{Foe}加入了附庸國。");

    /// <summary>
    /// The order of the arms matters: each named type has an arm for sex 1 followed by one for any
    /// other value, and the last two arms catch all remaining types in the same way.
    /// </summary>
    private string Oath() => (Invasion.EnemyLeader.Zokusei, Invasion.EnemyLeader.Sex) switch
    {
        ("BU", 1) => Tr("我が武を用いてくだされ。", "Use my military might !", "用我的武力！"),
        ("BU", _) => Tr("微力なれどお力になりまする。", "I know it's not much, but I will help you.", "我知道這並不多，但我會幫助你。"),
        ("CHI", 1) => Tr("共に天下を目指しましょう。", "Let's aim for heaven together..", "讓我們一起瞄準天堂.."),
        ("CHI", _) => Tr("お役に立てるように励みまする。", "I will try my best to help you...", "我會盡力幫助你..."),
        (_, 1) => Tr("新しき世を作りましょうぞ。", "Let us create a new world.", "讓我們創造一個新世界。"),
        _ => Tr("見たことのない世の中をお見せください。", "Please show me the world as I have never seen it.", "請向我展示這個世界！從未見過。"),
    };
}
