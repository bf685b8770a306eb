/*
 * Draws currencies, prizes and containers, partly from one another. Single items are stickers with
 * their own dark edge, while heaps such as Coins and Gems stamp finished sprites at other places
 * and widths. Stamp does nothing in a sticker's edge passes, so a stamped sprite never widens the
 * outline around it. The methods that take colours derive their shades from them, so one drawing
 * serves several variants.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using static WrenlowRun.Content.Kit.Sprites.Painter;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Kit.Sprites;

/// <summary>What can be earned and spent.</summary>
public static partial class Icons
{
    /// <summary>
    /// The inner disc fades from dark to light, the reverse of what Solid does, so the face looks
    /// sunken within the rim.
    /// </summary>
    public static Sprite Coin { get; } = Icon(p => p
        .Solid(Circle(50, 49, 41), 0xFFC21F).Fade(Circle(50, 49, 30), 0xE58A0B, 0xFFB925)
        .Solid(Star(50, 50, 22), 0xFFE566).Line("M18 42A33 33 0 0 1 42 17", Colour.White.WithAlpha(0.8f), 4.5f));

    /// <summary>
    /// The facets are Fills over one pink body and meet at (33, 40), (67, 40) and (50, 16). Move a
    /// shared corner in each path that names it; the gaps between facets show the body's colour.
    /// </summary>
    public static Sprite Gem { get; } = Icon(p => p
        .Solid("M28 16H72L92 40L50 89L8 40Z", 0xF53D9B).Fill("M8 40H33L50 89Z", 0xFF6DB8).Fill("M92 40H67L50 89Z", 0xB81F78)
        .Fill("M33 40L50 16L67 40Z", 0xFFB3DC).Fill("M8 40L28 16L33 40Z", 0xFFD9EE).Fill("M92 40L72 16L67 40Z", 0xFF7FC2)
        .Shine(Star(30, 30, 13, 4, 0.25f), 1));

    /// <summary>
    /// Before the turn the bow reaches y 1, outside the usual margin; after it the bow lies within
    /// about 9 to 91. The hole is painted in ink, not cut out.
    /// </summary>
    public static Sprite Key { get; } = Icon(p => p.Turned(45, _ => p
        .Solid("M43 38H57V66H71V76H57V81H71V91H57Q50 100 43 91Z", 0x3FD9E8).Solid(Circle(50, 24, 23), 0x3FD9E8)
        .Fill(Circle(50, 22, 9), Skin.Ink).Line("M34 24A16 16 0 0 1 44 9", Colour.White.WithAlpha(0.8f), 4)));

    public static Sprite Token { get; } = TokenIn(0x9A5CF5);

    /// <summary>The chip that buys a powerup's next level: the token's shape, green, with a rising arrow.</summary>
    public static Sprite UpgradeToken { get; } = Icon(p => p
        .Solid("M50 7L87 28V70L50 91L13 70V28Z", 0x2FBF5A)
        .Fade("M50 17L78 33V65L50 81L22 65V33Z", 0x1B7A38, 0x27A24B)
        .Fill("M50 22L74 50H60V74H40V50H26Z", Colour.White));
    /// <summary>
    /// In a call, Star means the method of Shapes, because this property's type cannot be invoked.
    /// </summary>
    public static Sprite Star { get; } =
        Icon(p => p.Solid(Star(50, 53, 45), Skin.Gold).Shine("M50 16L41 39L17 41L50 52Z", 0.45f));
    /// <summary>
    /// Has the same outline as Star, so swapping the two does not shift the picture.
    /// </summary>
    public static Sprite EmptyStar { get; } = Icon(p => p.Solid(Star(50, 53, 45), 0x4A5591));

    /// <summary>
    /// Each stack is painted from the bottom up, 12 units a coin: the rear one at y 72, 60, 48, 36
    /// and 24, the front one at 78 and 66. The large coin goes over both.
    /// </summary>
    public static Sprite Coins { get; } = Icon(p => p
        .Each(5, (_, i) => Stacked(p, 38, 72 - i * 12)).Each(2, (_, i) => Stacked(p, 30, 78 - i * 12)).Stamp(Coin, 68, 64, 60));

    /// <summary>The powerup that doubles coins.</summary>
    public static Sprite DoubleCoins { get; } = Picture(100, 100, p => p.Stamp(Coin, 36, 38, 70).Stamp(Coin, 63, 61, 72));

    /// <summary>
    /// Picture is enough here: stamps alone would leave a sticker's edge passes empty.
    /// </summary>
    public static Sprite Gems { get; } =
        Picture(100, 100, p => p.Stamp(Gem, 30, 38, 56).Stamp(Gem, 71, 36, 54).Stamp(Gem, 50, 62, 72));
    /// <summary>
    /// Key already leans 45 degrees, so turning it back by 40 leaves the rear key nearly upright.
    /// The turn also carries its centre from (42, 44) to about (40, 50).
    /// </summary>
    public static Sprite Keys { get; } =
        Picture(100, 100, p => p.Turned(-40, _ => p.Stamp(Key, 42, 44, 76)).Stamp(Key, 58, 58, 80));

    /// <summary>
    /// The red tie is a Line, so it covers the neck without thickening the dark edge.
    /// </summary>
    public static Sprite CoinBag { get; } = Icon(p => p
        .Solid("M38 30L29 11Q40 16 50 9Q60 16 71 11L62 30Q90 48 87 72Q85 89 50 89Q15 89 13 72Q10 48 38 30Z", 0xC98443)
        .Line("M37 31H63", Skin.Stop, 7).Stamp(Coin, 50, 62, 46));

    public static Sprite Chest { get; } = ChestIn(0xC4772F, Skin.Gold);
    public static Sprite Medal { get; } = MedalIn(Skin.Gold);
    public static Sprite Trophy { get; } = TrophyIn(0xFFC21F);

    /// <summary>
    /// The bow comes first, so the lid covers its knot; the upright ribbon comes last and crosses
    /// both lid and box.
    /// </summary>
    public static Sprite Gift { get; } = Icon(p => p
        .Mirrored(_ => p.Solid("M50 31Q38 4 26 12Q17 24 50 31Z", Skin.Gold))
        .Solid(Box(17, 44, 66, 44, 6), Skin.Stop).Solid(Box(11, 30, 78, 19, 6), 0xFF6B72).Solid(Box(42, 30, 16, 58), Skin.Gold));

    /// <summary>
    /// The knobs are joined to the crown's path, so one gradient runs over them all. The band then
    /// hides the foot of the points.
    /// </summary>
    public static Sprite Crown { get; } = Icon(p => p
        .Solid("M18 78L11 30L33 48L50 18L67 48L89 30L82 78Z" + Circle(13, 28, 6) + Circle(50, 17, 7) + Circle(87, 28, 6),
            0xFFC21F)
        .Solid(Box(16, 70, 68, 14, 5), 0xFFAA17).Solid(Circle(50, 55, 7), Skin.Stop));

    public static Sprite Heart { get; } = Icon(p => p
        .Solid("M50 87C2 56 4 16 30 15Q44 15 50 29Q56 15 70 15C96 16 98 56 50 87Z", 0xFF4365)
        .Line("M21 38Q21 26 31 25", Colour.White.WithAlpha(0.8f), 6));

    /// <summary>
    /// The question mark sits at (58, 49), the middle of the front card before its turn, and turns
    /// with it.
    /// </summary>
    public static Sprite MysteryCard { get; } = Icon(p => p
        .Turned(-14, _ => p.Solid(Box(17, 15, 50, 70, 8), Skin.Plain))
        .Turned(9, _ => p.Solid(Box(31, 12, 54, 74, 8), Colour.White).Solid(Box(36, 17, 44, 64, 5), Skin.Video)
            .Fill(Lettering("?", 58, 49, 50), Colour.White)));

    /// <summary>
    /// A six-sided chip struck with a runner's big head, capped and smiling, so that it reads as the coin that buys
    /// runners and not as a profile.
    /// </summary>
    public static Sprite TokenIn(Colour colour) => Icon(p => p
        .Solid("M50 7L87 28V70L50 91L13 70V28Z", colour)
        .Fade("M50 17L78 33V65L50 81L22 65V33Z", colour.Darker(0.4f), colour.Darker(0.1f))
        .Fill("M31 72Q33 60 50 60Q67 60 69 72L50 80Z", 0x3FB8C8)
        .Fill(Circle(50, 44, 17), 0xF5C59E)
        .Fill("M32 42Q32 23 50 23Q68 23 68 42Z", 0xFF8A1E).Fill(Box(50, 37, 24, 6, 3), 0xE0680A)
        .Fill(Circle(43, 48, 2.6f) + Circle(57, 48, 2.6f), Skin.Ink).Line("M44 54Q50 59 56 54", Skin.Ink, 2.4f)
        .Line("M36 36Q39 28 46 26", Colour.White.WithAlpha(0.7f), 3));

    /// <summary>A runner's own token: the token's rim around the runner's head.</summary>
    public static Sprite TokenOf(Sprite head, Colour colour) => Icon(p => p
        .Solid("M50 7L87 28V70L50 91L13 70V28Z", colour)
        .Fade("M50 17L78 33V65L50 81L22 65V33Z", colour.Darker(0.4f), colour.Darker(0.1f))
        .Within("M50 17L78 33V65L50 81L22 65V33Z", q => q.Stamp(head, 50, 52, 70))
        .Line("M36 28Q40 22 47 20", Colour.White.WithAlpha(0.7f), 3));

    /// <summary>
    /// Lid and box meet at y 48, and the metal strip from 44 to 53 hides the seam. The lock must
    /// follow the strip, and the keyhole the lock.
    /// </summary>
    public static Sprite ChestIn(Colour wood, Colour metal) => Icon(p => p
        .Solid("M10 48V38Q10 16 32 16H68Q90 16 90 38V48Z", wood.Lighter(0.1f)).Solid(Box(12, 48, 76, 38, 6), wood.Darker(0.12f))
        .Line("M12 33H88M14 68H86", wood.Darker(0.35f), 2)
        .Mirrored(_ => p.Solid("M21 86V36Q21 20 29 16H38Q32 22 32 36V86Z", metal))
        .Solid(Box(8, 44, 84, 9, 4), metal).Solid(Box(40, 39, 20, 25, 6), metal.Lighter(0.2f))
        .Fill(Circle(50, 49, 4) + Box(48, 50, 4, 9), Skin.Ink));

    /// <summary>
    /// The second ribbon crosses over the first, and the disc, whose top is at y 34, covers the
    /// ends of both at 44.
    /// </summary>
    public static Sprite MedalIn(Colour metal) => Icon(p => p
        .Solid("M22 8H44L60 44H40Z", Skin.Plain).Solid("M78 8H56L40 44H60Z", Skin.Stop)
        .Solid(Circle(50, 62, 28), metal).Fill(Circle(50, 62, 20), metal.Darker(0.22f))
        .Fill(Star(50, 63, 16), metal.Lighter(0.55f)));

    /// <summary>
    /// The handles end inside the cup, which is painted later and hides their ends. The base stays
    /// brown whatever the metal.
    /// </summary>
    public static Sprite TrophyIn(Colour metal) => Icon(p => p
        .Mirrored(_ => p.Bar("M28 22H13Q11 48 36 50", metal.Darker(0.1f), 6))
        .Solid("M44 56H56L60 76H40Z", metal.Darker(0.12f)).Solid("M25 11H75V32Q75 61 50 62Q25 61 25 32Z", metal)
        .Solid(Box(28, 74, 44, 15, 4), 0x8A5230).Shine(Star(50, 34, 13), 0.85f).Shine(Box(30, 16, 5, 24, 3)));

    /// <summary>
    /// Paints the side, from y - 6 to y + 11, before the lighter top. At 17 units high, coins 12
    /// apart overlap by 5 and leave no gap.
    /// </summary>
    static void Stacked(Painter p, float x, float y) =>
        p.Solid(Box(x - 22, y - 6, 44, 17, 8), 0xF0A012).Solid(Oval(x, y - 2, 22, 7), 0xFFD84A);
}
