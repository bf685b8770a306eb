/*
 * Holds an object's pose relative to its parent and derives the world pose from it on demand.
 * Setters store a local value and mark the object and its descendants stale; the next read of
 * WorldMatrix or PoseVersion recomputes, going up through stale ancestors first. World setters
 * convert into the parent's space and end in the local ones.
 */
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Scene;

public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 worldMatrix;
    bool stale = true;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// The reference is to the field itself, so a caller that holds on to it sees later recomputes.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
                Recompute();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have, so that what derives from the pose can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            // Without this, a pose changed since the last read would still show its old version.
            if (stale)
                Recompute();
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Exact.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix scaled to zero on an axis has no inverse; the answer is then the local origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Exact.Invert(WorldMatrix, out var inverse) ? Exact.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the object's own axes by Euler angles.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Maths.Euler(degrees));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Maths.LookRotation(point - Position);
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent?.WorldScale ?? Vector3.One;
        // Under a parent of scale 4, a world scale of 2 becomes 0.5 locally. A zero on any axis
        // above would mean dividing by zero, so the local scale is then left alone.
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }

    void Invalidate()
    {
        // A stale object has only stale descendants, since recomputing one refreshes its ancestors
        // first, so the walk can end here.
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void Recompute()
    {
        var local = Exact.Multiply(Matrix4x4.CreateScale(localScale), Matrix4x4.CreateFromQuaternion(localRotation));
        // Set after the product, so that the object's own scale and rotation do not act on its
        // position.
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : Exact.Multiply(local, Parent.WorldMatrix);
        stale = false;
        poseVersion++;
    }
}
