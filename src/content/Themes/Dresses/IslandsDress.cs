using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Dresses;

/// <summary>Beach buses and old carved stones, with a thatched hut, a turtle and a treasure chest.</summary>
sealed class IslandsDress(Palette palette) : ObstacleDress(palette)
{
    static readonly Colour Stone = 0x9AA8A0, Moss = 0x4FB85C, Thatch = 0xE8BE5C;

    /// <summary>
    /// The island's little tour train: a painted cab with a windscreen and lamps, then carriages of planks and bamboo with
    /// open windows, all under one flat thatched canopy at the roof height, striped for the runner who runs along it.
    /// </summary>
    public override void Trailer(MeshBuilder b, Colour paint)
    {
        const float floor = 0.3f, cab = 1.9f, canopy = 0.14f, sill = 0.55f;
        const float carriages = 7.9f - cab - 0.1f, middle = 7.9f - carriages / 2;
        var window = Sizes.Roof - canopy - floor - sill;
        Footprint(b, Sizes.Bus);
        b.Block(new(Sizes.Lane, Sizes.Roof - canopy - floor, cab), new(0, floor, cab / 2), paint)
            .Block(new(1.3f, sill, carriages), new(0, floor, middle), Palette.Wood)
            .Block(new(1.22f, window, carriages), new(0, floor + sill, middle), Palette.Wood.Darker(0.45f))
            .Block(new(1.42f, canopy, 8), new(0, Sizes.Roof - canopy, 4), Thatch)
            .Row(4, new(0, 0, 2), (_, i) =>
                b.Floor(new(1.3f, 1), new(0, Sizes.Roof + Proud, 4), i % 2 == 0 ? White : Palette.Main))
            .MirroredInX(_ => b
                .Row(4, new(0, 0, carriages / 4), (_, _) =>
                    b.Panel(new(0.12f, window), new(0.62f, floor + sill + window / 2, middle), Moss.Lighter(0.25f), OnSide))
                .Panel(new(carriages, 0.08f), new(0.65f + Proud, floor + sill - 0.06f, middle), Yellow, OnSide))
            .Decal(Outlines.Star(0.2f, 5, 0.45f), new(0, 0.62f, -Proud), Palette.Main)
            .Block(new(Sizes.Lane, 0.16f, 0.2f), new(0, 0.18f, 0.04f), White);
        Pane(b, new(1.04f, 0.42f), new(0, 1.16f, -Proud));
        Headlights(b, 0.62f, 0.44f, 0.1f);
        SideWindows(b, 1, 0, new(0.9f, 0.4f), 1.16f, 0.95f);
        Axle(b, 0.95f);
        Axle(b, 6.6f);
    }

    /// <summary>A grinning idol.</summary>
    public override void Stack(MeshBuilder b)
    {
        Footprint(b, Sizes.Stack);
        b.Block(Sizes.Stack, new(0, 0, 0.65f), Palette.Wood, 0.14f)
            .Box(new(1.4f, 0.18f, 0.3f), new(0, 1.42f, 0.06f), Palette.Main)
            .Block(new(0.28f, 0.42f, 0.24f), new(0, 0.7f, 0), Palette.Wood.Lighter(0.15f), taper: new(0.5f))
            .Decal(Outlines.RoundedRectangle(new(0.96f, 0.38f), 0.14f, 2), new(0, 0.42f, -Proud), Dark)
            .Row(4, new(0.2f, 0, 0), (_, _) => b.Panel(new(0.16f, 0.16f), new(0, 0.51f, -Proud * 2), White));
        Eyes(b, new(0, 1.1f, -Proud), 0.62f, 0.2f, Palette.Second);
        Eyes(b, new(0, 1.1f, -Proud * 2), 0.62f, 0.1f, White);
    }

    /// <summary>
    /// A beach hut roofed in palm leaves, whose green stands out of the sand where thatch was lost in it, and shut: its
    /// door is barred and wears the no-entry sign, so that nothing invites running through.
    /// </summary>
    public override void Kiosk(MeshBuilder b)
    {
        Colour palm = 0x2E9E4A;
        b.At(new(0, 0, 0.72f), _ => b
            .Shadow(new(2), new(0, 0.02f, 0))
            .Lathe(Outlines.Of(0.72f, 0, 0.72f, 1.7f), default, 0xD9B66B, 14, stripe: 0xB98F4A)
            .Cone(0.74f, 0.6f, new(0, 1.6f, 0), palm, 10, stripe: palm.Darker(0.2f))
            .Cone(0.5f, 0.6f, new(0, 1.92f, 0), palm.Lighter(0.15f), 10)
            .Decal(Outlines.Arch(0.6f, 1.25f, 4), new(0, 0, -0.73f), Palette.Wood.Darker(0.35f))
            .Panel(new(0.62f, 0.1f), new(0, 0.5f, -0.73f - Proud), Palette.Wood.Lighter(0.1f)));
        NoEntry(b, new(0, 0.95f, -Proud * 2), 0.22f);
    }

    public override void Car(MeshBuilder b, Colour paint)
    {
        Colour skin = 0x7DD95C;
        b.Shadow(new(1.6f, 2.3f), new(0, 0.02f, 1))
            .Glowing(_ => b.Dome(new(0.62f, 0.52f, 0.85f), new(0, 0.1f, 1.15f), Warm, 10, stripe: White), 0.3f)
            .Egg(new(0.21f, 0.18f, 0.25f), new(0, 0.26f, 0.22f), skin, 7)
            .MirroredInX(_ => b.Each(2, (_, i) =>
                b.Block(new(0.3f, 0.12f, 0.3f), new(0.5f, 0, 0.55f + i * 1.15f), skin, turn: new(0, 30, 0))));
        Eyes(b, new(0, 0.32f, -0.02f), 0.18f, 0.04f, Dark);
    }

    public override void Roller(MeshBuilder b) => FallenTrunk(b, 0xB98F5C);

    public override void Boxes(MeshBuilder b)
    {
        Footprint(b, Sizes.Clutter);
        b.Extrude(Outlines.Arch(0.62f, Sizes.Low, 4), Sizes.Lane, new(0, 0, 0.31f), Palette.Wood, turn: OnSide)
            .MirroredInX(_ =>
                b.Extrude(Outlines.Arch(0.66f, Sizes.Low + 0.02f, 4), 0.12f, new(0.58f, 0, 0.31f), Yellow, turn: OnSide))
            .Block(new(0.18f, 0.2f, 0.08f), new(0, 0.3f, 0), Yellow);
        Stripes(b, new(1.04f, 0.26f), new(0, 0.16f, 0));
    }

    /// <summary>Bamboo poles under a strip of thatch.</summary>
    protected override void Frame(MeshBuilder b, float width, float top, Colour colour)
    {
        AtEnds(b, width, _ => b.Each(2, (_, i) =>
            b.Rod(new(0, top * i / 2, 0), new(0, top * (i + 1) / 2, 0), 0.06f, Moss.Lighter(i * 0.2f), 4, 0.1f)));
        b.Gable(new(0.3f, 0.14f, width + 0.16f), new(0, top - 0.03f, 0.1f), Thatch, turn: OnSide)
            .Row(top > Sizes.Low ? (int)(width / 0.3f) : 0, new(0.32f, 0, 0), (_, _) =>
                b.Decal(Outlines.Of(-0.16f, 0, 0.16f, 0, 0, -0.1f), new(0, top - 0.03f, -0.05f), Thatch.Darker(0.15f)));
    }
}
