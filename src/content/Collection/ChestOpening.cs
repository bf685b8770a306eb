using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Sounds;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Collection;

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

    const float Heap = 0.28f, CoinRadius = 0.1f, CoinThickness = 0.035f;

    static readonly Colour[] GemColours = [0xFF4FA0, 0x3DDC84, 0x4FC3FF, 0xB56BFF];

    /// <summary>
    /// The heap is a deeper, redder gold than any chest's trim, so that the coins on it and the chest's bands round it each
    /// stand apart.
    /// </summary>
    static readonly Colour Hoard = 0xF0AA22, CoinFace = 0xFFDD45, CoinEdge = 0xE08A0B, CoinHollow = 0xF7A812,
        CoinStar = 0xFFF3A8, Glint = 0xFFFFFF;

    /// <summary>
    /// A heap of gold, brimming over the rim: struck coins lying every way on a lumpy mound, and cut gems of every colour
    /// among them, with a glint or two, so that the open chest reads as riches from across the room.
    /// </summary>
    static void Treasure(MeshBuilder b)
    {
        var (across, deep) = (Width / 2 - 0.06f, Depth / 2 - 0.06f);
        b.Dome(new(across, Heap * 0.8f, deep), new(0, Height - 0.02f, 0), Hoard, 12);
        for (var i = 0; i < 7; i++)
        {
            // Lumps heaped on the mound, smaller toward its edge, so that its outline is not one smooth curve.
            var (angle, reach) = (i * 137.5f + 20, i == 0 ? 0 : 0.35f + i % 3 * 0.2f);
            var (x, z) = (Maths.Sin(angle) * reach * across * 0.8f, Maths.Cos(angle) * reach * deep * 0.75f);
            var size = 0.24f - reach * 0.12f;
            b.Dome(new(size * 1.4f, size * 0.6f, size), new(x, Height + Heap * 0.8f * (1 - reach * reach) - 0.03f, z),
                Hoard.Lighter(i % 3 * 0.06f), 8, new(0, i * 50, 0));
        }

        for (var i = 0; i < 13; i++)
        {
            // Spread over the mound by the golden angle, each coin lying on its slope.
            var (angle, reach) = (i * 137.5f, MathF.Sqrt((i + 0.5f) / 13));
            var (x, z) = (Maths.Sin(angle) * reach * (Width / 2 - 0.16f), Maths.Cos(angle) * reach * (Depth / 2 - 0.14f));
            var rise = Heap * MathF.Sqrt(1 - reach * reach * 0.9f) + Height + 0.05f;
            b.At(new(x, rise, z), Coin, new(-z * 70 + i % 4 * 12, i * 40, x * 50));
        }

        // Set into the heap deep enough that a tilted stone's edge stays under the shut lid's vault.
        for (var i = 0; i < GemColours.Length; i++)
        {
            var (x, z) = (i * 0.3f - 0.45f, i % 2 * 0.14f - 0.1f);
            b.At(new(x, Height + Heap + 0.02f - MathF.Abs(x) * 0.25f, z), _ => Gem(b, GemColours[i]), new(-20, i * 25, i * 9 - 12),
                1.3f);
        }

        // Glints face the eye that looks at the chest, up and to the right of its front.
        foreach (var (x, y, z, size) in new[] { (-0.2f, 0.22f, -0.2f, 0.07f), (0.32f, 0.26f, -0.05f, 0.05f), (0.05f, 0.34f, 0.05f, 0.06f) })
            b.Decal(Outlines.Star(size, 4, 0.25f), new(x, Height + y, z), Glint, new(20, -17, 0));
    }

    /// <summary>A coin struck with a rim round its face, which stands proud of the hollow and its star.</summary>
    static void Coin(MeshBuilder b) => b
        .Cylinder(CoinRadius, CoinThickness, default, CoinEdge, 14, bevel: 0.008f)
        .Decal(Outlines.Circle(CoinRadius - 0.008f, 14), new(0, CoinThickness / 2 + 0.002f, 0), CoinFace, new(90, 0, 0))
        .Decal(Outlines.Circle(CoinRadius * 0.72f, 12), new(0, CoinThickness / 2 + 0.004f, 0), CoinHollow, new(90, 0, 0))
        .Decal(Outlines.Star(CoinRadius * 0.55f), new(0, CoinThickness / 2 + 0.006f, 0), CoinStar, new(90, 0, 0));

    /// <summary>A cut stone: a flat table on a short crown, over a deep point, with facets that catch the light apart.</summary>
    static void Gem(MeshBuilder b, Colour colour) => b.Lathe(
        Outlines.Of(0, -0.1f, 0.11f, 0.01f, 0.075f, 0.06f, 0, 0.06f), default, colour, 6, smooth: false,
        stripe: colour.Lighter(0.25f));

    /// <summary>Its origin is the hinge.</summary>
    static Mesh Lid(Colour wood, Colour metal) => new MeshBuilder().At(new(0, 0.01f, -Depth / 2), b => b
        .Extrude(Vault(Depth / 2), Width, default, wood.Lighter(0.12f), 0.02f, AlongX)
        .MirroredInX(_ => b.Extrude(Vault(Depth / 2 + 0.035f), 0.16f, new(0.42f, -0.005f, 0), metal, 0.015f, AlongX))
        // The rims hang a little below the vault's flat underside, so that no two faces share its plane.
        .MirroredInZ(_ => b.Block(new(Width + 0.08f, 0.09f, 0.08f), new(0, -0.01f, Depth / 2), metal, 0.02f))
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
