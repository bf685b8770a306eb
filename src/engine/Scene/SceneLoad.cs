using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Scene;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly Task[] preparations;
    bool wasPrepared;

    internal SceneLoad(string name, Action[] work)
    {
        Name = name;
        preparations = App.RunsInRealTime ? Array.ConvertAll(work, Task.Run) : [];
    }

    public string Name { get; }
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1; building the scene itself is the last share.</summary>
    public float Progress => IsDone ? 1 : preparations.Count(task => task.IsCompleted) / (preparations.Length + 1f);

    /// <summary>Asked once a frame. A load with preparations waits one frame more, so that its last progress is seen.</summary>
    internal bool MayFinish()
    {
        var mayFinish = wasPrepared || preparations.Length == 0;
        wasPrepared = Array.TrueForAll(preparations, task => task.IsCompleted);
        return mayFinish;
    }
}
