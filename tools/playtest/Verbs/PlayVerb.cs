/*
 * Lets a bot play run after run for a set amount of game time, in a temporary data folder. The
 * time is one budget of frames that the runs share: a crash ends a run and the next one takes up
 * the frames that are left. Distance and coins are added up from GameData after each run, and the
 * themes and areas passed are gathered frame by frame. Crashes are only counted, while an
 * exception in the game fails the verb.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Verbs;

sealed class PlayVerb : Verb
{
    readonly Option<int> seed = new("--seed") { Description = "One seed gives one result.", DefaultValueFactory = _ => 1 };
    readonly Option<int> seconds = new("--seconds") { Description = "Game time to run for.", DefaultValueFactory = _ => 300 };
    readonly Option<enCellTheme?> theme = new("--theme") { Description = "Starts every run there, with all themes open." };

    public PlayVerb() : base("play", "A bot runs with no window and no shield, and starts again when it crashes.")
    {
        Command.Add(seed);
        Command.Add(seconds);
        Command.Add(theme);
    }

    protected override bool Run(ParseResult options, JsonObject report)
    {
        using var data = new TemporaryFolder();
        using var game = new GameDriver(data.Path, Runs.Seasoned(options.GetValue(seed)) with { ToleratesExceptions = true });
        if (options.GetValue(theme) is { } home)
            Runs.MoveHouseTo(home);

        var (bot, watch, began) = (new RunnerBot(game), Stopwatch.StartNew(), Clock.UnscaledTime);
        var (themes, areas) = (new SortedSet<enCellTheme>(), new SortedSet<enCellSubTheme>());
        var (distance, coins, deaths) = (0, 0, 0);
        // Game time as whole frames: 300 s at 0.02 s a frame make 15000. Rounding matters, because
        // a quotient that falls just under a whole number would lose a frame in the cast.
        var framesLeft = (int)MathF.Round(options.GetValue(seconds) / game.FrameTime);
        while (framesLeft > 0)
        {
            game.StartRun();
            // Two things end this loop, the last frame of the budget or the end of the run, and
            // the check after it tells them apart.
            for (; framesLeft > 0 && RunnerBot.IsRunning; framesLeft--)
            {
                bot.Step();
                themes.Add(GameData.CurrentTheme);
                areas.Add(GameData.CurrentSubTheme);
            }

            (distance, coins) = (distance + GameData.DistanceThisRun, coins + GameData.CoinsCollectedOnRun);
            // A run that is still going was cut off by the budget, so it adds its distance and
            // coins but is no death.
            if (RunnerBot.IsRunning)
                break;
            deaths++;
            // Described before the run is given up, because DescribeCrash reads the player's cell
            // and position from the current state in GameData.
            Console.WriteLine(DescribeCrash());
            game.GiveUpRun();
        }

        // The speed differs from time to time, so it stays out of the report.
        Console.WriteLine($"{(Clock.UnscaledTime - began) / watch.Elapsed.TotalSeconds:0} times real time.");
        // A repeated exception is printed once, but the report counts each occurrence.
        foreach (var exception in game.Exceptions.Distinct())
            Console.Error.WriteLine(exception);
        (report["seconds"], report["distance"], report["coins"]) = (options.GetValue(seconds), distance, coins);
        (report["deaths"], report["exceptions"]) = (deaths, game.Exceptions.Count);
        (report["themes"], report["areas"]) = (string.Join(' ', themes), string.Join(' ', areas));
        return game.Exceptions.Count == 0;
    }

    static string DescribeCrash()
    {
        var cell = GameData.PlayerCurrentCell!;
        // Relative to the cell, so that the place can be found on the tile itself: a player at z
        // 130 in a cell at z 120 gives 10.0.
        var place = GameData.PlayerPosition - cell.CellPosition;
        return FormattableString.Invariant(
            $"Crashed on \"{cell.TileName}\" at x {place.X:0.0}, y {place.Y:0.0}, z {place.Z:0.0}.");
    }
}
