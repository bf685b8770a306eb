/*
 * Keeps a record for each clip of its object, with the speed to return to and whether it is
 * paused. Start collects the clips and joins the static list through which
 * AnimationSpeedController calls Pause, Resume, SetSpeed and FollowTutorial; OnDestroy leaves that
 * list.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.Player.Animation;

/// <summary>Puts its object's clips under the <see cref="AnimationSpeedController"/>.</summary>
public sealed class AnimationSpeed : Component
{
    public sealed class InternalAnimationStates(ClipState clip)
    {
        public readonly ClipState state = clip;
        public bool animationPaused;
        public float animationSpeed, prevSpeed;
    }

    public SceneObject? Ball, Toolbox;
    public List<InternalAnimationStates> animationStates = [];

    public ClipPlayer? m_Animation => field ??= Object.Get<ClipPlayer>();

    public void Pause()
    {
        foreach (var clip in animationStates)
        {
            // A second Pause would otherwise record a speed of 0, and Resume would leave the clip
            // frozen.
            if (clip.animationPaused)
                continue;
            clip.animationPaused = true;

            // During a tutorial hold the clip is already slowed, and that is not the speed to come back to.
            if (GameData.TutorialSpeed == 1)
                clip.prevSpeed = clip.state.Speed;
            clip.state.Speed = 0;
        }
    }

    public void Resume()
    {
        foreach (var clip in animationStates)
            if (clip.animationPaused)
                (clip.animationPaused, clip.state.Speed) = (false, clip.prevSpeed);
    }

    public void SetSpeed(float multiplier)
    {
        foreach (var clip in animationStates)
        {
            // Recorded for paused clips too, so that Resume brings them back at the new speed. A
            // clip standing at 0 without being paused stays there.
            clip.prevSpeed = multiplier;
            if (!clip.animationPaused && clip.state.Speed != 0)
                clip.state.Speed = multiplier;
        }
    }

    public void FollowTutorial(float tutorialSpeed)
    {
        foreach (var clip in animationStates)
        {
            if (clip.animationPaused)
                continue;
            // A prevSpeed of 0 is taken as none recorded yet, so the clip's own speed is stored.
            // Later, a prevSpeed of 1.2 and a tutorial speed of 0.5 give 0.6.
            if (tutorialSpeed == 1 && clip.prevSpeed == 0)
                clip.prevSpeed = clip.state.Speed;
            else
                clip.state.Speed = clip.prevSpeed * tutorialSpeed;
        }
    }

    protected override void Start()
    {
        animationStates = [.. (m_Animation?.States ?? []).Select(state => new InternalAnimationStates(state))];
        AnimationSpeedController.AnimationPauseList.Add(this);
    }

    protected override void OnDestroy() => AnimationSpeedController.AnimationPauseList.Remove(this);
}
