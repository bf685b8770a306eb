namespace WrenlowRun.Engine.Services;

public interface IDevice
{
    string Model { get; }
    string OperatingSystem { get; }
    int MemoryInMegabytes { get; }
    Reachability Reachability { get; }
    ScreenOrientation Orientation { get; }

    /// <summary>The screen may turn between portrait and landscape.</summary>
    bool Rotates { get; }
}
