namespace WrenlowRun.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly Task[] preparations;

    internal SceneLoad(string name, Action[] work)
    {
        Name = name;
        preparations = App.RunsInRealTime ? Array.ConvertAll(work, Task.Run) : [];
    }

    public string Name { get; }
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1; building the scene itself is the last share.</summary>
    public float Progress => IsDone ? 1 : preparations.Count(task => task.IsCompleted) / (preparations.Length + 1f);

    internal bool IsPrepared => Array.TrueForAll(preparations, task => task.IsCompleted);
}
