/*
 * Lists directions; CellDirections.Opposite depends on the first four's order.
 */
namespace WrenlowRun.Game.World.Cells;

#pragma warning disable IDE1006 // a name the game's design fixes
public enum enCellDir { North, East, West, South, NorthSouth, EastWest, None }
#pragma warning restore IDE1006
