using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Kit.Meshes;

/// <summary>
/// Builds one mesh from simple solids. Positions are centres unless a solid says otherwise, turns are Euler degrees, and a
/// colour with alpha below 1 is see-through. Each solid is shaded darker toward its foot. Safe to use on any thread.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<Colour> colours = [];
    readonly List<int> solid = [], blended = [];
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    bool mirrored;
    float glow, shading = 0.2f;

    /// <summary>Builds a part in a space of its own.</summary>
    public MeshBuilder At(Vector3 at, Action<MeshBuilder> part, Vector3 turn = default, float scale = 1) =>
        At(at, part, turn, new Vector3(scale));

    public MeshBuilder At(Vector3 at, Action<MeshBuilder> part, Vector3 turn, Vector3 scale)
    {
        var outer = placement;
        var turned = Matrix4x4.CreateFromQuaternion(Maths.Euler(turn));
        SetPlacement(Exact.Multiply(Matrix4x4.CreateScale(scale), turned, Matrix4x4.CreateTranslation(at), outer));
        part(this);
        SetPlacement(outer);
        return this;
    }

    /// <summary>Builds a part, and again on the other side of x = 0.</summary>
    public MeshBuilder MirroredInX(Action<MeshBuilder> part) => With(part).At(default, part, default, new Vector3(-1, 1, 1));

    public MeshBuilder MirroredInZ(Action<MeshBuilder> part) => With(part).At(default, part, default, new Vector3(1, 1, -1));

    /// <summary>Builds a part several times, a step apart, the row centred on the origin.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder, int> part) =>
        Each(count, (_, index) => At(step * (index - (count - 1) / 2f), one => part(one, index)));

    /// <summary>Builds a part several times, turned evenly about an axis (y unless given).</summary>
    public MeshBuilder Ring(int count, Action<MeshBuilder, int> part, Vector3? axis = null) =>
        Each(count, (_, index) => At(default, one => part(one, index), (axis ?? Vector3.UnitY) * (360f * index / count)));

    public MeshBuilder Each(int count, Action<MeshBuilder, int> part)
    {
        for (var index = 0; index < count; index++)
            part(this, index);
        return this;
    }

    public MeshBuilder With(Action<MeshBuilder>? part)
    {
        part?.Invoke(this);
        return this;
    }

    /// <summary>Builds a part that gives its own light: lamps, lit windows, neon.</summary>
    public MeshBuilder Glowing(Action<MeshBuilder> part, float strength = 1)
    {
        var outer = glow;
        glow = strength;
        Shaded(shading * (1 - strength), part);
        glow = outer;
        return this;
    }

    /// <summary>Builds a part whose solids darken toward their feet by another amount than the usual 0.2.</summary>
    public MeshBuilder Shaded(float amount, Action<MeshBuilder> part)
    {
        var outer = shading;
        shading = amount;
        part(this);
        shading = outer;
        return this;
    }

    /// <summary>
    /// Finishes the mesh. Given the box in which the camera can be, it drops every triangle that faces away from all of it,
    /// which about halves scenery that is only ever seen from the track.
    /// </summary>
    /// <param name="order">
    /// Solid triangles are drawn by this measure of their centres, lowest first, when given. Software OpenGL pays for
    /// every pixel that is painted over, so what hides others should come first: there depth alone picks what is seen.
    /// </param>
    public Mesh Build(Bounds? seenFrom = null, Func<Vector3, float>? order = null)
    {
        var kept = new List<Vertex>();
        var renumbered = new int[vertices.Count];
        var indices = new List<int>();
        Keep(order is null ? solid : Sorted(solid, order));
        var solidCount = indices.Count;
        Keep(blended);
        return new([.. kept], [.. indices], solidCount);

        void Keep(List<int> triangles)
        {
            for (var i = 0; i < triangles.Count; i += 3)
            {
                if (seenFrom is { } eyes && !Faces(eyes, triangles[i], triangles[i + 1], triangles[i + 2]))
                    continue;
                for (var corner = i; corner < i + 3; corner++)
                {
                    var index = triangles[corner];
                    if (renumbered[index] == 0)
                    {
                        kept.Add(vertices[index] with { Colour = colours[index].Packed });
                        renumbered[index] = kept.Count;
                    }

                    indices.Add(renumbered[index] - 1);
                }
            }
        }
    }

    /// <summary>Keeps the order of triangles that measure the same.</summary>
    List<int> Sorted(List<int> triangles, Func<Vector3, float> order)
    {
        var measured = new (float Measure, int First)[triangles.Count / 3];
        for (var i = 0; i < measured.Length; i++)
        {
            var (a, b, c) = (triangles[i * 3], triangles[i * 3 + 1], triangles[i * 3 + 2]);
            measured[i] = (order((vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3), i * 3);
        }

        return [.. measured.OrderBy(triangle => triangle.Measure).SelectMany(triangle => triangles.GetRange(triangle.First, 3))];
    }

    bool Faces(Bounds eyes, int a, int b, int c)
    {
        var corner = vertices[a].Position;
        var facing = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
        return Vector3.Dot(eyes.Centre - corner, facing) + Vector3.Dot(eyes.Extents, Vector3.Abs(facing)) > 0;
    }

    void SetPlacement(Matrix4x4 matrix)
    {
        placement = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Exact.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Builds one solid in its own space, then shades it from its top down to its foot.</summary>
    MeshBuilder Solid(Vector3 at, Vector3 turn, Action<MeshBuilder> shape, Vector3? scale = null)
    {
        var first = vertices.Count;
        At(at, shape, turn, scale ?? Vector3.One);
        var (foot, top) = (float.MaxValue, float.MinValue);
        for (var i = first; i < vertices.Count; i++)
            (foot, top) = (MathF.Min(foot, vertices[i].Position.Y), MathF.Max(top, vertices[i].Position.Y));
        for (var i = first; top - foot > 0.01f && i < vertices.Count; i++)
            colours[i] = colours[i].Darker(shading * (top - vertices[i].Position.Y) / (top - foot));
        return this;
    }

    int Point(Vector3 position, Vector3 normal, Colour colour)
    {
        // A channel outside 0 to 1 is a place or a size that a call with a target-typed argument took for a colour.
        if (!InRange(colour.R) || !InRange(colour.G) || !InRange(colour.B) || !InRange(colour.A))
            throw new ArgumentOutOfRangeException(nameof(colour), colour, "Each channel of a colour lies from 0 to 1.");
        vertices.Add(new(Exact.Transform(position, placement), Exact.TransformNormal(normal, normalPlacement).Normalised, 0,
            Glow: glow));
        colours.Add(colour);
        return vertices.Count - 1;
    }

    static bool InRange(float channel) => channel is >= 0 and <= 1;

    void Join(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (Vector3.Cross(q - p, r - p).LengthSquared() < 1e-16f)
            return;
        var list = colours[a].A < 1 || colours[b].A < 1 || colours[c].A < 1 ? blended : solid;
        list.AddRange(a, mirrored ? c : b, mirrored ? b : c);
    }

    /// <summary>A flat convex face. With a direction it is wound to face that way, whatever the order of its corners.</summary>
    void Face(Colour colour, Vector3? outward, params ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (area == Vector3.Zero)
            return;
        var flip = outward is { } way && Vector3.Dot(area, way) < 0;
        var first = vertices.Count;
        foreach (var corner in corners)
            Point(corner, Vector3.Normalize(flip ? -area : area), colour);
        for (var i = 2; i < corners.Length; i++)
            Join(first, first + (flip ? i : i - 1), first + (flip ? i - 1 : i));
    }
}
