/*
 * Watches the rectangle's size and the number of active children, and works out the cell size
 * again when either changes. Whether the grid fixes its rows or its columns decides the
 * calculation.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Logging;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>Sizes a grid's cells so that all of them fit a rectangle.</summary>
public sealed class GridFit : Component
{
    public GridLayout grid = null!;
    public Widget rectTransform = null!;

    Vector2 size;
    int gridActiveChildren;

    protected override void Tick()
    {
        var count = grid.Object.Children.Count(child => child.ActiveSelf);
        // A grid with no active child keeps its last cell size.
        if (count == 0 || (size, gridActiveChildren) == (rectTransform.Size, count))
            return;
        (size, gridActiveChildren) = (rectTransform.Size, count);
        if (grid.FixedRows is { } rows)
        {
            // Rounds up: 7 children in 3 rows need 3 columns.
            var columns = (count + rows - 1) / rows;
            EditorDebug.Log("row size: " + columns);
            // Gaps come off the width first: 3 columns in 320 with gaps of 10 leave (320 - 20) / 3
            // = 100 each.
            grid.CellSize = new(MathF.Min((size.X - (columns - 1) * grid.Spacing.X) / columns, (size.Y - grid.Spacing.Y) / rows));
        }
        else if (grid.FixedColumns is { } columns)
        {
            // The grid's own rectangle counts as one more.
            var lines = (count + columns) / columns;
            var width = (size.X - grid.Spacing.X) / columns;
            grid.CellSize = new(width, MathF.Min(width, (size.Y - (lines - 1) * grid.Spacing.Y) / lines));
        }
    }
}
