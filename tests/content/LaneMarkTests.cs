using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Tests;

/// <summary>The ground tells the three lanes apart in every area of every theme, so that an obstacle's lane is plain.</summary>
public class LaneMarkTests
{
    /// <summary>
    /// What reads as a mark from a second away: a difference of colour, over a width that is more than a hairline there,
    /// along a share of the way.
    /// </summary>
    const float Contrast = 0.1f, Width = 0.1f, Marked = 0.3f;

    /// <summary>How far from a boundary its mark may stand: rails mark their lane from a third of a unit inside it.</summary>
    const float Reach = 0.35f, Step = 0.025f;

    const int Samples = 240;

    static readonly (string Name, Func<TassockRunEnvironments, TassockRunSubTheme> Set)[] Areas =
    [
        ("inner", sets => sets.Inner), ("outer", sets => sets.Outer), ("park", sets => sets.Park),
        ("tunnel", sets => sets.Tunnel),
    ];

    [Fact]
    public void Every_area_of_every_theme_marks_the_boundaries_between_its_lanes() => Sandbox.Play(_ =>
    {
        var faults = new List<string>();
        foreach (var (name, ground) in Straights())
        {
            foreach (var boundary in new[] { -Lanes.Width / 2, Lanes.Width / 2 })
            {
                var share = ground.ShareMarked(boundary, boundary - Lanes.Width / 2, boundary + Lanes.Width / 2);
                if (share < Marked)
                    faults.Add($"{name}: the line at {boundary} shows on {share:P0} of it");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    });

    /// <summary>The ground is laid in pieces that meet at the joints between the stones; none may leave the sky showing.</summary>
    [Fact]
    public void Every_area_of_every_theme_covers_the_lanes_without_a_hole() => Sandbox.Play(_ =>
    {
        var faults = Straights().Select(straight => (straight.Name, Hole: straight.Ground.Hole()))
            .Where(straight => straight.Hole is not null).Select(straight => $"{straight.Name}: bare at {straight.Hole}");
        Assert.Empty(faults);
    });

    static IEnumerable<(string Name, Ground Ground)> Straights()
    {
        foreach (var (theme, (area, setOf)) in csWrenlowRun.Instance.environments.SelectMany(_ => Areas, ValueTuple.Create))
        {
            var set = setOf(theme.Environments);
            foreach (var straight in new[] { set.StraightTile1!, set.StraightTile2!, set.StraightTile3! })
                yield return ($"{theme.theme} {area} {straight.Name}", new Ground(straight.Clone()));
        }
    }

    /// <summary>The uppermost flat, solid faces at the foot of a cell, as seen from above.</summary>
    sealed class Ground
    {
        const float Highest = 0.1f;
        readonly List<(Vector3 A, Vector3 B, Vector3 C, Colour Colour)> faces = [];

        public Ground(SceneObject cell)
        {
            foreach (var view in cell.GetAllInChildren<MeshView>())
            {
                var mesh = view.Mesh;
                for (var i = 0; i + 2 < mesh.SolidIndexCount; i += 3)
                {
                    var (a, b, c) = (Vertex(i), Vertex(i + 1), Vertex(i + 2));
                    if (a.Colour >> 24 < 250 || MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y)) > Highest)
                        continue;
                    var up = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                    if (MathF.Abs(up.Y) > 0.9f * up.Length())
                        faces.Add((a.Position, b.Position, c.Position, Unpack(a.Colour)));
                }

                Engine.Graphics.Vertex Vertex(int index)
                {
                    var vertex = mesh.Vertices[mesh.Indices[index]];
                    return vertex with { Position = view.Object.ToWorld(vertex.Position) };
                }
            }
        }

        /// <summary>
        /// A point within the lanes that no face covers, on a grid finer than any joint, or none. Each face marks the points
        /// within its own bounds, which is far quicker than asking every face about every point.
        /// </summary>
        public Vector2? Hole()
        {
            const float across = 0.02f, along = 0.01f;
            var (columns, rows) = ((int)(Lanes.Width * 3 / across) + 1, (int)(stCell.Length / along));
            var covered = new bool[columns, rows];
            Vector2 Point(int column, int row) => new(column * across - Lanes.Width * 1.5f, (row + 0.5f) * along - stCell.HalfLength);
            foreach (var (a, b, c, _) in faces)
            {
                var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                var (first, last, near, far) = (Column(low.X), Column(high.X + across), Row(low.Z), Row(high.Z + along));
                for (var column = first; column <= last; column++)
                    for (var row = near; row <= far; row++)
                        covered[column, row] |= Inside(Point(column, row), a, b, c);
            }

            for (var column = 0; column < columns; column++)
                for (var row = 0; row < rows; row++)
                    if (!covered[column, row])
                        return Point(column, row);
            return null;

            int Column(float x) => Math.Clamp((int)((x + Lanes.Width * 1.5f) / across), 0, columns - 1);
            int Row(float z) => Math.Clamp((int)((z + stCell.HalfLength) / along), 0, rows - 1);
        }

        /// <summary>How much of the way along a boundary shows, near it, a colour unlike both lanes beside it.</summary>
        public float ShareMarked(float boundary, float oneLane, float otherLane)
        {
            var marked = 0;
            for (var sample = 0; sample < Samples; sample++)
            {
                var z = (sample + 0.5f) / Samples * stCell.Length - stCell.HalfLength;
                var (one, other, run) = (At(oneLane, z), At(otherLane, z), 0);
                for (var x = boundary - Reach; x <= boundary + Reach && run * Step < Width; x += Step)
                    run = At(x, z) is { } mark && Unlike(mark, one) && Unlike(mark, other) ? run + 1 : 0;
                if (run * Step >= Width)
                    marked++;
            }

            return (float)marked / Samples;
        }

        static bool Unlike(Colour mark, Colour? lane) => lane is not { } colour
            || MathF.Abs(mark.R - colour.R) + MathF.Abs(mark.G - colour.G) + MathF.Abs(mark.B - colour.B) > Contrast * 3;

        Colour? At(float x, float z)
        {
            Colour? top = null;
            var height = float.MinValue;
            foreach (var (a, b, c, colour) in faces)
            {
                if (Inside(new(x, z), a, b, c) && MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) is var y && y > height)
                    (top, height) = (colour, y);
            }

            return top;
        }

        static bool Inside(Vector2 point, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);

            float Side(Vector3 from, Vector3 to) => (to.X - from.X) * (point.Y - from.Z) - (to.Z - from.Z) * (point.X - from.X);
        }

        static Colour Unpack(uint packed) =>
            new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);
    }
}
