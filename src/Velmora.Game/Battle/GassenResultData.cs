namespace Velmora.Game.Battle;

/// <summary>The outcome of one battle and the troops that each side loses.</summary>
public sealed record GassenResultData(GassenResultData.GassenResult state, int myDamage, int enemyDamage)
{
    public enum GassenResult
    {
        WIN,
        LOSE,
        DRAW,
    }
}
