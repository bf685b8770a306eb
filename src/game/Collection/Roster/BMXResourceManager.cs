/*
 * Loads or unloads the materials of a list that the caller passes in, and publishes itself on
 * waking so that Instance can find it.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.Collection.Roster;

/// <summary>Loads and releases lists of textured materials.</summary>
public sealed class BMXResourceManager : Component
{
    public static bool SimulateLoadingInEditor = true;

    public List<QLSmartMaterial?> NewYorkMaterials = [];

    public static BMXResourceManager? Instance => Sole<BMXResourceManager>.Found();

    public static bool IsInEditor => false;

    public void LoadTextureList(List<QLSmartMaterial?> list) => list.ForEach(material => material?.Load());

    /// <summary>
    /// Null entries are skipped. The collection comes last, once the whole list has been unloaded.
    /// </summary>
    public void UnloadTextureList(List<QLSmartMaterial?> list)
    {
        list.ForEach(material => material?.Unload());
        GC.Collect();
    }

    protected override void Wake() => Sole<BMXResourceManager>.Publish(this);
}
