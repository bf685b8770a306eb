/*
 * Builds a body as a tree of joints, with a mesh for each body part, from the colours and shape
 * delegates of a Look. AddTo works outwards from the hips, because a joint can only be hung on a
 * parent that exists. Part draws a shape around its joint's own origin, so the shape turns about
 * that joint, and Extra does the same for pieces a look may leave null. The shape methods draw
 * into the builder they are given and keep nothing between figures.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Figures;

/// <summary>The one body that every character and enemy wears: 1.25 tall, standing on the origin, facing +z.</summary>
static class Figure
{
    /// <summary>
    /// The ears at x 0.232 and the nose at z 0.208 are placed against these extents, so a new size
    /// needs new places for them and the eyes.
    /// </summary>
    public static readonly Vector3 HeadSize = new(0.235f, 0.215f, 0.215f);

    static readonly Colour Pupil = 0x2A1E3F;

    /// <summary>Adds the jointed body as the parent's child "Figure".</summary>
    public static SceneObject AddTo(SceneObject parent, Look look)
    {
        var figure = parent.AddChild("Figure");
        var hips = Part(figure, "Hips", new(0, 0.47f, 0), b =>
            b.Box(new(0.29f, 0.14f, 0.21f), new(0, -0.01f, 0), look.Legs, 0.05f).With(look.Hips));
        var chest = Part(hips, "Chest", new(0, 0.03f, 0), b => Torso(b, look));
        // Face is added after either kind of head. AddTo reaches Eyes only through Head, so a look
        // with OwnHead has to draw its own.
        var head = Part(chest, "Head", new(0, 0.3f, 0), b =>
            b.At(new(0, 0.2f, 0.01f), _ => b.With(look.OwnHead ?? (_ => Head(b, look))).With(look.Face)));
        // Repeats the offset of the head's mesh, so that hair and face are measured from the same
        // middle. Change both together, or hats will shift against the head.
        var crown = head.AddChild("Crown", new(0, 0.2f, 0.01f));
        Extra(crown, "Hair", default, look.Hair);
        Extra(crown, "Ponytail", new(0, 0.08f, -0.2f), look.Ponytail);
        // The Back joint is made even without a cape; the Cape child exists only if the look has
        // one.
        Extra(chest.AddChild("Back", new(0, 0.02f, -0.17f)), "Cape", new(0, 0.26f, 0.05f), look.Cape);
        Extra(hips, "Tail", new(0, 0, -0.1f), look.Tail);
        foreach (var (side, way) in new[] { ("L", -1), ("R", 1) })
        {
            var arm = Part(chest, "Arm" + side, new(way * 0.175f, 0.235f, 0), b => UpperArm(b, look));
            Part(arm, "Forearm" + side, new(0, -0.13f, 0), b => Forearm(b, look));
            var leg = Part(hips, "Leg" + side, new(way * 0.078f, -0.04f, 0), b =>
                b.Capsule(new(0, -0.15f, 0), default, 0.064f, look.Legs, 7, 0.072f));
            // The joints put the knee at 0.47 - 0.04 - 0.18 = 0.25, and the sole lies 0.23 below
            // it, at 0.02. Longer legs therefore need higher hips.
            Part(leg, "Shin" + side, new(0, -0.18f, 0), b => Shin(b, look));
        }

        return figure;
    }

    /// <summary>
    /// A scowl lowers the brow from 0.08 to 0.052, over the top of the white, and brings it forward
    /// to stay visible there.
    /// </summary>
    public static void Eyes(MeshBuilder b, Look look) => b.MirroredInX(_ => b.At(new(0.088f, 0, 0.187f), _ => b
        .Glowing(_ => b
            .Egg(new(0.05f, 0.06f, 0.022f), default, Colour.White, 8)
            .Egg(new(0.031f, 0.04f, 0.014f), new(-0.006f, -0.002f, 0.014f), Pupil, 8)
            .Decal(Outlines.Circle(0.011f, 6), new(0.004f, 0.014f, 0.03f), Colour.White, new(0, 180, 0)), 0.6f)
        .Box(new(0.075f, 0.018f, 0.02f), new(0, look.Scowls ? 0.052f : 0.08f, look.Scowls ? 0.012f : -0.006f), look.Brows,
            turn: new(0, 0, look.Scowls ? 22 : -8)),
        new(0, 22, 0)));

    static SceneObject Part(SceneObject parent, string name, Vector3 at, Action<MeshBuilder> shape) =>
        parent.AddModel(name, new MeshBuilder().Shaded(0.12f, shape).Build(), at);

    static void Extra(SceneObject parent, string name, Vector3 at, Action<MeshBuilder>? shape)
    {
        if (shape is not null)
            Part(parent, name, at, shape);
    }

    /// <summary>
    /// Pairs of radius and height, closed by a zero radius at both ends. Flattened to 0.76, the
    /// widest ring of 0.168 reaches about 0.128 front and back, which is where chest pieces have to
    /// start.
    /// </summary>
    static void Torso(MeshBuilder b, Look look) => b
        .Lathe(Outlines.Of(0, 0, 0.162f, 0, 0.168f, 0.1f, 0.158f, 0.22f, 0.11f, 0.29f, 0, 0.31f),
            default, look.Top, scale: new(1, 1, 0.76f))
        .With(look.Chest);

    /// <summary>
    /// The mouth is the lower half of a circle. A scowl turns it over, so its centre drops by 0.037
    /// to keep the mouth in about the same place.
    /// </summary>
    static void Head(MeshBuilder b, Look look) => b
        .Egg(HeadSize, default, look.Skin, 14)
        .With(_ => Eyes(b, look))
        .Egg(new(0.03f, 0.024f, 0.026f), new(0, -0.045f, 0.208f), look.Skin.Darker(0.08f), 6)
        .Extrude(Outlines.Arc(0.05f, 180, 360, 5),
            0.03f, new(0, look.Scowls ? -0.125f : -0.088f, 0.178f), 0x9C2B3A, turn: new(28, 0, look.Scowls ? 180 : 0))
        .MirroredInX(_ => b
            .Egg(new(0.028f, 0.048f, 0.036f), new(0.232f, -0.02f, 0), look.Skin, 6)
            .Egg(new(0.038f, 0.026f, 0.012f), new(0.138f, -0.075f, 0.152f), Colour.Lerp(look.Skin, 0xFF5A6E, 0.4f), 6,
                new(18, 40, 0)));

    static void UpperArm(MeshBuilder b, Look look) =>
        b.Capsule(new(0, -0.1f, 0), default, 0.053f, look.Sleeves ?? look.Top, 7, 0.058f);

    /// <summary>
    /// ShortSleeves wins over Sleeves here but not in UpperArm, so a look with both has coloured
    /// upper arms and bare forearms.
    /// </summary>
    static void Forearm(MeshBuilder b, Look look) => b
        .Capsule(new(0, -0.085f, 0), default, 0.046f, look.ShortSleeves ? look.Skin : look.Sleeves ?? look.Top, 7)
        .Sphere(0.058f, new(0, -0.14f, 0), look.Gloves ?? look.Skin, 7)
        .Sphere(0.026f, new(0, -0.12f, 0.052f), look.Gloves ?? look.Skin, 5);

    static void Shin(MeshBuilder b, Look look) => b
        .Capsule(new(0, -0.14f, 0), default, 0.048f, look.Shorts ? look.Skin : look.Legs, 7, 0.056f)
        .Box(new(0.128f, 0.1f, 0.205f), new(0, -0.178f, 0.032f), look.Shoes, 0.036f, taper: new(0.9f, 0.8f))
        .At(new(0, -0.23f, 0.034f), _ => Sole(b, look.Shoes), new(90, 0, 0));

    /// <summary>Turned to the camera at every stride, so it has a tread. Its underside is +z.</summary>
    static void Sole(MeshBuilder b, Colour tread) => b
        .Extrude(Outlines.RoundedRectangle(new(0.142f, 0.228f), 0.055f), 0.036f, default, 0xF7F4EE)
        .Decal(Outlines.Circle(0.04f, 8), new(0, -0.058f, 0.02f), tread, new(0, 180, 0))
        .Row(3, new(0, 0.034f, 0), (_, _) => b.Panel(new(0.09f, 0.02f), new(0, 0.045f, 0.02f), tread, new(0, 180, 0)));
}
