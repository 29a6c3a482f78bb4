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
        Assert.False(preferences.HasKey("a"));

        preferences.SetString("a", "霞");
        preferences.Flush();
        Assert.Equal("霞", new Preferences(FilePath, errors).GetString("a"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file()
    {
        var preferences = new Preferences(FilePath, errors);
        preferences.SetString("a", "old");
        preferences.Flush();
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
        preferences.Flush();

        Assert.Equal("new", new Preferences(FilePath, errors).GetString("a"));
        Assert.Contains("Could not write", errors.ToString());
    }

    public void Dispose() => folder.Delete(recursive: true);
}
