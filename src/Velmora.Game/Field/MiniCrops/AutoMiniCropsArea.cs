namespace Velmora.Game.Field.MiniCrops;

/// <summary>The spots of vacant land on which small seasonal finds turn up. They are never saved.</summary>
public sealed class AutoMiniCropsArea : SingletonBehaviour<AutoMiniCropsArea>
{
    // By the wayside, where nothing is ever built: clear of every village, tree and stream, whatever stands on the slots.
    private static readonly Vec2[] Verges = [(-104, -180), (10, -300), (200, -300)];

    public AutoMiniCropsArea()
    {
    }

    public AutoMiniCropsArea(IEnumerable<ColonyView> slots)
    {
        AddAll(Verges.Select(at => new AutoMiniCropPlace(null) { At = at }));
        AddAll(slots.Select(slot => new AutoMiniCropPlace(slot) { At = slot.At + (0, 24) }));
    }

    public IEnumerable<AutoMiniCropPlace> autoMiniCropPlaces => Children.Cast<AutoMiniCropPlace>();

    public void publishCropItem(int month) => autoMiniCropPlaces.Where(place => place.IsCanPublish()).Shuffled().FirstOrDefault()?.PublishItem(month);
}
