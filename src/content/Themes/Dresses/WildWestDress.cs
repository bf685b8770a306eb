/*
 * Draws the western obstacles: a steam engine, its coach, a log pile, a covered wagon, a
 * shopfront, an ore cart, a hay bale and timber frames. Each method adds its shapes straight to
 * the MeshBuilder it receives, and the static colours are the only data they share besides the
 * palette. Vehicles and stacks are laid out along z from the end facing the runner, with Footprint
 * called first and Axle, where there are wheels, last. Many measurements depend on one another, so
 * neighbouring parts must be moved together.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Dresses;

/// <summary>A steam engine, boxcars and covered wagons, with casks, hay and an ore cart.</summary>
sealed class WildWestDress(Palette palette) : ObstacleDress(palette)
{
    static readonly Colour Canvas = 0xFFF1D6, Brass = 0xFFC23D, Hay = 0xF2C94C, Rope = 0xC98A4B;

    public override void Bus(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Bus);
        // The boiler is 4.6 long around z = 2.4 and so ends at 4.7, exactly where the cab, 3.3
        // long around 6.35, begins. The cab then ends at 8, level with the underframe. The brass
        // hoops start at z = 0.1, 1.7 and 3.3, and stand out from the boiler by 0.025.
        b.Cylinder(0.64f, 4.6f, new(0, 1.06f, 2.4f), paint, 10, OnGround).Block(new(Sizes.Lane, 0.22f, 8), new(0, 0.3f, 4), Dark)
            .Each(3, (_, i) => b.Rod(new(0, 1.06f, 0.1f + i * 1.6f), new(0, 1.06f, 0.26f + i * 1.6f), 0.665f, Brass, 10))
            .Block(new(Sizes.Lane, 1.1f, 3.3f), new(0, 0.5f, 6.35f), paint.Darker(0.15f))
            .Block(new(1.46f, 0.1f, 3.4f), new(0, 1.6f, 6.3f), Dark)
            .Decal(Outlines.Circle(0.5f, 10), new(0, 1.06f, 0.08f), Dark)
            .Glowing(_ => b.Decal(Outlines.Circle(0.22f, 8), new(0, 1.12f, 0.06f), Lamp))
            .Lathe(Outlines.Of(0.14f, 0, 0.25f, 0.3f, 0, 0.3f), new(0, 1.62f, 0.55f), Dark, 6)
            .Block(new(Sizes.Lane, 0.45f, 0.5f), new(0, 0.05f, 0.2f), Brass, taper: new(0.7f, 0.3f));
        SideWindows(b, 2, 1.4f, new(0.9f, 0.42f), 1.25f, 6.3f);
        // Both axles lie under the boiler, and the rear one gets the larger wheel value.
        Axle(b, 1.4f, 0.36f);
        Axle(b, 3.6f, 0.45f);
    }

    /// <summary>
    /// A passenger coach for the steam engine: boards in its paint under a low dark roof, brass trim and a row of windows
    /// lit from within. Its end faces the runner with a door between two lit windows, lanterns at the corners and a red
    /// buffer beam, over iron wheels.
    /// </summary>
    public override void Trailer(MeshBuilder b, Colour paint)
    {
        // Frame, body and roof add up to Sizes.Roof. The roof's 0.2 is split into a slab of 0.08
        // and a gable of 0.12, so the ridge ends at the roof height. Windows is one height for
        // door, end and side windows, which keeps the lit row level round the corner.
        const float frame = 0.3f, roof = 0.2f, body = Sizes.Roof - frame - roof, windows = 1.12f;
        // The paint moves a tenth of the way towards the wood colour.
        var boards = Colour.Lerp(paint, Palette.Wood, 0.1f);
        Footprint(b, Sizes.Bus);
        // The boards are 1.3 wide, so side details are placed at x = 0.65 + Proud to lie just
        // outside them. The door starts at the frame and ends 0.1 below the top of the body, at
        // the height of the brass trim.
        b.Block(new(1.16f, 0.22f, 7.8f), new(0, 0.2f, 4), Dark)
            .Block(new(1.3f, body, 7.9f), new(0, frame, 4), boards)
            .Block(new(Sizes.Lane, 0.08f, 8), new(0, frame + body, 4), Dark)
            .Gable(new(1.2f, roof - 0.08f, 7.9f), new(0, frame + body + 0.08f, 4), Dark.Lighter(0.15f))
            .Block(new(Sizes.Lane, 0.16f, 0.12f), new(0, 0.14f, 0.02f), Stop.Darker(0.15f))
            .Panel(new(1.3f, 0.07f), new(0, frame + body - 0.1f, -Proud), Brass)
            .Panel(new(0.44f, body - 0.1f), new(0, frame + body / 2 - 0.05f, -Proud), Palette.Wood.Darker(0.3f))
            .Glowing(_ => b
                .Panel(new(0.26f, 0.34f), new(0, windows, -Proud * 2), Lamp)
                .MirroredInX(_ => b
                    .Panel(new(0.3f, 0.36f), new(0.44f, windows, -Proud), Lamp)
                    .Decal(Outlines.Circle(0.08f, 6), new(0.55f, 1.38f, -Proud * 2), Yellow)
                    .Row(6, new(0, 0, 1.15f), (_, _) =>
                        b.Panel(new(0.64f, 0.42f), new(0.65f + Proud, windows, 4), Lamp, OnSide))), 0.6f)
            .MirroredInX(_ => b
                .Panel(new(7.7f, 0.07f), new(0.65f + Proud, 0.82f, 4), Brass, OnSide)
                .Panel(new(7.7f, 0.07f), new(0.65f + Proud, frame + body - 0.1f, 4), Brass, OnSide));
        // The axles are 2.9 either side of the coach's middle at z = 4.
        Axle(b, 1.1f, 0.3f);
        Axle(b, 6.9f, 0.3f);
    }

    /// <summary>
    /// A woodpile roped to stakes on a sledge: the cut ends of its logs face the runner, pale rings on dark bark, where the
    /// engine's casks in the subway stand round and red.
    /// </summary>
    public override void Stack(MeshBuilder b)
    {
        const int across = 3, rows = 4;
        const float sledge = 0.1f, stake = 0.08f, length = 1.24f;
        // Three logs fill what the two stakes leave of the lane, and halving one log's share gives
        // the radius. With a lane of 1.36, for example, that is (1.36 - 0.16) / 3 / 2 = 0.2. Being
        // a const, it needs Sizes.Lane to be a constant too. More logs across make each thinner
        // and the whole pile lower.
        const float radius = (Sizes.Lane - stake * 2) / across / 2;
        var (bark, grain) = (Palette.Wood.Darker(0.3f), (Colour)0xF7C873);
        Footprint(b, Sizes.Stack);
        // Half a stake is taken off the x position so that the stake's outer face meets the edge
        // of the lane. The pairs stand at z = 0.1 and 1.2, near the two ends of the sledge.
        b.Block(new(Sizes.Lane, sledge, 1.3f), new(0, 0, 0.65f), Palette.Wood.Darker(0.45f))
            .MirroredInX(_ => b.Each(2, (_, i) => b.Block(new(stake, Sizes.Roof, stake), new(Sizes.Lane / 2 - stake / 2, 0,
                0.1f + i * 1.1f), Palette.Wood.Darker(0.5f))))
            .Each(rows, (_, row) => b.Row(across, new(radius * 2, 0, 0), (_, i) =>
            {
                // Centres rise by one diameter per row: the lowest is one radius above the sledge,
                // the next three, then five and seven.
                var end = new Vector3(0, sledge + radius * (row * 2 + 1), 0.04f);
                // The pale disc is 0.025 smaller than the log, which leaves a rim of bark. Its
                // shade cycles through 0, 0.08 and 0.16 by row plus column, so logs side by side
                // or directly above each other differ.
                b.Rod(end, end + Vector3.Forward * length, radius, bark, 6)
                    .Decal(Outlines.Circle(radius - 0.025f, 6), end - Vector3.UnitZ * Proud, grain.Darker((row + i) % 3 * 0.08f));
            }))
            .Each(2, (_, i) => b.Panel(new(Sizes.Lane - stake * 2, 0.06f), new(0, 0.5f + i * 0.8f, -Proud * 3), Rope));
    }

    public override void Van(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Van);
        // Five canvas sections of 0.7 cover 3.5 of the bed's 3.6. Odd ones are slightly narrower,
        // lower and darker, which gives the cover its ribs. They start at height 0.78, inside the
        // bed's top at 0.8, and the dark opening at z = 0.03 lies just ahead of the first section
        // at 0.05.
        b.Block(new(1.28f, 0.5f, 3.6f), new(0, 0.3f, 1.8f), Palette.Second, 0.04f)
            .Row(5, new(0, 0, 0.7f), (_, i) => b.Extrude(Outlines.Arch(Sizes.Lane - i % 2 * 0.07f, 0.92f - i % 2 * 0.04f, 5),
                0.7f, new(0, 0.78f, 1.8f), Canvas.Darker(i % 2 * 0.07f)))
            .Decal(Outlines.Arch(0.7f, 0.66f, 5), new(0, 0.8f, 0.03f), Dark).Panel(new(1.1f, 0.1f), new(0, 0.55f, -Proud), Brass);
        Axle(b, 0.7f, 0.38f);
        Axle(b, 2.9f, 0.38f);
    }

    public override void Kiosk(MeshBuilder b)
    {
        Footprint(b, Sizes.Kiosk);
        // The wall's front is at z = 0.05, the boards at 0.03 and the star and knob at 0, so each
        // layer shows over the last. Boards of 0.22 at steps of 0.24 leave narrow gaps.
        b.Block(new(1.3f, 2.1f, 1.4f), new(0, 0, 0.75f), Palette.Wood)
            .Gable(new(1.5f, 0.45f, 1.7f), new(0, 2.08f, 0.75f), Palette.Main, 0.04f)
            .Row(4, new(0.24f, 0, 0), (_, i) =>
                b.Panel(new(0.22f, 1.8f), new(0, 0.98f, 0.03f), Palette.Second.Lighter(i % 2 * 0.12f)))
            .Decal(Outlines.Star(0.24f), new(0, 1.5f, 0), Brass).Decal(Outlines.Circle(0.05f, 6), new(0.36f, 0.95f, 0), Dark);
    }

    public override void Car(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Car);
        // The paint is ignored. The lumps of ore are centred at 0.5, the height of the cart's rim,
        // so they half sink into it, and the sideways step of 0.1 sets them on a slant.
        b.Block(new(1.12f, 0.38f, 1.9f), new(0, 0.12f, 1), Palette.Metal.Lighter(0.2f), 0.03f, taper: new(1.1f, 1.05f))
            .Row(3, new(0.1f, 0, 0.55f), (_, i) =>
                b.Lump(new(0.42f, 0.15f, 0.32f), new(0, 0.5f, 1), Brass, i, sides: 5, rings: 3));
        Stripes(b, new(1.14f, 0.28f), new(0, 0.33f, 0));
        Axle(b, 0.45f, 0.18f, 1.26f);
        Axle(b, 1.55f, 0.18f, 1.26f);
    }

    public override void Boxes(MeshBuilder b)
    {
        Footprint(b, Sizes.Clutter);
        // The wooden straps are 0.64 deep around z = 0.31, so they reach 0.01 beyond z = 0 at the
        // front.
        b.Block(Sizes.Clutter, new(0, 0, 0.31f), Hay, 0.1f)
            .MirroredInX(_ => b.Block(new(0.05f, 0.63f, 0.64f), new(0.4f, 0, 0.31f), Palette.Wood));
        Stripes(b, new(1.16f, 0.26f), new(0, 0.36f, -Proud));
    }

    /// <summary>Ranch timbers; a gate wears a pair of horns.</summary>
    protected override void Frame(MeshBuilder b, float width, float top, Colour colour)
    {
        var timber = Palette.Wood.Darker(0.35f);
        // Posts rise 0.14 above top and narrow to 0.8 of their width. The timber colour replaces
        // the one passed in.
        AtEnds(b, width, _ => b.Block(new(0.18f, top + 0.14f, 0.18f), default, timber, taper: new(0.8f)));
        b.Box(new(width + 0.1f, 0.1f, 0.16f), new(0, top + 0.02f, 0.06f), timber);
        // Frames no higher than Sizes.Low get no horns. One horn is outlined from x = 0 to 0.46
        // and mirrored, so the two halves join in the middle of the beam.
        if (top > Sizes.Low)
            b.MirroredInX(_ => b.Decal(Outlines.Of(0, -0.1f, 0.13f, 0.06f, 0.36f, 0.1f, 0.46f, 0.32f, 0.3f, 0.19f, 0, 0.19f),
                new(0, top, -0.04f), Canvas));
    }
}
