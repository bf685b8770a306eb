using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Player;

/// <summary>
/// Turns the controller's requests into the runner's lean, height, pitch and slide, one fixed step at a time. It alone
/// writes the lane, the lean and the height: the controller tells it what the runner wants and asks where it is.
/// </summary>
public sealed class PlayerMovement
{
    /// <summary>Every vertical change is this much quicker than its velocity and gravity alone would make it.</summary>
    public const float VerticalScale = 1.6f;

    public const float LeanRate = 6, GrindLeanRate = 13.440001f, FlyingLeanRate = 2.6999998f;
    public const float SlideRate = 1.63f, SlideDive = -10;

    /// <summary>With the timer down to this, a slide may be started afresh.</summary>
    public const float SlideEnding = 0.2f;

    const float RocketLeanFactor = 0.05f, WideSnap = 0.7f, NarrowSnap = 0.5f;
    const float ProbeReach = 1000, SunkDepth = -0.1f, HighEnoughToThud = 1, PitchRecovery = 5;
    const float HelicopterGravity = 0.2f, HelicopterLiftDelay = 1.2f, HelicopterLift = 10;

    public readonly List<float> playerYChange = [];
    public RayHit m_GroundRayCast, m_RampCheckRayCast;
    public float backOffset = 0.1f, frontOffset = 0.5f, upOffset = 0.4f;
    public Vector3 backWheelHit, frontWheelHit, playerPosAtJump;
    public float rampDistanceToGround, xRot, bikeRotSpeed = 15, inAirMod = 0.1f, rotMod = 1;

    /// <summary>The height of the feet, carried from step to step.</summary>
    public float m_PlayerJumpHeight { get; private set; }

    /// <summary>Upward, and scaled like every vertical change.</summary>
    public float m_PlayerJumpVelocity { get; private set; }

    /// <summary>1 when a slide starts, 0 when not sliding.</summary>
    public float m_PlayerSlide { get; private set; }

    /// <summary>How far from the centre line the runner is.</summary>
    public float m_tilt { get; private set; }

    /// <summary>The lane that the runner leans toward.</summary>
    public float m_TargetTilt { get; private set; }

    /// <summary>From that lane to the middle of the rail underfoot.</summary>
    public float grindMod { get; private set; }

    public float gliderRot, bikeRot;

    /// <summary>Where this step puts the feet: the centre line that the controller hands in, with the lean and height.</summary>
    Vector3 placement;

    /// <summary>The lean has reached its lane (or its rail), so no lane change is under way.</summary>
    public bool HasReachedLane => m_tilt == Math.Clamp(m_TargetTilt, -Lanes.Width, Lanes.Width) + grindMod;

    /// <summary>A swipe toward the edge of the track has aimed beyond the outer lane; the next step brings it back.</summary>
    public bool IsAimedOffTrack => MathF.Abs(m_TargetTilt) > Lanes.Width;

    /// <summary>One step: answers where the runner stands, given the point of the centre line that it has reached.</summary>
    public Vector3 UpdatePlayerMovement(
        float dTime, GamePlayer player, PlayerAnimation playerAnim, ClipPlayer clips, Vector3 centreLine)
    {
        placement = centreLine;
        UpdateLean(dTime, player.currentPlayerState, player);
        UpdateJump(dTime, player, playerAnim);
        CheckHelicopter(player, playerAnim);
        UpdateSlide(dTime, player, playerAnim, clips);
        return placement;
    }

    /// <summary>One lane over; a swipe off the edge aims beyond the track until the next step clamps it.</summary>
    public void ShiftLane(bool left) => m_TargetTilt += left ? -Lanes.Width : Lanes.Width;

    public void CentreLane() => m_TargetTilt = 0;

    /// <summary>Sets the runner down in a lane at once, with no lean under way.</summary>
    public void StandInLane(float lane) => (m_tilt, m_TargetTilt, grindMod) = (lane, lane, 0);

    /// <summary>
    /// Leans to a rail's middle where it has curved away from the lane: the lane on that side, and the rest as an offset.
    /// </summary>
    public void FollowRail(float centre)
    {
        if (MathF.Abs(centre - m_TargetTilt) <= GamePlayer.RailDrift)
            return;
        m_TargetTilt = centre < m_TargetTilt ? -Lanes.Width : Lanes.Width;
        grindMod = centre - m_TargetTilt;
    }

    public void LetGoOfRail() => grindMod = 0;

    /// <summary>A jump or a spring: the runner rises at least this fast, and stops sliding.</summary>
    public void Jump(float velocity)
    {
        m_PlayerJumpVelocity = MathF.Max(m_PlayerJumpVelocity, velocity);
        m_PlayerSlide = 0;
    }

    /// <summary>Sets the vertical speed outright: a launch, a pull down, or none to hold the runner where it is.</summary>
    public void Launch(float velocity) => m_PlayerJumpVelocity = velocity;

    public void StopSliding() => m_PlayerSlide = 0;

    public void ResetHeight()
    {
        m_PlayerJumpHeight = m_PlayerJumpVelocity = 0;
        playerPosAtJump = Vector3.Zero;
    }

    /// <summary>What a finished run leaves: no lean, height or slide, though the lane aimed at is kept.</summary>
    public void Settle() => m_tilt = m_PlayerJumpHeight = m_PlayerJumpVelocity = m_PlayerSlide = 0;

    /// <summary>This and the next work on the place that <see cref="UpdatePlayerMovement"/> is building.</summary>
    public void UpdateLean(float dTime, PlayerState state, GamePlayer player)
    {
        gliderRot = bikeRot = 0;
        m_TargetTilt = Math.Clamp(m_TargetTilt, -Lanes.Width, Lanes.Width);
        if (state == PlayerState.Grinding && !player.jumping)
            placement.X = Lanes.Snap(placement.X, WideSnap);

        var rate = state switch
        {
            PlayerState.Flying => FlyingLeanRate,
            PlayerState.Grinding => GrindLeanRate,
            PlayerState.DeathRocket => RocketLeanFactor * LeanRate,
            _ => LeanRate,
        };
        var target = m_TargetTilt + grindMod;
        m_tilt = Maths.MoveTowards(m_tilt, target, rate * dTime * (GameData.PlayerRunSpeed / GamePlayer.SlowestSpeed));
        placement.X += m_tilt;
    }

    public void UpdateJump(float dTime, GamePlayer player, PlayerAnimation playerAnim)
    {
        var feet = player.PlayerTransform.Position with { Z = placement.Z };
        playerPosAtJump = feet + Vector3.Up * GamePlayer.RAY_HEIGHT;
        if (!Physics.Raycast(playerPosAtJump, Vector3.Down, out m_GroundRayCast, ProbeReach, GamePlayer.m_BreakableLayerMask))
            return;

        var tag = m_GroundRayCast.Object!.Tag;
        var clearance = tag == TrackTags.Roof ? 0 : m_GroundRayCast.Distance - GamePlayer.RAY_HEIGHT;
        KeepToRail(player, overRail: tag == TrackTags.Grind);
        AngleBike(dTime, player.currentPlayerState, GamePlayer.m_BreakableLayerMask, feet);
        MoveVertically(dTime * VerticalScale * GameData.HelicopterMod, player, clearance);

        placement.Y += m_PlayerJumpHeight;
        playerAnim.JumpDrop(player.currentPlayerState == PlayerState.Dead, clearance);
        if (clearance > HighEnoughToThud)
            player.MakeLandingHeard();
    }

    /// <summary>Pitches the runner to the slope between a probe ahead of it and one behind.</summary>
    public void AngleBike(float dTime, PlayerState state, int layerMask, Vector3 basePoint)
    {
        rampDistanceToGround = 0;
        ProbeWheel(basePoint + Vector3.Forward * frontOffset, layerMask, ref frontWheelHit);
        ProbeWheel(basePoint + Vector3.Back * backOffset, layerMask, ref backWheelHit);
        rotMod = rampDistanceToGround > 1 ? inAirMod : Maths.Lerp(rotMod, 1, dTime * PitchRecovery);
        var slope = state == PlayerState.Flying ? 0 : MathF.Abs(GetYRotFromVec(frontWheelHit, backWheelHit)) - 90;
        xRot = Maths.Lerp(xRot, slope, bikeRotSpeed * rotMod * dTime);
    }

    /// <summary>90 on level ground, less where the front is higher.</summary>
    public static float GetYRotFromVec(Vector3 front, Vector3 back) =>
        MathF.Atan2(0.4f, front.Y - back.Y) * Maths.RadiansToDegrees;

    public float GetXRot() => xRot;

    public void OnJump() => playerYChange.Clear();

    public void OnSlide(PlayerAnimation playerAnim)
    {
        if (m_PlayerSlide > SlideEnding)
            return;
        GameAudioController.PlaySlide();
        (m_PlayerSlide, m_PlayerJumpVelocity) = (1, SlideDive);
        playerAnim.Slide();
        Mission.AddProgressToMissions(MissionType.Slide, 1);
    }

    public void UpdateSlide(float dTime, GamePlayer player, PlayerAnimation playerAnim, ClipPlayer clips)
    {
        if (m_PlayerSlide <= 0)
            return;
        var spent = player.inPipe ? 0 : MathF.Min(player.PlayerUpdateTimeMultiplier, 1) * dTime * SlideRate;
        var grinding = player.currentPlayerState == PlayerState.Grinding;
        if ((m_PlayerSlide -= spent) > 0 && !grinding)
            return;

        var stillDucked = clips.IsPlaying(PlayerAnimation.SLIDE);
        var standing = player.IsOnGround() && m_PlayerJumpVelocity <= 0 && player.currentPlayerState != PlayerState.Dead;
        if (grinding || (standing && !stillDucked))
        {
            m_PlayerSlide = 0;
            playerAnim.CheckSlide();
        }
        else if (stillDucked)
        {
            m_PlayerSlide += spent;
        }
    }

    public void CheckHelicopter(GamePlayer player, PlayerAnimation playerAnim)
    {
        if (player.currentPlayerState != PlayerState.BoostHelicopterStart)
            return;
        player.RideHelicopterLift(JumpUp(playerAnim));
        GameData.HelicopterMod = HelicopterGravity;
        playerAnim.StartHelicopter();
    }

    public IEnumerator<Wait> JumpUp(PlayerAnimation playerAnim)
    {
        yield return Wait.Seconds(HelicopterLiftDelay);
        m_PlayerJumpVelocity = HelicopterLift;
        playerAnim.ContinueHelicopter();
    }

    /// <summary>Fires an armed rocket; answers whether it did.</summary>
    public bool CheckDeathRocket(ref PlayerState state, PlayerAnimation playerAnim)
    {
        if (state == PlayerState.DeathRocket || !GameData.ShouldDeathRocket)
            return false;
        (GameData.ShouldDeathRocket, state) = (false, PlayerState.DeathRocket);
        playerAnim.StartDeathRocket();
        return true;
    }

    public void EndDeathRocket(ref PlayerState state, PlayerAnimation playerAnim) => playerAnim.StopDeathRocket();

    /// <summary>Hands the runner back to a lane when it leaves a rail, which may have curved away from where it began.</summary>
    void KeepToRail(GamePlayer player, bool overRail)
    {
        var grinding = player.currentPlayerState == PlayerState.Grinding;
        if (grinding && !overRail && player.IsOnGround())
        {
            player.LeaveRail();
            SnapToLane(WideSnap);
        }
        else if (overRail && !player.jumping)
        {
            return;
        }
        else if (grinding && !(player.jumping && player.checkSides))
        {
            SnapToLane(NarrowSnap);
        }

        if (grinding || player.IsOnGround())
            grindMod = 0;
    }

    void SnapToLane(float threshold) => m_TargetTilt = placement.X = Lanes.Snap(placement.X, threshold);

    void MoveVertically(float scaledTime, GamePlayer player, float clearance)
    {
        if ((clearance <= 0 || player.IsOnGround()) && m_PlayerJumpVelocity <= 0)
        {
            Land(player);
            return;
        }

        m_PlayerJumpHeight += m_PlayerJumpVelocity * scaledTime;
        if (clearance < SunkDepth || m_PlayerJumpHeight < m_GroundRayCast.Point.Y)
            Land(player);
        else
            ApplyGravity(scaledTime, player);
    }

    void Land(GamePlayer player)
    {
        (m_PlayerJumpHeight, m_PlayerJumpVelocity) = (m_GroundRayCast.Point.Y, MathF.Max(m_PlayerJumpVelocity, 0));
        player.OnJumpLanded(m_GroundRayCast.Object!, m_GroundRayCast);
    }

    void ApplyGravity(float scaledTime, GamePlayer player)
    {
        var (state, wasRising) = (player.currentPlayerState, m_PlayerJumpVelocity > 0);
        var hovers = state
            is PlayerState.Flying or PlayerState.DeathRocket or PlayerState.BoostHelicopter or PlayerState.BoostHelicopterStart;
        if (hovers && !wasRising)
            return;

        m_PlayerJumpVelocity += GameConstants.PlayerJumpGravity * scaledTime;
        if (!wasRising || m_PlayerJumpVelocity > 0)
            return;

        // What is left of the last step's pull would otherwise sink a hovering runner for the whole ride.
        if (hovers)
            m_PlayerJumpVelocity = 0;
        if (state is not (PlayerState.MegaRamp or PlayerState.Flying))
            return;
        Mission.AddProgressToMissions(MissionType.HitMegaRamp, 1);
        m_PlayerJumpVelocity = 0;
        player.HoverFromTheTop();
    }

    void ProbeWheel(Vector3 wheel, int layerMask, ref Vector3 ground)
    {
        if (!Physics.Raycast(wheel + Vector3.Up * (upOffset * 1.5f), Vector3.Down, out m_RampCheckRayCast, ProbeReach, layerMask))
            return;
        ground = m_RampCheckRayCast.Point;
        rampDistanceToGround += m_RampCheckRayCast.Distance - upOffset;
    }
}
