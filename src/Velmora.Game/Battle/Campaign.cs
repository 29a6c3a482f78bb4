using static Velmora.Game.Core.Saving.ActiveGunjiMissionData;

namespace Velmora.Game.Battle;

/// <summary>The conquest of the map: where the front runs, who holds each province, and when it all begins again.</summary>
public static class Campaign
{
    // After the first campaign these provinces fall to rebels, who take the next one if the player's home is in the way.
    private static readonly (int KuniId, int EnemyId)[] rebels = [(31, 100), (34, 101), (26, 102)];

    public static int HomeId => Save.countryData.KuniId;

    /// <summary>Every other province is conquered, and the title for it has been given.</summary>
    public static bool IsOver => Save.isGameClear_Map && Conquered.Count(id => id != HomeId) >= KuniMaster.GetKuniCount() - 1;

    private static SaveData Save => SaveDataManager.saveData;

    private static IEnumerable<int> Conquered =>
        Save.aMissionGunjiList.Where(mission => mission is { IsConquered: true, kuniId: not 0 }).Select(mission => mission.kuniId);

    public static void StartNext()
    {
        Save.aMissionGunjiList = [];
        Save.gassenCompCount = Math.Min(Util.Add(Save.gassenCompCount, 1), SaveCheck.Campaigns);
        SaveDataManager.Save();
    }

    /// <summary>The provinces that can be attacked now. One that is new to the front gets its record.</summary>
    public static List<int> OpenFront()
    {
        int[] ruled = [HomeId, .. Conquered];
        var front = ruled.SelectMany(id => KuniMaster.GetKuniData(id).neighbor).Except(ruled).ToList();
        foreach (var id in front.Where(id => Save.FindMission(id) == null))
            Save.aMissionGunjiList.Add(new ActiveGunjiMissionData { kuniId = id, missionState = MissionState.ACTIVE });

        return front;
    }

    public static EnemyListData DefenderOf(int kuniId)
    {
        var rebelId = Array.Find(rebels, rebel => kuniId == rebel.KuniId + (rebel.KuniId == HomeId ? 1 : 0)).EnemyId;
        return DataMgr.Ins.EnemyListDataById(Save.gassenCompCount > 0 && rebelId != 0 ? rebelId : kuniId)
            ?? throw new KeyNotFoundException($"No army holds the province {kuniId}.");
    }
}
