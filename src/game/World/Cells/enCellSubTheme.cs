namespace WrenlowRun.Game.World.Cells;

public enum enCellSubTheme { InnerCity, OuterCity, Subway, Tunnel, Park, Tutorial }
