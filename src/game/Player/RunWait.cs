using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.Player;

/// <summary>Waits that count run time: they stand still during a pause and end with the run.</summary>
public static class RunWait
{
    /// <summary>
    /// For a routine of <paramref name="owner"/>. If the run ends first, all of the owner's routines end with it, so nothing
    /// after the wait happens. <paramref name="onCounted"/> is told the time so far on every frame of the wait.
    /// </summary>
    public static Wait RunSeconds(this Component owner, float seconds, Action<float>? onCounted = null, string? name = null) =>
        Wait.For(owner.StartRoutine(Count(owner, seconds, onCounted), name));

    static IEnumerator<Wait> Count(Component owner, float seconds, Action<float>? onCounted)
    {
        for (var counted = 0f; counted < seconds;)
        {
            if (GameData.GameState != GameState.Pause)
                counted += Clock.FrameTime;
            if (GameData.GameState is not (GameState.Playing or GameState.Pause))
            {
                owner.StopAllRoutines();
                yield break;
            }

            onCounted?.Invoke(counted);
            yield return Wait.EndOfFrame;
        }
    }
}
