/*
 * Draws the spring park through ThemeArt's hooks: sky, home, the kinds of stretch, the tunnel and
 * its portal. Each Stretch method lays its path and land or water, then adds plants and fairground
 * pieces from Props at set distances. The index that arrives with a prop picks its colour through
 * Crown or Cheer, and for trees and bushes it is the seed of the shape as well. The tunnel and its
 * mouth are both cut from RoundTunnel.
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

/// <summary>A spring day: a promenade under blossom, a funfair, a boardwalk over the lake and a rose arbour.</summary>
sealed class ParkArt : ThemeArt
{
    /// <summary>
    /// Leaf, Blossom and Lime are the three that Crown deals out to the trees and to the bushes
    /// over the portal.
    /// </summary>
    static readonly Colour Grass = 0x74CC45, Leaf = 0x48B847, Blossom = 0xFF9CC9, Lime = 0xA5D93F, Hedge = 0x2F9E4F,
        Iron = 0x2E6B66;

    /// <summary>
    /// The metal colour repeats the value of Iron, so change both if obstacles are to match the
    /// lamps.
    /// </summary>
    public override Palette Palette { get; } = new(0xF2545B, 0x35B6F2, 0xFFD23C, 0xC98A4B, 0x2E6B66, 0x3FC0F0);
    public override ObstacleDress Dress => new ParkDress(Palette);

    private protected override Sky BuildSky() => new()
    {
        Zenith = 0x3AA0F5,
        Horizon = 0xD6F3FF,
        Backdrop = new Skyline(0xD6F3FF).Clouds(0xFFFFFF).Hills(0x9ED9C4, 5).Hills(0x84D18F, 3).Build(),
    };

    /// <summary>
    /// Inner starts with this ground too, so a change here shows on both.
    /// </summary>
    private protected override void HomeGround(Stretch s) =>
        s.Slabs(0xF5DDB0, 0xEBCB98, 0xC9A36F).Kerb(White, 0xE8D9C0).Land(Grass, 2.7f);

    /// <summary>
    /// The index serves as colour and as seed, so the same index asks for the same tree. The bush
    /// stands 2 nearer to the track.
    /// </summary>
    private protected override void HomeBackdrop(MeshBuilder b, int index) =>
        b.Tree(Crown(index), index, 1.2f).At(new(-2, 0, 1), _ => b.Bush(Hedge, index, 1));

    /// <summary>
    /// Far trees take Crown(i + 1), so they differ in colour from the near tree of the same index.
    /// </summary>
    private protected override void Inner(Stretch s)
    {
        HomeGround(s);
        s.Sides(2, 4.5f, (b, i) => b.Tree(Crown(i), i, s.Range(1.05f, 1.3f)), scatter: 0.6f)
            .Sides(1, 8.5f, (b, i) => b.Tree(Crown(i + 1), i, 1.7f), scatter: 2)
            .Sides(1, 3, (b, _) => b.Lamp(Iron).At(new(0.3f, 0, -2.5f), _ => b.Bench(0xD9934F)))
            .Sides(2, 3.3f, (b, i) => b.Bush(Hedge, i).At(new(-0.35f, 0, -1), _ => b.Flower(Cheer(i)))
                .At(new(-0.2f, 0, -2), _ => b.Flower(White)), scatter: 0.2f)
            .On(-1, b => b.At(new(0, 0, 7), _ => b.Bunting(White)));
    }

    /// <summary>
    /// The three balloon strings share one foot and spread to x -0.4, 0 and 0.4. Each ends 0.3
    /// below its balloon's centre, which is inside the balloon as its half-height is 0.37, so no
    /// gap shows. The middle one flies 0.5 higher.
    /// </summary>
    private protected override void Outer(Stretch s) => s
        .Slabs(0xFFE9C7, 0xFFC9A8, 0xE0A27F).Kerb(0xFF4F5E, White).Land(0x9AD94F, 2.7f)
        .Sides(2, 5.2f, (b, i) => b.Tent(Cheer(i), s.Range(1.8f, 2.3f)), scatter: 0.4f)
        .Sides(1, 3.1f, (b, i) => b.Each(3, (_, k) => b
            .Rod(default, new((k - 1) * 0.4f, 2.6f + k % 2 * 0.5f, 0), 0.012f, White, 3)
            .Egg(new(0.3f, 0.37f, 0.3f), new((k - 1) * 0.4f, 2.9f + k % 2 * 0.5f, 0), Cheer(i + k), 6)))
        .On(0, b => b.Archway(0xFFD23C, 0xFF4F5E).Extrude(Outlines.Star(0.9f), 0.3f, new(0, 7.2f, -0.3f), 0xFFD23C))
        .On(1, b => b.At(new(11, 0, 0), BigWheel))
        .On(2, b => b.Bunting(White)
            .At(new(-10, 0, 0), _ => b.Lathe(Outlines.Of(2, 0, 1.3f, 9, 2, 9.2f, 0, 12), default, 0x35B6F2, 10, stripe: White)));

    /// <summary>
    /// Water lies below the planks, so lily pads sit at -0.36 and the fence posts start at -0.5. A
    /// pad's arc from 20 to 340 degrees leaves a notch of 40, and the turn by i * 70 points the
    /// notches different ways.
    /// </summary>
    private protected override void Park(Stretch s) => s
        .Planks(0xE0A868).Water(0x3FC0F0).Sides(1, 2.5f, (b, _) => b.Fence(White, 6, 0.8f, -0.5f))
        .Sides(3, 3.4f, (b, i) => b.Decal(Outlines.Arc(0.7f, 20, 340, 6), new(0, -0.36f, 0), Leaf, new(90, i * 70, 0))
            .Lathe(Outlines.Of(0.06f, 0, 0.3f, 0.3f, 0, 0.15f), new(0, -0.36f, 0), Blossom, 5), scatter: 2)
        .Sides(1, 6, (b, i) => b.Dome(new(3, 0.7f, 4), new(0, -0.4f, 0), Grass, 7).Tree(Lime, i, 1.25f)
            .At(new(-1.4f, 0.1f, -2), _ => b.Mushroom(0xFF4F5E, 1.3f)), scatter: 1)
        .Sides(1, 11, (b, i) => b.Tree(Crown(i), i, 1.8f), scatter: 2)
        .On(1, b => b.Archway(White, Blossom, 0.45f));

    /// <summary>
    /// A height of 0.01 all but removes the flower's stem, so only the bloom shows on the wall. The
    /// blooms sit at heights 1, 2 and 3 in turn.
    /// </summary>
    private protected override void Tunnel(Stretch s) => s
        .Slabs(0xE8D2A8, 0xD9BE90, 0x8FA85C).Land(Hedge.Darker(0.2f), to: 3.4f)
        .Shell(RoundTunnel, [Hedge, 0x3FB04F, 0x5CC653, 0x84D65C], White)
        .Sides(6, 3.15f, (b, i) =>
            b.At(new(-0.1f, 1 + i % 3, 0), _ => b.Glowing(_ => b.Flower(i % 2 == 0 ? Blossom : 0xFF4F5E, 0.01f, 0.3f), 0.6f)))
        .Sides(2, 2.9f, (b, i) => b.Bush(Leaf, i, 0.5f).Light(new(-1, 4.3f, 0), 0xFFD27A));

    /// <summary>
    /// The five bushes follow the sloping top of the wall, at heights 8, 8.7, 9.4, 8.7 and 8. They
    /// are 3.4 apart and 4.8 wide, so they overlap into one hedge.
    /// </summary>
    private protected override void Portal(MeshBuilder b) => b
        .Mouth(RoundTunnel, Outlines.Of(0, 10, 7, 9, 16, 5, 20, 0), Hedge, White)
        .Row(5, new(3.4f, 0, 0), (_, i) =>
            b.Lump(new(2.4f, 1.8f, 1.5f), new(0, 9.4f - MathF.Abs(i - 2) * 0.7f, -0.6f), Crown(i), i));

    /// <summary>
    /// Index 7 leaves 1 and gives Blossom. What is neither 0 nor 1 falls to Lime, negative
    /// remainders included.
    /// </summary>
    static Colour Crown(int index) => (index % 3) switch { 0 => Leaf, 1 => Blossom, _ => Lime };

    /// <summary>
    /// The rim is a flat ring from 5 to 5.3, turned by 90 degrees to stand upright. Spokes of 5.2
    /// end on it, and the cabins add 0.7, so the wheel reaches 5.9 from its hub and clears the
    /// ground by 1.1. Ten cabins use each of the five colours of Cheer twice.
    /// </summary>
    static void BigWheel(MeshBuilder b) => b
        .MirroredInX(_ => b.Rod(new(2.6f, 0, 0), new(0, 7, 0), 0.2f, White, 4))
        .Lathe(Outlines.Of(5, 0, 5.3f, 0), new(0, 7, 0), 0xFF4F5E, 20, new(90, 0, 0))
        .Spokes(new(0, 7, 0), 5.2f, 10, 0.14f, White, i => b.Decal(Outlines.Circle(0.7f, 6), default, Cheer(i)));
}
