/*
 * Tweens an object's local rotation as Euler angles, not as quaternions.
 */
namespace WrenlowRun.Engine.Animation;

public sealed class RotationTween : VectorTween
{
    protected override void Apply(Vector3 value) => Object.LocalEulerAngles = value;
}
