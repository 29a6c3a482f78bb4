namespace Velmora.Game.Tests.Core;

public sealed class DamagedSaveTests : FieldBench
{
    private string PassPhrase => Game.Session.Settings.SavePassPhrase;

    private string SavePath => Game.In(static () => SaveDataManager.saveDataPath);

    [Fact]
    public void A_damaged_save_opens_mended_with_the_house_and_its_sound_vassals_and_the_ninja_says_where_the_old_one_lies()
    {
        Open(save =>
        {
            (save.GameDay, save.Money) = (-77, -5000);
            save.kashinList.Insert(1, new KashinData(save.kashinList[0].BaseSamuraiId) { BaseSamuraiId = 9999 });
        });

        Assert.Contains("damaged", Game.ReadTalk());
        Assert.Equal(SubCharaMaster.GetSubChara(SubChara.NINJA).FullName, Game.TalkBox.bushouNameText.Text);
        Assert.False(Game.IsClockRunning);
        Game.Ok();
        Assert.Contains("the house of Kasumi, 3 vassals", Game.Ok());
        Assert.Equal(SavePath + ".damaged-1", Game.ReadTalk());

        FlushSave();
        var kept = StringCipher.Decrypt(File.ReadAllText(SavePath + ".damaged-1"), PassPhrase);
        var written = RecordJson.Read<SaveData>(StringCipher.Decrypt(File.ReadAllText(SavePath), PassPhrase));
        Assert.Contains("\"GameDay\":-77", kept);
        Assert.Equal((0, 0, "10 23 44"), (written.GameDay, written.Money, string.Join(" ", written.kashinList.Select(vassal => vassal.BaseSamuraiId))));
        Assert.Equal("Kasumi", written.countryData.IeName);

        Game.Ok();
        Game.Run(3);
        Assert.Equal((3, "0"), (Save.GameDay, Game.Header.myMoneyPointView.valueText.Text));
        Assert.False(Game.TalkBox.Active);
    }

    [Fact]
    public void After_an_unreadable_save_the_new_game_is_announced_before_the_tutorial_begins()
    {
        using var game = HeadlessGame.Established(options: new GameOptions { Language = LangMgr.Lang.JP, FailsOnLoggedError = false });
        var savePath = game.In(static () => SaveDataManager.saveDataPath);
        File.WriteAllText(savePath, "not a save");
        game.Restart();
        game.PressStart();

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
        game.Session.Dispose();
        Assert.False(File.Exists(preferences));
    }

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
            FlushSave();
            using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                Game.Restart();

            Assert.NotNull(Game.Refusal);
        }

        Game.Restart();
        Game.PressStart();
        var told = Game.FinishTalk();
        Assert.Equal(("My lord, the save was damaged. I mended what I could, and kept all that was sound.", SavePath + ".damaged-1"), (told[0], told[^1]));

        Reopen();
        Game.Run(1);
        Assert.False(Game.TalkBox.Active);
    }

    [Fact]
    public void A_save_held_by_another_program_stops_the_start_on_a_page_that_says_so_and_the_folder_is_left_as_it_was()
    {
        Open();
        var before = FolderState();
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Game.Restart();
            Game.Run(1);
        }

        Assert.Contains(Game.Stage.Root.Descendants<Label>(), label => label is { IsShown: true, Text: var text } && text.Contains("cannot be opened now"));
        Game.Session.Dispose();
        Assert.Equal(before, FolderState());
    }

    // The path to the copy of a damaged save, 260 characters long, with a folder's name too long for the box by itself.
    private static readonly string DeepFolder = Path.Combine("Users", "Tanaka Kasumi", "Library", "Application Support", new string('霞', 30), "W")
        .PadRight(260 - Path.GetTempPath().Length - "velmora-XXXXXX/".Length - "/Assets/StreamingAssets/data/ver210531_1.json.damaged-1".Length, 'W');

    [Theory]
    [InlineData(LangMgr.Lang.EN, "Safe are the house of Kasumi, 1 vassal, 1 treasure and 1 master.")]
    [InlineData(LangMgr.Lang.JP, "霞家と家臣1人、名物1点、名人1人は無事。")]
    [InlineData(LangMgr.Lang.CT, "霞家與家臣1人、名物1件、名人1位皆安然無恙。")]
    public void The_long_path_of_a_mended_save_is_told_whole_and_every_step_fits_the_box(LangMgr.Lang language, string kept)
    {
        using var game = HeadlessGame.Established(
            save =>
            {
                save.kashinList.RemoveRange(1, 2);
                save.kahouList.Add(new KahouData { baseTreasureId = 1, getCount = 1 });
                save.aVisitorList.Add(new ActiveVisitorData { visitorId = 1, isSuccess = true });
                save.Money = -1;
            },
            new GameOptions { Language = language, DataFolder = DeepFolder });
        var copy = game.In(static () => SaveDataManager.saveDataPath) + ".damaged-1";
        Assert.Equal(260, copy.Length);

        var steps = new List<string>();
        while (steps.Count == 0 || game.TalkBox.Active)
        {
            steps.Add(game.ReadTalk());
            Assert.InRange(game.TalkBox.talkText.Layout.LineCount, 1, 4);
            game.Ok();
        }

        Assert.StartsWith(kept, steps[1]);
        Assert.Equal(copy, string.Concat(steps[2..]));
    }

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

    private void FlushSave() => Game.In(static () =>
    {
        SaveDataManager.Flush();
        return true;
    });
}
