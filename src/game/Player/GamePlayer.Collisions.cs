/*
 * Finds what the runner meets and decides what that costs. UpdateCollisions cuts the frame's path
 * into samples; Sample collects pickups and, while the runner lives, probes ahead. A hit goes
 * through CheckFrontRayTran, where MeetFriendly handles things meant to be touched and the rest
 * may reach KillPlayer, which spends a shield, fires a rocket or ends the run. The sweep rests on
 * two remembered positions, in which Vector3.Zero means that there is none yet, so call
 * RestartSweep after moving the runner by a leap.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Enemies;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Obstacles;

namespace WrenlowRun.Game.Player;

// The runner has no collider. Once a frame we sweep the path it has covered, picking up and probing ahead at each sample.
public sealed partial class GamePlayer
{
    /// <summary>How far the probes are raised while the runner rises, so that a late jump still clears.</summary>
    public const float RisingLift = 0.25f;

    public const float TouchingDistance = 0.2f, StumbleRecovery = 2;

    const float SampleTime = 0.016f, ChangingLaneBeyond = 0.15f, FlankRayReach = 1, FlankBoxReach = 0.9f, PipeMouth = 0.1f;
    const float ShakeDegrees = 3, ShakeRate = 15, EarlyDeathTime = 10;

    /// <summary>
    /// Points from which the probes start, relative to the feet. The side pair is used in a lane
    /// change, on the side towards which the runner moves.
    /// </summary>
    public static readonly Vector3 PLAYER_RAY_OFFSET = new(0, 0.1f, 0.05f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_RIGHT = new(0.25f, 0.1f, 0.05f);
    public static readonly Vector3 PLAYER_RAY_OFFSET_LEFT = new(-0.25f, 0.1f, 0.05f);

    public Vector3 previousPlayerPos, m_PreviousPositionForCoinCalc;
    /// <summary>
    /// Overwritten by each ray that RayAhead casts, so it describes the latest one, whether or not
    /// that counted as a hit.
    /// </summary>
    public RayHit m_FrontRayCast;
    public WLObstacleDefinition.AnimationType deathAnim = WLObstacleDefinition.AnimationType.DEFAULT;
    public WLObstacleDefinition.HitSound obsHitSound;

    /// <summary>1 at a stumble, falling to 0.</summary>
    public float m_Stumble;

    public float stumbleRot;
    public int timesDiedEarly;

    public void UpdateCollisions()
    {
        var now = PlayerTransform.Position;
        // With no earlier position, the path shrinks to the present point.
        var from = m_PreviousPositionForCoinCalc == Vector3.Zero ? now : m_PreviousPositionForCoinCalc;
        // One sample for about 0.016 seconds, and at least one. A frame of 0.048 seconds gives
        // three, at 0, 1/3 and 2/3 of the way; the end point is left to be the first sample of the
        // next frame. A slow frame therefore does not jump over thin things.
        var samples = Math.Max(QLUtility.RoundFloatToInt(Clock.FrameTime / SampleTime), 1);
        for (var i = 0; i < samples; i++)
            Sample(Maths.Lerp(from, now, (float)i / samples));

        playerPowerups.UpdatePowerups(Clock.FrameTime);
        if (helmetController?.UpdateHelmet(Clock.FrameTime) == true && currentPlayerState != PlayerState.Flying)
            HideHoverboard();
        m_PreviousPositionForCoinCalc = now;
        UpdateDistance();
    }

    /// <summary>
    /// Forgets where the runner was. Without this, the sweep after a leap to another place would probe all the way.
    /// </summary>
    public void RestartSweep() => previousPlayerPos = m_PreviousPositionForCoinCalc = Vector3.Zero;

    public void CalculateForwardCollisionForPosition(Vector3 position)
    {
        // Leaves previousPlayerPos alone, which does no harm because RebuildTrack clears it before
        // the runner is running again.
        if (currentPlayerState == PlayerState.SuperBoost)
            return;
        if (currentPlayerState != PlayerState.DeathRocket && !IsUnderHelicopter)
        {
            if (previousPlayerPos == Vector3.Zero)
                previousPlayerPos = position;
            ProbeAhead(position);
        }

        // Also kept up to date when the probe was skipped, so the first probe after a rocket or
        // helicopter does not reach back over the whole flight.
        previousPlayerPos = position;
    }

    /// <param name="hitBoth">False for a graze in a lane change, which neither breaks the thing nor chooses the clip.</param>
    public void CheckFrontRayTran(SceneObject hit, bool canHarm, bool hitBoth)
    {
        // MeetFriendly comes first in the condition because it acts as well as answers: springs
        // and tunnel blocks must work even when canHarm is false.
        var harmful = !MeetFriendly(hit) && canHarm;
        SceneObject? obstacle = null;
        if (hit.Tag is TrackTags.HarmlessObstacle or TrackTags.Grind)
        {
            harmful = false;
        }
        else if (hitBoth)
        {
            // Runs before the sound is played, since it sets obsHitSound. The parent is what
            // counts as the obstacle; after a graze it stays null, so KillPlayer then sees no wall
            // tag.
            RecordHit(obstacle = hit.Parent);
            if (harmful)
                GameAudioController.PlayObstacleHit(obsHitSound);
        }

        if (!harmful)
            StumbleParticles.SetActive(true);
        else if (!GameData.IsInvincible)
            KillPlayer(forceDeath: false, obstacle, instantKill: false);
    }

    public void Stumble(bool leftOrRight, bool playAnim)
    {
        StumbleParticles.SetActive(true);
        (stumbleRot, m_Stumble) = (0, 1);
        if (playAnim)
            playerAnim.Stumble(left: leftOrRight);
    }

    public void UpdateStumble()
    {
        if (m_Stumble <= 0)
            return;
        StumbleParticles.SetActive(true);
        // At a multiplier of 1 a stumble fades from 1 to 0 in half a second, and the shake shrinks
        // with it.
        m_Stumble = MathF.Max(0, m_Stumble - Clock.FrameTime * PlayerUpdateTimeMultiplier * StumbleRecovery);
        // Keeps the step towards the new angle, not the angle itself, because Rotate adds to the
        // turn that the camera already has. With stumbleRot at 0, a target of 3 degrees and a
        // frame of 0.016 seconds, the step is 0.72 degrees.
        stumbleRot = Maths.Lerp(stumbleRot, ShowDice.Within(ShakeDegrees * m_Stumble), Clock.FrameTime * ShakeRate) - stumbleRot;
        Camera.Main.Object.Rotate(new(0, stumbleRot, 0));
    }

    /// <summary>A crash costs the shield if there is one, else fires an armed rocket, else ends the run.</summary>
    /// <param name="forceDeath">The player quit: the run is dropped with no clip, no revive and no coins banked.</param>
    /// <param name="instantKill">Neither shield nor rocket helps.</param>
    public void KillPlayer(bool forceDeath, SceneObject? hitObject, bool instantKill)
    {
        // Several samples may hit in one frame, and a dead runner must not die twice. Quitting
        // still gets through.
        if (IsDead && !forceDeath)
            return;
        Camera.Main.FieldOfView = gameCamera.runningFOV;
        // Counts crashes in a row within the first 10 seconds of running, including those that a
        // shield absorbs; a later one sets the count back to 0.
        timesDiedEarly = timeRunning < EarlyDeathTime ? timesDiedEarly + 1 : 0;
        CheckWhichCharacterUsed();
        // A wall is fatal whatever the caller passed, so neither shield nor rocket helps against
        // it.
        instantKill |= hitObject?.Tag == TrackTags.Wall;
        Achievements.AddProgressToAchievements(AchievementType.Crash, 1);
        if (!forceDeath && !instantKill && (IsShielded || currentPlayerState == PlayerState.DeathRocket))
        {
            AbsorbCrash();
            return;
        }

        // Adds the part of the current cell already covered, with PlayerTimer as the fraction. An
        // absorbed crash has returned above, so the distance is not added while the run goes on.
        GameData.AddDistanceToRun((int)(GameData.PlayerTimer * stCell.Distance));
        if (forceDeath)
            AbandonRun();
        else if (!instantKill && ArmedRocketFires())
            BlastOff();
        else
            Die(rocketIsSpared: instantKill);
    }

    void Sample(Vector3 position)
    {
        UpdateCoins(position);
        UpdateCoinRings(position);
        CheckCollectable(position);
        CheckDailyLetter(position);
        if (currentPlayerState != PlayerState.DeathRocket)
            playerPowerups.UpdatePowerUpCollisions(position);
        // Checked at each sample, as an earlier one in the same frame may have killed the runner.
        if (!IsDead)
            CalculateForwardCollisionForPosition(position);
    }

    void ProbeAhead(Vector3 position)
    {
        var mask = playerMovement.m_PlayerSlide > 0 ? m_SlidingCollisionMask : m_ForwardCollisionMask;
        var lift = playerMovement.m_PlayerJumpVelocity > 0 ? Vector3.Up * RisingLift : Vector3.Zero;
        var changingLane = MathF.Abs(playerMovement.m_tilt - playerMovement.m_TargetTilt) > ChangingLaneBeyond;
        // In a lane change the side probe must also meet something for a full hit; otherwise the
        // front hit is treated as a graze.
        var hitBoth = !changingLane || FlankIsBlocked(position, lift, mask);

        // CheckIfCollides is asked first, and the ray is cast if it finds nothing. The ray starts
        // from the previous sample, so it covers the ground in between.
        var probe = position + PLAYER_RAY_OFFSET;
        var hit = wrenlowRunClass.CheckIfCollides(probe + lift)
            ?? RayAhead(previousPlayerPos + PLAYER_RAY_OFFSET + lift, probe, TouchingDistance, mask);
        if (hit is not null)
            CheckFrontRayTran(hit, canHarm: true, hitBoth);

        // IsDead is read again because the hit above may have ended the run.
        var sliding = playerMovement.m_PlayerSlide > 0 && !IsDead;
        if (!sliding || IsOnGround())
            SlideParticles.SetActive(sliding);
        // A second ray without the lift and with the standing mask, since the first one used the
        // sliding mask. Its hit counts if the parent is a pipe.
        if (sliding && RayAhead(previousPlayerPos + PLAYER_RAY_OFFSET, probe, PipeMouth, m_ForwardCollisionMask)
            is { Parent.Tag: TrackTags.Pipe } pipe)
            EnterPipe(pipe);
    }

    bool FlankIsBlocked(Vector3 position, Vector3 lift, int mask)
    {
        var flank = position + (m_MovingLeft ? PLAYER_RAY_OFFSET_LEFT : PLAYER_RAY_OFFSET_RIGHT);
        return RayAhead(flank + lift, flank, FlankRayReach, mask) is not null
            || wrenlowRunClass.CheckIfCollides(flank + Vector3.Forward * FlankBoxReach + lift) is not null;
    }

    /// <summary>What a ray ahead meets, if that is nearer than <paramref name="near"/> or within one step of the probe.</summary>
    SceneObject? RayAhead(Vector3 origin, Vector3 probe, float near, int mask)
    {
        var step = Vector3.Distance(previousPlayerPos, probe);
        // Say the last sample was at z 10 and this one is at 10.3. The front ray starts at 10.05,
        // the probe is at 10.35, step is about 0.36 and reach about 0.66. A thing at 10.6 is 0.55
        // along the ray, beyond TouchingDistance, but 0.25 from the probe, so it counts.
        var reach = MathF.Max(near, Vector3.Distance(origin, probe) + step);
        return Physics.Raycast(origin, Vec3Forward, out m_FrontRayCast, reach, mask)
            && (m_FrontRayCast.Distance < near || Vector3.Distance(m_FrontRayCast.Point, probe) < step)
                ? m_FrontRayCast.Object
                : null;
    }

    /// <summary>Reacts to the things that are meant to be run into; answers whether this was one.</summary>
    bool MeetFriendly(SceneObject hit)
    {
        switch (hit.Tag)
        {
            case TrackTags.Spring:
                Spring();
                return true;
            // Holds on the ground. A runner who meets a pipe in the air falls through to the later
            // cases, and by default the pipe is then an obstacle.
            case var _ when IsOnGround() && hit.Parent?.Tag == TrackTags.Pipe:
                EnterPipe(hit);
                return true;
            case TrackTags.TunnelBlock:
                EndTunnelBoost();
                return true;
            case TrackTags.TunnelBlockBoostStart:
                StartTunnelBoost();
                return true;
            case TrackTags.Chav:
                hit.GetInParents<Chav>()?.KillChav();
                return true;
            default:
                return hit.Tag is TrackTags.ScaffoldStart or TrackTags.ScaffoldEnd;
        }
    }

    void RecordHit(SceneObject? obstacle)
    {
        obstacle?.Get<SmashObstacle>()?.OnHit(true);
        var look = obstacle?.Get<ObstacleOverride>();
        // Falls back to DEFAULT, so that the clip and sound of an earlier crash are not used
        // again.
        deathAnim = look?.animationToPlay ?? WLObstacleDefinition.AnimationType.DEFAULT;
        obsHitSound = look?.hitSoundToPlay ?? WLObstacleDefinition.HitSound.DEFAULT;
        if (look is null)
            return;
        DeathParticles.Position = PlayerTransform.Position + Waist;
        DeathParticles.SetActive(true);
    }

    void AbsorbCrash()
    {
        playerMovement.StopSliding();
        if (currentPlayerState == PlayerState.DeathRocket)
            return;
        // Clears the way before the shield goes, or the next sample could hit the same obstacle
        // with nothing left to absorb it.
        GameData.PlayerCurrentCell?.RemoveObstacles();
        wrenlowRunClass.RemoveNearbyObstacles();
        SmokeParticles.Play();
        LoseShield();
        Stumble(leftOrRight: true, playAnim: false);
    }
}
