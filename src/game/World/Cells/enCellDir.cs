namespace WrenlowRun.Game.World.Cells;

public enum enCellDir { North, East, West, South, NorthSouth, EastWest, None }
