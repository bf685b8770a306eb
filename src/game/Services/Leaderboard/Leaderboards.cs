using System.Globalization;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.Services.Leaderboard;

/// <summary>The client of the leaderboard backend. Requests return at once; screens watch the flags and the lists.</summary>
public sealed partial class Leaderboards : Component
{
    const int ResetHour = 7, DaysInWeek = 7;

    static readonly string[] ScoreKeys =
        ["name", "fb_id", "fb_token", "gp_id", "gp_token", "gc_id", "gc_data", "version", "score"];

    static readonly string[] IdentityKeys =
        ["fb_id", "fb_token", "fb_friends", "gp_id", "gp_token", "gp_friends", "gc_id", "gc_data", "gc_friends", "version"];

    static readonly int[] SilentErrors = [0, 10001, 10002, 20001, 20002, 50001, 50002];

    /// <summary>The server's clock at the last board answer, in seconds since 1970.</summary>
    public int Time;

    public DateTime ResetTime;
    public string appBackendURL = Platform.LeaderboardAddress, userId = "";
    public int rank, date;

    Routine? AllTimeBoardCoRo, WeeklyBoardCoRo, FriendsBoardCoRo;

    public static Leaderboards Instance => Sole<Leaderboards>.Made("ZDLeaderboardsManager");

    /// <summary>The identity of whoever is logged in, for a board request.</summary>
    public static string[] PlayerIdentity => [ZDHelpers.FacebookID, ZDHelpers.FacebookAccessToken, ZDHelpers.FacebookFriendsID];

    public static void Instantiate() => _ = Instance;

    /// <summary>A start that is on that weekday already stays where it is.</summary>
    public static DateTime GetNextWeekday(DateTime start, DayOfWeek day) =>
        start.AddDays((day - start.DayOfWeek + DaysInWeek) % DaysInWeek);

    public static void HandleSilentError(int ErrorCode)
    {
        if (SilentErrors.Contains(ErrorCode))
            Log.Info($"Silent Error: {ErrorCode}");
    }

    public void AddScore(
        string Name, string FacebookID, string FacebookAccessToken, string GooglePlayID, string GooglePlayAccessToken,
        string GameCenterID, string GameCenterData, string Version, int score)
    {
        string[] values =
        [
            Name, FacebookID, FacebookAccessToken, GooglePlayID, GooglePlayAccessToken, GameCenterID, GameCenterData, Version,
            score.ToString(CultureInfo.InvariantCulture),
        ];
        StartRoutine(Form("/scores/add", ScoreKeys, values).PostRequest());
    }

    public void LoadPlayerData() => StartRoutine(FetchPlayerRecord());

    /// <summary>The identity is ten texts in the order of <see cref="IdentityKeys"/>; those left out are sent empty.</summary>
    public void GetAllTimeScores(params string[] identity) => Replace(ref AllTimeBoardCoRo, FetchAllTime(identity));

    /// <inheritdoc cref="GetAllTimeScores"/>
    public void GetWeeklyScores(params string[] identity) => Replace(ref WeeklyBoardCoRo, FetchWeekly(identity));

    /// <inheritdoc cref="GetAllTimeScores"/>
    public void GetFriendsScores(params string[] identity) => Replace(ref FriendsBoardCoRo, FetchFriends(identity));

    /// <summary>The first Monday morning that still lies ahead of the server's clock.</summary>
    public void GetResetTime()
    {
        var start = new DateTime(1970, 1, 1).AddSeconds(Time);
        ResetTime = GetNextWeekday(start, DayOfWeek.Monday).Date.AddHours(ResetHour);
        if (ResetTime <= start)
            ResetTime = ResetTime.AddDays(DaysInWeek);
    }

    void Replace(ref Routine? running, IEnumerator<Wait> request)
    {
        running?.Stop();
        running = StartRoutine(request);
    }

    ZDNetwork Form(string path, string[] keys, string[] values)
    {
        var form = new ZDNetwork(appBackendURL, path);
        for (var i = 0; i < keys.Length; i++)
            form.AddKeyValue(keys[i], values.ElementAtOrDefault(i) ?? "");
        return form;
    }

    /// <summary>Takes the clock from a board's answer and gives its scores; none when the request failed.</summary>
    JsonTree? ScoresOf(ZDNetwork request)
    {
        if (request.Json is not { } answer)
            return null;
        Time = answer["t"].AsInt;
        GetResetTime();
        return answer["scores"];
    }

    IEnumerator<Wait> FetchPlayerRecord()
    {
        var call = new HttpCall(HttpMethod.Get, appBackendURL + "/me") { LargestAnswer = JsonHelper.LargestAnswer };
        yield return Wait.For(StartRoutine(call.Send()));
        if (call.Error != "")
        {
            Log.Error("ZDNetwork: LoadPlayerData Error: " + call.Error);
        }
        else if (JsonHelper.Parse(call.Text) is { } record)
        {
            HandleSilentError(record["gcode"].AsInt);
            (userId, rank, date) = (record["player_id"].Text, record["rank"].AsInt, record["date"].AsInt);
        }
    }
}
