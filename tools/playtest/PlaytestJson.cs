using System.Text.Json.Serialization;
using WrenlowRun.Playtest.Bench;

namespace WrenlowRun.Playtest;

/// <summary>What the tool writes and reads as JSON.</summary>
[JsonSerializable(typeof(Recording))]
sealed partial class PlaytestJson : JsonSerializerContext;
