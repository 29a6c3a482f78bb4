using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Game.Core.Saving;

/// <summary>
/// The ninja's word, at the game's opening, that the save was found damaged: what is kept, and where the old file lies. Word of
/// it waits in the preferences, from the start that found it until the player has read it to the end, so that a run left at the
/// title, or a start refused later, does not lose it. Each step fits the box whole, so that none of it scrolls away: the path,
/// the longest, takes as many steps of its own as it needs.
/// </summary>
public static class SaveNotice
{
    private const string PreferenceKey = "SAVE_NOTICE";

    /// <summary>Keeps word of the damage until the player has seen it, on the disk before the mended or new save is written.</summary>
    internal static void Keep(SaveDamage damage)
    {
        var preferences = GameSession.Current.Preferences;
        var waiting = new JsonArray([.. Waiting().Append(damage).Select(ToJson)]);
        preferences.SetString(PreferenceKey, waiting.ToJsonString());
        GameSession.Current.SaveFile.WhenReleased(preferences.Flush);
    }

    /// <summary>The damage still to be told, oldest first.</summary>
    public static IReadOnlyList<SaveDamage> Waiting()
    {
        var text = GameSession.Current.Preferences.GetString(PreferenceKey);
        if (text == "")
            return [];

        try
        {
            var items = JsonNode.Parse(text) as JsonArray ?? throw new FormatException("It is not a list.");
            return items.Select(item => FromJson(item as JsonObject ?? throw new FormatException("An entry is not an object."))).ToList();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"The waiting word of a damaged save is unreadable: {e.Message}");
            return [];
        }
    }

    /// <summary>The talk that tells all of it; its last OK marks it seen.</summary>
    internal static Talk[] Of(IReadOnlyList<SaveDamage> damages)
    {
        var steps = damages.SelectMany(Steps).ToArray();
        steps[^1] = Talk.Then(steps[^1].moji, Seen) with { man = steps[^1].man };
        return steps;
    }

    private static void Seen()
    {
        var preferences = GameSession.Current.Preferences;
        preferences.DeleteKey(PreferenceKey);
        preferences.FlushInBackground();
        Talk.Box.CloseTalk();
    }

    private static IEnumerable<Talk> Steps(SaveDamage damage)
    {
        if (!damage.IsMended)
        {
            yield return Talk.Next(Tr(
                "上様、記録が傷んだか、開けませなんだ。やむなく新たに国を興しまする。元の記録は次の所にございます。",
                "My lord, the save was damaged or could not be opened, so a new game begins. The old file lies at:",
                "主公，存檔已損壞或無法開啟，只好重新開國。原本的存檔保留於：")).By(SubChara.NINJA);
        }
        else
        {
            var name = damage.House;
            var (vassals, treasures, masters) = (damage.Vassals, damage.Treasures, damage.Masters);
            yield return Talk.Next(Tr(
                "上様、記録が傷んでおりました。直せる所は直し、無事な物はすべて残してございます。",
                "My lord, the save was damaged. I mended what I could, and kept all that was sound.",
                "主公，存檔曾有損壞。能修的都已修好，完好的都保留下來了。")).By(SubChara.NINJA);
            yield return Talk.Next(Tr(
                $"{(name == "" ? "お" : name)}家と家臣{vassals}人、名物{treasures}点、名人{masters}人は無事。元の記録は次の所にございます。",
                $"Safe are {(name == "" ? "your house" : "the house of " + name)}, {Count(vassals, "vassal")}, {Count(treasures, "treasure")} and {Count(masters, "master")}. The old file lies at:",
                $"{(name == "" ? "貴" : name)}家與家臣{vassals}人、名物{treasures}件、名人{masters}位皆安然無恙。原本的存檔保留於："));
        }

        foreach (var piece in PathPieces.Of(damage.Original, Talk.Box.Holds))
            yield return Talk.Next(piece);
    }

    private static string Count(int number, string thing) => number == 1 ? $"1 {thing}" : $"{number} {thing}s";

    private static JsonObject ToJson(SaveDamage damage) => new()
    {
        ["original"] = damage.Original,
        ["mended"] = damage.IsMended,
        ["house"] = damage.House,
        ["vassals"] = damage.Vassals,
        ["treasures"] = damage.Treasures,
        ["masters"] = damage.Masters,
    };

    private static SaveDamage FromJson(JsonObject item) => new(
        Value<string>(item, "original"),
        Value<bool>(item, "mended"),
        Value<string>(item, "house"),
        Value<int>(item, "vassals"),
        Value<int>(item, "treasures"),
        Value<int>(item, "masters"));

    private static T Value<T>(JsonObject item, string key) =>
        item[key] is JsonValue value ? value.GetValue<T>() : throw new FormatException($"It lacks its {key}.");
}
