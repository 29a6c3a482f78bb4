/*
 * Checks what Preferences keeps in its JSON file, and what it does when that file is damaged or
 * cannot be written. Values are set on one instance, flushed, and read through a second one on the
 * same path, so that the answer comes from the disk. Faults in writing do not reach the caller:
 * they are reported to the text writer handed to the constructor. xUnit makes a new object for
 * each case, so folder and writer start out empty.
 */
namespace Velmora.Engine.Tests.Hosting;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-");
    private readonly StringWriter errors = new();

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"a": 1}""")]
    [InlineData("""{"a": "cut o""")]
    public void A_damaged_file_gives_the_defaults_and_is_mended_by_the_next_flush(string damage)
    {
        File.WriteAllText(FilePath, damage);
        var preferences = new Preferences(FilePath, errors);
        // An empty file, a bare null, a number where a string belongs and a text cut short all end
        // as if no key had been set.
        Assert.False(preferences.HasKey("a"));

        preferences.SetString("a", "霞");
        preferences.Flush();
        Assert.Equal("霞", new Preferences(FilePath, errors).GetString("a"));
    }

    [Fact]
    public void A_file_of_escaped_strings_is_still_read()
    {
        File.WriteAllText(FilePath, """{"USER_LANG":"JP","CACHE":"{\u0022listA\u0022:[{\u0022KAMEI\u0022:\u0022\u7E54\u7530\u0022}]}"}""");
        var preferences = new Preferences(FilePath, errors);

        Assert.Equal(("JP", """{"listA":[{"KAMEI":"織田"}]}"""), (preferences.GetString("USER_LANG"), preferences.GetString("CACHE")));
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void Texts_are_kept_in_plain_utf8_and_json_as_itself_and_every_value_reads_back_the_same()
    {
        var cache = """{"listA":[{"KAMEI":"織田 \"尾張\" <one> & 'two'","n":[1,2.5,null]}],"myRankNumA":999}""";
        string[] values =
        [
            "霞", cache, "[]", "{}", " {}", "{} ", "{}{}", "{not json}", "[1,", "\"quoted\" \\ back\\slash", "",
        ];
        var preferences = new Preferences(FilePath, errors);
        for (var i = 0; i < values.Length; i++)
            preferences.SetString($"k{i}", values[i]);
        preferences.Flush();

        var read = new Preferences(FilePath, errors);
        Assert.Equal(values, values.Select((_, i) => read.GetString($"k{i}")));
        var file = File.ReadAllText(FilePath);
        Assert.Contains("\"k0\":\"霞\"", file);
        // A value that is JSON stands in the file unquoted. The next one, with a space before its
        // braces, is quoted like other text, which keeps the space.
        Assert.Contains("\"k1\":" + cache, file);
        Assert.Contains("\"k4\":\" {}\"", file);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file()
    {
        var preferences = new Preferences(FilePath, errors);
        preferences.SetString("a", "old");
        preferences.Flush();
        // A directory in the place of the temporary file makes the write fail before the old file
        // is touched.
        Directory.CreateDirectory(FilePath + ".tmp");
        preferences.SetString("a", "new");
        preferences.Flush();

        Assert.Contains("Could not write", errors.ToString());
        Assert.Equal("old", new Preferences(FilePath, errors).GetString("a"));
    }

    [Fact]
    public void A_write_in_the_background_is_finished_by_the_next_flush_and_retried_if_it_failed()
    {
        var preferences = new Preferences(FilePath, errors);
        preferences.SetString("a", "old");
        preferences.FlushInBackground();
        preferences.Flush();
        Assert.Equal("old", new Preferences(FilePath, errors).GetString("a"));

        Directory.CreateDirectory(FilePath + ".tmp");
        preferences.SetString("a", "new");
        preferences.FlushInBackground();
        preferences.Flush();
        Directory.Delete(FilePath + ".tmp");
        // Nothing was set since the failed writes, so this flush succeeds only if the value still
        // counts as unsaved.
        preferences.Flush();

        Assert.Equal("new", new Preferences(FilePath, errors).GetString("a"));
        Assert.Contains("Could not write", errors.ToString());
    }

    public void Dispose() => folder.Delete(recursive: true);
}
