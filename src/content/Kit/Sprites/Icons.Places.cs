/*
 * Draws buildings, people, tools and signs as vector pictures, on a square of 100 units with y
 * running down. Painter.Icon wraps each lambda so that one painting runs it three times: twice for
 * the dark edge, then once in colour. Only Solid and Bar draw in the edge passes, so Fill, Line
 * and Shine add nothing to the silhouette. Later calls cover earlier ones, so the order of a chain
 * is its depth. Portrait goes through Picture instead, which runs its lambda once and adds no
 * edge.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using static WrenlowRun.Content.Kit.Sprites.Painter;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Kit.Sprites;

/// <summary>Where a button leads, and what a figure counts.</summary>
public static partial class Icons
{
    /// <summary>
    /// The five awning stripes widen from 12.4 at the top to 16.4 at the bottom and share their
    /// sides: stripe 0 ends at x 25.4, where stripe 1 begins. Invariant formatting matters, since a
    /// decimal comma would split one number into two.
    /// </summary>
    public static Sprite Shop { get; } = Icon(p => p
        .Solid(Box(16, 40, 68, 47, 4), Skin.Cream).Solid(Box(23, 58, 20, 29, 3), 0xB5682F)
        .Solid(Box(50, 58, 27, 18, 3), Skin.Plain)
        .Each(5, (_, i) => p.Solid(
            FormattableString.Invariant($"M{19 + i * 12.4f} 14h12.4L{25.4f + i * 16.4f} 42a8.2 8.2 0 0 1 -16.4 0Z"),
            i % 2 == 0 ? Skin.Stop : Colour.White)));

    /// <summary>
    /// The chimney comes first so that the roof hides its foot.
    /// </summary>
    public static Sprite House { get; } = Icon(p => p
        .Solid(Box(65, 14, 12, 24, 2), 0xB5682F).Solid(Box(20, 44, 60, 43, 3), Skin.Cream).Solid("M50 10L92 50H8Z", Skin.Stop)
        .Solid("M28 87V68A9 9 0 0 1 46 68V87Z", 0xB5682F).Solid(Box(55, 59, 17, 16, 3), Skin.Plain));

    /// <summary>
    /// Drawn upright, then turned 38 degrees clockwise as one piece about the middle.
    /// </summary>
    public static Sprite Hammer { get; } = Icon(p => p.Turned(38, _ => p
        .Solid(Box(43, 26, 15, 70, 6), 0xE0954A).Solid(Box(42, 68, 17, 29, 7), Skin.Stop)
        .Solid(Box(20, 8, 60, 28, 7), 0xC9D5EC).Shine(Box(26, 12, 48, 6, 3), 0.7f)));

    public static Sprite Character { get; } = Icon(p => p
        .Mirrored(_ => p.Solid(Circle(18, 59, 8), 0xFFC596)).Solid(Oval(50, 56, 32, 32), 0xFFC596)
        .Solid("M17 44Q17 9 50 9Q83 9 83 44Z", Skin.Stop)
        .Solid("M12 44Q50 30 88 44Q88 52 80 50Q50 42 20 50Q12 52 12 44Z", Colour.White)
        .Mirrored(_ => p.Fill(Oval(38, 60, 4, 6), Skin.Ink)).Fill("M39 72H61Q59 82 50 82Q41 82 39 72Z", 0xB8323F));

    /// <summary>Stands in for a player's photo.</summary>
    public static Sprite Portrait { get; } = Picture(100, 100, p => p
        .Fade(Box(1, 1, 98, 98, 18), 0x9FD4FF, 0x5E9BEA).Fill(Circle(50, 39, 19) + "M16 99Q17 63 50 63Q83 63 84 99Z", 0xF2F8FF));

    /// <summary>
    /// The gold figure is painted first, so the white one stands in front.
    /// </summary>
    public static Sprite Friends { get; } = Icon(p => p
        .Solid(Circle(66, 30, 15) + "M42 74Q42 47 66 47Q91 47 91 74Z", Skin.Gold)
        .Solid(Circle(37, 37, 17) + "M9 86Q9 56 37 56Q65 56 65 86Z", Colour.White));

    /// <summary>
    /// Rows lie 16 apart; i &lt; 2 leaves the third tick grey.
    /// </summary>
    public static Sprite Missions { get; } = Icon(p => p
        .Solid(Box(17, 14, 66, 76, 9), 0xC98443).Solid(Box(24, 23, 52, 60, 4), Colour.White)
        .Solid(Box(35, 8, 30, 17, 6), 0xC9D5EC)
        .Each(3, (_, i) => p.Moved(0, i * 16, _ => p.Line("M30 38l4 4l8-9", i < 2 ? Skin.Go : Skin.Locked, 4.5f)
            .Line("M49 38H69", 0x8C96BA, 5))));

    public static Sprite Calendar { get; } = Icon(p => p
        .Solid(Box(12, 17, 76, 71, 11), Colour.White).Solid("M12 39V28Q12 17 23 17H77Q88 17 88 28V39Z", Skin.Stop)
        .Mirrored(_ => p.Solid(Box(27, 8, 10, 19, 5), 0xC9D5EC)).Solid(Star(50, 64, 20), Skin.Gold));

    /// <summary>
    /// One wedge spans 45 degrees clockwise from straight up. The extra 22.5 degrees centres the
    /// last wedge, from 337.5 round to 22.5, under the pointer. Turning is about the hub at (50,
    /// 52), not the default (50, 50).
    /// </summary>
    public static Sprite Wheel { get; } = Icon(p => p
        .Solid(Circle(50, 52, 39), Skin.Gold)
        .Each(8, (_, i) => p.Turned(i * 45 + 22.5f, _ =>
            p.Fill("M50 52V20A32 32 0 0 1 72.6 29.4Z", ((Colour[])[Skin.Stop, Skin.Plain, Skin.Go, Skin.Video])[i % 4]), 50, 52))
        .Solid(Circle(50, 52, 8), Colour.White).Solid("M40 7H60L50 28Z", Colour.White));

    /// <summary>
    /// The gold block comes after its neighbours and overlaps each by 2 units.
    /// </summary>
    public static Sprite Leaderboard { get; } = Icon(p => p
        .Solid(Box(9, 58, 28, 30, 3), 0xC9D5EC).Solid(Box(63, 67, 28, 21, 3), 0xE08A4A).Solid(Box(35, 45, 30, 43, 3), Skin.Gold)
        .Solid(Star(50, 25, 18), Skin.Gold).Fill(Lettering("1", 50, 66, 30), 0xA8620B));

    /// <summary>
    /// The bars share a foot at y 87, so a new height needs a new y: 54 + 33, 34 + 53, 12 + 75.
    /// </summary>
    public static Sprite Statistics { get; } = Icon(p => p
        .Solid(Box(11, 54, 22, 33, 5), Skin.Stop).Solid(Box(39, 34, 22, 53, 5), Skin.Gold)
        .Solid(Box(67, 12, 22, 75, 5), Skin.Go));

    public static Sprite Games { get; } = Icon(p => p
        .Solid("M30 25H70Q86 25 91 62Q93 80 80 80Q72 80 64 65H36Q28 80 20 80Q7 80 9 62Q14 25 30 25Z", Colour.White)
        .Line("M30 37V55M21 46H39", Skin.Ink, 6).Fill(Circle(66, 51, 5), Skin.Go).Fill(Circle(75, 41, 5), Skin.Stop));

    public static Sprite News { get; } = Icon(p => p.Turned(-16, _ => p
        .Solid(Box(26, 56, 14, 28, 5), Skin.Pale).Solid("M30 37L76 15V81L30 61Z", Colour.White)
        .Solid(Box(11, 35, 24, 28, 8), Skin.Stop).Solid(Box(73, 11, 12, 74, 6), Skin.Stop)));

    public static Sprite Sale { get; } =
        Icon(p => p.Solid(Star(50, 49, 43, 12, 0.83f), Skin.Stop).Fill(Lettering("%", 50, 49, 48), Colour.White));

    public static Sprite Shoe { get; } = Icon(p => p
        .Solid("M12 26Q26 36 40 22Q52 44 76 49Q91 53 90 68H11Z", Skin.Stop).Solid(Box(8, 64, 85, 15, 7), Colour.White)
        .Line("M48 36L41 44M58 43L51 51", Colour.White, 4));

    /// <summary>
    /// The lower hem repeats the upper one 38 units down, in reverse.
    /// </summary>
    public static Sprite Flag { get; } = Icon(p => p
        .Bar("M22 12V86", Skin.Pale, 7).Solid("M26 16Q42 7 56 16Q70 25 87 16V54Q70 63 56 54Q42 45 26 54Z", Skin.Go));

    public static Sprite Mail { get; } =
        Icon(p => p.Solid(Box(9, 21, 82, 58, 9), Colour.White).Line("M15 28L50 56L85 28", 0x8C96BA, 4));
}
