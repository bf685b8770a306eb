using System.Collections.Concurrent;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Kit.Sprites;

/// <summary>The one look of every screen: its colours and its stretchable pictures.</summary>
public static class Skin
{
    /// <summary>Outlines and shadows.</summary>
    public static readonly Colour Ink = 0x241B4D;

    /// <summary>Buttons say what they do by colour: go on, buy, watch a video, anything else, leave or refuse.</summary>
    public static readonly Colour Go = 0x4CCB2E, Buy = 0xFFAA17, Video = 0xC44DF0, Plain = 0x2FB4F5, Stop = 0xF24B55;

    public static readonly Colour Locked = 0x9AA0B8, Gold = 0xFFD23C, Cream = 0xFFF4D9, Blue = 0x3A72E0, Pale = 0xCFE6FF;

    static readonly ConcurrentDictionary<(string Kind, Colour Colour), Sprite> Made = [];

    /// <summary>
    /// The body of a dialog. Its soft shadow takes the outer 12 pixels; within its dark outline it is solid, but for the
    /// rounding of its corners.
    /// </summary>
    public static Sprite Panel { get; } = Painter.Picture(160, 240, p => p
        .Soft(Box(12, 18, 136, 212, 36), Ink.WithAlpha(0.5f), 4.5f)
        .Fill(Box(10, 8, 140, 219, 38), Ink)
        .Fade(Box(14, 12, 132, 208, 34), Colour.White, 0xF5D9A0)
        .Fill(Box(21, 19, 118, 194, 28), Blue.Darker(0.4f))
        .Fade(Box(23, 21, 114, 190, 26), 0x4E9BF5, 0x3461D6), border: new(56), solid: new(23, 21, 114, 193));

    /// <summary>A hollow in a panel, for lists and figures.</summary>
    public static Sprite Well { get; } = Painter.Picture(64, 64, p => p
        .Line("M8 57q5 5.5 13 5.5h22q8 0 13-5.5", Colour.White.WithAlpha(0.22f), 2)
        .Fill(Box(1, 1, 62, 60, 20), Ink.WithAlpha(0.4f)), border: new(24));

    /// <summary>A dark lozenge behind a counter or a bar.</summary>
    public static Sprite Pill { get; } = Painter.Picture(96, 48, p => p
        .Fill(Box(1, 1, 94, 46, 23), Ink.WithAlpha(0.74f))
        .Line(Box(2, 2, 92, 44, 22), Colour.White.WithAlpha(0.3f), 2), border: new(26, 0));

    /// <summary>A white rounded block, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Painter.Picture(48, 48, p => p.Fill(Box(1, 1, 46, 46, 16), Colour.White), border: new(18));

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc { get; } = Painter.Picture(128, 128, p => p.Fill(Circle(64, 64, 62), Colour.White));

    /// <summary>A soft white spot, to be tinted: glows, and most particles.</summary>
    public static Sprite Glow { get; } = Painter.Picture(96, 96, p => p.Soft(Circle(48, 48, 26), Colour.White, 9));

    /// <summary>A white four-pointed glint, to be tinted.</summary>
    public static Sprite Sparkle { get; } = Painter.Picture(64, 64, p => p
        .Soft(Circle(32, 32, 10), Colour.White.WithAlpha(0.7f), 6)
        .Fill("M32 2Q35 29 62 32Q35 35 32 62Q29 35 2 32Q29 29 32 2Z", Colour.White));

    /// <summary>White sunbeams to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Painter.Picture(380, 380, p => p
        .Each(12, (_, ray) => p.Turned(ray * 30, _ => p.Within("M190 190L164 0H216Z", _ =>
            p.Radial(Circle(190, 190, 188), Colour.White.WithAlpha(0.75f), Colour.White.WithAlpha(0))), 190, 190))
        .Radial(Circle(190, 190, 110), Colour.White.WithAlpha(0.6f), Colour.White.WithAlpha(0)));

    /// <summary>A glossy button; its corners scale with its height.</summary>
    public static Sprite Button(Colour colour) => Once(nameof(Button), colour, () => Painter.Picture(112, 88, p => p
        .Fill(Box(1, 1, 110, 86, 29), Ink)
        .Fill(Box(4.5f, 4.5f, 103, 77.5f, 25.5f), colour.Darker(0.36f))
        .Fade(Box(4.5f, 4.5f, 103, 69.5f, 25.5f), colour.Lighter(0.3f), colour.Darker(0.05f))
        .Fade(Box(11, 9, 90, 30, 17), Colour.White.WithAlpha(0.5f), Colour.White.WithAlpha(0.06f))
        .Turned(-35, _ => p.Shine(Oval(19, 17, 6, 3.2f), 0.85f), 19, 17), border: new(34, 0)));

    public static Sprite RoundButton(Colour colour) => Once(nameof(RoundButton), colour, () => Painter.Picture(100, 100, p => p
        .Fill(Oval(50, 50, 48, 49), Ink)
        .Fill(Oval(50, 49.5f, 44, 44.5f), colour.Darker(0.36f))
        .Fade(Oval(50, 46, 43, 41), colour.Lighter(0.3f), colour.Darker(0.05f))
        .Fade(Oval(50, 28, 30, 18), Colour.White.WithAlpha(0.5f), Colour.White.WithAlpha(0.04f))));

    /// <summary>A raised tile: a row of a list, an item of the shop.</summary>
    public static Sprite Card(Colour colour) => Once(nameof(Card), colour, () => Painter.Picture(72, 112, p => p
        .Fill(Box(1, 1, 70, 110, 22), Ink)
        .Fill(Box(4, 4, 64, 103, 19), colour.Darker(0.3f))
        .Fill(Box(4, 4, 64, 98, 19), colour.Lighter(0.55f))
        .Fade(Box(6.5f, 6.5f, 59, 93.5f, 17), colour.Lighter(0.2f), colour), border: new(28)));

    /// <summary>What fills a bar.</summary>
    public static Sprite BarFill(Colour colour) => Once(nameof(BarFill), colour, () => Painter.Picture(64, 32, p => p
        .Fade(Box(1, 1, 62, 30, 15), colour.Lighter(0.25f), colour.Darker(0.18f))
        .Shine(Box(9, 5, 46, 8, 4), 0.45f), border: new(17, 0)));

    /// <summary>A title's banner with swallow tails; its band is 8 pixels above its middle.</summary>
    public static Sprite Ribbon(Colour colour) => Once(nameof(Ribbon), colour, () => Painter.Sticker(220, 104, p => p
        .Mirrored(_ => p.Solid("M6 30H64V94H6L22 62Z", colour.Darker(0.22f)).Fill("M40 78H64V94Z", colour.Darker(0.6f)), 110)
        .Solid(Box(38, 6, 144, 74, 12), colour)
        .Shine(Box(45, 11, 130, 24, 9), 0.22f), border: new(76, 0)));

    /// <summary>
    /// A whole screen's background: a glow in the middle, faint beams and scattered stars. All of it is soft, so it is
    /// painted at half the pixels.
    /// </summary>
    public static Sprite Backdrop(Colour colour) => Once(nameof(Backdrop), colour, () => Painter.Picture(640, 960, p => p
        .Fade(Box(0, 0, 640, 960), colour, colour.Darker(0.5f))
        .Radial(Circle(320, 380, 460), colour.Lighter(0.45f).WithAlpha(0.6f), colour.WithAlpha(0))
        .Each(12, (_, ray) => p.Turned(ray * 30 + 15, _ => p.Shine("M320 380L225 -340H415Z", 0.045f), 320, 380))
        .Each(26, (_, star) => p.Moved(star * 257 % 640, star * 37 + 14, _ => p.Turned(star * 29, _ =>
            p.Shine(Star(0, 0, 9 + star * 7 % 13), 0.08f), 0, 0))), detail: 0.5f));

    static Sprite Once(string kind, Colour colour, Func<Sprite> make) => Made.GetOrAdd((kind, colour), _ => make());
}
