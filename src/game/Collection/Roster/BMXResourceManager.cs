using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.Collection.Roster;

/// <summary>Loads and releases lists of textured materials.</summary>
public sealed class BMXResourceManager : Component
{
    public static bool SimulateLoadingInEditor = true;

    static BMXResourceManager? instance;

    public List<QLSmartMaterial?> NewYorkMaterials = [];

    public static BMXResourceManager? Instance => instance.Exists() ? instance : instance = Stage.Find<BMXResourceManager>();

    public static bool IsInEditor => false;

    public void LoadTextureList(List<QLSmartMaterial?> list) => list.ForEach(material => material?.Load());

    public void UnloadTextureList(List<QLSmartMaterial?> list)
    {
        list.ForEach(material => material?.Unload());
        GC.Collect();
    }

    protected override void Wake() => instance = this;
}
