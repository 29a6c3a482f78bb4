namespace Velmora.Game.Core;

public static class LinqExtensions
{
    /// <summary>Any one element, each as likely as the next; the default value when there is none.</summary>
    public static T? RandomAt<T>(this IEnumerable<T> source)
    {
        var items = source as IReadOnlyList<T> ?? [.. source];
        return items.Count == 0 ? default : items[Util.GetRand(items.Count, 0)];
    }

    public static List<T> Shuffled<T>(this IEnumerable<T> source) => [.. source.OrderBy(_ => RandomGuid())];

    /// <summary>
    /// The elements whose grade lies in a band. When the band is empty, those of the nearest grade that has any, the lower on a tie.
    /// </summary>
    public static List<T> InOrNearest<T>(this IEnumerable<T> source, Func<T, int> grade, int lowest, int highest)
    {
        var items = source.ToList();
        var inBand = items.FindAll(item => Distance(grade(item)) == 0);
        if (inBand.Count > 0 || items.Count == 0)
            return inBand;

        var nearest = items.Select(grade).Order().MinBy(Distance);
        return items.FindAll(item => grade(item) == nearest);

        int Distance(int value) => Math.Abs(value - Math.Clamp(value, lowest, highest));
    }

    private static Guid RandomGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        GameSession.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
