/*
 * Runs ContentCheck on the shipped content, which must come out without faults, and on a copy
 * spoilt in four places, which must give exactly the faults those edits cause. The second test
 * guards the checker itself: one that stopped early or overlooked a rule would pass the first. The
 * helpers copy the folder and edit its files line by line.
 */
namespace Velmora.Game.Tests.Content;

public sealed class ContentTests
{
    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        var faults = ContentCheck.FaultsIn(new GameSettings().ContentDirectory);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_spoilt_copy_of_the_content_shows_every_fault_at_once()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-content-").FullName;
        try
        {
            CopyFolder(new GameSettings().ContentDirectory, folder);
            // One raised rarity breaks two rules, the rank of the greatest and the order of the
            // numbers. The comma in "120," keeps longer ids from matching.
            EditLines(Path.Combine(folder, "sheets", "SamuraiList.csv"), line => line.StartsWith("120,") ? WithColumn(line, 7, "12") : line);
            // Returning null drops the line. As 306 is the last row, the ids before it stay in
            // step and only the count is wrong.
            EditLines(Path.Combine(folder, "pages", "Samurai.csv"), line => line.StartsWith("306,") ? null : line);
            // The first two characters are the id and its comma, which holds only for ids of one
            // digit.
            EditLines(Path.Combine(folder, "pages", "Visitor.csv"), line => line.Split(',')[0] is "2" or "3" ? line[..2] + "Same words,同樣的話" : line);
            File.Delete(Path.Combine(folder, "art", "chara", "helmets", "helmet_8.svg"));

            var faults = ContentCheck.FaultsIn(folder);

            // The whole list is compared, so a surplus fault fails as well. Ordinal order puts
            // capitals before small letters, which is why pages/Samurai comes last.
            Assert.Equal(
                [
                    "Samurai 1 needs helmet_8.svg",
                    "Samurai 120 outranks one of the five greatest",
                    "The Visitor pages share the text Same words",
                    "The samurai's numbers do not put the rarest last",
                    "pages/Samurai has 305 rows for the sheet's 306",
                ],
                faults.Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string WithColumn(string line, int column, string value)
    {
        // The limit leaves everything after the wanted cell in one piece. For column 7 there are
        // at most 9 pieces: cells[7] is replaced and cells[8] keeps the rest of the line, commas
        // included.
        var cells = line.Split(',', column + 2);
        cells[column] = value;
        return string.Join(',', cells);
    }

    /// <summary>
    /// OfType leaves out the lines for which edit returned null. The file is read in full before it
    /// is written, so reading and writing one path do not clash.
    /// </summary>
    private static void EditLines(string path, Func<string, string?> edit) =>
        File.WriteAllLines(path, File.ReadAllLines(path).Select(edit).OfType<string>());

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            // Files are listed without their folders, so each one's folder is made first; making
            // one that exists does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
