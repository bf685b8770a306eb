/*
 * Gives queries a box aligned to its object's local axes, so turning or scaling the object needs
 * no work here. Setting the centre or size makes the base class measure its world box and matrix
 * again on next use.
 */
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Collisions;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector3.One;

    protected override Bounds LocalBounds => Bounds.Around(Centre, Size);

    protected override bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        var (min, max) = LocalBounds;
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, along) = (ray.Origin[axis], ray.Direction[axis]);
            // Parallel to these two faces, the ray never crosses them, so only its origin decides,
            // and dividing is avoided.
            if (MathF.Abs(along) < 1e-8f)
            {
                if (from < min[axis] || from > max[axis])
                    return false;
                continue;
            }

            var (toMin, toMax) = ((min[axis] - from) / along, (max[axis] - from) / along);
            exit = MathF.Min(exit, MathF.Max(toMin, toMax));
            // The latest entry over the axes is the hit: from x = -3 along +X, a box spanning -1
            // to 1 gives 2 and normal -X.
            if (MathF.Min(toMin, toMax) > distance)
                (distance, normal) = (MathF.Min(toMin, toMax), Vector3.Zero.WithElement(axis, -MathF.CopySign(1, along)));
        }

        // An entry behind the origin means that the ray starts inside, or has already passed.
        return distance >= 0 && distance <= exit;
    }

    /// <summary>
    /// A point inside comes back unchanged, so a sphere centred there touches.
    /// </summary>
    protected override Vector3 NearestPoint(Vector3 point) => Vector3.Clamp(point, Centre - Size / 2, Centre + Size / 2);
}
