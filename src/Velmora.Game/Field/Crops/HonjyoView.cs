/*
 * Keeps a queue of crops in the save data: cropStockList holds those waiting, haveCropData the one
 * on show. OnAddCropItem appends, and CheckAndPlayStockCropItems moves the first into the slot if
 * that is free. CropItemView empties the slot on harvest and calls the same method for the next.
 */
namespace Velmora.Game.Field.Crops;

/// <summary>The home castle. Every crop that no village grew arrives here, and is shown when those before it have been harvested.</summary>
public sealed class HonjyoView : SingletonBehaviour<HonjyoView>
{
    public HonjyoView()
    {
        Y = 226;
        AddAll(honjyoImg = new Image("shiro") { Y = 71 }, honjyoBtn = new Button { Y = 34, Size = (220, 170) });
    }

    public Button honjyoBtn { get; }

    public Image honjyoImg { get; }

    public HonjyoData honjyoData => SaveDataManager.saveData.honjyoData;

    public void InitHonjyo()
    {
        Log.Info("HonjyoView InitHonjyo");
        // A crop left over from the last session is shown again. One without a colonyId or a kind
        // is dropped, which frees the slot for the stock.
        if (honjyoData.haveCropData is { colonyId: not 0, typeState: not CropType.None } crop)
            CropsMgr.Ins.publishCropItem(crop, WorldAt);
        else
            honjyoData.haveCropData = null;

        CheckAndPlayStockCropItems();
        honjyoBtn.OnPush(() =>
        {
            WindowMgr.Ins.OpenWindow(WindowType.PROFILE);
            SetView();
        });
        SetView();
    }

    /// <summary>The castle grows with the player's rank.</summary>
    public void SetView() => honjyoImg.Sprite = DataMgr.Ins.TatemonoAtras["shiro" + SaveDataManager.saveData.Rank switch
    {
        < 2 => "",
        2 => "-02",
        3 or 4 => "-03",
        5 or 6 => "-04",
        _ => "-05",
    }];

    public void OnAddCropItem(CropData cropData)
    {
        // publishCropItem refuses this kind, so it is kept out of the queue.
        if (cropData.typeState == CropType.None)
            return;

        honjyoData.cropStockList.Add(cropData);
        CheckAndPlayStockCropItems();
    }

    public void CheckAndPlayStockCropItems()
    {
        // Leaves when the slot is taken or the stock is empty; past this line next is the oldest
        // crop in stock.
        if (!CropData.IsEmpty(honjyoData.haveCropData) || honjyoData.cropStockList is not [var next, ..])
            return;

        honjyoData.cropStockList.RemoveAt(0);
        PlayItem(next);
    }

    protected override void OnFrame(float seconds) => honjyoImg.Zoom = Stage.Pointer.Hovered == honjyoBtn && !Stage.Pointer.IsDown ? 1.02f : 1;

    private void PlayItem(CropData cropData)
    {
        // OnEndCrop compares this id with honjyoId to know that the castle's slot, and not a
        // village's, is to be freed.
        cropData.colonyId = honjyoData.honjyoId;
        honjyoData.haveCropData = cropData;
        CropsMgr.Ins.publishCropItem(cropData, WorldAt);
    }
}
