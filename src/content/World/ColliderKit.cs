using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.World;

/// <summary>
/// The runner reads a collider's layer and tag from its own object and the rest from the parent, so each is a child.
/// </summary>
static class ColliderKit
{
    public static BoxCollider AddBox(this SceneObject root, string name, int layer, Vector3 size, Vector3 centre, string tag =
        "") =>
        root.AddPart(name, layer, tag).Add(new BoxCollider { Size = size, Centre = centre });

    /// <summary>A box that stands on the ground with its near face at <paramref name="on"/>.</summary>
    public static BoxCollider AddBlock(this SceneObject root, int layer, Vector3 size, Vector3 on = default, string tag = "") =>
        root.AddBox(tag == "" ? "Body" : tag, layer, size, on + size with { X = 0 } / 2, tag);

    public static void AddSurface(this SceneObject root, int layer, Mesh surface, string tag = "") =>
        root.AddPart("Surface", layer, tag).Add(new MeshCollider(surface));

    static SceneObject AddPart(this SceneObject root, string name, int layer, string tag)
    {
        var part = root.AddChild(name);
        (part.Layer, part.Tag) = (layer, tag);
        return part;
    }
}
