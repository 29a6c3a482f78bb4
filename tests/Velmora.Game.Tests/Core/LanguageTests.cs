/*
 * Checks which language is chosen and which texts follow from it, using the small fixture tables.
 * RuleBench takes the name of the system's language, from which the first start makes and stores a
 * choice; ChooseLanguage then replaces that choice. Texts are read through DataMgr, LangMaster and
 * the province and rank tables, and missing translations show up in LoggedErrors.
 */
using static Velmora.Game.Tests.FixtureContent;

namespace Velmora.Game.Tests.Core;

public sealed class LanguageTests
{
    /// <summary>
    /// A system language that is not supported, such as German, gives English. This differs from an
    /// unknown stored choice, which gives Japanese texts in the test below.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "JP")]
    [InlineData("ChineseSimplified", "CT")]
    [InlineData("Chinese", "CT")]
    [InlineData("German", "EN")]
    public void The_first_start_adopts_the_system_language(string system, string expected)
    {
        using var game = new RuleBench(system);

        Assert.Equal(expected, LangMgr.Ins.Langage.ToString());
        Assert.Equal(expected, game.Session.Preferences.GetString("USER_LANG"));
    }

    [Theory]
    [InlineData("JP", "増田長盛|ました|千代|茶碗|三月|家|武蔵|むさし|少初位")]
    [InlineData("EN", "Mashita Nagamori||Chiyo|Bowl|Mar| |MUSASHI| |C18")]
    [InlineData("CT", "增田 長盛||千代|茶盌|三月|家|武藏| |少初位")]
    [InlineData("unheard of", "増田長盛|ました|千代|茶碗|三月|家|武蔵|むさし|少初位")]
    public void Texts_follow_the_stored_choice(string choice, string expected)
    {
        using var game = new RuleBench("German");
        game.ChooseLanguage(choice);
        var (clerk, poet) = (DataMgr.Ins.SamuraiListDataById(Clerk)!, DataMgr.Ins.SamuraiListDataById(Poet)!);
        var musashi = KuniMaster.GetKuniData(11);

        // The order matches the parts between the bars in the expected text. A reading may be
        // empty or a single blank where the language has none, and the comparison tells the two
        // apart.
        string[] texts =
        [
            clerk.FullName, clerk.Yomisei, poet.Sei + poet.Mei, DataMgr.Ins.TreasureIdToTreasureData(Bowl)!.Ja,
            LangMaster.GetWord("三月"), LangMaster.GetWord("家"), musashi.kanji, musashi.yomi, KaniDataList.GetKani(1)!.kanji,
        ];
        Assert.Equal(expected, string.Join('|', texts));
        Assert.Empty(game.LoggedErrors);
    }

    [Fact]
    public void What_has_no_translation_is_logged_and_shown_in_Japanese()
    {
        using var game = new RuleBench("English");

        Assert.Equal("下間", DataMgr.Ins.SamuraiListDataById(Monk)!.Sei);
        Assert.Equal("三月。", LangMaster.GetWord("三月。"));
        // The word is looked up whole: "三月" has a translation, but with the full stop added it has
        // none and comes back unchanged. The errors stand in the order of the two lookups.
        Assert.Equal(["4", "三月。"], game.LoggedErrors);
    }

    [Fact]
    public void A_masters_figure_keeps_the_texts_that_it_was_made_with()
    {
        using var game = new RuleBench("English");
        var figure = DataMgr.Ins.VisitorNumToSamuraiData(Preacher);
        // The figure was made in English, so its name and job must stay English after the change:
        // the texts were settled when it was made.
        game.ChooseLanguage("CT");

        Assert.Equal((0, "Anrakuan Sakuden", "Preacher", Sutra, 9), (figure.Id, figure.FullName, figure.Job, figure.Kahou, figure.Face));
    }
}
