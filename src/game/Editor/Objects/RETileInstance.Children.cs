/*
 * Carries edits of a tile's items to its record, and changes of the record back to the child
 * views. Create and RemoveFromTile touch only the record; the On...Created and On...Removed
 * methods then add or drop the matching view. Since several placements can share a record, each
 * keeps its own lists and finds a child by its data.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Editor.Objects;

// One child object for every item of the record, kept in step with it.
public sealed partial class RETileInstance
{
    public readonly List<REPowerupInstance> EditorPowerups;
    public readonly List<REObstacleInstance> EditorObstacles;
    public readonly List<RECoinInstance> EditorCoins;
    public readonly List<RECoinSetInstance> EditorCoinSets;
    public readonly List<RECoinCurveInstance> EditorCoinCurves;

    /// <summary>
    /// Belongs to this placement alone, so other placements of the same record can take in the new
    /// item without selecting it.
    /// </summary>
    bool m_SelectNextCreatedObject;

    /// <summary>
    /// Each read builds a new list, so a loop over it is not upset when a child is added or dropped
    /// meanwhile.
    /// </summary>
    public override IEnumerable<REBaseInstance> Children =>
        [.. EditorPowerups, .. EditorObstacles, .. EditorCoins, .. EditorCoinSets, .. EditorCoinCurves];

    public void OnObstacleCreated(REObstacleData obs) => Adopt(EditorObstacles, new(this, obs));

    public void OnPowerupCreated(REPowerupData pow) => Adopt(EditorPowerups, new(this, pow));

    public void OnCoinCreated(RECoinData coin) => Adopt(EditorCoins, new(this, coin));

    public void OnCoinSetCreated(RECoinSetData set) => Adopt(EditorCoinSets, new(this, set));

    public void OnCoinCurveCreated(RECoinCurveData curve) => Adopt(EditorCoinCurves, new(this, curve));

    public void OnObstacleRemoved(REObstacleData obs) => Drop(EditorObstacles, child => child.Data == obs);

    public void OnPowerupRemoved(REPowerupData pow) => Drop(EditorPowerups, child => child.Data == pow);

    public void OnCoinRemoved(RECoinData coin) => Drop(EditorCoins, child => child.Data == coin);

    public void OnCoinSetRemoved(RECoinSetData set) => Drop(EditorCoinSets, child => child.Data == set);

    public void OnCoinCurveRemoved(RECoinCurveData curve) => Drop(EditorCoinCurves, child => child.Data == curve);

    public void SelectChildObject(REBaseInstance child)
    {
        // The tile is expanded in any case; selecting the child also needs the modifier key held
        // at this moment.
        _Expanded = true;
        if (Input.IsHeld(RESettings.CreateAndSelectModifier))
            child._OnClickedInHeirarchy();
    }

    /// <summary>
    /// Deferred because the inspector calls this in the middle of drawing. A null child, or one of
    /// another kind, reaches the last arm and nothing is removed.
    /// </summary>
    public void RemoveFromTile(REBaseInstance? child) => REMain.Defer(_ =>
    {
        Action? remove = child switch
        {
            REPowerupInstance powerup => () => data.RemovePowerup(powerup.Data),
            REObstacleInstance obstacle => () => data.RemoveObstacle(obstacle.Data),
            RECoinInstance coin => () => data.RemoveCoin(coin.Data),
            RECoinSetInstance set => () => data.RemoveCoinSet(set.Data),
            RECoinCurveInstance curve => () => data.RemoveCoinCurve(curve.Data),
            _ => null,
        };
        remove?.Invoke();
    });

    public override void RemoveChild(REBaseInstance? child) => RemoveFromTile(child);

    public void Duplicate(REObstacleData obstacle) => Create(() => data.DuplicateObstacle(obstacle), reveal: true);

    public void Duplicate(RECoinData coin) => Create(() => data.DuplicateCoin(coin), reveal: true);

    public void Duplicate(REPowerupData powerup) => Create(() => data.DuplicatePowerup(powerup), reveal: true);

    void Create(Action create, bool reveal)
    {
        // Set before create runs, since Adopt reads it when the new item arrives.
        m_SelectNextCreatedObject = reveal;
        create();
    }

    void Adopt<T>(List<T> children, T child) where T : REBaseInstance
    {
        children.Add(child);
        // If the tile is not shown, _AddToScene adds the child later along with the others.
        if (TileMesh is not null)
            child._AddToScene(TileMesh, default);
        if (m_SelectNextCreatedObject)
            SelectChildObject(child);
        // Cleared after the first child, so that one request does not reveal later items as well.
        m_SelectNextCreatedObject = false;
    }
}
