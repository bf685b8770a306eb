namespace WrenlowRun.Game;

/// <summary>Marks a template as pooled, and keeps its views at hand.</summary>
public sealed class PooledObject : Component
{
    public SceneObject? template;
    public bool Active, DisableRenderers;
    public List<MeshView> Renderers = [];

    protected override void Wake() => Renderers = Object.GetAllInChildren<MeshView>();
}
