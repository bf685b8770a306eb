/*
 * Simulates a moving obstacle once, in the constructor, with one entry per frame of the runner's
 * advance. Lookups then turn a runner z into the obstacle's shift since the start. TrackPiece
 * subtracts that shift from points and rays.
 */
namespace WrenlowRun.Playtest;

/// <summary>Where a moving obstacle will be, frame by frame, while the runner keeps its pace.</summary>
sealed class ObstaclePath
{
    readonly List<Vector3> offsets = [];
    readonly float startZ, stride;

    public ObstaclePath(WLObstacle obstacle, stCell cell, float speed, float untilZ)
    {
        var (definition, nodes) = (obstacle.ObstacleDefinition, obstacle.ObstacleDefinition.PositionNodes);
        var start = obstacle.ObjectMesh!.sceneObject.Position - cell.CellPosition;
        var (place, node, returning) = (start, obstacle.m_CurrentMovementNode, obstacle.m_PingPong);
        var once = definition.NodeWrapMode == WrapMode.Once;
        var step = definition.MovementSpeed * Ghost.FrameTime * (once ? speed : 1);
        (startZ, stride) = (GameData.PlayerPosition.Z, speed * stCell.Length * Ghost.FrameTime);

        // Records one entry even when untilZ lies behind the runner, since OffsetAt needs one to
        // clamp to.
        for (var z = startZ; z <= untilZ || offsets.Count == 0; z += stride)
        {
            offsets.Add(place - start);
            Reach = Reach.Including(place - start);
            // Only while nodes remain and the runner's next z is near does place move; only exact
            // arrival picks a new node.
            if (node >= nodes.Length
                || MathF.Abs(z + stride - cell.CellPosition.Z - place.Z) >= definition.MovementActivationDistance
                || (place = Maths.MoveTowards(place, nodes[node], step)) != nodes[node])
                continue;
            // With three nodes, PingPong targets 0, 1, 2, 1, 0, 1.
            returning ^= definition.NodeWrapMode == WrapMode.PingPong && node == (returning ? 0 : nodes.Length - 1);
            node = once ? node + 1 : (node + (returning ? -1 : 1)) % nodes.Length;
        }
    }

    /// <summary>The box around all its offsets.</summary>
    public Bounds Reach { get; } = Bounds.Empty;

    /// <summary>
    /// From 10 with stride 0.5, z 11.2 truncates to entry 2; beyond either end, the end entry
    /// holds.
    /// </summary>
    public Vector3 OffsetAt(float runnerZ) => offsets[Math.Clamp((int)((runnerZ - startZ) / stride), 0, offsets.Count - 1)];
}
