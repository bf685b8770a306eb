/*
 * Models the Orbit Tower's ground and its three parts, and lists in Plan which shape appears at
 * which step. Plan only hands the shape methods over; each runs when its HousePiece is first asked
 * for a mesh. The pieces of a part share one origin and are stacked by fixed heights, each sinking
 * slightly into the one before. A height changed in one method therefore has to be followed
 * through those of the later steps.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Houses.HousePiece;
using static WrenlowRun.Content.Houses.Joinery;

namespace WrenlowRun.Content.Houses;

/// <summary>The Future's house: a tower of pods under a ringed dome, a rocket on its pad, and a crystal reactor.</summary>
static class OrbitTower
{
    static readonly Colour Shell = 0xF2F4FF, Hull = 0x6C5CE0, Deck = 0x3D3A80, Cyan = 0x55F0FF, Pink = 0xFF5CC0, Orange =
        0xFF9440;

    /// <summary>
    /// After its name, each part gives its place, yaw and span. The order counts: the first part is
    /// the house's icon, the second holds the step that HouseRecords marks for facebook, and the
    /// third is paid in gems. Pieces made with During(0) go when step 1 is built, and the Added
    /// ones stay.
    /// </summary>
    public static HousePlan Plan { get; } = new(
        Platform,
        new("Tower", new(0, 0, 2), 0, 7.6f,
            [During(0, Lander), Added(1, Lobby), Added(2, Saucer), Added(3, Pods), Added(4, Observatory), Added(5, Rings)]),
        new("Rocket", new(3.15f, 0, -0.6f), 10, 5.8f,
            [During(0, b => b.Site(1.7f, 1.7f)), Added(1, Pad), Added(2, Gantry), Added(3, Engines), Added(4, Nose),
                Added(5, Ignition)]),
        new("Reactor", new(-2.75f, 0, -2), 0, 4.2f,
            [During(0, Supplies), Added(1, Plinth), Added(2, Pylons), Added(3, Crystal), Added(4, Hoops), Added(5, Satellites)]));

    /// <summary>
    /// The six posts along the back run from x = -5.2 to 5.2. The remainder i * 5 % 3 goes 0, 2, 1
    /// and repeats, giving scales of 1, 1.44 and 1.22 so that the row looks uneven. The glowing
    /// tiers shrink to 1, 0.75 and 0.5 of their size going up.
    /// </summary>
    static void Platform(MeshBuilder b) => b
        .Ground(0x5A56A8, Cyan).Glowing(_ => b.SteppingStones(new(0, 0, -4.8f), new(0, 0, -0.4f), Cyan), 0.7f)
        .Each(6, (_, i) => b.At(new(-5.2f + i * 2.08f, 0, 4.9f), _ => b
            .Cylinder(0.4f, 0.4f, new(0, 0.2f, 0), Shell, 8).Rod(default, new(0, 2, 0), 0.07f, Shell)
            .Glowing(_ => b.Each(3, (_, tier) => b.Egg(new Vector3(0.7f, 0.22f, 0.7f) * (1 - tier * 0.25f),
                new(0, 1.3f + tier * 0.48f, 0), i % 2 == 0 ? Pink : Cyan, 8)), 0.5f),
            scale: 1 + i * 5 % 3 * 0.22f));

    /// <summary>
    /// The ring is centred on the piece's own axis, so only its height and tilt can be chosen.
    /// </summary>
    static MeshBuilder Neon(this MeshBuilder b, float radius, float y, Colour colour, Vector3 turn = default) =>
        b.Glowing(_ => b.Torus(radius, 0.055f, new(0, y, 0), colour, 16, turn));

    /// <summary>
    /// The porthole is sunk into the hull: at its height the egg's surface is about 1.21 out, and
    /// the frame spans 1.08 to 1.24.
    /// </summary>
    static void Lander(MeshBuilder b) => b
        .Shade(2.4f, 2.4f).Ring(4, (_, _) => b.Rod(new(0.5f, 1.1f, 0.5f), new(1, 0, 1), 0.07f, Deck))
        .Egg(new(1.25f, 1, 1.25f), new(0, 1.6f, 0), Shell, 12).Neon(1.25f, 1.35f, Orange)
        .Porthole(new(0, 1.85f, -1.16f), 0.33f, Hull, Cyan)
        .Pennant(new(0, 2.55f, 0), 0.8f, Pink).Ladder(new(0, 0, -1.5f), new(0, 1.2f, -1.1f), Shell);

    /// <summary>
    /// The doorway is 1 deep around z = -1.4, so its face is at -1.9, with the glowing door and its
    /// middle line just before it. The side portholes are modelled straight ahead and swung 44
    /// degrees about the tower's axis, which keeps them square to the dome.
    /// </summary>
    static void Lobby(MeshBuilder b) => b
        .Shade(3.6f, 3.6f).Cylinder(2, 0.3f, new(0, 0.15f, 0), Deck, 16, bevel: 0.06f).Neon(2, 0.2f, Cyan)
        .Dome(new(1.75f, 1.7f, 1.75f), new(0, 0.3f, 0), Shell, 16)
        .Extrude(Outlines.Arch(1.15f, 1.4f), 1, new(0, 0.3f, -1.4f), Hull, 0.06f)
        .Glowing(_ => b.Decal(Outlines.Arch(0.78f, 1.15f), new(0, 0.32f, -1.92f), Cyan))
        .Panel(new(0.04f, 1.12f), new(0, 0.88f, -1.94f), Deck)
        .MirroredInX(_ => b.At(default, _ => b.Porthole(new(0, 1, -1.58f), 0.22f, Hull, Cyan), new(0, 44, 0)));

    /// <summary>
    /// The neck starts at 1.7, inside the lobby's dome, which tops out at 2. The glowing band, from
    /// 2.74 to 3.16, just overlaps the shells below and above it, and the bars stand half out of
    /// its surface.
    /// </summary>
    static void Saucer(MeshBuilder b) => b
        .Cylinder(0.6f, 1, new(0, 2.2f, 0), Hull, 12)
        .Lathe(Outlines.Of(0, 2.2f, 1.3f, 2.35f, 1.9f, 2.7f, 1.6f, 2.75f), default, Shell, 16)
        .Glowing(_ => b.Cylinder(1.6f, 0.42f, new(0, 2.95f, 0), Cyan, 16), 0.8f)
        .Ring(12, (_, _) => b.Box(new(0.09f, 0.44f, 0.09f), new(0, 2.95f, 1.6f), Deck))
        .Lathe(Outlines.Of(0, 3.15f, 1.85f, 3.15f, 1.1f, 3.5f, 0, 3.6f), default, Shell, 16);

    /// <summary>
    /// The neck spans 3.4 to 4.8, into the saucer's roof below and the observatory's base above, so
    /// no gap shows at either step.
    /// </summary>
    static void Pods(MeshBuilder b) => b
        .Cylinder(0.5f, 1.4f, new(0, 4.1f, 0), Hull, 12).Neon(0.52f, 3.85f, Pink)
        .MirroredInX(_ => b.Rod(new(0, 4.1f, 0), new(1.4f, 4.15f, 0), 0.16f, Deck)
            .Egg(new(0.66f, 0.52f, 0.56f), new(1.6f, 4.15f, 0), Orange, 12)
            .Porthole(new(1.6f, 4.15f, -0.52f), 0.22f, Shell, Cyan));

    /// <summary>
    /// The base closes flat at height 5, where the dome stands inside its rim. The rod starts
    /// within the dome and comes out through it.
    /// </summary>
    static void Observatory(MeshBuilder b) => b
        .Lathe(Outlines.Of(0.4f, 4.55f, 1.1f, 4.85f, 1.1f, 5, 0, 5), default, Shell, 16).Neon(1.1f, 4.92f, Pink)
        .Glowing(_ => b.Dome(new(0.95f), new(0, 5, 0), 0x8FE6FF, 12, stripe: 0x6CCBFA), 0.5f)
        .Rod(new(0.2f, 5.4f, -0.2f), new(1.1f, 6.05f, -0.5f), 0.12f, Shell, 8, 0.19f)
        .Sphere(0.17f, new(1.08f, 6.03f, -0.5f), Pink, 7);

    /// <summary>
    /// The lights hang in two halves that meet in front of the saucer, since a single straight line
    /// would pass through it. The sphere's place on the tilted ring is written out, so it must be
    /// moved along with the ring.
    /// </summary>
    static void Rings(MeshBuilder b) => b
        .Neon(1.75f, 5.3f, Brass, new(-12, 0, -14)).Sphere(0.24f, new(-1.68f, 5.72f, 0), Pink, 8)
        .Rod(new(0, 5.9f, 0), new(0, 6.4f, 0), 0.04f, Shell)
        .Glowing(_ => b.Extrude(Outlines.Star(0.3f), 0.1f, new(0, 6.55f, 0), Brass)).Halo(0.7f, new(0, 6.55f, -0.1f), Brass)
        .FairyLights(new(-1.7f, 2.65f, -1), new(0, 2.65f, -1.95f), 5).FairyLights(new(0, 2.65f, -1.95f), new(1.7f, 2.65f, -1), 5);

    /// <summary>
    /// The sloping wall has no top of its own; the disc, from 0.28 to 0.38, closes it.
    /// </summary>
    static void Pad(MeshBuilder b) => b
        .Shade(2.2f, 2.2f).Lathe(Outlines.Of(1.25f, 0, 1.15f, 0.35f), default, Brass, 16, stripe: Deck)
        .Cylinder(1.15f, 0.1f, new(0, 0.33f, 0), Stone, 16)
        .Ring(4, (_, _) => b.Glowing(_ => b.Sphere(0.1f, new(0.75f, 0.45f, 0.75f), Pink, 6)));

    /// <summary>
    /// Four frames of 0.85 stand on the pad at 0.35 and end at 3.75, where the lamp of radius 0.13
    /// rests at 3.88. The braces lie in the front face of each frame.
    /// </summary>
    static void Gantry(MeshBuilder b) => b
        .Each(4, (_, i) => b.Framework(new(0.5f, 0.85f, 0.5f), new(0.85f, 0.35f + i * 0.85f, 0.55f), Orange, 0.09f)
            .Braces(0.5f, 0.8f, new(0.85f, 0.35f + i * 0.85f, 0.3f), Orange))
        .Beam(new(0.8f, 3, 0.5f), new(0.2f, 3, 0.1f), new(0.3f, 0.1f), Deck)
        .Glowing(_ => b.Sphere(0.13f, new(0.85f, 3.88f, 0.55f), Skin.Stop, 6));

    /// <summary>
    /// The hull's last point caps it at 2.3, so the rocket is closed at the top until the nose is
    /// added. The fins' inner edges lie inside the hull.
    /// </summary>
    static void Engines(MeshBuilder b) => b
        .Cone(0.42f, 0.6f, new(0, 0.7f, 0), Deck, 10, smooth: true)
        .Lathe(Outlines.Of(0, 1, 0.42f, 1, 0.6f, 1.7f, 0.62f, 2.3f, 0, 2.3f), default, Shell, 12)
        .Ring(4, (_, _) => b.Extrude(Outlines.Of(0.4f, 1.1f, 0.85f, 0.38f, 1, 0.38f, 0.98f, 1.25f, 0.55f, 1.95f), 0.1f, default,
            Skin.Stop, turn: new(0, 20, 0)));

    /// <summary>
    /// The collar is slightly wider than the hull and spans 2.2 to 2.4, hiding the joint at 2.3.
    /// </summary>
    static void Nose(MeshBuilder b) => b
        .Cylinder(0.635f, 0.2f, new(0, 2.3f, 0), Hull, 12)
        .Lathe(Outlines.Of(0.62f, 2.3f, 0.6f, 2.9f, 0.48f, 3.45f), default, Shell, 12)
        .Lathe(Outlines.Of(0.49f, 3.45f, 0.3f, 3.95f, 0, 4.4f), default, Skin.Stop, 12)
        .Porthole(new(0, 2.9f, -0.56f), 0.22f, Hull, Cyan);

    /// <summary>
    /// The flames are turned about z, so they point down while their bright cores still face the
    /// viewer. The eight puffs take radii of 0.3, 0.38 and 0.46 in turn.
    /// </summary>
    static void Ignition(MeshBuilder b) => b
        .MirroredInX(_ => b.Capsule(new(0.66f, 1.5f, -0.3f), new(0.66f, 2.4f, -0.3f), 0.19f, Brass)
            .At(new(0.66f, 1.35f, -0.3f), _ => b.Flame(default, 0.6f), new(0, 0, 180)))
        .Glowing(_ => b.Ring(8, (_, i) => b.Sphere(0.3f + i % 3 * 0.08f, new(0.95f, 0.5f, 0), Colour.White, 7)), 0.5f)
        .Decal(Outlines.Star(0.26f), new(0, 1.8f, -0.63f), Skin.Stop);

    static void Supplies(MeshBuilder b) => b.Crate(new(-0.3f, 0, 0), 0.7f, 15, Hull)
        .Crate(new(0.45f, 0, -0.2f), 0.5f, -20, Orange);

    static void Plinth(MeshBuilder b) => b
        .Shade(2, 2).Cylinder(1.1f, 0.3f, new(0, 0.15f, 0), Shell, 6, bevel: 0.05f, smooth: false)
        .Cylinder(0.7f, 0.4f, new(0, 0.5f, 0), Hull, 6, topRadius: 0.5f, smooth: false).Neon(0.52f, 0.72f, Cyan);

    /// <summary>
    /// One pylon is modelled on a diagonal and repeated around the axis, leaning out and then in,
    /// with a lamp over its tip.
    /// </summary>
    static void Pylons(MeshBuilder b) => b.Ring(4, (_, _) => b
        .Tube([new(0.6f, 0.3f, 0.6f), new(0.78f, 0.9f, 0.78f), new(0.7f, 1.5f, 0.7f)], 0.13f, Shell, 6, 0.06f)
        .Glowing(_ => b.Sphere(0.14f, new(0.7f, 1.56f, 0.7f), Cyan, 7)));

    /// <summary>
    /// Six sides and a point at each end make a cut gem. It starts at 0.85, so it floats 0.15 above
    /// the plinth.
    /// </summary>
    static void Crystal(MeshBuilder b) => b
        .Glowing(_ => b.Lathe(Outlines.Of(0, 0.85f, 0.52f, 1.75f, 0.36f, 2.3f, 0, 2.7f), default, Pink, 6,
            stripe: Pink.Lighter(0.4f)), 0.7f)
        .Halo(1.3f, new(0, 1.8f, -0.6f), Pink, strength: 0.35f);

    static void Hoops(MeshBuilder b) => b.Neon(0.95f, 1.9f, Cyan, new(-15, 0, 32)).Neon(0.95f, 1.9f, Brass, new(-15, 0, -32));

    /// <summary>
    /// The three stand at x = -0.95, 0 and 0.95, the middle one 0.45 higher, with tilts of 18, 0
    /// and -18 degrees, so they form an arch over the crystal.
    /// </summary>
    static void Satellites(MeshBuilder b) => b.Each(3, (_, i) => b.At(new(i * 0.95f - 0.95f, 2.85f + i % 2 * 0.45f, 0), _ => b
        .Egg(new(0.36f, 0.1f, 0.36f), default, Shell)
        .Glowing(_ => b.Dome(new(0.18f), new(0, 0.05f, 0), PartyColours[i + 1], 8)), new(-15, 0, 18 - i * 18)));
}
