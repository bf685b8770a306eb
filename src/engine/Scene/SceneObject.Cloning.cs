namespace WrenlowRun.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies the tree, named with "(Clone)" added, and wakes the copy. Component fields that point into the tree (also
    /// in arrays, lists and delegates) point into the copy; arrays and lists are copied; everything else is shared.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null) => Clone(parent, localPosition, localRotation);

    public SceneObject Clone(Vector3 position, Quaternion rotation) => Clone(null, position, rotation);

    SceneObject Clone(SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        var copies = new CopyMap();
        var copy = CopyTree(parent, copies);
        copy.Name += "(Clone)";
        copy.localPosition = position;
        copy.localRotation = rotation;
        copies.Rewire();
        copy.RefreshComponents();
        return copy;
    }

    SceneObject CopyTree(SceneObject? parent, CopyMap copies)
    {
        var copy = new SceneObject(Name, parent)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        copy.ActiveInHierarchy = copy.ShouldBeActive;
        copies.Add(this, copy);
        foreach (var component in components)
        {
            copy.components.Add(component.CopyOnto(copy));
            copies.Add(component, copy.components[^1]);
        }

        foreach (var child in children)
            child.CopyTree(copy, copies);
        return copy;
    }
}
