/*
 * Builds the models of everything that can be picked up from the track, as templates made once or
 * on request. Pickup is the common path: it takes a shape drawn by a MeshBuilder action, sets it
 * in front of a coloured glow, and adds a twinkle and the shared hover clip. The static drawing
 * methods only add geometry to the builder they are given, so they can be reused at another place,
 * turn or scale, as the chest is on its card and the magnet and wings are by RideModels. The clip
 * reaches its targets by the child names Body and Glow, which must therefore match those that
 * Pickup gives.
 */
using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Content.Runner;

/// <summary>
/// What lies on the track to be picked up. Each has the shape and colour of its icon, and a glow in that colour.
/// </summary>
public static class PickupModels
{
    public static readonly Colour MagnetRed = 0xF2384A, CoinGold = 0xFFC21F, ScoreViolet = 0x9A5CF5;

    static readonly Colour Steel = 0xE4ECFA, WingBlue = 0x8FE0FF, Oak = 0xC4772F;
    /// <summary>
    /// A quarter turn about X, which brings the axis of a cylinder or torus from Y onto Z, so that
    /// its round face looks along the road.
    /// </summary>
    static readonly Vector3 Upright = new(90, 0, 0);
    /// <summary>The models are drawn at icon size; on the road they need to be larger to be told apart a second ahead.</summary>
    const float BodyScale = 1.25f;

    /// <summary>
    /// Light ignores the scene's lighting, so glows and the picture on a letter keep their full
    /// colour; Glossy is for the solid bodies.
    /// </summary>
    static readonly Material Glossy = new() { Shine = 0.5f }, Light = new() { Lit = false };

    /// <summary>
    /// Key times are fractions of the 1.8 seconds. The first and last keys agree, so the body bobs
    /// twice and swings once without a jump at the loop. The glow makes only a quarter turn a loop,
    /// which still looks seamless because its eight rays are 45 degrees apart and so land on one
    /// another.
    /// </summary>
    static readonly Clip Hover = new ClipBuilder("Hover", 1.8f, loops: true)
        .Move("Body", (0, 0, 0, 0), (0.25f, 0, 0.07f, 0), (0.5f, 0, 0, 0), (0.75f, 0, 0.07f, 0), (1, 0, 0, 0))
        .Turn("Body", (0, 0, -28, 0), (0.5f, 0, 28, 0), (1, 0, -28, 0))
        .Spin("Glow", new(0, 0, -90)).Build();

    /// <summary>
    /// Static initialisers run from top to bottom, and building this reads Upright, Glossy, Light
    /// and Hover. It must stay below them, or it would find them still at their defaults.
    /// </summary>
    public static SceneObject Letter { get; } = BuildLetter();

    /// <summary>
    /// The front is toward negative Z. The card is 0.07 thick, so its face is at -0.035, and the
    /// decal at -0.038 clears it by just enough not to flicker. The chest is squashed to 0.12 of
    /// its depth and partly sunk in the card, making a relief of it.
    /// </summary>
    public static SceneObject ChestCard { get; } = Pickup("Chest card", Skin.Plain, b => b
        .Extrude(Outlines.RoundedRectangle(new(0.62f, 0.84f), 0.09f), 0.07f, default, Colour.White, 0.02f)
        .Decal(Outlines.RoundedRectangle(new(0.52f, 0.74f), 0.06f), new(0, 0, -0.038f), Skin.Plain)
        .At(new(0, -0.01f, -0.05f), Chest, default, new Vector3(0.62f, 0.7f, 0.12f)), twinkles: false);

    /// <summary>
    /// Builds a whole new set of templates at each call, unlike Letter and ChestCard, which are
    /// made once and shared. The colour given to Pickup tints only the glow; the body's colours
    /// come from its own shape.
    /// </summary>
    public static csWrenlowRun.Powerups Powerups() => new()
    {
        CoinMultiplierTemplate =
            Pickup("Double coins", CoinGold, b => b.At(new(-0.14f, 0.12f, 0.07f), Coin).At(new(0.14f, -0.1f, -0.07f), Coin)),
        MagnetTemplate = Pickup("Magnet", MagnetRed, b => b.At(default, Magnet, new(0, 0, -20))),
        ScoreMultiplierTemplate = Pickup("Double score", ScoreViolet, DoubleScore),
        DoubleJump = Pickup("Double jump", 0x5CE03D, b => b
            .Extrude(Outlines.Chevron(0.76f, 0.48f, 0.22f), 0.18f, new(0, 0.19f, 0), 0x7DEB45, 0.04f)
            .Extrude(Outlines.Chevron(0.76f, 0.48f, 0.22f), 0.18f, new(0, -0.19f, 0), 0x35C24A, 0.04f)),
        Fly = Pickup("Glider", 0x4FC3FF, b => b.At(new(0, -0.1f, 0), Wings).Sphere(0.13f, new(0, -0.1f, -0.03f), CoinGold)),
        Boost = Pickup("Boost", 0xFF9A1F, b => b.Extrude(
            Outlines.Of(0.11f, 0.48f, -0.36f, -0.07f, -0.07f, -0.07f, -0.15f, -0.47f, 0.37f, 0.12f, 0.07f, 0.12f), 0.18f, default,
                0xFF9A1F, 0.03f)),
        MysteryBox = Pickup("Mystery box", Skin.Video, MysteryBox),
        ChristmasPresent = Pickup("Present", 0xFF6B72, Present),
        Chest = Pickup("Chest", CoinGold, Chest),
        MonthlyCollectable = Pickup("Monthly token", 0x3FD9E8, b => b
            .Extrude(Outlines.Circle(0.42f, 6), 0.14f, default, 0x3FD9E8, 0.04f)
            .Extrude(Outlines.Star(0.24f), 0.2f, default, Colour.White, 0.02f)),
    };

    /// <summary>A horseshoe, open at the top.</summary>
    public static void Magnet(MeshBuilder b) => b
        .Extrude(
            [new(-0.37f, 0.2f), .. Outlines.Arc(0.37f, 180, 360, 8), new(0.37f, 0.2f), new(0.13f, 0.2f),
                .. Outlines.Arc(0.13f, 360, 180, 4), new(-0.13f, 0.2f)],
            0.2f, default, MagnetRed, 0.035f)
        .MirroredInX(_ => b.Box(new(0.25f, 0.19f, 0.21f), new(0.25f, 0.285f, 0), Steel, 0.035f));

    /// <summary>Three feathers a side, fanning out from the origin.</summary>
    public static void Wings(MeshBuilder b) => b.MirroredInX(_ => b.Each(3, (_, i) => b.At(default, _ => b
        .Egg(new(0.32f - i * 0.05f, 0.105f, 0.045f), new(0.33f - i * 0.04f, 0, i * 0.012f),
            Colour.Lerp(WingBlue.Lighter(0.5f), 0x3CAAF0, i / 2f), 8),
        new(0, 0, 42 - i * 27))));

    static SceneObject Pickup(string name, Colour glow, Action<MeshBuilder> shape, bool twinkles = true)
    {
        var pickup = SceneObject.Template(name);
        var centre = new Vector3(0, 0.25f, 0);
        // Scaling the body's object rather than the root leaves the glow at its own size. Whatever
        // is attached under Body is scaled along with it.
        pickup.AddModel("Body", new MeshBuilder().Glowing(shape, 0.7f).Build(), centre, Glossy).LocalScale = new(BodyScale);
        // Half a unit behind the body, since the front is toward negative Z, so the glow frames
        // the model and does not cover it.
        pickup.AddModel("Glow", Radiance(glow), centre + new Vector3(0, -0.1f, 0.5f), Light).LocalScale = new(0.9f);
        if (twinkles)
            pickup.Add(new ParticleEffect(RunnerEffects.Twinkle));
        // One clip serves all pickups, but each has its own player, which starts whenever the
        // pickup is enabled.
        pickup.Add(new ClipPlayer(Hover) { PlaysOnEnable = true });
        return pickup;
    }

    /// <summary>
    /// A thin ring in the pickup's own colour among rays that repeat every quarter turn; the model inside it keeps its
    /// own outline, so that no two powerups look alike.
    /// </summary>
    static Mesh Radiance(Colour colour) => new MeshBuilder()
        .Shaded(0, b => b.Torus(0.7f, 0.045f, default, colour.Lighter(0.45f), 16, Upright))
        .Halo(1.25f, new(0, 0, 0.02f), colour, strength: 1)
        .Ring(8, (b, _) => b.Gradient(
            Colour.White.WithAlpha(0.9f), colour.Lighter(0.5f).WithAlpha(0), Vector3.Back,
            new(0.1f, 0.6f, 0), new(-0.1f, 0.6f, 0), new(-0.2f, 1.15f, 0), new(0.2f, 1.15f, 0)), Vector3.UnitZ)
        .Build();

    /// <summary>
    /// Makes an ordinary pickup first and then adds a separate quad for the letter's picture, so
    /// that the picture can change without rebuilding the tile.
    /// </summary>
    static SceneObject BuildLetter()
    {
        var letter = Pickup("Letter", 0xFF8FC7, b => b
            .Extrude(Outlines.RoundedRectangle(new(0.8f, 0.8f), 0.16f), 0.16f, default, 0xFF5C8A, 0.04f)
            .Decal(Outlines.RoundedRectangle(new(0.64f, 0.64f), 0.1f), new(0, 0, -0.083f), 0xFFF6DE));
        // A child of Body, so it bobs, turns and scales with the tile. The layers step toward the
        // viewer: tile face at -0.08, cream panel at -0.083, picture at -0.09. Alpha blending lets
        // the cream show through where the picture is clear.
        var face = letter.Find("Body")!.AddModel("Face", PictureQuad(0.72f), new(0, 0, -0.09f),
            Light with { Blend = Blend.Alpha });
        letter.Add(new LetterMaterial { letterMat = face.Get<MeshView>()! });
        return letter;
    }

    /// <summary>
    /// A square that shows one whole picture, whatever its size.
    /// </summary>
    static Mesh PictureQuad(float size)
    {
        var quad = new MeshBuilder().Shaded(0, b => b.Panel(new(size), default, Colour.White)).Build();
        // Derives the texture coordinates from the positions, with V running downward. At a size
        // of 0.72 the top left corner (-0.36, 0.36) gets (0, 0) and the bottom right gets (1, 1).
        // This relies on the panel being centred on the origin.
        var corners = Array.ConvertAll(quad.Vertices, corner =>
            corner with { Uv = new(0.5f + corner.Position.X / size, 0.5f - corner.Position.Y / size) });
        // The corners keep their order and number, so the old indices still fit them.
        return new(corners, quad.Indices, quad.SolidIndexCount);
    }

    /// <summary>
    /// The star is 0.15 thick and the disc 0.11, so it stands 0.02 proud of both faces; the darker
    /// decal is on the front alone.
    /// </summary>
    static void Coin(MeshBuilder b) => b
        .Cylinder(0.31f, 0.11f, default, CoinGold, 14, Upright, bevel: 0.03f)
        .Decal(Outlines.Circle(0.23f, 14), new(0, 0, -0.057f), 0xF09A14)
        .Extrude(Outlines.Star(0.18f), 0.15f, default, 0xFFE680);

    /// <summary>
    /// The sign is drawn 0.1 in front of the star's middle, whose face is at -0.09, so its strokes
    /// sink in slightly and leave no gap. Two bars at 45 and 135 degrees make the cross; a bent
    /// tube and a flat foot make the 2.
    /// </summary>
    static void DoubleScore(MeshBuilder b) => b
        .Extrude(Outlines.Star(0.5f, 5, 0.62f), 0.18f, default, ScoreViolet, 0.05f)
        .At(new(0, -0.01f, -0.1f), _ => b
            .Each(2, (_, i) =>
                b.Box(new(0.21f, 0.055f, 0.04f), new(-0.13f, -0.04f, 0), Colour.White, turn: new(0, 0, 45 + i * 90)))
            .Tube([.. Bent(0.085f, 170, -35, new(0.105f, 0.055f)), new(0.03f, -0.12f, 0)], 0.032f, Colour.White, 5)
            .Box(new(0.21f, 0.058f, 0.06f), new(0.11f, -0.125f, 0), Colour.White));

    /// <summary>
    /// The question mark is repeated on the four upright sides at 0.32 from the centre, just
    /// outside the box's half width of 0.31, so the tubes are half buried. The whole is then tipped
    /// by 10 degrees.
    /// </summary>
    static void MysteryBox(MeshBuilder b) => b.At(default, _ => b
        .Box(new(0.62f), default, Skin.Video, 0.06f)
        .Ring(4, (_, _) => b.At(new(0, 0, -0.32f), _ => b
            .Tube([.. Bent(0.11f, 180, -60, new(0, 0.1f)), new(0, -0.03f, 0), new(0, -0.08f, 0)], 0.04f, CoinGold, 5)
            .Sphere(0.05f, new(0, -0.18f, 0), CoinGold, 6))), new(-10, 0, 0));

    /// <summary>
    /// The two ribbon slabs are 0.68 deep against the lid's 0.66, and reach 0.02 above its top, so
    /// they show on every side of the box and lid they run through.
    /// </summary>
    static void Present(MeshBuilder b) => b
        .Box(new(0.56f, 0.44f, 0.56f), new(0, -0.13f, 0), Skin.Stop, 0.03f)
        .Box(new(0.66f, 0.16f, 0.66f), new(0, 0.14f, 0), 0xFF6B72, 0.03f)
        .Each(2, (_, i) => b.Box(new(0.14f, 0.6f, 0.68f), new(0, -0.06f, 0), CoinGold, turn: new(0, i * 90, 0)))
        .MirroredInX(_ => b.Torus(0.1f, 0.04f, new(0.13f, 0.32f, 0), CoinGold, 8, new(90, 0, 0)));

    /// <summary>
    /// The lid is a whole cylinder lying on its side, its lower half hidden in the box: its radius
    /// of 0.24 is half the box's depth of 0.48. The gold straps are slightly larger than what they
    /// wrap, 0.26 against 0.24, so they stand out.
    /// </summary>
    static void Chest(MeshBuilder b) => b
        .Box(new(0.74f, 0.34f, 0.48f), new(0, -0.14f, 0), Oak.Darker(0.1f), 0.03f)
        .Cylinder(0.24f, 0.74f, new(0, 0.04f, 0), Oak.Lighter(0.1f), 10, new(0, 0, 90))
        .Box(new(0.78f, 0.07f, 0.53f), new(0, 0.03f, 0), CoinGold)
        .MirroredInX(_ => b
            .Cylinder(0.26f, 0.09f, new(0.23f, 0.04f, 0), CoinGold, 10, new(0, 0, 90))
            .Box(new(0.09f, 0.36f, 0.52f), new(0.23f, -0.14f, 0), CoinGold))
        .Box(new(0.16f, 0.2f, 0.08f), new(0, 0, -0.27f), CoinGold.Lighter(0.3f), 0.025f);

    /// <summary>
    /// A flat arc moved to a centre, for use as the start of a tube's path. Angles are in degrees,
    /// and going from a higher to a lower one runs clockwise: 180 to -60 starts at the left, passes
    /// over the top and ends at the lower right, as a question mark does.
    /// </summary>
    static IEnumerable<Vector3> Bent(float radius, float from, float to, Vector2 about) =>
        Outlines.Arc(radius, from, to, 6).Select(point => new Vector3(point + about, 0));
}
