using System.Text.Json.Serialization;

namespace WrenlowRun.Playtest;

/// <summary>What the tools write and read as JSON.</summary>
[JsonSerializable(typeof(Recording))]
[JsonSerializable(typeof(Crowd.Page))]
[JsonSerializable(typeof(Crowd.WeeklyPage))]
sealed partial class PlaytestJson : JsonSerializerContext;
