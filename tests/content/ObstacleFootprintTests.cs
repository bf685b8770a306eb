using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Enemies;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Tests;

/// <summary>What is drawn is what hits: an obstacle is seen to fill the lanes that it blocks, and no more.</summary>
public class ObstacleFootprintTests
{
    /// <summary>How far an edge may stand past the lanes' boundary, and how far within it.</summary>
    const float Spill = 0.05f, Shortfall = 0.12f, Grace = 0.03f;

    /// <summary>How far before or beyond its colliders a part of an obstacle may be drawn and still count as theirs.</summary>
    const float Reach = 0.5f;

    /// <summary>Paint, glass and shadows are see-through: the player reads the obstacle by its solid parts.</summary>
    const uint Opaque = 250u << 24;

    /// <summary>
    /// Each stretch of an obstacle along the track is judged by itself, so that a wide part cannot stand in for a narrow
    /// drawing of another: the tunnel blocker's gate and its barricade lie 30 apart.
    /// </summary>
    [Fact]
    public void Every_obstacle_in_every_theme_is_drawn_out_to_the_edges_of_the_lanes_that_it_blocks() => Sandbox.Run(() =>
    {
        var faults = new List<string>();
        foreach (var theme in Enum.GetValues<enCellTheme>())
        {
            foreach (var type in Enum.GetValues<WLObstacleType>())
            {
                var obstacle = ObstaclePack.Of(theme).Template(type).Clone();
                foreach (var hits in Blocking(obstacle))
                {
                    var lanes = Math.Clamp(MathF.Round((hits.Max - hits.Min) / Lanes.Width), 1, 3) * Lanes.Width;
                    var middle = (hits.Min + hits.Max) / 2;
                    var (left, right) = (MathF.Min(hits.Min, middle - lanes / 2), MathF.Max(hits.Max, middle + lanes / 2));
                    var drawn = Drawn(obstacle, hits.Near - Reach, hits.Far + Reach);

                    // Short of what hits is a crash against empty air; past the lane, a solid that the runner passes through.
                    var spills = drawn.Min < left - Spill || drawn.Max > right + Spill;
                    var falls = drawn.Min > MathF.Min(hits.Min + Grace, left + Shortfall)
                        || drawn.Max < MathF.Max(hits.Max - Grace, right - Shortfall);
                    if (spills || falls)
                    {
                        faults.Add($"{theme} {type} at {hits.Near:0.0}: drawn {drawn.Min:0.00} to {drawn.Max:0.00}, "
                            + $"lanes {left:0.00} to {right:0.00}");
                    }
                }

                obstacle.Destroy();
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>
    /// A hole or water is jumped only where it is short: its near edge wears jump's warm stripes then, and those too long
    /// to jump, which are gone round, wear none.
    /// </summary>
    [Fact]
    public void Only_what_lies_in_the_road_to_be_jumped_wears_the_warm_stripes_of_a_jump() => Sandbox.Run(() =>
    {
        var faults = new List<string>();
        foreach (var theme in Enum.GetValues<enCellTheme>())
        {
            foreach (var (type, jumped) in new[] { (WLObstacleType.JUMP7, true), (WLObstacleType.JUMP8, true),
                (WLObstacleType.JUMP9, true), (WLObstacleType.AVOID10, false) })
            {
                var obstacle = ObstaclePack.Of(theme).Template(type).Clone();
                if (Warm(obstacle) != jumped)
                    faults.Add($"{theme} {type}");
                obstacle.Destroy();
            }
        }

        Assert.True(faults.Count == 0, string.Join(", ", faults));

        // The orange of the stripes, in any light: red high, green half of it, blue low.
        static bool Warm(SceneObject obstacle) => obstacle.GetAllInChildren<MeshView>().SelectMany(view => view.Mesh.Vertices)
            .Any(vertex => (R: vertex.Colour & 0xFF, G: vertex.Colour >> 8 & 0xFF, B: vertex.Colour >> 16 & 0xFF) is var c
                && c.R > 150 && c.G > c.R * 0.25f && c.G < c.R * 0.6f && c.B < c.R * 0.3f);
    });

    /// <summary>
    /// Across x, what the runner crashes into or falls into, for each stretch along the track where colliders overlap;
    /// nothing for what is ridden, such as ramps, rails, springs and decks, or for the walking enemy, whose arms reach past
    /// its body.
    /// </summary>
    static List<(float Min, float Max, float Near, float Far)> Blocking(SceneObject obstacle)
    {
        if (obstacle.GetAllInChildren<MeshCollider>().Count > 0 || obstacle.GetAllInChildren<Chav>().Count > 0)
            return [];
        var boxes = obstacle.GetAllInChildren<BoxCollider>().Where(box => box.Object.Layer is 0 or GamePlayer.SLIDABLE_LAYER
            || box.Object.Tag is TrackTags.Water or TrackTags.RoadWorks)
            .Select(box => (Min: box.Centre.X - box.Size.X / 2, Max: box.Centre.X + box.Size.X / 2,
                Near: box.Centre.Z - box.Size.Z / 2, Far: box.Centre.Z + box.Size.Z / 2))
            .OrderBy(box => box.Near);
        var stretches = new List<(float Min, float Max, float Near, float Far)>();
        foreach (var box in boxes)
        {
            if (stretches.Count > 0 && stretches[^1] is var last && box.Near <= last.Far)
                stretches[^1] = (MathF.Min(last.Min, box.Min), MathF.Max(last.Max, box.Max), last.Near,
                    MathF.Max(last.Far, box.Far));
            else
                stretches.Add(box);
        }

        return stretches;
    }

    /// <summary>Across x, the solid parts drawn between two distances along the track.</summary>
    static (float Min, float Max) Drawn(SceneObject obstacle, float near, float far)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var mesh in obstacle.GetAllInChildren<MeshView>().Select(view => view.Mesh))
        {
            foreach (var index in mesh.Indices.AsSpan(0, mesh.SolidIndexCount))
            {
                var vertex = mesh.Vertices[index];
                if (vertex.Colour >= Opaque && vertex.Position.Z >= near && vertex.Position.Z <= far)
                    (min, max) = (MathF.Min(min, vertex.Position.X), MathF.Max(max, vertex.Position.X));
            }
        }

        return (min, max);
    }
}
