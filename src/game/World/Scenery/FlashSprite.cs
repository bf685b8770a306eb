/*
 * Shows the first object at Start, and in Tick moves to the next, wrapping after the last, once
 * more than TimeBetweenFlashes has passed.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>Shows its objects one at a time, in turn.</summary>
public sealed class FlashSprite : Component
{
    public SceneObject[] ButtonsToFlashBetween = [];
    public float TimeBetweenFlashes = 0.5f;

    /// <summary>
    /// Holds the clock time of the last change, not the time passed since; Tick subtracts it from
    /// Clock.Time.
    /// </summary>
    float timeSinceFlash;
    int currentFrame;

    protected override void Start() => ShowFrame();

    protected override void Tick()
    {
        if (Clock.Time - timeSinceFlash <= TimeBetweenFlashes)
            return;
        (timeSinceFlash, currentFrame) = (Clock.Time, (currentFrame + 1) % ButtonsToFlashBetween.Length);
        ShowFrame();
    }

    void ShowFrame()
    {
        for (var i = 0; i < ButtonsToFlashBetween.Length; i++)
            ButtonsToFlashBetween[i].SetActive(i == currentFrame);
    }
}
