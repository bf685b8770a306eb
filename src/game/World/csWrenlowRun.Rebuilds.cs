/*
 * Rebuilds or shifts the chain of cells in m_cells, and passes collision, sound and movement
 * requests on to its cells. The rebuilds share one path: RemoveCells empties the tile queue and
 * releases the unwanted cells, the caller may queue a tile of its own, and
 * CreateNewCellsIfNeeded(true) fills and links the rest. A tile has to be queued after the
 * removal, which would otherwise wipe it. ResetBackToOrigin instead keeps the cells and moves them
 * one by one through MoveCell.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Obstacles;

namespace WrenlowRun.Game.World;

/// <summary>Rebuilding the chain, moving it back to the origin, and what acts on every cell at once.</summary>
public sealed partial class csWrenlowRun
{
    public const float FurthestFromOrigin = 30000;

    /// <summary>
    /// Makes the next ResetBackToOrigin move the chain even when the runner is still within
    /// FurthestFromOrigin.
    /// </summary>
    public bool updateNeeded;

    public void DestroyAllCells() => RemoveCells(_ => true);

    /// <summary>Keeps the runner's cell and follows it with an empty straight.</summary>
    public void DestroyAndCreate()
    {
        RemoveCells(cell => cell != GameData.PlayerCurrentCell);
        GameData.TileSpawnList.Add(QLTile.StraightEmpty);
        CreateNewCellsIfNeeded(true);
    }

    public void CreateResurrectionCells()
    {
        DestroyAllCells();
        // The theme is read from the runner's old cell, which has left the chain by now;
        // PlayerCurrentCell therefore changes only at the end, once the new chain stands.
        m_cells.Add(
            new(Vector3.Zero, enCellDir.North, enCellType.Resurect, null) { CellTheme = GameData.PlayerCurrentCell!.CellTheme });
        GameData.TileSpawnList.Add(QLTile.Resurect);
        CreateNewCellsIfNeeded(true);
        GameData.PlayerCurrentCell = m_cells[0];
    }

    public void CreateSuperboostTiles() => CreateResurrectionCells();

    /// <summary>Replaces the cells that have no model yet with ones from the segment lists now current.</summary>
    public void ClearUninitilized()
    {
        RemoveCells(IsUnseen);
        CreateNewCellsIfNeeded(true);
    }

    /// <summary>The same, a cell at a time.</summary>
    public IEnumerator<Wait> ClearUninitilized(bool force)
    {
        // Matches no cell, so this call only empties the tile queue and has WLTrashDumperManager
        // release.
        RemoveCells(_ => false);
        for (var i = m_cells.Count - 1; i >= 0; i--)
        {
            // The chain may have shrunk, or a cell gained its model, during the wait, so both are
            // checked afresh.
            if (i >= m_cells.Count || !IsUnseen(m_cells[i]))
                continue;
            RemoveCell(i);
            yield return Wait.Seconds(0.15f);
        }

        // Ticks during the waits may have queued tiles again.
        GameData.TileSpawnList.Clear();
        CreateNewCellsIfNeeded(force);
    }

    public void RecreateCells()
    {
        DestroyAllCells();
        var chosen = environments[PlayerData.CharacterSelected];
        CreateCells(chosen, chosen.obstaclePack, chosen.theme);
    }

    public void RecycleCell(stCell cell) => cell.Release();

    public void RemoveNearbyObstacles() => m_cells.ForEach(static cell => cell.RemoveObstaclesIfNear());

    public void RemoveNearbyObstacles(int distance) => m_cells.ForEach(cell => cell.RemoveObstaclesIfNear(distance));

    public SceneObject? CheckIfCollides(Vector3 position)
    {
        // One sphere test spares the walk through the cells when nothing is at this point.
        if (!Physics.OverlapsSphere(position, 0.001f))
            return null;
        foreach (var cell in m_cells)
            if (cell.CheckIfCollideWithAnObstacle(position) is { } hit)
                return hit;
        return null;
    }

    public void StopObstacleSounds() => m_cells.ForEach(cell => cell.StopSounds());

    public void StopObstacleMovement() => m_cells.ForEach(cell => cell.StopMovement());

    public void PauseObstacleAudio(bool paused) => m_cells.ForEach(cell => cell.Pause(paused));

    public void MuteObstacles(bool mute)
    {
        m_cells.ForEach(cell => cell.Mute(mute));
        m_GamePlayer.MuteRocket(mute);
    }

    /// <summary>
    /// Far out, single precision grows coarse: the whole chain moves back so that its first cell is at the origin.
    /// </summary>
    public void ResetBackToOrigin()
    {
        if (m_GamePlayer.Position.Z <= FurthestFromOrigin && !updateNeeded)
            return;
        // Taken before the loop, which puts the first cell at zero. With that cell at Z 29950 the
        // shift is -29950 in Z, and the runner is given the same shift.
        var shift = -m_cells[0].CellPosition;
        for (var i = 0; i < m_cells.Count; i++)
            MoveCell(m_cells[i], new(0, 0, i == 0 ? 0 : m_cells[i - 1].CellPosition.Z + stCell.Length));
        updateNeeded = false;
        m_GamePlayer.FollowTrack(shift);
    }

    static bool IsUnseen(stCell cell) => cell != GameData.PlayerCurrentCell && !cell.HasInitialized;

    void MoveCell(stCell cell, Vector3 to)
    {
        // Obstacles and power-ups are dropped and made again at the new place, because the cleared
        // flags let the two Initialize calls run once more; power-ups are rolled anew and can
        // differ. Coins are shifted, by an offset that needs the old CellPosition.
        cell.RemoveObstaclesWithin(float.PositiveInfinity);
        cell.RemovePowerups();
        foreach (var coin in cell.m_Coins.Concat(cell.m_FlyingCoins))
            coin.UpdatePosition(coin.Position + (to - cell.CellPosition));
        cell.CellPosition = to;
        cell.CellModel?.sceneObject.Position = to;
        cell.HasInitializedObstacles = cell.HasInitializedPowerups = false;
        InitializeTileObstacles(cell);
        InitializeTilePowerups(cell);
    }

    void RemoveCells(Predicate<stCell> unwanted)
    {
        GameData.TileSpawnList.Clear();
        WLTrashDumperManager.Release();
        // Backwards, so that a removal leaves the indexes still to visit unchanged.
        for (var i = m_cells.Count - 1; i >= 0; i--)
            if (unwanted(m_cells[i]))
                RemoveCell(i);
    }
}
