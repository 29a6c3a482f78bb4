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
        Game.In(static () =>
        {
            SaveDataManager.saveData.Money = -1;
            SaveDataManager.Save();
            return true;
        });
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

    private void FlushSave() => Game.In(static () =>
    {
        SaveDataManager.Flush();
        return true;
    });
}
