/*
 * Lets the player choose a target for war and prepares the invasion that the battle code then
 * fights. ShowWindow renews the realm, falls back to a view without an enemy and picks the
 * player's leader. Taps on the map and the arrow buttons lead to ShowEnemy, which fills in the
 * enemy's side and, if the province can be attacked, selectedInvasion. SelectKuni clears that
 * field on every change of province, so an old target can't linger.
 */
namespace Velmora.Game.Battle;

/// <summary>The war map, on which the player picks a neighbouring province and weighs its army against his own.</summary>
public sealed partial class GassenWindow : Window
{
    private const float PanSeconds = 1;

    private List<KuniView> ringokuKuniList = [];
    /// <summary>
    /// A position in ringokuKuniList, not a province id.
    /// </summary>
    private int currentRingokuId;
    /// <summary>
    /// Zero until a battle has been won; ShowJikoku then shows the home instead.
    /// </summary>
    private int lastWinKuniId;
    private Leader? myLeader;

    // None while the selected province cannot be attacked.
    private Invasion? selectedInvasion;

    private static SaveData Save => SaveDataManager.saveData;

    public void ShowWindow()
    {
        // Must come before ShowRealm, since StartNext empties the mission list from which the new
        // front is worked out.
        if (Campaign.IsOver)
        {
            Talk.Box.TalkStart(Talk.Close(LangMaster.GetWord("上様、平定したのはつかの間、各地で反乱が起こっております！！")).By(SubChara.NINJA));
            Campaign.StartNext();
        }

        ShowRealm();
        ShowJikoku();
        myLeader = Leader.Choose();
        myArmy.ShowLeader(myLeader?.Samurai, Leader.OwnForceFactor);
        myArmy.troopsText.Text = Save.Money.ToString();
    }

    protected override void OnStart()
    {
        Map.Tapped = province => ShowEnemy(province.Data.id);
        battleBtn.OnPush(OnClickBattle);
        nextBtn.OnPush(() => ShowCandidate(currentRingokuId + 1));
        // Wraps backwards: with three candidates, 0 becomes 3 - 1 = 2. Going forwards,
        // ShowCandidate turns an index past the end into 0.
        prevBtn.OnPush(() => ShowCandidate((currentRingokuId == 0 ? ringokuKuniList.Count : currentRingokuId) - 1));
        closeBtn.OnPush(() =>
        {
            WindowMgr.Ins.CloseAllWindow();
            HonjyoView.Ins.SetView();
        });
        EventQueue.Ins.AddInterlude(() => effectArea.IsShown);
    }

    private void ShowRealm()
    {
        var nextRankAt = ConfigMaster.GetNextRankUpCount();
        (shihaiSuuText.Text, nextRankUpText.Text) = (Save.RuledCount.ToString(), nextRankAt.ToString());
        nextRankUpArea.Active = nextRankAt != 0;

        // Also creates the missing mission records of the front, which ShowEnemy needs in order to
        // offer an attack.
        var front = Campaign.OpenFront();
        foreach (var province in Map.Provinces)
            province.SetColor(StateOf(province.Data.id));

        Map.Home = Map[Campaign.HomeId];
        // Follows the map's own order of provinces, which is the order in which the arrows step
        // through them.
        ringokuKuniList = [.. Map.Provinces.Where(province => front.Contains(province.Data.id))];
        // With an empty front the arrows vanish, so ShowCandidate isn't called on an empty list.
        nextBtn.Active = prevBtn.Active = front.Count > 0;
        enemyArmy.vacancyText.Text = front.Count > 0
            ? Legend("攻める国を\nお選びください", "Choose a red\nprovince to attack", "請選擇要\n進攻的領國")
            : Legend("天下に\n敵なし", "No foe is left\nin all the land", "天下\n已無敵手");

        // The first match wins, so the home keeps its colour whatever its mission record says.
        KuniView.State StateOf(int id) =>
            id == Campaign.HomeId ? KuniView.State.HOME
            : Save.FindMission(id) is { IsConquered: true } ? KuniView.State.DEPENDENCY
            : front.Contains(id) ? KuniView.State.ENEMY
            : KuniView.State.DEFAULT;
    }

    private void ShowCandidate(int index)
    {
        currentRingokuId = index < ringokuKuniList.Count ? index : 0;
        ShowEnemy(ringokuKuniList[currentRingokuId].Data.id);
    }

    /// <summary>Shows no enemy, and the latest conquest or else the home.</summary>
    private void ShowJikoku()
    {
        SelectKuni(lastWinKuniId == 0 ? Campaign.HomeId : lastWinKuniId);
        enemyArmy.ShowLeader(null);
        enemyArmy.troopsArea.Active = false;
    }

    private void ShowEnemy(int kuniId)
    {
        if (kuniId == Campaign.HomeId)
        {
            ShowJikoku();
            return;
        }

        SelectKuni(kuniId);
        var enemy = Campaign.DefenderOf(kuniId);
        var lord = DataMgr.Ins.SamuraiListDataById(enemy.Leaderid)!;
        enemyArmy.ShowLeader(lord, namePrefix: $"<color=red>★{enemy.Stage}</color> ");
        enemyArmy.troopsArea.Active = true;

        var mission = Save.FindMission(kuniId);
        // Matches both a missing record, shown as "?", and a conquered province, shown as "-".
        // selectedInvasion stays null in either case, so pressing the battle button brings a
        // refusal.
        if (mission is not { IsConquered: false })
        {
            enemyArmy.troopsText.Text = mission == null ? "?" : "-";
            return;
        }

        var troops = ConfigMaster.GetGassenEnemyKokudaka(enemy, mission);
        // Without a leader the rate is worked out with a strength of 0 but not displayed. The
        // invasion is still stored, so OnClickBattle can name the missing leader as the obstacle.
        var rate = ConfigMaster.GetGassenWinRitsu(troops, lord, myLeader?.Bu ?? 0);
        selectedInvasion = new(Map[kuniId].Data, mission, enemy, lord, troops, rate);
        enemyArmy.troopsText.Text = troops.ToString();
        winRateArea.Show(myLeader == null ? null : rate);
    }

    /// <summary>
    /// Has to run before ShowEnemy stores an invasion and shows the win rate, because it resets
    /// both.
    /// </summary>
    private void SelectKuni(int kuniId)
    {
        var province = Map.Selected = Map[kuniId];
        Map.CentreOn(province, PanSeconds);
        namePlate.Show(province.Data);
        selectedInvasion = null;
        winRateArea.Active = false;
    }
}
