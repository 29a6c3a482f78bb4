/*
 * Lists how many hearts of each collection earn a prize, and what that prize is.
 * CropConfigMaster.GetBonusCropData turns a row into a crop. Counts must rise down each table.
 */
using static Velmora.Game.Rules.KokoroBonusData.BonusType;

namespace Velmora.Game.Rules;

/// <summary>The prizes of the three collections, in the order that they are earned.</summary>
public static class KokoroPrizeMaster
{
    /// <summary>
    /// Only the MONEY rows give an amount; the others keep the default 0, as GetBonusCropData uses
    /// the amount for money alone.
    /// </summary>
    public static readonly IReadOnlyList<KokoroBonusData> treasureBonusDatas =
    [
        new(2, MONEY, 2000),
        new(6, GACHA_NORMAL),
        new(12, MONEY, 22000),
        new(20, GACHA_NORMAL),
        new(32, GACHA_RARE),
        new(44, GACHA_RARE),
        new(52, GACHA_RARE),
    ];

    public static readonly IReadOnlyList<KokoroBonusData> meijinBonusDatas =
    [
        new(4, GACHA_NORMAL),
        new(11, MONEY, 18000),
        new(20, MONEY, 35000),
        new(31, GACHA_RARE),
        new(42, GACHA_RARE),
        new(52, GACHA_RARE),
    ];

    public static readonly IReadOnlyList<KokoroBonusData> bushoBonusDatas =
    [
        new(8, MONEY, 3000),
        new(12, MONEY, 18000),
        new(28, MONEY, 35000),
        new(56, GACHA_RARE),
        new(100, GACHA_RARE),
        new(150, GACHA_RARE),
        new(250, GACHA_RARE),
    ];
}
