/*
 * Passes changes of game state and speed to the registered AnimationSpeed objects. A tick handles
 * one kind at most: a pause or resume first, then a new run speed, then the tutorial's slowdown. A
 * speed change that coincides with a pause isn't lost, since currentSpeed still differs on the
 * next tick.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Player.Animation;

/// <summary>Freezes the registered clips during a pause, and slows them with the run and the tutorial.</summary>
public sealed class AnimationSpeedController : Component
{
    public static readonly List<AnimationSpeed> AnimationPauseList = [];

    public bool paused;
    public float currentSpeed = 1;

    protected override void Tick()
    {
        // Compares with the last state seen, so Pause and Resume run once per change and not on
        // every tick.
        if (paused != (GameData.GameState == GameState.Pause))
        {
            paused = !paused;
            AnimationPauseList.ForEach(paused ? static clips => clips.Pause() : static clips => clips.Resume());
        }
        else if (currentSpeed != GameData.UpdateTimeMultiplier)
        {
            currentSpeed = GameData.UpdateTimeMultiplier;
            AnimationPauseList.ForEach(static clips => clips.SetSpeed(GameData.UpdateTimeMultiplier));
        }
        else if (!PlayerData.CompletedTutorial)
        {
            AnimationPauseList.ForEach(static clips => clips.FollowTutorial(GameData.TutorialSpeed));
        }
    }
}
