/*
 * Follows one touch from Began until it becomes a swipe or ends as a tap. HandleControls keeps the
 * touch in currentSwipe between frames and returns a direction once, while Tap uses tapTime to
 * tell a double tap from a single one.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.Player.Gestures;

/// <summary>Watches the first finger. A touch gives at most one swipe, as soon as it has travelled far enough.</summary>
public sealed class SwipeController
{
    const float MeasuringDepth = 2, DoubleTapTime = 0.3f;

    public Swipe? currentSwipe;
    public float tapTime;

    /// <summary>Answers this frame's swipe, and raises the manager's taps itself.</summary>
    public Swipe.SwipeDirection HandleControls(InputManager manager)
    {
        if (Input.Touches.Count == 0)
            return Swipe.SwipeDirection.None;
        var touch = Input.Touches[0];
        if (touch.Phase == TouchPhase.Began)
            currentSwipe = new() { swipeStart = new(touch.Position, 0), swipeStartTime = Clock.Time };
        if (touch.Phase is TouchPhase.Began or TouchPhase.Stationary || currentSwipe is not { } swipe)
            return Swipe.SwipeDirection.None;

        (swipe.swipeEnd, swipe.swipeEndTime) = (new(touch.Position, 0), Clock.Time);
        // Both points are kept in pixels and converted with the camera as it is now, so the
        // camera's own motion between frames adds no travel.
        if (Vector3.Distance(InWorld(swipe.swipeStart), InWorld(swipe.swipeEnd)) >= Swipe.minSwipeDistance)
        {
            // With the swipe dropped, the rest of this touch returns None and its end raises no
            // tap.
            currentSwipe = null;
            return DirectionOf(swipe.swipeEnd - swipe.swipeStart);
        }

        if (touch.Phase == TouchPhase.Ended)
            Tap(manager, touch);
        return Swipe.SwipeDirection.None;
    }

    static Vector3 InWorld(Vector3 screen) => Camera.Main.ScreenToWorld(screen.XY, MeasuringDepth);

    /// <summary>
    /// Works in pixels, with Y upward; a tie counts as vertical. Travel of (40, -30) gives Right,
    /// and (30, -30) gives Down.
    /// </summary>
    static Swipe.SwipeDirection DirectionOf(Vector3 travel) => MathF.Abs(travel.X) > MathF.Abs(travel.Y)
        ? travel.X > 0 ? Swipe.SwipeDirection.Right : Swipe.SwipeDirection.Left
        : travel.Y > 0 ? Swipe.SwipeDirection.Up : Swipe.SwipeDirection.Down;

    void Tap(InputManager manager, Touch touch)
    {
        manager.OnTouchTap(touch);
        // Each tap is compared with the one before: taps at 1.0, 1.2 and 1.4 seconds raise three
        // taps and two double taps.
        if (Clock.Time < tapTime + DoubleTapTime)
            manager.OnTouchDoubleTap(touch);
        tapTime = Clock.Time;
    }
}
