using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Animation;

public abstract class VectorTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected abstract void Apply(Vector3 value);

    // Not the clamping blend: a curve may overshoot.
    protected sealed override void OnUpdate(float factor, bool isFinished) => Apply(Exact.Lerp(From, To, factor));
}
