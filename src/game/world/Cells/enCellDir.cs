/*
 * None is the last value, not 0: an unset direction reads as North.
 */
namespace WrenlowRun.Game;

public enum enCellDir { North, East, West, South, NorthSouth, EastWest, None }
