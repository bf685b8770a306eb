using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Themes;

/// <summary>Shows a mesh that is not built until its template is first used, unless it was prepared ahead.</summary>
sealed class DeferredModel(Lazy<Mesh> mesh) : Component
{
    public Mesh Mesh => mesh.Value;

    protected override void Wake() => Object.Add(new MeshView(Mesh));
}
