using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Pooling;

/// <summary>A pooled copy of a template.</summary>
public sealed class QLManagedObject(SceneObject copy)
{
    public SceneObject sceneObject => copy;
    public string name { get => copy.Name; set => copy.Name = value; }

    /// <summary>True exactly while it is handed out, even if its holder has hidden it.</summary>
    public bool activeInScene { get; set; }
}
