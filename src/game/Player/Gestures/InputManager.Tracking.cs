/*
 * Turns the movement of one finger into swipes and double taps. DetectByMovement hands that
 * finger's touches to Track, which sums them in m_PositionTrack, and QueueTrackedSwipe queues a
 * direction once the sum is long enough. The queue is then emptied through OnTouchSwipe in the
 * same call. m_Tracking is cleared by a queued swipe and set again by ResetTracking when the
 * finger lifts, so one touch gives at most one swipe here.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Device;

namespace WrenlowRun.Game.Player.Gestures;

// The other detector, chosen by useSwipeMethod1: it sums the finger's movement in pixels and queues its swipes.
public partial class InputManager
{
    public const float DefaultXSwipeDelta = 30, DefaultYSwipeDelta = 20;

    const float DoubleTapLockOut = 0.5f;

    public readonly List<Swipe.SwipeDirection> m_SwipeQueue = [];
    public float MinXSwipeDelta = 20, MinYSwipeDelta = 20;
    public Vector2 m_PositionTrack;
    public bool m_Tracking = true, m_HasDoubleTapped;
    public float m_DoubleTapCountdown;

    public int SwipeDataAvailable() => m_SwipeQueue.Count;

    public Swipe.SwipeDirection GetSwipeData()
    {
        // Swipes leave in the order they came; an empty queue gives None, which is what ends the
        // loop in DetectByMovement.
        if (m_SwipeQueue is not [var oldest, ..])
            return Swipe.SwipeDirection.None;
        m_SwipeQueue.RemoveAt(0);
        return oldest;
    }

    public void ClearSwipeData() => m_SwipeQueue.Clear();

    /// <summary>
    /// Reading the flag also clears it, so each double tap is reported to one caller.
    /// </summary>
    public bool HasDoubleTapped()
    {
        (var tapped, m_HasDoubleTapped) = (m_HasDoubleTapped, false);
        return tapped;
    }

    public void ResetTracking() => (m_Tracking, m_PositionTrack) = (true, Vector2.Zero);

    public Swipe.SwipeDirection DetectSwipe(Vector2 movement)
    {
        // Fractions are cut off before comparing. With a threshold of 20, a movement of (25.9,
        // -10) becomes 25 and 10 and is a swipe to the right, but (20.9, 0) becomes 20 and is
        // None. Equal lengths count as vertical.
        var (across, along) = ((int)MathF.Abs(movement.X), (int)MathF.Abs(movement.Y));
        if (across > along ? across <= MinXSwipeDelta : along <= MinYSwipeDelta)
            return Swipe.SwipeDirection.None;
        return across > along
            ? movement.X > 0 ? Swipe.SwipeDirection.Right : Swipe.SwipeDirection.Left
            : movement.Y > 0 ? Swipe.SwipeDirection.Up : Swipe.SwipeDirection.Down;
    }

    void ScaleThresholds()
    {
        // Only displays lower than the reference are scaled; on others both thresholds keep the
        // values they have.
        if (Display.Height >= Display.Reference.Y)
            return;
        MinXSwipeDelta = DefaultXSwipeDelta * DrawingSettings.HeightMultiplier;
        MinYSwipeDelta = DefaultYSwipeDelta * DrawingSettings.HeightMultiplier;
    }

    void DetectByMovement(IReadOnlyList<Touch> touches)
    {
        if (m_DoubleTapCountdown > 0)
            m_DoubleTapCountdown -= Clock.FrameTime;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == m_FirstTouchIndex)
                Track(touches[i]);
        while (GetSwipeData() is not Swipe.SwipeDirection.None and var direction)
            OnTouchSwipe(direction);
    }

    void Track(Touch touch)
    {
        // A touch can report the same tap count over several frames, so the countdown keeps one
        // double tap from being raised again for half a second.
        if (touch.TapCount >= 2 && m_DoubleTapCountdown <= 0)
        {
            m_HasDoubleTapped = true;
            OnTouchDoubleTap(touch);
            m_DoubleTapCountdown = DoubleTapLockOut;
        }

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                OnTouchBegin(touch);
                break;
            case TouchPhase.Moved:
                OnTouchMoved(touch);
                // After a swipe the sum stands still until the finger lifts, so further movement
                // cannot queue another.
                if (m_Tracking)
                    m_PositionTrack += touch.Movement;
                QueueTrackedSwipe();
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                OnTouchEnded(touch);
                QueueTrackedSwipe();
                // Must follow the last check, because it zeroes the sum which that check reads.
                ResetTracking();
                break;
        }
    }

    void QueueTrackedSwipe()
    {
        var direction = DetectSwipe(m_PositionTrack);
        if (!m_Tracking || direction == Swipe.SwipeDirection.None)
            return;
        m_SwipeQueue.Add(direction);
        m_Tracking = false;
    }
}
