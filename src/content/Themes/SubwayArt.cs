/*
 * Supplies a railway theme's sky, ground and scenery to the base class, which calls these
 * overrides as it builds its meshes. The area methods lay rails in the three lanes, then raise
 * platforms, walls or a tunnel beside them by chaining calls on the Stretch. Many positions are
 * sums of neighbouring sizes, so a change to one height or width usually has to be carried to what
 * rests on it. Outer shares its ground with the home screen and fills it with wagons from the
 * Wagon helper.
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

/// <summary>The railway at sundown: a station, a goods yard, a brick cutting and the tube.</summary>
sealed class SubwayArt : ThemeArt
{
    static readonly Colour Ballast = 0x9A8F9E, Sleeper = 0x8A5F42, Green = 0x1F8F7A, Brick = 0xC4644A, Cream = 0xFFEBC4;

    public override Palette Palette { get; } = new(0x2F7BE0, 0xE8433B, 0xFFC933, 0xB9834A, 0x46507A, 0x4FA8D9);
    public override ObstacleDress Dress => new SubwayDress(Palette);

    /// <summary>
    /// The orb sits at bearing 4, almost straight ahead on the run and well away from the home
    /// screen's view at -90. The second set of blocks is only 0.3 to 0.6 degrees wide but up to 6
    /// high, so it reads as thin stacks above the broad ones.
    /// </summary>
    private protected override Sky BuildSky() => new()
    {
        Zenith = 0x8A8FE8,
        Horizon = 0xFFD9B8,
        Sunlight = new(0.6f, 0.45f, 0.32f),
        Backdrop = new Skyline(0xFFD9B8).Orb(4, 4.5f, 1.6f, 0xFFF3C4).Clouds(0xFFE3DB).Blocks(0xD9A8C2, 4.5f, 60)
            .Blocks(0xB98FB8, 6, 24, 0.25f).Build(),
    };

    private protected override void HomeGround(Stretch s) => s.Rails(Ballast, Sleeper).Land(Ballast.Lighter(0.15f));

    /// <summary>
    /// The index is ignored, so the row is one cottage repeated; the caller alone varies its size
    /// and distance.
    /// </summary>
    private protected override void HomeBackdrop(MeshBuilder b, int index) => b.Cottage(Brick, Green, Lit, 4, 4.2f);

    /// <summary>
    /// The platform is 0.7 high: the kerb spans 2.4 to 2.8, the land continues it at the same
    /// height, and posts and benches start at 0.7. The posts end at 4.6, the underside of the
    /// canopy (4.75 less half of 0.3). The canopy's edge is 3.85 in from the wall line, and the
    /// pennants hang at 3.87 to stay just clear of it.
    /// </summary>
    private protected override void Inner(Stretch s) => s
        .Rails(Ballast, Sleeper).Kerb(0xFFD23C, 0xF2BE2E, 0.7f, 0.4f).Land(0xE0D6CF, 2.8f, 7, 0.7f, 10)
        .Sides(3, 3.7f, (b, i) => b.Rod(new(0, 0.7f, 0), new(0, 4.6f, 0), 0.13f, Green, 5)
            .Beam(new(0, 3.7f, 0), new(-0.9f, 4.6f, 0), new(0.14f), Green)
            .At(new(0.5f, 0.7f, 2.6f), _ => b.Bench(Cheer(i))))
        .Sides(1, 6.5f, (b, _) => b.Block(new(1, 8, Stretch.Length), new(0.5f, 0, 0), Brick)
            .Box(new(3.9f, 0.3f, Stretch.Length), new(-1.9f, 4.75f, 0), Cream)
            .Row(16, new(0, 0, Stretch.Length / 16), (_, i) => b.Decal(
                Outlines.Of(-0.62f, 0.3f, 0.62f, 0.3f, 0, -0.4f), new(-3.87f, 4.5f, 0), i % 2 == 0 ? Green : Cream, ToTrack)))
        .Sides(4, 6.45f, (b, i) =>
            b.At(default, _ => b.Window(new(0, 2.5f, 0), Cheer(i), 2, 2).Window(new(0, 6.4f, 0), Glass, 2, 1.6f), ToTrack))
        .Add(b => b.Archway(Green, Green, 0.35f, 3.7f))
        .On(-1, b => b.Cylinder(0.7f, 0.25f, new(0, 6.6f, -0.2f), Green, 12, new(90, 0, 0))
            .Glowing(_ => b.Decal(Outlines.Circle(0.58f, 12), new(0, 6.6f, -0.36f), White))
            .Panel(new(0.07f, 0.45f), new(0, 6.8f, -0.4f), Dark).Panel(new(0.36f, 0.07f), new(0.16f, 6.6f, -0.4f), Dark));

    private protected override void Outer(Stretch s)
    {
        HomeGround(s);
        // Every third index is a tanker: variant 0 numbers its wagons 0 to 3 and has one, at 1.
        // Places are about 10 apart and a wagon is 8.4 long, which leaves some 1.6 between them.
        s.Sides(2, 4.3f, (b, i) => Wagon(b, Cheer(i * 2), tanker: i % 3 == 1))
            .Sides(1, 8, (b, _) => b.At(default, _ => b.Cottage(Brick, 0x5C6688, Lit, 4.5f, 9), default, 1.3f)
                .Lathe(Outlines.Of(0.9f, 0, 0.6f, 14), new(1, 0, 8), Brick.Darker(0.1f), 6))
            .On(-2, b => b.Gantry(0x46507A, 0.25f, 2.9f).Row(3, new(1.5f, 0, 0), (_, i) => b
                .Box(new(0.55f, 0.9f, 0.2f), new(0, Overhead + 1.1f, -0.2f), Dark)
                .Light(new(0, Overhead + 1.1f, -0.35f), i == 1 ? 0xFFB81F : 0x4BE36B, 0.16f)));
    }

    /// <summary>
    /// The wall stands from x 4 to 4.8 and is 3.6 high, which is where the upper land begins. Its
    /// three pieces are each a third of the stretch long and fill it only without scatter; the
    /// piers at z 3.3 cover their joints. Trees start at 3, with their feet sunk in the bank. The
    /// bridge is on variant 0, the one a transition uses for the area being entered.
    /// </summary>
    private protected override void Park(Stretch s) => s
        .Rails(0x9E9A85, Sleeper).Land(0x84B84F, to: 4).Land(0x74CC45, 4.8f, y: 3.6f)
        .Sides(3, 4, (b, i) => b.Block(new(0.8f, 3.6f, Stretch.Length / 3), new(0.4f, 0, 0), Brick)
            .Decal(Outlines.Arch(3.6f, 3, 5), new(-0.04f, 0, 0), Brick.Darker(0.35f), ToTrack)
            .Block(new(0.7f, 3.9f, 0.8f), new(0, 0, 3.3f), Cream).At(new(0.2f, 3.4f, 0), _ => b.Bush(0x48B847, i, 0.9f)))
        .Sides(2, 6, (b, i) => b.At(new(0, 3, 0), _ => b.Tree(0x5CC653, i, 1.1f)), scatter: 1)
        .Sides(3, 2.9f, (b, i) => b.Flower(Cheer(i), 0.6f), scatter: 0.5f)
        .On(0, b => b.Archway(Brick, Cream, 1.2f, 3.9f).Box(new(14, 1, 1.6f), new(0, 7.9f, 0), Brick)
            .Box(new(14, 0.25f, 1.9f), new(0, 8.5f, 0), Cream));

    private protected override void Tunnel(Stretch s) => s
        .Rails(0x7F7A94, Sleeper).Kerb(0xB9BCCF, 0xA8ABC2, 0.4f, 1)
        .Shell(RoundTunnel, [Green, Cream, 0xF2DDB0, 0xC9B9A8], 0x5C6688, 6)
        .Sides(1, 3.2f, (b, _) => b.Each(2, (_, i) =>
        {
            // Both the heights, 1.9 and 2.2, and the colours come from the inner index. The outer
            // one changes with the variant, and would make the lines change colour at the joints.
            var height = 1.9f + i * 0.3f;
            // Running the exact length of the stretch lets each line meet the next one's; a
            // scatter would shift it and break the join.
            b.Rod(new(0, height, -Stretch.Length / 2), new(0, height, Stretch.Length / 2), 0.08f, Cheer(i), 4);
        }))
        .Sides(3, 2.7f, (b, _) => b.Light(new(0, 3.7f, 0), 0xFFE9A8));

    private protected override void Portal(MeshBuilder b) => b
        .Mouth(RoundTunnel, Outlines.Of(0, 10.5f, 16, 9, 18, 0), Brick, Cream).Box(new(30, 0.5f, 2), new(0, 8.6f, 0), Cream)
        .Light(new(0, 7.2f, -1), 0x4BE36B, 0.3f);

    /// <summary>
    /// Built with its track side toward -x, so only that side has wheels and side windows. The
    /// frame's top is at 0.9, where the box body starts and the tank's underside rests (2 less
    /// 1.1). Windows stand 0.04 off the walls so as not to lie in the same plane.
    /// </summary>
    static void Wagon(MeshBuilder b, Colour colour, bool tanker) => b
        .BoxShadow(new(2, 8)).Box(new(2, 0.3f, 8.4f), new(0, 0.75f, 0), Dark)
        .Row(4, new(0, 0, 2), (_, _) => b.Decal(Outlines.Circle(0.42f, 7), new(-1.02f, 0.42f, 0), 0x23263D, ToTrack))
        .With(tanker
            ? _ => b.Capsule(new(0, 2, -3), new(0, 2, 3), 1.1f, colour, 8).Cylinder(0.4f, 0.5f, new(0, 3.2f, 0), Dark, 6)
            : _ => b.Extrude(Outlines.Of(-1, 0, 1, 0, 1, 2.2f, 0.5f, 2.6f, -0.5f, 2.6f, -1, 2.2f), 8, new(0, 0.9f, 0), colour)
                .Window(new(0, 2.3f, -4.04f), Glass)
                .At(new(-1.04f, 0, 0), _ => b.Row(4, new(1.9f, 0, 0), (_, _) =>
                    b.Window(new(0, 2.3f, 0), Glass, 1.2f, 0.8f)), ToTrack));
}
