/*
 * Fades the tween's object by interpolating its Fade component's alpha between two values, adding
 * the component if it is missing.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.Animation;

public sealed class FadeTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void OnUpdate(float factor, bool isFinished) =>
        (Object.Get<Fade>() ?? Object.Add<Fade>()).Alpha = Maths.Lerp(From, To, factor);
}
