using System.Text.Json.Serialization;
using WrenlowRun.Playtest.Online;

namespace WrenlowRun.Playtest;

/// <summary>What the driver's stand-in servers write as JSON.</summary>
[JsonSerializable(typeof(Crowd.Page))]
[JsonSerializable(typeof(Crowd.WeeklyPage))]
sealed partial class DriverJson : JsonSerializerContext;
