/*
 * Compares the runner's recorded animation state with the clip that is really playing and starts a
 * fitting clip when the two have drifted apart. CheckRightAnimationPlaying is the entry: it stores
 * the player state and hands over to the grind, rocket or run repair. These restart clips through
 * the shared helpers of the class, except on the rocket ride, where the clip players are driven
 * directly.
 */
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Game.Player.Animation;

// Actions start clips; nothing tells us when one is over. So every frame we look, and return to what fits the state.
public sealed partial class PlayerAnimation
{
    const float SparkHeight = 0.1f;

    public void CheckRightAnimationPlaying(bool IsOnGround, PlayerState state)
    {
        // Stored before the early return, because PlayRun and PlayPlayerAnimation read it to
        // decide whether a clip may start at all.
        currentPlayerState = state;
        if (state is PlayerState.Dead or PlayerState.GrindJump or PlayerState.TunnelBoost)
            return;
        if (state == PlayerState.Grinding)
        {
            RepairGrind(IsOnGround);
            return;
        }

        // Off the rail the flag is cleared, so the next grind opens with its start clip and not
        // with the loop.
        startedGrind = false;
        if (state == PlayerState.DeathRocket)
            RepairRocket();
        else if (state != PlayerState.Flying)
            RepairRun(IsOnGround);
    }

    void RepairRocket()
    {
        // The lighting of the fuse and the final sputter play out before the ride and the tumble follow them.
        if (m_playerAnimationState != AnimationState.RIDE_DEATH_ROCKET
            || PlaysAny(PLAYER_RIDE_DEATH_ROCKET, START_DEATH_ROCKET, END_DEATH_ROCKET))
            return;
        // The state moves on to HIT_JUMP, so the test above returns on the next frame and the
        // tumble starts only once.
        if (rocketSpent)
        {
            FadeTo(PLAYER_END_DEATH_ROCKET, AnimationState.HIT_JUMP);
            return;
        }

        model.Play(PLAYER_RIDE_DEATH_ROCKET);
        rocket?.Play(RIDE_DEATH_ROCKET);
    }

    void RepairGrind(bool onGround)
    {
        GrindSparks.SetActive(onGround);
        if (onGround)
            GrindSparks.Position = m_PlayerObject.Position + Vector3.Up * SparkHeight;

        switch (m_playerAnimationState)
        {
            case AnimationState.RUNNING or AnimationState.FALLING or AnimationState.SLIDING:
                if (!model.IsPlaying(GRIND_RIGHT_START))
                    StartGrind();
                break;
            // A jump that is back on the rail starts a new grind only when its own clip is over;
            // until then the next case just clears the flag.
            case AnimationState.JUMPING when onGround && !PlaysAny(GRIND_RIGHT_START, GRIND_RIGHT, JUMP1, DOUBLE_JUMP):
                StartGrind();
                break;
            case AnimationState.JUMPING:
                startedGrind = false;
                break;
            // Once neither grind clip plays, startedGrind tells a finished start clip, which goes
            // on to GRIND_RIGHT, from a grind whose start was never shown.
            case AnimationState.GRINDING when !PlaysAny(GRIND_RIGHT, GRIND_RIGHT_START):
                if (startedGrind)
                    FadeTo(GRIND_RIGHT, AnimationState.GRINDING);
                else
                    StartGrind();
                break;
        }
    }

    void StartGrind()
    {
        CutTo(GRIND_RIGHT_START, AnimationState.GRINDING);
        startedGrind = true;
    }

    void RepairRun(bool onGround)
    {
        props?.Ball?.SetActive(false);
        props?.Toolbox?.SetActive(false);
        // Each arm lists the clips that may play out in that state. RUNNING accepts JUMP_LAND and
        // the lane moves, so they are not cut short. States without an arm, such as JUMPING, are
        // left alone here.
        var actionIsOver = m_playerAnimationState switch
        {
            AnimationState.RUNNING => !PlaysAny(RUN, JUMP_LAND, MOVE_LEFT, MOVE_RIGHT, RunOnFoot),
            AnimationState.FALLING => onGround && !PlaysAny(RUN, MOVE_LEFT, MOVE_RIGHT, SLIDE),
            AnimationState.SLIDING => onGround && !model.IsPlaying(SLIDE),
            AnimationState.STUMBLE_LEFT => onGround && !model.IsPlaying(STUMBLE_LEFT),
            AnimationState.STUMBLE_RIGHT => onGround && !model.IsPlaying(STUMBLE_RIGHT),
            AnimationState.HELMET_HIT => onGround && !model.IsPlaying(HELMET_HIT),
            _ => false,
        };
        if (actionIsOver)
            PlayRun(false);
        else if (m_playerAnimationState is AnimationState.HELICOPTER or AnimationState.HELICOPTER_START)
            PlayPlayerAnimation(CHOPPER_FLY, crossfade: false);
    }
}
