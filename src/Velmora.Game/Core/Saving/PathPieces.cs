namespace Velmora.Game.Core.Saving;

/// <summary>A long path cut into pieces that each fit a box, at its separators, or where a name is longer than the box, between two characters.</summary>
internal static class PathPieces
{
    /// <summary>The path in as few pieces as fit, each but the last ending at a separator where one allows.</summary>
    public static IEnumerable<string> Of(string path, Func<string, bool> fits)
    {
        var piece = "";
        foreach (var part in Parts(path))
        {
            if (fits(piece + part))
            {
                piece += part;
                continue;
            }

            if (piece != "")
                yield return piece;

            // A name longer than the box itself is cut between two of its characters.
            piece = part;
            while (!fits(piece))
            {
                var cut = LongestFitting(piece, fits);
                yield return piece[..cut];
                piece = piece[cut..];
            }
        }

        if (piece != "")
            yield return piece;
    }

    // Each folder with the separator after it, and the file's name.
    private static IEnumerable<string> Parts(string path)
    {
        var start = 0;
        for (var i = 0; i < path.Length; i++)
        {
            if (path[i] is '/' or '\\')
            {
                yield return path[start..(i + 1)];
                start = i + 1;
            }
        }

        if (start < path.Length)
            yield return path[start..];
    }

    // The length of the longest start of the text that fits, in whole characters, and at least one of them.
    private static int LongestFitting(string text, Func<string, bool> fits)
    {
        var ends = Characters.Boundaries(text).Skip(1).ToArray();
        var (fitting, over) = (0, ends.Length);
        while (over - fitting > 1)
        {
            var middle = (fitting + over) / 2;
            if (fits(text[..ends[middle]]))
                fitting = middle;
            else
                over = middle;
        }

        return ends[fitting];
    }
}
