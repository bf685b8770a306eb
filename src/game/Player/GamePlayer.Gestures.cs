/*
 * Turns swipes into moves of the runner. A swipe counts only in a live run and in a state that
 * takes gestures, and the permissions are refreshed before the switch reads them. A swipe whose
 * guard fails is dropped, while taps go to the menus without these checks.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player.Gestures;

namespace WrenlowRun.Game.Player;

// What a swipe or a tap asks of the runner. The tutorial decides which gestures count, then each goes to its own move.
public sealed partial class GamePlayer
{
    const float SuperBoostTakesGesturesAt = 2;

    public void OnSwipeReceived(object sender, Swipe.SwipeDirection s)
    {
        if (!IsPlaying || IsDead)
            return;
        UpdatePermissions();
        if (currentPlayerState is not (PlayerState.Running or PlayerState.Flying or PlayerState.Halfpipe or PlayerState.Grinding
            or PlayerState.SuperBoost))
            return;

        // Slides and jumps complete the tutorial step here; ChangeLane does so itself, and only
        // for a change it accepts.
        switch (s)
        {
            case Swipe.SwipeDirection.Right when canSwipeRight && !inPipe:
                ChangeLane(left: false);
                break;
            case Swipe.SwipeDirection.Left when canSwipeLeft && !(inPipe && currentPlayerState == PlayerState.Grinding):
                ChangeLane(left: true);
                break;
            case Swipe.SwipeDirection.Down when canSlide && MaySlide():
                playerMovement.OnSlide(playerAnim);
                CompleteSwipeStep();
                break;
            case Swipe.SwipeDirection.Up when canJump && !inPipe && GameData.SuperBoostTime <= SuperBoostTakesGesturesAt:
                OnJump();
                CompleteSwipeStep();
                break;
        }
    }

    public void OnTapReceived(object sender, Touch touch) => NMenuManager.Manager.TapGlider(currentPlayerState);

    /// <summary>
    /// On a rail the slide is refused only while the runner is on the ground; in the air, though
    /// still Grinding, it may slide.
    /// </summary>
    bool MaySlide() => GameData.SuperBoostTime <= SuperBoostTakesGesturesAt && currentPlayerState != PlayerState.Flying
        && !(currentPlayerState == PlayerState.Grinding && IsOnGround());
}
