/*
 * Carries one text line, picture or box from a GUI pass to the draw list. Gui stores each mark
 * with the clip in force when it was made, then replays the marks in order through Draw. Draw
 * turns both rectangles from downward to upward y and goes by precedence: a Style makes it text,
 * then Rounded a box built from the disc sprite, else a Picture or a plain rectangle.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.ImmediateGui;

/// <summary>One thing that a pass of the <see cref="Gui"/> put on the screen: a line of text, a picture or a box.</summary>
public readonly record struct GuiMark(Rect Area, Colour Colour)
{
    public Rect Clip { get; init; }
    public ReadOnlyMemory<char> Text { get; init; }
    public GuiStyle? Style { get; init; }
    public Sprite? Picture { get; init; }
    public bool Rounded { get; init; }

    internal void Draw(DrawList list)
    {
        var area = Upright(Area);
        // The list keeps this clip after the call; Gui.Draw puts the outer one back after its last
        // mark.
        list.Clip = Upright(Clip);
        if (Style is { } style)
        {
            var baseline = Vector2.Round(new(area.X, area.Centre.Y - style.FontSize * Font.CapHeight / 2));
            style.Font.Draw(list, Text.Span, baseline, style.FontSize, Colour, Matrix3x2.Identity);
        }
        else if (Rounded)
        {
            DrawRounded(list, area);
        }
        else
        {
            var patch = (Picture ?? Sprite.Solid).Resolve();
            list.Quad(patch.Texture, area, patch.Uv, Colour, Matrix3x2.Identity);
        }
    }

    /// <summary>
    /// On a screen 600 high, an area with Y 10 and height 24 has MaxY 34, so its lower edge lands
    /// at 566.
    /// </summary>
    static Rect Upright(Rect area) => area with { Y = Display.Size.Y - area.MaxY };

    /// <summary>The four quarters of a disc, with its middle stretched between them.</summary>
    void DrawRounded(DrawList list, Rect area)
    {
        var (texture, uv) = GuiSkin.Disc.Resolve();
        // Half the disc sprite is Radius + 1 = 6 wide. Narrow boxes take less, so that opposite
        // corners never cross: a box 8 wide gets corners of 4.
        var corner = MathF.Min(GuiSkin.Radius + 1, MathF.Min(area.Width, area.Height) / 2);
        ReadOnlySpan<float> xs = [area.X, area.X + corner, area.MaxX - corner, area.MaxX];
        ReadOnlySpan<float> ys = [area.MaxY, area.MaxY - corner, area.Y + corner, area.Y];
        // The two equal cuts give the middle column and row no extent in the texture, so they
        // stretch the disc's centre line.
        ReadOnlySpan<float> cuts = [0, 0.5f, 0.5f, 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var part = Rect.Between(uv.Min + uv.Size * new Vector2(cuts[x], cuts[y]),
                uv.Min + uv.Size * new Vector2(cuts[x + 1], cuts[y + 1]));
            list.Quad(texture, Rect.Between(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1])), part, Colour, Matrix3x2.Identity);
        }
    }
}
