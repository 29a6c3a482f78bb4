/*
 * Loads sheets/SamuraiList.csv into SamuraiListData rows through the base class.
 */
namespace Velmora.Game.Core.Sheets;

public sealed class SamuraiList(string contentDirectory) : Sheet<SamuraiListData>(contentDirectory, nameof(SamuraiList));
