/*
 * Plays single obstacles on a laid track and checks how they move, carry coins, fail, return from
 * the pool and clear up after themselves. Most tests build a tile with ProvingGround.Tile, change
 * its obstacle definition, lay it and then step the game until the runner or the obstacle has
 * reached a given place. The definition must be complete before Lay, since the models are made
 * from it. The laid tiles begin at cell 1, which is where FirstObstacle looks.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Obstacles;
using WrenlowRun.Game.World.Pooling;
using WrenlowRun.Playtest.Bot;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;

namespace WrenlowRun.Tests;

public class ObstacleTests
{
    static csWrenlowRun World => csWrenlowRun.Instance;
    /// <summary>
    /// Looked up afresh at each use, so it follows the cell list as that changes; a test that needs
    /// the same model throughout keeps it in a local.
    /// </summary>
    static SceneObject FirstObstacle => World.m_cells[1].m_ObstacleList[0].ObjectMesh!.sceneObject;

    [Fact]
    public void An_oncoming_van_is_met_at_one_place_at_any_speed_with_its_coins() => OnTrack.Play(game =>
    {
        foreach (var fast in new[] { false, true })
        {
            // The van drives 26 units towards the runner, from 16 ahead of the tile's middle to 10
            // behind it, and sets off when the runner is within 56.
            var tile = ProvingGround.Tile((AVOID2, 1.5f, 16));
            var van = tile.Obstacles[0];
            (van.PositionNodes, van.CoinLocations) = ([new(1.5f, 0, 16), new(1.5f, 0, -10)], [new(0, 2, 1)]);
            (van.MovementSpeed, van.MovementActivationDistance) = (16, 56);
            ProvingGround.Lay([tile], atTopSpeed: fast, runUp: 0.9f);
            var model = FirstObstacle;

            game.StepUntil(() => GameData.PlayerPosition.Z >= model.Position.Z);

            // The same narrow range holds for the usual and the top speed, so the van's pace has
            // to follow the runner's.
            Assert.InRange(OnTrack.Along, -0.7f, 0.7f);
            // The coin was placed one unit ahead of the van and must still be there, give or take
            // 0.2, after the drive.
            Assert.InRange(World.m_CoinManager.Coins.Single().Position.Z - model.Position.Z, 0.8f, 1.2f);

            // Left behind, the coin would follow the van's model to wherever that is used next.
            World.RemoveNearbyObstacles();
            Assert.Empty(World.m_CoinManager.Coins);
        }
    });

    /// <summary>
    /// Each string lists the node reached after each of five steps, starting from node 0. Once
    /// stays at the last node, Loop goes from 2 straight to 0, and PingPong turns back through 1.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, "1 2 2 2 2")]
    [InlineData(WrapMode.Loop, "1 2 0 1 2")]
    [InlineData(WrapMode.PingPong, "1 2 1 0 1")]
    public void Nodes_are_visited_in_the_order_of_the_wrap_mode(WrapMode mode, string order) => OnTrack.Play(game =>
    {
        var tile = ProvingGround.Tile((AVOID4, 0, 0));
        // Each node's X equals its index, so the position can be read as the node's number. At
        // speed 1000 a node one unit away is reached within one step, and the expected orders show
        // that a step ends there without running past.
        var stack = tile.Obstacles[0];
        (stack.PositionNodes, stack.NodeWrapMode) = ([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], mode);
        (stack.MovementSpeed, stack.MovementActivationDistance) = (1000, 100);
        ProvingGround.Lay([tile]);

        Assert.Equal(order, string.Join(' ', Enumerable.Range(0, 5).Select(_ =>
        {
            game.Step();
            return FirstObstacle.Position.X;
        })));
    });

    /// <summary>The loading refuses such a record; this one is laid by hand, as a fault of ours might make one.</summary>
    [Fact]
    public void An_obstacle_that_fails_in_its_tick_holds_up_neither_the_others_nor_the_track() => Sandbox.Play(game =>
    {
        game.StartRun();
        // The default wrap mode of the first obstacle is none that its movement knows, so its tick
        // throws; the second has a sound mode and should not notice.
        var (broken, mover) = (ProvingGround.Tile((AVOID2, 1.5f, 10)), ProvingGround.Tile((AVOID4, 0, 0)));
        (broken.Obstacles[0].PositionNodes, broken.Obstacles[0].NodeWrapMode) = ([new(1.5f, 0, 10), new(1.5f, 0, -10)], default);
        (mover.Obstacles[0].PositionNodes, mover.Obstacles[0].NodeWrapMode) = ([new(0, 0, 0), new(1, 0, 0)], WrapMode.Loop);
        foreach (var one in (WLObstacleDefinition[])[broken.Obstacles[0], mover.Obstacles[0]])
            (one.MovementSpeed, one.MovementActivationDistance) = (1000, 500);
        ProvingGround.Lay([broken, mover]);
        World.IsInvincible = true;
        // The second tile lies in cell 2, behind the one that fails.
        var model = World.m_cells[2].m_ObstacleList[0].ObjectMesh!.sceneObject;

        game.Step();
        // One step is enough to reach the second node at this speed, so the mover was ticked in
        // the very step in which the other failed.
        Assert.Equal(1, model.Position.X);
        Assert.Contains("Wrap mode not set correctly", game.TakeExceptions().First());
        // The track must go on growing although the broken obstacle was laid on it; the last built
        // cell still has to reach the fog's end.
        game.StepSeconds(15);
        var furthest = World.m_cells.FindLast(cell => cell.CellModel is not null)!;
        Assert.True(furthest.CellPosition.Z + stCell.HalfLength - GameData.PlayerPosition.Z >= Sky.Current.FogEnd);
        game.TakeExceptions();
    }, Runs.Seasoned() with { ToleratesExceptions = true });

    [Fact]
    public void A_smashed_blocker_comes_back_whole_from_the_pool() => OnTrack.Play(game =>
    {
        // Collects the model used in each pass. A single entry at the end means that the second
        // blocker was the first one's model, and the boost in the second pass shows that it could
        // be smashed again.
        var models = new HashSet<SceneObject>();
        for (var pass = 0; pass < 2; pass++)
        {
            ProvingGround.Lay([ProvingGround.Tile((TUNNEL_BLOCKER, 0, -17))], atTopSpeed: true);
            models.Add(FirstObstacle);
            game.StepUntil(() => GamePlayer.m_GamePlayer.TunnelBoost, 1);
            game.StepUntil(() => !GamePlayer.m_GamePlayer.TunnelBoost, 1);
            Assert.True(RunnerBot.IsRunning);
        }

        Assert.Single(models);
    });

    [Fact]
    public void The_dumper_waits_for_the_runner_throws_rubbish_and_takes_it_along_when_it_turns_off() => OnTrack.Play(game =>
    {
        World.IsInvincible = true;
        Stage.Find<WLTrashDumperManager>()!.Speed = 200;
        // The lorry starts in a cell some way ahead, so there is time to see it stand still before
        // the runner comes near.
        var start = World.m_cells[2];
        WLTrashDumperManager.CreateDumper(start);
        var lorry = Assert.Single(OnTheRoad("Dumper"));

        game.StepSeconds(1);
        Assert.Equal(start.CellPosition, lorry.Position);
        Assert.Empty(OnTheRoad("Rubbish"));

        // Going sideways past half a cell's length means that it has left the road; by then it
        // must have driven about 159.8 units along it.
        game.StepUntil(() => lorry.Position.X > stCell.HalfLength);
        Assert.InRange(lorry.Position.Z - start.CellPosition.Z, 159.7f, 159.9f);
        Assert.True(OnTheRoad("Rubbish").Count() >= 2);

        // The rubbish has to go in the same step as the lorry, as nothing is stepped between this
        // and the check.
        game.StepUntil(() => !lorry.ActiveSelf);
        Assert.Empty(OnTheRoad("Rubbish"));

        // Pooled copies stay children of the manager when put away, so only the active ones count
        // as being on the road.
        static IEnumerable<SceneObject> OnTheRoad(string name) =>
            PoolingManager.Manager.Object.Children.Where(copy => copy.ActiveSelf && copy.Name.StartsWith(name));
    });

    [Fact]
    public void A_no_jump_zone_counts_only_while_it_is_there() => Sandbox.Run(game =>
    {
        // The zone stands at the origin and reaches less than one unit to the side: 0.9 is inside,
        // 1 is not. The steps after adding and destroying it let each change take effect.
        var zone = new SceneObject().Add<NoJumpZone>().Object;
        game.Step();
        Assert.True(NoJumpZone.IsInNoJumpZone(new(0.9f, 0, 0)));
        Assert.False(NoJumpZone.IsInNoJumpZone(new(1, 0, 0)));

        zone.Destroy();
        game.Step();
        Assert.False(NoJumpZone.IsInNoJumpZone(default));
    });
}
