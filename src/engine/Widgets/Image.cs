using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Widgets;

/// <summary>Shows a sprite. One with a border is sliced to the widget's size; any other is fitted within it.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fills the whole size even if that distorts the sprite.</summary>
    public bool Stretches { get; set; }

    /// <summary>The sprite has no see-through part, so while it covers the screen nothing behind it is drawn.</summary>
    public bool IsSolid { get; set; }

    public ImageFill FillStyle { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>The multiple of its sprite's own size at which drawing asks for the sprite, or none if it draws nothing.</summary>
    internal float? ZoomShown => Sprite is not { } sprite || Fill <= 0 ? null
        : sprite.Border != Vector2.Zero ? SlicedZoom(sprite)
        : Stretches ? 1 : sprite.ZoomToFit(Size);

    protected internal override void Draw(DrawList list, in Matrix3x2 placement, Colour colour)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;
        if (IsSolid && colour.A >= 1 && Covered(placement).Intersect(list.Clip).Size == Display.Size)
            list.CoverEverything();
        if (sprite.Border != Vector2.Zero)
        {
            DrawSliced(list, sprite, placement, colour);
            return;
        }

        var zoom = sprite.ZoomToFit(Size);
        var area = Stretches ? Area : Rect.Around(Vector2.Zero, sprite.Size * zoom);
        CoverUnder(list, sprite, area, Vector2.Zero, placement, colour);
        var (texture, uv) = sprite.Resolve(Stretches ? 1 : zoom);
        if (Fill < 1 && FillStyle == ImageFill.Round)
            DrawSector(list, texture, area, uv, placement, colour.Packed);
        else if (FillStyle == ImageFill.Upward)
            list.Quad(texture, area with { Height = area.Height * Fill },
                new(uv.X, uv.MaxY - uv.Height * Fill, uv.Width, uv.Height * Fill), colour, placement);
        else
            list.Quad(texture, area with { Width = area.Width * Fill }, uv with { Width = uv.Width * Fill }, colour, placement);
    }

    void DrawSliced(DrawList list, Sprite sprite, in Matrix3x2 placement, Colour colour)
    {
        var zoom = SlicedZoom(sprite);
        var (texture, uv) = sprite.Resolve(zoom);
        var area = FillStyle == ImageFill.Upward ? Area with { Height = Size.Y * Fill } : Area with { Width = Size.X * Fill };
        var edge = Vector2.Min(sprite.Border * zoom, area.Size / 2);
        CoverUnder(list, sprite, area, edge, placement, colour);
        var uvEdge = sprite.Border / sprite.Size * uv.Size;
        ReadOnlySpan<float> x = [area.X, area.X + edge.X, area.MaxX - edge.X, area.MaxX];
        ReadOnlySpan<float> y = [area.Y, area.Y + edge.Y, area.MaxY - edge.Y, area.MaxY];
        ReadOnlySpan<float> u = [uv.X, uv.X + uvEdge.X, uv.MaxX - uvEdge.X, uv.MaxX];
        ReadOnlySpan<float> v = [uv.MaxY, uv.MaxY - uvEdge.Y, uv.Y + uvEdge.Y, uv.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                if (cell is { Width: > 0, Height: > 0 })
                    list.Quad(texture, cell, new(u[column], v[row + 1], u[column + 1] - u[column], v[row] - v[row + 1]), colour,
                        placement);
            }
        }
    }

    /// <summary>
    /// Tells the list where the sprite's solid part will hide what is under it, unless the sprite is shown in part, turned
    /// or see-through. Its borders are drawn so many pixels wide, and stretched between.
    /// </summary>
    void CoverUnder(DrawList list, Sprite sprite, Rect area, Vector2 borders, in Matrix3x2 placement, Colour colour)
    {
        if (sprite.SolidPart is not { Width: > 0, Height: > 0 } solid || Fill < 1 || colour.A < 1 || placement.M12 != 0
            || placement.M21 != 0)
            return;

        // The sprite is painted y down, and shown y up.
        var shown = new Vector2(sprite.Size.X - sprite.Inset * 2, sprite.Size.Y - sprite.Inset * 2);
        var (from, to) = ((solid.Min - new Vector2(sprite.Inset)) / shown, (solid.Max - new Vector2(sprite.Inset)) / shown);
        var slices = sprite.Border / sprite.Size;
        var low = new Vector2(Placed(from.X, slices.X, borders.X, area.Width), Placed(1 - to.Y, slices.Y, borders.Y, area.Height));
        var high = new Vector2(Placed(to.X, slices.X, borders.X, area.Width), Placed(1 - from.Y, slices.Y, borders.Y, area.Height));
        list.Cover(Rect.Between(Exact.Transform(area.Min + low, placement), Exact.Transform(area.Min + high, placement)));

        // How far along an axis of the area a point is drawn that lies a share of the way along the sprite, whose border
        // takes a share of it at either end and is drawn so wide.
        static float Placed(float share, float border, float drawnBorder, float length)
        {
            share = Maths.Clamp01(share);
            if (border > 0 && share <= border)
                return share / border * drawnBorder;
            if (border > 0 && share >= 1 - border)
                return length - (1 - share) / border * drawnBorder;
            return drawnBorder + (share - border) / (1 - border * 2) * (length - drawnBorder * 2);
        }
    }

    /// <summary>A sprite with no top and bottom border is a bar: its ends scale with its height.</summary>
    float SlicedZoom(Sprite sprite) => sprite.Border.Y == 0 ? Size.Y / sprite.Size.Y : 1;

    void DrawSector(DrawList list, Texture texture, Rect area, Rect uv, Matrix3x2 placement, uint colour)
    {
        const float eighth = 45;
        for (float from = 0; from < Fill * 360; from += eighth)
            list.Triangle(texture, At(Vector2.Zero), At(OnRim(from)), At(OnRim(MathF.Min(from + eighth, Fill * 360))));

        DrawVertex At(Vector2 point) =>
            new(Exact.Transform(point * area.Size, placement), uv.Centre + new Vector2(point.X, -point.Y) * uv.Size, colour);

        static Vector2 OnRim(float degrees)
        {
            var way = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
            return way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) / 2;
        }
    }
}
