/*
 * Lists the kinds of cell, set when an stCell is constructed.
 */
namespace WrenlowRun.Game.World.Cells;

#pragma warning disable IDE1006 // a name the game's design fixes
public enum enCellType { StartTile, RunA, RunB, RunC, RunD, AreaTransition, TutorialEnd, Home, Resurect }
#pragma warning restore IDE1006
