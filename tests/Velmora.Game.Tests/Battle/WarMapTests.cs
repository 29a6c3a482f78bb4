/*
 * Checks which provinces the battle map offers for attack, who leads, and how the land rises again
 * once it is all ruled. Most tests prepare the save before the WarRoom opens the battle window,
 * because the map's colours and missions are worked out from the save when the window is shown.
 * They then read the result from the painted provinces, the window's texts and the refusal given
 * on an attack. The choice of leader is tested on a RuleBench without any window.
 */
using static Velmora.Game.Tests.Battle.WarRoom;

namespace Velmora.Game.Tests.Battle;

public sealed class WarMapTests
{
    [Fact]
    public void The_front_is_the_neighbours_of_all_that_is_ruled_and_the_arrows_walk_along_it()
    {
        using var room = new WarRoom(save => save.Conquer(Mikawa));
        // The neighbours of Owari and Mikawa together, without those two themselves.
        int[] front = [15, 17, Mino, Ise];

        Assert.Equal([Mikawa, Owari], room.Painted(KuniView.myHomeColor));
        Assert.Equal(front, room.Painted(KuniView.enemyColor));
        Assert.Equal([Mikawa, Ise, Mino, 15, 17], room.Save.aMissionGunjiList.Select(mission => mission.kuniId));
        Assert.Equal("2", room.Window.shihaiSuuText.Text);

        var (next, back) = (room.Window.nextBtn, room.Window.prevBtn);
        // The arrows go by ascending number, 15, 17, 21, 27, and wrap round: back from 15 leads to
        // Ise (27), and next from there returns to 15. This differs from the order of the mission
        // list above.
        Assert.Equal([17, 15, Ise, 15], new[] { next, back, back, next }.Select(Press));

        int Press(Button arrow)
        {
            room.Game.Tap(arrow);
            return room.Window.Map.Selected!.Data.id;
        }
    }

    [Theory]
    [InlineData(Mikawa, "-")]
    [InlineData(50, "?")]
    [InlineData(Owari, null)]
    public void Only_the_front_can_be_attacked(int kuniId, string? troops)
    {
        using var room = new WarRoom(save => save.Conquer(Mikawa));
        // A province that can be attacked comes first, so that its troops and winning rate are on
        // show and must be cleared by the second selection.
        room.Select(Mino);
        room.Select(kuniId);

        Assert.Equal(troops, room.Window.enemyArmy.troopsText is { IsShown: true } shown ? shown.Text : null);
        Assert.False(room.Window.winRateArea.IsShown);
        Assert.Equal(LangMaster.GetWord("その国には攻め込めないようにございます"), room.Refusal());
    }

    [Fact]
    public void Only_an_idle_living_vassal_in_full_health_can_lead()
    {
        using var room = new WarRoom();
        // Each vassal gets a different hindrance: health just short of full, no lives left, or
        // work in hand. No one remains to lead.
        var vassals = room.Save.kashinList;
        (vassals[0].hp, vassals[1].meisu, vassals[2].workState) = (999, 0, KashinData.WorkState.NORMAL + 1);
        room.Face(Mino, 20);

        Assert.Equal(" - ", room.Window.winRateArea.rateText.Text);
        Assert.Equal(LangMaster.GetWord("合戦できる将がおりません"), room.Refusal());
    }

    [Theory]
    [InlineData(35, false, FixtureContent.Veteran, 105)]
    [InlineData(36, false, FixtureContent.Hero, 106)]
    [InlineData(36, true, FixtureContent.Veteran, 630)]
    public void The_strongest_leads_and_force_counts_for_more(int heroBonus, bool isBoosted, int leaderId, int power)
    {
        using var bench = new RuleBench();
        bench.OpenGame();
        bench.Hire(FixtureContent.Veteran);
        bench.Hire(FixtureContent.Hero).powPlus = heroBonus;
        bench.Save.is_boost_ken = isBoosted;

        // One point more of powPlus, 36 instead of 35, tips the choice from the Veteran at 105 to
        // the Hero at 106. The boost turns the Veteran's 105 into 630, six times as much, and puts
        // him ahead again, so the boost must be counted before the two are compared.
        var leader = Leader.Choose()!;
        Assert.Equal((leaderId, power), (leader.Samurai.Id, leader.Bu));
    }

    [Theory]
    [InlineData(Owari, 31, 100)]
    [InlineData(31, 32, 100)]
    [InlineData(Owari, 32, 32)]
    [InlineData(34, 35, 101)]
    [InlineData(26, 27, 102)]
    public void Once_the_map_title_is_earned_the_land_rebels_under_new_lords(int home, int kuniId, int enemyId)
    {
        // Everything is ruled and the title is held, so opening the window starts the rebellion.
        // Enemy 100 holds province 31, but moves to 32 when 31 is the home. With the home in
        // Owari, 32 keeps its own enemy, 32.
        using var room = new WarRoom(save =>
        {
            (save.countryData.KuniId, save.isGameClear_Map) = (home, true);
            save.Conquer(KuniMaster.All.Select(province => province.id));
        });

        Assert.Single(room.Game.FinishTalk());
        // Only the home's neighbours form the front, which shows that the conquests are gone.
        Assert.Equal(KuniMaster.GetKuniData(home).neighbor.Order(), room.Painted(KuniView.enemyColor));
        Assert.Equal([home], room.Painted(KuniView.myHomeColor));
        room.Select(kuniId);
        Assert.Equal(DataMgr.Ins.EnemyListDataById(enemyId)!.Leaderid, room.Window.enemyArmy.figure.samuraiListData!.Id);

        // Loading again proves that the new campaign was saved and not just shown.
        room.Game.Restart();
        Assert.Equal((1, 0), (room.Save.gassenCompCount, room.Save.ConqueredCount));
    }

    [Fact]
    public void The_rebellion_waits_for_the_title()
    {
        using var room = new WarRoom(save => save.Conquer(KuniMaster.All.Select(province => province.id)));

        // Without the title, all 53 provinces stay ruled and no campaign is counted. With no front
        // left, there is nothing for the arrows to walk.
        Assert.Equal((0, "53"), (room.Save.gassenCompCount, room.Window.shihaiSuuText.Text));
        Assert.False(room.Game.TalkBox.Active || room.Window.nextBtn.Active || room.Window.nextRankUpArea.Active);
    }

    [Fact]
    public void The_map_follows_a_changed_home()
    {
        using var room = new WarRoom();
        room.Save.countryData.KuniId = 2;
        // The window is already open, and showing it again must rebuild the map around the new
        // home, leaving no paint on the old one.
        room.Window.ShowWindow();

        Assert.Equal([2], room.Painted(KuniView.myHomeColor));
        Assert.Equal((2, 2), (room.Window.Map.Home!.Data.id, room.Window.Map.Selected!.Data.id));
    }
}
