/*
 * Lists the areas; a cell's cellSubTheme starts as InnerCity.
 */
namespace WrenlowRun.Game.World.Cells;

#pragma warning disable IDE1006 // a name the game's design fixes
public enum enCellSubTheme { InnerCity, OuterCity, Subway, Tunnel, Park, Tutorial }
#pragma warning restore IDE1006
