/*
 * Describes one house as a plan of three buildings on a desert plot, each a list of numbered
 * pieces drawn by the methods below. The pieces of a building share one set of local coordinates,
 * and later ones rest on heights and edges set by earlier ones, so a change of size in one must be
 * carried through those that follow. The front is -z, and layers on a wall step toward it.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Houses.HousePiece;
using static WrenlowRun.Content.Houses.Joinery;

namespace WrenlowRun.Content.Houses;

/// <summary>The Wild West's house: a false-fronted saloon, a water tower with its wind pump, and a gold mine.</summary>
static class SunsetRanch
{
    /// <summary>
    /// Static initialisers run in written order, so these stay above Plan: a piece drawn while the
    /// plan is constructed would otherwise find them unset.
    /// </summary>
    static readonly Colour Paint = 0xD9573F, Trim = 0xFFEBC2, Turquoise = 0x2FB8B0, Rock = 0xD9834A, Iron = 0x5A5572;

    /// <summary>
    /// Each building has one During piece at 0 and Added pieces at 1 to 5. Keep the Added order,
    /// since each stage may stand on the one before: Tank needs the platform from Legs, and Strike
    /// fills the tub from Cart.
    /// </summary>
    public static HousePlan Plan { get; } = new(
        Desert,
        new("Saloon", new(-0.1f, 0, 2), -8, 7,
            [During(0, Wagon), Added(1, Boardwalk), Added(2, Bar), Added(3, Upstairs), Added(4, Balcony), Added(5, Signboard)]),
        new("Water Tower", new(3.3f, 0, -0.6f), 12, 6.2f,
            [During(0, b => b.Site(1.6f, 1.6f)), Added(1, Trough), Added(2, Legs), Added(3, Tank), Added(4, Lid),
                Added(5, WindPump)]),
        new("Gold Mine", new(-3, 0, -1.6f), -18, 4.4f,
            [During(0, b => b.Site(1.6f, 1.4f)), Added(1, Outcrop), Added(2, Entrance), Added(3, Cart), Added(4, Headframe),
                Added(5, Strike)]));

    /// <summary>
    /// The tall cacti stand at the back, about 3.7 and 2.8 units high, and the one in front is only
    /// about 1.1, so it hides little.
    /// </summary>
    static void Desert(MeshBuilder b) => b
        .Ground(0xF3C77E, 0xDB9F57).SteppingStones(new(0, 0, -4.8f), new(0.1f, 0, -1.2f), 0xE0A868)
        .Saguaro(new(-4.6f, 0, 3.8f), 1.7f).Saguaro(new(5.1f, 0, 3.6f), 1.3f).Saguaro(new(1.9f, 0, -4.2f), 0.5f)
        .Fence(new(-5.2f, 0, 5), new(5.2f, 0, 5), DarkTimber, 1.1f, 1.2f)
        .Lump(new(0.35f, 0.22f, 0.3f), new(2.5f, 0.15f, -4.1f), Rock, 3);

    /// <summary>
    /// The torus lies flat by default, so a quarter turn about x makes it face z. Each bar spans
    /// the full diameter, so three of them make six spokes.
    /// </summary>
    static MeshBuilder SpokedWheel(this MeshBuilder b, Vector3 at, float radius, Colour colour) => b.At(at, _ => b
        .Torus(radius, 0.055f, default, colour, 12, new(90, 0, 0))
        .Ring(3, (_, _) => b.Box(new(0.05f, radius * 2, 0.05f), default, colour), Vector3.UnitZ));

    /// <summary>
    /// The cover's five arches are 0.52 deep at a spacing of 0.52, so they meet without gaps; odd
    /// ones are 0.06 lower, which shows them as separate hoops. The wheels' centre height of 0.55
    /// is about their outer radius, so they touch the ground.
    /// </summary>
    static void Wagon(MeshBuilder b) => b
        .Shade(3, 1.6f).Boarded(new(2.8f, 0.6f, 1.3f), new(0, 0.55f, 0), Timber, 3)
        .Row(5, new(0.52f, 0, 0), (_, i) => b.Extrude(Outlines.Arch(1.4f, 1.3f + i % 2 * -0.06f), 0.52f, new(0, 1.15f, 0),
            i % 2 == 0 ? Trim : Colour.White, turn: new(0, 90, 0)))
        .MirroredInX(_ => b.SpokedWheel(new(0.9f, 0.55f, -0.75f), 0.5f, Paint)).Campfire(new(1.3f, 0, -2.4f))
        .Keg(new(-1.9f, 0, -0.6f));

    /// <summary>
    /// Planks 0.46 wide every 0.48 leave narrow gaps. Their top at 0.3 is the floor that the frame,
    /// the walls and the balcony posts start from.
    /// </summary>
    static void Boardwalk(MeshBuilder b) => b
        .Shade(4.2f, 3.8f).Row(9, new(0.48f, 0, 0), (_, i) => b
            .Block(new(0.46f, 0.3f, 4), new(0, 0, -0.4f), i % 2 == 0 ? Timber : Timber.Darker(0.1f)))
        .Stairs(new(0, 0.3f, -2.4f), 1.4f, 2, Timber).Framework(new(3.8f, 2.1f, 2.8f), new(0, 0.3f, 0), DarkTimber)
        .Braces(3.5f, 1.8f, new(0, 0.3f, 1.4f), Timber);

    /// <summary>
    /// From the wall at z -1.4 the layers come forward: trim to -1.45, dark opening at -1.46, doors
    /// around -1.5. Equal depths would flicker. Each door starts 0.02 from the middle, leaving a
    /// slit between the pair.
    /// </summary>
    static void Bar(MeshBuilder b) => b
        .Boarded(new(3.8f, 2.05f, 2.8f), new(0, 0.3f, 0), Paint, 7).Block(new(1.2f, 1.65f, 0.1f), new(0, 0.3f, -1.4f), Trim)
        .Panel(new(0.96f, 1.5f), new(0, 1.06f, -1.46f), 0x4A2A30)
        .MirroredInX(_ => b.Extrude(Outlines.Of(0.02f, 0, 0.48f, 0.1f, 0.48f, 0.7f, 0.02f, 0.9f), 0.05f, new(0, 0.65f, -1.5f),
            Turquoise)
            .Window(new(1.25f, 1.4f, -1.42f), 0.68f, 0.75f, Trim));

    /// <summary>
    /// The walls end at 4.1 and the cornice adds 0.16, giving the 4.26 on which Signboard stands.
    /// </summary>
    static void Upstairs(MeshBuilder b) => b
        .Boarded(new(3.8f, 1.7f, 2.8f), new(0, 2.4f, 0), 0xF0B24E, 6).Block(new(4.15f, 0.16f, 3.1f), new(0, 4.1f, 0), Trim, 0.04f)
        .Row(3, new(1.2f, 0, 0), (_, _) => b.Window(new(0, 3.4f, -1.42f), 0.46f, 0.7f, Trim, Turquoise));

    /// <summary>
    /// The posts rise 2 from the boardwalk at 0.3 to the underside of the floor at 2.3; the railing
    /// starts at its top, 2.44.
    /// </summary>
    static void Balcony(MeshBuilder b) => b
        .Block(new(4.3f, 0.14f, 1), new(0, 2.3f, -1.9f), DarkTimber)
        .Fence(new(-2.05f, 2.44f, -2.32f), new(2.05f, 2.44f, -2.32f), Trim, 0.55f, 0.3f)
        .Row(4, new(1.35f, 0, 0), (_, _) => b.Block(new(0.13f, 2, 0.13f), new(0, 0.3f, -2.28f), Trim))
        .Keg(new(1.5f, 0.3f, -1.85f), 0.8f);

    /// <summary>
    /// The outline runs anticlockwise, its arc from 25 to 155 degrees, raised by 0.3 between the
    /// two shoulders. The arc's ends, at about 0.95 either side, must stay inside the shoulders at
    /// 1.3 or the outline would cross itself.
    /// </summary>
    static void Signboard(MeshBuilder b) => b
        .Extrude([new(-2, 0), new(2, 0), new(2, 0.45f), new(1.3f, 0.45f), .. Outlines.Arc(1.05f, 25, 155, 6)
            .Select(p => p + new Vector2(0, 0.3f)), new(-1.3f, 0.45f), new(-2, 0.45f)], 0.2f, new(0, 4.26f, -1.35f), Paint, 0.05f)
        .Glowing(_ => b.Extrude(Outlines.Star(0.48f, 6, 0.58f), 0.1f, new(0, 4.92f, -1.5f), Brass, 0.03f), 0.4f)
        .MirroredInX(_ => b.Tube([new(0.4f, 4.75f, -1.55f), new(0.95f, 4.7f, -1.6f), new(1.3f, 4.95f, -1.6f),
            new(1.32f, 5.35f, -1.6f)], 0.11f, Colour.White, 6, 0.02f)
            .FlagLine(new(0, 2.3f, -2.45f), new(2.1f, 2.3f, -2.45f), 6).Lantern(new(0.68f, 1.6f, -2.42f)))
        .Pennant(new(-1.85f, 4.7f, -1.35f), 0.9f, Turquoise);

    /// <summary>
    /// The water lies 0.015 above the solid trough so that it is not hidden in its top. The nested
    /// mirrors turn one stone into four, at the corners where Legs puts its posts.
    /// </summary>
    static void Trough(MeshBuilder b) => b
        .Boarded(new(1.5f, 0.5f, 0.6f), new(-0.4f, 0, -1.5f), Timber, 3)
        .Floor(new(1.34f, 0.44f), new(-0.4f, 0.515f, -1.5f), 0x6FD6FF)
        .Block(new(0.8f, 0.5f, 0.55f), new(0.75f, 0, -1.3f), 0xF7D560, 0.08f)
        .MirroredInX(_ => b.MirroredInZ(_ => b.Block(new(0.4f, 0.25f, 0.4f), new(0.65f, 0, 0.65f), Stone, 0.04f)));

    /// <summary>
    /// Two frames 1.1 high stack from 0.2, slightly sunk into the stones, up to 2.4; the platform's
    /// top is then 2.52, where the tank's profile begins.
    /// </summary>
    static void Legs(MeshBuilder b) => b
        .Shade(1.6f, 1.6f).Each(2, (_, i) => b.Framework(new(1.3f, 1.1f, 1.3f), new(0, 0.2f + i * 1.1f, 0), DarkTimber, 0.16f)
            .MirroredInZ(_ => b.Braces(1.3f, 1, new(0, 0.2f + i * 1.1f, 0.66f), Timber)))
        .Block(new(1.9f, 0.12f, 1.9f), new(0, 2.4f, 0), Timber);

    /// <summary>
    /// The profile holds heights from the ground, so the lathe is placed at the origin. The hoops
    /// have the tank's 14 sides, which keeps their 0.02 rim even all round; an even number also
    /// lets the stripes alternate without a doubled one.
    /// </summary>
    static void Tank(MeshBuilder b) => b
        .Lathe(Outlines.Of(0.85f, 2.52f, 0.85f, 3.75f, 0, 3.75f), default, Turquoise, 14, stripe: Turquoise.Darker(0.12f))
        .Each(2, (_, i) => b.Cylinder(0.87f, 0.08f, new(0, 2.78f + i * 0.72f, 0), Iron, 14));

    /// <summary>
    /// The falling water starts at the spout's last point and ends at 0.5, just under the trough's
    /// surface. Move the spout, the rod and the trough together.
    /// </summary>
    static void Lid(MeshBuilder b) => b
        .Cone(1.08f, 0.65f, new(0, 3.75f, 0), Paint, 14, stripe: Paint.Darker(0.1f))
        .Ladder(new(0.45f, 0, -1.15f), new(0.45f, 2.6f, -0.95f), Trim)
        .Tube([new(-0.3f, 2.75f, -0.7f), new(-0.45f, 2.7f, -1.35f), new(-0.47f, 2.3f, -1.5f)], 0.1f, Iron)
        .Glowing(_ => b.Rod(new(-0.47f, 0.5f, -1.5f), new(-0.47f, 2.3f, -1.5f), 0.05f, 0x8FE0FF), 0.6f);

    /// <summary>
    /// The rod starts at 4.3, inside the lid's tip at 4.4, so no gap shows. The hub's radius of
    /// 0.13 just covers the blades' inner corners.
    /// </summary>
    static void WindPump(MeshBuilder b) => b
        .Rod(new(0, 4.3f, 0), new(0, 5, 0), 0.06f, Iron).At(new(0, 5, -0.2f), _ => b.Sphere(0.13f, default, Brass, 7)
            .Ring(10, (_, i) => b.Extrude(Outlines.Of(-0.04f, 0.12f, 0.04f, 0.12f, 0.17f, 0.72f, -0.17f, 0.72f), 0.03f, default,
                i % 2 == 0 ? Trim : Paint), Vector3.UnitZ));

    static void Outcrop(MeshBuilder b) => b
        .Shade(2.6f, 2).Lump(new(1.3f, 1.35f, 0.9f), new(0, 0.7f, 0.62f), Rock, 2, 0.1f)
        .Lump(new(0.6f), new(-1, 0.3f, -0.1f), Rock.Darker(0.1f), 5)
        .Lump(new(0.5f), new(1.05f, 0.25f, 0), Rock.Lighter(0.1f), 6);

    /// <summary>
    /// The opening is a solid dark block; the posts reach 0.1 further forward, so it looks
    /// recessed.
    /// </summary>
    static void Entrance(MeshBuilder b) => b
        .Block(new(1, 1.25f, 0.7f), new(0, 0, -0.35f), 0x33203A)
        .MirroredInX(_ => b.Block(new(0.2f, 1.3f, 0.8f), new(0.58f, 0, -0.4f), Timber, 0.03f))
        .Block(new(1.65f, 0.22f, 0.85f), new(0, 1.27f, -0.4f), DarkTimber, 0.03f).Lantern(new(-0.6f, 1, -0.92f));

    /// <summary>
    /// The rails are 0.14 high and the sleepers 0.1, so the rails stand clear. The taper of 1.3
    /// widens the tub's top, at 0.72, to about 0.81.
    /// </summary>
    static void Cart(MeshBuilder b) => b
        .MirroredInX(_ => b.Block(new(0.06f, 0.14f, 2.1f), new(0.28f, 0, -1.6f), Iron))
        .Each(5, (_, i) => b.Block(new(0.85f, 0.1f, 0.14f), new(0, 0, -0.9f - i * 0.4f), DarkTimber))
        .Block(new(0.62f, 0.46f, 0.75f), new(0, 0.26f, -1.8f), 0x8089A8, 0.03f, taper: new(1.3f))
        .MirroredInX(_ => b.Row(2, new(0, 0, 0.44f), (_, _) => b
            .Cylinder(0.14f, 0.08f, new(0.33f, 0.25f, -1.8f), Iron, 8, new(0, 0, 90))));

    /// <summary>
    /// The legs start at 1.5, on the entrance's lintel, whose top is 1.49, and lean in toward the
    /// wheel.
    /// </summary>
    static void Headframe(MeshBuilder b) => b
        .MirroredInX(_ => b.Beam(new(0.65f, 1.5f, -0.1f), new(0.1f, 2.85f, 0.1f), new(0.14f), DarkTimber))
        .Box(new(0.9f, 0.1f, 0.12f), new(0, 2.2f, -0.05f), Timber).SpokedWheel(new(0, 2.85f, -0.05f), 0.42f, Paint)
        .Crate(new(1.05f, 0, -0.95f), 0.5f, 20, Paint);

    /// <summary>
    /// Integer division stacks the cart's nuggets, three at 0.76 and two at 0.92. The next seven
    /// follow a half ellipse in steps of 30 degrees, from x 1.15 over the entrance at height 1.75
    /// to x -1.15.
    /// </summary>
    static void Strike(MeshBuilder b) => b.Glowing(_ => b
        .Each(5, (_, i) => b.Lump(new(0.2f), new(i % 3 * 0.22f - 0.22f, 0.76f + i / 3 * 0.16f, -1.8f - i % 2 * 0.16f), Brass, i,
            sides: 5, rings: 3))
        .Each(7, (_, i) => b.Lump(new(0.17f + i % 3 * 0.05f),
            new(Maths.Cos(i * 30) * 1.15f, 0.45f + Maths.Sin(i * 30) * 1.3f, -0.25f), Brass, i, sides: 5, rings: 3))
        .Each(3, (_, i) => b.Decal(Outlines.Star(0.2f, 4, 0.25f), new(i * 0.75f - 0.8f, 1.25f + i % 2 * 0.75f, -1.1f),
            Colour.White)), 0.55f);
}
