using System.Diagnostics.CodeAnalysis;

// The fake leaderboard's players are written out with the field names that the leaderboard's answers use.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:WrenlowRun.Playtest.Online.Crowd.Player.#ctor(System.String,System.String,System.Int32,System.Int32,System.Int32)")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:WrenlowRun.Playtest.Online.Crowd.Page.#ctor(System.Int32,WrenlowRun.Playtest.Online.Crowd.Player[])")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:WrenlowRun.Playtest.Online.Crowd.WeeklyPage.#ctor(System.Int32,System.Collections.Generic.Dictionary{System.String,WrenlowRun.Playtest.Online.Crowd.Player[]})")]
