namespace WrenlowRun.Engine.InputLayer;

/// <summary>This frame's touches, keys and mouse.</summary>
public static class Input
{
    static readonly InputFrame Current = new();

    public static IInputSource? Source { get; set; }

    public static IReadOnlyList<Touch> Touches => Current.Touches;
    public static Vector2 MousePosition => Current.MousePosition;
    public static Vector2 MouseMovement => Current.MouseMovement;
    public static float Wheel => Current.Wheel;
    public static string TypedText => Current.TypedText;
    public static bool ShiftHeld => WasDown(Key.LeftShift) || WasDown(Key.RightShift);

    /// <summary>Ctrl or Cmd.</summary>
    public static bool CommandHeld =>
        WasDown(Key.LeftControl) || WasDown(Key.RightControl) || WasDown(Key.LeftCommand) || WasDown(Key.RightCommand);

    public static bool IsHeld(Key key) => Current.KeysHeld.Contains(key);

    public static bool WasPressed(Key key) => Current.KeysPressed.Contains(key);

    public static bool WasRepeated(Key key) => Current.KeysRepeated.Contains(key);

    public static bool WasReleased(Key key) => Current.KeysReleased.Contains(key);

    public static bool IsHeld(MouseButton button) => Current.ButtonsHeld.Contains(button);

    public static bool WasPressed(MouseButton button) => Current.ButtonsPressed.Contains(button);

    public static bool WasReleased(MouseButton button) => Current.ButtonsReleased.Contains(button);

    /// <summary>Hides a key press from whoever asks later in this frame.</summary>
    public static void Consume(Key key) => Current.KeysPressed.Remove(key);

    internal static void BeginFrame()
    {
        Current.ClearEvents();
        Source?.Fill(Current);
    }

    /// <summary>At any time in this frame: a quick chord can be pressed and let go within one.</summary>
    static bool WasDown(Key key) => IsHeld(key) || WasReleased(key);
}
