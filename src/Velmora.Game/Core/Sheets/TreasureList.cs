/*
 * Passes the class's own name to the sheet base as the name of its sheet.
 */
namespace Velmora.Game.Core.Sheets;

public sealed class TreasureList(string contentDirectory) : Sheet<TreasureListData>(contentDirectory, nameof(TreasureList));
