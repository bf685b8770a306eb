/*
 * Turns the runner's actions into clips and keeps m_playerAnimationState in step with them. Most
 * actions go through CutTo or FadeTo, which send the clip to PlayPlayerAnimation and then record
 * the state. That gate can refuse a clip, and it copies accepted ones to the hoverboard while
 * onHoverboard is set. currentPlayerState, refreshed by the per-frame check, decides what the
 * gate, PlayRun and JumpDrop allow.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Player.Animation;

/// <summary>Chooses the clips of the runner, its board and its rocket, for one run.</summary>
public sealed partial class PlayerAnimation
{
    public enum AnimationState
    {
        RUNNING, RAMP_RUNNING, JUMPING, DOUBLE_JUMPING, FALLING, SLIDING, HIT_LARGE, HIT_MOVING, HIT_JUMP, HIT_DUCK,
        STUMBLE_LEFT, STUMBLE_RIGHT, HELMET_HIT, RAMP_JUMP, FLYING, HELICOPTER, HELICOPTER_START, RIDE_DEATH_ROCKET,
        GRINDING, END_HOVERBOARD, IDLE,
    }

    /// <summary>
    /// The first two are heights above the ground that JumpDrop must see exceeded before it shows
    /// the drop clip; the third slows the slide clip further in UpdateAnimationSpeeds.
    /// </summary>
    const float DropOnTheFlat = 0.3f, DropOnASlope = 0.5f, SlowedSlideSpeed = 0.7f;

    public static bool onHoverboard;

    public readonly SceneObject m_PlayerObject, m_PlayerHoverBoard, m_PlayerDeathRocketObject, GrindSparks;
    public bool Flying, startedGrind;
    public AnimationState m_playerAnimationState;
    public PlayerState currentPlayerState = PlayerState.Running;

    readonly ClipPlayer model;
    readonly ClipPlayer? board, rocket;
    readonly AnimationSpeed? props;

    /// <summary>
    /// The runner must carry a ClipPlayer, since model is used without null checks; the players of
    /// board and rocket and the props may be missing. onHoverboard is static and outlives the
    /// instance, so it is reset here for the new run.
    /// </summary>
    public PlayerAnimation(SceneObject runner, SceneObject hoverboard, SceneObject deathRocket, SceneObject sparks,
        ParticleEffect smoke)
    {
        (m_PlayerObject, m_PlayerHoverBoard, m_PlayerDeathRocketObject, GrindSparks) = (runner, hoverboard, deathRocket, sparks);
        (model, board, rocket) = (runner.Get<ClipPlayer>()!, hoverboard.Get<ClipPlayer>(), deathRocket.Get<ClipPlayer>());
        props = runner.Get<AnimationSpeed>();
        onHoverboard = false;
        hoverboard.SetActive(false);
        sparks.SetActive(false);
        smoke.Stop();
    }

    /// <summary>The one gate for the runner's clips; the board follows along while it is ridden.</summary>
    public void PlayPlayerAnimation(string clip, bool crossfade)
    {
        // In both helicopter states only CHOPPER_FLY passes. The callers still record their state
        // after a refusal, so state and clip can differ.
        if (currentPlayerState is PlayerState.BoostHelicopter or PlayerState.BoostHelicopterStart && clip != CHOPPER_FLY)
            return;
        var fade = crossfade ? ClipPlayer.UsualFade : 0;
        model.CrossFade(clip, fade);
        // A crossfaded BoardStumble moves the runner alone; other clips reach the board with the
        // same fade.
        if (onHoverboard && !(crossfade && clip == BoardStumble))
            board?.CrossFade(clip, fade);
    }

    public void PlayRun(bool forceReset)
    {
        // In these states no run clip is started; only the recorded state becomes FLYING, which
        // the run repair leaves alone.
        if (currentPlayerState is PlayerState.Flying or PlayerState.OnHill or PlayerState.MegaRamp)
        {
            m_playerAnimationState = AnimationState.FLYING;
            return;
        }

        if (forceReset)
            model.Stop();
        FadeTo(RUN, AnimationState.RUNNING);
    }

    public void ChangeLane(bool left, bool IsOnGround)
    {
        GameAudioController.PlayDodge();
        var clip = left ? MOVE_LEFT : MOVE_RIGHT;
        // Two moves to the same side in quick succession find the clip still playing, so it is
        // rewound to show the second move from its beginning. The animation state is not touched,
        // as the repair accepts lane moves while RUNNING.
        var again = model.IsPlaying(clip);
        if (again)
        {
            model.Rewind(clip);
            board?.Rewind(clip);
        }

        PlayPlayerAnimation(clip, crossfade: again || !IsOnGround);
    }

    public void Jump(bool doubleJump) => FadeTo(doubleJump ? DOUBLE_JUMP : JUMP1, AnimationState.JUMPING);

    public void Slide()
    {
        if (model.IsPlayingAny)
        {
            model.Stop();
            board?.Stop();
        }

        FadeTo(SLIDE, AnimationState.SLIDING);
    }

    /// <summary>
    /// Looks only for the slide clip, so a call in the middle of a jump would replace the jump with
    /// the run.
    /// </summary>
    public void CheckSlide()
    {
        if (!model.IsPlaying(SLIDE) && m_playerAnimationState != AnimationState.RIDE_DEATH_ROCKET)
            PlayRun(false);
    }

    public void Stumble(bool left) =>
        FadeTo(left ? STUMBLE_LEFT : STUMBLE_RIGHT, left ? AnimationState.STUMBLE_LEFT : AnimationState.STUMBLE_RIGHT);

    public void JumpDrop(bool IsDead, float distanceToGround)
    {
        // These clips and states are not broken off by a drop. A stumble is kept up to a height of
        // 0.3 and gives way above it.
        if (IsDead || PlaysAny(RunOnFoot, JUMP_DROP, SLIDE, JUMP1, DOUBLE_JUMP, RAMP_JUMP, HELMET_HIT, JUMP_LAND)
            || (distanceToGround <= DropOnTheFlat && PlaysAny(STUMBLE_LEFT, STUMBLE_RIGHT))
            || m_playerAnimationState is AnimationState.FLYING or AnimationState.HELICOPTER or AnimationState.RIDE_DEATH_ROCKET)
            return;
        var onTheFlat = currentPlayerState is PlayerState.Running or PlayerState.Halfpipe;
        if (!onTheFlat && currentPlayerState is not (PlayerState.OnHill or PlayerState.MegaRamp))
            return;
        // At a height of 0.4 a runner in Running gets the drop clip, but one in OnHill does not,
        // as its limit is 0.5. Both become FALLING.
        if (distanceToGround > (onTheFlat ? DropOnTheFlat : DropOnASlope))
            PlayPlayerAnimation(JUMP_DROP, crossfade: true);
        m_playerAnimationState = AnimationState.FALLING;
    }

    public void JumpLand()
    {
        // RUNNING is recorded at once, and the repair counts JUMP_LAND as a running clip, so the
        // landing plays out before RUN follows.
        if (model.IsPlaying(JUMP_DROP))
            CutTo(JUMP_LAND, AnimationState.RUNNING);
    }

    public void PlayDeathAnim(WLObstacleDefinition.AnimationType type)
    {
        if (type == WLObstacleDefinition.AnimationType.HIT_MOVING)
            GameAudioController.PlayCarSkid();
        else if (type == WLObstacleDefinition.AnimationType.SWIM)
            AudioManager.Manager.PlaySound(GameAudioController.Instance.WaterSplash);

        // HIT_BANANA and SWIM have clips of their own but share the HIT_MOVING state; types not
        // listed end as HIT_LARGE.
        var (clip, state) = type switch
        {
            WLObstacleDefinition.AnimationType.HIT_MOVING => (HIT_MOVING, AnimationState.HIT_MOVING),
            WLObstacleDefinition.AnimationType.HIT_DUCK => (HIT_DUCK, AnimationState.HIT_DUCK),
            WLObstacleDefinition.AnimationType.HIT_JUMP => (HIT_JUMP, AnimationState.HIT_JUMP),
            WLObstacleDefinition.AnimationType.HIT_BANANA => (HIT_BANANA, AnimationState.HIT_MOVING),
            WLObstacleDefinition.AnimationType.SWIM => (SWIM, AnimationState.HIT_MOVING),
            _ => (HIT_LARGE, AnimationState.HIT_LARGE),
        };
        CutTo(clip, state);
    }

    public void UpdateAnimationSpeeds(float multiplier)
    {
        model[RUN]?.Speed = 1;
        if (multiplier == 1)
            return;
        // Jump and slide can be slowed but not sped up: a multiplier of 0.5 gives 0.5 and 0.35,
        // while 2 gives 1 and 0.7.
        model[JUMP1]?.Speed = MathF.Min(multiplier, 1);
        model[SLIDE]?.Speed = MathF.Min(multiplier, 1) * SlowedSlideSpeed;
    }

    public void HelmetHit() => CutTo(HELMET_HIT, AnimationState.HELMET_HIT);

    public void RampJump() => CutTo(RAMP_JUMP, AnimationState.RAMP_JUMP);

    public void CheckIdle(ClipPlayer player)
    {
        if (m_playerAnimationState == AnimationState.IDLE)
            player.StartRoutine(ChangeIdle());
    }

    IEnumerator<Wait> ChangeIdle()
    {
        // Waits for one length of the default clip before picking an idle; without a default clip
        // the wait is zero.
        yield return Wait.Seconds(model.DefaultClip?.Length ?? 0);
        FadeTo(ShowDice.Pick(WeightedIdles), AnimationState.IDLE);
    }

    /// <summary>
    /// False when nothing is playing, which the repair methods read as a clip that is over.
    /// </summary>
    bool PlaysAny(params ReadOnlySpan<string> clips) => model.Current is { } playing && clips.Contains(playing.Name);

    void CutTo(string clip, AnimationState state)
    {
        PlayPlayerAnimation(clip, crossfade: false);
        m_playerAnimationState = state;
    }

    void FadeTo(string clip, AnimationState state)
    {
        PlayPlayerAnimation(clip, crossfade: true);
        m_playerAnimationState = state;
    }
}
