using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Kit.Meshes;

/// <summary>One-sided shapes: the cheap way to put windows on walls, marks on roads and shadows under things.</summary>
public sealed partial class MeshBuilder
{
    static readonly Colour Shade = new(0.08f, 0.06f, 0.22f);

    /// <summary>A convex face through some corners, looking the given way.</summary>
    public MeshBuilder Polygon(Colour colour, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        Face(colour, facing, corners);
        return this;
    }

    /// <summary>A face whose colour runs from its first two corners to its others.</summary>
    public MeshBuilder Gradient(Colour from, Colour to, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        Face(from.A < to.A ? from : to, facing, corners);
        for (var i = first; i < vertices.Count; i++)
            colours[i] = i < first + 2 ? from : to;
        return this;
    }

    /// <summary>A rectangle facing up; its size is x by z.</summary>
    public MeshBuilder Floor(Vector2 size, Vector3 at, Colour colour, float yaw = 0) =>
        Panel(size, at, colour, new(90, yaw, 0));

    /// <summary>An upright rectangle facing -z, toward the runner. A yaw of 90 faces it to -x, and -90 to +x.</summary>
    public MeshBuilder Panel(Vector2 size, Vector3 at, Colour colour, Vector3 turn = default) =>
        Decal(Outlines.Rectangle(size), at, colour, turn);

    /// <summary>
    /// Any outline, facing as a <see cref="Panel"/> does. A pitch of 90 lays it on the ground with its top toward +z.
    /// </summary>
    public MeshBuilder Decal(IReadOnlyList<Vector2> outline, Vector3 at, Colour colour, Vector3 turn = default) =>
        Solid(at, turn, _ => Cap(Outlines.Anticlockwise(outline), 0, -1, colour));

    /// <summary>A soft contact shadow on the ground; its size is x by z.</summary>
    public MeshBuilder Shadow(Vector2 size, Vector3 at = default, float strength = 0.34f) =>
        At(at + new Vector3(0, 0.02f, 0), _ => SoftDisc(Shade.WithAlpha(strength), 0.55f, 8), default,
            new Vector3(size.X / 2, 1, size.Y / 2));

    /// <summary>A soft shadow around the foot of something rectangular, fading out over a spread beyond its size.</summary>
    public MeshBuilder BoxShadow(Vector2 size, Vector3 at = default, float spread = 0.35f, float strength = 0.36f) =>
        At(at + new Vector3(0, 0.02f, 0), _ =>
        {
            var (inner, outer) = (Outlines.Rectangle(size), Outlines.Rectangle(size + new Vector2(spread * 2)));
            Floor(size, default, Shade.WithAlpha(strength));
            for (int i = 0, last = 3; i < 4; last = i++)
                Gradient(Shade.WithAlpha(strength), Shade.WithAlpha(0), Vector3.UnitY, Flat(inner[last]), Flat(inner[i]),
                    Flat(outer[i]), Flat(outer[last]));

            static Vector3 Flat(Vector2 corner) => new(corner.X, 0, corner.Y);
        });

    /// <summary>A glow that fades to its rim, facing as a <see cref="Panel"/> does.</summary>
    public MeshBuilder Halo(float radius, Vector3 at, Colour colour, Vector3 turn = default, float strength = 0.6f) =>
        Glowing(_ => At(at, _ => At(default, _ => SoftDisc(colour.WithAlpha(strength), 0, 10), new(-90, 0, 0), radius), turn));

    void SoftDisc(Colour colour, float core, int sides)
    {
        var centre = Point(default, Vector3.UnitY, colour);
        for (var side = 0; side < sides * 2; side++)
            Point(Spun(new(side < sides ? 1 : core, 0), side, sides), Vector3.UnitY, side < sides ? colour.WithAlpha(0) : colour);
        JoinRings(centre + 1, centre + 1 + sides, sides);
        for (int side = 0, last = sides - 1; side < sides; last = side++)
            Join(centre + 1 + sides + last, centre + 1 + sides + side, centre);
    }
}
