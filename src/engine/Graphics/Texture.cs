using System.Runtime.InteropServices;
using SkiaSharp;

namespace WrenlowRun.Engine;

/// <summary>Premultiplied RGBA pixels, top row first; v = 0 is the top.</summary>
public sealed class Texture(int width, int height)
{
    /// <summary>A picture from outside that claims more than this on a side is refused rather than unpacked.</summary>
    const int LargestDecodedSide = 4096;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>The rows painted since the renderer last took them; it resets this to (0, 0).</summary>
    public (int From, int To) ChangedRows { get; set; }

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Texture Painted(int width, int height, Action<SKCanvas> painter)
    {
        var texture = new Texture(width, height);
        texture.Paint(new(0, 0, width, height), painter);
        return texture;
    }

    /// <summary>None when the bytes are not a picture of a sane size.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestDecodedSide, Height: > 0 and <= LargestDecodedSide } info)
            return null;
        var texture = new Texture(info.Width, info.Height);
        return codec.GetPixels(texture.Info, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Pixels);

    /// <summary>Paints within an area, whose top left corner is the canvas's origin.</summary>
    public void Paint(SKRectI area, Action<SKCanvas> painter)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info, pin.AddrOfPinnedObject());
            surface.Canvas.ClipRect(area);
            surface.Canvas.Translate(area.Left, area.Top);
            painter(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        var (from, to) = ChangedRows;
        ChangedRows = to > from ? (Math.Min(from, area.Top), Math.Max(to, area.Bottom)) : (area.Top, area.Bottom);
    }
}
