/*
 * Keeps components sorted by Turn through binary search, so adding one twice has no effect and a
 * missing one is ignored on removal.
 */
namespace WrenlowRun.Engine.Scene;

/// <summary>Components in their order. Those that join during a pass wait for the next one.</summary>
sealed class TickList
{
    static readonly Comparer<Component> ByTurn = Comparer<Component>.Create((a, b) => a.Turn.CompareTo(b.Turn));

    readonly List<Component> members = [], pass = [];

    public void Add(Component component)
    {
        var index = members.BinarySearch(component, ByTurn);
        if (index < 0)
            members.Insert(~index, component);
    }

    public void Remove(Component component)
    {
        var index = members.BinarySearch(component, ByTurn);
        if (index >= 0)
            members.RemoveAt(index);
    }

    public void Run(Action<Component> step)
    {
        // Steps run over a copy, so they may add or remove members; one removed mid-pass is still
        // stepped.
        pass.AddRange(members);
        foreach (var component in pass)
            step(component);
        pass.Clear();
    }
}
