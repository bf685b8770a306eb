using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Kit.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>On a smooth lathe, a corner of the profile sharper than this (its cosine) stays a crease.</summary>
    const float Crease = 0.55f;

    /// <summary>
    /// A profile of (radius, y) points, from the bottom up, spun about y. Begin and end at radius 0 to close it. With a stripe
    /// colour every other side takes that, as on a parasol.
    /// </summary>
    public MeshBuilder Lathe(
        IReadOnlyList<Vector2> profile, Vector3 at, Colour colour, int sides = 10, Vector3 turn = default, bool smooth = true,
        Colour? stripe = null, Vector3? scale = null) => Solid(at, turn, _ =>
    {
        if (smooth && stripe is null)
        {
            SmoothLathe(profile, colour, sides);
            return;
        }

        for (var band = 1; band < profile.Count; band++)
        {
            var (low, high) = (profile[band - 1], profile[band]);
            for (var side = 0; side < sides; side++)
            {
                var paint = side % 2 == 1 ? stripe ?? colour : colour;
                Face(paint, null, Spun(low, side, sides), Spun(low, side + 1, sides), Spun(high, side + 1, sides),
                    Spun(high, side, sides));
            }
        }
    }, scale);

    /// <summary>Upright unless turned: (0, 0, 90) makes a wheel, (90, 0, 0) a dial.</summary>
    public MeshBuilder Cylinder(
        float radius, float height, Vector3 at, Colour colour, int sides = 10, Vector3 turn = default, float? topRadius = null,
        float bevel = 0, bool smooth = true)
    {
        var (top, half) = (topRadius ?? radius, height / 2);
        Vector2[] profile = bevel > 0
            ? [new(0, -half), new(radius - bevel, -half), new(radius, bevel - half), new(top, half - bevel),
                new(top - bevel, half), new(0, half)]
            : [new(0, -half), new(radius, -half), new(top, half), new(0, half)];
        return Lathe(profile, at, colour, sides, turn, smooth);
    }

    /// <summary>A cone standing on a point.</summary>
    public MeshBuilder Cone(
        float radius, float height, Vector3 on, Colour colour, int sides = 8, Vector3 turn = default, bool smooth = false,
            Colour? stripe = null) =>
        Lathe([new(0, 0), new(radius, 0), new(0, height)], on, colour, sides, turn, smooth, stripe);

    /// <summary>About sides squared triangles.</summary>
    public MeshBuilder Sphere(float radius, Vector3 at, Colour colour, int sides = 10, bool smooth = true) =>
        Egg(new Vector3(radius), at, colour, sides, default, smooth);

    /// <summary>A sphere with a radius of its own along each axis.</summary>
    public MeshBuilder Egg(Vector3 radii, Vector3 at, Colour colour, int sides = 10, Vector3 turn = default,
        bool smooth = true) =>
        Lathe(Outlines.Arc(1, -90, 90, Math.Max(3, (sides + 1) / 2)), at, colour, sides, turn, smooth, scale: radii);

    /// <summary>The top half of a sphere, standing on a point and closed beneath.</summary>
    public MeshBuilder Dome(Vector3 radii, Vector3 on, Colour colour, int sides = 10, Vector3 turn = default, bool smooth = true,
        Colour? stripe = null) =>
        Lathe([default, .. Outlines.Arc(1, 0, 90, Math.Max(2, sides / 4 + 1))], on, colour, sides, turn, smooth, stripe, radii);

    /// <summary>A ring lying flat unless turned.</summary>
    public MeshBuilder Torus(float radius, float thickness, Vector3 at, Colour colour, int sides = 12, Vector3 turn = default,
        Colour? stripe = null) =>
        Lathe([.. Outlines.Arc(thickness, -180, 180, 7).Select(point => point + new Vector2(radius, 0))], at, colour, sides,
            turn, stripe: stripe);

    /// <summary>A round bar with open ends, from one point to another: two triangles a side.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 6, float? endRadius = null) =>
        Lathe([new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], from, colour, sides, TurnAlong(to - from));

    /// <summary>A bar with rounded ends.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 8, float? endRadius = null)
    {
        var far = Outlines.Arc(endRadius ?? radius, 0, 90, 2).Select(point => point + new Vector2(0, Vector3.Distance(from, to)));
        return Lathe([.. Outlines.Arc(radius, -90, 0, 2), .. far], from, colour, sides, TurnAlong(to - from));
    }

    /// <summary>A smooth pipe with open ends through a run of points.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, Colour colour, int sides = 6, float? endRadius = null) =>
        Solid(default, default, _ =>
        {
            var across = Maths.LookRotation(path[1] - path[0]).Rotate(Vector3.UnitX);
            for (var i = 0; i < path.Count; i++)
            {
                var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalised;
                across = (across - along * Vector3.Dot(across, along)).Normalised;
                var girth = Maths.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f));
                for (var side = 0; side < sides; side++)
                {
                    var angle = 360f * side / sides;
                    var way = across * Maths.Cos(angle) + Vector3.Cross(along, across) * Maths.Sin(angle);
                    Point(path[i] + way * girth, way, colour);
                }

                if (i > 0)
                    JoinRings(vertices.Count - sides * 2, vertices.Count - sides, sides);
            }
        });

    /// <summary>
    /// A faceted, uneven ball for rocks, bushes and crowns: 2 x sides x (rings - 1) triangles. A seed always gives the
    /// same one.
    /// </summary>
    public MeshBuilder Lump(Vector3 radii, Vector3 at, Colour colour, int seed = 0, float roughness = 0.14f, int sides = 7,
        int rings = 4) =>
        Solid(at, new(0, seed * 47, 0), _ =>
        {
            var dice = new Random(seed);
            var profile = Outlines.Arc(1, -90, 90, rings);
            var points = new Vector3[rings + 1, sides];
            for (var ring = 0; ring <= rings; ring++)
                for (var side = 0; side < sides; side++)
                    points[ring, side] =
                        Spun(profile[ring], side + ring * 0.5f, sides) * (ring % rings == 0 ? 0.94f : 1 + Stray() * roughness);
            for (var ring = 0; ring < rings; ring++)
            {
                for (int side = 0, last = sides - 1; side < sides; last = side++)
                {
                    Face(colour.Lighter(Stray() * 0.07f), null, points[ring, last], points[ring, side], points[ring + 1, last]);
                    Face(colour.Darker(Stray() * 0.07f), null, points[ring, side], points[ring + 1, side],
                        points[ring + 1, last]);
                }
            }

            float Stray() => dice.NextSingle() * 2 - 1;
        }, radii);

    /// <summary>Starts half a side round, so that a four-sided lathe is square to the axes.</summary>
    static Vector3 Spun(Vector2 point, float side, int sides) =>
        new(point.X * Maths.Sin(360 * (side + 0.5f) / sides), point.Y, point.X * Maths.Cos(360 * (side + 0.5f) / sides));

    /// <summary>The turn that points +y along a direction.</summary>
    static Vector3 TurnAlong(Vector3 direction) => (Maths.LookRotation(direction) * Maths.Euler(90, 0, 0)).EulerAngles;

    void SmoothLathe(IReadOnlyList<Vector2> profile, Colour colour, int sides)
    {
        var low = -1;
        for (var band = 0; band < profile.Count - 1; band++)
        {
            if (low < 0 || !Flows(band - 1, band))
                low = Circle(band, band, band);
            var high = Circle(band + 1, band, Flows(band, band + 1) ? band + 1 : band);
            JoinRings(low, high, sides);
            low = high;
        }

        Vector2 Facing(int band) =>
            new Vector2(profile[band + 1].Y - profile[band].Y, profile[band].X - profile[band + 1].X).Normalised;

        bool Flows(int band, int next) => next < profile.Count - 1 && Vector2.Dot(Facing(band), Facing(next)) > Crease;

        int Circle(int point, int band, int otherBand)
        {
            var facing = Facing(band) + Facing(otherBand);
            if (MathF.Abs(profile[point].X) < 1e-4f && MathF.Abs(facing.Y) > MathF.Abs(facing.X))
                facing.X = 0;
            for (var side = 0; side < sides; side++)
                Point(Spun(profile[point], side, sides), Spun(facing, side, sides), colour);
            return vertices.Count - sides;
        }
    }

    void JoinRings(int low, int high, int sides)
    {
        for (int side = 0, last = sides - 1; side < sides; last = side++)
        {
            Join(low + last, low + side, high + side);
            Join(low + last, high + side, high + last);
        }
    }
}
