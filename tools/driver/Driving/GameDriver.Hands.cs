using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Playtest.Driving;

// Everything here goes through the same input source as the window's events.
public sealed partial class GameDriver
{
    /// <summary>Seconds that a click waits for its button, which may still be sliding in.</summary>
    const float Patience = 3;

    const float SwipeLength = 160;

    public event Action<Key>? Struck;

    /// <summary>For holding keys and buttons, and for input that must not step a frame.</summary>
    public DesktopInput Hands => input;

    /// <summary>
    /// Clicks the button with this caption, object name or end of a path ("Shop/Panel/Back"), in any case. Of several it takes
    /// them from the top left. One that is out of view in a list is scrolled to first.
    /// </summary>
    public void Click(string name, int index = 0)
    {
        if (!TryStepUntil(() => IsThere() || (RollToward(name) && IsThere()), Patience))
            throw Unclickable(name);
        Click(Screens.ButtonsCalled(name).ElementAt(index));

        bool IsThere() => Screens.ButtonsCalled(name).Count() > index;
    }

    /// <summary>Clicks a button where it shows; a locked one too, to no effect.</summary>
    public void Click(Button button)
    {
        if (!TryStepUntil(() => Screens.PointOn(button) is not null || RollToward(button), Patience))
            throw Unclickable(button.Object.ToString());
        ClickAt(Screens.PointOn(button)!.Value);
    }

    /// <summary>Presses and releases at a point of the display, which takes two frames.</summary>
    public void ClickAt(Vector2 point, MouseButton button = MouseButton.Left)
    {
        input.MoveMouse(point);
        input.SetButton(button, down: true);
        input.SetButton(button, down: false);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, MouseButton button = MouseButton.Left)
    {
        input.MoveMouse(from);
        input.SetButton(button, down: true);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            input.MoveMouse(Maths.Lerp(from, to, (float)frame / frames));
            Step();
        }

        input.SetButton(button, down: false);
        Step();
    }

    /// <summary>Swipes with the mouse from the middle of the screen; y is up.</summary>
    public void Swipe(Vector2 direction) =>
        Drag(Display.Size / 2, Display.Size / 2 + direction.Normalised * SwipeLength, frames: 2);

    public void Wheel(Vector2 at, float notches)
    {
        input.MoveMouse(at);
        input.TurnWheel(notches);
        Step();
    }

    /// <summary>Strikes a key and steps until its gesture, if it has one, has been played.</summary>
    public void Press(Key key)
    {
        Strike(key);
        do
            Step();
        while (input.IsPlayingGesture && !App.IsInBackground);
    }

    /// <summary>Strikes a key without stepping.</summary>
    public void Strike(Key key)
    {
        Struck?.Invoke(key);
        input.SetKey(key, down: true);
        input.SetKey(key, down: false);
    }

    public void Type(string text)
    {
        input.Type(text);
        Step();
    }

    PlaytestFailure Unclickable(string name) =>
        new($"\"{name}\" cannot be clicked. These can: {Listed(Clickables.Select(Screens.Describe))}.");

    bool RollToward(string name) => Screens.ButtonsInLists(name).Any(RollToward);

    /// <summary>Turns the wheel over a list until a button of it is in reach, and answers whether it got there.</summary>
    bool RollToward(Button button)
    {
        const int mostNotches = 200;
        const float restTime = 0.4f;
        if (button.Object.GetInParents<ScrollView>() is not { IsLive: true } list
            || Ui.WidgetAt(list.ScreenRect.Centre)?.Object.IsWithin(list.Object) != true)
            return false;
        for (var notch = 0; notch < mostNotches && Screens.PointOn(button) is null; notch++)
        {
            var (before, away) = (list.Offset, button.ScreenRect.Centre - list.ScreenRect.Centre);
            Wheel(list.ScreenRect.Centre, MathF.CopySign(1, list.Horizontal ? -away.X : away.Y));
            StepSeconds(restTime);
            if (list.Offset == before)
                break;
        }

        return Screens.PointOn(button) is not null;
    }
}
