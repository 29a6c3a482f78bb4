namespace Velmora.Game.Windows.Tutorial;

public sealed class TutrialMgr : SingletonBehaviour<TutrialMgr>
{
    public bool coroutineStepFlg { get; set; }

    public bool AcceptsVassal => true;

    public void StartTutrial() { }

    public void OnJobStarted() { }

    public void OnJobEnded() { }

    public void OnCropEnd() { }
}
