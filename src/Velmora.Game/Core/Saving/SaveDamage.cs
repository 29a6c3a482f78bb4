namespace Velmora.Game.Core.Saving;

/// <summary>
/// A save that loading found damaged, where the file as it was now lies, and, when it was mended, what it kept: counted as it
/// was mended, since the player may be told only at a later start.
/// </summary>
/// <param name="IsMended">The game was kept, mended; otherwise it could not be read, and a new one began.</param>
public sealed record SaveDamage(string Original, bool IsMended, string House = "", int Vassals = 0, int Treasures = 0, int Masters = 0)
{
    public static SaveDamage Mended(string original, SaveData save) =>
        new(original, IsMended: true, save.countryData.IeName, save.kashinList.Count, save.kahouList.Count, save.aVisitorList.Count);

    public static SaveDamage Unreadable(string original) => new(original, IsMended: false);
}
