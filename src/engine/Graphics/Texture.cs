using System.Runtime.InteropServices;
using SkiaSharp;

namespace WrenlowRun.Engine.Graphics;

/// <summary>Premultiplied RGBA pixels, top row first; v = 0 is the top.</summary>
public sealed class Texture
{
    /// <summary>A picture from outside is unpacked no larger than this on a side.</summary>
    const int LargestDecodedSide = 4096;

    /// <summary>Where boxes handed over at once are painted, one after another; it only ever grows to the largest box.</summary>
    [ThreadStatic]
    static byte[]? scratch;

    readonly List<(SKRectI Box, byte[] Pixels)> unsent = [];
    IBoxTaker? taker;

    public Texture(int width, int height)
        : this(width, height, isPage: false)
    {
    }

    Texture(int width, int height, bool isPage)
    {
        (Width, Height, IsPage) = (width, height, isPage);
        Pixels = isPage ? [] : GC.AllocateArray<byte>(width * height * 4, pinned: true);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Empty once <see cref="Release"/>d, and always on a page. They lie where the collector never moves them: painting
    /// needs them still, and a compacting collection would otherwise copy a whole picture, holding it twice for a moment.
    /// </summary>
    public byte[] Pixels { get; private set; }

    /// <summary>
    /// Holds only the boxes painted since the renderer last took them, each in pixels of its own. A page is drawn from the
    /// graphics card's copy, and software OpenGL keeps that copy in our memory as well: a whole one here would be a second.
    /// </summary>
    public bool IsPage { get; }

    /// <summary>
    /// A picture that is painted no more. Whoever keeps a copy of it, as the graphics card does, may then
    /// <see cref="Release"/> its pixels here.
    /// </summary>
    public bool IsFinished { get; private set; }

    /// <summary>Some of what was painted lives only in a renderer's copy: the picture was released, or a page was sent.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>
    /// What was painted since the renderer last took it, as one box. A page of the atlas is wide, so a letter added to it
    /// sends its own box and not the whole width of its rows.
    /// </summary>
    public SKRectI Changed { get; private set; }

    /// <summary>On a page, what <see cref="Changed"/> covers, box by box in the order painted; a box's rows are its own width.</summary>
    public IReadOnlyList<(SKRectI Box, byte[] Pixels)> Unsent => unsent;

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A renderer that holds a page and can take its boxes as they are painted.</summary>
    public interface IBoxTaker
    {
        /// <summary>Whether a box painted now, on this thread, can be sent at once. If not, it waits in the page.</summary>
        bool TakesNow { get; }

        /// <summary>Sends one box, whose rows are its own width. The pixels are only lent for the call.</summary>
        void Take(SKRectI box, ReadOnlySpan<byte> pixels);
    }

    byte[] Unreleased => IsPage ? throw new InvalidOperationException("A page keeps no whole copy of its pixels.")
        : IsReleased ? throw new InvalidOperationException("The picture's pixels were let go.") : Pixels;

    /// <summary>Painted box by box, each box on its own, and never over another: see <see cref="IsPage"/>.</summary>
    public static Texture Page(int width, int height) => new(width, height, isPage: true);

    /// <summary>
    /// From now on, a box painted on this page when the taker can send it goes to it at once, through pixels that are used
    /// again for the next box, and is never held here: a screen's worth of boxes would otherwise wait, each in pixels of
    /// its own, for the frame that sends them and then for the collector.
    /// </summary>
    public void HandBoxesTo(IBoxTaker taker)
    {
        if (!IsPage)
            throw new InvalidOperationException("Only a page hands its boxes over as they are painted.");
        this.taker = taker;
    }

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

    /// <summary>
    /// Paints within an area, whose top left corner is the canvas's origin. On a page the area starts transparent, and
    /// must not overlap a box that is still waiting to be sent.
    /// </summary>
    public void Paint(SKRectI area, Action<SKCanvas> painter)
    {
        if (IsFinished)
            throw new InvalidOperationException("A finished picture is painted no more.");
        var painted = SKRectI.Intersect(area, new(0, 0, Width, Height));
        var paints = painted is { Width: > 0, Height: > 0 };
        if (IsPage && paints && taker is { TakesNow: true } handedTo)
        {
            HandOver(handedTo, painted, area, painter);
            return;
        }

        if (IsPage)
        {
            if (paints)
                PaintBox(painted, area, painter);
        }
        else
        {
            using var surface = SKSurface.Create(Info, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
            surface.Canvas.ClipRect(area);
            surface.Canvas.Translate(area.Left, area.Top);
            painter(surface.Canvas);
        }

        if (paints)
            Widen(painted);
    }

    /// <summary>
    /// Paints a box on its own, on any thread, exactly as a page paints one of its boxes: for <see cref="Place"/> later.
    /// </summary>
    public static byte[] PaintedBox(int width, int height, Action<SKCanvas> painter)
    {
        var box = new SKRectI(0, 0, width, height);
        return PixelsOf(box, box, painter);
    }

    /// <summary>
    /// Puts a box painted beforehand (<see cref="PaintedBox"/>) where painting it here would have left the same pixels. A
    /// page keeps them, or hands them over at once, and they must not be changed afterwards.
    /// </summary>
    public void Place(SKRectI box, byte[] pixels)
    {
        if (IsFinished)
            throw new InvalidOperationException("A finished picture is painted no more.");
        if (pixels.Length != box.Width * box.Height * 4 || !new SKRectI(0, 0, Width, Height).Contains(box))
            throw new ArgumentException("The pixels are not those of a box within the picture.", nameof(pixels));
        if (box is not { Width: > 0, Height: > 0 })
            return;
        if (IsPage)
        {
            ThrowIfOverWaiting(box);
            if (taker is { TakesNow: true } handedTo)
            {
                handedTo.Take(box, pixels);
                IsReleased = true;
                return;
            }

            unsent.Add((box, pixels));
        }
        else
        {
            var row = box.Width * 4;
            for (var y = 0; y < box.Height; y++)
                pixels.AsSpan(y * row, row).CopyTo(Unreleased.AsSpan(((box.Top + y) * Width + box.Left) * 4));
        }

        Widen(box);
    }

    /// <summary>
    /// The renderer has sent what <see cref="Changed"/> covers. A page lets go of those boxes; it is then drawn from that
    /// renderer's copy alone.
    /// </summary>
    public void MarkSent()
    {
        IsReleased |= IsPage && unsent.Count > 0;
        unsent.Clear();
        Changed = default;
    }

    void PaintBox(SKRectI box, SKRectI area, Action<SKCanvas> painter)
    {
        ThrowIfOverWaiting(box);

        // Boxes never overlap, so all that waits is never more than the page itself.
        unsent.Add((box, PixelsOf(box, area, painter)));
    }

    void Widen(SKRectI changed) =>
        Changed = Changed is { Width: > 0, Height: > 0 } ? SKRectI.Union(Changed, changed) : changed;

    /// <summary>A box painted in pixels of its own.</summary>
    static byte[] PixelsOf(SKRectI box, SKRectI area, Action<SKCanvas> painter)
    {
        var pixels = new byte[box.Width * box.Height * 4];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            PaintInto(pin.AddrOfPinnedObject(), box, area, painter);
        }
        finally
        {
            pin.Free();
        }

        return pixels;
    }

    void HandOver(IBoxTaker to, SKRectI box, SKRectI area, Action<SKCanvas> painter)
    {
        ThrowIfOverWaiting(box);
        var length = box.Width * box.Height * 4;

        // A painter that paints another box meanwhile gets pixels of its own.
        var lent = scratch is { } free && free.Length >= length ? free
            : GC.AllocateUninitializedArray<byte>((int)BitOperations.RoundUpToPowerOf2((uint)length), pinned: true);
        scratch = null;
        try
        {
            // A box on a page starts transparent, as one in pixels of its own does.
            var pixels = lent.AsSpan(0, length);
            pixels.Clear();
            PaintInto(Marshal.UnsafeAddrOfPinnedArrayElement(lent, 0), box, area, painter);
            to.Take(box, pixels);
            IsReleased = true;
        }
        finally
        {
            if (lent.Length > (scratch?.Length ?? 0))
                scratch = lent;
        }
    }

    void ThrowIfOverWaiting(SKRectI box)
    {
        foreach (var (waiting, _) in unsent)
            if (waiting.IntersectsWith(box))
                throw new InvalidOperationException("A box on a page is painted over one that waits to be sent.");
    }

    static void PaintInto(nint pixels, SKRectI box, SKRectI area, Action<SKCanvas> painter)
    {
        var info = new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, pixels);
        surface.Canvas.Translate(area.Left - box.Left, area.Top - box.Top);
        painter(surface.Canvas);
    }
}
