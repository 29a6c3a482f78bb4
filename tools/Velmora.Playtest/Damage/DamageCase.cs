using System.Text.Json.Nodes;

namespace Velmora.Playtest.Damage;

/// <summary>One damage done to one field of one save.</summary>
/// <param name="Where">The keys and the indices from the top of the save to the field.</param>
/// <param name="Change">Changes the field, given the record or the list that holds it and its key or index there.</param>
public sealed record DamageCase(Specimen Save, IReadOnlyList<object> Where, string Damage, Action<JsonNode, object> Change)
{
    public string Path => Spell(Where);

    /// <summary>The path with every index left out, under which damages to the same field of sibling records are counted together.</summary>
    public string Field => Spell(Where.Select(step => step is int ? "" : step));

    /// <returns>The save's text with the damage done.</returns>
    public string Apply()
    {
        var root = JsonNode.Parse(Save.Json)!;
        var holder = Where.SkipLast(1).Aggregate(root, (node, step) => Child(node, step)!);
        Change(holder, Where[^1]);
        return root.ToJsonString();
    }

    public override string ToString() => $"{Save.Name}: {Path}, {Damage}";

    public static JsonNode? Child(JsonNode holder, object key) => key is int index ? holder.AsArray()[index] : holder.AsObject()[(string)key];

    public static void Set(JsonNode holder, object key, JsonNode? value)
    {
        if (key is int index)
            holder.AsArray()[index] = value;
        else
            holder.AsObject()[(string)key] = value;
    }

    private static string Spell(IEnumerable<object> where) =>
        string.Concat(where.Select((step, i) => step switch
        {
            int index => $"[{index}]",
            "" => "[]",
            _ => i == 0 ? $"{step}" : $".{step}",
        }));
}
