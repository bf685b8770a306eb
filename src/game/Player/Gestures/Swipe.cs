namespace WrenlowRun.Game.Player.Gestures;

/// <summary>One touch as the swipe detector sees it, in screen pixels and game seconds.</summary>
public sealed class Swipe
{
    public enum SwipeDirection { Up, Down, Left, Right, None }

    /// <summary>In world units, a little way in front of the camera.</summary>
    public const float minSwipeDistance = 0.1f;

    public Vector3 swipeStart, swipeEnd;
    public float swipeStartTime, swipeEndTime;
}
