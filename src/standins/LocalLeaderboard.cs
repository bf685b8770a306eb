using System.Collections.Specialized;
using System.Text.Json;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.StandIns;

/// <summary>
/// A leaderboard backend for one player, whose submitted scores it keeps in the data folder. It invents no rivals.
/// </summary>
sealed class LocalLeaderboard
{
    const int Own = 1, SocialAccount = 1, FirstWholeLeague = 3;

    /// <summary>The score that each league asks for, by key.</summary>
    static readonly int[] LeagueScores = [0, 1_000, 5_000, 20_000, 50_000, 100_000];

    /// <summary>Clients drop the last row of the lower leagues, so those end with one that is nobody's.</summary>
    static readonly object SpareRow = new { id = "", name = "", platform = 0, score = 0, who = 0 };

    static string FilePath => Path.Combine(App.DataDirectory, "local-leaderboard.json");

    /// <summary>Clients compare it with their own wall clock, so it is local time.</summary>
    static int Now => (int)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Weeks begin on Monday at seven, as 5 January 1970 did.</summary>
    static int ThisWeek => (Clock.Now - new DateTime(1970, 1, 5, 7, 0, 0)).Days / 7;

    Scores Kept
    {
        get => field ??= SafeFile.Load(FilePath, text =>
            JsonSerializer.Deserialize<Scores>(text) ?? throw new JsonException()) ?? new(0, 0, 0);
        set;
    }

    int BestThisWeek => Kept.Week == ThisWeek ? Kept.WeeklyBest : 0;

    public string? Answer(string path, NameValueCollection form)
    {
        var known = form["fb_token"] is not (null or "");
        object? answer = path switch
        {
            "/api/scores/add" when known && int.TryParse(form["score"], out var score) => Add(score),
            "/api/scores/all_time" or "/api/scores/friends" => new { t = Now, scores = Rows(known, Kept.Best) },
            "/api/scores/weekly" => new { t = Now, scores = Leagues(known) },
            "/api/me" => new { gcode = 1, player_id = LocalSocialNetwork.Id, rank = 1, date = Now },
            _ => null,
        };
        return answer is null ? null : JsonSerializer.Serialize(answer);
    }

    static object[] Rows(bool withPlayer, int score) =>
        withPlayer ? [new { id = LocalSocialNetwork.Id, name = LocalSocialNetwork.Name, platform = SocialAccount, score,
            who = Own }] : [];

    Dictionary<string, object[]> Leagues(bool known)
    {
        var own = Math.Max(0, Array.FindLastIndex(LeagueScores, needed => BestThisWeek >= needed));
        return Enumerable.Range(0, LeagueScores.Length).ToDictionary(
            key => $"{key}",
            key => Rows(known && key == own, BestThisWeek).Concat(key < FirstWholeLeague ? [SpareRow] : []).ToArray());
    }

    object Add(int score)
    {
        Kept = new(Math.Max(Kept.Best, score), ThisWeek, Math.Max(BestThisWeek, score));
        return new { stored = SafeFile.Save(FilePath, JsonSerializer.Serialize(Kept)) };
    }

    sealed record Scores(int Best, int Week, int WeeklyBest);
}
