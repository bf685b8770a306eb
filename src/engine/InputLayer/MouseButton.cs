/*
 * Names the mouse buttons that InputFrame's button sets hold.
 */
namespace WrenlowRun.Engine.InputLayer;

public enum MouseButton { Left, Right, Middle }
