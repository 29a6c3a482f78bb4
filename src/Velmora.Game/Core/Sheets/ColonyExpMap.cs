namespace Velmora.Game.Core.Sheets;

public sealed class ColonyExpMap(string contentDirectory) : Sheet<ColonyExpMapData>(contentDirectory, nameof(ColonyExpMap));
