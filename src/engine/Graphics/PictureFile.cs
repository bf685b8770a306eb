using System.Runtime.InteropServices;
using SkiaSharp;

namespace WrenlowRun.Engine.Graphics;

/// <summary>
/// Unpacks pictures that come from outside. The size that a header claims is checked before a pixel is unpacked, and a
/// picture larger than it is wanted is shrunk as soon as it is unpacked, so that it is kept at the size that it is shown,
/// whatever its size in the file.
/// </summary>
public static class PictureFile
{
    /// <summary>More pixels than this, however few bytes they are packed in, is a picture meant to exhaust the machine.</summary>
    public const long LargestPixelCount = 4096L * 4096;

    /// <summary>A side longer than this is refused even within the pixel count: no picture of ours is a thread.</summary>
    public const int LargestSide = 8192;

    const int Channels = 4;

    /// <summary>Whether a picture of this size may be unpacked at all.</summary>
    public static bool IsSane(int width, int height) =>
        width is > 0 and <= LargestSide && height is > 0 and <= LargestSide && (long)width * height <= LargestPixelCount;

    /// <summary>The size that the header claims; none when the bytes are no picture or one of an absurd size.</summary>
    public static (int Width, int Height)? Measure(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec?.Info is { } info && IsSane(info.Width, info.Height) ? (info.Width, info.Height) : null;
    }

    /// <summary>The largest size of the same shape that fits within a box; a picture is never enlarged.</summary>
    public static (int Width, int Height) Fit(int width, int height, int widest, int tallest)
    {
        var scale = Math.Min(1, Math.Min((double)widest / width, (double)tallest / height));
        return scale >= 1
            ? (width, height)
            : (Math.Clamp((int)Math.Round(width * scale), 1, width), Math.Clamp((int)Math.Round(height * scale), 1, height));
    }

    /// <summary>
    /// The picture fitted within a box. None when the bytes are not a whole picture of a sane size: cut short, damaged,
    /// or claiming another size than their pixels fill.
    /// </summary>
    public static Texture? Decode(byte[] bytes, int widest, int tallest)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { } info || !IsSane(info.Width, info.Height) || widest < 1 || tallest < 1)
            return null;
        var (width, height) = Fit(info.Width, info.Height, widest, tallest);
        var row = new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if ((width, height) == (info.Width, info.Height))
        {
            var whole = new Texture(width, height);
            return codec.GetPixels(row, whole.Pixels) == SKCodecResult.Success ? whole : null;
        }

        var shrinking = new Shrinker(info.Width, info.Height, width, height);
        return codec.StartScanlineDecode(row) == SKCodecResult.Success
            ? ShrinkByRows(codec, shrinking)
            : ShrinkWhole(codec, row, shrinking);
    }

    /// <summary>Where the kind of file allows it: one row of the file's size is all that is held besides the result.</summary>
    static Texture? ShrinkByRows(SKCodec codec, Shrinker shrinking)
    {
        var line = GC.AllocateArray<byte>(shrinking.SourceWidth * Channels, pinned: true);
        var at = Marshal.UnsafeAddrOfPinnedArrayElement(line, 0);
        for (var index = 0; index < shrinking.SourceHeight; index++)
        {
            if (codec.GetScanlines(at, 1, line.Length) != 1)
                return null;
            shrinking.Add(line, codec.GetOutputScanline(index));
        }

        return shrinking.Result();
    }

    /// <summary>
    /// Otherwise the whole picture is unpacked for a moment, as the pixel count bounds it, outside the collector's heap: it
    /// is handed back the moment the picture is shrunk, instead of lingering until a collection.
    /// </summary>
    static Texture? ShrinkWhole(SKCodec codec, SKImageInfo info, Shrinker shrinking)
    {
        var pixels = Marshal.AllocHGlobal((nint)info.BytesSize64);
        try
        {
            if (codec.GetPixels(info, pixels) != SKCodecResult.Success)
                return null;
            var line = new byte[info.RowBytes];
            for (var y = 0; y < info.Height; y++)
            {
                Marshal.Copy(pixels + (nint)((long)y * info.RowBytes), line, 0, line.Length);
                shrinking.Add(line, y);
            }

            return shrinking.Result();
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }

    /// <summary>Averages the source pixels that fall on each pixel of the result. Premultiplied colours average truly.</summary>
    sealed class Shrinker
    {
        readonly int width, height;
        readonly int[] columnOf;
        readonly int[] columnCounts;
        readonly long[] sums;
        readonly Texture result;
        int row = -1, rowsInRow, rowsDone;

        public Shrinker(int sourceWidth, int sourceHeight, int width, int height)
        {
            (SourceWidth, SourceHeight, this.width, this.height) = (sourceWidth, sourceHeight, width, height);
            columnOf = [.. Enumerable.Range(0, sourceWidth).Select(x => (int)((long)x * width / sourceWidth))];
            columnCounts = new int[width];
            foreach (var column in columnOf)
                columnCounts[column]++;
            sums = new long[width * Channels];
            result = new Texture(width, height);
        }

        public int SourceWidth { get; }
        public int SourceHeight { get; }

        /// <summary>Rows may come from the top or from the bottom, but each only once.</summary>
        public void Add(ReadOnlySpan<byte> line, int sourceY)
        {
            var target = (int)((long)sourceY * height / SourceHeight);
            if (target != row)
                Flush(target);
            for (var x = 0; x < SourceWidth; x++)
            {
                var (from, to) = (x * Channels, columnOf[x] * Channels);
                sums[to] += line[from];
                sums[to + 1] += line[from + 1];
                sums[to + 2] += line[from + 2];
                sums[to + 3] += line[from + 3];
            }

            rowsInRow++;
        }

        public Texture? Result()
        {
            Flush(-1);
            return rowsDone == height ? result : null;
        }

        void Flush(int next)
        {
            if (row >= 0 && rowsInRow > 0)
            {
                var pixels = result.Pixels.AsSpan(row * width * Channels, width * Channels);
                for (var x = 0; x < width; x++)
                {
                    var count = (long)columnCounts[x] * rowsInRow;
                    for (var channel = 0; channel < Channels; channel++)
                        pixels[x * Channels + channel] = (byte)((sums[x * Channels + channel] + count / 2) / count);
                }

                rowsDone++;
            }

            Array.Clear(sums);
            (row, rowsInRow) = (next, 0);
        }
    }
}
