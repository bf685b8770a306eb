/*
 * Tweens an object's position relative to its parent, through VectorTween's values.
 */
namespace WrenlowRun.Engine.Animation;

public sealed class PositionTween : VectorTween
{
    protected override void Apply(Vector3 value) => Object.LocalPosition = value;
}
