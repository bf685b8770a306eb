/*
 * Draws a caravan, a hedge, a flower box and fence posts into the MeshBuilder passed in. Trailer
 * and Boxes call Footprint and then layer details over a plain block, while Stack leaves the work
 * to Hedge. Lengths run along z from the front at 0, and details on the front use multiples of
 * Proud to stay apart.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes.Props;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Dresses;

/// <summary>The school bus, with caravans, hedges and window boxes.</summary>
sealed class SuburbsDress(Palette palette) : ObstacleDress(palette)
{
    public override void Trailer(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Bus);
        // The body spans heights 0.25 to 1.7, and the thin metal block fills the space beneath it
        // near the front.
        b.Block(new(Sizes.Lane, 1.45f, 8), new(0, 0.25f, 4), White, 0.22f)
            .Panel(new(0.92f, 0.24f), new(0, 0.72f, -Proud), paint).Block(new(0.14f, 0.3f, 0.14f), new(0, 0, 0.2f), Palette.Metal)
            .MirroredInX(_ =>
                b.Decal(Outlines.Of(0.2f, 0.22f, 0.46f, -0.22f, 0.46f, 0.22f), new(0, 1.2f, -Proud * 2), Palette.Third))
            .Row(2, new(0, 0, 3.4f), (_, _) => b.Floor(new(0.6f, 1.4f), new(0, Sizes.Roof + Proud, 4), paint.Lighter(0.3f)));
        // The pane reaches 0.46 to each side and 0.22 up and down, matching the outer corners of
        // the two curtain triangles. They lie at twice Proud, so they show in front of the glass
        // although it is added later.
        Pane(b, new(0.92f, 0.44f), new(0, 1.2f, -Proud));
        SideBand(b, 7.5f, 0.24f, 0.72f, 4, paint);
        SideWindows(b, 4, 1.8f, new(1.1f, 0.44f), 1.2f, 4);
        // The axles stand 0.4 either side of the middle at z = 4, as a close pair.
        Axle(b, 3.6f);
        Axle(b, 4.4f);
    }

    public override void Stack(MeshBuilder b) => Hedge(b, Sizes.Stack, 0xD9764A);

    public override void Boxes(MeshBuilder b)
    {
        Footprint(b, Sizes.Clutter);
        // The box is 0.62 deep and centred at 0.31, which puts its front at z = 0. Cheer gets 0, 4
        // and 8 for the three flowers.
        b.Block(new(Sizes.Lane, 0.38f, 0.62f), new(0, 0, 0.31f), White, 0.04f)
            .Row(3, new(0.42f, 0, 0), (_, i) => b
                .Lump(new(0.25f, 0.17f, 0.25f), new(0, 0.45f, 0.31f), 0x48B847, i, sides: 5, rings: 3)
                .Decal(Outlines.Star(0.12f, 5, 0.7f), new(0, 0.52f, 0.04f), Furniture.Cheer(i * 4)));
        // The stripes are 0.08 narrower than the box, leaving a white margin.
        Stripes(b, new(Sizes.Lane - 0.08f, 0.28f), new(0, 0.2f, 0));
    }

    /// <summary>Pointed fence posts, with a shrub at the foot of each.</summary>
    protected override void Frame(MeshBuilder b, float width, float top, Colour colour) => AtEnds(b, width, _ => b
        .Extrude(Outlines.Of(-0.08f, 0, 0.08f, 0, 0.08f, top + 0.08f, 0, top + 0.2f, -0.08f, top + 0.08f), 0.1f, default, White)
        .Dome(new(0.19f, 0.26f, 0.22f), default, 0x48B847, 4));
}
