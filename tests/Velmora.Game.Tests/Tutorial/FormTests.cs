/*
 * Drives the name form and the crest window through a headless game, and checks which input is
 * taken, how it is cut and what is answered. AtNameForm plays a new game up to the name prompt.
 * Submit then enters one name and returns the field's text with the talk box's line. It also
 * declines a name that was accepted, so one game can serve a whole run of names. The crest test
 * starts from an established house instead.
 */
namespace Velmora.Game.Tests.Tutorial;

public sealed class FormTests
{
    private const string Accepted = "Will this do?";

    [Fact]
    public void An_English_name_is_up_to_eight_letters_or_digits_and_no_prohibited_word()
    {
        using var game = AtNameForm(LangMgr.Lang.EN);

        Assert.Equal(("", "No characters have been entered."), Submit(game, " \u3000\n"));
        Assert.Equal(("a-b", "Contains non-alphanumericals."), Submit(game, "a-b"));
        // The list is matched against the whole name and its exact case: damn is refused, Damn and
        // damnson are not.
        Assert.Equal(("damn", "Contains prohibited characters."), Submit(game, "damn"));
        Assert.Equal(("Damn", Accepted), Submit(game, "Damn"));
        Assert.Equal(("damnson", Accepted), Submit(game, "damnson"));
        // The space goes before the cut to eight. Oda123456 has nine characters and loses its
        // last; cutting first would have left Oda1234.
        Assert.Equal(("Oda12345", Accepted), Submit(game, "Oda 123456"));
        Assert.Equal("", game.Save.countryData.IeName);
    }

    [Fact]
    public void A_Japanese_name_is_up_to_four_full_width_characters()
    {
        using var game = AtNameForm(LangMgr.Lang.JP);

        Assert.Equal(("織a", "半角文字が含まれています。"), Submit(game, "織a"));
        Assert.Equal(("無料", "禁止文字が含まれています。"), Submit(game, "無料"));
        Assert.Equal(("ＡＢ", "こちらでよろしいですか？"), Submit(game, "ＡＢ"));
        // Five characters are cut to four without a complaint, and what is left is accepted.
        Assert.Equal(("長宗我部", "こちらでよろしいですか？"), Submit(game, "長宗我部家"));
    }

    // OK tapped while an input method is still composing takes the word as it shows, after what was committed before.
    [Theory]
    [InlineData("", "かすみ", "かすみ", "こちらでよろしいですか？")]
    [InlineData("朝", "かすみ", "朝かすみ", "こちらでよろしいですか？")]
    [InlineData("霞", "ab", "霞ab", "半角文字が含まれています。")]
    [InlineData("朝", "かすみ草", "朝かすみ", "こちらでよろしいですか？")]
    public void OK_takes_the_word_still_being_composed(string committed, string composing, string name, string reply)
    {
        using var game = AtNameForm(LangMgr.Lang.JP);
        var form = game.Windows.inputWindow;
        game.Type(committed);
        game.Compose(composing);
        game.Tap(form.okBtn);
        game.Run(2);
        // The cut counts both parts together: 朝 and かすみ草 make five characters, so 草 is lost.
        Assert.Equal((name, reply, false), (form.inputField.Text, game.TalkBox.talkText.Text, form.inputField.IsComposing));
        // A refused name brings no yes button, so there is nothing to confirm.
        if (!game.TalkBox.yesBtn.IsShown)
            return;

        game.Yes();
        Assert.Equal(name, game.Save.countryData.IeName);
    }

    [Fact]
    public void The_prohibited_words_are_all_read()
    {
        using var game = new HeadlessGame();
        var words = ProhibitedWords.Read();

        // Two entries are repeats. A lost or split entry would change the counts.
        Assert.Equal((380, 378), (words.Count, words.Distinct().Count()));
        Assert.All(words, word => Assert.InRange(word.Length, 1, 12));
    }

    [Fact]
    public void A_crest_is_taken_only_on_yes_however_quickly_it_is_tapped()
    {
        using var game = HeadlessGame.Established();
        var window = game.Windows.selectKamonWindow;
        game.Windows.OpenWindow(WindowType.FORM_KAMON);
        game.Tap(window.kamonButtonViews[8]);
        game.Tap(window.kamonButtonViews[9].WorldAt);
        // Crest numbers start at 1, so index 8 is crest 9. It stays marked, as the second tap must
        // not replace a choice already being asked about.
        Assert.Equal(9, window.kamonButtonViews.Single(view => view.wakuImg.Active).kamonBtnCount);

        game.No();
        Assert.Equal("Please choose your family crest.", game.AwaitPrompt(window));
        Assert.DoesNotContain(window.kamonButtonViews, view => view.wakuImg.Active);
        Assert.Equal(5, game.Save.countryData.KamonId);

        game.Tap(window.kamonButtonViews[46]);
        game.Yes();
        Assert.Equal((47, false, true), (game.Save.countryData.KamonId, window.Active, game.IsClockRunning));
    }

    private static HeadlessGame AtNameForm(LangMgr.Lang language)
    {
        var game = new HeadlessGame(new GameOptions { Language = language });
        game.PlayLessons();
        game.AwaitPrompt(game.Windows.inputWindow);
        return game;
    }

    // Types a name and presses enter. A name that is accepted is then declined, which must clear the field.
    private static (string InField, string Reply) Submit(HeadlessGame game, string typed)
    {
        var form = game.Windows.inputWindow;
        // A refused name stays in the field, so it is cleared before the next one is typed.
        form.inputField.Text = "";
        game.Type(typed);
        form.inputField.Press(Key.Enter);
        game.Run(2);
        // Read before the answer, because declining empties the field.
        var result = (form.inputField.Text, game.TalkBox.talkText.Text);
        if (game.TalkBox.yesBtn.IsShown)
        {
            game.No();
            game.AwaitPrompt(form);
            Assert.Equal("", form.inputField.Text);
        }

        return result;
    }
}
