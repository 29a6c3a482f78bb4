using System.Text.Json.Nodes;

namespace Velmora.Playtest.Damage;

/// <summary>
/// Whether what the player had outside the damaged record came through the load as it was. A record that the damage made
/// unusable may be let go, and with it what pointed at it: a treasure's holder, a village's job.
/// </summary>
public static class Kept
{
    /// <summary>The keys of what a record let go of takes with it.</summary>
    private static readonly string[] Followers = ["colonyWorkingData", "workState"];

    /// <summary>Fields of the save itself that make one record together, and are let go of together.</summary>
    private static readonly string[] Account = ["TAVN_ACCOUNT_SUCCESS", "TAVN_UUID", "TAVN_PASS", "TAVN_LAST_UPDATETIME", "mySocialUserData"];

    /// <returns>What was lost, or nothing.</returns>
    public static string? Lost(DamageCase damage, string loaded)
    {
        var before = JsonNode.Parse(damage.Save.Json)!;
        var after = JsonNode.Parse(loaded)!;
        // A record moved into another's slot has moved that one too, and of two records of one id either may be the one kept:
        // the whole list is the damaged record.
        var spared = damage.Damage.StartsWith("the record of", StringComparison.Ordinal) ? [.. damage.Where.SkipLast(1)]
            : damage.Damage.StartsWith("the id of", StringComparison.Ordinal) && damage.Where[^2] is int ? [.. damage.Where.SkipLast(2)]
            : Spared(damage.Where);
        var lost = new List<string>();
        Compare(before, after, [], spared, lost);
        if (damage.Where[0] is string key && Account.Contains(key))
            lost.RemoveAll(change => Account.Any(field => change.StartsWith(field, StringComparison.Ordinal)));

        return lost.Count == 0 ? null : $"Undamaged fields changed on load: {string.Join("; ", lost.Take(4))}{(lost.Count > 4 ? $"; and {lost.Count - 4} more" : "")}.";
    }

    /// <summary>Where two texts of a save first part, for a report.</summary>
    public static string FirstDifference(string a, string b)
    {
        var lost = new List<string>();
        Compare(JsonNode.Parse(a), JsonNode.Parse(b), [], [], lost);
        return lost.FirstOrDefault() ?? "the same records, written differently";
    }

    /// <summary>The record that the damage lies in: the crop, else the nearest record of a list, else the field itself.</summary>
    private static List<object> Spared(IReadOnlyList<object> where)
    {
        var crop = where.ToList().FindIndex(step => step is "haveCropData" or "cropStockList");
        if (crop >= 0)
            return [.. where.Take(crop + (where.Count > crop + 1 && where[crop + 1] is int ? 2 : 1))];

        var record = where.ToList().FindLastIndex(step => step is int);
        return record >= 0 ? [.. where.Take(record + 1)] : [.. where];
    }

    private static void Compare(JsonNode? before, JsonNode? after, List<object> where, List<object> spared, List<string> lost)
    {
        if (where.Count >= spared.Count && spared.Count > 0 && where.Take(spared.Count).SequenceEqual(spared))
            return;

        var path = string.Concat(where.Select((step, i) => step is int index ? $"[{index}]" : i == 0 ? $"{step}" : $".{step}"));
        switch (before, after)
        {
            case (JsonObject was, JsonObject now):
                foreach (var (key, value) in was)
                {
                    if (!Followers.Contains(key))
                        Compare(value, now[key], [.. where, key], spared, lost);
                }

                break;
            case (JsonArray was, JsonArray now):
                // A record let go of from the list shifts those after it down by one.
                var dropped = spared.Count == where.Count + 1 && spared.Take(where.Count).SequenceEqual(where) && now.Count == was.Count - 1
                    ? (int)spared[^1] : -1;
                if (now.Count != was.Count && dropped < 0)
                    lost.Add($"{path} held {was.Count} records and holds {now.Count}");

                for (var i = 0; i < Math.Min(was.Count, now.Count + (dropped >= 0 ? 1 : 0)); i++)
                {
                    if (i != dropped)
                        Compare(was[i], now[dropped >= 0 && i > dropped ? i - 1 : i], [.. where, i], spared, lost);
                }

                break;
            default:
                var (a, b) = (before?.ToJsonString(), after?.ToJsonString());
                if (a != b && !(IsReference(where) && b == "0"))
                    lost.Add($"{path} was {a} and is {b ?? "missing"}");

                break;
        }
    }

    private static bool IsReference(List<object> where) => where is [.., string key] && key.EndsWith("Id", StringComparison.Ordinal);
}
