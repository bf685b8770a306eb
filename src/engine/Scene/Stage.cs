/*
 * Keeps the scene's roots and runs its components through waking, starting, ticking and
 * destruction. Components are ordered by their Turn, which NextTurn numbers. Enlist queues a
 * component for its start and puts it in the tick lists that its type needs; RunTicks and
 * RunLateTicks both empty the start queue before they step their list. Destruction only queues its
 * victims until RunDestruction takes them out. The lists are shared static state that callbacks
 * may change while they are being walked, which shapes most of the loops here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace WrenlowRun.Engine.Scene;

/// <summary>The live scene: its roots, and the order in which their components wake, start and tick.</summary>
public static class Stage
{
    internal static readonly List<SceneObject> RootList = [];

    static readonly TickList Ticking = new(), LateTicking = new();
    static readonly List<Component> Starting = [], Held = [], DoomedComponents = [];
    static readonly List<SceneObject> DoomedObjects = [];
    static readonly Dictionary<Type, (bool Ticks, bool LateTicks)> Habits = [];
    static readonly Comparison<Component> ByTurn = (a, b) => a.Turn.CompareTo(b.Turn);
    static Type[] leaders = [];
    static long created;
    static int building;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>
    /// Components of these types wake, start and tick first, in this order; all others follow as they were added.
    /// </summary>
    public static void OrderFirst(params Type[] types) => leaders = types;

    /// <summary>Holds back every wake until the builder has returned, so that it can fill in fields in any order.</summary>
    public static void Build(Action builder)
    {
        building++;
        try
        {
            builder();
        }
        finally
        {
            // Builds can nest, so only the outermost one wakes what was held, even when the
            // builder throws. The count is already 0 by then, so a component added during those
            // wakes is not held.
            if (--building == 0)
                WakeHeld();
        }
    }

    /// <summary>The first of a type in the scene, by root and then depth first.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        return found;
    }

    internal static long NextTurn(Type type)
    {
        var rank = Array.IndexOf(leaders, type);
        // The rank fills the bits above 48 and the running count those below, so rank decides
        // first and age second. With two leaders, the second gets (1 << 48) + n and an unlisted
        // type (2 << 48) + n. The match is on the exact type, so a subclass of a leader is
        // unlisted.
        return ((long)(rank < 0 ? leaders.Length : rank) << 48) + Interlocked.Increment(ref created);
    }

    internal static bool HoldsWake(Component component)
    {
        if (building > 0)
            Held.Add(component);
        return building > 0;
    }

    internal static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            Starting.Add(component);
        // Only types that override a handler join its list, so the others cost nothing per frame.
        var (ticks, lateTicks) = HabitsOf(component.GetType());
        if (ticks)
            Ticking.Add(component);
        if (lateTicks)
            LateTicking.Add(component);
    }

    internal static void Discharge(Component component)
    {
        var (ticks, lateTicks) = HabitsOf(component.GetType());
        if (ticks)
            Ticking.Remove(component);
        if (lateTicks)
            LateTicking.Remove(component);
    }

    internal static void DestroyLater(SceneObject thing) => DoomedObjects.Add(thing);

    internal static void DestroyLater(Component thing) => DoomedComponents.Add(thing);

    internal static void RunStarts()
    {
        Starting.Sort(ByTurn);
        // Walked by index because a start may enlist more components, which would break a foreach.
        // Those run in this same pass, after the sorted ones.
        for (var i = 0; i < Starting.Count; i++)
            Starting[i].RunStart();
        Starting.Clear();
    }

    internal static void RunTicks()
    {
        RunStarts();
        Ticking.Run(static component => component.RunTick());
    }

    internal static void RunLateTicks()
    {
        // Whatever was enlisted during the ticks starts here, ahead of its first late tick.
        RunStarts();
        LateTicking.Run(static component => component.RunLateTick());
    }

    internal static void RunDestruction()
    {
        // Removing one thing may doom another, so this repeats until both queues are empty. The
        // inner loops reread Count and so also reach what is added to their own queue meanwhile.
        while (DoomedComponents.Count + DoomedObjects.Count > 0)
        {
            for (var i = 0; i < DoomedComponents.Count; i++)
                DoomedComponents[i].Object.Remove(DoomedComponents[i]);
            DoomedComponents.Clear();
            for (var i = 0; i < DoomedObjects.Count; i++)
                DoomedObjects[i].DestroyNow();
            DoomedObjects.Clear();
        }
    }

    /// <summary>Reaches every component, hidden ones too: a closed screen may still have something to save.</summary>
    internal static void Broadcast(Action<Component> notice)
    {
        var everyone = FindAll<Component>(includeInactive: true);
        everyone.Sort(ByTurn);
        everyone.ForEach(notice);
    }

    static void WakeHeld()
    {
        Held.Sort(ByTurn);
        // Copied and cleared first, since a wake may run a Build of its own that fills and empties
        // Held again.
        var waking = Held.ToArray();
        Held.Clear();
        foreach (var component in waking)
            component.Refresh();
    }

    static (bool Ticks, bool LateTicks) HabitsOf([DynamicallyAccessedMembers(Component.Kept)] Type type)
    {
        if (!Habits.TryGetValue(type, out var habits))
            Habits[type] = habits = (Overrides(type, "Tick"), Overrides(type, "LateTick"));
        return habits;
    }

    /// <summary>
    /// The lookup finds the most derived declaration, so the declaring type is Component only when
    /// no subclass overrides the handler.
    /// </summary>
    static bool Overrides([DynamicallyAccessedMembers(Component.Kept)] Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
