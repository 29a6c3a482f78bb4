namespace Velmora.Game.Field.MiniCrops;

/// <summary>One spot for a mini crop. A spot on a village slot is used only while the slot is wild land.</summary>
public sealed class AutoMiniCropPlace : Node
{
    private readonly ColonyView? hiddenColonyView;

    public AutoMiniCropPlace(ColonyView? hiddenColonyView)
    {
        this.hiddenColonyView = hiddenColonyView;
        miniCropItemView = Add(new AutoMiniCropItemView());
    }

    public AutoMiniCropItemView miniCropItemView { get; }

    public bool IsCanPublish() => !miniCropItemView.IsThereItem && hiddenColonyView?.colonyData is null or { isOpened: false, isBuildReady: false };

    public void PublishItem(int tsuki)
    {
        miniCropItemView.InitCropItem(tsuki);
        miniCropItemView.At = (Util.GetRand(30f, -30f), Util.GetRand(15f, -15f));
    }
}
