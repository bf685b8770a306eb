/*
 * Draws the control signs, from simple strokes to small painted objects. The stroke signs go
 * through Sign, which turns a path and paints it as a thick white Bar, so that it gets a dark
 * edge; the others call Painter.Icon themselves. Parts drawn with Line or Fill have no edge of
 * their own and need a Solid or Bar beneath or beside them.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using static WrenlowRun.Content.Kit.Sprites.Painter;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Kit.Sprites;

/// <summary>The painted icons. This file holds the plain signs that go on buttons.</summary>
public static partial class Icons
{
    /// <summary>
    /// Arrowhead points left and is symmetrical about y 49, the height about which Sign turns it.
    /// </summary>
    const string Arrowhead = "M62 20L32 49L62 78", Loudspeaker = "M12 38H28L50 18V80L28 60H12Z";

    public static Sprite Close { get; } = Sign("M26 25L74 73M74 25L26 73");
    public static Sprite Plus { get; } = Sign("M50 20V78M21 49H79");
    public static Sprite Left { get; } = Sign(Arrowhead);
    /// <summary>
    /// Turns are clockwise from pointing left: 180 gives right, 90 up and -90 down.
    /// </summary>
    public static Sprite Right { get; } = Sign(Arrowhead, 180);
    public static Sprite Up { get; } = Sign(Arrowhead, 90);
    public static Sprite Down { get; } = Sign(Arrowhead, -90);
    public static Sprite Back { get; } = Sign("M46 22L20 49L46 76M24 49H80");
    public static Sprite Pause { get; } = Sign("M34 24V74M66 24V74");
    public static Sprite Play { get; } =
        Icon(p => p.Solid("M26 18Q26 10 34 14L84 44Q90 49 84 54L34 84Q26 88 26 80Z", Colour.White));
    /// <summary>
    /// The thin, paler stroke lies a little higher than the thick one and serves as its gloss.
    /// </summary>
    public static Sprite Tick { get; } =
        Icon(p => p.Bar("M19 52L40 73L81 26", 0x6BE33F, 18).Line("M19 49L40 69L79 24", 0xB6F78C, 5));

    /// <summary>
    /// The arrowhead is painted twice: Bar gives it rounded corners and a dark edge, and Fill
    /// closes the middle that the stroke leaves open.
    /// </summary>
    public static Sprite Replay { get; } = Icon(p => p
        .Bar("M76 62A28 28 0 1 1 66 28", Colour.White, 15).Bar("M84 14V42H56Z", Colour.White, 5)
        .Fill("M84 14V42H56Z", Colour.White));

    public static Sprite Home { get; } = Icon(p => p
        .Solid("M50 11L90 48H79V85H59V60H41V85H21V48H10Z", Colour.White));

    /// <summary>
    /// Four bars through the centre, 45 degrees apart, make eight teeth. The disc must come after
    /// them to hide where they cross.
    /// </summary>
    public static Sprite Settings { get; } = Icon(p => p
        .Each(4, (_, tooth) => p.Turned(tooth * 45, _ => p.Solid(Box(41, 9, 18, 80, 5), 0xE9F1FF), 50, 49))
        .Fade(Circle(50, 49, 30), Colour.White, 0xCBD6EE).Fill(Circle(50, 49, 13), Skin.Ink));

    public static Sprite Sound { get; } = Icon(p => p
        .Solid(Loudspeaker, Colour.White).Bar("M63 37Q71 49 63 61M75 24Q94 49 75 74", Colour.White, 7));

    public static Sprite Music { get; } = Icon(p => p
        .Solid("M33 20L84 10V68H75V31L42 38V76H33Z" + Oval(27, 76, 15, 12) + Oval(69, 68, 15, 12), Colour.White));

    public static Sprite Question { get; } =
        Icon(p => p.Solid(Circle(50, 49, 40), Skin.Video).Fill(Lettering("?", 50, 49, 66), Colour.White));

    public static Sprite Alert { get; } = Icon(p => p
        .Solid(Circle(50, 49, 41), Colour.White).Solid(Circle(50, 49, 34), 0xFF3347)
        .Line("M50 29V51", Colour.White, 13).Fill(Circle(50, 69, 7.5f), Colour.White));

    public static Sprite Video { get; } = Icon(p => p
        .Bar("M36 10L50 25L66 10", Skin.Pale, 4).Solid(Box(9, 25, 82, 61, 15), Colour.White)
        .Fade(Box(17, 33, 66, 45, 9), 0x8E4BEA, 0x5B2BB8).Fill("M42 42L64 55.5L42 69Z", Colour.White));

    /// <summary>
    /// The shackle's ends reach y 46, behind the body, which starts at 42 and is painted later.
    /// </summary>
    public static Sprite Lock { get; } = Icon(p => p
        .Bar("M32 46V33A18 18 0 0 1 68 33V46", 0xD5DEF0, 11).Solid(Box(18, 42, 64, 46, 11), 0xFFC02E)
        .Shine(Box(24, 47, 52, 7, 4)).Fill(Circle(50, 62, 7) + "M47 64H53L55 79H45Z", Skin.Ink));

    /// <summary>
    /// The button goes first, so the case overlaps its foot.
    /// </summary>
    public static Sprite Clock { get; } = Icon(p => p
        .Solid(Box(40, 7, 20, 14, 4), Skin.Stop).Solid(Circle(50, 54, 36), Skin.Plain).Solid(Circle(50, 54, 27), Colour.White)
        .Line("M50 37V55L62 62", Skin.Ink, 6));

    /// <summary>Its fingertip is at (-8, 40) of 100 from its middle.</summary>
    public static Sprite Finger { get; } = Icon(p => p
        .Solid("M34 16A8 8 0 0 1 50 16V38Q60 33 63 42Q73 38 75 47Q86 45 86 56V66Q86 76 78 82H42Q30 72 17 56Q14 44 26 48L34 56Z",
            Colour.White)
        .Line("M50 38V50M63 42V52M75 47V55", 0xA9B3D1, 3).Solid(Box(39, 79, 43, 12, 5), Skin.Plain));

    /// <summary>A fat arrow that points up; turn its object for other ways.</summary>
    public static Sprite Arrow { get; } =
        Icon(p => p.Solid("M50 8L88 50H66V88H34V50H12Z", Skin.Gold).Shine("M50 16L25 45H40V82H46V38Z", 0.45f));

    /// <summary>
    /// Turns about (50, 49), the centre of Plus and Close, instead of the default (50, 50), so that
    /// turned signs stay level with the rest.
    /// </summary>
    static Sprite Sign(string path, float turn = 0) => Icon(p => p.Turned(turn, _ => p.Bar(path, Colour.White, 19), 50, 49));
}
