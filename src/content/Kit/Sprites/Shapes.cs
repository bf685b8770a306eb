/*
 * Builds SVG path texts that Painter parses and draws; numbers are written in the invariant
 * culture, because a decimal comma would read as a separator.
 */
using SkiaSharp;
using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Kit.Sprites;

/// <summary>Shapes for a <see cref="Painter"/>, in the path notation of SVG. Adding two texts joins their shapes.</summary>
public static class Shapes
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half turns from the leftmost point, since an arc that ends where it starts draws
    /// nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        FormattableString.Invariant($"M{x - across} {y}a{across} {down} 0 1 1 {across * 2} 0a{across} {down} 0 1 1 {-across * 2} 0Z");

    /// <summary>From its top left corner.</summary>
    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        // Caps the radius at half the shorter side: a height of 7 with radius 4 gives 3.5 and no
        // straight side, not a negative one.
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (w, h) = (width - r * 2, height - r * 2);
        return FormattableString.Invariant(
            $"M{x + r} {y}h{w}a{r} {r} 0 0 1 {r} {r}v{h}a{r} {r} 0 0 1 {-r} {r}h{-w}a{r} {r} 0 0 1 {-r} {-r}v{-h}a{r} {r} 0 0 1 {r} {-r}Z");
    }

    /// <summary>
    /// Subtracts corner.Y because y runs down here.
    /// </summary>
    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.52f) =>
        Polygon(Outlines.Star(radius, points, waist).Select(corner => new Vector2(x + corner.X, y - corner.Y)));

    public static string Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:0.###} {corner.Y:0.###}")))}Z";

    /// <summary>Lettering, centred on a point.</summary>
    public static string Lettering(string text, float x, float y, float size)
    {
        using var font = Font.Heavy.At(size);
        // The baseline goes half a capital's height below y, so capitals are centred on it.
        using var path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * Font.CapHeight / 2));
        return path.ToSvgPathData();
    }
}
