using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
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

    internal static IList<JsonPropertyInfo> MembersOf<T>() => InfoOf<T>().Properties;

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
