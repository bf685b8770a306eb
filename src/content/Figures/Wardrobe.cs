/*
 * Adds shared hair, headgear and gear to a figure by appending primitive shapes to the MeshBuilder
 * it is given, so that calls chain on one builder. Most sizes and positions are fixed offsets,
 * with the front at positive Z, so a piece fits only a head or trunk of matching size. Haircut
 * builds on Crop and adds the locks of NapeLock. Callers choose the colours, except for the Gold
 * buckle on Belt.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Figures;

/// <summary>Hair, hats and gear that several figures share.</summary>
static class Wardrobe
{
    public static readonly Colour Fair = 0xFFCFA6, Tan = 0xE9AE7C, Brown = 0xB5764A, Dark = 0x8A5535, Gold = 0xFFC933,
        White = 0xFAF7F2;

    /// <summary>Covers the top and back of the head, leaving the face.</summary>
    public static MeshBuilder Crop(this MeshBuilder b, Colour colour) =>
        b.Egg(new(0.25f, 0.215f, 0.222f), new(0, 0.035f, -0.04f), colour, 12);

    /// <summary>A crop that has grown out at the nape.</summary>
    public static MeshBuilder Haircut(this MeshBuilder b, Colour colour) => b
        .Crop(colour)
        .Each(5, (_, i) => b.At(new(0, 0, -0.04f), _ => NapeLock(b, colour.Lighter(i % 2 * 0.1f)), new(0, (i - 2) * 27, 0)));

    public static MeshBuilder Fringe(this MeshBuilder b, Colour colour) => b.Row(3, new(0.105f, 0, 0), (_, i) =>
    {
        var middle = i == 1;
        // Tufts 0, 1 and 2 turn by -28, 0 and 28 degrees and roll by 24, 0 and -24, so the outer
        // two mirror each other.
        b.Egg(new(0.085f, 0.055f, 0.06f), new(0, middle ? 0.155f : 0.135f, middle ? 0.145f : 0.125f), colour, 7,
            new(0, (i - 1) * 28, (1 - i) * 24));
    });

    /// <summary>
    /// The peak is modelled in front, at z 0.235, and the 180 degree turn of the whole cap carries
    /// it to the back of the head.
    /// </summary>
    public static MeshBuilder BackwardCap(this MeshBuilder b, Colour colour, Colour peak) => b.At(new(0, 0.115f, -0.03f), _ => b
        .Dome(new(0.262f, 0.205f, 0.258f), default, colour, 12)
        .Egg(new(0.19f, 0.024f, 0.17f), new(0, 0.012f, 0.235f), peak, 10)
        .Sphere(0.028f, new(0, 0.205f, 0), peak, 6), new(12, 180, 0));

    /// <summary>
    /// Only the brim scales. The crown's foot stays at radius 0.21, so brim must exceed about 0.27,
    /// or brim * 0.78 falls inside it and the outline folds back.
    /// </summary>
    public static MeshBuilder BrimmedHat(this MeshBuilder b, Colour colour, Colour band, float brim = 0.38f)
    {
        // Pairs of radius and height, from the axis under the brim, out to its edge and up the
        // crown; the last step, from 0.215 down to 0.18, dents the top.
        var crown = Outlines.Of(0, -0.01f, brim * 0.8f, -0.01f, brim, 0.045f, brim * 0.78f, 0.018f,
            0.21f, 0.02f, 0.18f, 0.19f, 0.12f, 0.215f, 0, 0.18f);
        return b.At(new(0, 0.13f, -0.02f), _ => b
            .Lathe(crown, default, colour, 12)
            .Cylinder(0.215f, 0.05f, new(0, 0.05f, 0), band, 12, topRadius: 0.206f), new(-14, 0, 0));
    }

    public static MeshBuilder BobbleHat(this MeshBuilder b, Colour colour, Colour trim) => b.At(new(0, 0.11f, -0.025f), _ => b
        .Dome(new(0.245f, 0.21f, 0.24f), default, colour, 12)
        .Torus(0.228f, 0.042f, default, trim)
        .Lump(new(0.07f), new(0, 0.24f, 0), trim), new(-16, 0, 0));

    public static MeshBuilder Headband(this MeshBuilder b, Colour colour) =>
        b.Torus(0.228f, 0.03f, new(0, 0.095f, -0.018f), colour, turn: new(-14, 0, 0));

    public static MeshBuilder Backpack(this MeshBuilder b, Colour colour, Colour pocket) => b
        .Box(new(0.26f, 0.26f, 0.13f), new(0, 0.14f, -0.17f), colour, 0.05f)
        .Box(new(0.18f, 0.11f, 0.05f), new(0, 0.095f, -0.245f), pocket, 0.02f)
        .MirroredInX(_ => b.Tube(
            [new(0.09f, 0.25f, -0.12f), new(0.1f, 0.295f, 0), new(0.095f, 0.22f, 0.1f), new(0.11f, 0.06f, 0.1f)],
            0.02f, pocket, 4));

    public static MeshBuilder Collar(this MeshBuilder b, Colour colour) => b.Torus(0.105f, 0.045f, new(0, 0.285f, 0), colour, 10);

    /// <summary>
    /// Depth is squeezed to 0.78, which puts the front of the belt at 0.174 * 0.78 = 0.136; the
    /// buckle reaches 0.142 and so stands proud.
    /// </summary>
    public static MeshBuilder Belt(this MeshBuilder b, Colour colour) => b
        .Lathe(Outlines.Of(0, 0, 0.174f, 0, 0.174f, 0.05f, 0, 0.05f), default, colour, scale: new(1, 1, 0.78f))
        .Box(new(0.07f, 0.06f, 0.02f), new(0, 0.025f, 0.132f), Gold);

    public static MeshBuilder Skirt(this MeshBuilder b, Colour colour, Colour stripe, float flare = 0.24f,
        float length = 0.17f) =>
        b.Lathe(Outlines.Of(0, -length * 0.6f, flare, -length, flare * 0.9f, -length * 0.4f, 0.15f, 0.05f),
            default, colour, 12, stripe: stripe);

    public static MeshBuilder Emblem(this MeshBuilder b, Colour colour) =>
        b.Extrude(Outlines.Star(0.06f), 0.02f, new(0, 0.16f, 0.122f), colour);

    /// <summary>
    /// Hangs from its top edge at the origin, so the 14 degree turn swings the hem. The star is
    /// 0.01 thicker than the cloth and shows on both faces.
    /// </summary>
    public static MeshBuilder Cloak(this MeshBuilder b, Colour colour, Colour star) => b.At(default, _ => b
        .Extrude(Outlines.Of(-0.12f, 0, -0.22f, -0.38f, -0.1f, -0.35f, 0, -0.42f, 0.1f, -0.35f, 0.22f, -0.38f, 0.12f, 0),
            0.025f, default, colour)
        .Extrude(Outlines.Star(0.09f), 0.035f, new(0, -0.19f, 0), star), new(14, 0, 0));

    /// <summary>A lock of hair or a ribbon, thick in the middle, from the origin to a point.</summary>
    public static MeshBuilder Tress(this MeshBuilder b, Vector3 to, float width, Colour colour) =>
        b.Capsule(default, to * 0.45f, width * 0.6f, colour, 7, width).Rod(to * 0.45f, to * 1.15f, width, colour, 7, 0.004f);

    /// <summary>Breaks up the back of the head, which is what the player looks at all through a run.</summary>
    static void NapeLock(MeshBuilder b, Colour colour) =>
        b.Rod(new(0, 0.03f, -0.16f), new(0, -0.155f, -0.215f), 0.078f, colour, 5, 0.012f);
}
