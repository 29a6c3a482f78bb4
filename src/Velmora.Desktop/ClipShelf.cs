using System.Collections.Concurrent;
using Velmora.Engine.Audio;

namespace Velmora.Desktop;

/// <summary>Renders every score of a folder on a worker thread: first the piece already asked for, then the shortest.</summary>
internal sealed class ClipShelf
{
    private readonly ConcurrentDictionary<string, Clip> clips = new();

    public ClipShelf(string folder, string? wanted) =>
        new Thread(() => RenderAll(folder, wanted)) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>The clip, or none while it is still being rendered.</summary>
    public Clip? Find(string name) => clips.GetValueOrDefault(name);

    private void RenderAll(string folder, string? wanted)
    {
        try
        {
            var scores = Directory.GetFiles(folder, "*.score").ToDictionary(path => Path.GetFileNameWithoutExtension(path), Score.Load);
            foreach (var (name, score) in scores.OrderBy(entry => entry.Key == wanted ? -1 : entry.Value.LoopSeconds ?? 0))
                clips[name] = Synthesiser.Render(score);
        }
        catch (Exception e) when (e is ScoreException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("The game will be silent: " + e.Message);
        }
    }
}
