namespace Velmora.Game.Core.Saving;

/// <summary>A save that loading found damaged, and where the file as it was now lies.</summary>
/// <param name="IsMended">The game was kept, mended; otherwise it could not be read, and a new one began.</param>
public sealed record SaveDamage(string Original, bool IsMended);
