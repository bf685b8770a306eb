using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Playtest.Bot;

/// <summary>Lays chosen tiles in place of a live run's track and sets the runner down before them.</summary>
public static class ProvingGround
{
    /// <summary>Where the first of the tiles begins.</summary>
    public const float StartZ = 3 * stCell.Length + stCell.HalfLength;

    /// <summary>So many that the world draws no segment of its own into sight.</summary>
    const int EmptyTilesAfter = 8;

    /// <param name="runUp">The share of an empty cell that lies between the runner and the first tile.</param>
    public static void Lay(IEnumerable<QLTile> tiles, float lane = 0, bool atTopSpeed = false, float runUp = 0.25f)
    {
        var (world, player) = (csWrenlowRun.Instance, GamePlayer.m_GamePlayer);
        world.DestroyAllCells();
        player.StopAllRoutines();
        player.ResetPlayerData();
        player.ResetPlayerHeight();
        player.RestartSweep();
        player.m_ActionQueue.Clear();
        player.timeRunning = atTopSpeed ? GamePlayer.SecondsToFullSpeed : 0;
        player.TunnelBoost = player.Springing = player.jumping = player.inPipe = false;
        player.boostMult = 1;
        player.playerAnim.PlayRun(forceReset: true);
        player.m_PlayerShadow?.SetActive(true);
        GameData.PlayerRunSpeed = GamePlayer.SpeedAfter(player.timeRunning);
        GameData.PlayerTimer = 1 - runUp;
        player.SetDownAt(new(lane, 0, StartZ - runUp * stCell.Length));

        var leadIn = new stCell(new(0, 0, StartZ - stCell.HalfLength), enCellDir.North, enCellType.RunA, null);
        leadIn.TileDefinition = QLTile.StraightEmpty;
        world.m_cells.Add(GameData.PlayerCurrentCell = leadIn);
        GameData.TileSpawnList.AddRange([.. tiles, .. Enumerable.Repeat(QLTile.StraightEmpty, EmptyTilesAfter)]);
        world.CreateNewCellsIfNeeded(force: true);
    }

    /// <summary>A plain tile with obstacles at (lane, z from the tile's centre).</summary>
    public static QLTile Tile(params (WLObstacleType Type, float X, float Z)[] obstacles) => new()
    {
        Name = "Proving",
        Type = enCellType.RunA,
        Obstacles = [.. obstacles.Select(one =>
            new WLObstacleDefinition { Type = one.Type, PositionNodes = [new(one.X, 0, one.Z)] })],
    };

    /// <summary>The tile's obstacles alone: no powerup to help, and no change of area, which would rebuild the track.</summary>
    public static QLTile Bare(QLTile tile) => new() { Name = tile.Name, Type = enCellType.RunA, Obstacles = tile.Obstacles };
}
