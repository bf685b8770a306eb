/*
 * Watches the network state by reading it every 4 seconds.
 */
using WrenlowRun.Engine.Services;

namespace WrenlowRun.Game.Core.Device;

public sealed class InternetConnectionHandler : DeviceWatcher<InternetConnectionHandler, Reachability>
{
    public static Reachability internetStatus => Platform.Device.Reachability;
    public static bool HasInternet => internetStatus != Reachability.NotReachable;

    protected override void Constructor()
    {
        // Runs first so that the object is kept across scenes before its polling starts.
        base.Constructor();
        StartRoutine(Poll(() => internetStatus, 4, "Internet changed to: "));
    }
}
