/*
 * Collects mouse and key events as they arrive and hands them out frame by frame through Fill.
 * Wheel and typed text go out whole, keys until one would go down twice, and gestures and clicks
 * one at a time. Fill only adds to the frame's pressed, repeated, released and touch collections,
 * so they must be empty beforehand, while the held sets and mouse position must carry over from
 * the last frame.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.InputLayer;

/// <summary>
/// Turns a mouse and keys into touches. The left button is finger 0; arrows and WASD play swipes and Space a double tap.
/// Events wait in a queue, so a press and its release always fall into two frames and none is lost.
/// </summary>
public sealed class DesktopInput : IInputSource
{
    const int KeyFinger = 1;
    const float SwipeLength = 160, DoubleClickTime = 0.3f;

    static readonly Dictionary<Key, Vector2> Swipes = new()
    {
        [Key.Up] = Vector2.UnitY,
        [Key.W] = Vector2.UnitY,
        [Key.Down] = -Vector2.UnitY,
        [Key.S] = -Vector2.UnitY,
        [Key.Left] = -Vector2.UnitX,
        [Key.A] = -Vector2.UnitX,
        [Key.Right] = Vector2.UnitX,
        [Key.D] = Vector2.UnitX,
    };

    readonly Queue<(MouseButton Button, bool Down, Vector2 At)> clicks = [];
    readonly Queue<(Key Key, bool Down, bool Repeat)> keys = [];
    readonly Queue<Touch> gestures = [];
    Vector2 pointer;
    /// <summary>
    /// The lowest float makes the first press count as a single tap, however early it comes.
    /// </summary>
    float wheel, lastPress = float.MinValue;
    int tapCount;
    string typed = "";

    /// <summary>A key's gesture still has frames to go.</summary>
    public bool IsPlayingGesture => gestures.Count > 0;

    public void MoveMouse(Vector2 to) => pointer = to;

    /// <summary>
    /// Stores the pointer with the click, so that it lands where it happened even if the mouse
    /// moves on before its frame.
    /// </summary>
    public void SetButton(MouseButton button, bool down) => clicks.Enqueue((button, down, pointer));

    public void TurnWheel(float notches) => wheel += notches;

    public void Type(string text) => typed += text;

    public void SetKey(Key key, bool down, bool repeat = false)
    {
        keys.Enqueue((key, down, repeat));
        // The key itself is already queued, so this return withholds only the gesture. Held keys
        // do not replay theirs.
        if (!down || repeat || Display.FillsWindow)
            return;
        if (Swipes.TryGetValue(key, out var way))
            Play(way * SwipeLength, lifts: 1);
        else if (key == Key.Space)
            Play(Vector2.Zero, lifts: 2);
    }

    public void Fill(InputFrame frame)
    {
        (frame.Wheel, frame.TypedText, wheel, typed) = (wheel, typed, 0, "");
        FillKeys(frame);
        if (gestures.TryDequeue(out var gesture))
            frame.Touches.Add(gesture);
        FillMouse(frame);
    }

    /// <summary>A double tap lifts twice without touching down again, which saves it a frame.</summary>
    void Play(Vector2 travel, int lifts)
    {
        var start = Display.Size / 2;
        gestures.Enqueue(new(KeyFinger, TouchPhase.Began, start, Vector2.Zero, FromKeys: true));
        // A swipe gets one lift, displaced by its travel; Space gets two at the centre, with tap
        // counts 1 and 2. Fill spreads them over successive frames.
        for (var lift = 1; lift <= lifts; lift++)
            gestures.Enqueue(new(KeyFinger, TouchPhase.Ended, start + travel, travel, lift, FromKeys: true));
    }

    void FillKeys(InputFrame frame)
    {
        // Down, up, down of one key gives the first two to this frame; the second down, and all
        // keys behind it, wait for the next.
        while (keys.TryPeek(out var next) && !(next.Down && frame.KeysRepeated.Contains(next.Key)))
        {
            var (key, down, repeat) = keys.Dequeue();
            if (!down)
            {
                frame.KeysHeld.Remove(key);
                frame.KeysReleased.Add(key);
                continue;
            }

            frame.KeysHeld.Add(key);
            frame.KeysRepeated.Add(key);
            // Auto-repeats count as repeated but not as pressed, while a first press counts as
            // both.
            if (!repeat)
                frame.KeysPressed.Add(key);
        }
    }

    void FillMouse(InputFrame frame)
    {
        var clicked = clicks.TryDequeue(out var click);
        // From 100, a click at 110 reports a movement of 10 even if the pointer is already at 140;
        // the other 30 follow once no click is waiting.
        var at = clicked ? click.At : pointer;
        (frame.MouseMovement, frame.MousePosition) = (at - frame.MousePosition, at);
        // Add and Remove answer false when nothing changes, so a doubled press or a stray release
        // makes no new event.
        if (clicked && click.Down && frame.ButtonsHeld.Add(click.Button))
            frame.ButtonsPressed.Add(click.Button);
        else if (clicked && !click.Down && frame.ButtonsHeld.Remove(click.Button))
            frame.ButtonsReleased.Add(click.Button);

        // Each gap is measured from the previous press: presses at 0, 0.2 and 0.4 seconds count 1,
        // 2 and 3. Moves and the release repeat the count of their press.
        if (frame.ButtonsPressed.Contains(MouseButton.Left))
        {
            (tapCount, lastPress) = (Clock.UnscaledTime - lastPress < DoubleClickTime ? tapCount + 1 : 1, Clock.UnscaledTime);
            frame.Touches.Add(new(0, TouchPhase.Began, at, Vector2.Zero, tapCount));
        }
        else if (frame.ButtonsReleased.Contains(MouseButton.Left))
        {
            frame.Touches.Add(new(0, TouchPhase.Ended, at, frame.MouseMovement, tapCount));
        }
        else if (frame.ButtonsHeld.Contains(MouseButton.Left))
        {
            var phase = frame.MouseMovement == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            frame.Touches.Add(new(0, phase, at, frame.MouseMovement, tapCount));
        }
    }
}
