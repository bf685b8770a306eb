using SkiaSharp;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Kit.Sprites;

/// <summary>Paints sprites from <see cref="Shapes"/> and SVG path texts, y down, in the game's sticker style.</summary>
public sealed class Painter
{
    readonly SKCanvas canvas;

    /// <summary>Above 0 during the passes that paint only a sticker's dark edge.</summary>
    readonly float edge;

    Painter(SKCanvas canvas, float edge = 0) => (this.canvas, this.edge) = (canvas, edge);

    /// <summary>Just what is painted.</summary>
    public static Sprite Picture(
        float width, float height, Action<Painter> picture, Vector2 border = default, float inset = 0, float detail = 1,
        Rect solid = default) =>
        new(width, height, canvas => picture(new(canvas))) { Border = border, Inset = inset, Detail = detail, SolidPart = solid };

    /// <summary>A sticker on a square of 100; keep its shapes within 7 to 92.</summary>
    public static Sprite Icon(Action<Painter> picture) => Sticker(100, 100, picture);

    /// <summary>A picture with one dark edge around all its solids, thicker beneath.</summary>
    public static Sprite Sticker(float width, float height, Action<Painter> picture, float edge = 4, Vector2 border = default) =>
        new(width, height, canvas =>
        {
            new Painter(canvas, edge).Moved(0, edge * 0.6f, picture).With(picture);
            picture(new(canvas));
        })
        { Border = border };

    /// <summary>A body: lit from above, with a thin line of its own darker shade, and part of a sticker's silhouette.</summary>
    public Painter Solid(string shape, Colour colour) => edge > 0
        ? Draw(shape, Skin.Ink, SKPaintStyle.StrokeAndFill, edge * 2)
        : Line(shape, colour.Darker(0.42f), 2.6f).Fade(shape, colour.Lighter(0.28f), colour.Darker(0.12f));

    /// <summary>A thick line that is a body, as <see cref="Solid"/> is.</summary>
    public Painter Bar(string path, Colour colour, float width) => edge > 0
        ? Draw(path, Skin.Ink, SKPaintStyle.Stroke, width + edge * 2)
        : Line(path, colour, width);

    public Painter Fill(string shape, Colour colour) => edge > 0 ? this : Draw(shape, colour);

    public Painter Line(string path, Colour colour, float width = 3) =>
        edge > 0 ? this : Draw(path, colour, SKPaintStyle.Stroke, width);

    /// <summary>A highlight.</summary>
    public Painter Shine(string shape, float strength = 0.55f) => Fill(shape, Colour.White.WithAlpha(strength));

    /// <summary>Fills from one colour at the shape's top to another at its bottom.</summary>
    public Painter Fade(string shape, Colour top, Colour bottom) => edge > 0 ? this : Draw(shape, Colour.White, shader: box =>
        SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [Paint(top), Paint(bottom)], SKShaderTileMode.Clamp));

    /// <summary>Fills from one colour at the shape's middle to another at its rim.</summary>
    public Painter Radial(string shape, Colour middle, Colour rim) => edge > 0 ? this : Draw(shape, Colour.White, shader: box =>
        SKShader.CreateRadialGradient(new(box.MidX, box.MidY), MathF.Max(box.Width, box.Height) / 2, [Paint(middle), Paint(rim)],
            SKShaderTileMode.Clamp));

    /// <summary>A blurred shape, for shadows and glows.</summary>
    public Painter Soft(string shape, Colour colour, float blur) => edge > 0 ? this : Draw(shape, colour, blur: blur);

    /// <summary>Paints only within a shape.</summary>
    public Painter Within(string shape, Action<Painter> part)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        return edge > 0 ? this : Apart(() => canvas.ClipPath(path, antialias: true), part);
    }

    public Painter Moved(float x, float y, Action<Painter> part, float scale = 1) => Apart(() =>
    {
        canvas.Translate(x, y);
        canvas.Scale(scale);
    }, part);

    /// <summary>Clockwise about a point.</summary>
    public Painter Turned(float degrees, Action<Painter> part, float x = 50, float y = 50) =>
        Apart(() => canvas.RotateDegrees(degrees, x, y), part);

    /// <summary>Paints a part, and again mirrored about a vertical line.</summary>
    public Painter Mirrored(Action<Painter> part, float x = 50) => With(part).Flipped(part, x);

    public Painter Flipped(Action<Painter> part, float x = 50) => Apart(() => canvas.Scale(-1, 1, x, 0), part);

    /// <summary>Paints another sprite, centred on a point at a width.</summary>
    public Painter Stamp(Sprite sprite, float x, float y, float width) => edge > 0
        ? this
        : Moved(x - width / 2, y - width / 2 * sprite.Size.Y / sprite.Size.X, _ => sprite.PaintOn(canvas), width / sprite.Size.X);

    public Painter With(Action<Painter> part)
    {
        part(this);
        return this;
    }

    public Painter Each(int count, Action<Painter, int> part)
    {
        for (var index = 0; index < count; index++)
            part(this, index);
        return this;
    }

    static SKColor Paint(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    Painter Apart(Action setUp, Action<Painter> part)
    {
        canvas.Save();
        setUp();
        part(this);
        canvas.Restore();
        return this;
    }

    Painter Draw(string shape, Colour colour, SKPaintStyle style = SKPaintStyle.Fill, float width = 0, float blur = 0,
        Func<SKRect, SKShader>? shader = null)
    {
        using var path = SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not a path: {shape}");
        using var shading = shader?.Invoke(path.TightBounds);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Paint(colour),
            Style = style,
            Shader = shading,
            MaskFilter = softness
        };
        (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (width, SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
        return this;
    }
}
