namespace Velmora.Game.Core.Saving;

/// <summary>The home castle, which shows one crop while the others wait in order of arrival.</summary>
public sealed class HonjyoData
{
    /// <summary>Also the <see cref="CropData.colonyId"/> of a crop that the castle shows.</summary>
    public const int CastleId = 999;

    public int honjyoId = CastleId;
    public CropData? haveCropData;
    public List<CropData> cropStockList = [];
}
