using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.World.Obstacles;

/// <summary>
/// How obstacles look, in a theme's colours; a theme overrides the ones that it has its own idea of. Each must fill its measures
/// in <see cref="Sizes"/>, since what is drawn is what hits, and keep to about 250 triangles. The signals are the same
/// everywhere: warm stripes low down mean jump, a board with arrows over a gap means slide, and chevrons mean ride up.
/// </summary>
public partial class ObstacleDress(Palette palette)
{
    protected static readonly Colour Warm = 0xFF6A1F, White = 0xFFFAF0, Dark = 0x33365C, Glass = 0x9FE0FF, Lamp = 0xFFF0A8;
    protected static readonly Colour Stop = 0xEE3B3B, Go = 0x2FD66B, Yellow = 0xFFD23C, Gunmetal = 0x4D5470;

    /// <summary>Turns that lay a flat shape on the right-hand side of something, and on the ground.</summary>
    protected static readonly Vector3 OnSide = new(0, -90, 0), OnGround = new(90, 0, 0);

    /// <summary>How far paint stands off its surface, so that the two never flicker from afar.</summary>
    protected const float Proud = 0.015f;

    /// <summary>Where paint goes on the side of something a lane wide.</summary>
    protected const float Flank = Sizes.Lane / 2 + Proud;

    public Palette Palette => palette;

    /// <summary>A panel of slanting stripes, facing the runner: warm ones unless another colour is given.</summary>
    protected static void Stripes(MeshBuilder b, Vector2 size, Vector3 at, Vector3 turn = default, Colour? colour = null) =>
        b.At(at, _ => b.Glowing(_ =>
    {
        var count = Math.Max(3, (int)MathF.Round(size.X / 0.27f) | 1);
        var (half, slant) = (size / 2, MathF.Min(size.Y * 0.3f, 0.1f));
        b.Each(count, (_, i) => b.Polygon(
            i % 2 == 0 ? colour ?? Warm : White, Vector3.Back, Corner(i, -1), Corner(i + 1, -1), Corner(i + 1, 1), Corner(i, 1)));

        Vector3 Corner(int edge, int up) =>
            new(size.X * edge / count - half.X + (edge % count == 0 ? 0 : slant * up), half.Y * up, -Proud);
    }, 0.45f), turn);

    /// <summary>A chevron that points up unless turned.</summary>
    protected static void Arrow(MeshBuilder b, float width, Vector3 at, Colour colour, Vector3 turn = default) =>
        b.Glowing(_ => b.Decal(Outlines.Chevron(width, width * 0.66f, width * 0.3f), at, colour, turn), 0.7f);

    protected static void Footprint(MeshBuilder b, Vector3 size) =>
        b.BoxShadow(new(size.X - 0.1f, size.Z), new(0, 0.025f, size.Z / 2), 0.28f);

    /// <summary>A pair of wheels, made as one roller that shows on both sides.</summary>
    protected static void Axle(MeshBuilder b, float z, float radius = 0.3f, float width = Sizes.Lane + 0.04f) => b
        .Cylinder(radius, width, new(0, radius, z), Dark, 8, new(0, 0, 90))
        .MirroredInX(_ => b.Decal(Outlines.Circle(radius * 0.5f, 6), new(width / 2 + Proud, radius, z), White, OnSide));

    protected static void Headlights(MeshBuilder b, float y, float x = 0.44f, float radius = 0.12f) =>
        b.MirroredInX(_ => b.Glowing(_ => b.Decal(Outlines.Circle(radius, 8), new(x, y, -Proud), Lamp)));

    /// <summary>Glass with the sky in it.</summary>
    protected static void Pane(MeshBuilder b, Vector2 size, Vector3 at, Vector3 turn = default) => b.At(at, _ =>
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        b.Glowing(_ => b.Gradient(
            Glass.Darker(0.5f), Glass, Vector3.Back, new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)), 0.4f);
    }, turn);

    /// <summary>Two posts just inside a width.</summary>
    protected static void Posts(MeshBuilder b, float width, float height, Colour colour) => b.MirroredInX(_ => b
        .Block(new(0.1f, height, 0.12f), new(width / 2 - 0.04f, 0, 0.18f), colour)
        .Gable(new(0.5f, 0.16f, 0.2f), new(width / 2 - 0.04f, 0, 0.18f), colour.Darker(0.2f), turn: OnSide));
}
