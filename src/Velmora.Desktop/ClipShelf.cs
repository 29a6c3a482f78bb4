using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Velmora.Engine.Audio;

namespace Velmora.Desktop;

/// <summary>
/// Renders every score of a folder on a worker thread: first the piece already asked for, then the shortest. The samples, some forty
/// megabytes of them, are kept in a temporary file and not in memory.
/// </summary>
internal sealed class ClipShelf : IDisposable
{
    private readonly ConcurrentDictionary<string, (long Start, int Length)> places = new();
    private readonly byte[] buffer = new byte[32 * 1024];
    private SafeFileHandle? file;

    public ClipShelf(string folder, string? wanted) =>
        new Thread(() => RenderAll(folder, wanted)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>A stretch of a clip, valid until the next call. It is empty at the clip's end, and until the clip has been rendered.</summary>
    public ReadOnlySpan<byte> Read(string name, int position) => places.TryGetValue(name, out var place)
        ? buffer.AsSpan(0, RandomAccess.Read(file!, buffer.AsSpan(0, Math.Min(buffer.Length, place.Length - position)), place.Start + position))
        : [];

    public void Dispose() => file?.Dispose();

    private void RenderAll(string folder, string? wanted)
    {
        try
        {
            file = File.OpenHandle(Path.GetTempFileName(), FileMode.Open, FileAccess.ReadWrite, FileShare.None, FileOptions.DeleteOnClose);
            var scores = Directory.GetFiles(folder, "*.score").ToDictionary(path => Path.GetFileNameWithoutExtension(path), Score.Load);
            foreach (var (name, score) in scores.OrderBy(entry => entry.Key == wanted ? -1 : entry.Value.LoopSeconds ?? 0))
                Shelve(name, score);

            // The synthesiser's buffers are far larger than anything the game will need again.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        catch (Exception e) when (e is ScoreException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("Some sounds will be missing: " + e.Message);
        }
        catch (ObjectDisposedException)
        {
            // The player has left already.
        }
    }

    private void Shelve(string name, Score score)
    {
        var samples = MemoryMarshal.AsBytes(Synthesiser.Render(score).Samples.AsSpan());
        var start = RandomAccess.GetLength(file!);
        RandomAccess.Write(file!, samples, start);
        places[name] = (start, samples.Length);
    }
}
