using System.Diagnostics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Hostile;

/// <summary>
/// Holds the game to sixty frames a second of real time, as a window would, so that its polls and timeouts meet the
/// servers as a player's would; and weighs each frame from the start of its step to its end, its drawing included when
/// there is a window. The waits between frames and the tool's own work are left out.
/// </summary>
sealed class Pace
{
    /// <summary>Nanoseconds that this thread has run, and waited for a processor, as the kernel counts them.</summary>
    const string Schedule = "/proc/thread-self/schedstat";

    const double NanosecondsPerMillisecond = 1e6;

    static readonly long Period = Stopwatch.Frequency / App.TargetFrameRate;

    readonly GameDriver game;
    readonly bool draws, isScheduleKept = File.Exists(Schedule);
    long next, began;
    (long Ran, long Waited) before;

    public Pace(GameDriver game, bool draws)
    {
        (this.game, this.draws) = (game, draws);
        if (draws)
            game.Window.Present();
        next = Stopwatch.GetTimestamp();
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public int Frames { get; private set; }

    /// <summary>
    /// The slowest frame in milliseconds, less the time that the game's thread waited for a processor that the machine did
    /// not have; where the kernel does not tell, the whole time. A frame that waited on a lock, a file or a collection still
    /// counts in full: only a busy machine is left out, so that the figure is the game's and not its neighbours'.
    /// </summary>
    public double Slowest { get; private set; }

    /// <summary>The slowest frame in milliseconds, by the clock on the wall.</summary>
    public double SlowestByWall { get; private set; }

    /// <summary>Of the slowest frame, the milliseconds that the thread ran, and that it waited for a processor.</summary>
    public (double Ran, double Waited) SlowestSpent { get; private set; }

    /// <summary>The menus open during the slowest frame, for finding out what made it slow.</summary>
    public string SlowestWhere { get; private set; } = "";

    void Begin()
    {
        var now = Stopwatch.GetTimestamp();
        if (next > now)
            Thread.Sleep(Stopwatch.GetElapsedTime(now, next));
        next = Math.Max(next, now) + Period;
        before = Scheduled();
        began = Stopwatch.GetTimestamp();
    }

    void End()
    {
        if (draws)
            game.Window.Present();
        var took = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var after = Scheduled();
        var (ran, waited) = ((after.Ran - before.Ran) / NanosecondsPerMillisecond, (after.Waited - before.Waited) / NanosecondsPerMillisecond);
        Frames++;
        SlowestByWall = Math.Max(SlowestByWall, took);
        if (took - waited <= Slowest)
            return;
        (Slowest, SlowestSpent) = (took - waited, (ran, waited));
        SlowestWhere = Scenes.Current == Hosting.Launch.MainScene
            ? string.Join(" > ", NMenuManager.Manager.MenuStack.Reverse().Select(menu => menu.GetType().Name))
            : Scenes.Current;
    }

    (long Ran, long Waited) Scheduled()
    {
        if (!isScheduleKept)
            return default;
        var figures = File.ReadAllText(Schedule).Split(' ');
        return (long.Parse(figures[0]), long.Parse(figures[1]));
    }
}
