/*
 * Describes the machine to the game as a portrait device that does not rotate, with its
 * reachability taken from the offline setting.
 */
using System.Runtime.InteropServices;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.StandIns;

sealed class DesktopDevice : IDevice
{
    public string Model => "Desktop";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    /// <summary>
    /// Shifting right by 20 turns bytes into mebibytes: 8,589,934,592 gives 8192.
    /// </summary>
    public int MemoryInMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public Reachability Reachability => Settings.Current.Offline ? Reachability.NotReachable : Reachability.LocalNetwork;
    public ScreenOrientation Orientation => ScreenOrientation.Portrait;
    public bool Rotates => false;
}
