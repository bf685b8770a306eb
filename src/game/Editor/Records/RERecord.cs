using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Editor.Records;

/// <summary>A piece of level data. It tells the views that show it of every change, and never touches the scene.</summary>
public abstract class RERecord<TView>
{
    protected List<TView> Subscribers { get; } = [];

    /// <summary>Stores a value and tells the views, unless it is what was there.</summary>
    protected bool Set<T>(ref T stored, T value, Action<TView> tell)
    {
        var same = (stored, value) is (Vector3 a, Vector3 b)
            ? REUtility.Same(a, b)
            : EqualityComparer<T>.Default.Equals(stored, value);
        if (same)
            return false;
        stored = value;
        OnChanged();
        Tell(tell);
        return true;
    }

    /// <summary>Runs after a value is stored and before the views hear of it.</summary>
    protected virtual void OnChanged() { }

    protected void Tell(Action<TView> tell)
    {
        for (var i = 0; i < Subscribers.Count; i++)
            tell(Subscribers[i]);
    }
}
