using SkiaSharp;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Widgets;

/// <summary>Packs painted sprites and glyphs onto shared pages, so that a screen is a handful of draw calls.</summary>
static class Atlas
{
    const int PageWidth = 2048, PageHeight = 1024, Gap = 2;

    /// <summary>
    /// A page after the first starts this much lower than a whole one. Home fills most of the first page, and in a long
    /// game what spills from it is a few screens' pictures and letters, which a whole page would hold beside seven
    /// megabytes of nothing for as long as the game runs.
    /// </summary>
    const int LaterPageShrink = 4;

    /// <summary>A picture larger than this on a side gets a texture of its own instead of crowding a page.</summary>
    const int LargestShared = 400;

    static Skyline? room;
    static Texture? page;

    /// <summary>A page after the first is twice as high as the one before it, up to a whole page.</summary>
    static int nextPageHeight = PageHeight;

    /// <summary>
    /// The display's scale in steps, so that dragging the window's corner does not repaint everything each frame.
    /// </summary>
    public static float Scale => Math.Clamp(MathF.Ceiling(Display.Scale * 4 - 0.1f) / 4, 1, 3);

    public static Patch Paint(int width, int height, Action<SKCanvas> painter) =>
        Put(width, height, (texture, box) => texture.Paint(box, painter));

    /// <summary>Places pixels painted beforehand (<see cref="Texture.PaintedBox"/>) where <see cref="Paint"/> would paint them.</summary>
    public static Patch Place(int width, int height, byte[] pixels) =>
        Put(width, height, (texture, box) => texture.Place(box, pixels));

    static Patch Put(int width, int height, Action<Texture, SKRectI> fill)
    {
        if (Math.Max(width, height) > Math.Min(LargestShared * Scale, PageHeight - Gap)
            || Reserve(width + Gap, height + Gap) is not (var x, var y))
        {
            // The renderer then keeps the only copy of the picture.
            var whole = new Texture(width, height);
            fill(whole, new(0, 0, width, height));
            whole.Finish();
            return new(whole, new(0, 0, 1, 1));
        }

        // A painter may paint another picture, and so start the next page.
        var on = page!;
        fill(on, SKRectI.Create(x, y, width, height));
        var (across, down) = ((float)on.Width, (float)on.Height);
        return new(on, new(x / across, y / down, width / across, height / down));
    }

    /// <summary>
    /// Room on the current page, or else on a new one. None for a box taller than the next page: a page made taller for it
    /// would hold little but empty rows beside it for as long as the game runs, and it takes a texture of its own instead.
    /// </summary>
    static (int X, int Y)? Reserve(int width, int height)
    {
        if (room?.Reserve(width, height) is { } corner)
            return corner;
        if (height > nextPageHeight)
            return null;

        var high = nextPageHeight;
        nextPageHeight = page is null ? PageHeight / LaterPageShrink : Math.Min(high * 2, PageHeight);

        // Only the graphics card holds a whole page; here it keeps just the boxes that wait to be sent.
        (page, room) = (Texture.Page(PageWidth, high), new(PageWidth, high));
        return room.Reserve(width, height);
    }
}
