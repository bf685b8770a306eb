using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Player;

namespace WrenlowRun.Content.World.Obstacles;

// What is meant to be run into or on to.
public partial class ObstacleDress
{
    /// <summary>
    /// The tunnel blocker's gate: its posts stand at the edges of what hits, where the runner sees them close it off, and
    /// this is how high its beam is.
    /// </summary>
    const float PostRadius = 0.18f, Post = Sizes.Curtain / 2 - PostRadius, Beam = 3.8f;

    /// <summary>
    /// How far apart the chevrons on the boost's runway are, and how long each is along the track: seen flat from a second
    /// away, a chevron keeps its shape only if it is several times longer than it is wide.
    /// </summary>
    const float ChevronEvery = 9, ChevronLength = 5.2f;

    static readonly Colour PipeBlue = 0x2F9BF0;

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

    /// <summary>
    /// A flat bar in bright green, its lit top darkening down the sides, on yellow stands over its own shadow and capped in
    /// yellow at each end: one unbroken line held clear of the ground, where the roller is a striped drum lying on it. A
    /// rising piece is the kicker up to it instead, in the language of the ramps: a wooden wedge under a green runway with
    /// yellow edges and white chevrons, only narrower than a lane.
    /// </summary>
    /// <param name="path">The line of its top.</param>
    public virtual void Rail(MeshBuilder b, IReadOnlyList<Vector3> path)
    {
        if (path[0].Y < path[^1].Y)
            Kicker(b, path[0], path[^1]);
        else
            RailBar(b, path);
    }

    static void RailBar(MeshBuilder b, IReadOnlyList<Vector3> path)
    {
        const float width = 0.36f, depth = 0.15f, shadow = 0.56f, legs = 0.64f, leg = 0.05f, standEvery = 4;
        var (half, under, spread) = (Vector3.Right * (width / 2), Vector3.Down * depth, Vector3.Right * (shadow / 2));
        var length = Enumerable.Range(0, path.Count - 1).Sum(i => Vector3.Distance(path[i], path[i + 1]));

        // The soft shadow follows a curve in coarser steps than the bar does, which nobody sees and the track's budget feels.
        b.Each(path.Count / 2, (_, i) =>
        {
            var (low, high) = (path[i * 2] with { Y = Proud }, path[Math.Min(i * 2 + 2, path.Count - 1)] with { Y = Proud });
            b.Polygon(Dark.WithAlpha(0.42f), Vector3.Up, low - spread, low + spread, high + spread, high - spread);
        });
        b.Each(path.Count - 1, (_, i) =>
        {
            var (near, far) = (path[i], path[i + 1]);
            b.Glowing(_ => b.Polygon(Go.Lighter(0.3f), Vector3.Up, near - half, near + half, far + half, far - half)
                .Each(2, (_, right) =>
                {
                    var side = right == 0 ? -half : half;
                    b.Gradient(Go, Go.Darker(0.55f), side, near + side, far + side, far + side + under, near + side + under);
                }), 0.6f);
        });
        b.Each(2, (_, end) =>
        {
            var (at, way) = end == 0 ? (path[0], Vector3.Back) : (path[^1], Vector3.Forward);
            b.Glowing(_ => b.Polygon(Yellow, way, at - half, at + half, at + half + under, at - half + under), 0.7f);
        });

        // Each stand's legs are set wider than the bar, so that from a side lane the nearer one shows beside it.
        var stands = Math.Max(1, (int)MathF.Round(length / standEvery));
        b.Each(stands, (_, i) =>
        {
            var top = Along(path, length * (i + 0.5f) / stands) + under;
            var (left, right) = (top - Vector3.Right * (legs / 2), top + Vector3.Right * (legs / 2));
            b.Tube([left with { Y = 0 }, left, right, right with { Y = 0 }], leg, Yellow, 3);
        });
    }

    /// <summary>
    /// The wedge that leads up on to a rail, its top the line that the board rides. Its chevrons are long, like the boost's,
    /// since the slope is shallow and seen almost flat from a second away.
    /// </summary>
    void Kicker(MeshBuilder b, Vector3 foot, Vector3 top)
    {
        const float width = 0.8f, chevron = 1.3f;
        var (length, rise) = (top.Z - foot.Z, top.Y - foot.Y);
        var (run, pitch) = (new Vector2(length, rise).Length(), MathF.Atan2(rise, length) * Maths.RadiansToDegrees);
        b.BoxShadow(new(width, length), new(0, 0.005f, foot.Z + length / 2), 0.2f, 0.3f)
            .Extrude(Outlines.Of(0, 0, length, 0, length, top.Y, 0, foot.Y), width, new(0, 0, foot.Z), Palette.Wood, turn: OnSide)
            .At(foot, _ => b
                .With(_ => Runway(b, run, chevrons: false, width))
                .Each((int)(run / (chevron + 0.5f)), (_, i) => b.Glowing(_ => b.Decal(
                    Outlines.Chevron(width * 0.72f, chevron, 0.26f), new(0, Proud * 3, 0.3f + chevron / 2 + i * (chevron + 0.5f)),
                    White, OnGround), 0.7f)), new(-pitch, 0, 0));
    }

    static Vector3 Along(IReadOnlyList<Vector3> line, float distance)
    {
        for (var i = 0; i < line.Count - 1; i++)
        {
            var piece = Vector3.Distance(line[i], line[i + 1]);
            if (distance <= piece || i == line.Count - 2)
                return Maths.Lerp(line[i], line[i + 1], Math.Clamp(distance / piece, 0, 1));
            distance -= piece;
        }

        return line[^1];
    }

    /// <summary>
    /// A deck over the whole track, on legs that stand outside the lanes. The run camera rides a little below its top, so
    /// it is known by its railings and the plank ends along its front edge.
    /// </summary>
    public virtual void Scaffold(MeshBuilder b, float length)
    {
        const int plankEnds = 11;
        const float x = Sizes.AllLanes / 2 + 0.15f, top = Sizes.DeckTop, handrail = top + 0.7f;
        var (bays, planks) = ((int)(length / 5), (int)length);
        b.Box(new(x * 2, Sizes.DeckThickness, length), new(0, top - Sizes.DeckThickness / 2, length / 2),
            Palette.Wood.Darker(0.25f))
            .Floor(new(x * 2, length), new(0, 0.05f, length / 2), Dark.WithAlpha(0.22f))
            .Each(planks, (_, i) =>
                b.Floor(new(x * 2 - 0.1f, 0.9f), new(0, top + Proud, i + 0.5f), Palette.Wood.Lighter(i % 2 * 0.1f)))
            .Panel(new(x * 2, Sizes.DeckThickness), new(0, top - Sizes.DeckThickness / 2, -Proud), Palette.Third)
            .Row(plankEnds, new(x * 2 / plankEnds, 0, 0), (_, _) =>
                b.Panel(new(0.05f, Sizes.DeckThickness), new(0, top - Sizes.DeckThickness / 2, -Proud * 2), Dark))
            .MirroredInX(_ => b
                .Rod(new(x, handrail, 0), new(x, handrail, length), 0.06f, Palette.Third, 4)
                .Each(planks / 2, (_, i) => b.Rod(new(x, top, i * 2 + 1), new(x, handrail, i * 2 + 1), 0.035f, White, 3))
                .Each(bays, (_, bay) => b
                    .Rod(new(x, 0, bay * 5 + 0.1f), new(x, handrail, bay * 5 + 0.1f), 0.1f, Palette.Second, 5)
                    .Rod(new(x, 0.2f, bay * 5 + 0.1f), new(x, top - 0.1f, bay * 5 + 5), 0.05f, White, 3)));
    }

    /// <summary>A green plate on a fat coil, under rising chevrons.</summary>
    public virtual void Spring(MeshBuilder b) => b.At(new(0, 0, Sizes.Spring.Z / 2), _ =>
    {
        const float plate = 0.56f;
        const int stepsPerTurn = 6, steps = 16;
        var coil = Outlines.Arc(0.42f, 0, 360f * steps / stepsPerTurn, steps)
            .Select((point, i) => new Vector3(point.X, 0.05f + (plate - 0.08f) * i / steps, point.Y));
        b.Decal(Outlines.Circle(0.7f, 8), new(0, 0.05f, 0), Dark, OnGround)
            .Rod(default, new(0, plate, 0), 0.27f, Dark, 4)
            .Glowing(_ => b
                .Tube([.. coil], 0.06f, Yellow, 3)
                .Rod(new(0, plate, 0), new(0, plate + 0.1f, 0), 0.56f, Go.Darker(0.35f), 10)
                .Decal(Outlines.Circle(0.56f, 10), new(0, plate + 0.1f, 0), Go, OnGround), 0.5f)
            .Each(2, (_, i) => Arrow(b, 0.8f - i * 0.14f, new(0, plate + 0.42f + i * 0.38f, 0), i == 0 ? White : Go));
    });

    /// <summary>
    /// The pipe is slid into: its mouth is closed down to a gate's gap by a board in the blue of sliding, with white arrows
    /// pointing down, so that it reads as the gates and bars do and not as a doorway to run through upright.
    /// </summary>
    static void Lintel(MeshBuilder b, Vector2[] arch)
    {
        const float z = -0.17f, gap = Sizes.GateGap, edge = 0.07f;
        var (left, right) = (arch.Min(point => point.X), arch.Max(point => point.X));
        var middle = (gap + Sizes.GateTop) / 2;
        Vector3[] board =
        [
            new(right, gap, z), .. arch.Where(point => point.Y > gap).Select(point => new Vector3(point, z)),
            new(left, gap, z),
        ];
        b.Glowing(_ => b.Polygon(SlideBlue, Vector3.Back, board), 0.4f)
            .Panel(new(right - left, edge), new(0, gap + edge / 2, z - Proud), White)
            .Row(2, new(0.5f, 0, 0), (_, _) => Pointer(b, new(0.42f, -0.44f), new(0, middle + 0.22f, z - Proud), White));
    }

    /// <summary>
    /// A tube of blue glass to slide straight into, under a fat yellow hoop at the mouth, with a blue floor of its own whose
    /// white dashes run on through it: nothing here rises, so it wears no chevrons, and from afar it cannot be taken for a
    /// rail's green. The floor starts further out than the tube's own length would show. The camera follows inside.
    /// </summary>
    public virtual void Pipe(MeshBuilder b)
    {
        // The hoops stand out from the glass, so the glass keeps that far inside: the hoops' rims are the lane's edges.
        const float leadIn = 3.5f, hoops = 0.13f;
        var size = Sizes.Pipe;
        var arch = Outlines.Arch(size.X - hoops * 2, size.Y, 6).OrderBy(point => MathF.Atan2(point.Y + 0.01f, point.X)).ToArray();
        b.At(new(0, 0.04f, -leadIn), _ => PipeFloor(b, size.Z + leadIn))
            .Glowing(_ => b
                .Tube([.. Vault(0)], 0.15f, Yellow, 5)
                .Each(3, (_, hoop) => b.Tube([.. Vault((hoop + 1) * size.Z / 3)], 0.07f, hoop == 2 ? Yellow : White, 3)), 0.5f);
        Lintel(b, arch);
        var (near, far) = (Vault(0).ToArray(), Vault(size.Z).ToArray());
        b.Each(near.Length - 1, (_, i) => b.Each(2, (_, outside) => b.Polygon(
            PipeBlue.Lighter(0.2f + i % 2 * 0.25f).WithAlpha(0.55f), (near[i] + near[i + 1] - Vector3.Up * 2) * (outside * 2 - 1),
            near[i], near[i + 1], far[i + 1], far[i])));

        IEnumerable<Vector3> Vault(float z) => arch.Select(point => new Vector3(point, z));
    }

    /// <summary>
    /// Nothing to dodge: the runner goes straight on. One green runway with long chevrons in all three lanes leads under a
    /// green gate, which gives the boost, and on to the barricade that ends it: a wall of planks from side to side, unlike
    /// the open gate, braced with a white cross, and the gate's bolt badge on a yellow burst where it will break. What
    /// runs up to it and what it wears say that it is there to be smashed at speed, and it fills the tunnel, so there is no
    /// going round it.
    /// </summary>
    public virtual void Blocker(MeshBuilder b)
    {
        const float lead = 7, badge = 0.62f;
        b.At(new(0, 0, -lead), _ => BoostLane(b, lead + Sizes.BoostRun));
        Goalposts(b);
        Badge(b, new(0, Beam, -0.2f), badge);
        b.At(new(0, 0, Sizes.BoostRun), _ => Barricade(b, badge * 1.35f));

        // The green floor, with chevrons straight ahead in every lane: few and long, so that they still read as chevrons
        // when they are seen flat from a second away.
        static void BoostLane(MeshBuilder b, float length) => b
            .Glowing(_ => b
                .Floor(new(Sizes.AllLanes, length), new(0, 0.04f, length / 2), Go.Darker(0.3f))
                .MirroredInX(_ => b
                    .Floor(new(0.16f, length), new(Sizes.AllLanes / 2 - 0.08f, 0.05f, length / 2), Yellow)
                    .Floor(new(0.1f, length), new(Lanes.Width / 2, 0.05f, length / 2), Go.Darker(0.55f))), 0.3f)
            .Row(3, new(Lanes.Width, 0, 0), (_, _) => b.Each((int)(length / ChevronEvery), (_, i) => b.Glowing(_ => b.Decal(
                Outlines.Chevron(1.16f, ChevronLength, 1.6f), new(0, 0.06f, 3 + i * ChevronEvery), White, OnGround), 0.7f)));

        static void Goalposts(MeshBuilder b) => b.Glowing(_ => b
            .MirroredInX(_ => b.Rod(new(Post, 0, 0), new(Post, Beam, 0), PostRadius, Go, 5))
            .Rod(new(-Post, Beam, 0), new(Post, Beam, 0), 0.2f, Go, 5), 0.5f);

        static void Barricade(MeshBuilder b, float badge)
        {
            const int boards = 5;
            const float width = Sizes.Curtain, post = 0.36f, board = 0.5f, gap = 0.13f, top = 0.06f + boards * (board + gap);
            Colour plank = 0xC98A4B, dark = 0x6B4526;
            var (span, rise) = (width - post * 2, top - 0.4f);
            var (slant, middle) = (MathF.Atan2(rise, span) * Maths.RadiansToDegrees, 0.3f + rise / 2);
            b.Floor(new(width, 0.3f), new(0, 0.03f, 0.15f), dark)
                .MirroredInX(_ => b.Block(new(post, top + 0.2f, post), new(width / 2 - post / 2, 0, 0.15f), dark))
                .Each(boards, (_, i) => b.Block(
                    new(width - post * 2 + 0.02f, board, 0.12f), new(0, 0.06f + i * (board + gap), 0.1f),
                    plank.Lighter(i % 2 * 0.1f)))
                .Each(2, (_, i) => b.Box(new(new Vector2(span, rise).Length(), 0.34f, 0.08f), new(0, middle, 0),
                    White, turn: new(0, 0, i == 0 ? slant : -slant)))
                .Glowing(_ => b.Decal(Outlines.Star(badge * 1.9f, 9, 0.5f), new(0, middle, -0.05f), Yellow), 0.5f);
            Badge(b, new(0, middle, -0.05f - Proud * 2), badge);
        }
    }

    /// <summary>A bolt on green in a dark ring: it stands out of every sky and every fog, lavender included.</summary>
    static void Badge(MeshBuilder b, Vector3 at, float radius) => b.At(at, _ => b
        .Decal(Outlines.Circle(radius * 1.18f, 12), new(0, 0, 0.005f), Dark)
        .Glowing(_ => b
            .Decal(Outlines.Star(radius, 10, 0.8f), default, Go)
            .Decal(Outlines.Of(0.25f, 0.75f, -0.42f, -0.1f, -0.04f, -0.1f, -0.25f, -0.75f, 0.42f, 0.14f, 0.04f, 0.14f)
                .Select(point => point * (radius / 1.15f)).ToArray(), new(0, 0, -Proud), Yellow), 0.7f));

    /// <summary>
    /// What is drawn at a walking enemy's feet: his shadow, in a low glowing ring about as wide as his lane, so that a figure
    /// the size of the runner is picked out from the crowd of scenery a second ahead; flat paint would be a hairline there.
    /// He is there to be bowled over, not dodged, so the ring is in the green of everything else that is run into, and over
    /// his head two green chevrons point down at him, as at a mark to aim for, above the heads of the crowd.
    /// </summary>
    public virtual void Enemy(MeshBuilder b) => b
        .Lathe(Outlines.Of(0.7f, 0, 0, 0), new(0, 0.02f, 0), Dark.WithAlpha(0.45f), 6, smooth: false)
        .Glowing(_ => b.Lathe(Outlines.Of(0.7f, 0, 0.7f, 0.14f), default, Go, 6, smooth: false), 0.9f)
        .Each(2, (_, i) => Arrow(b, 0.64f - i * 0.1f, new(0, 1.9f + i * 0.38f, 0), Go.Darker(i * 0.25f), new(0, 0, 180)));

    /// <summary>A line painted across the track.</summary>
    public virtual void Line(MeshBuilder b) => b.Floor(new(Sizes.AllLanes, 0.25f), new(0, 0.05f, 0), Yellow);

    /// <summary>The pipe's floor, between two raised edges, with dashes that lead straight in.</summary>
    static void PipeFloor(MeshBuilder b, float length) => b
        .Glowing(_ => b.Floor(new(Sizes.Lane - 0.1f, length), new(0, Proud, length / 2), PipeBlue.Darker(0.2f)), 0.3f)
        .Each((int)(length / 1.6f), (_, i) =>
            b.Glowing(_ => b.Floor(new(0.16f, 0.9f), new(0, Proud * 3, 0.8f + i * 1.6f), White), 0.6f))
        .MirroredInX(_ => b.Box(new(0.09f, 0.1f, length), new(Sizes.Lane / 2 - 0.03f, 0.02f, length / 2), Yellow));

    /// <summary>The green surface of a ramp, between two raised edges.</summary>
    static void Runway(MeshBuilder b, float length, bool chevrons, float width = Sizes.Lane) => b
        .Each(chevrons ? (int)(length / 1.3f) : 0, (_, i) =>
            Arrow(b, 0.95f, new(0, Proud * 3, 0.9f + i * 1.3f), White, OnGround))
        .Glowing(_ => b.Floor(new(width - 0.1f, length), new(0, Proud, length / 2), Go.Darker(0.14f)), 0.3f)
        .MirroredInX(_ => b.Box(new(0.09f, 0.1f, length), new(width / 2 - 0.03f, 0.02f, length / 2), Yellow));
}
