using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Collisions;

/// <summary>Where a ray met a collider. A miss is all zero, with no collider.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject? Object => Collider?.Object;
}
