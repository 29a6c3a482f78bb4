/*
 * Plays the tutorial from the title to the first login reward, and checks what it permits, what it
 * saves and that it cannot get stuck. PlayTutorial goes the whole way, while PlayLessons and
 * FoundHouse take it in parts and AtFirstDrag stops where a vassal can first be moved. Restart
 * loads the game anew from its save, which tells what was kept from what was merely on show. The
 * last test replaces the planned path with random moves.
 */
namespace Velmora.Game.Tests.Tutorial;

public sealed class TutorialTests
{
    private const int Farm = 10;
    private const int Temple = 6;
    /// <summary>
    /// A province's number, while the two above are numbers of work places on the field.
    /// </summary>
    private const int Owari = 22;

    [Theory]
    [InlineData(LangMgr.Lang.JP, "朝霧", "朝霧家", "「5000石」")]
    [InlineData(LangMgr.Lang.EN, "Asagiri", "Asagiri", "「5000 K」")]
    [InlineData(LangMgr.Lang.CT, "朝霧", "朝霧家", "「5000石」")]
    public void A_new_player_gets_from_the_title_to_his_first_reward(LangMgr.Lang language, string name, string house, string reward)
    {
        using var game = new HeadlessGame(new GameOptions { Language = language });
        // Keeps the talk box's line at each screen that PlayTutorial reports, so that the reward's
        // text can be checked after it has gone.
        var lines = new Dictionary<string, string>();
        game.PlayTutorial(name, crest: 12, Owari, screen => lines[screen] = game.TalkBox.talkText.Text);

        // JP and CT put 家 after the name, EN leaves it as typed.
        Assert.Equal(house, game.Tutorial.yesNoArea.kameiText.Text);
        Assert.Contains(reward, lines["login-reward"]);
        Assert.Equal(("kamon_12", 3), (game.Header.headerKamonImg.Sprite!.Name, game.Find<TimerMgr>().GetCurrentMonthNum()));
        Assert.True(game.IsClockRunning);
        Assert.All([game.Header.zukanBtn, game.Header.gunjiBtn, game.Header.settingsBtn], button => Assert.True(game.CanReach(button)));
        // The temple refuses a vassal during the lesson, so this shows that the limit ends with
        // the tutorial.
        game.Drag(game.VassalCell(0), game.WorkPlace(Temple));
        Assert.True(game.WorkPlace(Temple).HasWorker);

        game.Restart();
        game.PressStart();
        var save = game.Save;
        Assert.Equal((name, 12, Owari), (save.countryData.IeName, save.countryData.KamonId, save.countryData.KuniId));
        // A count of 1 after the restart means that the tutorial's reward was the first login's
        // and is not given again.
        Assert.Equal((SaveData.GameHelpStepState.TUTRIAL_END, 1), (save.gameHelpStep, save.loginDaysCount));
        Assert.Equal(5000, Assert.Single(game.Crops).cropData.pointVal);
        Assert.False(game.Tutorial.Active || game.TalkBox.Active);
    }

    [Fact]
    public void Doing_just_what_the_hand_does_sends_a_vassal_to_the_farm()
    {
        using var game = AtFirstDrag();
        var hand = game.Tutorial.stepPutMsgArea.Descendants<Hand>().Single();
        // The hand's zoom tells its phase: it drops below 1 as the hand presses and is back at 1
        // when it lets go. Waiting for a full 1 first catches the press at its start and not
        // halfway along.
        game.RunUntil(() => hand.Zoom == 1);
        game.RunUntil(() => hand.Zoom < 1);
        var pressedAt = hand.WorldAt;
        game.RunUntil(() => hand.Zoom >= 1);

        game.Swipe(pressedAt, hand.WorldAt);

        Assert.True(game.WorkPlace(Farm).HasWorker);
    }

    [Fact]
    public void Only_the_farm_takes_a_vassal_and_not_while_the_harvest_waits()
    {
        using var game = AtFirstDrag();
        game.Drag(game.VassalCell(0), game.WorkPlace(Temple));
        Assert.False(game.WorkPlace(Temple).HasWorker);
        game.Drag(game.VassalCell(0), game.WorkPlace(Farm));
        game.FinishTalk();
        game.FinishTalk();
        // The field takes no drag while gardArea is up, so a refusal before this point would prove
        // nothing about the harvest.
        game.RunUntil(() => !game.Tutorial.gardArea.Active);

        game.Drag(game.VassalCell(1), game.WorkPlace(Farm));
        Assert.False(game.WorkPlace(Farm).HasWorker);

        // Taking the harvest is what frees the farm for the next vassal.
        game.Tap(game.Crops[0]);
        game.FinishTalk();
        game.Drag(game.VassalCell(1), game.WorkPlace(Farm));
        Assert.True(game.WorkPlace(Farm).HasWorker);
    }

    [Fact]
    public void Leaving_before_the_end_keeps_nothing()
    {
        using var game = new HeadlessGame();
        game.PlayLessons();
        game.FoundHouse("Asagiri", 12, Owari);

        game.Restart();
        game.PressStart();

        Assert.Equal(("", 0, true), (game.Save.countryData.IeName, game.Save.Money, game.Tutorial.Active));
        // The vassals are those of a new game again, not the team that came with the house.
        Assert.Equal([10, 23, 44], game.Save.kashinList.Select(vassal => vassal.BaseSamuraiId));
    }

    [Fact]
    public void Choosing_again_brings_the_new_provinces_team_made_up_to_three()
    {
        using var game = new HeadlessGame();
        // Rows with team 0 belong to no team and are left out. A team's id is also the number of
        // its province, so the keys below serve as the province to choose.
        var teams = DataMgr.Ins.SamuraisData.dataArray.Where(row => row.Teamid != 0).GroupBy(row => row.Teamid).ToList();
        // The largest team must come whole, and the smallest shows how the gaps are filled.
        var (large, small) = (teams.MaxBy(team => team.Count())!, teams.MinBy(team => team.Count())!);
        game.PlayLessons();
        game.FoundHouse("First", 1, large.Key);
        Assert.Equal(large.Select(row => row.Id), game.Save.kashinList.Select(vassal => vassal.BaseSamuraiId));

        game.Tap(game.Tutorial.yesNoArea.backBtn);
        Assert.Equal("First", game.Windows.inputWindow.inputField.Text);
        game.FoundHouse("Second", 47, small.Key);

        var vassals = game.Save.kashinList;
        // Numbers that start at 1 again show that the first team was replaced, not added to.
        Assert.Equal([1, 2, 3], vassals.Select(vassal => vassal.getNumber));
        Assert.Equal(small.Select(row => row.Id), vassals.Take(small.Count()).Select(vassal => vassal.BaseSamuraiId));
        // Those who fill up the three have no team and no leader, and a rarity of 5 at most.
        Assert.All(vassals.Skip(small.Count()), vassal => Assert.True(vassal.SamuraiData() is { Teamid: 0, Leaderid: 0, Rare: <= 5 }));
        Assert.All(vassals, vassal => Assert.Equal(new KashinData(vassal.BaseSamuraiId).meisu + 8, vassal.meisu));
        // The crests have been gone through twice, and their buttons must not have been added
        // twice.
        Assert.Equal(47, game.Windows.selectKamonWindow.kamonButtonViews.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_taps_and_drags_at_random_still_reaches_the_end(int seed)
    {
        using var game = new HeadlessGame(new GameOptions { Seed = seed });
        // The game and the player share the seed, so a run that gets stuck can be repeated.
        var dice = new Random(seed);
        game.PressStart();
        for (var move = 0; !game.Save.isTutrialEnd; move++)
        {
            Assert.True(move < 20000, "The tutorial is stuck.");
            // Whatever field has the focus gets a letter before each move; without it the name
            // form could not be passed.
            game.Stage.Focus?.Commit("a");
            // Only nodes that the pointer would really hit at their own position count, so that
            // what lies under a cover is not chosen.
            var targets = game.Stage.Root.Descendants<Node>().Where(node => node is { TakesPointer: true, IsShown: true })
                .Where(node => game.Stage.Pointer.HitTest(node.WorldAt) == node)
                .ToList();
            var target = targets[dice.Next(targets.Count)];
            // A vassal has to be dragged, and about half the time he goes to the temple, which the
            // lesson refuses. The end point is shifted by Lift because the vassal is carried at
            // that distance from the pointer.
            if (target is BushouDrag)
                game.Swipe(target.WorldAt, game.WorkPlace(dice.Next(2) == 0 ? Farm : Temple).cellBtn.WorldAt - (0, BushouDrag.Lift));
            else
                game.Tap(target.WorldAt);
        }
    }

    private static HeadlessGame AtFirstDrag()
    {
        var game = new HeadlessGame();
        game.PressStart();
        game.FinishTalk();
        game.RunUntil(() => !game.Tutorial.gardArea.Active);
        return game;
    }
}
