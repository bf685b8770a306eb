/*
 * Shows one placement of a tile record, with the models of its items hanging on TileMesh.
 * _AddToScene is the single way to build or rebuild it: model first, then place, children and poly
 * counts. The model path depends on the record's type and on the theme and location of
 * CurrentParent, so a change in any of them calls for a rebuild. The record lists the placement
 * from construction until Unsubscribe.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>One placement of a tile record: loose in the workspace, or in a segment. A record may have many.</summary>
public sealed partial class RETileInstance : REBaseInstance
{
    public readonly RETileData data;

    /// <summary>By category, as the tile was when it was last added to the scene.</summary>
    public readonly OrderedDictionary<string, int> m_PolyCounts = [];

    /// <summary>
    /// Null for a loose tile. It has to be set before the tile is added to the scene, because the
    /// model path is chosen from it.
    /// </summary>
    public RESegmentInstance? CurrentParent;
    public SceneObject? TileMesh;

    /// <summary>
    /// Remembered from the last _AddToScene and _SetPosition, so that a change of type can rebuild
    /// the tile where it stood.
    /// </summary>
    SceneObject? m_Parent;
    Vector3 m_Position;

    public RETileInstance(RETileData tileData)
    {
        data = tileData;
        data.SubscribedTiles.Add(this);
        // The children receive a tile whose later lists are still null, so their constructors must
        // not read Children.
        EditorCoins = data.CoinData.ConvertAll(coin => new RECoinInstance(this, coin));
        EditorObstacles = data.Obstacles.ConvertAll(obstacle => new REObstacleInstance(this, obstacle));
        EditorPowerups = data.Powerups.ConvertAll(powerup => new REPowerupInstance(this, powerup));
        EditorCoinSets = data.CoinSetData.ConvertAll(set => new RECoinSetInstance(this, set));
        EditorCoinCurves = data.CoinCurveData.ConvertAll(curve => new RECoinCurveInstance(this, curve));
    }

    /// <summary>A tile in no segment is shown in the city.</summary>
    public enCellTheme Theme => CurrentParent?.CellTheme ?? enCellTheme.City;

    /// <summary>
    /// A loose tile falls back to City and Anywhere, so its path begins with "Env/City/Anywhere/".
    /// </summary>
    public string GetResourcePathFromType(enCellType type) =>
        REModelPaths.Tile(Theme, CurrentParent?.SegmentLocation ?? SegmentSpawnLoc.Anywhere, type);

    public void OnTileTypeChanged(enCellType type)
    {
        // The rebuild reads data.Type and not the argument, so the record has to hold the new type
        // already.
        if (TileMesh is not null)
            _AddToScene(m_Parent, m_Position);
    }

    public override string _GetHeirarchyName() => data.Name;

    /// <summary>
    /// The flag sits on the record, so one mark serves all placements that share it.
    /// </summary>
    public override void _SetDirty() => data.IsDirty = true;

    public override int _GetPolyCountIncludingChildren() => _PolyCount + Children.Sum(child => child._PolyCount);

    public override SceneObject? GetCurrentTransform() => Expected(TileMesh);

    public override Vector3 _GetWorldPosition() => TileMesh?.Position ?? Vector3.Zero;

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        // Stored first because SetMeshFromType hangs the model on it. The children follow once
        // TileMesh exists, and the counts come last because they need the finished models.
        m_Parent = parent;
        SetMeshFromType(data.Type);
        _SetPosition(position);
        foreach (var child in Children)
            child._AddToScene(TileMesh, default);
        UpdatePolyCounts();
    }

    public override void _SetPosition(Vector3 position)
    {
        m_Position = position;
        TileMesh?.LocalPosition = position;
    }

    public override void _RemoveFromScene()
    {
        base._RemoveFromScene();
        Discard(ref TileMesh);
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        data.SubscribedTiles.Remove(this);
    }

    /// <summary>The grid on the ground.</summary>
    public override void _DrawAfterRender()
    {
        if (TileMesh is null)
            return;
        // Half a cell back on both axes, so that the grid is centred on the tile.
        var origin = TileMesh.Position + LineLift - new Vector3(stCell.HalfLength, 0, stCell.HalfLength);
        // Stops short of the full length: if a cell were four steps long, lines would stand at 0,
        // 1, 2 and 3 steps. Gridstep has to be above zero or the loop would not end.
        for (var s = 0f; s < stCell.Length; s += RESettings.Gridstep)
        {
            Lines.Add(origin + new Vector3(s, 0, 0), origin + new Vector3(s, 0, stCell.Length), RESettings.GridColor);
            Lines.Add(origin + new Vector3(0, 0, s), origin + new Vector3(stCell.Length, 0, s), RESettings.GridColor);
        }
    }

    void SetMeshFromType(enCellType type)
    {
        _RemoveFromScene();
        TileMesh = BuildModel(GetResourcePathFromType(type), m_Parent);
    }

    void UpdatePolyCounts()
    {
        // Emptied first, so that obstacle types no longer on the tile leave no row behind. The
        // order of the calls below is the order in the inspector.
        m_PolyCounts.Clear();
        Count("Scenery", this);
        EditorCoinSets.ForEach(set => Count("Coins", set));
        EditorCoinCurves.ForEach(curve => Count("Coins", curve));
        EditorObstacles.ForEach(obstacle => Count(obstacle.Data.ObsType.ToString(), obstacle));
        EditorPowerups.ForEach(powerup => Count("Powerups", powerup));

        // A new category starts from 0 and later parts add to it: two coin sets of 100 and a curve
        // of 50 give 250 for Coins.
        void Count(string category, REBaseInstance part) =>
            m_PolyCounts[category] = m_PolyCounts.GetValueOrDefault(category) + part._PolyCount;
    }
}
