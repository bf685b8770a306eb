/*
 * Blends the opacity of a widget from one value to another. Begin sets the two ends, and OnUpdate
 * applies the blend for the factor it is handed.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>Fades the one image or label on its object.</summary>
public sealed class TweenTKAlpha : Tween
{
    public float from = 1, to = 1;

    /// <summary>
    /// With neither an image nor a label, reading gives 1 and writing does nothing.
    /// </summary>
    public float alpha { get => Target?.Alpha ?? 1; set => Target?.Alpha = value; }

    Widget? Target => Object.Get<Image>() ?? (Widget?)Object.Get<Label>();

    public static TweenTKAlpha Begin(SceneObject target, float duration, float alpha) => Begin(target, duration, null, alpha);

    public static TweenTKAlpha Begin(SceneObject target, float duration, float? alphaFrom, float alphaTo)
    {
        // Without an alphaFrom the fade starts at the present alpha, so it begins without a jump.
        var tween = Begin<TweenTKAlpha>(target, duration);
        (tween.from, tween.to) = (alphaFrom ?? tween.alpha, alphaTo);
        if (duration <= 0)
            tween.Finish();
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished) => alpha = Maths.Lerp(from, to, factor);
}
