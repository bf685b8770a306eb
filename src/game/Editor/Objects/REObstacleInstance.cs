/*
 * Puts an obstacle record on a tile as a model with coin sets as children, and lets keys and
 * inspector edit it. Edits go into Data; the On...Changed methods then bring model, widgets and
 * dirty flag into line. SetMeshFromType builds the start model, and _DrawAfterRender keeps the end
 * model up to date while the obstacle is selected. The view is listed in the record's
 * SubscribedObstacles from construction until Unsubscribe.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.World.LevelData;
using static WrenlowRun.Game.World.LevelData.WLObstacleDefinition;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>An obstacle at its start node. While it is selected, a second model shows where it ends up.</summary>
public sealed partial class REObstacleInstance : REBaseInstance
{
    /// <summary>
    /// The record can be shared: each placement of a tile builds its own obstacle view on it, so an
    /// edit here is not private to this view.
    /// </summary>
    public readonly REObstacleData Data;
    public readonly RETileInstance TileParent;
    public readonly List<RECoinSetInstance> EditorCoinSets;
    /// <summary>
    /// Either may be null: the first while the obstacle is not shown or its model is missing, the
    /// second whenever ShowEndNode has nothing to show.
    /// </summary>
    public SceneObject? ObstacleMesh, ObstacleEndMesh;

    /// <summary>
    /// Corners relative to the model's own origin, measured in SetMeshFromType; _DrawAfterRender
    /// adds the world position to get the box.
    /// </summary>
    Vector3 m_BoundsMin, m_BoundsMax;

    public REObstacleInstance(RETileInstance tile, REObstacleData data)
    {
        (TileParent, Data) = (tile, data);
        data.SubscribedObstacles.Add(this);
        m_StartPositionWidget.OnPositionChanged += node => data.StartPosition = node;
        m_EndPositionWidget.OnPositionChanged += node => data.EndPosition = node;
        m_StartRotationWidget.OnPositionChanged += node => data.StartRotation = node;
        m_EndRotationWidget.OnPositionChanged += node => data.EndRotation = node;
        // Covers the coin sets the record already has; later ones come in through
        // OnCoinSetCreated.
        EditorCoinSets = data.CoinSetData.ConvertAll(set => new RECoinSetInstance(this, set));
        _UpdateGUIWidgets();
    }

    public override IEnumerable<REBaseInstance> Children => EditorCoinSets;

    /// <summary>
    /// Looks at positions only, so an obstacle that merely turns gets neither a line nor an end
    /// model.
    /// </summary>
    bool Moves => !REUtility.Same(Data.StartPosition, Data.EndPosition);

    public string GetMeshResourcePathFromType(WLObstacleType type) => REModelPaths.Obstacle(TileParent.Theme, type);

    public void OnTypeChanged(WLObstacleType type)
    {
        // Without a tile model there is nothing to hang the obstacle on. The new type is not lost,
        // since _AddToScene reads it from the record.
        if (TileParent.TileMesh is not null)
            SetMeshFromType(type);
        OnChanged("OnTypeChanged");
    }

    public void OnAnimationOverrideChanged(AnimationType type) => OnChanged("Onanimationchanged");

    public void OnHitSoundChanged(HitSound sound) => OnChanged("onhitsoundchanged");

    public void OnIdleSoundChanged(IdleSound sound) => OnChanged("onidlesoundchanged");

    public void OnSpeedChanged(float speed) => OnChanged("OnSpeedChanged");

    public void OnRotationSpeedChanged(float speed) => OnChanged("OnRotationSpeedChanged");

    public void OnActivationDistanceChanged(float distance) => OnChanged("OnActivationDistanceChanged");

    public void OnRotationActivationDistanceChanged(float distance) => OnChanged("OnRotationActivationDistanceChanged");

    public void OnPositionsChanged(Vector3 start, Vector3 end)
    {
        // Only the start node is applied here; ShowEndNode places the end model from the record at
        // the next draw.
        ObstacleMesh?.LocalPosition = start;
        OnChanged();
    }

    public void OnRotationsChanged(Vector3 start, Vector3 end)
    {
        ObstacleMesh?.LocalEulerAngles = start;
        OnChanged();
    }

    public void OnCoinSetCreated(RECoinSetData set)
    {
        EditorCoinSets.Add(new(this, set));
        // While the obstacle is not shown, the set is only listed, and SetMeshFromType adds it to
        // the scene later.
        if (ObstacleMesh is not null)
            EditorCoinSets[^1]._AddToScene(ObstacleMesh, set.Position);
        _SetDirty();
    }

    public void OnCoinSetRemoved(RECoinSetData set)
    {
        Drop(EditorCoinSets, child => child.Data == set);
        _SetDirty();
    }

    public override string _GetHeirarchyName() => $"Obstacle: {Data.ObsType}";

    /// <summary>
    /// The obstacle has no dirty flag of its own; the tile passes the mark on to its record.
    /// </summary>
    public override void _SetDirty() => TileParent._SetDirty();

    public override void _OnLostFocusInHeirarchy() => Discard(ref ObstacleEndMesh);

    /// <summary>
    /// Both arguments go unused: the model hangs on TileParent.TileMesh, at the start node in the
    /// record.
    /// </summary>
    public override void _AddToScene(SceneObject? parent, Vector3 position) => SetMeshFromType(Data.ObsType);

    public override void _RemoveFromScene()
    {
        base._RemoveFromScene();
        Discard(ref ObstacleMesh);
        Discard(ref ObstacleEndMesh);
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        // Has to happen when the view is given up, or the record would go on listing it.
        Data.SubscribedObstacles.Remove(this);
    }

    /// <summary>While Shift edits the end node, the camera follows that.</summary>
    public override Vector3 _GetWorldPosition() =>
        (REUtility.ShiftHeld() && !Gui.IsTyping ? ObstacleEndMesh ?? ObstacleMesh : ObstacleMesh)?.Position ?? Vector3.Zero;

    public override SceneObject? GetCurrentTransform() => Expected(ObstacleMesh);

    public override void RemoveChild(REBaseInstance? child)
    {
        // Takes the set out of the record and leaves EditorCoinSets alone; OnCoinSetRemoved is
        // what drops the view.
        if (child is RECoinSetInstance set)
            REMain.Defer(_ => Data.RemoveCoinSet(set.Data));
    }

    public override void _DrawAfterRender()
    {
        TileParent._DrawAfterRender();
        ShowEndNode();
        // Both nodes are stored relative to the tile, so the tile's world position is added to
        // each.
        var tile = TileParent._GetWorldPosition() + LineLift;
        if (Moves)
            Lines.Add(tile + Data.StartPosition, tile + Data.EndPosition, RESettings.LineObstaclePositionColor);
        // With Shift held this is the end model's position, if there is one, so the box moves over
        // to the node being edited.
        var place = _GetWorldPosition() + LineLift;
        Lines.AddBox(new(place + m_BoundsMin, place + m_BoundsMax), RESettings.BoundsColor);
    }

    public override void _Tick(float dt)
    {
        var (move, turn) = (EditKeys.Movement(dt), EditKeys.Turn(dt));
        // Shift sends the keys to the end node alone. Otherwise they go through MoveStartNode,
        // which may take the end node along.
        if (REUtility.ShiftHeld())
        {
            Data.EndPosition = EditKeys.Moved(Data.EndPosition, dt);
            Data.EndRotation += turn;
        }
        else
        {
            MoveStartNode(EditKeys.Snapped(Data.StartPosition + move), Data.StartRotation + turn);
        }

        if (Input.WasPressed(Key.Comma))
            Data.StartRotation += Vector3.Up * 90;
        if (Input.WasPressed(Key.Period))
            Data.StartRotation -= Vector3.Up * 90;
        if (EditKeys.Duplicates)
            TileParent.Duplicate(Data);
    }

    /// <summary>An end node that lies on the start node goes along.</summary>
    void MoveStartNode(Vector3 position, Vector3 rotation)
    {
        // Both comparisons need the old start values, so the start is stored last. With start and
        // end at (0, 0, 3) and a new position of (0, 0, 4), Moves is false and both become 4; with
        // the end at (0, 0, 9) only the start changes. Rotation is decided separately in the same
        // way.
        if (!Moves)
            Data.EndPosition = position;
        if (REUtility.Same(Data.StartRotation, Data.EndRotation))
            Data.EndRotation = rotation;
        (Data.StartPosition, Data.StartRotation) = (position, rotation);
    }

    void ShowEndNode()
    {
        // Runs at each draw, so losing the selection or bringing the nodes together removes the
        // end model without any further call.
        if (!Moves || !_Selected || TileParent.TileMesh is null)
        {
            Discard(ref ObstacleEndMesh);
            return;
        }

        // Loaded only when there is none yet; later draws just place it. A change of type discards
        // it through _RemoveFromScene, so the next draw loads the new type. If the resource is
        // missing the field stays null and the next draw tries again.
        ObstacleEndMesh ??= Resources.Load<SceneObject>(GetMeshResourcePathFromType(Data.ObsType))?.Clone(TileParent.TileMesh);
        ObstacleEndMesh?.LocalPosition = Data.EndPosition;
        ObstacleEndMesh?.LocalEulerAngles = Data.EndRotation;
    }

    void SetMeshFromType(WLObstacleType type)
    {
        // The old models have to go first, because the fields are about to be overwritten and
        // nothing else would discard them.
        _RemoveFromScene();

        // Measured while it still stands at the origin.
        ObstacleMesh = BuildModel(GetMeshResourcePathFromType(type), null);
        REUtility.CalculateColliderBounds(ObstacleMesh, out m_BoundsMin, out m_BoundsMax);
        if (ObstacleMesh is null)
        {
            Log.Info("ParentObjectToTile: the model or its transform is null");
            return;
        }

        // The parent is set before the local values so that they count from the tile. The coin
        // sets come last, as they hang on the new model.
        ObstacleMesh.SetParent(TileParent.TileMesh);
        (ObstacleMesh.LocalPosition, ObstacleMesh.LocalEulerAngles) = (Data.StartPosition, Data.StartRotation);
        EditorCoinSets.ForEach(set => set._AddToScene(ObstacleMesh, set.Data.Position));
    }

    /// <summary>
    /// The widgets are reloaded even when no model is shown, since the inspector writes their
    /// values back when it is drawn.
    /// </summary>
    void OnChanged(string? logLine = null)
    {
        if (logLine is not null)
            QLDebug.Log("REObstacleInstance." + logLine);
        _UpdateGUIWidgets();
        _SetDirty();
    }
}
