/*
 * Answers questions about the save by scanning its lists anew at each call, so nothing here is
 * stored or can go stale.
 */
using System.Text.Json.Serialization;

namespace Velmora.Game.Core.Saving;

public sealed partial class SaveData
{
    /// <summary>
    /// Evaluated lazily: adding or removing vassals while enumerating it throws.
    /// </summary>
    [JsonIgnore]
    public IEnumerable<KashinData> LivingVassals => kashinList.Where(vassal => vassal.IsAlive);

    /// <summary>The masters in the picture book: those whose visit has been harvested.</summary>
    [JsonIgnore]
    public IEnumerable<ActiveVisitorData> Masters => aVisitorList.Where(visitor => visitor.isSuccess);

    /// <summary>
    /// Loading drops any mission for the home province, so RuledCount can add it: 3 conquered make
    /// 4 ruled.
    /// </summary>
    [JsonIgnore]
    public int ConqueredCount => aMissionGunjiList.Count(mission => mission.IsConquered);

    /// <summary>The conquered provinces and the home.</summary>
    [JsonIgnore]
    public int RuledCount => ConqueredCount + 1;

    /// <summary>
    /// Finds dead vassals too; null when none has the id.
    /// </summary>
    public KashinData? FindVassal(int samuraiId) => kashinList.Find(vassal => vassal.BaseSamuraiId == samuraiId);

    public KahouData? FindTreasure(int treasureId) => kahouList.Find(treasure => treasure.baseTreasureId == treasureId);

    public ActiveVisitorData? FindVisitor(int visitorId) => aVisitorList.Find(visitor => visitor.visitorId == visitorId);

    public ActiveGunjiMissionData? FindMission(int kuniId) => aMissionGunjiList.Find(mission => mission.kuniId == kuniId);
}
