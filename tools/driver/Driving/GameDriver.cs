using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Hosting;

namespace WrenlowRun.Playtest.Driving;

/// <summary>
/// The real game with no window, stepped by hand as fast as it will go. The game keeps its state in statics, so a process
/// holds one launch; <see cref="Install"/> gives each launch statics of its own.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    const int MessagesKept = 2000;

    readonly DataFolder folder;
    readonly DesktopInput input;
    readonly FakeTimeProvider wall;
    readonly ConcurrentQueue<string> messages = [], exceptions = [];
    readonly List<IDisposable> held = [];
    readonly bool toleratesExceptions;

    public GameDriver(string dataDirectory, LaunchOptions? options = null)
    {
        options ??= new();
        toleratesExceptions = options.ToleratesExceptions;
        wall = new(options.Now.ToUniversalTime());
        wall.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Playtest", options.Now.Offset, null, null));
        Clock.Wall = wall;
        Log.Written += Note;
        folder = new(dataDirectory);
        try
        {
            input = Launch.Prepare(folder.Path, options.Seed, options.Scene);
            options.BeforeFirstScene?.Invoke();
            if (options.Scene is not null)
                Step();
            if (options is { Scene: Launch.LoaderScene, WaitsForMain: true })
                StepUntil(() => Scenes.Current == Launch.MainScene);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The seconds that each frame lasts.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>It was shut down or killed.</summary>
    public bool HasEnded { get; private set; }

    public DateTimeOffset Now => wall.GetLocalNow();

    /// <summary>The latest lines of the log, oldest first.</summary>
    public IReadOnlyCollection<string> Messages => messages;

    public IReadOnlyCollection<string> Exceptions => exceptions;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (HasEnded)
                throw new PlaytestFailure("The game has ended.");
            wall.Advance(TimeSpan.FromSeconds(FrameTime));
            Stepping?.Invoke();
            App.Step(FrameTime);
            FailOnExceptions();
            Stepped?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until something holds, and fails if it does not within the time.</summary>
    public void StepUntil(Func<bool> holds, float seconds = 10, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!TryStepUntil(holds, seconds))
            throw new PlaytestFailure($"Waited {seconds} s in vain for {what}. On screen: {Listed(Texts)}.");
    }

    public bool TryStepUntil(Func<bool> holds, float seconds)
    {
        for (var left = (int)MathF.Round(seconds / FrameTime); !holds(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Sets the wall clock forward or back; game time is not touched.</summary>
    public void MoveClock(TimeSpan by) => wall.AdjustTime(wall.GetUtcNow() + by);

    /// <summary>The window loses its focus for a while, and gets it back.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        App.SetInBackground(true);
        MoveClock(absence);
        App.SetInBackground(false);
        Step();
    }

    /// <summary>Closes the window: the pause notice, the quit notice and the flush.</summary>
    public void Quit()
    {
        if (!HasEnded)
            App.ShutDown();
        HasEnded = true;
        FailOnExceptions();
    }

    /// <summary>Ends the game with no notice, so only what it had already written is kept.</summary>
    public void Kill() => HasEnded = true;

    /// <summary>Keeps something that lasts as long as this launch, such as a window to draw it in, and disposes of it with the launch.</summary>
    public T Hold<T>(T lasting)
        where T : IDisposable
    {
        held.Add(lasting);
        return lasting;
    }

    /// <summary>Takes the exceptions logged so far, for a test that provokes them on purpose.</summary>
    public List<string> TakeExceptions()
    {
        var taken = new List<string>();
        while (exceptions.TryDequeue(out var one))
            taken.Add(one);
        return taken;
    }

    public void Dispose()
    {
        HasEnded = true;
        Log.Written -= Note;
        held.ForEach(lasting => lasting.Dispose());
        folder.Dispose();
    }

    static string Listed(IEnumerable<string> names) =>
        string.Join(", ", names.Select(name => $"\"{name}\"").DefaultIfEmpty("nothing"));

    void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            exceptions.Enqueue(message);
        messages.Enqueue(message);
        if (messages.Count > MessagesKept)
            messages.TryDequeue(out _);
    }

    /// <summary>Fails on any exception logged so far, unless the launch tolerates them.</summary>
    public void FailOnExceptions()
    {
        if (!toleratesExceptions && !exceptions.IsEmpty)
            throw new PlaytestFailure($"The game logged an exception: {string.Join("\n\n", TakeExceptions().Distinct())}");
    }
}
