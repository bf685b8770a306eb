/*
 * Tells what a finger did in the frame its Touch describes.
 */
namespace WrenlowRun.Engine.InputLayer;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }
