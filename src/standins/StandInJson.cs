using System.Text.Json.Serialization;

namespace WrenlowRun.StandIns;

/// <summary>The stand-ins' answers and files, written by code made as they compile. Answers use the servers' snake case.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower)]
[JsonSerializable(typeof(LocalLeaderboard.Scores))]
[JsonSerializable(typeof(LocalLeaderboard.Page))]
[JsonSerializable(typeof(LocalLeaderboard.WeeklyPage))]
[JsonSerializable(typeof(LocalLeaderboard.Me))]
[JsonSerializable(typeof(LocalLeaderboard.Saved))]
[JsonSerializable(typeof(LocalSocialNetwork.Profile))]
[JsonSerializable(typeof(StandInServices.Consent))]
sealed partial class StandInJson : JsonSerializerContext;
