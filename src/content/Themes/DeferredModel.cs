using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Themes;

/// <summary>
/// Shows a mesh that is not built until its template is first used, unless it was prepared ahead. While the game runs in
/// real time, a mesh that is still being built on another thread is waited for rather than built again here, which would
/// hold the frame: the track lays its cells at the edge of the fog, so a cell that is bare for a frame or two is not seen.
/// </summary>
sealed class DeferredModel(MeshInStock mesh) : Component
{
    public Mesh Mesh => mesh.Value;

    protected override void Wake()
    {
        if (!mesh.IsOrdered || !App.RunsInRealTime)
            Show();
    }

    protected override void Tick()
    {
        if (mesh.IsReady || !mesh.IsOrdered)
            Show();
    }

    void Show()
    {
        Object.Add(new MeshView(Mesh));
        Enabled = false;
    }
}
