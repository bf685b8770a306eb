/*
 * Holds one painted sign for each theme, built when the class is first used and shared from then
 * on. Each sign is a chain of shapes in which later ones cover earlier ones, so the order of the
 * calls matters as much as the coordinates. Y grows downwards here, unlike on the screens.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using static WrenlowRun.Content.Kit.Sprites.Painter;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>A sign for each theme of the track.</summary>
static class PlaceIcons
{
    public static Sprite Park { get; } = Icon(p => p
        .Solid(Box(43, 55, 14, 34, 4), 0xA8672F).Solid(Circle(31, 48, 19) + Circle(69, 48, 19) + Circle(50, 32, 23), 0x6BDB45)
        .Fill(Circle(36, 46, 5) + Circle(58, 28, 5) + Circle(69, 51, 5), Skin.Stop));

    /// <summary>
    /// The tall block comes last so that it overlaps its neighbours. Its eight windows fill two
    /// columns, at 40 and 52, and four rows from 19 to 67: window 5 lies at 52, 51.
    /// </summary>
    public static Sprite City { get; } = Icon(p => p
        .Solid(Box(10, 42, 28, 46, 3), 0xFF9A5C).Solid(Box(62, 32, 28, 56, 3), 0x7FD8FF).Solid(Box(34, 10, 32, 78, 3), Skin.Cream)
        .Each(8, (_, i) => p.Fill(Box(40 + i % 2 * 12, 19 + i / 2 * 16, 8, 10, 2), Skin.Blue)));

    public static Sprite Subway { get; } = Icon(p => p
        .Mirrored(_ => p.Bar("M34 76L24 88", Skin.Pale, 6)).Solid(Box(19, 10, 62, 68, 16), Skin.Gold)
        .Solid(Box(27, 22, 46, 26, 6), Skin.Plain).Mirrored(_ => p.Solid(Circle(34, 63, 6), Colour.White)));

    public static Sprite Future { get; } = Icon(p => p
        .Solid("M29 48A21 25 0 0 1 71 48Z", 0x8DF3FF).Solid(Oval(50, 57, 41, 15), 0xE9EEFF)
        .Each(3, (_, i) => p.Fill(Circle(29 + i * 21, 58 + i % 2 * 3, 5), 0xFF4FB4)));

    public static Sprite WildWest { get; } = Icon(p => p
        .Bar("M50 20V82", 0x55C24A, 20).Bar("M23 36V50Q23 60 42 60M77 27V40Q77 50 58 50", 0x55C24A, 14)
        .Line("M50 22V80", 0x8FE27A, 3));

    /// <summary>
    /// One arm pointing up is repeated at steps of 60 degrees about 50, 49, its own lower end.
    /// </summary>
    public static Sprite Arctic { get; } = Icon(p => p
        .Each(6, (_, arm) => p.Turned(arm * 60, _ => p.Bar("M50 49V13M39 20L50 30L61 20", Colour.White, 7), 50, 49)));

    /// <summary>
    /// The leaves are mirrored about 52, where the trunk ends, rather than about the middle of the
    /// picture.
    /// </summary>
    public static Sprite Islands { get; } = Icon(p => p
        .Solid("M12 88Q50 60 88 88Z", 0xFFE29A).Bar("M46 76Q44 50 52 32", 0xB5733A, 10)
        .Mirrored(_ => p.Solid("M52 32Q28 20 14 46Q34 36 52 36Z", 0x4CCB2E)
            .Solid("M52 32Q44 6 22 14Q40 20 48 36Z", 0x6BDB45), 52));
}
