using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Dresses;

/// <summary>
/// Snow ploughs and blocks of ice, with a snowman and a sledge. Each has strong colour, to be seen against the snow.
/// </summary>
sealed class ArcticDress(Palette palette) : ObstacleDress(palette)
{
    static readonly Colour Ice = 0x1F8FE8, Snow = 0xF6FBFF;

    public override void Van(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Van);
        b.Block(new(Sizes.Lane, 1.2f, 3.3f), new(0, 0.42f, 1.95f), paint, 0.14f)
            .Block(new(1.2f, 0.1f, 2.9f), new(0, 1.6f, 1.95f), Snow)
            .MirroredInX(_ => b
                .Extrude(Outlines.RoundedRectangle(new(3.2f, 0.5f), 0.22f, 2), 0.36f, new(0.52f, 0.25f, 2), Dark, turn: OnSide)
                .At(new(0.34f, 0.02f, 0.13f), Blade, new(0, -18, 0)))
            .At(new(0, 0, 0.3f), _ =>
            {
                Pane(b, new(1, 0.42f), new(0, 1.22f, -Proud));
                Headlights(b, 0.84f, 0.38f, 0.1f);
            });
        SideWindows(b, 3, 0.95f, new(0.72f, 0.42f), 1.22f, 1.95f);
    }

    /// <summary>One half of the plough's V: a steel mould curved to throw the snow aside.</summary>
    void Blade(MeshBuilder b) => b
        .Extrude(Outlines.Of(-0.1f, 0, 0.04f, 0.3f, 0, 0.52f, -0.1f, 0.66f, -0.03f, 0.66f, 0.07f, 0.52f, 0.11f, 0.3f, -0.03f, 0),
            0.74f, default, Palette.Metal.Lighter(0.45f), turn: OnSide);

    /// <summary>
    /// A tracked snow crawler: a red cab with a windscreen, lamps and an amber beacon, pulling its cargo box on long tracks.
    /// Its top is level at the roof height, snow lying on the box, so that it can be run along.
    /// </summary>
    public override void Trailer(MeshBuilder b, Colour paint)
    {
        const float deck = 0.52f, cab = 2.2f, box = Sizes.Roof - deck;
        Footprint(b, Sizes.Bus);
        b.MirroredInX(_ => b
            .Extrude(Outlines.RoundedRectangle(new(7.9f, 0.56f), 0.26f, 1), 0.3f, new(0.53f, 0.3f, 4), Dark, turn: OnSide)
            .Row(4, new(0, 0, 2), (_, _) =>
                b.Decal(Outlines.Circle(0.17f, 6), new(0.68f + Proud, 0.3f, 4), Palette.Metal, OnSide)))
            .Block(new(1.32f, box, cab), new(0, deck, cab / 2), Palette.Main, 0.06f)
            .Block(new(1.32f, box, 7.9f - cab - 0.1f), new(0, deck, (7.9f + cab + 0.1f) / 2), Snow)
            .Floor(new(1.1f, 5.4f), new(0, Sizes.Roof + Proud, 5.1f), Snow.Darker(0.06f))
            .Glowing(_ => b.Block(new(0.62f, 0.12f, 0.2f), new(0, Sizes.Roof - 0.02f, 0.3f), Yellow), 0.8f)
            .Panel(new(1.2f, 0.14f), new(0, deck + 0.1f, -Proud), Dark);
        Pane(b, new(1.02f, 0.46f), new(0, 1.3f, -Proud));
        Headlights(b, 0.86f, 0.4f, 0.11f);
        SideWindows(b, 1, 0, new(1.2f, 0.44f), 1.3f, 1.1f);
        SideBand(b, 5.5f, 0.2f, 0.86f, 5.1f, paint);
        b.MirroredInX(_ => b.Decal(Outlines.Star(0.26f, 6, 0.4f), new(Flank, 1.3f, 5.1f), Ice, OnSide));
    }

    /// <summary>
    /// A snowman carved from blue ice on a block of it as wide as the lane, with the no-entry sign on his front: the
    /// snowmen beside the track are white, so this one cannot be taken for scenery on the white road. A solid to go round.
    /// </summary>
    public override void Stack(MeshBuilder b) => b.At(new(0, 0, 0.62f), _ =>
    {
        Colour body = Ice.Lighter(0.12f), head = Ice.Lighter(0.3f);
        b.Shadow(new(1.9f), new(0, 0.02f, 0), 0.55f)
            .Block(new(Sizes.Lane, 0.24f, 1.24f), default, Ice.Darker(0.35f))
            .Glowing(_ => b
                .Egg(new(0.62f, 0.5f, 0.56f), new(0, 0.7f, 0), body, 8).Sphere(0.36f, new(0, 1.32f, 0), head, 7), 0.2f)
            .Rod(new(0, 1.02f, 0), new(0, 1.16f, 0), 0.44f, Stop, 7, 0.33f)
            .Lathe(Outlines.Of(0.36f, 0, 0.24f, 0.3f, 0, 0.3f), new(0, 1.6f, 0), Dark, 6, smooth: false)
            .Cone(0.07f, 0.3f, new(0, 1.3f, -0.33f), Warm, 4, new(-90, 0, 0));
        NoEntry(b, new(0, 0.72f, -0.58f), 0.36f);
        Eyes(b, new(0, 1.41f, -0.33f), 0.24f, 0.05f, Dark);
    });

    /// <summary>
    /// A spire of ice, which alone could pass for the crystals of the ice tunnel's walls, so a no-entry sign stands
    /// before it on a post, as before every way to go round.
    /// </summary>
    public override void Kiosk(MeshBuilder b)
    {
        b.At(new(0, 0, 0.72f), _ => b.Shadow(new(2), new(0, 0.02f, 0)).Glowing(_ => b
            .Lathe(Outlines.Of(0.62f, 0, 0.72f, 1.85f, 0, 2.6f), default, Ice, 6, stripe: Ice.Darker(0.22f))
            .MirroredInX(_ => b.Lathe(Outlines.Of(0.2f, 0, 0.26f, 0.8f, 0, 1.15f), new(0.4f, 0, -0.45f), Ice.Lighter(0.35f), 5,
                new(0, 0, -8), false)), 0.3f));
        b.Block(new(0.08f, 1.3f, 0.08f), new(0, 0, -0.02f), Dark)
            .Decal(Outlines.Circle(0.4f, 12), new(0, 1.3f, -0.07f), White);
        NoEntry(b, new(0, 1.3f, -0.07f - Proud), 0.34f);
    }

    public override void Car(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Car);
        b.MirroredInX(_ => b.Tube([new(0.6f, 0.4f, 0), new(0.6f, 0.08f, 0.12f), new(0.6f, 0.05f, 2)], 0.05f, Yellow, 4))
            .Block(new(1.16f, 0.24f, 1.8f), new(0, 0.12f, 1.05f), Palette.Main, 0.04f)
            .Row(2, new(0.2f, 0, 0.8f), (_, i) => b.Block(new(0.7f, 0.26f, 0.6f), new(0, 0.36f, 1.1f), i == 0 ? paint : Go));
        Stripes(b, new(1.08f, 0.26f), new(0, 0.26f, 0.13f));
    }

    public override void Roller(MeshBuilder b) => FallenTrunk(b, Palette.Wood);

    /// <summary>Red marker poles, and snow lying along the top.</summary>
    protected override void Frame(MeshBuilder b, float width, float top, Colour colour)
    {
        AtEnds(b, width, _ => b.Rod(default, new(0, top, 0), 0.07f, Stop, 4).Cone(0.12f, 0.2f, default, Snow, 5));
        b.Gable(new(0.3f, 0.13f, width + 0.1f), new(0, top - 0.02f, 0.08f), Snow, turn: OnSide)
            .Row((int)(width / 0.6f) + 1, new(0.6f, 0, 0), (_, _) =>
                b.Decal(Outlines.Of(-0.07f, 0, 0.07f, 0, 0, -0.2f), new(0, top, -0.07f), Glass));
    }
}
