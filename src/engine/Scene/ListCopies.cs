using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel;

namespace WrenlowRun.Engine.Scene;

/// <summary>
/// How each kind of list that a component holds is copied when its tree is cloned. Every layer registers the kinds of
/// its own components as it loads, in code written while it compiles, so that nothing has to be made by reflection.
/// </summary>
public static class ListCopies
{
    static readonly ConcurrentDictionary<Type, Func<IList, IList>> Copiers = [];

    [EditorBrowsable(EditorBrowsableState.Never)]
    public static void Know<T>() => Copiers.TryAdd(typeof(List<T>), static list => new List<T>((List<T>)list));

    /// <exception cref="InvalidOperationException">No component declares a list of this kind.</exception>
    internal static IList Copy(IList list) => Copiers.TryGetValue(list.GetType(), out var copy)
        ? copy(list)
        : throw new InvalidOperationException(
            $"A cloned component holds a {list.GetType()}, a list that no component declares, so it cannot be copied.");
}
