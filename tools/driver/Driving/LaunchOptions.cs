using WrenlowRun.Hosting;

namespace WrenlowRun.Playtest.Driving;

public sealed record LaunchOptions
{
    /// <summary>The engine, the stand-ins and the resources, over an empty stage.</summary>
    public static LaunchOptions Bare => new() { Scene = null };

    public static LaunchOptions Editor => new() { Scene = Launch.EditorScene };

    /// <summary>The first scene, if any.</summary>
    public string? Scene { get; init; } = Launch.LoaderScene;

    /// <summary>Steps through the loader until the main scene stands.</summary>
    public bool WaitsForMain { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at launch. Its offset is the local time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Runs once the preferences are open and before the first scene: the place to plant a profile.</summary>
    public Action? BeforeFirstScene { get; init; }

    /// <summary>Logged exceptions only gather in <see cref="GameDriver.Exceptions"/> instead of failing the step.</summary>
    public bool ToleratesExceptions { get; init; }
}
