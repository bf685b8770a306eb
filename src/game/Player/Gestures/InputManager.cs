/*
 * Polls input each frame, raises the gesture events that other code subscribes to, and lets keypad
 * keys set the game's speed. Tick notes the first finger, then either leaves the touches to
 * DetectByMovement or reports that finger's end and asks the SwipeController for a swipe. The
 * controller returns swipes but raises taps by calling back into the manager passed to it. Wake
 * has to run before Tick, since it creates that controller.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.Player.Gestures;

/// <summary>Turns the first finger into swipes, taps and double taps, whatever the game's state.</summary>
public partial class InputManager : Component
{
    public delegate void TouchBeginEventHandler(object sender, Touch touch);

    public delegate void TouchMovedEventHandler(object sender, Touch touch);

    public delegate void TouchEndedEventHandler(object sender, Touch touch);

    public delegate void TouchSwipeEventHandler(object sender, Swipe.SwipeDirection direction);

    public delegate void TouchTapEventHandler(object sender, Touch touch);

    public delegate void TouchDoubleTapEventHandler(object sender, Touch touch);

    static readonly (Key Key, float Scale)[] TimeScaleKeys =
    [
        (Key.Keypad0, 0), (Key.Keypad1, 1), (Key.Keypad2, 2), (Key.Keypad3, 3), (Key.Keypad4, 0.5f),
        (Key.Keypad5, 0.00001f), (Key.Keypad6, 0.01f), (Key.Keypad8, 40), (Key.Keypad9, 20),
    ];

    public static InputManager Instance => Sole<InputManager>.Recorded!;

    public SwipeController swipeController = null!;
    public bool useSwipeMethod1;
    /// <summary>
    /// Holds the FingerId of the first touch in the list, not a position in it, and keeps its last
    /// value while nothing touches the screen.
    /// </summary>
    public int m_FirstTouchIndex;

    public event TouchBeginEventHandler? TouchBegin;
    public event TouchMovedEventHandler? TouchMoved;
    public event TouchEndedEventHandler? TouchEnded;
    public event TouchSwipeEventHandler? TouchSwipe;
    public event TouchTapEventHandler? TouchTap;
    public event TouchDoubleTapEventHandler? TouchDoubleTap;

    public virtual void OnTouchBegin(Touch touch) => TouchBegin?.Invoke(this, touch);

    public virtual void OnTouchMoved(Touch touch) => TouchMoved?.Invoke(this, touch);

    public virtual void OnTouchEnded(Touch touch) => TouchEnded?.Invoke(this, touch);

    public virtual void OnTouchSwipe(Swipe.SwipeDirection direction) => TouchSwipe?.Invoke(this, direction);

    public virtual void OnTouchTap(Touch touch) => TouchTap?.Invoke(this, touch);

    public virtual void OnTouchDoubleTap(Touch touch) => TouchDoubleTap?.Invoke(this, touch);

    protected override void Wake()
    {
        Sole<InputManager>.Publish(this);
        swipeController = new();
    }

    protected override void Start() => ScaleThresholds();

    protected override void Tick()
    {
        foreach (var (key, scale) in TimeScaleKeys)
            if (Input.WasPressed(key))
                Clock.TimeScale = scale;

        var touches = Input.Touches;
        if (touches.Count > 0)
            m_FirstTouchIndex = touches[0].FingerId;
        if (useSwipeMethod1)
        {
            DetectByMovement(touches);
            return;
        }

        // The end is reported before HandleControls runs, so TouchEnded listeners hear of a touch
        // before the swipe or tap that the same frame may yield. A cancelled touch counts as ended
        // here, though it never becomes a tap.
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == m_FirstTouchIndex && touches[i].Phase is TouchPhase.Ended or TouchPhase.Cancelled)
                OnTouchEnded(touches[i]);
        if (swipeController.HandleControls(this) is not Swipe.SwipeDirection.None and var direction)
            OnTouchSwipe(direction);
    }
}
