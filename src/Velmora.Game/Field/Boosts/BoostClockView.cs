namespace Velmora.Game.Field.Boosts;

/// <summary>The clock that offers a boost.</summary>
public sealed class BoostClockView : SingletonBehaviour<BoostClockView>
{
    public enum BoostType
    {
        HOSAKU,
        MEISU,
        ZAORIKU,
        TRUE_ZAORIKU,
        KAMIKAZE,
        HUKUNOKAMI,
        SPEEDUP,
    }

    public enum BoostState
    {
        NONE,
        BUSY,
        HIDE_CLOCK,
        SHOW_CLOCK,
        BOOST_ACTIVE,
    }

    public BoostState boostState { get; set; }

    public void Init() => boostState = BoostState.HIDE_CLOCK;
}
