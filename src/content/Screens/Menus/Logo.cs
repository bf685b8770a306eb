/*
 * Paints the game's logo in code: a banner with two words on it and a wren perched at the right.
 * Word and Wren add their shapes to the one Painter, and later shapes cover earlier ones, so the
 * order of calls is the order of layers.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;
using static WrenlowRun.Content.Kit.Sprites.Shapes;

namespace WrenlowRun.Content.Screens.Menus;

static class Logo
{
    /// <summary>
    /// Painted once, when first needed, and then shared by the screens that show it.
    /// </summary>
    public static Sprite Picture { get; } = Painter.Sticker(460, 210, p => p.Turned(-4, _ => p
        .Bar("M52 132H128M78 153H122M60 174H118", Skin.Plain, 9)
        .Solid("M146 108H356L338 196H128Z", Skin.Stop)
        .Word("WRENLOW", 230, 76, 78, Colour.White, 0xBFE6FF)
        .Word("RUN", 241, 152, 84, 0xFFF07A, 0xFFA817)
        .Moved(340, 104, Wren), 230, 105), edge: 7);

    /// <summary>
    /// The outline is drawn 3 lower than the letters, so it shows thicker beneath them. The shaded
    /// fill comes last and covers the part of the outline that falls inside.
    /// </summary>
    static Painter Word(this Painter p, string text, float x, float y, float size, Colour top, Colour bottom) => p
        .Solid(Lettering(text, x, y, size), top).Line(Lettering(text, x, y + 3, size), Skin.Ink, 11)
        .Fade(Lettering(text, x, y, size), top, bottom);

    static void Wren(Painter p) => p
        .Bar("M48 70L40 88H50M60 70L70 84L79 79", Skin.Buy, 4)
        .Solid("M30 50L8 16L27 12L44 40Z", 0x9C5F33).Solid(Oval(56, 50, 32, 26), 0xC98443)
        .Solid("M92 30L108 37L91 43Z", Skin.Gold)
        .Solid(Circle(76, 34, 19), 0xC98443).Fill("M52 74Q84 72 89 46Q68 46 52 74Z", Skin.Cream)
        .Solid("M34 46Q52 36 64 50Q50 68 34 46Z", 0x9C5F33).Fill(Circle(81, 30, 4.5f), Skin.Ink)
        .Shine(Circle(82.5f, 28.5f, 1.6f), 1);
}
