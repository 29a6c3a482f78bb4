using System.Collections.Concurrent;

namespace Velmora.Game.Core.Sheets;

/// <summary>The six sheets of one content folder. They never change, so a process reads each folder once.</summary>
public sealed class SheetSet
{
    private static readonly ConcurrentDictionary<string, Lazy<SheetSet>> loaded = new();

    private SheetSet(string contentDirectory)
    {
        Samurai = new(contentDirectory);
        Treasures = new(contentDirectory);
        Visitors = new(contentDirectory);
        Enemies = new(contentDirectory);
        Levels = new(contentDirectory);
        Strengths = new(contentDirectory);
    }

    public SamuraiList Samurai { get; }

    public TreasureList Treasures { get; }

    public VisitorList Visitors { get; }

    public EnemyList Enemies { get; }

    public ColonyExpMap Levels { get; }

    public SenryokuList Strengths { get; }

    /// <summary>Readies, on any thread, the readers of the sheets' rows, whose first use is slow.</summary>
    public static void PrepareReaders()
    {
        RecordJson.MembersOf<SamuraiListData>();
        RecordJson.MembersOf<TreasureListData>();
        RecordJson.MembersOf<VisitorListData>();
        RecordJson.MembersOf<EnemyListData>();
        RecordJson.MembersOf<ColonyExpMapData>();
        RecordJson.MembersOf<SenryokuListData>();
    }

    /// <summary>Safe on any thread, so a host can have the sheets read while its window opens.</summary>
    /// <exception cref="StartupException">A sheet is missing or malformed.</exception>
    public static SheetSet In(string contentDirectory) =>
        loaded.GetOrAdd(contentDirectory, folder => new(() => new SheetSet(folder))).Value;
}
