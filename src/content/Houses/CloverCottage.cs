/*
 * Models a cottage and its garden, each as a list of pieces tied to stages 0 to 5, over a shared
 * meadow. Plan holds the methods themselves, and each one only appends shapes to the builder it is
 * handed. Coordinates are local to the part, with the front at negative Z. Later pieces rest on
 * earlier ones by matching numbers, not by reference: Walls starts at the 0.4 top of the slab in
 * Footing, and Attic starts where the frame ends, at 2.4.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Houses.HousePiece;
using static WrenlowRun.Content.Houses.Joinery;

namespace WrenlowRun.Content.Houses;

/// <summary>The Park's house: a camp in a meadow that becomes a turreted cottage with a windmill in its garden.</summary>
static class CloverCottage
{
    static readonly Colour Plaster = 0xFFF0D2, Tiles = 0xF0564E, Teal = 0x27B5B0, Water = 0x6FD6FF;

    /// <summary>
    /// The two During pieces after the ground is cleared matter for order: Rafters is scaffolding
    /// for stage 1 alone and fills the openings that Walls takes at stage 2, while Seedbed occupies
    /// the garden before anything lasting is added.
    /// </summary>
    public static HousePlan Plan { get; } = new(
        Meadow,
        new("Cottage", new(-0.7f, 0, 1.2f), -12, 7.2f,
            [During(0, Camp), Added(1, Footing), During(1, Rafters), Added(2, Walls), Added(3, Attic), Added(4, Turret),
                Added(5, Porch)]),
        new("Garden", new(2.6f, 0, -1.6f), 0, 6,
            [During(0, Seedbed), Added(1, FlowerBeds), Added(2, Fountain), Added(3, AppleTree), Added(4, RoseArch),
                Added(5, Windmill)]));

    /// <summary>
    /// Uses the plot's own coordinates, not a part's. The seven shrubs run from x -5 to 4.6 along
    /// the back, with z alternating between 5 and 4.5 to break up the line.
    /// </summary>
    static void Meadow(MeshBuilder b) => b
        .Ground(0x86D957, 0x5DB544).SteppingStones(new(0, 0, -4.8f), new(-0.3f, 0, -1.3f), 0xEBDDBE)
        .RoundTree(new(-4.5f, 0, 4.2f), 1.5f, Planting.Leaf).RoundTree(new(0.6f, 0, 4.9f), 1.25f, 0xFFA8C8)
        .RoundTree(new(5, 0, 4.4f), 1.35f, 0x3FAE52)
        .Each(7, (_, i) => b.Shrub(new(-5 + i * 1.6f, 0, 5 - i % 2 * 0.5f), 1.3f, i % 2 == 0 ? 0x3FAE52 : Planting.Leaf))
        .Shrub(new(-4.3f, 0, -1.6f), 1.1f, Planting.Leaf).Blooms(new(-3.5f, 0, -4.2f), new(-2, 0, -4.5f), 6)
        .At(new(-1.35f, 0, -4.4f), _ => b
            .Block(new(0.1f, 0.85f, 0.1f), default, DarkTimber)
            .Extrude(Outlines.Arch(0.36f, 0.36f), 0.55f, new(0, 0.85f, 0), Tiles, 0.03f)
            .Box(new(0.03f, 0.26f, 0.12f), new(0.2f, 1.2f, 0), Brass), new(0, -35, 0))
        .Each(2, (_, i) => b.At(new(-3.3f + i * 0.42f, 0, -2.9f - i * 0.2f), _ => b
            .Cylinder(0.09f, 0.3f, new(0, 0.15f, 0), Plaster, 6)
            .Dome(new(0.27f, 0.2f, 0.27f), new(0, 0.28f, 0), Tiles, 8), scale: 1.3f - i * 0.45f));

    /// <summary>
    /// The stacked planks are 0.14 thick and 0.16 apart. Their yaw, i * 7 % 3 * 7, works from left
    /// to right and gives 0, 7, 14 and 0 degrees, so the pile looks untidy but is the same each
    /// time.
    /// </summary>
    static void Camp(MeshBuilder b) => b
        .RidgeTent(new(-0.9f, 0, -0.4f), Tiles, -4).Campfire(new(1, 0, -2.2f)).At(new(1.5f, 0, 0.4f), _ => b.Site(1.8f, 1.8f))
        .Each(4, (_, i) => b.Block(new(1.5f, 0.14f, 0.7f), new(1.5f, 0.05f + i * 0.16f, 0.5f), Timber, 0.02f,
            new(0, i * 7 % 3 * 7, 0)))
        .Block(new(0.09f, 2.3f, 0.09f), new(2.6f, 0, -0.6f), DarkTimber)
        .FlagLine(new(-0.75f, 2.2f, -1.4f), new(2.6f, 2.25f, -0.6f))
        .Crate(new(-2.6f, 0, -1.3f), yaw: 20);

    /// <summary>
    /// The framework shares the 3.6 by 3 footprint and the 0.4 base of the plaster block in Walls,
    /// so a change of size has to be made in both.
    /// </summary>
    static void Footing(MeshBuilder b) => b
        .Shade(4, 3.4f).Block(new(3.9f, 0.4f, 3.3f), default, Stone, 0.06f)
        .Stairs(new(0, 0.4f, -1.65f), 1.3f, 2, Stone.Lighter(0.2f))
        .Framework(new(3.6f, 2, 3), new(0, 0.4f, 0), DarkTimber, 0.2f);

    static void Rafters(MeshBuilder b) => b
        .MirroredInX(_ => b.Braces(1.1f, 1.8f, new(1.2f, 0.4f, -1.5f), Timber)
            .Block(new(0.14f, 1.9f, 0.14f), new(0.6f, 0.4f, -1.5f), Timber))
        .Braces(3.5f, 1.8f, new(0, 0.4f, 1.5f), Timber).Ladder(new(2.3f, 0, -2), new(1.9f, 2.5f, -1.55f), Timber)
        .Crate(new(-2.5f, 0, -1.4f), yaw: 20);

    /// <summary>
    /// Windows sit 0.02 in front of the wall to keep the surfaces apart: -1.52 against 1.5 at the
    /// front. The last is modelled at -1.82 and turned 90 degrees, which puts it 0.02 outside a
    /// side wall, 1.8 from the centre.
    /// </summary>
    static void Walls(MeshBuilder b) => b
        .Block(new(3.6f, 1.95f, 3), new(0, 0.4f, 0), Plaster).Door(new(0, 0.4f, -1.5f), 0.8f, 1.45f, Teal, DarkTimber)
        .MirroredInX(_ => b.Window(new(1.12f, 1.5f, -1.52f), 0.52f, 0.66f, Colour.White, Teal))
        .At(default, _ => b.Window(new(0, 1.5f, -1.82f), 0.7f, 0.66f, Colour.White, Teal), new(0, -90, 0));

    /// <summary>
    /// The chimney rises from 3 to 4.7, where its cap begins. The three puffs of smoke above grow
    /// from 0.16 to 0.3 in radius as they climb and drift sideways.
    /// </summary>
    static void Attic(MeshBuilder b) => b
        .Roof(new(3.8f, 2.1f, 3.1f), new(0, 2.4f, 0), Plaster, Tiles, Colour.White)
        .Porthole(new(0, 3.35f, -1.56f), 0.33f, DarkTimber)
        .Box(new(2.7f, 0.12f, 0.08f), new(0, 2.8f, -1.57f), DarkTimber)
        .Box(new(0.12f, 0.6f, 0.08f), new(0, 4.05f, -1.57f), DarkTimber)
        .Boarded(new(0.55f, 1.7f, 0.55f), new(1.15f, 3, 0.2f), 0xC96B52, 5)
        .Block(new(0.72f, 0.16f, 0.72f), new(1.15f, 4.7f, 0.2f), Stone, 0.04f)
        .Each(3, (_, i) => b.Glowing(_ => b.Sphere(0.16f + i * 0.07f, new(1.2f + i * 0.22f, 5.08f + i * 0.34f, 0.2f),
            Colour.White, 7), 0.6f));

    /// <summary>
    /// Neighbouring shapes overlap by 0.05 so that no gap shows: the plaster runs from 0.65 to
    /// 3.75, between a stone foot that ends at 0.7 and a roof that starts at 3.7.
    /// </summary>
    static void Turret(MeshBuilder b) => b.At(new(-2.25f, 0, -0.7f), _ => b
        .Shade(1.8f, 1.8f).Cylinder(0.98f, 0.7f, new(0, 0.35f, 0), Stone, 12, bevel: 0.05f)
        .Cylinder(0.88f, 3.1f, new(0, 2.2f, 0), Plaster, 12)
        .Cylinder(0.93f, 0.14f, new(0, 2.3f, 0), DarkTimber, 12)
        .Lathe(Outlines.Of(0, 0, 1.2f, 0, 0.55f, 0.85f, 0, 1.9f), new(0, 3.7f, 0), Teal, 12, stripe: Teal.Darker(0.12f))
        .Window(new(0, 1.5f, -0.86f), 0.42f, 0.62f, Colour.White).Window(new(0, 3, -0.86f), 0.42f, 0.56f, Colour.White));

    /// <summary>
    /// The pennant is tied to Turret by number: that roof stands at (-2.25, -0.7) and peaks at 3.7
    /// + 1.9 = 5.6, so a foot at 5.5 is sunk into the tip. Move the two together.
    /// </summary>
    static void Porch(MeshBuilder b) => b
        .Roof(new(1.3f, 0.55f, 0.5f), new(0, 2.1f, -1.9f), Colour.White, Teal, Colour.White)
        .MirroredInX(_ => b
            .Block(new(0.11f, 2.1f, 0.11f), new(0.58f, 0, -2.15f), Colour.White).Lantern(new(0.58f, 1.7f, -2.3f))
            .Box(new(0.8f, 0.2f, 0.24f), new(1.2f, 0.98f, -1.7f), Timber, 0.03f)
            .Blooms(new(0.92f, 1.02f, -1.78f), new(1.5f, 1.02f, -1.78f), 4, 0.16f))
        .Pennant(new(-2.25f, 5.5f, -0.7f), 0.7f, Tiles).FlagLine(new(-2.1f, 4.6f, -1.2f), new(0, 4.55f, -1.95f), 6)
        .FlagLine(new(0, 4.55f, -1.95f), new(2.7f, 2.7f, -2), 8).Block(new(0.08f, 2.75f, 0.08f), new(2.7f, 0, -2), Colour.White)
        .Each(4, (_, i) => b.Lump(new(0.3f), new(-2.95f + i % 2 * 0.16f, 0.7f + i * 0.45f, -1.25f), Planting.Leaf, i, sides: 5,
            rings: 3));

    static void Seedbed(MeshBuilder b) => b
        .Dome(new(0.9f, 0.45f, 0.7f), new(0.3f, 0, -0.8f), 0x96633C, 8, smooth: false)
        .Bloom(new(0.2f, 0.4f, -0.9f), 0.7f, Brass, 0.26f)
        .At(new(0.85f, 0.1f, -0.9f), _ => b.Rod(default, new(0, 1.2f, 0), 0.04f, Timber)
            .Box(new(0.3f, 0.38f, 0.04f), new(0, 0.2f, 0), Stone), new(0, 0, -14))
        .Cylinder(0.22f, 0.36f, new(-0.8f, 0.2f, -1.5f), Teal)
        .Rod(new(-0.7f, 0.15f, -1.5f), new(-0.3f, 0.45f, -1.5f), 0.04f, Teal);

    static void FlowerBeds(MeshBuilder b) => b
        .Fence(new(-1.7f, 0, -2.9f), new(1.6f, 0, -2.9f), Colour.White)
        .Blooms(new(-1.5f, 0, -3.15f), new(1.2f, 0, -3.15f), 10, 0.3f)
        .Each(3, (_, i) => b.Bloom(new(0.5f + i * 0.36f, 0, -2.4f), 1.05f + i % 2 * 0.25f, Brass, 0.26f));

    /// <summary>
    /// One jet is drawn and repeated six times about the upright axis. It leaves the top of the
    /// stem at 1.25 and lands at radius 0.7, inside the water's 0.8.
    /// </summary>
    static void Fountain(MeshBuilder b) => b.At(new(-0.45f, 0, -1.2f), _ => b
        .Shade(1.7f, 1.7f).Cylinder(0.95f, 0.5f, new(0, 0.25f, 0), Stone.Lighter(0.4f), 12, bevel: 0.06f)
        .Cylinder(0.8f, 0.04f, new(0, 0.5f, 0), Water, 12)
        .Lathe(Outlines.Of(0.22f, 0.5f, 0.11f, 1, 0.52f, 1.25f, 0, 1.27f), default, Stone.Lighter(0.5f))
        .Glowing(_ => b.Ring(6, (_, _) => b.Tube([new(0, 1.25f, 0), new(0.14f, 1.75f, 0), new(0.42f, 1.7f, 0),
            new(0.64f, 1.15f, 0), new(0.7f, 0.5f, 0)], 0.04f, Water, 4)), 0.6f));

    static void AppleTree(MeshBuilder b) => b
        .RoundTree(new(1.35f, 0, 0.1f), 0.92f, 0x6FD046, Tiles)
        .Row(2, new(0.36f, 0, 0), (_, _) => b.Rod(new(0.7f, 0.6f, -0.2f), new(0.7f, 1.7f, -0.1f), 0.018f, Plaster, 3))
        .Box(new(0.52f, 0.07f, 0.24f), new(0.7f, 0.6f, -0.2f), Tiles);

    static void RoseArch(MeshBuilder b) => b.At(new(-0.45f, 0, 0), _ =>
    {
        // Runs up one post, over a half circle of radius 0.8 lifted by 1.3, and down the other
        // post, in the order that the tube follows.
        Vector3[] hoop = [new(0.8f, 0, 0), new(0.8f, 0.7f, 0), .. Outlines.Arc(0.8f, 0, 180, 6)
            .Select(p => new Vector3(p.X, p.Y + 1.3f, 0)), new(-0.8f, 0.7f, 0), new(-0.8f, 0, 0)];
        // Taking two off the length and starting at i + 1 skips both feet, so leaves grow only
        // above the ground. The rose's -0.16 in z brings it to the front of its leaves.
        b.Tube(hoop, 0.06f, Colour.White).Each(hoop.Length - 2, (_, i) => b
            .Lump(new(0.19f), hoop[i + 1], Planting.Leaf.Darker(0.1f), i, sides: 5, rings: 3)
            .Sphere(0.09f, hoop[i + 1] + new Vector3(0.04f, 0.04f, -0.16f), i % 2 == 0 ? 0xFF6B8E : 0xFFC2D4, 5));
    }, scale: 1.25f);

    /// <summary>
    /// The sails ring the Z axis, not the upright one, so they turn in the plane that faces the
    /// front; 28 degrees keeps them from standing as a plain cross. Panels are 0.3 high at steps of
    /// 0.32, which leaves thin gaps.
    /// </summary>
    static void Windmill(MeshBuilder b) => b.At(new(0.3f, 0, 3.2f), _ => b
        .Shade(2, 2).Cylinder(1.05f, 3.7f, new(0, 1.85f, 0), 0xFFDF7E, 8, topRadius: 0.62f, smooth: false)
        .Dome(new(0.8f, 0.85f, 0.8f), new(0, 3.7f, 0), Tiles, 8, smooth: false)
        .Door(new(0, 0, -0.95f), 0.5f, 0.95f, Teal, Colour.White)
        .At(new(0, 3.75f, -0.95f), _ => b.Sphere(0.17f, new(0, 0, -0.06f), Teal, 7).Ring(4, (_, _) => b
            .Box(new(0.08f, 1.75f, 0.08f), new(0, 0.87f, 0), DarkTimber)
            .Each(4, (_, i) => b.Box(new(0.46f, 0.3f, 0.03f), new(0.26f, 0.62f + i * 0.32f, 0),
                i % 2 == 0 ? Colour.White : Tiles)), Vector3.UnitZ), new(0, 0, 28)));
}
