namespace Velmora.Playtest.Damage;

/// <summary>The save's file as the trial lays it, finds it and reads it.</summary>
public static class SaveText
{
    /// <summary>Where the save lies within the data folder.</summary>
    public const string Place = "Assets/StreamingAssets/data/ver210531_1.json";

    public static void Lay(string dataDirectory, string json, string passPhrase)
    {
        var path = Path.Combine(dataDirectory, Place);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, StringCipher.Encrypt(json, passPhrase) + "\n");
    }

    /// <summary>The save as the game wrote it, in the form that the game itself gives a record.</summary>
    public static string Read(HeadlessGame game) =>
        RecordJson.Write(RecordJson.Read<SaveData>(StringCipher.Decrypt(File.ReadAllText(PathIn(game)), game.Session.Settings.SavePassPhrase)));

    /// <returns>How many copies of a damaged or unreadable save lie beside the save, of the given kind or of any.</returns>
    public static int Aside(HeadlessGame game, string kind = ".")
    {
        var path = PathIn(game);
        return Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + kind + "*")
            .Count(file => file.Contains(".damaged-", StringComparison.Ordinal) || file.Contains(".unreadable-", StringComparison.Ordinal));
    }

    private static string PathIn(HeadlessGame game) => Path.Combine(game.Platform.DataDirectory, Place);
}
