using System.Diagnostics.CodeAnalysis;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Scene;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. It wakes when its object is first active, starts before its first tick,
/// and ticks while it is enabled and its object is active. An exception in a handler is logged and ends only that call.
/// </summary>
/// <remarks>
/// Every kind of component keeps the fields that cloning points into the copy and the handlers that the stage asks
/// about, also in a build that is trimmed or compiled ahead of time.
/// </remarks>
[DynamicallyAccessedMembers(Kept)]
public abstract class Component
{
    internal const DynamicallyAccessedMemberTypes Kept =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields |
        DynamicallyAccessedMemberTypes.NonPublicMethods;

    bool enabled = true, awake, started;

    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasRoutines { get; set; }

    /// <summary>Its place among the wakes, starts and ticks; lowest first.</summary>
    internal long Turn { get; set; }

    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => Routine.Start(this, steps, name);

    /// <summary>Stops every routine of this component that was started under the name.</summary>
    public void StopRoutine(string name) => Routine.StopAll(this, name);

    public void StopAllRoutines()
    {
        if (HasRoutines)
            Routine.StopAll(this);
        HasRoutines = false;
    }

    /// <summary>Removes this component from its object at the frame's end.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The program went to the background (true) or came back. Quitting raises it before <see cref="OnQuit"/>.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs on a fresh copy before it wakes: the place to stop sharing mutable state with the original.</summary>
    protected internal virtual void OnCloned() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        Turn = Stage.NextTurn(GetType());
    }

    internal Component CopyOnto(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.awake = copy.started = copy.IsLive = copy.HasRoutines = false;
        copy.AttachTo(owner);
        return copy;
    }

    /// <summary>Raises whichever of wake, enable and disable its flags and its object's now call for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!Object.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!awake)
        {
            if (Stage.HoldsWake(this))
                return;
            awake = true;
            Raise(static component => component.Wake());
        }

        SetLive(enabled && awake && Object.ActiveInHierarchy);
    }

    internal void RunStart()
    {
        if (started || !IsLive)
            return;
        started = true;
        Raise(static component => component.Start());
    }

    internal void RunTick()
    {
        RunStart();
        if (IsLive)
            Raise(static component => component.Tick());
    }

    internal void RunLateTick()
    {
        if (IsLive && started)
            Raise(static component => component.LateTick());
    }

    internal void RunPause(bool paused)
    {
        if (awake && !IsDestroyed)
            Raise(paused ? static component => component.OnPause(true) : static component => component.OnPause(false));
    }

    internal void RunQuit()
    {
        if (awake && !IsDestroyed)
            Raise(static component => component.OnQuit());
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
            return;
        SetLive(false);
        if (awake)
            Raise(static component => component.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
    }

    void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Stage.Enlist(this, needsStart: !started);
        else
            Stage.Discharge(this);
        Raise(live ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    void Raise(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
