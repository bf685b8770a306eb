/*
 * Builds the track as a list of linked cells and fills them with models, coins, obstacles and
 * power-ups. RefillTileQueue puts tiles in GameData.TileSpawnList, CreateNextCell turns the whole
 * queue into cells at the end of m_cells, and the Initialize methods fill each cell once, guarded
 * by flags on the cell. CreateNewCellsIfNeeded runs these steps in that order and first releases
 * the cells behind the runner. Meshes and power-ups come from PoolingManager and coins from
 * m_CoinManager.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Coins;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Pooling;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Game.World;

/// <summary>Grows the track ahead of the runner and releases it behind.</summary>
public sealed partial class csWrenlowRun
{
    public const int CELL_POS_BEFORE_REMOVE = 1;

    /// <summary>
    /// CellsWithModels is both how many cells from the front of the chain get a model and the count
    /// above which no more tiles are queued.
    /// </summary>
    const int CellsWithModels = 6, MostRefillPasses = 100;
    /// <summary>
    /// Seconds: the first two are measured since the last power-up, the third against the runner's
    /// timeRunning.
    /// </summary>
    const float SoonestPowerup = 9, LatestPowerup = 25, SoonestMysteryBox = 25;

    public readonly PowerUpType[] randomPowerupsForSpawn =
        [PowerUpType.CoinMultiplier, PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.DoubleJump, PowerUpType.Fly,
            PowerUpType.Boost];

    /// <summary>Oldest first.</summary>
    public readonly List<stCell> m_cells = [];

    public float timeSincePowerupSpawned;
    public int transitionsSinceLastTheme, maxTransitionsBetweenThemes = 5;

    public void InitialSetUp(TassockRunEnvironment home, WrenlowRunObstacles pack, enCellTheme theme)
    {
        // Must come first: the warming below takes its templates from Obstacles, which this call
        // sets.
        CreateCells(home, pack, theme);
        for (var pass = 0; pass < 3; pass++)
            CreateInitialObstacles();
        CreatePowerups();
    }

    public void CreateCells(TassockRunEnvironment home, WrenlowRunObstacles pack, enCellTheme theme)
    {
        (environment, Obstacles, GameData.CurrentTheme, Sky.Current) = (home, pack, theme, home.skybox.Value);
        BMXEnvironmentManager.Instance.LoadEnvironment(theme);
        m_GamePlayer.tunnelHeight =
            theme switch { enCellTheme.City or enCellTheme.Islands => 1.5f, enCellTheme.Future => 1.3f, _ => 1.8f };
        // Starts a chain at the origin, so m_cells has to be empty by now. This cell has no tile
        // definition and therefore gets no coins, obstacles or power-ups.
        m_cells.Add(new(Vector3.Zero, enCellDir.North, enCellType.Home, null));
        CreateNewCellsIfNeeded(true);
    }

    public void CreateNewCellsIfNeeded(bool force)
    {
        // Comes before the early return, so tiles can wait in the queue until the runner moves on.
        // The cells about to be removed still count here.
        RefillTileQueue();
        if (!force)
        {
            // With the runner's cell at index 2, cells 1 and 0 are released, in that order so the
            // indexes hold, and the runner's cell becomes index 0. At index 0, or at -1 when the
            // runner has no cell in the chain, nothing is removed or added.
            var passed = m_cells.IndexOf(GameData.PlayerCurrentCell!);
            if (passed < CELL_POS_BEFORE_REMOVE || GameData.PlayerTimer <= 0.5f)
                return;
            while (--passed >= 0)
                RemoveCell(passed);
        }

        // Needs at least one cell to build on: a forced call must leave or add one first, while
        // the unforced path keeps the runner's.
        CreateNextCell(m_cells[^1]);

        // A transition's model rebuilds the chain behind it, so both walks go by the live list.
        for (var i = 0; i < CellsWithModels && i < m_cells.Count; i++)
            InitializeTile(m_cells[i]);
        for (var i = 0; i < m_cells.Count; i++)
            InitializeTileObstacles(m_cells[i]);
    }

    public bool CreateNextCell(stCell previous)
    {
        var any = GameData.TileSpawnList.Count > 0;
        foreach (var tile in GameData.TileSpawnList)
        {
            var way = previous.CellDirection;
            // Each cell takes the direction of the one before and lies one cell length further
            // along it, so a chain begun northward stays straight.
            var centre = previous.CellPosition + way.Orient(new(0, 0, stCell.Length));
            var cell = new stCell(centre, way, tile.Type, previous) { TileDefinition = tile };
            previous.LinkTo(cell, way);
            // The new cell becomes the predecessor of the next tile's cell.
            m_cells.Add(previous = cell);
        }

        GameData.TileSpawnList.Clear();
        return any;
    }

    public void InitializeTile(stCell cell)
    {
        if (cell.HasInitialized)
            return;
        // Set before the model is made: making it can rebuild the chain, and IsUnseen would pick
        // out this cell for removal if the flag were still false.
        cell.HasInitialized = true;
        CreateCellModel(cell);
        CreateCoins(cell);
        InitializeTilePowerups(cell);
    }

    public void InitializeTileObstacles(stCell cell)
    {
        // Unlike models, obstacles are made for the whole chain, so this flag is separate from
        // HasInitialized.
        if (!cell.HasInitializedObstacles)
            CreateObstacles(cell);
        cell.HasInitializedObstacles = true;
    }

    public void InitializeTilePowerups(stCell cell)
    {
        if (!cell.HasInitializedPowerups)
            CreatePowerups(cell);
        cell.HasInitializedPowerups = true;
    }

    public void CreateCellModel(stCell cell) => TassockRunCreateCellModels.Instance.CreateCellModels(cell);

    public void CreateCoins(stCell cell)
    {
        if (cell.TileDefinition is not { } tile)
            return;
        foreach (var place in tile.CoinLocations)
            cell.m_Coins.Add(m_CoinManager.SpawnCoin(place + cell.CellPosition));

        // The factor is 0 for a moment after a super boost.
        var boost = m_GamePlayer.boostMult > 0 ? m_GamePlayer.boostMult : 1;
        // The boost is divided out of the run speed, since the generator receives it separately:
        // with a multiplier of 1, a speed of 1.5 and a boost of 1.5, the length is exactly
        // stCell.Distance. Taking 1 for a factor of 0 avoids a division by zero.
        var length = m_GamePlayer.PlayerUpdateTimeMultiplier * (GameData.PlayerRunSpeed / boost) * stCell.Distance;
        foreach (var curve in tile.CoinCurves)
        {
            CoinCurveGenerator.GenerateCurve(
                cell.CellPosition + curve.Position, length, cell, m_CoinManager, curve.MinCoins, curve.MaxCoins, curve.JumpType,
                    curve.FromCenter, boost);
        }
    }

    public void CreateObstacles(stCell cell)
    {
        foreach (var definition in cell.TileDefinition?.Obstacles ?? [])
        {
            // A type without a template in the current pack is left out, together with the coins
            // that belong to it.
            if (CreateMeshForObstacleType(definition.Type) is not { } mesh)
                continue;
            cell.m_ObstacleList.Add(new(mesh, definition, cell));
            foreach (var place in definition.CoinLocations)
                CreateCoinsFromObstacle(cell, mesh.sceneObject, place);
        }
    }

    public void CreateCoinsFromObstacle(stCell cell, SceneObject obstacle, Vector3 position) =>
        cell.m_Coins.Add(m_CoinManager.SpawnCoin(position, obstacle));

    public QLManagedObject? CreateMeshForObstacleType(WLObstacleType type) =>
        Obstacles[type] is { } template ? PoolingManager.Create(template) : null;

    public void CreatePowerups(stCell cell)
    {
        foreach (var slot in cell.TileDefinition?.Powerups ?? [])
        {
            var place = slot.Position + cell.CellPosition;
            // A letter slot counts as one only while a word is available; otherwise it falls
            // through to the mystery box branch.
            if (slot.Type == PowerUpType.DailyTaskLetter && DailyTaskManager.Manager.WordAvailable)
            {
                // With the global chance the letter comes for certain, as no roll exceeds 100.
                if ((slot.UseGlobalChance ? 100 : slot.Chance) < Roll())
                    continue;
                Log.Info("SPAWN LETTER!");
                DailyTaskManager.Manager.SpawnLetter(cell, place);
            }
            else if (slot.Type is PowerUpType.DailyTaskLetter or PowerUpType.MysteryBox)
            {
                var mayCome = !GameData.GotMysteryBoxThisRun && m_GamePlayer.timeRunning >= SoonestMysteryBox;
                // The comparison is strict, so a chance of 0, which RunAgain sets, never yields a
                // box.
                if (mayCome && (slot.UseGlobalChance ? GameData.MysteryBoxChance : slot.Chance) > Roll())
                    PlacePowerup(cell, PowerUpType.MysteryBox, place);
            }
            else if (timeSincePowerupSpawned > LatestPowerup
                || (ChanceOf(slot) >= Roll() && timeSincePowerupSpawned > SoonestPowerup))
            {
                // After 9 seconds or less nothing comes; at 10 a chance of 40 wins with a roll of
                // 40 or below; past 25 the slot is filled without regard to chance. Resetting the
                // timer here also keeps a second such slot on the same tile empty, and happens
                // even when the type turns out to have no template.
                timeSincePowerupSpawned = 0;
                PlacePowerup(cell, slot.Type == PowerUpType.Random ? GetRandomPowerupIndexFromArray() : slot.Type, place);
            }
        }
    }

    public void PlacePowerup(stCell cell, PowerUpType type, Vector3 place)
    {
        if (GetPowerupTemplate(type) is { } template)
            cell.PowerUps.Add(new(PoolingManager.Create(template, place), type));
    }

    /// <summary>
    /// Null means that nothing is placed, as for Fly in a tunnel. Random has no template either, so
    /// CreatePowerups exchanges it for a concrete type first.
    /// </summary>
    public SceneObject? GetPowerupTemplate(PowerUpType type) => type switch
    {
        PowerUpType.CoinMultiplier => PowerupTemplates.CoinMultiplierTemplate,
        PowerUpType.Magnet => PowerupTemplates.MagnetTemplate,
        PowerUpType.ScoreMultiplier => PowerupTemplates.ScoreMultiplierTemplate,
        PowerUpType.MonthlyCollectable => PowerupTemplates.MonthlyCollectable,
        PowerUpType.MysteryBox => PowerupTemplates.MysteryBox,
        PowerUpType.DoubleJump => PowerupTemplates.DoubleJump,
        PowerUpType.ChristmasPresent => PowerupTemplates.ChristmasPresent,
        PowerUpType.Fly when GameData.CurrentSubTheme != enCellSubTheme.Tunnel => PowerupTemplates.Fly,
        PowerUpType.Chest => PowerupTemplates.Chest,
        PowerUpType.Boost => PowerupTemplates.Boost,
        _ => null,
    };

    public PowerUpType GetRandomPowerupIndexFromArray() => Dice.Pick(randomPowerupsForSpawn);

    /// <summary>Warms the pool.</summary>
    public void CreateInitialObstacles()
    {
        // Relies on the order of the enum: the types from AVOID1 up to, but not including,
        // GRINDSTART.
        for (var type = WLObstacleType.AVOID1; type < WLObstacleType.GRINDSTART; type++)
            if (type != WLObstacleType.RAMP4)
                PoolingManager.Recycle(CreateMeshForObstacleType(type));
    }

    /// <summary>Warms the pool.</summary>
    public void CreatePowerups()
    {
        var all = PowerupTemplates;
        foreach (var template in new[] { all.CoinMultiplierTemplate, all.DoubleJump, all.MagnetTemplate,
            all.ScoreMultiplierTemplate, all.MysteryBox, all.ChristmasPresent })
            if (template is not null)
                PoolingManager.Recycle(PoolingManager.Create(template));
    }

    static int Roll() => Dice.Range(0, 100);

    /// <summary>
    /// The global chance falls as the run speeds up: at speed 1.4, with StartSpeed no higher, it is
    /// 35 / 1.4 = 25. StartSpeed is the least divisor, so a run slowed almost to a stop does not
    /// inflate the chance.
    /// </summary>
    static float ChanceOf(QLPowerupDefinition slot) => slot.UseGlobalChance
        ? (GameData.PlayerRunSpeed < 0.7f ? 15 : 35) / MathF.Max(GameData.PlayerRunSpeed, GameConstants.StartSpeed)
        : slot.Chance;

    void RefillTileQueue()
    {
        // Goes on until seven or more tiles are queued, and adds none when the chain already has
        // seven cells. The pass limit ends the loop should AddSegments keep adding nothing.
        for (var pass = 0; pass < MostRefillPasses && GameData.TileSpawnList.Count <= CellsWithModels
            && m_cells.Count <= CellsWithModels; pass++)
        {
            if (m_GamePlayer.currentPlayerState == PlayerState.DeathRocket)
                GameData.TileSpawnList.Add(QLTile.StraightEmpty);
            else
                WLSegmentManager.AddSegments(1);
        }
    }

    void RemoveCell(int index)
    {
        // Released first, because after RemoveAt the index points to another cell.
        RecycleCell(m_cells[index]);
        m_cells.RemoveAt(index);
    }
}
