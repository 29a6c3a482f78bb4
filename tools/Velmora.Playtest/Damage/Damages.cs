/*
 * Turns one save into a list of damage cases by walking its JSON tree and the matching C# types
 * side by side. Walk takes each member from Members, asks Fitting for the damages that suit its
 * declared type, and then descends into records and lists; Integers adds those for whole numbers,
 * enums and ids. A damage is only a label and a delegate here: the walked tree stays unchanged,
 * and DamageCase.Apply later runs the delegate on a fresh parse. Labels matter beyond display,
 * because Of groups by field and label when it picks its sample.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Velmora.Playtest.Damage;

/// <summary>
/// Walks every field of a save, with the type that the game reads it as, and offers each damage that fits that type: the key
/// removed, null, another kind of value, an empty record or list, the edges of its type and beyond them, an id of no row, a
/// sibling's id, a record in another's slot.
/// </summary>
public static partial class Damages
{
    private const int NoRow = 99_999;

    /// <summary>Of the records that share a field, only this many are given each damage, unless every record is asked for.</summary>
    private const int Sample = 3;

    /// <param name="everyRecord">Damages the field of every record in a list, not only of its first, its last and one drawn at random.</param>
    public static IEnumerable<DamageCase> Of(Specimen save, int seed, bool everyRecord)
    {
        // One generator serves all groups in turn, so the same save and seed draw the same records
        // again.
        var dice = new Random(seed);
        var root = JsonNode.Parse(save.Json)!;
        var all = Walk(root, typeof(SaveData), []);
        // Records of one list share a field once the indices are dropped, so [0].lv and [7].lv
        // with the damage "-1" fall into one group. A label that names an index splits the group:
        // "the record of [4] in its place" fits only record 5 of a list, so such swaps escape the
        // thinning. Both branches build the whole list at once, so reading the result again draws
        // no new dice.
        return everyRecord ? all.ToList() : [.. all.GroupBy(damage => (damage.Field, damage.Damage)).SelectMany(Sampled)];

        IEnumerable<DamageCase> Sampled(IEnumerable<DamageCase> records)
        {
            var list = records.ToList();
            // The upper bound of Next is exclusive: of ten records this takes 0, one of 1 to 8,
            // and 9. Groups of three or fewer return first, since a single record would ask for
            // Next(1, 0), which throws.
            return list.Count <= Sample ? list : new[] { 0, dice.Next(1, list.Count - 1), list.Count - 1 }.Select(i => list[i]);
        }

        IEnumerable<DamageCase> Walk(JsonNode holder, Type type, List<object> where)
        {
            foreach (var (key, child, childType) in Members(holder, type))
            {
                List<object> here = [.. where, key];
                // Fitting is given the path of the holder, not of the member, because Sibling
                // appends the name itself.
                foreach (var (damage, change) in Fitting(holder, key, child, childType, root, where))
                    yield return new DamageCase(save, here, damage, change);

                if (child is JsonObject)
                {
                    foreach (var deeper in Walk(child, childType, here))
                        yield return deeper;
                }
                else if (child is JsonArray list && ElementOf(childType) is { } elementType)
                {
                    // Each element is damaged as a whole before its own fields are. An element
                    // that is itself a list is damaged but not entered.
                    for (var index = 0; index < list.Count; index++)
                    {
                        List<object> at = [.. here, index];
                        foreach (var (damage, change) in Fitting(list, index, list[index], elementType, root, here))
                            yield return new DamageCase(save, at, damage, change);

                        if (list[index] is JsonObject)
                        {
                            foreach (var deeper in Walk(list[index]!, elementType, at))
                                yield return deeper;
                        }
                    }
                }
            }
        }
    }

    /// <summary>The members of a record as the save holds them, each with the type that the game gives it.</summary>
    private static IEnumerable<(object Key, JsonNode? Value, Type Type)> Members(JsonNode holder, Type type)
    {
        // A key that matches no member is typed as object. It can still be removed or set to null,
        // and a record under it is still walked, but its plain values get no damage by type.
        foreach (var (name, value) in holder.AsObject().ToList())
            yield return (name, value, TypeOf(type, name) ?? typeof(object));
    }

    private static IEnumerable<(string Damage, Action<JsonNode, object> Change)> Fitting(
        JsonNode holder, object key, JsonNode? value, Type type, JsonNode root, List<object> where)
    {
        // Only a named member can be removed; an element of a list has an index for its key.
        if (key is string)
            yield return ("removed", static (node, name) => node.AsObject().Remove((string)name));

        yield return ("null", To(null));
        // A nullable field takes the damages of the type inside it, so an int? is treated as an
        // int.
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (target == typeof(bool))
        {
            yield return ("a number", To(1));
            yield return ("a text", To("true"));
        }
        else if (target == typeof(string))
        {
            yield return ("a number", To(7));
            yield return ("empty", To(""));
            yield return ("10,000 characters", To(new string('霞', 10_000)));
            yield return ("control characters", To("\u0000\u001b[2J\n\r\t"));
        }
        else if (target == typeof(int) || target.IsEnum)
        {
            foreach (var damage in Integers(key, value, target, root, where))
                yield return damage;
        }
        else if (target == typeof(float) || target == typeof(double))
        {
            yield return ("a number as text", To("12.5"));
            yield return ("-1", To(-1));
            yield return ("0", To(0));
            yield return ("the type's largest", To(float.MaxValue));
            // 1e39 lies past the largest float, about 3.4e38.
            yield return ("beyond the type", To(JsonNode.Parse("1e39")));
            yield return ("beyond the type, below", To(JsonNode.Parse("-1e39")));
        }
        else if (ElementOf(type) != null)
        {
            yield return ("a record", To(new JsonObject()));
            yield return ("empty", To(new JsonArray()));
            // The copy is needed because a JsonNode can have only one parent, and adding one that
            // is already in a tree throws.
            if (value is JsonArray { Count: > 0 } list)
                yield return ("its first record repeated", (node, name) => DamageCase.Child(node, name)!.AsArray().Add(list[0]!.DeepClone()));
        }
        else if (value is JsonObject)
        {
            // The branches above go by the declared type, this one by the value. A record that is
            // null in this save therefore gets no more than "removed" and "null".
            yield return ("a number", To(0));
            yield return ("empty", To(new JsonObject()));
            yield return ("a list", To(new JsonArray()));
            if (key is int index && holder.AsArray().Count > 1)
            {
                // The neighbour before, or for the first record the one after: 0 trades with 1,
                // and 5 with 4.
                var other = index == 0 ? 1 : index - 1;
                yield return ($"the record of [{other}] in its place", Swap(other));
            }
        }
    }

    private static IEnumerable<(string, Action<JsonNode, object>)> Integers(object key, JsonNode? value, Type type, JsonNode root, List<object> where)
    {
        // The digits stay and only the JSON kind changes: 5 becomes "5". A null field gets "1".
        yield return ("a number as text", To(value is JsonValue ? value.ToJsonString() : "1"));
        yield return ("-1", To(-1));
        yield return ("0", To(0));
        yield return ("the type's largest", To(int.MaxValue));
        yield return ("beyond the type", To(3_000_000_000L));
        yield return ("beyond the type, below", To(-3_000_000_000L));
        // 12 becomes 12.5, and a null field 0.5.
        yield return ("a fraction", To((value?.GetValue<double>() ?? 0) + 0.5));
        if (type.IsEnum)
        {
            // One past the highest kind: with kinds 0 to 4 this gives 5. The cast needs enums
            // whose underlying type is int. Kind 0 is left out of the loop below because "0" was
            // already offered above.
            yield return ("a kind of no name", To(Enum.GetValues(type).Cast<int>().Max() + 1));
            yield return ("its name as text", To(value?.GetValue<int>() is { } kind ? Enum.GetName(type, kind) ?? "?" : "?"));

            // Each other kind, some of which play never gives this field.
            foreach (var other in Enum.GetValues(type).Cast<int>().Where(other => other != 0 && value?.GetValue<int>() != other))
                yield return ($"the kind {Enum.GetName(type, other)}", To(other));
        }
        else if (key is string name && IdName().IsMatch(name))
        {
            yield return ("an id of no row", To(NoRow));
            // Puts the player's own province where another belongs, such as among the provinces
            // fought, which Bounds forbids. The comparison skips fields that already hold it, the
            // home province's own KuniId included.
            if (name.Contains("kuni", StringComparison.OrdinalIgnoreCase) && root["countryData"]?["KuniId"] is JsonValue home
                && home.ToJsonString() != value?.ToJsonString())
                yield return ("the home province", To(home.DeepClone()));

            if (Sibling(root, where, name) is { } sibling)
                yield return ($"the id of {sibling.Of}", To(sibling.Id));
        }
    }

    /// <summary>The same field in the nearest sibling record of the nearest list above, when its value differs.</summary>
    private static (string Of, int Id)? Sibling(JsonNode root, List<object> where, string name)
    {
        List<object> path = [.. where, name];
        // Goes from the innermost list outwards. For the path a, 2, b, id it tries a[1].b.id and
        // then a[3].b.id; if neither holds a different whole number, it moves on to any list
        // further out. A field that lies in no list gets null, and so no such damage.
        for (var i = path.Count - 1; i >= 0; i--)
        {
            if (path[i] is not int index)
                continue;

            var list = path.Take(i).Aggregate(root, (node, step) => DamageCase.Child(node, step)!).AsArray();
            foreach (var other in new[] { index - 1, index + 1 }.Where(other => other >= 0 && other < list.Count))
            {
                List<object> there = [.. path.Take(i), other, .. path.Skip(i + 1)];
                // A neighbour may lack part of the path, so a step that cannot be taken gives
                // null, which carries through to the end.
                var found = there.Aggregate((JsonNode?)root, (node, step) => node is JsonObject or JsonArray ? Reach(node, step) : null);
                if (found is JsonValue number && number.TryGetValue<int>(out var id) && id != DamageCase.Child(Holder(root, path), name)?.GetValue<int>())
                    return ($"[{other}]", id);
            }
        }

        return null;
    }

    /// <summary>
    /// Unlike Reach, this expects every step to exist, which holds for the path of the field now
    /// being walked.
    /// </summary>
    private static JsonNode Holder(JsonNode root, List<object> path) => path.SkipLast(1).Aggregate(root, (node, step) => DamageCase.Child(node, step)!);

    private static JsonNode? Reach(JsonNode node, object step) => step switch
    {
        int index when node is JsonArray list => index < list.Count ? list[index] : null,
        string name when node is JsonObject record => record[name],
        _ => null,
    };

    /// <summary>
    /// Exchanges the two records, so the list keeps its length and both slots end up with the wrong
    /// one. Copies are stored because a node that still has a parent cannot be put in a second
    /// place.
    /// </summary>
    private static Action<JsonNode, object> Swap(int other) => (node, index) =>
    {
        var list = node.AsArray();
        var mine = list[(int)index]!.DeepClone();
        (list[(int)index], list[other]) = (list[other]!.DeepClone(), mine);
    };

    /// <summary>
    /// Copies the value at each use, so that one delegate can serve several trees. A null value
    /// leaves the key in place with a JSON null, unlike "removed".
    /// </summary>
    private static Action<JsonNode, object> To(JsonNode? value) => (node, key) => DamageCase.Set(node, key, value?.DeepClone());

    /// <summary>
    /// Only List&lt;T&gt; itself counts; for an array or another collection this gives null, and
    /// Walk does not enter it.
    /// </summary>
    private static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    /// <summary>The type of the field or property that the save's reader fills from the key.</summary>
    private static Type? TypeOf(Type owner, string key)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var fields = owner.GetFields(Members).Select(field => (Member: (MemberInfo)field, Type: field.FieldType));
        var properties = owner.GetProperties(Members).Select(property => (Member: (MemberInfo)property, Type: property.PropertyType));
        var all = fields.Concat(properties).ToList();
        // An explicit JSON name wins over a match by member name, which ignores case. When nothing
        // matches, FirstOrDefault gives an empty tuple whose Type is null, so the search falls
        // through to the second line and then to the caller. Fields stand before properties and
        // win a tie.
        return all.FirstOrDefault(member => member.Member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name == key).Type
            ?? all.FirstOrDefault(member => string.Equals(member.Member.Name, key, StringComparison.OrdinalIgnoreCase)).Type;
    }

    /// <summary>
    /// Only the ending counts, in any case: KuniId, visitorId and a bare Id all match.
    /// </summary>
    [GeneratedRegex("id$", RegexOptions.IgnoreCase)]
    private static partial Regex IdName();
}
