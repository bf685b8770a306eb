using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.ImmediateGui;

// Controls stack downward, each as wide as its group; a row hands out its cells from the left.
public static partial class Gui
{
    /// <summary>As the width of a row's cell: an equal share of what the others leave.</summary>
    public const float Rest = 0;

    const float WheelStep = 56, ShortestThumb = 24;

    static readonly List<Group> Groups = [];

    /// <summary>Where the latest control was placed.</summary>
    public static Rect LastRect { get; private set; }

    /// <summary>The height left in the present panel.</summary>
    public static float RoomLeft => Top.Area.MaxY - Top.Cursor;

    static Group Top => Groups[^1];

    public static Scope Row(params ReadOnlySpan<float> widths)
    {
        var area = Place(GuiSkin.RowHeight);
        var spare = area.Width - GuiSkin.Gap * (widths.Length - 1);
        foreach (var width in widths)
            spare -= width;
        var share = spare / Math.Max(1, widths.Count(Rest));
        var cells = new float[widths.Length];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = widths[i] == Rest ? share : widths[i];
        return Push(new(area) { Cells = cells, Cursor = area.X });
    }

    /// <summary>A gap in a stack; in a row, an empty cell.</summary>
    public static void Space(float height = 0) => Place(height - GuiSkin.Gap);

    /// <summary>Shows what is listed inside it through a gap of this height. The wheel and a scrollbar move it.</summary>
    public static Scope ScrollView(GuiScroll scroll, float height, bool sunken = false)
    {
        var view = Place(height);
        if (sunken)
            Paint(view, GuiSkin.Well);
        var inner = Shrunk(view, sunken ? GuiSkin.Gap : 0);
        var hidden = MathF.Max(0, scroll.ContentHeight - inner.Height);
        if (IsOver(view))
            scroll.Offset -= Input.Wheel * WheelStep;
        if (hidden > 0)
        {
            Scrollbar(scroll, inner with { X = inner.MaxX - GuiSkin.ScrollbarWidth, Width = GuiSkin.ScrollbarWidth }, hidden);
            inner.Width -= GuiSkin.ScrollbarWidth + GuiSkin.Gap;
        }

        // A list that has not been measured yet keeps the place that it was sent to.
        if (scroll.ContentHeight > 0)
            scroll.Offset = Math.Clamp(scroll.Offset, 0, hidden);
        var scope = Push(new(inner with { Y = inner.Y - MathF.Round(MathF.Min(scroll.Offset, hidden)) })
        {
            Scroll = scroll,
            View = view
        });
        clip = clip.Intersect(view with { Y = inner.Y, Height = inner.Height });
        return scope;
    }

    /// <summary>Takes the next place of the present group.</summary>
    public static Rect Place(float height)
    {
        var group = Top;
        if (group.Cells is null)
        {
            LastRect = new(group.Area.X, group.Cursor, group.Area.Width, height);
            group.Cursor += height + GuiSkin.Gap;
            return LastRect;
        }

        var width = group.Cells[group.CellsTaken++];
        LastRect = new(MathF.Round(group.Cursor), group.Area.Y, MathF.Round(width), group.Area.Height);
        group.Cursor += width + GuiSkin.Gap;
        return LastRect;
    }

    static void Scrollbar(GuiScroll scroll, Rect track, float hidden)
    {
        var length = MathF.Max(ShortestThumb, track.Height * track.Height / scroll.ContentHeight);
        var travel = MathF.Max(1, track.Height - length);
        var thumb = track with { Y = track.Y + travel * Maths.Clamp01(scroll.Offset / hidden), Height = length };
        if (Pressed && IsOver(Shrunk(track, -2)))
        {
            dragged = scroll;
            if (Mouse.Y < thumb.Y || Mouse.Y > thumb.MaxY)
                scroll.Offset = (Mouse.Y - track.Y - length / 2) / travel * hidden;
        }
        else if (dragged == scroll)
        {
            scroll.Offset -= Input.MouseMovement.Y / travel * hidden;
        }

        Paint(thumb, dragged == scroll || IsOver(track) ? GuiSkin.FaintInk : GuiSkin.Raised);
    }

    static Scope Push(Group group)
    {
        (group.OuterLayer, group.OuterClip) = (layer, clip);
        Groups.Add(group);
        return default;
    }

    static void Pop()
    {
        var group = Top;
        Groups.RemoveAt(Groups.Count - 1);
        group.Scroll?.ContentHeight = group.Cursor - GuiSkin.Gap - group.Area.Y;
        (layer, clip, LastRect) = (group.OuterLayer, group.OuterClip, group.View);
    }

    /// <summary>Ends a panel, a row or a scroll view, which then counts as the latest control.</summary>
    public readonly struct Scope : IDisposable
    {
        public void Dispose() => Pop();
    }

    sealed class Group(Rect area)
    {
        public readonly Rect Area = area;
        public Rect View = area, OuterClip;
        public float Cursor = area.Y;
        public float[]? Cells;
        public int CellsTaken;
        public GuiScroll? Scroll;
        public Layer OuterLayer = null!;
    }
}
