/*
 * Starts and ends the special rides of the runner: hoverboard, glider, death rocket, helicopter
 * and boost. A start usually shows its object and cuts to a clip, while several endings change
 * only the state and leave the next clip to the per-frame repair.
 */
namespace WrenlowRun.Game.Player.Animation;

public sealed partial class PlayerAnimation
{
    bool rocketSpent;

    public bool IsRidingRocket => m_playerAnimationState == AnimationState.RIDE_DEATH_ROCKET && !rocketSpent;

    public void StartHoverboard()
    {
        m_PlayerHoverBoard.SetActive(true);
        // Set before PlayRun, which passes the run clip to the board only while this flag is true.
        onHoverboard = true;
        PlayRun(true);
    }

    public void StopHoverboard()
    {
        StepOffBoard();
        CutTo(END_HOVERBOARD, AnimationState.END_HOVERBOARD);
    }

    public void OpenGlider()
    {
        Flying = true;
        StepOffBoard();
        CutTo(Glide, AnimationState.FLYING);
    }

    /// <summary>
    /// No clip starts here: once the player state is no longer Flying, the repair finds FALLING on
    /// the ground and fades to the run.
    /// </summary>
    public void StopGlide() => (Flying, m_playerAnimationState) = (false, AnimationState.FALLING);

    public void StartDeathRocket()
    {
        rocketSpent = false;
        m_PlayerDeathRocketObject.SetActive(true);
        CutTo(START_DEATH_ROCKET, AnimationState.RIDE_DEATH_ROCKET);
        rocket?.Play(START_DEATH_ROCKET);
    }

    public void StopDeathRocket()
    {
        // The state stays RIDE_DEATH_ROCKET, so the repair can wait for the final clip before it
        // starts the tumble.
        rocketSpent = true;
        rocket?.Play(END_DEATH_ROCKET);
        model.Play(END_DEATH_ROCKET);
    }

    public void StartHelicopter() => CutTo(CHOPPER_START, AnimationState.HELICOPTER_START);

    public void ContinueHelicopter() => m_playerAnimationState = AnimationState.HELICOPTER;

    public void StopHelicopter() => m_playerAnimationState = AnimationState.RUNNING;

    public void PlayBoost()
    {
        m_playerAnimationState = AnimationState.RUNNING;
        PlayRun(false);
    }

    void StepOffBoard()
    {
        onHoverboard = false;
        m_PlayerHoverBoard.SetActive(false);
    }
}
