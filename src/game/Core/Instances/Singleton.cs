using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Logging;

namespace WrenlowRun.Game.Core.Instances;

/// <summary>A component of which there is one: found in the scene or made on first use, but never while quitting.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    bool created;

    public static bool Quitting { get; set; }
    public static bool InstanceExists => Sole<T>.Live is not null;

    /// <summary>None only while quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (InstanceExists || Quitting)
                return Sole<T>.Recorded;
            var found = FindObjectsOfTypeAll();
            foreach (var further in found.Skip(1))
                further.Object.Destroy();
            return Sole<T>.Publish(found.FirstOrDefault() ?? new SceneObject().Add<T>());
        }
    }

    public static List<T> FindObjectsOfTypeAll() => Stage.FindAll<T>(includeInactive: true);

    public void Create()
    {
        if (created)
            return;
        EditorDebug.Log("Created Singleton: {0}", Object.Name);
        created = true;
        Constructor();
    }

    /// <summary>One-time set-up of the instance; a duplicate never runs it.</summary>
    protected virtual void Constructor() { }

    protected override void Wake()
    {
        if (InstanceExists && Sole<T>.Recorded != this)
        {
            created = true;
            Object.Destroy();
            return;
        }

        Sole<T>.Publish((T)this);
        Object.Name = typeof(T).Name;
        Create();
    }

    protected override void OnQuit() => Quitting = true;
}
