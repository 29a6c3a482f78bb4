/*
 * Carries a harvest from the touch to the removal of the item. OnPointerEnter starts GetItemAction
 * once, which lifts the picture, waits for a new master's introduction, applies the effect and
 * ends in OnEndCrop. That frees the place in the save data at once, but the item lives on until
 * the delayed gains have landed.
 */
namespace Velmora.Game.Field.Crops;

/// <summary>A crop lying on the field. A touch, or a swipe across it, harvests it.</summary>
public sealed partial class CropItemView : Node, IPointerEnterHandler
{
    /// <summary>The flight time of every ball, and so the delay of every gain.</summary>
    public const float effectAnimationDuration = 0.8f;

    /// <summary>
    /// Set when the master's talk ends, or at once by Receive if he has introduced himself in the
    /// meantime.
    /// </summary>
    private bool coroutineStepFlg;

    public CropData cropData { get; }

    /// <summary>The item has been touched; it is harvested once.</summary>
    public bool isProcessing { get; private set; }

    private static SaveData Save => SaveDataManager.saveData;

    public void OnPointerEnter()
    {
        // Nothing has changed yet at this point, so a touch refused because of an open window can
        // be repeated later.
        if (isProcessing || WindowMgr.Ins.getWindow.Active || WindowMgr.Ins.getKahouWindow.Active)
            return;

        (isProcessing, TakesPointer) = (true, false);
        Run(GetItemAction());
    }

    protected override void OnCreate()
    {
        SoundMgr.Ins.PlayFX(OTO.FX_NYOKI, 0.3f);
        this.PopIn(0.4f);
    }

    private IEnumerable<Wait> GetItemAction()
    {
        SoundMgr.Ins.PlayFX(OTO.FX_PRESENT, 0.4f);
        contentArea.ScaleTo(1.2f, 0.3f, Ease.OutBack);
        yield return contentArea.MoveTo((0, 26), 0.3f, Ease.OutBack);

        if (Save.FindVisitor(cropData.visitorId) is { isSuccess: false } newcomer)
        {
            // Queued, so another crop of the same master can pass the check above before this talk
            // begins; Receive therefore checks again.
            EventQueue.Ins.Enqueue(() => MasterVisit.Receive(cropData, newcomer, onEnd: () => coroutineStepFlg = true));
            yield return Wait.Until(() => coroutineStepFlg);
        }

        contentArea.Active = kanjiTmp.Active = newArea.Active = false;
        Add(new Burst(reach: 56, count: 7) { Y = 20 });
        ApplyEffect();
        OnEndCrop();
    }

    private void OnEndCrop()
    {
        CropsMgr.Ins.OnCroppedItem(this);
        if (cropData.colonyId == Save.honjyoData.honjyoId)
        {
            // Must be empty before the next call, which brings out no stocked crop while the slot
            // is taken.
            Save.honjyoData.haveCropData = null;
            HonjyoView.Ins.CheckAndPlayStockCropItems();
        }
        else
        {
            Save.coloniesList.Find(village => village.Id == cropData.colonyId)?.haveCropData = null;
        }

        if (Save is { isTutrialEnd: true, isFirstVisitor: false } && cropData.visitorId != 0)
        {
            Save.isFirstVisitor = true;
            UIMgr.Ins.AllGard.Active = true;
            Delay(2, SubCharaMaster.DoFirstMeijin);
        }

        SaveDataManager.Save();
        if (!Save.isTutrialEnd)
            Delay(effectAnimationDuration + 0.2f, TutrialMgr.Ins.OnCropEnd);

        // One second in all, later than the gains due after 0.8 and 0.9 seconds.
        Delay(effectAnimationDuration + 0.2f, Destroy);
    }
}
