/*
 * Keeps the members packed in a list, with each one's index in a dictionary, so that neither
 * joining nor leaving has to search or shift.
 */
namespace WrenlowRun.Engine.Scene;

/// <summary>The live components of one kind, in no fixed order, with constant-time joining and leaving.</summary>
public sealed class Roll<T> where T : Component
{
    readonly List<T> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public int Count => members.Count;

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;
        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (last == member)
            return;
        // The last member fills the gap: removing A from [A, B, C] leaves [C, B], with C's place
        // now 0.
        members[place] = last;
        places[last] = place;
    }
}
