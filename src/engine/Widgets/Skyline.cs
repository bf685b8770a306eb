namespace WrenlowRun.Engine.Widgets;

/// <summary>Hands out the room on a page. A box goes where the narrow columns under it are least filled.</summary>
public sealed class Skyline(int pageWidth, int pageHeight)
{
    const int ColumnWidth = 4;

    readonly int[] filled = new int[pageWidth / ColumnWidth];

    /// <summary>The box's top left corner, or none when the page has no room for it.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var (left, top) = (0, int.MaxValue);
        for (var first = 0; first + columns <= filled.Length; first++)
        {
            var depth = 0;
            for (var column = first; column < first + columns && depth < top; column++)
                depth = Math.Max(depth, filled[column]);
            if (depth < top)
                (left, top) = (first, depth);
        }

        if (top > pageHeight - height)
            return null;
        filled.AsSpan(left, columns).Fill(top + height);
        return (left * ColumnWidth, top);
    }
}
