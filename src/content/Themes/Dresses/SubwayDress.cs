using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes.Props;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Dresses;

/// <summary>Trains and goods wagons, with drums and a ticket machine.</summary>
sealed class SubwayDress(Palette palette) : ObstacleDress(palette)
{
    static readonly Colour Steel = 0xD5DCEE;

    public override void Bus(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Bus);
        b.Block(new(Sizes.Lane, 1.48f, 8), new(0, 0.22f, 4), Steel, 0.2f).Block(new(1.2f, 0.26f, 7.9f), new(0, 0.02f, 4), Dark)
            .Decal(Outlines.RoundedRectangle(new(1, 1.12f), 0.12f, 2), new(0, 0.96f, -Proud / 2), paint)
            .Row(6, new(0, 0, 1.2f), (_, _) => b.Floor(new(0.7f, 0.5f), new(0, Sizes.Roof + Proud, 4), Steel.Darker(0.22f)))
            .MirroredInX(_ =>
                b.Row(2, new(0, 0, 3.8f), (_, _) => b.Panel(new(0.7f, 1.05f), new(Flank + Proud, 0.95f, 4), Yellow, OnSide)))
            .Block(new(0.3f, 0.14f, 0.2f), new(0, 0.18f, -0.02f), Palette.Metal);
        Pane(b, new(0.84f, 0.46f), new(0, 1.2f, -Proud * 1.5f));
        Headlights(b, 0.66f, 0.3f);
        SideBand(b, 7.6f, 0.24f, 0.66f, 4, paint);
        SideWindows(b, 8, 0.95f, new(0.72f, 0.42f), 1.2f, 4);
    }

    /// <summary>
    /// A goods wagon, since here the bus is a train on the same tracks: a ribbed box on a dark underframe, with a sliding
    /// door down each side and buffers at its end.
    /// </summary>
    public override void Trailer(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Bus);
        b.Block(new(1.2f, 0.26f, 7.9f), new(0, 0.02f, 4), Dark)
            .Block(new(Sizes.Lane, 1.3f, 8), new(0, 0.4f, 4), paint, 0.05f)
            .Floor(new(1.12f, 7.8f), new(0, Sizes.Roof + Proud, 4), paint.Darker(0.2f))
            .Row(6, new(0, 0, 1.5f), (_, _) =>
                b.MirroredInX(_ => b.Panel(new(0.12f, 1.2f), new(Flank, 1.05f, 4), paint.Darker(0.25f), OnSide)))
            .MirroredInX(_ => b
                .Panel(new(2, 1.08f), new(Flank + Proud, 1.04f, 4), paint.Lighter(0.18f), OnSide)
                .Panel(new(0.08f, 0.5f), new(Flank + Proud * 2, 1.04f, 3.2f), Dark, OnSide))
            .Panel(new(1.14f, 1.1f), new(0, 1.05f, -Proud), paint.Darker(0.12f))
            .Panel(new(1.14f, 0.08f), new(0, 1.45f, -Proud * 2), White);
        WagonEnd(b);
        Axle(b, 1.1f, 0.26f);
        Axle(b, 6.9f, 0.26f);
    }

    /// <summary>
    /// The end that the runner sees: a pair of doors split by a dark seam and held by locking bars, a red lamp at each top
    /// corner, and two buffers with a coupling hook between them on the underframe.
    /// </summary>
    void WagonEnd(MeshBuilder b) => b
        .Panel(new(0.05f, 1.02f), new(0, 1.04f, -Proud * 3), Dark)
        .MirroredInX(_ => b
            .Panel(new(0.06f, 0.98f), new(0.3f, 1.04f, -Proud * 3), Steel)
            .Panel(new(0.16f, 0.06f), new(0.13f, 1.0f, -Proud * 3), Steel)
            .Rod(new(0.42f, 0.34f, 0.05f), new(0.42f, 0.34f, -0.08f), 0.07f, Dark, 5)
            .Decal(Outlines.Circle(0.12f, 8), new(0.42f, 0.34f, -0.08f), Steel)
            .Decal(Outlines.Circle(0.1f, 8), new(0.44f, 1.58f, -Proud * 3), Dark)
            .Glowing(_ => b.Decal(Outlines.Circle(0.065f, 6), new(0.44f, 1.58f, -Proud * 4), Stop), 0.9f))
        .Block(new(0.14f, 0.1f, 0.12f), new(0, 0.24f, 0), Dark);

    /// <summary>Two drums side by side with a third lying on them.</summary>
    public override void Stack(MeshBuilder b)
    {
        var (paint, hoop) = (Palette.Second, White);
        Footprint(b, Sizes.Stack);
        b.MirroredInX(_ => b.At(new(0.34f, 0.5f, 0.4f), Cask))
            .At(new(0, 1.35f, 0.45f), Cask, new(0, 0, 90), new Vector3(1.03f, 1.25f, 1.03f))
            .Block(new(1.3f, 1.2f, 0.6f), new(0, 0, 1), paint.Darker(0.3f));

        void Cask(MeshBuilder _) => b
            .Lathe(Outlines.Of(0, -0.5f, 0.28f, -0.5f, 0.35f, 0, 0.28f, 0.5f, 0, 0.5f), default, paint, 7, smooth: false)
            .Each(2, (_, i) => b.Rod(new(0, i * 0.5f - 0.29f, 0), new(0, i * 0.5f - 0.21f, 0), 0.335f, hoop, 7));
    }

    public override void Kiosk(MeshBuilder b)
    {
        Footprint(b, Sizes.Kiosk);
        b.Block(new(Sizes.Lane, 2.5f, 1.5f), new(0, 0, 0.75f), Palette.Main, 0.1f)
            .Panel(new(1.08f, 1.5f), new(0, 1.15f, -Proud), Steel).Panel(new(0.6f, 0.14f), new(0, 0.62f, -Proud * 2), Dark)
            .Glowing(_ => b
                .Panel(new(1.08f, 0.3f), new(0, 2.16f, -Proud), Yellow)
                .Panel(new(0.84f, 0.5f), new(0, 1.52f, -Proud * 2), 0x5CE8C8)
                .Row(4, new(0.22f, 0, 0), (_, i) =>
                    b.Decal(Outlines.Circle(0.08f, 6), new(0, 1.02f, -Proud * 2), Furniture.Cheer(i))));
        SideBand(b, 1.2f, 0.3f, 2.16f, 0.75f, Yellow);
    }

    /// <summary>Signal posts, each with its lamp.</summary>
    protected override void Frame(MeshBuilder b, float width, float top, Colour colour) => AtEnds(b, width, _ => b
        .Block(new(0.12f, top, 0.12f), default, Yellow)
        .Block(new(0.24f, 0.22f, 0.16f), new(0, top, 0), Dark)
        .Glowing(_ => b.Decal(Outlines.Circle(0.09f, 6), new(0, top + 0.11f, -0.08f - Proud), Stop)));
}
