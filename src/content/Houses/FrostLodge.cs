/*
 * Models a log lodge, an igloo and an ice palace as lists of pieces tied to stages 0 to 5, over a
 * shared snowfield. Most pieces add to what stands, but the igloo's first courses give way to a
 * dome that is drawn whole. LogCourses, SnowCourses and IceTower carry the repeated building work,
 * and the stage methods call them with different counts or sizes. Coordinates are local to each
 * part, with the front at negative Z.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Houses.HousePiece;
using static WrenlowRun.Content.Houses.Joinery;

namespace WrenlowRun.Content.Houses;

/// <summary>The Arctic's house: a log lodge under snow, a snowman's igloo, and a palace of ice.</summary>
static class FrostLodge
{
    static readonly Colour Snow = 0xFAFDFF, Ice = 0x9FE4FF, Logs = 0xB9713E, Berry = 0xE8434F, Coal = 0x332F4D;

    /// <summary>
    /// FirstCourses is bounded by stage 1 at both ends because Dome draws all five courses again,
    /// the first two included; kept longer, the same surfaces would be there twice.
    /// </summary>
    public static HousePlan Plan { get; } = new(
        Snowfield,
        new("Lodge", new(-0.4f, 0, 2), -10, 7.2f,
            [During(0, Camp), Added(1, Footing), Added(2, Walls), Added(3, Loft), Added(4, Gallery), Added(5, Festoons)]),
        new("Igloo", new(-2.7f, 0, -2.3f), -20, 3.9f,
            [During(0, b => b.Site(1.7f, 1.5f)), new(1, 1, FirstCourses), Added(2, Dome), Added(3, Tunnel), Added(4, Snowman),
                Added(5, Penguins)]),
        new("Ice Palace", new(3.5f, 0, -0.7f), 12, 5.8f,
            [During(0, b => b.Site(1.8f, 1.6f)), Added(1, IceFloor), Added(2, Hall), Added(3, Towers), Added(4, Spire),
                Added(5, Snowflake)]));

    static void Snowfield(MeshBuilder b) => b
        .Ground(Snow, 0xBFE0F7).SteppingStones(new(0, 0, -4.8f), new(-0.1f, 0, -0.8f), Ice)
        .SnowyFir(new(-4.6f, 0, 3.6f), 1.5f).SnowyFir(new(-2.9f, 0, 4.9f), 1.1f).SnowyFir(new(2.6f, 0, 4.8f), 1.35f)
        .SnowyFir(new(5, 0, 3.8f), 1.6f)
        .Each(5, (_, i) => b.Dome(new(1.3f, 0.5f + i % 2 * 0.25f, 0.7f), new(-4.2f + i * 2.1f, 0, 5), Snow, 8));

    /// <summary>
    /// Footing stacks the same Woodpile again, since this camp belongs to stage 0 only and takes
    /// its own pile with it.
    /// </summary>
    static void Camp(MeshBuilder b) => b.RidgeTent(new(-1.1f, 0, -0.2f), 0xFF8A3C).Campfire(new(0.6f, 0, -2.6f)).With(Woodpile);

    /// <summary>
    /// i % 3 is the place in the row and i / 3 the row, so three logs carry two. The upper row
    /// shifts by 0.17, half the spacing, to rest in the hollows: log 4 lies at x 2.71, y 0.49.
    /// </summary>
    static void Woodpile(MeshBuilder b) => b.Each(5, (_, i) => b
        .Cylinder(0.17f, 0.9f, new(2.2f + i % 3 * 0.34f + i / 3 * 0.17f, 0.2f + i / 3 * 0.29f, -1), Timber, 7, new(90, 0, 0)));

    /// <summary>
    /// Here from counts the courses already laid: (0, 2) puts logs at 0.58 and 0.9, and (2, 4) goes
    /// on from 1.22 to 2.18. Side logs lie 0.14 higher, nearly half a course, so the corners
    /// interlock. Shades alternate by i alone, so from has to be even for the pattern to carry on
    /// across calls.
    /// </summary>
    static MeshBuilder LogCourses(this MeshBuilder b, int from, int count) => b
        .Each(count, (_, i) => b.At(new(0, 0.58f + (from + i) * 0.32f, 0), _ => b
        .MirroredInZ(_ => b.Cylinder(0.18f, 4.2f, new(0, 0, 1.4f), i % 2 == 0 ? Logs : Logs.Lighter(0.1f), 7, new(0, 0, 90)))
        .MirroredInX(_ => b.Cylinder(0.18f, 3.5f, new(1.75f, 0.14f, 0), Logs.Lighter(0.2f), 7, new(90, 0, 0)))));

    static void Footing(MeshBuilder b) => b
        .Shade(4, 3.4f).Block(new(4, 0.42f, 3.3f), default, Stone, 0.08f)
        .Stairs(new(0, 0.42f, -1.65f), 1.3f, 2, Stone.Lighter(0.3f)).LogCourses(0, 2).With(Woodpile);

    /// <summary>
    /// The door's z of -1.58 is the face of the front logs, 1.4 + 0.18 from the centre.
    /// </summary>
    static void Walls(MeshBuilder b) => b
        .LogCourses(2, 4).Door(new(0, 0.42f, -1.58f), 0.8f, 1.4f, Berry, Skin.Cream)
        .MirroredInX(_ => b.Window(new(1.08f, 1.45f, -1.6f), 0.55f, 0.6f, Skin.Cream));

    static void Loft(MeshBuilder b) => b
        .Roof(new(4, 2.7f, 3), new(0, 2.35f, 0), Logs.Lighter(0.25f), Snow, Berry)
        .Window(new(0, 3.4f, -1.52f), 0.8f, 0.9f, Skin.Cream, 0x23906B)
        .Porthole(new(0, 4.35f, -1.52f), 0.15f, Skin.Cream);

    /// <summary>
    /// The half turn makes the nine icicles point down from the balcony's front edge. Their lengths
    /// repeat 0.22, 0.32 and 0.42, so the row looks uneven.
    /// </summary>
    static void Gallery(MeshBuilder b) => b
        .Block(new(2.9f, 0.14f, 0.8f), new(0, 2.35f, -1.9f), DarkTimber)
        .Fence(new(-1.35f, 2.48f, -2.24f), new(1.35f, 2.48f, -2.24f), Skin.Cream, 0.5f, 0.27f)
        .MirroredInX(_ => b.Cylinder(0.09f, 2.35f, new(1.35f, 1.17f, -2.2f), Logs, 6))
        .Boarded(new(0.65f, 2, 0.65f), new(1.35f, 2.9f, 0.3f), Stone, 5)
        .Dome(new(0.48f, 0.24f, 0.48f), new(1.35f, 4.9f, 0.3f), Snow, 8)
        .Each(9, (_, i) => b.Cone(0.06f, 0.22f + i % 3 * 0.1f, new(i * 0.3f - 1.2f, 2.36f, -2.28f), Ice, 4, new(180, 0, 0)));

    static void Festoons(MeshBuilder b) => b
        .MirroredInX(_ => b.FairyLights(new(0, 5, -1.92f), new(2.35f, 1.9f, -1.92f), 10).Lantern(new(1.35f, 1.75f, -2.38f)))
        .Torus(0.22f, 0.075f, new(0, 1.35f, -1.72f), 0x23A060, 10, new(90, 0, 0))
        .Glowing(_ => b.Extrude(Outlines.Star(0.42f), 0.12f, new(0, 5.6f, -1.7f), Brass, 0.03f), 0.7f)
        .Halo(0.9f, new(0, 5.6f, -1.85f), Brass, strength: 0.4f)
        .Each(3, (_, i) => b.Sphere(0.15f + i * 0.07f, new(1.4f + i * 0.2f, 5.35f + i * 0.32f, 0.3f), Snow, 7));

    /// <summary>
    /// Each course covers 17 of its 18 degrees, which leaves a groove before the next, and the
    /// added point on the axis closes its top. Five courses end at 89 degrees, so 5 is a full dome
    /// and a sixth would pass the crown. The 30 degree turn, one of twelve sides, keeps the stripes
    /// of neighbouring courses from lining up.
    /// </summary>
    static MeshBuilder SnowCourses(this MeshBuilder b, int count) => b.Shade(2, 2).Each(count, (_, i) => b
        .Lathe([.. Outlines.Arc(1.1f, i * 18, i * 18 + 17, 1), new(0, Maths.Sin(i * 18 + 17) * 1.1f)], default, Snow, 12,
            new(0, i * 30, 0), stripe: Ice.Lighter(0.45f)));

    static void FirstCourses(MeshBuilder b) => b.SnowCourses(2).Block(new(0.45f, 0.3f, 0.3f), new(0.9f, 0, -1.1f), Ice, 0.04f);

    static void Dome(MeshBuilder b) => b.SnowCourses(5);

    /// <summary>
    /// The glowing mouth lies at -1.465, just in front of the arch, whose face is at -1.05 - 0.4 =
    /// -1.45.
    /// </summary>
    static void Tunnel(MeshBuilder b) => b
        .Extrude(Outlines.Arch(0.95f, 0.85f), 0.8f, new(0, 0, -1.05f), Ice.Lighter(0.5f), 0.06f)
        .Glowing(_ => b.Decal(Outlines.Arch(0.6f, 0.64f), new(0, 0.04f, -1.465f), 0xFFB85C))
        .Pennant(new(0, 1.05f, 0), 0.9f, Berry);

    static void Snowman(MeshBuilder b) => b.At(new(-1, 0, 0.9f), _ => b
        .Sphere(0.62f, new(0, 0.55f, 0), Snow).Sphere(0.48f, new(0, 1.38f, 0), Snow).Sphere(0.36f, new(0, 2.06f, 0), Snow)
        .Torus(0.3f, 0.09f, new(0, 1.78f, 0), Berry, 10).Cone(0.07f, 0.36f, new(0, 2.05f, -0.32f), 0xFF8A2E, 5, new(-90, 0, 0))
        .Cylinder(0.38f, 0.05f, new(0, 2.35f, 0), Coal).Cylinder(0.24f, 0.38f, new(0, 2.55f, 0), Coal)
        .MirroredInX(_ => b.Sphere(0.045f, new(0.13f, 2.16f, -0.31f), Coal, 5)
            .Rod(new(0.4f, 1.5f, 0), new(0.9f, 1.9f, 0), 0.03f, DarkTimber, 4)));

    /// <summary>
    /// The first penguin stands at x -0.95 and the others at 0.87 and 1.29, which keeps the
    /// tunnel's mouth clear. The last is a chick at 0.7 scale.
    /// </summary>
    static void Penguins(MeshBuilder b) => b.Each(3, (_, i) => b
        .At(new(i == 0 ? -0.95f : 0.45f + i * 0.42f, 0, -1.35f + i * 0.05f), _ => b
        .Egg(new(0.27f, 0.42f, 0.25f), new(0, 0.44f, 0), Coal).Egg(new(0.2f, 0.3f, 0.15f), new(0, 0.38f, -0.13f), Snow, 8)
        .Cone(0.06f, 0.15f, new(0, 0.64f, -0.2f), 0xFF9A2E, 4, new(-90, 0, 0))
        .Cone(0.16f, 0.26f, new(0, 0.8f, 0), PartyColours[i], 6)
        .MirroredInX(_ => b.Sphere(0.04f, new(0.08f, 0.72f, -0.17f), Snow, 4)
            .Box(new(0.14f, 0.06f, 0.2f), new(0.11f, 0.08f, -0.12f), 0xFF9A2E)
            .Egg(new(0.06f, 0.22f, 0.1f), new(0.3f, 0.45f, 0), Coal, 5, new(0, 0, 25))), scale: i == 2 ? 0.7f : 1));

    /// <summary>
    /// The tip is at the foot's height plus height + 0.12 + 2.8 * radius. For the side towers that
    /// is 0.35 + 1.75 + 0.12 + 0.95, about 3.17.
    /// </summary>
    static MeshBuilder IceTower(this MeshBuilder b, Vector3 on, float radius, float height) => b.Glowing(_ => b.At(on, _ => b
        .Lathe(Outlines.Of(radius, 0, radius * 0.85f, height, radius * 1.2f, height + 0.12f, 0, height + 0.12f), default, Ice, 6,
            stripe: Ice.Lighter(0.35f))
        .Cone(radius * 1.1f, radius * 2.8f, new(0, height + 0.12f, 0), 0x7C8CFF, 6, stripe: 0xA5B0FF)
        .Decal(Outlines.Arch(radius * 0.55f, radius), new(0, height - radius * 1.4f, -radius * 0.86f), Lamplight)), 0.3f);

    static void IceFloor(MeshBuilder b) => b
        .Shade(2.3f, 2.3f).Cylinder(1.35f, 0.35f, new(0, 0.17f, 0), Ice, 8, bevel: 0.06f, smooth: false)
        .Stairs(new(0, 0.35f, -1.2f), 0.8f, 2, Ice.Lighter(0.4f))
        .MirroredInX(_ => b.Each(2, (_, i) => b.Cone(0.16f, 0.8f - i * 0.3f, new(0.7f + i * 0.2f, 0, -1.35f), Ice, 5,
            new(0, 0, -8 - i * 18))));

    /// <summary>
    /// The walls rise from the 0.35 floor to 1.7, the height at which the battlements and later
    /// Spire stand.
    /// </summary>
    static void Hall(MeshBuilder b) => b.Glowing(_ => b
        .Boarded(new(1.6f, 1.35f, 1.3f), new(0, 0.35f, 0), Ice, 4)
        .Row(4, new(0.44f, 0, 0), (_, _) => b.Block(new(0.26f), new(0, 1.7f, -0.52f), Snow, 0.04f))
        .Door(new(0, 0.35f, -0.66f), 0.55f, 0.95f, 0x7C8CFF, Snow), 0.25f);

    static void Towers(MeshBuilder b) => b.MirroredInX(_ => b.IceTower(new(0.92f, 0.35f, -0.4f), 0.34f, 1.75f));

    static void Spire(MeshBuilder b) => b.IceTower(new(0, 1.7f, 0.15f), 0.48f, 1.35f);

    /// <summary>
    /// The crystals use the x, z and tip height of the side towers, and the flake hangs over the
    /// tip of the spire, near 4.51, so a change to Towers or Spire must be repeated here. The six
    /// arms ring the Z axis to face the front.
    /// </summary>
    static void Snowflake(MeshBuilder b) => b
        .At(new(0, 4.85f, 0.1f), _ => b.Halo(0.95f, new(0, 0, -0.1f), Ice).Glowing(_ => b.Ring(6, (_, _) => b
            .Box(new(0.07f, 0.52f, 0.05f), new(0, 0.26f, 0), Snow)
            .Extrude(Outlines.Chevron(0.3f, 0.2f, 0.07f), 0.04f, new(0, 0.36f, 0), Snow, turn: new(0, 0, 180)), Vector3.UnitZ)))
        .MirroredInX(_ => b.Glowing(_ => b.Lathe(Outlines.Of(0, 0, 0.14f, 0.2f, 0, 0.4f), new(0.92f, 3.15f, -0.4f), 0xFF7FC2, 4,
            smooth: false)))
        .FairyLights(new(-0.92f, 2.15f, -0.8f), new(0.92f, 2.15f, -0.8f), 6);
}
