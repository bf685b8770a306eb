namespace WrenlowRun.Playtest.Driving;

/// <summary>
/// The game on one player's machine: a temporary data folder and a wall clock that last from launch to launch. Each launch
/// runs in a fresh copy of the game's code, with fresh statics. What the lambda captures is copied in; its result, and
/// the numbers and texts that it assigned to captured variables, are copied out.
/// </summary>
public sealed class Install(LaunchOptions? options = null) : IDisposable
{
    readonly TemporaryFolder folder = new();

    public string Folder => folder.Path;

    /// <summary>For the next launch. Its clock goes on from where the last one stopped.</summary>
    public LaunchOptions Options { get; set; } = options ?? new();

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Lets time pass, or sets the clock back, between two launches.</summary>
    public void MoveClock(TimeSpan by) => Options = Options with { Now = Options.Now + by };

    /// <summary>Launches, plays and quits the normal way, unless the play has called <see cref="GameDriver.Kill"/>.</summary>
    public void Launch(Action<GameDriver> play) => Launch<object?>(game =>
    {
        play(game);
        return null;
    });

    /// <inheritdoc cref="Launch(Action{GameDriver})"/>
    public T Launch<T>(Func<GameDriver, T> play)
    {
        var (path, launchOptions) = (Folder, Options);
        var (result, endedAt) = FreshContext.Run(() =>
        {
            using var game = new GameDriver(path, launchOptions);
            var outcome = play(game);
            game.Quit();
            return (outcome, game.Now);
        });
        Options = Options with { Now = endedAt };
        return result;
    }

    public void Dispose() => folder.Dispose();
}
