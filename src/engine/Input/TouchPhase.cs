/*
 * Names a touch's stages; DesktopInput emits all but Cancelled.
 */
namespace WrenlowRun.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }
