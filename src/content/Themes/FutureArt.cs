/*
 * Draws the neon city by overriding ThemeArt's hooks: those that get a Stretch lay the ground
 * first and then set props beside or over it, while those that get a MeshBuilder draw a single
 * piece. The props come from the static helpers at the end and from the shared ones in Props, and
 * Neon turns a prop's index into an accent colour. The class holds only constants, so the geometry
 * lives in the builder that the chains pass along. Tunnel and Portal must share the Tube outline,
 * or the mouth would not fit the passage.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes.Dresses;
using WrenlowRun.Content.Themes.Props;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using static WrenlowRun.Content.Themes.Props.Furniture;

namespace WrenlowRun.Content.Themes;

/// <summary>A neon night: towers, a spaceport, glowing gardens and a warp tube.</summary>
sealed class FutureArt : ThemeArt
{
    /// <summary>
    /// Cyan, Pink and Lime are the accents that Neon deals out, so a change to one shows on towers,
    /// trees, crystals, rockets and the tube's ribs together.
    /// </summary>
    static readonly Colour Cyan = 0x4FF0FF, Pink = 0xFF5CD6, Lime = 0xB0FF5C, Hull = 0x5A54B8, Deck = 0x3A3580, Pearl = 0xE4E8FF;

    /// <summary>Paler than the ground and the sky, or a tower's bands of light would hang in the dark.</summary>
    static readonly Colour Cladding = 0x8C86E8, Pane = 0x7FD8FF, Lamplit = 0xFFE9A8;

    /// <summary>The warp tube's cross-section, which its mouth shares.</summary>
    static readonly Vector2[] Tube = Outlines.Of(3, 0, 4, 2.7f, 2.4f, Ceiling + 0.2f, 0, Ceiling + 0.2f);

    /// <summary>
    /// The arguments go by position: main, second, third, wood, metal, water. Wood is a violet
    /// here, where the other themes give a brown.
    /// </summary>
    public override Palette Palette { get; } = new(Pearl, 0x3FD0F0, Pink, 0x8F8AE0, 0x4A4599, 0x4FF0C8);
    public override ObstacleDress Dress => new FutureDress(Palette);

    /// <summary>
    /// The horizon colour is written twice, as Horizon and as the argument of Skyline, so change
    /// both together. The three lights are set here, while the beach and park themes leave them at
    /// Sky's defaults.
    /// </summary>
    private protected override Sky BuildSky() => new()
    {
        Zenith = 0x1F1766,
        Horizon = 0xB865D9,
        Sunlight = new(0.36f, 0.38f, 0.42f),
        SkyLight = new(0.72f, 0.68f, 0.86f),
        GroundLight = new(0.82f, 0.72f, 0.92f),
        Backdrop = new Skyline(0xB865D9).Stars().Orb(-4, 6, 2, 0xFFD9F2).Orb(-97, 11, 2.6f, 0x9CF0FF)
            .Blocks(0x7A47BF, 6.5f, 50, 0.5f, 0.5f).Blocks(0x5E3AAD, 4, 50, 0.9f).Build(),
    };

    /// <summary>
    /// Inner calls this too, so whatever is laid here also shows there. The kerb goes through Add
    /// because its glow needs the builder's Glowing scope around it.
    /// </summary>
    private protected override void HomeGround(Stretch s) =>
        s.Slabs(0x5A5FC2, 0x4F52B0, 0x7FE8FF, 8).Add(b => b.Glowing(_ => s.Kerb(Cyan, Pink, blocks: 4))).Land(Deck, 2.7f, bands: 3);

    /// <summary>
    /// The remainder is taken before the sum, so indexes 0 to 4 give heights 5, 7, 9, 6 and 8, then
    /// scaled by 0.8. At height 5 the tower gets no windows, since (int)(5 / 2) - 2 is 0.
    /// </summary>
    private protected override void HomeBackdrop(MeshBuilder b, int index) =>
        b.At(new(2, 0, 0), _ => Tower(b, 5 + index * 7 % 5, Neon(index)), default, 0.8f);

    private protected override void Inner(Stretch s)
    {
        HomeGround(s);
        // Heights run from 8 to 16. As 7 and 9 share no factor, nine indexes in a row give nine
        // different heights: 8, 15, 13, 11 and so on.
        s.Sides(3, 5.8f, (b, i) => Tower(b, 8 + i * 7 % 9, Neon(i)), scatter: 1)
            .Sides(2, 3.1f, (b, i) => b.Rod(default, new(0, 2.2f, 0), 0.12f, Pearl, 4, 0.04f).Light(new(0, 2.45f, 0), Neon(i)))
            .Add(b => b.Glowing(_ => b.Archway(Neon(s.Variant), Pearl, 0.3f)))
            .On(1, b => b.At(new(-2, 9, 4), _ => b.Egg(new(1.5f, 0.35f, 1.5f), default, Pearl, 8)
                .Glowing(_ => b.Dome(new(0.7f), new(0, 0.15f, 0), Cyan, 8))));
    }

    /// <summary>
    /// The chevrons hang at the height of the gantry's beam. With a thickness of 0.35 its near face
    /// lies at z -0.175, so -0.25 keeps them in front of it.
    /// </summary>
    private protected override void Outer(Stretch s) => s
        .Road(0x4A4799, Lime, glow: 1).Kerb(0xFFD23C, Deck).Land(0x7A6BB8, 2.7f)
        .Right(1, 5.5f, (b, i) => Rocket(b, Neon(i)), scatter: 1)
        .Left(1, 8, (b, i) => b.At(default, _ => Rocket(b, Neon(i + 1)), default, 1.5f), scatter: 1)
        .Sides(1, 4.8f, (b, _) => b.At(new(0, 0, -7), _ => b.Cone(0.8f, 2.6f, default, Hull, 5)
            .Lathe(Outlines.Of(0, 0, 1, 0.25f, 1.7f, 0.9f, 0.95f, 0.35f, 0, 0.15f), new(0, 2.5f, 0), Pearl, 9, new(-50, 30, 0))
            .Light(new(-0.5f, 3.4f, -1), Pink, 0.13f)))
        .Sides(4, 2.9f, (b, _) => b.Light(new(0, 0.35f, 0), Cyan, 0.1f))
        .On(-1, b => b.Gantry(Pearl, 0.35f)
            .Glowing(_ => b.Row(5, new(1, 0, 0), (_, _) =>
                b.Decal(Outlines.Chevron(0.6f, 0.5f, 0.25f), new(0, Overhead + 0.7f, -0.25f), Pink))));

    /// <summary>
    /// Crystals take the accent after the one that a tree of the same index gets, so the two differ
    /// in colour.
    /// </summary>
    private protected override void Park(Stretch s) => s
        .Slabs(0x7FD6E0, 0x6BC2D9, Pearl, 10).Kerb(Pearl, 0xC2C7F2).Land(0x2F8F9E, 2.7f)
        .Sides(2, 4.3f, (b, i) => GlowTree(b, Neon(i)), scatter: 0.8f)
        .Sides(2, 3.2f, (b, i) => b.Crystals(Neon(i + 1), s.Range(1, 1.8f)), scatter: 0.3f)
        .Sides(1, 10.5f, (b, _) =>
            b.Glowing(_ => b.Dome(new(5, 6, 5), default, 0x7FB8FF, 10, smooth: false, stripe: 0xA8D9FF), 0.5f), scatter: 1)
        .On(2, b => b.Glowing(_ => b.Archway(Lime, Cyan, 0.3f)));

    /// <summary>
    /// The land ends at 3.1, just past the foot of the tube's wall at x = 3, which leaves no gap.
    /// The wall slopes out to 4 at a height of 2.7, so lights at 3.5 are inside it only above a
    /// height of about 1.35.
    /// </summary>
    private protected override void Tunnel(Stretch s) => s
        .Road(Deck, Cyan, glow: 1).Land(Hull, to: 3.1f)
        .Shell(Tube, [0x4A3FA8, 0x372E8A, 0x2A2470], Neon(s.Variant), 5, ribGlow: 1)
        .Sides(5, 3.5f, (b, _) => b.Light(new(0, 2.7f, 0), Pearl, 0.09f));

    /// <summary>
    /// Mouth joins the two outlines into one shape, so the outer one has to go on from the top of
    /// the middle, here (0, 14), and come down to the ground at (16, 0).
    /// </summary>
    private protected override void Portal(MeshBuilder b) => b
        .Glowing(_ => b.Mouth(Tube, Outlines.Of(0, 14, 6, 12, 16, 0), Hull, Cyan), 0.6f)
        .Light(new(0, 9, -1), Pink, 0.8f);

    /// <summary>
    /// Index 4 leaves 1 and gives Pink. A negative index leaves a remainder of zero or below, so it
    /// gives Cyan or Lime and does not throw.
    /// </summary>
    static Colour Neon(int index) => (index % 3) switch { 0 => Cyan, 1 => Pink, _ => Lime };

    /// <summary>
    /// A six-sided tower, a corner toward the track; the two faces seen on the way in carry windows between its glowing
    /// bands, and a lit door under a canopy. A glowing aerial tops it. Kept to few triangles: a street holds dozens.
    /// </summary>
    static void Tower(MeshBuilder b, float height, Colour neon) => b
        .Lathe(Outlines.Of(2.3f, 0, 1.8f, 1.5f, 1.8f, height, 2.5f, height + 0.7f, 1, height + 1.6f, 0, height + 4),
            default, Cladding, 6, smooth: false)
        .Glowing(_ => b.Each((int)(height / 2), (_, floor) => b.Lathe(
            Outlines.Of(1.85f, 0, 1.85f, 0.55f), new(0, 2 + floor * 1.8f, 0), floor % 3 == 2 ? Pearl : neon, 6, smooth: false)))
        .Each(2, (_, face) => b.At(default, _ => TowerWindows(b, height, face), new(0, face * 60, 0)))
        .At(default, _ => TowerDoor(b, neon), new(0, 60, 0))
        .Glowing(_ => b.Rod(new(0, height + 3.8f, 0), new(0, height + 5.8f, 0), 0.07f, neon, 3));

    /// <summary>A wide pane a floor between the bands, on the face toward -z; one in three is lit.</summary>
    static void TowerWindows(MeshBuilder b, float height, int face) => b.Glowing(_ => b
        .Each((int)(height / 2) - 2, (_, floor) =>
            b.Panel(new(1.1f, 0.8f), new(0, 3.15f + floor * 1.8f, -1.58f), (floor + face) % 3 == 0 ? Lamplit : Pane)), 0.6f);

    /// <summary>
    /// Drawn on the side toward -z; Tower turns it by 60 degrees onto the face nearer the track.
    /// The block reaches from z -1.6 to -2.3, so the lit panel at -2.31 stands just clear of it and
    /// does not flicker. The canopy goes on to -2.65.
    /// </summary>
    static void TowerDoor(MeshBuilder b, Colour neon) => b
        .Block(new(1.2f, 1.75f, 0.7f), new(0, 0, -1.95f), Pearl)
        .Glowing(_ => b.Panel(new(0.7f, 1.3f), new(0, 0.65f, -2.31f), Lamplit.Lighter(0.3f)), 0.9f)
        .Box(new(1.6f, 0.12f, 1.1f), new(0, 1.85f, -2.1f), neon);

    /// <summary>
    /// The tiers have radii of 1.6, 1.15 and 0.7 and start 0.9 apart, but each is only 0.7 high.
    /// The trunk ends at 3.2 within the lowest, so the upper two float.
    /// </summary>
    static void GlowTree(MeshBuilder b, Colour neon) => b
        .Rod(default, new(0, 3.2f, 0), 0.2f, Pearl, 5, 0.08f)
        .Glowing(_ => b.Each(3, (_, tier) =>
            b.Cone(1.6f - tier * 0.45f, 0.7f, new(0, 3 + tier * 0.9f, 0), neon.Lighter(tier * 0.2f), 7)), 0.75f);

    /// <summary>
    /// The nose starts at the hull's last point, radius 1.1 at height 5.6, and has the same eight
    /// sides, so the two meet without a step. The fins reach the ground while the hull starts at
    /// 0.6. At the porthole's height the hull's radius is about 1.18, so z -1.25 keeps the light
    /// outside it.
    /// </summary>
    static void Rocket(MeshBuilder b, Colour trim) => b
        .Lathe(Outlines.Of(0.7f, 0.6f, 1.25f, 3, 1.1f, 5.6f), default, Pearl, 8)
        .Lathe(Outlines.Of(1.1f, 5.6f, 0.65f, 7, 0, 8), default, trim, 8)
        .Ring(3, (_, _) => b.Extrude(Outlines.Of(0.8f, 3, 0.8f, 1, 2.1f, 0, 2, 1.6f), 0.2f, default, trim))
        .Light(new(0, 4.3f, -1.25f), Cyan, 0.4f);
}
