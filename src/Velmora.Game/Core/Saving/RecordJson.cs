using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Game.Core.Saving;

/// <summary>
/// The stored form of the game's plain records: members in declaration order, and never a null. What is absent is written as an
/// empty record, and what a text lacks keeps the value that it is created with.
/// </summary>
public static partial class RecordJson
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = Records.Default.WithAddedModifier(Shape),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, InfoOf<T>());

    /// <summary>Adds the text of a record to a buffer, in UTF-8.</summary>
    public static void Write<T>(T record, IBufferWriter<byte> into)
    {
        using var writer = new Utf8JsonWriter(into, new JsonWriterOptions { Encoder = options.Encoder });
        JsonSerializer.Serialize(writer, record, InfoOf<T>());
    }

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize(json, InfoOf<T>()) ?? throw new JsonException("The record is null.");

    /// <summary>
    /// Reads a record from any JSON object. A number beyond its member's type, a fraction or a number written as text is brought
    /// within the type; a value of the wrong kind, or a null where there can be none, leaves the member as it is created.
    /// </summary>
    /// <param name="reshaped">How many values were changed or left out so.</param>
    /// <exception cref="JsonException">The text is not JSON, or not an object.</exception>
    public static T Read<T>(string json, out int reshaped)
    {
        reshaped = 0;
        try
        {
            return Read<T>(json);
        }
        catch (JsonException) when (ObjectOf(json) is { } root)
        {
            // The text is JSON: only its values are at fault. Sound saves never come this way, so their reading stays fast.
            var shape = new Reshape();
            shape.Record(root, options.GetTypeInfo(typeof(T)));
            reshaped = shape.Count;
            return root.Deserialize(InfoOf<T>()) ?? throw new JsonException("The record is null.");
        }
    }

    private static JsonObject? ObjectOf(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return NodeOf(document.RootElement) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A member that the text repeats takes its last value, as the serializer reads it.
    private static JsonNode? NodeOf(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var record = new JsonObject();
                foreach (var member in element.EnumerateObject())
                    record[member.Name] = NodeOf(member.Value);

                return record;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(NodeOf)]);
            case JsonValueKind.Null:
                return null;
            default:
                return JsonValue.Create(element.Clone());
        }
    }

    internal static IList<JsonPropertyInfo> MembersOf<T>() => InfoOf<T>().Properties;

    internal static IList<JsonPropertyInfo> MembersOf(Type record)
    {
        options.MakeReadOnly();
        return options.GetTypeInfo(record).Properties;
    }

    private static JsonTypeInfo<T> InfoOf<T>()
    {
        options.MakeReadOnly();
        return (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
    }

    private static void Shape(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.ToArray())
        {
            if (member is not { Get: { } get, Set: { } set })
            {
                record.Properties.Remove(member);
                continue;
            }

            if (record.Type.IsAssignableTo(typeof(ISheetRow)))
                member.Name = member.Name.ToLowerInvariant();

            if (member.PropertyType.IsValueType)
                continue;

            member.Get = owner => get(owner) ?? Empty(member.PropertyType);
            member.Set = (owner, value) => set(owner, value ?? get(owner));
        }
    }

    private static object? Empty(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type);

    /// <summary>Brings a JSON tree to what the members that read it can take, counting each value changed or left out.</summary>
    private sealed class Reshape
    {
        public int Count { get; private set; }

        public void Record(JsonObject record, JsonTypeInfo info)
        {
            foreach (var member in info.Properties)
            {
                if (!record.TryGetPropertyValue(member.Name, out var value))
                    continue;

                // A null reads as what the member is created with, which only a record or a text can be given as.
                var fitted = value == null ? null : Fit(value, member.PropertyType);
                if (fitted == value && (value != null || !member.PropertyType.IsValueType))
                    continue;

                Count++;
                if (fitted == null)
                    record.Remove(member.Name);
                else
                    record[member.Name] = fitted;
            }
        }

        /// <returns>The value itself, the value that replaces it, or null for none.</returns>
        private JsonNode? Fit(JsonNode value, Type type)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            if (type.IsEnum)
                type = Enum.GetUnderlyingType(type);

            if (Number(type) is { } range)
                return Number(value, range.Least, range.Most, type == typeof(float) || type == typeof(double));

            if (type == typeof(bool))
                return value.GetValueKind() is JsonValueKind.True or JsonValueKind.False ? value : null;

            if (type == typeof(string))
                return value.GetValueKind() == JsonValueKind.String ? value : null;

            var info = options.GetTypeInfo(type);
            switch (info.Kind)
            {
                case JsonTypeInfoKind.Object when value is JsonObject record:
                    Record(record, info);
                    return value;
                case JsonTypeInfoKind.Enumerable when value is JsonArray list:
                    List(list, info.ElementType!);
                    return value;
                default:
                    return null;
            }
        }

        // A record that cannot be read is kept as a null in its place, which the save's check lets go of.
        private void List(JsonArray list, Type element)
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i] is not { } item || Fit(item, element) is var fitted && fitted == item)
                    continue;

                Count++;
                if (fitted == null && !element.IsValueType)
                    list[i] = null;
                else if (fitted == null)
                    list.RemoveAt(i);
                else
                    list[i] = fitted;
            }
        }

        private static (double Least, double Most)? Number(Type type) => Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => (int.MinValue, int.MaxValue),
            TypeCode.Int64 => (long.MinValue, long.MaxValue),
            TypeCode.Int16 => (short.MinValue, short.MaxValue),
            TypeCode.Byte => (byte.MinValue, byte.MaxValue),
            TypeCode.Single => (float.MinValue, float.MaxValue),
            TypeCode.Double => (double.MinValue, double.MaxValue),
            _ => null,
        };

        private static JsonNode? Number(JsonNode value, double least, double most, bool isFraction)
        {
            var text = value.GetValueKind() switch
            {
                JsonValueKind.Number => value.ToJsonString(),
                JsonValueKind.String => value.GetValue<string>(),
                _ => null,
            };
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || double.IsNaN(number))
                return null;

            number = Math.Clamp(isFraction ? number : Math.Truncate(number), least, most);
            if (!isFraction && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) && whole >= least && whole <= most)
                number = whole;

            // A double as large as a long's bounds is just beyond them.
            var fitted = isFraction ? JsonValue.Create(number) : JsonValue.Create(Math.Abs(number) < long.MaxValue ? (long)number : number > 0 ? long.MaxValue : long.MinValue);
            return value.GetValueKind() == JsonValueKind.Number && fitted.ToJsonString() == text ? value : fitted;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(SaveData))]
    [JsonSerializable(typeof(SocialUserDataList))]
    [JsonSerializable(typeof(EnemyListData))]
    [JsonSerializable(typeof(ColonyExpMapData))]
    [JsonSerializable(typeof(SenryokuListData))]
    [JsonSerializable(typeof(ProvinceShape))]
    [JsonSerializable(typeof(LangSamurai))]
    [JsonSerializable(typeof(LangTreasure))]
    [JsonSerializable(typeof(LangVisitor))]
    [JsonSerializable(typeof(LangPage))]
    private sealed partial class Records : JsonSerializerContext;
}
