using SkiaSharp;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Widgets;

/// <summary>Packs painted sprites and glyphs onto shared pages, so that a screen is a handful of draw calls.</summary>
static class Atlas
{
    const int PageWidth = 2048, PageHeight = 1024, Gap = 2;

    /// <summary>A picture larger than this on a side gets a texture of its own instead of crowding a page.</summary>
    const int LargestShared = 400;

    static Skyline? room;
    static Texture? page;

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
        if (Math.Max(width, height) > Math.Min(LargestShared * Scale, PageHeight - Gap))
        {
            // The renderer then keeps the only copy of a picture that may cover the whole screen.
            var whole = new Texture(width, height);
            fill(whole, new(0, 0, width, height));
            whole.Finish();
            return new(whole, new(0, 0, 1, 1));
        }

        var (x, y) = Reserve(width + Gap, height + Gap);
        fill(page!, SKRectI.Create(x, y, width, height));
        return new(page!, new((float)x / PageWidth, (float)y / PageHeight, (float)width / PageWidth, (float)height / PageHeight));
    }

    static (int X, int Y) Reserve(int width, int height)
    {
        if (room?.Reserve(width, height) is { } corner)
            return corner;
        // Only the graphics card holds a whole page; here it keeps just the boxes that wait to be sent.
        (page, room) = (Texture.Page(PageWidth, PageHeight), new(PageWidth, PageHeight));
        return room.Reserve(width, height)!.Value;
    }
}
