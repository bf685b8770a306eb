/*
 * Each enabling restarts the pop from 85% and ends at scale one, whatever scale the object had.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Content.Kit.Screens;

sealed class PopIn : Component
{
    protected override void OnEnable()
    {
        Object.LocalScale = new(0.85f);
        Tween.Scale(Object, Vector3.One, 0.2f, Ease.Overshoot);
    }
}
