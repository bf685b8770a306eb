using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Screens.Collection;

/// <summary>Redraws part of a screen when it appears and whenever the number that it shows has changed.</summary>
sealed class Watcher(Func<int> read, Action<int> show) : Component
{
    int? shown;

    protected override void OnEnable() => shown = null;

    protected override void LateTick()
    {
        var value = read();
        if (value != shown)
            show(value);
        shown = value;
    }
}
