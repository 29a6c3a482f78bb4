using System.Text;

namespace Velmora.Engine.Hosting;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whenever the process dies or the write fails, it holds either the old text or the new.</summary>
    public static void WriteAllText(string path, string text) => Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Replaces a file with what is written to a stream, as <see cref="WriteAllText"/> does. A write that fails takes away
    /// the temporary file it began, and its exception passes on to the caller.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A full disk leaves as much of the new text as fitted, which is of no use and takes room the next write needs.
            Discard(temporary);
            throw;
        }
    }

    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The caller hears of the write that failed, which is what matters; the next write replaces this file anyway.
        }
    }
}
