namespace Velmora.Game.Field.Crops;

/// <summary>The layer on which the crops of the villages and of the castle stand.</summary>
public sealed class CropsMgr : SingletonBehaviour<CropsMgr>
{
    private readonly List<CropItemView> items = [];

    /// <summary>The items not yet harvested, in order of placement.</summary>
    public IReadOnlyList<CropItemView> cropItemList => items;

    /// <param name="position">On the canvas.</param>
    public void publishCropItem(CropData cropData, Vec2 position)
    {
        if (cropData.typeState == CropType.None || cropData.Id == 0)
        {
            Log.Error(cropData.typeState.ToString());
            Log.Error(cropData.Id.ToString());
            Log.Error("cant publish crop item");
            return;
        }

        items.Add(Add(new CropItemView(cropData)));
        items[^1].WorldAt = position;
    }

    public void OnCroppedItem(CropItemView item) => items.Remove(item);
}
