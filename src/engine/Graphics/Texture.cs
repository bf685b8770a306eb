using System.Runtime.InteropServices;
using SkiaSharp;

namespace WrenlowRun.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels, top row first; v = 0 is the top.</summary>
public sealed class Texture(int width, int height)
{
    /// <summary>A picture from outside is unpacked no larger than this on a side.</summary>
    const int LargestDecodedSide = 4096;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>
    /// Empty once <see cref="Release"/>d. They lie where the collector never moves them: painting needs them still, and a
    /// compacting collection would otherwise copy a whole page, holding it twice for a moment.
    /// </summary>
    public byte[] Pixels { get; private set; } = GC.AllocateArray<byte>(width * height * 4, pinned: true);

    /// <summary>
    /// A picture that is painted no more. Whoever keeps a copy of it, as the graphics card does, may then
    /// <see cref="Release"/> its pixels here.
    /// </summary>
    public bool IsFinished { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>
    /// What was painted since the renderer last took it, as one box; the renderer empties it. A page of the atlas is wide,
    /// so a letter added to it sends its own box and not the whole width of its rows.
    /// </summary>
    public SKRectI Changed { get; set; }

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    byte[] Unreleased => IsReleased ? throw new InvalidOperationException("The picture's pixels were let go.") : Pixels;

    public static Texture Painted(int width, int height, Action<SKCanvas> painter)
    {
        var texture = new Texture(width, height);
        texture.Paint(new(0, 0, width, height), painter);
        return texture;
    }

    /// <summary>None when the bytes are not a picture of a sane size. A larger one is shrunk to fit the largest side.</summary>
    public static Texture? Decode(byte[] bytes) => PictureFile.Decode(bytes, LargestDecodedSide, LargestDecodedSide);

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Unreleased);

    /// <summary>Promises that it will not be painted again.</summary>
    public void Finish() => IsFinished = true;

    /// <summary>Lets go of the pixels of a finished picture, which is then only drawn from its copy.</summary>
    public void Release()
    {
        if (!IsFinished)
            throw new InvalidOperationException("Only a finished picture can let go of its pixels.");
        (Pixels, IsReleased) = ([], true);
    }

    /// <summary>Paints within an area, whose top left corner is the canvas's origin.</summary>
    public void Paint(SKRectI area, Action<SKCanvas> painter)
    {
        if (IsFinished)
            throw new InvalidOperationException("A finished picture is painted no more.");
        using (var surface = SKSurface.Create(Info, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0)))
        {
            surface.Canvas.ClipRect(area);
            surface.Canvas.Translate(area.Left, area.Top);
            painter(surface.Canvas);
        }

        var painted = SKRectI.Intersect(area, new(0, 0, Width, Height));
        if (painted is { Width: > 0, Height: > 0 })
            Changed = Changed is { Width: > 0, Height: > 0 } ? SKRectI.Union(Changed, painted) : painted;
    }
}
