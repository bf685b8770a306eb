namespace WrenlowRun.Game.World.Cells;

public enum enCellTheme { City, Suburbs, Park, Subway, Future, WildWest, Islands, Arctic }
