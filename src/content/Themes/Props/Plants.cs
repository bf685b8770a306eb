/*
 * Extends MeshBuilder with trees, smaller plants, rocks and crystals, built from a few lathed,
 * lumpy or flat shapes. Each method draws at the current origin and returns the builder, so plants
 * can be chained or moved with At. Where a seed is asked for, the caller's value decides the
 * shape, so different seeds keep neighbours from looking alike. Palm and Fern are both made of
 * Frond, which must therefore suit a hanging crown as well as a rising tuft.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Props;

/// <summary>Plants and stones. Each stands on the origin.</summary>
static class Plants
{
    public static readonly Colour Bark = 0x9E6439, Snow = 0xF6FBFF;

    /// <summary>
    /// The outer At scales trunk, crown and shadow together. The lower lump reaches down to about
    /// 2.25 and so hides the trunk's end at 2.9. The upper one takes seed + 1 to get a shape of its
    /// own. The top is at about 5.65 times the size, so 1.7 gives 9.6.
    /// </summary>
    public static MeshBuilder Tree(this MeshBuilder b, Colour leaves, int seed, float size = 1) => b.At(default, _ => b
        .Shadow(new(4.2f))
        .Rod(default, new(-0.15f, 2.9f, 0), 0.3f, Bark, 5, 0.17f)
        .Shaded(0.26f, _ => b
            .Lump(new(1.75f, 1.25f, 1.75f), new(-0.1f, 3.5f, 0), leaves, seed)
            .Lump(new(1.2f, 1, 1.2f), new(-0.3f, 4.65f, -0.2f), leaves.Lighter(0.14f), seed + 1, sides: 6, rings: 3)),
        default, size);

    /// <summary>
    /// Tiers start at 0.8, 2.05 and 3.3, each below the tip of the one before, so no trunk shows
    /// between them. Snow cones have to stay slightly wider than the green beneath: at 1.72 the
    /// lowest tier has a radius of 0.9 and its snow 0.98.
    /// </summary>
    public static MeshBuilder Pine(this MeshBuilder b, Colour needles, float size = 1, bool snowy = false) => b.At(default, _ => b
        .Shadow(new(3.2f))
        .Rod(default, new(0, 1, 0), 0.22f, Bark, 4)
        .Each(3, (_, tier) => b
            .Lathe(Outlines.Of(1.5f - tier * 0.35f, 0, 0, 2.3f - tier * 0.2f), new(0, 0.8f + tier * 1.25f, 0),
                needles.Lighter(tier * 0.07f), 7, smooth: false)
            .With(snowy ? _ => b.Lathe(Outlines.Of(0.98f - tier * 0.22f, 0, 0, 1.5f - tier * 0.1f),
                new(0, 1.72f + tier * 1.16f, 0), Snow, 7, smooth: false) : null)), default, size);

    /// <summary>It leans toward -x.</summary>
    public static MeshBuilder Palm(this MeshBuilder b, float height = 5.5f, float lean = 1.2f) => b
        .Shadow(new(3), new(-lean / 2, 0, 0))
        .Tube([default, new(-lean * 0.15f, height * 0.4f, 0), new(-lean * 0.5f, height * 0.75f, 0), new(-lean, height, 0)],
            0.24f, 0xB9834A, 5, 0.14f)
        .At(new(-lean, height, 0), _ => b.Lump(new(0.3f), new(0, -0.2f, -0.1f), 0x6B4226, sides: 4, rings: 2)
            .Ring(7, (_, i) => b.Frond(i % 2 == 0 ? 0x35B84A : 0x5FD14F, 2.3f)));

    /// <summary>A leaf that arches out along +z, seen from above and below.</summary>
    public static MeshBuilder Frond(this MeshBuilder b, Colour colour, float length) => b.Each(2, (_, under) =>
    {
        // A polygon faces one way, so the leaf is made twice, facing up and then down, with the
        // underside a little lighter.
        var (facing, tint) = under == 0 ? (Vector3.Up, colour) : (Vector3.Down, colour.Lighter(0.1f));
        // The leaf is widest and highest at 45% of its length and then drops to its tip. For a
        // length of 2.3 the side points are at height 0.46 and the tip at -0.69. The right point
        // is derived from the left, which keeps the halves equal.
        Vector3 left = new(-length * 0.2f, length * 0.2f, length * 0.45f), right = left with { X = -left.X };
        b.Polygon(tint, facing, default, left, right)
            .Polygon(tint.Darker(0.1f), facing, left, right, new(0, -length * 0.3f, length));
    });

    /// <summary>
    /// The tilt of -42 degrees lifts each frond before the ring turns it. Untilted, the tips would
    /// hang 0.3 of the size below the ground; tilted, they end at about 0.54 for the default size.
    /// </summary>
    public static MeshBuilder Fern(this MeshBuilder b, Colour colour, float size = 1.2f) =>
        b.Ring(5, (_, _) => b.At(default, _ => b.Frond(colour, size), new(-42, 0, 0)));

    /// <summary>
    /// The centre is at 0.45 of the size and the half-height is 0.8, so about 0.35 of the size is
    /// buried and no gap shows on uneven ground.
    /// </summary>
    public static MeshBuilder Bush(this MeshBuilder b, Colour colour, int seed, float size = 0.6f) =>
        b.Shaded(0.35f, _ =>
            b.Lump(new(size, size * 0.8f, size * 1.2f), new(0, size * 0.45f, 0), colour, seed, sides: 6, rings: 3));

    /// <summary>
    /// The stem is set 0.01 behind the petals and the heart 0.02 before them, as seen from -z, so
    /// they do not flicker. Flowers taller than 1 get a brown heart, those of 1 or less a yellow
    /// one.
    /// </summary>
    public static MeshBuilder Flower(this MeshBuilder b, Colour petals, float height = 0.5f, float size = 0.2f) => b
        .Panel(new(size * 0.25f, height), new(0, height / 2, 0.01f), 0x3F9E4D)
        .Decal(Outlines.Star(size, 5, 0.65f), new(0, height, 0), petals)
        .Decal(Outlines.Circle(size * 0.38f, 4), new(0, height, -0.02f), height > 1 ? 0x6B4226 : 0xFFD23C);

    /// <summary>
    /// The stem starts at -0.3, so it still meets ground that falls away. The spots are turned by
    /// -30, 18 and 66 degrees, which keeps them on the side toward the runner and the track.
    /// </summary>
    public static MeshBuilder Mushroom(this MeshBuilder b, Colour cap, float size) => b.At(default, _ => b
        .Rod(new(0, -0.3f, 0), new(0, 1, 0), 0.26f, 0xFFF1D6, 6, 0.18f).Dome(new(0.85f, 0.6f, 0.85f), new(0, 0.95f, 0), cap, 8)
        .Each(3, (_, i) => b.At(new(0, 0.95f, 0),
            _ => b.Decal(Outlines.Circle(0.12f, 5), new(0, 0.3f, -0.73f), 0xFFFFFF, new(32, 0, 0)), new(0, i * 48 - 30, 0))),
        default, size);

    /// <summary>
    /// The arms leave the trunk at 0.35 and 0.5 of the height, the second turned by 180 degrees. At
    /// a height of 3 they start at 1.05 and 1.5 and end at 2.01 and 2.46, each with a flower on its
    /// tip. The height must exceed 0.25, or the shoulder would fall below the foot.
    /// </summary>
    public static MeshBuilder Cactus(this MeshBuilder b, float height) => b
        .Shadow(new(1.6f))
        .Lathe(Outlines.Of(0.28f, 0, 0.3f, height - 0.25f, 0, height), default, 0x4BAE55, 6, stripe: 0x3F9A4B)
        .Each(2, (_, arm) => b.At(new(0, height * (0.35f + arm * 0.15f), 0), _ => b
            .Tube([default, new(0.62f, 0.08f, 0), new(0.72f, height * 0.32f, 0)], 0.18f, 0x4BAE55, 5)
            .Cone(0.18f, 0.18f, new(0.72f, height * 0.32f, 0), 0xFF7FA8, 5), new(0, arm * 180, 0)));

    /// <summary>
    /// The centre is at 0.4 of the vertical radius, so the rock is partly buried and rises to about
    /// 1.4 of it: a radius of 2 gives a top near 2.8.
    /// </summary>
    public static MeshBuilder Rock(this MeshBuilder b, Colour colour, int seed, Vector3 radii) =>
        b.Shaded(0.3f, _ => b.Lump(radii, new(0, radii.Y * 0.4f, 0), colour, seed, 0.2f, 6, 3));

    /// <summary>
    /// The middle crystal is upright and full size, the outer two are 0.65 of it and lean outward
    /// by 24 degrees. At size 1.3 the middle one is 1.3 tall and the others 0.85 long.
    /// </summary>
    public static MeshBuilder Crystals(this MeshBuilder b, Colour colour, float size, float glow = 0.6f) =>
        b.Glowing(_ => b.Each(3, (_, i) => b.Lathe(Outlines.Of(0.16f, 0, 0.24f, 0.7f, 0, 1),
            new((i - 1) * size * 0.14f, 0, 0), colour.Lighter(i * 0.14f), 4, new(i * 8, 30, (1 - i) * 24), false,
            scale: new(size * (i == 1 ? 1 : 0.65f)))), glow);
}
