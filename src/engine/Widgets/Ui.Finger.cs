/*
 * Turns the wheel and finger 0 into scrolling, presses and clicks. HandleInput passes the touch to
 * Follow, which runs PutDown, Slide and Lift over the shared pressed and held. A finger may hold a
 * button and the list around it at once, until travel past DragThreshold drops the button and
 * starts dragging the list.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

public static partial class Ui
{
    /// <summary>Reference pixels that a finger travels along a list before it scrolls instead of clicking.</summary>
    const float DragThreshold = 10;

    static Button? pressed;
    static ScrollView? held;
    static Vector2 pressedAt, lastSeenAt;

    internal static void HandleInput(SceneObject? within)
    {
        if (Input.Wheel != 0)
            Reachable(Input.MousePosition, within)?.Object.GetInParents<ScrollView>()?.Roll(Input.Wheel);
        for (var i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i] is { FingerId: 0, FromKeys: false } touch)
                Follow(touch, within);
    }

    static Widget? Reachable(Vector2 point, SceneObject? within) =>
        WidgetAt(point) is { } widget && (within is null || widget.Object.IsWithin(within)) ? widget : null;

    static void Follow(Touch touch, SceneObject? within)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            // Ends any press still open, without a click, so that its list is not left dragging.
            Lift(click: false);
            PutDown(touch.Position, within);
            return;
        }

        Slide(touch.Position);
        // Slide has already run, so a drag that began with this very touch has cleared pressed and
        // cannot click.
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Lift(click: touch.Phase == TouchPhase.Ended && pressed is not null && Reachable(touch.Position, within) == pressed);
    }

    static void PutDown(Vector2 point, SceneObject? within)
    {
        var widget = Reachable(point, within);
        pressedAt = lastSeenAt = point;
        held = widget?.Object.GetInParents<ScrollView>() is { IsLive: true } list ? list : null;
        pressed = widget is Button { Locked: false } button ? button : null;
        pressed?.Press();
    }

    static void Slide(Vector2 point)
    {
        var moved = (point - lastSeenAt) / Zoom;
        lastSeenAt = point;
        // Points are in display units, so the threshold is scaled: at Zoom 2 the finger must
        // travel more than 20 along the list.
        if (held is { IsDragging: false } && MathF.Abs(held.Along(point - pressedAt)) > DragThreshold * Zoom)
        {
            ReleaseButton(click: false);
            held.BeginDrag();
        }

        if (held is { IsDragging: true })
            held.Drag(moved);
        if (moved != Vector2.Zero)
            pressed?.Drag(moved);
    }

    static void Lift(bool click)
    {
        if (held is { IsDragging: true })
            held.EndDrag();
        held = null;
        ReleaseButton(click);
    }

    static void ReleaseButton(bool click)
    {
        // Cleared before Release, so that whatever it sets off cannot release the same button
        // again.
        var button = pressed;
        pressed = null;
        button?.Release(click);
    }
}
