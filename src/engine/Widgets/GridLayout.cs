namespace WrenlowRun.Engine.Widgets;

/// <summary>Children in equal cells, row by row from the top, centred across.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>With neither this nor <see cref="FixedRows"/> there are as many columns as fit.</summary>
    public int? FixedColumns { get; set; }

    public int? FixedRows { get; set; }

    public override void Arrange()
    {
        var children = Object.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].ActiveSelf ? 1 : 0;
        var step = CellSize + Spacing;
        var columns = Math.Max(1, FixedColumns ?? (count + FixedRows - 1) / FixedRows ?? (int)((Size.X + Spacing.X) / step.X));
        Extent = new Vector2(columns, (count + columns - 1) / columns) * step - Spacing;

        var first = new Vector2(CellSize.X - Extent.X, Size.Y - CellSize.Y) / 2;
        for (int i = 0, cell = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
                continue;
            Place(children[i], first + new Vector2(cell % columns, -(cell / columns)) * step);
            cell++;
        }
    }
}
