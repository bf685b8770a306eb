using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Kit.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>Bevels are a little lighter than their faces, like the worn edges of a painted toy.</summary>
    const float EdgeLight = 0.1f;

    /// <summary>12 triangles, or 44 with a bevel. The taper scales the top's width and depth.</summary>
    public MeshBuilder Box(Vector3 size, Vector3 at, Colour colour, float bevel = 0, Vector3 turn = default,
        Vector2? taper = null) =>
        Solid(at, turn, _ =>
        {
            var half = size / 2;
            var cut = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
            for (var axis = 0; axis < 3; axis++)
            {
                var (along, u, v) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
                foreach (var way in (ReadOnlySpan<Vector3>)[along, -along])
                    Face(colour, way, On(way - u - v, way), On(way + u - v, way), On(way + u + v, way), On(way - u + v, way));
                for (var edge = 0; cut > 0 && edge < 4; edge++)
                {
                    var (a, b) = (edge < 2 ? u : -u, edge % 2 == 0 ? v : -v);
                    Face(colour.Lighter(EdgeLight), a + b, On(a + b - along, a), On(a + b + along, a), On(a + b + along, b),
                        On(a + b - along, b));
                }
            }

            for (var index = 0; cut > 0 && index < 8; index++)
            {
                var corner = new Vector3(index & 1, index >> 1 & 1, index >> 2) * 2 - Vector3.One;
                Face(colour.Lighter(EdgeLight), corner, On(corner, Axis(0)), On(corner, Axis(1)), On(corner, Axis(2)));
            }

            // Where a corner of the box lies on one of its faces, once the bevel is cut.
            Vector3 On(Vector3 corner, Vector3 face)
            {
                var point = corner * (half - (Vector3.One - Vector3.Abs(face)) * cut);
                var narrowing = Maths.Lerp(Vector2.One, taper ?? Vector2.One, point.Y / size.Y + 0.5f);
                return point * new Vector3(narrowing.X, 1, narrowing.Y);
            }
        });

    /// <summary>A box standing on a point.</summary>
    public MeshBuilder Block(Vector3 size, Vector3 on, Colour colour, float bevel = 0, Vector3 turn = default,
        Vector2? taper = null) =>
        At(on, _ => Box(size, new(0, size.Y / 2, 0), colour, bevel, default, taper), turn);

    /// <summary>A gabled roof standing on a point, its ridge along z.</summary>
    public MeshBuilder Gable(Vector3 size, Vector3 on, Colour colour, float bevel = 0, Vector3 turn = default) =>
        Extrude([new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z, on, colour, bevel, turn);

    /// <summary>A plank from one point to another; its section is width by height.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Colour colour, float bevel = 0) =>
        Box(new(section, Vector3.Distance(from, to)), (from + to) / 2, colour, bevel, Maths.LookRotation(to - from).EulerAngles);

    /// <summary>An outline in x and y, which may be concave but must not cross itself, given depth along z.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, Vector3 at, Colour colour, float bevel = 0,
        Vector3 turn = default) =>
        Solid(at, turn, _ =>
        {
            var rim = Outlines.Anticlockwise(outline);
            var cap = Outlines.Inset(rim, bevel);
            var (outer, inner) = (depth / 2, MathF.Max(0, depth / 2 - bevel));
            Cap(cap, -outer, -1, colour);
            Cap(cap, outer, 1, colour);
            for (int i = 0, last = rim.Length - 1; i < rim.Length; last = i++)
            {
                Face(colour, null, new(rim[last], -inner), new(rim[i], -inner), new(rim[i], inner), new(rim[last], inner));
                if (bevel <= 0)
                    continue;
                Face(colour.Lighter(EdgeLight), null, new(rim[last], inner), new(rim[i], inner), new(cap[i], outer),
                    new(cap[last], outer));
                Face(colour.Lighter(EdgeLight), null, new(cap[last], -outer), new(cap[i], -outer), new(rim[i], -inner),
                    new(rim[last], -inner));
            }
        });

    static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);

    void Cap(Vector2[] anticlockwise, float z, int facing, Colour colour)
    {
        var first = vertices.Count;
        foreach (var corner in anticlockwise)
            Point(new(corner, z), new(0, 0, facing), colour);
        foreach (var (a, b, c) in Outlines.Triangulate(anticlockwise))
            Join(first + a, first + (facing > 0 ? b : c), first + (facing > 0 ? c : b));
    }
}
