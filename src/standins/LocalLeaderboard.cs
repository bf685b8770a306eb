using System.Collections.Specialized;
using System.Text.Json;
using System.Text.Json.Serialization;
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
    static readonly Row SpareRow = new("", "", 0, 0, 0);

    /// <summary>A score is sent at the crash, in the middle of a frame.</summary>
    static readonly GameFile ScoresFile = new(() => Path.Combine(App.DataDirectory, "local-leaderboard.json"));

    /// <summary>Clients compare it with their own wall clock, so it is local time.</summary>
    static int Now => (int)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Weeks begin on Monday at seven, as 5 January 1970 did.</summary>
    static int ThisWeek => (Clock.Now - new DateTime(1970, 1, 5, 7, 0, 0)).Days / 7;

    Scores Kept
    {
        get => field ??= SafeFile.Load(ScoresFile.Path, text =>
            JsonSerializer.Deserialize(text, StandInJson.Default.Scores) ?? throw new JsonException()) ?? new(0, 0, 0);
        set;
    }

    int BestThisWeek => Kept.Week == ThisWeek ? Kept.WeeklyBest : 0;

    public string? Answer(string path, NameValueCollection form)
    {
        var known = form["fb_token"] is not (null or "");
        return path switch
        {
            "/api/scores/add" when known && int.TryParse(form["score"], out var score) =>
                JsonSerializer.Serialize(Add(score), StandInJson.Default.Saved),
            "/api/scores/all_time" or "/api/scores/friends" =>
                JsonSerializer.Serialize(new Page(Now, Rows(known, Kept.Best)), StandInJson.Default.Page),
            "/api/scores/weekly" => JsonSerializer.Serialize(new WeeklyPage(Now, Leagues(known)), StandInJson.Default.WeeklyPage),
            "/api/me" => JsonSerializer.Serialize(new Me(1, LocalSocialNetwork.Id, 1, Now), StandInJson.Default.Me),
            _ => null,
        };
    }

    static Row[] Rows(bool withPlayer, int score) =>
        withPlayer ? [new(LocalSocialNetwork.Id, LocalSocialNetwork.Name, SocialAccount, score, Own)] : [];

    Dictionary<string, Row[]> Leagues(bool known)
    {
        var own = Math.Max(0, Array.FindLastIndex(LeagueScores, needed => BestThisWeek >= needed));
        return Enumerable.Range(0, LeagueScores.Length).ToDictionary(
            key => $"{key}",
            key => Rows(known && key == own, BestThisWeek).Concat(key < FirstWholeLeague ? [SpareRow] : []).ToArray());
    }

    Saved Add(int score)
    {
        Kept = new(Math.Max(Kept.Best, score), ThisWeek, Math.Max(BestThisWeek, score));
        return new(ScoresFile.Save(JsonSerializer.Serialize(Kept, StandInJson.Default.Scores)));
    }

    /// <summary>The file keeps the names that it has always had.</summary>
    internal sealed record Scores(
        [property: JsonPropertyName("Best")] int Best,
        [property: JsonPropertyName("Week")] int Week,
        [property: JsonPropertyName("WeeklyBest")] int WeeklyBest);

    internal sealed record Row(string Id, string Name, int Platform, int Score, int Who);

    internal sealed record Page(int T, Row[] Scores);

    internal sealed record WeeklyPage(int T, Dictionary<string, Row[]> Scores);

    internal sealed record Me(int Gcode, string PlayerId, int Rank, int Date);

    internal sealed record Saved(bool Stored);
}
