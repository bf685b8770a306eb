/*
 * Draws the powerup pictures as stickers through Painter.Icon, which replays each lambda for the
 * dark edge before painting it in colour. Symmetrical parts are given once, for the left side, and
 * Mirrored repeats them about x 50. Tilted pictures are laid out upright inside Turned, so their
 * coordinates are those before the turn.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using static WrenlowRun.Content.Kit.Sprites.Painter;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Kit.Sprites;

/// <summary>Powerups and consumables. Each has the shape and colour of its pickup on the track.</summary>
public static partial class Icons
{
    /// <summary>
    /// A U open at the top: the outer arc has radius 37 and the inner one 12, which leaves legs 25
    /// wide.
    /// </summary>
    const string Horseshoe = "M13 14H38V50A12 12 0 0 0 62 50V14H87V50A37 37 0 0 1 13 50Z";

    /// <summary>
    /// The pale tips are boxes 25 wide from x 13, so they fit the legs of Horseshoe exactly; change
    /// both together.
    /// </summary>
    public static Sprite Magnet { get; } = Icon(p => p.Turned(20, _ => p
        .Solid(Horseshoe, 0xF2384A).Mirrored(_ => p.Solid(Box(13, 14, 25, 18), 0xE4ECFA))
        .Line("M20 40V51Q21 66 32 74", Colour.White.WithAlpha(0.55f), 4)));

    /// <summary>A violet star with a 2.</summary>
    public static Sprite DoubleScore { get; } = Icon(p => p
        .Solid(Star(50, 53, 46, 5, 0.62f), 0x9A5CF5).Line(Lettering("x2", 50, 54, 34), Skin.Ink, 5)
        .Fill(Lettering("x2", 50, 54, 34), Colour.White));

    /// <summary>Two green chevrons.</summary>
    public static Sprite DoubleJump { get; } = Icon(p => p
        .Solid("M50 44L86 70V90L50 66L14 90V70Z", 0x35C24A).Solid("M50 8L86 34V54L50 30L14 54V34Z", 0x7DEB45));

    /// <summary>A pair of sky-blue wings.</summary>
    public static Sprite Glider { get; } = Icon(p => p
        .Mirrored(_ => p.Solid("M47 48Q34 22 8 18Q5 34 16 41Q9 44 12 50Q16 57 25 57Q22 64 28 68Q38 74 47 66Z", 0x8FE0FF)
            .Line("M17 41Q28 46 38 52M26 57L40 60", 0x3C9AD9, 2.5f))
        .Solid(Circle(50, 59, 11), Skin.Gold));

    /// <summary>An orange bolt.</summary>
    public static Sprite Boost { get; } =
        Icon(p => p.Solid("M60 7L18 56H44L37 91L83 39H56Z", 0xFF9A1F).Shine("M54 20L28 51H41Z", 0.6f));

    /// <summary>A gold star rising on an arrow.</summary>
    public static Sprite ScoreBoost { get; } = Icon(p => p
        .Solid(Star(42, 46, 37), Skin.Gold).Solid("M71 44L92 67H80V89H62V67H50Z", Skin.Go));

    /// <summary>
    /// The upright rocket runs from y -1 to 102, beyond the square, but the turn of 45 degrees
    /// brings its ends to about 14 and 87. Flame and fins precede the hull, which covers their
    /// inner ends.
    /// </summary>
    public static Sprite Rocket { get; } = Icon(p => p.Turned(45, _ => p
        .Solid("M40 74Q38 90 50 102Q62 90 60 74Z", 0xFFB21F).Mirrored(_ => p.Solid("M35 48Q19 60 21 80L39 70Z", Skin.Stop))
        .Solid("M50 -1Q76 26 63 74H37Q24 26 50 -1Z", Colour.White).Solid("M50 -1Q61 10 65 23H35Q39 10 50 -1Z", Skin.Stop)
        .Solid(Circle(50, 41, 9), Skin.Plain)));

    /// <summary>The hoverboard, which is the runner's shield.</summary>
    public static Sprite Board { get; } = Icon(p => p.Turned(-38, _ => p
        .Mirrored(_ => p.Solid("M19 58H39L35 74H23Z", 0x7DF3FF))
        .Solid(Box(1, 39, 98, 25, 13), 0xB82E6B).Solid(Box(1, 31, 98, 27, 14), 0xFF5C8A)
        .Fill("M32 32H44L38 57H26ZM50 32H56L50 57H44Z", Skin.Gold).Shine(Box(62, 35, 26, 5, 3))));
}
