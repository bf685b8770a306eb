/*
 * Extends MeshBuilder with lamps, benches, fences, barrels and the like, and with bunting,
 * gantries and arches that cross the track. Each method draws round the current origin and returns
 * the builder, so themes place a piece with At or Sides and chain the next. Overhead sets the
 * height of what crosses, and the two tunnel outlines are shared so that a theme's passage and
 * mouth can be cut alike. Cheer supplies the bright colours here and in the themes.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Themes.Props.Buildings;

namespace WrenlowRun.Content.Themes.Props;

/// <summary>What stands by a track or hangs over it. The track is toward -x, unless the thing spans it.</summary>
static class Furniture
{
    /// <summary>What spans the track stays above this, clear of a runner on a roof.</summary>
    public const float Overhead = 5.9f;

    /// <summary>
    /// Cheer takes its cycle from the length of this list, so an added colour needs no other change
    /// but shifts the colours of existing props.
    /// </summary>
    public static readonly Colour[] Festive = [0xFF4F5E, 0xFFD23C, 0x35B6F2, 0x5FD14F, 0xFF8FC7];

    /// <summary>
    /// The right half only, from the foot of the wall up to the middle. Mouth appends its outer
    /// outline to this and mirrors the whole, so the order must stay and the last point must keep x
    /// = 0, or a slit would open at the top.
    /// </summary>
    public static readonly Vector2[] RoundTunnel =
        Outlines.Of(3.3f, 0, 3.5f, 1.3f, 3.4f, 3, 2.7f, 4.6f, 1.4f, ThemeArt.Ceiling, 0, 5.7f);
    /// <summary>
    /// The points at 1.2 and 1.6 leave the wall straight at x 3.3, but they divide it: Mouth lays
    /// one rim beam for each pair of points, in alternating shades.
    /// </summary>
    public static readonly Vector2[] SquareTunnel =
        Outlines.Of(3.3f, 0, 3.3f, 1.2f, 3.3f, 1.6f, 3.3f, 4.4f, 2.4f, ThemeArt.Ceiling, 0, ThemeArt.Ceiling);

    /// <summary>
    /// Index 7 leaves 2 and gives the blue. The index must not be negative: -1 leaves -1, which is
    /// outside the array and throws.
    /// </summary>
    public static Colour Cheer(int index) => Festive[index % Festive.Length];

    /// <summary>
    /// The lantern starts at the given height, is 0.45 tall and carries a cap of 0.28, so the
    /// default of 3.2 makes a lamp 3.93 high. The cap's radius of 0.36 overhangs the glass at 0.26.
    /// </summary>
    public static MeshBuilder Lamp(this MeshBuilder b, Colour post, float height = 3.2f) => b
        .Lathe(Outlines.Of(0.16f, 0, 0.06f, 0.6f, 0.05f, height), default, post, 4)
        .Glowing(_ => b.Lathe(Outlines.Of(0.12f, 0, 0.26f, 0.45f), new(0, height, 0), Lit, 4, smooth: false))
        .Lathe(Outlines.Of(0.36f, 0, 0, 0.28f), new(0, height + 0.45f, 0), post, 4, smooth: false);

    /// <summary>A small light with a glow round it, facing the runner.</summary>
    public static MeshBuilder Light(this MeshBuilder b, Vector3 at, Colour colour, float size = 0.2f) =>
        b.Glowing(_ => b.Decal(Outlines.Circle(size, 6), at, colour.Lighter(0.5f)))
            .Halo(size * 3.6f, at - new Vector3(0, 0, 0.05f), colour);

    /// <summary>
    /// The back is at x 0.26, on the side away from the track, so a sitter would look at the track.
    /// One leg is given and the mirror adds the other.
    /// </summary>
    public static MeshBuilder Bench(this MeshBuilder b, Colour wood) => b
        .Box(new(0.5f, 0.08f, 1.6f), new(0, 0.45f, 0), wood).Box(new(0.08f, 0.4f, 1.6f), new(0.26f, 0.78f, 0), wood)
        .MirroredInZ(_ => b.Block(new(0.46f, 0.45f, 0.08f), new(0, 0, 0.65f), Dark));

    /// <summary>Runs the whole stretch.</summary>
    public static MeshBuilder Fence(this MeshBuilder b, Colour colour, int posts = 8, float height = 0.95f, float foot = 0) => b
        .Row(posts, new(0, 0, Stretch.Length / posts), (_, _) =>
            b.Lathe(Outlines.Of(0.11f, foot, 0.11f, height, 0, height + 0.14f), default, colour, 4, smooth: false))
        .Each(2, (_, rail) =>
            b.Panel(new(Stretch.Length, 0.12f), new(-0.03f, height * (0.4f + rail * 0.4f), 0), colour.Darker(0.08f), ToTrack));

    /// <summary>
    /// The outline closes with radius 0 at the rim's own height, which makes a flat lid. The barrel
    /// stands on the point given and is 1 high, so another can be put on it at y + 1.
    /// </summary>
    public static MeshBuilder Barrel(this MeshBuilder b, Colour colour, Vector3 on = default) => b
        .Lathe(Outlines.Of(0.34f, 0, 0.43f, 0.5f, 0.34f, 1, 0, 1), on, colour, 8, stripe: colour.Darker(0.12f));

    /// <summary>
    /// The pole ends at 2.1, inside the canopy that starts at 2, so its tip does not show.
    /// </summary>
    public static MeshBuilder Parasol(this MeshBuilder b, Colour colour) => b
        .Shadow(new(2.4f)).Rod(default, new(0, 2.1f, 0), 0.04f, White, 3)
        .Cone(1.15f, 0.6f, new(0, 2, 0), colour, 8, stripe: White);

    /// <summary>A sagging line of pennants between two poles.</summary>
    public static MeshBuilder Bunting(this MeshBuilder b, Colour pole, bool lights = false)
    {
        // The cord's height is a parabola, lowest in the middle at Overhead. At the poles, x =
        // 3.1, it is 0.67 higher, about 6.57, which is below their tops at 6.8.
        static float Height(float x) => Overhead + x * x * 0.07f;
        return b.MirroredInX(_ => b.Rod(new(3.1f, 0, 0), new(3.1f, 6.8f, 0), 0.07f, pole, 4)).Each(10, (_, i) =>
        {
            // Ten pieces of 0.62 make the 6.2 between the poles. Piece 0 runs from -3.1 to -2.48
            // and piece 9 ends at 3.1. A piece ends where the next begins, so the cord has no
            // gaps, and left + 0.31 is its middle, where the pennant or lamp hangs.
            var (left, right) = (i * 0.62f - 3.1f, i * 0.62f - 2.48f);
            b.Polygon(pole, Vector3.Back, new(left, Height(left), 0), new(right, Height(right), 0),
                new(right, Height(right) + 0.04f, 0), new(left, Height(left) + 0.04f, 0))
                .Glowing(_ => b.Decal(lights ? Outlines.Circle(0.14f, 6) : Outlines.Of(-0.27f, 0.12f, 0.27f, 0.12f, 0, -0.5f),
                    new(left + 0.31f, Height(left + 0.31f) - 0.12f, 0), Cheer(i)), lights ? 1 : 0.4f);
        });
    }

    /// <summary>Two posts and a beam across the track.</summary>
    public static MeshBuilder Gantry(this MeshBuilder b, Colour colour, float thickness = 0.3f, float span = 3.2f) => b
        .Box(new(span * 2 + 1, thickness, thickness), new(0, Overhead + 0.7f, 0), colour)
        .MirroredInX(_ => b.Block(new(thickness, Overhead + 0.7f, thickness), new(span, 0, 0), colour)
            .Beam(new(span, Overhead - 0.4f, 0), new(span - 1.1f, Overhead + 0.7f, 0), new(thickness * 0.6f), colour));

    /// <summary>A half ring across the track on two legs, in blocks of two colours.</summary>
    public static MeshBuilder Archway(this MeshBuilder b, Colour colour, Colour other, float thickness = 0.6f,
        float radius = 3.5f)
    {
        // The first point is the leg's foot and the arc goes on from (radius, 0) to the top of the
        // middle; the mirror gives the other half. The crown is at radius + 3.3, or 6.8 by
        // default. Less half the thickness that leaves 6.5, above Overhead, so a smaller radius
        // lowers the clearance.
        Vector2[] line = [new(radius, -3.3f), .. Outlines.Arc(radius, 0, 90, 4)];
        return b.MirroredInX(_ => b.Each(line.Length - 1, (_, i) =>
            b.Rod(Raised(line[i]), Raised(line[i + 1]), thickness / 2, i % 2 == 0 ? colour : other, 4)));

        // Lifts the ring's centre to 3.3, which brings the leg's foot at -3.3 to the ground. The
        // two numbers must stay equal, or the arch would float or sink.
        static Vector3 Raised(Vector2 point) => new(point.X, point.Y + 3.3f, 0);
    }

    /// <summary>A wheel of spokes facing the runner: a big wheel, a mill's sails, a cart's.</summary>
    public static MeshBuilder Spokes(this MeshBuilder b, Vector3 at, float radius, int count, float width, Colour colour,
        Action<int>? tip = null) =>
        b.At(at, _ => b.Ring(count, (_, i) => b
            .Panel(new(width, radius), new(0, radius / 2, 0), colour)
            .At(new(0, radius, -0.05f), _ => tip?.Invoke(i)), Vector3.UnitZ), new(0, 0, 18));
}
