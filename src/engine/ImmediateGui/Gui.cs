using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.ImmediateGui;

/// <summary>
/// An immediate-mode GUI for tools. Once a frame, between <see cref="BeginPass"/> and <see cref="EndPass"/>, the caller lists
/// its controls; each is placed, answers the input and leaves marks that are drawn over the frame. Here y grows downward.
/// </summary>
public static partial class Gui
{
    const int PopupDepth = int.MaxValue;

    static readonly Dictionary<object, Layer> Layers = [];
    static readonly List<Layer> Shown = [];
    static Layer layer = new();
    static Layer? hovered, pressed;
    static Vector2 pressedAt;
    static object? dragged;
    static Rect clip;
    static long passFrame = -1;
    static int frontmost;

    static Gui() => Ui.Overlay += Draw;

    public static Vector2 Mouse => new(Input.MousePosition.X, Display.Size.Y - Input.MousePosition.Y);

    /// <summary>Multiplies the colour of the labels that follow.</summary>
    public static Colour Tint { get; set; } = Colour.White;

    /// <summary>The mouse is over a panel, a window or an open list.</summary>
    public static bool HasMouse => hovered is not null;

    /// <summary>A window or a scrollbar is being dragged, or has just been let go.</summary>
    public static bool IsDragging => dragged is not null;

    /// <summary>What this frame shows, from the back to the front.</summary>
    public static IEnumerable<GuiMark> Marks => passFrame == Clock.Frame ? Shown.SelectMany(each => each.Marks) : [];

    static bool Pressed => Input.WasPressed(MouseButton.Left);

    public static void BeginPass()
    {
        hovered = passFrame == Clock.Frame - 1 ? Shown.FindLast(static each => each.Area.Contains(Mouse)) : null;
        if (Pressed)
            (pressed, pressedAt) = (hovered, Mouse);
        if (!Input.IsHeld(MouseButton.Left) && !Input.WasReleased(MouseButton.Left))
            dragged = null;
        Shown.Clear();
        Groups.Clear();
        (passFrame, Tint) = (Clock.Frame, Colour.White);
        BeginTyping();
    }

    public static void EndPass()
    {
        Shown.Sort(static (a, b) => (a.Depth, a.Turn).CompareTo((b.Depth, b.Turn)));
        EndTyping();
    }

    /// <summary>
    /// A fixed panel, behind all windows. Without a style it is only a place for labels, and lets the mouse through.
    /// </summary>
    public static Scope Area(object id, Rect area, GuiStyle? style = null, float padding = GuiSkin.Padding)
    {
        var scope = Enter(id, style is null ? default : area, Shrunk(area, padding));
        if (style is not null)
        {
            Paint(Shrunk(area, -1), GuiSkin.Edge, rounded: false);
            Paint(area, style.Fill, rounded: false);
        }

        clip = area;
        return scope;
    }

    /// <summary>A floating window, which a press brings to the front. Its drag strip is given from its own corner.</summary>
    public static Scope Window(object id, ref Rect area, string title, Rect dragStrip)
    {
        var own = LayerOf(id);
        if (own.Depth == 0 || (Pressed && hovered == own))
            BringToFront(id);
        if (Pressed && hovered == own && dragStrip.Contains(Mouse - area.Min))
            dragged = id;
        else if (dragged == id)
            area = area with { X = area.X + Input.MouseMovement.X, Y = MathF.Max(0, area.Y - Input.MouseMovement.Y) };

        var body = area with { Y = area.Y + GuiSkin.TitleHeight, Height = area.Height - GuiSkin.TitleHeight };
        var scope = Enter(id, area, Shrunk(body, GuiSkin.Padding));
        PaintFrame(area, GuiSkin.Title);
        Paint(body, GuiSkin.Panel);
        Paint(body with { Height = GuiSkin.Padding }, GuiSkin.Panel, rounded: false);
        Text(new(area.X + GuiSkin.Padding, area.Y, dragStrip.Width - GuiSkin.Padding, GuiSkin.TitleHeight), title,
            GuiSkin.Heading);
        clip = area;
        return scope;
    }

    public static void BringToFront(object window) => LayerOf(window).Depth = ++frontmost;

    /// <summary>A list that hangs from a control, in front of everything and kept on the screen.</summary>
    public static Scope Popup(object id, Rect control, float height)
    {
        height = MathF.Min(height, Display.Size.Y);
        var area = control with { Y = MathF.Min(control.MaxY + 2, Display.Size.Y - height), Height = height };
        LayerOf(id).Depth = PopupDepth;
        var scope = Enter(id, area, area);
        PaintFrame(area, GuiSkin.Well);
        return scope;
    }

    /// <summary>The mouse is on this place of the present panel, with nothing in front of it.</summary>
    public static bool IsOver(Rect area) => hovered == layer && area.Contains(Mouse) && clip.Contains(Mouse);

    public static void Paint(Rect area, Colour colour, bool rounded = true) => Mark(new(area, colour) { Rounded = rounded });

    static bool WasClicked(Rect area) =>
        Input.WasReleased(MouseButton.Left) && !IsDragging && pressed == layer && area.Contains(pressedAt) && IsOver(area);

    static Rect Shrunk(Rect area, float by) => Rect.Around(area.Centre, area.Size - new Vector2(by * 2));

    static Layer LayerOf(object id) => Layers.TryGetValue(id, out var known) ? known : Layers[id] = new();

    static Scope Enter(object id, Rect solid, Rect content)
    {
        var scope = Push(new(content));
        layer = LayerOf(id);
        (layer.Area, layer.Turn, clip) = (solid, Shown.Count, new(0, 0, Display.Size.X, Display.Size.Y));
        layer.Marks.Clear();
        Shown.Add(layer);
        return scope;
    }

    static void PaintFrame(Rect area, Colour fill)
    {
        for (var spread = 6; spread > 0; spread -= 2)
            Paint(Shrunk(area with { Y = area.Y + 3 }, -spread), Colour.Black.WithAlpha(0.1f));
        Paint(Shrunk(area, -1), GuiSkin.Raised);
        Paint(area, fill);
    }

    static void Mark(GuiMark mark)
    {
        if (mark.Area.Overlaps(clip))
            layer.Marks.Add(mark with { Clip = clip });
    }

    static void Draw(DrawList list)
    {
        if (passFrame != Clock.Frame)
            return;
        var outerClip = list.Clip;
        foreach (var each in Shown)
            foreach (var mark in each.Marks)
                mark.Draw(list);
        list.Clip = outerClip;
    }

    sealed class Layer
    {
        public readonly List<GuiMark> Marks = [];
        public Rect Area;
        public int Depth, Turn;
    }
}
