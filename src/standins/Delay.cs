/*
 * Counts unscaled frame time down on a scene object made for each call.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.StandIns;

/// <summary>Does something once, after a while.</summary>
sealed class Delay(float seconds, Action then) : Component
{
    public static void Run(float seconds, Action then) =>
        new SceneObject(nameof(Delay)) { KeptAcrossScenes = true }.Add(new Delay(seconds, then));

    protected override void Tick()
    {
        // The captured parameter is itself the countdown, so zero seconds fires at the first tick.
        if ((seconds -= Clock.UnscaledFrameTime) > 0)
            return;
        Object.Destroy();
        then();
    }
}
