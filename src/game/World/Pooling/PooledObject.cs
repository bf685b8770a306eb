using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Pooling;

/// <summary>Marks a template as pooled, and keeps its views at hand.</summary>
public sealed class PooledObject : Component
{
    public SceneObject? template;
    public bool Active, DisableRenderers;
    public List<MeshView> Renderers = [];

    protected override void Wake() => Renderers = Object.GetAllInChildren<MeshView>();
}
