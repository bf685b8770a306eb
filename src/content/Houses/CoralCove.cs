/*
 * Models a hut on stilts, a lighthouse and a pirate ship as lists of pieces tied to stages 0 to 5,
 * over a shared beach. Plan keeps methods and lambdas, which append shapes only when they are
 * handed a builder. Canes and Thatching are reused at two sizes for the hut, and Storeys is called
 * twice to raise one tower over two stages. Heights are repeated as plain numbers from piece to
 * piece, so moving one means moving those that rest on it.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Houses.HousePiece;
using static WrenlowRun.Content.Houses.Joinery;

namespace WrenlowRun.Content.Houses;

/// <summary>The Islands' house: a thatched hut on stilts, a lighthouse, and a pirate ship in its own lagoon.</summary>
static class CoralCove
{
    static readonly Colour Bamboo = 0xE8C36A, Thatch = 0xD9A441, Lagoon = 0x3FD6DE, Coral = 0xFF6B6B, Pitch = 0x33304F;

    /// <summary>The tip of the spar over the bow: short and steep, so that it stays clear of the hut.</summary>
    static readonly Vector3 Bowsprit = new(1.75f, 1.5f, 0);

    public static HousePlan Plan { get; } = new(
        Beach,
        new("Beach Hut", new(-0.1f, 0, 2.2f), -8, 7.2f,
            [During(0, Castaway), Added(1, Stilts), Added(2, Room), Added(3, Eaves), Added(4, Lookout), Added(5, Luau)]),
        new("Lighthouse", new(3.4f, 0, 0), 10, 6.6f,
            [During(0, b => b.Site(1.6f, 1.6f)), Added(1, Rocks),
                Added(2, b => b.Storeys(0, 2).Door(new(0, 0.6f, -0.82f), 0.42f, 0.8f, Lagoon, Colour.White)),
                    Added(3, b => b.Storeys(2, 3)), Added(4, Gallery), Added(5, Beacon)]),
        new("Pirate Ship", new(-2.5f, 0, -2.2f), 14, 4.9f,
            [During(0, b => b.Keg(new(0, -0.2f, 0))), During(1, Ribs), Added(2, Hull), Added(3, Stern), Added(4, Sails),
                Added(5, Treasure)]));

    /// <summary>
    /// The lagoon is two flat discs: white of radius 1.07, and water of radius 1 that lies 0.02
    /// higher, so a rim of foam shows all round. The ship's part stands over it.
    /// </summary>
    static void Beach(MeshBuilder b) => b
        .Ground(0xFFE6A8, 0xF0CC82).SteppingStones(new(0.2f, 0, -4.8f), new(0.3f, 0, -1.6f), Timber)
        .Shaded(0, _ => b.Lathe(Outlines.Of(1.07f, 0.05f, 1.05f, 0.07f, 0, 0.07f), new(-2.9f, 0, -2.3f), Colour.White, 16,
            scale: new(2.3f, 1, 1.8f))
            .Lathe(Outlines.Of(1, 0.07f, 0.98f, 0.09f, 0, 0.09f), new(-2.9f, 0, -2.3f), Lagoon, 16, scale: new(2.3f, 1, 1.8f)))
        .CoconutPalm(new(-4.8f, 0, 3.6f), 4.6f, 1).CoconutPalm(new(5.4f, 0, 4), 4, -0.7f).CoconutPalm(new(1.6f, 0, 5), 3.4f, 0.8f)
        .Each(5, (_, i) => b.Shrub(new(-4.4f + i * 2.1f, 0, 5), 1.1f, 0x2FB560))
        .Extrude(Outlines.Star(0.26f), 0.08f, new(1.7f, 0.18f, -4.2f), Coral, 0.02f, new(50, 0, 15));

    static void Castaway(MeshBuilder b) => b
        .Shade(2.4f, 2).Rod(default, new(0.2f, 2.4f, 0), 0.05f, Colour.White)
        .Cone(1.6f, 0.65f, new(0.18f, 2.1f, 0), Coral, 12, new(-8, 0, -5), stripe: Colour.White)
        .Row(5, new(0.24f, 0, 0), (_, i) => b.Beam(new(-0.7f, 0.25f, -1), new(-0.7f, 1.05f, -0.1f), new(0.24f, 0.05f),
            i % 2 == 0 ? Lagoon : Colour.White))
        .Crate(new(1.1f, 0, -0.6f), yaw: 15).Campfire(new(1.2f, 0, -2.6f));

    /// <summary>
    /// The floor's top, 1.05 + 0.14 = 1.19, is the base height that Stairs here, Room and the
    /// fences in Eaves repeat. Planks 0.38 wide at steps of 0.4 leave narrow gaps.
    /// </summary>
    static void Stilts(MeshBuilder b) => b
        .Shade(3.8f, 3.2f).MirroredInZ(_ => b.Row(4, new(1.15f, 0, 0), (_, _) => b
            .Cylinder(0.12f, 1.1f, new(0, 0.55f, 1.5f), DarkTimber, 6)))
        .Row(10, new(0.4f, 0, 0), (_, i) => b.Block(new(0.38f, 0.14f, 3.6f), new(0, 1.05f, 0),
            i % 2 == 0 ? Timber : Timber.Lighter(0.12f)))
        .Stairs(new(0.3f, 1.19f, -1.8f), 1, 5, Timber);

    /// <summary>
    /// Bands go at 0.12 and 0.9 of the height. The room, 1.6 high from 1.19, gets them at about
    /// 1.38 and 2.63.
    /// </summary>
    static MeshBuilder Canes(this MeshBuilder b, float radius, float height, float y) =>
        b.Lathe(Outlines.Of(radius, 0, radius, height, 0, height), new(0, y, 0), Bamboo, 28, stripe: Bamboo.Darker(0.14f))
            .Each(2, (_, i) => b.Cylinder(radius + 0.03f, 0.07f, new(0, y + height * (0.12f + i * 0.78f), 0), DarkTimber, 14));

    /// <summary>
    /// Three cones of equal height shrink to 1, 0.73 and 0.46 of the radius, each lifted by 0.17 of
    /// it and turned 20 degrees further. For 2.2 the radii are 2.2, 1.61 and 1.01, at 2.7, 3.07 and
    /// 3.45.
    /// </summary>
    static MeshBuilder Thatching(this MeshBuilder b, float radius, float y) => b.Each(3, (_, i) => b
        .Cone(radius * (1 - i * 0.27f), radius * 0.45f, new(0, y + i * radius * 0.17f, 0), Thatch.Lighter(i * 0.08f), 18,
            new(0, i * 20, 0), stripe: Thatch.Darker(0.1f)));

    /// <summary>
    /// The porthole is modelled straight ahead at the wall's radius and then turned 40 degrees
    /// about the hut's axis, which keeps it flush with the round wall.
    /// </summary>
    static void Room(MeshBuilder b) => b
        .Canes(1.45f, 1.6f, 1.19f).Door(new(0, 1.19f, -1.44f), 0.7f, 1.25f, Lagoon, DarkTimber)
        .MirroredInX(_ => b.At(default, _ => b.Porthole(new(0, 2.05f, -1.45f), 0.22f, Coral), new(0, 40, 0)));

    /// <summary>
    /// The fence breaks off between x -0.4 and 0.95 to leave the stairs free, which are 1 wide and
    /// centred on 0.3.
    /// </summary>
    static void Eaves(MeshBuilder b) => b
        .Thatching(2.2f, 2.7f).Fence(new(-1.9f, 1.19f, -1.75f), new(-0.4f, 1.19f, -1.75f), Bamboo, 0.55f)
        .Fence(new(0.95f, 1.19f, -1.75f), new(1.9f, 1.19f, -1.75f), Bamboo, 0.55f);

    /// <summary>
    /// Stands around the peak of the lower thatch, which ends near 4.44, and so hides it. The upper
    /// thatch starts 0.05 below the top of the canes.
    /// </summary>
    static void Lookout(MeshBuilder b) => b
        .Cylinder(1.05f, 0.12f, new(0, 3.85f, 0), Timber, 12).Canes(0.72f, 0.95f, 3.9f)
        .Window(new(0, 4.38f, -0.72f), 0.42f, 0.4f, DarkTimber).Thatching(1.25f, 4.8f);

    /// <summary>
    /// PartyColours is read at 0 and 2, so it needs at least three entries.
    /// </summary>
    static void Luau(MeshBuilder b) => b
        .Pennant(new(0, 5.7f, 0), 0.7f, Coral).MirroredInX(_ => b.FairyLights(new(0, 2.7f, -2.2f), new(1.9f, 2.7f, -1.1f), 6))
        .Each(2, (_, i) => b.At(new(-0.55f + i * 1.7f, 0, -3), _ => b.Rod(default, new(0, 1.3f, 0), 0.05f, Bamboo)
            .Cylinder(0.08f, 0.22f, new(0, 1.35f, 0), DarkTimber, 6, topRadius: 0.15f).Flame(new(0, 1.42f, 0), 0.45f)))
        .Each(2, (_, i) => b.Egg(new(0.24f, 0.85f, 0.05f), new(1.45f + i * 0.42f, 0.8f, -2), PartyColours[i * 2], 8,
            new(8, 0, -6 - i * 8)))
        .Blooms(new(-1.8f, 1.55f, -1.85f), new(-0.5f, 1.55f, -1.85f), 5, 0.12f);

    static void Rocks(MeshBuilder b) => b
        .Shade(2.3f, 2.3f).Cylinder(1.05f, 0.6f, new(0, 0.3f, 0), Stone.Lighter(0.2f), 10, bevel: 0.06f)
        .Stairs(new(0, 0.6f, -1), 0.6f, 3, Stone.Lighter(0.35f))
        .Ring(6, (_, i) => b.Lump(new(0.42f, 0.36f + i % 2 * 0.14f, 0.4f), new(1.05f, 0.2f, 0), Stone, i, sides: 6, rings: 3));

    /// <summary>
    /// Here from is the number of storeys already standing. The calls (0, 2) and (2, 3) build
    /// storeys 0 and 1, then 2 to 4, without a gap or an overlap.
    /// </summary>
    static MeshBuilder Storeys(this MeshBuilder b, int from, int count) => b.Each(count, (_, i) =>
    {
        var (storey, radius) = (from + i, 0.86f - (from + i) * 0.065f);
        // The top is narrower by the same 0.065 that separates one storey's radius from the next,
        // so the taper runs on unbroken: storey 2 goes from 0.73 to 0.665, where storey 3 begins.
        b.Cylinder(radius, 0.7f, new(0, 0.95f + storey * 0.7f, 0), storey % 2 == 0 ? Coral : Colour.White, 14,
            topRadius: radius - 0.065f);
        // The two lowest storeys get no porthole, since the door covers their front.
        if (storey > 1)
            b.Porthole(new(0, 0.95f + storey * 0.7f, 0.06f - radius), 0.11f, Pitch);
    });

    /// <summary>
    /// The deck flares from 0.6 to 0.88 and starts at 4.05, just under the tower's top at 4.1. The
    /// lantern frame ends at 4.25 + 0.85 = 5.1, where the dome of Beacon sits.
    /// </summary>
    static void Gallery(MeshBuilder b) => b
        .Cylinder(0.6f, 0.2f, new(0, 4.15f, 0), Pitch, 14, topRadius: 0.88f)
        .Torus(0.84f, 0.03f, new(0, 4.6f, 0), Colour.White, 14)
        .Ring(12, (_, _) => b.Rod(new(0.84f, 4.25f, 0), new(0.84f, 4.6f, 0), 0.025f, Colour.White, 4))
        .Framework(new(0.66f, 0.85f, 0.66f), new(0, 4.25f, 0), Pitch, 0.07f);

    /// <summary>
    /// Each beam is a flat shape, 0.3 high at the lamp and 1 high at its far end, that fades from
    /// 0.7 to nothing; mirroring sends one to either side.
    /// </summary>
    static void Beacon(MeshBuilder b) => b
        .Glowing(_ => b.Cylinder(0.34f, 0.8f, new(0, 4.65f, 0), Lamplight, 8)).Halo(1.3f, new(0, 4.75f, -0.9f), Lamplight)
        .Dome(new(0.6f, 0.5f, 0.6f), new(0, 5.1f, 0), Coral, 12).Sphere(0.1f, new(0, 5.68f, 0), Brass, 6)
        .MirroredInX(_ => b.Glowing(_ => b.Gradient(Lamplight.WithAlpha(0.7f), Lamplight.WithAlpha(0), -Vector3.UnitZ,
            new(0.3f, 4.6f, 0), new(0.3f, 4.9f, 0), new(2.2f, 5.3f, 0), new(2.2f, 4.3f, 0))));

    static void Ribs(MeshBuilder b) => b
        .Tube([new(-1.3f, 1, 0), new(-1.1f, 0.2f, 0), new(0.8f, 0.2f, 0), new(1.45f, 1.1f, 0)], 0.08f, DarkTimber)
        .Row(5, new(0.45f, 0, 0), (_, _) => b.Tube([new(-0.1f, 0.95f, -0.55f), new(-0.1f, 0.3f, -0.4f), new(-0.1f, 0.18f, 0),
            new(-0.1f, 0.3f, 0.4f), new(-0.1f, 0.95f, 0.55f)], 0.05f, Timber, 4));

    /// <summary>
    /// Four slabs of the deck's outline are laid flat by the 90 degree turn, each 0.24 thick and
    /// 0.24 above the last, at scales 1 to 1.3, so the sides flare. The test for i == 3 comes
    /// first, or the top slab would be plain timber. The deck ends at 1.01.
    /// </summary>
    static void Hull(MeshBuilder b) => b
        .Each(4, (_, i) => b.Extrude(Outlines.Of(-1.1f, -0.4f, 0.45f, -0.45f, 1.15f, 0, 0.45f, 0.45f, -1.1f, 0.4f)
            .Select(p => p * (1 + i * 0.1f)).ToArray(), 0.24f, new(0, 0.17f + i * 0.24f, 0),
                i == 3 ? Coral : i % 2 == 0 ? DarkTimber : DarkTimber.Lighter(0.14f), turn: new(90, 0, 0)))
        .Row(3, new(0.55f, 0, 0), (_, _) => b.Porthole(new(-0.35f, 0.62f, -0.52f), 0.09f, Brass, Pitch));

    static void Stern(MeshBuilder b) => b
        .Boarded(new(0.85f, 0.6f, 1), new(-1, 1, 0), Timber, 3).Block(new(1, 0.09f, 1.12f), new(-1, 1.6f, 0), Brass)
        .Window(new(-1, 1.32f, -0.5f), 0.32f, 0.2f, DarkTimber)
        .Rod(new(0.1f, 1, 0), new(0.1f, 3.55f, 0), 0.07f, DarkTimber).Rod(new(1.2f, 0.95f, 0), Bowsprit, 0.05f, DarkTimber)
        .Cylinder(0.18f, 0.22f, new(0.1f, 3.15f, 0), Timber, 8, topRadius: 0.25f);

    /// <summary>
    /// The five strips make a billowing sail: z runs -0.16, -0.22, -0.28, -0.22, -0.16 while the
    /// yaw goes from 22 to -22 degrees. They span 1.6 to 2.9, between yards at 1.58 and 2.92.
    /// </summary>
    static void Sails(MeshBuilder b) => b
        .Row(5, new(0.3f, 0, 0), (_, i) => b.Box(new(0.3f, 1.3f, 0.05f), new(0.1f, 2.25f, -0.28f + Math.Abs(i - 2) * 0.06f),
            i % 2 == 0 ? Colour.White : Coral, turn: new(0, (2 - i) * 11, 0)))
        .Each(2, (_, i) => b.Box(new(1.7f, 0.07f, 0.07f), new(0.1f, 1.58f + i * 1.34f, -0.2f), DarkTimber))
        .Extrude(Outlines.Of(0.8f, 1.62f, 1.55f, 1.62f, 0.8f, 2.5f), 0.03f, default, Skin.Cream)
        .Rod(Bowsprit, new(0.1f, 3.4f, 0), 0.015f, DarkTimber, 3);

    /// <summary>
    /// The brass bands are 0.43 by 0.53 around a chest of 0.42 by 0.5, so they stand just clear of
    /// the wood.
    /// </summary>
    static void Treasure(MeshBuilder b) => b
        .Pennant(new(0.1f, 3.4f, 0), 0.6f, Pitch).Decal(Outlines.Circle(0.1f), new(0.35f, 3.72f, -0.03f), Colour.White)
        .FlagLine(new(0.1f, 3.45f, 0), new(-1.45f, 1.9f, 0), 5).Lantern(new(-1.45f, 1.85f, -0.3f))
        .At(new(1.25f, 0.05f, -1.2f), _ => b
            .Block(new(0.8f, 0.42f, 0.5f), default, DarkTimber, 0.04f)
            .Box(new(0.8f, 0.5f, 0.12f), new(0, 0.64f, 0.32f), DarkTimber, 0.04f, new(15, 0, 0))
            .MirroredInX(_ => b.Block(new(0.08f, 0.43f, 0.53f), new(0.26f, 0, 0), Brass))
            .Glowing(_ => b.Lump(new(0.36f, 0.2f, 0.22f), new(0, 0.45f, 0), Brass, 3)
                .Decal(Outlines.Star(0.2f, 4, 0.25f), new(0.2f, 0.8f, -0.2f), Colour.White), 0.6f));
}
