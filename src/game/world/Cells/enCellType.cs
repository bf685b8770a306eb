/*
 * StartTile is 0, so a cell type left unset reads as StartTile.
 */
namespace WrenlowRun.Game;

public enum enCellType { StartTile, RunA, RunB, RunC, RunD, AreaTransition, TutorialEnd, Home, Resurect }
