namespace Velmora.Game.Windows.Forms;

/// <summary>The words that cannot be a house name, since other players see that name in the rankings.</summary>
public static class ProhibitedWords
{
    /// <summary>The entries of the content file, which holds one a line, with comments after <c>#</c>.</summary>
    public static List<string> Read() =>
    [
        .. File.ReadLines(Path.Combine(GameSession.Current.Settings.ContentDirectory, "moderation", "prohibited-names.txt"))
            .Where(line => line is not ("" or ['#', ..])),
    ];
}
