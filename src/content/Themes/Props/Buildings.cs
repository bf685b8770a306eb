using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Props;

/// <summary>Buildings. The origin is the foot of the wall that faces the track, which is toward -x.</summary>
static class Buildings
{
    public static readonly Colour White = 0xFFFAF0, Glass = 0x8FD8FF, Dark = 0x3A3F63, Lit = 0xFFE08A;

    /// <summary>The turn that makes a flat shape face the track.</summary>
    public static readonly Vector3 ToTrack = new(0, 90, 0);

    public static MeshBuilder Walls(this MeshBuilder b, Vector3 size, Colour colour) =>
        b.BoxShadow(new(size.X, size.Z), new(size.X / 2, 0, 0), 0.7f)
            .Shaded(0.18f, _ => b.Block(size, new(size.X / 2, 0, 0), colour));

    /// <summary>
    /// Builds on the wall toward the track and on the one toward the runner, each as a flat picture of the given width.
    /// </summary>
    public static MeshBuilder Facades(this MeshBuilder b, Vector3 size, Action<float> picture) => b
        .At(new(-0.04f, 0, 0), _ => picture(size.Z), ToTrack).At(new(size.X / 2, 0, -size.Z / 2 - 0.04f), _ => picture(size.X));

    public static MeshBuilder Window(this MeshBuilder b, Vector3 at, Colour glass, float width = 0.9f, float height = 1.2f) => b
        .Panel(new(width + 0.24f, height + 0.24f), at, White)
        .Glowing(_ => b.Panel(new(width, height), at - new Vector3(0, 0, 0.04f), glass), 0.5f);

    public static MeshBuilder Awning(this MeshBuilder b, float y, float length, Colour colour, float reach = 1.1f)
    {
        var (strip, end, top) = (length / 12, length / 2, y + 0.7f);
        return b.Row(6, new(0, 0, length / 6), (_, i) =>
            {
                var stripe = i % 2 == 0 ? colour : White;
                b.Polygon(stripe, Vector3.Up,
                        new(0, top, -strip), new(0, top, strip), new(-reach, y, strip), new(-reach, y, -strip))
                    .Panel(new(length / 6, 0.28f), new(-reach, y - 0.14f, 0), stripe, ToTrack);
            })
            .Polygon(colour, Vector3.Back,
                new(0, top, -end), new(-reach, y, -end), new(-reach, y - 0.28f, -end), new(0, y - 0.28f, -end));
    }

    /// <summary>A town block with a shop at its foot.</summary>
    public static MeshBuilder Townhouse(this MeshBuilder b, int floors, Colour wall, Colour awning, float length = 6.2f)
    {
        var size = new Vector3(6, 3.2f + floors * 2.2f, length);
        return b.Walls(size, wall)
            .Block(new(size.X + 0.6f, 0.45f, length + 0.5f), new(size.X / 2, size.Y, 0), wall.Lighter(0.55f))
            .Block(new(size.X + 0.3f, 0.22f, length + 0.3f), new(size.X / 2, 3, 0), White)
            .Facades(size, width => b
                .Window(new(0.7f, 1.3f, 0), Lit, width * 0.45f, 1.4f).Panel(new(1, 2), new(-width * 0.3f, 1, 0), Dark)
                .Each(floors, (_, floor) =>
                    b.Row(3, new(width / 3.2f, 0, 0), (_, _) => b.Window(new(0, 4.3f + floor * 2.2f, 0), Glass))))
            .Awning(2.25f, length - 1, awning);
    }

    /// <summary>A house whose gable faces the runner.</summary>
    public static MeshBuilder Cottage(this MeshBuilder b, Colour wall, Colour roof, Colour glass, float height = 3,
        float length = 5.5f)
    {
        var size = new Vector3(4.4f, height, length);
        return b.Walls(size, wall).Gable(new(4.4f, 2.1f, length), new(2.2f, height, 0), wall)
            .At(new(2.2f, height, 0), _ =>
                b.MirroredInX(_ => b.Beam(new(2.75f, -0.42f, 0), new(0, 2.2f, 0), new(length + 0.7f, 0.28f), roof)))
            .Block(new(0.6f, 1.6f, 0.6f), new(1.1f, height + 0.9f, 0.8f), 0xC4614A)
            .Decal(Outlines.Circle(0.4f, 8), new(2.2f, height + 0.7f, -length / 2 - 0.04f), glass)
            .Facades(size, width => b.MirroredInX(_ => b.Window(new(width * 0.3f, height - 1.3f, 0), glass, 0.8f, 1))
                .Decal(Outlines.Arch(0.95f, 2, 3), default, roof.Darker(0.3f)));
    }

    /// <summary>A round, striped tent with a pennant, centred on the origin.</summary>
    public static MeshBuilder Tent(this MeshBuilder b, Colour colour, float radius = 2) => b
        .Shadow(new(radius * 3))
        .Lathe(Outlines.Of(radius * 0.9f, 0, radius * 0.9f, 2.1f, radius * 1.1f, 2, radius * 0.35f, 3.2f, 0, 4.4f),
            default, colour, 12, stripe: White)
        .Decal(Outlines.Arch(1.1f, 1.8f, 3), new(-radius * 0.62f, 0, -radius * 0.66f), Dark, new(0, 45, 0))
        .Decal(Outlines.Of(0, 0, 0.9f, 0.3f, 0, 0.6f), new(0, 4.35f, 0), 0xFFD23C);

    /// <summary>
    /// The wall round a tunnel's mouth: an outline for its right half, from the top of the middle down to the ground.
    /// </summary>
    public static MeshBuilder Mouth(this MeshBuilder b, Vector2[] section, Vector2[] outside, Colour wall, Colour rim) =>
        b.MirroredInX(_ => b
            .Extrude([.. section, .. outside], 1.5f, default, wall)
            .Each(section.Length - 1, (_, i) => b.Beam(
                new(section[i] * 1.04f, -0.9f), new(section[i + 1] * 1.04f, -0.9f), new(0.7f), rim.Darker(i % 2 * 0.12f))));
}
