using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.Animation;

/// <summary>
/// Blends something over time while it is enabled, and disables itself at the end. It ignores the time scale. An object has
/// one tween of each kind: beginning another takes it over.
/// </summary>
public abstract class Tween : Component
{
    float progress, waited;
    int direction = 1;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Func<float, float> Curve { get; set; } = Ease.Linear;
    public TweenRepeat Repeat { get; set; }

    /// <summary>Called at the end; beginning the tween anew forgets it.</summary>
    public Action? Finished { get; set; }

    /// <summary>Moves the local position.</summary>
    public static PositionTween Move(SceneObject target, Vector3 to, float seconds, Func<float, float>? curve = null)
    {
        var tween = Begin<PositionTween>(target, seconds, curve);
        (tween.From, tween.To) = (target.LocalPosition, to);
        return tween;
    }

    public static ScaleTween Scale(SceneObject target, Vector3 to, float seconds, Func<float, float>? curve = null)
    {
        var tween = Begin<ScaleTween>(target, seconds, curve);
        (tween.From, tween.To) = (target.LocalScale, to);
        return tween;
    }

    /// <summary>Turns the local rotation along the shorter arc.</summary>
    public static RotationTween Rotate(SceneObject target, Quaternion to, float seconds, Func<float, float>? curve = null)
    {
        var tween = Begin<RotationTween>(target, seconds, curve);
        var from = target.LocalEulerAngles;
        var end = to.EulerAngles;
        tween.From = from;
        tween.To = from + new Vector3(Maths.DeltaAngle(from.X, end.X), Maths.DeltaAngle(from.Y, end.Y),
            Maths.DeltaAngle(from.Z, end.Z));
        return tween;
    }

    /// <summary>Fades every widget at and below the target.</summary>
    public static FadeTween FadeTo(SceneObject target, float alpha, float seconds, Func<float, float>? curve = null)
    {
        var tween = Begin<FadeTween>(target, seconds, curve);
        (tween.From, tween.To) = (target.Get<Fade>()?.Alpha ?? 1, alpha);
        return tween;
    }

    public static T Begin<T>(SceneObject target, float seconds, Func<float, float>? curve = null) where T : Tween, new()
    {
        var tween = target.Get<T>() ?? target.Add<T>();
        (tween.Duration, tween.Curve, tween.Delay) = (seconds, curve ?? Ease.Linear, 0);
        (tween.Repeat, tween.Finished, tween.progress, tween.waited) = (TweenRepeat.Once, null, 0, 0);
        tween.PlayForward();
        return tween;
    }

    public void PlayForward() => (direction, Enabled) = (1, true);

    /// <summary>Goes back to where it began and shows that.</summary>
    public void Rewind()
    {
        (progress, waited) = (direction > 0 ? 0 : 1, 0);
        OnUpdate(Curve(progress), false);
    }

    /// <summary>Jumps to the end of a tween that plays once.</summary>
    public void Finish()
    {
        progress = direction > 0 ? 1 : 0;
        OnUpdate(Curve(progress), true);
        Enabled = false;
        Finished?.Invoke();
    }

    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void Tick()
    {
        if ((waited += Clock.UnscaledFrameTime) < Delay)
            return;
        progress += direction * (Duration > 0 ? Clock.UnscaledFrameTime / Duration : 1);
        if (direction > 0 ? progress >= 1 : progress <= 0)
        {
            if (Repeat == TweenRepeat.Once)
            {
                Finish();
                return;
            }

            (progress, direction) = Repeat == TweenRepeat.Loop
                ? (Maths.Repeat(progress, 1), direction) : (Maths.Clamp01(progress), -direction);
        }

        OnUpdate(Curve(progress), false);
    }
}
