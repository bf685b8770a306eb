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
    /// A hedge in a trough, clipped in two tiers like a topiary, in flower: the step between them and the rounded top make
    /// it a garden's wall, as tall as any roof, where a plain block of green read as a crate. The trough and the lower tier
    /// fill the lane; the top is the roof that the runner may run along.
    /// </summary>
    protected static void Hedge(MeshBuilder b, Vector3 size, Colour trough, Colour blossom)
    {
        const float step = 1.12f;
        Colour leaves = 0x2FA84F;
        Footprint(b, size);
        b.Block(size with { Y = 0.42f }, new(0, 0, size.Z / 2), trough, 0.05f)
            .Block(new(size.X - 0.04f, step - 0.36f, size.Z - 0.04f), new(0, 0.36f, size.Z / 2), leaves, 0.12f)
            .Block(new(size.X - 0.36f, size.Y - step + 0.04f, size.Z - 0.36f), new(0, step - 0.04f, size.Z / 2),
                leaves.Lighter(0.12f), 0.2f)
            .Each(3, (_, i) => Bloom(new((i - 1) * 0.4f, 0.7f + i % 2 * 0.2f, 0), default))
            .MirroredInX(_ => b.Each((int)(size.Z / 1.2f), (_, i) =>
                Bloom(new(Flank - 0.02f, 0.66f + i % 2 * 0.24f, 0.65f + i * 1.3f), OnSide)));

        void Bloom(Vector3 at, Vector3 turn) => b.At(at, _ => b
            .Decal(Outlines.Star(0.17f, 5, 0.7f), default, blossom).Panel(new(0.08f), new(0, 0, -Proud), Yellow), turn);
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
