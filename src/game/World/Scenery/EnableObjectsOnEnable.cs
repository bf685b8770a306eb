/*
 * Passes its own switching on and off to the listed objects, which need not be its children.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Scenery;

public sealed class EnableObjectsOnEnable : Component
{
    public List<SceneObject> ObjectsToEnable = [];

    protected override void OnEnable() => ObjectsToEnable.ForEach(thing => thing.SetActive(true));

    protected override void OnDisable() => ObjectsToEnable.ForEach(thing => thing.SetActive(false));
}
