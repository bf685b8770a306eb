using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Kit.Screens;

/// <summary>
/// Small endless motions. Each takes over the object's scale, rotation or position, so keep them off what code moves.
/// </summary>
public static partial class ScreenKit
{
    public static SceneObject Pulsing(this SceneObject thing, float size = 1.06f, float seconds = 0.6f) =>
        thing.Swinging(new ScaleTween { From = Vector3.One, To = new(size) }, seconds);

    public static SceneObject Bobbing(this SceneObject thing, float pixels = 10, float seconds = 0.7f)
    {
        var top = thing.LocalPosition + new Vector3(0, pixels / UiRoot.PixelsBelow(thing.Parent), 0);
        return thing.Swinging(new PositionTween { From = thing.LocalPosition, To = top }, seconds);
    }

    public static SceneObject Rocking(this SceneObject thing, float degrees = 5, float seconds = 0.9f) =>
        thing.Swinging(new RotationTween { From = new(0, 0, -degrees), To = new(0, 0, degrees) }, seconds);

    public static SceneObject Spinning(this SceneObject thing, float secondsPerTurn = 18) =>
        thing.Add(new RotationTween { To = new(0, 0, -360), Duration = secondsPerTurn, Repeat = TweenRepeat.Loop }).Object;

    /// <summary>Springs up to its size each time it is shown.</summary>
    public static SceneObject PopsIn(this SceneObject thing) => thing.Add<PopIn>().Object;

    static SceneObject Swinging(this SceneObject thing, Tween tween, float seconds)
    {
        (tween.Duration, tween.Curve, tween.Repeat) = (seconds, Ease.InOut, TweenRepeat.PingPong);
        return thing.Add(tween).Object;
    }
}
