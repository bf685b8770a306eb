/*
 * Hangs a mesh on a new child of the parent and returns that child, so the caller can go on to
 * move it or add to it.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Kit.Meshes;

public static class ModelKit
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Vector3 at = default,
        Material? material = null)
    {
        var model = parent.AddChild(name, at);
        model.Add(new MeshView(mesh, material));
        return model;
    }
}
