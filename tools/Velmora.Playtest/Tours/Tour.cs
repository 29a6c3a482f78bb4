/*
 * Finds the chapters by reflection, plays them in parallel and reports the faults they gathered. A
 * new subclass of Chapter joins the tour without being listed, but needs a constructor without
 * parameters.
 */
namespace Velmora.Playtest.Tours;

/// <summary>Plays every <see cref="Chapter"/> in all three languages, and under a stored choice that names none of them.</summary>
public static class Tour
{
    private static readonly LangMgr.Lang[] Languages = [LangMgr.Lang.JP, LangMgr.Lang.EN, LangMgr.Lang.CT, LangMgr.Lang.NONE];

    public static bool Run(string folder, string? chapter)
    {
        var kinds = typeof(Tour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract);
        // Each pairing of chapter and language gets its own instance, since a chapter keeps its
        // folder, options, count and faults in itself. ToList matters: a second pass over a lazy
        // query would create new chapters with no faults.
        var plays = (from kind in kinds
                     from language in Languages
                     let played = (Chapter)Activator.CreateInstance(kind)!
                     where chapter == null || played.Name == chapter
                     select (Chapter: played, Language: language)).ToList();

        var pictures = plays.AsParallel().Sum(play => play.Chapter.Play(folder, play.Language));
        var faults = plays.SelectMany(play => play.Chapter.Faults).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{pictures} pictures in {folder}, {faults.Count} faults of text");
        // A chapter name that matches nothing yields no pictures and so counts as failure.
        return pictures > 0 && faults.Count == 0;
    }
}
