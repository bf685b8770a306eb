using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.World.Scenery;

public static class Effects
{
    /// <summary>Starts an effect over, at a place.</summary>
    public static void ReplayAt(this SceneObject effect, Vector3 place)
    {
        effect.SetActive(false);
        effect.Position = place;
        effect.SetActive(true);
    }

    /// <summary>Destroys an object after some seconds of game time, even if it is hidden meanwhile.</summary>
    public static void DestroyAfter(this Component timer, SceneObject thing, float seconds)
    {
        timer.StartRoutine(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(seconds);
            thing.Destroy();
        }
    }
}
