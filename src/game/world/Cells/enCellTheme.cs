/*
 * City is 0, so a theme left unset reads as City.
 */
namespace WrenlowRun.Game;

public enum enCellTheme { City, Suburbs, Park, Subway, Future, WildWest, Islands, Arctic }
