namespace Velmora.Game.Rules;

/// <summary>The reward of one login day.</summary>
public sealed record LoginBonusData(int dayCount = 0, LoginBonusData.BonusType bonusType = default, int bonusAmount = 0)
{
    public enum BonusType
    {
        GACHA_NORMAL,
        GACHA_RARE,
        MONEY,
    }
}
