using System.Text.Json.Serialization;
using WrenlowRun.Game.Services.Feeds;
using WrenlowRun.Game.Services.Notifications;

namespace WrenlowRun.Game.Services;

/// <summary>
/// Every shape of JSON that the game reads or writes, by code written as it compiles. Feeds name their keys as fields,
/// and a key that is present but null is refused where the record says it cannot be.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ZDHouseAd[]))]
[JsonSerializable(typeof(NotificationJson[]))]
[JsonSerializable(typeof(List<int>))]
public sealed partial class GameJson : JsonSerializerContext;
