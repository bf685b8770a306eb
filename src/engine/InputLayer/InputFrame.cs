namespace WrenlowRun.Engine.InputLayer;

/// <summary>All the input of one frame, as an <see cref="IInputSource"/> fills it in.</summary>
public sealed class InputFrame
{
    public List<Touch> Touches { get; } = [];
    public HashSet<Key> KeysHeld { get; } = [];
    public HashSet<Key> KeysPressed { get; } = [];

    /// <summary>Pressed, or held long enough to repeat.</summary>
    public HashSet<Key> KeysRepeated { get; } = [];

    public HashSet<Key> KeysReleased { get; } = [];
    public HashSet<MouseButton> ButtonsHeld { get; } = [];
    public HashSet<MouseButton> ButtonsPressed { get; } = [];
    public HashSet<MouseButton> ButtonsReleased { get; } = [];
    public Vector2 MousePosition { get; set; }
    public Vector2 MouseMovement { get; set; }

    /// <summary>Notches; positive is away from the player.</summary>
    public float Wheel { get; set; }

    public string TypedText { get; set; } = "";

    /// <summary>Forgets what happened and keeps what lasts: held keys, held buttons and the mouse's place.</summary>
    internal void ClearEvents()
    {
        Touches.Clear();
        KeysPressed.Clear();
        KeysRepeated.Clear();
        KeysReleased.Clear();
        ButtonsPressed.Clear();
        ButtonsReleased.Clear();
        (MouseMovement, Wheel, TypedText) = (Vector2.Zero, 0, "");
    }
}
