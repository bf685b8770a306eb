using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Player;

namespace WrenlowRun.Content.Themes;

/// <summary>Half a cell of scenery in the making, centred on the origin. The lanes lie within x -2.25 to 2.25.</summary>
sealed class Stretch(MeshBuilder mesh, int variant)
{
    public const float Length = 39.95f / 2, Edge = 2.4f;

    const float Horizon = 90, Paint = 0.012f;

    /// <summary>The width of a line between lanes: anything thinner is lost a second ahead.</summary>
    const float LaneMark = 0.15f;

    /// <summary>Beds overlap by this much, or the sky shows through the joint as a hairline.</summary>
    const float Lap = 0.02f;

    readonly Random dice = new(variant * 31 + 7);

    public MeshBuilder Mesh => mesh;
    public int Variant => variant;

    public float Range(float min, float max) => min + (max - min) * dice.NextSingle();

    /// <summary>Stands things along both sides, staggered. Each is built as if on the right, with the track toward -x.</summary>
    public Stretch Sides(int count, float x, Action<MeshBuilder, int> thing, float scatter = 0) =>
        Right(count, x, thing, scatter).Left(count, x, (b, i) => thing(b, i + count), scatter);

    public Stretch Right(int count, float x, Action<MeshBuilder, int> thing, float scatter = 0) =>
        Line(count, x, 1, thing, scatter);

    public Stretch Left(int count, float x, Action<MeshBuilder, int> thing, float scatter = 0) =>
        Line(count, x, -1, thing, scatter);

    /// <summary>Builds something on one variant only, or on all but one when the number is negative.</summary>
    public Stretch On(int wanted, Action<MeshBuilder> thing) =>
        wanted == variant || (wanted < 0 && -wanted != variant) ? Add(thing) : this;

    public Stretch Add(Action<MeshBuilder> thing)
    {
        thing(mesh);
        return this;
    }

    /// <summary>
    /// A strip on both sides, from one distance out to another, in bands of two shades so that it is seen to pass.
    /// </summary>
    public Stretch Land(Colour colour, float from = Edge, float to = Horizon, float y = 0, int bands = 4) =>
        Add(b => b.MirroredInX(_ => b.Row(bands, new(0, 0, Length / bands), (_, i) =>
            b.Floor(new(to - from, Length / bands), new((from + to) / 2, y, 0), colour.Darker(i % 2 * 0.05f)))));

    /// <summary>A raised edge on both sides, in blocks of two colours.</summary>
    public Stretch Kerb(Colour colour, Colour other, float height = 0.16f, float width = 0.3f, int blocks = 8, float x = Edge) =>
        Add(b => b.MirroredInX(_ => b.Row(blocks, new(0, 0, Length / blocks), (_, i) =>
        {
            var block = i % 2 == 0 ? colour : other;
            b.Floor(new(width, Length / blocks), new(x + width / 2, height, 0), block)
                .Panel(new(Length / blocks, height), new(x, height / 2, 0), block.Darker(0.12f), new(0, 90, 0));
        })));

    /// <summary>
    /// A row of flagstones for each lane. The joints between the lanes carry a line that is wider than the joints across,
    /// and of a deeper shade, so that the lanes read apart from the paving's own pattern.
    /// </summary>
    public Stretch Slabs(Colour stone, Colour other, Colour joint, int rows = 12)
    {
        const float lanes = 1.56f, width = 1.46f, gap = 0.09f;
        return Joints(joint, Paint, Between(lanes, width), Across(rows, gap)).Add(b => b
            .Row(3, new(lanes, 0, 0), (_, lane) => b.Row(rows, new(0, 0, Length / rows), (_, row) =>
            {
                var slab = (lane + row) % 2 == 0 ? stone : other;
                b.Floor(new(width, Length / rows - gap), new(0, Paint, 0), slab.Darker(Range(0, 0.05f)));
            }))
            .MirroredInX(_ => b.Floor(new(LaneMark * 1.4f, Length), new(0.78f, Paint * 2, 0), LaneLine(stone, joint))));
    }

    /// <summary>A joint darker than the stone is deepened; a pale one on darker stone stays pale and is brightened.</summary>
    static Colour LaneLine(Colour stone, Colour joint) =>
        Brightness(joint) < Brightness(stone) ? joint.Darker(0.4f) : joint.Lighter(0.6f);

    static float Brightness(Colour colour) => colour.R * 0.3f + colour.G * 0.59f + colour.B * 0.11f;

    public Stretch Road(Colour tar, Colour line, float glow = 0) => Bed(tar).Flecks(tar.Lighter(0.07f), 9, 0.5f)
        .Add(b => b.Glowing(_ => b.MirroredInX(_ => b
            .Floor(new(0.09f, Length), new(2.2f, Paint * 2, 0), line)
            .Row(5, new(0, 0, Length / 5), (_, _) => b.Floor(new(0.1f, 2.1f), new(0.75f, Paint * 2, 0), line))), glow));

    /// <summary>Boards across the way, with a dark stringer along each boundary between the lanes.</summary>
    public Stretch Planks(Colour wood)
    {
        const int boards = 26;
        const float gap = 0.07f;
        var dark = wood.Darker(0.45f);
        return Joints(dark, Paint, [], Across(boards, gap)).Add(b => b
            .Row(boards, new(0, 0, Length / boards), (_, _) =>
                b.Floor(new(Edge * 2, Length / boards - gap), new(0, Paint, 0), wood.Darker(Range(-0.0f, 0.13f))))
            .MirroredInX(_ => b.Floor(new(LaneMark, Length), new(Lanes.Width / 2, Paint * 2, 0), dark)));
    }

    /// <summary>Bare earth or snow, with each lane trodden into it and dashes between the lanes.</summary>
    public Stretch Trail(Colour earth, Colour trodden)
    {
        const float lanes = 1.5f, width = 1.15f;

        // Each trodden lane reaches past the stretch's ends as the earth does, and overlaps the next stretch's.
        return Joints(earth, Paint / 2, Between(lanes, width), [])
            .Add(b => b.Row(3, new(lanes, 0, 0), (_, _) => b.Floor(new(width, Length + Lap), new(0, Paint / 2, 0), trodden))
                .Row(2, new(lanes, 0, 0), (_, _) => b.Row(3, new(0, 0, Length / 3), (_, _) =>
                    b.Floor(new(LaneMark * 1.3f, 6), new(0, Paint * 2, 0), earth.Darker(0.45f)))))
            .Flecks(earth.Darker(0.1f), 11, 0.2f).Flecks(trodden.Lighter(0.25f), 6, 0.3f);
    }

    /// <summary>A railway in each lane, flush with the ground.</summary>
    public Stretch Rails(Colour ballast, Colour sleeper) => Bed(ballast).Add(b => b.Row(3, new(1.5f, 0, 0), (_, _) => b
        .Row(16, new(0, 0, Length / 16), (_, _) => b.Floor(new(1.24f, 0.38f), new(0, Paint, 0), sleeper.Darker(Range(0, 0.15f))))
        .MirroredInX(_ => b.Floor(new(0.15f, Length), new(0.42f, Paint * 2, 0), 0x565A73)
            .Floor(new(0.07f, Length), new(0.42f, Paint * 3, 0), 0xE4ECFA))));

    /// <summary>Open water on both sides, below the track, with glints on it.</summary>
    public Stretch Water(Colour colour) => Land(colour, Edge, Horizon, -0.4f)
        .Sides(7, 3.2f, (b, _) => b.Floor(new(Range(0.6f, 1.6f), 0.35f), new(0, -0.38f, 0), colour.Lighter(0.55f)), scatter: 7);

    /// <summary>
    /// A tunnel's inside, lit whatever the sky. The section runs up the right wall to the middle of the ceiling, with a
    /// colour for each of its faces; a rib stands at each end of every bay.
    /// </summary>
    public Stretch Shell(Vector2[] section, Colour[] faces, Colour rib, int bays = 4, float ribGlow = 0.4f) => Add(b => b
        .MirroredInX(_ => b.Row(bays, new(0, 0, Length / bays), (_, bay) => b.Each(section.Length - 1, (_, i) =>
        {
            var (from, to, half) = (section[i], section[i + 1], Length / bays / 2);
            var inward = new Vector3(from.Y - to.Y, to.X - from.X, 0);
            var colour = faces[Math.Min(i, faces.Length - 1)].Darker(bay % 2 * 0.06f);
            Vector2 Rim(Vector2 point) => point - (point - new Vector2(0, 1.5f)).Normalised * 0.28f;
            var lip = half - 0.3f;
            b.Glowing(_ => b.Gradient(colour.Darker(0.18f), colour.Lighter(0.08f), inward,
                    new(from, -half), new(to, -half), new(to, half), new(from, half)), 0.55f)
                .Glowing(_ => b
                    .Polygon(rib, Vector3.Back, new(from, lip), new(to, lip), new(Rim(to), lip), new(Rim(from), lip))
                    .Polygon(rib.Darker(0.2f), inward,
                        new(Rim(from), lip), new(Rim(to), lip), new(Rim(to), half), new(Rim(from), half)), ribGlow);
        }))));

    Stretch Bed(Colour colour) => Add(b => b.Floor(new(Edge * 2, Length + Lap), default, colour));

    /// <summary>
    /// A bed only where it shows between what lies on it: bands from one x to another along the whole stretch, and from
    /// one z to another across the whole way. Under the whole way, a bed would be filled twice wherever it is covered, and
    /// software OpenGL pays for every pixel that it fills. The bands along lie where a bed lies, and reach far enough under
    /// their neighbours that no eye beside the lanes looks past them. A band across would have to reach a long way under
    /// the stones beyond it, since the eye looks along it; so it lies level with them, a hair under each. The bands at
    /// the ends reach past them as a bed does.
    /// </summary>
    Stretch Joints(Colour colour, float level, (float From, float To)[] along, (float From, float To)[] across) => Add(b =>
    {
        const float reach = 0.06f, under = 0.004f;
        var ends = (Length + Lap) / 2;
        foreach (var (from, to) in along)
        {
            // Beside the way lies what a bed meets edge to edge.
            var (left, right) = (from <= -Edge ? -Edge : from - reach, to >= Edge ? Edge : to + reach);
            b.Floor(new(right - left, ends * 2), new((left + right) / 2, 0, 0), colour);
        }
        foreach (var (from, to) in across)
        {
            var (near, far) = (from <= -Length / 2 ? -ends : from - under, to >= Length / 2 ? ends : to + under);
            b.Floor(new(Edge * 2, far - near), new(0, level, (near + far) / 2), colour);
        }
    });

    /// <summary>What three lanes a step apart, each of the given width, leave of the way between and beside them.</summary>
    static (float From, float To)[] Between(float step, float width) =>
        [(-Edge, -step - width / 2), (-step + width / 2, -width / 2), (width / 2, step - width / 2), (step + width / 2, Edge)];

    /// <summary>The joints between rows of equal length that fill the stretch, each row a gap shorter than its share.</summary>
    static (float From, float To)[] Across(int rows, float gap) =>
        [.. Enumerable.Range(0, rows + 1).Select(joint => joint * Length / rows - Length / 2).Select(at => (at - gap / 2, at + gap / 2))];

    Stretch Flecks(Colour colour, int count, float size) => Add(b => b.Each(count, (_, _) => b.At(
        new(Range(-2, 2), Paint, Range(-9, 9)),
        _ => b.Decal(Outlines.Circle(size * Range(0.4f, 1), 5), default, colour, new(90, Range(0, 70), 0)),
        default, new Vector3(1, 1, 1.8f))));

    Stretch Line(int count, float x, int side, Action<MeshBuilder, int> thing, float scatter) => Add(b => b.Each(count, (_, i) =>
    {
        var along = (i + 0.5f + (scatter > 0 ? side * 0.2f + Range(-0.15f, 0.15f) : 0)) / count - 0.5f;
        var across = side * (x + Range(0, scatter));
        b.At(new(across, 0, along * Length), _ => thing(b, i + variant * 5), default, new Vector3(side, 1, 1));
    }));
}
