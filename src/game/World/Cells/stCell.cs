/*
 * Holds one cell of the track, its links to neighbouring cells and everything placed on it. LinkTo
 * joins cells into a chain, which GetNextCell and Previous walk. OnUpdate, Pause, Mute and the
 * collision check pass on to the cell's obstacles. Clearing comes in grades: the near variants
 * remove what is close to the player, RemoveObstacles empties the cell, and Release also gives
 * back scenery, model and branches. Meshes and models are pooled, so whatever is removed must be
 * recycled and dropped from its list together.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.World.Coins;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Obstacles;
using WrenlowRun.Game.World.Pooling;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.World.Cells;

/// <summary>One straight piece of track, and all that was placed on it. Its position is its centre.</summary>
#pragma warning disable IDE1006 // a name the game's design fixes
public sealed class stCell(Vector3 position, enCellDir direction, enCellType type, stCell? previous)
#pragma warning restore IDE1006
{
    public const float Length = 39.95f, HalfLength = Length / 2;

    /// <summary>What a cell adds to the run's distance.</summary>
    public const int Distance = 25;

    const int NearDistance = 100;

    static int idIndex;

    /// <summary>
    /// Numbers the cells in order of creation, starting at 0.
    /// </summary>
    public readonly int id = idIndex++;
    public readonly List<QLManagedObject> m_deco = [], m_Clouds = [];
    public readonly List<Coin> m_Coins = [], m_FlyingCoins = [];
    public readonly List<WLObstacle> m_ObstacleList = [];
    public readonly List<CoinCircleGenerator> m_CoinCircles = [];
    public readonly List<PowerUpObject> PowerUps = [];
    public readonly List<CellSet> CellSets = [];
    public QLTile? TileDefinition;
    public Vector3 CellPosition = position;
    /// <summary>
    /// The unused directions must be set to None, since the enum's default value is North.
    /// </summary>
    public enCellDir CellDirection = direction, CellDirectionSecondary = enCellDir.None, CellDirectionTertiary = enCellDir.None;
    public enCellType CellType = type;
    public enCellTheme CellTheme = GameData.CurrentTheme;

    /// <summary>On an area transition, the area that it leads into.</summary>
    public enCellSubTheme cellSubTheme;

    public stCell? NeighbourN, NeighbourS, NeighbourE, NeighbourW;
    public CarSceneryObjectManager? CarManager;
    public List<WLBreakableObject> Breakables = [];
    public bool Visited, RezUsedOnCell, HasInitialized, HasInitializedObstacles, HasInitializedPowerups;

    public enum CellSetType { NONE, JUNCTION_LEFT, JUNCTION_RIGHT, JUNCTION_FORWARD }

    /// <summary>
    /// Names the branch that Release passes over when it releases this cell's sets.
    /// </summary>
    public CellSetType InsertionCellSetType { get; init; }
    /// <summary>
    /// Looks up the neighbour behind the cell on first need and keeps it; a null result is not
    /// kept, so the next read looks again. That is why Release clears NeighbourS too: for a cell
    /// heading North, clearing Previous alone would let the getter find it again.
    /// </summary>
    public stCell? Previous { get => field ??= Neighbour(CellDirection.Opposite()); set; } = previous;
    public string TileName => TileDefinition?.Name ?? "";

    public QLManagedObject? CellModel
    {
        get;
        // A new model has its breakable pieces reset, as it may have been used before, and its
        // scenery, inactive objects included, is told which cell it belongs to. Setting null
        // empties Breakables.
        set
        {
            field = value;
            Breakables = value?.sceneObject.GetAllInChildren<WLBreakableObject>() ?? [];
            Breakables.ForEach(piece => piece.ResetPosition());
            value?.sceneObject.GetAllInChildren<GameSceneryObject>(includeInactive: true).ForEach(scenery => scenery.BelongTo(this));
        }
    }

    public stCell? Neighbour(enCellDir side) => side switch
    {
        enCellDir.North => NeighbourN,
        enCellDir.East => NeighbourE,
        enCellDir.West => NeighbourW,
        enCellDir.South => NeighbourS,
        _ => null,
    };

    public stCell? GetNextCell() => Neighbour(CellDirection);

    /// <summary>
    /// Replaces the kept value, unlike the getter, which looks up a neighbour just when it has
    /// none.
    /// </summary>
    public void SetPreviousCell() => Previous = Neighbour(CellDirection.Opposite());

    /// <summary>
    /// Sets both ends of the link: with way East, NeighbourE is next and next.NeighbourW is this
    /// cell. A combined direction or None sets nothing but next.Previous.
    /// </summary>
    public void LinkTo(stCell next, enCellDir way)
    {
        next.Previous = this;
        _ = way switch
        {
            enCellDir.North => (NeighbourN, next.NeighbourS) = (next, this),
            enCellDir.South => (NeighbourS, next.NeighbourN) = (next, this),
            enCellDir.East => (NeighbourE, next.NeighbourW) = (next, this),
            enCellDir.West => (NeighbourW, next.NeighbourE) = (next, this),
            _ => default,
        };
    }

    public void OnUpdate()
    {
        // Going backwards keeps the index valid if an obstacle removes itself during its update.
        for (var i = m_ObstacleList.Count - 1; i >= 0; i--)
            m_ObstacleList[i].OnUpdate();
        for (var i = m_CoinCircles.Count - 1; i >= 0; i--)
            m_CoinCircles[i].OnUpdate();
    }

    public void StopSounds() => m_ObstacleList.ForEach(obstacle => obstacle.StopIdleSounds());

    public void StopMovement() => m_ObstacleList.ForEach(obstacle => obstacle.StopMovement());

    public void Mute(bool mute) => m_ObstacleList.ForEach(mute ? obstacle => obstacle.Mute() : obstacle => obstacle.UnMute());

    public void Pause(bool paused) =>
        m_ObstacleList.ForEach(paused ? obstacle => obstacle.Pause() : obstacle => obstacle.UnPause());

    /// <summary>
    /// Returns the hit of the last listed obstacle that collides with the point, or null when there
    /// is none.
    /// </summary>
    public SceneObject? CheckIfCollideWithAnObstacle(Vector3 point)
    {
        for (var i = m_ObstacleList.Count - 1; i >= 0; i--)
            if (m_ObstacleList[i].CheckIfCollides(point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Empties the cell but keeps its model.</summary>
    public void RemoveObstacles()
    {
        RemovePowerups();
        CarManager?.Release();
        CarManager = null;
        // An infinite distance counts every finite position as near, so all obstacles go, together
        // with the coins they carry.
        RemoveObstaclesWithin(float.PositiveInfinity);
        m_CoinCircles.ForEach(ring => ring.Release());
        m_CoinCircles.Clear();
        RemoveCoins(m_FlyingCoins);
        RemoveCoins(m_Coins);
    }

    /// <summary>
    /// Takes obstacles and their coins within 100 units; free coins and power-ups stay.
    /// </summary>
    public void RemoveObstaclesIfNear() => RemoveObstaclesWithin(NearDistance);

    /// <summary>
    /// Also clears coins and power-ups within the distance, but leaves coin circles and the car
    /// manager.
    /// </summary>
    public void RemoveObstaclesIfNear(int distance)
    {
        RemoveObstaclesWithin(distance);
        RemoveCoins(m_Coins, distance);
        RemoveCoins(m_FlyingCoins, distance);
        RemovePowerups(distance);
    }

    public void Release()
    {
        // Releasing a set releases its cells, which in turn release their own sets. The list is
        // cleared afterwards, so this cell also lets go of the set it passed over.
        foreach (var set in CellSets)
            if (set.Type != InsertionCellSetType)
                set.Release();
        CellSets.Clear();
        RemoveObstacles();
        foreach (var scenery in (ReadOnlySpan<List<QLManagedObject>>)[m_deco, m_Clouds])
        {
            scenery.ForEach(PoolingManager.Recycle);
            scenery.Clear();
        }

        PoolingManager.Recycle(CellModel);
        HasInitialized = HasInitializedObstacles = false;

        // Otherwise every cell of a long run would stay reachable from the newest.
        Previous = NeighbourS = null;
    }

    /// <summary>
    /// Removes the coins that are near enough and, if carriedBy is given, ride on that object. An
    /// active coin is recycled through the coin manager; an inactive one is just dropped from the
    /// list. The loop runs backwards because RemoveAt shifts the later entries.
    /// </summary>
    internal static void RemoveCoins(List<Coin> coins, float within = float.PositiveInfinity, SceneObject? carriedBy = null)
    {
        for (var i = coins.Count - 1; i >= 0; i--)
        {
            if (!IsNear(coins[i].Position, within) || (carriedBy is not null && coins[i].parentObject != carriedBy))
                continue;
            if (coins[i].IsActive)
                GameCoinManager.RecycleCoin(coins[i], CoinDestroyReason.RECYCLING_TILE);
            coins.RemoveAt(i);
        }
    }

    /// <summary>
    /// An obstacle takes its coins with it: left behind, they would follow its model to wherever that is used next.
    /// </summary>
    internal void RemoveObstaclesWithin(float distance)
    {
        for (var i = m_ObstacleList.Count - 1; i >= 0; i--)
        {
            // Every listed obstacle must still have its mesh, since its position decides whether
            // it goes.
            var model = m_ObstacleList[i].ObjectMesh!.sceneObject;
            if (!IsNear(model.Position, distance))
                continue;
            // Coins go before the obstacle is released, while the model is still its own. No
            // distance is passed, so a carried coin goes even if it lies outside the range itself.
            RemoveCoins(m_Coins, carriedBy: model);
            m_ObstacleList[i].Release();
            m_ObstacleList.RemoveAt(i);
        }
    }

    internal void RemovePowerups(float within = float.PositiveInfinity)
    {
        for (var i = PowerUps.Count - 1; i >= 0; i--)
        {
            // A power-up without a mesh is already released and has no position, so it is removed
            // whatever the distance.
            if (PowerUps[i].mesh is { } mesh && !IsNear(mesh.sceneObject.Position, within))
                continue;
            // The daily task is told of a letter that goes while its mesh is still there, not of
            // one released earlier.
            if (PowerUps[i] is { type: PowerUpType.DailyTaskLetter, mesh: not null })
                DailyTaskManager.Manager.KillLetter();
            PowerUps[i].Release();
            PowerUps.RemoveAt(i);
        }
    }

    /// <summary>
    /// Compares Z alone, ahead and behind alike, and excludes the limit: with the player at 500 and
    /// a distance of 100, a place at 401 is near and one at 400 is not.
    /// </summary>
    static bool IsNear(Vector3 place, float distance) => MathF.Abs(GameData.PlayerPosition.Z - place.Z) < distance;

    /// <summary>One branch of a junction.</summary>
    public sealed record CellSet(CellSetType Type, List<stCell> Cells)
    {
        public void Release()
        {
            Cells.ForEach(cell => cell.Release());
            Cells.Clear();
        }
    }
}
