/*
 * Handles the hit itself, while the other part of the class moves the enemy. KillChav switches the
 * collider off, counts the hit, plays clip and sound, and starts a routine that undoes the pose
 * half a second later. It leaves ChavActive alone, so a hit by itself does not return the enemy to
 * the pool.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.World.Enemies;

/// <summary>An enemy: the runner bowls it over instead of crashing.</summary>
public sealed partial class Chav : Component
{
    const float TimeDown = 0.5f;

    /// <summary>
    /// Looked up anew on each use; without a collider the assignments to Enabled do nothing.
    /// </summary>
    Collider? Body => Object.GetInChildren<Collider>();

    public void KillChav()
    {
        Body?.Enabled = false;
        GameData.ChavsHit++;
        Object.Get<ClipPlayer>()?.Play("Hit");
        AudioManager.Manager.PlaySoundOneShot(Dice.Pick(GameAudioController.Instance.EnemyHits));
        StartRoutine(StandUp());
    }

    protected override void OnEnable() => Body?.Enabled = true;

    IEnumerator<Wait> StandUp()
    {
        yield return Wait.Seconds(TimeDown);
        Object.Children[0].LocalPosition = Vector3.Zero;
        Body?.Enabled = true;
        Object.Get<ClipPlayer>()?.Stop();
    }
}
