/*
 * Loads sheets/EnemyList.csv into EnemyListData rows through the base class.
 */
namespace Velmora.Game.Core.Sheets;

public sealed class EnemyList(string contentDirectory) : Sheet<EnemyListData>(contentDirectory, nameof(EnemyList));
