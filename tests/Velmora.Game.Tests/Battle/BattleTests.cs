/*
 * Fights battles through the battle window and checks what each outcome does to the save, the
 * window and the talk that follows. A WarRoom supplies a game whose random source is Unlucky, so
 * the purse set by Face or FaceAtRate decides the result. Each test selects a province, attacks,
 * and then reads the talk to its end before it looks at the map or the clock. The last test builds
 * a report directly, without a fight.
 */
using static Velmora.Game.Tests.Battle.WarRoom;

namespace Velmora.Game.Tests.Battle;

public sealed class BattleTests
{
    [Fact]
    public void A_first_win_takes_the_province_raises_the_rank_and_sends_its_lord_to_the_castle()
    {
        using var room = new WarRoom(save => save.is_boost_ken = true);
        var (game, save, leader) = (room.Game, room.Save, Leader.Choose()!.Vassal);
        var troops = room.Face(Mino, 20);
        // Read between Face, which overwrites the purse, and Attack, which spends from it and
        // costs the leader a life. Earlier or later values would make the differences below
        // meaningless.
        var (money, lives, lord) = (save.Money, leader.meisu, room.Window.enemyArmy.figure.samuraiListData!);

        Assert.StartsWith("Our army will invade MINO", room.Attack());
        Assert.Equal(money.ToString(), room.Window.myArmy.troopsText.Text);
        // A purse of 20 times the enemy's troops wins, and the win costs between half of those
        // troops and all of them.
        Assert.InRange(money - save.Money, troops / 2, troops);
        // The boost set at the start is used up by this one battle.
        Assert.Equal((2, lives - 1, false), (save.Rank, leader.meisu, save.is_boost_ken));
        Assert.True(save.FindMission(Mino)!.IsConquered && leader.hp < KashinData.MaxHp);

        var talk = game.FinishTalk();
        Assert.EndsWith("'s life was reduced by 1.", talk[0]);
        Assert.Equal(
            $"Productivity increased by {save.seisanBonus}%!\nNew land development opens up\n{lord.FullName} joined the vassalage.",
            talk[2]);
        Assert.Equal((1, false, true), (save.newBuildStock, room.Window.Active, game.IsClockRunning));
        Assert.Equal(save.Money.ToString(), game.Header.myMoneyPointView.valueText.Text);
        Assert.Equal(AudioMaster.Music[OTO.BGM_FIELD], game.Platform.Music);

        // The talk already says that the lord has joined, but the save gains him only after the
        // crop at the castle has been tapped and some time has run.
        game.Run(2);
        game.Tap(Assert.Single(game.Crops));
        game.RunUntil(() => save.FindVassal(lord.Id) != null);
    }

    // With the home in Yamashiro, the rebels named after it hold Yamato, and Yamato is the province won.
    [Theory]
    [InlineData(Owari, Mino, 26)]
    [InlineData(31, 32, Ise)]
    public void A_win_in_a_later_campaign_brings_no_rank_and_returns_to_the_map_on_the_province_won(int home, int kuniId, int newFront)
    {
        // A gassenCompCount of 1 makes this a later campaign. The same kind of win that raises the
        // rank to 2 in a first campaign then leaves it at 1.
        using var room = new WarRoom(save => (save.countryData.KuniId, save.gassenCompCount) = (home, 1));
        var leader = Leader.Choose()!;
        room.Face(kuniId, 20);
        room.Attack();

        Assert.Equal(4, room.Game.FinishTalk().Count);
        Assert.Equal((1, kuniId), (room.Save.Rank, room.Window.Map.Selected!.Data.id));
        Assert.Contains(newFront, room.Painted(KuniView.enemyColor));
        // The winner lost health in the battle, and only a vassal in full health can lead, so the
        // window must already show another one.
        Assert.NotEqual(leader.Samurai.Id, room.Window.myArmy.figure.samuraiListData!.Id);
        room.Game.Tap(room.Window.closeBtn);
        Assert.True(room.Game.IsClockRunning);
    }

    [Fact]
    public void From_the_yes_to_the_report_the_window_takes_no_input()
    {
        using var room = new WarRoom();
        var (game, window) = (room.Game, room.Window);
        room.Face(Mino, 20);
        room.Attack();

        // The condition is checked again and again while the game runs, so its assertions cover
        // the whole interlude and not just its end. RunUntil returns the seconds that passed until
        // the talk box came.
        var seconds = game.RunUntil(() =>
        {
            Assert.DoesNotContain(new Node[] { window.battleBtn, window.closeBtn, window.nextBtn, window.Map }, game.CanReach);
            Assert.True(EventQueue.Ins.IsInterludePlaying);
            return game.TalkBox.Active;
        });
        Assert.Equal(2.8, seconds, 0.05);
        Assert.Equal(3, game.Platform.Effects.Count(effect => effect.Clip == AudioMaster.Effects[OTO.FX_BAKUHATSU]));
    }

    [Theory]
    [InlineData(50, 9, "battle_draw", 9, "reduced by 0.")]
    [InlineData(10, 9, "battle_lose", 6, "reduced by 3.")]
    [InlineData(9, 3, "battle_lose", 0, "reduced by 3 and died in battle.")]
    public void A_battle_not_won_replaces_the_earlier_damage(int rate, int lives, string picture, int livesLeft, string ending)
    {
        using var room = new WarRoom();
        // The 7 stands for damage from an earlier battle. The report must quote the stored figure,
        // so adding to the 7 instead of replacing it would show up as a mismatch.
        var (leader, mission) = (Leader.Choose()!.Vassal, room.Save.FindMission(Mino)!);
        (leader.meisu, mission.damage) = (lives, 7);
        // The purse grows by 2% a step until the displayed rate is reached, which is fine enough
        // to stop at 9 without jumping to 10. The warning depends on that: 9 is called reckless
        // and 10 is not.
        room.FaceAtRate(Mino, rate);
        var money = room.Save.Money;

        Assert.Equal(rate < 10, room.Attack().Contains("reckless"));
        room.Game.Ok();
        Assert.Equal(picture, room.Window.effectArea.Outcome!.Sprite!.Name);
        // The first Ok closed the message before the outcome picture's report. This one returns
        // the text with the losses.
        var losses = room.Game.Ok();
        Assert.StartsWith($"Enemy damage is {mission.damage}\nOur loss is {money - room.Save.Money}. ", losses);
        Assert.EndsWith(ending, losses);
        Assert.Equal((livesLeft, false), (leader.meisu, mission.IsConquered));
        Assert.True(room.Game.CanReach(room.Window.battleBtn));
    }

    [Fact]
    public void A_costly_win_leaves_a_single_koku()
    {
        using var room = new WarRoom();
        // The bonus makes the leader win with a purse of only a fifth of the enemy's troops. A win
        // costs far more than that, so the purse would fall below zero if it were not held at 1.
        Leader.Choose()!.Vassal.powPlus = 1_000_000;
        room.Face(Mino, 0.2f);
        room.Attack();

        Assert.Equal((1, true), (room.Save.Money, room.Save.FindMission(Mino)!.IsConquered));
    }

    [Fact]
    public void A_beaten_lady_of_the_arts_asks_to_see_the_world()
    {
        using var room = new WarRoom();
        var lady = new SamuraiListData { Zokusei = "FU", Sex = 2 };
        var invasion = new Invasion(KuniMaster.GetKuniData(Mino), new(), new(), lady, 1, 99);
        // The result is handed in ready-made, so no battle is played. The open room is still
        // needed, because Leader.Choose takes its vassals from the running game.
        var report = new BattleReport(invasion, new(GassenResultData.GassenResult.WIN, 1, 1), Leader.Choose()!, 1);

        Assert.Equal("Please show me the world as I have never seen it.", report.WinTalks(() => { })[^1].moji);
    }
}
