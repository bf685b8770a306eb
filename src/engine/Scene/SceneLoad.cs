using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Scene;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly Task[] preparations;
    bool wasLookedAt, wasPrepared;

    internal SceneLoad(string name, Action[] work)
    {
        Name = name;
        preparations = App.RunsInRealTime ? Array.ConvertAll(work, Task.Run) : [];
    }

    public string Name { get; }
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1; building the scene itself is the last share.</summary>
    public float Progress => IsDone ? 1 : preparations.Count(task => task.IsCompleted) / (preparations.Length + 1f);

    /// <summary>
    /// Asked once a frame. A load that is prepared when first asked finishes at once; one still preparing then waits a frame
    /// more once it is prepared, so that its last progress is seen.
    /// </summary>
    internal bool MayFinish()
    {
        var isPrepared = Array.TrueForAll(preparations, task => task.IsCompleted);
        var mayFinish = wasPrepared || (isPrepared && !wasLookedAt);
        (wasLookedAt, wasPrepared) = (true, isPrepared);
        return mayFinish;
    }
}
