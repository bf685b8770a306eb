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

    /// <summary>Held while the levels, or what was painted ahead, are looked at or changed.</summary>
    readonly Lock painting = new();

    /// <summary>Held by one painting ahead at a time, so that two preparations of one picture paint it once.</summary>
    readonly Lock paintingAhead = new();

    Patch? given;
    float paintedScale;

    /// <summary>One level painted ahead and not yet shown, in pixels of its own; under <see cref="painting"/>.</summary>
    (float Scale, int Level, byte[] Pixels)? ahead;

    /// <summary>Plain white, for tinted blocks.</summary>
    public static Sprite Solid { get; } = new(8, 8, canvas => canvas.Clear(SKColors.White)) { Inset = 3 };

    public Vector2 Size { get; } = new(width, height);

    /// <summary>Margins that keep their size when the picture is stretched: x left and right, y top and bottom.</summary>
    public Vector2 Border { get; init; }

    /// <summary>Pixels left off every side, so that a picture painted to its very edge does not fade there.</summary>
    public float Inset { get; init; }

    /// <summary>
    /// A part with no see-through pixel in it, in its own units from the top left as it is painted: where it is shown whole,
    /// upright and opaque, nothing under that part need be drawn. A sliced picture's part moves with the slices it lies in.
    /// </summary>
    public Rect SolidPart { get; init; }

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

    /// <summary>The multiple of its own size at which it fits within an area, as a picture that is not sliced is shown.</summary>
    public float ZoomToFit(Vector2 area) => MathF.Min(area.X / Size.X, area.Y / Size.Y);

    /// <summary>The painted picture, for showing at a multiple of its own size.</summary>
    public Patch Resolve(float zoom = 1)
    {
        if (given is { } whole)
            return whole;
        var level = LevelOf(zoom);
        if (paintedScale == Atlas.Scale && levels[level - SmallestLevel].Texture is not null)
            return levels[level - SmallestLevel];
        lock (painting)
        {
            if (paintedScale != Atlas.Scale)
                Array.Clear(levels);
            paintedScale = Atlas.Scale;
            if (ahead is { } early && early.Scale != paintedScale)
                ahead = null;
            ref var patch = ref levels[level - SmallestLevel];
            if (patch.Texture is null)
                patch = Paint(level);
            return patch;
        }
    }

    /// <summary>
    /// Paints, on any thread, what showing it at this zoom on today's display will first ask for, so that its first showing
    /// only places those pixels in the atlas: they are the ones it would have painted. A level already painted, or painted
    /// ahead, is left as it is. The main thread never waits for this: if it needs the level first, it paints it itself and
    /// these pixels are dropped. Worth it only for what is slow to paint and sure to be shown soon, as they are held until
    /// then.
    /// </summary>
    public void PaintAhead(float zoom)
    {
        if (given is not null)
            return;
        var (scale, level) = (Atlas.Scale, LevelOf(zoom));
        lock (paintingAhead)
        {
            lock (painting)
                if (IsPaintedAt(scale, level) || ahead is { } early && early.Scale == scale && early.Level == level)
                    return;
            var (across, down) = PixelsAt(MathF.ScaleB(scale, level));
            var pixels = Texture.PaintedBox(across, down, canvas => PaintScaled(canvas, across, down));
            lock (painting)
                if (!IsPaintedAt(scale, level))
                    ahead = (scale, level, pixels);
        }
    }

    bool IsPaintedAt(float scale, int level) => paintedScale == scale && levels[level - SmallestLevel].Texture is not null;

    static int LevelOf(float zoom) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(MathF.Max(zoom, 0.01f)) - 0.15f), SmallestLevel, LargestLevel);

    (int Across, int Down) PixelsAt(float scale)
    {
        scale *= Detail;
        return (Math.Max(1, (int)MathF.Ceiling(Size.X * scale)), Math.Max(1, (int)MathF.Ceiling(Size.Y * scale)));
    }

    void PaintScaled(SKCanvas canvas, int across, int down)
    {
        canvas.Scale(across / Size.X, down / Size.Y);
        painter(canvas);
    }

    Patch Paint(int level)
    {
        var (across, down) = PixelsAt(MathF.ScaleB(paintedScale, level));
        Patch patch;
        if (ahead is { } early && early.Level == level)
        {
            ahead = null;
            patch = Atlas.Place(across, down, early.Pixels);
        }
        else
        {
            patch = Atlas.Paint(across, down, canvas => PaintScaled(canvas, across, down));
        }

        return patch with { Uv = Rect.Around(patch.Uv.Centre, patch.Uv.Size * (Size - new Vector2(Inset * 2)) / Size) };
    }
}
