/*
 * Builds the hoverboard models and their pictures, with the position in Shapes as the id. Each
 * shape method lays a Deck and decorates it on the same builder; Build then adds the hover pads,
 * glow and clips. Deck cuts an outline into a middle and two bent ends by way of Piece, Cut and
 * Keep. The order of Shapes matches the board table in Roster, so the two must change together.
 */
using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using static WrenlowRun.Content.Figures.Wardrobe;

namespace WrenlowRun.Content.Figures;

/// <summary>The hoverboards, by id. Their clips have the names of the rider's and move in step with them.</summary>
public static class BoardModels
{
    /// <summary>Half the deck's thickness: a thin board reads as one from behind, where a thick one reads as a can.</summary>
    const float Top = 0.018f;

    /// <summary>How much longer than its outline each deck is drawn, how far from each end it kicks up, and how steeply.</summary>
    const float Longer = 1.18f, Kick = 0.15f, KickPitch = -24, RimWidth = 0.028f;

    /// <summary>
    /// Outlines are drawn in X and Y; this turn lays them down, so that an outline's Y runs along
    /// the board, with the nose at the positive end.
    /// </summary>
    static readonly Vector3 Flat = new(90, 0, 0);
    /// <summary>
    /// Static fields are set in the order they are written: Templates reads Shapes, and Pictures
    /// reads Templates, so moving one above its source would break the class's start-up.
    /// </summary>
    static readonly Action<MeshBuilder>[] Shapes = [Breeze, Leaf, Surf, Comet, Lolly, Royal];
    static readonly Lazy<SceneObject>[] Templates =
        [.. Shapes.Select((shape, id) => new Lazy<SceneObject>(() => Build($"Board {id}", shape)))];
    static readonly Sprite[] Pictures =
        [.. Templates.Select(template => Snapshot.Of(() => template.Value, new(0, FigureClips.Deck, 0), new(48, -50, 0), 1.25f))];

    public static int Count => Templates.Length;

    public static SceneObject Template(int id) => Templates[id].Value;

    public static Sprite Picture(int id) => Pictures[id];

    static SceneObject Build(string name, Action<MeshBuilder> shape)
    {
        var model = SceneObject.Template(name);
        // Only the shape is stretched by Longer. The halos and pads are added outside that call,
        // so they stay round.
        var mesh = new MeshBuilder().At(default, shape, default, new Vector3(1, 1, Longer))
            .Glowing(b => b.Halo(0.5f, new(0, -0.06f, 0.25f), 0x7DF3FF, Flat, 0.35f)).Row(2, new(0, 0, 0.5f), (b, _) => b
            .Cylinder(0.1f, 0.05f, new(0, -0.05f, 0), 0x4A4F73, 8)
            .Glowing(_ => b.Cylinder(0.05f, 0.05f, new(0, -0.09f, 0), 0x7DF3FF, 8, topRadius: 0.085f))
            .Halo(0.36f, new(0, -0.1f, 0), 0x4FE0FF, Flat)).Build();
        // The mesh is centred on its thickness, so lowering it by Top puts the upper face exactly
        // at FigureClips.Deck. The names "Board" and "Deck" are the joints that Clips moves and
        // turns.
        model.AddChild("Board").AddModel("Deck", mesh, new(0, FigureClips.Deck - Top, 0));
        model.Add(new ClipPlayer(Clips()) { ShortestFade = 0.06f });
        return model;
    }

    static IEnumerable<Clip> Clips()
    {
        yield return new ClipBuilder("SelectScreenIdle", 2.4f, loops: true)
            .Move("Board", (0, 0, 0, 0), (0.5f, 0, 0.07f, 0), (1, 0, 0, 0))
            .Turn("Deck", (0, -22, 0, 8), (0.5f, -22, 0, -8), (1, -22, 0, 8)).Build();
        yield return new ClipBuilder("HB_Char_Ride", 1.2f, loops: true)
            .Move("Board", (0, 0, 0, 0), (0.5f, 0, 0.03f, 0), (1, 0, 0, 0)).Build();
        // The remaining HB_ clips borrow the rider's: each keeps its name and length but only the
        // turn of "Figure", given to "Board", so the board leans with the rider. First throws if a
        // clip has no such track, so a new HB_ clip needs one.
        foreach (var clip in FigureClips.Runner.Where(clip => clip.Name.StartsWith("HB_", StringComparison.OrdinalIgnoreCase)
            && clip.Name != "HB_Char_Ride"))
            yield return clip with
            {
                Tracks = [clip.Tracks.First(track =>
                track is { Joint: "Figure", Channel: Channel.Turn }) with { Joint = "Board" }]
            };
    }

    /// <summary>
    /// A flat middle with its nose and tail bent up, each piece a light rim around a face of the board's colour.
    /// </summary>
    static MeshBuilder Deck(this MeshBuilder b, Vector2[] outline, Colour colour)
    {
        var face = Outlines.Inset(Outlines.Anticlockwise(outline), RimWidth);
        // The bends lie Kick in from each end, before stretching. Comet's outline runs from -0.52
        // to 0.62, so it bends at -0.37 and 0.47.
        var (tail, nose) = (outline.Min(point => point.Y) + Kick, outline.Max(point => point.Y) - Kick);
        // The middle lies flat, and the ends run on without limit past their bends. Cut measures
        // each piece from its bend, so the pitch turns it about the fold and the edges meet there;
        // the opposite signs make both ends rise.
        return b.Piece(outline, face, tail, nose, 0, 0, colour)
            .Piece(outline, face, nose, float.MaxValue, nose, KickPitch, colour)
            .Piece(outline, face, float.MinValue, tail, tail, -KickPitch, colour);
    }

    /// <summary>The part of the deck between two lengths, bent at the given one.</summary>
    static MeshBuilder Piece(this MeshBuilder b, Vector2[] outline, Vector2[] face, float from, float to, float bend, float pitch,
        Colour colour) => b.At(new(0, 0, bend), _ => b
        .Extrude(Cut(outline, from, to, bend), Top * 2, default, colour.Lighter(0.6f), 0.008f, Flat)
        .Decal(Cut(face, from, to, bend), new(0, Top + 0.0015f, 0), colour, Flat), new(pitch, 0, 0));

    /// <summary>The outline between two lengths, measured from the bend.</summary>
    static Vector2[] Cut(Vector2[] outline, float from, float to, float bend) =>
        [.. Keep(Keep(outline, point => point.Y - from), point => to - point.Y).Select(point => point with { Y = point.Y - bend })];

    /// <summary>The part of a closed outline where the measure is not negative.</summary>
    static List<Vector2> Keep(IReadOnlyList<Vector2> outline, Func<Vector2, float> measure)
    {
        var kept = new List<Vector2>();
        // Starting with the last point as the previous one takes in the edge that closes the
        // outline. An empty outline gives an empty list.
        for (int i = 0, last = outline.Count - 1; i < outline.Count; last = i++)
        {
            var (a, b) = (outline[last], outline[i]);
            var (ma, mb) = (measure(a), measure(b));
            // The edge crosses the limit, so the crossing point is added. With measures -1 and 3
            // it lies at -1 / (-1 - 3) = 0.25 of the way. The signs differ, so the divisor cannot
            // be zero.
            if ((ma < 0) != (mb < 0))
                kept.Add(Exact.Lerp(a, b, ma / (ma - mb)));
            if (mb >= 0)
                kept.Add(b);
        }

        return kept;
    }

    /// <summary>
    /// Lies at 0.003 above the deck, over the coloured face at 0.0015, so that the two do not share
    /// a plane.
    /// </summary>
    static MeshBuilder Mark(this MeshBuilder b, Vector2[] outline, float z, Colour colour) =>
        b.Decal(outline, new(0, Top + 0.003f, z), colour, Flat);

    /// <summary>
    /// Points nearer the middle line are drawn in further: at X = 1 the factor is 1, but at X = 0.5
    /// it is 0.725, giving 0.3625 of the half width. This narrows the circle toward its tips.
    /// </summary>
    static Vector2[] Pointed(float width, float length) =>
        [.. Outlines.Circle(1, 16)
            .Select(point => new Vector2(point.X * (0.45f + 0.55f * MathF.Abs(point.X)) * width / 2, point.Y * length / 2))];

    static void Breeze(MeshBuilder b) => b.Deck(Outlines.RoundedRectangle(new(0.4f, 1.05f), 0.19f), 0xFF5C8A)
        .Mark(Outlines.Chevron(0.3f, 0.2f, 0.09f), 0.28f, Gold).Mark(Outlines.Chevron(0.3f, 0.2f, 0.09f), -0.3f, White);

    /// <summary>
    /// The chevrons stand at -0.24, -0.07, 0.1 and 0.27 along the midrib, and the tube is a stem
    /// curling up behind the tail.
    /// </summary>
    static void Leaf(MeshBuilder b) =>
        b.Deck(Pointed(0.56f, 1.15f), 0x5CCB3D).Mark(Outlines.Rectangle(new(0.03f, 0.95f)), 0, 0xC6F59A)
        .Each(4, (_, i) => b.Mark(Outlines.Chevron(0.34f, -0.14f, -0.03f), i * 0.17f - 0.24f, 0xC6F59A))
        .Tube([new(0, 0, -0.5f), new(0, 0.02f, -0.64f), new(0, 0.1f, -0.72f)], 0.025f, 0x3F8E2D);

    static void Surf(MeshBuilder b) => b.Deck(Pointed(0.44f, 1.3f), 0xFFF1CF).Mark(Outlines.Rectangle(new(0.12f, 1)), 0, 0x22BEE0)
        .Extrude(Outlines.Of(0, 0, 0.2f, 0, -0.04f, 0.17f), 0.025f, new(0, Top, -0.55f), 0xFF7A2E, turn: new(0, -90, 0));

    /// <summary>
    /// The point at -0.4 between the two at -0.52 notches the tail. The cones use -Flat, so they
    /// point backward out of the cylinders.
    /// </summary>
    static void Comet(MeshBuilder b) =>
        b.Deck(Outlines.Of(0, 0.62f, -0.19f, 0.2f, -0.19f, -0.15f, -0.34f, -0.52f, 0, -0.4f, 0.34f, -0.52f, 0.19f, -0.15f, 0.19f,
            0.2f), 0x4B3FC9)
        .Glowing(_ => b.Mark(Outlines.Star(0.11f), 0.28f, Gold))
        .MirroredInX(_ => b.Cylinder(0.06f, 0.24f, new(0.19f, 0.04f, -0.42f), 0xD5DEF0, 8, Flat)
            .Glowing(_ => b.Cone(0.05f, 0.2f, new(0.19f, 0.04f, -0.54f), 0xFF9A1F, 6, -Flat)));

    static void Lolly(MeshBuilder b) => b.Deck(Outlines.RoundedRectangle(new(0.44f, 0.95f), 0.14f), 0xFF8FC7)
        .Mark(Outlines.Rectangle(new(0.4f, 0.2f)), -0.2f, 0xFFF1CF).Mark(Outlines.Rectangle(new(0.4f, 0.2f)), 0.2f, 0x8FE8C9)
        .Extrude(Outlines.RoundedRectangle(new(0.11f, 0.34f), 0.05f), 0.03f, new(0, 0, -0.56f), 0xE3B877, turn: Flat);

    static void Royal(MeshBuilder b) => b.Deck(Outlines.RoundedRectangle(new(0.44f, 1.05f), 0.12f), Gold)
        .Mark(Outlines.RoundedRectangle(new(0.3f, 0.88f), 0.08f), 0, 0xC7294F)
        .MirroredInX(_ => b.Extrude(Outlines.Of(0, 0.16f, 0.26f, -0.1f, 0.15f, -0.1f, 0.19f, -0.2f, 0, -0.16f), 0.025f,
            new(0.2f, 0.02f, -0.28f), White, turn: Flat))
        .Lump(new(0.06f), new(0, 0.06f, 0.46f), 0x3FD9E8, 0, 0, 6, 2);
}
