namespace WrenlowRun.Engine.Runtime;

/// <summary>
/// The screen as the game sees it; touches use the same units. It is always 640 x 960 for the game, whatever the window's
/// size, and the window's size in points for the editor.
/// </summary>
public static class Display
{
    public static readonly Vector2 Reference = new(640, 960);

    static Vector2 windowSize = new(1280, 800);

    /// <summary>Set by the editor: the display is the whole window, and the keys type instead of playing gestures.</summary>
    public static bool FillsWindow { get; set; }

    public static Vector2 Size { get => FillsWindow ? windowSize : Reference; set => windowSize = value; }

    /// <summary>Real pixels to one unit of <see cref="Size"/>; sprites and glyphs are painted at this scale.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Units of <see cref="Size"/> to the inch.</summary>
    public static float Dpi { get; set; } = 160;

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
