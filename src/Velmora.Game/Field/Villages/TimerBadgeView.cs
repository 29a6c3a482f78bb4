namespace Velmora.Game.Field.Villages;

/// <summary>Counts a job down, in the village's record and on the field, while the game clock runs.</summary>
/// <remarks>It is a part of the work place; only its face is among the slot's signs, which can be hidden without stopping a job.</remarks>
public sealed class TimerBadgeView(ColonyWorkPlaceView parentWorkPlaceView, Label workTimerText) : Node
{
    private int secondsShown = -1;

    public enum TimerState
    {
        NONE,
        COUNT_DOWN,
        COUNT_DOWN_FINISH,
    }

    public TimerState timerState { get; private set; }

    public float timerVal { get; private set; }

    public Label WorkTimerText => workTimerText;

    public void InitTimer(float secVal)
    {
        timerState = TimerState.COUNT_DOWN;
        SetTime(secVal);
    }

    protected override void OnFrame(float seconds)
    {
        if (timerState != TimerState.COUNT_DOWN || TimerMgr.Ins.TimeStop)
            return;

        SetTime(MathF.Max(0, timerVal - seconds));
        if (timerVal > 0)
            return;

        timerState = TimerState.COUNT_DOWN_FINISH;
        parentWorkPlaceView.OnSeisanComplete();
    }

    private void SetTime(float seconds)
    {
        parentWorkPlaceView.colonyView.colonyData.colonyWorkingData.timeSecF = timerVal = seconds;
        if ((int)seconds != secondsShown)
            workTimerText.Text = (secondsShown = (int)seconds).ToString();
    }
}
