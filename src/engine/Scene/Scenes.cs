using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Scene;

/// <summary>Scenes by name. Loading one destroys every root not kept across scenes, builds the new one and wakes it.</summary>
public static class Scenes
{
    static readonly Dictionary<string, (Action Build, Action[] Preparations)> Registered = [];
    /// <summary>How often work that waits for a scene to be built looks again.</summary>
    static readonly TimeSpan HoldOff = TimeSpan.FromMilliseconds(5);

    static SceneLoad? pending;
    static volatile bool changing;

    public static string Current { get; private set; } = "";

    /// <summary>
    /// From the moment a scene is asked for until the end of the frame that builds it, its drawing included. Work beside the
    /// game that can wait may hold off meanwhile, so that its garbage is not collected in that frame. Safe from any thread.
    /// </summary>
    public static bool IsChanging => changing;

    /// <summary>Completes once no scene is changing, at once if none is. For work beside the game, never the main thread's.</summary>
    public static async Task Settled()
    {
        while (changing)
            await Task.Delay(HoldOff);
    }

    /// <summary>
    /// Preparations run off the main thread before an asynchronous load, and are what its progress counts. They only warm
    /// caches: the builder must work without them.
    /// </summary>
    public static void Register(string name, Action build, params Action[] preparations) =>
        Registered[name] = (build, preparations);

    /// <summary>Changes scene at the start of the next frame.</summary>
    public static void Load(string name) => (pending, changing) = (new(name, []), true);

    /// <summary>Changes scene once its preparations are done; the old scene runs on until then.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        changing = true;
        return pending = new(name, Registered[name].Preparations);
    }

    internal static void FinishPendingLoad()
    {
        if (pending is not null && pending.MayFinish())
            Finish(pending);
    }

    static void Finish(SceneLoad load)
    {
        pending = null;
        foreach (var root in Stage.Roots.Where(root => !root.KeptAcrossScenes).ToArray())
            root.DestroyNow();
        Current = load.Name;
        Log.Guard(() => Stage.Build(Registered[load.Name].Build));
        load.IsDone = true;
        Stage.RunStarts();
        App.FrameEnded += Settle;
    }

    static void Settle()
    {
        App.FrameEnded -= Settle;
        changing = pending is not null;
    }
}
