namespace Velmora.Game.Rules;

/// <summary>The prize for holding <paramref name="count"/> hearts of one collection.</summary>
public sealed record KokoroBonusData(int count, KokoroBonusData.BonusType bonusType, int amount = 0)
{
    public enum BonusType
    {
        GACHA_NORMAL,
        GACHA_RARE,
        MONEY,
    }
}
