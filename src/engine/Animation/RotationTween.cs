namespace WrenlowRun.Engine;

public sealed class RotationTween : VectorTween
{
    protected override void Apply(Vector3 value) => Object.LocalEulerAngles = value;
}
