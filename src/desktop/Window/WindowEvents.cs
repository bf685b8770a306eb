/*
 * Drains SDL's event queue and passes each event on to the input layer, to the app, or to a flag
 * that asks for a repaint. Pump lets the window follow the app's state, then gives every waiting
 * event to Handle, which picks one case by type. Mouse positions go through the window's
 * ToDisplay, so they reach the input in display units.
 */
using SDL;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using static SDL.SDL3;

namespace WrenlowRun.Desktop.Window;

/// <summary>Hands the window's events to the input layer and the program.</summary>
sealed unsafe class WindowEvents(GameWindow window, DesktopInput input)
{
    /// <summary>Keys go by their place on the keyboard, so WASD is a cross in every layout.</summary>
    static readonly Dictionary<SDL_Scancode, Key> Keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<SDL_Scancode>("SDL_SCANCODE_" + PlaceOf(key)));

    static readonly Dictionary<SDLButton, MouseButton> Buttons = new()
    {
        [SDLButton.SDL_BUTTON_LEFT] = MouseButton.Left,
        [SDLButton.SDL_BUTTON_MIDDLE] = MouseButton.Middle,
        [SDLButton.SDL_BUTTON_RIGHT] = MouseButton.Right,
    };

    /// <summary>The window was uncovered or resized in the last pump.</summary>
    public bool NeedsRepaint { get; private set; }

    public void Pump()
    {
        // Cleared first, so the flag speaks only for the events of this pump.
        NeedsRepaint = false;
        // Comes before the events because it may change Display.Size, by which ToDisplay scales
        // mouse positions.
        window.FollowApp();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    /// <summary>
    /// Gives the scancode's name without its prefix: Digit7 becomes 7 and Keypad7 becomes KP_7. A
    /// key whose result names no SDL scancode makes the parse throw when Keys is built.
    /// </summary>
    static string PlaceOf(Key key) => key switch
    {
        Key.Enter => "RETURN",
        Key.LeftShift => "LSHIFT",
        Key.RightShift => "RSHIFT",
        Key.LeftControl => "LCTRL",
        Key.RightControl => "RCTRL",
        Key.LeftAlt => "LALT",
        Key.RightAlt => "RALT",
        Key.LeftCommand => "LGUI",
        Key.RightCommand => "RGUI",
        _ => key.ToString().Replace("Digit", "").Replace("Keypad", "KP_").ToUpperInvariant(),
    };

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // With no MayClose handler the answer is yes; a refused quit matches no other case and
            // is dropped.
            case SDL_EventType.SDL_EVENT_QUIT when App.MayClose?.Invoke() ?? true:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.SetInBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                App.SetInBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(window.ToDisplay(happening.motion.x, happening.motion.y));
                break;
            // The pointer moves before the button changes, so a click counts where it happened.
            // Buttons missing from the table are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when Buttons.TryGetValue(happening.button.Button, out var button):
                input.MoveMouse(window.ToDisplay(happening.button.x, happening.button.y));
                input.SetButton(button, happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !App.IsInBackground:
                input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when Keys.TryGetValue(happening.key.scancode, out var key):
                input.SetKey(key, happening.key.down, happening.key.repeat);
                break;
        }
    }
}
