/*
 * Loads sheets/SenryokuList.csv into SenryokuListData rows through the base class.
 */
namespace Velmora.Game.Core.Sheets;

public sealed class SenryokuList(string contentDirectory) : Sheet<SenryokuListData>(contentDirectory, nameof(SenryokuList));
