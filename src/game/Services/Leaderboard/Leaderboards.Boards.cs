/*
 * Fetches the all-time, weekly and friends boards and turns their answers into lists sorted by
 * score, highest first. A fetch lowers its Got flag and empties its lists, waits for the POST,
 * then hands the request to ScoresOf, which also moves the server clock and the reset time. The
 * flag rises only after filling and sorting, so a screen that polls it does not take a half-filled
 * weekly or friends list; after a failed request it stays down. The league lists and
 * OverallWeeklyScore share their row objects, so a key set through one shows in the other.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Services.Leaderboard;

public sealed partial class Leaderboards
{
    const float SecondsBetweenLookups = 0.5f;

    public readonly List<OverallScore> OverallScores = [];
    public readonly List<FriendsScore> FriendsScores = [];
    public readonly List<WeeklyScore> DiamondWeeklyScores = [], PlatinumWeeklyScores = [], GoldWeeklyScores = [];
    public readonly List<WeeklyScore> SilverWeeklyScores = [], BronzeWeeklyScores = [], UnrankedWeeklyScores = [];

    /// <summary>All six leagues and the local row.</summary>
    public readonly List<WeeklyScore> OverallWeeklyScore = [];

    public bool GotAllTimeScores, GotWeeklyScores, GotFriendsScores;

    /// <summary>
    /// Counts the all-time requests. Stopping the routine does not call back name lookups already
    /// sent, so their answers compare the number they were sent with to this one.
    /// </summary>
    int allTimeRequests;

    /// <summary>By league key.</summary>
    List<WeeklyScore>[] Leagues =>
        [UnrankedWeeklyScores, BronzeWeeklyScores, SilverWeeklyScores, GoldWeeklyScores, PlatinumWeeklyScores,
            DiamondWeeklyScores];

    public void SortUserAllTImeScore() => Sort(OverallScores);

    public void SortFriendsScore() => Sort(FriendsScores);

    public void SortUsersWeeklyScore()
    {
        Array.ForEach(Leagues, Sort);
        Sort(OverallWeeklyScore);
    }

    /// <summary>
    /// Rows come in through the answers in LookUpName, not here. With one lookup every half second,
    /// 20 social-account rows keep the flag down for at least 10 seconds.
    /// </summary>
    IEnumerator<Wait> FetchAllTime(string[] identity)
    {
        var serial = ++allTimeRequests;
        OverallScores.Clear();
        GotAllTimeScores = false;
        var request = Form("/scores/all_time", IdentityKeys, identity);
        yield return Wait.For(StartRoutine(request.PostAndParse()));
        if (ScoresOf(request) is not { } scores)
            yield break;
        foreach (var row in scores.Items.Where(row => row["platform"].AsInt == SocialAccount))
        {
            LookUpName(row, serial);
            yield return Wait.Seconds(SecondsBetweenLookups);
        }

        if (!Platform.Social.IsLoggedIn)
            OverallScores.Add(LocalRow<OverallScore>());
        SortUserAllTImeScore();
        GotAllTimeScores = true;
    }

    void LookUpName(JsonTree row, int serial)
    {
        var id = row["who"].AsInt == Own ? csWrenlowRun.Instance.FacebookUser.ID : row["id"].Text;
        Platform.Social.Get($"/{Uri.EscapeDataString(id)}?fields=first_name", answer =>
        {
            // An answer meant for a board that has since been asked for again would double its row.
            if (serial != allTimeRequests)
                return;
            // A failed lookup or a text that is not JSON gives null, so the row still appears,
            // under a placeholder name.
            var name = answer.Error == "" ? JsonHelper.Parse(answer.Text)?["first_name"].Text : null;
            OverallScores.Add(Read<OverallScore>(row, name ?? PlaceholderName));
            // Before the flag is up, the sort at the end of FetchAllTime covers this row; a later
            // answer has to sort itself in.
            if (GotAllTimeScores)
                SortUserAllTImeScore();
        });
    }

    IEnumerator<Wait> FetchWeekly(string[] identity)
    {
        GotWeeklyScores = false;
        Array.ForEach(Leagues, league => league.Clear());
        OverallWeeklyScore.Clear();
        var request = Form("/scores/weekly", IdentityKeys, identity);
        yield return Wait.For(StartRoutine(request.PostAndParse()));
        if (request.HasError())
            Log.Info("Leaderboards: the weekly board did not arrive.");
        if (ScoresOf(request) is not { } scores)
            yield break;
        for (var key = Diamond; key >= 0; key--)
            FillLeague(key, scores[$"{key}"].Items);
        if (!Platform.Social.IsLoggedIn)
            OverallWeeklyScore.Add(LocalRow<WeeklyScore>());
        SortUsersWeeklyScore();
        // Needs the sorted list, because the local row takes its league from its neighbour. It is
        // in OverallWeeklyScore only, not in a league list.
        if (!Platform.Social.IsLoggedIn)
            PlaceLocalRow();
        GotWeeklyScores = true;
    }

    /// <summary>The backend ends each league below Gold with a row that is not for showing.</summary>
    void FillLeague(int key, IReadOnlyList<JsonTree> rows)
    {
        var league = Leagues[key];
        // The closing row is dropped before the filter runs: of 10 rows in league 2, the first 9
        // are filtered. The other way round, a row meant for showing could be lost whenever the
        // closing one was filtered out already.
        league.AddRange(rows.SkipLast(key < Gold ? 1 : 0).Where(IsShown)
            .Select(row => Read<WeeklyScore>(row, NameOr(row, row["who"].AsInt == Own ? "Me" : PlaceholderName))));
        league.ForEach(row => row.key = key);
        OverallWeeklyScore.AddRange(league);
    }

    /// <summary>In the first two places it counts as Diamond; further down it joins the league of the row above.</summary>
    void PlaceLocalRow()
    {
        // With the local row at index 4 under a row of key 3, it becomes 3. Going from the top
        // down means that the row above has its final key by then.
        for (var i = 0; i < OverallWeeklyScore.Count; i++)
            if (OverallWeeklyScore[i].who == Own)
                OverallWeeklyScore[i].key = i <= 1 ? Diamond : OverallWeeklyScore[i - 1].key;
    }

    IEnumerator<Wait> FetchFriends(string[] identity)
    {
        FriendsScores.Clear();
        GotFriendsScores = false;
        var request = Form("/scores/friends", IdentityKeys, identity);
        yield return Wait.For(StartRoutine(request.PostAndParse()));
        if (ScoresOf(request) is not { } scores)
            yield break;
        FriendsScores.AddRange(scores.Items.Where(IsShown).Select(row => Read<FriendsScore>(row, NameOr(row, PlaceholderName))));
        SortFriendsScore();
        GotFriendsScores = true;
    }
}
