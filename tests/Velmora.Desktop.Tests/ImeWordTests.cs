/*
 * Drives a fresh ImeWord through the calls an input method brings about: Composed reports the word
 * in progress, MustLetGo asks whether it has to be ended, and Committed answers whether the text
 * is to be taken. Each answer depends on the calls before it, so their order is what is tested.
 * Time is passed in as a number, and no test waits for a clock.
 */
namespace Velmora.Desktop.Tests;

public sealed class ImeWordTests
{
    private readonly ImeWord word = new();

    // OK took the composed か into the field; the input method, told to let go, commits it once more.
    [Theory]
    [InlineData("", "か", false)]
    [InlineData("", "かき", true)]
    [InlineData("き", "か", true)]
    public void After_the_field_takes_a_word_only_its_repeat_is_dropped(string composedMeanwhile, string committed, bool isTaken)
    {
        word.Composed("か");
        Assert.True(word.MustLetGo(isShown: false, now: 0));

        word.Composed(composedMeanwhile);
        Assert.Equal(isTaken, word.Committed(committed));
        // The first commit settles the matter, dropped or taken, so a later か counts as new
        // typing.
        Assert.True(word.Committed("か"));
    }

    [Fact]
    public void A_word_still_composed_in_the_field_is_kept()
    {
        word.Composed("かすみ");

        Assert.False(word.MustLetGo(isShown: true, now: 0));
        Assert.True(word.Committed("霞"));
        // The commit ended the composition, so hiding the field now leaves nothing to let go of.
        Assert.False(word.MustLetGo(isShown: false, now: 0));
    }

    [Fact]
    public void Text_input_outlasts_the_keyboard_until_the_word_let_go_of_is_committed()
    {
        word.Composed("かすみ");
        Assert.True(word.MustLetGo(isShown: false, now: 0));

        Assert.True(word.WantsTextInput(hasKeyboard: false, now: ImeWord.EchoWait));
        Assert.False(word.Committed("かすみ"));
        // The time is the same as two lines above, so it is the commit, not the clock, that ends
        // the wait.
        Assert.False(word.WantsTextInput(hasKeyboard: false, now: ImeWord.EchoWait));
    }

    [Fact]
    public void An_input_method_that_drops_the_word_silently_is_waited_for_a_while_only()
    {
        word.Composed("かすみ");
        Assert.True(word.MustLetGo(isShown: false, now: 0));

        // One past EchoWait is too late, while EchoWait itself still counts as waiting.
        Assert.False(word.WantsTextInput(hasKeyboard: false, now: ImeWord.EchoWait + 1));
        Assert.True(word.Committed("かすみ"));
    }
}
