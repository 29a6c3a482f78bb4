/*
 * Turns a CSV file into an array of records and reports a bad file as a StartupException that
 * names the path and, for bad content, the line. Read loads the whole text, then draws the rows
 * from ReadRows, which ties each stored member to a column by the header before it parses any row.
 */
using System.Globalization;
using System.Text.Json.Serialization.Metadata;
using CsvHelper;

namespace Velmora.Game.Core.Sheets;

/// <summary>Reads a CSV file whose header names the stored members of a record known to <see cref="RecordJson"/>.</summary>
public static class CsvTable
{
    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static T[] Read<T>(string path) where T : new()
    {
        using var parser = new CsvParser(new StringReader(ReadText(path)), CultureInfo.InvariantCulture);
        try
        {
            // Collected here, inside the try, because ReadRows runs lazily: handed out as it is,
            // it would fail outside the catch and after the parser is disposed.
            return [.. ReadRows<T>(parser)];
        }
        catch (Exception e) when (e is FormatException or CsvHelperException)
        {
            var reason = e is FormatException ? e.Message : "a quotation mark is out of place";
            // The row counter can still be 0 when nothing was read, so the line named is at least
            // 1.
            throw new StartupException($"{path}, line {Math.Max(parser.RawRow, 1)}: {reason}.", e);
        }
    }

    private static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(File.Exists(path) ? $"{path} cannot be read: {e.Message}" : $"{path} is missing.", e);
        }
    }

    // CsvHelper's own mapping compiles expression trees, which would take longer than the rest of the start.
    private static IEnumerable<T> ReadRows<T>(CsvParser parser) where T : new()
    {
        var header = parser.Read() ? parser.Record! : throw new FormatException("the header is missing");
        // Columns are found by exact name, so their order is free and extra ones are ignored, but
        // a missing one fails even when no rows follow.
        var columns = RecordJson.MembersOf<T>().Select(member => (member, index: ColumnOf(member, header))).ToArray();

        while (parser.Read())
        {
            // A short row would leave some index without a value, and a stray comma would shift
            // values into the wrong members.
            if (parser.Count != header.Length)
                throw new FormatException($"{parser.Count} values for {header.Length} columns");

            var row = new T();
            foreach (var (member, index) in columns)
                member.Set!(row, Parse(parser[index], member));

            yield return row;
        }
    }

    private static int ColumnOf(JsonPropertyInfo member, string[] header) =>
        Array.IndexOf(header, member.Name) is >= 0 and var index ? index : throw new FormatException($"no column \"{member.Name}\"");

    private static object Parse(string cell, JsonPropertyInfo member)
    {
        if (member.PropertyType == typeof(string))
            return cell;

        // An empty cell counts as 0, where TryParse would refuse it.
        if (cell.Length == 0)
            return 0;

        // Takes a sign and surrounding blanks, so " -5 " gives -5, while "2.5" and "1,000" are
        // refused.
        return int.TryParse(cell, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{cell.ReplaceLineEndings(" ")}\" in column \"{member.Name}\" is not a whole number");
    }
}
