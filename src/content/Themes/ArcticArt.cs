/*
 * Dresses the arctic theme: its palette, its sky, and the ground and props for each kind of
 * surroundings. The stretch methods lay the ground, then place props along the sides or across the
 * track through small lambdas that are handed a mesh builder and often an index, which varies
 * colour and size. Inner and Park stand on HomeGround, so a change there alters them too, while
 * Outer and Tunnel lay ground of their own. Igloo, Penguin and Snowman build single props around
 * their own origin, for the caller to place.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes.Dresses;
using WrenlowRun.Content.Themes.Props;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Themes.Props.Buildings;
using static WrenlowRun.Content.Themes.Props.Furniture;
using static WrenlowRun.Content.Themes.Props.Plants;

namespace WrenlowRun.Content.Themes;

/// <summary>The far north: a village of cabins, the ice floes, a snowy forest and an ice cave.</summary>
sealed class ArcticArt : ThemeArt
{
    static readonly Colour Ice = 0x9CDFFA, Fir = 0x228F7A, Drift = 0xE8F3FF, Log = 0xA8603A;

    /// <summary>
    /// Made once with the theme, whereas Dress below makes a new dress from it each time it is
    /// read.
    /// </summary>
    public override Palette Palette { get; } = new(0xE8433B, 0x2F7BC9, 0xFFC933, Log, 0x46507A, 0x2277C9);
    public override ObstacleDress Dress => new ArcticDress(Palette);

    /// <summary>
    /// The horizon's colour is written twice, here and as the base of the skyline; change both, or
    /// the backdrop will no longer match the sky behind it. GroundLight is a little stronger than
    /// SkyLight, as light comes back up from snow.
    /// </summary>
    private protected override Sky BuildSky() => new()
    {
        Zenith = 0x5C8FEB,
        Horizon = 0xE8E8FF,
        Sunlight = new(0.4f, 0.35f, 0.28f),
        SkyLight = new(0.68f, 0.72f, 0.82f),
        GroundLight = new(0.7f, 0.73f, 0.84f),
        Backdrop = new Skyline(0xE8E8FF).Clouds(0xFFF0F7).Peaks(0xB0C2F2, 0xFFFFFF, 7).Peaks(0x94ABE8, 0xF6FBFF, 4).Build(),
    };

    private protected override void HomeGround(Stretch s) =>
        s.Trail(0xE3F0FF, 0xBBD4F2).Kerb(Snow, Drift, 0.22f, 0.6f).Land(Drift, 3);

    private protected override void HomeBackdrop(MeshBuilder b, int index) => b.Pine(Fir, 1.1f + index % 3 * 0.2f, snowy: true);

    private protected override void Inner(Stretch s)
    {
        HomeGround(s);
        // Three wall colours against two sizes, 2.8 and 3.8, so the same cottage comes round only
        // after six.
        s.Sides(2, 4.3f, (b, i) => b.Cottage(i % 3 == 0 ? 0xC9433B : i % 3 == 1 ? Log : 0x3F7FB8, Snow, Lit, 2.8f + i % 2))
            .Sides(1, 4.3f, (b, _) => b.Pine(Fir, 1.3f, snowy: true))
            .Sides(1, 3.1f, (b, _) => b.Lamp(0xC9433B, 2.8f), scatter: 0.1f)
            .On(-2, b => b.At(new(0, 0, 9), _ => b.Bunting(Log, lights: true)));
    }

    /// <summary>
    /// Lays water where Inner and Park have land, in the same blue as the palette's last colour. Of
    /// every three floes the first carries an igloo and the other two a penguin each.
    /// </summary>
    private protected override void Outer(Stretch s) => s
        .Slabs(0xBFEBFF, 0xA8DDFA, Snow, 7).Water(0x2277C9).Kerb(Snow, Drift, 0.12f, 0.4f)
        .Sides(2, 7.5f, (b, i) => b.Rock(i % 2 == 0 ? Ice : Snow, i, new(2.8f, s.Range(3.5f, 7), 3.2f)), scatter: 2)
        .Sides(2, 4.4f, (b, i) => b.Cylinder(1.7f, 0.5f, new(0, -0.25f, 0), Snow, 6, smooth: false)
            .With(i % 3 == 0 ? Igloo : Penguin), scatter: 0.4f)
        .On(1, b => b.Archway(Ice, Snow, 1.8f, 4.4f));

    private protected override void Park(Stretch s)
    {
        HomeGround(s);
        // Range is asked inside the lambda, so that each pine gets its own tint and size; asked
        // once outside, one pair of numbers would serve them all.
        s.Sides(3, 4.4f, (b, _) => b.Pine(Fir.Lighter(s.Range(0, 0.12f)), s.Range(1.1f, 1.7f), snowy: true), scatter: 2)
            .Sides(1, 9, (b, _) => b.Pine(Fir, 2.3f, snowy: true), scatter: 1)
            .Right(1, 3.4f, (b, _) => Snowman(b))
            .On(-1, b => b.At(new(0, 0, 5), _ => b.Archway(0xE8433B, White, 0.45f)));
    }

    /// <summary>
    /// Portal frames the same RoundTunnel outline, so the mouth fits this shell only while both use
    /// it. The icicles are cones turned over by 180 degrees, hanging from 4.8 down to 3.6 at the
    /// lowest.
    /// </summary>
    private protected override void Tunnel(Stretch s) => s
        .Slabs(0xCFF0FF, 0xB5E3FA, 0x7FB8E8, 7).Land(Drift, to: 3.4f)
        .Shell(RoundTunnel, [0x5CA8E8, 0x73BFF2, 0x94D6FA, 0xBFEBFF], Snow)
        .Sides(3, 2.95f, (b, i) => b.Crystals(i % 2 == 0 ? 0x7FE8FF : 0xC9A8FF, s.Range(1.2f, 2.2f)), scatter: 0.1f)
        .Sides(5, 2.2f, (b, _) =>
            b.Glowing(_ => b.Cone(0.2f, s.Range(0.6f, 1.2f), new(0, 4.8f, 0), Snow, 4, new(180, 0, 0)), 0.7f), scatter: 0.5f);

    /// <summary>
    /// The outline's numbers are pairs, x then height: 15 over the middle, down to 11, up to 13 and
    /// out to the ground at 19, a jagged mountain.
    /// </summary>
    private protected override void Portal(MeshBuilder b) => b
        .Mouth(RoundTunnel, Outlines.Of(0, 15, 4, 11, 8, 13, 19, 0), Ice, Snow)
        .MirroredInX(_ => b.At(new(6.5f, 0, -2), _ => b.Pine(Fir, 1.6f, snowy: true)));

    /// <summary>
    /// The dark doorway lies at -1.73, just before the front of an entrance one deep with its
    /// middle at -1.2; moved back past -1.7 it would be buried in the snow.
    /// </summary>
    static void Igloo(MeshBuilder b) => b
        .Dome(new(1.4f), default, Snow, 9, smooth: false).Extrude(Outlines.Arch(1, 0.9f, 4), 1, new(0, 0, -1.2f), Drift)
        .Decal(Outlines.Arch(0.6f, 0.65f, 3), new(0, 0, -1.73f), Dark);

    /// <summary>
    /// The parts are in the penguin's own measures; At then shifts, turns and enlarges the whole by
    /// 1.2, so that eyes written at 1.08 end up about 1.3 high.
    /// </summary>
    static void Penguin(MeshBuilder b) => b.At(new(-0.6f, 0, 0), _ => b
        .Egg(new(0.4f, 0.65f, 0.36f), new(0, 0.62f, 0), 0x2A2F52, 7).Egg(new(0.3f, 0.45f, 0.2f), new(0, 0.52f, -0.2f), White, 6)
        .Cone(0.08f, 0.25f, new(0, 0.98f, -0.27f), 0xFF9A2E, 4, new(-90, 0, 0))
        .MirroredInX(_ => b.Decal(Outlines.Circle(0.05f, 4), new(0.11f, 1.08f, -0.26f), White)), new(0, 30, 0), 1.2f);

    /// <summary>
    /// The balls overlap: the body reaches up to 1.17 and the head down to 1.03, with the red band
    /// round the join. The hat starts at 1.76, inside the head's top at 1.87, so no gap shows.
    /// </summary>
    static void Snowman(MeshBuilder b) => b
        .Sphere(0.62f, new(0, 0.55f, 0), Snow, 7).Sphere(0.42f, new(0, 1.45f, 0), Snow, 7)
        .Cylinder(0.36f, 0.14f, new(0, 1.12f, 0), 0xE8433B, 6)
        .Lathe(Outlines.Of(0.45f, 0, 0.27f, 0.05f, 0.29f, 0.45f, 0, 0.45f), new(0, 1.76f, 0), Dark, 6)
        .Cone(0.07f, 0.35f, new(0, 1.45f, -0.38f), 0xFF8A1F, 4, new(-90, 0, 0))
        .MirroredInX(_ => b.Decal(Outlines.Circle(0.05f, 4), new(0.14f, 1.58f, -0.39f), Dark));
}
