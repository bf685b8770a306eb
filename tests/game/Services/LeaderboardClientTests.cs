/*
 * Checks the leaderboard client from the forms it posts to the rows and reset time it works out,
 * and then how scores last across restarts. Tests that need a server call Backend before their
 * first request, because it points the settings at a new loopback server. Answers arrive over
 * later frames in the shared Leaderboards.Instance, so each test steps or waits before it reads
 * the lists there.
 */
using System.Globalization;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Online;
using static WrenlowRun.Playtest.Online.LoopbackServer;

namespace WrenlowRun.Tests;

public class LeaderboardClientTests
{
    /// <summary>
    /// The server echoes each body, so the tokens come back in the answer and the log is tested
    /// against both directions. Every token contains "secret", which form encoding leaves
    /// unchanged, so one search finds them all.
    /// </summary>
    [Fact]
    public void Forms_arrive_with_their_fields_in_order_and_no_token_reaches_the_log() => Sandbox.Run(game =>
    {
        using var server = Backend(request => $$"""{"t":1,"echo":"{{request.Body}}"}""");
        Leaderboards.Instance.AddScore("Zoë & co", "7", "fb/secret", "", "gpsecret", "", "gcsecret", "", -12);
        Leaderboards.Instance.GetFriendsScores("7", "fb/secret", "8,9");
        Await(game, () => game.Messages.Count(line => line.Contains("Upload Complete")) == 2);

        Assert.Contains(
            new("POST", "/api/scores/add",
                "name=Zo%C3%AB+%26+co&fb_id=7&fb_token=fb%2Fsecret"
                + "&gp_id=&gp_token=gpsecret&gc_id=&gc_data=gcsecret&version=&score=-12"),
            server.Requests);
        Assert.Contains(
            new("POST", "/api/scores/friends",
                "fb_id=7&fb_token=fb%2Fsecret&fb_friends=8%2C9"
                + "&gp_id=&gp_token=&gp_friends=&gc_id=&gc_data=&gc_friends=&version="),
            server.Requests);
        Assert.DoesNotContain(game.Messages, line => line.Contains("secret"));
    });

    /// <summary>
    /// With a best of 850 the player comes second, after 900, and takes that row's league, 5. With
    /// 1 the player follows 900, 800, 700, 30 and 20, at index 5 in league 2. Leagues 2 and 1 lose
    /// the row sent last, 40 and 10, before the rest is ordered from high to low. The row with
    /// platform 0 does not appear.
    /// </summary>
    [Theory]
    [InlineData(850, 1, 5)]
    [InlineData(750, 2, 4)]
    [InlineData(1, 5, 2)]
    public void The_local_row_joins_the_league_above_it_and_lower_leagues_lose_their_last_row(int best, int index, int key) =>
        Sandbox.Run(game =>
        {
            using var server = Backend(_ => $$$"""
                {"t":1,"scores":{"5":[{{{Row(900)}}},{"platform":0,"score":999}],"4":[{{{Row(800)}}}],"3":[{{{Row(700)}}}],
                 "2":[{{{Row(20)}}},{{{Row(30)}}},{{{Row(40)}}}],"1":[{{{Row(10)}}}]}}
                """);
            GameData.BestScore = best;
            Leaderboards.Instance.GetWeeklyScores();
            Await(game, () => Leaderboards.Instance.GotWeeklyScores);

            var rows = Leaderboards.Instance.OverallWeeklyScore;
            Assert.Equal(("Me", key), (rows[index].name, rows[index].key));
            Assert.Equal([900, 800, 700, 30, 20], rows.Where(row => row.who != 1).Select(row => (int)row.score));
        });

    [Fact]
    public void A_newer_all_time_request_replaces_one_whose_names_are_still_being_looked_up() => Sandbox.Run(game =>
    {
        using var server = Backend(_ => $$"""{"t":1,"scores":[{{Row(5)}},{{Row(9)}},{{Row(7)}}]}""");
        var boards = Leaderboards.Instance;
        boards.GetAllTimeScores();
        // The answer's t has become Time, so the first request has its scores but is not finished.
        // The second starts at that moment, and the two seconds stepped later give leftovers of
        // the first a chance to add rows twice.
        Await(game, () => boards.Time == 1);
        boards.GetAllTimeScores();
        Await(game, () => boards.GotAllTimeScores);
        game.StepSeconds(2);

        Assert.Equal([9, 7, 5, 0], boards.OverallScores.Select(row => (int)row.score));
        Assert.Contains(boards.OverallScores[0].name, Leaderboards.FakePlayerNames);
    });

    /// <summary>
    /// One minute before seven on a Monday the reset is that same morning; three hours after seven
    /// it is a week later.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01 00:00", "1970-01-05 07:00")]
    [InlineData("2027-03-08 06:59", "2027-03-08 07:00")]
    [InlineData("2027-03-08 10:00", "2027-03-15 07:00")]
    public void The_week_ends_on_the_next_Monday_morning_that_lies_ahead(string now, string reset) => Sandbox.Run(() =>
    {
        Leaderboards.Instance.Time = (int)(DateTime.Parse(now, CultureInfo.InvariantCulture) - DateTime.UnixEpoch).TotalSeconds;
        Leaderboards.Instance.GetResetTime();
        Assert.Equal(DateTime.Parse(reset, CultureInfo.InvariantCulture), Leaderboards.Instance.ResetTime);
    });

    [Fact]
    public void The_local_backend_keeps_the_best_score_for_good_and_the_weekly_one_for_a_week()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(game =>
        {
            foreach (var score in new[] { 6000, 20 })
                Leaderboards.Instance.AddScore("", "", "token", "", "", "", "", "", score);
            // The scores have three steps to be stored before the game is killed, and the next
            // launch must find them.
            game.Step(3);
            game.Kill();
        });
        Assert.Equal((6000, 6000), install.Launch(Kept));
        install.MoveClock(TimeSpan.FromDays(7));
        Assert.Equal((6000, 0), install.Launch(Kept));

        // Single throws unless exactly one row matches, so a duplicate of the player's row fails
        // here as well.
        static (int, int) Kept(GameDriver game)
        {
            var boards = Leaderboards.Instance;
            boards.GetFriendsScores("", "token");
            boards.GetWeeklyScores("", "token");
            game.Step(5);
            return ((int)boards.FriendsScores.Single().score,
                (int)boards.OverallWeeklyScore.Single(row => row.platform == 1).score);
        }
    }

    static string Row(int score) => $$"""{"id":"p{{score}}","name":"P","platform":1,"score":{{score}}}""";

    /// <summary>
    /// The caller owns the server and disposes of it. The /api prefix set here is part of the paths
    /// the server records.
    /// </summary>
    static LoopbackServer Backend(Func<Request, Answer?> handler)
    {
        var server = new LoopbackServer(handler);
        Settings.Current = new() { LeaderboardHost = server.Address + "/api" };
        return server;
    }
}
