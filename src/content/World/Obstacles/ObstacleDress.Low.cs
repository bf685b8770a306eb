using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Player;

namespace WrenlowRun.Content.World.Obstacles;

// What is jumped over, and what is slid under.
public partial class ObstacleDress
{
    static readonly Colour SlideBlue = 0x1F6FE8;

    /// <summary>
    /// A low fence, striped warm from its top nearly to the ground: solid all the way down, where a bar of the same width
    /// floats blue over a gap.
    /// </summary>
    public virtual void Hurdle(MeshBuilder b, float width)
    {
        const float foot = 0.05f, board = Sizes.Low - foot;
        Footprint(b, new(width, 0, Sizes.Thin));
        Frame(b, width - 0.16f, Sizes.Low, Palette.Metal);
        b.Block(new(width, board, 0.12f), new(0, foot, 0.06f), Warm);
        Stripes(b, new(width - 0.06f, board - 0.06f), new(0, foot + board / 2, 0));
    }

    /// <summary>A little open racer.</summary>
    public virtual void Car(MeshBuilder b, Colour paint)
    {
        Footprint(b, Sizes.Car);
        b.Block(new(1.14f, 0.38f, 2), new(0, 0.1f, 1), paint, 0.11f)
            .Floor(new(0.26f, 0.6f), new(0, 0.48f + Proud, 0.42f), White)
            .Floor(new(0.8f, 0.7f), new(0, 0.48f + Proud, 1.2f), Dark)
            .Block(new(0.84f, 0.16f, 0.05f), new(0, 0.47f, 0.78f), Glass, turn: new(25, 0, 0))
            .Block(new(1.2f, 0.06f, 0.3f), new(0, 0.57f, 1.85f), Warm)
            .MirroredInX(_ => b.Block(new(0.07f, 0.11f, 0.14f), new(0.4f, 0.46f, 1.85f), Dark))
            .Block(new(1.24f, 0.18f, 0.14f), new(0, 0.08f, 0.03f), Warm);
        Stripes(b, new(1.24f, 0.18f), new(0, 0.17f, -0.04f));
        Headlights(b, 0.34f, 0.34f, 0.07f);
        Axle(b, 0.45f, 0.21f, 1.26f);
        Axle(b, 1.6f, 0.21f, 1.26f);
    }

    public virtual void Cones(MeshBuilder b)
    {
        Footprint(b, Sizes.Clutter);
        b.Row(3, new(0.46f, 0, 0), (_, _) => b.At(new(0, 0, 0.22f), _ => b.Glowing(_ => b
            .Block(new(0.43f, 0.06f, 0.43f), default, Warm.Darker(0.2f))
            .Lathe(Outlines.Of(0.19f, 0.06f, 0.14f, 0.27f), default, Warm, 7)
            .Lathe(Outlines.Of(0.14f, 0.27f, 0.1f, 0.43f), default, White, 7)
            .Lathe(Outlines.Of(0.1f, 0.43f, 0.05f, Sizes.Low, 0, Sizes.Low), default, Warm, 7), 0.3f)));
    }

    /// <summary>Something round lying across the lane.</summary>
    public virtual void Roller(MeshBuilder b)
    {
        const float radius = Sizes.Low / 2, band = Sizes.Lane / 5;
        Footprint(b, Sizes.Clutter);
        b.Glowing(_ => b.Row(5, new(band, 0, 0), (_, i) => b
                .Rod(new(-band / 2, radius, radius), new(band / 2, radius, radius), radius, i % 2 == 0 ? Warm : White, 10)), 0.3f)
            .MirroredInX(_ => b.Cylinder(
                radius + 0.02f, 0.06f, new(Sizes.Lane / 2 - 0.02f, radius, radius), Palette.Metal, 10, new(0, 0, 90)));
    }

    public virtual void Boxes(MeshBuilder b)
    {
        Footprint(b, Sizes.Clutter);
        Crate(b, Sizes.Clutter, default, Palette.Wood);
        Stripes(b, new(Sizes.Lane - 0.06f, 0.24f), new(0, Sizes.Low - 0.16f, -Proud * 2));
    }

    /// <summary>
    /// A black hole in the road behind the striped edge of every jump, with a lamp on a post at each end. Nothing stands
    /// across it: from a second ahead the hole, which is what hits, lies flat and thin, and a board of any height hid it.
    /// </summary>
    public virtual void Pit(MeshBuilder b, float width, float length)
    {
        const float post = 0.5f;
        Basin(b, width, length, 0x0B0914, 0x2A1E1A, jump: true);
        b.MirroredInX(_ => b.Block(new(0.08f, post, 0.08f), new(width / 2 - 0.08f, 0, -0.1f), Dark)
            .Glowing(_ => b.Block(new(0.16f, 0.14f, 0.16f), new(width / 2 - 0.08f, post, -0.1f), Yellow), 0.9f));
    }

    /// <summary>Water to jump has the warm striped near edge of every jump; water to go round, a plain white one.</summary>
    public virtual void Water(MeshBuilder b, float width, float length, bool jump)
    {
        Basin(b, width, length, Palette.Water.Darker(0.1f), Palette.Water.Darker(0.45f), jump);
        if (!jump)
            NoWayOver(b, width, length);
        var dice = new Random(1);
        b.Each((int)(width * length * 0.7f), (_, _) => b.Glowing(_ => b.Floor(
            new(0.25f + dice.NextSingle() * 0.3f, 0.16f),
            new((dice.NextSingle() - 0.5f) * (width - 0.8f), Sizes.WaterLevel + Proud, 0.5f + dice.NextSingle() * (length - 1)),
            Palette.Water.Lighter(0.7f)), 0.5f));
    }

    /// <summary>
    /// Water too long to jump is gone round, and says so in the words of every way to go round: a white board as wide as
    /// the water, with the no-entry sign between arrows to either side, across its near end. It hangs on two posts at the
    /// water's edges, high enough that a runner who goes on runs under it and into the water, not through it.
    /// </summary>
    /// <remarks>Bollards stand along its rims, so that their rows show how far it runs, as a pool's few steps do not.</remarks>
    static void NoWayOver(MeshBuilder b, float width, float length)
    {
        const float under = 2.2f, board = 0.72f, middle = under + board / 2, bollardEvery = 5.3f;
        b.MirroredInX(_ => b
                .Block(new(0.1f, under + board, 0.1f), new(width / 2 - 0.05f, 0, 0.05f), Dark)
                .At(default, _ => Arrow(b, 0.44f, new(width / 2 - 0.32f, middle, -Proud * 2), Dark, new(0, 0, -90)))
                .Each((int)(length / bollardEvery), (_, i) =>
                    b.Block(new(0.14f, 0.62f, 0.14f), new(width / 2 - 0.08f, 0, (i + 1) * bollardEvery - 0.2f), Dark)))
            .Block(new(width - 0.2f, board, 0.08f), new(0, under, 0.05f), White)
            .Panel(new(width - 0.3f, 0.06f), new(0, under + 0.06f, -Proud), Stop);
        NoEntry(b, new(0, middle, -Proud * 2), 0.3f);
    }

    public virtual void Gate(MeshBuilder b, float width)
    {
        const float height = Sizes.GateTop - Sizes.GateGap, middle = Sizes.GateGap + height / 2;
        b.BoxShadow(new(width, 0.2f), new(0, 0.025f, 0.15f), strength: 0.22f);
        Frame(b, width, Sizes.GateTop, White);
        b.Extrude(Outlines.RoundedRectangle(new(width, height), 0.05f, 1), 0.14f, new(0, middle, 0.07f), White)
            .Glowing(_ => b.Panel(new(width - 0.14f, height - 0.14f), new(0, middle, -Proud), SlideBlue), 0.4f)
            .Row((int)MathF.Round(width / 0.7f), new(0.64f, 0, 0), (_, _) =>
                Pointer(b, new(0.5f, -0.48f), new(0, middle + 0.24f, -Proud * 2), White));
    }

    /// <summary>
    /// Low enough to jump and high enough to slide under. Its signs say both, from between the lanes. The board is drawn
    /// deeper than its gap leaves it, down toward the ground, so that its stripes are a band and not a hairline from afar;
    /// the gap beneath still shows. It is striped in the blue of sliding, so that a wide one is never taken for the wide
    /// hurdle, which is warm and solid to the ground and can only be jumped.
    /// </summary>
    public virtual void Bar(MeshBuilder b, float width)
    {
        const float height = Sizes.BarTop - Sizes.BarGap, middle = Sizes.BarGap + height / 2, board = height + 0.16f;
        const float boardMiddle = Sizes.BarTop - board / 2;
        b.BoxShadow(new(width, 0.12f), new(0, 0.025f, 0.15f), strength: 0.22f);
        Posts(b, width, Sizes.BarTop + 0.06f, SlideBlue);
        b.Box(new(width, board, 0.12f), new(0, boardMiddle, 0.06f), SlideBlue)
            .Panel(new(width, 0.05f), new(0, Sizes.BarTop - board + 0.025f, -Proud * 2), Dark);
        Stripes(b, new(width, board), new(0, boardMiddle, 0), colour: SlideBlue);
        var lanes = (int)MathF.Round(width / Lanes.Width);
        b.Row(lanes + 1, new((width - 0.44f) / lanes, 0, 0), (_, _) => b.At(new(0, middle, -Proud * 3), OverOrUnder));

        static void OverOrUnder(MeshBuilder b) => b.Each(2, (_, under) =>
        {
            var way = 1 - under * 2;
            b.Glowing(_ => b.Panel(new(0.46f, 0.42f), new(0, 0.21f * way, 0), under == 0 ? Warm : SlideBlue), 0.4f);
            Pointer(b, new(0.38f, 0.34f * way), new(0, 0.045f * way, -Proud), White);
        });
    }

    /// <summary>What holds up a hurdle or a gate, and trims it. The board is the same in every theme; this is not.</summary>
    protected virtual void Frame(MeshBuilder b, float width, float top, Colour colour) => Posts(b, width, top - 0.1f, colour);

    /// <summary>Builds a post's parts at each end of a width.</summary>
    protected static void AtEnds(MeshBuilder b, float width, Action<MeshBuilder> post) =>
        b.MirroredInX(_ => b.At(new(width / 2 - 0.04f, 0, 0.16f), post));

    /// <summary>An arrow with a shaft, standing on its tail. A negative height points it down.</summary>
    static void Pointer(MeshBuilder b, Vector2 size, Vector3 tail, Colour colour) => b.Glowing(_ => b
        .Panel(new(size.X * 0.4f, MathF.Abs(size.Y) * 0.42f), tail + Vector3.Up * (size.Y * 0.21f), colour)
        .Decal(Outlines.Of(-size.X / 2, size.Y * 0.4f, size.X / 2, size.Y * 0.4f, 0, size.Y), tail, colour), 0.7f);

    /// <summary>A hollow with a kerb round it; the near kerb wears the stripes.</summary>
    protected static void Basin(MeshBuilder b, float width, float length, Colour near, Colour far, bool jump)
    {
        // The near edge is the lowest: from a second ahead all of the basin's depth is a sliver, and a taller edge hid it.
        // Water that is gone round is walled down both sides by a taller rim, whose lines show from afar how far it runs.
        const float edge = 0.08f, y = Sizes.WaterLevel;
        var (x, kerb, side) = (width / 2, jump ? 0.13f : 0.3f, jump ? 0.09f : 0.16f);
        b.Glowing(_ =>
            b.Gradient(near, far, Vector3.Up, new(-x, y, 0), new(x, y, 0), new(x, y, length), new(-x, y, length)), 0.4f)
            .MirroredInX(_ => b.Block(new(side, kerb, length), new(x - side / 2, 0, length / 2), White))
            .Block(new(width, kerb, 0.14f), new(0, 0, length), White)
            .Block(new(width, edge, 0.3f), new(0, 0, -0.05f), jump ? Warm : White);
        if (!jump)
            return;
        Stripes(b, new(width, edge), new(0, edge / 2, -0.2f));
        Stripes(b, new(width, 0.3f), new(0, edge, -0.05f), OnGround);
    }
}
