using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.World.Obstacles;

// Pieces that several themes' dresses share.
public partial class ObstacleDress
{
    /// <summary>A felled trunk across the lane, with a striped band round its middle.</summary>
    protected static void FallenTrunk(MeshBuilder b, Colour bark)
    {
        const float radius = Sizes.Low / 2;
        var middle = new Vector3(0, radius, radius);
        Footprint(b, Sizes.Clutter);
        b.Cylinder(radius, Sizes.Lane, middle, bark, 8, new(0, 0, 90), smooth: false)
            .MirroredInX(_ => b.Decal(Outlines.Circle(radius * 0.78f, 8), middle with { X = Flank }, 0xF2D3A0, OnSide))
            .Glowing(_ => b.Row(5, new(0.2f, 0, 0), (_, i) => b
                .Rod(middle with { X = -0.1f }, middle with { X = 0.1f }, radius + 0.025f, i % 2 == 0 ? Warm : White, 8)), 0.3f);
    }

    /// <summary>
    /// A clipped garden hedge as tall as any roof, in a low trough: a dark, full-width lower tier, a lighter upper tier
    /// stepped in from it, and round topiary crowns standing up from the flat top at each end, so that from afar it reads
    /// as a hedge to go round and not as a green crate to jump. The trough and the lower tier fill the lane; the top is the
    /// roof that the runner may run along, between the crowns.
    /// </summary>
    protected static void Hedge(MeshBuilder b, Vector3 size, Colour trough)
    {
        const float foot = 0.26f, step = 1.16f, crown = 0.27f;
        Colour leaves = 0x35B457, shade = 0x24813F;
        var (middle, top) = (size.Z / 2, size.Y);
        Footprint(b, size);
        b.Block(size with { Y = foot }, new(0, 0, middle), trough.Darker(0.3f), 0.04f)
            .Block(new(size.X - 0.04f, step - foot, size.Z - 0.04f), new(0, foot, middle), shade, 0.1f)
            .Block(new(size.X - 0.3f, top - step + 0.04f, size.Z - 0.3f), new(0, step - 0.04f, middle), leaves, 0.16f)
            .Floor(new(size.X - 0.5f, size.Z - 0.5f), new(0, top + Proud, middle), leaves.Lighter(0.16f))
            .At(new(0, 0, -Proud), _ => Shaded(size.X - 0.24f, new(0, foot + 0.04f, 0), step - foot - 0.14f))
            .MirroredInX(_ => b.At(new(Flank - 0.02f, 0, middle), _ =>
                Shaded(size.Z - 0.24f, new(0, foot + 0.04f, 0), step - foot - 0.14f), OnSide));
        var rows = size.Z > 2.6f ? 2 : 1;
        b.Each(rows, (_, row) => b.MirroredInX(_ =>
        {
            var at = new Vector3(size.X / 2 - 0.36f, top + crown * 0.7f, rows == 1 ? middle : 0.5f + row * (size.Z - 1));
            b.Egg(new(crown, crown * 1.15f, crown), at, leaves.Lighter(0.08f), 6)
                .Egg(new(crown * 0.55f), at + new Vector3(0, crown * 1.1f, 0), leaves.Lighter(0.2f), 5);
        }));

        // The lower tier darkens toward its foot, as a thick hedge does where the light does not reach.
        void Shaded(float width, Vector3 on, float height) => b.Gradient(
            shade.Darker(0.35f), shade, Vector3.Back, on + new Vector3(-width / 2, 0, 0), on + new Vector3(width / 2, 0, 0),
            on + new Vector3(width / 2, height, 0), on + new Vector3(-width / 2, height, 0));
    }

    /// <summary>A row of windows down both sides of something.</summary>
    protected static void SideWindows(MeshBuilder b, int count, float spacing, Vector2 size, float y, float z) =>
        b.MirroredInX(_ => b.Row(count, new(0, 0, spacing), (_, _) => Pane(b, size, new(Flank, y, z), OnSide)));

    /// <summary>A band of paint down both sides of something.</summary>
    protected static void SideBand(MeshBuilder b, float length, float height, float y, float z, Colour colour) =>
        b.MirroredInX(_ => b.Panel(new(length, height), new(Flank, y, z), colour, OnSide));

    protected static void Eyes(MeshBuilder b, Vector3 between, float apart, float radius, Colour colour) =>
        b.MirroredInX(_ => b.Decal(Outlines.Circle(radius, 8), between + Vector3.Right * (apart / 2), colour));
}
