namespace Velmora.Game.Core;

public sealed partial class TimerMgr
{
    public void DoBoost(BoostClockView.BoostType boostType, int stayTime) { }

    private void onJudgeBoost() { }
}
