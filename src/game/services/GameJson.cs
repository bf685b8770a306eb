using System.Text.Json.Serialization;

namespace WrenlowRun.Game;

/// <summary>
/// Every shape of JSON that the game reads or writes, by code written as it compiles. Feeds name their keys as fields,
/// and a key that is present but null is refused where the record says it cannot be.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ZDHouseAd[]))]
[JsonSerializable(typeof(NotificationJson[]))]
[JsonSerializable(typeof(List<int>))]
public sealed partial class GameJson : JsonSerializerContext;
