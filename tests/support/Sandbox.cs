using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

/// <summary>
/// One launch on a temporary data folder, with fresh statics. Whatever touches the engine or the game belongs inside the
/// lambda. For a second launch on the same folder, use an <see cref="Install"/>.
/// </summary>
public static class Sandbox
{
    /// <summary>Over an empty stage: preferences, stand-ins and resources are there, but no scene.</summary>
    public static void Run(Action test) => Run(_ => test());

    /// <inheritdoc cref="Run(Action)"/>
    public static void Run(Action<GameDriver> test) => Play(test, LaunchOptions.Bare);

    /// <summary>The whole game, from the moment its main scene stands.</summary>
    public static void Play(Action<GameDriver> test, LaunchOptions? options = null)
    {
        using var install = new Install(options);
        install.Launch(test);
    }
}
