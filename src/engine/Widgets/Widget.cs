using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

/// <summary>
/// A rectangle of a screen, centred on its object. A plain one shows nothing: it takes up room or blocks clicks.
/// </summary>
public class Widget : Component
{
    /// <summary>In reference pixels.</summary>
    public Vector2 Size { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Clicks on it reach nothing beneath.</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>The widgets below it show, and take clicks, only within its rectangle.</summary>
    public bool Clips { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Where it is on the display.</summary>
    public Rect ScreenRect => Covered(Ui.PlacementOf(Object));

    internal virtual bool TakesClicks => BlocksClicks;

    protected Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>The upright rectangle of the display around the widget at a placement.</summary>
    internal Rect Covered(in Matrix3x2 placement) => Rect.Around(
        placement.Translation,
        Vector2.Abs(new(placement.M11, placement.M12)) * Size.X + Vector2.Abs(new(placement.M21, placement.M22)) * Size.Y);

    internal bool Contains(Vector2 screenPoint, in Matrix3x2 placement) =>
        Matrix3x2.Invert(placement, out var inverse) && Area.Contains(Exact.Transform(screenPoint, inverse));

    /// <summary>Adds the widget's picture, in its own colour multiplied by those of its ancestors.</summary>
    protected internal virtual void Draw(DrawList list, in Matrix3x2 placement, Colour colour) { }

    /// <summary>Lets a widget change how it and all below it look without moving any object.</summary>
    internal virtual void Adjust(ref Matrix3x2 placement, ref Colour tint) { }
}
