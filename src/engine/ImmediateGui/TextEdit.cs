/*
 * Keeps the text, caret and anchor of the field that has the keys, apart from the owner's value.
 * Gui creates one on focus, calls TakeKeys once per pass and reads Text back. All changes go
 * through Replace and all later caret moves through MoveCaret, which keeps the caret within the
 * text.
 */
using WrenlowRun.Engine.InputLayer;

namespace WrenlowRun.Engine.ImmediateGui;

/// <summary>A line of text being edited. What lies between the anchor and the caret is selected: at first, all of it.</summary>
sealed class TextEdit(string text)
{
    public string Text { get; private set; } = text;
    public int Caret { get; private set; } = text.Length;
    public int Anchor { get; private set; }

    public void MoveCaret(int to, bool selecting)
    {
        Caret = Math.Clamp(to, 0, Text.Length);
        if (!selecting)
            Anchor = Caret;
    }

    /// <summary>Applies this frame's keys, and answers whether they ended the editing.</summary>
    public bool TakeKeys()
    {
        // Selecting comes before erasing, so both keys in one frame clear the field.
        if (Input.CommandHeld && Input.WasPressed(Key.A))
            (Anchor, Caret) = (0, Text.Length);
        if (Input.WasRepeated(Key.Backspace))
            Erase(-1);
        if (Input.WasRepeated(Key.Delete))
            Erase(1);
        // Line breaks never enter the text; below they count as Enter.
        if (Input.TypedText.ReplaceLineEndings("") is not "" and var typed)
            Replace(typed);
        if (CaretGoal() is { } goal)
            MoveCaret(goal, Input.ShiftHeld);
        return Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter)
            || Input.TypedText.AsSpan().ContainsAny('\r', '\n');
    }

    int? CaretGoal()
    {
        // With 1 and 3 as the selection's ends, Left goes to 1 and Right to 3. Without a selection
        // the goal may be -1 or Length + 1, which MoveCaret clamps.
        var collapses = Caret != Anchor && !Input.ShiftHeld;
        if (Input.WasRepeated(Key.Left))
            return collapses ? Math.Min(Caret, Anchor) : Caret - 1;
        if (Input.WasRepeated(Key.Right))
            return collapses ? Math.Max(Caret, Anchor) : Caret + 1;
        return Input.WasPressed(Key.Home) ? 0 : Input.WasPressed(Key.End) ? Text.Length : null;
    }

    void Erase(int way)
    {
        // With nothing selected, this selects one neighbour for Replace to remove; at the text's
        // edge the selection stays empty and nothing changes.
        if (Caret == Anchor)
            MoveCaret(Caret + way, selecting: true);
        Replace("");
    }

    void Replace(string with)
    {
        var (from, to) = (Math.Min(Caret, Anchor), Math.Max(Caret, Anchor));
        Text = Text[..from] + with + Text[to..];
        // Must follow the new Text, whose length limits the caret. Replacing 1 to 3 of "12345"
        // with "9" gives "1945" and caret 2.
        MoveCaret(from + with.Length, selecting: false);
    }
}
