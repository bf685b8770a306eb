using SkiaSharp;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Widgets;

/// <summary>
/// A picture described by how to paint it: on a canvas of its own size in reference pixels, y down. It is painted when first
/// drawn, about as large as it is shown, so it is sharp at any size and costs nothing until then.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> painter)
{
    const int SmallestLevel = -3, LargestLevel = 2;

    readonly Patch[] levels = new Patch[LargestLevel - SmallestLevel + 1];
    Patch? given;
    float paintedScale;

    /// <summary>Plain white, for tinted blocks.</summary>
    public static Sprite Solid { get; } = new(8, 8, canvas => canvas.Clear(SKColors.White)) { Inset = 3 };

    public Vector2 Size { get; } = new(width, height);

    /// <summary>Margins that keep their size when the picture is stretched: x left and right, y top and bottom.</summary>
    public Vector2 Border { get; init; }

    /// <summary>Pixels left off every side, so that a picture painted to its very edge does not fade there.</summary>
    public float Inset { get; init; }

    /// <summary>
    /// How many pixels it is painted with for each that it covers. A picture of soft fades shows the same at a half, and
    /// costs a quarter: as much as it matters for one that fills the screen.
    /// </summary>
    public float Detail { get; init; } = 1;

    public static Sprite Of(Texture texture) => new(texture.Width, texture.Height, canvas =>
    {
        using var image = texture.ToImage();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    })
    { given = new(texture, new(0, 0, 1, 1)) };

    /// <summary>Paints it on another's canvas, to compose pictures.</summary>
    public void PaintOn(SKCanvas canvas) => painter(canvas);

    /// <summary>The painted picture, for showing at a multiple of its own size.</summary>
    public Patch Resolve(float zoom = 1)
    {
        if (given is { } whole)
            return whole;
        if (paintedScale != Atlas.Scale)
            Array.Clear(levels);
        paintedScale = Atlas.Scale;
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.01f)) - 0.15f), SmallestLevel, LargestLevel);
        ref var patch = ref levels[level - SmallestLevel];
        if (patch.Texture is null)
            patch = Paint(MathF.ScaleB(paintedScale, level));
        return patch;
    }

    Patch Paint(float scale)
    {
        scale *= Detail;
        var (across, down) = (Math.Max(1, (int)MathF.Ceiling(Size.X * scale)), Math.Max(1, (int)MathF.Ceiling(Size.Y * scale)));
        var patch = Atlas.Paint(across, down, canvas =>
        {
            canvas.Scale(across / Size.X, down / Size.Y);
            painter(canvas);
        });
        return patch with { Uv = Rect.Around(patch.Uv.Centre, patch.Uv.Size * (Size - new Vector2(Inset * 2)) / Size) };
    }
}
