/*
 * Tweens an object's local scale, through VectorTween's values.
 */
namespace WrenlowRun.Engine.Animation;

public sealed class ScaleTween : VectorTween
{
    protected override void Apply(Vector3 value) => Object.LocalScale = value;
}
