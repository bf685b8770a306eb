/*
 * Replaces the screen density of a few listed models with a fixed figure and leaves other devices
 * with what the display reports.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;

namespace WrenlowRun.Game.Core.Device;

/// <summary>Phones that report their screen's density wrongly.</summary>
public static class DeviceProfiles
{
    public static readonly Device[] Profiles =
    [
        new("Macmini5,1", 0, true),
        new("asus Nexus 7", 75, true),
        new("Sony Ericsson ST25i", 282.622f),
        new("samsung GT-I9000", 235.3703f),
        new("motorola MotoA953", 144, false, true),
        new("samsung GT-I9300", 200, true),
        new("samsung GT-I9100", 300, true),
    ];

    /// <summary>
    /// The model must match a listed name exactly. Only a missing entry gives null and falls back
    /// to the display's value.
    /// </summary>
    public static float GetDeviceDPI() =>
        Array.Find(Profiles, device => device.Name == Platform.Device.Model)?.DPI ?? Display.Dpi;

    public sealed record Device(string Name, float DPI, bool IsDeviceHighEnd = false, bool ThrottleLowFrameRate = false);
}
