using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>Frame-by-frame motion for screens. It stands still while the game is paused and gives up when a run starts.</summary>
static class MenuMotion
{
    public static bool IsAbandoned => GameData.GameState == GameState.Playing;

    /// <summary>Calls the step once a frame with the share of the time that has passed, ending on 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> step)
    {
        for (float elapsed = 0; elapsed < seconds && !IsAbandoned;)
        {
            elapsed += GameData.GameState == GameState.Pause ? 0 : Clock.FrameTime;
            step(Maths.Clamp01(elapsed / seconds));
            yield return Wait.Frame;
        }
    }

    /// <summary>Scales an object to a size and back.</summary>
    public static IEnumerator<Wait> Pulse(SceneObject thing, Vector3 peak, float seconds)
    {
        var rest = thing.LocalScale;
        return Over(seconds, share => thing.LocalScale = Maths.Lerp(peak, rest, MathF.Abs(share * 2 - 1)));
    }
}
