/*
 * Checks the house's profile page, the titles on it, its links with the settings page and the
 * erasing of a game. OpenFromTheCastle reaches the page by a tap on the castle, and AskToErase
 * goes through the settings to the first of three questions. The talk box carries the explanations
 * and the questions, so much is read from its lines. Where something must last, the game is
 * restarted and the save looked at again.
 */
namespace Velmora.Game.Tests.Windows;

public sealed class ProfileTests
{
    private const int Owari = 22;

    [Theory]
    [InlineData(LangMgr.Lang.JP, 0, "尾張\u3000霞家", "十二年目\u3000")]
    [InlineData(LangMgr.Lang.EN, 0, "OWARI\u3000Kasumi ", "12th year\u3000")]
    [InlineData(LangMgr.Lang.CT, 0, "尾張\u3000霞家", "十二年目\u3000")]
    [InlineData(LangMgr.Lang.EN, 1, "OWARI\u3000Kasumi ", "12th year\u3000")]
    public void The_castle_opens_the_houses_page(LangMgr.Lang language, int rank, string name, string years)
    {
        using var game = HeadlessGame.Established(save => (save.GameYear, save.myIkaiLv) = (12, rank), new GameOptions { Language = language });
        var page = OpenFromTheCastle(game);

        // Rank 0 adds nothing. A higher one puts its kanji and a full-width space before the name,
        // in English too.
        var courtRank = rank > 0 ? KaniDataList.GetKani(rank)!.kanji + "\u3000" : "";
        Assert.Equal((courtRank + name, years), (page.namaeTxt.Text, page.keikanenTxt.Text));
        Assert.Equal(("kamon_5", "3", "1<size=20> / 53</size>", ""), (page.MainKamonImg.Sprite!.Name, page.bushoTxt.Text, page.shihaiTxt.Text, page.tenakaStarText.Text));
    }

    [Fact]
    public void A_title_explains_itself_in_one_step_when_held_and_in_two_when_not()
    {
        using var game = HeadlessGame.Established(save => (save.isGameClear_Busho, save.gassenCompCount) = (true, 2));
        var page = OpenFromTheCastle(game);
        var (money, samurai) = (page.TitleButtons[0], page.TitleButtons[1]);
        // The stars match gassenCompCount and not the single title earned. The tint tells the
        // title that is held from the one that is not.
        Assert.Equal(("★★", ProfileWindow.activeBtnColor, ProfileWindow.hideBtnColor), (page.tenakaStarText.Text, samurai.Background().Tint, money.Background().Tint));

        Assert.True(game.CanReach(samurai));
        game.Tap(samurai);
        Assert.Equal(["The Ruler of Samurai, the one who unites the great generals of the world... production will increase by 50%..."], game.FinishTalk());

        game.Tap(money);
        // A title not yet held takes two lines, and the first names what it asks for.
        var lines = game.FinishTalk();
        Assert.Equal(2, lines.Count);
        Assert.Contains("10 million", lines[0]);
        Assert.True(page.Active);
    }

    [Fact]
    public void The_first_visit_points_out_the_titles_once()
    {
        // An established house counts as having seen the guide, so the flag is cleared to get the
        // first visit.
        using var game = HeadlessGame.Established(save => save.isFirstClearGuide = false);
        var page = OpenFromTheCastle(game);

        Assert.False(page.tenkaWaku.Active);
        // The frame around the titles comes with the second line and goes when the talk ends.
        game.Ok();
        Assert.True(page.tenkaWaku.IsShown);
        Assert.Equal(3, game.FinishTalk().Count);
        Assert.False(page.tenkaWaku.Active);

        game.Tap(page.okBtn);
        OpenFromTheCastle(game);
        Assert.False(game.TalkBox.Active);
    }

    [Fact]
    public void The_settings_page_leads_back_to_a_filled_profile()
    {
        using var game = HeadlessGame.Established(save => save.countryData.KuniId = Owari);
        game.Tap(game.Header.settingsBtn);
        var settings = game.Windows.settingsWindow;
        game.TapWhenReady(settings.menuBtn);

        Assert.Equal((false, true), (settings.Active, game.CanReach(game.Windows.profileWindow.okBtn)));
        // The page must be filled on this way in as well, not just when it is opened from the
        // castle.
        Assert.Equal("OWARI\u3000Kasumi ", game.Windows.profileWindow.namaeTxt.Text);
        game.Tap(game.Windows.profileWindow.settingBtn);
        var pages = game.Find<InfoWebViewMgr>();
        game.TapWhenReady(settings.helpBtn);
        // The page opens some time after the tap, so its address is read only once it is there.
        game.RunUntil(() => pages.Page != null);
        Assert.Equal("https://www.velmora.invalid/app_tobaret/help.php", pages.Address);
        game.Tap(pages.CloseBtn);
        game.TapWhenReady(settings.inquiryBtn);
        Assert.Equal(game.Session.Settings.Links.Feedback, pages.Address);
        game.Tap(pages.CloseBtn);

        game.TapWhenReady(settings.okBtn);
        Assert.True(game.IsClockRunning);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Any_no_while_asked_to_erase_leaves_the_game_as_it_was(int yeses)
    {
        using var game = HeadlessGame.Established(save => save.Money = 777);
        AskToErase(game);
        // AskToErase already stands at the first question, so the loop starts at 1: a case of 3
        // gives two yeses and declines the third.
        for (var i = 1; i < yeses; i++)
            game.Yes();

        game.No();
        // Leaves time for an erasing that was wrongly begun to show itself.
        game.Run(2);

        Assert.Equal((777, true, false), (game.Save.Money, game.Save.isTutrialEnd, game.TalkBox.Active));
        game.Restart();
        Assert.Equal(777, game.Save.Money);
    }

    [Fact]
    public void Erasing_leads_to_a_fresh_game_from_the_title()
    {
        using var game = HeadlessGame.Established(save => save.Money = 777, new GameOptions { Language = LangMgr.Lang.JP });
        game.Session.Preferences.SetString(UserAuthMgr.CACHE_NAME, "{}");
        // Written behind the back of a game that runs in JP. If this entry outlived the erasing,
        // the fresh game would come up in EN.
        game.Session.Preferences.SetString(LangMgr.PreferenceKey, nameof(LangMgr.Lang.EN));
        AskToErase(game);
        game.Yes();
        game.Yes();
        game.Yes();
        // A single step after the last yes, the settings must already be out of reach, so that
        // nothing is tapped while the erasing runs.
        game.Step();
        Assert.False(game.CanReach(game.Windows.settingsWindow.okBtn));
        game.Run(1);

        Assert.False(game.Session.Preferences.HasKey(UserAuthMgr.CACHE_NAME));
        Assert.Equal(LangMgr.Lang.JP, LangMgr.Ins.Langage);
        Assert.Equal((0, false, ""), (game.Save.Money, game.Save.isTutrialEnd, game.Save.countryData.IeName));
        game.PressStart();
        Assert.True(game.Tutorial.Active);

        // Shows that the save itself was cleared and not just the game in memory.
        game.Restart();
        Assert.Equal((0, false), (game.Save.Money, game.Save.isTutrialEnd));
    }

    /// <summary>
    /// Waits until the page has slid to X = 0, so that its buttons are in place before a test taps
    /// them.
    /// </summary>
    private static ProfileWindow OpenFromTheCastle(HeadlessGame game)
    {
        game.Tap(game.Find<HonjyoView>().honjyoBtn);
        var page = game.Windows.profileWindow;
        game.RunUntil(() => page.IsShown && page.winArea.X == 0);
        return page;
    }

    /// <summary>
    /// Reads up to the first question and leaves the answer to the caller.
    /// </summary>
    private static void AskToErase(HeadlessGame game)
    {
        game.Tap(game.Header.settingsBtn);
        var settings = game.Windows.settingsWindow;
        game.TapWhenReady(settings.GameDataDeleteBtn);
        game.ReadTalk();
    }
}
