/*
 * Gathers the shared look of the GUI: constants for layout, colours, text and box styles, and
 * small sprites painted through Skia. Gui reads the measures and colours while placing controls,
 * and GuiMark cuts rounded boxes from Disc. The static members build on one another, so their
 * order in the text matters.
 */
using SkiaSharp;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.ImmediateGui;

/// <summary>The colours, styles and measures of the <see cref="Gui"/>.</summary>
public static class GuiSkin
{
    /// <summary>
    /// Padding has to stay a compile-time constant, because Gui.Area uses it as a default argument.
    /// </summary>
    public const float RowHeight = 24, Gap = 4, Padding = 8, TitleHeight = 28, Radius = 5, ScrollbarWidth = 8;

    /// <summary>
    /// Static initialisers run from top to bottom. A new GuiStyle reads Ink, so the colours must
    /// stand above the styles or Label would get an unset colour; likewise Button must precede the
    /// styles copied from it.
    /// </summary>
    public static readonly Colour Ink = 0xE6EBF5, FaintInk = 0x9AA7BF, Accent = 0x3D8BFD, Edge = 0x10141D, Well = 0x171C28;
    public static readonly Colour Panel = 0x252C3C, Title = 0x323B51, Raised = 0x424E6B;

    public static GuiStyle Label { get; } = new();
    public static GuiStyle Note { get; } = new() { Ink = FaintInk, Wraps = true };
    public static GuiStyle Heading { get; } = new() { Font = Font.Heavy };
    public static GuiStyle Button { get; } = new() { Fill = Raised, Align = Align.Centre };
    public static GuiStyle MainButton { get; } = Button with { Fill = Accent.Darker(0.12f), Ink = Colour.White };
    public static GuiStyle IdleButton { get; } = Button with { Fill = Title, Ink = FaintInk };
    public static GuiStyle Box { get; } = new() { Fill = Panel };
    public static GuiStyle TitleBox { get; } = new() { Fill = Title };

    /// <summary>
    /// The side is 5 * 2 + 2 = 12, so each quarter measures 6, the corner size that GuiMark takes.
    /// </summary>
    internal static Sprite Disc { get; } = new(Radius * 2 + 2, Radius * 2 + 2, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(0, 0, Radius * 2 + 2, Radius * 2 + 2, Radius, Radius, paint);
    });

    internal static Sprite Tick { get; } = Stroke(new(4, 8.5f), new(7, 11.5f), new(12, 5));
    internal static Sprite Chevron { get; } = Stroke(new(4.5f, 6.5f), new(8, 10), new(11.5f, 6.5f));

    /// <summary>
    /// Polygon mode joins consecutive points without closing the shape, so three points give two
    /// strokes.
    /// </summary>
    static Sprite Stroke(params SKPoint[] points) => new(16, 16, canvas =>
    {
        using var paint =
            new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 2, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPoints(SKPointMode.Polygon, points, paint);
    });
}
