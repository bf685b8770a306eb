/*
 * Watches the screen's orientation by reading it five times a second.
 */
using WrenlowRun.Engine.Services;

namespace WrenlowRun.Game.Core.Device;

public sealed class ScreenOrientationHandler : DeviceWatcher<ScreenOrientationHandler, ScreenOrientation>
{
    public static ScreenOrientation screenOrientation => Platform.Device.Orientation;

    protected override void Constructor()
    {
        base.Constructor();
        // Without rotation no poll starts, so listeners are never called.
        if (Platform.Device.Rotates)
            StartRoutine(Poll(() => screenOrientation, 0.2f, "Screen Orientation changed to: "));
    }
}
