/*
 * Hands out copies of templates and takes them back, so that a used copy serves again instead of a
 * new clone. Create looks in the template's own list for a copy not in use and clones one only if
 * there is none; Recycle hides a copy and marks it free. The static methods work through the
 * recorded instance, so its Wake must have run first.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Pooling;

/// <summary>Keeps the copies of each template for reuse. They are destroyed only all at once.</summary>
public sealed class PoolingManager : Component
{
    public static PoolingManager Manager => Sole<PoolingManager>.Recorded!;

    readonly Dictionary<SceneObject, List<QLManagedObject>> m_ManagedObjectPools = [];

    public static QLManagedObject Create(SceneObject template, Vector3 position = default) =>
        Create(template, position, Quaternion.Identity);

    public static QLManagedObject Create(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (!Manager.m_ManagedObjectPools.TryGetValue(template, out var pool))
            Manager.m_ManagedObjectPools[template] = pool = [];
        var copy = pool.Find(IsFree);
        if (copy is null)
            pool.Add(copy = new(template.Clone(Manager.Object)));
        // The flag, not visibility, marks a copy as taken, so a holder may hide it without losing
        // it.
        copy.activeInScene = true;
        copy.sceneObject.SetActive(true);
        (copy.sceneObject.Position, copy.sceneObject.Rotation) = (position, rotation);
        return copy;
    }

    public static QLManagedObject CreateRandom(SceneObject[] templates) => Create(Dice.Pick(templates));

    public static void Recycle(QLManagedObject? copy)
    {
        // The copy stays in its list, where Create finds it again; null is ignored.
        copy?.activeInScene = false;
        copy?.sceneObject.SetActive(false);
    }

    /// <summary>For what was never pooled: it is destroyed.</summary>
    public static void Recycle(SceneObject? thing) => thing?.Destroy();

    /// <summary>
    /// A template that was never asked for has no list, and answers false.
    /// </summary>
    public static bool GetIsOneInPool(SceneObject template) =>
        Manager.m_ManagedObjectPools.GetValueOrDefault(template)?.Exists(IsFree) == true;

    public static void _NUKEOBJ(SceneObject thing) => thing.Destroy();

    public static void _NUKE() => Manager._NUKEALL();

    public void _NUKEALL()
    {
        foreach (var copy in m_ManagedObjectPools.Values.SelectMany(pool => pool))
            copy.sceneObject.Destroy();
        // The lists must go too, or Create would hand out destroyed copies.
        m_ManagedObjectPools.Clear();
    }

    protected override void Wake() => Sole<PoolingManager>.Publish(this);

    static bool IsFree(QLManagedObject copy) => !copy.activeInScene;
}
