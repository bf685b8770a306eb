/*
 * Lists the themes; a new stCell takes the current one.
 */
namespace WrenlowRun.Game.World.Cells;

#pragma warning disable IDE1006 // a name the game's design fixes
public enum enCellTheme { City, Suburbs, Park, Subway, Future, WildWest, Islands, Arctic }
#pragma warning restore IDE1006
