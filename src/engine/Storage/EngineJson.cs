using System.Text.Json.Serialization;

namespace WrenlowRun.Engine.Storage;

/// <summary>The engine's own files, read by code written as it compiles, so that no reflection decides what they hold.</summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Settings))]
sealed partial class EngineJson : JsonSerializerContext;
