using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.World;
using WrenlowRun.Hosting;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Endurance;
using WrenlowRun.Playtest.Hostile;

namespace WrenlowRun.Playtest.Verbs;

/// <summary>
/// The game that `hostile` starts: it plays in real time against the servers that the data folder's settings name, asking
/// each of them, and tells how its frames went. Its resident memory is watched from outside.
/// </summary>
sealed class BesiegedVerb : Verb
{
    /// <summary>The line that tells the login token, as soon as the stand-in has made one.</summary>
    public const string TokenLine = "login token: ";

    const float Glance = 1, Linger = 2;

    readonly Option<string> folder = new("--data-dir") { Description = "The data folder, with its settings.", Required = true };
    readonly Option<float> seconds = new("--seconds") { Description = "Real seconds to play for.", DefaultValueFactory = _ => 60 };
    readonly Option<bool> editor = new("--editor") { Description = "Works the run editor, which alone asks the level store." };
    readonly Option<bool> draw = new("--draw") { Description = "Draws every frame in a hidden window. It needs a display." };

    public BesiegedVerb() : base("besieged", "Plays in real time against the servers of the settings, for `hostile`.")
    {
        Command.Add(folder);
        Command.Add(seconds);
        Command.Add(editor);
        Command.Add(draw);
    }

    static NMenuManager Menus => NMenuManager.Manager;

    protected override bool Run(ParseResult options, JsonObject report)
    {
        var (inEditor, stuck) = (options.GetValue(editor), new List<string>());

        // As the real host does: it compiles and makes ahead on spare cores, and sweeps after each run.
        var launch = (inEditor ? LaunchOptions.Editor : Runs.Seasoned()).With(WarmUp.Begin) with { ToleratesExceptions = true };
        using var game = new GameDriver(options.GetValue(folder)!, launch);
        Sweeper.Install();

        // A player who has looked at the home screen for some seconds: frames are weighed from then on.
        WarmUp.Finish();
        var pace = new Pace(game, options.GetValue(draw));

        // A game that is stopped from outside, for its memory or for hanging, still leaves its figures so far.
        game.Stepped += () =>
        {
            if (pace.Frames % App.TargetFrameRate == 0)
                Console.WriteLine(Figures(report, game, pace, stuck).ToJsonString());
        };
        var until = Stopwatch.StartNew();
        var left = () => options.GetValue(seconds) - (float)until.Elapsed.TotalSeconds;
        if (inEditor)
            Edit(game, stuck);
        else
            Play(game, stuck, left);
        while (left() > 0)
            Idle(game, inEditor, stuck);
        game.Quit();
        Figures(report, game, pace, stuck);
        foreach (var fault in game.Exceptions.Distinct().Take(3))
            Console.Error.WriteLine(fault);
        return true;
    }

    static JsonObject Figures(JsonObject report, GameDriver game, Pace pace, List<string> stuck)
    {
        (report["frame_ms_max"], report["frame_wall_ms_max"]) = (Math.Round(pace.Slowest, 1), Math.Round(pace.SlowestByWall, 1));
        report["frames"] = pace.Frames;
        report["slowest_frame_in"] = pace.SlowestWhere;
        (report["slowest_frame_ran_ms"], report["slowest_frame_waited_ms"]) =
            (Math.Round(pace.SlowestSpent.Ran, 1), Math.Round(pace.SlowestSpent.Waited, 1));
        report["exceptions"] = game.Exceptions.Count;
        report["stuck"] = new JsonArray([.. stuck.Select(note => (JsonNode)note)]);
        return report;
    }

    /// <summary>
    /// From home: logs in, runs once to post a score, and looks at both feeds. Nothing in the game starts the feeds' polls
    /// yet, so they are started here as a build that shows them would.
    /// </summary>
    static void Play(GameDriver game, List<string> stuck, Func<float> left)
    {
        Attempt(game, stuck, "reach home", () =>
        {
            Answer(game);
            game.ClosePopups();
        });
        csWrenlowRun.Instance.StartRoutine(csWrenlowRun.Instance.PeriodicallyCheckHouseAdDownload());
        Menus.m_MoreGames.StartRoutine(Menus.m_MoreGames.PeriodicallyTryGettingJSON(""));
        Attempt(game, stuck, "log in", () =>
        {
            game.Click("Leaderboard");
            game.StepUntil(() => Menus.m_Leaderboard.IsPanelShowing);
            game.Click("HIGHSCORES");
            game.Click("CONNECT");
            game.WaitFor("YOUR PROFILE");
            game.Type("Hostile");
            game.Click(ServiceCards.LogIn);
            game.StepSeconds(Glance);
            Console.WriteLine(TokenLine + Platform.Social.AccessToken);
            game.Click("Back");
        });
        if (left() > 0)
            Attempt(game, stuck, "run and post a score", () =>
            {
                game.StartRun();
                game.StepSeconds(Glance);
                game.GiveUpRun();
                game.StepSeconds(Linger);
            });
        if (left() > 0)
            GoHome(game, stuck);
    }

    /// <summary>Makes a tile and renames it, each of which the store is told of.</summary>
    static void Edit(GameDriver game, List<string> stuck)
    {
        var designer = new Designer(game);
        Attempt(game, stuck, "add a tile", () => designer.Create("New Tile", "Besieged"));
        Attempt(game, stuck, "rename a tile", () => designer.Create("Rename", "Besieged again"));
        Attempt(game, stuck, "save", () => designer.Click("Save"));
    }

    /// <summary>Looks at the more-games screen from home, or waits in the editor.</summary>
    static void Idle(GameDriver game, bool inEditor, List<string> stuck)
    {
        if (inEditor)
        {
            game.StepSeconds(Glance);
            return;
        }

        Attempt(game, stuck, "look at more games", () =>
        {
            Answer(game);
            game.Click("More games");
            game.StepSeconds(Linger);
            game.Click("Back");
            game.StepSeconds(Glance);
        });
    }

    static void GoHome(GameDriver game, List<string> stuck)
    {
        if (!new WayHome(game, new Diary(), new Random(1)).Follow())
            stuck.Add("found no way home from the results");
    }

    /// <summary>Declines personalised adverts when the consent check asks.</summary>
    static void Answer(GameDriver game)
    {
        if (Scenes.Current == Hosting.Launch.MainScene && Menus.m_ConsentForm.IsPanelShowing)
            game.Click(Menus.m_ConsentForm.NoButton);
    }

    /// <summary>
    /// What the game would not let the player do is noted, and play goes on from home. The consent check may ask at any
    /// moment, so an attempt that it interrupted is made once more.
    /// </summary>
    static void Attempt(GameDriver game, List<string> stuck, string what, Action act)
    {
        try
        {
            Answer(game);
            try
            {
                act();
            }
            catch (PlaytestFailure) when (Scenes.Current == Hosting.Launch.MainScene && Menus.m_ConsentForm.IsPanelShowing)
            {
                Answer(game);
                GoHome(game, stuck);
                act();
            }
        }
        catch (PlaytestFailure failure)
        {
            stuck.Add($"could not {what}: {failure.Message.Split('\n')[0]}");
            if (Scenes.Current == Hosting.Launch.MainScene)
                GoHome(game, stuck);
        }
    }
}
