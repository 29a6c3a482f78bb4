/*
 * Drives whole headless games through saves that are damaged, unreadable, held by another program
 * or out of bounds, and checks what the player is told, what lies on disk and how play goes on.
 * Most tests take one path: Open makes a good save, a fault is put into it in memory or in its
 * decrypted JSON, a restart makes the game check it, and the talk box and the save's folder are
 * then read. OpenDamaged carries that path for faults in the JSON and takes the ninja's word, so
 * its callers start in play. AssertMendedOnce ends such tests by reopening and listing the copies,
 * because play itself must not push the mended save out of bounds again. FlushSave has to come
 * before the save file is read, rewritten or locked from outside.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Game.Tests.Core;

public sealed class DamagedSaveTests : FieldBench
{
    /// <summary>
    /// Taken from the running session, so that the tests decrypt and encrypt with the phrase the
    /// game itself uses.
    /// </summary>
    private string PassPhrase => Game.Session.Settings.SavePassPhrase;

    private string SavePath => Game.In(static () => SaveDataManager.saveDataPath);

    [Fact]
    public void A_damaged_save_opens_mended_with_the_house_and_its_sound_vassals_and_the_ninja_says_where_the_old_one_lies()
    {
        Open(save =>
        {
            (save.GameDay, save.Money) = (-77, -5000);
            // The unsound vassal goes in at index 1, between sound ones, so the check has to lift
            // him out without losing or reordering those behind him.
            save.kashinList.Insert(1, new KashinData(save.kashinList[0].BaseSamuraiId) { BaseSamuraiId = 9999 });
        });

        Assert.Contains("damaged", Game.ReadTalk());
        Assert.Equal(SubCharaMaster.GetSubChara(SubChara.NINJA).FullName, Game.TalkBox.bushouNameText.Text);
        Assert.False(Game.IsClockRunning);
        // Ok returns the text of the page it closes. This call closes the page already read, the
        // next one returns the list of what is sound, and ReadTalk then sees the third page with
        // the path.
        Game.Ok();
        Assert.Contains("the house of Kasumi, 3 vassals", Game.Ok());
        Assert.Equal(SavePath + ".damaged-1", Game.ReadTalk());

        FlushSave();
        // The copy is encrypted like the save and must still hold the faulty numbers, here day
        // -77, while the file under the usual name holds the mended ones.
        var kept = StringCipher.Decrypt(File.ReadAllText(SavePath + ".damaged-1"), PassPhrase);
        var written = RecordJson.Read<SaveData>(StringCipher.Decrypt(File.ReadAllText(SavePath), PassPhrase));
        Assert.Contains("\"GameDay\":-77", kept);
        // Day -77 and money -5000 both become 0, and vassal 9999 is gone while 10, 23 and 44 keep
        // their order.
        Assert.Equal((0, 0, "10 23 44"), (written.GameDay, written.Money, string.Join(" ", written.kashinList.Select(vassal => vassal.BaseSamuraiId))));
        Assert.Equal("Kasumi", written.countryData.IeName);

        Game.Ok();
        // A day passes each second once the talk is over, so three seconds take the mended day 0
        // to day 3. The clock stood still while the pages were open, otherwise the count would be
        // higher.
        Game.Run(3);
        Assert.Equal((3, "0"), (Save.GameDay, Game.Header.myMoneyPointView.valueText.Text));
        Assert.False(Game.TalkBox.Active);
    }

    [Fact]
    public void After_an_unreadable_save_the_new_game_is_announced_before_the_tutorial_begins()
    {
        // Logged errors must not fail this game, since its save is made unreadable on purpose.
        using var game = HeadlessGame.Established(options: new GameOptions { Language = LangMgr.Lang.JP, FailsOnLoggedError = false });
        var savePath = game.In(static () => SaveDataManager.saveDataPath);
        File.WriteAllText(savePath, "not a save");
        game.Restart();
        game.PressStart();

        // Two pages come before the tutorial: the news of the new game, then the path of the file
        // set aside. Only after both are closed may the tutorial's first line appear in the same
        // box.
        Assert.Contains("新たに国を興しまする", game.Ok());
        Assert.Equal(savePath + ".unreadable-1", game.Ok());
        Assert.Equal("not a save", File.ReadAllText(savePath + ".unreadable-1"));

        Assert.Equal("心こそ　心迷わす　心なり。", game.ReadTalk());
        Assert.True(game.Tutorial.Active);
    }

    [Fact]
    public void The_word_of_a_mended_save_outlasts_a_change_of_language_on_the_title()
    {
        Open();
        DamageTheSave();
        Game.Restart();
        var title = Game.Find<OpeningView>();
        // The language is changed after the restart has already checked and mended the save. The
        // word must outlive that change and be put in the new language, hence the Chinese text
        // below.
        Game.Tap(title.CtBtn);
        Game.Step();
        Game.PressStart();

        Assert.Contains("存檔曾有損壞", Game.FinishTalk()[0]);
    }

    [Fact]
    public void A_game_that_cannot_start_says_why_in_its_window_and_leaves_no_language_behind()
    {
        using var game = new HeadlessGame();
        var preferences = Path.Combine(game.Platform.DataDirectory, "preferences.json");
        game.In(() =>
        {
            RefusalScene.Load(game.Session, "The save cannot be moved aside.");
            return true;
        });
        game.Step();

        Assert.Contains("The save cannot be moved aside.", game.Stage.Root.Descendants<Label>().Where(label => label.IsShown).Select(label => label.Text));
        // The session is closed before looking for the file, so that preferences written only on
        // closing would be caught too.
        game.Session.Dispose();
        Assert.False(File.Exists(preferences));
    }

    /// <summary>
    /// With false, the mending run is simply left at the title and the game restarted. With true, a
    /// start refused because the file is locked comes in between. In both cases the word is still
    /// owed, and the copy is still number 1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Word_of_a_mended_save_waits_through_a_run_left_at_the_title_and_a_refused_start_until_it_has_been_read(bool refused)
    {
        Open();
        DamageTheSave();
        Game.Restart();
        if (refused)
        {
            // Flushed first, so that no write of the mended save is outstanding when the file is
            // locked. FileShare.None then keeps others from opening it until the block ends.
            FlushSave();
            using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                Game.Restart();

            Assert.NotNull(Game.Refusal);
        }

        Game.Restart();
        Game.PressStart();
        var told = Game.FinishTalk();
        Assert.Equal(("My lord, the save was damaged. I mended what I could, and kept all that was sound.", SavePath + ".damaged-1"), (told[0], told[^1]));

        // The pages were read to the end above, so the next start must not tell them again.
        Reopen();
        Game.Run(1);
        Assert.False(Game.TalkBox.Active);
    }

    [Fact]
    public void A_save_held_by_another_program_stops_the_start_on_a_page_that_says_so_and_the_folder_is_left_as_it_was()
    {
        Open();
        // Taken before the lock, because the bytes of the save cannot be read while another handle
        // holds it exclusively.
        var before = FolderState();
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Game.Restart();
            Game.Run(1);
        }

        Assert.Contains(Game.Stage.Root.Descendants<Label>(), label => label is { IsShown: true, Text: var text } && text.Contains("cannot be opened now"));
        // Closing comes before the comparison, so a write made on the way out would show as a
        // difference. The lock is released by then and would not hide it.
        Game.Session.Dispose();
        Assert.Equal(before, FolderState());
    }

    // The path to the copy of a damaged save, 260 characters long, with a folder's name too long for the box by itself.
    private static readonly string DeepFolder = Path.Combine("Users", "Tanaka Kasumi", "Library", "Application Support", new string('霞', 30), "W")
        .PadRight(260 - Path.GetTempPath().Length - "velmora-XXXXXX/".Length - "/Assets/StreamingAssets/data/ver210531_1.json.damaged-1".Length, 'W');

    /// <summary>
    /// The kept text pins singular and plural as well: the save is cut to one vassal, one treasure
    /// and one master, so English must say "1 vassal" and not "1 vassals".
    /// </summary>
    [Theory]
    [InlineData(LangMgr.Lang.EN, "Safe are the house of Kasumi, 1 vassal, 1 treasure and 1 master.")]
    [InlineData(LangMgr.Lang.JP, "霞家と家臣1人、名物1点、名人1人は無事。")]
    [InlineData(LangMgr.Lang.CT, "霞家與家臣1人、名物1件、名人1位皆安然無恙。")]
    public void The_long_path_of_a_mended_save_is_told_whole_and_every_step_fits_the_box(LangMgr.Lang language, string kept)
    {
        using var game = HeadlessGame.Established(
            save =>
            {
                // Removing two of the three vassals from index 1 leaves the first alone. Of the
                // changes made here, the money of -1 is the fault that brings the ninja's word.
                save.kashinList.RemoveRange(1, 2);
                save.kahouList.Add(new KahouData { baseTreasureId = 1, getCount = 1 });
                save.aVisitorList.Add(new ActiveVisitorData { visitorId = 1, isSuccess = true });
                save.Money = -1;
            },
            new GameOptions { Language = language, DataFolder = DeepFolder });
        var copy = game.In(static () => SaveDataManager.saveDataPath) + ".damaged-1";
        // DeepFolder is padded to what 260 leaves after the temporary path, the game's folder
        // prefix and the save's own path. If one of these changes length, this fails first, before
        // the page checks can mislead.
        Assert.Equal(260, copy.Length);

        var steps = new List<string>();
        // The count lets the loop in before anything has been read; after that it runs until
        // closing a page leaves the box inactive.
        while (steps.Count == 0 || game.TalkBox.Active)
        {
            steps.Add(game.ReadTalk());
            Assert.InRange(game.TalkBox.talkText.Layout.LineCount, 1, 4);
            game.Ok();
        }

        Assert.StartsWith(kept, steps[1]);
        // The first page tells of the damage and the second of what is safe. The rest, joined
        // without separators, must give the path exactly, so the split may neither drop nor add a
        // character.
        Assert.Equal(copy, string.Concat(steps[2..]));
    }

    /// <summary>
    /// Sets a balance below zero in the live save and saves it, so that the next restart finds
    /// something to mend. The lambda returns true only because In takes a function with a result.
    /// </summary>
    private void DamageTheSave() => Game.In(static () =>
    {
        SaveDataManager.saveData.Money = -1;
        SaveDataManager.Save();
        return true;
    });

    // Every file and folder under the data folder, with what each file holds.
    private string[] FolderState() =>
        [.. Directory.GetFileSystemEntries(Game.Platform.DataDirectory, "*", SearchOption.AllDirectories).Order()
            .Select(path => File.Exists(path) ? $"{path} {Convert.ToHexString(File.ReadAllBytes(path))}" : path)];

    /// <summary>
    /// Guards against a check that is too strict: it fills the save with many kinds of sound data,
    /// plays, and expects neither a copy nor a word from the ninja.
    /// </summary>
    [Fact]
    public void A_save_that_play_wrote_comes_through_the_check_untouched()
    {
        Open(save =>
        {
            save.BuildAll(level: 5, levelStep: 9);
            foreach (var village in save.coloniesList)
                village.haveCropData = CropConfigMaster.GetCropData(village);

            save.honjyoData.cropStockList.AddRange(
            [
                CropConfigMaster.GetBonusCropData(LoginBonusMaster.OfDay(1)), CropConfigMaster.GetBonusCropData(LoginBonusMaster.OfDay(4)),
                CropConfigMaster.GetKaniCropData(), Samurai(1), Treasure(2), Visit(1, CropType.HP, 15),
            ]);
            save.AddTreasures(2, 3);
            (save.kahouList[0].EquippedKashinId, save.kashinList[0].KahouId) = (save.kashinList[0].BaseSamuraiId, 2);
            save.Conquer(Enumerable.Range(1, 12));
            (save.gassenCompCount, save.loginDaysCount, save.Money, save.MaxMoney) = (2, 40, 123456, 654321);
            PutElderToWork(save, 30);
        });
        // Forty seconds outlast the thirty-second job given to the elder, so the save written
        // afterwards holds a finished job as well as the prepared data.
        Game.Run(40);
        Game.Tap(Game.Crops[0]);
        Game.Run(2);
        Reopen();
        Game.Run(2);

        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.damaged-*"));
        Assert.False(Game.TalkBox.Active);
    }

    /// <summary>
    /// Each row holds the fault's name, the preparation, the damage to the JSON and the money the
    /// harvests must bring. The test also grows 300 on the farm, so 300 means that this crop paid
    /// and the faulty one did not. Moved to the empty slot 9, the farm's own crop still pays its
    /// 300. Moved to slot 9 where a crop of 100 already stands, it is let go and only the 100 is
    /// paid.
    /// </summary>
    public static TheoryData<string, Action<SaveData>, Action<JsonObject>, int> DamagedCrops => new()
    {
        { "a samurai's row blank", save => save.Grow(Temple, Samurai(1)), save => CropAt(save, Temple)["cropSamuraiData"] = new JsonObject(), 300 },
        { "a treasure's row blank", save => save.honjyoData.cropStockList.Add(Treasure(2)), save => save["honjyoData"]!["cropStockList"]![0]!["TreasureListData"] = new JsonObject(), 300 },
        { "a master's row blank", save => save.Grow(Temple, Visit(1, CropType.Inful_All, 5)), save => CropAt(save, Temple)["visitorData"] = new JsonObject(), 300 },
        { "a crop without its id", save => save.Grow(Temple, Samurai(1)), save => CropAt(save, Temple)["Id"] = -1, 300 },
        { "a waiting crop without its id", save => save.honjyoData.cropStockList.Add(Treasure(2)), save => save["honjyoData"]!["cropStockList"]![0]!["Id"] = null, 300 },
        { "a crop in another's empty slot", save => save.Build(9, ColonyType.MACHI), save => CropAt(save, Farm)["colonyId"] = 9, 300 },
        { "a crop in the slot of another's crop", save => save.Grow(9, Money(100)).colonyId = (save.Build(9, ColonyType.MACHI).Id), save => CropAt(save, Farm)["colonyId"] = 9, 100 },
    };

    [Theory]
    [MemberData(nameof(DamagedCrops))]
    public void A_crop_that_cannot_be_harvested_is_let_go_and_the_others_pay_once(string fault, Action<SaveData> prepare, Action<JsonObject> damage, int money)
    {
        OpenDamaged(
            save =>
            {
                prepare(save);
                save.Grow(Farm, Money(300));
            },
            damage);
        // The name only labels the row in the test results; this line gives the parameter a use.
        Assert.True(fault.Length > 0);
        // Read after the start, so that only what the harvests bring is counted.
        var had = Save.Money;

        // The limit of five keeps a crop that stays after being tapped from looping for ever. Such
        // a crop then fails the count of zero below.
        for (var harvests = 0; Game.Crops.Count > 0 && harvests < 5; harvests++)
        {
            Game.Tap(Game.Crops[0]);
            Game.Run(2);
        }

        // Counting after a reopening shows that a harvested or dropped crop does not come back
        // from the file. Three vassals, as at the start, mean that no samurai was hired from a
        // faulty crop.
        Reopen();
        Game.Run(2);
        Assert.Equal((money, 0, 3), (Save.Money - had, Game.Crops.Count, Save.kashinList.Count));
        Assert.False(Game.TalkBox.Active);
        AssertMendedOnce();
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(999999)]
    public void Login_days_beyond_any_life_of_the_game_give_a_reward_of_the_last_day_that_one_could_reach(int days)
    {
        OpenDamaged(_ => { }, save => (save["loginDaysCount"], save["lastLoginDate2"]) = (days, 20260331));

        // The count stops at its bound, so that the save stays within it.
        var today = SaveCheck.LoginDays;
        Assert.Contains("login reward", Game.ReadTalk());
        Assert.Equal(today, Save.loginDaysCount);
        var cells = Game.Windows.loginBonusWindow.Cells.Select(cell => cell.dayText.Text + " " + cell.itemNameText.Text).ToList();
        // The first cell is today's. The later ones count on from it, and a day that ran past
        // int.MaxValue would wrap to a negative number, which the search for a minus sign would
        // catch.
        Assert.Equal(today.ToString(CultureInfo.InvariantCulture), cells[0].Split(' ')[0]);
        Assert.All(cells, cell => Assert.DoesNotContain("-", cell));

        var reward = LoginBonusMaster.OfDay(today).bonusAmount;
        Assert.Equal($"{reward} K", cells[0].Split(' ', 2)[1]);
        Game.FinishTalk();
        Game.Run(2);
        while (Game.TalkBox.Active)
            Game.Ok();

        // The ranking that the player has seen before follows the reward.
        Game.TapWhenReady(Game.Windows.socialWindow.closeBtn);
        Game.Run(2);
        // The reward arrives as a money crop and not as money, so the balance is taken just before
        // that crop is tapped. Single also demands that there is no second one.
        var had = Save.Money;
        Game.Tap(Game.Crops.Single(crop => crop.cropData.typeState == CropType.Money));
        Game.Run(2);
        Assert.Equal(reward, Save.Money - had);
        AssertMendedOnce();
    }

    /// <summary>
    /// The total is campaigns times provinces, and 50,000,000 times 43 would already pass
    /// int.MaxValue, 2,147,483,647. The count therefore has to be lowered before the product is
    /// made.
    /// </summary>
    [Fact]
    public void Campaigns_beyond_any_life_of_the_game_send_the_rankings_a_total_that_they_take()
    {
        OpenDamaged(save => save.MaxMoney = 1000, save => save["gassenCompCount"] = 50_000_000);
        Game.TapWhenReady(Game.Header.rankingBtn);
        // Waits for the one row in the list before restarting, so the row read afterwards is one
        // that the rankings have taken.
        Game.AwaitOutside(() => Game.Windows.socialWindow.totalList.Rows.Cells.Count == 1);
        Game.Restart();

        var row = Assert.Single(Game.Find<UserAuthMgr>().GetSocialUserDataList()!.listC);
        Assert.Equal(Save.gassenCompCount * KuniMaster.GetKuniCount(), row.GASSEN_ALL_NUM);
        // The bound must lie below the damaged count, yet far above zero: the count is cut down,
        // not thrown away.
        Assert.True(Save.gassenCompCount is > 1_000_000 and < 50_000_000);

        // The house's page counts the campaigns rather than drawing a star for each.
        Game.PressStart();
        Game.TapWhenReady(Game.Find<HonjyoView>().honjyoBtn);
        Assert.Equal($"<size=22>{SaveCheck.Campaigns}</size>", Game.Windows.profileWindow.tenakaStarText.Text);
    }

    /// <summary>
    /// Each row prepares, damages, plays and names the value that play must give; tuples are boxed
    /// and compared by value. Village slots count from one and the list from zero, hence Farm - 1.
    /// In the row of the home, province 22 is ruled but not conquered, giving 52 and 53. In the
    /// last row, 3,000,000,000 does not fit an int and becomes the cap, while day 12.5 is read as
    /// 12 and three seconds make it 15.
    /// </summary>
    public static TheoryData<string, Action<SaveData>, Action<JsonObject>, Func<DamagedSaveTests, object>, object> DamagedPlay => new()
    {
        {
            "a job of 1e30 seconds", save => PutElderToWork(save, 5), save => save["coloniesList"]![Farm - 1]!["colonyWorkingData"]!["timeSecF"] = 1e30,
            test => test.RunFor(ColonyConfigMaster.LongestJobSeconds + 5).Elder.workState, KashinData.WorkState.NORMAL
        },
        {
            "one vassal at work in two villages", save => PutElderToWork(save, 5), save => save["coloniesList"]![Workshop - 1]!["colonyWorkingData"] = JsonNode.Parse($"{{\"workingKashinId\":{save["kashinList"]![0]!["BaseSamuraiId"]},\"timeSecF\":500}}"),
            test => (test.RunFor(8).Save.coloniesList[Farm - 1].colonyWorkingData.workingKashinId, test.Save.coloniesList[Workshop - 1].colonyWorkingData.workingKashinId == test.Elder.BaseSamuraiId, test.Elder.workState), (0, true, KashinData.WorkState.SEISAN)
        },
        {
            "a village at work no longer standing", save => PutElderToWork(save, 30), save => save["coloniesList"]![Farm - 1]!.AsObject().Remove("isOpened"),
            test => (test.RunFor(3).Elder.workState, test.Save.coloniesList[Farm - 1].colonyWorkingData.workingKashinId), (KashinData.WorkState.NORMAL, 0)
        },
        {
            "an opened village of no kind and a castle", _ => { }, save => (save["coloniesList"]![0]!["isOpened"], save["coloniesList"]![1]!["isOpened"], save["coloniesList"]![1]!["type"]) = (true, true, 6),
            test => test.RunFor(20).Save.coloniesList.Count(village => village.isOpened), 3
        },
        {
            "the home among the conquered", save => save.Conquer(Enumerable.Range(1, 53)), save => save["aMissionGunjiList"]!.AsArray().Add(JsonNode.Parse("{\"kuniId\":22,\"missionState\":2}")),
            test => (test.Save.ConqueredCount, test.Save.RuledCount), (52, 53)
        },
        {
            "money beyond its type and a day with a fraction", _ => { }, save => (save["Money"], save["GameDay"]) = (JsonValue.Create(3000000000), JsonValue.Create(12.5)),
            test => (test.RunFor(3).Save.Money, test.Save.GameDay, test.Game.Header.myMoneyPointView.valueText.Text), (SaveDataManager.MoneyCap, 15, "2147476607")
        },
    };

    [Theory]
    [MemberData(nameof(DamagedPlay))]
    public void A_damaged_save_plays_on(string fault, Action<SaveData> prepare, Action<JsonObject> damage, Func<DamagedSaveTests, object> play, object expected)
    {
        OpenDamaged(prepare, damage);
        Assert.True(fault.Length > 0);
        Assert.Equal(expected, play(this));
        // Comes after the play, so the reopened save is what the game made of the mended one.
        AssertMendedOnce();
    }

    [Fact]
    public void Counters_mended_to_their_bounds_stay_there_in_play()
    {
        // The year starts beyond its bound on its last day, and the campaigns beyond theirs. Two
        // seconds cross the new year and StartNext ends a campaign, so both counters are asked to
        // rise from the bound and must not.
        OpenDamaged(
            save => (save.GameDay, save.gassenCompCount) = (LastDayOfYear, 1),
            save => (save["GameYear"], save["gassenCompCount"], save["aMissionGunjiList"]) = (int.MaxValue, int.MaxValue, new JsonArray()));
        Game.Run(2);
        Game.In(static () =>
        {
            Campaign.StartNext();
            return true;
        });
        Game.Run(2);

        Assert.Equal((SaveCheck.Years, SaveCheck.Campaigns), (Save.GameYear, Save.gassenCompCount));
        AssertMendedOnce();
    }

    [Fact]
    public void At_the_last_day_that_its_number_holds_the_calendar_goes_back_a_year_and_the_seasons_turn_on()
    {
        OpenDamaged(save => save.GameYear = 7, save => save["GameDay"] = int.MaxValue);
        Assert.Equal((SaveCheck.Days, 2), (Save.GameDay, Game.In(static () => TimerMgr.Ins.GetCurrentMonthNum())));

        // One and a half seconds pass a single day's end and stay clear of the next. The day after
        // the last goes back by a year's length: the month still moves from 2 to 3, and the year
        // number stays 7.
        Game.Run(1.5f);
        Assert.Equal((SaveCheck.Days + 1 - TimerMgr.DaysAYear, 3, 7), (Save.GameDay, Game.In(static () => TimerMgr.Ins.GetCurrentMonthNum()), Save.GameYear));
        Game.Run(20);
        Assert.Equal(4, Game.In(static () => TimerMgr.Ins.GetCurrentMonthNum()));
        AssertMendedOnce();
    }

    /// <summary>Opens a game whose save, once written, has been damaged in its text; the ninja's word of it is taken.</summary>
    private void OpenDamaged(Action<SaveData> prepare, Action<JsonObject> damage)
    {
        Open(prepare);
        // Without this the file might not yet hold what Open prepared, and the damage would be
        // done to an older text.
        FlushSave();
        var save = JsonNode.Parse(StringCipher.Decrypt(File.ReadAllText(SavePath), PassPhrase))!.AsObject();
        damage(save);
        // Encrypted again with the same phrase, so the game can read the file and finds the fault
        // in its values. A file it could not read would take the path of a new game instead.
        File.WriteAllText(SavePath, StringCipher.Encrypt(save.ToJsonString(), PassPhrase));
        Game.Restart();
        Game.PressStart();

        // Checked here for all callers: damage that the game failed to notice stops the test
        // before its own assertions. Finishing the talk lets the clock run.
        Assert.Contains("damaged", Game.ReadTalk());
        Game.FinishTalk();
    }

    /// <summary>Leaves and comes back: what play made of the mended save is within bounds.</summary>
    private void AssertMendedOnce()
    {
        Reopen();
        Game.Run(1);
        // The whole list is compared, so a second mending, which would leave a further copy, fails
        // as surely as a missing first one.
        Assert.Equal([SavePath + ".damaged-1"], Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.damaged-*"));
    }

    /// <summary>
    /// Slots count from one. The node returned is part of the save's tree, so what a caller sets on
    /// it ends up in the written file.
    /// </summary>
    private static JsonObject CropAt(JsonObject save, int slot) => save["coloniesList"]![slot - 1]!["haveCropData"]!.AsObject();

    /// <summary>
    /// Returns the test itself, so a row can play and read in one expression. Tuple items are
    /// evaluated from left to right, so RunFor in the first item has run before the later ones read
    /// the save.
    /// </summary>
    private DamagedSaveTests RunFor(float seconds)
    {
        Game.Run(seconds);
        return this;
    }

    private void FlushSave() => Game.In(static () =>
    {
        SaveDataManager.Flush();
        return true;
    });
}
