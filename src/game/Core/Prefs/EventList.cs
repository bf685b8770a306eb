namespace WrenlowRun.Game.Core.Prefs;

/// <summary>A list that tells when an item is added, and of no other change.</summary>
public sealed class EventList<T> : List<T>
{
    public event Action? OnChangeEvent;

    public new void Add(T item)
    {
        base.Add(item);
        OnChangeEvent?.Invoke();
    }
}
