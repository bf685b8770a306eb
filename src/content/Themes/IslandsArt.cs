/*
 * Draws the tropical theme's sky, grounds, roadside props, undersea passage and portal through
 * ThemeArt's hooks. Stretch methods lay the trail, planks or slabs and the land or water first,
 * then plant things at a distance from the middle, with index and s.Range varying them. Hut, Ship
 * and StoneHead are drawn round their own origin, and the hooks place and turn them. Tunnel and
 * Portal both use RoundTunnel, which keeps the passage and its mouth in line.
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

/// <summary>The tropics: a beach village, a pier among ships, jungle ruins and a passage under the sea.</summary>
sealed class IslandsArt : ThemeArt
{
    /// <summary>
    /// Straw serves roofs, torches, the tunnel's ribs and the portal's rim alike, so a change for
    /// one changes them all.
    /// </summary>
    static readonly Colour Sand = 0xFFE6A8, Sea = 0x22CBD9, Straw = 0xE8B84F, Bamboo = 0xC9A04F, Ruin = 0x9EAD94,
        Jungle = 0x2FA852, Driftwood = 0xA8703F;

    /// <summary>
    /// The outline runs from the nose at x -0.4 over the back to the tail and returns along the
    /// belly. Each upper point has a twin below, so move them in pairs to keep the fish even.
    /// </summary>
    static readonly Vector2[] Fish =
        Outlines.Of(-0.4f, 0, -0.1f, 0.22f, 0.25f, 0.03f, 0.45f, 0.2f, 0.45f, -0.2f, 0.25f, -0.03f, -0.1f, -0.22f);

    /// <summary>
    /// The last argument is the colour for water, so water on obstacles matches the sea that the
    /// home ground and Inner lay.
    /// </summary>
    public override Palette Palette { get; } = new(0xFF6B57, 0x1FB0C2, 0xFFD23C, 0xA8703F, 0x5C7A70, Sea);
    public override ObstacleDress Dress => new IslandsDress(Palette);

    private protected override Sky BuildSky() => new()
    {
        Zenith = 0x1FA8F5,
        Horizon = 0xC7FAF5,
        Backdrop = new Skyline(0xC7FAF5).Clouds(0xFFFFFF).Peaks(0x7FC9C2, 0x94D9B8, 4.5f).Hills(0x5CC9A0, 1.6f, 10).Build(),
    };

    /// <summary>
    /// The sea has to start where the sand ends, here at 24, or a gap would show; it lies 0.05
    /// lower. Inner repeats the two trail colours instead of calling this, so change them in both
    /// places.
    /// </summary>
    private protected override void HomeGround(Stretch s) =>
        s.Trail(0xF2CC85, 0xFFE0A0).Land(Sand, to: 24).Land(Sea, 24, y: -0.05f);

    /// <summary>
    /// Even indexes get a palm and a fern, odd ones have nothing to plant and pass null. Indexes 0,
    /// 2 and 4 give palms 4.5, 6.5 and 5.5 high.
    /// </summary>
    private protected override void HomeBackdrop(MeshBuilder b, int index) =>
        b.With(index % 2 == 0 ? _ => b.Palm(4.5f + index % 3).Fern(Jungle, 1.6f) : null);

    /// <summary>
    /// Sand, a white line of foam and the sea share their edges at 7 and 7.4. A hut at 5.8 has its
    /// legs 1 to either side, so the outer ones stand on sand at 6.8 while the roof, 2.4 wide from
    /// its middle, hangs over the water.
    /// </summary>
    private protected override void Inner(Stretch s) => s
        .Trail(0xF2CC85, 0xFFE0A0).Kerb(Driftwood, Driftwood.Lighter(0.18f), 0.2f, 0.34f, 10).Land(Sand, to: 7)
        .Land(White, 7, 7.4f).Land(Sea, 7.4f)
        .Sides(2, 3.7f, (b, _) => b.Palm(s.Range(5.2f, 6.8f), s.Range(1, 1.8f)), scatter: 0.5f)
        .Sides(1, 5.8f, (b, i) => Hut(b, Cheer(i)))
        .Sides(1, 2.9f, (b, i) => b.Rod(default, new(0, 1.7f, 0), 0.06f, Bamboo, 4)
            .Lathe(Outlines.Of(0.06f, 0, 0.2f, 0.3f), new(0, 1.6f, 0), Straw, 5).Light(new(0, 2.1f, 0), 0xFF9A2E, 0.17f)
            .Egg(new(0.32f, 1.2f, 0.07f), new(0.6f, 0.9f, -4), Cheer(i + 2), 6, new(0, 20, -8)), scatter: 0.1f)
        .On(1, b => b.Bunting(Bamboo));

    /// <summary>
    /// The lighthouse is four rings, 2.2 high and stacked 2.2 apart. Each narrows by 0.15 to the
    /// radius at which the next begins, 1.5 to 1.35 and then on from 1.35, so its side has no
    /// steps. The lowest starts at 2.6, sunk in the rock, whose top is at about 2.8.
    /// </summary>
    private protected override void Outer(Stretch s) => s
        .Planks(0xD9B07A).Water(0x1FB8E0).Sides(1, 2.5f, (b, _) => b.Fence(0xA8703F, 5, 0.7f, -0.5f))
        .Right(1, 6.2f, (b, i) => Ship(b, Cheer(i)), scatter: 1)
        .Left(1, 7, (b, _) => b.Dome(new(3.2f, 1, 4), new(0, -0.4f, 0), Sand, 8).Palm(5)
            .At(new(1, 0, 2), _ => b.Palm(4, -1)), scatter: 1)
        .Sides(2, 3.6f, (b, i) =>
            b.Lathe(Outlines.Of(0.35f, -0.4f, 0.3f, 0.1f, 0, 0.9f), default, Cheer(i * 5), 6, stripe: White), scatter: 1)
        .On(0, b => b.At(new(-11, 0, 6), _ => b.Rock(0x8F94AD, 1, new(3, 2, 3))
            .Each(4, (_, i) => b.Cylinder(1.5f - i * 0.15f, 2.2f, new(0, 2.6f + i * 2.2f, 0), i % 2 == 0 ? White : 0xF2453D, 8,
                topRadius: 1.35f - i * 0.15f))
            .Light(new(0, 11, -0.9f), Lit, 0.6f).Cone(1.3f, 1.3f, new(0, 11.6f, 0), 0xF2453D)));

    /// <summary>
    /// The gantry is 0.9 thick, so its near face is at z -0.45 and the vines at -0.5 hang in front.
    /// Their lengths repeat as 0.8, 1.1 and 1.4. The head is turned by 35 degrees to look partly at
    /// the track and partly at the runner.
    /// </summary>
    private protected override void Park(Stretch s) => s
        .Slabs(0xBFC9A8, 0xABBA99, 0x5C9E4F, 10).Land(0x4FB84F)
        .Sides(2, 5.2f, (b, i) => b.Tree(i % 2 == 0 ? Jungle : 0x4FC24F, i, s.Range(1.5f, 1.9f)), scatter: 1.5f)
        .Sides(3, 3, (b, i) => b.Fern(0x5FD14F, 1.4f)
            .At(new(-0.2f, 0, -0.6f), _ => b.Flower(i % 2 == 0 ? 0xFF4F7B : 0xFF9A2E, 0.8f, 0.26f)), scatter: 0.4f)
        .Sides(1, 3.8f, (b, _) => b.At(default, StoneHead, new(0, 35, 0)))
        .On(-1, b => b.At(new(0, 0, 8), _ => b.Gantry(Ruin, 0.9f, 3.4f)
            .Row(6, new(1.1f, 0, 0), (_, i) =>
                b.Panel(new(0.25f, 0.8f + i % 3 * 0.3f), new(0, Overhead + 0.6f, -0.5f), Jungle))));

    /// <summary>
    /// The sand ends at 3.4, just past the wall's foot at 3.3. The fish swim at heights of 1.7, 2.4
    /// and 3.1 in turn.
    /// </summary>
    private protected override void Tunnel(Stretch s) => s
        .Slabs(0xFFE9B8, 0xF2D9A0, 0x7FC9C2, 8).Land(Sand, to: 3.4f)
        .Shell(RoundTunnel, [0x1F8FC9, 0x22A8DB, 0x3FC2E8, 0x73DBF2], Straw, 3)
        .Sides(3, 2.95f, (b, i) => b.Crystals(i % 2 == 0 ? 0xFF7F9E : 0xFFA84F, 1.3f, 0.4f), scatter: 0.1f)
        .Sides(5, 3.1f, (b, i) =>
            b.Glowing(_ => b.Decal(Fish, new(-0.1f, 1.7f + i % 3 * 0.7f, 0), Cheer(i), new(0, 40, 0))));

    /// <summary>
    /// Palms lean toward -x, so the one at 5.5 has its crown at 4, over the entrance. MirroredInX
    /// makes the other lean inward as well.
    /// </summary>
    private protected override void Portal(MeshBuilder b) => b
        .Mouth(RoundTunnel, Outlines.Of(0, 13, 3, 13, 9, 7, 18, 0), 0x8A8FA3, Straw)
        .MirroredInX(_ => b.At(new(5.5f, 0, -2), _ => b.Palm(7, 1.5f).Fern(Jungle, 2)));

    /// <summary>
    /// The wall's outline starts at radius 0, which closes the floor that shows above the legs. The
    /// door's offset of (-0.9, -1.38) is about 1.65 from the axis, just outside the wall's 1.6, and
    /// lies at 33 degrees, the same as its turn; change them together.
    /// </summary>
    static void Hut(MeshBuilder b, Colour door) => b
        .Shadow(new(5)).Ring(4, (_, _) => b.Rod(new(1, 0, 1), new(1, 1, 1), 0.12f, Bamboo, 4))
        .Lathe(Outlines.Of(0, 1, 1.6f, 1, 1.6f, 3), default, Bamboo, 10, stripe: Bamboo.Lighter(0.2f))
        .Lathe(Outlines.Of(1.5f, 2.9f, 2.4f, 2.6f, 1.2f, 4, 1.45f, 3.9f, 0, 5.4f), default, Straw, 8, smooth: false)
        .Decal(Outlines.Arch(0.9f, 1.5f, 3), new(-0.9f, 1, -1.38f), door, new(0, 33, 0));

    /// <summary>
    /// The side view is drawn along x and turned by -90 degrees, which points the bow along +z and
    /// the high stern at the runner. Sail strips are as wide as their spacing, 0.8 below and 0.6
    /// above, so they join without gaps.
    /// </summary>
    static void Ship(MeshBuilder b, Colour stripe) => b
        .Extrude(Outlines.Of(-3, -0.5f, 3, -0.5f, 4.6f, 1.8f, 2, 1.2f, -2, 1.2f, -2, 2.2f, -3.8f, 2.2f),
            2.6f, default, 0x94592F, 0.25f, new(0, -90, 0))
        .Rod(new(0, 1, 0), new(0, 9, 0), 0.12f, Bamboo, 4).Decal(Outlines.Of(0, 0, 1.2f, 0.35f, 0, 0.7f), new(0, 8.3f, 0), Dark)
        .Each(2, (_, tier) =>
            b.Row(5, new(0.8f - tier * 0.2f, 0, 0), (_, i) =>
                b.Panel(new(0.8f - tier * 0.2f, 2.8f - tier), new(0, 4.2f + tier * 2.7f, -0.3f), i % 2 == 0 ? White : stripe)));

    /// <summary>
    /// The head's front is at z -0.6, so the mouth and eyes at -0.64 lie just before it. Only the
    /// right eye is given, as the mirror makes the left. At passes the builder straight to this
    /// method, so it can take no other argument.
    /// </summary>
    static void StoneHead(MeshBuilder b) => b
        .Block(new(1.4f, 3, 1.2f), default, Ruin, 0.15f).Box(new(1.5f, 0.3f, 0.4f), new(0, 2.3f, -0.55f), Ruin.Darker(0.1f))
        .Block(new(0.45f, 1, 0.5f), new(0, 1.2f, -0.6f), Ruin, taper: new(0.5f))
        .Panel(new(0.8f, 0.14f), new(0, 0.8f, -0.64f), Dark)
        .MirroredInX(_ => b.Glowing(_ => b.Panel(new(0.3f, 0.2f), new(0.4f, 2, -0.64f), 0x7FF0D9)));
}
