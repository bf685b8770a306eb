/*
 * Supplies one theme's sky, ground and scenery through overrides that the base class calls as it
 * builds its meshes, once for each area and variant. An area method lays its ground first and then
 * stands things along it, through a Stretch whose indices and random numbers depend on the
 * variant. Inner reuses the home screen's ground as its street. Tunnel and Portal take the same
 * cross-section, so that the entrance fits the passage behind it.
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

/// <summary>An autumn afternoon: a street of cottages, farmland, a playground and a covered bridge.</summary>
sealed class SuburbsArt : ThemeArt
{
    /// <summary>
    /// The lengths are written into the indexing below as % 4 for walls and % 3 for roofs and
    /// autumn colours. A shorter array would throw, and colours added to a longer one would not
    /// appear until the divisor is changed too.
    /// </summary>
    static readonly Colour[] Walls = [0xFFE9A8, 0xBFE3FF, 0xFFC9C2, 0xD2F0C2], Roofs = [0xD9534A, 0x4F6BB8, 0x8A5CB8],
        Autumn = [0xFF9A2E, 0xF2603D, 0xFFC933];
    static readonly Colour Lawn = 0x9ACD4A, Barn = 0xD9433B, Timber = 0xA8703F;

    public override Palette Palette { get; } = new(0xFFB81F, 0x3FB8A8, 0xE8554A, Timber, 0x5C6688, 0x4FB8E8);
    public override ObstacleDress Dress => new SuburbsDress(Palette);

    /// <summary>
    /// The skyline's haze repeats the Horizon colour, so the hills' feet melt into the sky; change
    /// the two together. The taller range is added before the lower one.
    /// </summary>
    private protected override Sky BuildSky() => new()
    {
        Zenith = 0x62B0F0,
        Horizon = 0xFFEFD1,
        Sunlight = new(0.58f, 0.47f, 0.32f),
        Backdrop = new Skyline(0xFFEFD1).Clouds(0xFFFAF0).Hills(0xE8CF94, 4.5f).Hills(0xC9C96E, 2.6f).Build(),
    };

    /// <summary>
    /// The kerb starts at Stretch.Edge, 2.4, and is 0.3 wide by default, so the land takes over at
    /// 2.7. A wider kerb needs the land moved out with it.
    /// </summary>
    private protected override void HomeGround(Stretch s) => s.Road(0x8A88A3, 0xFFF1C2).Kerb(White, 0xE0DACF).Land(Lawn, 2.7f);

    private protected override void HomeBackdrop(MeshBuilder b, int index) => b.Tree(Autumn[index % 3], index, 1.2f);

    private protected override void Inner(Stretch s)
    {
        HomeGround(s);
        // Two cottages a side stand near z -5 and 5, and the single tree at 0 comes between them.
        // Indices run on from right to left and rise by 5 per variant: variant 1 gives 5 and 6,
        // then 7 and 8. The post's scatter moves it out by 0.1 at most, but any scatter above zero
        // also shifts it along, in opposite directions on the two sides, so the pair do not face
        // each other. On(-1) builds on variants 0 and 2.
        s.Sides(2, 4.8f, (b, i) => b.Cottage(Walls[i % 4], Roofs[i % 3], Glass, 3 + i % 2 * 1.2f))
            .Sides(1, 3.1f, (b, _) => b.Fence(White, 14, 0.8f))
            .Sides(1, 4.4f, (b, i) => b.Tree(Autumn[i % 3], i, 1.25f))
            .Sides(1, 2.85f, (b, i) => b.Rod(default, new(0, 1, 0), 0.05f, Timber, 4)
                .Extrude(Outlines.Arch(0.34f, 0.36f, 3), 0.55f, new(0, 1, 0), Cheer(i)), scatter: 0.1f)
            .On(-1, b => b.At(new(0, 0, 9), _ =>
                b.MirroredInX(_ => b.Rod(new(3.4f, 0, 0), new(3.4f, 7.4f, 0), 0.12f, Timber, 4)
                    .Box(new(1.5f, 0.14f, 0.14f), new(3.4f, 6.9f, 0), Timber))
                .Panel(new(6.8f, 0.04f), new(0, 6.6f, 0), Dark)
                .Row(3, new(0.6f, 0, 0), (_, i) => b.Egg(new(0.14f, 0.19f, 0.14f), new(0.8f, 6.8f, 0), Cheer(i + 2), 5))));
    }

    /// <summary>
    /// On(-1) and On(1) complement each other: variants 0 and 2 get the turning-sail tower, and
    /// variant 1 gets the gantry across the way instead. Flower heights come from the stretch's own
    /// random numbers, so a change in how many are drawn earlier alters them.
    /// </summary>
    private protected override void Outer(Stretch s) => s
        .Trail(0xC9955C, 0xE0B478).Kerb(Lawn, Lawn.Darker(0.1f), 0.1f).Land(0xF2CE5C, 2.7f, bands: 12)
        .Sides(1, 2.9f, (b, _) => b.Fence(Timber, 6))
        .Sides(6, 3.4f, (b, _) => b.Flower(0xFFD21F, s.Range(1.5f, 2.3f), 0.45f), scatter: 0.9f)
        .Sides(1, 5, (b, i) => b.Cylinder(0.85f, 1.3f, new(0, 0.85f, 0), 0xE8B844, 8, new(0, 20, 90))
            .At(new(-1.3f, 0, -3), _ => b.Lump(new(0.45f, 0.34f, 0.45f), new(0, 0.3f, 0), 0xFF8A1F, i, 0)), scatter: 1)
        .Left(1, 5.5f, (b, _) => b.At(default, _ => b.Cottage(Barn, 0x5C6688, White, 3.4f), default, 1.4f)
            .Lathe(Outlines.Of(1.4f, 0, 1.4f, 8, 0.9f, 9, 0, 9.4f), new(1.5f, 0, 6), 0xC9D5EC, 8))
        .On(-1, b => b.At(new(7.5f, 0, 3), _ =>
            b.Lathe(Outlines.Of(2, 0, 1.2f, 7, 1.5f, 7, 0, 9), default, White, 7, smooth: false)
            .Spokes(new(0, 7, -1.7f), 4.4f, 4, 1, Barn)))
        .On(1, b => b.Gantry(Timber, 0.35f));

    /// <summary>
    /// Trees and bushes are both two a side and receive the same indices, so the bushes' + 1 keeps
    /// each from matching the tree of its number. The three arches on variants 0 and 1 narrow from
    /// 4 to 3.68 and 3.36, so they nest.
    /// </summary>
    private protected override void Park(Stretch s) => s
        .Slabs(0xF29A7A, 0xEB8A6B, 0xFFF1DD, 6).Kerb(0x35B6F2, 0xFFD23C).Land(Lawn, 2.7f)
        .Sides(2, 6.3f, (b, i) => b.Tree(Autumn[i % 3], i, s.Range(1.3f, 1.7f)), scatter: 1.5f)
        .Right(1, 4.2f, (b, i) => b.Ring(4, (_, _) => b.Rod(new(0.7f, 0, 0.7f), new(0.7f, 3.3f, 0.7f), 0.08f, White, 4))
            .Block(new(1.5f, 0.7f, 1.5f), new(0, 1.6f, 0), Cheer(i + 2))
            .Cone(1.4f, 1.2f, new(0, 3.3f, 0), Cheer(i), 4)
            .Beam(new(0, 1.7f, -0.7f), new(0, 0.1f, -3.6f), new(0.9f, 0.15f), 0xFFD23C))
        .Left(1, 4.4f, (b, i) => b.Box(new(2.8f, 0.16f, 0.16f), new(0, 3, 0), Cheer(i)).MirroredInX(_ => b
            .MirroredInZ(_ => b.Rod(new(1.3f, 0, 0.9f), new(1.3f, 3, 0), 0.07f, Cheer(i + 2), 4))
            .Box(new(0.6f, 0.08f, 0.3f), new(0.55f, 0.7f, 0), 0xFFD23C)
            .Row(2, new(0.5f, 0, 0), (_, _) => b.Panel(new(0.03f, 2.3f), new(0.55f, 1.85f, 0), Dark))))
        .Sides(2, 3.2f, (b, i) => b.Bush(Autumn[(i + 1) % 3], i), scatter: 0.2f)
        .On(-2, b => b.At(new(0, 0, 6), _ => b.Each(3, (_, i) => b.Archway(Cheer(i), Cheer(i), 0.4f, 4 - i * 0.32f))));

    /// <summary>
    /// Shell gives its last colour to any faces beyond the fifth. The lamps hang at 5.1, just under
    /// the ceiling height of 5.4.
    /// </summary>
    private protected override void Tunnel(Stretch s) => s
        .Planks(0xD9A066).Kerb(Timber, Timber.Darker(0.1f), 0.3f, 0.9f)
        .Shell(SquareTunnel, [Barn, White, 0xE8604F, 0xC98A4B, 0xB97A42], 0xFFF1DD)
        .Sides(4, 3.25f, (b, _) => b.At(default, _ => b.Window(new(0, 2.9f, 0), 0xD6F3FF, 2.4f, 1.4f), ToTrack))
        .Add(b => b.Row(2, new(0, 0, 10), (_, _) => b.Light(new(0, 5.1f, 0), 0xFFD27A)));

    /// <summary>
    /// One mesh serves each entrance to the tunnel, so nothing here varies. The camera comes from
    /// -z, hence the negative z of what must show in front of the wall. The roof beams follow the
    /// gable: at x 6 they are about 6.5 high, as the wall's corner is, and they run on to 6.8 as
    /// eaves.
    /// </summary>
    private protected override void Portal(MeshBuilder b) => b
        .Mouth(SquareTunnel, Outlines.Of(0, 10, 6, 6.5f, 6, 0), Barn, White)
        .Decal(Outlines.Circle(0.8f, 10), new(0, 7.6f, -0.8f), White)
        .MirroredInX(_ => b.Beam(new(6.8f, 6, -0.5f), new(0, 10.1f, -0.5f), new(2.4f, 0.4f), 0x5C6688)
            .At(new(8.5f, 0, -1), _ => b.Tree(Autumn[0], 1, 1.8f)));
}
