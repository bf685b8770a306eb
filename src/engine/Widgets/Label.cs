using System.Runtime.CompilerServices;

namespace WrenlowRun.Engine;

/// <summary>
/// Text in a box. It never leaves the box: it wraps if allowed, then shrinks, and at last is cut with an ellipsis.
/// </summary>
public sealed class Label : Widget
{
    const string Ellipsis = "…";

    List<(int Start, int Length)> lines = [];
    char[] letters = [];
    int length;
    string? text = "";
    (Vector2 Box, float FontSize)? laidOutFor;
    float shownSize;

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

    ReadOnlySpan<char> Line(int index) => letters.AsSpan(lines[index].Start, lines[index].Length);

    void Store(ReadOnlySpan<char> words)
    {
        if (words.SequenceEqual(letters.AsSpan(0, length)))
            return;
        if (words.Length > letters.Length)
            letters = new char[words.Length + 8];
        words.CopyTo(letters);
        (length, text, laidOutFor) = (words.Length, null, null);
    }

    void LayOut()
    {
        laidOutFor = (Size, FontSize);

        // Steps of two keep the number of glyph sizes in the atlas small.
        for (shownSize = FontSize; !BreakLines() && shownSize - 2 >= FontSize * SmallestShare;)
            shownSize -= 2;
    }

    /// <summary>Breaks the text at the shown size and answers whether it fits.</summary>
    bool BreakLines()
    {
        lines.Clear();
        var room = Size.X - OutlineWidth(shownSize) * 2;
        var fits = true;
        for (var start = 0; start <= length;)
        {
            var line = letters.AsSpan(start, length - start);
            if (line.IndexOf('\n') is >= 0 and var end)
                line = line[..end];
            while (Wraps && Font.Measure(line, shownSize) > room && line.LastIndexOf(' ') is > 0 and var gap)
                line = line[..gap];
            fits &= Font.Measure(line, shownSize) <= room;
            lines.Add((start, line.Length));
            start += line.Length + 1;
        }

        return fits && (lines.Count == 1 || BlockHeight(lines.Count, shownSize) + shownSize * 0.3f <= Size.Y);
    }

    void DrawLines(DrawList list, in Matrix3x2 placement, Colour colour, float outline, float drop)
    {
        var room = Size.X - OutlineWidth(shownSize) * 2;
        var top = Size.Y / 2 - Slack(VerticalAlign, Size.Y - BlockHeight(lines.Count, shownSize));
        for (var i = 0; i < lines.Count; i++)
        {
            var line = Line(i);
            var tail = Font.Measure(line, shownSize) > room ? Ellipsis : "";
            while (tail != "" && line.Length > 0 && Font.Measure(line, shownSize) + Font.Measure(tail, shownSize) > room)
                line = line[..^1];
            var width = Font.Measure(line, shownSize);
            var left = Slack(Align, room - width - Font.Measure(tail, shownSize)) - room / 2;
            var pen = new Vector2(left, MathF.Round(top - BlockHeight(i + 1, shownSize)) - drop);
            Font.Draw(list, line, pen, shownSize, colour, placement, outline);
            Font.Draw(list, tail, pen + new Vector2(width, 0), shownSize, colour, placement, outline);
        }
    }
}
