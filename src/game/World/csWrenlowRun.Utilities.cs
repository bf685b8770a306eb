/*
 * Stateless helpers for screen rectangles, number ranges, and the links and shape of cells.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World;

public sealed partial class csWrenlowRun
{
    /// <summary>
    /// Takes fractions of the display: on 1000 by 500, (0.5, 0.25, 0.5, 0.5) gives (500, 125, 500,
    /// 250).
    /// </summary>
    public static Rect screenRect(float tx, float ty, float tw, float th) =>
        new(Display.Width * tx, Display.Height * ty, Display.Width * tw, Display.Height * th);

    /// <summary>
    /// Linear and not clamped: from 0..10 to 100..200, 5 gives 150 and 15 gives 250. a0 and a1 must
    /// differ.
    /// </summary>
    public static float ConvertRange(float a0, float a1, float b0, float b1, float v) => (v - a0) * ((b1 - b0) / (a1 - a0)) + b0;

    public static void LinkCells(stCell[] cells, stCell previous, enCellDir direction)
    {
        foreach (var cell in cells)
        {
            previous.LinkTo(cell, direction);
            previous = cell;
        }
    }

    public static bool IsStraightCell(stCell cell) => cell.Neighbour(cell.CellDirection.Opposite()) is not null;

    public static float GetCornerCellRotation(stCell cell, out bool left)
    {
        // Only west and south are examined; without them the turn is taken to go east or north.
        // Facing north with a western neighbour gives 270 and left.
        var (west, south) = (cell.NeighbourW is not null, cell.NeighbourS is not null);
        (var rotation, left) = cell.CellDirection switch
        {
            enCellDir.North => (west ? 270 : 90, west),
            enCellDir.East => (south ? 180 : 0, !south),
            enCellDir.South => (west ? 270 : 90, !west),
            enCellDir.West => (south ? 180 : 0, south),
            _ => (0, false),
        };
        return rotation;
    }

    /// <summary>
    /// Appending the object itself gives Max a value even without children.
    /// </summary>
    public static float GetApproxXScale(SceneObject thing) => thing.Children.Append(thing).Max(part => part.LocalScale.X);
}
