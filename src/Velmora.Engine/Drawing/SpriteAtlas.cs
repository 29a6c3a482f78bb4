using System.Collections.Concurrent;

namespace Velmora.Engine.Drawing;

/// <summary>The sprites in and below one folder, by name. Each is read when it is first asked for.</summary>
public sealed class SpriteAtlas
{
    private static readonly ConcurrentDictionary<string, SpriteAtlas> atlases = new();
    private static readonly ConcurrentDictionary<string, Sprite> sprites = new();

    private readonly Dictionary<string, string> paths = [];

    private SpriteAtlas(string folder)
    {
        if (!Directory.Exists(folder))
            throw new StartupException($"The picture folder {folder} is missing.");

        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            if (!paths.TryAdd(Path.GetFileNameWithoutExtension(path), path))
                throw new StartupException($"Two pictures share the name of {path}.");
        }
    }

    public IEnumerable<string> Names => paths.Keys;

    /// <summary>The named sprite. An unknown name is logged and shows as nothing.</summary>
    public Sprite? this[string name]
    {
        get
        {
            if (paths.TryGetValue(name, out var path))
                return sprites.GetOrAdd(path, static file => new Sprite(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));

            Log.Error("No sprite " + name);
            return null;
        }
    }

    public static SpriteAtlas Of(string folder) => atlases.GetOrAdd(Path.GetFullPath(folder), static path => new SpriteAtlas(path));

    /// <summary>
    /// Parses sprites off the main loop, all of them or those named, ahead of a screen that will show many of them in quick
    /// succession. A sprite is parsed once, however often it is prepared.
    /// </summary>
    public void PrepareInBackground(IEnumerable<string>? names = null) => Task.Run(() =>
    {
        foreach (var name in names ?? Names)
            this[name]?.Prepare();
    });
}
