using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Collisions;

/// <summary>A shape that queries can find while it is live. Its layer and tag are its object's.</summary>
public abstract class Collider : Component
{
    Bounds bounds;
    Matrix4x4 toLocal;
    int measuredPose = -1;

    /// <summary>The world box around the shape; it contains nothing while the collider is not live.</summary>
    public Bounds Bounds => IsLive ? Measured : new(Object.Position + new Vector3(1e-3f), Object.Position - new Vector3(1e-3f));

    internal ref readonly Bounds Measured
    {
        get
        {
            if (measuredPose != Object.PoseVersion)
                Measure();
            return ref bounds;
        }
    }

    protected abstract Bounds LocalBounds { get; }

    /// <summary>Tests this collider alone. The direction must have length 1.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        _ = Measured;
        var local = new Ray(Exact.Transform(origin, toLocal), Exact.TransformNormal(direction, toLocal));
        if (!Intersect(local, out var distance, out var normal) || distance > maxDistance)
            return false;
        hit = new(this, origin + direction * distance, Exact.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalised,
            distance);
        return true;
    }

    internal bool Touches(Vector3 centre, float radius) =>
        Vector3.Distance(Object.ToWorld(NearestPoint(Exact.Transform(centre, toLocal))), centre) <= radius;

    /// <summary>In local space; the distance is in lengths of the ray's direction.</summary>
    protected abstract bool Intersect(in Ray ray, out float distance, out Vector3 normal);

    /// <summary>In local space.</summary>
    protected abstract Vector3 NearestPoint(Vector3 point);

    protected void ShapeChanged() => measuredPose = -1;

    protected internal override void OnCloned() => ShapeChanged();

    protected override void OnEnable() => Physics.Live.Add(this);

    protected override void OnDisable() => Physics.Live.Remove(this);

    void Measure()
    {
        measuredPose = Object.PoseVersion;
        bounds = LocalBounds.Transformed(Object.WorldMatrix);
        Exact.Invert(Object.WorldMatrix, out toLocal);
    }
}
