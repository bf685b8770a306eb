namespace WrenlowRun.Engine.Scene;

/// <summary>
/// The record of the one component of type T that the rest of the program reaches through a static of T's own.
/// Every such manager keeps its record here, whether it publishes itself when it wakes, is looked up in the scene,
/// or is made the first time it is asked for, so that all of them are published, replaced and found gone alike.
/// Which of two copies wins is the manager's own rule, stated where it publishes.
/// </summary>
public static class Sole<T> where T : Component, new()
{
    /// <summary>What was last published, even once destroyed; none before the first.</summary>
    public static T? Recorded { get; private set; }

    /// <summary>The recorded component while it is not destroyed.</summary>
    public static T? Live => Recorded.Exists() ? Recorded : null;

    public static T Publish(T component) => Recorded = component;

    /// <summary>Clears the record, unless another component has taken it over since.</summary>
    public static void Withdraw(T component)
    {
        if (Recorded == component)
            Recorded = null;
    }

    /// <summary>The live one, else whichever the scene holds first (root order, then depth first), else none.</summary>
    public static T? Found(bool includeInactive = false) => Live ?? (Recorded = Stage.Find<T>(includeInactive));

    /// <summary>The live one, else a new one, awake on a scene object of its own.</summary>
    public static T Made(string name, bool keptAcrossScenes = false) =>
        Live ?? Publish(new SceneObject(name) { KeptAcrossScenes = keptAcrossScenes }.Add<T>());
}
