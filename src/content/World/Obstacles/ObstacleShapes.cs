/*
 * Maps obstacle types to a Shape: a name, an action that furnishes a scene object with colliders,
 * tags and components, and an action that draws it through a theme's ObstacleDress. ObstaclePack
 * runs the first on a template's root and wraps the second in a mesh for its theme, so the two see
 * the same measures only because the entry or helper here passes them to both. Helpers return
 * actions that do nothing until given a root, and + chains them in order. Boxes are placed by the
 * middle of their width, their base and their near face.
 */
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Content.Themes;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World.Enemies;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Obstacles;
using static WrenlowRun.Content.World.Obstacles.Sizes;
using static WrenlowRun.Game.Player.GamePlayer;
using static WrenlowRun.Game.World.LevelData.WLObstacleDefinition;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;

namespace WrenlowRun.Content.World.Obstacles;

/// <summary>What each obstacle type is.</summary>
static class ObstacleShapes
{
    /// <summary>
    /// CurveSteps is the number of straight pieces in a curving rail; more would smooth it and add
    /// triangles to both the picture and the collider.
    /// </summary>
    const int SolidLayer = 0, CurveSteps = 8;

    /// <summary>
    /// Types may share a picture and differ only in paint, as AVOID1 and AVOID8 do. A key written
    /// twice would compile, and the later entry would silently win. Bare names such as Bus and Wall
    /// are measures from Sizes, while d.Bus and d.Wall draw.
    /// </summary>
    public static IReadOnlyDictionary<WLObstacleType, Shape> All { get; } = new Dictionary<WLObstacleType, Shape>
    {
        [AVOID1] = new("Bus", Vehicle(Bus), (d, b) => d.Bus(b, d.Palette.Main)),
        [AVOID2] = new("Van", Vehicle(Van), (d, b) => d.Van(b, d.Palette.Third)),
        [AVOID3] = new("Sign", Tall(Sign, HitSound.HIT_SIGN), (d, b) => d.Sign(b)),
        [AVOID4] = new("Stack", Tall(Stack, HitSound.HIT_WOOD), (d, b) => d.Stack(b)),
        [AVOID5] = new("Trailer", Vehicle(Bus), (d, b) => d.Trailer(b, d.Palette.Second)),
        [AVOID6] = new("Van", Vehicle(Van), (d, b) => d.Van(b, d.Palette.Second)),
        [AVOID7] = new("Trailer", Vehicle(Bus), (d, b) => d.Trailer(b, d.Palette.Third)),
        [AVOID8] = new("Bus", Vehicle(Bus), (d, b) => d.Bus(b, d.Palette.Second)),
        [AVOID9] = new("Kiosk", Tall(Kiosk, HitSound.HIT_WOOD), (d, b) => d.Kiosk(b)),
        [AVOID10] = Water("Canal", Lanes.Width, 16, jump: false),
        [AVOID11] = new("Wall", Walls(0) + (root => root.Tag = TrackTags.Wall), (d, b) => d.Wall(b)),

        [JUMP1] = new("Hurdle", Hop(new(Lane, Low, Thin), HitSound.HIT_SIGN), (d, b) => d.Hurdle(b, Lane)),
        [JUMP2] = new("Car", Hop(Car, HitSound.HIT_BUS), (d, b) => d.Car(b, d.Palette.Second)),
        [JUMP3] = new("Cones", Hop(Clutter, HitSound.HIT_SIGN), (d, b) => d.Cones(b)),
        [JUMP4] = new("Roller", Hop(Clutter, HitSound.HIT_WOOD), (d, b) => d.Roller(b)),
        [JUMP5] = new("Boxes", Hop(Clutter, HitSound.HIT_WOOD), (d, b) => d.Boxes(b)),
        [JUMP6] = new("Wide hurdle", Hop(new(AllLanes, Low, Thin), HitSound.HIT_SIGN), (d, b) => d.Hurdle(b, AllLanes)),
        [JUMP7] = new("Pit", Hazard(Lane, 3, TrackTags.RoadWorks), (d, b) => d.Pit(b, Lane, 3)),
        [JUMP8] = Water("Pool", Lanes.Width, 3.5f, jump: true),
        [JUMP9] = Water("Stream", AllLanes + 0.3f, 3.5f, jump: true),

        [SLIDE1] = new("Gate", Duck(Lane, GateTop), (d, b) => d.Gate(b, Lane)),
        [SLIDE2] = new("Wide gate", Duck(AllLanes, GateTop), (d, b) => d.Gate(b, AllLanes)),
        [SLIDE3] = new("Pipe", Tube, (d, b) => d.Pipe(b)),
        [JUMPSLIDE1] = new("Bar", Duck(Lane, BarTop), (d, b) => d.Bar(b, Lane)),
        [JUMPSLIDE2] = new("Wide bar", Duck(AllLanes, BarTop), (d, b) => d.Bar(b, AllLanes)),
        [JUMPSLIDE3] = new("Double bar", Duck(Lane + Lanes.Width, BarTop), (d, b) => d.Bar(b, Lane + Lanes.Width)),

        [RAMP1] = Ramp("Ramp", Roof, 6, RampLanding),
        [RAMP2] = Ramp("Ramp and platform", Roof, 6, 10),
        [RAMP3] = Ramp("Kicker", 1, 4, 0.5f),
        [RAMP4] = Ramp("Ramp and long platform", Roof, 6, 18),

        [ONELANE1] = Gateway(-1, 1),
        [ONELANE2] = Gateway(0, 1),
        [ONELANE3] = Gateway(-1, 0),

        [GRINDSTART] = Rail("Rail start", 0, RailLength / 2, rises: true),
        [GRINDSTRAIGHT] = Rail("Rail", 0, RailLength),
        [GRINDLONGLEFTTURN] = Rail("Long left rail", -2, RailLength * 2),
        [GRINDSHORTLEFTTURN] = Rail("Left rail", -1, RailLength),
        [GRINDLONGRIGHTTURN] = Rail("Long right rail", 2, RailLength * 2),
        [GRINDSHORTRIGHTTURN] = Rail("Right rail", 1, RailLength),

        [SCAFFOLD_FLAT] = Deck(DeckLength),
        [SCAFFOLD_H] = Deck(DeckLength / 2),
        [SCAFFOLD_RAMP] = Ramp("Scaffold ramp", DeckTop, 9, 1),
        [SCAFFOLD_BLOCK_SIDE] = new("Scaffold trailer", Vehicle(Bus), (d, b) => d.Trailer(b, d.Palette.Main)),
        [SCAFFOLD_BLOCK_FRONT] = new("Scaffold wall", Walls(0), (d, b) => d.Wall(b)),
        [SCAFFOLD_AVOID1] = new("Scaffold stack", Tall(Stack, HitSound.HIT_WOOD), (d, b) => d.Stack(b)),
        [SCAFFOLD_AVOID2] = new("Scaffold sign", Tall(Sign, HitSound.HIT_SIGN), (d, b) => d.Sign(b)),
        [SCAFFOLD_TRIGGER_START] = Marker(TrackTags.ScaffoldStart),
        [SCAFFOLD_TRIGGER_END] = Marker(TrackTags.ScaffoldEnd),

        [SPRING_PLATFORM] =
            new("Spring", root => root.AddBlock(SPRING_LAYER, Spring, tag: TrackTags.Spring), (d, b) => d.Spring(b)),
        [TUNNEL_BLOCKER] = new("Tunnel blocker", Blocker, (d, b) => d.Blocker(b)),
        [ENEMY] = new("Enemy", Grump, (d, b) => d.Enemy(b)),
    };

    /// <summary>
    /// For what must be passed by changing lane; the crash plays HIT_LARGE whichever sound is
    /// chosen.
    /// </summary>
    static Action<SceneObject> Tall(Vector3 size, HitSound sound) => Solid(size, AnimationType.HIT_LARGE, sound);

    /// <summary>
    /// Differs from Tall in the animation alone: the height that makes it jumpable comes from the
    /// size given.
    /// </summary>
    static Action<SceneObject> Hop(Vector3 size, HitSound sound) => Solid(size, AnimationType.HIT_JUMP, sound);

    /// <summary>
    /// The looping sound source is added after the box and the crash settings, on the same root.
    /// </summary>
    static Action<SceneObject> Vehicle(Vector3 size) =>
        Tall(size, HitSound.HIT_BUS) + (root => root.Add(new SoundSource { Loop = true, Range = 45 }));

    /// <summary>
    /// The base of Tall, Hop and Duck: one box at the root and one crash setting. Only Duck gives
    /// another layer.
    /// </summary>
    static Action<SceneObject> Solid(Vector3 size, AnimationType crash, HitSound sound, int layer = SolidLayer) => root =>
    {
        root.AddBlock(layer, size);
        Crashes(root, crash, sound);
    };

    /// <summary>The probes are at the feet, so the box reaches the ground; a sliding runner does not see its layer.</summary>
    static Action<SceneObject> Duck(float width, float top) =>
        Solid(new(width, top, Thin), AnimationType.HIT_DUCK, HitSound.HIT_SIGN, SLIDABLE_LAYER);

    /// <summary>
    /// One box per lane number, where -1 is left, 0 the middle and 1 right, but a single crash
    /// setting on the root for them all.
    /// </summary>
    static Action<SceneObject> Walls(params int[] lanes) => root =>
    {
        Array.ForEach(lanes, lane => root.AddBlock(SolidLayer, Wall, new(lane * Lanes.Width, 0, 0)));
        Crashes(root, AnimationType.HIT_LARGE, HitSound.DEFAULT);
    };

    /// <summary>
    /// A walkable box with a tag and no crash setting, so what befalls the runner hangs on the tag.
    /// Its top is at WaterLevel for the pit as well as for water.
    /// </summary>
    static Action<SceneObject> Hazard(float width, float length, string tag) =>
        root => root.AddBlock(WALKABLE_LAYER, new(width, WaterLevel, length), tag: tag);

    /// <summary>
    /// Sets the animation and sound of a hit for the whole obstacle, so call it once per root.
    /// Water, pits, decks, rails, markers, the spring, pipe, tunnel blocker and enemy go without.
    /// </summary>
    static void Crashes(SceneObject root, AnimationType crash, HitSound sound) =>
        root.Add(new ObstacleOverride { DefaultAnimationToPlay = crash, DefaultHitSoundToPlay = sound });

    /// <summary>
    /// The jump flag reaches the picture only: the collider of a pool to jump and a canal to go
    /// round differ just in their measures.
    /// </summary>
    static Shape Water(string name, float width, float length, bool jump) =>
        new(name, Hazard(width, length, TrackTags.Water), (d, b) => d.Water(b, width, length, jump));

    /// <summary>
    /// Takes the lanes that are shut: (-1, 1) leaves the middle open, (0, 1) the left and (-1, 0)
    /// the right. Box and picture use the same offset, lane times Lanes.Width.
    /// </summary>
    static Shape Gateway(params int[] closed) => new("Gateway", Walls(closed), (d, b) => b
        .Each(closed.Length, (_, i) => b.At(new(closed[i] * Lanes.Width, 0, 0), d.Wall)));

    /// <summary>
    /// A thin strip across all the lanes, so that no lane goes round it. The tag doubles as the
    /// shape's name.
    /// </summary>
    static Shape Marker(string tag) =>
        new(tag, root => root.AddBlock(GRIND_TRIGGER_LAYER, new(AllLanes, 0.2f, 0.1f), tag: tag), (d, b) => d.Line(b));

    /// <summary>
    /// The box hangs down from DeckTop by its thickness, so its top is where the runner stands. It
    /// runs 0.05 past the drawn length, so decks laid end to end overlap and leave no crack.
    /// </summary>
    static Shape Deck(float length) => new(
        "Scaffold",
        root => root.AddBlock(WALKABLE_LAYER, new(AllLanes, DeckThickness, length + 0.05f), new(0, DeckTop - DeckThickness, 0)),
        (d, b) => d.Scaffold(b, length));

    /// <summary>
    /// Slope and landing are lengths along the track, so the whole is slope + landing long and one
    /// lane wide. The collider is a mesh of its own, apart from the drawn one.
    /// </summary>
    static Shape Ramp(string name, float height, float slope, float landing) => new(name, root =>
    {
        // A side view, with x along the track until the turn lays it that way. The kicker (height
        // 1, slope 4, landing 0.5) gives (0, 0), (4.5, 0), (4.5, 1), (4, 1): up one in four, then
        // flat for half a unit.
        var side = Outlines.Of(0, 0, slope + landing, 0, slope + landing, height, slope, height);
        root.AddSurface(RAMP_LAYER, new MeshBuilder().Extrude(side, Lane, default, Colour.White, turn: new(0, -90, 0)).Build());
        Crashes(root, AnimationType.DEFAULT, HitSound.DEFAULT);
    }, (d, b) => d.Ramp(b, height, slope, landing));

    /// <summary>
    /// The points are worked out once and used by both collider and picture, so neither may alter
    /// the array.
    /// </summary>
    static Shape Rail(string name, int lanesAcross, float length, bool rises = false)
    {
        // A straight rail needs one piece, hence two points; a curve gets eight pieces and nine
        // points.
        var steps = lanesAcross == 0 ? 1 : CurveSteps;
        Vector3[] path = [.. Enumerable.Range(0, steps + 1).Select(i => Along((float)i / steps))];
        return new(name, root => root.AddSurface(GRIND_LAYER, RailBody(path), TrackTags.Grind), (d, b) => d.Rail(b, path));

        // The sideways part eases in and out, so a curve leaves and arrives parallel to the track
        // and meets straight rails without a kink. For one lane across, t = 0.25 gives 0.0625 *
        // 2.5, about 0.16 of a lane, and t = 0.5 gives half. Only the first point of a rising rail
        // is low; as it is straight, its single piece climbs the whole way.
        Vector3 Along(float t) =>
            new(lanesAcross * Lanes.Width * t * t * (3 - 2 * t), rises && t == 0 ? 0.06f : RailTop, length * t);
    }

    /// <summary>A top to stand on, and two sides down to the ground by which the runner finds the middle of a curve.</summary>
    static Mesh RailBody(Vector3[] path) => new MeshBuilder().Each(path.Length - 1, (b, i) =>
    {
        // The half width is taken straight across the track, not square to the curve, so
        // neighbouring pieces share their edges exactly and leave no gaps.
        var (from, to, half) = (path[i], path[i + 1], Vector3.Right * (RailWidth / 2));
        b.Polygon(Colour.White, Vector3.Up, from - half, from + half, to + half, to - half);
        foreach (var side in new[] { half, -half })
            b.Polygon(Colour.White, side, from + side, to + side, (to + side) with { Y = 0 }, (from + side) with { Y = 0 });
    }).Build();

    /// <summary>It begins under the ground, since the runner counts as inside only while the box holds its feet.</summary>
    static void Tube(SceneObject root)
    {
        root.Tag = TrackTags.Pipe;
        // The height grows by the same 0.1 that the base drops, which leaves the top where Pipe
        // puts it.
        root.AddBlock(SLIDABLE_LAYER, Pipe + Vector3.Up * 0.1f, Vector3.Down * 0.1f);
    }

    /// <summary>Both fill the tunnel, so whoever takes the boost meets the barricade that ends it.</summary>
    static void Blocker(SceneObject root)
    {
        // The two boxes are alike in size and layer, and only their tags and places tell them
        // apart: the start is at the obstacle's origin, the barricade BoostRun farther on.
        var curtain = new Vector3(Curtain, ThemeArt.Ceiling, 0.5f);
        var start = root.AddBlock(SolidLayer, curtain, tag: TrackTags.TunnelBlockBoostStart);
        var barricade = root.AddBlock(SolidLayer, curtain, Vector3.Forward * BoostRun, TrackTags.TunnelBlock);
        root.Add(new SmashObstacle { boxColliders = [start, barricade], Ignore = 1 });
    }

    static void Grump(SceneObject root)
    {
        // Boxes start at the root and run forward, so half the depth is taken back to centre this
        // one on the figure's root. ObstaclePack has already added the figure when this runs.
        root.AddBlock(SolidLayer, Enemy, Vector3.Back * (Enemy.Z / 2), TrackTags.Chav);
        root.Add<Chav>();
    }
}
