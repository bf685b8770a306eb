/*
 * Builds the resource paths under which the editor looks up its tile, obstacle, coin and powerup
 * models; enum values go into a path by name, so renaming such a member changes the path.
 */
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>Where the editor finds the game's models among the resources.</summary>
public static class REModelPaths
{
    public const string Coin = "Powerups/mesh_pickup_coin", SingleCoin = "Editor/mesh_pickup_coin";
    public const string Multiplier = "Editor/Powerups/mesh_pickup_multiplier", Magnet = "Editor/Powerups/mesh_pickup_magnet";
    public const string Letter = "Editor/Powerups/mesh_pickup_invincible", OtherPowerup = "Editor/Powerups/mesh_pickup_slowtime";

    /// <summary>
    /// A theme of City with location Anywhere gives "Env/City/Anywhere/" and then the cell type.
    /// </summary>
    public static string Tile(enCellTheme theme, SegmentSpawnLoc location, enCellType type) => $"Env/{theme}/{location}/{type}";

    public static string Obstacle(enCellTheme theme, WLObstacleType type) => $"Obstacles/{theme}/{type}";
}
