using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Core.Instances;

/// <summary>Opens a component by its type. A request made while there is none is served by the first to wake.</summary>
public abstract class SceneObjectActivator<T> : Component
{
    static bool activate;

    static event Action? OnOpenInvoke;

    public static void Activate(bool showNow = false)
    {
        activate |= !showNow;
        OnOpenInvoke?.Invoke();
    }

    public virtual void Open() => activate = false;

    protected override void Wake()
    {
        OnOpenInvoke += Open;
        if (activate)
            Open();
    }

    protected override void OnDestroy() => OnOpenInvoke -= Open;
}
