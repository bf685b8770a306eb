/*
 * Draws the basic controls of an immediate-mode GUI and answers their clicks in the same call. A
 * control takes its rectangle from Place or from the caller, paints its fill, marks its picture
 * and text, and returns the result. No control's value is kept here, so the caller stores the
 * toggle's state, the chosen index or the scroll value and passes it in again. Text reaches Line,
 * which aligns it, after Fitting has shortened it or LineLength has found where it breaks.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.ImmediateGui;

public static partial class Gui
{
    const float IconSize = 16, ListRowHeight = 20, ListPadding = 6;
    const string Ellipsis = "…";

    public static void Label(string text, GuiStyle? style = null)
    {
        style ??= GuiSkin.Label;
        if (!style.Wraps)
        {
            Text(Place(ListRowHeight), text, style);
            return;
        }

        // The body runs at least once, so an empty text still takes up one line. TrimStart
        // swallows the blank or line break that ended a line, with any white space after it; this
        // also moves the loop on when a leading line break gives a length of 0.
        var rest = text.AsMemory();
        do
        {
            var length = LineLength(rest.Span, style, Top.Area.Width);
            Line(Place(style.FontSize + 1), rest[..length], style);
            rest = rest[length..].TrimStart();
        }
        while (!rest.IsEmpty);
    }

    /// <summary>One line of text at a place of the caller's choosing.</summary>
    public static void Text(Rect area, string text, GuiStyle style)
    {
        if (!area.Overlaps(clip))
            return;
        // Room for the ellipsis is set aside before letters are counted. In an area narrower than
        // the ellipsis that room is negative, no letter fits, and the ellipsis stands alone.
        if (style.Font.Measure(text, style.FontSize) > area.Width)
            text = text[..Fitting(text, style, area.Width - style.Font.Measure(Ellipsis, style.FontSize))] + Ellipsis;
        Line(area, text.AsMemory(), style);
    }

    public static bool Button(string text, GuiStyle? style = null, float height = GuiSkin.RowHeight) =>
        Button(Place(height), text, style);

    public static bool Button(Rect area, string text, GuiStyle? style = null)
    {
        style ??= GuiSkin.Button;
        Paint(area, Touched(style.Fill, area));
        Text(area, text, style);
        return WasClicked(area);
    }

    /// <summary>The closed face of a drop-down list.</summary>
    public static bool DropButton(string text)
    {
        var area = Place(GuiSkin.RowHeight);
        Paint(area, Touched(GuiSkin.Raised, area));
        Text(area with { X = area.X + ListPadding, Width = area.Width - ListPadding - IconSize }, text, GuiSkin.Label);
        Mark(new(IconAt(area.MaxX - IconSize - 2, area), GuiSkin.FaintInk) { Picture = GuiSkin.Chevron });
        return WasClicked(area);
    }

    public static bool Toggle(bool isOn, string text = "")
    {
        var area = Place(ListRowHeight);
        var box = IconAt(area.X, area);
        // Flipped before painting, so the box shows its new state in the very call that was
        // clicked. The whole row takes the click, text included.
        isOn ^= WasClicked(area);
        Paint(box, Touched(isOn ? GuiSkin.Accent : GuiSkin.Raised, area));
        if (isOn)
            Mark(new(box, Colour.White) { Picture = GuiSkin.Tick });
        Text(area with { X = box.MaxX + GuiSkin.Gap, Width = area.Width - IconSize - GuiSkin.Gap }, text, GuiSkin.Label);
        return isOn;
    }

    /// <summary>The height of a selection grid in a sunken scroll view.</summary>
    public static float GridHeight(int rows) => rows * (ListRowHeight + GuiSkin.Gap) + GuiSkin.Gap;

    /// <summary>One column of choices. Answers the one chosen.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> items, GuiStyle style)
    {
        // Kept apart from selected, so that the rows of one call are all highlighted against the
        // same choice; a new one shows when the caller passes it back.
        var chosen = selected;
        for (var i = 0; i < items.Count; i++)
        {
            var row = Place(ListRowHeight);
            Highlight(row, i == selected);
            Text(row with { X = row.X + ListPadding, Width = row.Width - ListPadding }, items[i], style);
            // A negative shrink grows the row by half a gap, so a click just outside its backing
            // still chooses it.
            if (WasClicked(Shrunk(row, -GuiSkin.Gap / 2)))
                chosen = i;
        }

        return chosen;
    }

    /// <summary>The backing of a list's row, which shows when it is selected or under the mouse.</summary>
    public static void Highlight(Rect row, bool selected)
    {
        if (selected || IsOver(row))
            Paint(row, selected ? GuiSkin.Accent.Darker(0.3f) : Colour.White.WithAlpha(0.08f));
    }

    /// <summary>The value runs from the left end to the right end less the thumb's size.</summary>
    public static float HorizontalScrollbar(Rect area, float value, float thumbSize, float left, float right)
    {
        var range = right - left;
        // Tests where the press began, so a drag goes on when the mouse leaves the bar. The thumb
        // centres on the mouse: on a bar 200 wide, for values 0 to 100 and a thumb of 20, a mouse
        // 50 along gives 25 - 10 = 15, painted from 30 to 70.
        if (Input.IsHeld(MouseButton.Left) && pressed == layer && area.Contains(pressedAt))
            value = left + (Mouse.X - area.X) / area.Width * range - thumbSize / 2;
        // The thumb must not be larger than the range, or the upper limit falls below the lower
        // one and Math.Clamp throws.
        value = Math.Clamp(value, left, right - thumbSize);
        Paint(area, GuiSkin.Well);
        Paint(area with { X = area.X + (value - left) / range * area.Width, Width = thumbSize / range * area.Width },
            GuiSkin.Raised);
        return value;
    }

    static Rect IconAt(float x, Rect row) => new(x, MathF.Round(row.Centre.Y - IconSize / 2), IconSize, IconSize);

    static Colour Touched(Colour fill, Rect area) =>
        !IsOver(area) || IsDragging ? fill : Input.IsHeld(MouseButton.Left) ? fill.Darker(0.2f) : fill.Lighter(0.12f);

    static void Line(Rect area, ReadOnlyMemory<char> text, GuiStyle style)
    {
        var width = style.Font.Measure(text.Span, style.FontSize);
        // The spare width is shared out by alignment: text 60 wide in an area of 100 is indented
        // by 0, 20 or 40.
        var indent = (area.Width - width) * style.Align switch { Align.Start => 0, Align.Centre => 0.5f, _ => 1 };
        Mark(new(area with { X = area.X + indent, Width = width }, style.Ink * Tint) { Text = text, Style = style });
    }

    /// <summary>How many letters fit into a width.</summary>
    static int Fitting(ReadOnlySpan<char> text, GuiStyle style, float width)
    {
        // Letters are measured singly and taken off the width until it falls below zero; one that
        // uses it up exactly still fits. With letters of 8 and a width of 20, two fit.
        var count = 0;
        while (count < text.Length && (width -= style.Font.Measure(text.Slice(count, 1), style.FontSize)) >= 0)
            count++;
        return count;
    }

    static int LineLength(ReadOnlySpan<char> text, GuiStyle style, float width)
    {
        var fitting = Fitting(text, style, width);
        if (text[..fitting].IndexOf('\n') is >= 0 and var lineBreak)
            return lineBreak;
        // Looks one letter past the fit, so a blank just beyond it counts: if 3 letters of "red
        // apple" fit, the line is "red", as it is if 5 do. A word too long for the line is cut,
        // after at least one letter so that Label moves on.
        return fitting == text.Length ? fitting : text[..(fitting + 1)].LastIndexOf(' ') is > 0 and var blank
            ? blank : Math.Max(1, fitting);
    }
}
