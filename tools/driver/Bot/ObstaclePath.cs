/*
 * Simulates a moving obstacle once, in the constructor, and stores its offset from its present
 * place for each quarter unit of the runner's way. OffsetAt then only looks up the table, and
 * Reach bounds it. It must be built during a live run, because it starts from the runner's current
 * position and running time.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Obstacles;

namespace WrenlowRun.Playtest.Bot;

/// <summary>Where a moving obstacle will be for each place of the runner, as long as nothing slows the runner down.</summary>
sealed class ObstaclePath
{
    const float Stride = 0.25f;

    readonly List<Vector3> offsets = [];
    readonly float startZ = GameData.PlayerPosition.Z;

    public ObstaclePath(WLObstacle obstacle, stCell cell, float untilZ)
    {
        var (definition, nodes) = (obstacle.ObstacleDefinition, obstacle.ObstacleDefinition.PositionNodes);
        var start = obstacle.ObjectMesh!.sceneObject.Position - cell.CellPosition;
        var (place, node, returning) = (start, obstacle.m_CurrentMovementNode, obstacle.m_PingPong);
        var once = definition.NodeWrapMode == WrapMode.Once;
        var timeRunning = GamePlayer.m_GamePlayer.timeRunning;

        // The first pass is forced even if untilZ is already behind, so OffsetAt has an entry to
        // return.
        for (var z = startZ; z <= untilZ || offsets.Count == 0; z += Stride)
        {
            offsets.Add(place - start);
            Reach = Reach.Including(place - start);
            var speed = GamePlayer.SpeedAfter(timeRunning);
            var seconds = Stride / (speed * stCell.Length);
            var step = definition.MovementSpeed * seconds * (once ? speed : 1);
            timeRunning += seconds;
            // Place moves only in the last test, so an obstacle stands still while the runner is
            // too far off or its path is finished.
            if (node >= nodes.Length
                || MathF.Abs(z + Stride - cell.CellPosition.Z - place.Z) >= definition.MovementActivationDistance
                || (place = Maths.MoveTowards(place, nodes[node], step)) != nodes[node])
                continue;
            // With three nodes, PingPong visits 0, 1, 2, 1, 0, while looping goes from 2 back to
            // 0.
            returning ^= definition.NodeWrapMode == WrapMode.PingPong && node == (returning ? 0 : nodes.Length - 1);
            node = once ? node + 1 : (node + (returning ? -1 : 1)) % nodes.Length;
        }
    }

    /// <summary>The box around all its offsets.</summary>
    public Bounds Reach { get; } = Bounds.Empty;

    /// <summary>
    /// A runner 0.6 past the start gets entry 2; places outside the table get its first or last
    /// entry.
    /// </summary>
    public Vector3 OffsetAt(float runnerZ) => offsets[Math.Clamp((int)((runnerZ - startZ) / Stride), 0, offsets.Count - 1)];
}
