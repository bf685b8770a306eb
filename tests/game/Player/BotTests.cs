/*
 * Checks the tools that other tests lean on: the route check that judges track tiles, and the bot
 * that plays runs. The first two tests use the shared track setup, while the seed test makes a
 * fresh install for each outcome so that nothing carries over between them.
 */
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;
using static WrenlowRun.Tests.OnTrack;

namespace WrenlowRun.Tests;

public class BotTests
{
    [Fact]
    public void The_route_check_passes_a_fair_tile_and_says_where_an_unfair_one_fails() => Play(game =>
    {
        var check = new RouteCheck(game);
        Assert.Null(check.FindFault([ProvingGround.Tile((AVOID1, -1.5f, 0), (JUMP1, 0, 0), (AVOID1, 1.5f, 0))]));

        // The wall blocks all three lanes. Tiles are counted from 1, so behind an empty tile it is
        // reported as tile 2.
        var walled = ProvingGround.Tile((AVOID1, -1.5f, 0), (AVOID1, 0, 0), (AVOID1, 1.5f, 0));
        Assert.Contains("on tile 2", check.FindFault([QLTile.StraightEmpty, walled]));
    });

    [Fact]
    public void The_bot_starts_again_after_each_crash_whatever_screens_come_between() => Play(game =>
    {
        for (var run = 0; run < 4; run++)
        {
            // Only the second run ends with a mystery box, which puts another screen between crash
            // and restart.
            GameData.GotMysteryBoxThisRun = run == 1;
            game.StepSeconds(20);
            game.Crash();
            game.GiveUpRun();
            game.StartRun();
            game.Lay();
        }

        Assert.Equal(4, PlayerData.SavedNumberOfRuns);
    });

    [Fact]
    public void One_seed_gives_one_run()
    {
        Assert.Equal(Outcome(seed: 4), Outcome(seed: 4));

        static (int, int, float) Outcome(int seed)
        {
            using var install = new Install(Runs.Seasoned(seed));
            return install.Launch(game =>
            {
                game.StartRun();
                new RunnerBot(game).PlayFor(60);
                // Two runs without coins could match for the wrong reason, so the bot must have
                // collected some.
                Assert.True(GameData.CoinsCollectedOnRun > 0);
                return (GameData.DistanceThisRun, GameData.CoinsCollectedOnRun, GameData.ScoreThisRun);
            });
        }
    }
}
