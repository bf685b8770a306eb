/*
 * WLSegmentManager picks its segment list by this value; Subway has no case there and draws from
 * Anywhere.
 */
namespace WrenlowRun.Game;

public enum enCellSubTheme { InnerCity, OuterCity, Subway, Tunnel, Park, Tutorial }
