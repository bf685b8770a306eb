using SkiaSharp;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Widgets;

/// <summary>A typeface whose glyphs are painted into the atlas as they are met, at the size they are shown.</summary>
public sealed class Font
{
    /// <summary>The height of capitals, and the step from line to line, in font sizes.</summary>
    public const float CapHeight = 0.714f, LineHeight = 1.22f;

    const float MeasuringSize = 256;

    readonly Lazy<SKTypeface> typeface;
    readonly Dictionary<char, float> advances = [];
    readonly Dictionary<(char Letter, int Pixels, int HalfPixelsOfOutline), (Patch Patch, Rect Area)> glyphs = [];

    Font(string resource) => typeface = new(() =>
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        return SKTypeface.FromData(SKData.Create(stream));
    });

    public static Font Heavy { get; } = new("Heavy.ttf");
    public static Font Plain { get; } = new("Plain.ttf");

    /// <summary>For lettering inside a painted sprite.</summary>
    public SKFont At(float size) =>
        new(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The width of one line.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (var letter in text)
            width += Advance(letter);
        return width * size;
    }

    /// <summary>
    /// Draws one line from the left end of its baseline. With an outline width it draws the letters fattened by that.
    /// </summary>
    public void Draw(DrawList list, ReadOnlySpan<char> text, Vector2 pen, float size, Colour colour, in Matrix3x2 placement,
        float outline = 0)
    {
        var pixels = Math.Max(1, (int)MathF.Round(size * Atlas.Scale));
        var perPixel = size / pixels;
        var halfPixels = (int)MathF.Round(outline / perPixel * 2);
        foreach (var letter in text)
        {
            if (!char.IsWhiteSpace(letter))
            {
                if (!glyphs.TryGetValue((letter, pixels, halfPixels), out var glyph))
                    glyphs[(letter, pixels, halfPixels)] = glyph = Paint(letter, pixels, halfPixels / 2f);
                var corner = pen + glyph.Area.Min * perPixel;
                var area = new Rect(corner.X, corner.Y, glyph.Area.Width * perPixel, glyph.Area.Height * perPixel);
                list.Quad(glyph.Patch.Texture, area, glyph.Patch.Uv, colour, placement);
            }

            pen.X += Advance(letter) * size;
        }
    }

    /// <summary>What the typeface lacks is shown as a question mark rather than a box.</summary>
    static string Printable(char letter, SKFont font) =>
        char.IsWhiteSpace(letter) ? " " : char.IsSurrogate(letter) || !font.ContainsGlyph(letter) ? "?" : letter.ToString();

    /// <summary>How far one letter moves the pen, at size 1.</summary>
    public float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out var advance))
            return advance;
        using var font = At(MeasuringSize);
        return advances[letter] = font.MeasureText(Printable(letter, font)) / MeasuringSize;
    }

    (Patch, Rect) Paint(char letter, int pixels, float outline)
    {
        using var font = At(pixels);
        using var path = font.GetTextPath(Printable(letter, font), SKPoint.Empty);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        var patch = Atlas.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            (paint.Style, paint.StrokeWidth) = outline > 0 ? (SKPaintStyle.StrokeAndFill, outline * 2) : (SKPaintStyle.Fill, 0);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        return (patch, new(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
