/*
 * Holds the fixed ladder of court ranks and looks a rank up by its level. The table is built once
 * and both lookups read it, so its order is part of the contract: the highest level must stay in
 * the first row.
 */
namespace Velmora.Game.Rules;

/// <summary>The court ranks, highest first; level 0 stands for none.</summary>
public static class KaniDataList
{
    public static readonly IReadOnlyList<KaniData> list =
    [
        new(18, 1, "正一位", "しょういちい", "C1"),
        new(17, 2, "従一位", "じゅいちい", "C2"),
        new(16, 3, "正二位", "しょうにい", "C3"),
        new(15, 4, "従二位", "じゅにい", "C4"),
        new(14, 5, "正三位", "しょうさんみ", "C5"),
        new(13, 6, "従三位", "じゅさんみ", "C6"),
        new(12, 8, "正四位", "しょうしい", "C7"),
        new(11, 12, "従四位", "じゅしい", "C8"),
        new(10, 15, "正五位", "しょうごい", "C9"),
        new(9, 20, "従五位", "じゅごい", "C10"),
        new(8, 30, "正六位", "しょうろくい", "C11"),
        new(7, 40, "従六位", "じゅろくい", "C12"),
        new(6, 50, "正七位", "しょうしちい", "C13"),
        new(5, 70, "従七位", "じゅしちい", "C14"),
        new(4, 100, "正八位", "しょうはちい", "C15"),
        new(3, 150, "従八位", "じゅはちい", "C16"),
        new(2, 200, "大初位", "だいそい", "C17"),
        new(1, 300, "少初位", "しょうそい", "C18"),
        new(0, 0, "-", "", "-"),
    ];

    /// <summary>
    /// Reads the first row rather than searching, which gives 18 now; a higher rank must be added
    /// above it.
    /// </summary>
    public static int TopLv => list[0].lv;

    /// <summary>
    /// Level 0 finds the "-" row, not null; null comes back only for a level without a row, such as
    /// 19.
    /// </summary>
    public static KaniData? GetKani(int lv) => list.FirstOrDefault(rank => rank.lv == lv);
}
