using System.Runtime.CompilerServices;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Widgets;

/// <summary>
/// Text in a box. It never leaves the box: it wraps if allowed, then shrinks, and at last is cut with an ellipsis.
/// </summary>
/// <remarks>
/// The letters are measured once when the text changes, into the width of every beginning of the text, so that any
/// stretch is measured at once and a cut is found by halving; fitting costs about the same at any length. The lines are
/// laid out once for each text and size, and a frame only draws them.
/// </remarks>
public sealed class Label : Widget
{
    const string Ellipsis = "…";

    /// <summary>Below the last line, room for the descenders, in font sizes.</summary>
    const float Descent = 0.3f;

    List<Line> lines = [];
    char[] letters = [];
    int length;
    string? text = "";
    (Vector2 Box, float FontSize)? laidOutFor;
    float shownSize, ellipsisWidth;

    /// <summary>At i, the width at size 1 of the first i letters. Stale while <see cref="measured"/> is false.</summary>
    double[] reach = [];
    bool measured;

    public string Text
    {
        get => text ??= new(letters, 0, length);
        set
        {
            Store(value);
            text = value ?? "";
        }
    }

    public Font Font { get; init; } = Font.Heavy;
    public float FontSize { get; set; } = 24;

    /// <summary>How far it may shrink before it is cut, as a share of <see cref="FontSize"/>.</summary>
    public float SmallestShare { get; set; } = 0.45f;

    /// <summary>
    /// A row gives it the width of its letters, and not that of its box: a word spelled one label to a letter is spaced
    /// evenly only if each takes its own letter's room, for a wide O needs more than a narrow E. The box stays the room
    /// that the letters may have before they shrink.
    /// </summary>
    public bool HugsText { get; init; }

    /// <summary>The width of the letters at <see cref="FontSize"/>, with their outline.</summary>
    public float TextWidth
    {
        get
        {
            if (!measured)
                Measure();
            return (float)(reach[length] * FontSize) + OutlineWidth(FontSize) * 2;
        }
    }

    /// <summary>The size that the letters are drawn at, once shrunk to fit the box.</summary>
    public float ShownSize
    {
        get
        {
            if (laidOutFor != (Size, FontSize))
                LayOut();
            return shownSize;
        }
    }

    public Align Align { get; set; }
    public Align VerticalAlign { get; set; }
    public bool Wraps { get; init; }

    /// <summary>With a colour here the letters get an outline, and a drop shadow of the same colour.</summary>
    public Colour? Outline { get; set; }

    /// <summary>Sets the text without allocating, for what changes every frame: <c>label.Show($"x{count:N0}")</c>.</summary>
    public void Show(ref DefaultInterpolatedStringHandler words)
    {
        Store(words.Text);
        words.Clear();
    }

    /// <summary>Shows a whole number with thousands separators, without allocating.</summary>
    public void SetNumber(long number)
    {
        // Formatted by hand: a generic formatter boxes its number until the runtime has optimised it.
        Span<char> digits = stackalloc char[40];
        number.TryFormat(digits, out var written, "N0");
        Store(digits[..written]);
    }

    protected internal override void OnCloned() => (lines, laidOutFor) = ([], null);

    protected internal override void Draw(DrawList list, in Matrix3x2 placement, Colour colour)
    {
        if (length == 0)
            return;
        if (laidOutFor != (Size, FontSize))
            LayOut();
        if (Outline is { } outline)
        {
            var width = OutlineWidth(shownSize);
            var ink = outline.WithAlpha(outline.A * colour.A * colour.A);
            DrawLines(list, placement, ink, width, drop: width * 0.8f);
            DrawLines(list, placement, ink, width, drop: 0);
        }

        DrawLines(list, placement, colour, outline: 0, drop: 0);
    }

    static float Slack(Align align, float room) => align == Align.Start ? 0 : align == Align.End ? room : room / 2;

    float OutlineWidth(float size) => Outline is null ? 0 : 0.8f + size * 0.065f;

    float BlockHeight(int lineCount, float size) => (Font.CapHeight + (lineCount - 1) * Font.LineHeight) * size;

    float Room => Size.X - OutlineWidth(shownSize) * 2;

    /// <summary>The width of letters <paramref name="from"/> up to <paramref name="to"/> at the shown size.</summary>
    float Width(int from, int to) => (float)((reach[to] - reach[from]) * shownSize);

    void Store(ReadOnlySpan<char> words)
    {
        if (words.SequenceEqual(letters.AsSpan(0, length)))
            return;
        if (words.Length > letters.Length)
            letters = new char[words.Length + 8];
        words.CopyTo(letters);
        (length, text, laidOutFor, measured) = (words.Length, null, null, false);
    }

    void Measure()
    {
        if (reach.Length < length + 1)
            reach = new double[letters.Length + 1];
        for (var i = 0; i < length; i++)
            reach[i + 1] = reach[i] + Font.Advance(letters[i]);
        measured = true;
    }

    void LayOut()
    {
        if (!measured)
            Measure();
        laidOutFor = (Size, FontSize);

        // Steps of two keep the number of glyph sizes in the atlas small.
        for (shownSize = FontSize; !BreakLines() && shownSize - 2 >= FontSize * SmallestShare;)
            shownSize -= 2;
        ellipsisWidth = Font.Measure(Ellipsis, shownSize);
        Cut();
    }

    /// <summary>Breaks the text at the shown size and answers whether it fits.</summary>
    bool BreakLines()
    {
        lines.Clear();
        var room = Room;
        var fits = true;
        for (var start = 0; start <= length;)
        {
            var end = letters.AsSpan(start, length - start).IndexOf('\n') is >= 0 and var newLine ? start + newLine : length;
            for (var from = start; ;)
            {
                var to = Wraps ? WrapEnd(from, end, room) : end;
                var width = Width(from, to);
                fits &= width <= room;
                lines.Add(new(from, to - from, width, Tail: false));
                if (to == end)
                    break;
                from = to + 1;
            }

            start = end + 1;
        }

        return fits && (lines.Count == 1 || BlockHeight(lines.Count, shownSize) + shownSize * Descent <= Size.Y);
    }

    /// <summary>
    /// Where a wrapped line from <paramref name="from"/> ends: at the last space that lets it fit, or else after its first
    /// word, which then stands alone.
    /// </summary>
    int WrapEnd(int from, int end, float room)
    {
        if (end - from < 2 || Width(from, end) <= room)
            return end;
        var upTo = Math.Min(Fitting(from, end, room), end - 1);
        if (letters.AsSpan(from + 1, upTo - from).LastIndexOf(' ') is >= 0 and var gap)
            return from + 1 + gap;
        return letters.AsSpan(from + 1, end - from - 1).IndexOf(' ') is >= 0 and var first ? from + 1 + first : end;
    }

    /// <summary>The end of the longest stretch from <paramref name="from"/> that is no wider than the room.</summary>
    int Fitting(int from, int end, float room)
    {
        var (fits, beyond) = (from, end + 1);
        while (beyond - fits > 1)
        {
            var middle = fits + (beyond - fits) / 2;
            (fits, beyond) = Width(from, middle) <= room ? (middle, beyond) : (fits, middle);
        }

        // Half a pair of surrogates is no letter.
        return fits > from && fits < end && char.IsHighSurrogate(letters[fits - 1]) ? fits - 1 : fits;
    }

    /// <summary>
    /// Keeps the lines that the box holds, and ends each line that is still too wide, and the last one kept when lines were
    /// left out, in an ellipsis.
    /// </summary>
    void Cut()
    {
        var room = Room;
        var held = (Size.Y / shownSize - Descent - Font.CapHeight) / Font.LineHeight + 1;
        var kept = (int)Math.Clamp(MathF.Floor(held + 1e-4f), 1, lines.Count);
        lines.RemoveRange(kept, lines.Count - kept);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var cut = i == lines.Count - 1 && line.Start + line.Length < length;
            if (!cut && line.Width <= room)
                continue;
            var end = Fitting(line.Start, line.Start + line.Length, room - ellipsisWidth);
            lines[i] = new(line.Start, end - line.Start, Width(line.Start, end), Tail: true);
        }
    }

    void DrawLines(DrawList list, in Matrix3x2 placement, Colour colour, float outline, float drop)
    {
        var room = Room;
        var top = Size.Y / 2 - Slack(VerticalAlign, Size.Y - BlockHeight(lines.Count, shownSize));
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var tail = line.Tail ? ellipsisWidth : 0;
            var left = Slack(Align, room - line.Width - tail) - room / 2;
            var pen = new Vector2(left, MathF.Round(top - BlockHeight(i + 1, shownSize)) - drop);
            Font.Draw(list, letters.AsSpan(line.Start, line.Length), pen, shownSize, colour, placement, outline);
            if (line.Tail)
                Font.Draw(list, Ellipsis, pen + new Vector2(line.Width, 0), shownSize, colour, placement, outline);
        }
    }

    /// <summary>One line as drawn: where it starts in the text, how many letters, how wide, and whether an ellipsis follows.</summary>
    internal readonly record struct Line(int Start, int Length, float Width, bool Tail);
}
