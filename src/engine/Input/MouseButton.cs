/*
 * Names the mouse buttons that queued clicks and input frames carry.
 */
namespace WrenlowRun.Engine;

public enum MouseButton { Left, Right, Middle }
