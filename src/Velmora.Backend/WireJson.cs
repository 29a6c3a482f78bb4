using System.Text.Json.Serialization;

namespace Velmora.Backend;

/// <summary>Strict JSON: an unknown, repeated or wrongly typed key is an error.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Credentials))]
[JsonSerializable(typeof(Session))]
[JsonSerializable(typeof(Refusal))]
[JsonSerializable(typeof(PlayerRecord))]
[JsonSerializable(typeof(IReadOnlyList<PlayerRecord>))]
public sealed partial class WireJson : JsonSerializerContext;
