using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Player;

// What the runner comes down on: the road, a spring that throws it up again, a rail it grinds, water and road works.
public sealed partial class GamePlayer
{
    public const float SpringJump = 2;

    const float SpringRest = 0.08f;

    /// <summary>The runner has been high enough for its landing to be heard.</summary>
    public bool canJumpLand;

    public bool canSpring = true, Springing;

    /// <summary>Called for every step that ends on the ground, not only for the first.</summary>
    public void OnJumpLanded(SceneObject ground, RayHit hit)
    {
        Springing = false;
        if (IsUnderHelicopter)
            return;
        canDoubleJump = true;
        if (!IsDead)
            playerAnim.JumpLand();
        if (currentPlayerState != PlayerState.DeathRocket)
        {
            if (ground.Tag != TrackTags.Water && m_ActionQueue.Count > 0)
            {
                m_ActionQueue.RemoveAt(m_ActionQueue.Count - 1);
                ApplyJumpForce(doubleJump: false, 1);
                return;
            }

            if (!IsDead)
                ReactToGround(ground, hit.Point);
            jumping = canJumpLand = false;
        }

        timeInAir = 0;
    }

    /// <summary>The movement found the runner high enough above the ground for its landing to be heard.</summary>
    public void MakeLandingHeard() => canJumpLand = true;

    public IEnumerator<Wait> ResetSpring()
    {
        yield return Wait.Seconds(SpringRest);
        canSpring = true;
    }

    void ReactToGround(SceneObject ground, Vector3 point)
    {
        var superBoosting = currentPlayerState == PlayerState.SuperBoost;
        switch (ground.Tag)
        {
            case TrackTags.Spring or TrackTags.Grind or TrackTags.RoadWorks when superBoosting:
                break;
            case TrackTags.Spring:
                Spring();
                break;
            case TrackTags.Grind:
                currentPlayerState = PlayerState.Grinding;
                break;
            case TrackTags.Water:
                FallIntoWater(ground, point);
                break;
            case TrackTags.RoadWorks:
                FallInto(ground, WLObstacleDefinition.AnimationType.HIT_DUCK, instantKill: false);
                break;
            case var _ when canJumpLand:
                GameAudioController.PlayLand(timeInAir);
                break;
        }
    }

    void Spring()
    {
        if (!canSpring)
            return;
        Mission.AddProgressToMissions(MissionType.Spring, 1);
        GameAudioController.PlaySpring();
        ApplyJumpForce(doubleJump: false, SpringJump);
        Springing = true;
        StopRoutine(nameof(ResetSpring));
        StartRoutine(ResetSpring(), nameof(ResetSpring));
    }

    void FallIntoWater(SceneObject water, Vector3 point)
    {
        if (IsShielded)
            LoseShield();
        SplashParticleEffect.SetActive(true);
        FallInto(water, WLObstacleDefinition.AnimationType.SWIM, instantKill: true);
        foreach (var splash in SplashParticles)
        {
            splash.Object.Position = point;
            splash.Play();
        }
    }

    /// <summary>The shadow goes with the death that follows; a runner whom the shield saves keeps it.</summary>
    void FallInto(SceneObject hazard, WLObstacleDefinition.AnimationType clip, bool instantKill)
    {
        deathAnim = clip;
        if (!GameData.IsInvincible)
            KillPlayer(forceDeath: false, hazard, instantKill);
    }
}
