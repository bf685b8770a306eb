/*
 * Drives the leaderboard screen by clicks and typed text, and checks the rows and messages it
 * shows with no server, with a crowd of players and with a server that fails. Tests of a server
 * take one from Crowd.Gather, and some swap its Handler in mid-session. Open brings up the panel
 * from the menu and LogIn goes through the profile dialog; both must finish before the rows they
 * lead to can be awaited. One test uses an Install, because it needs a second launch on the same
 * data.
 */
using System.Globalization;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Services;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Online;
using static WrenlowRun.Playtest.Online.LoopbackServer;

namespace WrenlowRun.Tests;

public class LeaderboardScreenTests
{
    static MenuLeaderboard Screen => NMenuManager.Manager.m_Leaderboard;

    [Fact]
    public void With_no_network_a_score_reaches_the_boards_and_is_chased_after_a_restart()
    {
        using var install = new Install(Runs.Seasoned());
        var best = install.Launch(game =>
        {
            Open(game);
            game.WaitFor("4 days | 18 hours | 59 mins | 5");
            Assert.Equal("Me", Screen.Weekly.Entries.Single().PlayerName.Text);
            // Seeing the forties after the fifties proves that the countdown runs. From 59 seconds
            // it takes ten to reach 49, which fits in the 15 allowed.
            game.WaitFor("59 mins | 4", seconds: 15);
            game.Click("HIGHSCORES");
            // A name is typed before Cancel too, so the dialog must drop it rather than log in.
            LogIn(game, "Cancel");
            Assert.False(Platform.Social.IsLoggedIn);
            LogIn(game, "Log in");
            game.WaitFor("Åsa");
            game.Click("Back");

            game.StartRun();
            game.StepSeconds(3);
            game.GiveUpRun();
            var pages = NMenuManager.Manager.m_MenuDeath.Boards;
            foreach (var (tab, page) in new (string, BoardPage)[] { ("HIGHSCORES", pages.FriendsBoard),
                ("TOP RUN", pages.Weekly) })
            {
                game.StepSeconds(1);
                game.Click(tab);
                game.StepSeconds(1);
                // A row can exist and still be scrolled out of view, so its centre must lie inside
                // the scroll area.
                Assert.True(page.Scroll.ScreenRect.Contains(page.Entries[0].EntryBG.ScreenRect.Centre));
                Assert.Equal(
                    ("Åsa", $"{GameData.BestScore}"), (page.Entries.Single().PlayerName.Text, page.Entries[0].PlayerScore.Text));
            }

            // Logged out, the next launch chases the best on the all-time board rather than a board of one.
            csWrenlowRun.Instance.FBLogout();
            return GameData.BestScore;
        });

        Assert.True(best > 0);
        install.Launch(game =>
        {
            game.ClosePopups();
            game.StartRun();
            game.StepSeconds(0.5f);
            var chase = NMenuManager.Manager.m_MenuPlay.Chase;
            Assert.True(game.Sees("TO BEAT"));
            // The text shows the points still missing: with a best of 500 and 40 scored it reads
            // about 460. The margin of 2 allows for the score moving on before the text does.
            Assert.InRange(int.Parse(chase.ScoreToChase.Text) + GameData.ScoreThisRun, best - 2, best + 2);
            GameData.AddScoreToRun(best);
            game.Step(3);
            Assert.False(game.Sees("TO BEAT"));
        });
    }

    [Fact]
    public void The_next_run_chases_the_best_score_just_set() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        game.StartRun();
        GameData.AddScoreToRun(3000);
        game.GiveUpRun();
        var best = GameData.BestScore;
        Assert.True(best >= 3000);

        game.StartRun();
        game.StepSeconds(0.5f);
        Assert.True(game.Sees("TO BEAT"));
        // The missing score can reach thousands, and int.Parse refuses a group separator unless
        // AllowThousands is given.
        var missing = int.Parse(NMenuManager.Manager.m_MenuPlay.Chase.ScoreToChase.Text, NumberStyles.AllowThousands);
        Assert.InRange(missing + GameData.ScoreThisRun, best - 2, best + 2);
    }, Runs.Seasoned());

    [Fact]
    public void A_crowd_fills_all_six_leagues_and_friends_get_their_pictures() => Sandbox.Play(game =>
    {
        using var server = Crowd.Gather();
        csWrenlowRun.Instance.FBLogIn();
        Open(game);
        Await(game, () => Screen.Weekly.Entries.Count == 18);
        Assert.Equal([4, 3, 4, 2, 3, 2], Screen.Weekly.Leagues.Select(league => league.Parent.Children.Count));
        Assert.Equal(("BEST: 31000", "BEST: 4200"), (Screen.Weekly.Leagues[2].Best!.Text, Screen.Weekly.Leagues[4].Best!.Text));

        game.Click("HIGHSCORES");
        Await(game, () => Screen.Friends.Entries.Count > 0);
        // The flag tells whether a row's picture differs from the default portrait; the friend
        // with the long name keeps the portrait.
        Assert.Equal(
            [("Zoë Núñez", true), (Crowd.LongName, false), ("Robin", true)],
            Screen.Friends.Entries.Select(row => (row.PlayerName.Text, row.ProfilePicture.Sprite != Icons.Portrait)));
        // The closing & pins the end of each value, so a longer id or a third friend would not
        // match. The %2C is the encoded comma between the ids.
        Assert.Contains(server.Requests, request =>
            request.Body.Contains("fb_id=me&") && request.Body.Contains("fb_friends=zoe%2Cmax&"));
        Assert.DoesNotContain(game.Messages, line => line.Contains("s3cret"));
    }, Runs.Seasoned());

    [Fact]
    public void A_bad_server_leaves_the_screen_empty_usable_and_able_to_recover() => Sandbox.Play(game =>
    {
        using var server = Crowd.Gather();
        // The sound handler is kept for the recovery below. Each fault pairs an answer with text
        // its log line must contain: 100,000 open brackets are JSON nested far too deeply, 20 <<
        // 20 is a body of 20 MiB, and the empty text beside null is contained in any new line.
        var (sound, coins) = (server.Handler, PlayerData.Coins);
        (Answer? Answer, string Logged)[] faults =
        [
            (new([], 500), "ZDNETWORK: HTTP 500"), ("<html>", "not JSON"), (new string('[', 100_000), "not JSON"),
            (new(new byte[20 << 20]), "ZDNETWORK: Cannot write more bytes"), (null, ""),
        ];
        foreach (var (answer, logged) in faults)
        {
            server.Handler = request => request.Path.EndsWith("/me") ? "{}" : answer;
            // Two faults log "not JSON", so only messages after this count are searched; otherwise
            // the second would pass on the first one's line.
            var before = game.Messages.Count;
            Open(game);
            Await(game, () => game.Messages.Skip(before).Any(line => line.Contains(logged)));
            game.Step(5);
            Assert.True(Screen.Weekly.Entries.Count == 0 && game.Sees("Connecting"));
            game.Click("Back");
        }

        server.Handler = sound;
        Open(game);
        Await(game, () => game.Sees("Rival 51"));
        game.Click("Back");
        server.Dispose();
        var seen = game.Messages.Count;
        Open(game);
        Await(game, () => game.Messages.Skip(seen).Any(line => line.Contains("did not arrive")));
        game.Click("Back");
        Assert.Equal(coins, PlayerData.Coins);
    }, Runs.Seasoned());

    [Fact]
    public void A_board_of_thousands_is_cut_short_but_keeps_the_players_row() => Sandbox.Play(game =>
    {
        using var server = Crowd.Gather();
        // The scores are sent in ascending order, so a top row of 5000 shows that sorting comes
        // before the cut. The 501 entries are 500 rows and the player's own, which stands last.
        var rows = Enumerable.Range(1, 5000)
            .Select(score => $$"""{"id":"{{score}}","name":"Rival","platform":1,"score":{{score}}}""");
        server.Handler = _ => $$$"""{"t":1,"scores":{"5":[{{{string.Join(',', rows)}}}]}}""";
        Open(game);
        Await(game, () => Screen.Weekly.Entries.LastOrDefault()?.PlayerName.Text == "Me");
        Assert.Equal((501, "5000"), (Screen.Weekly.Entries.Count, Screen.Weekly.Entries[0].PlayerScore.Text));
    }, Runs.Seasoned());

    [Fact]
    public void Empty_leagues_give_one_reason_and_a_board_of_one_says_which_runs_count() => Sandbox.Play(game =>
    {
        Open(game);
        game.WaitFor("Me");
        // On this computer alone the player's league is full and the rest are not: the first empty one says why.
        game.Step(2);
        Assert.Equal(4, game.Texts.Count(text => text == "Nobody here this week"));
        Assert.Contains("This board holds only the runs made on this computer.", game.Texts);

        Leaderboards.Instance.OverallWeeklyScore.Clear();
        Screen.Weekly.Clear();
        game.Step(2);
        // All six leagues are now empty: one gives the reason and five the plain text. Before, the
        // player's league was full, which left four.
        Assert.Equal(5, game.Texts.Count(text => text == "Nobody here this week"));
        Assert.Contains("Only runs made while logged in join the leagues.", game.Texts);

        game.Click("HIGHSCORES");
        LogIn(game, "Log in");
        game.StepUntil(() => Leaderboards.Instance.GotFriendsScores && Leaderboards.Instance.FriendsScores.Count == 1);
        game.Step(2);
        Assert.True(game.Sees("Only runs made while logged in count here."));
    }, Runs.Seasoned());

    /// <summary>
    /// Returns once the panel is showing, which does not mean that its rows have arrived; callers
    /// wait for those themselves.
    /// </summary>
    static void Open(GameDriver game)
    {
        game.ClosePopups();
        game.Click("Leaderboard");
        game.StepUntil(() => Screen.IsPanelShowing);
        game.Step(5);
    }

    /// <summary>
    /// Needs a page that shows CONNECT; the choice is the text of the button that closes the
    /// dialog.
    /// </summary>
    static void LogIn(GameDriver game, string choice)
    {
        game.Click("CONNECT");
        game.WaitFor("YOUR PROFILE");
        game.Type("Åsa");
        game.Click(choice);
    }
}
