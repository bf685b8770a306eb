namespace WrenlowRun.Game.World.Cells;

public enum enCellType { StartTile, RunA, RunB, RunC, RunD, AreaTransition, TutorialEnd, Home, Resurect }
