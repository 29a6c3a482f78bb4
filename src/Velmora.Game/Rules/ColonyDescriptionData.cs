namespace Velmora.Game.Rules;

/// <summary>A kind of village as it is described to the player, with what it would cost to build.</summary>
/// <param name="seasonStr">When it yields.</param>
/// <param name="infoStr">What it yields.</param>
/// <param name="imgPath">Its sprite at level 1.</param>
public sealed record ColonyDescriptionData(ColonyType type, string title, string seasonStr, string infoStr, string imgPath, int cost);
