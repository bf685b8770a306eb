namespace WrenlowRun.Content;

// What is meant to be run into or on to.
public partial class ObstacleDress
{
    public virtual void Ramp(MeshBuilder b, float height, float slope, float landing)
    {
        var (length, pitch) = (slope + landing, MathF.Atan2(height, slope) * Maths.RadiansToDegrees);
        var side = Outlines.Of(0, 0, length, 0, length, height, slope, height);
        var run = new Vector2(slope, height).Length();
        Footprint(b, new(Sizes.Lane, 0, length));
        b.Extrude(side, Sizes.Lane, default, Palette.Wood, turn: OnSide)
            .At(default, _ => Runway(b, run, chevrons: true), new(-pitch, 0, 0))
            .At(new(0, height, slope), _ => Runway(b, landing, chevrons: false))
            .Each((int)(length / 1.5f), (_, i) => b.MirroredInX(_ =>
            {
                var z = length - 0.15f - i * 1.5f;
                var top = height * MathF.Min(1, (z - 0.1f) / slope);
                b.Panel(new(0.18f, top), new(Sizes.Lane / 2 + Proud, top / 2, z), Palette.Wood.Darker(0.3f), OnSide);
            }));
    }

    /// <param name="path">The line of its top.</param>
    public virtual void Rail(MeshBuilder b, IReadOnlyList<Vector3> path)
    {
        const float radius = 0.16f;
        b.Glowing(_ => b.Tube([.. path.Select(point => point + Vector3.Down * radius)], radius, Go, 6), 0.4f);
        var supports = (int)(path[^1].Z / 2.6f);
        b.Each(supports, (_, i) =>
        {
            var place = (i + 0.5f) / supports * (path.Count - 1);
            var top = Maths.Lerp(path[(int)place], path[(int)place + 1], place % 1);
            b.Block(new(0.8f, top.Y - radius, 0.16f), top with { Y = 0 }, White, taper: new(0.4f, 1));
        });
        if (path[0].Y < path[1].Y)
            b.At(new(0, 0.03f, -2.6f), _ => Runway(b, 3, chevrons: true));
    }

    /// <summary>A deck over the whole track, on legs that stand outside the lanes.</summary>
    public virtual void Scaffold(MeshBuilder b, float length)
    {
        const float x = Sizes.AllLanes / 2 + 0.15f, top = Sizes.DeckTop, handrail = top + 0.7f;
        var (bays, planks) = ((int)(length / 5), (int)length);
        b.Box(new(x * 2, Sizes.DeckThickness, length), new(0, top - Sizes.DeckThickness / 2, length / 2),
            Palette.Wood.Darker(0.25f))
            .Floor(new(x * 2, length), new(0, 0.05f, length / 2), Dark.WithAlpha(0.22f))
            .Each(planks, (_, i) =>
                b.Floor(new(x * 2 - 0.1f, 0.9f), new(0, top + Proud, i + 0.5f), Palette.Wood.Lighter(i % 2 * 0.1f)))
            .Panel(new(x * 2, Sizes.DeckThickness), new(0, top - Sizes.DeckThickness / 2, -Proud), Palette.Third)
            .MirroredInX(_ => b
                .Rod(new(x, handrail, 0), new(x, handrail, length), 0.06f, Palette.Third, 4)
                .Each(bays, (_, bay) => b
                    .Rod(new(x, 0, bay * 5 + 0.1f), new(x, handrail, bay * 5 + 0.1f), 0.1f, Palette.Second, 5)
                    .Rod(new(x, 0.2f, bay * 5 + 0.1f), new(x, top - 0.1f, bay * 5 + 5), 0.05f, White, 3)));
    }

    public virtual void Spring(MeshBuilder b)
    {
        var middle = new Vector3(0, 0, Sizes.Spring.Z / 2);
        b.Shadow(new(1.8f), middle + Vector3.Up * 0.02f)
            .Lathe(Outlines.Of(0.6f, 0, 0.5f, 0.16f), middle, Dark, 12, stripe: White)
            .Glowing(_ => b
                .Lathe(Outlines.Of(0.62f, 0.12f, 0.72f, 0.22f, 0.62f, 0.32f, 0.5f, 0.26f), middle, Go, 12, stripe: White)
                .Decal(Outlines.Circle(0.55f, 12), middle + Vector3.Up * 0.26f, Go.Darker(0.3f), OnGround), 0.5f)
            .Each(2, (_, i) => Arrow(b, 0.6f - i * 0.12f, middle + Vector3.Up * (0.66f + i * 0.36f), Go.Lighter(0.2f)
                .WithAlpha(0.8f - i * 0.25f)));
    }

    /// <summary>A boost pad across the track, and the barricade at the end of its run.</summary>
    public virtual void Blocker(MeshBuilder b)
    {
        Colour charge = 0x35E0FF;
        b.Glowing(_ => b.Floor(new(Sizes.AllLanes, 4), new(0, 0.05f, 1), SlideBlue), 0.7f)
            .Row(3, new(Lanes.Width, 0, 0), (_, _) =>
                b.Each(3, (_, i) => Arrow(b, 1.1f, new(0, 0.07f, i * 1.2f - 0.2f), charge, OnGround)))
            .At(new(0, 0, Sizes.BoostRun), _ =>
            {
                b.Each(5, (_, i) => b.Box(new(6.4f, 0.52f, 0.14f), new(0, 0.45f + i * 0.72f, 0.2f),
                    Palette.Wood.Lighter(i % 2 * 0.12f), turn: new(0, 0, i % 2 * 6 - 3)))
                    .MirroredInX(_ => b.Block(new(0.3f, 4, 0.2f), new(2.1f, 0, 0.4f), Palette.Wood.Darker(0.3f)))
                    .Glowing(_ => b
                        .Decal(Outlines.Star(1.15f, 10, 0.72f), new(0, 1.9f, 0), SlideBlue)
                        .Decal(Outlines.Of(0.25f, 0.75f, -0.42f, -0.1f, -0.04f, -0.1f, -0.25f, -0.75f, 0.42f, 0.14f, 0.04f,
                            0.14f), new(0, 1.9f, -0.05f), Yellow));
            });
    }

    /// <summary>A line painted across the track.</summary>
    public virtual void Line(MeshBuilder b) => b.Floor(new(Sizes.AllLanes, 0.25f), new(0, 0.05f, 0), Yellow);

    /// <summary>The green surface of a ramp, between two raised edges.</summary>
    static void Runway(MeshBuilder b, float length, bool chevrons) => b
        .Each(chevrons ? (int)(length / 1.3f) : 0, (_, i) => Arrow(b, 0.95f, new(0, Proud * 3, 0.9f + i * 1.3f), White, OnGround))
        .Glowing(_ => b.Floor(new(Sizes.Lane - 0.1f, length), new(0, Proud, length / 2), Go.Darker(0.14f)), 0.3f)
        .MirroredInX(_ => b.Box(new(0.09f, 0.1f, length), new(Sizes.Lane / 2 - 0.03f, 0.02f, length / 2), Yellow));
}
