/*
 * Words the shrine maiden's speeches from a prize's kind, count and amount, and keeps no state.
 * WinListMenuArea uses Guide when the prize button is pressed; when a prize is won it uses Award
 * for that prize, then NextGoal for the one that follows.
 */
using static Velmora.Game.Rules.KokoroBonusData;

namespace Velmora.Game.Windows.Books;

/// <summary>What the shrine maiden says about the heart prizes.</summary>
internal static class PrizeLines
{
    /// <summary>
    /// The count is the whole number of hearts needed, not how many are missing: with 18 hearts and
    /// a prize at 20, she says 20.
    /// </summary>
    public static string Guide(KokoroBonusData prize) => prize.bonusType switch
    {
        BonusType.MONEY => Tr(
            $"心が{prize.count}個になると石高が{prize.amount}石ほど本城に届きます。",
            $"When the number of hearts reaches {prize.count}, and you will receive {prize.amount} K.",
            $"當心數達到{prize.count}個、如果你實現它，你將獲得{prize.amount}石。"),
        BonusType.GACHA_RARE => Tr(
            $"心が{prize.count}個になると希少な名将の心のこもった玉手箱が本城に届きます。",
            $"When the number of hearts reaches {prize.count}, the heart of a rare samurai reaches the main castle.",
            $"當心數達到{prize.count}時，稀有名將的心將到達主城堡。"),
        _ => Tr(
            $"心が{prize.count}個になると名将の心のこもった玉手箱が本城に届きます。",
            $"When the number of hearts reaches {prize.count}, the heart of a samurai reaches the main castle.",
            $"當心數達到{prize.count}時，主人的心將到達主城堡。"),
    };

    /// <summary>
    /// The switch binds tighter than the plus, so the opening sentence comes before the line of
    /// whichever kind it is.
    /// </summary>
    public static string Award(KokoroBonusData prize) => LangMaster.GetWord("所持している「心」の個数が一定に達しました。") + prize.bonusType switch
    {
        BonusType.MONEY => Tr($"石高{prize.amount}石が本城に贈られました…。", $"{prize.amount}K was presented to main castle…。", $"主城贈送了{prize.amount}石…。"),
        BonusType.GACHA_RARE => LangMaster.GetWord("希少な名将の心の玉手箱が本城に贈られました…。"),
        _ => LangMaster.GetWord("名将の心の玉手箱が本城に贈られました…。"),
    };

    /// <summary>
    /// Null means that no prize is left, and earns congratulations instead of a goal. Handling it
    /// first lets the last arm read the count. Both kinds of box share that arm, so a rare one is
    /// not announced as rare here.
    /// </summary>
    public static string NextGoal(KokoroBonusData? prize) => prize switch
    {
        null => LangMaster.GetWord("上様、誠におめでとうございます…"),
        { bonusType: BonusType.MONEY } => Tr(
            $"次の目標は{prize.count}個、達成すると石高が{prize.amount}石ほどが貰えます…",
            $"Next goal is {prize.count}, and you will receive {prize.amount} K.",
            $"下一個目標是{prize.count}個、如果你實現它，你將獲得{prize.amount}石"),
        _ => Tr(
            $"次の目標は{prize.count}個、達成すると名将の心の玉手箱が貰えます…",
            $"Next goal is {prize.count}, and you will receive a treasure when you achieve it!",
            $"下一個目標是{prize.count}、你會得到一個寶..."),
    };
}
