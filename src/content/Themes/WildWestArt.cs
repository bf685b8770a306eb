/*
 * Dresses a frontier theme's sky, ground, roadside and tunnel mouth by overriding the hooks of
 * ThemeArt. The hooks that take a Stretch lay the ground first and then chain props on to it
 * through callbacks. Those that take a MeshBuilder, like the private helpers at the end, draw
 * straight into the builder they are handed and return nothing, which lets RanchGate be passed as
 * a callback by itself. The obstacles share the theme's colours through Dress.
 */
using WrenlowRun.Content.Houses;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes.Dresses;
using WrenlowRun.Content.Themes.Props;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Themes.Props.Buildings;
using static WrenlowRun.Content.Themes.Props.Furniture;

namespace WrenlowRun.Content.Themes;

/// <summary>The frontier: a main street, a canyon, a ranch and a gold mine.</summary>
sealed class WildWestArt : ThemeArt
{
    static readonly Colour[] Fronts = [0xE86A4A, 0x5CC2C4, 0xFFD06B, 0xF2DDB8, 0xA892DB];
    static readonly Colour Sand = 0xF2BE73, Timber = 0xAD6E3B, Stone = 0xD9703F;

    public override Palette Palette { get; } = new(0xB8402F, 0x2F8F99, 0xFFF1D6, 0x94592F, 0x4A4358, 0x3FB8D9);
    /// <summary>
    /// Each read makes a new dress, but from the one Palette held above.
    /// </summary>
    public override ObstacleDress Dress => new WildWestDress(Palette);

    private protected override Sky BuildSky() => new()
    {
        Zenith = 0x3FB0D9,
        Horizon = 0xFFE3B0,
        Sunlight = new(0.58f, 0.47f, 0.33f),
        Backdrop = new Skyline(0xFFE3B0).Orb(-5, 6.5f, 1.4f, 0xFFFBE0).Clouds(0xFFF6E3).Blocks(0xF0B08A, 5, 16, 2.4f, 1.6f)
            .Blocks(0xE08F66, 3.8f, 20, 0.9f, 1).Build(),
    };

    private protected override void HomeGround(Stretch s) => s.Trail(0xD99A57, 0xEBB873).Land(Sand);

    /// <summary>
    /// Even indices give a cactus and odd ones a butte. Index 2 makes a cactus of 2.5 + 2 = 4.5,
    /// and index 3 a butte 3 + 3 = 6 high; an odd index leaves only 1 or 3 over from 4, so these
    /// buttes are 4 or 6 high.
    /// </summary>
    private protected override void HomeBackdrop(MeshBuilder b, int index) =>
        b.With(index % 2 == 0 ? _ => b.Cactus(2.5f + index % 3) : _ => Butte(b, index, 3 + index % 4));

    private protected override void Inner(Stretch s)
    {
        HomeGround(s);
        // Five paints and three heights fall out of step, so a pair comes back only after fifteen
        // fronts: fronts 0 and 5 share a paint but are 4.6 and 6.6 high.
        s.Kerb(Timber.Lighter(0.25f), Timber.Lighter(0.15f), 0.25f, 2.2f, 16, 2.6f)
            .Sides(3, 4.6f, (b, i) => Storefront(b, Fronts[i % Fronts.Length], 4.6f + i % 3))
            .Sides(1, 3.1f, (b, _) => b.Barrel(0xB9783F, new(0, 0.25f, 0)), scatter: 0.1f)
            .On(0, RanchGate).On(2, b => b.Bunting(Timber));
    }

    /// <summary>
    /// The sizes are asked of the stretch inside the callbacks, so each prop gets its own and not
    /// one for its whole row.
    /// </summary>
    private protected override void Outer(Stretch s) => s
        .Trail(0xD9884F, 0xE8A566).Land(0xE8A05C)
        .Sides(3, 6.2f, (b, i) => Butte(b, i, s.Range(5, 11)), scatter: 1.5f)
        .Sides(2, 3.2f, (b, _) => b.Cactus(s.Range(2, 3.4f)), scatter: 0.5f)
        .Sides(3, 2.9f, (b, i) => b.Rock(Stone, i, new(s.Range(0.25f, 0.5f))), scatter: 0.3f)
        .On(1, b => b.Archway(Stone, Stone.Lighter(0.12f), 2.4f, 4.8f));

    /// <summary>
    /// The tower's roof sits at 7.4, which is the 5 of its legs plus the tank's upright scale of
    /// 2.4; change one and the others must follow.
    /// </summary>
    private protected override void Park(Stretch s) => s
        .Trail(0xC9955C, 0xDDB073).Land(0xC9C95C).Sides(1, 2.7f, (b, _) => b.Fence(Timber, 6, 1.1f))
        .Sides(1, 4.6f, (b, _) => Wagon(b), scatter: 0.5f)
        .Sides(2, 3.4f, (b, i) => b.Bush(0x94AD4F, i), scatter: 2).Sides(1, 8, (b, _) => b.Cactus(4.5f), scatter: 2)
        .On(0, RanchGate)
        .On(-2, b => b.At(new(-6, 0, 7), _ => b.Ring(4, (_, _) => b.Rod(new(1.3f, 0, 1.3f), new(0.9f, 5, 0.9f), 0.12f, Timber, 4))
            .At(new(0, 5, 0), _ => b.Barrel(0xB9783F), default, new Vector3(4, 2.4f, 4))
            .Cone(1.8f, 1.1f, new(0, 7.4f, 0), 0xB8402F)))
        .On(2, b => b.At(new(5.5f, 0, 7), _ => b.Cone(0.8f, 7.5f, default, Timber, 4)
            .Spokes(new(0, 7, -0.5f), 1.8f, 10, 0.4f, White)));

    /// <summary>
    /// The crystals are drawn in the rock's own callback, so they move with it when it is
    /// scattered. Portal uses the same SquareTunnel outline, which keeps mouth and shell in line.
    /// </summary>
    private protected override void Tunnel(Stretch s) => s
        .Rails(0xA8764F, Timber).Land(0x94643F, to: 3.4f)
        .Shell(SquareTunnel, [0x9E5C38, 0xB8703F, 0xA8643A, 0x8A5033, 0x70422E], 0xD9A05C)
        .Sides(3, 3, (b, i) => b.Rock(0x8A5033, i, new(0.5f))
            .At(new(-0.1f, 0.3f, -0.3f), _ => b.Crystals(0xFFD23C, 0.9f)), scatter: 0.1f)
        .Sides(2, 2.7f, (b, _) => b.Light(new(0, 3.6f, 2), 0xFFB84F));

    /// <summary>
    /// The star is 0.1 deep and centred at -1.15, so its back meets the board's front face at -1.1.
    /// </summary>
    private protected override void Portal(MeshBuilder b) => b
        .Mouth(SquareTunnel, Outlines.Of(0, 12, 5, 13, 10, 10, 15, 9, 20, 0), Stone, Timber)
        .MirroredInX(_ => b.At(new(7, 0, -1.5f), _ => Butte(b, 2, 7)))
        .Box(new(4, 1.1f, 0.2f), new(0, 6.9f, -1), 0xFFE3B0).Extrude(Outlines.Star(0.45f), 0.1f, new(0, 6.9f, -1.15f), 0xB8402F);

    /// <summary>
    /// Stacks four six-sided tiers, each a quarter of the height. Only the height scales: the
    /// foot's radius stays 3.1, and each tier starts 0.35 narrower. The seed and the tier turn it,
    /// so seed 2 gives 46, 55, 64 and 73 degrees, and the edges do not line up.
    /// </summary>
    static void Butte(MeshBuilder b, int seed, float height) => b.Each(4, (_, layer) => b.Lathe(
        Outlines.Of(3.1f - layer * 0.35f, 0, 2.6f - layer * 0.25f, height / 4, 0, height / 4), new(0, layer * height / 4, 0),
        layer % 2 == 0 ? Stone : Stone.Lighter(0.22f), 6, new(0, seed * 23 + layer * 9, 0), smooth: false));

    /// <summary>
    /// The porch does not move with the height: its roof meets the wall at 3.3, and the sign
    /// panel's lower edge is at height - 0.85. The lowest front, 4.6, leaves that edge at 3.75,
    /// just clear of the roof.
    /// </summary>
    static void Storefront(MeshBuilder b, Colour paint, float height)
    {
        var size = new Vector3(5, height, 5.6f);
        b.Walls(size, paint).Facades(size, width =>
            {
                var half = width / 2;
                // A false front with a raised middle two units wide. The width must stay above 2,
                // or the shoulders at 1 and -1 pass the ends and the outline folds over itself.
                var sign = Outlines.Of(-half, 0, half, 0, half, 0.5f, 1, 0.5f, 1, 1.2f, -1, 1.2f, -1, 0.5f, -half, 0.5f);
                b.Extrude(sign, 0.2f, new(0, height, 0), paint.Lighter(0.25f))
                    .Panel(new(width * 0.6f, 0.7f), new(0, height - 0.5f, 0), 0xFFE9BF)
                    .Panel(new(1.1f, 2), new(0, 1.2f, 0), Timber.Darker(0.4f))
                    .MirroredInX(_ => b.Window(new(width * 0.3f, 1.6f, 0), Lit, 0.8f, 1));
            })
            .Beam(new(0, 3.3f, 0), new(-1.7f, 2.8f, 0), new(5.6f, 0.14f), Timber)
            .MirroredInZ(_ => b.Rod(new(-1.55f, 0, 2.6f), new(-1.55f, 2.8f, 2.6f), 0.09f, Timber, 4));
    }

    /// <summary>
    /// The skull and horns are placed from Overhead, so they rise with it.
    /// </summary>
    static void RanchGate(MeshBuilder b) =>
        b.Gantry(Timber, 0.4f, 3).Egg(new(0.32f, 0.45f, 0.2f), new(0, Overhead + 0.65f, -0.3f), White, 6)
        .MirroredInX(_ => b.Tube([new(0.2f, Overhead + 0.9f, -0.3f), new(0.9f, Overhead + 0.9f, -0.3f),
            new(1.2f, Overhead + 1.5f, -0.3f)], 0.12f, White, 4, 0.02f));

    /// <summary>
    /// The body's top is 1 + 0.35 = 1.35, where the canopy starts. The dark opening lies 0.05 in
    /// front of the canopy's end at -1.55, so the two do not flicker. Wheels are drawn on the
    /// negative x side alone, and their radius equals their centre's height, 0.6, so they touch the
    /// ground.
    /// </summary>
    static void Wagon(MeshBuilder b) => b
        .BoxShadow(new(1.6f, 3.4f)).Box(new(1.6f, 0.7f, 3.4f), new(0, 1, 0), Timber)
        .Extrude(Outlines.Arch(1.8f, 1.7f, 5), 3.1f, new(0, 1.35f, 0), 0xFFF1D6)
        .Decal(Outlines.Arch(1, 1.25f, 4), new(0, 1.35f, -1.6f), Dark)
        .MirroredInZ(_ => b.At(new(-0.9f, 0.6f, 1.1f), _ =>
            b.Lathe(Outlines.Of(0.48f, 0, 0.6f, 0), default, 0xB8402F, 8, new(90, 0, 0))
            .Spokes(default, 0.5f, 5, 0.07f, 0xFFD23C), ToTrack));
}
