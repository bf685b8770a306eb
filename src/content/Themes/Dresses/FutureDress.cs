/*
 * Draws hovering vehicles, a robot, a round kiosk and light pylons by chaining shapes onto the
 * MeshBuilder passed in. Bus and Van share Shuttle, which works from the size it is given, while
 * the other methods carry their own measurements. Glowing wraps the shapes that should shine, with
 * an optional strength as its last argument. Flat details are layered by z: each further multiple
 * of Proud brings one nearer to the runner, so visor, reflection and light strip need different
 * offsets to stay distinct.
 */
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

    /// <summary>
    /// A hover freighter: a rounded cab with a wide visor and a bar of headlight, towing two cargo pods, all riding on rails
    /// of light over their own glow instead of wheels.
    /// </summary>
    public override void Trailer(MeshBuilder b, Colour paint)
    {
        // Lift and height add up to Sizes.Roof, so raising the hull doesn't move its top. Cab and
        // pod are lengths along z: the cab fills 0 to 2.3, the first pod 2.45 to 5.15 and the
        // second 5.25 to 7.95, just short of the rear end at 8.
        const float lift = 0.3f, height = Sizes.Roof - lift, cab = 2.3f, pod = 2.7f;
        Footprint(b, Sizes.Bus);
        // The first Glowing call also takes in the cab, at strength 0.4. The pods come after it
        // and stay unlit, except for the strip on each roof and the hexagons on their flanks. At
        // moves the origin to the middle of a pod, so z inside it runs from minus to plus pod / 2.
        b.Glowing(_ => b
            .Floor(new(1.5f, 8.1f), new(0, 0.05f, 4), Neon.WithAlpha(0.45f))
            .MirroredInX(_ => b.Block(new(0.14f, 0.12f, 7.7f), new(0.45f, 0.14f, 4), Neon))
            .Block(new(Sizes.Lane, height, cab), new(0, lift, cab / 2), paint, 0.22f), 0.4f)
            .Each(2, (_, i) => b.At(new(0, 0, cab + 0.15f + pod / 2 + i * (pod + 0.1f)), _ => b
                .Block(new(1.3f, height, pod), new(0, lift, 0), Palette.Wood)
                .Glowing(_ => b
                    .Floor(new(1.1f, 0.12f), new(0, Sizes.Roof + Proud, 0.15f - pod / 2), Neon)
                    .MirroredInX(_ => b.Decal(Outlines.Circle(0.3f, 6), new(0.65f + Proud, 0.98f, 0), paint, OnSide)))))
            .Decal(Outlines.RoundedRectangle(new(1.06f, 0.5f), 0.16f, 2), new(0, 1.2f, -Proud), Visor)
            .Glowing(_ => b
                .Decal(Outlines.RoundedRectangle(new(0.5f, 0.26f), 0.1f, 1), new(-0.12f, 1.24f, -Proud * 2), Visor.Lighter(0.3f))
                .Panel(new(0.96f, 0.08f), new(0, 0.72f, -Proud), Neon)
                .Panel(new(0.8f, 0.06f), new(0, 0.42f, -Proud), Neon));
        Headlights(b, 0.58f, 0.42f, 0.09f);
        // The band is 1.8 long and centred on the cab, so it stays off the pods.
        SideBand(b, cab - 0.5f, 0.36f, 1.2f, cab / 2, Visor);
    }

    public override void Stack(MeshBuilder b) => b.Glowing(_ =>
    {
        // Footprint and body are all built inside the outer glow of 0.4, and the chest disc and
        // eyes sit in a nested one. The head's front is at z = 0, with the visor one Proud ahead
        // of it and the eyes two, or the visor would hide them.
        Footprint(b, Sizes.Stack);
        b.Block(new(1.2f, 0.26f, 1.2f), new(0, 0, 0.65f), Palette.Metal)
            .Block(new(1, 0.82f, 1.2f), new(0, 0.22f, 0.65f), Palette.Main, 0.1f)
            .Block(new(1.16f, 0.64f, 1.1f), new(0, 1.06f, 0.55f), Palette.Main, 0.14f)
            .MirroredInX(_ => b.Block(new(0.2f, 0.7f, 0.4f), new(0.6f, 0.28f, 0.3f), Palette.Third))
            .Panel(new(0.84f, 0.32f), new(0, 1.38f, -Proud), Visor)
            .Glowing(_ => b.Decal(Outlines.Circle(0.2f, 6), new(0, 0.64f, 0.03f), Palette.Third)
                .With(_ => Eyes(b, new(0, 1.38f, -Proud * 2), 0.42f, 0.1f, Neon)));
    }, 0.4f);

    /// <summary>
    /// A round pod of a kiosk: a lit window under a neon awning, a glowing sign band round its crown, and the no-entry
    /// board that every kiosk wears on the counter below the window.
    /// </summary>
    public override void Kiosk(MeshBuilder b) => b.At(new(0, 0, 0.72f), _ =>
    {
        // These are local to At, which moves everything 0.72 back: front lands at z = 0.06 in the
        // obstacle's own space. It lies just outside the wall's radius of 0.64, so the window
        // isn't buried. Window is the height from which awning and counter are also placed.
        const float front = -0.66f, window = 1.42f;
        // The two drums cover heights 0 to 0.4 and 2.1 to 2.5, and the wall turned between them
        // runs from 0.4 to 2.1. Changing the spacing of 2.1 alone would open a gap or an overlap.
        b.Glowing(_ => b.Each(2, (_, i) =>
                b.Cylinder(0.74f, 0.4f, new(0, 0.2f + i * 2.1f, 0), Palette.Main, 8, bevel: 0.1f, smooth: false)), 0.4f)
            .Glowing(_ =>
                b.Lathe(Outlines.Of(0.64f, 0.4f, 0.64f, 2.1f), default, Palette.Third, 8, stripe: Palette.Third.Lighter(0.45f)))
            .Glowing(_ => b.Cylinder(0.67f, 0.16f, new(0, 2.0f, 0), Neon, 8, smooth: false), 0.8f)
            .Decal(Outlines.RoundedRectangle(new(0.92f, 0.64f), 0.12f, 2), new(0, window, front), Visor)
            .Glowing(_ => b
                .Decal(Outlines.RoundedRectangle(new(0.8f, 0.52f), 0.1f, 2), new(0, window, front - Proud), Lamp)
                .Panel(new(0.64f, 0.06f), new(0, window + 0.08f, front - Proud * 2), Neon), 0.6f)
            .Glowing(_ => b.Box(new(1.12f, 0.07f, 0.36f), new(0, window + 0.4f, front + 0.02f), Neon, turn: new(-18, 0, 0)), 0.7f)
            .Box(new(1.16f, 0.1f, 0.26f), new(0, window - 0.38f, front + 0.08f), Visor);
        // The sign has to be drawn inside the At callback, because its z is measured from the
        // shifted centre.
        NoEntry(b, new(0, 0.86f, front - Proud), 0.3f);
    });

    public override void Car(MeshBuilder b, Colour paint)
    {
        // Only the dome takes the paint; the hull keeps the palette's main colour. A pool of light
        // on the ground is drawn here in place of a Footprint call.
        b.Glowing(_ => b
            .Floor(new(1.2f, 2), new(0, 0.05f, 1), Neon.WithAlpha(0.45f))
            .Block(new(1.32f, 0.3f, 2), new(0, 0.12f, 1), Palette.Main, 0.1f)
            .Dome(new(0.42f, 0.22f, 0.6f), new(0, 0.41f, 1), paint, 8), 0.5f);
        Stripes(b, new(1.1f, 0.24f), new(0, 0.27f, 0));
    }

    static void Shuttle(MeshBuilder b, Vector3 size, Colour paint)
    {
        var middle = size.Z / 2;
        // The hull starts 0.2 above the ground and is made 0.2 shorter, so its top stays exactly
        // at size.Y for either vehicle.
        b.Glowing(_ => b.Block(size with { Y = size.Y - 0.2f }, new(0, 0.2f, middle), paint, 0.24f), 0.4f)
            .Decal(Outlines.RoundedRectangle(new(0.9f, 0.5f), 0.16f, 2), new(0, 1.16f, -Proud), Visor)
            .Decal(Outlines.RoundedRectangle(new(0.46f, 0.3f), 0.1f, 2), new(0, 1.06f, -Proud * 2), Visor.Lighter(0.22f))
            .Decal(Outlines.RoundedRectangle(new(0.24f, 0.12f), 0.05f, 2), new(0, 1.3f, -Proud * 2), Visor.Lighter(0.22f))
            .Glowing(_ =>
            {
                // The light rail spans heights 0.08 to 0.22 and so reaches 0.02 into the hull,
                // leaving no gap. Rail and roof strip stop 0.3 short of each end, whatever the
                // length.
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
        // Posts and beam are always neon, and the colour passed in is not used. Each post rises
        // 0.1 above top, past the beam.
        AtEnds(b, width, _ => b.Rod(default, new(0, top + 0.1f, 0), 0.07f, Neon, 4).Cone(0.16f, 0.3f, default, Palette.Main, 4));
        b.Box(new(width, 0.06f, 0.2f), new(0, top + 0.02f, 0.08f), Neon);
    });
}
