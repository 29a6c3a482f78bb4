namespace Velmora.Game.Core;

/// <summary>Switches the header and the field between the opening look, the tutorial look and the normal look.</summary>
public sealed class UIMgr : SingletonBehaviour<UIMgr>
{
    public UIMgr()
    {
        AllGard = Add(Panel.Guard());
        AllGard.Active = false;
    }

    /// <summary>Keeps the player's hands off the field and the windows while a scene is about to begin.</summary>
    public Node AllGard { get; }

    public void OpeningUI()
    {
        HidePlayControls();
        SubFukidashiView.Ins.Init();
        ColoniesMgr.Ins.FirstReset();
    }

    /// <param name="state"><c>NONE</c> only refreshes the look of the stored step.</param>
    public void OnCheckStepUI(SaveData.GameHelpStepState state)
    {
        var save = SaveDataManager.saveData;
        if (state != SaveData.GameHelpStepState.NONE)
            save.gameHelpStep = state;

        if (save.gameHelpStep == SaveData.GameHelpStepState.FIRST)
        {
            HidePlayControls();
            return;
        }

        ShowHeader(true);
        SeisanBoxView.Ins.UpdateBox();
    }

    private static void HidePlayControls()
    {
        ShowHeader(false);
        ColoniesMgr.Ins.coloniesNameArea.Active = false;
        SeisanBoxView.Ins.Clear();
    }

    private static void ShowHeader(bool shown)
    {
        var header = HeaderMgr.Ins;
        header.headerPointArea.Active = header.koyomiMakiView.Active = header.zukanBtn.Active = header.gunjiBtn.Active = shown;
        header.arrow.Active = false;
    }
}
