/*
 * Names the ways up that an IDevice can report.
 */
namespace WrenlowRun.Engine.Services;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }
