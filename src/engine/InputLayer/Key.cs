/*
 * Names the keys that the sets of InputFrame hold and Input looks up. Left and right modifiers are
 * separate members, so a test for either side must ask for both, as Input.ShiftHeld does.
 */
namespace WrenlowRun.Engine.InputLayer;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadEnter, KeypadPlus, KeypadMinus, KeypadMultiply, KeypadDivide, KeypadPeriod,
    Up, Down, Left, Right, PageUp, PageDown, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete, Minus, Equals, Comma, Period, LeftBracket, RightBracket,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, LeftCommand, RightCommand,
}
