/*
 * Passes the class's own name to the sheet base as the name of its sheet.
 */
namespace Velmora.Game.Core.Sheets;

public sealed class VisitorList(string contentDirectory) : Sheet<VisitorListData>(contentDirectory, nameof(VisitorList));
