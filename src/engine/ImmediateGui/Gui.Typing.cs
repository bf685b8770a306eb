using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.ImmediateGui;

// One text field at a time has the keys. It keeps its own text meanwhile, so that half a number survives its owner's parsing.
public static partial class Gui
{
    const float FieldPadding = 4, BlinkTime = 1.1f;

    static readonly List<object> Fields = [];
    static object? focused;
    static TextEdit? edit;
    static Rect focusedArea;
    static Layer? focusedLayer;

    /// <summary>A text field has the keys: shortcuts must leave them alone.</summary>
    public static bool IsTyping => focused is not null;

    /// <summary>The latest text field was left with the Enter key in this pass.</summary>
    public static bool WasSubmitted { get; private set; }

    public static bool HasFocus(object field) => field.Equals(focused);

    /// <summary>Gives a field the keys, with all its text selected; none takes them from every field.</summary>
    public static void Focus(object? field) => (focused, edit) = (field, null);

    /// <summary>One line of editable text, told from the others by its id. Answers the text as it now stands.</summary>
    public static string TextField(object id, string text)
    {
        var area = Place(GuiSkin.RowHeight);
        var inner = area with { X = area.X + FieldPadding, Width = area.Width - FieldPadding * 2 };
        Fields.Add(id);
        WasSubmitted = false;
        if (Pressed && IsOver(area) && !HasFocus(id))
            Focus(id);
        if (HasFocus(id))
        {
            (focusedArea, focusedLayer) = (area, layer);
            text = Edit(text, inner);
        }

        Paint(area, HasFocus(id) ? GuiSkin.Accent : Touched(GuiSkin.Raised, area));
        Paint(Shrunk(area, 1), GuiSkin.Well);
        var outerClip = clip;
        clip = clip.Intersect(Shrunk(inner, -1));
        if (HasFocus(id))
            PaintEdit(edit!, inner);
        else
            Line(inner, text.AsMemory(), GuiSkin.Label);
        clip = outerClip;
        return text;
    }

    static void BeginTyping()
    {
        Fields.Clear();
        if (Input.WasPressed(Key.Escape) || (Pressed && !(hovered == focusedLayer && focusedArea.Contains(Mouse))))
            Focus(null);
    }

    static void EndTyping()
    {
        if (focused is null)
            return;
        var index = Fields.IndexOf(focused);
        if (index < 0 && edit is not null)
            Focus(null);
        else if (index >= 0 && Input.WasRepeated(Key.Tab))
            Focus(Fields[(index + (Input.ShiftHeld ? Fields.Count - 1 : 1)) % Fields.Count]);
    }

    static string Edit(string text, Rect inner)
    {
        if (edit is not null && Pressed)
            edit.MoveCaret(Fitting(edit.Text, GuiSkin.Label, Mouse.X - TextStart(edit, inner) + FieldPadding), selecting: false);
        edit ??= new(text);
        WasSubmitted = edit.TakeKeys();
        text = edit.Text;
        if (WasSubmitted)
            Focus(null);
        return text;
    }

    static float WidthUpTo(TextEdit field, int index) =>
        GuiSkin.Label.Font.Measure(field.Text.AsSpan(0, index), GuiSkin.Label.FontSize);

    /// <summary>A long text slides left to keep the caret in view.</summary>
    static float TextStart(TextEdit field, Rect inner) => inner.X - MathF.Max(0, WidthUpTo(field, field.Caret) - inner.Width);

    static void PaintEdit(TextEdit field, Rect inner)
    {
        var start = TextStart(field, inner);
        var (caret, anchor) = (start + WidthUpTo(field, field.Caret), start + WidthUpTo(field, field.Anchor));
        var (top, bottom) = (inner.Y + FieldPadding, inner.MaxY - FieldPadding);
        Paint(Rect.Between(new(anchor, top), new(caret, bottom)), GuiSkin.Accent.Darker(0.2f), rounded: false);
        Line(inner with { X = start }, field.Text.AsMemory(), GuiSkin.Label);
        if (Clock.UnscaledTime % BlinkTime < BlinkTime * 0.65f)
            Paint(new(MathF.Floor(caret), top, 1, bottom - top), Colour.White, rounded: false);
    }
}
