using static Velmora.Game.Rules.LoginBonusData.BonusType;

namespace Velmora.Game.Rules;

public static class LoginBonusMaster
{
    /// <summary>The first eight days.</summary>
    public static readonly IReadOnlyList<LoginBonusData> datas =
    [
        new(1, MONEY, 5000),
        new(2, GACHA_NORMAL),
        new(3, GACHA_NORMAL),
        new(4, GACHA_RARE),
        new(5, MONEY, 35000),
        new(6, GACHA_NORMAL),
        new(7, GACHA_NORMAL),
        new(8, GACHA_RARE),
    ];

    /// <summary>The cycle from the ninth day on, by the day modulo 4.</summary>
    public static readonly IReadOnlyList<LoginBonusData> dataOver9 =
    [
        new(0, MONEY, 25000),
        new(1, GACHA_NORMAL),
        new(2, MONEY, 25000),
        new(3, GACHA_RARE),
    ];

    /// <summary>The reward of the n-th login day. In the cycle the money grows with the days.</summary>
    public static LoginBonusData OfDay(int day)
    {
        if (day <= datas.Count)
            return datas[day - 1];

        // In 64 bits, and within the money that a player can hold, so that no count of days can make the reward negative.
        var row = dataOver9[day % dataOver9.Count];
        var amount = Math.Min(row.bonusAmount + day / 3 * 10000L + 10000, SaveDataManager.MoneyCap);
        return row with { dayCount = day, bonusAmount = (int)amount };
    }
}
