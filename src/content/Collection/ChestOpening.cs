namespace WrenlowRun.Content;

/// <summary>A chest drops in, is knocked three times, rattles and bursts open, in step with its sound.</summary>
static class ChestOpening
{
    const float Seconds = 6.4f, SoundDelay = 0.25f, RattleFrom = SoundDelay + 2.9f, Burst = SoundDelay + Cues.ChestBurstsAt;
    const float Width = 1.3f, Depth = 0.86f, Height = 0.56f;
    const int Stars = 18;

    static readonly float[] Knocks = [SoundDelay + 0.2f, SoundDelay + 1.2f, SoundDelay + 2.1f];
    static readonly Vector3 AlongX = new(0, 90, 0);

    public static SceneObject Template(Colour wood, Colour metal, Colour light)
    {
        var root = SceneObject.Template("Opening");
        root.Group("Halo").Picture(Skin.Glow, 0, 0, 700).Tinted(light.WithAlpha(0.55f));
        root.Group("Beams", 0, 30).Rays(0, 0, 1000, light);
        var view = root.Preview(0, 60, 640, 640);
        (view.Eye, view.Target, view.FieldOfView) = (new(1.7f, 2.3f, -5.6f), new(0, 0.72f, 0), 30);
        view.Stand.AddModel("Shadow", new MeshBuilder().Shadow(new(2.1f, 1.6f), default, 0.5f).Build());
        var chest = view.Stand.AddModel("Chest", Body(wood, metal));
        chest.AddModel("Lid", Lid(wood, metal), new(0, Height, Depth / 2));
        for (var i = 0; i < Stars; i++)
            root.Picture(i % 3 == 0 ? Icons.Star : Skin.Sparkle, 0, 40, 44 + i * 13 % 30).Named($"Star{i}");
        root.Add(new ClipPlayer(Clip()) { PlaysOnEnable = true });
        return root;
    }

    static Mesh Body(Colour wood, Colour metal) => new MeshBuilder()
        .Each(3, (b, plank) => b.Block(
            new(Width, Height / 3, Depth), new(0, plank * Height / 3, 0), plank == 1 ? wood.Lighter(0.08f) : wood, 0.025f))
        .Block(new(Width + 0.08f, 0.09f, Depth + 0.08f), new(0, Height - 0.09f, 0), metal, 0.02f)
        .Block(new(Width + 0.08f, 0.09f, Depth + 0.08f), default, metal, 0.02f)
        .MirroredInX(b => b
            .Block(new(0.16f, Height - 0.02f, Depth + 0.06f), new(0.42f, 0, 0), metal, 0.015f)
            .Row(2, new(0, 0.18f, 0), (_, _) =>
                b.Sphere(0.035f, new(0.42f, Height / 2, -Depth / 2 - 0.03f), metal.Lighter(0.4f), 6))
            .Torus(0.12f, 0.025f, new(Width / 2 + 0.03f, 0.27f, 0), metal, turn: new(0, 0, 90)))
        .Box(new(0.28f, 0.3f, 0.08f), new(0, Height - 0.15f, -Depth / 2 - 0.05f), metal.Lighter(0.2f), 0.03f)
        .Decal(Outlines.Circle(0.045f), new(0, Height - 0.12f, -Depth / 2 - 0.095f), Skin.Ink)
        .Panel(new(0.04f, 0.1f), new(0, Height - 0.19f, -Depth / 2 - 0.095f), Skin.Ink)
        .Floor(new(Width - 0.1f, Depth - 0.1f), new(0, Height + 0.005f, 0), wood.Darker(0.65f))
        .Glowing(Treasure, 0.4f)
        .Build();

    const float Heap = 0.28f;

    static readonly Colour[] GemColours = [0xFF4FA0, 0x3DDC84, 0x4FC3FF, 0xB56BFF];

    /// <summary>
    /// A heap of gold, brimming over the rim: coins lying every way on a golden mound, and cut gems of every colour among
    /// them, so that the open chest reads as riches from across the room.
    /// </summary>
    static void Treasure(MeshBuilder b)
    {
        var gold = Skin.Gold;
        b.Dome(new(Width / 2 - 0.06f, Heap, Depth / 2 - 0.06f), new(0, Height - 0.02f, 0), gold.Darker(0.12f), 12);
        for (var i = 0; i < 13; i++)
        {
            // Spread over the mound by the golden angle, each coin lying on its slope.
            var (angle, reach) = (i * 137.5f, MathF.Sqrt((i + 0.5f) / 13));
            var (x, z) = (Maths.Sin(angle) * reach * (Width / 2 - 0.16f), Maths.Cos(angle) * reach * (Depth / 2 - 0.14f));
            var rise = Heap * MathF.Sqrt(1 - reach * reach * 0.9f) + Height;
            b.Cylinder(0.1f, 0.03f, new(x, rise + 0.01f, z), i % 3 == 0 ? gold.Lighter(0.25f) : gold, 14,
                turn: new(-z * 70 + i % 4 * 12, i * 40, x * 50), bevel: 0.008f);
        }

        for (var i = 0; i < GemColours.Length; i++)
        {
            var (x, z) = (i * 0.3f - 0.45f, i % 2 * 0.14f - 0.1f);
            b.Sphere(0.1f, new(x, Height + Heap + 0.02f - MathF.Abs(x) * 0.25f, z), GemColours[i], 4, smooth: false);
        }
    }

    /// <summary>Its origin is the hinge.</summary>
    static Mesh Lid(Colour wood, Colour metal) => new MeshBuilder().At(new(0, 0.01f, -Depth / 2), b => b
        .Extrude(Vault(Depth / 2), Width, default, wood.Lighter(0.12f), 0.02f, AlongX)
        .MirroredInX(_ => b.Extrude(Vault(Depth / 2 + 0.035f), 0.16f, new(0.42f, -0.005f, 0), metal, 0.015f, AlongX))
        .MirroredInZ(_ => b.Block(new(Width + 0.08f, 0.08f, 0.08f), new(0, 0, Depth / 2), metal, 0.02f))
        .Extrude(Outlines.Star(0.14f), 0.06f, new(0, 0.22f, -Depth / 2 + 0.05f), metal.Lighter(0.3f), 0.01f, new(32, 0, 0)))
            .Build();

    static Vector2[] Vault(float radius) => Outlines.Arc(radius, 0, 180, 7);

    static Clip Clip()
    {
        var clip = new ClipBuilder("animation", Seconds)
            .Move("Chest", Timed([(0, 0, 2.6f, 0), .. Knocks.SelectMany(Hop), (Burst, 0, 0, 0), (Burst + 0.14f, 0, 0.3f, 0),
                (Burst + 0.34f, 0, 0, 0)]))
            .Scale("Chest",
                Timed([(0, 1, 1, 1), .. Knocks.SelectMany(Squash), (Burst - 0.6f, 1, 1, 1), .. Squash(Burst - 0.1f).Skip(1)]))
            .Turn("Chest", Timed(
                [(RattleFrom, 0, 0, 0), .. Rattle((side, force) => (0, side * force * 3, side * force * 7)), (Burst, 0, 0, 0)]))
            .Turn("Lid", Timed(
            [
                (RattleFrom, 0, 0, 0), .. Rattle((side, force) => ((side + 1) * force * 5, 0, 0)),
                (Burst, 0, 0, 0), (Burst + 0.12f, 125, 0, 0), (Burst + 0.3f, 98, 0, 0), (Burst + 0.5f, 110, 0, 0),
            ]))
            .Grow("Halo", (0, 0.5f), (RattleFrom / Seconds, 0.7f), (Burst / Seconds, 1.2f), ((Burst + 0.1f) / Seconds, 2.4f),
                (1, 1.3f))
            .Grow("Beams", (Burst / Seconds, 0), ((Burst + 0.25f) / Seconds, 1.15f), (1, 1));
        for (var i = 0; i < Stars; i++)
        {
            var (angle, reach, start) = (i * 150f / (Stars - 1) - 75, 200 + i * 67 % 220, Burst + i % 4 * 0.05f);
            var (x, y) = (Maths.Sin(angle) * reach, Maths.Cos(angle) * reach);
            clip.Move($"Star{i}", Timed([(start, 0, 0, 0), (start + 0.5f, x * 0.85f, y, 0), (Seconds, x, y - 110, 0)]))
                .Grow($"Star{i}", (start / Seconds, 0), ((start + 0.15f) / Seconds, 1.2f), (0.93f, 1), (1, 0));
        }

        return clip.Build();
    }

    /// <summary>Each knock is a landing; the first is the drop from above.</summary>
    static (float, float, float, float)[] Hop(float landing) =>
        landing == Knocks[0]
            ? [(landing, 0, 0, 0)] : [(landing - 0.36f, 0, 0, 0), (landing - 0.18f, 0, 0.34f, 0), (landing, 0, 0, 0)];

    static (float, float, float, float)[] Squash(float at) =>
        [(at - 0.03f, 1, 1, 1), (at + 0.07f, 1.16f, 0.8f, 1.16f), (at + 0.2f, 0.95f, 1.1f, 0.95f), (at + 0.34f, 1, 1, 1)];

    /// <summary>From side to side, ever faster and harder.</summary>
    static IEnumerable<(float, float, float, float)> Rattle(Func<int, float, (float X, float Y, float Z)> pose)
    {
        var side = 1;
        for (var at = RattleFrom + 0.1f; at < Burst - 0.05f; side = -side)
        {
            var force = Maths.InverseLerp(RattleFrom - 0.6f, Burst, at);
            var (x, y, z) = pose(side, force);
            yield return (at, x, y, z);
            at += Maths.Lerp(0.14f, 0.045f, force);
        }
    }

    static (float, float, float, float)[] Timed((float Seconds, float X, float Y, float Z)[] keys) =>
        Array.ConvertAll(keys, key => (key.Seconds / Seconds, key.X, key.Y, key.Z));
}
