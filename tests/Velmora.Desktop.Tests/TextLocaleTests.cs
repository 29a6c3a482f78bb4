/*
 * Checks which locale names TextLocale accepts, and that its changes to the environment turn only
 * the character type to UTF-8. The second test applies the changes to a made-up environment and
 * then works out what each category comes to, so it judges the outcome and not which variables
 * were set.
 */
namespace Velmora.Desktop.Tests;

public sealed class TextLocaleTests
{
    private const string Utf8 = "C.UTF-8";

    /// <summary>
    /// The name alone is not enough: xx_XX.UTF-8 ends like a UTF-8 locale and is still refused. The
    /// last row needs C.UTF-8 on the machine that runs the tests.
    /// </summary>
    [Theory]
    [InlineData("C", false)]
    [InlineData("POSIX", false)]
    [InlineData("xx_XX.UTF-8", false)]
    [InlineData("C.UTF-8", true)]
    public void Only_an_installed_UTF_8_locale_serves(string locale, bool serves)
    {
        Assert.Equal(serves, TextLocale.IsUtf8(locale));
    }

    // Each category as the C library reads it from the environment: LC_ALL, else its own variable, else LANG.
    [Theory]
    [InlineData("LC_ALL=C", "C.UTF-8|C|C|C")]
    [InlineData("LC_ALL=C LANG=ja_JP.UTF-8 LC_TIME=en_GB.UTF-8", "C.UTF-8|C|C|C")]
    [InlineData("LANG=ja_JP.EUC-JP LC_TIME=en_GB.UTF-8", "C.UTF-8|en_GB.UTF-8|ja_JP.EUC-JP|ja_JP.EUC-JP")]
    [InlineData("LC_CTYPE=C LC_MESSAGES=fr_FR.UTF-8", "C.UTF-8||fr_FR.UTF-8|")]
    public void Only_the_character_type_changes(string given, string expected)
    {
        var variables = given.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        // The changes are listed in full before the first is applied, because Environment looks
        // values up in the same dictionary that the loop alters.
        foreach (var (name, value) in TextLocale.Environment(Utf8, variables.GetValueOrDefault).ToList())
        {
            if (value == null)
                variables.Remove(name);
            else
                variables[name] = value;
        }

        string[] categories = ["LC_CTYPE", "LC_TIME", "LC_MESSAGES", "LC_NUMERIC"];
        // Given LC_ALL=C, that variable must go or change, since it would override LC_CTYPE, yet
        // the other three must still come to C.
        Assert.Equal(expected, string.Join('|', categories.Select(Effective)));

        string Effective(string category) =>
            variables.GetValueOrDefault("LC_ALL") ?? variables.GetValueOrDefault(category) ?? variables.GetValueOrDefault("LANG") ?? "";
    }
}
