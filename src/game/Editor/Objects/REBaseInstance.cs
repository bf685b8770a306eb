using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Editor.Objects;

/// <summary>
/// Anything that has a row in the hierarchy, an inspector and models in the view. Its models exist only between
/// <see cref="_AddToScene"/> and <see cref="_RemoveFromScene"/>.
/// </summary>
public abstract partial class REBaseInstance
{
    /// <summary>Lines are drawn this far over what they mark.</summary>
    protected static readonly Vector3 LineLift = new(0, 0.01f, 0);

    public bool _Expanded, _Selected;

    /// <summary>The triangles of its own models.</summary>
    public int _PolyCount;

    /// <summary>The objects whose rows open under its own, in that order.</summary>
    public virtual IEnumerable<REBaseInstance> Children => [];

    public virtual string _GetHeirarchyName() => "Heirarchy Object";

    public virtual void _UpdateGUIWidgets() { }

    public virtual void _OnClickedInHeirarchy() => REMain.Defer(shell => shell.SetSelectedHeirarchyObject(this));

    public virtual void _OnGainedFocusInHeirarchy() => _OnScreenSizeChanged();

    public virtual void _OnLostFocusInHeirarchy() { }

    public virtual void _AddToScene(SceneObject? parent, Vector3 position) { }

    public virtual void _SetPosition(Vector3 position) { }

    public virtual void _RemoveFromScene()
    {
        foreach (var child in Children)
            child._RemoveFromScene();
        _PolyCount = 0;
    }

    public virtual void _RefreshPositions() { }

    public virtual Vector3 _GetWorldPosition() => Vector3.Zero;

    public virtual void _DrawAfterRender() { }

    public virtual SceneObject? GetCurrentTransform() => null;

    public virtual void RemoveChild(REBaseInstance? child) { }

    public virtual int _GetPolyCountIncludingChildren() => _PolyCount;

    public virtual void Duplicate(RECoinSetData set) { }

    public virtual void Duplicate(RECoinCurveData curve) { }

    public virtual void _Refresh() { }

    /// <summary>Runs every frame while the object is selected and no text field has the keys.</summary>
    public virtual void _Tick(float dt) { }

    public virtual void _SetDirty() { }

    /// <summary>Leaves the subscribers of its record for good, with its children.</summary>
    public virtual void Unsubscribe()
    {
        foreach (var child in Children)
            child.Unsubscribe();
    }

    /// <summary>Hides a model at once, so that nothing can pick it before the frame's end.</summary>
    protected static void Discard(ref SceneObject? model)
    {
        if (model.Exists())
        {
            model.SetActive(false);
            model.Destroy();
        }

        model = null;
    }

    /// <summary>Shows which of many small things is the selected one.</summary>
    protected static void Outline(SceneObject? model)
    {
        if (model?.GetInChildren<MeshView>() is { } view)
            Lines.AddBox(view.WorldBounds, RESettings.BoundsColor);
    }

    protected static string TextOf(Vector3 place) => FormattableString.Invariant($"({place.X:F1}, {place.Y:F1}, {place.Z:F1})");

    /// <summary>Drops the child that showed a record which is gone.</summary>
    protected static void Drop<T>(List<T> children, Predicate<T> showsIt) where T : REBaseInstance
    {
        if (children.Find(showsIt) is not { } child)
            return;
        REMain.Instance?.UnselectWithChildren(child);
        child._RemoveFromScene();
        child.Unsubscribe();
        children.Remove(child);
    }

    /// <summary>A model that selects this object when it is clicked. Its triangles become the object's count.</summary>
    protected SceneObject? BuildModel(string path, SceneObject? parent)
    {
        var model = Resources.Load<SceneObject>(path)?.Clone(parent);
        REUtility.ApplyMeshCollidersToSceneObject(model);
        REUtility.ApplyMouseSelectorsToSceneObject(model, this);
        _PolyCount = REUtility.CalculateObjectTriangleCount(model);
        return model;
    }

    protected SceneObject? Expected(SceneObject? model)
    {
        if (model is null)
            Log.Info($"Bad Transform for {GetType().Name}[{GetHashCode()}]");
        return model;
    }
}
