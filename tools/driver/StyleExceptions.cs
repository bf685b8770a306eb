using System.Diagnostics.CodeAnalysis;

// The fake leaderboard's players are written out with the field names that the leaderboard's answers use.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:WrenlowRun.Playtest.Online.Crowd.Player.#ctor(System.String,System.String,System.Int32,System.Int32,System.Int32)")]
