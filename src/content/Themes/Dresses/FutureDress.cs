using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.World.Obstacles;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Themes.Dresses;

/// <summary>Hovering shuttles, power cells and a robot, all edged with light so that they stand out at night.</summary>
sealed class FutureDress(Palette palette) : ObstacleDress(palette)
{
    static readonly Colour Neon = 0x4FF0FF, Visor = 0x221C5C;

    public override void Bus(MeshBuilder b, Colour paint) => Shuttle(b, Sizes.Bus, paint);

    public override void Van(MeshBuilder b, Colour paint) => Shuttle(b, Sizes.Van, paint);

    public override void Trailer(MeshBuilder b, Colour paint) => b.Glowing(_ =>
    {
        b.Floor(new(1.5f, 8.1f), new(0, 0.05f, 4), paint.WithAlpha(0.4f))
            .Block(new(1.26f, 1.6f, 7.9f), new(0, 0.05f, 4), paint)
            .Row(3, new(0, 0, 2.8f), (_, _) => b.Block(new(Sizes.Lane, Sizes.Roof, 2.4f), new(0, 0, 4), Palette.Wood, 0.16f))
            .Glowing(_ => b.Decal(Outlines.Circle(0.46f, 6), new(0, 0.88f, -Proud), paint)
                .Decal(Outlines.Circle(0.26f, 6), new(0, 0.88f, -Proud * 2), White));
    }, 0.45f);

    public override void Stack(MeshBuilder b) => b.Glowing(_ =>
    {
        Footprint(b, Sizes.Stack);
        b.Block(new(1.2f, 0.26f, 1.2f), new(0, 0, 0.65f), Palette.Metal)
            .Block(new(1, 0.82f, 1.2f), new(0, 0.22f, 0.65f), Palette.Main, 0.1f)
            .Block(new(1.16f, 0.64f, 1.1f), new(0, 1.06f, 0.55f), Palette.Main, 0.14f)
            .MirroredInX(_ => b.Block(new(0.2f, 0.7f, 0.4f), new(0.6f, 0.28f, 0.3f), Palette.Third))
            .Panel(new(0.84f, 0.32f), new(0, 1.38f, -Proud), Visor)
            .Glowing(_ => b.Decal(Outlines.Circle(0.2f, 6), new(0, 0.64f, 0.03f), Palette.Third)
                .With(_ => Eyes(b, new(0, 1.38f, -Proud * 2), 0.42f, 0.1f, Neon)));
    }, 0.4f);

    public override void Kiosk(MeshBuilder b) => b.At(new(0, 0, 0.72f), _ => b
        .Glowing(_ => b.Each(2, (_, i) =>
            b.Cylinder(0.74f, 0.4f, new(0, 0.2f + i * 2.1f, 0), Palette.Main, 8, bevel: 0.1f, smooth: false)), 0.4f)
        .Glowing(_ =>
            b.Lathe(Outlines.Of(0.64f, 0.4f, 0.64f, 2.1f), default, Palette.Third, 8, stripe: Palette.Third.Lighter(0.45f))));

    public override void Car(MeshBuilder b, Colour paint)
    {
        b.Glowing(_ => b
            .Floor(new(1.2f, 2), new(0, 0.05f, 1), Neon.WithAlpha(0.45f))
            .Block(new(1.32f, 0.3f, 2), new(0, 0.12f, 1), Palette.Main, 0.1f)
            .Dome(new(0.42f, 0.22f, 0.6f), new(0, 0.41f, 1), paint, 8), 0.5f);
        Stripes(b, new(1.1f, 0.24f), new(0, 0.27f, 0));
    }

    static void Shuttle(MeshBuilder b, Vector3 size, Colour paint)
    {
        var middle = size.Z / 2;
        b.Glowing(_ => b.Block(size with { Y = size.Y - 0.2f }, new(0, 0.2f, middle), paint, 0.24f), 0.4f)
            .Decal(Outlines.RoundedRectangle(new(0.9f, 0.5f), 0.16f, 2), new(0, 1.16f, -Proud), Visor)
            .Decal(Outlines.RoundedRectangle(new(0.46f, 0.3f), 0.1f, 2), new(0, 1.06f, -Proud * 2), Visor.Lighter(0.22f))
            .Decal(Outlines.RoundedRectangle(new(0.24f, 0.12f), 0.05f, 2), new(0, 1.3f, -Proud * 2), Visor.Lighter(0.22f))
            .Glowing(_ =>
            {
                b.Floor(new(size.X, size.Z), new(0, 0.05f, middle), Neon.WithAlpha(0.5f))
                    .Block(new(1, 0.14f, size.Z - 0.6f), new(0, 0.08f, middle), Neon)
                    .Panel(new(0.84f, 0.09f), new(0, 0.64f, -Proud), Neon)
                    .Floor(new(0.16f, size.Z - 0.6f), new(0, size.Y + Proud, middle), Neon);
                SideBand(b, size.Z - 0.6f, 0.09f, 0.64f, middle, Neon);
            });
        Headlights(b, 0.42f, 0.42f, 0.11f);
        SideBand(b, size.Z - 0.9f, 0.42f, 1.16f, middle, Visor);
    }

    /// <summary>Pylons of light.</summary>
    protected override void Frame(MeshBuilder b, float width, float top, Colour colour) => b.Glowing(_ =>
    {
        AtEnds(b, width, _ => b.Rod(default, new(0, top + 0.1f, 0), 0.07f, Neon, 4).Cone(0.16f, 0.3f, default, Palette.Main, 4));
        b.Box(new(width, 0.06f, 0.2f), new(0, top + 0.02f, 0.08f), Neon);
    });
}
