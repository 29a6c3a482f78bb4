/*
 * Runs a village's jobs and places its crops. OnSeisanStart writes the vassal's id and the seconds
 * into the village's record, and ShowWorker starts the timer badge, which counts that record down
 * and calls OnSeisanComplete at zero. The Complete routine then pays out experience and influence,
 * sets the vassal's health and clears the job. Because the job lives in the record,
 * SetActiveWorkPlace can pick it up again at any refresh, while isProcessing keeps refreshes from
 * clearing it during the payout.
 */
namespace Velmora.Game.Field.Villages;

/// <summary>The place before a village where one vassal at a time works, and where the village's crop appears.</summary>
public sealed partial class ColonyWorkPlaceView : Node
{
    public const int TopLevel = 99;

    private const int DaysBetweenFinds = 31;
    private const float TutorialJobSeconds = 4;
    private const int TutorialJobExp = 50;

    /// <summary>
    /// Set by ShowWorker and kept by HideWorker, since OnSeisanComplete hides the figure before it
    /// hands this vassal to Complete.
    /// </summary>
    private KashinData? currentKashinData;
    /// <summary>
    /// Zero means no find yet. The day is held in this view, not in the village's record.
    /// </summary>
    private int lastPublisTotalDay;

    public ColonyView colonyView { get; }

    /// <summary>The job's time is up, and its results are being shown.</summary>
    public bool isProcessing { get; private set; }

    /// <summary>
    /// An id of 0 stands for nobody, so clearing the id is what frees the place.
    /// </summary>
    public bool HasWorker => Job.workingKashinId != 0;

    /// <summary>A village stands here, nobody works in it, and the tutorial has nothing against it.</summary>
    public bool IsFree => Village is { isOpened: true, isBuildReady: false } && !HasWorker && !isProcessing
        && (IsTutorialOver || (Village.isForTutrial && TutrialMgr.Ins.AcceptsVassal));

    private static bool IsTutorialOver => SaveDataManager.saveData.isTutrialEnd;

    private ColonyData Village => colonyView.colonyData;

    private ColonyWorkingData Job => Village.colonyWorkingData;

    /// <summary>
    /// Clears only what is shown. The record's job stays, because InitColony calls this after
    /// taking the new record, and UpdateView then resumes from it.
    /// </summary>
    public void reset()
    {
        cellImageArea.Active = cellActiveImage.Active = cellBtn.Active = expArea.Active = false;
        cellBtn.Tapped = null;
        HideWorker();
    }

    public void SetReadyBuild() => ShowCell(() =>
    {
        WindowMgr.Ins.OpenWindow(WindowType.NEW_LAND, colonyView);
        colonyView.ColonyImageView.selectedDevArea.Active = true;
        SoundMgr.Ins.Play_PUSH_BTN();
    });

    /// <summary>Shows a village's work place, and resumes the job that its record holds.</summary>
    public void SetActiveWorkPlace()
    {
        ShowCell(OpenVillage);
        // Level-ups refresh the slot in mid-payout, when the time is already 0. Without this
        // return the code below would clear the worker's id before Complete is done with it.
        if (isProcessing)
            return;

        // Both halves must hold: time left, and a vassal in the save with that id. Otherwise the
        // job is dropped below and the place becomes empty.
        if (Job.timeSecF > 0 && SaveDataManager.saveData.FindVassal(Job.workingKashinId) is { } worker)
        {
            ShowWorker(worker);
            return;
        }

        HideWorker();
        (Job.workingKashinId, Job.timeSecF) = (0, 0);
    }

    // The frame lies on the ground, outside the work place, so wild land must not show it.
    public void OnSeisanBoxModePlace() => cellImageArea.Active = !HasWorker && (Village.isOpened || Village.isBuildReady);

    public void OnHarvestMode() => cellImageArea.Active = false;

    public void OnMouseOverDragItem(bool isZokuseiMatch) =>
        (cellActiveImage.Tint, cellActiveImage.Active) = (isZokuseiMatch ? new Rgba(255, 176, 0) : Rgba.White, true);

    public void OnMouseOutDragItem() => cellActiveImage.Active = false;

    public void OnSeisanStart(KashinData kashinData)
    {
        // A second vassal would overwrite the first one's id in the job record.
        if (!IsFree)
            return;

        if (!IsTutorialOver)
            TutrialMgr.Ins.OnJobStarted();

        // The time goes into the record before ShowWorker, which starts the timer from there.
        Job.timeSecF = IsTutorialOver ? ColonyConfigMaster.GetSeisanTime(kashinData, Village) : TutorialJobSeconds;
        Job.workingKashinId = kashinData.BaseSamuraiId;
        kashinData.workState = KashinData.WorkState.SEISAN;
        colonyView.ColonyNamePlate.Active = false;
        ShowWorker(kashinData);
        workerBtn.PopIn();
        workerBtn.OnPush(() => WindowMgr.Ins.OpenWindow(WindowType.BUSHOU, kashinData)).TakesPointer = true;
    }

    public void OnSeisanComplete()
    {
        // Must come before UpdateView, which shows the name plate during a payout only if this
        // flag is set.
        isProcessing = true;
        HideWorker();
        colonyView.UpdateView();
        Run(Complete(currentKashinData!));
    }

    public void OnPublishCrop()
    {
        if (!CropData.IsEmpty(Village.haveCropData))
            return;

        // These two types get a new crop as soon as the last is gone; the others wait. After a
        // find on day 100, day 130 is refused (30 < 31) and day 131 yields one.
        if (Village.type is not (ColonyType.NOSON or ColonyType.MACHI))
        {
            var today = TimerMgr.Ins.GetTotalDay();
            // The calendar goes back a year at the top of its days; a find is due again then.
            if (lastPublisTotalDay != 0 && today >= lastPublisTotalDay && today - lastPublisTotalDay < DaysBetweenFinds)
                return;

            lastPublisTotalDay = today;
        }

        PlaceCrop(Village.haveCropData = CropConfigMaster.GetCropData(Village));
        colonyView.updateInfluArrow();
    }

    public void PlaceCrop(CropData crop) => CropsMgr.Ins.publishCropItem(crop, WorldAt + CropOffset);

    /// <summary>
    /// Active is set too, because UpdateView switches the whole work place off for wild land.
    /// </summary>
    private void ShowCell(Action onTap) => (Active, cellBtn.Active, cellBtn.Tapped) = (true, true, onTap);

    private void OpenVillage()
    {
        if (!IsTutorialOver)
            return;

        WindowMgr.Ins.OpenWindow(WindowType.COLONY, Village);
        SoundMgr.Ins.Play_PUSH_BTN();
    }

    private void ShowWorker(KashinData worker)
    {
        currentKashinData = worker;
        workerBtn.Active = workingTimeArea.Active = true;
        workBushou.InitBushou(DataMgr.Ins.KashinDataToSamuraiListData(worker));
        // A refresh can come through here in mid-job. The badge writes the remaining time back
        // each frame, so restarting from the record loses nothing.
        timerBadge.InitTimer(Job.timeSecF);
    }

    private void HideWorker() => workerBtn.Active = workingTimeArea.Active = false;

    private IEnumerable<Wait> Complete(KashinData worker)
    {
        foreach (var wait in GainExperience(worker))
            yield return wait;

        // Worked out after the experience step, so the village already has its new level here.
        var influence = ColonyConfigMaster.GetZokuseiInfluVal(worker, Village);
        if (influence > 0)
        {
            SoundMgr.Ins.PlayFX(OTO.FX_Pin, 0.5f);
            colonyView.SetInfluData(influence);
            colonyView.ColonyNamePlate.DoIconStrong();
            yield return Wait.Seconds(1);
        }

        // Counts down from full health, whatever the vassal had before the job.
        worker.hp = KashinData.MaxHp - ColonyConfigMaster.GetSeisanEndHp(worker, Village);
        worker.workState = KashinData.WorkState.NORMAL;
        (Job.workingKashinId, Job.timeSecF, isProcessing) = (0, 0, false);
        colonyView.ColonyNamePlate.Active = false;
        SeisanBoxView.Ins.CellOf(worker)?.ActiveMode(isBackFromWork: true);

        if (!IsTutorialOver)
            TutrialMgr.Ins.OnJobEnded();
    }

    private IEnumerable<Wait> GainExperience(KashinData worker)
    {
        var level = ColonyConfigMaster.GetColonyLvData(Village);
        var gain = IsTutorialOver ? ColonyConfigMaster.GetSeisanDevelopPoint(worker, Village) : TutorialJobExp;
        // The total is fixed before the loop, which overwrites Village.exp with a threshold at
        // each level-up.
        var lastExp = Util.Add(Village.exp, gain);

        (expArea.Active, expLvUpArea.Active, expGetValTMP.Text) = (true, false, "+" + gain);
        expGetValTMP.PopIn();
        expGage.InitGage(Village.exp - level.PreExp, level.NextExp - level.PreExp, isAnimLoop: false);
        SoundMgr.Ins.PlayFX(OTO.FX_Pin, 0.5f);
        while (true)
        {
            // The gauge counts from the level's own start. With PreExp 100, NextExp 150, exp 140
            // and a gain of 30, it runs from 40 towards 70 in a span of 50; after the level-up, a
            // PreExp of 150 leaves 20 to fill. One gain can pass several levels, and TopLevel ends
            // the climb.
            var isLevelUp = expGage.AnimGage(lastExp - level.PreExp, 0.5f) && Village.lv < TopLevel;
            yield return Wait.Seconds(0.6f);
            if (!isLevelUp)
                break;

            (Village.lv, Village.exp) = (Village.lv + 1, level.NextExp);
            level = ColonyConfigMaster.GetColonyLvData(Village);
            expGage.InitGage(0, level.NextExp - level.PreExp, isAnimLoop: true);
            CelebrateLevel();
        }

        // Replaces the last threshold with the full total, also at the top level.
        Village.exp = lastExp;
        yield return Wait.Seconds(1);
        expArea.Active = false;
    }

    private void CelebrateLevel()
    {
        SoundMgr.Ins.PlayFX(OTO.FX_NEW_FINDOUT, 1);
        // The level is already raised, so this redraws the building and the plate for the new one.
        colonyView.UpdateView();
        expLvUpArea.PopIn();
        Add(new Burst { Y = 44 });

        var building = colonyView.ColonyImageView.HouseImg;
        building.ScaleTo((0.92f, 1.16f), 0.12f).Then(() => building.ScaleTo(1, 0.35f, Ease.OutBounce));
    }
}
