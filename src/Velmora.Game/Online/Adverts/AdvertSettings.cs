namespace Velmora.Game.Online.Adverts;

/// <summary>The advertising units. Nothing loads for an empty id, so without a rewarded unit no boost is offered.</summary>
public sealed class AdvertSettings
{
    public string BannerUnitId { get; set; } = "velmora/banner";

    public string RewardedUnitId { get; set; } = "velmora/rewarded";
}
